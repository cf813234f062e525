using System.Numerics;

namespace RunwayRivals.Engine.Rendering.TextureOps;

/// <summary>
/// Texture operations on CPU pixel buffers: the render texture's own <see cref="Texture.Pixels"/> are
/// painted and marked changed, so a window (if any) re-uploads them. Used headless and in tests.
/// </summary>
public sealed class SoftwareTextureOps : ITextureOps
{
    private readonly List<PaintVertex> _triangles = [];

    public RenderTexture CreateRenderTexture(string name, int width, int height, TextureFilter filter, bool mipmaps)
    {
        var texture = new Texture(name, Math.Max(1, width), Math.Max(1, height)) { Filter = filter };
        return new RenderTexture(texture, mipmaps);
    }

    public void Release(RenderTexture target) => target.MarkReleased();

    public void Clear(RenderTexture target, Color color)
    {
        if (!Usable(target)) return;
        var (r, g, b, a) = color.ToBytes();
        var px = target.Texture.Pixels;
        for (var i = 0; i < px.Length; i += 4)
        {
            px[i] = r; px[i + 1] = g; px[i + 2] = b; px[i + 3] = a;
        }
        target.Texture.MarkChanged();
    }

    public void Blit(Texture source, RenderTexture target)
    {
        if (!Usable(target)) return;
        var dst = target.Texture;
        if (ReferenceEquals(source, dst)) return;
        var src = new TextureSampler(source);
        var w = dst.Width;
        var h = dst.Height;
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
                Write(dst.Pixels, (y * w + x) * 4, src.Sample((x + 0.5f) / w, (y + 0.5f) / h));
        dst.MarkChanged();
    }

    public void DrawTexture(RenderTexture target, PaintRect rect, Texture? texture, Material material)
    {
        if (!Usable(target) || material.IsDestroyed || rect.Width <= 0 || rect.Height <= 0) return;
        var shading = new Shading(material, texture, target.Texture);
        var dst = target.Texture;
        var x0 = Math.Max(0, (int)MathF.Ceiling(rect.X - 0.5f));
        var x1 = Math.Min(dst.Width - 1, (int)MathF.Ceiling(rect.Right - 0.5f) - 1);
        var y0 = Math.Max(0, (int)MathF.Ceiling(rect.Y - 0.5f));
        var y1 = Math.Min(dst.Height - 1, (int)MathF.Ceiling(rect.Bottom - 0.5f) - 1);
        for (var y = y0; y <= y1; y++)
        {
            var v = (y + 0.5f - rect.Y) / rect.Height;
            for (var x = x0; x <= x1; x++)
            {
                var u = (x + 0.5f - rect.X) / rect.Width;
                shading.Shade(dst.Pixels, (y * dst.Width + x) * 4, new Vector2(u, v), Color.White);
            }
        }
        dst.MarkChanged();
    }

    public void DrawTriangleStrip(RenderTexture target, ReadOnlySpan<PaintVertex> vertices, Material material)
    {
        _triangles.Clear();
        FaceCulling.Unstrip(vertices, _triangles);
        DrawTriangles(target, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_triangles), material);
    }

    public void DrawTriangles(RenderTexture target, ReadOnlySpan<PaintVertex> vertices, Material material)
    {
        if (!Usable(target) || material.IsDestroyed) return;
        var shading = new Shading(material, material.GetTexture(MaterialProps.MainTex), target.Texture);
        var cull = material.CullMode;
        for (var i = 0; i + 2 < vertices.Length; i += 3)
        {
            var (a, b, c) = (vertices[i], vertices[i + 1], vertices[i + 2]);
            if (!FaceCulling.Keeps(a.Position, b.Position, c.Position, cull)) continue;
            Rasterize(target.Texture, a, b, c, ref shading);
        }
        target.Texture.MarkChanged();
    }

    private static void Rasterize(Texture dst, PaintVertex a, PaintVertex b, PaintVertex c, ref Shading shading)
    {
        var area = Edge(a.Position, b.Position, c.Position);
        if (area == 0) return;
        if (area < 0) (b, c) = (c, b);
        area = MathF.Abs(area);
        var minX = Math.Max(0, (int)MathF.Floor(MathF.Min(a.Position.X, MathF.Min(b.Position.X, c.Position.X))));
        var maxX = Math.Min(dst.Width - 1, (int)MathF.Ceiling(MathF.Max(a.Position.X, MathF.Max(b.Position.X, c.Position.X))));
        var minY = Math.Max(0, (int)MathF.Floor(MathF.Min(a.Position.Y, MathF.Min(b.Position.Y, c.Position.Y))));
        var maxY = Math.Min(dst.Height - 1, (int)MathF.Ceiling(MathF.Max(a.Position.Y, MathF.Max(b.Position.Y, c.Position.Y))));
        var topLeftA = IsTopLeft(b.Position, c.Position);
        var topLeftB = IsTopLeft(c.Position, a.Position);
        var topLeftC = IsTopLeft(a.Position, b.Position);
        for (var y = minY; y <= maxY; y++)
        {
            for (var x = minX; x <= maxX; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                var wa = Edge(b.Position, c.Position, p);
                var wb = Edge(c.Position, a.Position, p);
                var wc = Edge(a.Position, b.Position, p);
                if (!Inside(wa, topLeftA) || !Inside(wb, topLeftB) || !Inside(wc, topLeftC)) continue;
                wa /= area; wb /= area; wc /= area;
                var uv = a.Uv * wa + b.Uv * wb + c.Uv * wc;
                var col = new Color(
                    a.Color.R * wa + b.Color.R * wb + c.Color.R * wc,
                    a.Color.G * wa + b.Color.G * wb + c.Color.G * wc,
                    a.Color.B * wa + b.Color.B * wb + c.Color.B * wc,
                    a.Color.A * wa + b.Color.A * wb + c.Color.A * wc);
                shading.Shade(dst.Pixels, (y * dst.Width + x) * 4, uv, col);
            }
        }
    }

    // Positive when p lies clockwise (on screen, y down) of the edge from a to b.
    private static float Edge(Vector2 a, Vector2 b, Vector2 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);

    private static bool Inside(float w, bool topLeft) => w > 0 || (w == 0 && topLeft);

    // Pixels exactly on a shared edge belong to one triangle only, as on a GPU.
    private static bool IsTopLeft(Vector2 a, Vector2 b)
    {
        var d = b - a;
        return (d.Y == 0 && d.X < 0) || d.Y > 0;
    }

    private static bool Usable(RenderTexture target)
    {
        if (!target.IsReleased) return true;
        Core.Log.Warning($"{target} was released; nothing drawn");
        return false;
    }

    private static void Write(byte[] px, int i, Vector4 c)
    {
        px[i] = ToByte(c.X); px[i + 1] = ToByte(c.Y); px[i + 2] = ToByte(c.Z); px[i + 3] = ToByte(c.W);
    }

    internal static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
