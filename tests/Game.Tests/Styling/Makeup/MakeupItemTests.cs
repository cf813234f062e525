/*
 * Exercises choosing, previewing, buying, painting and clearing makeup on a headless stage.
 * Pressing a free or owned item hands the strokes to that item's layer and brush, while a priced
 * one opens a close-up with a preview slot and the price panel until it is closed or bought. The
 * checks compare the session's val and MU_Save with the active brush, layers and slots, so these
 * have to change together. Category ticks are tested apart from payment, because painting is what
 * sets them.
 */
using System.Numerics;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Figure;
using RunwayRivals.Game.Figure.Catalogues;
using RunwayRivals.Game.Figure.Rig;
using RunwayRivals.Game.Painting.Scribble;
using RunwayRivals.Game.Styling.Items;
using RunwayRivals.Game.Styling.Makeup;
using RunwayRivals.Game.Styling.Session;
using RunwayRivals.Game.Tests.Painting.Face;

namespace RunwayRivals.Game.Tests.Styling.Makeup;

/// <summary>Choosing makeup items: free ones go on the layer's brush, priced ones are previewed in the close-up.</summary>
[Collection(MakeupStage.Collection)]
public sealed class MakeupItemTests
{
    /// <summary>
    /// Created anew for each test case, so balances, purchases and strokes do not carry over.
    /// </summary>
    private readonly MakeupStage _stage = new();

    [Fact]
    public void A_free_lipstick_takes_the_strokes_with_its_own_tube_and_a_blush_then_takes_them_over()
    {
        _stage.Press("Lip_3");

        // The session counts layers from one: val is the layer index plus 1, giving 1 for lipstick
        // and 2 for blush.
        Assert.Equal(1, _stage.Session.val);
        Assert.Equal("Lip_3", _stage.Session.MU_Save);
        Assert.True(_stage.Painting(MakeupLayer.Lipstick));
        var lipstickBrush = _stage.Screen.BrushesPanel!.Child(MakeupLayer.Lipstick)!;
        Assert.True(lipstickBrush.ActiveSelf);
        Assert.Equal("Lip_3", ItemNames.OfSprite(MakeupBrushes.Picture(lipstickBrush)!.Sprite));
        // The full sprite name matters as well as the item name, since it shows that the brush
        // carries the picture from the tools folder and not another picture of the same item.
        Assert.Equal("MakeupTools/Lip_3", MakeupBrushes.Picture(lipstickBrush)!.Sprite!.Name);
        Assert.Same(_stage.Item("Lip_3"), _stage.Screen.MakeUpSaveSelect);
        Assert.Equal(GamePlay_Script.Selected, _stage.Item("Lip_3").GetComponent<Image>()!.Sprite!.Name);

        _stage.Press("BlushOn_1");

        Assert.Equal(2, _stage.Session.val);
        // Strokes belong to a single layer at a time, so choosing the blush has to stop the
        // lipstick's painting and hide its brush.
        Assert.False(_stage.Painting(MakeupLayer.Lipstick));
        Assert.True(_stage.Painting(MakeupLayer.Blush));
        Assert.False(lipstickBrush.ActiveSelf);
        Assert.True(_stage.Screen.BrushesPanel.Child(MakeupLayer.Blush)!.ActiveSelf);
        // The blush icon sits one level deeper; its name is still what the session keeps.
        Assert.Equal("BlushOn_1", _stage.Session.MU_Save);
        Assert.False(_stage.Screen.MUPricePanel!.ActiveSelf);
    }

    [Fact]
    public void A_priced_eye_shade_is_previewed_on_the_lid_in_the_close_up_and_closing_brings_the_layers_back()
    {
        _stage.Press("EyeShade_9");

        Assert.Equal("", _stage.Session.MU_Save);
        Assert.False(_stage.Painting(MakeupLayer.EyeShade));
        // The preview lies on a closed lid, so the eyelash layer goes off along with the eye
        // shade's own layer, while the lipstick is left alone.
        Assert.False(_stage.Layer(MakeupLayer.EyeShade).ActiveSelf);
        Assert.False(_stage.Layer(MakeupLayer.Eyelash).ActiveSelf);
        Assert.True(_stage.Layer(MakeupLayer.Lipstick).ActiveSelf);
        Assert.True(_stage.Slot(PlayerSlot.EyeShadePreview).ActiveSelf);
        Assert.Equal("EyeShade_9", _stage.SpriteIn(PlayerSlot.EyeShadePreview));
        // The shade is drawn at 29 when it is the item being previewed; with the lid open it sits
        // at 18.
        Assert.Equal(29, DrawOrder.Of(_stage.Slot(PlayerSlot.EyeShadePreview)));
        Assert.True(_stage.Slot(PlayerSlot.Eyelid).ActiveSelf);
        // The hair is limited to the inside of the mask during the close-up, and closing must lift
        // this again or it would stay cut off.
        Assert.Equal(MaskInteraction.VisibleInsideMask, _stage.Slot(PlayerSlot.Hair).GetComponent<SpriteRenderer>()!.MaskInteraction);

        var panel = _stage.Screen.MUPricePanel!;
        Assert.True(panel.ActiveSelf);
        Assert.Equal("250", panel.Child(0)!.Child(2)!.GetComponent<Label>()!.Text);
        Assert.True(panel.Child(0)!.Child(0)!.GetComponent<Image>()!.Enabled);
        Assert.False(panel.Child(0)!.Child(1)!.GetComponent<Image>()!.Enabled);
        // Both canvases drop to order 5 for the close-up. Closing has to put back two different
        // values, 50 for the panels and 100 for the top.
        Assert.Equal(5, _stage.CanvasOrder(_stage.Screen.PanelCanvas));
        Assert.Equal(5, _stage.CanvasOrder(_stage.Screen.TopCanvas));
        Assert.True(_stage.Screen.DimSM!.ActiveSelf);
        Assert.True(_stage.Screen.ObjectMasking!.Child(1)!.ActiveSelf);

        _stage.Press("MUCloseBtn");

        Assert.False(panel.ActiveSelf);
        Assert.False(_stage.Screen.DimSM.ActiveSelf);
        Assert.False(_stage.Screen.ObjectMasking.Child(1)!.ActiveSelf);
        Assert.Equal(50, _stage.CanvasOrder(_stage.Screen.PanelCanvas));
        Assert.Equal(100, _stage.CanvasOrder(_stage.Screen.TopCanvas));
        // Every layer is checked, not just the two that were hidden, so that a forgotten one is
        // noticed.
        Assert.All(Enumerable.Range(0, MakeupLayer.Count), l => Assert.True(_stage.Layer(l).ActiveSelf));
        Assert.False(_stage.Slot(PlayerSlot.EyeShadePreview).ActiveSelf);
        Assert.Equal(MaskInteraction.None, _stage.Slot(PlayerSlot.Hair).GetComponent<SpriteRenderer>()!.MaskInteraction);
        Assert.Equal(GamePlay_Script.UnSelected, _stage.Item("EyeShade_9").GetComponent<Image>()!.Sprite!.Name);
        Assert.Equal(Vector2.One, _stage.Item("EyeShade_9").Transform.LocalScale);
    }

    /// <summary>
    /// Unlike the eye shade, these items hide a single layer, their own, and leave the eyelid slot
    /// off.
    /// </summary>
    [Theory]
    [InlineData("Lip_10", PlayerSlot.LipstickPreview, 1)]
    [InlineData("BlushOn_9", PlayerSlot.BlushPreview, 1)]
    [InlineData("Eyelashes_7", PlayerSlot.EyelashPreview, 1)]
    [InlineData("EyeBrow_6", PlayerSlot.EyebrowPreview, 1)]
    public void Other_priced_items_preview_with_the_lid_open_and_only_their_own_layer_off(string item, int previewSlot, int offLayers)
    {
        _stage.Press(item);

        Assert.True(_stage.Slot(previewSlot).ActiveSelf);
        Assert.Equal(item, _stage.SpriteIn(previewSlot));
        Assert.False(_stage.Slot(PlayerSlot.Eyelid).ActiveSelf);
        Assert.Equal(18, DrawOrder.Of(_stage.Slot(PlayerSlot.EyeShadePreview)));
        Assert.Equal(25, DrawOrder.Of(_stage.Slot(PlayerSlot.EyelashPreview)));
        // Counting the inactive layers catches any extra layer switched off by mistake, which a
        // check of the item's own layer would miss.
        Assert.Equal(offLayers, Enumerable.Range(0, MakeupLayer.Count).Count(l => !_stage.Layer(l).ActiveSelf));
        Assert.True(_stage.Screen.MUPricePanel!.ActiveSelf);
    }

    [Fact]
    public void A_bought_item_is_applied_like_a_free_one()
    {
        // The purchase is saved after the stage was built, so pressing the item has to consult the
        // store at that moment.
        _stage.Test.World.Store.SetInt("Lip_10_buy", 1);

        _stage.Press("Lip_10");

        Assert.True(_stage.Painting(MakeupLayer.Lipstick));
        Assert.Equal("Lip_10", _stage.Session.MU_Save);
        Assert.False(_stage.Screen.MUPricePanel!.ActiveSelf);
        Assert.False(_stage.Slot(PlayerSlot.LipstickPreview).ActiveSelf);
    }

    /// <summary>
    /// The balance is set 20 above the price, so 20 must remain in both currencies: 25 minus 5
    /// gems, or 370 minus 350 cash.
    /// </summary>
    [Theory]
    [InlineData("Lip_12", "Lip_Panel", "GemsTotal", 5, MakeupLayer.Lipstick)]
    [InlineData("BlushOn_6", "BlushOn_Panel", "CashTotal", 350, MakeupLayer.Blush)]
    public void Buying_a_previewed_item_puts_it_on_its_brush_without_ticking_the_category(string item, string panel, string key, int price, int layer)
    {
        _stage.Test.World.Store.SetInt(key, price + 20);
        // The bars are reloaded because the balance was changed behind the built screen.
        _stage.Test.World.FindObjectOfType<PurchaseItems>()!.ShowSavedTotals();
        _stage.Press(item);

        _stage.Press("MUBuyBtn");

        Assert.Equal(1, _stage.Test.World.Store.GetInt(item + "_buy"));
        Assert.Equal(20, _stage.Test.World.Store.GetInt(key));
        Assert.True(_stage.Painting(layer));
        Assert.Equal(layer + 1, _stage.Session.val);
        Assert.Equal(item, _stage.Session.MU_Save);
        Assert.False(_stage.Screen.MUPricePanel!.ActiveSelf);
        // The item's price mark goes away with the purchase, so the same item is not offered for
        // sale again.
        Assert.False(_stage.Item(item).Child(1)!.ActiveSelf);
        Assert.All(Enumerable.Range(0, MakeupLayer.Count), l => Assert.True(_stage.Layer(l).ActiveSelf));
        // The category is ticked by painting, not by paying.
        Assert.False(_stage.Tick(panel).ActiveSelf);
        Assert.Equal(GamePlay_Script.Selected, _stage.Item(item).GetComponent<Image>()!.Sprite!.Name);
    }

    [Fact]
    public void Painting_a_chosen_lipstick_ticks_the_lipstick_category()
    {
        _stage.Press("Lip_1");
        var tick = _stage.Tick("Lip_Panel");
        Assert.False(tick.ActiveSelf);

        // Drag the lipstick's tip across the lips.
        var brush = _stage.Screen.BrushesPanel!.Child(MakeupLayer.Lipstick)!;
        var camera = _stage.Test.World.Camera;
        var pose = GamePlaySceneBuilder.FigurePlace + GamePlaySceneBuilder.MakeupPosePosition;
        // A point on the figure is scaled by the makeup pose and shifted to where the figure
        // stands, then turned into screen pixels for the pointer.
        Vector2 At(Vector2 figure) => camera.WorldToScreen(pose + figure * GamePlaySceneBuilder.MakeupPoseScale);
        // The brush's position is read after half a second, so the drag starts where the brush is
        // by then and takes hold of it.
        _stage.Test.RunFor(0.5);
        var start = camera.WorldToScreen(brush.GetComponent<RectTransform>()!.WorldCenter);
        _stage.Test.Drag(start, At(FaceArt.Lips + new Vector2(1f, 0)), 20);

        Assert.True(tick.ActiveSelf);
        Assert.True(_stage.Item("Lip_1").GetComponent<ItemChecker>()!.checkItem);
        // The brush's tip laid the lipstick where it stopped.
        var layer = _stage.Screen.Scribble(MakeupLayer.Lipstick)!.LayerPainter!.renderTexture!.Texture;
        // The sampled point is 0.9 to the side of the lips' centre, just short of the drag's end
        // at 1, so it lies inside the stroke.
        var (x, y) = FaceArt.CanvasPixel(FaceArt.Lips + new Vector2(0.9f, 0));
        // Pixels take four bytes each and the fourth is alpha, so 255 means fully covered. In a
        // layer 10 wide, x 2 and y 1 would give (10 + 2) * 4 + 3 = 51.
        Assert.Equal(255, layer.Pixels[(y * layer.Width + x) * 4 + 3]);
    }

    [Fact]
    public void Clearing_a_layer_takes_its_tick_away()
    {
        _stage.Press("Lip_1");
        // The tick is set directly, so clearing is tested without having to paint a stroke first.
        _stage.Item("Lip_1").GetComponent<IMakeupCategoryTick>()!.ShowTick();

        _stage.Press("Clear_Lip");

        Assert.False(_stage.Tick("Lip_Panel").ActiveSelf);
        Assert.Equal("", _stage.Session.MU_Save);
    }
}
