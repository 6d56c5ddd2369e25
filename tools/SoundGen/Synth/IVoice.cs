namespace Tilda.SoundGen.Synth;

/// <summary>An instrument: adds one note, starting at a sample position, into a track.</summary>
public interface IVoice
{
    void Play(Track track, long start, float seconds, float hz, float velocity);
}
