namespace RunwayRivals.Engine.Rendering;

public enum TextureFilter { Bilinear, Point }

/// <summary>
/// A picture the renderer can draw from. Holds an RGBA8 CPU copy (rows top to bottom) when the pixels
/// came from code; the platform uploads it lazily and again whenever <see cref="Version"/> changes.
/// </summary>
public sealed class Texture
{
    private static int _nextId;

    public Texture(string name, int width, int height, byte[]? pixels = null)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"texture {name} must have a size, got {width}x{height}");
        if (pixels != null && pixels.Length != width * height * 4)
            throw new ArgumentException($"texture {name}: expected {width * height * 4} bytes, got {pixels.Length}", nameof(pixels));
        Id = Interlocked.Increment(ref _nextId);
        Name = name;
        Width = width;
        Height = height;
        Pixels = pixels ?? new byte[width * height * 4];
    }

    public int Id { get; }
    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>RGBA8, straight alpha, row 0 at the top.</summary>
    public byte[] Pixels { get; }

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
