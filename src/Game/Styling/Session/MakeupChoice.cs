/*
 * Turns a press on a makeup item button into either an applied item or an unpaid preview.
 * ChooseMakeupItem and Lense_fun record the button in Screen.Selected_Save, then test price and
 * bought flag: a free or bought item goes to an Apply method, a priced one to a preview slot and
 * MUPurchaseItems_fun. From there CloseMU_Panel withdraws the preview, while Cond_fun closes the
 * panel and applies the item. The later steps read Selected_Save instead of taking the button, so
 * it has to be set first. GameManager's MU_Save is emptied for a preview and gets the icon name
 * when an item is applied.
 */
using System.Numerics;
using RunwayRivals.Engine.Assets;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Saving;
using RunwayRivals.Game.Figure;
using RunwayRivals.Game.Figure.Catalogues;
using RunwayRivals.Game.Figure.Rig;
using RunwayRivals.Game.Painting.Scribble;
using RunwayRivals.Game.Styling.Items;
using RunwayRivals.Game.Styling.Makeup;

namespace RunwayRivals.Game.Styling.Session;

/// <summary>
/// The makeup stage's items, a component of the styling screen: choosing a colour for a layer, wearing lenses,
/// and the framed close-up with its price panel that shows a priced item on the face until it is bought or put
/// back. The screen keeps the handler names and forwards them here.
/// </summary>
public sealed class MakeupChoice : Component
{
    /// <summary>
    /// Must be assigned before a handler runs: the methods use it without a null check, although
    /// they do check most of the scene objects it holds.
    /// </summary>
    public GamePlay_Script Screen = null!;

    // ----- choosing an item -----

    /// <summary>
    /// A makeup item button of a painted layer was pressed: only that layer may take strokes from now on, and
    /// only if the item is free or bought; a priced one is previewed in the close-up instead.
    /// </summary>
    public void ChooseMakeupItem(ScribbleImageController? controller, GameObject button, Texture? texture)
    {
        PlayItemSound(GamePlay_Script.ItemChosenSound);
        // All layers go off first and ApplyLayer turns just the chosen one on again. The screen's
        // undo button skips disabled layers too, so during a preview it finds no stroke to take
        // back on them.
        foreach (var layer in ScribbleLayers()) layer.Enabled = false;
        HideBrushes();

        // Set before the shelf methods run, because ApplyLayer takes the brush picture from this
        // button and CloseMU_Panel and Cond_fun later work on it.
        Screen.Selected_Save = button;
        var icon = IconName(button);
        if (controller != null) controller.select = icon;
        UnselectSiblings(button);

        var shelf = MakeupShelf.Of(icon);
        // The shelf is found from the icon's name, not the button's. An icon with no shelf, or one
        // that is not painted, skips this block and only changes the button's look and the
        // controller's texture.
        if (shelf is { IsPainted: true })
        {
            switch (shelf.Word)
            {
                case MakeupShelf.Lip: LipstickFun(button, icon, button.Name); break;
                case MakeupShelf.BlushOn: blushFun(button, icon, button.Name); break;
                case MakeupShelf.EyeShade: EyeShadeFun(button, icon, button.Name); break;
                case MakeupShelf.Eyelashes: EyelashFun(button, icon, button.Name); break;
                case MakeupShelf.EyeBrow: EyeBrowFun(button, icon, button.Name); break;
            }
            // HideBrushes left every brush inactive, so this is the only one showing. It is
            // activated for a preview too, while the panel slides out; Cond_fun then only has to
            // slide the panel back in.
            Screen.BrushesPanel?.Child(shelf.Layer)?.SetActive(true);
        }

        MarkChosen(button);
        // Runs for a preview as well, so after a purchase the controller already has its texture
        // and Cond_fun need not pass one.
        controller?.ChangeScribbleTexture(texture);
    }

    /// <summary>
    /// These five differ only in the shelf word. The button name gives the item number and the key
    /// of the bought flag; the icon name is what ends up in MU_Save.
    /// </summary>
    public void LipstickFun(GameObject button, string icon, string buttonName) => MakeupFun(MakeupShelf.Lip, button, icon, buttonName);
    public void blushFun(GameObject button, string icon, string buttonName) => MakeupFun(MakeupShelf.BlushOn, button, icon, buttonName);
    public void EyeShadeFun(GameObject button, string icon, string buttonName) => MakeupFun(MakeupShelf.EyeShade, button, icon, buttonName);
    public void EyelashFun(GameObject button, string icon, string buttonName) => MakeupFun(MakeupShelf.Eyelashes, button, icon, buttonName);
    public void EyeBrowFun(GameObject button, string icon, string buttonName) => MakeupFun(MakeupShelf.EyeBrow, button, icon, buttonName);

    /// <summary>
    /// Decides between preview and use. The preview branch returns before Apply, so the layer's
    /// controller stays disabled and the player cannot paint with an item that is not paid for.
    /// </summary>
    private void MakeupFun(string word, GameObject button, string icon, string buttonName)
    {
        var shelf = MakeupShelf.Of(word)!;
        Screen.MakeUpSaveSelect = button;
        Screen.AddSelection();
        var n = ItemNames.Number(buttonName);
        if (shelf.IsPriced(n) && !IsBought(buttonName))
        {
            GameManager.Instance.MU_Save = "";
            MakeupLayerObject(shelf.Layer)?.SetActive(false);
            // The eye shade preview covers the lashes too, so the painted lashes go with it.
            if (shelf.Word == MakeupShelf.EyeShade) MakeupLayerObject(MakeupLayer.Eyelash)?.SetActive(false);
            // The painted layer hidden above and this preview slot are separate children of the
            // figure, so the player's strokes are kept and reappear when CloseMU_Panel reactivates
            // the layer.
            Screen.Rig?.Show(shelf.PreviewSlot, Screen.MakeupData?.Item(shelf.CatalogueList, n));
            Screen.Player?.Lid.Stop();
            // The shade is worn on the lid, so the lid stays down while it is previewed.
            if (shelf.Word == MakeupShelf.EyeShade) Screen.Char?.Child(PlayerSlot.Eyelid)?.SetActive(true);
            // Both orders are written on every preview, so the on-lid order left by an earlier eye
            // shade does not carry over when, say, a lipstick is previewed next.
            DrawOrder.Set(Screen.Char?.Child(PlayerSlot.EyelashPreview), GamePlay_Script.EyelashPreviewOrder);
            DrawOrder.Set(Screen.Char?.Child(PlayerSlot.EyeShadePreview), shelf.Word == MakeupShelf.EyeShade ? GamePlay_Script.EyeShadeOnLidOrder : GamePlay_Script.EyeShadePreviewOrder);
            MUPurchaseItems_fun(button);
            return;
        }
        GameManager.Instance.MU_Save = icon;
        Apply(shelf, n);
    }

    /// <summary>
    /// Lipstick and lens need the number to look up a catalogue picture; the other shelves take
    /// their brush picture from the selected button's icon. A shelf word without a case does
    /// nothing.
    /// </summary>
    private void Apply(MakeupShelf shelf, int n)
    {
        switch (shelf.Word)
        {
            case MakeupShelf.Lip: LipstickApply(n); break;
            case MakeupShelf.BlushOn: BlushOnApply(); break;
            case MakeupShelf.EyeShade: EyeShadeApply(); break;
            case MakeupShelf.Eyelashes: EyelashApply(); break;
            case MakeupShelf.EyeBrow: EyeBrowApply(); break;
            case MakeupShelf.Lense: LenseApply(n); break;
        }
    }

    /// <summary>
    /// The lipstick brush gets its picture from the tool list by item number. If the list has no
    /// such entry, the brush keeps the picture it had and the layer is still enabled.
    /// </summary>
    public void LipstickApply(int n)
    {
        if (Screen.BrushesPanel?.Child(MakeupLayer.Lipstick) is { } brush && Screen.ToolData?.Item(ToolList.Lipstick, n) is { } tool)
            MakeupBrushes.ShowPicture(brush, tool, bulletUp: true);
        ApplyLayer(MakeupLayer.Lipstick);
    }

    public void BlushOnApply() => ApplyLayer(MakeupLayer.Blush);
    public void EyeShadeApply() => ApplyLayer(MakeupLayer.EyeShade);
    public void EyelashApply() => ApplyLayer(MakeupLayer.Eyelash);
    public void EyeBrowApply() => ApplyLayer(MakeupLayer.Eyebrow);

    /// <summary>
    /// Makes one layer paintable and slides the brushes in. It does not switch other layers off or
    /// activate the layer's object: ChooseMakeupItem does the first, CloseMU_Panel the second after
    /// a preview.
    /// </summary>
    private void ApplyLayer(int layer)
    {
        GameManager.Instance.val = MakeupLayer.Val(layer);
        if (Scribble(layer) is { } controller) controller.Enabled = true;
        // The other brushes show the chosen colour's own icon, so the player sees what the brush lays down.
        if (layer != MakeupLayer.Lipstick && Screen.BrushesPanel?.Child(layer) is { } brush && Screen.Selected_Save != null)
        {
            var icon = IconImage(Screen.Selected_Save)?.Sprite;
            if (icon != null) MakeupBrushes.ShowPicture(brush, icon, bulletUp: false);
        }
        // Only the X of the marker object is used, so the panel keeps its own height while it
        // slides in over 0.3 s.
        if (Screen.BrushesPanel != null && Screen.BrushPanel_In != null)
            Screen.BrushesPanel.Transform.MoveX(Screen.BrushPanel_In.Transform.Position.X, 0.3f);
    }

    // ----- lenses -----

    /// <summary>A lens button: the lens is worn at once, or previewed in the close-up when it is priced and not bought.</summary>
    public void Lense_fun()
    {
        // With nothing selected in the input system the call does nothing.
        if (World.Input.CurrentSelected is { } pressed) Lense_fun(pressed);
    }

    public void Lense_fun(GameObject button)
    {
        Screen.Selected_Save = button;
        var icon = IconName(button);
        // The number comes from the icon's name here, but from the button's name in Cond_fun. The
        // lens previewed and the lens put on after buying are the same only while both names carry
        // the same number.
        var n = ItemNames.Number(icon);
        UnselectSiblings(button);

        // The reset button takes off the lens and skips the selection count and the price test,
        // but is still marked as chosen at the end. MU_Save is cleared directly only when there is
        // no rig to do the reset.
        if (button.Name == GamePlay_Script.ResetLense)
        {
            PlayItemSound(GamePlay_Script.ItemResetSound);
            button.GetComponent<IMakeupCategoryTick>()?.HideTick();
            if (Screen.Rig != null) Screen.Rig.ResetLens();
            else GameManager.Instance.MU_Save = "";
        }
        else
        {
            Screen.AddSelection();
            PlayItemSound(GamePlay_Script.ItemChosenSound);
            var shelf = MakeupShelf.Of(MakeupShelf.Lense)!;
            if (shelf.IsPriced(n) && !IsBought(button.Name))
            {
                GameManager.Instance.MU_Save = "";
                Screen.Rig?.Show(PlayerSlot.LensPreview, Screen.MakeupData?.Item(MakeupList.Lens, n));
                // The worn lens is hidden so that only the preview shows; CloseMU_Panel makes its
                // slot active again.
                Screen.Rig?.Hide(PlayerSlot.Lens);
                Screen.Player?.Lid.Stop();
                DrawOrder.Set(Screen.Char?.Child(PlayerSlot.EyelashPreview), GamePlay_Script.EyelashPreviewOrder);
                DrawOrder.Set(Screen.Char?.Child(PlayerSlot.EyeShadePreview), GamePlay_Script.EyeShadePreviewOrder);
                MUPurchaseItems_fun(button);
            }
            else
            {
                LenseApply(n);
            }
        }
        MarkChosen(button);
    }

    /// <summary>
    /// Works on Selected_Save, so the caller must have set it. With no button MU_Save becomes empty
    /// and no tick is shown, but lens n still goes on the figure.
    /// </summary>
    public void LenseApply(int n)
    {
        var button = Screen.Selected_Save;
        GameManager.Instance.MU_Save = button == null ? "" : IconName(button);
        Screen.Rig?.Show(PlayerSlot.Lens, Screen.MakeupData?.Item(MakeupList.Lens, n));
        button?.GetComponent<IMakeupCategoryTick>()?.ShowTick();
    }

    // ----- the framed close-up -----

    public const string PaintedOfferText = "Buy it to paint it on and keep it forever.";
    public const string WornOfferText = "Buy it to wear it and keep it forever.";

    /// <summary>Shows the figure inside the mirror frame with the makeup price panel, for a priced item's button.</summary>
    public void MUPurchaseItems_fun(GameObject button)
    {
        // Moves the brushes away before the mirror opens. This and the canvas orders below happen
        // even on a screen without a price panel, where the method ends early.
        if (Screen.BrushesPanel != null && Screen.BrushPanel_Out != null)
            Screen.BrushesPanel.Transform.MoveX(Screen.BrushPanel_Out.Transform.Position.X, 0.17f);
        SetCanvasOrder(Screen.PanelCanvas, GamePlay_Script.CloseUpCanvasOrder);
        SetCanvasOrder(Screen.TopCanvas, GamePlay_Script.CloseUpCanvasOrder);
        SetCloseUp(true);

        if (Screen.MUPricePanel == null) return;
        Screen.MUPricePanel.SetActive(true);
        // The start size has to be set before the tween: the panel then grows from 0.6 to 1 on
        // each opening, instead of resting at the 1 left by the last one.
        Screen.MUPricePanel.Transform.LocalScale = new Vector2(0.6f);
        Screen.MUPricePanel.Transform.Scale(1f, 0.35f).Ease(Ease.OutBack);
        // Lenses are chosen, not painted: the offer says so.
        if (Screen.MUPricePanel.Child(2)?.GetComponent<Label>() is { } message)
            message.Text = button.Name.StartsWith(MakeupShelf.Lense + "_", StringComparison.Ordinal) ? WornOfferText : PaintedOfferText;
        // The price is copied from the label on the item's own tag (button child 1, then child 1),
        // so the panel shows the same text as the button. If either label is missing, the old text
        // stays.
        var buy = Screen.MUPricePanel.Child(0);
        var tag = button.Child(1);
        if (buy?.Child(2)?.GetComponent<Label>() is { } price && tag?.Child(1)?.GetComponent<Label>() is { } itemPrice)
            price.Text = itemPrice.Text;
        // The currency is read from the name of the tag's icon sprite. For "Gem" the gem icon is
        // enabled and the cash icon disabled; a name other than these two leaves both icons as
        // they were.
        var currency = ItemNames.OfSprite(tag?.Child(2)?.Child(0)?.GetComponent<Image>()?.Sprite);
        var cash = buy?.Child(0)?.GetComponent<Image>();
        var gem = buy?.Child(1)?.GetComponent<Image>();
        if (currency == "Cash") SetIcons(cash, gem);
        else if (currency == "Gem") SetIcons(gem, cash);
    }

    /// <summary>The price panel's close button: the preview goes and the painted layers come back.</summary>
    public void CloseMU_Panel()
    {
        // This sound comes from the screen's own sound list, while PlayItemSound looks its object
        // up by name in the world.
        Screen.PlaySound(GamePlay_Script.PopUpClosedSound);
        SetCanvasOrder(Screen.TopCanvas, GamePlay_Script.TopCanvasOrder);
        SetCanvasOrder(Screen.PanelCanvas, GamePlay_Script.PanelCanvasOrder);
        SetCloseUp(false);
        Screen.MUPricePanel?.SetActive(false);
        Screen.Player?.Lid.Play();

        // Selected_Save is read but not cleared, which lets Cond_fun go on with the same button
        // after closing. If it is null, the painted layers are the ones restored.
        var last = Screen.Selected_Save;
        if (last != null && last.Name.Contains(MakeupShelf.Lense))
        {
            Screen.Char?.Child(PlayerSlot.Lens)?.SetActive(true);
            Screen.Rig?.Hide(PlayerSlot.LensPreview);
        }
        else
        {
            // Restores every layer, not just the selected one, because an eye shade preview hides
            // two: its own and the lashes.
            for (var layer = 0; layer < MakeupLayer.Count; layer++) MakeupLayerObject(layer)?.SetActive(true);
            foreach (var slot in new[] { PlayerSlot.EyebrowPreview, PlayerSlot.EyelashPreview, PlayerSlot.EyeShadePreview, PlayerSlot.BlushPreview, PlayerSlot.LipstickPreview })
                Screen.Rig?.Hide(slot);
        }

        // Only an item that is still not bought loses its chosen look. After a purchase the bought
        // flag must therefore be stored before this runs, or the new item's button would look
        // unselected.
        if (last != null && !IsBought(last.Name))
        {
            if (last.GetComponent<Image>() is { } frame) frame.Sprite = World.Assets.GetSprite(GamePlay_Script.UnSelected);
            // A choosing bounce still running would grow it again.
            World.Tweens.Kill(last);
            last.Transform.LocalScale = Vector2.One;
        }
    }

    /// <summary>The makeup price panel's buy button.</summary>
    public void MUBuy_fun()
    {
        // Uses the screen's own controller if there is one, otherwise searches the world for one;
        // the warning is logged only when both come up empty.
        if ((Screen.PurchaseItems ?? World.FindObjectOfType<PurchaseItems>()) is { } purchase) purchase.Makeup_buy_item();
        else Engine.Core.Log.Warning("makeup price panel: this screen has no price panel controller to pay with");
    }

    /// <summary>Puts on the makeup item just bought.</summary>
    public void Cond_fun()
    {
        // Without a selected button, or with a name that belongs to no shelf, it returns before
        // CloseMU_Panel, so the close-up stays open.
        var button = Screen.Selected_Save;
        if (button == null) return;
        var shelf = MakeupShelf.Of(button.Name);
        if (shelf == null) return;
        var n = ItemNames.Number(button.Name);
        // Closing comes first because it reactivates the layer object hidden for the preview;
        // Apply only enables the controller on it.
        CloseMU_Panel();
        GameManager.Instance.MU_Save = IconName(button);
        Apply(shelf, n);
    }

    private void SetCloseUp(bool shown)
    {
        Screen.DimSM?.SetActive(shown);
        Screen.ObjectMasking?.Child(0)?.SetActive(shown);
        Screen.ObjectMasking?.Child(1)?.SetActive(shown);
        Screen.WhiteScreen?.SetActive(shown);
        Screen.Rig?.SetPreviewMasking(shown);
        // The flash runs on opening only: alpha jumps to 0.85 and fades to 0 in 0.45 s. The object
        // must already be active, which the call above sees to; on closing it is simply switched
        // off.
        if (shown && Screen.WhiteScreen?.GetComponent<SpriteRenderer>() is { } flash)
        {
            // A camera-flash as the mirror opens.
            flash.Color = flash.Color.WithAlpha(0.85f);
            flash.Fade(0f, 0.45f);
        }
    }

    private static void SetIcons(Image? on, Image? off)
    {
        if (on != null) on.Enabled = true;
        if (off != null) off.Enabled = false;
    }

    private static void SetCanvasOrder(GameObject? canvas, int order)
    {
        if (canvas?.GetComponent<Canvas>() is { } c) c.SortingOrder = order;
    }

    // ----- helpers -----

    private bool IsBought(string buttonName) => World.Store.Get(SaveKeys.Bought(buttonName)) == 1;

    /// <summary>
    /// Finds the sound object by name on each call, so it does not depend on the screen's
    /// SoundsObject reference.
    /// </summary>
    internal void PlayItemSound(int n) => NamedSounds.PlayChild(World.Find("Obj_Sound"), n);

    /// <summary>The item icon: child 0, or child 0 of child 0 on blush buttons.</summary>
    public static Image? IconImage(GameObject button)
    {
        var icon = button.Child(0);
        // The button's name decides the depth, so a blush button has to carry the blush word for
        // its nested icon to be found.
        if (ItemNames.Word(button.Name) == MakeupShelf.BlushOn) icon = icon?.Child(0);
        return icon?.GetComponent<Image>();
    }

    public static string IconName(GameObject button) => ItemNames.OfSprite(IconImage(button)?.Sprite);

    /// <summary>
    /// The layer number is a child index under MakeupLayers and also under the brushes panel, so
    /// both must keep their children in the same order.
    /// </summary>
    private GameObject? MakeupLayerObject(int layer) => Screen.Char?.Child(PlayerSlot.MakeupLayers)?.Child(layer);

    public ScribbleImageController? Scribble(int layer) => MakeupLayerObject(layer)?.Child(0)?.GetComponent<ScribbleImageController>();

    private IEnumerable<ScribbleImageController> ScribbleLayers()
    {
        for (var layer = 0; layer < MakeupLayer.Count; layer++)
            if (Scribble(layer) is { } c) yield return c;
    }

    private void HideBrushes()
    {
        if (Screen.BrushesPanel == null) return;
        foreach (var brush in Screen.BrushesPanel.Transform.Children) brush.GameObject.SetActive(false);
    }

    /// <summary>
    /// The pressed button is among the children and is reset as well, so MarkChosen has to come
    /// afterwards. Children without a Button component are left alone.
    /// </summary>
    private void UnselectSiblings(GameObject button)
    {
        if (button.Transform.Parent is not { } panel) return;
        var look = World.Assets.GetSprite(GamePlay_Script.UnSelected);
        foreach (var child in panel.Children)
        {
            if (child.GameObject.GetComponent<Button>() == null) continue;
            if (child.GameObject.GetComponent<Image>() is { } frame) frame.Sprite = look;
            // The tween is killed before the scale is set, otherwise a bounce still running would
            // overwrite the size of 1.
            World.Tweens.Kill(child.GameObject);
            child.LocalScale = Vector2.One;
        }
    }

    private void MarkChosen(GameObject button)
    {
        if (button.GetComponent<Image>() is { } frame) frame.Sprite = World.Assets.GetSprite(GamePlay_Script.Selected);
        // Grows from the current scale, which UnselectSiblings has just put back to 1, so pressing
        // the same item twice does not enlarge it further.
        button.Transform.Scale(GamePlay_Script.ChosenScale, 0.25f).Ease(Ease.OutBounce);
    }
}
