using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using System.Runtime.InteropServices;
using RunwayRivals.Art.Cache;
using RunwayRivals.Engine.Core;

namespace RunwayRivals.Art.Sounds;

/// <summary>
/// Rendered sounds kept on disk between runs, so a minute of music is synthesised once rather than on every start.
/// One file per clip name: a header (magic, format version, recipe version, sample rate, sample count, checksum)
/// followed by the samples as raw 32-bit floats (every desktop we ship on is little-endian), so a loaded clip is exactly the one that was rendered.
/// A missing, stale, truncated or damaged file is simply not a hit; writes go to a temporary file renamed into place.
/// Nothing here throws: trouble is logged and the caller renders.
/// </summary>
public sealed class ClipDiskCache
{
    /// <summary>Bump when the file layout or the shared synth changes: every clip then lands in a fresh folder.</summary>
    public const int FormatVersion = 1;

    private const string Extension = ".clip";
    private static readonly byte[] Magic = "RRCLIP01"u8.ToArray();
    private const int HeaderLength = 8 + 4 * 4 + 8;
    /// <summary>Ten minutes: longer than anything we make, so a header claiming more is damaged.</summary>
    private const int MaxSamples = SoundRecipe.SampleRate * 600;

    /// <param name="folder">Folder of the cache files; created on the first save.</param>
    public ClipDiskCache(string folder) => Folder = Path.GetFullPath(folder);

    /// <summary>The cache in the user's cache folder, e.g. ~/.cache/RunwayRivals/sound-v1.</summary>
    public static ClipDiskCache ForUser() =>
        new(Path.Combine(ArtCacheFolder.UserCacheRoot(), "RunwayRivals", $"sound-v{FormatVersion}"));

    public string Folder { get; }

    /// <summary>The file that holds (or would hold) a clip.</summary>
    public string FileOf(string name)
    {
        var chars = name.ToCharArray();
        for (var i = 0; i < chars.Length; i++)
            if (!(char.IsAsciiLetterOrDigit(chars[i]) || chars[i] is '_' or '-')) chars[i] = '_';
        return Path.Combine(Folder, new string(chars) + Extension);
    }

    /// <summary>
    /// The cached samples of a recipe, or its freshly rendered ones (which are then kept for next time). A recipe that
    /// fails throws just as it would without the cache; the cache's own trouble never does.
    /// </summary>
    public float[] LoadOrRender(SoundRecipe recipe)
    {
        if (TryLoad(recipe.Name, recipe.Version, out var cached)) return cached;
        var samples = recipe.Render();
        Save(recipe.Name, recipe.Version, samples);
        return samples;
    }

    public bool TryLoad(string name, int recipeVersion, [NotNullWhen(true)] out float[]? samples)
    {
        samples = null;
        var file = FileOf(name);
        byte[] bytes;
        try
        {
            if (!File.Exists(file)) return false;
            bytes = File.ReadAllBytes(file);
        }
        catch (Exception e)
        {
            Log.Warning($"sound cache: cannot read {file}: {e.Message}");
            return false;
        }
        if (!TryDecode(bytes, recipeVersion, out samples))
        {
            Log.Debug($"sound cache: {name} is stale or damaged, rendering it again");
            return false;
        }
        return true;
    }

    public void Save(string name, int recipeVersion, float[] samples)
    {
        var header = new byte[HeaderLength];
        Magic.CopyTo(header, 0);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(8), FormatVersion);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(12), recipeVersion);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(16), SoundRecipe.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(20), samples.Length);
        BinaryPrimitives.WriteUInt64LittleEndian(header.AsSpan(24), Checksum(MemoryMarshal.AsBytes(samples.AsSpan())));
        AtomicFile.Write(FileOf(name), "sound cache", stream =>
        {
            stream.Write(header);
            stream.Write(MemoryMarshal.AsBytes(samples.AsSpan()));
        });
    }

    private static bool TryDecode(byte[] bytes, int recipeVersion, [NotNullWhen(true)] out float[]? samples)
    {
        samples = null;
        var s = bytes.AsSpan();
        if (s.Length < HeaderLength || !s[..Magic.Length].SequenceEqual(Magic)) return false;
        if (BinaryPrimitives.ReadInt32LittleEndian(s[8..]) != FormatVersion) return false;
        if (BinaryPrimitives.ReadInt32LittleEndian(s[12..]) != recipeVersion) return false;
        if (BinaryPrimitives.ReadInt32LittleEndian(s[16..]) != SoundRecipe.SampleRate) return false;
        var count = BinaryPrimitives.ReadInt32LittleEndian(s[20..]);
        if (count is <= 0 or > MaxSamples || (long)count * 4 != s.Length - HeaderLength) return false;
        var data = s[HeaderLength..];
        if (Checksum(data) != BinaryPrimitives.ReadUInt64LittleEndian(s[24..])) return false;
        var result = new float[count];
        data.CopyTo(MemoryMarshal.AsBytes(result.AsSpan()));
        foreach (var x in result)
            if (!float.IsFinite(x)) return false;
        samples = result;
        return true;
    }

    /// <summary>A fast 64-bit mix over the data; catches flipped or lost bytes, not tampering.</summary>
    private static ulong Checksum(ReadOnlySpan<byte> data)
    {
        const ulong prime = 0x9E3779B97F4A7C15UL;
        var h = 0xCBF29CE484222325UL ^ (ulong)data.Length;
        var words = MemoryMarshal.Cast<byte, ulong>(data);
        foreach (var w in words) h = BitOperations.RotateLeft((h ^ w) * prime, 29);
        foreach (var b in data[(words.Length * 8)..]) h = (h ^ b) * prime;
        return h ^ (h >> 32);
    }
}
