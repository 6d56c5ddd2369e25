using Tilda.SoundGen.Synth;

namespace Tilda.SoundGen.Sounds;

/// <summary>Shared mix-down for the short musical cues: pan the tracks, add a room, fade the tail.</summary>
public static class Cue
{
    public static float[][] Mix(int length, float tailFadeSeconds, params (Track Track, float Pan)[] tracks)
    {
        var left = new float[length];
        var right = new float[length];
        foreach (var (track, pan) in tracks)
            Dsp.Pan(track.Data, left, right, pan, 1f);
        Reverb.Apply(left, right, 0.7f, 0.45f, 1.1f, loop: false);
        Dsp.Fade(left, 0f, tailFadeSeconds);
        Dsp.Fade(right, 0f, tailFadeSeconds);
        return [left, right];
    }
}
