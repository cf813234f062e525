using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Rendering.TextureOps;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Painting.Painters;

namespace RunwayRivals.Game.Painting.Canvases;

/// <summary>
/// A free drawing canvas: pen, colour, size, alpha, spacing, eraser and colour-cycling controls read once per
/// physics step, and the finger drawn into the painter every frame. The two painters take the same settings;
/// each canvas only names its painter and its line types.
/// </summary>
public abstract class FreeDrawingController : Component
{
    public ToggleBar? leftBar;
    public ToggleBar? rightBar;
    public PenSlider? penScaleBar;
    public PenSlider? penAlphaBar;
    public PenSlider? penLerp;
    public Toggle? isEarseBar;
    public Toggle? isColorfulBar;

    protected bool _isMouseDown;

    /// <summary>Whether the last pen chosen stamps its own colours.</summary>
    public bool IsRawImagePen { get; private set; }

    /// <summary>What the controls ask of the pen this step.</summary>
    public readonly record struct PenChoice(Texture? PenTexture, Color? PenColor, float? Alpha, float? Scale, float? Spacing, bool Erase, bool Colorful);

    protected override void FixedUpdate()
    {
        if (!HasPainter) return;
        Apply(ReadControls());
    }

    protected override void Update()
    {
        if (!HasPainter) return;
        var input = World.Input;
        if (input.PointerPressedThisFrame)
        {
            _isMouseDown = true;
            Stamp(input.PointerScreen);
        }
        else if (_isMouseDown && input.PointerHeld)
        {
            Stroke(input.PointerScreen);
        }
        else if (_isMouseDown && !input.PointerHeld)
        {
            _isMouseDown = false;
            EndStroke();
        }
    }

    public PenChoice ReadControls()
    {
        var pen = leftBar?.FirstActive();
        var penImage = pen == null ? null : ImageOf(pen);
        IsRawImagePen = pen?.GetComponent<PenSetting>()?.isRawImg ?? false;
        var colorful = isColorfulBar?.IsOn ?? false;
        Color? color = null;
        if (!colorful)
        {
            if (IsRawImagePen) color = Color.White;
            else if (rightBar?.FirstActive() is { } swatch && ImageOf(swatch) is { } swatchImage) color = swatchImage.Color;
        }
        return new PenChoice(penImage?.Sprite?.Texture, color, penAlphaBar?.Value, penScaleBar?.Value, penLerp?.Value,
            isEarseBar?.IsOn ?? false, colorful);
    }

    /// <summary>The painter this canvas draws into; none, and the canvas does nothing.</summary>
    protected abstract CanvasPainterBase? Canvas { get; }

    /// <summary>Sets the painter's line type: colour-cycling or plain.</summary>
    protected abstract void SetLineType(bool colorful);

    protected bool HasPainter => Canvas != null;

    protected virtual void ApplyPenTexture(Texture texture) => Canvas!.penTex = texture;

    protected void Apply(PenChoice c)
    {
        var p = Canvas!;
        if (c.PenTexture != null) ApplyPenTexture(c.PenTexture);
        if (c.PenColor is { } color) p.penColor = color;
        if (c.Alpha is { } alpha) p.penMat?.SetFloat(MaterialProps.Alpha, alpha);
        if (c.Scale is { } scale) p.brushScale = scale;
        if (c.Spacing is { } spacing) p.drawLerpDamp = spacing;
        p.isErase = c.Erase;
        SetLineType(c.Colorful);
    }

    private void Stamp(Vector2 screen)
    {
        var p = Canvas!;
        p.ClickDraw(screen, World.Camera, p.penTex, p.brushScale, p.penMat, p.renderTexture);
    }

    private void Stroke(Vector2 screen) => Canvas!.Drawing(screen, World.Camera, false);

    private void EndStroke() => Canvas!.EndDraw();

    private static Image? ImageOf(Toggle toggle) => toggle.TargetGraphic as Image ?? toggle.GetComponent<Image>();
}
