/*
 * Hands GraphicTargets the picture of the key at or before a given time; sprites is indexed by the
 * position found in times, so it needs a picture for each key.
 */
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;

namespace Tilda.Platform.Animation;

/// <summary>A flip-book: each key shows its picture until the next key.</summary>
public sealed class SpriteFramesTrack : AnimationTrack
{
    private readonly float[] times;
    private readonly Sprite[] sprites;

    internal SpriteFramesTrack(string path, float[] times, Sprite[] sprites) : base(path)
    {
        this.times = times;
        this.sprites = sprites;
        Keyframes.CheckOrder(times, $"sprite track '{path}'");
    }

    internal override void Apply(SceneObject target, float seconds)
    {
        // A time before the first key gives index 0, the first picture.
        Keyframes.Locate(times, seconds, Interpolation.Step, out int i, out _);
        GraphicTargets.SetSprite(target, sprites[i]);
    }
}
