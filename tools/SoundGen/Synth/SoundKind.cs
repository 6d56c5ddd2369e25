namespace Tilda.SoundGen.Synth;

/// <summary>Which of the game's two volume sliders a sound answers to.</summary>
public enum SoundKind
{
    Sfx,
    Music,
}
