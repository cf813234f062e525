/*
 * Drives the Face tab through taps and drags and then reads the makeup layers' pixels. Tests
 * choose a category and an item, rub between two figure points, and compare bytes at known spots.
 * Figure coordinates tie it together: ScreenAt sends them through the page's pose and the camera
 * for input, and FaceArt.CanvasPixel turns them into canvas pixels for reading. Alpha and Rgb read
 * the canvas being painted, while ShownAlpha reads the picture displayed for it.
 */
using System.Numerics;
using RunwayRivals.Engine.Testing;
using RunwayRivals.Engine.Ui;
using RunwayRivals.FigureLayers;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Figure;
using RunwayRivals.Game.Painting.Face;
using RunwayRivals.Game.Painting.Painters;
using RunwayRivals.Game.Painting.SketchPad;

namespace RunwayRivals.Game.Tests.Painting.Face;

/// <summary>The Sketch pad's Face tab, headless with the software painters: rubbing puts makeup where the brush went.</summary>
public sealed class FacePaintingTests
{
    private readonly TestWorld _test;

    /// <summary>
    /// The session statics outlive a world, so they are reset before the scene is built. The tab is
    /// tapped only after two steps, and two more run before a test looks for the face screen.
    /// </summary>
    public FacePaintingTests()
    {
        SessionStatics.ResetForNewWorld();
        _test = TestWorld.WithScene(SketchPadSceneBuilder.Build, assets: new FaceArt());
        _test.Step(2);
        _test.Tap(_test.Find("FaceTabBtn"));
        _test.Step(2);
    }

    /// <summary>
    /// Looked up on each use, so the tests hold no reference of their own to the screen.
    /// </summary>
    private FacePaintingScreen Screen => _test.World.FindObjectOfType<FacePaintingScreen>()!;

    /// <summary>
    /// The figure is drawn scaled and moved on the page, so a figure point is scaled first and then
    /// offset; the other order would scale the offset too.
    /// </summary>
    private Vector2 ScreenAt(Vector2 figure) =>
        _test.World.Camera.WorldToScreen(FacePageBuilder.PosePosition + figure * FacePageBuilder.PoseScale);

    /// <summary>
    /// Rows are stored one after another with four bytes per pixel, alpha last. The lookup assumes
    /// that the layer's canvas has FaceArt's size and frame.
    /// </summary>
    private byte Alpha(int layer, Vector2 figure)
    {
        var texture = Screen.Layers[layer].LayerPainter!.renderTexture!.Texture;
        var (x, y) = FaceArt.CanvasPixel(figure);
        return texture.Pixels[(y * texture.Width + x) * 4 + 3];
    }

    private (byte R, byte G, byte B) Rgb(int layer, Vector2 figure)
    {
        var texture = Screen.Layers[layer].LayerPainter!.renderTexture!.Texture;
        var (x, y) = FaceArt.CanvasPixel(figure);
        var i = (y * texture.Width + x) * 4;
        return (texture.Pixels[i], texture.Pixels[i + 1], texture.Pixels[i + 2]);
    }

    /// <summary>
    /// The category is tapped first, because an item's name carries only its slot number and says
    /// nothing of which category it belongs to.
    /// </summary>
    private void Choose(string word, int slot = 0)
    {
        _test.Tap(_test.Find("Category_" + word));
        _test.Tap(_test.Find("Item_" + slot));
    }

    private void Rub(Vector2 fromFigure, Vector2 toFigure) => _test.Drag(ScreenAt(fromFigure), ScreenAt(toFigure), 12);

    [Fact]
    public void Rubbing_across_the_lips_paints_the_lipstick_there_and_nowhere_else()
    {
        Choose("Lip");
        Assert.Equal(1, GameManager.Instance.val);
        // The stroke runs one unit to each side of the lips' centre, staying inside the patch's
        // half-width of 1.3.
        Rub(FaceArt.Lips - new Vector2(1f, 0), FaceArt.Lips + new Vector2(1f, 0));

        Assert.Equal(255, Alpha(MakeupLayer.Lipstick, FaceArt.Lips));
        // These are the lip colour's truncated bytes: 0.9, 0.05 and 0.2 times 255 give 229.5,
        // 12.75 and 51.
        Assert.Equal((229, 12, 51), Rgb(MakeupLayer.Lipstick, FaceArt.Lips));
        // The brush passed the cheeks' height nowhere, and the source is empty off the lips.
        Assert.Equal(0, Alpha(MakeupLayer.Lipstick, FaceArt.Lips + new Vector2(0, 3f)));
        Assert.Equal(0, Alpha(MakeupLayer.Lipstick, FaceArt.CheekLeft));
        // The lips' far ends were not reached by a brush that stopped short of them.
        Assert.Equal(0, Alpha(MakeupLayer.Lipstick, FaceArt.Lips + new Vector2(1.25f + MakeupLayerSetup.BrushRadiusPixels / FaceArt.PixelsPerUnit, 0)));
    }

    [Fact]
    public void Blush_goes_on_the_rubbed_cheek_and_the_lipstick_stays_when_the_category_changes()
    {
        Choose("Lip");
        Rub(FaceArt.Lips - new Vector2(1f, 0), FaceArt.Lips + new Vector2(1f, 0));
        Choose("BlushOn", 2);
        Assert.Equal(2, GameManager.Instance.val);
        // The stroke covers 0.4 units to each side of the left cheek. The source also has colour
        // on the right cheek, so zero there proves that the brush, and not the source alone,
        // decides what is painted.
        Rub(FaceArt.CheekLeft - new Vector2(0.4f, 0), FaceArt.CheekLeft + new Vector2(0.4f, 0));

        Assert.Equal(255, Alpha(MakeupLayer.Blush, FaceArt.CheekLeft));
        Assert.Equal(0, Alpha(MakeupLayer.Blush, FaceArt.CheekRight));
        Assert.Equal(255, Alpha(MakeupLayer.Lipstick, FaceArt.Lips));
        // The blush brush crossed no lips, so the lipstick layer is untouched by the second stroke.
        Assert.Equal(0, Alpha(MakeupLayer.Lipstick, FaceArt.CheekLeft));

        // Going back to the first category selects an item again, which must wipe neither layer.
        Choose("Lip");
        Assert.Equal(255, Alpha(MakeupLayer.Blush, FaceArt.CheekLeft));
        Assert.Equal(255, Alpha(MakeupLayer.Lipstick, FaceArt.Lips));
    }

    [Fact]
    public void Clear_empties_only_the_current_layer_and_undo_brings_it_back()
    {
        Choose("Lip");
        Rub(FaceArt.Lips - new Vector2(1f, 0), FaceArt.Lips + new Vector2(1f, 0));
        Choose("BlushOn");
        Rub(FaceArt.CheekLeft - new Vector2(0.4f, 0), FaceArt.CheekLeft + new Vector2(0.4f, 0));

        // Both button pictures are taken before the tap, so the identity checks below can show
        // that clearing leaves the buttons' looks alone.
        var clear = _test.Find("FaceClearBtn").GetComponent<Image>()!;
        var look = clear.Sprite;
        var undo = _test.Find("FaceUndoBtn").GetComponent<Image>()!.Sprite;
        _test.Tap(_test.Find("FaceClearBtn"));
        // Blush was the last category chosen, so its layer is the current one and the lipstick
        // must survive.
        Assert.Equal(0, Alpha(MakeupLayer.Blush, FaceArt.CheekLeft));
        Assert.Equal(255, Alpha(MakeupLayer.Lipstick, FaceArt.Lips));
        Assert.Same(look, clear.Sprite);
        Assert.Same(undo, _test.Find("FaceUndoBtn").GetComponent<Image>()!.Sprite);

        // Undo brings the cleared blush back.
        _test.Tap(_test.Find("FaceUndoBtn"));
        Assert.Equal(255, Alpha(MakeupLayer.Blush, FaceArt.CheekLeft));
    }

    [Theory]
    [InlineData("Lip")]
    [InlineData("EyeShade")]
    public void Undo_takes_back_the_last_stroke_of_the_current_layer(string word)
    {
        // Each word is paired with its layer and with a spot inside that layer's source patch,
        // where rubbing is sure to leave opaque paint.
        var (layer, spot) = word == "Lip" ? (MakeupLayer.Lipstick, FaceArt.Lips) : (MakeupLayer.EyeShade, FaceArt.EyeLeft);
        Choose(word);
        Rub(spot - new Vector2(0.5f, 0), spot + new Vector2(0.5f, 0));
        Assert.Equal(255, Alpha(layer, spot));

        // The shown picture is checked before the undo as well; otherwise the zero at the end
        // could pass without anything ever having been displayed.
        Assert.NotEqual(0, ShownAlpha(layer, spot));

        _test.Tap(_test.Find("FaceUndoBtn"));
        _test.Step(1);
        Assert.Equal(0, Alpha(layer, spot));
        // What the player sees follows the canvas, not only the canvas itself.
        Assert.Equal(0, ShownAlpha(layer, spot));
    }

    [Fact]
    public void A_layer_holds_a_shown_picture_only_once_something_is_rubbed_on()
    {
        Choose("Lip");
        _test.Step(2);
        // Choosing an item and running two frames is not enough to create a shown picture; the rub
        // below is what brings it about.
        Assert.Null(Screen.Layers[MakeupLayer.Lipstick].LayerPainter!.ShownTexture);

        Rub(FaceArt.Lips - new Vector2(0.5f, 0), FaceArt.Lips + new Vector2(0.5f, 0));
        Assert.NotNull(Screen.Layers[MakeupLayer.Lipstick].LayerPainter!.ShownTexture);
    }

    /// <summary>
    /// Treats a missing picture as fully transparent, so a caller can compare alpha whether or not
    /// the layer shows anything.
    /// </summary>
    private byte ShownAlpha(int layer, Vector2 figure)
    {
        // A layer with nothing rubbed on shows no texture at all.
        if (Screen.Layers[layer].LayerPainter!.ShownTexture is not { } texture) return 0;
        var (x, y) = FaceArt.CanvasPixel(figure);
        return texture.Pixels[(y * texture.Width + x) * 4 + 3];
    }

    [Fact]
    public void The_layers_sit_at_the_rig_drawing_orders_and_the_brush_rests_off_the_face_until_touched()
    {
        // The expected list also fixes the order of the Layers array, which the MakeupLayer
        // indexes used elsewhere depend on.
        var orders = Screen.Layers.Select(l => l.GetComponent<RenderTexturePainter>()!.sortingOrder).ToArray();
        Assert.Equal([FigureSorting.Lipstick, FigureSorting.Blush, FigureSorting.EyeShade, FigureSorting.Eyelash, FigureSorting.Eyebrow], orders);
        // Each layer's temporary painter must share its layer's order, or the two would be drawn
        // at different depths.
        Assert.All(Screen.Layers, l => Assert.Equal(l.GetComponent<RenderTexturePainter>()!.sortingOrder, l.tempPainter!.sortingOrder));
        Assert.Equal(FacePageBuilder.BrushRest, Screen.Brush!.Transform.Position);
    }
}
