namespace Tilda.SoundGen.Synth;

/// <summary>
/// Tempo and length of a piece. A beat is a whole number of samples, so a loop of whole bars is
/// exactly as long as its notes say and no beat drifts across the loop point.
/// </summary>
public sealed class Song(double bpm, int beatsPerBar, int bars)
{
    public int SamplesPerBeat { get; } = Audio.Samples(60.0 / bpm);

    public int BeatsPerBar => beatsPerBar;

    public int Beats => beatsPerBar * bars;

    public int Length => Beats * SamplesPerBeat;

    public float BeatSeconds => (float)Audio.Seconds(SamplesPerBeat);

    public long At(double beat) => (long)Math.Round(beat * SamplesPerBeat);

    /// <summary>Plays the notes with the voice into the track; a wrapping track folds ringing tails to the start.</summary>
    public void Render(IEnumerable<Note> notes, IVoice voice, Track track)
    {
        foreach (var note in notes)
        {
            // A note written past the end of a loop would wrap onto the first bar and clash with it.
            if (track.Wraps && note.Beat + note.Beats > Beats + 1e-9)
                throw new InvalidOperationException($"A note at beat {note.Beat} runs past the {Beats}-beat loop.");
            voice.Play(track, At(note.Beat), (float)(note.Beats * BeatSeconds), Audio.MidiToHz(note.Midi), note.Velocity);
        }
    }
}
