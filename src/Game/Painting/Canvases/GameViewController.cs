/*
 * Feeds the shared pen controls and pointer loop into a render-texture painter, with the
 * colour-cycling toggle choosing between its two line types.
 */
using RunwayRivals.Game.Painting.Painters;

namespace RunwayRivals.Game.Painting.Canvases;

/// <summary>The free drawing canvas on a render-texture painter.</summary>
public sealed class GameViewController : FreeDrawingController
{
    public RenderTexturePainter? painterCanvas;

    protected override CanvasPainterBase? Canvas => painterCanvas;

    /// <summary>
    /// Reached through Apply, which FixedUpdate calls only once HasPainter holds.
    /// </summary>
    protected override void SetLineType(bool colorful) =>
        painterCanvas!.paintType = colorful ? RenderTexturePainter.PaintType.DrawColorfulLine : RenderTexturePainter.PaintType.DrawLine;

    public void OnClickClearCanvas() => painterCanvas?.ClearCanvas();
}
