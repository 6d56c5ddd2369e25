namespace Tilda.Platform.Scene;

/// <summary>A component that moves on by itself every frame after the routines (animators, particles).</summary>
public interface IFrameAdvanced
{
    void Advance(float scaledDeltaTime, float unscaledDeltaTime);
}
