/*
 * Turns a fixed list of iris looks into sprites. Register hands each look to MakeupSprites.AddItem
 * with two drawing delegates: one paints the worn preview through EyesArt, the other paints the
 * button through DrawIcon. DrawIcon works in pixels for the dome and in figure units for the iris,
 * so the mapping and DrawFlatIris must stay between its Save and Restore.
 */
using RunwayRivals.Art.Drawing;
using RunwayRivals.Art.Figure;
using SkiaSharp;

namespace RunwayRivals.Art.Makeup;

/// <summary>Coloured lenses: irises of many colours and patterns, worn on both eyes. Chosen from a list, so no source picture.</summary>
public static class LenseArt
{
    public const string Word = "Lense";

    /// <summary>
    /// Position decides the sprite number: the first entry becomes Lense_1. Inserting or reordering
    /// entries renumbers the ones after them, so append new looks at the end.
    /// </summary>
    public static readonly IrisLook[] Looks =
    [
        new(SKColor.Parse("#1F5FB8"), SKColor.Parse("#6FC3FF"), SKColor.Parse("#0E1B3A")),
        new(SKColor.Parse("#1E7A45"), SKColor.Parse("#8FE08A"), SKColor.Parse("#0F2A18"), IrisPattern.Starburst, SKColor.Parse("#E9F59A")),
        new(SKColor.Parse("#6A2FB8"), SKColor.Parse("#C99BFF"), SKColor.Parse("#24103F"), IrisPattern.Ring, SKColor.Parse("#F0DCFF")),
        new(SKColor.Parse("#4E5A6E"), SKColor.Parse("#C4CFDD"), SKColor.Parse("#1C2230"), IrisPattern.Starburst),
        new(SKColor.Parse("#7A5A1E"), SKColor.Parse("#9CC46A"), SKColor.Parse("#2A1E0A"), IrisPattern.Classic, SKColor.Parse("#F2D27A")),
        new(SKColor.Parse("#C2307A"), SKColor.Parse("#FFA6D2"), SKColor.Parse("#5A0B33"), IrisPattern.Heart, SKColor.Parse("#FFE0F0")),
        new(SKColor.Parse("#0C8A8A"), SKColor.Parse("#7FF2E4"), SKColor.Parse("#063838"), IrisPattern.Glow, SKColor.Parse("#E6FFF8")),
        new(SKColor.Parse("#B06A0A"), SKColor.Parse("#FFD36A"), SKColor.Parse("#3F2203"), IrisPattern.Star, SKColor.Parse("#FFF3B8")),
        new(SKColor.Parse("#8E1020"), SKColor.Parse("#FF6A6A"), SKColor.Parse("#2E0408"), IrisPattern.Ring, SKColor.Parse("#FFC2B0")),
        new(SKColor.Parse("#2B1A66"), SKColor.Parse("#6A5AE0"), SKColor.Parse("#0C0724"), IrisPattern.Galaxy, SKColor.Parse("#FFF0B0")),
        new(SKColor.Parse("#D0508A"), SKColor.Parse("#9BE4FF"), SKColor.Parse("#3A1640"), IrisPattern.Flower, SKColor.Parse("#FFFFFF")),
        new(SKColor.Parse("#5A3FB0"), SKColor.Parse("#FF9BE0"), SKColor.Parse("#220F40"), IrisPattern.Star, SKColor.Parse("#FFFFFF")),
    ];

    public static void Register(SpriteTable table)
    {
        for (var i = 0; i < Looks.Length; i++)
        {
            // The delegates may run after the loop, and a for loop shares one i across its passes,
            // so each pass captures its own look instead of indexing with i.
            var look = Looks[i];
            MakeupSprites.AddItem(table, Word, i + 1, canvas => EyesArt.DrawIrises(canvas, look), (canvas, area) => DrawIcon(canvas, area, look), withSource: false);
        }
    }

    /// <summary>A lens lying on its case: the iris seen through a clear, glossy dome.</summary>
    private static void DrawIcon(SKCanvas canvas, SKRect area, IrisLook look)
    {
        var cx = area.MidX;
        var cy = area.MidY;
        // The icon area is 156 pixels wide, so the dome radius is 62.4.
        var r = area.Width * 0.4f;
        using var dome = ShapePaths.Circle(cx, cy, r);
        VectorStyle.DropShadow(canvas, dome, 0, 5, 5, Hues.Alpha(Palette.Plum, 0.3f));
        VectorStyle.Fill(canvas, dome, Hues.Alpha(SKColors.White, 0.85f));
        canvas.Save();
        var eye = FigureGeometry.EyeRight;
        // The iris diameter is scaled to 1.72 r, so its edge lands at 0.86 r and leaves a clear
        // rim of dome. The 0.02 lift must match the one in DrawFlatIris, or the iris sits off
        // centre.
        MakeupSprites.MapFigureUnits(canvas, new SKRect(cx - r * 0.86f, cy - r * 0.86f, cx + r * 0.86f, cy + r * 0.86f), new(eye.X, eye.Y + 0.02f), FaceShapes.IrisRadius * 2f);
        // The icon shows the whole iris, not just what the eye opening lets through.
        DrawFlatIris(canvas, eye, look);
        canvas.Restore();
        // Drawn after Restore because the dome, band and twinkle are in pixels with y down, and
        // they must lie over the iris.
        VectorStyle.Stroke(canvas, dome, Hues.Alpha(Hues.Deeper(look.Outer, 0.2f), 0.55f), 4f);
        var band = new SKRect(cx - r * 0.62f, cy - r * 0.86f, cx + r * 0.62f, cy - r * 0.1f);
        VectorStyle.Gloss(canvas, dome, band, band.Height * 0.5f, 0.55f, 0.05f);
        VectorStyle.Twinkle(canvas, cx + r * 0.62f, cy - r * 0.62f, r * 0.22f, SKColors.White);
    }

    private static void DrawFlatIris(SKCanvas canvas, System.Numerics.Vector2 eye, IrisLook look)
    {
        // A round window as big as the iris stands in for the eye opening.
        canvas.Save();
        // The window is 2% wider than the iris radius, so antialiasing at the clip does not eat
        // into the iris edge.
        using var big = ShapePaths.Circle(eye.X, eye.Y + 0.02f, FaceShapes.IrisRadius * 1.02f);
        canvas.ClipPath(big, SKClipOperation.Intersect, true);
        EyePainter.IrisUnclipped(canvas, new SKPoint(eye.X, eye.Y + 0.02f), look);
        canvas.Restore();
    }
}
