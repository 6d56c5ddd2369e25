/*
 * Interleaves float channels as 16-bit samples behind a 44-byte header whose sizes are computed
 * before anything is written.
 */
namespace Tilda.SoundGen.Synth;

/// <summary>Writes 16-bit PCM WAV files (RIFF, one fmt and one data chunk, nothing else).</summary>
public static class WavWriter
{
    public static void Write(string path, float[][] channels, int sampleRate)
    {
        // The first channel sets the frame count, so the others must be at least as long.
        int frames = channels[0].Length;
        short channelCount = (short)channels.Length;
        int dataBytes = frames * channelCount * 2;
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        // The RIFF size excludes its own tag and size field: 44 - 8 = 36, plus the samples.
        writer.Write(36 + dataBytes);
        writer.Write("WAVE"u8);
        writer.Write("fmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write(channelCount);
        writer.Write(sampleRate);
        writer.Write(sampleRate * channelCount * 2);
        writer.Write((short)(channelCount * 2));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        for (int i = 0; i < frames; i++)
        {
            foreach (var channel in channels)
                writer.Write(ToPcm(channel[i]));
        }
    }

    /// <summary>
    /// Clamping comes before the cast so loud peaks flatten instead of wrapping: 1.5 scales to
    /// about 49150 and becomes 32767.
    /// </summary>
    public static short ToPcm(float x) => (short)Math.Clamp(Math.Round(x * 32767.0), -32767, 32767);
}
