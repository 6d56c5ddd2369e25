namespace Tilda.SoundGen.Synth;

/// <summary>One note of a score: when (in beats), how long (in beats), which pitch (MIDI number), how hard.</summary>
public readonly record struct Note(double Beat, double Beats, double Midi, float Velocity);
