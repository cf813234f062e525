/*
 * Tests makeup layers from finger to pixels. `ScribbleLayerFixture` builds a scaled face with two
 * layers and a tool object; `Choose` makes one layer active with an item picture, and `Rub` then
 * moves pointer and tool together while stepping the world. The strokes reveal the item picture on
 * the layer's render texture, which the tests read back as raw bytes. Call `Choose` before `Rub`,
 * because the controllers start disabled.
 */
using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Testing;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Painting.Painters;
using RunwayRivals.Game.Painting.Scribble;

namespace RunwayRivals.Game.Tests.Painting.Scribble;

/// <summary>Two makeup layers, each a layer painter with its scribble controller and a stroke painter, and the brush.</summary>
public sealed class ScribbleLayerFixture
{
    public const int Size = 64;

    /// <summary>The face is scaled so one canvas pixel is a tenth of a world unit.</summary>
    public const float FaceScale = 10f;

    /// <summary>
    /// Solid, fully saturated pictures let the tests compare exact pixel values, with no blending
    /// or filtering differences to allow for.
    /// </summary>
    public static readonly Texture Red = Texture.Solid("red", Size, Size, new Color(1, 0, 0));
    public static readonly Texture Blue = Texture.Solid("blue", Size, Size, new Color(0, 0, 1));
    public static readonly Texture Brush = Texture.Solid("brush", 8, 8, Color.White);

    /// <summary>
    /// Objects are built inside the scene callback, so one-element arrays carry the controllers out
    /// of it. The closing step lets the components start up before a test uses them.
    /// </summary>
    public ScribbleLayerFixture()
    {
        SessionStatics.ResetForNewWorld();
        var lip = new ScribbleImageController[1];
        var blush = new ScribbleImageController[1];
        GameObject? tool = null;
        Test = TestWorld.WithScene(s =>
        {
            var face = s.CreateRoot("Face");
            face.Transform.LocalScale = new Vector2(FaceScale, FaceScale);
            lip[0] = Layer(face, "LipLayer");
            blush[0] = Layer(face, "BlushOnLayer");
            tool = s.CreateRoot("Tool");
        });
        Lip = lip[0];
        Blush = blush[0];
        Tool = tool!;
        Test.Step();
    }

    public TestWorld Test { get; }
    public ScribbleImageController Lip { get; }
    public ScribbleImageController Blush { get; }
    public GameObject Tool { get; }

    /// <summary>
    /// Each layer has two painters: `Painter_0` holds the lasting pixels and the controller, and
    /// `Painter_1` takes the current stroke and is handed over as `tempPainter`.
    /// </summary>
    private ScribbleImageController Layer(GameObject face, string name)
    {
        var layer = face.CreateChild(name);
        var layerPainter = layer.CreateChild("Painter_0");
        var strokePainter = layer.CreateChild("Painter_1");
        var stroke = strokePainter.AddComponent(Painter());
        layerPainter.AddComponent(Painter());
        var controller = layerPainter.AddComponent(new ScribbleImageController { tempPainter = stroke, Tool = null });
        // Stays off until `Choose`, otherwise both layers would respond to the same touch.
        controller.Enabled = false;
        return controller;
    }

    private static RenderTexturePainter Painter() => new()
    {
        useSourceTexSize = false,
        m_canvasWidth = Size,
        m_canvasHeight = Size,
        penTex = Brush,
        brushScale = 1f,
        isAutoInit = true,
    };

    /// <summary>
    /// Both layers are switched off first so that just one reacts to the finger. The tool and the
    /// picture are set before enabling, so the controller wakes with them in place.
    /// </summary>
    public void Choose(ScribbleImageController layer, Texture item)
    {
        Lip.Enabled = Blush.Enabled = false;
        layer.Tool = Tool;
        layer.ChangeScribbleTexture(item);
        layer.Enabled = true;
    }

    /// <summary>
    /// Pixel (32, 32) is the world origin. Pixel (0, 0) becomes (-0.32 × 10, 0.32 × 10) = (-3.2,
    /// 3.2), with y flipped because canvas rows run downwards.
    /// </summary>
    public Vector2 ScreenAtPixel(float x, float y) =>
        Test.World.Camera.WorldToScreen(new Vector2((x - Size / 2f) / 100f * FaceScale, (Size / 2f - y) / 100f * FaceScale));

    /// <summary>The finger goes down with the brush at one pixel and drags it to another, a frame per step.</summary>
    public void Rub(Vector2 fromPixel, Vector2 toPixel, int frames = 8)
    {
        var input = Test.World.Input;
        // The loop includes both ends, so 8 frames give 9 pressed positions; from x = 16 to 48
        // that is 4 px a frame. The tool is moved before each step because painting follows the
        // brush, not the pointer alone.
        for (var i = 0; i <= frames; i++)
        {
            var p = Vector2.Lerp(fromPixel, toPixel, i / (float)frames);
            var screen = ScreenAtPixel(p.X, p.Y);
            Tool.Transform.Position = Test.World.Camera.ScreenToWorld(screen);
            input.SetPointer(screen, true);
            Test.Step();
        }
        // The release needs a step of its own, so the controller sees the finger lift and the
        // stroke end before the next one starts.
        input.SetPointer(ScreenAtPixel(toPixel.X, toPixel.Y), false);
        Test.Step();
    }

    public (byte R, byte G, byte B, byte A) Pixel(ScribbleImageController layer, int x, int y)
    {
        var px = layer.LayerPainter!.renderTexture!.Texture.Pixels;
        // Pixels are stored row by row, four bytes each: (32, 8) starts at (8 × 64 + 32) × 4 =
        // 2176.
        var i = (y * Size + x) * 4;
        return (px[i], px[i + 1], px[i + 2], px[i + 3]);
    }

    public int PaintedPixels(ScribbleImageController layer)
    {
        var px = layer.LayerPainter!.renderTexture!.Texture.Pixels;
        var n = 0;
        // Starts at 3 and moves by 4 to look at alpha bytes only, so a black but opaque pixel
        // still counts as painted.
        for (var i = 3; i < px.Length; i += 4) if (px[i] > 0) n++;
        return n;
    }
}

public sealed class ScribbleLayerTests
{
    private readonly ScribbleLayerFixture _f = new();

    /// <summary>
    /// A segment needs an earlier point, and the first frame has none. Holding still for three more
    /// frames gives segments without length, which must not leave a dot either.
    /// </summary>
    [Fact]
    public void The_first_frame_of_a_touch_paints_nothing()
    {
        _f.Choose(_f.Lip, ScribbleLayerFixture.Red);
        var input = _f.Test.World.Input;
        var screen = _f.ScreenAtPixel(32, 32);
        _f.Tool.Transform.Position = _f.Test.World.Camera.ScreenToWorld(screen);
        input.SetPointer(screen, true);
        _f.Test.Step();
        Assert.Equal(0, _f.PaintedPixels(_f.Lip));

        // A held touch that does not move the brush paints nothing either.
        input.SetPointer(screen, true);
        _f.Test.Step(3);
        Assert.Equal(0, _f.PaintedPixels(_f.Lip));
    }

    [Fact]
    public void Rubbing_lays_down_the_item_picture_where_the_brush_went()
    {
        _f.Choose(_f.Lip, ScribbleLayerFixture.Red);
        _f.Rub(new Vector2(16, 32), new Vector2(48, 32));
        Assert.Equal((255, 0, 0, 255), _f.Pixel(_f.Lip, 32, 32));
        // Row 8 is 24 px from the stroke and the brush reaches only 4, so alpha here would mean
        // the picture had leaked beyond the rubbed area.
        Assert.Equal(0, _f.Pixel(_f.Lip, 32, 8).A);
    }

    /// <summary>
    /// The result must be pure blue; any red left would show that the new item was blended over the
    /// old one.
    /// </summary>
    [Fact]
    public void Rubbing_a_second_colour_over_the_first_replaces_it()
    {
        _f.Choose(_f.Lip, ScribbleLayerFixture.Red);
        _f.Rub(new Vector2(16, 32), new Vector2(48, 32));
        _f.Choose(_f.Lip, ScribbleLayerFixture.Blue);
        _f.Rub(new Vector2(16, 32), new Vector2(48, 32));
        Assert.Equal((0, 0, 255, 255), _f.Pixel(_f.Lip, 32, 32));
    }

    [Fact]
    public void A_layer_keeps_its_pixels_across_item_and_layer_changes()
    {
        _f.Choose(_f.Lip, ScribbleLayerFixture.Red);
        _f.Rub(new Vector2(16, 20), new Vector2(48, 20));
        // Cloned because comparing the live pixel array with itself would pass whatever had
        // changed.
        var before = (byte[])_f.Lip.LayerPainter!.renderTexture!.Texture.Pixels.Clone();

        _f.Choose(_f.Lip, ScribbleLayerFixture.Blue);
        _f.Choose(_f.Blush, ScribbleLayerFixture.Blue);
        // Only the blush layer is enabled by now, so this stroke must reach it and leave the lip
        // pixels alone.
        _f.Rub(new Vector2(16, 44), new Vector2(48, 44));

        Assert.Equal(before, _f.Lip.LayerPainter.renderTexture.Texture.Pixels);
        Assert.Equal((0, 0, 255, 255), _f.Pixel(_f.Blush, 32, 44));
    }

    /// <summary>
    /// Only one step is kept: after two strokes the first `Undo` brings the red back, and the
    /// second reports false.
    /// </summary>
    [Fact]
    public void Undo_takes_the_layer_back_to_before_the_last_stroke()
    {
        _f.Choose(_f.Lip, ScribbleLayerFixture.Red);
        _f.Rub(new Vector2(16, 32), new Vector2(48, 32));
        _f.Choose(_f.Lip, ScribbleLayerFixture.Blue);
        _f.Rub(new Vector2(16, 32), new Vector2(48, 32));
        Assert.True(_f.Lip.Undo());
        Assert.Equal((255, 0, 0, 255), _f.Pixel(_f.Lip, 32, 32));
        Assert.False(_f.Lip.Undo());
    }

    /// <summary>
    /// The middle of the stroke, x = 15, mirrors to 63 - 15 = 48. The second stroke uses row 40
    /// instead of 30, so with a brush reach of 4 px the two can't touch each other's rows.
    /// </summary>
    [Fact]
    public void The_mirror_brush_paints_the_other_side_of_the_face_for_blush_only_when_on()
    {
        _f.Choose(_f.Blush, ScribbleLayerFixture.Red);
        GameManager.Instance.val = 2;
        _f.Rub(new Vector2(10, 30), new Vector2(20, 30));
        Assert.Equal(0, _f.Pixel(_f.Blush, 63 - 15, 30).A);

        _f.Blush.mirrorBrush = true;
        _f.Rub(new Vector2(10, 40), new Vector2(20, 40));
        Assert.Equal((255, 0, 0, 255), _f.Pixel(_f.Blush, 63 - 15, 40));
    }

    [Fact]
    public void Clearing_empties_the_layer_and_resetting_fills_it_with_the_reset_picture()
    {
        _f.Choose(_f.Lip, ScribbleLayerFixture.Red);
        _f.Rub(new Vector2(16, 32), new Vector2(48, 32));
        _f.Lip.ClearCanvas_fun();
        Assert.Equal(0, _f.PaintedPixels(_f.Lip));
        Assert.Equal("", GameManager.Instance.MU_Save);

        _f.Lip.ResetTexture_fun(ScribbleLayerFixture.Blue);
        // Pixel (5, 5) is far from the earlier stroke, so blue there shows that the reset fills
        // the whole layer, not just the rubbed part.
        Assert.Equal((0, 0, 255, 255), _f.Pixel(_f.Lip, 5, 5));
    }
}
