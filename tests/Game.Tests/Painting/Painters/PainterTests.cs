/*
 * Covers the painter's set-up, its materials and blend settings, and its mapping from interface
 * points to the canvas. Make builds a painter in a throwaway world, applies a test's changes and
 * calls Init, so tests examine a painter that has already been through set-up. Results are read
 * from material properties or directly from the render textures' pixels, which the software
 * backend fills in memory.
 */
using System.Numerics;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Rendering.TextureOps;
using RunwayRivals.Engine.Testing;
using RunwayRivals.Game.Painting.Painters;
using PaintType = RunwayRivals.Game.Painting.Painters.Painter.PaintType;

namespace RunwayRivals.Game.Tests.Painting.Painters;

public sealed class PainterTests
{
    /// <summary>
    /// The flags leave out single materials to reach the failure paths. The setup callback runs
    /// after the backend is chosen and before Init, the last moment at which a field can influence
    /// set-up.
    /// </summary>
    private static Painter Make(PaintType type, bool pen = true, bool canvas = true, bool second = true, Action<Painter>? setup = null)
    {
        Painter? painter = null;
        TestWorld.WithScene(s =>
        {
            painter = s.CreateRoot("Canvas").AddComponent(new Painter
            {
                paintType = type,
                penMaterial = pen ? new Material(PaintShaders.Paint, "pen") : null,
                canvasMaterial = canvas ? new Material(PaintShaders.Paint, "canvas") : null,
                canvasMat2 = second ? new Material(PaintShaders.Scribble, "canvas 2") : null,
                penTex = Texture.Solid("brush", 8, 8, Color.White),
                m_sourceTex = Texture.Solid("source", 32, 32, Color.Green),
            });
        });
        painter!.UseTextureOps(new SoftwareTextureOps());
        setup?.Invoke(painter);
        painter.Init();
        return painter;
    }

    [Theory]
    [InlineData(false, true, true, PaintType.DrawLine, "Pen And CanvasMat is Null.")]
    [InlineData(true, false, true, PaintType.DrawLine, "Pen And CanvasMat is Null.")]
    [InlineData(true, true, false, PaintType.ScribbleOverlay, "canvasMat2 is Null.")]
    public void Set_up_without_its_materials_logs_and_stops(bool pen, bool canvas, bool second, PaintType type, string error)
    {
        // The capture has to start before Make, because the error is logged by the Init call
        // inside it.
        using var log = new LogCapture();
        var painter = Make(type, pen, canvas, second);
        Assert.False(painter.isInited);
        Assert.Null(painter.renderTexture);
        Assert.Contains(error, log.Errors);
    }

    [Fact]
    public void Set_up_creates_a_256_square_render_texture_and_reads_the_canvas_colour()
    {
        // The colour is put on the material that is handed in, and set-up must carry it into
        // canvasColor.
        var painter = Make(PaintType.DrawLine, setup: p => p.canvasMaterial!.SetColor(MaterialProps.Color, Color.Blue));
        Assert.Equal((256, 256), (painter.renderTexture!.Width, painter.renderTexture.Height));
        Assert.Equal(Color.Blue, painter.canvasColor);
        // Identity matters here: the canvas material has to show the live render texture, so later
        // strokes appear without another assignment.
        Assert.Same(painter.renderTexture.Texture, painter.canvasMat!.GetTexture(MaterialProps.MainTex));
    }

    [Fact]
    public void A_scribble_overlay_keeps_a_stroke_buffer_shown_through_its_second_material()
    {
        var painter = Make(PaintType.ScribbleOverlay);
        var buffer = painter.renderTexture2!;
        Assert.Same(buffer.Texture, painter.canvasMat2!.GetTexture(MaterialProps.RenderTex));
        Assert.Same(painter.m_sourceTex, painter.canvasMat2.GetTexture(MaterialProps.SourceTex));
        Assert.Equal((1, 0), (painter.canvasMat2.BlendSrc, painter.canvasMat2.BlendDst));
        Assert.Equal((5, 10), (painter.penMat!.BlendSrc, painter.penMat.BlendDst));

        painter.brushScale = 0.5f;
        painter.DrawingAtCanvas(new Vector2(40, 40));
        // The two points are 40 px apart and the brush is 8 px at half scale, so paint at x = 60
        // can only come from filling in between them.
        painter.DrawingAtCanvas(new Vector2(80, 40));
        Assert.Same(buffer, painter.StrokeTarget);

        // The stroke lands in the buffer, not on the canvas; revealing copies the source through it, then it empties.
        var canvas = painter.renderTexture!;
        Assert.True(Alpha(buffer, 60, 40) > 0);
        Assert.Equal(0, Alpha(canvas, 60, 40));
        // The reveal must come before the clear, since at this point the buffer alone holds the
        // stroke.
        painter.DrawRT2OtherRT(buffer, canvas, painter.canvasMat2);
        painter.ClearCanvas(buffer);
        Assert.True(Alpha(canvas, 60, 40) > 0);
        // Alpha alone would accept a black pixel; the green channel shows that colour arrived too.
        Assert.True(Green(canvas, 60, 40) > 150);
        Assert.Equal(0, Alpha(buffer, 60, 40));
        // A point far from the stroke stays transparent, so the reveal does not copy the whole
        // source.
        Assert.Equal(0, Alpha(canvas, 200, 200));
    }

    private static byte Alpha(RenderTexture rt, int x, int y) => rt.Texture.Pixels[(y * rt.Width + x) * 4 + 3];

    private static byte Green(RenderTexture rt, int x, int y) => rt.Texture.Pixels[(y * rt.Width + x) * 4 + 1];

    [Theory]
    [InlineData(PaintType.None, false, 5, 5)]   // switched twice at set-up: the source-alpha quirk
    [InlineData(PaintType.DrawLine, false, 5, 10)]
    [InlineData(PaintType.Scribble, false, 5, 1)]
    [InlineData(PaintType.DrawLine, true, 0, 10)]
    public void Set_up_applies_the_eraser_by_switching_it_twice(PaintType type, bool eraser, int src, int dst)
    {
        // The flag is set before Init, so the blend numbers below result from set-up alone. For
        // DrawLine the eraser changes only the first number, from 5 to 0, and leaves 10 in place.
        var painter = Make(type, setup: p => p.m_isEraser = eraser);
        Assert.Equal((src, dst), (painter.penMat!.BlendSrc, painter.penMat.BlendDst));
        Assert.Equal(eraser, painter.isErase);
    }

    [Fact]
    public void Draw_one_render_texture_onto_another_and_clear_it()
    {
        var painter = Make(PaintType.DrawLine);
        // Fills the canvas with the green source, giving the copy something to carry.
        painter.ShowTexture(painter.m_sourceTex);
        var ops = new SoftwareTextureOps();
        var target = ops.CreateRenderTexture("other", 16, 16, TextureFilter.Bilinear, false);
        var copy = new Material(PaintShaders.Paint);
        // One and Zero make the copy replace the target's pixels instead of mixing with them.
        copy.SetFloat(MaterialProps.BlendSrc, BlendFactors.One);
        copy.SetFloat(MaterialProps.BlendDst, BlendFactors.Zero);
        painter.DrawRT2OtherRT(painter.renderTexture, target, copy);
        // This is the green byte of pixel (8, 8) in the 16 x 16 target: (8 * 16 + 8) * 4 + 1 =
        // 545.
        Assert.Equal(255, target.Texture.Pixels[(8 * 16 + 8) * 4 + 1]);
        painter.ClearCanvas();
        // Byte 3 is the alpha of the first pixel, opaque before the clear if the source filled the
        // canvas.
        Assert.Equal(0, painter.renderTexture!.Texture.Pixels[3]);
    }

    [Theory]
    [InlineData(0f, 0f, 0.5f, 0.5f, 128f, 128f)]     // centre pivot: the pivot is the canvas centre
    [InlineData(0f, 0f, 0f, 0f, 0f, 256f)]           // bottom-left pivot
    [InlineData(100f, 50f, 0f, 0f, 128f, 128f)]      // half of a 200 x 100 rectangle from its corner
    public void Interface_points_map_through_the_rectangle_pivot(float x, float y, float px, float py, float cx, float cy)
    {
        // The canvas is 256 square with y running down. A point's share of the rectangle plus the
        // pivot gives its place: 100 / 200 + 0 = 0.5, so x = 128, while a bottom-left point lands
        // at y = 256.
        var painter = Make(PaintType.DrawLine);
        painter.DrawingAtRectPoint(new Vector2(x, y), new Vector2(200, 100), new Vector2(px, py));
        // The first drawn point is remembered as the previous position, which exposes the mapped
        // canvas point without reading pixels.
        Assert.Equal(new Vector2(cx, cy), painter.m_prevMousePosition);
    }
}
