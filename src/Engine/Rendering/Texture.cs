namespace RunwayRivals.Engine.Rendering;

public enum TextureFilter { Bilinear, Point }

/// <summary>
/// A picture the renderer can draw from. Holds an RGBA8 CPU copy (rows top to bottom) when the pixels
/// came from code; the platform uploads it lazily and again whenever <see cref="Version"/> changes.
/// A texture made with a pixel source (art read from the disk cache) reads its pixels only when first asked for
/// them, and may drop them again while unchanged (<see cref="ReleasePixels"/>): the next reader reads them anew.
/// </summary>
public sealed class Texture
{
    private static int _nextId;

    public Texture(string name, int width, int height, byte[]? pixels = null)
        : this(name, width, height, pixels ?? new byte[Math.Max(0, width) * Math.Max(0, height) * 4], checkLength: true)
    {
    }

    /// <param name="pixelSource">Gives the pixels (width x height RGBA8) whenever they are wanted; called again after a release.</param>
    /// <param name="pixels">Pixels already at hand, kept until the first release.</param>
    public Texture(string name, int width, int height, Func<byte[]> pixelSource, byte[]? pixels = null)
        : this(name, width, height, pixels ?? [0, 0, 0, 0], checkLength: pixels != null)
    {
        _pixelSource = pixelSource;
        if (pixels == null) _pixels = null;
    }

    private Texture(string name, int width, int height, byte[] pixels, bool checkLength)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"texture {name} must have a size, got {width}x{height}");
        if (checkLength && pixels.Length != width * height * 4)
            throw new ArgumentException($"texture {name}: expected {width * height * 4} bytes, got {pixels.Length}", nameof(pixels));
        Id = Interlocked.Increment(ref _nextId);
        Name = name;
        Width = width;
        Height = height;
        _pixels = pixels;
    }

    private readonly Func<byte[]>? _pixelSource;
    private readonly Lock _loading = new();
    private byte[]? _pixels;

    public int Id { get; }
    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>RGBA8, straight alpha, row 0 at the top.</summary>
    public byte[] Pixels => _pixels ?? LoadPixels();

    /// <summary>Whether the CPU copy is in memory now (reading <see cref="Pixels"/> would not read it anew).</summary>
    public bool HasPixels => _pixels != null;

    /// <summary>Whether the CPU copy can be dropped and read again: it has a source and was never changed.</summary>
    public bool CanReleasePixels => _pixelSource != null && Version == 0;

    /// <summary>Drops the CPU copy of an unchanged texture with a pixel source (once it is on the GPU, say); true when dropped.</summary>
    public bool ReleasePixels()
    {
        if (!CanReleasePixels) return false;
        lock (_loading)
        {
            if (Version != 0) return false;
            _pixels = null;
            return true;
        }
    }

    private byte[] LoadPixels()
    {
        lock (_loading)
        {
            if (_pixels != null) return _pixels;
            var pixels = _pixelSource!();
            if (pixels.Length != Width * Height * 4)
            {
                Core.Log.Error($"texture {Name}: its source gave {pixels.Length} bytes for {Width}x{Height}; showing it transparent");
                pixels = new byte[Width * Height * 4];
            }
            _pixels = pixels;
            return pixels;
        }
    }

    public TextureFilter Filter { get; set; } = TextureFilter.Bilinear;

    /// <summary>
    /// Bump after changing <see cref="Pixels"/> so the GPU copy is refreshed; the software painter also forgets
    /// where it knew the texture to be empty.
    /// </summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;

    // Where the software painter last knew this texture could have alpha, and at which version (see AlphaBounds).
    internal TextureOps.AlphaBounds AlphaBoundsCache;
    internal int AlphaBoundsVersion = -1;

    /// <summary>Alpha (0..255) at a pixel; 0 outside the texture.</summary>
    public byte AlphaAt(int x, int y) =>
        (uint)x < (uint)Width && (uint)y < (uint)Height ? Pixels[(y * Width + x) * 4 + 3] : (byte)0;

    /// <summary>A texture of one colour.</summary>
    public static Texture Solid(string name, int width, int height, Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        var px = new byte[width * height * 4];
        for (var i = 0; i < px.Length; i += 4)
        {
            px[i] = r; px[i + 1] = g; px[i + 2] = b; px[i + 3] = a;
        }
        return new Texture(name, width, height, px);
    }

    public override string ToString() => $"{Name} {Width}x{Height}";
}
