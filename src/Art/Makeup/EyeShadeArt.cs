/*
 * Paints eye shadow on the figure's lids and draws a palette picture for each entry in a fixed
 * table of looks. Register hands the sprite table two callbacks per look: DrawOnLids, which runs
 * DrawOnLid for both eyes, and DrawPalette for the icon. DrawOnLid opens its own canvas layer,
 * clips out the eye opening and fills the lid area with a gradient picked by style. Where that
 * gradient runs across the eye instead of up it, FadeTop then erases the upper part, which works
 * only while that layer is open.
 */
using System.Numerics;
using RunwayRivals.Art.Drawing;
using SkiaSharp;

namespace RunwayRivals.Art.Makeup;

/// <summary>
/// Wash, Glitter and Smoky blend upward from the lash line and fade out by themselves; Duo, Wing,
/// Halo and Trio blend from inner to outer corner and rely on FadeTop. A new style needs its own
/// case in DrawOnLid, or the lid stays unpainted.
/// </summary>
public enum ShadeStyle { Wash, Duo, Smoky, Wing, Glitter, Halo, Trio }

/// <summary>
/// Height is in eye-local units, which EyePoint multiplies by EyeHeight: 0.62 raises the lid area's
/// highest control point by about 0.79 figure units. Third is read for Trio and falls back to
/// Second when null. For Wash, Second shows up in the palette but not on the lid.
/// </summary>
public sealed record ShadeLook(SKColor Main, SKColor Second, ShadeStyle Style, float Height = 0.62f, SKColor? Third = null);

/// <summary>Eye shadow: colour on the lids around each eye, never over the eye itself; shown as a palette of pans.</summary>
public static class EyeShadeArt
{
    public const string Word = "EyeShade";

    private static SKColor C(string hex) => SKColor.Parse(hex);

    /// <summary>
    /// A look's position gives its item number, counted from 1, so inserting or reordering entries
    /// changes which look a number shows.
    /// </summary>
    public static readonly ShadeLook[] Looks =
    [
        new(C("#F48FB1"), C("#FCE4EC"), ShadeStyle.Wash),
        new(C("#B388FF"), C("#5E35B1"), ShadeStyle.Duo),
        new(C("#6D4C41"), C("#2E1B14"), ShadeStyle.Smoky),
        new(C("#FFB74D"), C("#E65100"), ShadeStyle.Duo),
        new(C("#4FC3F7"), C("#01579B"), ShadeStyle.Wing),
        new(C("#F8BBD0"), C("#FFFFFF"), ShadeStyle.Glitter),
        new(C("#A5D6A7"), C("#2E7D32"), ShadeStyle.Halo),
        new(C("#FF80AB"), C("#B388FF"), ShadeStyle.Trio, 0.7f, C("#80D8FF")),
        new(C("#8D6E63"), C("#D7CCC8"), ShadeStyle.Wash, 0.5f),
        new(C("#7B1FA2"), C("#1A0033"), ShadeStyle.Smoky),
        new(C("#FFD54F"), C("#FFF8E1"), ShadeStyle.Glitter),
        new(C("#E57373"), C("#8E1B1B"), ShadeStyle.Wing),
        new(C("#CE93D8"), C("#F3E5F5"), ShadeStyle.Halo),
        new(C("#26A69A"), C("#B2DFDB"), ShadeStyle.Duo),
        new(C("#90A4AE"), C("#263238"), ShadeStyle.Smoky),
        new(C("#FFAB91"), C("#FF7043"), ShadeStyle.Wash, 0.72f),
        new(C("#F06292"), C("#880E4F"), ShadeStyle.Wing),
        new(C("#81D4FA"), C("#E1F5FE"), ShadeStyle.Glitter),
        new(C("#FFCC80"), C("#F48FB1"), ShadeStyle.Trio, 0.7f, C("#CE93D8")),
        new(C("#BCAAA4"), C("#5D4037"), ShadeStyle.Halo),
        new(C("#9575CD"), C("#311B92"), ShadeStyle.Wing),
        new(C("#C5E1A5"), C("#FFF59D"), ShadeStyle.Duo),
        new(C("#EC407A"), C("#FFD1E3"), ShadeStyle.Glitter),
        new(C("#A1887F"), C("#3E2723"), ShadeStyle.Wing),
        new(C("#FFE082"), C("#FF8A65"), ShadeStyle.Halo),
        new(C("#5C6BC0"), C("#9FA8DA"), ShadeStyle.Wash, 0.8f),
        new(C("#E1BEE7"), C("#AB47BC"), ShadeStyle.Smoky),
        new(C("#FF5252"), C("#FFD740"), ShadeStyle.Trio, 0.72f, C("#69F0AE")),
        new(C("#B0BEC5"), C("#ECEFF1"), ShadeStyle.Glitter),
        new(C("#D81B60"), C("#4A148C"), ShadeStyle.Duo, 0.75f),
    ];

    public static void Register(SpriteTable table)
    {
        for (var i = 0; i < Looks.Length; i++)
        {
            // A fresh local per pass, because the callbacks capture it. Capturing i instead would
            // leave them with its final value, one past the end of Looks.
            var look = Looks[i];
            MakeupSprites.AddItem(table, Word, i + 1, canvas => DrawOnLids(canvas, look), (canvas, area) => DrawPalette(canvas, area, look));
        }
    }

    public static void DrawOnLids(SKCanvas canvas, ShadeLook look)
    {
        foreach (var (eye, side) in MakeupSprites.Eyes()) DrawOnLid(canvas, eye, side, look);
    }

    public static void DrawOnLid(SKCanvas canvas, Vector2 eye, int side, ShadeLook look)
    {
        using var opening = FaceShapes.EyeOpening(eye, side);
        // Wing stretches the outer end to 1.55 * 1.3, about 2.0 figure units from the eye's
        // centre, against 1.56 for the other styles, and lifts it higher as well.
        var reach = look.Style == ShadeStyle.Wing ? 1.55f : 1.2f;
        using var lid = FaceShapes.LidArea(eye, side, look.Height, look.Style == ShadeStyle.Wing ? 0.55f : 0.25f, reach);
        var b = lid.Bounds;
        // SKRect is a struct, so inflating this copy leaves b at the lid's own bounds, which the
        // gradient below needs. The margin makes room for blur that spills past the path.
        var layer = b;
        layer.Inflate(0.6f, 0.6f);
        // A layer of its own, so fading the top erases only the shadow and never what lies under it.
        canvas.SaveLayer(layer, null);
        // Set after SaveLayer, so the last Restore drops this clip together with the layer.
        // Difference keeps paint outside the opening, whatever the style draws.
        canvas.ClipPath(opening, SKClipOperation.Difference, true);
        var low = new SKPoint(eye.X, eye.Y + 0.1f);
        // With y up, the rectangle's Bottom is its largest y and therefore the top of the lid.
        // Bounds also takes in curve control points: at height 0.62 the highest is 1.42 * 1.28,
        // about 1.82 above the eye.
        var high = new SKPoint(eye.X, b.Bottom);
        const float blur = 0.06f;
        var inner = FaceShapes.EyePoint(eye, side, -1.0f, 0.3f);
        var outer = FaceShapes.EyePoint(eye, side, reach, 0.5f);
        switch (look.Style)
        {
            case ShadeStyle.Wash:
            case ShadeStyle.Glitter:
                // The last stop is the same colour at zero alpha, so the shadow thins out toward
                // the top without FadeTop.
                using (var s = SoftPaint.Linear(low, high, [Hues.Alpha(look.Main, 0.92f), Hues.Alpha(look.Main, 0.75f), look.Main.WithAlpha(0)], [0.2f, 0.6f, 1f]))
                    SoftPaint.Fill(canvas, lid, s, blur);
                break;
            case ShadeStyle.Duo:
            case ShadeStyle.Wing:
                // The half-and-half mix at 0.55 is a little more opaque than the inner end, and
                // the outer colour is the strongest.
                using (var s = SoftPaint.Linear(inner, outer, [Hues.Alpha(look.Main, 0.92f), Hues.Alpha(Hues.Mix(look.Main, look.Second, 0.5f), 0.95f), Hues.Alpha(look.Second, 0.98f)], [0.1f, 0.55f, 0.95f]))
                    SoftPaint.Fill(canvas, lid, s, blur);
                FadeTop(canvas, lid, low, high);
                break;
            case ShadeStyle.Smoky:
                // Second lies against the lashes and Main above it, so a look with a darker Second
                // is deepest at the lash line.
                using (var s = SoftPaint.Linear(low, high, [Hues.Alpha(look.Second, 0.95f), Hues.Alpha(look.Main, 0.85f), look.Main.WithAlpha(0)], [0.15f, 0.55f, 1f]))
                    SoftPaint.Fill(canvas, lid, s, blur);
                // Smudged under the lower lashes too.
                using (var under = FaceShapes.LowerLidCurve(eye, side, 0f, 0.7f))
                    VectorStyle.Stroke(canvas, under, Hues.Alpha(look.Main, 0.65f), 0.18f, 0.06f);
                // The smudge follows the lower edge of the clipped-out opening, so the half of the
                // stroke that falls inside the eye is cut away.
                break;
            case ShadeStyle.Halo:
                // Second sits at both corners with Main between them, which puts the main colour
                // over the middle of the eye.
                using (var s = SoftPaint.Linear(inner, outer, [Hues.Alpha(look.Second, 0.95f), Hues.Alpha(look.Main, 0.9f), Hues.Alpha(look.Second, 0.95f)], [0.05f, 0.5f, 0.95f]))
                    SoftPaint.Fill(canvas, lid, s, blur);
                FadeTop(canvas, lid, low, high);
                break;
            case ShadeStyle.Trio:
                using (var s = SoftPaint.Linear(inner, outer, [Hues.Alpha(look.Main, 0.92f), Hues.Alpha(look.Second, 0.92f), Hues.Alpha(look.Third ?? look.Second, 0.95f)], [0.1f, 0.5f, 0.92f]))
                    SoftPaint.Fill(canvas, lid, s, blur);
                FadeTop(canvas, lid, low, high);
                break;
        }
        if (look.Style == ShadeStyle.Glitter)
        {
            canvas.Save();
            // Dots near the lid's edge are cut to its outline, since their random distance can
            // carry them past it.
            canvas.ClipPath(lid, SKClipOperation.Intersect, true);
            // Seeding from the colour and side repeats the same dots on every redraw, while the
            // two eyes get different seeds. The order of the NextDouble calls below is part of the
            // pattern.
            var rng = new Random(look.Main.GetHashCode() + side);
            for (var i = 0; i < 26; i++)
            {
                var t = (float)rng.NextDouble();
                var (p, n) = FaceShapes.UpperLidAt(eye, side, t);
                // Distance from the lash line along the normal: a height of 0.62 gives 0.08 to
                // about 0.51.
                var d = 0.08f + (float)rng.NextDouble() * look.Height * 0.7f;
                using var dot = ShapePaths.Circle(p.X + n.X * d, p.Y + n.Y * d, 0.03f + 0.03f * (float)rng.NextDouble());
                VectorStyle.Fill(canvas, dot, Hues.Alpha(look.Second, 0.9f));
            }
            canvas.Restore();
            // Drawn after the lid clip is released, so the sparkle may reach beyond the shadow,
            // though still not into the eye.
            var (top, _) = FaceShapes.UpperLidAt(eye, side, 0.7f);
            VectorStyle.Twinkle(canvas, top.X, top.Y + 0.35f, 0.16f, SKColors.White);
        }
        canvas.Restore();
    }

    /// <summary>Lets the top of the lid colour melt into the skin by erasing it along a vertical ramp.</summary>
    private static void FadeTop(SKCanvas canvas, SKPath lid, SKPoint low, SKPoint high)
    {
        // DstOut keeps one minus the source alpha, so only the ramp's alpha matters, not its
        // black. The lower half of the ramp erases nothing; at three quarters of the way up, half
        // the colour remains.
        using var eraser = SoftPaint.Linear(low, high, [SKColors.Black.WithAlpha(0), SKColors.Black.WithAlpha(0), SKColors.Black], [0f, 0.5f, 1f]);
        using var paint = new SKPaint { IsAntialias = true, Shader = eraser, BlendMode = SKBlendMode.DstOut };
        var b = lid.Bounds;
        // The margin lets the eraser also cover blur lying just outside the lid's bounds.
        b.Inflate(0.2f, 0.2f);
        canvas.DrawRect(b, paint);
    }

    /// <summary>A compact palette: one big pan of the main colour and smaller ones of its partners.</summary>
    private static void DrawPalette(SKCanvas canvas, SKRect area, ShadeLook look)
    {
        var caseRect = new SKRect(area.Left + 4, area.Top + 22, area.Right - 4, area.Bottom - 8);
        using var shell = ShapePaths.RoundRect(caseRect, 26);
        VectorStyle.Glossy(canvas, shell, Palette.LilacLight, new GlossyLook { GlossAlpha = 0.4f, Lift = 0.5f });
        // Trio gets three pans and the other styles two.
        var pans = look.Style == ShadeStyle.Trio ? new[] { look.Main, look.Second, look.Third ?? look.Second } : [look.Main, look.Second];
        var inner = new SKRect(caseRect.Left + 16, caseRect.Top + 16, caseRect.Right - 16, caseRect.Bottom - 16);
        var gap = 10f;
        // Pans share the width equally after the gaps: an inner width of 160 gives two pans of 75
        // or three of about 46.7.
        var w = (inner.Width - gap * (pans.Length - 1)) / pans.Length;
        for (var i = 0; i < pans.Length; i++)
        {
            var r = new SKRect(inner.Left + i * (w + gap), inner.Top, inner.Left + i * (w + gap) + w, inner.Bottom);
            // The corner radius shrinks with narrow pans: 75 wide is capped at 16, while 46.7
            // gives 14.
            using var pan = ShapePaths.RoundRect(r, Math.Min(16, w * 0.3f));
            // Stroked before the fill, which then covers the inner half and leaves a gold rim
            // around the outside.
            VectorStyle.Stroke(canvas, pan, Palette.Gold, 5f);
            VectorStyle.FillVertical(canvas, pan, [Hues.Lighter(pans[i], 0.3f), pans[i], Hues.Deeper(pans[i], 0.15f)], [0f, 0.5f, 1f]);
            VectorStyle.InnerShadow(canvas, pan, Hues.Alpha(Hues.Deeper(pans[i], 0.5f), 0.5f), 3, 0, 3);
            VectorStyle.Gloss(canvas, pan, new SKRect(r.Left + 4, r.Top + 4, r.Right - 4, r.Top + r.Height * 0.35f), 6, 0.4f, 0.05f);
            if (look.Style == ShadeStyle.Glitter)
            {
                // A fixed seed per pan keeps its glints in the same places on each redraw, and
                // differs between neighbouring pans.
                var rng = new Random(i + 7);
                for (var k = 0; k < 6; k++)
                    VectorStyle.Glint(canvas, r.Left + (float)rng.NextDouble() * r.Width, r.Top + (float)rng.NextDouble() * r.Height, 5, 0.95f);
            }
        }
        if (look.Style == ShadeStyle.Glitter) VectorStyle.Twinkle(canvas, caseRect.Right - 14, caseRect.Top + 10, 16, SKColors.White);
    }
}
