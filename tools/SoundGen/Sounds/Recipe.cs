using Tilda.SoundGen.Synth;

namespace Tilda.SoundGen.Sounds;

/// <summary>
/// How one named sound is made. Render returns raw channels (one for effects, two for music);
/// mastering then sets the level: effects to a common loudness, music well below them, because the
/// game's default music volume is twice its effects volume.
/// </summary>
public abstract class Recipe
{
    public abstract string Name { get; }

    public abstract SoundKind Kind { get; }

    public virtual bool Loop => false;

    /// <summary>One line for the catalogue: what a player hears.</summary>
    public abstract string Description { get; }

    public virtual double LoudnessDb => Kind == SoundKind.Music ? -26 : -18;

    public virtual double CeilingDb => Kind == SoundKind.Music ? -6 : -1.5;

    public abstract float[][] Render();
}
