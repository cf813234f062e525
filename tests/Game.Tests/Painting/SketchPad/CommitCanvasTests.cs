/*
 * Drives a painter and its controller in a small test world to check when a stroke moves from the
 * live layer into the committed image. The constructor builds the scene and steps one frame before
 * the test touches it. The test then moves the pointer with one step per move, and compares the
 * painted-pixel counts of the two render textures before and after release.
 */
using System.Numerics;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Rendering.TextureOps;
using RunwayRivals.Engine.Testing;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Painting.Canvases;
using RunwayRivals.Game.Painting.Painters;

namespace RunwayRivals.Game.Tests.Painting.SketchPad;

public sealed class CommitCanvasTests
{
    private readonly TestWorld _test;
    private readonly PainterCanva2Controller2 _controller;
    private readonly Painter _painter;

    public CommitCanvasTests()
    {
        PainterCanva2Controller2? controller = null;
        Painter? painter = null;
        _test = TestWorld.WithScene(s =>
        {
            var root = s.CreateRoot("Canvas");
            root.AddComponent(new RectTransform { Size = new Vector2(Camera.ReferenceWidth, Camera.ReferenceHeight) });
            root.AddComponent<Canvas>();
            var raw = root.CreateChild("RawImg").AddComponent(new Image { Sprite = null });
            raw.Rect.Size = new Vector2(256, 256);
            var painterObject = root.CreateChild("Painter");
            painterObject.AddComponent(new RectTransform { Size = new Vector2(256, 256) });
            var commit = new Material(PaintShaders.Paint, "commit");
            // Source alpha against one minus source alpha lays the stroke over the committed
            // picture: a half-opaque stroke pixel keeps half of what lies beneath.
            commit.SetFloat(MaterialProps.BlendSrc, BlendFactors.SrcAlpha);
            commit.SetFloat(MaterialProps.BlendDst, BlendFactors.OneMinusSrcAlpha);
            painter = painterObject.AddComponent(new Painter
            {
                penMaterial = new Material(PaintShaders.Paint, "pen"),
                canvasMaterial = new Material(PaintShaders.Paint, "canvas"),
                m_isUGUI = true,
                penTex = Texture.Solid("brush", 8, 8, Color.White),
                isAutoInit = true,
            });
            controller = root.AddComponent(new PainterCanva2Controller2 { rawImg = raw, painterCanvas = painter, drawOtherRtMat = commit, penColor = Color.Red });
        });
        _controller = controller!;
        _painter = painter!;
        _test.Step();
    }

    private static int Painted(RenderTexture? rt)
    {
        var px = rt!.Texture.Pixels;
        var n = 0;
        // Alpha is the last of a pixel's four bytes, so the scan reads bytes 3, 7, 11 and so on;
        // colour does not count.
        for (var i = 3; i < px.Length; i += 4) if (px[i] > 0) n++;
        return n;
    }

    [Fact]
    public void A_stroke_shows_in_the_committed_image_only_once_the_finger_is_lifted()
    {
        var centre = _test.World.Camera.WorldToScreen(_painter.Transform.Position);
        var input = _test.World.Input;
        // Seven held positions, 20 apart, run from -60 to +60 around the centre, with a frame for
        // each.
        for (var i = 0; i <= 6; i++)
        {
            input.SetPointer(centre + new Vector2(-60 + i * 20, 0), true);
            _test.Step();
        }
        Assert.True(Painted(_painter.renderTexture) > 0);
        Assert.Equal(0, Painted(_controller.Committed));

        // The release comes at the last held position, so this step adds no movement, only the
        // lift.
        input.SetPointer(centre + new Vector2(60, 0), false);
        _test.Step();
        Assert.True(Painted(_controller.Committed) > 0);
        Assert.Equal(0, Painted(_painter.renderTexture));
    }
}
