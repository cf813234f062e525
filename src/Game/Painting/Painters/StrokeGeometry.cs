using System.Numerics;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Rendering.TextureOps;

namespace RunwayRivals.Game.Painting.Painters;

/// <summary>The geometry both painters lay down for a stroke segment, in canvas pixels (y down).</summary>
public static class StrokeGeometry
{
    /// <summary>Angle step of the round ends; the ends cost the same number of vertices whatever the segment's length.</summary>
    public const float CapStep = 0.2f;
    public const float CapStart = -0.2f;
    public const float FullTurn = 6.28318f;

    /// <summary>More stamps than this in one step means a broken setting or a runaway point, not a stroke.</summary>
    public const int MaxStampsPerStep = 100_000;

    /// <summary>Vertices of the two round ends (one strip): six per angle step.</summary>
    public static int CapVertexCount
    {
        get
        {
            var n = 0;
            for (var a = CapStart; a < FullTurn; a += CapStep) n += 6;
            return n;
        }
    }

    public static void Caps(Vector2 from, Vector2 to, float r, Color color, List<PaintVertex> into)
    {
        var uv = new Vector2(0.5f, 0.5f);
        for (var a = CapStart; a < FullTurn; a += CapStep)
        {
            var d0 = r * new Vector2(MathF.Sin(a), MathF.Cos(a));
            var d1 = r * new Vector2(MathF.Sin(a + CapStep), MathF.Cos(a + CapStep));
            into.Add(new PaintVertex(from, uv, color));
            into.Add(new PaintVertex(from + d0, uv, color));
            into.Add(new PaintVertex(from + d1, uv, color));
            into.Add(new PaintVertex(to, uv, color));
            into.Add(new PaintVertex(to + d0, uv, color));
            into.Add(new PaintVertex(to + d1, uv, color));
        }
    }

    /// <summary>The body quad as two triangles (corners from + n, from − n, to − n, to + n).</summary>
    public static void Body(Vector2 from, Vector2 to, float r, Color color, List<PaintVertex> into)
    {
        var delta = to - from;
        var length = delta.Length();
        var d = length <= 0.00001f ? Vector2.Zero : delta / length;
        var n = r * new Vector2(-d.Y, d.X);
        var uv = new Vector2(0.5f, 0.5f);
        var c0 = new PaintVertex(from + n, uv, color);
        var c1 = new PaintVertex(from - n, uv, color);
        var c2 = new PaintVertex(to - n, uv, color);
        var c3 = new PaintVertex(to + n, uv, color);
        into.Add(c0); into.Add(c1); into.Add(c2);
        into.Add(c2); into.Add(c3); into.Add(c0);
    }

    /// <summary>
    /// Stamp corners from one point towards another, every <paramref name="step"/> pixels, the first on
    /// <paramref name="from"/>. A step that is not positive would never end: refused with a logged error.
    /// </summary>
    public static bool Stamps(Vector2 from, Vector2 to, Vector2 stampSize, float step, List<Vector2> into)
    {
        var length = Vector2.Distance(from, to);
        if (length == 0) return true;
        if (!(step > 0) || float.IsInfinity(step))
        {
            Log.Error($"stamp spacing must be positive (got {step}); check drawLerpDamp and the brush size");
            return false;
        }
        if (!(length / step <= MaxStampsPerStep))
        {
            Log.Error($"a stroke step of {length} px at a spacing of {step} px would need too many stamps; skipped");
            return false;
        }
        for (var s = 0f; s < length; s += step)
            into.Add(from + (to - from) * (s / length) - stampSize / 2);
        return true;
    }

    /// <summary>Canvas point of a local point (100 pixels per unit, quad centred on the object).</summary>
    public static Vector2 LocalToCanvas(Vector2 local, int width, int height)
    {
        var uv = LocalToUv(local, width, height);
        return new Vector2(uv.X * width, height - uv.Y * height);
    }

    public static Vector2 LocalToUv(Vector2 local, int width, int height) =>
        new((local.X * 100f + width / 2f) / width, (local.Y * 100f + height / 2f) / height);
}
