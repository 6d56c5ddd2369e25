namespace Tilda.SoundGen.Synth;

/// <summary>One ringing mode of a struck object: its frequency, its decay time constant in seconds and its level.</summary>
public readonly record struct Mode(float Hz, float Decay, float Amp);
