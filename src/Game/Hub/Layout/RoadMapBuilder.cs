/*
 * Builds the road map panel and the hub's road map and spin buttons, and stores the parts that
 * change during play in RoadMap and SelectionScene. Everything on the path is a child of one track
 * object and is placed by the dot heights of RoadMapRow, so boxes, milestones, stops, the dot and
 * the progress line share one vertical scale. Build makes the scroll view first and the sliding
 * frame after it, then the flying prizes and the hub buttons. Many parts are reached by child
 * index, so children must be created in the order given. The panel starts inactive and
 * transparent, with its frame in the out position.
 */
using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Particles;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Money;
using RunwayRivals.Game.Core.Saving;
using RunwayRivals.Game.Core.Ui;
using RunwayRivals.Game.Hub.Popups;
using RunwayRivals.Game.Hub.Road;

namespace RunwayRivals.Game.Hub.Layout;

/// <summary>
/// The road map panel: a tall scrolling path with the fifteen prize boxes, the progress line and the dot, under a
/// sliding top frame with its own currency bar; the hub's road map and spin buttons.
/// </summary>
public static class RoadMapBuilder
{
    // Room above the champion's trophy, so scrolled to the top it shows below the frame.
    public const float ContentHeight = 7500;
    /// <summary>Where the track's origin sits in the content, so the dot's heights land inside it.</summary>
    public const float TrackOffset = 2850;
    /// <summary>
    /// The window is as wide as the 1080-wide content and much shorter, so the map scrolls only
    /// vertically: 7500 - 1640 = 5860 units of travel.
    /// </summary>
    public const float MapWindowHeight = 1640;
    /// <summary>
    /// The frame's centre in its open and closed positions. Its backing is 320 high and centred 10
    /// above it, so it covers 660 to 980 when in and 1080 to 1400 when out.
    /// </summary>
    public const float FrameInY = 810, FrameOutY = 1230;
    /// <summary>
    /// Track coordinates; adding TrackOffset gives the place in the content. The start lands at
    /// -6360 + 2850 = -3510, 240 above the content's lower edge at -3750, and the finish at 520 +
    /// 2850 = 3370, 380 below the upper edge. Changing the offset or the content height alone
    /// breaks these margins.
    /// </summary>
    public const float StartHeight = -6360, FinishHeight = 520;
    /// <summary>The line's fill runs linearly through the dot heights of the rows: from this height at fill 0 over this length.</summary>
    public const float LineBottom = -7529.1f, LineLength = 9499f;
    /// <summary>
    /// Distance of a box's centre from the path; SideOf supplies the sign.
    /// </summary>
    public const float BoxX = 290;

    public static readonly Color SegmentText = Color.White;
    private static readonly Color Navy = Color.Hex("#1D2A6B");

    public static void Build(HubBuild b)
    {
        var ui = b.Ui;
        var hub = b.Hub;
        // The RoadMap component lives on an object of its own beside the panel, not inside it, so
        // deactivating the panel does not deactivate the script.
        var road = b.PopupCanvas.CreateChild("RoadMapScript").AddComponent(new RoadMap { Hub = hub });
        road.GameObject.AddComponent<RectTransform>();

        var panel = ui.Stretch(b.PopupCanvas, "RoadMap");
        panel.AddComponent(new Image { Sprite = ui.Sprite("Kit/White"), Color = Color.Hex("#EFE2FF") });
        panel.AddComponent(new CanvasGroup { Alpha = 0 });
        hub.RoadMap = panel;

        var scroll = MapScroll(ui, panel, road, hub);
        hub.Map_Scroll = scroll;
        // Frame builds itself at FrameInY, and the assignment below the two markers then moves it
        // to FrameOutY, so the panel starts closed. The markers keep both places for the slide.
        var frame = Frame(ui, panel, road, hub);
        hub.In_RoadMap = HubPanelKit.Marker(ui, panel, "In_RoadMap", new Vector2(0, FrameInY), Vector2.One);
        hub.Out_RoadMap = HubPanelKit.Marker(ui, panel, "Out_RoadMap", new Vector2(0, FrameOutY), Vector2.One);
        frame.Transform.LocalPosition = new Vector2(0, FrameOutY);

        // Particles carry their own sorting order, so the trails of the flying prizes are set one
        // above the pop-up canvas; a canvas at 50 gives 51. Without a Canvas component the base
        // counts as 0 and the result is 1.
        var order = (b.PopupCanvas.GetComponent<Canvas>()?.SortingOrder ?? 0) + 1;
        road.CashFly = Fly(ui, panel, "CashFly", "Cash", order);
        road.GemFly = Fly(ui, panel, "GemFly", "Gem", order);
        // Child 3 of the avatar panel is its scroll view, and child 0 of that is the window.
        // ProfileBuilder must have run already: a missing step in the chain yields null here, not
        // an exception.
        road.UserIconsPanel = hub.Profile?.AvatarPanel?.Child(3)?.Child(0);

        ui.Image(panel, "Vignette", "Kit/Glow", new Vector2(1400, 600), Anchors.Bottom, new Vector2(0, -200), Color.Hex("#C39BFF55")).RaycastTarget = false;
        // Hidden once its contents are in place. The CanvasGroup also starts at alpha 0, so
        // activating the panel alone does not make it visible.
        panel.SetActive(false);

        road.ClaimBadge = RoadMapButton(ui, b.Canvas, hub);
        road.SpinBtn = SpinButton(ui, b.Canvas);
        // Escape closes the map through the same handler as its close button.
        hub.RegisterEscape(panel, hub.CloseMap_Btn);
    }

    // ----- the map -----

    private static ScrollView MapScroll(UiFactory ui, GameObject panel, RoadMap road, SelectionScene hub)
    {
        // Centred half its height above the panel's bottom, so its lower edge lies on the panel's.
        // The content's resting place below follows from it: -820 + 3750 = 2930 puts the content's
        // lower edge, 3750 beneath its centre, at -820, level with the window's.
        var view = ui.Rect(panel, "Map_Scroll", new Vector2(1080, MapWindowHeight), Anchors.Bottom, new Vector2(0, MapWindowHeight / 2));
        var content = view.CreateChild("Content");
        var contentRect = content.AddComponent(new RectTransform { Size = new Vector2(1080, ContentHeight) });
        // Invisible, but still a raycast target, so a drag that begins between the pictures has
        // something to land on.
        content.AddComponent(new Image { Color = Color.Clear, RaycastTarget = true });
        // Closed, the map rests at its bottom, where the path starts.
        content.Transform.LocalPosition = new Vector2(0, -MapWindowHeight / 2 + ContentHeight / 2);
        Decor(ui, content);

        // The origin shared by all path parts. Its children are made from back to front: lane,
        // progress line, stops, milestones, boxes, dot and finish, so the dot comes after the line
        // and the boxes.
        var track = ui.Rect(content, "Track", new Vector2(10, 10), Anchors.Center, new Vector2(0, TrackOffset));
        Lane(ui, track);
        road.BlueLine = ProgressLine(ui, track);
        Stops(ui, track);
        road.LineObjects = Segments(ui, track);
        road.BoxesObj = Boxes(ui, track, road);
        road.Dot = Dot(ui, track);
        Finish(ui, track);

        // Starts disabled, so the map cannot be dragged until the scroll view is enabled through
        // hub.Map_Scroll.
        var scroll = view.AddComponent(new ScrollView { Content = contentRect, Horizontal = false, Vertical = true, Enabled = false });
        scroll.Viewport = view.GetRequiredComponent<RectTransform>();
        return scroll;
    }

    /// <summary>Soft stars and sparkles scattered over the map so the long path never looks empty.</summary>
    private static void Decor(UiFactory ui, GameObject content)
    {
        var decor = ui.Stretch(content, "Decor");
        // The fixed seed gives the same scatter on each build. Every pass draws three numbers in a
        // set order, two for x and one for the size, so adding or removing a draw shifts all
        // decorations after it.
        var random = new Random(11);
        for (var i = 0; i < 46; i++)
        {
            // Picks a side, then a distance of 410 to 500 from the centre, which keeps the middle
            // of the map free for the path.
            var x = (random.NextSingle() < 0.5f ? -1 : 1) * (410 + random.NextSingle() * 90);
            // Even steps with no randomness: from -3630, 120 above the lower edge, upwards by 7260
            // / 46, about 158 each. The last item, i = 45, sits near 3472.
            var y = -ContentHeight / 2 + 120 + i * (ContentHeight - 240) / 46f;
            // Every third item is a star, starting with the first: 16 stars and 30 sparkles.
            var star = i % 3 == 0;
            var size = star ? 60 + random.NextSingle() * 40 : 50 + random.NextSingle() * 50;
            var tint = star ? Color.Hex("#FFFFFF99") : Color.Hex("#FFD0EA");
            var image = ui.Image(decor, star ? "Star" : "Sparkle", star ? "Kit/Star" : "Kit/Sparkle", new Vector2(size, size), Anchors.Center, new Vector2(x, y), tint);
            image.RaycastTarget = false;
        }
    }

    private static void Lane(UiFactory ui, GameObject track)
    {
        var lane = ui.Rect(track, "Lane", new Vector2(10, 10));
        const float tileW = 96, tileH = 384;
        // The content's lower edge in track coordinates: -2850 - 3750 = -6600. Subtracting
        // TrackOffset undoes the shift of the track.
        var bottom = -TrackOffset - ContentHeight / 2;
        // y is a tile's lower edge, hence the added tileH / 2 for its centre. Covering 7500 units
        // takes 20 tiles; the last starts at 696 and ends at 1080, 180 beyond the content's top,
        // so no gap remains there.
        for (var y = bottom; y < bottom + ContentHeight; y += tileH)
        {
            var tile = ui.Image(lane, "Path", "GameUi/RoadMap/Path", new Vector2(tileW, tileH), Anchors.Center, new Vector2(0, y + tileH / 2));
            tile.RaycastTarget = false;
        }
    }

    /// <summary>The progress line, filled from the bottom; its fill meets the dot's height at every row but the last.</summary>
    private static Image ProgressLine(UiFactory ui, GameObject track)
    {
        // Made before the line and 20 units wider, so it shows as a rim of 10 on both sides. Line
        // and glow must share length and position, because they are given the same fill.
        var glow = ui.Image(track, "BlueLineGlow", "Kit/White", new Vector2(46, LineLength), Anchors.Center, new Vector2(0, LineBottom + LineLength / 2), Color.Hex("#4FD9F744"));
        glow.RaycastTarget = false;
        var line = ui.Image(track, "BlueLine", "Kit/White", new Vector2(26, LineLength), Anchors.Center, new Vector2(0, LineBottom + LineLength / 2), RoadMap.ReachedText);
        line.Type = ImageType.Filled;
        line.FillMethod = FillMethod.Vertical;
        line.FillOrigin = 0;
        // Converts a height into a fill: (height - LineBottom) / LineLength. At the start that is
        // (-6360 + 7529.1) / 9499, about 0.123, which brings the line's end exactly to the dot.
        // The unfilled image is longer than the map at both ends, so the fill is neither 0 at the
        // start nor 1 at the finish.
        line.FillAmount = (StartHeight - LineBottom) / LineLength;
        line.RaycastTarget = false;
        glow.Type = ImageType.Filled;
        glow.FillMethod = FillMethod.Vertical;
        glow.FillAmount = line.FillAmount;
        // Ties the glow to the line, so code that moves the progress needs to hold only the
        // returned line.
        line.GameObject.AddComponent(new FillFollower { Target = glow });
        return line;
    }

    private static void Stops(UiFactory ui, GameObject track)
    {
        var stops = ui.Rect(track, "Stops", new Vector2(10, 10));
        // Only rows with a box get a stop, placed at the same height the dot takes for that row.
        foreach (var row in RoadMapRow.Track.Where(r => r.HasBox))
            ui.Image(stops, "Stop", "GameUi/RoadMap/Dot", new Vector2(74, 74), Anchors.Center, new Vector2(0, row.DotHeight)).RaycastTarget = false;
    }

    /// <summary>
    /// Path segments: 0 the start, 1 the finish, k + 2 the trophy sign of box k with its connector to the box (child 2).
    /// Each: its pill image, child 0 an icon, child 1 the text, child 2 the line.
    /// </summary>
    private static GameObject Segments(UiFactory ui, GameObject track)
    {
        // The children are found by position: Start must be 0 and Finish 1, so box k is at k + 2.
        // The hiding further down relies on these indexes too, as does the hub's range of hidden
        // segments, whose last index is included.
        var segments = ui.Rect(track, "LineObjects", new Vector2(10, 10));
        Segment(ui, segments, "Start", "Kit/Star", "Start", new Vector2(0, StartHeight - 115), "BarBlue", new Vector2(0, -56), new Vector2(240, 16), "BlueLine");
        Segment(ui, segments, "Finish", "GameUi/Trophy", "30", new Vector2(0, FinishHeight - 170), "GameUi/Counter", new Vector2(0, -56), new Vector2(240, 16), "Kit/BarTrack");
        for (var box = 0; box < 15; box++)
        {
            // A box without a row would fail on the next use of row, so RoadMapRow must supply one
            // for each index from 0 to 14.
            var row = RoadMapRow.ForBox(box)!;
            var side = SideOf(box);
            // The sign hangs 165 below the dot height, and the connector's own offset of +165
            // cancels that, so the connector lies level with the stop and the box. Centred 108 to
            // the side and 150 wide, it spans 33 to 183 from the path: from inside the stop's edge
            // at 37 to just past the box art's edge at 180.
            Segment(ui, segments, "Line" + (box + 1), "GameUi/Trophy", NumberText.Format(row.TrophiesNeeded),
                new Vector2(0, row.DotHeight - 165), "GameUi/Counter", new Vector2(side * 108, 165), new Vector2(150, 20), "Kit/BarTrack");
        }
        // The last box's own milestone already reads 30: the finish needs no second one.
        segments.Child(1)!.SetActive(false);
        // The upper part of the path appears once the map has slid open.
        for (var n = SelectionScene.FirstHiddenSegment; n <= SelectionScene.LastHiddenSegment; n++) segments.Child(n)!.SetActive(false);
        return segments;
    }

    private static void Segment(UiFactory ui, GameObject parent, string name, string icon, string text, Vector2 at,
        string pill, Vector2 lineAt, Vector2 lineSize, string lineSprite)
    {
        // The pill is the parent of icon, text and line, so hiding or moving it takes the
        // connector along.
        var image = ui.Image(parent, name, pill, new Vector2(170, 72), Anchors.Center, at);
        image.BorderScale = 0.75f;
        image.RaycastTarget = false;
        ui.Image(image.GameObject, "Icon", icon, new Vector2(56, 56), Anchors.Left, new Vector2(36, 2)).RaycastTarget = false;
        var label = ui.Label(image.GameObject, "Text", text, new Vector2(100, 60), 42, SegmentText, Anchors.Center, new Vector2(22, 0));
        label.Outline = new TextOutline(Navy, 5);
        // The text shrinks to fit the pill, but not below size 26.
        label.BestFit = true;
        label.MinFontSize = 26;
        var line = ui.Image(image.GameObject, "Line", lineSprite, lineSize, Anchors.Center, lineAt);
        line.BorderScale = 0.4f;
        line.RaycastTarget = false;
    }

    /// <summary>
    /// Boxes alternate along the path: even indexes go left, odd ones right. Box 0 is at x = -290
    /// and box 1 at 290.
    /// </summary>
    private static int SideOf(int box) => box % 2 == 0 ? -1 : 1;

    /// <summary>
    /// Box k ("Box" + (k + 1)): its halo is the tooltip button; child 0 the status plate (0/0 text), 1 the box art,
    /// 2 the claim button, 3 the tooltip, 4 the prize (4/0 icon "Cash" or "Gem", 4/1 "x" and the amount).
    /// </summary>
    private static GameObject Boxes(UiFactory ui, GameObject track, RoadMap road)
    {
        var boxes = ui.Rect(track, "BoxesObj", new Vector2(10, 10));
        for (var k = 0; k < 15; k++)
        {
            var row = RoadMapRow.ForBox(k)!;
            // The prizes are looked up by the same zero-based index as the rows, so ByBox needs at
            // least 15 entries.
            var (currency, amount) = RoadMapPrizes.ByBox[k];
            // The object takes its name from the save key of box k + 1, so box 0 uses key 1. The
            // name ties the object to its saved state and must not be changed on its own.
            var halo = ui.Image(boxes, SaveKeys.Box(k + 1).Name, "Kit/Glow", new Vector2(300, 330), Anchors.Center, new Vector2(SideOf(k) * BoxX, row.DotHeight), Color.White.WithAlpha(0.7f));
            var box = halo.GameObject;
            // The button is on the large halo, and art, plate and prize ignore raycasts, so a tap
            // almost anywhere on the box opens the tooltip. The claim button is its own target.
            box.AddComponent<Button>().OnClick.Add(road.PopUpClick_fun);

            var plate = ui.Image(box, "Status", "Kit/PanelDark", new Vector2(210, 64), Anchors.Center, new Vector2(0, 150));
            plate.BorderScale = 0.5f;
            plate.RaycastTarget = false;
            ui.Label(plate.GameObject, "Text", RoadMap.Reached, new Vector2(190, 50), 36, Color.White).BestFit = true;

            ui.Image(box, "BoxArt", "GameUi/RoadMap/Box", new Vector2(220, 220), Anchors.Center, new Vector2(0, 10)).RaycastTarget = false;

            // Created third to keep child index 2, and inactive until there is something to claim.
            // Its resting scale is set before the bounce component is added.
            var claim = ui.Button(box, "ClaimBtn", "Claim", new Vector2(220, 100), road.Claimed_Btn, Anchors.Center, new Vector2(0, -150), "Kit/ButtonGreen", 48);
            claim.Transform.LocalScale = RoadMap.ClaimRestScale;
            claim.GameObject.AddComponent<LoopingBounce>();
            claim.GameObject.SetActive(false);
            // Receives both the plate and the claim button, since whether one is shown depends on
            // the other.
            box.AddComponent(new StatusPlateRule { Plate = plate.GameObject, Claim = claim.GameObject });

            // Has to stay between the claim button and the prize: the tooltip is child 3 and the
            // prize child 4.
            Tooltip(ui, box, row);

            var prize = ui.Image(box, "Prize", "GameUi/PriceTag", new Vector2(200, 84), Anchors.Center, new Vector2(0, -70));
            prize.BorderScale = 0.6f;
            prize.RaycastTarget = false;
            ui.Image(prize.GameObject, "Icon", RoadMapPrizes.IconOf(currency), new Vector2(78, 78), Anchors.Left, new Vector2(34, 4)).RaycastTarget = false;
            var value = ui.Label(prize.GameObject, "Amount", RoadMapPrizes.AmountText(amount), new Vector2(120, 60), 40, Color.White, Anchors.Center, new Vector2(28, 0));
            value.Outline = new TextOutline(Color.Hex("#8A4B00"), 5);
            value.BestFit = true;
            value.MinFontSize = 24;
        }
        return boxes;
    }

    /// <summary>A speech bubble over the box, closed (scale 0) until the box is tapped; drawn at twice its open size.</summary>
    private static void Tooltip(UiFactory ui, GameObject box, RoadMapRow row)
    {
        var bubble = ui.Image(box, "Tooltip", "GameUi/Tooltip", new Vector2(480, 300), Anchors.Center, new Vector2(0, 190));
        // Pivoting on the lower edge makes the bubble grow upwards from the box when its scale
        // rises from zero.
        bubble.GameObject.GetRequiredComponent<RectTransform>().Pivot = new Vector2(0.5f, 0);
        bubble.RaycastTarget = false;
        // The bubble's open scale differs in X and Y, so the label gets Y / X as its own X scale.
        // Its total width scale is then X * (Y / X) = Y, equal to its height scale: at (0.5, 0.4)
        // the label takes 0.8, and both end at 0.4. TooltipOpenScale.X must not be zero.
        var label = ui.Label(bubble.GameObject, "Text", $"Win {row.TrophiesNeeded} trophies to open this box!", new Vector2(640, 200), 62, UiFactory.Ink, Anchors.Center, new Vector2(0, 18));
        // The bubble opens squashed; this keeps its letters in proportion.
        label.Transform.LocalScale = new Vector2(RoadMap.TooltipOpenScale.Y / RoadMap.TooltipOpenScale.X, 1f);
        label.Wrap = true;
        bubble.Transform.LocalScale = Vector2.Zero;
    }

    private static GameObject Dot(UiFactory ui, GameObject track)
    {
        // Starts at StartHeight, the same constant from which the line's first fill is derived, so
        // the two meet before any progress is made.
        var dot = ui.Image(track, "Dot", "GameUi/RoadMap/DotReached", new Vector2(120, 120), Anchors.Center, new Vector2(0, StartHeight));
        dot.RaycastTarget = false;
        var glow = ui.Image(dot.GameObject, "Glow", "Kit/Glow", new Vector2(220, 220), color: Color.Hex("#FFFFFFAA"));
        glow.RaycastTarget = false;
        glow.GameObject.AddComponent(new LoopingBounce { Stretch = new Vector2(1.25f, 1.25f), Seconds = 0.8f });
        return dot.GameObject;
    }

    private static void Finish(UiFactory ui, GameObject track)
    {
        var crown = ui.Image(track, "FinishTrophy", "GameUi/Trophy", new Vector2(230, 230), Anchors.Center, new Vector2(0, FinishHeight));
        crown.RaycastTarget = false;
        // Sits 150 below the trophy, at 370, almost where the Finish milestone is built at 350;
        // the two would overlap if that milestone were shown.
        var label = ui.Label(track, "FinishText", "Champion!", new Vector2(500, 90), 64, Color.White, Anchors.Center, new Vector2(0, FinishHeight - 150));
        label.Outline = new TextOutline(HubPanelKit.Plum, 7);
    }

    // ----- the top frame -----

    /// <summary>The frame that slides in from above: the title bar, the road map's currency bar, the close and the ad button.</summary>
    private static GameObject Frame(UiFactory ui, GameObject panel, RoadMap road, SelectionScene hub)
    {
        var frame = ui.Rect(panel, "MapFrame", new Vector2(1080, 300), Anchors.Center, new Vector2(0, FrameInY));
        var back = ui.Image(frame, "Back", "Kit/White", new Vector2(1080, 320), Anchors.Center, new Vector2(0, 10), Color.Hex("#B983F0"));
        back.Shadow = new DropShadow(Color.Hex("#2A0A3655"), new Vector2(0, -12));

        var top = ui.Image(frame, "TopBarRM", "GameUi/Header", new Vector2(860, 170), Anchors.Center, new Vector2(-40, 40));
        top.RaycastTarget = false;
        ui.Image(top.GameObject, "StarLeft", "Kit/Sparkle", new Vector2(70, 70), Anchors.Left, new Vector2(90, 30)).RaycastTarget = false;
        ui.Image(top.GameObject, "StarRight", "Kit/Sparkle", new Vector2(56, 56), Anchors.Right, new Vector2(-90, 36)).RaycastTarget = false;
        var title = ui.Label(top.GameObject, "Title", "Road Map", new Vector2(600, 110), 76, Color.White, Anchors.Center, new Vector2(0, 10));
        title.Shadow = new DropShadow(Color.Hex("#8A1E5A99"), new Vector2(0, -5));
        // Both markers are children of the title's own parent, so their positions can be applied
        // to the title directly. TitleIn repeats the offset the title is built with, and TitleOut
        // lies 1200 to the left.
        HubPanelKit.Marker(ui, top.GameObject, "TitleIn", new Vector2(0, 10), Vector2.One);
        HubPanelKit.Marker(ui, top.GameObject, "TitleOut", new Vector2(-1200, 10), Vector2.One);
        road.TopBarRM = top.GameObject;

        road.RoadMap_Bar = Bar(ui, frame);

        HubPanelKit.CloseCross(ui, frame, "CloseMap", hub.CloseMap_Btn, new Vector2(-70, -50));

        var trophies = ui.Image(frame, "TrophyChip", "GameUi/Counter", new Vector2(300, 90), Anchors.Center, new Vector2(-290, -100));
        trophies.BorderScale = 0.7f;
        trophies.RaycastTarget = false;
        ui.Image(trophies.GameObject, "Icon", "GameUi/Trophy", new Vector2(80, 80), Anchors.Left, new Vector2(40, 4)).RaycastTarget = false;
        ui.Label(trophies.GameObject, "Value", "0", new Vector2(170, 70), 48, Color.White, Anchors.Center, new Vector2(35, 0));
        // The bar component goes on the chip itself, above the icon at child 0 and the number at
        // child 1.
        trophies.GameObject.AddComponent(new CurrencyBar { Currency = Currency.Trophies });

        var ad = ui.Button(frame, "FreeCashRM", "", new Vector2(340, 100), road.RewardedVideo, Anchors.Center, new Vector2(250, -100), "Kit/ButtonGreen");
        ui.Image(ad.GameObject, "Video", "GameUi/IconVideo", new Vector2(80, 80), Anchors.Left, new Vector2(50, 4)).RaycastTarget = false;
        ui.Image(ad.GameObject, "Cash", "Cash", new Vector2(70, 70), Anchors.Center, new Vector2(-5, 4)).RaycastTarget = false;
        // The label is built from RoadMap.AdCash, so the amount shown follows the constant.
        var plus = ui.Label(ad.GameObject, "Amount", "+" + RoadMap.AdCash, new Vector2(140, 70), 48, Color.White, Anchors.Right, new Vector2(-80, 2));
        plus.Outline = new TextOutline(Color.Hex("#0E6A3B"), 5);
        return frame;
    }

    /// <summary>Children 0 cash and 1 gems (each: 0 pill, 1 number, 2 icon); 2 and 3 where they rest in view, 4 and 5 out of view.</summary>
    private static GameObject Bar(UiFactory ui, GameObject frame)
    {
        // Placed at the same offset as the title bar, so the two occupy one spot and the currency
        // bar starts inactive.
        var bar = ui.Rect(frame, "RoadMap_Bar", new Vector2(1000, 120), Anchors.Center, new Vector2(-40, 40));
        // The parts start at x = -1000 and 1000, the places of CashOut and GemOut. In view they
        // rest at -170 and 170; being 300 wide, they leave a gap of 40 between them.
        BarPart(ui, bar, "CashPart", "Cash", Currency.Cash, -1000);
        BarPart(ui, bar, "GemPart", "Gem", Currency.Gems, 1000);
        HubPanelKit.Marker(ui, bar, "CashIn", new Vector2(-170, 0), Vector2.One);
        HubPanelKit.Marker(ui, bar, "GemIn", new Vector2(170, 0), Vector2.One);
        HubPanelKit.Marker(ui, bar, "CashOut", new Vector2(-1000, 0), Vector2.One);
        HubPanelKit.Marker(ui, bar, "GemOut", new Vector2(1000, 0), Vector2.One);
        bar.SetActive(false);
        return bar;
    }

    private static void BarPart(UiFactory ui, GameObject bar, string name, string icon, Currency currency, float x)
    {
        var part = ui.Rect(bar, name, new Vector2(300, 100), Anchors.Center, new Vector2(x, 0));
        var pill = ui.Image(part, "Pill", "GameUi/Counter", new Vector2(300, 96));
        pill.BorderScale = 0.7f;
        pill.RaycastTarget = false;
        ui.Label(part, "Value", "0", new Vector2(190, 70), 50, Color.White, Anchors.Center, new Vector2(40, 0));
        var iconImage = ui.Image(part, "Icon", icon, new Vector2(110, 110), Anchors.Left, new Vector2(30, 4));
        iconImage.RaycastTarget = false;
        // The emitter sits on the icon and does not start by itself. It uses the UI sorting layer
        // with a high order, because a canvas child's place in the tree does not order particles.
        var sparkle = ParticlePresets.Sparkles(iconImage.GameObject.AddComponent<ParticleEmitter>(), ui.Sprite("Kit/Sparkle"), new ParticleSettings
        {
            PlayOnAwake = false,
            SortingLayer = SortingLayers.Ui,
            SortingOrder = 1000,
            Shape = EmitterShape.Circle(0.6f),
        });
        part.AddComponent(new CurrencyBar { Currency = currency });
    }

    /// <summary>A prize that flies to the bar: the currency's picture with a sparkle trail.</summary>
    private static GameObject Fly(UiFactory ui, GameObject panel, string name, string icon, int order)
    {
        // One reusable object per currency, inactive between flights. Its trail also waits to be
        // started, and draws at the order Build derived from the pop-up canvas.
        var fly = ui.Rect(panel, name, new Vector2(120, 120));
        ui.Image(fly, "Icon", icon, new Vector2(120, 120)).RaycastTarget = false;
        var trail = ParticlePresets.Sparkles(fly.AddComponent<ParticleEmitter>(), ui.Sprite("Kit/Sparkle"), new ParticleSettings
        {
            PlayOnAwake = false,
            RatePerSecond = 60,
            Shape = EmitterShape.Circle(0.4f),
            SortingLayer = SortingLayers.Ui,
            SortingOrder = order,
        });
        fly.SetActive(false);
        return fly;
    }

    // ----- hub buttons -----

    /// <summary>The hub's road map button; returns its badge counting the prizes waiting to be claimed.</summary>
    private static GameObject RoadMapButton(UiFactory ui, GameObject canvas, SelectionScene hub)
    {
        // The button itself needs no further reference, as its handler is attached here; only the
        // badge changes later, so that is what RoadMap receives.
        var button = HubPanelKit.MenuButton(ui, canvas, "RoadMapBtn", "Kit/Circle", "Road Map", 110, 640, hub.RoadMap_Btn);
        button.GetComponent<Image>()!.Color = Color.Hex("#7C5CFF");
        ui.Image(button.GameObject, "Glyph", "GameUi/RoadMap/Box", new Vector2(118, 118), Anchors.Center, new Vector2(0, 6)).RaycastTarget = false;
        var badge = ui.Image(button.GameObject, "Waiting", "Kit/Circle", new Vector2(58, 58), Anchors.TopRight, new Vector2(-8, -8), Color.Hex("#FF3D5A"));
        badge.RaycastTarget = false;
        badge.Shadow = new DropShadow(Color.Hex("#2A0A3666"), new Vector2(0, -3));
        ui.Label(badge.GameObject, "Count", "0", new Vector2(50, 44), 34, Color.White);
        badge.GameObject.AddComponent(new LoopingBounce { Stretch = new Vector2(1.12f, 1.12f), Seconds = 0.5f });
        // Hidden from the start, so the initial count of 0 is not shown.
        badge.GameObject.SetActive(false);
        return badge.GameObject;
    }

    /// <summary>The spin button: child 2 is its lock, which itself opens the locked-spin pop-up while the spin is out of reach.</summary>
    private static GameObject SpinButton(UiFactory ui, GameObject canvas)
    {
        // MenuButton takes a handler, so an empty one is passed and then removed. The button
        // begins with no handler and not interactable.
        var button = HubPanelKit.MenuButton(ui, canvas, "SpinBtn", "GameUi/IconSpin", "Spin", 110, 1240, () => { });
        button.OnClick.RemoveAll();
        // The timer label that follows must be created before the lock, which is expected at child
        // 2.
        button.Interactable = false;
        // The spin's countdown shows here once the wheel turns.
        ui.Label(button.GameObject, "Timer", "", new Vector2(200, 50), 32, Color.White, Anchors.Top, new Vector2(0, 20)).Outline = new TextOutline(HubPanelKit.Plum, 4);
        var lockBack = ui.Image(button.GameObject, "Lock", "Kit/Circle", new Vector2(150, 150), color: Color.Hex("#2A0A3677"));
        // The lock is a button of its own, so it can receive taps while the spin button beneath it
        // is not interactable. The padlock picture ignores raycasts and lets the tap through to
        // it.
        lockBack.GameObject.AddComponent<Button>();
        ui.Image(lockBack.GameObject, "Padlock", "GameUi/Lock", new Vector2(84, 84), Anchors.Center, new Vector2(0, 6)).RaycastTarget = false;
        return button.GameObject;
    }
}
