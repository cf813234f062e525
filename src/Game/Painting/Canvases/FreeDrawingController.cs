using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Ui;

namespace RunwayRivals.Game.Painting.Canvases;

/// <summary>
/// A free drawing canvas: pen, colour, size, alpha, spacing, eraser and colour-cycling controls read once per
/// physics step, and the finger drawn into the painter every frame. The two painters differ only in how they
/// take the settings, so each canvas says that in <see cref="Apply"/> and <see cref="Stamp"/>.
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

    protected abstract bool HasPainter { get; }
    protected abstract void Apply(PenChoice choice);
    protected abstract void Stamp(Vector2 screen);
    protected abstract void Stroke(Vector2 screen);
    protected abstract void EndStroke();

    private static Image? ImageOf(Toggle toggle) => toggle.TargetGraphic as Image ?? toggle.GetComponent<Image>();
}
