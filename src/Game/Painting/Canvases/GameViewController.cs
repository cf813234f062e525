using System.Numerics;
using RunwayRivals.Game.Painting.Painters;

namespace RunwayRivals.Game.Painting.Canvases;

/// <summary>The free drawing canvas on a render-texture painter.</summary>
public sealed class GameViewController : FreeDrawingController
{
    public RenderTexturePainter? painterCanvas;

    protected override bool HasPainter => painterCanvas != null;

    protected override void Apply(PenChoice c)
    {
        var p = painterCanvas!;
        if (c.PenTexture != null) p.penTex = c.PenTexture;
        if (c.PenColor is { } color) p.penColor = color;
        if (c.Alpha is { } alpha) p.penMat?.SetFloat("_Alpha", alpha);
        if (c.Scale is { } scale) p.brushScale = scale;
        if (c.Spacing is { } spacing) p.drawLerpDamp = spacing;
        p.isErase = c.Erase;
        p.paintType = c.Colorful ? RenderTexturePainter.PaintType.DrawColorfulLine : RenderTexturePainter.PaintType.DrawLine;
    }

    protected override void Stamp(Vector2 screen)
    {
        var p = painterCanvas!;
        p.ClickDraw(screen, World.Camera, p.penTex, p.brushScale, p.penMat, p.renderTexture);
    }

    protected override void Stroke(Vector2 screen) => painterCanvas!.Drawing(screen, World.Camera, false);

    protected override void EndStroke() => painterCanvas!.EndDraw();

    public void OnClickClearCanvas() => painterCanvas?.ClearCanvas();
}
