/*
 * Assembles the pop-up's object tree once and hands back its controller, which later animates what
 * is made here. The controller and the wheel manager find many parts by child index, so the order
 * of creation is a contract with them: inserting or moving a child shifts the ones after it. Build
 * makes the wheel before the spin button, because the button calls the wheel's manager, and the
 * manager in turn holds the controller for sounds and banners. Starting scales, positions and
 * active flags must match what the opening sequence expects to find.
 */
using System.Globalization;
using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Particles;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core.Ui;

namespace RunwayRivals.Game.Economy.Wheel;

/// <summary>
/// The wheel pop-up on the hub's pop-up canvas: the dimmed background, the wheel with its eight segments and
/// prize display, the spin button and come-back text, the opening effects, the three banners and their markers,
/// the close button and the ten sounds. The controller's object stays active; the pop-up's parts start hidden.
/// </summary>
public static class WheelBuilder
{
    public const string RootName = "SpinWheel";
    private static readonly Color Plum = Color.Hex("#5B2A6E");
    /// <summary>
    /// Content is 170 high and centred 265 out, so it reaches 350, inside the face's half size of
    /// 380. A 760-wide banner centred at -1300 has its near edge at -920.
    /// </summary>
    private const float FaceSize = 760, SegmentRadius = 265, OffLeft = -1300, OffRight = 1300;

    /// <summary>
    /// The position in this table is the number passed to Sound and StopSound, so entries can't be
    /// reordered alone. Entry 4 loops until AnimateSpin stops it.
    /// </summary>
    private static readonly (string Name, string Clip, bool Loop)[] Sounds =
    [
        ("Open", "Sfx/Pop", false), ("Effects", "Sfx/Sparkle", false), ("Banners", "Sfx/Swoosh", false),
        ("SpinPress", "Sfx/Click", false), ("Turning", "Sfx/RouletteRattle", true), ("Prize", "Sfx/Complete", false),
        ("PrizeIn", "Sfx/Whoosh", false), ("PrizeOut", "Sfx/Swoosh", false), ("ClosePress", "Sfx/Click", false),
        ("Close", "Sfx/Whoosh", false),
    ];

    public static Reward_Script Build(UiFactory ui, GameObject canvas, GameObject? dimmer)
    {
        var root = ui.Stretch(canvas, RootName);
        var popup = root.AddComponent(new Reward_Script { Dimmer = dimmer });

        var bg = ui.FullScreenImage(root, "BGSpin", "Kit/White");
        bg.Color = Color.Hex("#1A0624").WithAlpha(0.78f);
        bg.RaycastTarget = true;
        // Opening fades this group from 0 to 1 and closing fades it back; the image's own 0.78
        // alpha stays as set.
        bg.GameObject.AddComponent<CanvasGroup>();
        bg.GameObject.SetActive(false);
        popup.BGSpin = bg.GameObject;

        popup.CanvasSpin = OpeningEffects(ui, root);
        var wheel = WheelView(ui, root, popup);
        popup.Wheel = wheel.GameObject;

        var spin = ui.Button(root, "SpinBtn", "SPIN", new Vector2(300, 120), wheel.SpinTheWheel, Anchors.Center, new Vector2(0, -520), "Kit/ButtonGold", 64);
        // Hidden by scale, not by SetActive, because the controller only scales this button and
        // the come-back text into view; an inactive one would stay hidden.
        spin.Transform.LocalScale = Vector2.Zero;
        spin.Interactable = false;
        popup.SpinBtn = spin.GameObject;
        var back = ui.Image(root, "BackText", "Kit/Panel", new Vector2(620, 120), Anchors.Center, new Vector2(0, -520), Plum);
        back.RaycastTarget = false;
        // Must be child 0 of BackText, where the countdown is written. A full window also formats
        // as 60:00, since total minutes are used.
        ui.Label(back.GameObject, "Text", "Next spin in 60:00", new Vector2(580, 90), 52, Color.White).RaycastTarget = false;
        back.Transform.LocalScale = Vector2.Zero;
        popup.BackText = back.GameObject;

        // Each banner starts at the X of its out marker, so its first slide begins where its later
        // ones end.
        popup.RewardText = Banner(ui, root, "RewardText", "You won!", new Vector2(OffLeft, -520), "Kit/ButtonPink");
        popup.DailyGift_Text = Banner(ui, root, "DailyGift_Text", "Daily Gift", new Vector2(OffRight, 760), "GameUi/Header");
        popup.Detail_Text = Banner(ui, root, "Detail_Text", "One free spin every hour!", new Vector2(OffLeft, -680), "Kit/ButtonPurple");
        // Only the X of a marker is read, as the target of MoveX; a banner's height comes from its
        // own position.
        popup.TextIn = Marker(ui, root, "TextIn", new Vector2(0, -520));
        popup.TextOut = Marker(ui, root, "TextOut", new Vector2(OffLeft, -520));
        popup.TextDGIn = Marker(ui, root, "TextDGIn", new Vector2(0, 760));
        popup.TextDGOut = Marker(ui, root, "TextDGOut", new Vector2(OffRight, 760));
        popup.DTIn = Marker(ui, root, "DTIn", new Vector2(0, -680));
        popup.DTOut = Marker(ui, root, "DTOut", new Vector2(OffLeft, -680));

        var close = ui.Button(root, "closeBtn", "", new Vector2(120, 120), popup.Cross_Btn, Anchors.Center, new Vector2(400, 520), "Kit/IconClose");
        // Shown when the opening sequence ends, hidden again during a spin and while closing.
        close.GameObject.SetActive(false);
        popup.closeBtn = close.GameObject;

        var sounds = root.CreateChild("Sounds_Spin");
        foreach (var (name, clip, loop) in Sounds) ui.Sound(sounds, name, clip, loop);
        popup.Sounds_Spin = sounds;
        return popup;
    }

    private static GameObject OpeningEffects(UiFactory ui, GameObject root)
    {
        var effects = ui.Rect(root, "CanvasSpin", new Vector2(10, 10), Anchors.Center, new Vector2(0, 60));
        // Takes index 0, leaving 1 and 2 to the effects that the opening and closing loops
        // address.
        ui.Image(effects, "Glow", "Kit/Glow", new Vector2(1100, 1100), Anchors.Center, default, Color.Hex("#FFD6EC").WithAlpha(0.35f)).RaycastTarget = false;
        for (var i = 0; i < 2; i++)
        {
            var effect = ui.Rect(effects, "Effect" + (i + 1), new Vector2(10, 10), Anchors.Center, new Vector2(i == 0 ? -330 : 330, 330));
            ParticlePresets.Sparkles(effect.AddComponent<ParticleEmitter>(), ui.Sprite("Kit/Sparkle"), new ParticleSettings
            {
                PlayOnAwake = false,
                SortingLayer = SortingLayers.Overlay,
                Shape = EmitterShape.Box(new Vector2(3f, 3f)),
                RatePerSecond = 8,
            });
            // Child 0 of the effect grows to scale 19 inside a parent at 0.48, so 20 units end up
            // about 182 wide.
            ui.Image(effect, "Glow", "Kit/Glow", new Vector2(20, 20), Anchors.Center, default, Color.Hex("#FFF1A8").WithAlpha(0.6f)).RaycastTarget = false;
            // Closing puts both scales back to zero, so the next opening grows them from the same
            // start.
            effect.Transform.LocalScale = Vector2.Zero;
            effect.Child(0)!.Transform.LocalScale = Vector2.Zero;
            effect.SetActive(false);
        }
        return effects;
    }

    private static WheelManager WheelView(UiFactory ui, GameObject root, Reward_Script popup)
    {
        var view = ui.Rect(root, "Wheel", new Vector2(FaceSize, FaceSize), Anchors.Center, new Vector2(0, 60));
        // One curve is drawn at random per spin; with an empty list the manager logs a warning and
        // adds a sample curve.
        var manager = view.AddComponent(new WheelManager { Popup = popup, spinCurves = [Ease.OutQuart, Ease.OutQuint, Ease.OutCubic] });
        // 0: the turning face with its segments.
        var face = ui.Image(view, "Rotor", "GameUi/Wheel/Face", new Vector2(FaceSize, FaceSize));
        face.RaycastTarget = false;
        for (var i = 0; i < WheelSegments.All.Count; i++)
        {
            var segment = WheelSegments.All[i];
            var item = ui.Rect(face.GameObject, "Segment" + i, new Vector2(10, 10));
            // SpinGeometry reads this angle to land the segment. With eight segments, angle 90 and
            // 3 clockwise turns, the rotor ends near -45 - (1080 + 90 - 44) = -1171, which leaves
            // the segment 1 degree from the top.
            item.Transform.LocalRotation = WheelSegments.Angle(i);
            var content = ui.Rect(item, "Content", new Vector2(150, 170), Anchors.Center, new Vector2(0, SegmentRadius));
            // Payment picks the currency from this sprite's name, so a name other than Cash or Gem
            // would pay nothing. The icon must stay child 0 of the content and the amount child 1.
            var icon = ui.Image(content, "Icon", segment.Type == ITEM_TYPES.Gem ? "Gem" : "Cash", new Vector2(96, 96), Anchors.Center, new Vector2(0, 30));
            icon.PreserveAspect = true;
            icon.RaycastTarget = false;
            // This text is parsed back as the sum to pay, so it must stay a plain number: a sign
            // or a word in it would fail to parse.
            var amount = ui.Label(content, "Amount", segment.Value.ToString(CultureInfo.InvariantCulture), new Vector2(150, 60), 46, Color.White,
                Anchors.Center, new Vector2(0, -45));
            amount.Outline = new TextOutline(Plum, 4f);
            amount.RaycastTarget = false;
            // Weights are relative to their sum: 1 against 3 gives a 25% chance.
            manager.wheelItems.Add(new WheelItem { itemObject = item, dropChance = segment.Weight, itemType = segment.Type, itemValue = segment.Value });
        }
        // 1: the pointer, 2: the hub.
        ui.Image(view, "Pointer", "GameUi/Wheel/Pointer", new Vector2(130, 160), Anchors.Top, new Vector2(0, 40)).RaycastTarget = false;
        // Pointer and hub hang from the view, not the face, so they stay still while child 0
        // turns.
        ui.Image(view, "Hub", "GameUi/Wheel/Hub", new Vector2(180, 180)).RaycastTarget = false;
        // 3 and 4: the labels shown while open.
        var title = ui.Label(view, "Title", "Lucky Spin", new Vector2(700, 110), 84, Color.White, Anchors.Top, new Vector2(0, 150));
        title.Outline = new TextOutline(Color.Hex("#9A2863"), 5f);
        title.GameObject.SetActive(false);
        var line = ui.Label(view, "Line", "Cash and gems on every spin", new Vector2(760, 70), 44, Color.White, Anchors.Bottom, new Vector2(0, -40), bold: false);
        line.GameObject.SetActive(false);
        // 5: the prize display.
        var display = ui.Rect(view, "Prize", new Vector2(FaceSize, FaceSize));
        // Fades to 0 after each prize; AnimateReward sets it back to 1 for the next.
        display.AddComponent<CanvasGroup>();
        ui.Image(display, "Glow", "Kit/Glow", new Vector2(700, 700), Anchors.Center, default, Color.Hex("#FFF1A8").WithAlpha(0.9f)).RaycastTarget = false;
        // Children 1 and 2: Pay leaves active only the one that matches the currency won.
        ui.Image(display, "CashIcon", "Cash", new Vector2(260, 260), Anchors.Center, new Vector2(0, 40)).RaycastTarget = false;
        ui.Image(display, "GemIcon", "Gem", new Vector2(240, 240), Anchors.Center, new Vector2(0, 40)).RaycastTarget = false;
        var prize = ui.Label(display, "PrizeText", "", new Vector2(600, 120), 96, Color.White, Anchors.Center, new Vector2(0, -150));
        prize.Outline = new TextOutline(Plum, 6f);
        prize.RaycastTarget = false;
        // The two spacers fill indexes 4 and 5, so that the confetti is child 6, where Text_Wait
        // looks for it.
        ui.Rect(display, "Spacer", new Vector2(10, 10));
        ui.Rect(display, "Spacer2", new Vector2(10, 10));
        var burst = display.CreateChild("Confetti");
        burst.AddComponent(new RectTransform { Size = new Vector2(10, 10) });
        ParticlePresets.Confetti(burst.AddComponent<ParticleEmitter>(), ui.Sprite("Kit/Sparkle"), new ParticleSettings
        {
            PlayOnAwake = false,
            SortingLayer = SortingLayers.Overlay,
        });
        display.SetActive(false);

        // Spin_Btn activates the view before Spin_Wait scales it up to 1; closing shrinks it
        // first, then deactivates it.
        view.Transform.LocalScale = Vector2.Zero;
        view.SetActive(false);
        return manager;
    }

    /// <summary>
    /// The label must be child 0, because Text_Wait rewrites the reward banner's text there before
    /// sliding it in.
    /// </summary>
    private static GameObject Banner(UiFactory ui, GameObject root, string name, string text, Vector2 at, string sprite)
    {
        var banner = ui.Image(root, name, sprite, new Vector2(760, 140), Anchors.Center, at);
        banner.RaycastTarget = false;
        var label = ui.Label(banner.GameObject, "Text", text, new Vector2(700, 100), 56, Color.White, Anchors.Center, new Vector2(0, 6));
        label.Outline = new TextOutline(Plum, 3f);
        label.RaycastTarget = false;
        return banner.GameObject;
    }

    private static GameObject Marker(UiFactory ui, GameObject root, string name, Vector2 at) =>
        ui.Rect(root, name, new Vector2(10, 10), Anchors.Center, at);
}
