using System.Numerics;

namespace RunwayRivals.Engine.Rendering.TextureOps;

/// <summary>
/// Which painted triangles survive the cull mode. Both backends cull here, on the CPU, so they agree
/// whatever way a render target is flipped. Front faces turn clockwise on screen (y down).
/// </summary>
public static class FaceCulling
{
    public static bool Keeps(Vector2 a, Vector2 b, Vector2 c, int cullMode)
    {
        if (cullMode == CullModes.Off) return true;
        var cross = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        if (cross == 0) return false;
        var front = cross > 0; // y down: positive cross product turns clockwise on screen
        return cullMode == CullModes.Back ? front : !front;
    }

    /// <summary>The strip's triangles as independent triangles, odd ones swapped the way GPUs order them.</summary>
    public static void Unstrip(ReadOnlySpan<PaintVertex> strip, List<PaintVertex> into)
    {
        for (var i = 0; i + 2 < strip.Length; i++)
        {
            if ((i & 1) == 0) { into.Add(strip[i]); into.Add(strip[i + 1]); }
            else { into.Add(strip[i + 1]); into.Add(strip[i]); }
            into.Add(strip[i + 2]);
        }
    }
}
