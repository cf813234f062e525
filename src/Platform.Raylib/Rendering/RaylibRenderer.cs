using System.Numerics;
using Raylib_cs;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Rendering;
using EngineBlend = RunwayRivals.Engine.Rendering.BlendMode;
using EngineColor = RunwayRivals.Engine.Rendering.Color;
using RaylibBlend = Raylib_cs.BlendMode;

namespace RunwayRivals.Platform.Raylib.Rendering;

/// <summary>
/// Replays a sorted draw list into the current framebuffer: the letterbox is cleared to the list's colour and the
/// bars around it to <see cref="LetterboxColor"/>. Geometry is batched into few draw calls (one per run of equal
/// texture, blend, clip, mask and effect); masks are drawn into an offscreen buffer and sampled by masked draws.
/// A mask with a custom range applies to masked draws whose (layer, order) key lies in (back, front].
/// </summary>
public sealed class RaylibRenderer : IRenderBackend, IDisposable
{
    private readonly GpuTextureCache _textures = new();

    /// <summary>GPU copies of engine textures, shared with painting into render textures.</summary>
    internal GpuTextureCache Textures => _textures;
    private readonly FontCache _fonts = new();
    private readonly ShaderLibrary _shaders = new();
    private readonly MaskBuffer _mask = new();
    private readonly GeometryBatch _batch = new();
    private readonly BlurredBackdrop _backdrop = new();
    private readonly Action _flush;
    private readonly Func<RenderState, bool> _apply;

    private readonly List<(int X, int Y, int Width, int Height)> _scissors = [];
    private readonly List<int> _maskSet = [];
    private readonly List<int> _maskScratch = [];
    private readonly Vertex[] _maskQuad = new Vertex[4];

    private FrameGeometry _geometry;
    private Vector4 _passTransform;
    private bool _toMask;
    private bool _maskValid;
    private bool _maskUnavailable;
    private bool _hasApplied;
    private RenderState _applied;
    private ShaderProgram? _program;
    private uint _screenFramebuffer;
    private int _maskPasses;
    private int _textureSwitches;
    private long _coveredPixels;
    private uint _lastBoundTexture;
    private bool _disposed;

    public RaylibRenderer()
    {
        _flush = FlushPending;
        _apply = Apply;
    }

    public EngineColor LetterboxColor { get; set; } = new(0.09f, 0.075f, 0.11f);

    /// <summary>The bars show a soft blur of the view instead of plain <see cref="LetterboxColor"/>; on by default.</summary>
    public bool SoftBars { get; set; } = true;

    /// <summary>How often the soft bars follow the view.</summary>
    public static TimeSpan SoftBarsRefresh => BlurredBackdrop.RefreshInterval;

    public RenderStats LastFrame { get; private set; }

    /// <summary>The letterbox of the last frame in framebuffer pixels (origin top left).</summary>
    public Letterbox LastViewport => _geometry.View;

    /// <summary>Prepares a font's glyphs on a worker thread, so the first frame that shows its text does not wait.</summary>
    public void Preload(Engine.Rendering.Font font) => _fonts.Preload(font);

    /// <summary>
    /// Builds a texture's mip levels on a worker thread, so its first draw does not spend the frame on them. Safe to
    /// call from any thread, before any renderer exists; a texture changed afterwards is simply built again.
    /// </summary>
    public static void PrepareTexture(Engine.Rendering.Texture texture) => PreparedMipmaps.Prepare(texture);

    /// <summary>
    /// When false, text whose font is still being prepared is left out of the frame instead of stalling it (the
    /// preparation starts in the background); the text appears once its atlas is ready. On by default.
    /// </summary>
    public bool WaitForFonts
    {
        get => _fonts.WaitForBuild;
        set => _fonts.WaitForBuild = value;
    }

    /// <summary>
    /// Says that another scene has opened: a few frames later, art it has not drawn by then gives up its GPU copy
    /// (it is read again from the disk cache if drawn later).
    /// </summary>
    public void SceneChanged() => _framesToRelease = SceneSettleFrames;

    /// <summary>Frames a new scene draws before the art of the one before is let go.</summary>
    private const int SceneSettleFrames = 3;

    private int _framesToRelease = -1;

    public void Draw(DrawList list)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        // Anything drawn through raylib before us goes first.
        Rlgl.DrawRenderBatchActive();
        _geometry = MeasureFrame(list);
        _textures.SkipLevels = DetailSkip(_geometry.View.Height);
        _textures.BeginFrame();
        _batch.DrawCalls = 0;
        _maskPasses = 0;
        _textureSwitches = 0;
        _coveredPixels = 0;
        _lastBoundTexture = 0;
        BeginPass(list);
        try
        {
            DrawCommands(list);
            FlushPending();
        }
        finally
        {
            _batch.Reset();
            EndPass();
        }
        if (SoftBars) _backdrop.Refresh(_geometry, _screenFramebuffer);
        if (_framesToRelease >= 0 && _framesToRelease-- == 0)
        {
            var released = _textures.ReleaseUnused(SceneSettleFrames);
            Log.Debug($"renderer: released {released} textures the new scene does not draw");
        }
        LastFrame = new RenderStats(list.SortedCount, _batch.DrawCalls, _maskPasses, _textures.Count, _textureSwitches, _coveredPixels,
            _textures.Bytes + TextureOps.GpuRenderTargets.Bytes + _mask.Bytes);
    }

    /// <summary>The art is made for a view 1,920 pixels high; each halving of the view leaves out one more mip level.</summary>
    private const int ArtViewHeight = 1920;

    private static int DetailSkip(int viewHeight) =>
        viewHeight <= 0 ? 0 : Math.Max(0, (int)Math.Floor(Math.Log2(ArtViewHeight / (double)viewHeight) + 1e-6));

    private readonly Vertex[] _cropQuad = new Vertex[4];

    /// <summary>Texels around a painted area whose colour still reaches the screen through bilinear filtering.</summary>
    private const float PaintedMargin = 2;

    /// <summary>
    /// Cuts a quad (TL, BL, BR, TR, upright texture coordinates, one colour) showing a render target down to the
    /// part that may have been painted, into <see cref="_cropQuad"/>; false when nothing is left out.
    /// </summary>
    private bool CropToPainted(ReadOnlySpan<Vertex> quad, Texture texture, Engine.Rendering.TextureOps.PaintRect painted)
    {
        var (uv0, uv1) = (quad[0].Uv, quad[2].Uv);
        if (!(uv1.X > uv0.X) || !(uv1.Y > uv0.Y) || quad[1].Uv != new Vector2(uv0.X, uv1.Y) || quad[3].Uv != new Vector2(uv1.X, uv0.Y)) return false;
        var color = quad[0].Color;
        if (quad[1].Color != color || quad[2].Color != color || quad[3].Color != color) return false;
        var u0 = Math.Max(uv0.X, (painted.X - PaintedMargin) / texture.Width);
        var v0 = Math.Max(uv0.Y, (painted.Y - PaintedMargin) / texture.Height);
        var u1 = Math.Min(uv1.X, (painted.Right + PaintedMargin) / texture.Width);
        var v1 = Math.Min(uv1.Y, (painted.Bottom + PaintedMargin) / texture.Height);
        if (u0 <= uv0.X && v0 <= uv0.Y && u1 >= uv1.X && v1 >= uv1.Y) return false;
        // Corners at fractions (s across, t down) of the original quad, which is a parallelogram.
        var (tl, across, down) = (quad[0].Position, quad[3].Position - quad[0].Position, quad[1].Position - quad[0].Position);
        Vector2 At(float u, float v) => tl + across * ((u - uv0.X) / (uv1.X - uv0.X)) + down * ((v - uv0.Y) / (uv1.Y - uv0.Y));
        if (u1 <= u0 || v1 <= v0) u1 = u0 = v1 = v0 = 0;
        _cropQuad[0] = new Vertex(At(u0, v0), new Vector2(u0, v0), color);
        _cropQuad[1] = new Vertex(At(u0, v1), new Vector2(u0, v1), color);
        _cropQuad[2] = new Vertex(At(u1, v1), new Vector2(u1, v1), color);
        _cropQuad[3] = new Vertex(At(u1, v0), new Vector2(u1, v0), color);
        return true;
    }

    /// <summary>The mip level the GPU picks for a quad (TL, BL, BR, TR): log2 of texels per framebuffer pixel.</summary>
    private float SampledLevel(ReadOnlySpan<Vertex> quad, Texture texture)
    {
        var size = new Vector2(texture.Width, texture.Height);
        var ppu = _geometry.PixelsPerUnit;
        var across = (quad[3].Position - quad[0].Position).Length() * ppu;
        var down = (quad[1].Position - quad[0].Position).Length() * ppu;
        if (!(across > 0) || !(down > 0)) return float.MaxValue;
        var texelsAcross = ((quad[3].Uv - quad[0].Uv) * size).Length() / across;
        var texelsDown = ((quad[1].Uv - quad[0].Uv) * size).Length() / down;
        return MathF.Log2(MathF.Max(texelsAcross, texelsDown));
    }

    private static FrameGeometry MeasureFrame(DrawList list)
    {
        int width, height;
        if (Rlgl.GetActiveFramebuffer() == 0)
        {
            width = Raylib_cs.Raylib.GetRenderWidth();
            height = Raylib_cs.Raylib.GetRenderHeight();
        }
        else
        {
            width = Rlgl.GetFramebufferWidth();
            height = Rlgl.GetFramebufferHeight();
        }
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        var halfHeight = list.CameraHalfHeight > 0 && float.IsFinite(list.CameraHalfHeight) ? list.CameraHalfHeight : Camera.DefaultHalfHeight;
        return new FrameGeometry(width, height, Letterbox.Fit(width, height), list.CameraPosition, halfHeight);
    }

    private void BeginPass(DrawList list)
    {
        _screenFramebuffer = Rlgl.GetActiveFramebuffer();
        _toMask = false;
        _maskValid = false;
        _maskSet.Clear();
        _hasApplied = false;
        _passTransform = _geometry.ScreenTransform;

        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(0, 0, _geometry.FramebufferWidth, _geometry.FramebufferHeight);
        Clear(LetterboxColor);
        if (SoftBars && _screenFramebuffer == 0) _backdrop.DrawBars(_geometry);
        var box = _geometry.LetterboxScissor;
        Rlgl.Scissor(box.X, box.Y, box.Width, box.Height);
        Clear(list.ClearColor);

        _scissors.Clear();
        _scissors.Add(box);
        foreach (var clip in list.Clips) _scissors.Add(_geometry.Scissor(clip));
    }

    private void EndPass()
    {
        Rlgl.DisableVertexArray();
        Rlgl.ActiveTextureSlot(ShaderLibrary.MaskTextureUnit);
        Rlgl.DisableTexture();
        Rlgl.ActiveTextureSlot(0);
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
        Rlgl.DisableScissorTest();
        Rlgl.SetBlendMode(RaylibBlend.Alpha);
        Rlgl.EnableBackfaceCulling();
        _program = null;
        _hasApplied = false;
    }

    private static void Clear(EngineColor color)
    {
        var (r, g, b, a) = color.ToBytes();
        Rlgl.ClearColor(r, g, b, a);
        Rlgl.ClearScreenBuffers();
    }

    private void DrawCommands(DrawList list)
    {
        var vertices = list.Vertices;
        var masks = list.Masks;
        var anyRange = false;
        for (var i = 0; i < masks.Count; i++) anyRange |= masks[i].Range != null;

        Texture? lastTexture = null;
        uint lastTextureId = Rlgl.GetTextureIdDefault();
        var whiteId = lastTextureId;

        for (var i = 0; i < list.SortedCount; i++)
        {
            ref readonly var c = ref list[i];
            var scissor = c.Clip >= 0 && c.Clip + 1 < _scissors.Count ? c.Clip + 1 : 0;
            if (_scissors[scissor].Width == 0) continue;

            var variant = ShaderVariant.Plain;
            if (c.Mask != MaskInteraction.None)
            {
                if (!PrepareMask(list, c.SortKey, anyRange))
                {
                    // No mask covers this draw: inside-mask shows nothing, outside-mask everything.
                    if (c.Mask == MaskInteraction.VisibleInsideMask) continue;
                }
                else
                {
                    variant |= c.Mask == MaskInteraction.VisibleInsideMask ? ShaderVariant.InsideMask : ShaderVariant.OutsideMask;
                }
            }
            if (c.Greyscale) variant |= ShaderVariant.Greyscale;
            if (c.Blend == EngineBlend.Multiply) variant |= ShaderVariant.Premultiply;

            if (c.Kind == DrawKind.Text)
            {
                AddText(c, new RenderState(0, c.Blend, scissor, variant | ShaderVariant.DistanceField));
                continue;
            }

            if (c.VertexCount <= 0 || c.VertexStart < 0 || c.VertexStart + c.VertexCount > vertices.Length) continue;
            // A painted layer nobody has painted on yet adds nothing under alpha or additive blending.
            if (c.Blend != EngineBlend.Multiply && TextureOps.GpuRenderTargets.IsBlank(c.Texture)) continue;
            uint textureId;
            if (c.Texture == null) textureId = whiteId;
            else if (ReferenceEquals(c.Texture, lastTexture)) textureId = lastTextureId;
            else
            {
                textureId = _textures.Resolve(c.Texture);
                lastTexture = c.Texture;
                lastTextureId = textureId;
            }
            if (textureId == 0) continue;
            if (c.Kind == DrawKind.Quads && c.Texture != null && _textures.MaySkipLevels(c.Texture))
            {
                // Drawn larger than the skipped levels allow: upload the detail this draw samples.
                textureId = _textures.EnsureDetail(c.Texture, SampledLevel(vertices.Slice(c.VertexStart, 4), c.Texture));
                lastTextureId = textureId;
                if (textureId == 0) continue;
            }

            var state = new RenderState(textureId, c.Blend, scissor, variant);
            var span = vertices.Slice(c.VertexStart, c.VertexCount);
            if (c.Kind == DrawKind.Quads && c.VertexCount == 4 && c.Blend != EngineBlend.Multiply
                && TextureOps.GpuRenderTargets.Painted(c.Texture) is { } painted && CropToPainted(span, c.Texture!, painted))
                span = _cropQuad;
            _coveredPixels += CoverageMeter.Pixels(_geometry, span, c.Kind, _scissors[scissor]);
            if (c.Kind == DrawKind.Quads) _batch.AddQuads(span, state, _flush);
            else _batch.AddTriangles(span, state, _flush);
        }
    }

    /// <summary>Makes the mask buffer hold the masks that apply at this sort key; false when none do (or no buffer).</summary>
    private bool PrepareMask(DrawList list, long sortKey, bool anyRange)
    {
        var masks = list.Masks;
        if (masks.Count == 0) return false;
        if (!anyRange)
        {
            if (_maskValid) return true;
            _maskScratch.Clear();
            for (var m = 0; m < masks.Count; m++) _maskScratch.Add(m);
        }
        else
        {
            _maskScratch.Clear();
            for (var m = 0; m < masks.Count; m++)
            {
                var range = masks[m].Range;
                if (range == null || (sortKey > range.Value.Back && sortKey <= range.Value.Front)) _maskScratch.Add(m);
            }
            if (_maskScratch.Count == 0) return false;
            if (_maskValid && _maskScratch.SequenceEqual(_maskSet)) return true;
        }
        return RenderMask(list);
    }

    private bool RenderMask(DrawList list)
    {
        if (_maskUnavailable) return false;
        FlushPending();
        var view = _geometry.View;
        if (!_mask.EnsureSize(view.Width, view.Height))
        {
            Log.Error("the mask buffer could not be created; masked sprites are drawn as if no mask covered them");
            _maskUnavailable = true;
            return false;
        }
        _maskPasses++;
        Rlgl.ActiveTextureSlot(ShaderLibrary.MaskTextureUnit);
        Rlgl.DisableTexture();
        Rlgl.ActiveTextureSlot(0);

        Rlgl.EnableFramebuffer(_mask.FramebufferId);
        Rlgl.Viewport(0, 0, _mask.Width, _mask.Height);
        Rlgl.DisableScissorTest();
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
        _toMask = true;
        _hasApplied = false;
        _passTransform = _geometry.LetterboxTransform;

        var vertices = list.Vertices;
        foreach (var m in _maskScratch)
        {
            var shape = list.Masks[m];
            if (shape.Texture == null || shape.VertexStart < 0 || shape.VertexStart + 4 > vertices.Length) continue;
            var id = _textures.Resolve(shape.Texture);
            if (id == 0) continue;
            var cutoff = Math.Clamp(shape.AlphaCutoff, 0f, 1f);
            for (var k = 0; k < 4; k++)
            {
                var v = vertices[shape.VertexStart + k];
                v.Color = new EngineColor(1, 1, 1, cutoff);
                _maskQuad[k] = v;
            }
            _batch.AddQuads(_maskQuad, new RenderState(id, EngineBlend.Alpha, 0, ShaderVariant.MaskShape), _flush);
        }
        FlushPending();

        if (_screenFramebuffer == 0) Rlgl.DisableFramebuffer();
        else Rlgl.EnableFramebuffer(_screenFramebuffer);
        Rlgl.Viewport(0, 0, _geometry.FramebufferWidth, _geometry.FramebufferHeight);
        Rlgl.EnableScissorTest();
        _toMask = false;
        _hasApplied = false;
        _passTransform = _geometry.ScreenTransform;

        Rlgl.ActiveTextureSlot(ShaderLibrary.MaskTextureUnit);
        Rlgl.EnableTexture(_mask.TextureId);
        Rlgl.ActiveTextureSlot(0);

        _maskSet.Clear();
        _maskSet.AddRange(_maskScratch);
        _maskValid = true;
        return true;
    }

    private void AddText(in DrawCommand c, RenderState state)
    {
        if (c.Font == null || string.IsNullOrEmpty(c.Text) || !(c.FontSize > 0) || c.Color.A <= 0) return;
        var main = _fonts.Get(c.Font);
        if (main == null) return;

        var (sin, cos) = MathF.SinCos(c.Rotation * (MathF.PI / 180f));
        var right = new Vector2(cos, sin);
        var down = new Vector2(sin, -cos);
        var origin = c.Origin;
        var color = c.Color;
        var pen = 0f;
        foreach (var rune in c.Text.EnumerateRunes())
        {
            var cp = rune.Value;
            if (cp < 32) continue;
            var atlas = cp < 256 ? main : _fonts.AtlasFor(c.Font, main, cp);
            if (atlas == null)
            {
                pen += _fonts.AdvanceEm(c.Font, cp) * c.FontSize + c.Spacing;
                continue;
            }
            var g = atlas.Glyph(cp);
            var scale = c.FontSize / atlas.EmPixels;
            if (cp != ' ' && g.Width > 0 && g.Height > 0)
            {
                // Another face's glyphs hang from its own ascent: shift them so both share the main face's baseline.
                var drop = (main.AscentEm - atlas.AscentEm) * c.FontSize;
                var x0 = pen + g.OffsetX * scale;
                var x1 = x0 + g.Width * scale;
                var y0 = drop + g.OffsetY * scale;
                var y1 = y0 + g.Height * scale;
                var tl = origin + right * x0 + down * y0;
                var bl = origin + right * x0 + down * y1;
                var br = origin + right * x1 + down * y1;
                var tr = origin + right * x1 + down * y0;
                _coveredPixels += (long)((x1 - x0) * (y1 - y0) * _geometry.PixelsPerUnit * _geometry.PixelsPerUnit);
                _batch.AddQuad(
                    new Vertex(tl, new Vector2(g.U0, g.V0), color),
                    new Vertex(bl, new Vector2(g.U0, g.V1), color),
                    new Vertex(br, new Vector2(g.U1, g.V1), color),
                    new Vertex(tr, new Vector2(g.U1, g.V0), color),
                    state with { TextureId = atlas.TextureId }, _flush);
            }
            pen += g.AdvanceEm * c.FontSize + c.Spacing;
        }
    }

    private void FlushPending()
    {
        // Uploads since the last flush (textures, fonts) rebind texture unit 0 behind our back.
        _hasApplied = false;
        _batch.Flush(_apply);
    }

    /// <summary>Sets what differs from the last run; true when raylib's own batch code ran (it rebinds GL state).</summary>
    private unsafe bool Apply(RenderState s)
    {
        var raylibRan = false;
        if (!_hasApplied || s.Blend != _applied.Blend)
        {
            // Raylib flushes its own batch on a blend change and leaves no program, texture or vertex array bound.
            Rlgl.SetBlendMode(ToRaylib(s.Blend));
            _hasApplied = false;
            raylibRan = true;
        }
        if (!_hasApplied || s.Shader != _applied.Shader)
        {
            _program = _shaders.Get(s.Shader);
            if (_program != null)
            {
                Rlgl.EnableShader(_program.Id);
                if (_program.TransformLocation >= 0 && _program.SentTransform != _passTransform)
                {
                    var t = _passTransform;
                    Rlgl.SetUniform(_program.TransformLocation, &t, (int)ShaderUniformDataType.Vec4, 1);
                    _program.SentTransform = t;
                }
                var viewport = _geometry.ViewportFromBottom;
                if (_program.ViewportLocation >= 0 && _program.SentViewport != viewport)
                {
                    Rlgl.SetUniform(_program.ViewportLocation, &viewport, (int)ShaderUniformDataType.Vec4, 1);
                    _program.SentViewport = viewport;
                }
            }
        }
        if (!_hasApplied || s.TextureId != _applied.TextureId)
        {
            Rlgl.EnableTexture(s.TextureId);
            if (s.TextureId != _lastBoundTexture) _textureSwitches++;
            _lastBoundTexture = s.TextureId;
        }
        if (!_toMask && (!_hasApplied || s.Scissor != _applied.Scissor))
        {
            var r = _scissors[s.Scissor];
            Rlgl.Scissor(r.X, r.Y, r.Width, r.Height);
        }
        _applied = s;
        _hasApplied = true;
        return raylibRan;
    }

    private static RaylibBlend ToRaylib(EngineBlend blend) => blend switch
    {
        EngineBlend.Additive => RaylibBlend.Additive,
        EngineBlend.Multiply => RaylibBlend.Multiplied,
        _ => RaylibBlend.Alpha,
    };

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _batch.Dispose();
        _backdrop.Dispose();
        _mask.Dispose();
        _shaders.Dispose();
        _fonts.Dispose();
        _textures.Dispose();
    }
}
