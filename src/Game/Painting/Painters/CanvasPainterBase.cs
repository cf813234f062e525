using System.Numerics;
using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Rendering.TextureOps;
using RunwayRivals.Game.Figure.Rig;

namespace RunwayRivals.Game.Painting.Painters;

/// <summary>
/// What both painters share: the render texture, the stroke, stamp and single-stamp drawing, the colour
/// cycle and the quad that shows the canvas at the object's place (100 pixels per unit).
/// </summary>
public abstract class CanvasPainterBase : Component, IRenderable, ISortingOrder
{
    private readonly List<PaintVertex> _vertices = [];
    private readonly List<Vector2> _stamps = [];
    private ITextureOps? _ops;
    private protected RenderTexture? _view;
    private protected Material? _viewMat;
    private protected bool _viewDirty;

    public string m_SortingLayerName = "Default";
    public int m_SortingOrder;
    public bool useVectorGraphic = true;

    /// <summary>Texels over which the shown edge of a scribble canvas's coverage softens (anti-aliasing the brush's cut).</summary>
    public const float ViewEdgeSoftness = 1.5f;
    public Texture? penTex;
    public Texture? m_sourceTex;
    public Texture? m_maskTex;
    public int m_cullMode = CullModes.Back;
    public Color m_penColor = new(1, 0, 0, 1);
    public float brushScale = 1f;
    public float drawLerpDamp = 0.02f;
    public bool m_isEraser;
    public List<Color> paintColorful = [new(1, 0, 0, 1), new(0, 1, 0, 1)];
    public float colorChangeRate = 1f;
    public bool isAutoInit;
    public bool isAutoDestroy = true;
    public Color m_canvasColor = new(1, 1, 1, 0);
    public AudioSource? _audiosource;

    // Runtime state.
    public RenderTexture? m_rt;
    public bool m_inited;
    public Material? m_penMat;
    public Material? m_canvasMat;
    public int m_colorfulIndex = 1;
    public float m_colorfulTime;
    public bool m_isDrawing;
    public Vector2 m_prevMousePosition;

    /// <summary>Single stamps land only inside this rectangle of texture coordinates; every drawn stroke widens it to the canvas size.</summary>
    public UvRect m_uv = new(0, 0, 1, 1);

    /// <summary>Runs for every segment a stroke step actually draws (the styling screen's makeup ticks and task counts).</summary>
    public event Action<CanvasPainterBase>? SegmentPainted;

    /// <summary>Whether the quad is drawn this frame.</summary>
    public bool ShowQuad { get; set; } = true;

    protected ITextureOps Ops => _ops ??= TextureOpsLocator.For(World);

    /// <summary>Lets a host or a test choose the backend before set-up.</summary>
    public void UseTextureOps(ITextureOps ops) => _ops = ops;

    public abstract int CanvasPixelWidth { get; }
    public abstract int CanvasPixelHeight { get; }
    private protected abstract bool IsLineType { get; }

    /// <summary>Where stroke steps paint: the canvas itself, or a separate stroke buffer for overlay scribbles.</summary>
    private protected virtual RenderTexture? StrokeCanvas => m_rt;
    private protected abstract bool IsColorfulLine { get; }
    private protected abstract bool IsNoneType { get; }
    /// <summary>A scribble painted straight onto the canvas (not through an overlay buffer).</summary>
    private protected abstract bool IsPlainScribble { get; }

    public string sortingLayerName
    {
        get => m_SortingLayerName;
        set => m_SortingLayerName = value;
    }

    public int sortingOrder
    {
        get => m_SortingOrder;
        set => m_SortingOrder = value;
    }

    int ISortingOrder.SortingOrder
    {
        get => sortingOrder;
        set => sortingOrder = value;
    }

    public RenderTexture? renderTexture => m_rt;
    public bool isInited => m_inited;
    public Material? penMat => m_penMat;
    public Color penColor
    {
        get => m_penColor;
        set => m_penColor = value;
    }

    public Texture? sourceTexture
    {
        get => m_sourceTex;
        set
        {
            m_sourceTex = value;
            m_canvasMat?.SetTexture(MaterialProps.SourceTex, value);
            _viewDirty = true;
        }
    }

    public Texture? maskTexture
    {
        get => m_maskTex;
        set
        {
            m_maskTex = value;
            m_canvasMat?.SetTexture(MaterialProps.MaskTex, value);
            _viewDirty = true;
        }
    }

    /// <summary>Switches the pen between painting and erasing by changing how it blends.</summary>
    public bool isErase
    {
        get => m_isEraser;
        set
        {
            if (value == m_isEraser) return;
            m_isEraser = value;
            if (!m_inited || m_penMat == null) return;
            m_penMat.SetFloat(MaterialProps.Cutoff, 0f);
            var line = IsLineType;
            if (value)
            {
                m_penMat.SetFloat(MaterialProps.BlendSrc, BlendFactors.Zero);
                m_penMat.SetFloat(MaterialProps.BlendDst, BlendFactors.OneMinusSrcAlpha);
                if (line) m_penMat.SetFloat(MaterialProps.FactorA, 0f);
                return;
            }
            m_penMat.SetFloat(MaterialProps.BlendSrc, BlendFactors.SrcAlpha);
            if (line)
            {
                m_penMat.SetFloat(MaterialProps.BlendDst, BlendFactors.OneMinusSrcAlpha);
                m_penMat.SetFloat(MaterialProps.FactorA, 1f);
            }
            // Switching back leaves a None painter blending source alpha twice, as it always has.
            else if (IsNoneType) m_penMat.SetFloat(MaterialProps.BlendDst, BlendFactors.SrcAlpha);
            else if (IsPlainScribble) m_penMat.SetFloat(MaterialProps.BlendDst, BlendFactors.One);
        }
    }

    protected override void Start()
    {
        if (isAutoInit) Init();
    }

    protected override void OnDestroy()
    {
        if (isAutoDestroy) Dispose();
    }

    public abstract void Init();

    public abstract void Dispose();

    /// <summary>Screen point to canvas pixels (x right, y down from the top).</summary>
    public Vector2 ScreenToCanvas(Vector2 screen, Camera? camera)
    {
        var local = ScreenToLocal(screen, camera);
        return StrokeGeometry.LocalToCanvas(local, CanvasPixelWidth, CanvasPixelHeight);
    }

    protected virtual Vector2 ScreenToLocal(Vector2 screen, Camera? camera)
    {
        var cam = camera ?? World.Camera;
        return Transform.InverseTransformPoint(cam.ScreenToWorld(screen));
    }

    /// <summary>One stroke step at a screen point.</summary>
    public void Drawing(Vector2 screenPoint, Camera? camera = null, bool drawOutside = false) =>
        DrawingAtCanvas(ScreenToCanvas(screenPoint, camera), drawOutside);

    /// <summary>One stroke step at a canvas point.</summary>
    public void DrawingAtCanvas(Vector2 p, bool drawOutside = false)
    {
        if (!m_inited || m_rt == null || m_penMat == null) return;
        if (!m_isDrawing)
        {
            m_isDrawing = true;
            m_prevMousePosition = p;
        }
        if (IsColorfulLine) StepColourCycle(Time.DeltaTime);
        if (IsLineType) m_penMat.SetColor(MaterialProps.Color, m_penColor);
        m_uv = m_uv with { Width = CanvasPixelWidth, Height = CanvasPixelHeight };
        if (useVectorGraphic) VectorGraphicDraw(m_prevMousePosition, p, drawOutside);
        else LerpDraw(m_prevMousePosition, p, drawOutside);
        m_prevMousePosition = p;
    }

    public void EndDraw() => m_isDrawing = false;

    private void StepColourCycle(float dt)
    {
        if (paintColorful.Count == 0) return;
        var index = Math.Clamp(m_colorfulIndex, 0, paintColorful.Count - 1);
        m_penColor = Color.Lerp(m_penColor, paintColorful[index], Math.Clamp(dt * colorChangeRate, 0f, 1f));
        m_colorfulTime += dt * colorChangeRate;
        if (m_colorfulTime > 1f)
        {
            m_colorfulIndex = (index + 1) % paintColorful.Count;
            m_colorfulTime = 0f;
        }
    }

    /// <summary>A solid round-capped segment: a fixed number of vertices whatever its length.</summary>
    private void VectorGraphicDraw(Vector2 from, Vector2 p, bool drawOutside)
    {
        if (p == from)
        {
            if (IsNoneType) _audiosource?.Stop();
            return;
        }
        var r = penTex != null ? brushScale * penTex.Width * 0.5f : brushScale;
        var w = CanvasPixelWidth;
        var h = CanvasPixelHeight;
        if (!drawOutside && !(p.X > 0 && p.Y > 0 && p.X - r < w && p.Y - r < h)) return;
        if (IsNoneType && _audiosource != null && !_audiosource.IsPlaying) _audiosource.Play();
        SegmentPainted?.Invoke(this);

        _vertices.Clear();
        StrokeGeometry.Caps(from, p, r, m_penColor, _vertices);
        var span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_vertices);
        Ops.DrawTriangleStrip(StrokeCanvas!, span, m_penMat!);
        _vertices.Clear();
        StrokeGeometry.Body(from, p, r, m_penColor, _vertices);
        Ops.DrawTriangles(StrokeCanvas!, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_vertices), m_penMat!);
        _viewDirty = true;
    }

    /// <summary>Copies of the brush texture every drawLerpDamp × stamp size along the segment.</summary>
    private void LerpDraw(Vector2 from, Vector2 p, bool drawOutside)
    {
        if (Vector2.Distance(from, p) == 0) return;
        if (penTex == null)
        {
            Log.Warning($"{this}: no brush texture to stamp");
            return;
        }
        var size = brushScale * new Vector2(penTex.Width, penTex.Height);
        var step = drawLerpDamp * MathF.Min(size.X, size.Y);
        _stamps.Clear();
        if (!StrokeGeometry.Stamps(from, p, size, step, _stamps)) return;
        var canvas = new PaintRect(0, 0, CanvasPixelWidth, CanvasPixelHeight);
        foreach (var corner in _stamps)
        {
            var rect = new PaintRect(corner.X, corner.Y, size.X, size.Y);
            if (drawOutside || rect.Overlaps(canvas)) Ops.DrawTexture(StrokeCanvas!, rect, penTex, m_penMat!);
        }
        _viewDirty = true;
    }

    /// <summary>One stamp of a texture centred at a screen point; missing arguments mean the painter's own.</summary>
    public void ClickDraw(Vector2 screenPoint, Camera? camera = null, Texture? pen = null, float penScale = 1f,
        Material? material = null, RenderTexture? target = null)
    {
        if (!m_inited) return;
        var local = ScreenToLocal(screenPoint, camera);
        ClickDrawAtLocal(local, pen, penScale, material, target);
    }

    private protected void ClickDrawAtLocal(Vector2 local, Texture? pen, float penScale, Material? material, RenderTexture? target)
    {
        var w = CanvasPixelWidth;
        var h = CanvasPixelHeight;
        var uv = StrokeGeometry.LocalToUv(local, w, h);
        if (!m_uv.Contains(uv)) return;
        m_uv = m_uv with { Width = w, Height = h };
        pen ??= penTex;
        material ??= m_penMat;
        target ??= m_rt;
        if (pen == null || material == null || target == null) return;
        var centre = new Vector2(uv.X * w, h - uv.Y * h);
        var size = new Vector2(pen.Width, pen.Height) * penScale;
        var rect = new PaintRect(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);
        if (!rect.Overlaps(new PaintRect(0, 0, w, h))) return;
        m_penMat?.SetColor(MaterialProps.Color, m_penColor);
        Ops.DrawTexture(target, rect, pen, material);
        _viewDirty = true;
    }

    private protected void Touch() => _viewDirty = true;

    /// <summary>The canvas was changed from outside the painter (an undo copied back): show it anew.</summary>
    public void CanvasChanged() => _viewDirty = true;

    /// <summary>The texture the quad shows: the canvas itself, or for a scribble canvas its composed view.</summary>
    public Texture? ShownTexture => m_canvasMat?.Shader == PaintShaders.Scribble ? _view?.Texture : m_rt?.Texture;

    /// <summary>Creates a material, setting its properties in the order scene shaders expect.</summary>
    private protected Material CreateMat(string name, ShaderProgram shader, int blendSrc, int blendDst, Color color, float cutoff, float alpha)
    {
        var mat = new Material(shader, name);
        SetMat(mat, blendSrc, blendDst, color, cutoff, alpha);
        return mat;
    }

    private protected void SetMatProperties(Material mat, int blendSrc, int blendDst, Color color, float cutoff, float alpha)
    {
        mat.SetFloat(MaterialProps.BlendSrc, blendSrc);
        mat.SetFloat(MaterialProps.BlendDst, blendDst);
        mat.SetColor(MaterialProps.Color, color);
        mat.SetFloat(MaterialProps.Cutoff, cutoff);
        mat.SetFloat(MaterialProps.Alpha, alpha);
        mat.SetFloat(MaterialProps.CullMode, m_cullMode);
    }

    /// <summary>Writes the six set-up properties on an existing material.</summary>
    public void SetMat(Material mat, int blendSrc, int blendDst, Color color, float cutoff, float alpha) =>
        SetMatProperties(mat, blendSrc, blendDst, color, cutoff, alpha);

    // The scribble canvas shows its source through the render texture: that view is composed into a
    // texture of its own whenever painting changed it, so the screen draws one plain texture.
    protected override void LateUpdate()
    {
        if (!_viewDirty || m_rt == null || m_canvasMat == null || m_canvasMat.Shader != PaintShaders.Scribble) return;
        _viewDirty = false;
        // Nothing rubbed on yet: the view would show nothing, so it is let go until something is.
        if (m_canvasMat.GetTexture(MaterialProps.RenderTex) is { } coverage && Ops.IsBlank(coverage))
        {
            if (_view != null) Ops.Release(_view);
            _view = null;
            return;
        }
        if (_view == null || _view.Width != m_rt.Width || _view.Height != m_rt.Height)
        {
            if (_view != null) Ops.Release(_view);
            _view = Ops.CreateRenderTexture(m_rt.Name + " view", m_rt.Width, m_rt.Height, TextureFilter.Bilinear, false);
        }
        _viewMat ??= new Material(PaintShaders.Scribble, "canvas view");
        foreach (var name in new[] { MaterialProps.SourceTex, MaterialProps.RenderTex, MaterialProps.MaskTex })
            _viewMat.SetTexture(name, m_canvasMat.GetTexture(name));
        SetMatProperties(_viewMat, BlendFactors.One, BlendFactors.Zero, m_canvasMat.Color, m_canvasMat.Cutoff, m_canvasMat.Alpha);
        _viewMat.SetFloat(MaterialProps.CullMode, CullModes.Off);
        // Shown with soft edges: the brush's cut reads smooth, while the canvas keeps its exact pixels.
        _viewMat.SetFloat(MaterialProps.CoverageSoftness, ViewEdgeSoftness);
        Ops.Clear(_view, Color.Clear);
        Ops.DrawTexture(_view, new PaintRect(0, 0, _view.Width, _view.Height), null, _viewMat);
    }

    private protected void ReleaseView()
    {
        if (_view != null) Ops.Release(_view);
        _view = null;
        _viewMat?.Destroy();
        _viewMat = null;
    }

    public void Emit(DrawList list)
    {
        if (!ShowQuad || m_rt == null || m_canvasMat == null || m_canvasMat.IsDestroyed) return;
        var scribble = m_canvasMat.Shader == PaintShaders.Scribble;
        var texture = ShownTexture;
        if (texture == null) return;
        var tint = scribble ? Color.White : m_canvasMat.Color.WithAlpha(Math.Clamp(m_canvasMat.Alpha, 0f, 1f));
        var hw = CanvasPixelWidth * 0.005f;
        var hh = CanvasPixelHeight * 0.005f;
        var m = Transform.WorldMatrix;
        var template = new DrawCommand
        {
            SortingLayer = SortingLayerNames.Resolve(m_SortingLayerName),
            SortingOrder = m_SortingOrder,
            Texture = texture,
            Mask = MaskInteraction.None,
            Blend = BlendMode.Alpha,
            Clip = -1,
        };
        list.AddQuad(template, Vector2.Transform(new Vector2(-hw, hh), m), Vector2.Transform(new Vector2(-hw, -hh), m),
            Vector2.Transform(new Vector2(hw, -hh), m), Vector2.Transform(new Vector2(hw, hh), m),
            Vector2.Zero, Vector2.One, tint);
    }
}
