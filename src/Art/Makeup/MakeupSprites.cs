using System.Numerics;
using RunwayRivals.Art.Drawing;
using RunwayRivals.Art.Figure;
using SkiaSharp;

namespace RunwayRivals.Art.Makeup;

/// <summary>Registers the three forms of a makeup item: preview on the figure, button icon and full-face source picture.</summary>
public static class MakeupSprites
{
    /// <summary>Resolution of the rubbing source pictures and of the paint layers they fill.</summary>
    public const float SourcePixelsPerUnit = 48f;

    public const int IconSize = 200;

    /// <summary>Pixel size of a source picture: exactly the face frame at <see cref="SourcePixelsPerUnit"/>.</summary>
    public static (int Width, int Height) SourceSize
    {
        get
        {
            var (xMin, yMin, xMax, yMax) = FigureGeometry.FaceFrame;
            return ((int)MathF.Round((xMax - xMin) * SourcePixelsPerUnit), (int)MathF.Round((yMax - yMin) * SourcePixelsPerUnit));
        }
    }

    /// <summary>The figure origin inside the face frame, 0..1 with y up (outside 0..1 since the origin is below the face).</summary>
    public static Vector2 SourcePivot
    {
        get
        {
            var (xMin, yMin, xMax, yMax) = FigureGeometry.FaceFrame;
            return new Vector2(-xMin / (xMax - xMin), -yMin / (yMax - yMin));
        }
    }

    public static string PreviewPath(string word, int n) => $"Makeup/{word}/{word}_{n}";
    public static string IconPath(string word, int n) => $"MakeupIcons/{word}/{word}_{n}";
    public static string SourcePath(string word, int n) => $"MakeupSource/{word}/{word}_{n}";

    /// <summary>Registers preview, icon and (unless <paramref name="withSource"/> is false) source picture of one item.</summary>
    public static void AddItem(SpriteTable table, string word, int n, Action<SKCanvas> drawOnFace, Action<SKCanvas, SKRect> drawIcon, bool withSource = true)
    {
        FigureArt.Add(table, PreviewPath(word, n), FigureLayer.Face, (canvas, _) => drawOnFace(canvas));
        AddIcon(table, IconPath(word, n), drawIcon);
        if (withSource) AddSource(table, SourcePath(word, n), drawOnFace);
    }

    /// <summary>A full-face picture, untrimmed, covering exactly the face frame; drawn in figure units like a preview.</summary>
    public static void AddSource(SpriteTable table, string path, Action<SKCanvas> drawInFigureUnits)
    {
        var (xMin, _, _, yMax) = FigureGeometry.FaceFrame;
        var (w, h) = SourceSize;
        table.Add(new SpriteRecipe(path, w, h, (canvas, _) =>
        {
            canvas.Save();
            canvas.Scale(SourcePixelsPerUnit, -SourcePixelsPerUnit);
            canvas.Translate(-xMin, -yMax);
            drawInFigureUnits(canvas);
            canvas.Restore();
        }, Pivot: SourcePivot, PixelsPerUnit: SourcePixelsPerUnit, Trim: false));
    }

    /// <summary>A square button icon; the drawing gets the rectangle it should fill (y down, pixels), a soft shadow is added under it.</summary>
    public static void AddIcon(SpriteTable table, string path, Action<SKCanvas, SKRect> draw)
    {
        table.Add(new SpriteRecipe(path, IconSize, IconSize, (canvas, _) =>
        {
            var area = new SKRect(22, 18, IconSize - 22, IconSize - 26);
            using (var shadow = ShapePaths.RoundRect(new SKRect(44, IconSize - 34, IconSize - 44, IconSize - 16), 9))
                VectorStyle.DropShadow(canvas, shadow, 0, 0, 6, Hues.Alpha(Palette.Plum, 0.22f));
            draw(canvas, area);
        }, PixelsPerUnit: SpriteRecipe.CanvasPixelsPerUnit));
    }

    /// <summary>
    /// Sets the canvas up so a figure-unit region (y up) centred on <paramref name="centre"/> and
    /// <paramref name="span"/> units wide fills <paramref name="area"/>; call inside Save/Restore.
    /// </summary>
    public static void MapFigureUnits(SKCanvas canvas, SKRect area, Vector2 centre, float span)
    {
        var s = area.Width / span;
        canvas.Translate(area.MidX, area.MidY);
        canvas.Scale(s, -s);
        canvas.Translate(-centre.X, -centre.Y);
    }

    /// <summary>Both eyes: the left one is drawn with side -1, the right one with +1.</summary>
    public static IEnumerable<(Vector2 Eye, int Side)> Eyes()
    {
        yield return (FigureGeometry.EyeLeft, -1);
        yield return (FigureGeometry.EyeRight, 1);
    }

    /// <summary>A soft skin-toned card for icons of thin things (brows, lashes), so they read at thumbnail size.</summary>
    public static void SkinCard(SKCanvas canvas, SKRect area)
    {
        var card = new SKRect(area.Left + 2, area.Top + area.Height * 0.16f, area.Right - 2, area.Bottom - area.Height * 0.1f);
        using var path = ShapePaths.RoundRect(card, card.Height * 0.42f);
        VectorStyle.Glossy(canvas, path, SkinTones.Light, new GlossyLook { RimColor = Hues.Deeper(Palette.Blush, 0.3f), GlossAlpha = 0.45f, InnerShade = 0.15f, ShadowAlpha = 0.18f });
    }
}
