/*
 * Wraps the software texture backend so tests can measure drawing work while still getting real
 * pixels. Each draw call adds to a counter and is then forwarded unchanged, whereas creating,
 * releasing, clearing and blitting are forwarded uncounted. Call ResetCounts after set-up to
 * measure only what follows.
 */
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Rendering.TextureOps;

namespace RunwayRivals.Game.Tests.Painting.Painters;

/// <summary>The software backend, counting what the painter asks of it.</summary>
public sealed class CountingTextureOps : ITextureOps
{
    private readonly SoftwareTextureOps _inner = new();

    /// <summary>
    /// Counts calls, whatever the size of the rectangle.
    /// </summary>
    public int TexturedRects { get; private set; }
    /// <summary>
    /// Sums vertices over strips and separate triangles alike, so one quad adds 4 as a strip but 6
    /// as two triangles.
    /// </summary>
    public int Vertices { get; private set; }

    public void ResetCounts() => (TexturedRects, Vertices) = (0, 0);

    public RenderTexture CreateRenderTexture(string name, int width, int height, TextureFilter filter, bool mipmaps) =>
        _inner.CreateRenderTexture(name, width, height, filter, mipmaps);
    public void Release(RenderTexture target) => _inner.Release(target);
    public void Clear(RenderTexture target, Color color) => _inner.Clear(target, color);
    public void Blit(Texture source, RenderTexture target) => _inner.Blit(source, target);

    public void DrawTexture(RenderTexture target, PaintRect rect, Texture? texture, Material material)
    {
        TexturedRects++;
        _inner.DrawTexture(target, rect, texture, material);
    }

    public void DrawTriangleStrip(RenderTexture target, ReadOnlySpan<PaintVertex> vertices, Material material)
    {
        Vertices += vertices.Length;
        _inner.DrawTriangleStrip(target, vertices, material);
    }

    public void DrawTriangles(RenderTexture target, ReadOnlySpan<PaintVertex> vertices, Material material)
    {
        Vertices += vertices.Length;
        _inner.DrawTriangles(target, vertices, material);
    }
}
