using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;
using System.IO.Compression;
using System.Numerics;
using System.Runtime.InteropServices;
using System.Text;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Art.Cache;

/// <summary>
/// Drawn sprites kept on disk between runs, one file per sprite path: a small header (path, family version, size,
/// pivot, pixels per unit, nine-slice border, checksum) and the RGBA pixels, deflated. A file that is missing,
/// from another family version, truncated or damaged is simply not a hit; writes go to a temporary file that is
/// renamed into place, so a reader never sees half a file. Nothing here throws: trouble is logged and the caller draws.
/// </summary>
public sealed class ArtDiskCache
{
    /// <summary>Bump when the raster pipeline or this file format changes: every sprite then lands in a fresh folder.</summary>
    public const int GeneratorVersion = 1;

    private const string Extension = ".sprite";
    private static readonly byte[] Magic = "RRSPRITE"u8.ToArray();
    private const int FormatVersion = 1;
    /// <summary>Sprites beyond this side are not ours to cache; a header claiming more is damaged.</summary>
    private const int MaxSide = 8192;

    private readonly Func<string, int> _familyVersion;

    /// <param name="folder">Folder of the cache files; created on the first save.</param>
    /// <param name="familyVersion">Version of the generator that draws a path; <see cref="ArtFamilyVersions.Of"/> by default.</param>
    public ArtDiskCache(string folder, Func<string, int>? familyVersion = null)
    {
        Folder = Path.GetFullPath(folder);
        _familyVersion = familyVersion ?? ArtFamilyVersions.Of;
    }

    /// <summary>The cache in the user's cache folder for the current generator version.</summary>
    public static ArtDiskCache ForUser() => new(ArtCacheFolder.ForGenerator(GeneratorVersion));

    public string Folder { get; }

    /// <summary>The file that holds (or would hold) a sprite path.</summary>
    public string FileOf(string path)
    {
        var segments = path.Split('/');
        var safe = new string[segments.Length + 1];
        safe[0] = Folder;
        for (var i = 0; i < segments.Length; i++) safe[i + 1] = SafeSegment(segments[i]);
        safe[^1] += Extension;
        return Path.Combine(safe);
    }

    public bool TryLoad(string path, [NotNullWhen(true)] out Sprite? sprite)
    {
        sprite = null;
        if (!TryLoad(path, out var texture, out var pivot, out var ppu, out var border)) return false;
        sprite = new Sprite(path, texture, pivot: pivot, pixelsPerUnit: ppu, border: border);
        return true;
    }

    public bool TryLoad(string path, [NotNullWhen(true)] out Texture? texture, out Vector2 pivot, out float pixelsPerUnit, out Vector4 border)
    {
        texture = null;
        pivot = default;
        pixelsPerUnit = 0;
        border = default;
        var file = FileOf(path);
        byte[] bytes;
        try
        {
            if (!File.Exists(file)) return false;
            bytes = File.ReadAllBytes(file);
        }
        catch (Exception e)
        {
            Log.Warning($"art cache: cannot read {file}: {e.Message}");
            return false;
        }
        try
        {
            if (!TryDecode(bytes, path, _familyVersion(path), out texture, out pivot, out pixelsPerUnit, out border))
            {
                Log.Debug($"art cache: {path} is stale or damaged, drawing it again");
                return false;
            }
            return true;
        }
        catch (Exception e) when (e is InvalidDataException or IOException or ArgumentException)
        {
            Log.Warning($"art cache: {file} is damaged ({e.Message}), drawing it again");
            texture = null;
            return false;
        }
    }

    /// <summary>
    /// A sprite whose pixels stay on disk until first wanted: only the header is read now. When the pixels are read
    /// later and turn out damaged or gone, <paramref name="redraw"/> gives them instead (the sprite's size as stored).
    /// </summary>
    public bool TryOpen(string path, Func<byte[]> redraw, [NotNullWhen(true)] out Sprite? sprite)
    {
        sprite = null;
        var file = FileOf(path);
        var head = new byte[HeaderReadSize];
        int read;
        try
        {
            if (!File.Exists(file)) return false;
            using var stream = File.OpenRead(file);
            read = stream.ReadAtLeast(head, head.Length, throwOnEndOfStream: false);
        }
        catch (Exception e)
        {
            Log.Warning($"art cache: cannot read {file}: {e.Message}");
            return false;
        }
        var familyVersion = _familyVersion(path);
        if (!TryReadHeader(head.AsSpan(0, read), path, familyVersion, out var header, out _))
        {
            Log.Debug($"art cache: {path} is stale or damaged, drawing it again");
            return false;
        }
        var (width, height) = (header.Width, header.Height);
        var texture = new Texture(path, width, height, () => TryReadPixels(path, width, height) ?? redraw());
        sprite = new Sprite(path, texture, pivot: header.Pivot, pixelsPerUnit: header.PixelsPerUnit, border: header.Border);
        return true;
    }

    // Every header of ours fits: the name is the only part of varying length.
    private const int HeaderReadSize = 4096;

    /// <summary>The stored pixels of a path when the file holds a sound copy of that size; null (logged) otherwise.</summary>
    public byte[]? TryReadPixels(string path, int width, int height)
    {
        var file = FileOf(path);
        try
        {
            var bytes = File.ReadAllBytes(file);
            if (TryDecode(bytes, path, _familyVersion(path), out var texture, out _, out _, out _)
                && texture.Width == width && texture.Height == height)
                return texture.Pixels;
            Log.Warning($"art cache: {file} changed or was damaged after it was opened; drawing {path} again");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentException)
        {
            Log.Warning($"art cache: cannot read {file} ({e.Message}); drawing {path} again");
        }
        return null;
    }

    /// <summary>Keeps a drawn sprite; the part of its texture inside the sprite's rect is what is stored.</summary>
    public void Save(Sprite sprite)
    {
        var t = sprite.Texture;
        var r = sprite.Rect;
        var pixels = t.Pixels;
        if (r.X != 0 || r.Y != 0 || r.Width != t.Width || r.Height != t.Height)
        {
            pixels = new byte[r.Width * r.Height * 4];
            for (var row = 0; row < r.Height; row++)
                Buffer.BlockCopy(t.Pixels, ((r.Y + row) * t.Width + r.X) * 4, pixels, row * r.Width * 4, r.Width * 4);
        }
        Save(sprite.Name, r.Width, r.Height, pixels, sprite.Pivot, sprite.PixelsPerUnit, sprite.Border);
    }

    public void Save(string path, Texture texture, Vector2 pivot, float pixelsPerUnit, Vector4 border) =>
        Save(path, texture.Width, texture.Height, texture.Pixels, pivot, pixelsPerUnit, border);

    private void Save(string path, int width, int height, byte[] rgba, Vector2 pivot, float pixelsPerUnit, Vector4 border)
    {
        AtomicFile.Write(FileOf(path), "art cache",
            stream => Encode(stream, path, _familyVersion(path), width, height, rgba, pivot, pixelsPerUnit, border));
    }

    private static void Encode(Stream stream, string path, int familyVersion, int width, int height, byte[] rgba,
        Vector2 pivot, float ppu, Vector4 border)
    {
        var name = Encoding.UTF8.GetBytes(path);
        using var packed = new MemoryStream(rgba.Length / 4 + 64);
        using (var deflate = new DeflateStream(packed, CompressionLevel.Fastest, leaveOpen: true))
            deflate.Write(rgba);

        using var w = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);
        w.Write(Magic);
        w.Write(FormatVersion);
        w.Write(familyVersion);
        w.Write(name.Length);
        w.Write(name);
        w.Write(width);
        w.Write(height);
        w.Write(pivot.X); w.Write(pivot.Y);
        w.Write(ppu);
        w.Write(border.X); w.Write(border.Y); w.Write(border.Z); w.Write(border.W);
        w.Write(Checksum(rgba));
        w.Write((int)packed.Length);
        w.Flush();
        packed.Position = 0;
        packed.CopyTo(stream);
    }

    private static bool TryDecode(byte[] bytes, string path, int familyVersion, [NotNullWhen(true)] out Texture? texture,
        out Vector2 pivot, out float ppu, out Vector4 border)
    {
        texture = null;
        pivot = default;
        ppu = 0;
        border = default;
        if (!TryReadHeader(bytes, path, familyVersion, out var header, out var at)) return false;
        if (header.PackedLength != bytes.Length - at) return false;
        (pivot, ppu, border) = (header.Pivot, header.PixelsPerUnit, header.Border);
        var (width, height, checksum, packedLength) = (header.Width, header.Height, header.Checksum, header.PackedLength);

        var rgba = new byte[width * height * 4];
        using (var deflate = new DeflateStream(new MemoryStream(bytes, at, packedLength, writable: false), CompressionMode.Decompress))
        {
            deflate.ReadExactly(rgba);
            // More data than the size promises means the header and the pixels disagree.
            if (deflate.ReadByte() != -1) return false;
        }
        if (Checksum(rgba) != checksum) return false;
        texture = new Texture(path, width, height, rgba);
        return true;
    }

    private readonly record struct Header(int Width, int Height, Vector2 Pivot, float PixelsPerUnit, Vector4 Border, ulong Checksum, int PackedLength);

    /// <summary>Reads everything before the packed pixels; <paramref name="end"/> is where they start.</summary>
    private static bool TryReadHeader(ReadOnlySpan<byte> s, string path, int familyVersion, out Header header, out int end)
    {
        header = default;
        end = 0;
        var at = 0;
        if (s.Length < Magic.Length + 12 || !s[..Magic.Length].SequenceEqual(Magic)) return false;
        at += Magic.Length;
        if (Int(s, ref at) != FormatVersion || Int(s, ref at) != familyVersion) return false;
        var nameLength = Int(s, ref at);
        if (nameLength < 0 || nameLength > s.Length - at) return false;
        if (Encoding.UTF8.GetString(s.Slice(at, nameLength)) != path) return false;
        at += nameLength;
        const int rest = 4 * 2 + 4 * 7 + 8 + 4;
        if (s.Length - at < rest) return false;
        var width = Int(s, ref at);
        var height = Int(s, ref at);
        if (width is <= 0 or > MaxSide || height is <= 0 or > MaxSide) return false;
        var pivot = new Vector2(Float(s, ref at), Float(s, ref at));
        var ppu = Float(s, ref at);
        var border = new Vector4(Float(s, ref at), Float(s, ref at), Float(s, ref at), Float(s, ref at));
        var checksum = BinaryPrimitives.ReadUInt64LittleEndian(s[at..]);
        at += 8;
        var packedLength = Int(s, ref at);
        if (packedLength < 0 || !float.IsFinite(ppu) || ppu <= 0) return false;
        header = new Header(width, height, pivot, ppu, border, checksum, packedLength);
        end = at;
        return true;
    }

    private static int Int(ReadOnlySpan<byte> s, ref int at)
    {
        var v = BinaryPrimitives.ReadInt32LittleEndian(s[at..]);
        at += 4;
        return v;
    }

    private static float Float(ReadOnlySpan<byte> s, ref int at)
    {
        var v = BinaryPrimitives.ReadSingleLittleEndian(s[at..]);
        at += 4;
        return v;
    }

    /// <summary>A fast 64-bit mix over the pixels; catches flipped or lost bytes, not tampering.</summary>
    private static ulong Checksum(ReadOnlySpan<byte> data)
    {
        const ulong prime = 0x9E3779B97F4A7C15UL;
        var h = 0xCBF29CE484222325UL ^ (ulong)data.Length;
        var words = MemoryMarshal.Cast<byte, ulong>(data);
        foreach (var w in words) h = BitOperations.RotateLeft((h ^ w) * prime, 29);
        foreach (var b in data[(words.Length * 8)..]) h = (h ^ b) * prime;
        return h ^ (h >> 32);
    }

    private static string SafeSegment(string segment)
    {
        if (segment.Length == 0 || segment is "." or "..") return "_" + segment.Replace('.', '_');
        var chars = segment.ToCharArray();
        for (var i = 0; i < chars.Length; i++)
            if (!(char.IsAsciiLetterOrDigit(chars[i]) || chars[i] is '_' or '-' or ' ')) chars[i] = '_';
        return new string(chars);
    }
}
