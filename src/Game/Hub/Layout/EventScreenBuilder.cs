/*
 * Builds the events part of the hub in code: the button that opens the list, the list with a row
 * per catalogue entry, and a card per entry. Build makes the list first and the cards after it, so
 * a row finds its card by name only when Join is pressed. The list and the cards start inactive,
 * and the hub's handlers open and close them. An event's card name ties together its row, its card
 * and its unlock key.
 */
using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core.Ui;
using RunwayRivals.Game.Hub.Events;

namespace RunwayRivals.Game.Hub.Layout;

/// <summary>
/// The events button of the hub's left column, the events screen <c>EventScreen</c> listing the events, and one
/// full-screen card per event (6/0 play button with its price at child 2, 6/1 lock overlay, 7 sliding content,
/// 8 and 9 the out and in marks of the slide).
/// </summary>
public static class EventScreenBuilder
{
    /// <summary>Where the content waits off screen, and where it slides to.</summary>
    public const float ContentOutX = 1250f, ContentInX = 0f;

    private static readonly Color Plum = Color.Hex("#3A1247");
    private static readonly Color Berry = Color.Hex("#B0245F");

    /// <summary>
    /// Expects the hub, the canvases and the UI factory in the build object to be ready. It stores
    /// the list in Hub.EventScreen and registers a way back for the list and for each card.
    /// </summary>
    public static void Build(HubBuild b)
    {
        EventsButton(b);
        var screen = EventsList(b);
        b.Hub.EventScreen = screen;
        b.Hub.RegisterEscape(screen, b.Hub.CloseEvent_Btn);
        foreach (var info in EventCatalogue.All)
        {
            // Declared inside the loop, so each escape handler captures its own card and not the
            // last one built.
            var card = EventCard(b, info);
            b.Hub.RegisterEscape(card, () => b.Hub.BackToEvents(card));
        }
    }

    private static void EventsButton(HubBuild b)
    {
        var ui = b.Ui;
        var button = ui.Button(b.Canvas, "EventBtn", "", new Vector2(150, 150), b.Hub.EventBtn, Anchors.TopLeft, new Vector2(110, -840), "Kit/Circle");
        var disc = button.GetComponent<Image>()!;
        disc.Color = Color.Hex("#9147E0");
        disc.Shadow = new DropShadow(Plum.WithAlpha(0.45f), new Vector2(0, -8));
        ui.Image(button.GameObject, "Ring", "Kit/Circle", new Vector2(128, 128), color: Color.Hex("#C39BFF")).RaycastTarget = false;
        var star = ui.Image(button.GameObject, "Icon", "Kit/Star", new Vector2(96, 96));
        star.RaycastTarget = false;
        // Loops(-1) with Yoyo swings back and forth without end, 1.2 seconds each way.
        star.Transform.RotateLocalZ(-10, 1.2f).Ease(Ease.InOutSine).Loops(-1, LoopType.Yoyo);
        var twinkle = ui.Image(button.GameObject, "Twinkle", "Kit/Sparkle", new Vector2(56, 56), Anchors.TopRight, new Vector2(-18, -18));
        twinkle.RaycastTarget = false;
        twinkle.Transform.Scale(0.5f, 0.8f).Ease(Ease.InOutSine).Loops(-1, LoopType.Yoyo);
        var caption = ui.Label(button.GameObject, "Caption", "Events", new Vector2(220, 60), 38, Color.White, Anchors.Bottom, new Vector2(0, -30));
        caption.Outline = new TextOutline(Plum, 4);
    }

    private static GameObject EventsList(HubBuild b)
    {
        var ui = b.Ui;
        var screen = ui.Stretch(b.PopupCanvas, "EventScreen");
        screen.AddComponent(new CanvasGroup());
        var panel = ui.Image(screen, "Panel", "Kit/Panel", new Vector2(960, 1380), Anchors.Center, new Vector2(0, -40)).GameObject;
        ui.Image(panel, "Header", "GameUi/Header", new Vector2(760, 180), Anchors.Top, new Vector2(0, 40)).RaycastTarget = false;
        var title = ui.Label(panel, "Title", "Events", new Vector2(600, 110), 72, Color.White, Anchors.Top, new Vector2(0, 50));
        title.Outline = new TextOutline(Berry, 4);
        ui.Label(panel, "Subtitle", "Special battles with their own looks. Open them on the road map!", new Vector2(820, 110), 38, UiFactory.Ink, Anchors.Top, new Vector2(0, -150), bold: false);
        ui.Button(panel, "CloseBtn", "", new Vector2(120, 120), b.Hub.CloseEvent_Btn, Anchors.TopRight, new Vector2(-20, -20), "GameUi/IconClose");

        // Rows are 300 high and 330 apart, which leaves gaps of 30. The three offsets are -390,
        // -720 and -1050; a fourth would be -1380, the full height of the panel, so a longer
        // catalogue needs a new layout.
        for (var n = 0; n < EventCatalogue.All.Count; n++)
            EventRow(b, panel, EventCatalogue.All[n], new Vector2(0, -390 - n * 330));
        // Hidden until the hub opens it. Each time it becomes active, the rows' EventEntry reads
        // the unlock state again.
        screen.SetActive(false);
        return screen;
    }

    private static void EventRow(HubBuild b, GameObject panel, EventInfo info, Vector2 offset)
    {
        var ui = b.Ui;
        // A card called "FairyScreen" would give a row called "FairyRow". The names must differ
        // because Join looks the card up by name; a card name without "Screen" would be left
        // unchanged.
        var row = ui.Image(panel, info.CardName.Replace("Screen", "Row", StringComparison.Ordinal), "Kit/PanelDark", new Vector2(860, 300), Anchors.Top, offset).GameObject;
        var thumb = Thumbnail(b, row, info, new Vector2(180, 228));
        // Thumbnail takes no position, so the row places the picture afterwards.
        thumb.Rect.Anchor(Anchors.Left, new Vector2(120, 0));
        ui.Label(row, "Name", info.Title, new Vector2(420, 70), 50, Color.White, Anchors.Left, new Vector2(460, 60), align: TextAlign.Left);
        var priceRow = ui.Rect(row, "Price", new Vector2(300, 70), Anchors.Left, new Vector2(390, -10));
        ui.Image(priceRow, "Cash", "Cash", new Vector2(64, 64), Anchors.Left, new Vector2(32, 0)).RaycastTarget = false;
        // The invariant culture keeps the digits and sign the same under every system language.
        ui.Label(priceRow, "Value", info.Price.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(220, 64), 44, Color.Hex("#FFE68A"), Anchors.Left, new Vector2(190, 0), align: TextAlign.Left);

        // A lookup to run later, not a result: the card does not exist yet while the rows are
        // built. It has to include inactive objects because cards start hidden.
        var card = () => b.World.FindIncludingInactive(info.CardName);
        var join = ui.Button(row, "JoinBtn", "Join", new Vector2(230, 110), () => { }, Anchors.Right, new Vector2(-140, -70), "Kit/ButtonPink", 48);
        // Clears the empty placeholder given to the factory, then adds the real handler under the
        // hub method's name.
        join.OnClick.RemoveAll();
        join.OnClick.Add(nameof(SelectionScene.Join_Btn), () => b.Hub.Join_Btn(card()));

        // Padlock and tick share one position because EventEntry shows one and hides the other.
        var padlock = ui.Image(row, "Padlock", "GameUi/Lock", new Vector2(84, 84), Anchors.Right, new Vector2(-140, 60));
        padlock.RaycastTarget = false;
        var open = ui.Image(row, "Open", "GameUi/Tick", new Vector2(74, 74), Anchors.Right, new Vector2(-140, 60));
        open.RaycastTarget = false;
        // The fields are filled in before the component is added, so its OnEnable can find the key
        // and the objects it switches.
        row.AddComponent(new EventEntry { UnlockKey = info.CardName, Padlock = padlock.GameObject, OpenBadge = open.GameObject, JoinLook = join.GetComponent<Image>() });
    }

    /// <summary>The event's picture: its theme card, or for Christmas a festive card drawn from the kit.</summary>
    private static Image Thumbnail(HubBuild b, GameObject parent, EventInfo info, Vector2 size)
    {
        // Used at two sizes, 180 by 228 in a row and 560 by 710 on a card, so the drawn version
        // takes its measures from the size.
        var ui = b.Ui;
        // The test is on the theme, not on the event: another entry without a theme would also get
        // the Christmas picture and its name.
        if (info.Theme != null)
        {
            var image = ui.Image(parent, "Picture", $"ThemeCards/{info.Theme}", size);
            image.RaycastTarget = false;
            return image;
        }
        var card = ui.Image(parent, "Picture", "Kit/Panel", size, color: Color.Hex("#E8455A"));
        card.RaycastTarget = false;
        // Scales the frame's border with the picture: width 180 gives 0.3 and width 560 gives
        // about 0.93.
        card.BorderScale = size.X / 600f;
        var inner = ui.Image(card.GameObject, "Inner", "Kit/Panel", size * 0.84f, color: Color.Hex("#1F7A4D"));
        inner.BorderScale = size.X / 700f;
        inner.RaycastTarget = false;
        ChristmasTree(ui, card.GameObject, size);
        var name = ui.Label(card.GameObject, "Name", "Christmas", new Vector2(size.X, size.Y * 0.2f), size.X * 0.17f, Color.White, Anchors.Bottom, new Vector2(0, size.Y * 0.14f));
        name.Outline = new TextOutline(Color.Hex("#7A1020"), size.X * 0.015f);
        return card;
    }

    /// <summary>A little tree of green baubles with a trunk, ornaments, a gold star on top and falling snow.</summary>
    private static void ChristmasTree(UiFactory ui, GameObject parent, Vector2 size)
    {
        // Lengths are multiples of unit, a fifth of the width, so the tree keeps its proportions.
        // At width 180 the unit is 36, at 560 it is 112.
        var tree = ui.Rect(parent, "Tree", size, Anchors.Center, new Vector2(0, size.Y * 0.12f));
        var unit = size.X * 0.2f;
        var top = size.Y * 0.2f;
        // Added first, so the branches are drawn over its upper end.
        ui.Image(tree, "Trunk", "Kit/White", new Vector2(unit * 0.55f, unit * 0.7f), Anchors.Center, new Vector2(0, top - unit * 3.55f), Color.Hex("#8A4B2A")).RaycastTarget = false;
        string[] ornaments = ["#FFC233", "#FF5FA2", "#7CC8FF", "#FFFFFF"];
        var o = 0;
        for (var row = 0; row < 4; row++)
        {
            var count = row + 1;
            for (var n = 0; n < count; n++)
            {
                // Centres each row on zero. With three circles the factors are -1, 0 and 1, so at
                // a unit of 36 they sit at -29.52, 0 and 29.52.
                var x = (n - (count - 1) / 2f) * unit * 0.82f;
                // Rows step down by 0.78 of a unit while circles are 1.05 wide, so they overlap
                // into one shape.
                var y = top - row * unit * 0.78f - unit * 0.35f;
                var shade = row % 2 == 0 ? "#2FA866" : "#249159";
                ui.Image(tree, $"Branch{row}_{n}", "Kit/Circle", new Vector2(unit * 1.05f, unit * 1.05f), Anchors.Center, new Vector2(x, y), Color.Hex(shade)).RaycastTarget = false;
                // Skips the top circle and one circle in each lower row: rows of 2, 3 and 4 get 1,
                // 2 and 3 baubles, six in all. The name reads o before the colour argument raises
                // it, and the remainder starts the four colours again at the fifth bauble.
                if (row > 0 && n != count / 2)
                    ui.Image(tree, $"Bauble{o}", "Kit/Circle", new Vector2(unit * 0.3f, unit * 0.3f), Anchors.Center,
                        new Vector2(x + unit * 0.12f, y - unit * 0.2f), Color.Hex(ornaments[o++ % ornaments.Length])).RaycastTarget = false;
            }
        }
        ui.Image(tree, "Star", "Kit/Star", new Vector2(unit * 0.9f, unit * 0.9f), Anchors.Center, new Vector2(0, top + unit * 0.35f)).RaycastTarget = false;
        for (var n = 0; n < 4; n++)
        {
            // Even flakes go left and odd ones right, each further out and lower. At 180 by 228
            // the first is at (-54, 68.4) and the last at about (81, -47.9).
            var flake = ui.Image(parent, $"Snow{n}", "Kit/Sparkle", size * 0.13f, Anchors.Center,
                new Vector2((n % 2 == 0 ? -1 : 1) * size.X * (0.3f + 0.05f * n), size.Y * (0.3f - 0.17f * n)));
            flake.RaycastTarget = false;
        }
    }

    private static GameObject EventCard(HubBuild b, EventInfo info)
    {
        var ui = b.Ui;
        // The children below are added in index order, and other code reaches them by number, so a
        // new child belongs at the end.
        var card = ui.Stretch(b.PopupCanvas, info.CardName);
        card.AddComponent(new Image { Color = Color.Hex("#1A0820") });

        // 0: the event's place, 1: a soft shade so the text reads
        if (info.Theme != null) ui.FullScreenImage(card, "Backdrop", $"ThemeBackgrounds/{info.Theme}");
        else ui.FullScreenImage(card, "Backdrop", "ThemeBackgrounds/Prom").Color = Color.Hex("#FF9A9A");
        ui.Stretch(card, "Shade").AddComponent(new Image { Color = Plum.WithAlpha(0.35f), RaycastTarget = false });

        // 2: title ribbon, 3: back, 4: twinkles, 5: tagline
        var header = ui.Image(card, "Header", "GameUi/Header", new Vector2(860, 190), Anchors.Top, new Vector2(0, -300)).GameObject;
        var title = ui.Label(header, "Title", info.Title, new Vector2(700, 110), 68, Color.White, Anchors.Center, new Vector2(0, 12));
        title.Outline = new TextOutline(Berry, 4);
        var back = ui.Button(card, "BackBtn", "", new Vector2(130, 130), () => { }, Anchors.TopLeft, new Vector2(100, -300), "GameUi/IconBack");
        // Same exchange as for Join: the placeholder goes and the named handler, which needs this
        // card, takes its place.
        back.OnClick.RemoveAll();
        back.OnClick.Add(nameof(SelectionScene.BackToEvents), () => b.Hub.BackToEvents(card));
        var twinkles = ui.Stretch(card, "Twinkles");
        for (var n = 0; n < 6; n++)
        {
            // Alternates sides while moving down 170 at a time: (-400, 520), (370, 350), (-340,
            // 180) and so on to (250, -330).
            var t = ui.Image(twinkles, $"Twinkle{n}", "Kit/Sparkle", new Vector2(70, 70), Anchors.Center,
                new Vector2(n % 2 == 0 ? -400 + n * 30 : 400 - n * 30, 520 - n * 170));
            t.RaycastTarget = false;
            // Each twinkle is 0.13 seconds slower than the one before, from 0.7 to 1.35, so they
            // do not pulse together.
            t.Transform.Scale(0.4f, 0.7f + n * 0.13f).Ease(Ease.InOutSine).Loops(-1, LoopType.Yoyo);
        }
        var tagline = ui.Label(card, "Tagline", info.Tagline, new Vector2(900, 130), 44, Color.White, Anchors.Bottom, new Vector2(0, 560));
        tagline.Outline = new TextOutline(Plum, 4);

        // 6: play area (play button with its price, lock overlay)
        var area = ui.Rect(card, "PlayArea", new Vector2(900, 300), Anchors.Bottom, new Vector2(0, 330));
        var play = ui.Button(area, "PlayBtn", "", new Vector2(560, 180), () => { }, Anchors.Center, Vector2.Zero, "Kit/ButtonGreen");
        play.OnClick.RemoveAll();
        play.OnClick.Add(nameof(SelectionScene.EventPlay_Btn), () => b.Hub.EventPlay_Btn(card));
        // Icon, text and price are added in this order to keep the price at child 2.
        ui.Image(play.GameObject, "Cash", "Cash", new Vector2(86, 86), Anchors.Right, new Vector2(-190, 8)).RaycastTarget = false;
        ui.Label(play.GameObject, "Text", "Play", new Vector2(240, 100), 70, Color.White, Anchors.Left, new Vector2(150, 8)).RaycastTarget = false;
        ui.Label(play.GameObject, "Price", info.Price.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(150, 90), 52, Color.White, Anchors.Right, new Vector2(-80, 8)).RaycastTarget = false;
        // Starts at zero scale as well as inactive, so activating it alone shows nothing; it must
        // also be scaled up.
        play.Transform.LocalScale = Vector2.Zero;
        play.GameObject.SetActive(false);

        var locked = ui.Image(area, "LockOverlay", "Kit/PanelDark", new Vector2(820, 230)).GameObject;
        ui.Image(locked, "Padlock", "GameUi/IconLock", new Vector2(140, 140), Anchors.Left, new Vector2(110, 0)).RaycastTarget = false;
        ui.Label(locked, "Text", "Locked! Collect trophies on the road map to open this event.", new Vector2(580, 180), 40, Color.White, Anchors.Left, new Vector2(510, 0), align: TextAlign.Left);
        // The play button and the lock both start hidden, so the card shows neither until its
        // state has been applied.
        locked.SetActive(false);

        // 7: the sliding content, waiting at the out mark
        var content = ui.Rect(card, "Content", new Vector2(640, 820), Anchors.Center, new Vector2(ContentOutX, 60));
        var frame = ui.Image(content, "Frame", "Kit/Panel", new Vector2(640, 820));
        frame.RaycastTarget = false;
        frame.Shadow = new DropShadow(Plum.WithAlpha(0.4f), new Vector2(0, -14));
        // Leaves 40 of the frame visible at each side and 55 above and below.
        Thumbnail(b, content, info, new Vector2(560, 710));

        // 8, 9: the out and in marks
        ui.Rect(card, "OutPos", new Vector2(10, 10), Anchors.Center, new Vector2(ContentOutX, 60));
        ui.Rect(card, "InPos", new Vector2(10, 10), Anchors.Center, new Vector2(ContentInX, 60));

        // Deactivated after all children exist; the row's lookup can still find it.
        card.SetActive(false);
        return card;
    }
}
