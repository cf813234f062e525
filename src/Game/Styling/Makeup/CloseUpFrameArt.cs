using System.Numerics;
using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Game.Styling.Makeup;

/// <summary>
/// The makeup close-up's arched mirror, drawn once: the window shape the figure is masked to, and the gilded rim
/// laid over its edge. Both share one outline (a round arch over a box with soft lower corners), so the rim sits
/// exactly on the mask's edge however the frame is stretched.
/// </summary>
public static class CloseUpFrameArt
{
    public const int Width = 304, Height = 400;
    public const float PixelsPerUnit = 40f;
    private const float BottomRadius = 44f;
    private const float RimWidth = 13f;
    private const float GlowWidth = 14f;

    /// <summary>Size of the window in world units at scale 1.</summary>
    public static Vector2 Size => new(Width / PixelsPerUnit, Height / PixelsPerUnit);

    private static Sprite? _mask, _rim;

    public static Sprite Mask => _mask ??= Draw("CloseUp/FrameMask", MaskPixel);
    public static Sprite Rim => _rim ??= Draw("CloseUp/FrameRim", RimPixel);

    private static Sprite Draw(string name, Func<float, float, Color> shade)
    {
        // The rim's glow reaches outside the window, so both pictures get the same margin to stay aligned.
        var margin = (int)(GlowWidth + 2);
        int w = Width + 2 * margin, h = Height + 2 * margin;
        var px = new byte[w * h * 4];
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                // Distance to the outline (negative inside), in pixels; y counted up from the window's bottom.
                var d = Distance(x + 0.5f - margin, h - margin - (y + 0.5f));
                var c = shade(d, (h - margin - (y + 0.5f)) / Height);
                var i = (y * w + x) * 4;
                var (r, g, b, a) = c.ToBytes();
                px[i] = r; px[i + 1] = g; px[i + 2] = b; px[i + 3] = a;
            }
        }
        return new Sprite(name, new Texture(name, w, h, px), pixelsPerUnit: PixelsPerUnit);
    }

    private static Color MaskPixel(float d, float height) => Color.White.WithAlpha(Coverage(-d));

    private static Color RimPixel(float d, float height)
    {
        if (d > 0)
        {
            // A soft pink glow round the outside.
            var glow = MathF.Max(0, 1 - d / GlowWidth);
            return Color.Hex("#FF8CC6").WithAlpha(0.55f * glow * glow);
        }
        var inside = -d;
        if (inside > RimWidth + 1) return Color.Clear;
        var alpha = Coverage(RimWidth - inside);
        // Gold from light at the top to deep at the bottom, with a bright bevel line and a darker inner edge.
        var gold = Color.Lerp(Color.Hex("#D89A2E"), Color.Hex("#FFE08A"), height);
        var across = inside / RimWidth;
        var bevel = MathF.Max(0, 1 - MathF.Abs(across - 0.35f) / 0.18f);
        var shade = Color.Lerp(gold, Color.Hex("#FFF8DC"), 0.7f * bevel);
        if (across > 0.8f) shade = Color.Lerp(shade, Color.Hex("#9A5A1C"), (across - 0.8f) / 0.2f);
        if (across < 0.12f) shade = Color.Lerp(Color.Hex("#B8741F"), shade, across / 0.12f);
        return shade.WithAlpha(alpha);
    }

    /// <summary>Anti-aliased coverage of a pixel whose centre lies <paramref name="inside"/> pixels inside an edge.</summary>
    private static float Coverage(float inside) => Math.Clamp(inside + 0.5f, 0, 1);

    /// <summary>Signed distance to the arch outline: x from the left edge, y up from the bottom edge.</summary>
    private static float Distance(float x, float y)
    {
        const float radius = Width / 2f;
        const float springLine = Height - radius;
        var arch = Vector2.Distance(new Vector2(x, y), new Vector2(radius, springLine)) - radius;
        if (y > springLine) return arch;
        // The box below the arch, with rounded lower corners.
        // Its top reaches a little past the spring line, so its own upper corners stay inside the arch.
        var half = new Vector2(Width / 2f, (springLine + BottomRadius) / 2f);
        var p = new Vector2(x - Width / 2f, y - half.Y);
        var q = new Vector2(MathF.Abs(p.X), MathF.Abs(p.Y)) - half + new Vector2(BottomRadius);
        var box = Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - BottomRadius;
        return MathF.Min(box, arch);
    }
}
