using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Rendering.TextureOps;
using RunwayRivals.Game.Painting.Painters;

namespace RunwayRivals.Game.Painting.Canvases;

/// <summary>The free drawing canvas on the second painter, whose materials come with the scene.</summary>
public sealed class PaintCanvas2Controller : FreeDrawingController
{
    public Painter? painterCanvas;

    protected override CanvasPainterBase? Canvas => painterCanvas;

    protected override void SetLineType(bool colorful) =>
        painterCanvas!.paintType = colorful ? Painter.PaintType.DrawColorfulLine : Painter.PaintType.DrawLine;

    /// <summary>The scene's pen material draws with its own texture, so it takes the pen too.</summary>
    protected override void ApplyPenTexture(Texture texture)
    {
        base.ApplyPenTexture(texture);
        painterCanvas!.penMat?.SetTexture(MaterialProps.MainTex, texture);
    }

    public void OnClickClearCanvas() => painterCanvas?.ClearCanvas();
}
