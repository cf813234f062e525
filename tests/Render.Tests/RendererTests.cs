/*
 * Draws hand-built lists through the real renderer and compares single pixels with the expected
 * colour. Most tests start a list with Lists.New, add quads in world units with y pointing up, and
 * render it with Shot.Take. At probes a world point, while Pixel counts from the top left. The
 * view is 180 x 320 pixels at 16 pixels per unit, so it shows 11.25 x 20 units around the camera.
 * The window and its renderer are shared, so a setting changed by a test has to be put back.
 */
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Platform.Raylib;

namespace RunwayRivals.Render.Tests;

[Collection(WindowCollection.Name)]
public sealed class RendererTests(WindowFixture fixture)
{
    /// <summary>
    /// Unlike any colour drawn on top, so a probe can tell an empty spot from a covered one.
    /// </summary>
    private static readonly Color Background = Color.FromBytes(20, 30, 40);
    private readonly RaylibWindow _window = fixture.Window;

    [Fact]
    public void The_view_is_letterboxed_inside_the_window_with_dark_bars()
    {
        var list = Lists.New(Background);
        // Larger than the view on every side, so red would spill into the bars if drawing were not
        // held to the viewport.
        Lists.Quad(list, -20, -20, 20, 20, Color.Red);
        // Soft bars would take their colour from the view, and the flat bar colour could not be
        // compared.
        _window.Renderer.SoftBars = false;
        Shot whole;
        try
        {
            whole = Shot.TakeWholeWindow(list, _window.Renderer);
        }
        finally
        {
            // Restored even when the shot fails, or later tests on the same window would run
            // without soft bars.
            _window.Renderer.SoftBars = true;
        }

        // The view takes columns 30 to 209 of the 240. The probes at 31 and 208 therefore lie one
        // pixel inside its edges, and those at 15 and 225 in the middle of the bars.
        Assert.Equal(new Letterbox(30, 0, 180, 320), _window.Renderer.LastViewport);
        Shot.Near(_window.Renderer.LetterboxColor, whole.Pixel(15, 160), where: "left bar");
        Shot.Near(_window.Renderer.LetterboxColor, whole.Pixel(225, 160), where: "right bar");
        Shot.Near(Color.Red, whole.Pixel(31, 160), where: "left edge of the view");
        Shot.Near(Color.Red, whole.Pixel(208, 160), where: "right edge of the view");
    }

    [Fact]
    public void The_bars_show_a_dim_blur_of_the_view_the_right_way_up()
    {
        // Red above, blue below: the bars beside the top are red-tinted, beside the bottom blue-tinted.
        var list = Lists.New(Background);
        Lists.Quad(list, -20, 0, 20, 20, Color.Red);
        Lists.Quad(list, -20, -20, 20, 0, Color.Blue);
        Shot.TakeWholeWindow(list, _window.Renderer);
        // The blur is renewed only at intervals. Waiting just past one makes the next frame take
        // up this view, as the bars could otherwise still show an earlier one.
        Thread.Sleep(RunwayRivals.Platform.Raylib.Rendering.RaylibRenderer.SoftBarsRefresh + TimeSpan.FromMilliseconds(50));
        Shot.TakeWholeWindow(list, _window.Renderer);
        var whole = Shot.TakeWholeWindow(list, _window.Renderer);

        foreach (var x in new[] { 10, 230 })
        {
            var top = whole.Pixel(x, 40);
            var bottom = whole.Pixel(x, 280);
            // A lead of 60 over the other channel shows the tint, and staying below 235 shows that
            // the bar is dimmer than the full red of the view.
            Assert.True(top.R > top.B + 60 && top.R < 235, $"bar at ({x}, 40) should be a dim red, got {top}");
            Assert.True(bottom.B > bottom.R + 60 && bottom.B < 235, $"bar at ({x}, 280) should be a dim blue, got {bottom}");
        }
        Shot.Near(Color.Red, whole.Pixel(31, 40), where: "the view itself stays sharp");
    }

    [Fact]
    public void Screenshot_holds_only_the_view_and_creates_its_folders()
    {
        var root = Path.Combine(Path.GetTempPath(), "render-tests", Guid.NewGuid().ToString("N"));
        // Neither folder exists yet, so the capture has to create both levels; the unique name
        // keeps runs apart.
        var path = Path.Combine(root, "nested", "view.png");
        var list = Lists.New(Background);
        Lists.Quad(list, -20, 0, 20, 20, Color.Red);
        // The list goes straight to RenderFrame here and not through Shot.Take, so the test sorts
        // it itself.
        list.Sort();
        try
        {
            // The capture is asked for first and carried out by the frame that follows, so these
            // two calls cannot be swapped.
            _window.Capture(path);
            _window.RenderFrame(list);
            var shot = Shot.Load(path);

            // 180 wide and not 240: the bars are left out. The quad covers only y from 0 to 20,
            // the upper half, so the last pixel shows the background.
            Assert.Equal((180, 320), (shot.Width, shot.Height));
            Shot.Near(Color.Red, shot.Pixel(0, 0), where: "top left of the view");
            Shot.Near(Background, shot.Pixel(179, 319), where: "bottom right of the view");
        }
        finally
        {
            // If the capture failed before making the folder, deleting it would throw and hide the
            // real failure.
            if (Directory.Exists(root)) Directory.Delete(root, true);
        }
    }

    [Fact]
    public void Untextured_quad_fills_exactly_its_world_rectangle()
    {
        var list = Lists.New(Background);
        Lists.Quad(list, -4, 4, -2, 6, Color.Red);
        var shot = Shot.Take(_window, list);

        Shot.Near(Color.Red, shot.At(-3, 5), where: "centre");
        // 0.03 units is about half a pixel, so this probe hits the corner pixel itself. The
        // outside probes keep 0.1 units away, a little over one and a half pixels.
        Shot.Near(Color.Red, shot.At(-3.97f, 4.03f), where: "inside bottom-left corner");
        Shot.Near(Background, shot.At(-4.1f, 5), where: "left of it");
        Shot.Near(Background, shot.At(-3, 6.1f), where: "above it");
        Shot.Near(Background, shot.At(-1.9f, 5), where: "right of it");
    }

    [Fact]
    public void Texture_rows_run_top_to_bottom_and_columns_left_to_right()
    {
        // 2 x 2: red, green on the top row; blue, white on the bottom row.
        var texture = new Texture("quadrants", 2, 2,
            [255, 0, 0, 255, 0, 255, 0, 255, 0, 0, 255, 255, 255, 255, 255, 255]) { Filter = TextureFilter.Point };
        var list = Lists.New(Background);
        // Two texels over two units make each texel one unit wide, so the probes at .5 hit texel
        // centres.
        Lists.Quad(list, 2, 2, 4, 4, Color.White, texture);
        var shot = Shot.Take(_window, list);

        Shot.Near(Color.Red, shot.At(2.5f, 3.5f), where: "top left");
        Shot.Near(Color.Green, shot.At(3.5f, 3.5f), where: "top right");
        Shot.Near(Color.Blue, shot.At(2.5f, 2.5f), where: "bottom left");
        Shot.Near(Color.White, shot.At(3.5f, 2.5f), where: "bottom right");
    }

    [Fact]
    public void Tint_multiplies_the_texture()
    {
        var texture = Texture.Solid("grey", 4, 4, Color.FromBytes(200, 200, 200));
        var list = Lists.New(Background);
        Lists.Quad(list, -1, -1, 1, 1, new Color(1, 0.5f, 0), texture);
        var shot = Shot.Take(_window, list);
        // Each channel is multiplied on its own: 200 * 1, 200 * 0.5 and 200 * 0.
        Shot.Near(Color.FromBytes(200, 100, 0), shot.At(0, 0));
    }

    [Fact]
    public void Mirrored_quads_are_drawn_too()
    {
        // A negative scale reverses the corners' winding; nothing may cull it.
        var list = Lists.New(Background);
        // The x values run from 4 down to 2 while y rises, so only one axis is flipped and the
        // winding turns round.
        Lists.Quad(list, 4, -4, 2, -2, Color.Green);
        var shot = Shot.Take(_window, list);
        Shot.Near(Color.Green, shot.At(3, -3));
    }

    [Fact]
    public void Later_draws_cover_earlier_ones_in_sort_order()
    {
        var list = Lists.New(Background);
        // The higher order is added first, so drawing in the order of adding would leave red on
        // top.
        Lists.Quad(list, -1, -1, 1, 1, Color.Blue, order: 5);
        Lists.Quad(list, -1, -1, 1, 1, Color.Red, order: 2);
        var shot = Shot.Take(_window, list);
        Shot.Near(Color.Blue, shot.At(0, 0));
    }

    [Fact]
    public void Clip_rectangle_cuts_a_quad()
    {
        var list = Lists.New(Background);
        // AddClip returns the handle that a quad refers to. This clip covers just the left half of
        // the yellow quad.
        var clip = list.AddClip(new WorldRect(-4, -6, -2, -4));
        Lists.Quad(list, -4, -6, 0, -4, Color.Yellow, clip: clip);
        // This clip does not touch the quad at all, so nothing may appear; an empty overlap must
        // not count as no clip.
        Lists.Quad(list, 2, -6, 4, -4, Color.Green, clip: list.AddClip(new WorldRect(10, 10, 11, 11)));
        var shot = Shot.Take(_window, list);

        Shot.Near(Color.Yellow, shot.At(-3, -5), where: "inside the clip");
        Shot.Near(Background, shot.At(-1, -5), where: "outside the clip");
        Shot.Near(Background, shot.At(3, -5), where: "clip off screen");
    }

    /// <summary>
    /// Alpha mixes half of each colour, so red under blue gives 128, 0, 128. Additive sums the
    /// channels and multiply takes their product, as in 1 * 0.5, 0.5 * 1 and 1 * 0.
    /// Half-transparent black over white keeps 1 * (1 - 0.5), which is 128.
    /// </summary>
    public static TheoryData<BlendMode, Color, Color, Color> Blends => new()
    {
        // mode, colour under, colour drawn over (alpha 1 or 0.5), expected
        { BlendMode.Alpha, Color.Red, new Color(0, 0, 1, 0.5f), Color.FromBytes(128, 0, 128) },
        { BlendMode.Additive, Color.Red, new Color(0, 1, 0, 1), new Color(1, 1, 0) },
        { BlendMode.Multiply, new Color(1, 0.5f, 1), new Color(0.5f, 1, 0, 1), new Color(0.5f, 0.5f, 0) },
        // Half-transparent multiply only goes half way.
        { BlendMode.Multiply, Color.White, new Color(0, 0, 0, 0.5f), Color.FromBytes(128, 128, 128) },
    };

    [Theory]
    [MemberData(nameof(Blends))]
    public void Blend_modes_combine_with_what_is_underneath(BlendMode mode, Color under, Color over, Color expected)
    {
        var list = Lists.New(Background);
        Lists.Quad(list, -1, -1, 1, 1, under, order: 0);
        Lists.Quad(list, -1, -1, 1, 1, over, order: 1, blend: mode);
        var shot = Shot.Take(_window, list);
        Shot.Near(expected, shot.At(0, 0), tolerance: 8);
    }

    [Fact]
    public void Greyscale_draws_the_luminance()
    {
        var list = Lists.New(Background);
        Lists.Quad(list, -1, -1, 1, 1, Color.Red, greyscale: true);
        var shot = Shot.Take(_window, list);
        // Red has a luminance weight of 0.299, and 0.299 * 255 is about 76.
        Shot.Near(Color.FromBytes(76, 76, 76), shot.At(0, 0));
    }

    [Fact]
    public void Changed_pixels_reach_the_screen_after_MarkChanged()
    {
        var texture = Texture.Solid("live", 8, 8, Color.Red);
        var list = Lists.New(Background);
        Lists.Quad(list, -1, -1, 1, 1, Color.White, texture);
        // This shot has to come first: it puts the red version on the GPU, so the second shot can
        // only turn blue through a new upload.
        Shot.Near(Color.Red, Shot.Take(_window, list).At(0, 0), where: "first upload");

        // Steps through whole pixels of four bytes, swapping red for blue and leaving green and
        // alpha alone.
        for (var i = 0; i < texture.Pixels.Length; i += 4)
        {
            texture.Pixels[i] = 0;
            texture.Pixels[i + 2] = 255;
        }
        texture.MarkChanged();
        Shot.Near(Color.Blue, Shot.Take(_window, list).At(0, 0), where: "after the change");
    }

    [Fact]
    public void Triangles_are_drawn()
    {
        var list = Lists.New(Background);
        var v = list.AllocateVertices(3, out var start);
        v[0] = new Vertex(new(-2, 2), default, Color.Magenta);
        v[1] = new Vertex(new(-2, -2), default, Color.Magenta);
        v[2] = new Vertex(new(2, -2), default, Color.Magenta);
        // The command finds its corners by start and count within the list's shared vertices, and
        // a clip of -1 leaves it unclipped.
        list.Add(new DrawCommand { Kind = DrawKind.Triangles, VertexStart = start, VertexCount = 3, Clip = -1 });
        var shot = Shot.Take(_window, list);
        // The right angle is at (-2, -2) and the long side runs along x + y = 0, so (-1, -1) is
        // inside and (1, 1) beyond it.
        Shot.Near(Color.Magenta, shot.At(-1, -1), where: "inside");
        Shot.Near(Background, shot.At(1, 1), where: "across the diagonal");
    }

    [Fact]
    public void Many_quads_across_batches_all_arrive()
    {
        // More than one upload's worth of vertices, alternating textures so runs change constantly.
        var a = Texture.Solid("a", 2, 2, Color.Red);
        var b = Texture.Solid("b", 2, 2, Color.Green);
        var list = Lists.New(Background);
        // All these quads share one place and one order, so they must keep the order of adding.
        // The last index, 39,999, is odd and uses the green texture, which has to end on top.
        for (var i = 0; i < 40_000; i++) Lists.Quad(list, -5, -9, -4, -8, Color.White, i % 2 == 0 ? a : b);
        // Placed far from the stack, it shows that a draw following the full batches is not lost.
        Lists.Quad(list, 4, 8, 5, 9, Color.White, b);
        var shot = Shot.Take(_window, list);
        Shot.Near(Color.Green, shot.At(-4.5f, -8.5f), where: "last of the stack");
        Shot.Near(Color.Green, shot.At(4.5f, 8.5f), where: "after the stack");
    }

    [Fact]
    public void Camera_position_moves_the_view()
    {
        var list = Lists.New(Background);
        list.CameraPosition = new(10, 0);
        Lists.Quad(list, 9, -1, 11, 1, Color.Blue);
        var shot = Shot.Take(_window, list);
        // The probe is relative to the centre of the view, not to the world: with the camera at x
        // = 10, the quad from 9 to 11 appears at 0.
        Shot.Near(Color.Blue, shot.At(0, 0));
    }
}
