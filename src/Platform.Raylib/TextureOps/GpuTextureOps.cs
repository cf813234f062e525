/*
 * Paints into off-screen framebuffers and keeps the painted rectangle in GpuRenderTargets in step
 * with what each operation may have left there. A drawing call runs Begin, which binds the target,
 * then sets program, uniforms and blending, emits vertices, and calls Finish to flush and restore
 * state; Clear needs no shader and goes straight to End. The two programs are loaded by the first
 * draw and shared by later ones. GL state and the rlgl batch are shared with other drawing, so a
 * successful Begin has to be paired with Finish or End.
 */
using System.Numerics;
using Raylib_cs;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Rendering.TextureOps;
using RunwayRivals.Platform.Raylib.Rendering;
using EngineColor = RunwayRivals.Engine.Rendering.Color;
using EngineTexture = RunwayRivals.Engine.Rendering.Texture;
using EngineTextureFilter = RunwayRivals.Engine.Rendering.TextureFilter;
using RenderTexture = RunwayRivals.Engine.Rendering.TextureOps.RenderTexture;
using Material = RunwayRivals.Engine.Rendering.TextureOps.Material;

namespace RunwayRivals.Platform.Raylib.TextureOps;

/// <summary>
/// Texture operations on GPU render targets through rlgl. Pixel row 0 is framebuffer row 0, so a render
/// texture lies in memory like an uploaded picture (top row first) and draws with the same texture
/// coordinates; nothing is ever read back. Culling happens on the CPU (see <see cref="FaceCulling"/>).
/// </summary>
public sealed class GpuTextureOps : ITextureOps, IDisposable
{
    /// <summary>
    /// Blend equation used with each factor pair: source times its factor plus destination times
    /// its factor.
    /// </summary>
    private const int GlFuncAdd = 0x8006;

    private readonly GpuTextureCache _textures;
    /// <summary>
    /// Scratch list for DrawTriangleStrip, reused so that a strip need not allocate a new one; its
    /// contents last only until the next strip.
    /// </summary>
    private readonly List<PaintVertex> _triangles = [];
    private Shader _paint;
    private Shader _scribble;
    /// <summary>
    /// Set before compiling, so a failed compile is not retried on each draw. It also tells Dispose
    /// whether there is anything to unload.
    /// </summary>
    private bool _loaded;
    private int _paintColor, _paintAlpha, _paintCutoff, _paintFactor;
    private int _scribbleColor, _scribbleAlpha, _scribbleCutoff, _scribbleSource, _scribbleCoverage, _scribbleMask, _scribbleSoftness;

    public GpuTextureOps(RaylibRenderer renderer) => _textures = renderer.Textures;

    /// <summary>Batches flushed by painting since the counter was last reset (one per draw).</summary>
    public int DrawCalls { get; set; }

    /// <summary>
    /// Allocates the GL texture and framebuffer, registers them and clears them. A GPU failure is
    /// logged but the object is still returned, so callers get no null.
    /// </summary>
    public RenderTexture CreateRenderTexture(string name, int width, int height, EngineTextureFilter filter, bool mipmaps)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        // The renderer draws the GL texture registered below; CPU pixels (all empty) are made only if someone asks.
        var texture = new EngineTexture(name, width, height, () => new byte[width * height * 4]) { Filter = filter };
        var rt = new RenderTexture(texture, mipmaps);
        unsafe
        {
            // A null pointer allocates storage without defining its contents, which is why the
            // Clear below is needed.
            var glTexture = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
            var fbo = Rlgl.LoadFramebuffer();
            Rlgl.FramebufferAttach(fbo, glTexture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
            if (glTexture == 0 || fbo == 0 || !Rlgl.FramebufferComplete(fbo))
                Log.Error($"render texture {name} {width}x{height} could not be created on the GPU; it will stay empty");
            var point = filter == EngineTextureFilter.Point;
            // The GL texture has a single level, so both filters are the plain kinds that need no
            // mipmaps.
            Rlgl.TextureParameters(glTexture, Rlgl.TEXTURE_MAG_FILTER, point ? Rlgl.TEXTURE_FILTER_NEAREST : Rlgl.TEXTURE_FILTER_LINEAR);
            Rlgl.TextureParameters(glTexture, Rlgl.TEXTURE_MIN_FILTER, point ? Rlgl.TEXTURE_FILTER_NEAREST : Rlgl.TEXTURE_FILTER_LINEAR);
            // Clamping keeps filtering at one edge from mixing in texels of the opposite edge.
            Rlgl.TextureParameters(glTexture, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
            Rlgl.TextureParameters(glTexture, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
            rt.Handle = new Target(fbo, glTexture);
        }
        // Registration has to come before Clear, because SetPainted ignores textures it does not
        // know. Clear also needs the handle set above, or Begin refuses the target.
        GpuRenderTargets.Add(texture, ((Target)rt.Handle).Texture);
        Clear(rt, EngineColor.Clear);
        return rt;
    }

    /// <summary>
    /// False for an ordinary texture, even a fully transparent one: only registered render targets
    /// have a known painted area.
    /// </summary>
    public bool IsBlank(EngineTexture texture) => GpuRenderTargets.IsBlank(texture);

    public void Release(RenderTexture target)
    {
        // A second release stops here, so the GL objects are deleted and their bytes subtracted
        // only once.
        if (target.IsReleased || target.Handle is not Target t) return;
        // Queued vertices may still refer to this texture, so they are drawn before it is deleted.
        Rlgl.DrawRenderBatchActive();
        Rlgl.UnloadFramebuffer(t.Fbo);
        Rlgl.UnloadTexture(t.Texture);
        GpuRenderTargets.Remove(target.Texture);
        target.MarkReleased();
    }

    public void Clear(RenderTexture target, EngineColor color)
    {
        if (!Begin(target, out _)) return;
        var (r, g, b, a) = color.ToBytes();
        Rlgl.ClearColor(r, g, b, a);
        Rlgl.ClearScreenBuffers();
        End();
        // Decided on the alpha byte, the precision the target stores. A clear replaces everything,
        // so the old painted area is overwritten rather than merged.
        GpuRenderTargets.SetPainted(target.Texture, a == 0 ? GpuRenderTargets.Nothing : GpuRenderTargets.Whole(target.Texture));
    }

    /// <summary>
    /// Copies source over the whole target, stretching it if the sizes differ. Copying a target
    /// onto itself does nothing.
    /// </summary>
    public void Blit(EngineTexture source, RenderTexture target)
    {
        if (ReferenceEquals(source, target.Texture) || !Begin(target, out _)) return;
        LoadShaders();
        Raylib_cs.Raylib.BeginShaderMode(_paint);
        // The program keeps uniform values between draws, so neutral ones are sent here in place
        // of those left by the last material.
        SetPaintUniforms(EngineColor.White, 1f, -1f, 1f);
        // One and Zero replace the destination, alpha included, instead of blending with it.
        SetBlend(BlendFactors.One, BlendFactors.Zero);
        var texture = Resolve(source, target);
        var full = new PaintRect(0, 0, target.Width, target.Height);
        Quad(full, texture);
        Finish();
        // The source's painted area carries over only when the sizes match and pixels map one to
        // one. A blank source of another size still leaves the target blank; otherwise the whole
        // target is marked, which may be too much but never too little.
        var painted = GpuRenderTargets.Painted(source) is { } p && source.Width == target.Width && source.Height == target.Height
            ? p
            : GpuRenderTargets.IsBlank(source) ? GpuRenderTargets.Nothing : full;
        GpuRenderTargets.SetPainted(target.Texture, painted);
    }

    public void DrawTexture(RenderTexture target, PaintRect rect, EngineTexture? texture, Material material)
    {
        if (material.IsDestroyed || rect.Width <= 0 || rect.Height <= 0) return;
        // Worked out before drawing, since it depends on the painted areas of the textures the
        // material reads.
        var live = LiveArea(target, rect, material);
        var before = GpuRenderTargets.Painted(target.Texture) ?? GpuRenderTargets.Whole(target.Texture);
        if (GpuRenderTargets.IsEmpty(before) && material.Shader == PaintShaders.Scribble)
        {
            // Over an empty target a scribble draw leaves alpha 0 wherever its coverage has none, so only the
            // covered part (and a margin for filtering) is drawn.
            var part = GpuRenderTargets.Intersect(Grow(live, FilterMargin), rect);
            // Coverage, mask or clipping leaves nothing visible, so the GPU is not touched and the
            // target stays blank.
            if (GpuRenderTargets.IsEmpty(part)) return;
            if (!Begin(target, out _)) return;
            var scribbled = ApplyMaterial(material, target, texture);
            // Texture coordinates are cut in the same proportion as the rectangle, so the picture
            // does not shift. For a rect at X 100 and 200 wide, a part from 150 to 200 gets u from
            // 0.25 to 0.5.
            Quad(part, scribbled, (part.X - rect.X) / rect.Width, (part.Y - rect.Y) / rect.Height,
                (part.Right - rect.X) / rect.Width, (part.Bottom - rect.Y) / rect.Height);
            Finish();
            // The live area is recorded, not the larger part drawn, because the margin holds only
            // alpha 0.
            GpuRenderTargets.SetPainted(target.Texture, live);
            return;
        }
        if (!Begin(target, out _)) return;
        var main = ApplyMaterial(material, target, texture);
        Quad(rect, main);
        Finish();
        // Earlier paint may remain outside the new rectangle, so the areas are merged. A draw that
        // erases alpha does not shrink the result; only Clear and Blit can do that.
        GpuRenderTargets.SetPainted(target.Texture, GpuRenderTargets.Union(before, live));
    }

    /// <summary>Texels around painted pixels whose (transparent) colour still reaches the screen through bilinear filtering.</summary>
    private const float FilterMargin = 2;

    /// <summary>
    /// An empty rectangle stays empty; growing it by 2 would otherwise invent a 4 by 4 area to
    /// draw.
    /// </summary>
    private static PaintRect Grow(PaintRect r, float by) =>
        GpuRenderTargets.IsEmpty(r) ? r : new PaintRect(r.X - by, r.Y - by, r.Width + 2 * by, r.Height + 2 * by);

    /// <summary>
    /// Where a draw over <paramref name="rect"/> can leave alpha above 0: the rect, cut to the target, and for a
    /// scribble draw also to where its coverage and mask have alpha (they are sampled across the rect).
    /// </summary>
    private static PaintRect LiveArea(RenderTexture target, PaintRect rect, Material material)
    {
        var live = GpuRenderTargets.Intersect(rect, GpuRenderTargets.Whole(target.Texture));
        if (material.Shader != PaintShaders.Scribble) return live;
        foreach (var name in new[] { MaterialProps.RenderTex, MaterialProps.MaskTex })
        {
            // The target itself reads as white while drawn into; a plain texture may have alpha anywhere.
            var read = material.GetTexture(name);
            if (read == null || ReferenceEquals(read, target.Texture) || GpuRenderTargets.Painted(read) is not { } painted) continue;
            // Scales the painted area from the read texture's pixels onto the rect. Painted X 64
            // in a 256-wide texture is a quarter of the way, so a rect at X 10 and 128 wide gets
            // 10 + 32 = 42.
            var onRect = new PaintRect(rect.X + painted.X / read.Width * rect.Width, rect.Y + painted.Y / read.Height * rect.Height,
                painted.Width / read.Width * rect.Width, painted.Height / read.Height * rect.Height);
            live = GpuRenderTargets.Intersect(live, onRect);
        }
        return live;
    }

    public void DrawTriangleStrip(RenderTexture target, ReadOnlySpan<PaintVertex> vertices, Material material)
    {
        _triangles.Clear();
        FaceCulling.Unstrip(vertices, _triangles);
        // The span points into the list's own storage, so the list must not change until
        // DrawTriangles returns.
        DrawTriangles(target, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_triangles), material);
    }

    public void DrawTriangles(RenderTexture target, ReadOnlySpan<PaintVertex> vertices, Material material)
    {
        // Begin is tested last, so the other early exits leave no target bound.
        if (material.IsDestroyed || vertices.Length < 3 || !Begin(target, out _)) return;
        var main = ApplyMaterial(material, target, material.GetTexture(MaterialProps.MainTex));
        var cull = material.CullMode;
        // rlBegin resets the batch's texture when the draw mode changes, so bind after it.
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.SetTexture(main);
        // Takes whole triangles only: with 7 vertices, i stops after 3 and the seventh is ignored.
        for (var i = 0; i + 2 < vertices.Length; i += 3)
        {
            var (a, b, c) = (vertices[i], vertices[i + 1], vertices[i + 2]);
            if (!FaceCulling.Keeps(a.Position, b.Position, c.Position, cull)) continue;
            Vertex(a);
            Vertex(b);
            Vertex(c);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
        Finish();
        var before = GpuRenderTargets.Painted(target.Texture) ?? GpuRenderTargets.Whole(target.Texture);
        // The bounds include culled triangles too, so the recorded area may be larger than what
        // was painted.
        GpuRenderTargets.SetPainted(target.Texture, GpuRenderTargets.Union(before, LiveArea(target, Bounds(vertices), material)));
    }

    private static PaintRect Bounds(ReadOnlySpan<PaintVertex> vertices)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var v in vertices)
        {
            min = Vector2.Min(min, v.Position);
            max = Vector2.Max(max, v.Position);
        }
        // Rounds outward to whole pixels and adds one more on the right and bottom: x from 2.3 to
        // 5.1 gives X 2 and width 5. An empty span would give meaningless bounds, but the caller
        // has already required three vertices.
        return new PaintRect(MathF.Floor(min.X), MathF.Floor(min.Y), MathF.Ceiling(max.X) - MathF.Floor(min.X) + 1, MathF.Ceiling(max.Y) - MathF.Floor(min.Y) + 1);
    }

    private static void Vertex(in PaintVertex v)
    {
        var (r, g, b, a) = v.Color.ToBytes();
        // Colour and texture coordinate are current state that Vertex2f captures, so both must be
        // set before it.
        Rlgl.Color4ub(r, g, b, a);
        Rlgl.TexCoord2f(v.Uv.X, v.Uv.Y);
        Rlgl.Vertex2f(v.Position.X, v.Position.Y);
    }

    /// <summary>
    /// Draws the rectangle as two triangles sharing the diagonal from top left to bottom right. The
    /// white vertex colour is set once and applies to all six corners, leaving any tint to the
    /// uniforms.
    /// </summary>
    private static void Quad(PaintRect rect, uint texture, float u0 = 0, float v0 = 0, float u1 = 1, float v1 = 1)
    {
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.SetTexture(texture);
        Rlgl.Color4ub(255, 255, 255, 255);
        Corner(rect.X, rect.Y, u0, v0);
        Corner(rect.X, rect.Bottom, u0, v1);
        Corner(rect.Right, rect.Bottom, u1, v1);
        Corner(rect.Right, rect.Bottom, u1, v1);
        Corner(rect.Right, rect.Y, u1, v0);
        Corner(rect.X, rect.Y, u0, v0);
        Rlgl.End();
        // Unbinds the texture so that later untextured geometry does not pick it up.
        Rlgl.SetTexture(0);
    }

    private static void Corner(float x, float y, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(x, y);
    }

    /// <summary>Binds the material's program, uniforms and blending; returns the GL id of the main texture.</summary>
    private uint ApplyMaterial(Material material, RenderTexture target, EngineTexture? mainTexture)
    {
        // Runs after Begin and before any vertices, so that the geometry is drawn with this state.
        LoadShaders();
        SetBlend(material.BlendSrc, material.BlendDst);
        if (material.Shader == PaintShaders.Scribble)
        {
            Raylib_cs.Raylib.BeginShaderMode(_scribble);
            var c = material.Color;
            Raylib_cs.Raylib.SetShaderValue(_scribble, _scribbleColor, new Vector4(c.R, c.G, c.B, c.A), ShaderUniformDataType.Vec4);
            Raylib_cs.Raylib.SetShaderValue(_scribble, _scribbleAlpha, material.Alpha, ShaderUniformDataType.Float);
            Raylib_cs.Raylib.SetShaderValue(_scribble, _scribbleCutoff, material.Cutoff, ShaderUniformDataType.Float);
            Raylib_cs.Raylib.SetShaderValue(_scribble, _scribbleSoftness, material.CoverageSoftness, ShaderUniformDataType.Float);
            // The scribble program takes its pictures from these three samplers rather than from
            // the main texture, so mainTexture is ignored here and the default white texture is
            // returned for the batch.
            Sampler(_scribble, _scribbleSource, Resolve(material.GetTexture(MaterialProps.SourceTex), target));
            Sampler(_scribble, _scribbleCoverage, Resolve(material.GetTexture(MaterialProps.RenderTex), target));
            Sampler(_scribble, _scribbleMask, Resolve(material.GetTexture(MaterialProps.MaskTex), target));
            return Rlgl.GetTextureIdDefault();
        }
        Raylib_cs.Raylib.BeginShaderMode(_paint);
        SetPaintUniforms(material.Color, material.Alpha, material.Cutoff, material.FactorA);
        return Resolve(mainTexture, target);
    }

    private static void Sampler(Shader shader, int location, uint glId)
    {
        // A negative location means the linked program has no such uniform. The Texture2D is only
        // a carrier for the id, so its size of 1 by 1 says nothing about the real texture. rlgl
        // forgets extra samplers after a flush, so they are set again for each draw.
        if (location < 0) return;
        Raylib_cs.Raylib.SetShaderValueTexture(shader, location, new Texture2D { Id = glId, Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
    }

    private void SetPaintUniforms(EngineColor color, float alpha, float cutoff, float factorA)
    {
        Raylib_cs.Raylib.SetShaderValue(_paint, _paintColor, new Vector4(color.R, color.G, color.B, color.A), ShaderUniformDataType.Vec4);
        Raylib_cs.Raylib.SetShaderValue(_paint, _paintAlpha, alpha, ShaderUniformDataType.Float);
        Raylib_cs.Raylib.SetShaderValue(_paint, _paintCutoff, cutoff, ShaderUniformDataType.Float);
        Raylib_cs.Raylib.SetShaderValue(_paint, _paintFactor, factorA, ShaderUniformDataType.Float);
    }

    // A texture is never read while it is the target: it reads as white, as on the CPU backend.
    private uint Resolve(EngineTexture? texture, RenderTexture target)
    {
        if (texture == null || ReferenceEquals(texture, target.Texture)) return Rlgl.GetTextureIdDefault();
        var id = _textures.Resolve(texture);
        // The white default stands in for a texture the cache gives no id for, so the draw still
        // has a valid texture bound.
        return id == 0 ? Rlgl.GetTextureIdDefault() : id;
    }

    private static void SetBlend(int src, int dst)
    {
        // rlgl only stores the factors here and applies them when custom mode is selected, so the
        // order matters. One pair serves colour and alpha: with SrcAlpha and OneMinusSrcAlpha,
        // alpha 0.5 over a clear target is stored as 0.25.
        Rlgl.SetBlendFactors(GlFactor(src), GlFactor(dst), GlFuncAdd);
        Rlgl.SetBlendMode(BlendMode.Custom);
    }

    /// <summary>
    /// Translates the engine's factor numbers to OpenGL's; a number not listed acts as One.
    /// </summary>
    private static int GlFactor(int factor) => factor switch
    {
        BlendFactors.Zero => 0,
        BlendFactors.One => 1,
        BlendFactors.DstColor => 0x0306,
        BlendFactors.SrcColor => 0x0300,
        BlendFactors.OneMinusDstColor => 0x0307,
        BlendFactors.SrcAlpha => 0x0302,
        BlendFactors.OneMinusSrcColor => 0x0301,
        BlendFactors.DstAlpha => 0x0304,
        BlendFactors.OneMinusDstAlpha => 0x0305,
        BlendFactors.OneMinusSrcAlpha => 0x0303,
        _ => 1,
    };

    private static bool Begin(RenderTexture target, out RenderTexture2D t)
    {
        t = default;
        // On false no GL state has changed, so callers just return and must not call End.
        if (target.IsReleased || target.Handle is not Target handle)
        {
            Log.Warning($"{target} is not a live GPU render texture; nothing drawn");
            return false;
        }
        t = new RenderTexture2D
        {
            Id = handle.Fbo,
            Texture = new Texture2D { Id = handle.Texture, Width = target.Width, Height = target.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
        };
        // Flushes whatever was queued for the previous framebuffer, then binds this one and sets
        // its viewport. The projection it installs is replaced below.
        Raylib_cs.Raylib.BeginTextureMode(t);
        // Pixel y = 0 onto framebuffer row 0: the render texture's memory then reads top row first.
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        // With a height of 100, y = 0 maps to clip -1, the first framebuffer row, and y = 100 to
        // clip 1.
        Rlgl.Ortho(0, target.Width, 0, target.Height, -1, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        // FaceCulling has already chosen the triangles, and quads must appear whatever their
        // winding, so the GPU may not drop any.
        Rlgl.DisableBackfaceCulling();
        return true;
    }

    private void Finish()
    {
        // Has to come first: the queued vertices need the program, samplers, blending and
        // framebuffer that the next calls take away.
        Rlgl.DrawRenderBatchActive();
        DrawCalls++;
        Raylib_cs.Raylib.EndShaderMode();
        End();
    }

    private static void End()
    {
        // Returns to the default framebuffer, then restores alpha blending and culling for
        // whatever draws next.
        Raylib_cs.Raylib.EndTextureMode();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableBackfaceCulling();
    }

    private void LoadShaders()
    {
        if (_loaded) return;
        _loaded = true;
        _paint = Raylib_cs.Raylib.LoadShaderFromMemory(PaintShaderSources.Vertex, PaintShaderSources.Paint);
        _scribble = Raylib_cs.Raylib.LoadShaderFromMemory(PaintShaderSources.Vertex, PaintShaderSources.Scribble);
        if (!Raylib_cs.Raylib.IsShaderValid(_paint) || !Raylib_cs.Raylib.IsShaderValid(_scribble))
            Log.Error("the paint shaders did not compile; painting falls back to raylib's default shader");
        // A name the program lacks gives -1, which raylib's uniform setter and Sampler both skip,
        // so painting goes on without that value.
        _paintColor = Raylib_cs.Raylib.GetShaderLocation(_paint, "uColor");
        _paintAlpha = Raylib_cs.Raylib.GetShaderLocation(_paint, "uAlpha");
        _paintCutoff = Raylib_cs.Raylib.GetShaderLocation(_paint, "uCutoff");
        _paintFactor = Raylib_cs.Raylib.GetShaderLocation(_paint, "uFactorA");
        _scribbleColor = Raylib_cs.Raylib.GetShaderLocation(_scribble, "uColor");
        _scribbleAlpha = Raylib_cs.Raylib.GetShaderLocation(_scribble, "uAlpha");
        _scribbleCutoff = Raylib_cs.Raylib.GetShaderLocation(_scribble, "uCutoff");
        _scribbleSource = Raylib_cs.Raylib.GetShaderLocation(_scribble, "uSource");
        _scribbleCoverage = Raylib_cs.Raylib.GetShaderLocation(_scribble, "uCoverage");
        _scribbleMask = Raylib_cs.Raylib.GetShaderLocation(_scribble, "uMask");
        _scribbleSoftness = Raylib_cs.Raylib.GetShaderLocation(_scribble, "uSoftness");
    }

    /// <summary>
    /// The render texture's pixels (RGBA8, top row first). For tests and screenshots only: painting never
    /// reads back, as a read-back stalls the GPU.
    /// </summary>
    public unsafe byte[] ReadPixels(RenderTexture target)
    {
        // Starts as all zeros, and is returned that way when the target is released or the
        // read-back fails.
        var pixels = new byte[target.Width * target.Height * 4];
        if (target.IsReleased || target.Handle is not Target t) return pixels;
        // Pending draws are flushed so that the copy includes them.
        Rlgl.DrawRenderBatchActive();
        var data = Rlgl.ReadTexturePixels(t.Texture, target.Width, target.Height, PixelFormat.UncompressedR8G8B8A8);
        if (data == null) return pixels;
        new ReadOnlySpan<byte>(data, pixels.Length).CopyTo(pixels);
        // The read-back buffer is native memory that the garbage collector does not manage, so it
        // is freed once copied.
        Raylib_cs.Raylib.MemFree(data);
        return pixels;
    }

    /// <summary>
    /// Unloads just the shaders; each render texture has to go through Release. Clearing the flag
    /// makes a second call harmless to the GL programs.
    /// </summary>
    public void Dispose()
    {
        if (!_loaded) return;
        Raylib_cs.Raylib.UnloadShader(_paint);
        Raylib_cs.Raylib.UnloadShader(_scribble);
        _loaded = false;
    }

    /// <summary>
    /// The pair of GL ids stored as a render texture's Handle. Methods test for this type, so a
    /// handle of another kind is refused instead of misread.
    /// </summary>
    private sealed record Target(uint Fbo, uint Texture);
}
