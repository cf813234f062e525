/*
 * Exercises the render-texture painter through a `PainterRig`, which builds a painter of a given
 * `PaintType` and feeds it strokes given in canvas pixels. A stroke goes through
 * `DrawingAtCanvas`, which joins each point to the one before, while `ClickDraw` places a single
 * stamp from a screen position. Results are read in two ways: as pixels on the canvas, and as
 * counts of the vertices or textured rectangles sent to `rig.Ops`. The tests also cover material
 * set-up, the eraser, canvas sizing, touch mapping and disposal. Each test builds its own rig, so
 * no painted state carries over.
 */
using System.Numerics;
using RunwayRivals.Engine.Rendering.TextureOps;
using RunwayRivals.Game.Painting.Painters;
using PaintType = RunwayRivals.Game.Painting.Painters.RenderTexturePainter.PaintType;

namespace RunwayRivals.Game.Tests.Painting.Painters;

public sealed class RenderTexturePainterTests
{
    /// <summary>
    /// Covers both drawing modes, because vector strokes are counted as vertices and stamped ones
    /// as textured rectangles.
    /// </summary>
    [Theory]
    [InlineData(PaintType.None, true)]
    [InlineData(PaintType.None, false)]
    [InlineData(PaintType.DrawLine, true)]
    [InlineData(PaintType.DrawLine, false)]
    public void A_step_that_does_not_move_draws_nothing(PaintType type, bool vector)
    {
        var rig = new PainterRig(type, vector);
        rig.Stroke(new Vector2(20, 20), new Vector2(20, 20));
        Assert.Equal(0, rig.PaintedPixels());
        // Summing the two counters proves that nothing was submitted at all; a blank canvas alone
        // would also result from a draw that was submitted but left no visible pixel.
        Assert.Equal(0, rig.Ops.Vertices + rig.Ops.TexturedRects);
    }

    /// <summary>
    /// Calls `DrawingAtCanvas` directly instead of `Stroke`, so the sound can be checked between
    /// two points of one unfinished stroke. The first call only gives the second a point to start
    /// from; the third repeats the second point, and that zero-length step must switch the rubbing
    /// off.
    /// </summary>
    [Fact]
    public void A_none_painter_rubs_while_it_paints_and_falls_quiet_when_the_brush_rests()
    {
        var rig = new PainterRig(PaintType.None);
        rig.Painter.DrawingAtCanvas(new Vector2(10, 10));
        rig.Painter.DrawingAtCanvas(new Vector2(20, 10));
        Assert.True(rig.Rubbing);
        rig.Painter.DrawingAtCanvas(new Vector2(20, 10));
        Assert.False(rig.Rubbing);
    }

    [Fact]
    public void Other_painters_never_play_the_rubbing_sound()
    {
        var rig = new PainterRig(PaintType.DrawLine);
        rig.Stroke(new Vector2(10, 10), new Vector2(20, 10));
        Assert.False(rig.Rubbing);
    }

    /// <summary>
    /// The end point decides, and the edge itself counts as outside: x = 0 is refused while x = 1
    /// is drawn. All the start points lie inside the canvas, so a refused segment is dropped whole
    /// rather than clipped to its inner part.
    /// </summary>
    [Theory]
    [InlineData(5f, 20f, 0f, 30f, false, false)]    // ends on the left edge
    [InlineData(5f, 20f, -3f, 30f, false, false)]   // ends left of it
    [InlineData(5f, 20f, 0f, 30f, true, true)]      // drawOutside draws it anyway
    [InlineData(20f, 5f, 30f, 0f, false, false)]    // ends on the top edge
    [InlineData(5f, 20f, 1f, 30f, false, true)]     // just inside
    public void A_segment_ending_outside_is_drawn_only_with_drawOutside(float x0, float y0, float x1, float y1, bool outside, bool drawn)
    {
        var rig = new PainterRig(PaintType.DrawLine);
        rig.Stroke(outside, new Vector2(x0, y0), new Vector2(x1, y1));
        Assert.Equal(drawn, rig.PaintedPixels() > 0);
    }

    /// <summary>
    /// Two is the smallest size the setters accept. A smaller value must leave the old size and
    /// also the same texture instance, since a needless rebuild would lose what is painted.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    [InlineData(-4)]
    public void Canvas_sizes_below_two_are_ignored(int size)
    {
        var rig = new PainterRig(PaintType.None);
        var rt = rig.Painter.renderTexture;
        rig.Painter.canvasWidth = size;
        rig.Painter.canvasHeight = size;
        Assert.Equal(PainterRig.Size, rig.Painter.canvasWidth);
        Assert.Equal(PainterRig.Size, rig.Painter.canvasHeight);
        Assert.Same(rt, rig.Painter.renderTexture);
    }

    /// <summary>
    /// Width and height are set one at a time, so changing the width must resize the texture at
    /// once and leave the height as it was.
    /// </summary>
    [Fact]
    public void A_new_canvas_size_resizes_the_render_texture()
    {
        var rig = new PainterRig(PaintType.None);
        rig.Painter.canvasWidth = 32;
        Assert.Equal(32, rig.Painter.renderTexture!.Width);
        Assert.Equal(PainterRig.Size, rig.Painter.renderTexture.Height);
    }

    /// <summary>
    /// The blend pair after erasing is not the set-up pair for every type: a `None` painter starts
    /// at (5, 10) but comes back to (5, 5). Whoever merges the set-up and the switch-off code must
    /// keep that difference.
    /// </summary>
    [Theory]
    [InlineData(PaintType.None, 5, 10, 5, 5)]
    [InlineData(PaintType.DrawLine, 5, 10, 5, 10)]
    [InlineData(PaintType.DrawColorfulLine, 5, 10, 5, 10)]
    [InlineData(PaintType.Scribble, 5, 1, 5, 1)]
    public void Switching_the_eraser_on_and_off_again(PaintType type, int setSrc, int setDst, int afterSrc, int afterDst)
    {
        var rig = new PainterRig(type);
        var pen = rig.Painter.penMat!;
        Assert.Equal((setSrc, setDst), (pen.BlendSrc, pen.BlendDst));
        rig.Painter.isErase = true;
        Assert.Equal((0, 10), (pen.BlendSrc, pen.BlendDst));
        rig.Painter.isErase = false;
        Assert.Equal((afterSrc, afterDst), (pen.BlendSrc, pen.BlendDst));
        // Toggling also leaves the pen's cutoff at 0, whatever set-up had chosen.
        Assert.Equal(0f, pen.Cutoff);
    }

    /// <summary>
    /// The cutoff shows whether the setter did any work. Set-up leaves 0.01 and a real switch
    /// leaves 0, so 0.01 still being there means the equal value was ignored before the material
    /// was touched.
    /// </summary>
    [Fact]
    public void Setting_the_same_eraser_value_changes_nothing()
    {
        var rig = new PainterRig(PaintType.None);
        rig.Painter.isErase = false;
        Assert.Equal(0.01f, rig.Painter.penMat!.Cutoff);
    }

    /// <summary>
    /// The stamp is 8 pixels wide, so it reaches 4 pixels from its centre. At x = -4 it covers -8
    /// to 0 and merely touches the canvas, which draws nothing; at x = -3.5 it reaches 0.5 and is
    /// drawn.
    /// </summary>
    [Theory]
    [InlineData(-4f, 20f, false)]  // right edge touches x = 0
    [InlineData(68f, 20f, false)]  // left edge touches x = 64
    [InlineData(20f, -4f, false)]  // bottom edge touches y = 0
    [InlineData(-3.5f, 20f, true)] // half a pixel inside
    public void A_single_stamp_touching_only_an_edge_draws_nothing(float x, float y, bool drawn)
    {
        var rig = new PainterRig(PaintType.DrawLine);
        // Without the wider range these points would be turned away before the edge test is
        // reached: x = -4 is -4/64 = -0.0625 in uv, and x = 68 is 1.0625.
        rig.Painter.m_uv = new UvRect(-1, -1, 3, 3); // allow points off the canvas
        rig.Painter.ClickDraw(rig.ScreenOf(new Vector2(x, y)));
        Assert.Equal(drawn ? 1 : 0, rig.Ops.TexturedRects);
    }

    /// <summary>
    /// The centre pixel 32 is uv 0.5, so it passes the initial unit-square check. The call then
    /// leaves `m_uv` holding the canvas rectangle in pixels, which is why the range differs between
    /// the first stamp and later ones.
    /// </summary>
    [Fact]
    public void A_single_stamp_before_the_first_stroke_must_land_in_the_unit_square_of_uv()
    {
        var rig = new PainterRig(PaintType.DrawLine);
        rig.Painter.ClickDraw(rig.ScreenOf(new Vector2(32, 32)));
        Assert.Equal(1, rig.Ops.TexturedRects);
        Assert.Equal(new UvRect(0, 0, 64, 64), rig.Painter.m_uv);
        Assert.True(rig.At(32, 32).A > 0);
    }

    /// <summary>
    /// Stamps advance by `drawLerpDamp` times the stamp size, so a zero or negative step would
    /// never reach the end point. With 1e-9 the step is 8e-9 pixels, far below what a float near 10
    /// can resolve, so the position would stay put. An infinite end point can't be reached by any
    /// step. The painter must spot these before its loop starts, log an error and draw no stamp.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 40f)]
    [InlineData(0.02f, 0f, 40f)]
    [InlineData(-1f, 1f, 40f)]
    [InlineData(1e-9f, 1f, 40f)]                 // a step too small to move on
    [InlineData(0.02f, 1f, float.PositiveInfinity)] // a runaway point
    public void Stamping_that_would_never_end_is_refused_with_an_error(float damp, float scale, float to)
    {
        var rig = new PainterRig(PaintType.DrawLine, vector: false, p => { p.drawLerpDamp = damp; p.brushScale = scale; });
        using var log = new LogCapture();
        rig.Stroke(new Vector2(10, 10), new Vector2(to, 40));
        Assert.Equal(0, rig.Ops.TexturedRects);
        Assert.NotEmpty(log.Errors);
    }

    /// <summary>
    /// The step is 8 px times `brushScale` times `drawLerpDamp`, and stamping stops before the end
    /// point. A length of 9 with step 2 gives stamps at 0, 2, 4, 6 and 8, so 5, the same as a
    /// length of 10. Halving the brush halves the step to 1 px and gives 10.
    /// </summary>
    [Theory]
    [InlineData(10f, 1f, 0.25f, 5)]     // step 2 px: stamps at 0, 2, 4, 6, 8
    [InlineData(9f, 1f, 0.25f, 5)]
    [InlineData(10f, 1f, 0.125f, 10)]   // step 1 px
    [InlineData(10f, 0.5f, 0.25f, 10)]  // a smaller brush stamps closer
    [InlineData(1f, 1f, 0.25f, 1)]      // the first stamp sits on the previous point
    public void Stamps_are_spaced_by_drawLerpDamp_times_the_stamp_size(float length, float scale, float damp, int stamps)
    {
        var rig = new PainterRig(PaintType.DrawLine, vector: false, p => { p.brushScale = scale; p.drawLerpDamp = damp; });
        rig.Stroke(new Vector2(20, 20), new Vector2(20 + length, 20));
        Assert.Equal(stamps, rig.Ops.TexturedRects);
    }

    /// <summary>
    /// A vector segment is built from the round-cap vertices plus six for the body, so a 30 px
    /// segment costs no more than a 1 px one. Geometry that grew with length would break this.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(30f)]
    public void A_solid_segment_costs_the_same_vertices_whatever_its_length(float length)
    {
        var rig = new PainterRig(PaintType.DrawLine, setup: p => p.brushScale = 0.5f);
        rig.Stroke(new Vector2(10, 30), new Vector2(10 + length, 30));
        Assert.Equal(StrokeGeometry.CapVertexCount + 6, rig.Ops.Vertices);
    }

    [Fact]
    public void A_solid_segment_fills_its_body_and_round_ends()
    {
        // The 8 px brush at scale 0.5 is 4 px wide, so the stroke reaches 2 px either side of y =
        // 30.
        var rig = new PainterRig(PaintType.DrawLine, setup: p => p.brushScale = 0.5f); // radius 2
        rig.Stroke(new Vector2(10, 30), new Vector2(40, 30));
        for (var x = 10; x < 40; x++)
            for (var y = 29; y <= 30; y++)
                Assert.True(rig.At(x, y).A > 200, $"pixel {x},{y} should be painted");
        Assert.True(rig.At(8, 30).A > 0);                      // round start cap
        Assert.Equal(0, rig.At(10, 34).A);                      // beyond the radius
        Assert.Equal(255, rig.At(25, 30).R);
    }

    /// <summary>
    /// If the second stroke were joined to the first, a line from (12, 10) to (50, 50) would pass
    /// about a pixel from (30, 30), well within the 2 px radius, and paint it.
    /// </summary>
    [Fact]
    public void Strokes_are_not_joined_across_EndDraw()
    {
        var rig = new PainterRig(PaintType.DrawLine, setup: p => p.brushScale = 0.5f);
        rig.Stroke(new Vector2(10, 10), new Vector2(12, 10));
        rig.Stroke(new Vector2(50, 50), new Vector2(52, 50));
        Assert.Equal(0, rig.At(30, 30).A);
    }

    /// <summary>
    /// World y points up and canvas y points down. The 64 px canvas spans 0.64 world units, so its
    /// top left corner lies 0.32 left of and 0.32 above the painter's position, and must map to (0,
    /// 0).
    /// </summary>
    [Fact]
    public void A_touch_maps_to_the_canvas_with_y_down()
    {
        var rig = new PainterRig(PaintType.None);
        rig.Painter.Transform.Position = new Vector2(1, 2);
        var cam = rig.Test.World.Camera;
        var topLeft = cam.WorldToScreen(new Vector2(1 - 0.32f, 2 + 0.32f));
        var centre = cam.WorldToScreen(new Vector2(1, 2));
        AssertNear(new Vector2(0, 0), rig.Painter.ScreenToCanvas(topLeft, null));
        AssertNear(new Vector2(32, 32), rig.Painter.ScreenToCanvas(centre, null));
    }

    /// <summary>
    /// Line types show the canvas with an opaque colour and no cutoff, whereas `None` and
    /// `Scribble` start with colour alpha 0 and a cutoff of 0.02.
    /// </summary>
    [Theory]
    [InlineData(PaintType.DrawLine, "Paint", 1, 10, 0f, 1f)]
    [InlineData(PaintType.DrawColorfulLine, "Paint", 1, 10, 0f, 1f)]
    [InlineData(PaintType.None, "Paint", 5, 10, 0.02f, 0f)]
    [InlineData(PaintType.Scribble, "Scribble", 5, 10, 0.02f, 0f)]
    public void Set_up_builds_the_canvas_material_by_paint_type(PaintType type, string shader, int src, int dst, float cutoff, float colourAlpha)
    {
        var rig = new PainterRig(type);
        var canvas = rig.Painter.canvasMat!;
        Assert.Equal(shader, canvas.Shader.Name);
        Assert.Equal((src, dst), (canvas.BlendSrc, canvas.BlendDst));
        Assert.Equal(cutoff, canvas.Cutoff);
        Assert.Equal(colourAlpha, canvas.Color.A);
        Assert.Equal(CullModes.Back, canvas.CullMode);
        var rt = rig.Painter.renderTexture!.Texture;
        // The scribble shader takes the painted texture from its own slot, so binding it as the
        // main texture would not do for that type.
        if (type == PaintType.Scribble) Assert.Same(rt, canvas.GetTexture(MaterialProps.RenderTex));
        else Assert.Same(rt, canvas.GetTexture(MaterialProps.MainTex));
    }

    /// <summary>
    /// Erasing works by lowering alpha, so the canvas has to begin opaque. The stroke along y = 30
    /// brings its pixels to alpha 0, while y = 10, far beyond the 2 px radius, keeps 255.
    /// </summary>
    [Fact]
    public void An_eraser_set_up_starts_with_an_opaque_canvas_colour_and_erases()
    {
        var rig = new PainterRig(PaintType.None, setup: p => { p.m_isEraser = true; p.brushScale = 0.5f; });
        Assert.Equal((0, 10), (rig.Painter.penMat!.BlendSrc, rig.Painter.penMat.BlendDst));
        Assert.Equal(255, rig.At(5, 5).A); // reset to the canvas colour with alpha 1
        rig.Stroke(new Vector2(10, 30), new Vector2(40, 30));
        Assert.Equal(0, rig.At(25, 30).A);
        Assert.Equal(255, rig.At(25, 10).A);
    }

    [Theory]
    [InlineData(PaintType.Scribble, true)]
    [InlineData(PaintType.None, true)]
    [InlineData(PaintType.DrawLine, false)]
    public void Show_scribble_complete_copies_the_source_for_scribble_and_none(PaintType type, bool copies)
    {
        var rig = new PainterRig(type);
        rig.Painter.ShowScribbleComplete();
        // The rig's source picture is pure blue, so a full blue channel on an unpainted canvas can
        // only have come from the copy.
        Assert.Equal(copies ? (byte)255 : (byte)0, rig.At(10, 10).B);
    }

    [Fact]
    public void Reset_image_replaces_the_canvas_with_the_source()
    {
        var rig = new PainterRig(PaintType.None, setup: p => p.brushScale = 0.5f);
        rig.Stroke(new Vector2(10, 30), new Vector2(40, 30));
        rig.Painter.ResetImage_fun();
        Assert.Equal((0, 0, 255, 255), ((int)rig.At(25, 30).R, (int)rig.At(25, 30).G, (int)rig.At(25, 30).B, (int)rig.At(25, 30).A));
    }

    /// <summary>
    /// The texture and the pen are fetched before `Dispose`, because the painter drops its
    /// reference to the texture and the release could not be checked through it afterwards.
    /// Clearing and stroking a disposed painter must neither throw nor leave anything to render.
    /// </summary>
    [Fact]
    public void Dispose_releases_everything_and_later_calls_do_nothing()
    {
        var rig = new PainterRig(PaintType.None);
        var rt = rig.Painter.renderTexture!;
        var pen = rig.Painter.penMat!;
        rig.Painter.Dispose();
        Assert.True(rt.IsReleased);
        Assert.True(pen.IsDestroyed);
        Assert.Null(rig.Painter.renderTexture);
        Assert.False(rig.Painter.isInited);
        rig.Painter.ClearCanvas();
        rig.Stroke(new Vector2(10, 30), new Vector2(40, 30));
        Assert.Equal(0, rig.Test.Render().CommandCount);
    }

    /// <summary>
    /// The world is stepped before each point, and every point moves 0.1 px so that no step is
    /// skipped as standing still.
    /// </summary>
    [Fact]
    public void The_colourful_line_cycles_through_its_colours()
    {
        var rig = new PainterRig(PaintType.DrawColorfulLine);
        for (var i = 0; i < 70; i++)
        {
            rig.Test.Step();
            rig.Painter.DrawingAtCanvas(new Vector2(10 + i * 0.1f, 10));
        }
        Assert.Equal(0, rig.Painter.m_colorfulIndex); // stepped past the last colour back to the first
    }

    /// <summary>
    /// Four points make three steps, but the first has no length, so the hook runs twice.
    /// </summary>
    [Fact]
    public void Painted_segments_run_the_stroke_hooks_once_each()
    {
        var rig = new PainterRig(PaintType.None);
        var count = 0;
        rig.Painter.SegmentPainted += _ => count++;
        rig.Stroke(new Vector2(10, 10), new Vector2(10, 10), new Vector2(20, 10), new Vector2(30, 10));
        Assert.Equal(2, count);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");
}
