namespace Tilda.Game.Audio;

/// <summary>Which of the two volumes governs a sound.</summary>
public enum SoundType
{
    SFX = 0,
    Music = 1,
}
