using System.Numerics;
using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Platform.Raylib.Rendering;

/// <summary>
/// Estimates how many framebuffer pixels a draw fills: each quad's or triangle's area, scaled by how much of its
/// bounding box lies inside the draw's scissor. A software rasteriser's cost follows this figure closely.
/// </summary>
internal static class CoverageMeter
{
    public static long Pixels(in FrameGeometry geometry, ReadOnlySpan<Vertex> vertices, DrawKind kind, (int X, int Y, int Width, int Height) scissor)
    {
        var step = kind == DrawKind.Quads ? 4 : 3;
        var ppu = geometry.PixelsPerUnit;
        // World to framebuffer pixels with y up from the bottom, the scissor's convention.
        var originX = geometry.View.X + geometry.View.Width / 2f - geometry.Camera.X * ppu;
        var originY = geometry.FramebufferHeight - geometry.View.Y - geometry.View.Height / 2f - geometry.Camera.Y * ppu;
        double total = 0;
        for (var i = 0; i + step <= vertices.Length; i += step)
        {
            var min = new Vector2(float.MaxValue);
            var max = new Vector2(float.MinValue);
            double twiceArea = 0;
            var prev = vertices[i + step - 1].Position;
            for (var k = 0; k < step; k++)
            {
                var p = vertices[i + k].Position;
                min = Vector2.Min(min, p);
                max = Vector2.Max(max, p);
                twiceArea += (double)prev.X * p.Y - (double)p.X * prev.Y;
                prev = p;
            }
            var x0 = originX + min.X * ppu;
            var x1 = originX + max.X * ppu;
            var y0 = originY + min.Y * ppu;
            var y1 = originY + max.Y * ppu;
            var box = (double)(x1 - x0) * (y1 - y0);
            if (!(box > 0)) continue;
            var cw = Math.Min(x1, scissor.X + scissor.Width) - Math.Max(x0, scissor.X);
            var ch = Math.Min(y1, scissor.Y + scissor.Height) - Math.Max(y0, scissor.Y);
            if (cw <= 0 || ch <= 0) continue;
            total += Math.Abs(twiceArea) / 2 * ppu * ppu * (cw * ch / box);
        }
        return (long)total;
    }
}
