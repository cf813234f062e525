/*
 * Sits between a painter and the real texture operations, adding up the submitted geometry before
 * handing each call on unchanged, so the painting result is still that of inner.
 */
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Rendering.TextureOps;

namespace RunwayRivals.Bench.Painting;

/// <summary>Passes operations through, counting vertices and textured rectangles.</summary>
public sealed class VertexCounter(ITextureOps inner) : ITextureOps
{
    /// <summary>
    /// Running total that is not reset here. It counts vertices as submitted: a quad adds 4 as a
    /// strip but 6 as separate triangles.
    /// </summary>
    public int Vertices;
    /// <summary>
    /// Counts DrawTexture calls only; their corners are not added to Vertices, and Blit and Clear
    /// count nowhere.
    /// </summary>
    public int Rectangles;

    public RenderTexture CreateRenderTexture(string name, int width, int height, TextureFilter filter, bool mipmaps) =>
        inner.CreateRenderTexture(name, width, height, filter, mipmaps);
    public void Release(RenderTexture target) => inner.Release(target);
    public void Clear(RenderTexture target, Color color) => inner.Clear(target, color);
    public void Blit(Texture source, RenderTexture target) => inner.Blit(source, target);

    public void DrawTexture(RenderTexture target, PaintRect rect, Texture? texture, Material material)
    {
        Rectangles++;
        inner.DrawTexture(target, rect, texture, material);
    }

    public void DrawTriangleStrip(RenderTexture target, ReadOnlySpan<PaintVertex> vertices, Material material)
    {
        Vertices += vertices.Length;
        inner.DrawTriangleStrip(target, vertices, material);
    }

    public void DrawTriangles(RenderTexture target, ReadOnlySpan<PaintVertex> vertices, Material material)
    {
        Vertices += vertices.Length;
        inner.DrawTriangles(target, vertices, material);
    }
}
