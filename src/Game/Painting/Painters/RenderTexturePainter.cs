/*
 * Owns a canvas render texture, the pen material for painting into it and the canvas material for
 * showing it. Init settles the size, creates the texture, then the two materials, and fills the
 * canvas; until then the reset and clear methods return at once. The paint type and the eraser
 * flag choose the blending and the colour of an empty canvas. A later size change replaces the
 * texture and loses the picture. Dispose releases the texture and both materials, after which Init
 * can build them again.
 */
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Rendering.TextureOps;

namespace RunwayRivals.Game.Painting.Painters;

/// <summary>
/// Paints finger strokes into its own render texture and shows it on a quad at the object's place:
/// one per makeup layer, and one more per layer as the scratch buffer of the current stroke.
/// </summary>
public sealed class RenderTexturePainter : CanvasPainterBase
{
    public enum PaintType { Scribble = 0, DrawLine = 1, DrawColorfulLine = 2, None = 100 }

    public bool useSourceTexSize = true;
    public int m_canvasWidth = 512;
    public int m_canvasHeight = 512;
    /// <summary>
    /// Init builds both materials from this value; changing it afterwards rebuilds neither.
    /// </summary>
    public PaintType paintType = PaintType.Scribble;
    public ShaderProgram m_paintShader = PaintShaders.Paint;
    public ShaderProgram m_scribbleShader = PaintShaders.Scribble;
    public bool isShowSource;

    public override int CanvasPixelWidth => m_canvasWidth;
    public override int CanvasPixelHeight => m_canvasHeight;
    private protected override bool IsLineType => paintType is PaintType.DrawLine or PaintType.DrawColorfulLine;
    private protected override bool IsColorfulLine => paintType == PaintType.DrawColorfulLine;
    private protected override bool IsNoneType => paintType == PaintType.None;
    private protected override bool IsPlainScribble => paintType == PaintType.Scribble;

    public Material? canvasMat => m_canvasMat;
    public ShaderProgram paintShader { get => m_paintShader; set => m_paintShader = value; }
    public ShaderProgram scribbleShader { get => m_scribbleShader; set => m_scribbleShader = value; }

    /// <summary>
    /// The field keeps the colour for Init and ResetCanvas even while no material exists, but Init
    /// overwrites it with white for the line types.
    /// </summary>
    public Color canvasColor
    {
        get => m_canvasColor;
        set
        {
            m_canvasColor = value;
            m_canvasMat?.SetColor(MaterialProps.Color, value);
            Touch();
        }
    }

    /// <summary>
    /// Held only in the canvas material, so it reads 1 while there is none.
    /// </summary>
    public float canvasAlpha
    {
        get => m_canvasMat?.Alpha ?? 1f;
        set
        {
            m_canvasMat?.SetFloat(MaterialProps.Alpha, value);
            Touch();
        }
    }

    public int canvasWidth
    {
        get => m_canvasWidth;
        set
        {
            // A side below 2 is ignored and the old size stays; an accepted value wipes the canvas
            // through Resize, even when it equals the old one.
            if (value < 2) return;
            m_canvasWidth = value;
            Resize();
        }
    }

    public int canvasHeight
    {
        get => m_canvasHeight;
        set
        {
            if (value < 2) return;
            m_canvasHeight = value;
            Resize();
        }
    }

    public override void Init()
    {
        if (m_inited) return;
        m_inited = true;
        // The source picture's size wins over the configured one: a 1024x256 source turns 512x512
        // into 1024x256.
        if (useSourceTexSize && m_sourceTex != null)
        {
            m_canvasWidth = m_sourceTex.Width;
            m_canvasHeight = m_sourceTex.Height;
        }
        // One bad side replaces both, so 0x300 becomes 512x512, not 512x300.
        if (m_canvasWidth < 1 || m_canvasHeight < 1)
        {
            Log.Error($"{this}: canvas size {m_canvasWidth}x{m_canvasHeight} cannot hold a picture; using 512x512");
            m_canvasWidth = m_canvasHeight = 512;
        }
        m_rt = Ops.CreateRenderTexture(Name, m_canvasWidth, m_canvasHeight, TextureFilter.Bilinear, false);
        // The canvas material comes first because CreatePenMaterial may change the alpha of
        // m_canvasColor, which is meant for clearing; in the other order a scribble view would be
        // created with alpha 0.
        CreateCanvasMaterial();
        CreatePenMaterial();
        if (isShowSource)
        {
            if (m_sourceTex != null) Ops.Blit(m_sourceTex, m_rt);
            Touch();
        }
        else ResetCanvas();
    }

    private void CreateCanvasMaterial()
    {
        switch (paintType)
        {
            case PaintType.DrawLine or PaintType.DrawColorfulLine:
                m_canvasColor = Color.White;
                // One with OneMinusSrcAlpha adds the canvas colours unscaled, as for premultiplied
                // alpha; ResetCanvas matches this by clearing line canvases to Color.Clear.
                m_canvasMat = CreateMat("canvas", m_paintShader, BlendFactors.One, BlendFactors.OneMinusSrcAlpha, Color.White, 0f, 1f);
                m_canvasMat.SetTexture(MaterialProps.MainTex, m_rt!.Texture);
                break;
            case PaintType.Scribble:
                m_canvasMat = CreateMat("canvas", m_scribbleShader, BlendFactors.SrcAlpha, BlendFactors.OneMinusSrcAlpha, m_canvasColor, 0.02f, 1f);
                // The scribble view needs two textures: the picture to reveal and the canvas as
                // the coverage that reveals it.
                m_canvasMat.SetTexture(MaterialProps.SourceTex, m_sourceTex);
                m_canvasMat.SetTexture(MaterialProps.RenderTex, m_rt!.Texture);
                break;
            default:
                m_canvasMat = CreateMat("canvas", m_paintShader, BlendFactors.SrcAlpha, BlendFactors.OneMinusSrcAlpha, m_canvasColor, 0.02f, 1f);
                m_canvasMat.SetTexture(MaterialProps.MainTex, m_rt!.Texture);
                break;
        }
        if (m_maskTex != null) m_canvasMat.SetTexture(MaterialProps.MaskTex, m_maskTex);
    }

    private void CreatePenMaterial()
    {
        if (m_isEraser)
        {
            // The pen adds no colour of its own and scales what is there by one minus its alpha:
            // at alpha 0.25 three quarters remain, at 1 nothing.
            m_penMat = CreateMat("pen", m_paintShader, BlendFactors.Zero, BlendFactors.OneMinusSrcAlpha, m_penColor, 0.01f, 1f);
            m_canvasColor = m_canvasColor.WithAlpha(1f);
        }
        else if (IsLineType)
            m_penMat = CreateMat("pen", m_paintShader, BlendFactors.SrcAlpha, BlendFactors.OneMinusSrcAlpha, m_penColor, 0f, m_penColor.A);
        else if (paintType == PaintType.None)
            m_penMat = CreateMat("pen", m_paintShader, BlendFactors.SrcAlpha, BlendFactors.OneMinusSrcAlpha, m_penColor, 0.01f, 1f);
        else
        {
            // With One as the destination factor strokes add up, so coverage grows from the alpha
            // 0 set on the next line.
            m_penMat = CreateMat("pen", m_paintShader, BlendFactors.SrcAlpha, BlendFactors.One, m_penColor, 0.01f, 1f);
            m_canvasColor = m_canvasColor.WithAlpha(0f);
        }
    }

    private void Resize()
    {
        // Before Init there is no texture to replace; the new size waits in the fields.
        if (m_rt == null) return;
        Ops.Release(m_rt);
        m_rt = Ops.CreateRenderTexture(Name, m_canvasWidth, m_canvasHeight, TextureFilter.Bilinear, false);
        if (m_canvasMat != null)
        {
            // The view still points at the released texture, so the new one is bound to the slot
            // its shader reads.
            if (m_canvasMat.Shader == PaintShaders.Scribble) m_canvasMat.SetTexture(MaterialProps.RenderTex, m_rt.Texture);
            else m_canvasMat.SetTexture(MaterialProps.MainTex, m_rt.Texture);
        }
        ResetCanvas();
    }

    public void ResetCanvas()
    {
        if (m_rt == null) return;
        // An eraser needs a filled canvas to take away from, so it starts at alpha 1; the others
        // start transparent.
        var colour = m_isEraser ? m_canvasColor.WithAlpha(1f)
            : IsLineType ? Color.Clear
            : m_canvasColor.WithAlpha(0f);
        Ops.Clear(m_rt, colour);
        Touch();
    }

    public void ClearCanvas()
    {
        if (m_rt == null) return;
        Ops.Clear(m_rt, Color.Clear);
        Touch();
    }

    public void ResetImage_fun()
    {
        if (m_rt == null) return;
        Ops.Clear(m_rt, Color.Clear);
        if (m_sourceTex != null) Ops.Blit(m_sourceTex, m_rt);
        Touch();
    }

    public void ShowScribbleComplete()
    {
        // Finishes the picture at once: an eraser canvas becomes fully transparent, any other gets
        // the whole source picture. Line types have no finished state and are left alone.
        if (m_rt == null || paintType is not (PaintType.Scribble or PaintType.None)) return;
        if (m_isEraser) Ops.Clear(m_rt, m_canvasColor.WithAlpha(0f));
        else if (m_sourceTex != null) Ops.Blit(m_sourceTex, m_rt);
        Touch();
    }

    public override void Dispose()
    {
        m_inited = false;
        if (m_rt != null)
        {
            // Must run before m_rt is set to null, since ResetCanvas does nothing without a
            // texture.
            ResetCanvas();
            Ops.Release(m_rt);
            m_rt = null;
        }
        ReleaseView();
        ShowQuad = false;
        m_penMat?.Destroy();
        m_canvasMat?.Destroy();
        m_penMat = null;
        m_canvasMat = null;
    }
}
