/*
 * Checks single rules of the software painter by drawing on a small 8 by 8 target and reading
 * chosen pixels back as bytes. Target makes the cleared surface, Pen the material and At reads the
 * result; RevealLeftHalf prepares the coverage for the scribble tests. Most draws fill the whole
 * target, so a probe can sit well away from any edge unless the edge is what is tested.
 */
using System.Numerics;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Rendering.TextureOps;

namespace RunwayRivals.Engine.Tests.TextureOps;

public sealed class SoftwareTextureOpsTests
{
    private readonly SoftwareTextureOps _ops = new();

    private RenderTexture Target(Color fill)
    {
        var rt = _ops.CreateRenderTexture("t", 8, 8, TextureFilter.Bilinear, false);
        _ops.Clear(rt, fill);
        return rt;
    }

    /// <summary>
    /// Leaves the cull mode at the material's own default; the tests that depend on it set it on
    /// the returned pen.
    /// </summary>
    private static Material Pen(int src, int dst, Color color, float alpha = 1f, float cutoff = 0f, float factorA = 1f)
    {
        var m = new Material(PaintShaders.Paint);
        m.SetFloat(MaterialProps.BlendSrc, src);
        m.SetFloat(MaterialProps.BlendDst, dst);
        m.SetColor(MaterialProps.Color, color);
        m.SetFloat(MaterialProps.Alpha, alpha);
        m.SetFloat(MaterialProps.Cutoff, cutoff);
        m.SetFloat(MaterialProps.FactorA, factorA);
        return m;
    }

    private static (int R, int G, int B, int A) At(RenderTexture rt, int x, int y)
    {
        // Rows follow one another with four bytes per pixel, so (3, 3) on the 8-wide target starts
        // at byte 108.
        var i = (y * rt.Width + x) * 4;
        var p = rt.Texture.Pixels;
        return (p[i], p[i + 1], p[i + 2], p[i + 3]);
    }

    /// <summary>
    /// Each channel, alpha included, is source times its factor plus destination times its factor.
    /// In the first row alpha is 0.5 * 0.5 + 1 * 0.5 = 0.75, or 191. In the fourth it is 0.25 + 1,
    /// which is held at 255. The last row equals the first because 0.5 is its own complement.
    /// </summary>
    public static TheoryData<int, int, float, (int, int, int, int)> Blends => new()
    {
        // pen red at alpha 0.5 over opaque blue
        { BlendFactors.SrcAlpha, BlendFactors.OneMinusSrcAlpha, 0.5f, (128, 0, 128, 191) },
        { BlendFactors.One, BlendFactors.Zero, 0.5f, (255, 0, 0, 128) },
        { BlendFactors.Zero, BlendFactors.OneMinusSrcAlpha, 0.5f, (0, 0, 128, 128) },   // erasing
        { BlendFactors.SrcAlpha, BlendFactors.One, 0.5f, (128, 0, 255, 255) },
        { BlendFactors.SrcAlpha, BlendFactors.SrcAlpha, 0.5f, (128, 0, 128, 191) },
    };

    [Theory]
    [MemberData(nameof(Blends))]
    public void Blend_factors_combine_source_and_destination(int src, int dst, float alpha, (int, int, int, int) expected)
    {
        var rt = Target(Color.Blue);
        _ops.DrawTexture(rt, new PaintRect(0, 0, 8, 8), null, Pen(src, dst, Color.Red, alpha));
        Assert.Equal(expected, At(rt, 3, 3));
    }

    [Theory]
    [InlineData(0.5f, 0.6f, false)]
    [InlineData(0.5f, 0.5f, true)]
    [InlineData(0.02f, 0.01f, true)]
    public void Pixels_below_the_cutoff_are_not_drawn(float alpha, float cutoff, bool drawn)
    {
        // The target starts transparent and the pen replaces pixels, so any alpha at all proves
        // the pixel was drawn. The row with equal values shows that the limit itself still passes.
        var rt = Target(Color.Clear);
        _ops.DrawTexture(rt, new PaintRect(0, 0, 8, 8), null, Pen(BlendFactors.One, BlendFactors.Zero, Color.Red, alpha, cutoff));
        Assert.Equal(drawn, At(rt, 3, 3).A > 0);
    }

    [Fact]
    public void The_colour_tints_but_its_alpha_does_not_count()
    {
        var rt = Target(Color.Clear);
        _ops.DrawTexture(rt, new PaintRect(0, 0, 8, 8), null, Pen(BlendFactors.One, BlendFactors.Zero, new Color(1, 0, 0, 0)));
        Assert.Equal((255, 0, 0, 255), At(rt, 1, 1));
    }

    [Fact]
    public void A_textured_rectangle_shows_its_texture_upright_and_stays_inside()
    {
        var rt = Target(Color.Clear);
        // One red texel above one blue texel. Point filtering keeps them unmixed, so over four
        // pixel rows red fills rows 2 and 3 and blue rows 4 and 5.
        var tex = new Texture("two rows", 1, 2, [255, 0, 0, 255, 0, 0, 255, 255]) { Filter = TextureFilter.Point };
        _ops.DrawTexture(rt, new PaintRect(2, 2, 4, 4), tex, Pen(BlendFactors.One, BlendFactors.Zero, Color.White));
        Assert.Equal((255, 0, 0, 255), At(rt, 3, 2));
        Assert.Equal((0, 0, 255, 255), At(rt, 3, 5));
        // Columns 1 and 6 are the nearest ones outside the rectangle, which covers 2 to 5.
        Assert.Equal(0, At(rt, 1, 3).A);
        Assert.Equal(0, At(rt, 6, 3).A);
    }

    [Theory]
    [InlineData(CullModes.Back, true, false)]
    [InlineData(CullModes.Front, false, true)]
    [InlineData(CullModes.Off, true, true)]
    public void Cull_mode_drops_triangles_by_their_turn(int cull, bool clockwiseDrawn, bool anticlockwiseDrawn)
    {
        var pen = Pen(BlendFactors.One, BlendFactors.Zero, Color.Red);
        pen.SetFloat(MaterialProps.CullMode, cull);
        var uv = new Vector2(0.5f);
        PaintVertex V(float x, float y) => new(new Vector2(x, y), uv, Color.White);

        var cw = Target(Color.Clear);
        _ops.DrawTriangles(cw, [V(0, 0), V(8, 0), V(0, 8)], pen); // right then down: clockwise on screen
        var acw = Target(Color.Clear);
        // The same three corners in the opposite order. Pixel (1, 1) lies inside either way, so
        // only the turn can decide whether it is painted.
        _ops.DrawTriangles(acw, [V(0, 0), V(0, 8), V(8, 0)], pen);
        Assert.Equal(clockwiseDrawn, At(cw, 1, 1).A > 0);
        Assert.Equal(anticlockwiseDrawn, At(acw, 1, 1).A > 0);
    }

    [Fact]
    public void Two_triangles_sharing_an_edge_paint_each_pixel_once()
    {
        var rt = Target(Color.Clear);
        // One and One add up, so a pixel painted twice would show about double the alpha. A single
        // pass gives 0.1 * 255 = 25.5, stored as 26.
        var pen = Pen(BlendFactors.One, BlendFactors.One, new Color(0.1f, 0, 0), alpha: 0.1f);
        pen.SetFloat(MaterialProps.CullMode, CullModes.Off);
        var uv = new Vector2(0.5f);
        PaintVertex V(float x, float y) => new(new Vector2(x, y), uv, Color.White);
        // The shared edge is the diagonal, which runs exactly through the centres of the pixels
        // where x equals y. Only a consistent rule for edges gives each of these to one triangle.
        _ops.DrawTriangles(rt, [V(0, 0), V(8, 0), V(8, 8), V(8, 8), V(0, 8), V(0, 0)], pen);
        for (var y = 0; y < 8; y++)
            for (var x = 0; x < 8; x++)
                Assert.Equal(26, At(rt, x, y).A);
    }

    [Fact]
    public void Blit_copies_a_texture_scaled_over_the_whole_target()
    {
        var rt = Target(Color.Red);
        // Half-transparent green over opaque red must leave no red and an alpha of 128, which
        // shows that a blit replaces and does not blend.
        _ops.Blit(Texture.Solid("half", 2, 2, new Color(0, 1, 0, 0.5f)), rt);
        Assert.Equal((0, 255, 0, 128), At(rt, 7, 7));
    }

    [Fact]
    public void The_scribble_program_shows_the_source_where_the_coverage_has_alpha()
    {
        var rt = RevealLeftHalf(Color.Blue, softness: 0f);
        Assert.Equal((0, 255, 0, 255), At(rt, 1, 4));
        Assert.Equal((0, 0, 255, 255), At(rt, 6, 4)); // no coverage: dropped by the cutoff
    }

    /// <summary>
    /// At column 3 one tap lies in full coverage and the other a quarter in, giving 0.625 or 159.
    /// At column 4 the average is 0.375, or 96. Columns 1 and 6 are out of reach of the taps and
    /// keep their hard values.
    /// </summary>
    [Theory]
    [InlineData(0f, 255, 0)]
    [InlineData(1.5f, 159, 96)] // taps 0.75 texel either side: (1 + 0.25) / 2 and (0.75 + 0) / 2
    public void Soft_coverage_shades_the_edge_of_a_hard_mask_and_keeps_its_inside(float softness, int edgeAlpha, int outsideAlpha)
    {
        var rt = RevealLeftHalf(Color.Clear, softness);

        Assert.Equal(255, At(rt, 1, 4).A);
        Assert.InRange(At(rt, 3, 4).A, edgeAlpha - 1, edgeAlpha + 1);
        Assert.InRange(At(rt, 4, 4).A, outsideAlpha - 1, outsideAlpha + 1);
        Assert.Equal(0, At(rt, 6, 4).A);
    }

    // A green source revealed through coverage over columns 0..3 (4..7 bare) onto a target of the given colour.
    private RenderTexture RevealLeftHalf(Color background, float softness)
    {
        var coverage = Target(Color.Clear);
        _ops.DrawTexture(coverage, new PaintRect(0, 0, 4, 8), null, Pen(BlendFactors.One, BlendFactors.Zero, Color.White));
        var reveal = new Material(PaintShaders.Scribble);
        reveal.SetFloat(MaterialProps.BlendSrc, BlendFactors.One);
        reveal.SetFloat(MaterialProps.BlendDst, BlendFactors.Zero);
        // The draw replaces what it touches, so this cutoff alone keeps the background in the bare
        // columns.
        reveal.SetFloat(MaterialProps.Cutoff, 0.02f);
        reveal.SetFloat(MaterialProps.CoverageSoftness, softness);
        reveal.SetTexture(MaterialProps.SourceTex, Texture.Solid("source", 8, 8, Color.Green));
        reveal.SetTexture(MaterialProps.RenderTex, coverage.Texture);
        var rt = Target(background);
        _ops.DrawTexture(rt, new PaintRect(0, 0, 8, 8), null, reveal);
        return rt;
    }

    [Fact]
    public void Painting_marks_the_texture_changed_and_a_released_target_is_left_alone()
    {
        var rt = Target(Color.Clear);
        // Taken after Target has cleared the surface, so a rise can only come from the draw below.
        var version = rt.Texture.Version;
        _ops.DrawTexture(rt, new PaintRect(0, 0, 8, 8), null, Pen(BlendFactors.One, BlendFactors.Zero, Color.Red));
        Assert.True(rt.Texture.Version > version);
        _ops.Release(rt);
        _ops.Clear(rt, Color.Blue);
        // Still red, so the clear after the release did nothing, and the pixels can still be read.
        Assert.Equal((255, 0, 0, 255), At(rt, 0, 0));
    }
}
