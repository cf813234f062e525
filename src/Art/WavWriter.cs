/*
 * Writes a 44-byte header followed by the samples as little-endian 16-bit PCM. The path overload
 * creates the folder and file, then passes its stream to the other overload, which leaves the
 * stream open for its owner.
 */
using System.Text;
using RunwayRivals.Engine.Audio;

namespace RunwayRivals.Art;

/// <summary>Writes a clip as a 16-bit mono WAV file, for listening to the synthesised sounds outside the game.</summary>
public static class WavWriter
{
    public static void Write(string path, AudioClip clip)
    {
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        using var stream = File.Create(full);
        Write(stream, clip);
    }

    public static void Write(Stream stream, AudioClip clip)
    {
        const short channels = 1;
        const short bits = 16;
        var dataBytes = clip.Samples.Length * 2;
        using var w = new BinaryWriter(stream, Encoding.ASCII, leaveOpen: true);
        w.Write("RIFF"u8);
        // Counts what follows this field: 36 header bytes plus the data, so 100 samples give 236.
        w.Write(36 + dataBytes);
        w.Write("WAVE"u8);
        w.Write("fmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write(channels);
        w.Write(clip.SampleRate);
        w.Write(clip.SampleRate * channels * bits / 8);
        w.Write((short)(channels * bits / 8));
        w.Write(bits);
        w.Write("data"u8);
        w.Write(dataBytes);
        foreach (var s in clip.Samples)
        {
            // Clamp would let NaN through, so non-finite samples become silence.
            var v = float.IsFinite(s) ? Math.Clamp(s, -1f, 1f) : 0f;
            w.Write((short)Math.Round(v * short.MaxValue));
        }
    }
}
