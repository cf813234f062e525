using System.Numerics;
using System.Runtime.InteropServices;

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
        AlphaBounds.Remember(texture, AlphaBounds.Empty);
        return new RenderTexture(texture, mipmaps);
    }

    public void Release(RenderTexture target) => target.MarkReleased();

    public bool IsBlank(Texture texture) => AlphaBounds.Known(texture) is { IsEmpty: true };

    public void Clear(RenderTexture target, Color color)
    {
        if (!Usable(target)) return;
        var (r, g, b, a) = color.ToBytes();
        var texture = target.Texture;
        // One packed pixel repeated: the bytes stay in r, g, b, a order whatever the machine's byte order.
        Span<byte> one = [r, g, b, a];
        MemoryMarshal.Cast<byte, uint>(texture.Pixels.AsSpan()).Fill(MemoryMarshal.Read<uint>(one));
        texture.MarkChanged();
        AlphaBounds.Remember(texture, a == 0 ? AlphaBounds.Empty : AlphaBounds.Whole(texture));
    }

    public void Blit(Texture source, RenderTexture target)
    {
        if (!Usable(target)) return;
        var dst = target.Texture;
        if (ReferenceEquals(source, dst)) return;
        var w = dst.Width;
        var h = dst.Height;
        if (source.Width == w && source.Height == h)
        {
            // Same size: every pixel centre samples its own texel (within a rounding far below half a step), so
            // the copy is exact, bilinear or not.
            var sourceBounds = AlphaBounds.Known(source);
            Buffer.BlockCopy(source.Pixels, 0, dst.Pixels, 0, dst.Pixels.Length);
            dst.MarkChanged();
            if (sourceBounds is { } copied) AlphaBounds.Remember(dst, copied);
            return;
        }
        var src = new TextureSampler(source);
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
                Write(dst.Pixels, (y * w + x) * 4, src.Sample((x + 0.5f) / w, (y + 0.5f) / h));
        dst.MarkChanged();
        AlphaBounds.Remember(dst, AlphaBounds.Whole(dst));
    }

    public void DrawTexture(RenderTexture target, PaintRect rect, Texture? texture, Material material)
    {
        if (!Usable(target) || material.IsDestroyed || rect.Width <= 0 || rect.Height <= 0) return;
        var shading = new Shading(material, texture, target.Texture);
        var dst = target.Texture;
        var before = AlphaBounds.Known(dst);
        var x0 = Math.Max(0, (int)MathF.Ceiling(rect.X - 0.5f));
        var x1 = Math.Min(dst.Width - 1, (int)MathF.Ceiling(rect.Right - 0.5f) - 1);
        var y0 = Math.Max(0, (int)MathF.Ceiling(rect.Y - 0.5f));
        var y1 = Math.Min(dst.Height - 1, (int)MathF.Ceiling(rect.Bottom - 0.5f) - 1);
        var painted = AlphaBounds.Empty;
        if (x0 <= x1 && y0 <= y1)
        {
            // Texture coordinates of each column and row, computed once with the same arithmetic per pixel.
            var us = new float[x1 - x0 + 1];
            var vs = new float[y1 - y0 + 1];
            for (var x = x0; x <= x1; x++) us[x - x0] = (x + 0.5f - rect.X) / rect.Width;
            for (var y = y0; y <= y1; y++) vs[y - y0] = (y + 0.5f - rect.Y) / rect.Height;
            var live = LiveArea(ref shading, us, vs, x0, y0, new AlphaBounds(x0, y0, x1, y1));
            var px = dst.Pixels;
            var w = dst.Width;
            for (var y = live.Y0; y <= live.Y1; y++)
            {
                var v = vs[y - y0];
                for (var x = live.X0; x <= live.X1; x++)
                    shading.Shade(px, (y * w + x) * 4, new Vector2(us[x - x0], v), Color.White);
            }
            painted = live;
        }
        dst.MarkChanged();
        if (before is { } known) AlphaBounds.Remember(dst, known.Union(painted));
    }

    /// <summary>
    /// The part of the drawn area whose pixels can be painted: where the texture that scales the alpha is empty
    /// under both a pixel's columns and rows, the pixel drops out, so only columns and rows that read some alpha count.
    /// </summary>
    private static AlphaBounds LiveArea(ref Shading shading, float[] us, float[] vs, int x0, int y0, AlphaBounds area)
    {
        if (!shading.DropsWhereEmpty(out var read, out var sampler)) return area;
        AlphaBounds bounds;
        if (AlphaBounds.Known(read) is { } known) bounds = known;
        else if ((long)read.Width * read.Height <= 4L * us.Length * vs.Length) bounds = AlphaBounds.Of(read);
        else return area; // measuring a large texture would cost more than the draw
        if (bounds.IsEmpty) return AlphaBounds.Empty;
        int firstColumn = -1, lastColumn = -1, firstRow = -1, lastRow = -1;
        var (reachU, reachV) = shading.DropReach;
        for (var i = 0; i < us.Length; i++)
        {
            if (!sampler.ColumnsAt(us[i] - reachU, out var lo, out var hi) || !sampler.ColumnsAt(us[i] + reachU, out var lo2, out var hi2)) return area;
            if (!bounds.OverlapsColumns(Math.Min(Math.Min(lo, hi), Math.Min(lo2, hi2)), Math.Max(Math.Max(lo, hi), Math.Max(lo2, hi2)))) continue;
            if (firstColumn < 0) firstColumn = i;
            lastColumn = i;
        }
        for (var i = 0; i < vs.Length; i++)
        {
            if (!sampler.RowsAt(vs[i] - reachV, out var lo, out var hi) || !sampler.RowsAt(vs[i] + reachV, out var lo2, out var hi2)) return area;
            if (!bounds.OverlapsRows(Math.Min(Math.Min(lo, hi), Math.Min(lo2, hi2)), Math.Max(Math.Max(lo, hi), Math.Max(lo2, hi2)))) continue;
            if (firstRow < 0) firstRow = i;
            lastRow = i;
        }
        if (firstColumn < 0 || firstRow < 0) return AlphaBounds.Empty;
        return new AlphaBounds(x0 + firstColumn, y0 + firstRow, x0 + lastColumn, y0 + lastRow);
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
        var before = AlphaBounds.Known(target.Texture);
        var painted = AlphaBounds.Empty;
        var cull = material.CullMode;
        for (var i = 0; i + 2 < vertices.Length; i += 3)
        {
            var (a, b, c) = (vertices[i], vertices[i + 1], vertices[i + 2]);
            if (!FaceCulling.Keeps(a.Position, b.Position, c.Position, cull)) continue;
            painted = painted.Union(Rasterize(target.Texture, a, b, c, ref shading));
        }
        target.Texture.MarkChanged();
        if (before is { } known) AlphaBounds.Remember(target.Texture, known.Union(painted));
    }

    /// <summary>Paints one triangle; returns the pixel box it may have touched.</summary>
    private static AlphaBounds Rasterize(Texture dst, PaintVertex a, PaintVertex b, PaintVertex c, ref Shading shading)
    {
        var area = Edge(a.Position, b.Position, c.Position);
        if (area == 0) return AlphaBounds.Empty;
        if (area < 0) (b, c) = (c, b);
        area = MathF.Abs(area);
        var minX = Math.Max(0, (int)MathF.Floor(MathF.Min(a.Position.X, MathF.Min(b.Position.X, c.Position.X))));
        var maxX = Math.Min(dst.Width - 1, (int)MathF.Ceiling(MathF.Max(a.Position.X, MathF.Max(b.Position.X, c.Position.X))));
        var minY = Math.Max(0, (int)MathF.Floor(MathF.Min(a.Position.Y, MathF.Min(b.Position.Y, c.Position.Y))));
        var maxY = Math.Min(dst.Height - 1, (int)MathF.Ceiling(MathF.Max(a.Position.Y, MathF.Max(b.Position.Y, c.Position.Y))));
        var topLeftA = IsTopLeft(b.Position, c.Position);
        var topLeftB = IsTopLeft(c.Position, a.Position);
        var topLeftC = IsTopLeft(a.Position, b.Position);
        var narrow = Modest(a.Position) && Modest(b.Position) && Modest(c.Position);
        var (pa, pb, pc) = (a.Position, b.Position, c.Position);
        // Edge() written out, each edge's constant parts taken once: the same operations, so the same values.
        float exA = pc.X - pb.X, eyA = pc.Y - pb.Y;
        float exB = pa.X - pc.X, eyB = pa.Y - pc.Y;
        float exC = pb.X - pa.X, eyC = pb.Y - pa.Y;
        int hintA = eyA > 0 ? maxX : minX, hintB = eyB > 0 ? maxX : minX, hintC = eyC > 0 ? maxX : minX;
        // The vertices' parts in locals: read once per triangle instead of through properties per pixel.
        float pax = pa.X, pbx = pb.X, pcx = pc.X;
        var (ua, ub, uc) = (a.Uv, b.Uv, c.Uv);
        var (ca, cb, cc) = (a.Color, b.Color, c.Color);
        var pixels = dst.Pixels;
        var solid = shading.IsSolid;
        for (var y = minY; y <= maxY; y++)
        {
            var py = y + 0.5f;
            var rowA = exA * (py - pb.Y);
            var rowB = exB * (py - pc.Y);
            var rowC = exC * (py - pa.Y);
            var from = minX;
            var to = maxX;
            if (narrow)
            {
                NarrowRow(rowA, eyA, pb.X, topLeftA, ref hintA, ref from, ref to);
                NarrowRow(rowB, eyB, pc.X, topLeftB, ref hintB, ref from, ref to);
                NarrowRow(rowC, eyC, pa.X, topLeftC, ref hintC, ref from, ref to);
            }
            var row = y * dst.Width;
            for (var x = from; x <= to; x++)
            {
                var px = x + 0.5f;
                var wa = rowA - eyA * (px - pbx);
                var wb = rowB - eyB * (px - pcx);
                var wc = rowC - eyC * (px - pax);
                if (!(wa > 0 || (wa == 0 && topLeftA)) || !(wb > 0 || (wb == 0 && topLeftB)) || !(wc > 0 || (wc == 0 && topLeftC))) continue;
                wa /= area; wb /= area; wc /= area;
                var r = ca.R * wa + cb.R * wb + cc.R * wc;
                var g = ca.G * wa + cb.G * wb + cc.G * wc;
                var bl = ca.B * wa + cb.B * wb + cc.B * wc;
                var al = ca.A * wa + cb.A * wb + cc.A * wc;
                if (solid && shading.ShadeSolid(pixels, (row + x) * 4, r, g, bl, al)) continue;
                var uv = new Vector2(ua.X * wa + ub.X * wb + uc.X * wc, ua.Y * wa + ub.Y * wb + uc.Y * wc);
                shading.Shade(pixels, (row + x) * 4, uv, new Color(r, g, bl, al));
            }
        }
        return new AlphaBounds(minX, minY, maxX, maxY);
    }

    /// <summary>
    /// Shrinks a row's run of pixels [from, to] to those inside one edge, with the very test the pixel loop makes.
    /// Along a row each step of the edge's value (row − ey·(x + ½ − ax)) is a rounding of a monotonic function of x,
    /// so the value only falls (or only rises) and the pixels inside the edge are one run at the start (or end). Its
    /// end is found by walking from where it was on the previous row, instead of testing every pixel of a long thin
    /// triangle's box.
    /// </summary>
    private static void NarrowRow(float row, float ey, float ax, bool topLeft, ref int hint, ref int from, ref int to)
    {
        if (from > to) return;
        if (ey == 0)
        {
            // The same value all along the row.
            if (!Inside(row - ey * (from + 0.5f - ax), topLeft)) to = from - 1;
            return;
        }
        var e = Math.Clamp(hint, from, to);
        if (ey > 0)
        {
            // Falls with x: inside from the start up to the last pixel e.
            if (Inside(row - ey * (e + 0.5f - ax), topLeft))
                while (e < to && Inside(row - ey * (e + 1 + 0.5f - ax), topLeft)) e++;
            else
                while (e >= from && !Inside(row - ey * (e + 0.5f - ax), topLeft)) e--;
            hint = e;
            to = e;
        }
        else
        {
            // Rises with x: inside from the first pixel e to the end.
            if (Inside(row - ey * (e + 0.5f - ax), topLeft))
                while (e > from && Inside(row - ey * (e - 1 + 0.5f - ax), topLeft)) e--;
            else
                while (e <= to && !Inside(row - ey * (e + 0.5f - ax), topLeft)) e++;
            hint = e;
            from = e;
        }
    }

    // Coordinates whose edge products cannot overflow, so the rounding argument of NarrowRow holds.
    private static bool Modest(Vector2 p) => MathF.Abs(p.X) < 1e6f && MathF.Abs(p.Y) < 1e6f;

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
