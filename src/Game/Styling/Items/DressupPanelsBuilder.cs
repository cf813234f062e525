/*
 * Builds the dress-up stage of one screen as game objects and wires their clicks. Build makes the
 * price panel and the undo first, because the item panels are handed both, then the category bar,
 * whose ticks the item buttons need, then the category panels and the accessories. The locks and
 * the random look come after these because they read the finished panels; the backgrounds come
 * last. Position is the shared key: names, icons, ticks and the panel and scroll lists follow
 * DressupCategories.Panels, with the accessories at index 8. The makeup panels must already be
 * laid out.
 */
using System.Numerics;
using RunwayRivals.Engine.Assets;
using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Money;
using RunwayRivals.Game.Core.Ui;
using RunwayRivals.Game.Figure.Catalogues;
using RunwayRivals.Game.Styling.Clock;
using RunwayRivals.Game.Styling.Session;
using static RunwayRivals.Game.Styling.Session.GamePlayBuild;

namespace RunwayRivals.Game.Styling.Items;

/// <summary>
/// Lays out the dress-up stage's category bar and item panels inside <c>DU_Panel</c>, the price panel with the
/// currency bars, the background buttons and the random look button, and assigns the screen's fields for them.
/// </summary>
public static class DressupPanelsBuilder
{
    public static readonly Vector2 CategoryButtonSize = new(140, 140);
    /// <summary>
    /// Measured from centre to centre, so 140-high buttons stand 10 apart.
    /// </summary>
    public const float CategorySpacing = 150;
    public static readonly Vector2 ItemPanelSize = new(400, 1460);
    public static readonly Vector2 ItemCell = new(185, 185);
    public static readonly Vector2 PricePanelSize = new(500, 470);

    /// <summary>The price panel's place when in (bottom right, beside the dress-up panel) and out (below the screen).</summary>
    public static readonly Vector2 PriceIn = At(810, 1670), PriceOut = At(810, 2250);

    /// <summary>The wallet's place with the dress-up stage in (right edge, under the background button) and out (past the edge).</summary>
    // Close to the right edge and a little small, clear of her side.
    public static readonly Vector2 WalletIn = At(990, 600), WalletOut = At(1240, 600);
    /// <summary>
    /// Scales the whole wallet: its 230 x 180 box is drawn 184 x 144.
    /// </summary>
    public const float WalletScale = 0.8f;

    /// <summary>Item sounds 0 to 9 of the price panel's sound list.</summary>
    public static readonly string[] ItemSoundClips =
    [
        "Sfx/Click", "Sfx/Pick", "Sfx/Pick", "Sfx/Whoosh", "Sfx/Swoosh",
        "Sfx/Pick", "Sfx/Sparkle", "Sfx/Pick", "Sfx/Sparkle", "Sfx/Pop",
    ];

    /// <summary>The icon each category button shows.</summary>
    public static readonly string[] CategoryIcons =
    [
        "DressupIcons/Hair/Hair_3", "DressupIcons/Dress/Dress_1", "DressupIcons/Top/Top_2", "DressupIcons/Bottom/Bottom_1",
        "DressupIcons/Shoes/Shoes_1", "DressupIcons/Necklace/Necklace_3", "DressupIcons/Earring/Earring_4",
        "DressupIcons/Bag/Bag_1", "DressupIcons/GlassesAcc/GlassesAcc_4_13",
    ];

    /// <summary>
    /// Used for text on light plates and, as an outline, around white captions.
    /// </summary>
    private static readonly Color Plum = Color.Hex("#4A1D4F");
    private static readonly Color SoftPink = Color.Hex("#FFD9EA");

    /// <summary>
    /// Needs b.Screen, b.Player and the panel canvas to be ready. Children of DU_Panel are found by
    /// position: child 0 holds the category bar as its own child 0, child 1 is the art that carries
    /// the random look button, and child 2 takes the item panels.
    /// </summary>
    public static void Build(GamePlayBuild b)
    {
        var s = b.Screen;
        var du = s.DU_Panel;
        // Without the panel nothing at all is built, so PurchaseItems, DressupUndo and PanelsItems
        // on the screen are not assigned here either.
        if (du == null)
        {
            RunwayRivals.Engine.Core.Log.Warning("dress-up panels: the screen has no DU_Panel");
            return;
        }
        // Selection state such as ChangeScript.item_name is static, so new components do not reset
        // it. Both types are told to forget it before any panel of this screen exists.
        ChangeScript.ForgetSelection();
        AccessoriesScript.ForgetSelection();
        var ui = b.Ui;
        // A missing child falls back to DU_Panel itself, so the buttons and panels still get a
        // parent.
        var bar = du.Child(0)?.Child(0) ?? du;
        var panelsRoot = du.Child(2) ?? du;

        // Made before the item panels, whose scripts receive it in their initialisers.
        var purchase = BuildPricePanel(b);
        s.PurchaseItems = purchase;
        // The undo is handed to the panels, yet it also needs to know them. It is therefore
        // created empty here, and its Panels and Accessories are filled once they have been built.
        var undoObj = b.Scene.CreateRoot("DressupUndo");
        var undo = undoObj.AddComponent(new DressupUndo { Screen = s });
        s.DressupUndo = undo;

        // Category bar: nine buttons in a column, each with its icon, trophy lock and hint, and the category tick.
        var ticks = new List<GameObject>();
        // Eight category panels plus the accessories give nine names. The same index reads
        // CategoryIcons, so a new category needs an icon at the matching place or the loop runs
        // past the end of that array.
        var names = DressupCategories.Panels.Select(c => c.PanelName).Append(DressupCategories.AccessoriesPanel).ToList();
        // Inactive objects are searched too. When none is found, the category locks simply get no
        // click handler.
        var saving = b.World.FindObjectOfType<GP_Saving>(includeInactive: true);
        for (var i = 0; i < names.Count; i++)
        {
            var tick = CategoryButton(ui, bar, names[i] + "_Button", CategoryIcons[i], i, saving);
            // CategoryButton returns the tick, so its parent is the button to wire. All nine
            // buttons share one handler.
            tick.Transform.Parent!.GameObject.GetComponent<Button>()!.OnClick.Add(nameof(GamePlay_Script.MainPanel_fun), s.MainPanel_fun);
            ticks.Add(tick);
        }

        // Item panels, in the same order.
        var changeScripts = new List<ChangeScript>();
        for (var i = 0; i < DressupCategories.Panels.Count; i++)
        {
            var category = DressupCategories.Panels[i];
            var (panel, view, list) = ItemPanel(ui, panelsRoot, category.PanelName, category.Tag);
            // Item_Clicked is the child of the figure that this category dresses, found by the
            // category's slot number. The price panel and the undo are the same objects for each
            // panel, so a purchase or an undo step is shared across categories.
            var change = panel.AddComponent(new ChangeScript
            {
                Item_Clicked = b.Player.Char.Child(category.Slot),
                FolderIndex = category.List,
                BuyItems = PricedItems.AsText(category.Word),
                Screen = s,
                Purchase = purchase,
                Undo = undo,
            });
            // Without dress-up data the count is 0: the panel is still created, which keeps the
            // later indexes in step, but it has no buttons.
            var count = s.DressupData?.Count(category.List) ?? 0;
            // Item numbers start at 1, so a count of 3 gives items 1, 2 and 3.
            for (var n = 1; n <= count; n++)
            {
                // The name becomes the button's object name, and ItemButton.IsBought builds its
                // save key from that. Changing how names are formed would cut players off from
                // items they have already bought.
                var name = ItemNames.Of(category.Word, n);
                var icon = "DressupIcons/" + category.Word + "/" + name;
                var button = ItemButtonObject(ui, list, name, icon, category.Word, n, ticks[i]);
                button.GetComponent<Button>()!.OnClick.Add(nameof(ChangeScript.ChangeSprite_fun), change.ChangeSprite_fun);
                BindWatchAd(button, s);
            }
            changeScripts.Add(change);
            // Panel and scroll view are added together so that both lists keep the same index as
            // the category.
            s.MainPanel_DU.Add(panel);
            s.DressUpScroll.Add(view);
        }

        // Which category ticks the other kind of outfit switches off.
        var dressTick = ticks[1];
        var topTick = ticks[2];
        var bottomTick = ticks[3];
        // A dress takes the place of two pieces, so its panel gets both the top and the bottom
        // tick. Top and bottom get only the dress tick, because they can be worn together. The
        // numbers 1, 2 and 3 are positions in DressupCategories.Panels and must change with it.
        changeScripts[1].OtherOutfitTicks.AddRange([topTick, bottomTick]);
        changeScripts[2].OtherOutfitTicks.Add(dressTick);
        changeScripts[3].OtherOutfitTicks.Add(dressTick);

        // Index 8 is the tick of the ninth button, the accessories.
        var accessories = BuildAccessories(b, panelsRoot, purchase, undo, ticks[8]);
        // Completes the undo made earlier. DressupUndo.Undo goes through these panels to refresh
        // what each one shows as worn, so a panel left out would keep its old marks after a step
        // back.
        undo.Panels.AddRange(changeScripts);
        undo.Accessories = accessories;

        // Leaves only the first panel, hair, active, which matches the selected frame
        // CategoryButton gives to index 0. This runs after the accessories are added so that their
        // panel is hidden as well.
        for (var i = 0; i < s.MainPanel_DU.Count; i++) s.MainPanel_DU[i].SetActive(i == 0);

        // Must follow the item panels, since it copies their button lists as they are at this
        // moment.
        BuildLocks(b, changeScripts, accessories);
        BuildRandomLook(b, changeScripts, undo, accessories);
        BuildBackgrounds(b);
    }

    // ----- category bar -----

    /// <summary>A category button: 0 icon, 1 trophy lock, 2 its hint, 3 the category tick. Returns the tick.</summary>
    private static GameObject CategoryButton(UiFactory ui, GameObject bar, string name, string icon, int index, GP_Saving? saving)
    {
        // Offsets count from the bar's centre, so half its height is the top edge. With a height
        // of 1460 that is 730: the first button's centre lies at 730 - 85 = 645, and the ninth at
        // 645 - 8 * 150 = -555, still inside the bar.
        var top = (bar.GetComponent<RectTransform>()?.Height ?? 1460) / 2;
        var offset = new Vector2(0, top - 85 - index * CategorySpacing);
        var image = ui.Image(bar, name, index == 0 ? "ChangeIcons/Select_Du" : "ChangeIcons/UnSelect_Du", CategoryButtonSize, Anchors.Center, offset);
        image.GameObject.AddComponent<Button>();
        var glyph = ui.Image(image.GameObject, "Icon", icon, new Vector2(96, 96));
        glyph.PreserveAspect = true;
        // The icon must not catch the tap meant for the button beneath it; the same goes for the
        // other decorations that turn RaycastTarget off.
        glyph.RaycastTarget = false;

        var lockImage = ui.Image(image.GameObject, "Lock", "GameUi/Lock", new Vector2(70, 70), Anchors.BottomRight, new Vector2(-28, 28));
        var lockButton = lockImage.GameObject.AddComponent<Button>();
        if (saving != null) lockButton.OnClick.Add(nameof(GP_Saving.LockClick_fun), saving.LockClick_fun);
        // Every category opens from the first battle on, so the lock starts hidden; its hint waits at scale 0.
        lockImage.GameObject.SetActive(false);
        var hint = ui.Image(image.GameObject, "LockHint", "GameUi/Tooltip", new Vector2(520, 290), Anchors.Right, new Vector2(260, 60));
        hint.RaycastTarget = false;
        var hintText = ui.Label(hint.GameObject, "Text", "Win battles to unlock!", new Vector2(460, 200), 60, Plum);
        hintText.RaycastTarget = false;
        hint.GameObject.Transform.LocalScale = Vector2.Zero;

        // Created fourth so that it becomes child 3. New decorations belong after it, or the child
        // numbers in the summary shift.
        var tick = ui.Image(image.GameObject, "Tick", "GameUi/Tick", new Vector2(54, 54), Anchors.TopRight, new Vector2(-14, -14));
        tick.RaycastTarget = false;
        tick.GameObject.SetActive(false);
        return tick.GameObject;
    }

    // ----- item panels -----

    /// <summary>A vertical scroll view whose child 0 is the item list: two columns of 185 x 185 buttons.</summary>
    private static (GameObject Panel, ScrollView View, GameObject List) ItemPanel(UiFactory ui, GameObject parent, string name, string tag)
    {
        var panel = ui.Rect(parent, name, ItemPanelSize);
        // The tag comes from the category and may differ from its word in case, as "hair" does
        // from "Hair".
        panel.Tag = tag;
        // Draws nothing, but unlike the icons it keeps its raycast target, so the gaps between
        // buttons can also catch a drag.
        panel.AddComponent(new Image { Color = Color.Clear });
        var list = panel.CreateChild(name + "_Items");
        // The pivot is the top left corner, placed at (-200, 730) from the panel's centre. The
        // list is thus pinned to the panel's top left and grows downwards as the grid fits its
        // height to the rows.
        var content = list.AddComponent(new RectTransform { Size = ItemPanelSize, Pivot = new Vector2(0, 1) });
        content.Transform.LocalPosition = new Vector2(-ItemPanelSize.X / 2, ItemPanelSize.Y / 2);
        // Two 185 cells and the gap of 10 take 380 of the 400 width, leaving 20 for padding at the
        // sides. Seven rows need 7 * 185 + 6 * 12 = 1367 plus padding and fit into 1460; the
        // eighth row, from item 15 on, makes the list scroll.
        list.AddComponent(new GridLayout
        {
            CellSize = ItemCell,
            Spacing = new Vector2(10, 12),
            Constraint = GridConstraint.FixedColumnCount,
            ConstraintCount = 2,
            Padding = new Padding(10, 10, 16, 40),
            FitHeight = true,
        });
        var view = panel.AddComponent(new ScrollView { Horizontal = false, Vertical = true, Content = content });
        // The panel's own rectangle is the window through which the longer list is seen.
        view.Viewport = panel.GetComponent<RectTransform>();
        return (panel, view, list);
    }

    /// <summary>An item button with its icon, tick, price tag, preview marker and, when ad-locked, the watch-ad badge.</summary>
    private static GameObject ItemButtonObject(UiFactory ui, GameObject list, string name, string icon, string category, int number, GameObject categoryTick)
    {
        // The children made below must keep the order of the constants in ItemButton: icon 0, tick
        // 1, price tag 2, preview marker 3, watch-ad badge 4. Those numbers are how the rest of
        // the dress-up code finds them.
        var frame = ui.Image(list, name, ItemButton.FrameNotChosen, ItemCell);
        var go = frame.GameObject;
        var button = go.AddComponent<Button>();
        // Links the item to its category's tick; ItemButton.SetCategoryTick reaches the tick
        // through this component.
        go.AddComponent(new ItemChecker { tickOn = categoryTick });

        var glyph = ui.Image(go, "Icon", icon, new Vector2(150, 150));
        glyph.PreserveAspect = true;
        glyph.RaycastTarget = false;

        var tick = ui.Image(go, "Tick", "GameUi/Tick", new Vector2(50, 50), Anchors.TopRight, new Vector2(-22, -22));
        tick.RaycastTarget = false;
        tick.GameObject.SetActive(false);

        // Null means the item is free. Tag and marker are still created for it, because leaving
        // out the tag would move the marker from child 3 to child 2.
        var price = ItemPrices.Of(category, number);
        PriceTag(ui, go, price);
        PreviewMarker(ui, go, price);

        if (AdLockedItems.IsLocked(name))
        {
            // A locked item cannot be picked itself; the badge on top has its own button for the
            // ad.
            button.Interactable = false;
            WatchAdBadge(ui, go);
        }
        return go;
    }

    /// <summary>Child 2: 0 the tag, 1 the price, 2/0 the currency icon. Hidden on free items.</summary>
    private static void PriceTag(UiFactory ui, GameObject button, (int Price, string Currency)? price)
    {
        var tag = ui.Rect(button, "PriceTag", new Vector2(160, 56), Anchors.Bottom, new Vector2(0, 26));
        var plate = ui.Image(tag, "Tag", "GameUi/PriceTag", new Vector2(160, 56));
        plate.RaycastTarget = false;
        var label = ui.Label(tag, "Price", price is { } p ? NumberText.Format(p.Price) : "", new Vector2(100, 50), 34, Plum, Anchors.Center, new Vector2(22, 0));
        label.Outline = new TextOutline(Color.White, 2);
        var holder = ui.Rect(tag, "Currency", new Vector2(44, 44), Anchors.Left, new Vector2(30, 0));
        // A free item has no currency, so "Cash" fills in and the icon exists at 2/2/0 whatever
        // the price. It is not seen, because the whole tag is hidden below.
        var coin = ui.Image(holder, price?.Currency ?? "Cash", price?.Currency ?? "Cash", new Vector2(44, 44));
        coin.PreserveAspect = true;
        coin.RaycastTarget = false;
        tag.SetActive(price != null);
    }

    /// <summary>Child 3: the "trying it on" marker with the price repeated at its child 0. Hidden until previewed.</summary>
    private static void PreviewMarker(UiFactory ui, GameObject button, (int Price, string Currency)? price)
    {
        var marker = ui.Image(button, "PreviewMarker", "Kit/PanelDark", new Vector2(165, 54), Anchors.Top, new Vector2(0, -30), new Color(1f, 0.37f, 0.64f, 0.92f));
        marker.RaycastTarget = false;
        // Created before the currency icon so that the price is child 0 of the marker.
        var label = ui.Label(marker.GameObject, "Price", price is { } p ? NumberText.Format(p.Price) : "", new Vector2(100, 46), 32, Color.White, Anchors.Center, new Vector2(18, 0));
        label.Shadow = new DropShadow(new Color(0.3f, 0f, 0.2f, 0.5f), new Vector2(0, -2));
        var eye = ui.Image(marker.GameObject, "Try", price?.Currency ?? "Cash", new Vector2(40, 40), Anchors.Left, new Vector2(28, 0));
        eye.PreserveAspect = true;
        eye.RaycastTarget = false;
        // ItemButton.ShowPreviewMarker switches it on and off later.
        marker.GameObject.SetActive(false);
    }

    /// <summary>The last child of a locked item: a veil with a play badge that starts the rewarded ad.</summary>
    private static void WatchAdBadge(UiFactory ui, GameObject button)
    {
        // The name is what BindWatchAd searches for. The veil measures 169 x 169, which leaves 8
        // of the item's frame visible on each side.
        var veil = ui.Image(button, ItemButton.WatchAdName, "Kit/PanelDark", ItemCell - new Vector2(16, 16), Anchors.Center, Vector2.Zero, new Color(0.29f, 0.11f, 0.31f, 0.55f));
        veil.GameObject.AddComponent<Button>();
        var badge = ui.Image(veil.GameObject, "Badge", "GameUi/IconVideo", new Vector2(92, 92), Anchors.Center, new Vector2(0, 14));
        badge.RaycastTarget = false;
        var caption = ui.Label(veil.GameObject, "Text", "FREE", new Vector2(150, 44), 34, Color.White, Anchors.Bottom, new Vector2(0, 30));
        caption.Outline = new TextOutline(Plum, 3);
    }

    private static void BindWatchAd(GameObject button, GamePlay_Script s)
    {
        // Items without an ad lock have no such child, so the search gives null and nothing is
        // bound. Callers can therefore pass every item button without checking.
        var watch = button.Transform.Find(ItemButton.WatchAdName)?.GameObject.GetComponent<Button>();
        watch?.OnClick.Add(nameof(GamePlay_Script.ShowRewardedVideo), s.ShowRewardedVideo);
    }

    // ----- accessories -----

    private static AccessoriesScript BuildAccessories(GamePlayBuild b, GameObject parent, PurchaseItems purchase, DressupUndo undo, GameObject tick)
    {
        var s = b.Screen;
        var (panel, view, list) = ItemPanel(b.Ui, parent, DressupCategories.AccessoriesPanel, "Accessories");
        var script = panel.AddComponent(new AccessoriesScript { Screen = s, Purchase = purchase, Undo = undo });
        // One panel holds several kinds of accessory. The kind and n give the item its name and
        // price, while position only completes the icon's path: kind GlassesAcc, item 4 and
        // position 13 belong to "GlassesAcc/GlassesAcc_4_13".
        foreach (var (kind, n, position) in AccessoryKinds.PanelButtons(s.DressupData?.Count(DressupList.Accessories) ?? 0))
        {
            var name = ItemNames.Of(kind, n);
            var icon = "DressupIcons/" + kind + "/" + name + "_" + NumberText.Format(position);
            // Accessories of different kinds share the one category tick.
            var button = ItemButtonObject(b.Ui, list, name, icon, kind, n, tick);
            button.GetComponent<Button>()!.OnClick.Add(nameof(AccessoriesScript.Accessories_btn), script.Accessories_btn);
            BindWatchAd(button, s);
        }
        // Added after the eight categories, so the accessories take index 8 in both lists, like
        // their button in the bar.
        s.MainPanel_DU.Add(panel);
        s.DressUpScroll.Add(view);
        return script;
    }

    // ----- price panel and currency bars -----

    private static PurchaseItems BuildPricePanel(GamePlayBuild b)
    {
        var ui = b.Ui;
        var s = b.Screen;
        var host = b.Scene.CreateRoot("PurchaseItems");
        var purchase = host.AddComponent(new PurchaseItems { Screen = s });

        var sounds = host.CreateChild("Obj_Sound");
        // The child's position is the sound's number, so the order of ItemSoundClips counts: the
        // undo plays sound 4, "Sfx/Swoosh".
        for (var i = 0; i < ItemSoundClips.Length; i++)
            sounds.CreateChild("ItemSound_" + i).AddComponent(new AudioSource { Clip = b.World.Assets.GetClip(ItemSoundClips[i]) });
        purchase.Obj_Sound = sounds;

        var canvas = b.PanelCanvas;
        purchase.PP_In = GamePlayStageLayout.Marker(ui, canvas, "PP_In", PriceIn);
        purchase.PP_Out = GamePlayStageLayout.Marker(ui, canvas, "PP_Out", PriceOut);

        // Starts at the outer place, so the panel is out of view until something moves it to
        // PP_In.
        var panel = ui.Rect(canvas, "Purchase_Panel", PricePanelSize, Anchors.Center, PriceOut);
        purchase.Purchase_Panel = panel;
        var card = ui.Image(panel, "Card", "GameUi/Popup", PricePanelSize);
        card.Shadow = new DropShadow(new Color(0.2f, 0f, 0.2f, 0.35f), new Vector2(0, -10));

        var buy = ui.Button(card.GameObject, "BuyButton", "", new Vector2(330, 130), purchase.buy_item, Anchors.Bottom, new Vector2(0, 130), "Kit/ButtonGreen");
        var buyGo = buy.GameObject;
        var cash = ui.Image(buyGo, "CashIcon", "Cash", new Vector2(84, 84), Anchors.Left, new Vector2(70, 6));
        cash.PreserveAspect = true;
        cash.RaycastTarget = false;
        // Lies exactly over the cash icon, so only one of the two may be active; the button starts
        // out showing cash.
        var gem = ui.Image(buyGo, "GemIcon", "Gem", new Vector2(84, 84), Anchors.Left, new Vector2(70, 6));
        gem.PreserveAspect = true;
        gem.RaycastTarget = false;
        gem.GameObject.SetActive(false);
        var price = ui.Label(buyGo, "Price", "0", new Vector2(190, 90), 64, Color.White, Anchors.Center, new Vector2(45, 6));
        price.Outline = new TextOutline(Color.Hex("#1F7A45"), 4);

        // Starts empty and wraps, leaving room for a text of more than one line.
        var message = ui.Label(card.GameObject, "Message", "", new Vector2(430, 120), 40, Plum, Anchors.Center, new Vector2(0, 40));
        message.Wrap = true;
        var title = ui.Label(card.GameObject, "Title", "Love it? Buy it!", new Vector2(440, 70), 44, Color.White, Anchors.Top, new Vector2(0, -48));
        title.Shadow = new DropShadow(new Color(0.4f, 0f, 0.2f, 0.5f), new Vector2(0, -3));
        title.Wrap = false;
        var hint = ui.Label(card.GameObject, "Hint", "or pick another item to skip", new Vector2(430, 36), 26, new Color(0.29f, 0.11f, 0.31f, 0.7f), Anchors.Bottom, new Vector2(0, 38), bold: false);
        hint.Wrap = false;

        // The wallet stands at the right edge, under the background button, while the dress-up stage is in.
        var wallet = ui.Rect(canvas, "Wallet", new Vector2(230, 180), Anchors.Center, WalletOut);
        wallet.Transform.LocalScale = new Vector2(WalletScale);
        wallet.AddComponent<CanvasGroup>();
        // The stage's two marks are read from the screen here, once, so they must be set before
        // Build runs. They are paired with the wallet's own two places, in with in and out with
        // out.
        wallet.AddComponent(new WalletFollow
        {
            Stage = s.DU_Panel,
            StageIn = s.MainDU_DummyIn,
            StageOut = s.MainDU_DummyOut,
            WalletIn = WalletIn,
            WalletOut = WalletOut,
        });
        // The bars are 76 high with centres 90 apart, which leaves 14 between them and keeps both
        // inside the wallet's 180.
        purchase.CashBar = CurrencyBarObject(ui, wallet, "CashBar", Currency.Cash, "Cash", new Vector2(0, 45), PurchaseItems.CashFloatHome, purchase);
        purchase.GemsBar = CurrencyBarObject(ui, wallet, "GemsBar", Currency.Gems, "Gem", new Vector2(0, -45), PurchaseItems.GemsFloatHome, purchase);
        return purchase;
    }

    /// <summary>A currency bar: 0 icon, 1 balance, 2 plus button (store), 3 the floating spend label in a fading group.</summary>
    private static GameObject CurrencyBarObject(UiFactory ui, GameObject parent, string name, Currency currency, string icon, Vector2 offset, Vector2 floatHome, PurchaseItems purchase)
    {
        var pill = ui.Image(parent, name, "GameUi/Counter", new Vector2(230, 76), Anchors.Center, offset);
        var go = pill.GameObject;
        var glyph = ui.Image(go, "Icon", icon, new Vector2(74, 74), Anchors.Left, new Vector2(18, 0));
        glyph.PreserveAspect = true;
        glyph.RaycastTarget = false;
        var balance = ui.Label(go, "Balance", "0", new Vector2(130, 60), 40, Color.White, Anchors.Center, new Vector2(0, 0));
        balance.Wrap = false;
        balance.Shadow = new DropShadow(new Color(0, 0, 0, 0.4f), new Vector2(0, -2));
        // The plus button of either bar opens the store through the same handler.
        var plus = ui.Button(go, "Plus", "+", new Vector2(56, 56), purchase.OpenStoreForMoney, Anchors.Right, new Vector2(-12, 0), "Kit/ButtonGreen", 44);
        _ = plus;
        // Starts at the home place defined in PurchaseItems, hidden and without text. The canvas
        // group lets the label fade as a whole, outline included.
        var floating = ui.Label(go, "Spend", "", new Vector2(200, 60), 46, Color.Hex("#FF3D6E"), Anchors.Center, floatHome);
        floating.Outline = new TextOutline(Color.White, 4);
        floating.GameObject.AddComponent<CanvasGroup>();
        floating.GameObject.SetActive(false);
        go.AddComponent(new CurrencyBar { Currency = currency });
        return go;
    }

    // ----- locks, random look, backgrounds -----

    private static void BuildLocks(GamePlayBuild b, List<ChangeScript> panels, AccessoriesScript accessories)
    {
        var host = b.Scene.CreateRoot("PanelsItems");
        var locks = host.AddComponent<PanelsItems>();
        // ToList takes a copy, so buttons added to a panel afterwards would be missing from the
        // locks. The indexes below follow DressupCategories.Panels.
        List<GameObject> Buttons(int i) => panels[i].ItemButtons.ToList();
        locks.Panel_Hair = Buttons(0);
        locks.Panel_Dress = Buttons(1);
        locks.Panel_Top = Buttons(2);
        locks.Panel_Bottom = Buttons(3);
        locks.Panel_Shoes = Buttons(4);
        locks.Panel_Necklace = Buttons(5);
        locks.Panel_Earring = Buttons(6);
        locks.Panel_Bags = Buttons(7);
        locks.Panel_Acc = accessories.ItemButtons.ToList();

        // The makeup panels were laid out before this builder; their buttons are the scroll views' contents.
        var s = b.Screen;
        // Panel and scroll view belong together by index; the loop stops at the end of the shorter
        // list.
        for (var i = 0; i < s.Makeup_MainPanel.Count && i < s.MakeupScroll.Count; i++)
        {
            // A scroll view without content gives an empty list rather than null.
            var buttons = s.MakeupScroll[i].Content?.GameObject.Transform.Children.Select(t => t.GameObject).ToList() ?? [];
            // Matching goes by object name, so renaming a makeup panel would leave its list unset.
            // Other names are passed over.
            switch (s.Makeup_MainPanel[i].Name)
            {
                case "Lip_Panel": locks.Panel_Lipstick = buttons; break;
                case "BlushOn_Panel": locks.Panel_Blushon = buttons; break;
                case "EyeShade_Panel": locks.Panel_EyeShades = buttons; break;
                case "Eyelashes_Panel": locks.Panel_EyeLashes = buttons; break;
                case "EyeBrow_Panel": locks.Panel_Eyebrow = buttons; break;
                case "Lense_Panel": locks.Panel_Lense = buttons; break;
            }
        }
        s.PanelsItems = locks;
    }

    /// <summary>The random look button, hanging below the dress-up panel's art (child 1).</summary>
    private static void BuildRandomLook(GamePlayBuild b, List<ChangeScript> panels, DressupUndo undo, AccessoriesScript accessories)
    {
        var art = b.Screen.DU_Panel?.Child(1);
        // Without the art only this button is left out; the rest of the stage still works.
        if (art == null) return;
        var image = b.Ui.Image(art, "RandomLook", "Kit/ButtonPurple", new Vector2(400, 104), Anchors.Bottom, new Vector2(0, -70));
        var button = image.GameObject.AddComponent<Button>();
        // Gets the same undo, panels and accessories as the manual choices, so it works on the
        // same state as they do.
        var look = image.GameObject.AddComponent(new RandomLook { Screen = b.Screen, Undo = undo, Accessories = accessories });
        look.Panels.AddRange(panels);
        button.OnClick.Add(nameof(RandomLook.RandomLook_Btn), look.RandomLook_Btn);
        var dice = b.Ui.Image(image.GameObject, "Icon", "Kit/Sparkle", new Vector2(70, 70), Anchors.Left, new Vector2(50, 4));
        dice.RaycastTarget = false;
        var text = b.Ui.Label(image.GameObject, "Text", "Random look", new Vector2(300, 70), 42, Color.White, Anchors.Center, new Vector2(30, 4));
        text.Wrap = false;
        text.Shadow = new DropShadow(new Color(0.2f, 0f, 0.3f, 0.5f), new Vector2(0, -3));
    }

    /// <summary>
    /// The background chooser's contents (<c>BG_Obj</c>): a title, a thumbnail of each of the theme's backgrounds
    /// (the one showing is framed) and the "Next" button that cycles them.
    /// </summary>
    private static void BuildBackgrounds(GamePlayBuild b)
    {
        var s = b.Screen;
        var ui = b.Ui;
        var holder = s.BG_Obj;
        // The holder needs a RectTransform because its height sets the size of the thumbnails
        // below.
        if (holder == null || holder.GetComponent<RectTransform>() == null)
        {
            // A screen without a chooser gets a small one at the right edge.
            holder = ui.Image(b.PanelCanvas, "BG_Obj", "Kit/Panel", new Vector2(210, 1000), Anchors.Center, At(975, 1020), Color.Hex("#FFF0F7")).GameObject;
            s.BG_Obj ??= holder;
        }
        var paths = ThemeBackgrounds.For(GameManager.Instance.ThemeName);
        var height = holder.GetComponent<RectTransform>()!.Height;
        var title = ui.Label(holder, "Title", "Scene", new Vector2(190, 60), 42, Plum, Anchors.Top, new Vector2(0, -50));
        title.Wrap = false;

        var next = ui.Image(holder, "BG_Next", "Kit/ButtonPink", new Vector2(180, 110), Anchors.Bottom, new Vector2(0, 75));
        var bg = next.GameObject.AddComponent(new BG_Fun { BG = s.BG, Screen = s });
        // Sprites are loaded in the order of the paths, so one index means the same background in
        // Theme_BG, in Marks and among the thumbnails.
        bg.Theme_BG.AddRange(paths.Select(p => b.World.Assets.GetSprite(p)));

        // Shares out what remains after 300 for the title and the "Next" button. A height of 1000
        // and four paths give 700 / 4 = 175 each: thumbnails are 159 high, with centres 197.5,
        // 372.5 and so on below the top. Max keeps the divisor at 1 or more when a theme has no
        // backgrounds.
        var step = (height - 300) / Math.Max(1, paths.Count);
        for (var i = 0; i < paths.Count; i++)
        {
            // The click handler needs its own copy. A for loop has a single i, so handlers that
            // captured it would all see its final value, paths.Count.
            var index = i;
            var thumb = ui.Image(holder, "BG_Thumb_" + i, ItemButton.FrameNotChosen, new Vector2(160, step - 16), Anchors.Top, new Vector2(0, -110 - step * (i + 0.5f)));
            var picture = ui.Image(thumb.GameObject, "Picture", paths[i], new Vector2(130, step - 46));
            picture.PreserveAspect = true;
            picture.RaycastTarget = false;
            var mark = ui.Image(thumb.GameObject, "Chosen", "GameUi/Tick", new Vector2(52, 52), Anchors.TopRight, new Vector2(-12, -12));
            mark.RaycastTarget = false;
            // The tick starts on the last thumbnail: with four paths, index 3.
            mark.GameObject.SetActive(i == paths.Count - 1);
            bg.Marks.Add(mark.GameObject);
            var pick = thumb.GameObject.AddComponent<Button>();
            pick.OnClick.Add(nameof(BG_Fun.BG_Btn), () =>
            {
                // Set before the call so that BG_Btn runs with the picked number; it is the same
                // method "Next" uses.
                bg.ThemeBG_No = index;
                bg.BG_Btn();
            });
        }

        var button = next.GameObject.AddComponent<Button>();
        // "Next" calls BG_Btn without setting a number, so BG_Fun works from the one it holds.
        button.OnClick.Add(nameof(BG_Fun.BG_Btn), bg.BG_Btn);
        var icon = ui.Image(next.GameObject, "Icon", "Kit/Sparkle", new Vector2(56, 56), Anchors.Left, new Vector2(36, 4));
        icon.RaycastTarget = false;
        var caption = ui.Label(next.GameObject, "Text", "Next", new Vector2(110, 60), 40, Color.White, Anchors.Center, new Vector2(22, 4));
        caption.Wrap = false;
        caption.Outline = new TextOutline(Plum, 3);
    }
}
