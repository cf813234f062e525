using RunwayRivals.Art.Drawing;
using SkiaSharp;

namespace RunwayRivals.Art.Wardrobe;

/// <summary>
/// Button icons of the wardrobe: the item drawn by its own figure-space code, centred and fitted in a square
/// on a transparent background, lifted by a soft shadow.
/// </summary>
public static class ClothesIcon
{
    public const int Size = 200;
    private const float Margin = 14f;

    /// <param name="frame">The item's area in figure units (y up).</param>
    public static void Add(SpriteTable table, string path, Func<SKRect> frame, Action<SKCanvas> drawInFigureUnits)
    {
        table.Add(new SpriteRecipe(path, Size, Size, (canvas, _) => Draw(canvas, frame(), drawInFigureUnits)));
    }

    private static void Draw(SKCanvas canvas, SKRect frame, Action<SKCanvas> draw)
    {
        var room = Size - Margin * 2;
        var scale = room / MathF.Max(frame.Width, frame.Height);
        using var shadow = SKImageFilter.CreateDropShadow(0, 4, 4, 4, new SKColor(70, 20, 60, 90));
        using var layer = new SKPaint { ImageFilter = shadow };
        canvas.SaveLayer(layer);
        canvas.Translate(Size / 2f, Size / 2f - 2);
        canvas.Scale(scale, -scale);
        canvas.Translate(-frame.MidX, -frame.MidY);
        draw(canvas);
        canvas.Restore();
    }
}
