using System.Numerics;
using RunwayRivals.Art.Drawing;
using RunwayRivals.Art.Figure;
using SkiaSharp;

namespace RunwayRivals.Art.Accessories;

/// <summary>
/// Figure sprites drawn like <see cref="FigureArt"/> (figure units, y up, trimmed, pivot at the figure origin) but
/// in a frame fitted to the item instead of the whole body: a cold cache pays for every pixel of the frame, and a
/// necklace needs a fiftieth of it. Things the makeup close-up shows (hair, head pieces, earrings, glasses) use
/// a finer resolution than the body layer.
/// </summary>
internal static class TightFigureSprite
{
    /// <summary>Hair and head pieces: finer than the body so the close-up stays crisp, coarser than the face to stay quick.</summary>
    public static float HeadPixelsPerUnit => FigureGeometry.HairPixelsPerUnit;

    /// <summary>Earrings and glasses: small frames, so nearly face resolution.</summary>
    public const float FaceDetailPixelsPerUnit = 64f;

    public static float BodyPixelsPerUnit => FigureGeometry.BodyPixelsPerUnit;

    public static void Add(SpriteTable table, string path, SKRect frame, float pixelsPerUnit, Action<SKCanvas> drawInFigureUnits)
    {
        // Frame in figure units: Left/Right are x, Top/Bottom are the lower and upper y.
        var xMin = frame.Left;
        var xMax = frame.Right;
        var yMin = frame.Top;
        var yMax = frame.Bottom;
        var width = (int)MathF.Ceiling((xMax - xMin) * pixelsPerUnit);
        var height = (int)MathF.Ceiling((yMax - yMin) * pixelsPerUnit);
        // Where the figure origin falls as a fraction of the frame; the trim keeps it in place.
        var pivot = new Vector2(-xMin / (xMax - xMin), -yMin / (yMax - yMin));
        table.Add(new SpriteRecipe(path, width, height, (canvas, _) =>
        {
            canvas.Save();
            canvas.Scale(pixelsPerUnit, -pixelsPerUnit);
            canvas.Translate(-xMin, -yMax);
            drawInFigureUnits(canvas);
            canvas.Restore();
        }, Pivot: pivot, PixelsPerUnit: pixelsPerUnit, Trim: true));
    }

    /// <summary>A frame from its x range and y range in figure units.</summary>
    public static SKRect Frame(float xMin, float yMin, float xMax, float yMax) => new(xMin, yMin, xMax, yMax);
}
