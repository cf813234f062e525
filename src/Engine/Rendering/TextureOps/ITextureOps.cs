using System.Numerics;

namespace RunwayRivals.Engine.Rendering.TextureOps;

// Texture operations: painting into off-screen images.
//
// How to use:
//   var ops = TextureOpsLocator.For(world);              // GPU backend in the window, software headless
//   var rt = ops.CreateRenderTexture("lips", 512, 512, TextureFilter.Bilinear, mipmaps: false);
//   var pen = new Material(PaintShaders.Paint);           // or PaintShaders.Scribble
//   pen.SetFloat(MaterialProps.BlendSrc, BlendFactors.SrcAlpha);
//   pen.SetFloat(MaterialProps.BlendDst, BlendFactors.OneMinusSrcAlpha);
//   pen.SetColor(MaterialProps.Color, Color.Red);
//   ops.Clear(rt, Color.Clear);
//   ops.DrawTexture(rt, new PaintRect(10, 10, 32, 32), brush, pen);   // pixels, y down from the top
//   ops.DrawTriangleStrip(rt, vertices, pen);
//   sprite = new Sprite(rt.Texture, ...)                  // rt.Texture draws like any texture
//
// Pixel coordinates: x to the right from 0, y downwards from 0 (top row). A textured rectangle shows
// its texture upright: texture row 0 at the rectangle's top. Every operation takes effect immediately;
// nothing is ever read back from the GPU while painting.
//
// Shaders (named programs, see PaintShaders):
//   Paint:    colour = tex(_MainTex, uv) * vertex colour; rgb *= _Color.rgb * _FactorA; a *= _Alpha
//             (the colour's own alpha does not count: a canvas colour is often transparent);
//             pixels with a below _Cutoff are dropped. Untextured geometry samples _MainTex (white when
//             unset) at its vertices' uv.
//   Scribble: colour = tex(_SourceTex, uv); rgb *= _Color.rgb; a *= tex(_RenderTex, uv).a * _Alpha
//             (* tex(_MaskTex, uv).a when a mask is set); same cutoff. The drawn texture is ignored.
//   Both blend result = src * _BlendSrc + dst * _BlendDst (factor numbers in BlendFactors, applied to
//   colour and alpha alike) and cull by _CullMode (0 off, 1 front, 2 back; front faces are clockwise
//   on screen, i.e. counter-clockwise in pixel coordinates with y up).

/// <summary>Painting into render textures. One backend per process: GPU in the window, software headless.</summary>
public interface ITextureOps
{
    /// <summary>An RGBA8 render texture, no depth buffer, cleared to transparent black.</summary>
    RenderTexture CreateRenderTexture(string name, int width, int height, TextureFilter filter, bool mipmaps);

    /// <summary>Frees the render texture; it must not be used afterwards.</summary>
    void Release(RenderTexture target);

    /// <summary>Sets every pixel to the colour (no blending).</summary>
    void Clear(RenderTexture target, Color color);

    /// <summary>Copies a texture (or another render texture's <see cref="RenderTexture.Texture"/>) over the whole target, scaled.</summary>
    void Blit(Texture source, RenderTexture target);

    /// <summary>Draws a textured rectangle (pixels) with the material; the texture is bound as "_MainTex" for this draw.</summary>
    void DrawTexture(RenderTexture target, PaintRect rect, Texture? texture, Material material);

    /// <summary>Draws a triangle strip in pixel coordinates with the material.</summary>
    void DrawTriangleStrip(RenderTexture target, ReadOnlySpan<PaintVertex> vertices, Material material);

    /// <summary>Draws independent triangles (three vertices each) in pixel coordinates with the material.</summary>
    void DrawTriangles(RenderTexture target, ReadOnlySpan<PaintVertex> vertices, Material material);

    /// <summary>Whether a render texture is known to hold nothing but alpha 0; false when not known.</summary>
    bool IsBlank(Texture texture) => false;
}

/// <summary>A rectangle in pixels, y downwards.</summary>
public readonly record struct PaintRect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Bottom => Y + Height;

    /// <summary>Strict overlap: touching edges do not count.</summary>
    public bool Overlaps(PaintRect other) =>
        X < other.Right && other.X < Right && Y < other.Bottom && other.Y < Bottom;
}

/// <summary>One vertex of painted geometry: pixel position, texture coordinate (v downwards), colour.</summary>
public readonly record struct PaintVertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>Blend factor numbers as materials store them.</summary>
public static class BlendFactors
{
    public const int Zero = 0;
    public const int One = 1;
    public const int SrcColor = 3;
    public const int OneMinusSrcColor = 6;
    public const int SrcAlpha = 5;
    public const int OneMinusDstColor = 4;
    public const int DstAlpha = 7;
    public const int DstColor = 2;
    public const int OneMinusDstAlpha = 8;
    public const int OneMinusSrcAlpha = 10;
}

/// <summary>Cull mode numbers: 0 draws both faces, 1 drops front faces, 2 drops back faces.</summary>
public static class CullModes
{
    public const int Off = 0;
    public const int Front = 1;
    public const int Back = 2;
}

/// <summary>Property names the paint and scribble shaders read.</summary>
public static class MaterialProps
{
    public const string MainTex = "_MainTex";
    public const string SourceTex = "_SourceTex";
    public const string RenderTex = "_RenderTex";
    public const string MaskTex = "_MaskTex";
    public const string Color = "_Color";
    public const string Alpha = "_Alpha";
    public const string Cutoff = "_Cutoff";
    public const string BlendSrc = "_BlendSrc";
    public const string BlendDst = "_BlendDst";
    public const string CullMode = "_CullMode";
    public const string FactorA = "_FactorA";
    /// <summary>Scribble only: the coverage is read as the mean of four taps this many texels apart (0: one tap), softening its edges.</summary>
    public const string CoverageSoftness = "_CoverageSoftness";
}
