using Tilda.SoundGen.Synth;

namespace Tilda.SoundGen.Sounds;

/// <summary>A sound effect (answers to the effects volume), rendered in mono.</summary>
public abstract class Effect : Recipe
{
    public override SoundKind Kind => SoundKind.Sfx;
}
