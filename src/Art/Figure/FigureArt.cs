using System.Numerics;
using RunwayRivals.Art.Drawing;
using SkiaSharp;

namespace RunwayRivals.Art.Figure;

/// <summary>Resolution class of a figure sprite: the body and clothes, the face, or hair (seen large in the makeup close-up too).</summary>
public enum FigureLayer { Body, Face, Hair }

/// <summary>
/// Registers sprites drawn in figure units (y up, see <see cref="FigureGeometry"/>): the canvas handed to the
/// drawing code is already transformed, and the result is trimmed with its pivot at the figure's origin,
/// so every such sprite placed at local (0, 0) of a figure lines up with the body.
/// </summary>
public static class FigureArt
{
    public static void Add(SpriteTable table, string path, FigureLayer layer, Action<SKCanvas, ArtContext> drawInFigureUnits)
    {
        var (xMin, yMin, xMax, yMax) = Frame(layer);
        var ppu = PixelsPerUnit(layer);
        var width = (int)MathF.Ceiling((xMax - xMin) * ppu);
        var height = (int)MathF.Ceiling((yMax - yMin) * ppu);
        var pivot = new Vector2(-xMin / (xMax - xMin), -yMin / (yMax - yMin));
        table.Add(new SpriteRecipe(path, width, height, (canvas, ctx) =>
        {
            canvas.Save();
            canvas.Scale(ppu, -ppu);
            canvas.Translate(-xMin, -yMax);
            drawInFigureUnits(canvas, ctx);
            canvas.Restore();
        }, Pivot: pivot, PixelsPerUnit: ppu, Trim: true));
    }

    /// <summary>Frame size in pixels of a layer (what the face paint layers and source pictures use).</summary>
    public static (int Width, int Height) FrameSize(FigureLayer layer)
    {
        var (xMin, yMin, xMax, yMax) = Frame(layer);
        var ppu = PixelsPerUnit(layer);
        return ((int)MathF.Ceiling((xMax - xMin) * ppu), (int)MathF.Ceiling((yMax - yMin) * ppu));
    }

    public static (float XMin, float YMin, float XMax, float YMax) Frame(FigureLayer layer) => layer switch
    {
        FigureLayer.Face => FigureGeometry.FaceFrame,
        FigureLayer.Hair => FigureGeometry.HairFrame,
        _ => FigureGeometry.BodyFrame,
    };

    public static float PixelsPerUnit(FigureLayer layer) => layer switch
    {
        FigureLayer.Face => FigureGeometry.FacePixelsPerUnit,
        FigureLayer.Hair => FigureGeometry.HairPixelsPerUnit,
        _ => FigureGeometry.BodyPixelsPerUnit,
    };
}
