/*
 * Keeps two surfaces: the painter's own texture for the stroke in progress, and _rt, a copy of the
 * image's picture that collects finished strokes and is shown in its place. Start builds the copy
 * and sets the masks; Update draws while the pointer is held inside the rect, then on release
 * merges the stroke into _rt and empties the painter. Without a painter both return early and _rt
 * stays null.
 */
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Rendering.TextureOps;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Painting.Painters;

namespace RunwayRivals.Game.Painting.Canvases;

/// <summary>
/// A stroke-then-commit canvas on an interface image: the stroke is drawn into the painter's own texture while
/// the finger is down and only committed into the image when it is lifted.
/// </summary>
public sealed class PainterCanva2Controller2 : Component
{
    public Image? rawImg;
    public Painter? painterCanvas;
    public Material? drawOtherRtMat;
    public float penAlpha = 1f;
    public Color penColor = Color.White;

    private bool _mouseIsDown;
    private RenderTexture? _rt;

    /// <summary>The committed image.</summary>
    public RenderTexture? Committed => _rt;

    protected override void Start()
    {
        if (painterCanvas == null) return;
        painterCanvas.GameObject.SetActive(true);
        var ops = TextureOpsLocator.For(World);
        _rt = ops.CreateRenderTexture(Name + " committed", painterCanvas.CanvasPixelWidth, painterCanvas.CanvasPixelHeight, TextureFilter.Bilinear, mipmaps: false);
        ops.Clear(_rt, Color.Clear);
        // Read before the sprite is swapped below: the starting picture both seeds _rt and masks
        // the two materials.
        var shown = rawImg?.Sprite?.Texture;
        if (shown != null) ops.Blit(shown, _rt);
        drawOtherRtMat?.SetTexture(MaterialProps.MaskTex, shown);
        painterCanvas.canvasMat?.SetTexture(MaterialProps.MaskTex, shown);
        if (rawImg != null) rawImg.Sprite = new Sprite(_rt.Name, _rt.Texture);
    }

    protected override void Update()
    {
        if (painterCanvas == null || _rt == null) return;
        // Opacity goes to the materials through penAlpha, so the colour itself is kept opaque.
        penColor = penColor.WithAlpha(1f);
        var input = World.Input;
        // A press outside the rect counts too: it draws nothing until the pointer enters, yet its
        // release still runs the commit.
        if (input.PointerPressedThisFrame) _mouseIsDown = true;
        if (_mouseIsDown && input.PointerHeld)
        {
            var rect = painterCanvas.GetComponent<RectTransform>();
            if (rect != null && rect.Contains(input.PointerWorld))
            {
                painterCanvas.canvasMat?.SetFloat(MaterialProps.Alpha, penAlpha);
                painterCanvas.penColor = penColor;
                painterCanvas.DrawingAtLocal(painterCanvas.Transform.InverseTransformPoint(input.PointerWorld), false);
            }
        }
        else if (_mouseIsDown)
        {
            _mouseIsDown = false;
            if (drawOtherRtMat != null)
            {
                drawOtherRtMat.SetFloat(MaterialProps.Alpha, penAlpha);
                drawOtherRtMat.SetColor(MaterialProps.Color, penColor);
            }
            // Commit comes before ClearCanvas, which would otherwise empty the stroke before it
            // was copied.
            painterCanvas.DrawRT2OtherRT(painterCanvas.renderTexture, _rt, drawOtherRtMat);
            painterCanvas.ClearCanvas();
            painterCanvas.EndDraw();
        }
    }

    protected override void OnDestroy()
    {
        if (_rt != null) TextureOpsLocator.For(World).Release(_rt);
        _rt = null;
    }
}
