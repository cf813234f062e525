using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Game.Painting.Painters;

namespace RunwayRivals.Game.Painting.Canvases;

/// <summary>
/// A scribble canvas on the second painter: each frame's stroke goes into the stroke buffer, is revealed onto the
/// canvas through the overlay material, and the buffer is emptied for the next frame.
/// </summary>
public sealed class ScribbleImage2Controller : Component
{
    public Painter? painter;

    private Camera? _targetCamera;
    private bool _mouseIsDown;

    protected override void Start() => _targetCamera = World.Camera;

    protected override void Update()
    {
        if (painter == null) return;
        var input = World.Input;
        if (input.PointerPressedThisFrame) _mouseIsDown = true;
        if (_mouseIsDown && input.PointerHeld)
        {
            painter.Drawing(input.PointerScreen, _targetCamera, false);
            painter.DrawRT2OtherRT(painter.renderTexture2, painter.renderTexture, painter.canvasMat2);
            painter.ClearCanvas(painter.renderTexture2);
        }
        else if (_mouseIsDown)
        {
            _mouseIsDown = false;
            painter.EndDraw();
        }
    }

    public void ChangeScribbleTexture(Texture? texture)
    {
        if (painter == null) return;
        painter.sourceTexture = texture;
        // The overlay shows the source through its second material.
        painter.canvasMat2?.SetTexture(Engine.Rendering.TextureOps.MaterialProps.SourceTex, texture);
    }
}
