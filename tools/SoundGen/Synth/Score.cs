using System.Globalization;

namespace Tilda.SoundGen.Synth;

/// <summary>
/// Reads a compact text score into notes. Tokens follow each other in time: "E5:1" is E5 for one beat,
/// "A3+C4+E4:3" a chord for three beats, "r:0.5" half a beat of rest. A trailing '!' plays the note
/// louder, a trailing '~' softer.
/// </summary>
public static class Score
{
    private static readonly Dictionary<char, int> Steps = new() { ['C'] = 0, ['D'] = 2, ['E'] = 4, ['F'] = 5, ['G'] = 7, ['A'] = 9, ['B'] = 11 };

    public static List<Note> Line(string text, double startBeat = 0, float velocity = 0.7f)
    {
        var notes = new List<Note>();
        double beat = startBeat;
        foreach (string token in text.Split((char[])[' ', '\n', '\r', '\t', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            float v = velocity;
            string body = token;
            if (body.EndsWith('!'))
            {
                v = Math.Min(1f, velocity * 1.3f);
                body = body[..^1];
            }
            else if (body.EndsWith('~'))
            {
                v = velocity * 0.6f;
                body = body[..^1];
            }
            var parts = body.Split(':');
            double beats = double.Parse(parts[1], CultureInfo.InvariantCulture);
            if (parts[0] != "r")
            {
                foreach (string pitch in parts[0].Split('+'))
                    notes.Add(new Note(beat, beats, Midi(pitch), v));
            }
            beat += beats;
        }
        return notes;
    }

    /// <summary>"C4" is 60, "F#3" 54, "Bb5" 82.</summary>
    public static int Midi(string name)
    {
        int semitone = Steps[name[0]];
        int i = 1;
        if (i < name.Length && name[i] == '#')
        {
            semitone++;
            i++;
        }
        else if (i < name.Length && name[i] == 'b')
        {
            semitone--;
            i++;
        }
        int octave = int.Parse(name[i..], CultureInfo.InvariantCulture);
        return 12 * (octave + 1) + semitone;
    }
}
