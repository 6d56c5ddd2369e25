using Tilda.SoundGen.Synth;

namespace Tilda.SoundGen.Sounds;

/// <summary>
/// The curses: an eerie whisper of made-up syllables, each swelling out of its own backwards echo,
/// over a low beating drone and a deeper shadow of the same whisper. "CurseLong" says five
/// syllables, "CurseShort" two.
/// </summary>
public sealed class Curse(string name, float seconds, Syllable[] syllables, int seed) : Effect
{
    public static Curse Long() => new("CurseLong", 2.6f,
    [
        new(0.35f, 0.38f, 's', 'a', 'o', 1f),
        new(0.78f, 0.3f, 'k', 'u', 'u', 0.8f),
        new(1.12f, 0.42f, 'h', 'i', 'a', 1f),
        new(1.58f, 0.3f, 's', 'o', 'u', 0.75f),
        new(1.92f, 0.45f, 'h', 'a', 'u', 0.9f),
    ], 221);

    public static Curse Short() => new("CurseShort", 1.1f,
    [
        new(0.22f, 0.32f, 's', 'a', 'u', 1f),
        new(0.58f, 0.38f, 'k', 'o', 'i', 0.9f),
    ], 231);

    public override string Name => name;

    public override string Description => syllables.Length > 2
        ? "Eerie whispered curse of five made-up syllables, each swelling out of its own backwards echo, over a low beating drone (about 2.6 s)."
        : "A short whispered curse of two syllables swelling out of a backwards echo, over a low drone (about 1.1 s).";

    public override float[][] Render()
    {
        var data = new float[Audio.Samples(seconds)];
        Whisper.Render(data, syllables, 1f, seed);
        var shadow = new float[data.Length];
        Whisper.Render(shadow, syllables.Select(s => s with { Start = s.Start + 0.03f, Level = s.Level * 0.5f }).ToArray(), 0.72f, seed + 1);
        for (int i = 0; i < data.Length; i++)
            data[i] += shadow[i];
        Whisper.AddPreVerb(data, 1.4f);
        Whisper.AddDrone(data, 98f, 0.04f);
        Dsp.Fade(data, 0f, 0.25f);
        return [data];
    }
}
