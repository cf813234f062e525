/*
 * Paints strokes and stamps into a render texture and leaves the brush geometry, erasing and
 * on-screen quad to CanvasPainterBase. Init must run first: it takes the supplied materials,
 * creates the textures still absent and wires them together according to paintType. Drawing calls
 * then convert their points to canvas pixels, and each change marks the view dirty so that
 * LateUpdate can recompose a scribble canvas. Dispose releases the textures and returns the
 * painter to its uninitialised state.
 */
using System.Numerics;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Rendering.TextureOps;

namespace RunwayRivals.Game.Painting.Painters;

/// <summary>
/// The second painter, driven by the small canvas controllers: its materials come from the scene, and
/// a scribble-overlay canvas keeps a second render texture as the stroke buffer.
/// </summary>
public sealed class Painter : CanvasPainterBase
{
    public enum PaintType { Scribble = 0, ScribbleOverlay = 1, DrawLine = 2, DrawColorfulLine = 3, None = 100 }

    /// <summary>
    /// Set this before Init, which wires textures and creates the stroke buffer by its value; a
    /// later switch to ScribbleOverlay would leave strokes without a target.
    /// </summary>
    public PaintType paintType = PaintType.DrawLine;
    /// <summary>
    /// Used directly, not copied: Init and isErase write blend factors and textures onto these
    /// objects, so painters sharing a material also share those settings.
    /// </summary>
    public Material? penMaterial;
    public Material? canvasMaterial;
    public Material? canvasMat2;
    public int m_renderTexWidth = 256;
    public int m_renderTexHeight = 256;
    public bool m_renderTexMipmap;
    public bool m_isUGUI;
    public RenderTexture? m_rt2;

    public Painter()
    {
        // Replaces the red pen the base starts with; a colour given in an object initialiser still
        // wins, because it is applied after the constructor.
        m_penColor = Color.White;
    }

    /// <summary>
    /// Once a canvas exists its real size counts, not the configured one, so point conversion stays
    /// right for a texture assigned beforehand or a size raised to the minimum of 2.
    /// </summary>
    public override int CanvasPixelWidth => m_rt?.Width ?? m_renderTexWidth;
    public override int CanvasPixelHeight => m_rt?.Height ?? m_renderTexHeight;
    private protected override bool IsLineType => paintType is PaintType.DrawLine or PaintType.DrawColorfulLine;
    private protected override bool IsColorfulLine => paintType == PaintType.DrawColorfulLine;
    private protected override bool IsNoneType => paintType == PaintType.None;
    private protected override bool IsPlainScribble => paintType == PaintType.Scribble;

    public Material? canvasMat => m_canvasMat ?? canvasMaterial;
    public RenderTexture? renderTexture2 => m_rt2;

    public Color canvasColor
    {
        get => m_canvasColor;
        set
        {
            // Before Init this reaches the scene material through canvasMat, and Init reads the
            // colour back from there.
            m_canvasColor = value;
            canvasMat?.SetColor(MaterialProps.Color, value);
        }
    }

    public override void Init()
    {
        if (m_inited) return;
        if (penMaterial == null || canvasMaterial == null)
        {
            Log.Error("Pen And CanvasMat is Null.");
            return;
        }
        if (paintType == PaintType.ScribbleOverlay && canvasMat2 == null)
        {
            Log.Error("canvasMat2 is Null.");
            return;
        }
        // Has to be set, along with m_penMat, before the isErase switch below, whose setter skips
        // the material while the painter is uninitialised.
        m_inited = true;
        m_penMat = penMaterial;
        m_canvasMat = canvasMaterial;
        if (m_canvasMat.HasColor(MaterialProps.Color)) m_canvasColor = m_canvasMat.GetColor(MaterialProps.Color);
        m_rt ??= Ops.CreateRenderTexture(Name, Math.Max(2, m_renderTexWidth), Math.Max(2, m_renderTexHeight), TextureFilter.Bilinear, m_renderTexMipmap);
        switch (paintType)
        {
            case PaintType.ScribbleOverlay:
                if (m_rt2 == null)
                {
                    m_rt2 = Ops.CreateRenderTexture(Name + " stroke", m_rt.Width, m_rt.Height, TextureFilter.Bilinear, m_renderTexMipmap);
                    Ops.Clear(m_rt2, Color.Clear);
                }
                m_canvasMat.SetTexture(MaterialProps.MainTex, m_rt.Texture);
                canvasMat2!.SetTexture(MaterialProps.SourceTex, m_sourceTex);
                canvasMat2.SetTexture(MaterialProps.RenderTex, m_rt2.Texture);
                m_penMat.SetFloat(MaterialProps.BlendSrc, BlendFactors.SrcAlpha);
                m_penMat.SetFloat(MaterialProps.BlendDst, BlendFactors.OneMinusSrcAlpha);
                // One and Zero make a draw with this material replace the target's pixels instead
                // of blending with them.
                canvasMat2.SetFloat(MaterialProps.BlendSrc, BlendFactors.One);
                canvasMat2.SetFloat(MaterialProps.BlendDst, BlendFactors.Zero);
                break;
            case PaintType.Scribble:
                m_canvasMat.SetTexture(MaterialProps.SourceTex, m_sourceTex);
                m_canvasMat.SetTexture(MaterialProps.RenderTex, m_rt.Texture);
                break;
            default:
                m_canvasMat.SetTexture(MaterialProps.MainTex, m_rt.Texture);
                break;
        }
        if (m_maskTex != null) m_canvasMat.SetTexture(MaterialProps.MaskTex, m_maskTex);
        // The isErase setter ignores an unchanged value, so flipping away and back forces the
        // pen's blend factors to be written. With Scribble and no eraser, the first step sets Zero
        // and OneMinusSrcAlpha, the second SrcAlpha and One.
        var wanted = m_isEraser;
        isErase = !wanted;
        isErase = wanted;
        Touch();
    }

    /// <summary>The stroke target: the stroke buffer for a scribble overlay, otherwise the canvas.</summary>
    public RenderTexture? StrokeTarget => paintType == PaintType.ScribbleOverlay ? m_rt2 : m_rt;

    private protected override RenderTexture? StrokeCanvas => StrokeTarget;

    /// <summary>A stroke step at a point in the painter's local space (100 pixels per unit, canvas centred on the object).</summary>
    public void DrawingAtLocal(Vector2 localPoint, bool drawOutside = false) =>
        DrawingAtCanvas(StrokeGeometry.LocalToCanvas(localPoint, CanvasPixelWidth, CanvasPixelHeight), drawOutside);

    /// <summary>
    /// A stroke step at a local point of an interface image's rectangle: the point is measured from the
    /// rectangle's pivot, so (0, 0) is the pivot and the rectangle's size spans the whole canvas.
    /// </summary>
    public void DrawingAtRectPoint(Vector2 localPoint, Vector2 rectSize, Vector2 pivot, bool drawOutside = false)
    {
        if (rectSize.X <= 0 || rectSize.Y <= 0) return;
        var uv = new Vector2(localPoint.X / rectSize.X + pivot.X, localPoint.Y / rectSize.Y + pivot.Y);
        // Rectangle y runs up and canvas y down, hence the flip. On a 200 by 100 rectangle with a
        // centred pivot and a 256 by 256 canvas, (50, 25) gives uv (0.75, 0.75) and canvas point
        // (192, 64).
        DrawingAtCanvas(new Vector2(uv.X * CanvasPixelWidth, CanvasPixelHeight - uv.Y * CanvasPixelHeight), drawOutside);
    }

    /// <summary>A single stamp at a local point of an interface image's rectangle (see <see cref="DrawingAtRectPoint"/>).</summary>
    public void ClickDrawAtRectPoint(Vector2 localPoint, Vector2 rectSize, Vector2 pivot, Texture? pen = null, float penScale = 1f,
        Material? material = null, RenderTexture? target = null)
    {
        // Without a target the stamp lands on m_rt, even for an overlay whose strokes go to the
        // stroke buffer. Its size follows penScale, not brushScale.
        if (!m_inited || rectSize.X <= 0 || rectSize.Y <= 0) return;
        var uv = new Vector2(localPoint.X / rectSize.X + pivot.X, localPoint.Y / rectSize.Y + pivot.Y);
        var local = new Vector2((uv.X - 0.5f) * CanvasPixelWidth, (uv.Y - 0.5f) * CanvasPixelHeight) / 100f;
        ClickDrawAtLocal(local, pen, penScale, material, target);
    }

    /// <summary>Draws one render texture onto another, full size, with the material.</summary>
    public void DrawRT2OtherRT(RenderTexture? source, RenderTexture? target, Material? material)
    {
        if (source == null || target == null || material == null) return;
        Ops.DrawTexture(target, new PaintRect(0, 0, target.Width, target.Height), source.Texture, material);
        Touch();
    }

    public void ClearCanvas(RenderTexture? target = null)
    {
        // An overlay's stroke buffer is cleared only when passed in as the target.
        target ??= m_rt;
        if (target == null) return;
        Ops.Clear(target, Color.Clear);
        Touch();
    }

    public void ShowTexture(Texture? texture)
    {
        if (texture == null || m_rt == null) return;
        Ops.Blit(texture, m_rt);
        Touch();
    }

    /// <summary>
    /// Releases the canvas even if it was assigned before Init, but leaves the supplied materials
    /// alive. Init does not turn ShowQuad back on, so a caller reusing the painter must do that.
    /// </summary>
    public override void Dispose()
    {
        m_inited = false;
        if (m_rt != null) Ops.Release(m_rt);
        if (m_rt2 != null) Ops.Release(m_rt2);
        m_rt = null;
        m_rt2 = null;
        ReleaseView();
        ShowQuad = false;
    }
}
