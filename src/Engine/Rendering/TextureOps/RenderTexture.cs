namespace RunwayRivals.Engine.Rendering.TextureOps;

/// <summary>
/// An off-screen image painted by an <see cref="ITextureOps"/> backend. <see cref="Texture"/> is what
/// sprites draw and what other operations sample; the backend keeps its pixels (CPU or GPU) behind it.
/// </summary>
public sealed class RenderTexture
{
    public RenderTexture(Texture texture, bool mipmaps)
    {
        Texture = texture;
        Mipmaps = mipmaps;
    }

    public Texture Texture { get; }
    public int Width => Texture.Width;
    public int Height => Texture.Height;
    public string Name => Texture.Name;
    public bool Mipmaps { get; }
    public bool IsReleased { get; private set; }

    /// <summary>Called by the backend that freed it.</summary>
    public void MarkReleased() => IsReleased = true;

    /// <summary>The backend's own handle (GPU render target); null for the software backend.</summary>
    public object? Handle { get; set; }

    public override string ToString() => $"render texture {Texture}";
}
