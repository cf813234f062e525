/*
 * Paints small GPU render textures, draws them as quads through the window's renderer and checks
 * what reaches the view. One test looks at orientation; the others check that the renderer leaves
 * out layers without visible paint and limits drawing to the painted part. Each creates its own
 * GpuTextureOps, paints first, then captures with Shot.Take, and only afterwards reads pixels or
 * the LastFrame figures. Textures are released after the capture, because the draw list still
 * refers to them until then.
 */
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Rendering.TextureOps;
using RunwayRivals.Platform.Raylib.TextureOps;

namespace RunwayRivals.Render.Tests.TextureOps;

/// <summary>A GPU render texture draws like any texture: upright, with its painted pixels.</summary>
[Collection(WindowCollection.Name)]
public sealed class RenderTextureOnScreenTests(WindowFixture fixture)
{
    [Fact]
    public void A_painted_render_texture_shows_upright_in_the_view()
    {
        using var ops = new GpuTextureOps(fixture.Window.Renderer);
        var rt = ops.CreateRenderTexture("upright", 32, 32, TextureFilter.Bilinear, false);
        ops.Clear(rt, Color.Red);
        var pen = new Material(PaintShaders.Paint);
        pen.SetColor(MaterialProps.Color, Color.Blue);
        ops.DrawTexture(rt, new PaintRect(0, 16, 32, 16), null, pen); // bottom half, pixels y down

        var list = Lists.New(Color.Black);
        // Fills view pixels 58 to 122 across and 128 to 192 down, two pixels per texel.
        Lists.Quad(list, -2, -2, 2, 2, Color.White, rt.Texture);
        var shot = Shot.Take(fixture.Window, list);

        // Row 140 is 12 pixels below the quad's top, texel row 6, in the red half. Row 180 is
        // texel row 26, in the blue half.
        Shot.Near(Color.Red, shot.Pixel(90, 140), where: "upper half");
        Shot.Near(Color.Blue, shot.Pixel(90, 180), where: "lower half");
        ops.Release(rt);
    }

    /// <summary>
    /// The flag says whether the layer should cost a draw call. The first name has no case in the
    /// switch, so that row tests the texture just as CreateRenderTexture leaves it.
    /// </summary>
    public static TheoryData<string, bool> Layers => new()
    {
        { "only cleared to transparent", false },
        { "cleared to a colour", true },
        { "scribbled through blank coverage", false },
        { "painted with a stroke", true },
        { "painted, then cleared again", false },
    };

    [Theory]
    [MemberData(nameof(Layers))]
    public void A_layer_nobody_painted_on_is_left_out_of_the_frame(string layer, bool drawn)
    {
        using var ops = new GpuTextureOps(fixture.Window.Renderer);
        var rt = ops.CreateRenderTexture("layer", 32, 32, TextureFilter.Bilinear, false);
        var coverage = ops.CreateRenderTexture("coverage", 32, 32, TextureFilter.Bilinear, false);
        var pen = new Material(PaintShaders.Paint);
        pen.SetColor(MaterialProps.Color, Color.Blue);
        switch (layer)
        {
            case "cleared to a colour":
                ops.Clear(rt, Color.Red);
                break;
            // The draw spans the whole target, but the coverage was never painted, so nothing
            // shows. Having received a draw is therefore not enough to make a layer count as
            // painted.
            case "scribbled through blank coverage":
                var scribble = new Material(PaintShaders.Scribble);
                scribble.SetTexture(MaterialProps.SourceTex, Texture.Solid("source", 4, 4, Color.Red));
                scribble.SetTexture(MaterialProps.RenderTex, coverage.Texture);
                ops.DrawTexture(rt, new PaintRect(0, 0, 32, 32), null, scribble);
                break;
            case "painted with a stroke":
                ops.DrawTexture(rt, new PaintRect(4, 4, 8, 8), null, pen);
                break;
            // A transparent clear has to undo the effect of the earlier stroke, or the empty layer
            // would still be drawn.
            case "painted, then cleared again":
                ops.DrawTexture(rt, new PaintRect(4, 4, 8, 8), null, pen);
                ops.Clear(rt, Color.Clear);
                break;
        }

        var list = Lists.New(Color.Black);
        Lists.Quad(list, -2, -2, 2, 2, Color.White, rt.Texture);
        // The picture is not needed; the capture is taken so that LastFrame describes this list,
        // whose single quad gives one draw call or none.
        Shot.Take(fixture.Window, list);

        Assert.Equal(drawn ? 1 : 0, fixture.Window.Renderer.LastFrame.DrawCalls);
        ops.Release(rt);
        ops.Release(coverage);
    }

    [Fact]
    public void Only_the_painted_part_of_a_layer_is_drawn()
    {
        using var ops = new GpuTextureOps(fixture.Window.Renderer);
        var rt = ops.CreateRenderTexture("small stroke", 64, 64, TextureFilter.Bilinear, false);
        var pen = new Material(PaintShaders.Paint);
        pen.SetColor(MaterialProps.Color, Color.Blue);
        ops.DrawTexture(rt, new PaintRect(8, 8, 8, 8), null, pen); // the top-left corner, pixels y down

        var list = Lists.New(Color.Black);
        Lists.Quad(list, -4, -4, 4, 4, Color.White, rt.Texture); // 128 x 128 pixels of the view
        // Must come before LastFrame is read. Twelve texels at two pixels each make 24 * 24 = 576
        // covered pixels, below the limit of 1024, while the whole quad would be 16384.
        var shot = Shot.Take(fixture.Window, list);

        // The quad's top-left corner is at (26, 96). The stroke's middle, texel 12, lies 24 pixels
        // further each way.
        Shot.Near(Color.Blue, shot.Pixel(26 + 24, 96 + 24), where: "the stroke");
        Shot.Near(Color.Black, shot.Pixel(90, 160), where: "the unpainted middle");
        // The stroke with its filtering margin: 12 of 64 texels each way, a small part of the quad's 128 x 128 pixels.
        Assert.InRange(fixture.Window.Renderer.LastFrame.CoveredPixels, 1, 128 * 128 / 16);
        ops.Release(rt);
    }
}
