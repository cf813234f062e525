using System.Numerics;
using RunwayRivals.Engine.Assets;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Rendering.TextureOps;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Painting.Painters;

namespace RunwayRivals.Game.Painting.Scribble;

/// <summary>
/// Paints one makeup layer by rubbing. Each frame the stroke painter gathers this frame's stroke as coverage,
/// the layer painter erases the stroke's path with a slightly smaller brush, and the chosen item's picture is
/// copied through the coverage into the layer, so a new colour replaces the old one instead of mixing with it.
/// </summary>
public sealed class ScribbleImageController : Component
{
    /// <summary>The eraser is a little smaller than the stroke so the copied picture always covers its hole.</summary>
    public const float EraserShrink = 0.92f;

    /// <summary>The stroke painter: a scratch buffer that never holds more than this frame's stroke.</summary>
    public RenderTexturePainter? tempPainter;

    /// <summary>The brush image the player drags; the stroke follows it, not the raw touch.</summary>
    public GameObject? Tool;

    /// <summary>Icon name of the chosen item.</summary>
    public string? select;

    /// <summary>Paints the other side of the face too (blush and eye shade), when the brushes panel's toggle is on.</summary>
    public bool mirrorBrush;

    private RenderTexturePainter? _painterCanvas;
    private bool _setUp;
    private bool _fingerDown;
    private LayerUndo? _undo;
    private MirrorStroke? _mirror;
    private Vector2 _lastBrush;
    private bool _strokeMoved;

    public RenderTexturePainter? LayerPainter => _painterCanvas;
    public bool CanUndo => _undo?.HasSnapshot == true;

    protected override void OnEnable() => SetUp();

    private void SetUp()
    {
        if (_setUp) return;
        _painterCanvas ??= GetComponent<RenderTexturePainter>();
        if (_painterCanvas == null || tempPainter == null)
        {
            Engine.Core.Log.Warning($"{Name}: a makeup layer needs its layer painter and stroke painter");
            return;
        }
        _setUp = true;
        _painterCanvas.paintType = RenderTexturePainter.PaintType.None;
        tempPainter.paintType = RenderTexturePainter.PaintType.Scribble;
        _painterCanvas.brushScale = EraserShrink * tempPainter.brushScale;
        _painterCanvas.SegmentPainted += _ => MakeupStrokeHooks.Run(World);
        var ops = TextureOpsLocator.For(World);
        _undo = new LayerUndo(ops);
        _mirror = new MirrorStroke(ops);
    }

    protected override void OnDisable()
    {
        if (!_fingerDown) return;
        _fingerDown = false;
        _painterCanvas?.EndDraw();
        tempPainter?.EndDraw();
    }

    protected override void Update()
    {
        if (!_setUp || _painterCanvas == null || tempPainter == null) return;
        var input = World.Input;
        if (input.PointerPressedThisFrame)
        {
            // The first frame only picks up the item's picture; nothing is drawn until the brush moves.
            _fingerDown = true;
            tempPainter.sourceTexture = _painterCanvas.sourceTexture;
            _undo?.Take(_painterCanvas.renderTexture);
            _lastBrush = BrushScreenPosition();
            _strokeMoved = false;
            return;
        }
        if (_fingerDown && input.PointerHeld)
        {
            RubOneFrame();
            return;
        }
        if (_fingerDown && !input.PointerHeld)
        {
            _fingerDown = false;
            tempPainter.EndDraw();
            _painterCanvas.EndDraw();
        }
    }

    private void RubOneFrame()
    {
        var layer = _painterCanvas!;
        var stroke = tempPainter!;
        var camera = World.Camera;

        layer.isErase = true;
        SetBlend(stroke.canvasMat, BlendFactors.SrcAlpha, BlendFactors.OneMinusSrcAlpha);
        var brush = BrushScreenPosition();
        stroke.Drawing(brush, camera, false);
        layer.Drawing(brush, camera, false);
        SetBlend(stroke.canvasMat, BlendFactors.One, BlendFactors.Zero);
        layer.isErase = false;

        var at = camera.WorldToScreen(stroke.Transform.Position);
        layer.ClickDraw(at, camera, layer.renderTexture?.Texture, 1f, stroke.canvasMat, layer.renderTexture);
        if (MirrorsThisLayer && stroke.renderTexture is { } coverage && layer.renderTexture is { } target)
            _mirror?.Apply(coverage, target, stroke.sourceTexture, stroke.canvasMat);
        stroke.ClearCanvas();

        if (!_strokeMoved && brush != _lastBrush)
        {
            // The stroke has painted: the copy taken at touch-down becomes the undo point.
            _strokeMoved = true;
            _undo?.Commit();
        }
        _lastBrush = brush;
    }

    /// <summary>Blush and eye shade come in pairs, so only they are mirrored.</summary>
    private bool MirrorsThisLayer => mirrorBrush && GameManager.Instance.val is 2 or 3;

    private static void SetBlend(Material? m, int src, int dst)
    {
        if (m == null) return;
        m.SetFloat(MaterialProps.BlendSrc, src);
        m.SetFloat(MaterialProps.BlendDst, dst);
    }

    protected override void OnDestroy()
    {
        _undo?.Release();
        _mirror?.Release();
    }

    private Vector2 BrushScreenPosition()
    {
        var world = Tool?.GetComponent<RectTransform>()?.WorldCenter ?? Tool?.Transform.Position ?? World.Input.PointerWorld;
        return World.Camera.WorldToScreen(world);
    }

    // ----- buttons -----

    /// <summary>An item of this layer was chosen: further rubbing lays down its picture.</summary>
    public void ChangeScribbleTexture(Texture? texture)
    {
        SetUp();
        if (_painterCanvas != null) _painterCanvas.sourceTexture = texture;
    }

    /// <summary>The layer's clear button.</summary>
    public void ClearCanvas_fun() => ClearOrReset(null);

    /// <summary>The layer's reset button: the layer shows the given picture again.</summary>
    public void ResetTexture_fun(Texture? texture) => ClearOrReset(texture ?? _painterCanvas?.sourceTexture);

    /// <summary>The blush layer's clear button also gives back the blush task count.</summary>
    public void fun_Task() => MakeupStrokeHooks.TakeBackBlush(World);

    /// <summary>Takes the layer back to how it was before the last stroke.</summary>
    public bool Undo()
    {
        if (_painterCanvas == null || _undo == null) return false;
        if (!_undo.Restore(_painterCanvas.renderTexture)) return false;
        // The layer shows a view composed from its canvas; a copy made behind the painter's back must refresh it.
        _painterCanvas.CanvasChanged();
        return true;
    }

    private void ClearOrReset(Texture? resetTo)
    {
        // Item sounds are children of the screen's item sound object; 3 is reset or clear.
        NamedSounds.PlayChild(World.Find("Obj_Sound"), 3);
        if (resetTo != null) MakeupStrokeHooks.TakeBackOnReset(World);

        var pressed = World.Input.CurrentSelected;
        pressed?.GetComponent<IMakeupCategoryTick>()?.HideTick();
        GameManager.Instance.MU_Save = "";
        if (pressed?.Transform.Parent is { } panel)
        {
            foreach (var b in panel.Children)
            {
                if (b.GameObject.GetComponent<Button>() is null) continue;
                if (b.GameObject.GetComponent<Image>() is { } img) img.Sprite = World.Assets.GetSprite("ChangeIcons/MU_UnSelected");
                b.LocalScale = Vector2.One;
            }
        }
        if (World.Find("BrushesPanel") is { } brushes && World.FindIncludingInactive("BrushPanel_Out") is { } outMarker)
            brushes.Transform.MoveX(outMarker.Transform.Position.X, 0.3f);

        if (_painterCanvas != null && tempPainter != null)
        {
            _undo?.Take(_painterCanvas.renderTexture);
            _undo?.Commit();
            if (resetTo == null)
            {
                _painterCanvas.ClearCanvas();
                tempPainter.ClearCanvas();
            }
            else
            {
                _painterCanvas.sourceTexture = resetTo;
                tempPainter.sourceTexture = resetTo;
                _painterCanvas.ResetImage_fun();
            }
        }

        if (pressed?.GetComponent<Image>() is { } pressedImage)
        {
            pressedImage.Sprite = World.Assets.GetSprite("ChangeIcons/MU_Selected");
            pressed.Transform.Scale(new Vector2(1.03f, 1.02f), 0.25f).Ease(Ease.OutBounce);
        }
    }
}
