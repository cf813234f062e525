/*
 * Turns text into a vector path sized for a box, then paints that path as layered lettering.
 * Callers use Fit first, own and dispose the path it returns, and pass it to Draw with colours and
 * a weight that sets border thickness. Fit accounts for the glyphs only, so the box must leave
 * room for the borders and shadow.
 */
using RunwayRivals.Art.Drawing;
using SkiaSharp;

namespace RunwayRivals.Art.Themes;

/// <summary>Sticker-style lettering: a dark edge, a coloured outline, a gradient face with a gloss.</summary>
internal static class ThemeLettering
{
    /// <summary>The text as one path, centred in <paramref name="box"/> and as large as fits.</summary>
    public static SKPath Fit(SKTypeface face, string text, SKRect box, float tiltDegrees = 0)
    {
        using var font = new SKFont(face, 100) { Subpixel = true, Hinting = SKFontHinting.None };
        using var raw = font.GetTextPath(text, new SKPoint(0, 0));
        var b = raw.TightBounds;
        // Empty or blank text has no outline, and scaling would divide by zero. Draw accepts the
        // empty path and paints nothing.
        if (b.Width <= 0 || b.Height <= 0) return new SKPath();
        // The smaller ratio keeps proportions: text 400 by 80 in a 200 by 50 box scales by 0.5,
        // not 0.625.
        var scale = Math.Min(box.Width / b.Width, box.Height / b.Height);
        // The text must be centred on the origin before scaling and rotating, or both would also
        // shift it.
        var m = SKMatrix.CreateTranslation(-b.MidX, -b.MidY)
            .PostConcat(SKMatrix.CreateScale(scale, scale))
            .PostConcat(SKMatrix.CreateRotationDegrees(tiltDegrees))
            .PostConcat(SKMatrix.CreateTranslation(box.MidX, box.MidY));
        var result = new SKPath();
        raw.Transform(m, result);
        return result;
    }

    public static void Draw(SKCanvas c, SKPath letters, SKColor edge, SKColor outline, SKColor faceTop, SKColor faceBottom, float weight)
    {
        if (letters.IsEmpty) return;
        var b = letters.Bounds;
        // Layers go from widest to narrowest, so each leaves a border of the one beneath.
        using var thick = ShapePaths.Outline(letters, weight * 2.1f);
        VectorStyle.DropShadow(c, thick, 0, weight * 0.45f, weight * 0.3f, Hues.Alpha(Hues.Deeper(edge, 0.5f), 0.5f));
        VectorStyle.Fill(c, thick, edge);
        using var rim = ShapePaths.Outline(letters, weight * 1.05f);
        VectorStyle.FillVertical(c, rim, [Hues.Lighter(outline, 0.25f), outline, Hues.Deeper(outline, 0.2f)], [0f, 0.5f, 1f], b);
        VectorStyle.DropShadow(c, letters, 0, weight * 0.28f, 0, Hues.Deeper(faceBottom, 0.25f));
        VectorStyle.FillVertical(c, letters, [faceTop, Hues.Mix(faceTop, faceBottom, 0.5f), faceBottom], [0f, 0.45f, 1f], b);
        VectorStyle.Gloss(c, letters, new SKRect(b.Left - 4, b.Top - 4, b.Right + 4, b.Top + b.Height * 0.42f), b.Height * 0.1f, 0.85f, 0.3f);
    }
}
