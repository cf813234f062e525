/*
 * Builds the makeup stage of the dress-up screen in one pass and leaves its parts hidden except
 * the first item panel. Build fills the screen's missing references first, then makes the brushes,
 * ties a scribble controller to each, lays out the shelves from MakeupShelf.All, and ends with the
 * close-up and the price panel. The steps hand results forward: brushes go to the layers, and
 * layers go to the item buttons whose clicks drive them. The GamePlay_Script in b.Screen is the
 * shared state, since the builder stores the finished objects there and wires button clicks to its
 * methods.
 */
using System.Numerics;
using RunwayRivals.Engine.Assets;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Particles;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Ui;
using RunwayRivals.Game.Figure;
using RunwayRivals.Game.Figure.Catalogues;
using RunwayRivals.Game.Painting.Face;
using RunwayRivals.Game.Painting.Scribble;
using RunwayRivals.Game.Styling.Clock;
using RunwayRivals.Game.Styling.Items;
using RunwayRivals.Game.Styling.Session;

namespace RunwayRivals.Game.Styling.Makeup;

/// <summary>
/// Lays out the makeup stage: the category bar and the six item panels inside <c>MU_Panel</c>, the brushes the
/// player paints with, and the mirror close-up (frame, dimmer, flash) with its price panel for priced items.
/// </summary>
public static class MakeupPanelsBuilder
{
    public static readonly Vector2 CategoryButtonSize = new(140, 140);
    /// <summary>
    /// The height is exactly what two item rows take: 2 x 180 for the cells, 16 for the gap and 12
    /// + 12 of padding make 400. Change it together with ItemSize and the grid in BuildStage.
    /// </summary>
    public static readonly Vector2 PanelSize = new(1040, 400);
    public static readonly Vector2 ItemSize = new(180, 180);
    /// <summary>
    /// Distance between the centres of neighbouring category buttons; with buttons 140 wide it
    /// leaves a gap of 20.
    /// </summary>
    public const float CategoryStep = 160f;
    public static readonly Vector2 BrushCardSize = new(210, 350);

    /// <summary>Centre of the item panels and of the category bar in <c>MU_Panel</c>'s own space (600 tall, y up).</summary>
    public static readonly Vector2 PanelsCentre = new(0, -75), BarCentre = new(0, 210);

    /// <summary>Where the mirror window is centred in the world: between the top bar and the makeup panel.</summary>
    public static readonly Vector2 CloseUpCentre = new(0, 1.9f);

    /// <summary>
    /// Sorting orders from back to front. The dimmer, flash and rim share the panel canvas's
    /// sorting layer, where their numbers compare directly: the flash at 59 whitens the window
    /// while the rim at 60 stays drawn over it.
    /// </summary>
    public const int BackdropOrder = -50, DimOrder = 6, FlashOrder = 59, RimOrder = 60, PricePanelOrder = 120;

    /// <summary>
    /// Runs the steps in dependency order. ToolData must be set before BuildBrushes, which takes
    /// the lipstick picture from it, and the layers need the finished brushes.
    /// </summary>
    public static void Build(GamePlayBuild b)
    {
        var screen = b.Screen;
        // References that the screen already holds are kept; the builder supplies just the ones
        // that are still null.
        screen.MakeupData ??= DecorCatalogues.Makeup(b.World.Assets);
        screen.ToolData ??= DecorCatalogues.Tools(b.World.Assets);
        screen.Rig ??= b.Rig;
        screen.Player ??= b.Player;
        screen.Char ??= b.Player.Char;
        screen.PanelCanvas ??= b.PanelCanvas;
        screen.TopCanvas ??= b.TopCanvas;

        var brushes = BuildBrushes(b);
        var layers = PaintableLayers(b, brushes);
        // Without MU_Panel the category bar and items are skipped with a warning, but the close-up
        // and price panel are still built.
        if (screen.MU_Panel is { } panel) BuildStage(b, panel, layers);
        else Log.Warning("makeup stage: the screen has no MU_Panel; no makeup items were laid out");
        BuildCloseUp(b);
        BuildPricePanel(b);
    }

    // ----- layers and brushes -----

    /// <summary>The five scribble controllers, each following its own brush.</summary>
    private static IReadOnlyList<ScribbleImageController> PaintableLayers(GamePlayBuild b, GameObject brushes)
    {
        // Looks up the controller on painter 0 of each layer; the list index is the layer number,
        // and an entry is null where the painter has no controller.
        var existing = Enumerable.Range(0, MakeupLayer.Count)
            .Select(l => b.Player.Painter(l, 0).GetComponent<ScribbleImageController>()).ToList();
        // Reuse is all or nothing: if even one layer lacks its controller, MakeupLayerSetup.Attach
        // supplies the whole list.
        IReadOnlyList<ScribbleImageController> layers = existing.All(c => c != null)
            ? existing!
            : MakeupLayerSetup.Attach(b.Player, b.World, b.World.Assets, null);
        for (var l = 0; l < layers.Count; l++)
        {
            // Child l of the brushes panel is the brush for layer l, because BuildBrushes creates
            // them in layer order. Any extra child placed before them would give layers the wrong
            // brush.
            layers[l].Tool = brushes.Child(l);
            // Controllers start disabled, so building the screen does not leave a layer ready to
            // paint.
            layers[l].Enabled = false;
        }
        return layers;
    }

    /// <summary>
    /// Creates the card with one hidden brush per layer, each an almost bare tip with the picture
    /// as child 0, which is where MakeupBrushes.Picture looks for it.
    /// </summary>
    private static GameObject BuildBrushes(GamePlayBuild b)
    {
        var ui = b.Ui;
        // The panel's own image is its card, so its five children are the brushes alone.
        var card = ui.Image(b.PanelCanvas, "BrushesPanel", "Kit/Panel", BrushCardSize, Anchors.Right, new Vector2(-125, 80), Color.Hex("#FFE3F1"));
        card.RaycastTarget = false;
        var panel = card.GameObject;
        // When the screen has an out marker the panel starts there in world space; otherwise it
        // keeps the right-edge position given above.
        if (b.Screen.BrushPanel_Out is { } outMarker) panel.Transform.Position = outMarker.Transform.Position;
        b.Screen.BrushesPanel = panel;

        for (var l = 0; l < MakeupLayer.Count; l++)
        {
            // ForLayer throws when no shelf has the layer, so each layer number below
            // MakeupLayer.Count needs an entry in MakeupShelf.All.
            var shelf = MakeupShelf.ForLayer(l);
            // The picture hangs off the tip, so the tip sits where the picture ends up centred on the card.
            var tip = l == MakeupLayer.Lipstick
                ? new Vector2(0, MakeupBrushes.LipstickHeight / 2 - MakeupBrushes.BulletInset)
                : new Vector2(20 - MakeupBrushes.RoundSize / 2, 20 - MakeupBrushes.RoundSize / 2);
            // The tip itself can be picked up too, not only the picture.
            var brush = ui.Image(panel, shelf.Word + "Brush", null, new Vector2(70, 70), Anchors.Center, tip, Color.Clear).GameObject;
            // This size is provisional: ShowPicture replaces it with one worked out from the
            // sprite's aspect. For a lipstick the tip is at y = 150 - 14 = 136 and the picture
            // hangs at 14 - 150 = -136, so it lands on the card's centre. A square round brush
            // does the same with -55 and +55.
            var picture = ui.Image(brush, "Picture", null, new Vector2(100, 100));
            picture.PreserveAspect = true;
            // The lipstick shows item 1 of the tool catalogue, while the other brushes show the
            // icon of their shelf's first item. A missing lipstick sprite leaves that picture
            // empty.
            var first = l == MakeupLayer.Lipstick
                ? b.Screen.ToolData?.Item(ToolList.Lipstick, 1)
                : b.World.Assets.GetSprite(shelf.IconPath(1));
            if (first != null) MakeupBrushes.ShowPicture(brush, first, bulletUp: l == MakeupLayer.Lipstick);

            var sparkle = brush.CreateChild("Sparkle").AddComponent(ParticlePresets.Sparkles(new ParticleEmitter(), b.World.Assets.GetSprite("Kit/Sparkle")));
            // The emitter must not start by itself when the brush is activated; it is handed to
            // the Draggable below.
            sparkle.PlayOnAwake = false;
            sparkle.Shape = EmitterShape.Circle(0.4f);
            sparkle.SortingLayer = SortingLayers.Effects;
            // pos takes the local position the brush was just given, so this has to come after the
            // brush is placed at its tip.
            brush.AddComponent(new Draggable { pos = brush.Transform.LocalPosition, Particles = sparkle });
            brush.SetActive(false);
        }
        return panel;
    }

    // ----- the stage: category bar and item panels -----

    private static void BuildStage(GamePlayBuild b, GameObject muPanel, IReadOnlyList<ScribbleImageController> layers)
    {
        var screen = b.Screen;
        // A null bar is tolerated: the item panels are still built, but with no category buttons
        // and null ticks, which MakeupCategoryTick accepts. A missing panel parent ends the method
        // instead.
        var bar = BarContent(muPanel);
        var panels = muPanel.Child(2);
        if (panels == null)
        {
            Log.Warning("makeup stage: MU_Panel has no child 2 for the item panels");
            return;
        }

        // The index i ties together the category button, the item panel and the scroll view, so
        // the order of MakeupShelf.All decides all three.
        for (var i = 0; i < MakeupShelf.All.Count; i++)
        {
            var shelf = MakeupShelf.All[i];
            // One tick object is shared by every item button of the category, including the clear
            // or reset button.
            var tick = bar == null ? null : CategoryButton(b, bar, shelf, i);
            var view = ScrollView.Create(panels, shelf.Panel, PanelSize, horizontal: true, vertical: false);
            view.Movement = ScrollMovement.Clamped;
            // PanelsCentre is given in MU_Panel's space, so it is converted to a world position;
            // the offset of the intermediate parent then does not matter.
            view.Transform.Position = muPanel.Transform.TransformPoint(PanelsCentre);
            var content = view.Content!.GameObject;
            // Two fixed rows make the grid grow sideways, which matches the horizontal scrolling,
            // and FitWidth lets the content widen with the number of items.
            content.AddComponent(new GridLayout
            {
                CellSize = ItemSize,
                Spacing = new Vector2(18, 16),
                Constraint = GridConstraint.FixedRowCount,
                ConstraintCount = 2,
                Padding = new Padding(24, 24, 12, 12),
                FitWidth = true,
            });

            var buttons = new List<GameObject>();
            // This test also guards the layers lookup: the lens shelf has layer -1, which is not a
            // valid index.
            if (shelf.IsPainted)
            {
                // The clear button is left out of the buttons list, so item n is found at index n
                // - 1. The lens reset below is left out for the same reason.
                ClearButton(b, content, layers[shelf.Layer], shelf, tick);
                for (var n = 1; n <= shelf.Count; n++)
                    buttons.Add(ItemButton(b, content, shelf, n, tick, layers[shelf.Layer]));
            }
            else
            {
                // Lenses have no canvas to wipe, so their first button goes through the same
                // Lense_fun as the lenses and is told apart by its ResetLense name.
                var reset = ItemFrame(b, content, GamePlay_Script.ResetLense, tick);
                var icon = b.Ui.Image(reset, "Icon", "GameUi/IconReplay", new Vector2(100, 100), Anchors.Center, new Vector2(0, 16));
                icon.RaycastTarget = false;
                PriceTag(b, reset, null);
                Caption(b, reset, "Natural");
                reset.GetComponent<Button>()!.OnClick.Add(nameof(GamePlay_Script.Lense_fun), () => screen.Lense_fun(reset));
                for (var n = 1; n <= shelf.Count; n++)
                {
                    // Declared inside the loop so each click handler captures its own button
                    // rather than sharing one variable.
                    var lens = ItemButton(b, content, shelf, n, tick, null);
                    lens.GetComponent<Button>()!.OnClick.Add(nameof(GamePlay_Script.Lense_fun), () => screen.Lense_fun(lens));
                    buttons.Add(lens);
                }
            }
            screen.MakeupItemButtons[shelf.Word] = buttons;
            // Panels and scroll views are appended in shelf order, so their indices match the
            // category bar as long as both lists start empty.
            screen.Makeup_MainPanel.Add(view.GameObject);
            screen.MakeupScroll.Add(view);
            // The first panel alone starts visible, in step with CategoryButton drawing index 0 as
            // selected.
            view.GameObject.SetActive(i == 0);
        }
    }

    /// <summary>The content of the category bar's scroll view (<c>MU_Panel</c> child 1, child 0).</summary>
    private static GameObject? BarContent(GameObject muPanel)
    {
        var view = muPanel.Child(1)?.Child(0);
        if (view == null)
        {
            Log.Warning("makeup stage: MU_Panel has no category bar at child 1, child 0");
            return null;
        }
        // Prefers the content the ScrollView reports and falls back to the view's first child; the
        // result can still be null, which the caller handles as a missing bar.
        return view.GetComponent<ScrollView>()?.Content?.GameObject ?? view.Child(0);
    }

    /// <summary>A category button named after its panel, with its icon (0), lock (1), lock hint (2) and tick (3); returns the tick.</summary>
    private static GameObject CategoryButton(GamePlayBuild b, GameObject bar, MakeupShelf shelf, int index)
    {
        var ui = b.Ui;
        var frame = ui.Image(bar, shelf.Panel + "_Button", index == 0 ? "ChangeIcons/Select" : "ChangeIcons/UnSelect", CategoryButtonSize);
        // Offsets run from the bar's top left corner: centres are at x = 100, 260, 420 and so on
        // up to 900 for the sixth button, and at y = -75.
        frame.Rect.Anchor(Anchors.TopLeft, new Vector2(30 + CategoryButtonSize.X / 2 + index * CategoryStep, -CategoryButtonSize.Y / 2 - 5));
        if (index == 0) frame.Transform.LocalScale = new Vector2(1.12f);
        frame.GameObject.AddComponent<Button>().OnClick.Add(b.Screen.MUMainPanel_fun);
        // Widens the bar content to hold the whole row, 60 + 6 x 160 = 1020, and leaves it alone
        // if it is already wider.
        if (bar.GetComponent<RectTransform>() is { } barRect)
            barRect.Width = MathF.Max(barRect.Width, 60 + MakeupShelf.All.Count * CategoryStep);

        // Creation order gives the child indices listed above, so a new child belongs after the
        // tick.
        var icon = ui.Image(frame.GameObject, "Icon", shelf.IconPath(1), new Vector2(104, 104));
        icon.PreserveAspect = true;
        // Decorations over a button do not take raycasts; otherwise they would catch the press
        // meant for the button underneath.
        icon.RaycastTarget = false;

        var lockImage = ui.Image(frame.GameObject, "Lock", "GameUi/IconLock", new Vector2(120, 120));
        var lockButton = lockImage.GameObject.AddComponent<Button>();
        // The search includes inactive objects because GP_Saving may be switched off at this
        // point. With none in the world, the lock has no click handler.
        if (b.World.FindObjectOfType<GP_Saving>(includeInactive: true) is { } saving)
            lockButton.OnClick.Add(nameof(GP_Saving.LockClick_fun), saving.LockClick_fun);
        lockImage.GameObject.SetActive(false);
        var hint = ui.Image(frame.GameObject, "LockHint", "GameUi/Tooltip", new Vector2(560, 300), Anchors.Top, new Vector2(0, 170));
        var hintText = ui.Label(hint.GameObject, "Text", "Win trophies to unlock!", new Vector2(500, 200), 56);
        hintText.RaycastTarget = false;
        hint.RaycastTarget = false;
        // The hint stays active and is hidden by zero scale, so showing it means scaling it up,
        // not activating it.
        hint.Transform.LocalScale = Vector2.Zero;

        var tick = ui.Image(frame.GameObject, "Tick", "GameUi/Tick", new Vector2(54, 54), Anchors.TopRight, new Vector2(-10, -10));
        tick.RaycastTarget = false;
        tick.GameObject.SetActive(false);
        return tick.GameObject;
    }

    /// <summary>An item button: frame, icon (0; on blush 0/0), price tag (1).</summary>
    private static GameObject ItemButton(GamePlayBuild b, GameObject content, MakeupShelf shelf, int n, GameObject? tick, ScribbleImageController? layer)
    {
        var button = ItemFrame(b, content, shelf.ButtonName(n), tick);
        var iconParent = button;
        // The extra holder puts the blush icon at 0/0 and still counts as one child, so the price
        // tag stays at child 1.
        if (shelf.Word == MakeupShelf.BlushOn) iconParent = b.Ui.Rect(button, "IconHolder", new Vector2(140, 140));
        var icon = b.Ui.Image(iconParent, "Icon", shelf.IconPath(n), new Vector2(140, 140));
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        // A number absent from the shelf's Prices gives null, meaning free. For lipstick, item 10
        // gets a tag of 250 cash and item 11 a hidden one.
        PriceTag(b, button, shelf.Prices.TryGetValue(n, out var price) ? price : null);
        // Lens buttons come in with a null layer and get their click from BuildStage instead.
        if (layer != null)
        {
            var item = button.AddComponent(new MakeupItemButton { Controller = layer, SourcePath = shelf.SourcePath(n) });
            button.GetComponent<Button>()!.OnClick.Add(item.ChangeScribbleTexture);
        }
        return button;
    }

    /// <summary>
    /// The shared base of item, clear and reset buttons. Callers rely on the Button added here when
    /// they fetch it with a null-forgiving operator, and MakeupCategoryTick reads the ItemChecker
    /// on the same object.
    /// </summary>
    private static GameObject ItemFrame(GamePlayBuild b, GameObject content, string name, GameObject? tick)
    {
        var frame = b.Ui.Image(content, name, GamePlay_Script.UnSelected, ItemSize);
        frame.GameObject.AddComponent<Button>();
        frame.GameObject.AddComponent(new ItemChecker { tickOn = tick });
        frame.GameObject.AddComponent<MakeupCategoryTick>();
        return frame.GameObject;
    }

    /// <summary>The price tag at child 1: tag art (0), price label (1), currency icon (2, then 0). Free items keep it hidden.</summary>
    private static void PriceTag(GamePlayBuild b, GameObject button, MakeupPrice? price)
    {
        // The tag is built even for free items, so child 1 exists on each button. Call this after
        // adding the icon and before the caption, or the index shifts.
        var ui = b.Ui;
        var tag = ui.Rect(button, "PriceTag", new Vector2(150, 56), Anchors.Bottom, new Vector2(0, 18));
        var art = ui.Image(tag, "Tag", "GameUi/PriceTag", new Vector2(150, 56));
        art.RaycastTarget = false;
        var label = ui.Label(tag, "Price", price is { } p ? NumberText.Format(p.Amount) : "", new Vector2(90, 50), 34, Color.White, Anchors.Right, new Vector2(-50, 0));
        label.RaycastTarget = false;
        var holder = ui.Rect(tag, "Currency", new Vector2(48, 48), Anchors.Left, new Vector2(30, 0));
        var currency = ui.Image(holder, "Icon", price?.IconPath ?? "Cash", new Vector2(48, 48));
        currency.RaycastTarget = false;
        tag.SetActive(price != null);
    }

    /// <summary>
    /// Names the buttons that have no price; it sits near the bottom edge, where the hidden tag
    /// would otherwise show.
    /// </summary>
    private static void Caption(GamePlayBuild b, GameObject button, string text)
    {
        var label = b.Ui.Label(button, "Caption", text, new Vector2(170, 44), 30, UiFactory.Ink, Anchors.Bottom, new Vector2(0, 30));
        label.RaycastTarget = false;
    }

    /// <summary>The first button of a painted panel wipes that layer clean.</summary>
    private static void ClearButton(GamePlayBuild b, GameObject content, ScribbleImageController layer, MakeupShelf shelf, GameObject? tick)
    {
        var clear = ItemFrame(b, content, "Clear_" + shelf.Word, tick);
        var icon = b.Ui.Image(clear, "Icon", "GameUi/IconClose", new Vector2(100, 100), Anchors.Center, new Vector2(0, 16));
        icon.RaycastTarget = false;
        PriceTag(b, clear, null);
        Caption(b, clear, "Clear");
        var button = clear.GetComponent<Button>()!;
        // Blush registers fun_Task as well, ahead of the wipe; the other layers just clear their
        // canvas.
        if (shelf.Layer == MakeupLayer.Blush) button.OnClick.Add(layer.fun_Task);
        button.OnClick.Add(layer.ClearCanvas_fun);
    }

    // ----- the mirror close-up -----

    private static void BuildCloseUp(GamePlayBuild b)
    {
        var world = b.World;
        var screen = b.Screen;
        // Sorting orders compare only within one sorting layer, so the dimmer, rim and flash adopt
        // the panel canvas's layer. Without a Canvas they use the default one.
        var layer = b.PanelCanvas.GetComponent<Canvas>()?.SortingLayer ?? SortingLayers.Default;
        // The full width and height of the camera's view in world units, twice the half extents;
        // Cover stretches sprites to it.
        var view = new Vector2(2 * world.Camera.HalfWidth, 2 * world.Camera.HalfHeight);

        var dim = b.Scene.CreateRoot("DimSM");
        // Drawn outside the mask, so the screen darkens around the mirror window and not within
        // it. The backdrop and flash use the opposite setting and show only inside it.
        Cover(dim.AddComponent(new SpriteRenderer
        {
            Sprite = world.Assets.GetSprite("Kit/White"),
            Color = Color.Hex("#2A0D2E").WithAlpha(0.78f),
            SortingLayer = layer,
            SortingOrder = DimOrder,
            MaskInteraction = MaskInteraction.VisibleOutsideMask,
        }), view);
        dim.SetActive(false);
        screen.DimSM = dim;

        var masking = b.Scene.CreateRoot("ObjectMasking");
        masking.Transform.Position = CloseUpCentre;
        var backdrop = masking.CreateChild("Backdrop");
        // A world position, set after the parent was moved to CloseUpCentre. It cancels that
        // offset, so the backdrop is centred on the camera's view and not on the window.
        backdrop.Transform.Position = world.Camera.Position;
        Cover(backdrop.AddComponent(new SpriteRenderer
        {
            Sprite = CurrentBackground(b),
            SortingOrder = BackdropOrder,
            MaskInteraction = MaskInteraction.VisibleInsideMask,
        }), view);
        backdrop.SetActive(false);

        var frame = masking.CreateChild("Frame");
        // This mask is what the dimmer, backdrop and flash are cut by, and it goes on and off with
        // the frame.
        frame.AddComponent(new SpriteMask { Sprite = CloseUpFrameArt.Mask });
        frame.CreateChild("Rim").AddComponent(new SpriteRenderer { Sprite = CloseUpFrameArt.Rim, SortingLayer = layer, SortingOrder = RimOrder });
        // A few twinkles on the arch's crown.
        var twinkle = frame.CreateChild("Twinkle");
        twinkle.Transform.LocalPosition = new Vector2(0, CloseUpFrameArt.Size.Y / 2 + 0.1f);
        var sparkles = twinkle.AddComponent(ParticlePresets.Sparkles(new ParticleEmitter(), world.Assets.GetSprite("Kit/Sparkle")));
        sparkles.Shape = EmitterShape.Circle(1.4f);
        sparkles.RatePerSecond = 5;
        sparkles.SortingLayer = SortingLayers.Effects;
        frame.SetActive(false);
        // ObjectMasking itself is left active; its Backdrop and Frame children are the parts that
        // start hidden.
        masking.AddComponent<CloseUpFrameFit>();
        screen.ObjectMasking = masking;

        var flash = b.Scene.CreateRoot("WhiteScreen");
        flash.Transform.Position = world.Camera.Position;
        Cover(flash.AddComponent(new SpriteRenderer
        {
            Sprite = world.Assets.GetSprite("Kit/White"),
            SortingLayer = layer,
            SortingOrder = FlashOrder,
            MaskInteraction = MaskInteraction.VisibleInsideMask,
        }), view);
        flash.SetActive(false);
        screen.WhiteScreen = flash;
    }

    /// <summary>
    /// Picks the picture behind the close-up: the background now on screen if there is one,
    /// otherwise the theme's, with "Prom" standing in for a null or empty theme name.
    /// </summary>
    private static Sprite CurrentBackground(GamePlayBuild b)
    {
        if (b.Screen.BG?.GetComponent<SpriteRenderer>()?.Sprite is { } shown) return shown;
        var theme = string.IsNullOrEmpty(GameManager.Instance.ThemeName) ? "Prom" : GameManager.Instance.ThemeName;
        return b.World.Assets.GetSprite("ThemeBackgrounds/" + theme);
    }

    /// <summary>Stretches a sprite over the whole view.</summary>
    private static void Cover(SpriteRenderer renderer, Vector2 view)
    {
        // A renderer without a sprite counts as 1 x 1, and the 0.001 floor prevents division by
        // zero. Axes scale separately, so proportions may change: a 2 x 5 sprite in a 10 x 20 view
        // gets scale (5, 4). The parent must be unscaled, because this sets the local scale.
        var size = renderer.Sprite?.Size ?? Vector2.One;
        renderer.Transform.LocalScale = new Vector2(view.X / MathF.Max(size.X, 0.001f), view.Y / MathF.Max(size.Y, 0.001f));
    }

    // ----- the makeup price panel -----

    private static void BuildPricePanel(GamePlayBuild b)
    {
        var ui = b.Ui;
        var screen = b.Screen;
        // Its own canvas above the lowered ones, so the dimmer never covers it.
        var canvas = ui.Stretch(b.TopCanvas, "MUPriceCanvas");
        canvas.AddComponent(new Canvas { OverrideSorting = true, SortingOrder = PricePanelOrder });

        var panel = ui.Image(canvas, "MUPricePanel", "GameUi/Popup", new Vector2(940, 470), Anchors.Bottom, new Vector2(0, 300));
        var buy = ui.Image(panel.GameObject, "MUBuyBtn", "Kit/ButtonGreen", new Vector2(420, 150), Anchors.Bottom, new Vector2(0, 120));
        var cash = ui.Image(buy.GameObject, "CashIcon", "Cash", new Vector2(92, 92), Anchors.Left, new Vector2(90, 6));
        // Both currency icons occupy the same spot, so one must be disabled at a time; cash is the
        // starting state, and the "0" price is likewise a starting value.
        var gem = ui.Image(buy.GameObject, "GemIcon", "Gem", new Vector2(92, 92), Anchors.Left, new Vector2(90, 6));
        gem.Enabled = false;
        cash.RaycastTarget = gem.RaycastTarget = false;
        var price = ui.Label(buy.GameObject, "Price", "0", new Vector2(230, 110), 68, Color.White, Anchors.Right, new Vector2(-150, 6));
        price.RaycastTarget = false;
        buy.GameObject.AddComponent<Button>().OnClick.Add(screen.MUBuy_fun);

        var title = ui.Label(panel.GameObject, "Title", "Unlock this look!", new Vector2(820, 90), 64, Color.White, Anchors.Top, new Vector2(0, -56));
        title.RaycastTarget = false;
        var message = ui.Label(panel.GameObject, "Message", MakeupChoice.PaintedOfferText, new Vector2(820, 110), 40, UiFactory.Ink, Anchors.Center, new Vector2(0, 40));
        message.RaycastTarget = false;
        ui.Button(panel.GameObject, "MUCloseBtn", "", new Vector2(110, 110), screen.CloseMU_Panel, Anchors.TopRight, new Vector2(-20, -20), "GameUi/IconClose");

        var shine = panel.GameObject.CreateChild("Sparkle").AddComponent(ParticlePresets.Sparkles(new ParticleEmitter(), b.World.Assets.GetSprite("Kit/Sparkle")));
        shine.Shape = EmitterShape.Circle(2.2f);
        // Hidden only after its contents are complete; the screen keeps the reference needed to
        // show it.
        panel.GameObject.SetActive(false);
        screen.MUPricePanel = panel.GameObject;
    }
}
