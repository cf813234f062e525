/*
 * Creates the top canvas's pieces in their starting state, many of them off-screen, transparent or
 * switched off, and hands them over by writing them into fields of the screen controller and the
 * PopUp, where the session's code finds them. GamePlaySceneBuilder calls Build once the stage
 * layout exists, because some steps read DU_Panel and MU_Panel, and calls Finish after the makeup,
 * dress-up and battle builders. Inside Build the order of steps matters too: it decides which
 * objects already exist for the next step and the child order on the canvas. Several objects are
 * later addressed by child index, so new children belong at the end of their parent.
 */
using System.Numerics;
using RunwayRivals.Engine.Assets;
using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Particles;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Ui;
using RunwayRivals.Game.Styling.Clock;
using static RunwayRivals.Game.Styling.Session.GamePlayBuild;

namespace RunwayRivals.Game.Styling.Session;

/// <summary>
/// The top canvas of the styling screen: top bar, timer bar, background chooser, submit, start card, pop-ups,
/// loading overlay and ad countdown; plus the screen's sounds and effects and the dark screen before the battle.
/// </summary>
public static class GamePlayTopLayout
{
    /// <summary>Clips of the screen's sound list, by index (1 cards appear, 2 card pops, 3 cards go, 4 whoosh, ...).</summary>
    public static readonly string[] SoundClips =
    [
        // 0-14 styling, 15-27 the battle (24 and 25 also the ad countdown), 28 buy, 29 the picture save.
        "Sfx/Click", "Sfx/Swoosh", "Sfx/Pop", "Sfx/Whoosh", "Sfx/Slide", "Sfx/Pick", "Sfx/Complete", "Sfx/Slide",
        "Sfx/Error", "Sfx/Click", "Sfx/Pop", "Sfx/Click", "Sfx/Sparkle", "Sfx/Tick", "Sfx/Complete", "Sfx/Whoosh",
        "Sfx/Sparkle", "Sfx/ScanHum", "Sfx/Purchase", "Sfx/Countdown", "Sfx/Tick", "Sfx/Pop", "Sfx/Pick", "Sfx/Sparkle",
        "Sfx/Countdown", "Sfx/CountdownGo", "Sfx/Click", "Sfx/Tick", "Sfx/Purchase", "Sfx/Camera",
    ];

    /// <summary>
    /// At turns screen points into offsets from the canvas centre: SubmitIn becomes (310, -845) and
    /// SubmitOut (310, -1160). The button is 130 tall, so at SubmitOut its top edge lies at -1095,
    /// below the screen's bottom edge at -960.
    /// </summary>
    public static readonly Vector2 SubmitIn = At(850, 1805), SubmitOut = At(850, 2120);
    /// <summary>
    /// TopIn becomes (0, 855) and TopOut (0, 1100). The bar reaches 85 below its centre, so at
    /// TopOut its lower edge is at 1015, clear of the screen's top edge at 960.
    /// </summary>
    public static readonly Vector2 TopIn = At(540, 105), TopOut = At(540, -140);
    // High and a little small, so a crown on her head shows below it.
    public static readonly Vector2 TimerPlace = At(820, 232), TimerGone = At(1750, 232);
    /// <summary>
    /// Applies to the whole timer object, so the children's offsets shrink with it: the track's
    /// -262 ends up about 223 canvas units left of the avatar.
    /// </summary>
    public const float TimerScale = 0.85f;
    /// <summary>
    /// At BgButtonOut the centre is at x 680, so the left edge of the 120-wide button is at 620,
    /// past the screen's right edge at 540.
    /// </summary>
    public static readonly Vector2 BgButtonIn = At(995, 420), BgButtonOut = At(1220, 420);

    /// <summary>Where the background chooser's holder sits: the right edge of the screen, half-way down.</summary>
    public static readonly Vector2 BgChooserPlace = At(1080, 1222);

    /// <summary>
    /// Used for outlines around light text and as the text colour on the light pop-up and loading
    /// art.
    /// </summary>
    private static readonly Color Plum = Color.Hex("#4A1D4F");
    /// <summary>
    /// The same value as the camera background set in GamePlaySceneBuilder; used here with an alpha
    /// for dims and dark bars.
    /// </summary>
    private static readonly Color Night = Color.Hex("#2B0B3A");

    /// <summary>
    /// Runs once per scene. It expects the Screen, PopUp and both canvases in the build object, and
    /// the stage panels already laid out.
    /// </summary>
    public static void Build(GamePlayBuild b)
    {
        var s = b.Screen;
        var ui = b.Ui;
        var top = b.TopCanvas;

        BuildSounds(b);
        s.ParticlesObj = BuildParticles(b);

        // The markers hold only the places to move to; the real pieces are built separately. The
        // top bar gets a marker just for its way out, since it is built at TopIn.
        s.In_Submit = GamePlayStageLayout.Marker(ui, top, "In_Submit", SubmitIn);
        s.Out_Submit = GamePlayStageLayout.Marker(ui, top, "Out_Submit", SubmitOut);
        s.Top_Out = GamePlayStageLayout.Marker(ui, top, "Top_Out", TopOut);
        s.TimerIn = GamePlayStageLayout.Marker(ui, top, "TimerIn", TimerPlace);
        s.TimerOut = GamePlayStageLayout.Marker(ui, top, "TimerOut", TimerGone);
        s.BgIn = GamePlayStageLayout.Marker(ui, top, "BgIn", BgButtonIn);
        s.BgOut = GamePlayStageLayout.Marker(ui, top, "BgOut", BgButtonOut);

        // Has to come before BuildSidePanel, which hangs its panel on the Top_Panel stored here
        // and would find null otherwise.
        BuildTopPanel(b);
        s.SidePanel_Obj = BuildSidePanel(b);
        BuildTimer(b);
        BuildBackgroundChooser(b);
        BuildSubmit(b);
        BuildStartCard(b);
        BuildPopUps(b);
        BuildLoading(b);
        BuildAdCountdown(b);
        BuildDarkScreen(b);
        // Built before the PictureSaver below, whose initialiser reads s.Toaster at that moment;
        // with the two steps swapped it would get whatever the field held before.
        s.Toaster = BuildToast(b);
        // On the screen's own object: the capture hides the canvases, which would stop a sequence run there.
        s.Pictures = s.GameObject.AddComponent(new PictureSaver { Screen = s, Toast = s.Toaster });
        s.Keyboard = s.GameObject.AddComponent(new SessionKeyboard { Screen = s });

        var saving = b.Scene.CreateRoot("GP_Saving").AddComponent(new GP_Saving { Screen = b.Screen });
        saving.MainPanel = s.DU_Panel;
        // Child 1 of MU_Panel is its category bar, because GamePlayStageLayout creates the panel
        // art first. CategoryTicks reads the same index, so a new child in front of the bar would
        // break both.
        saving.Icon_MUPanel = s.MU_Panel?.Child(1);
    }

    /// <summary>After the other builders: the ticks on their category buttons, and a background list if none was given.</summary>
    public static void Finish(GamePlayBuild b)
    {
        // The tick lists are a snapshot of the panels that exist now. A category panel added after
        // this call would not be in the lists the submit check counts.
        CategoryTicks.Collect(b.Screen, b.PopUp);
        // BuildBackgroundChooser leaves BG_Obj without children, so a child count of zero means no
        // other builder has filled the list; one that has entries is left as it is.
        if (b.Screen.BG_Obj is { } chooser && chooser.Transform.ChildCount == 0) BackgroundList.Fill(b, chooser);
        StorePanelLayout.Build(b);
    }

    /// <summary>
    /// Sounds are split in two: the indexed list under SoundsObject, and two sources with names of
    /// their own that take no index.
    /// </summary>
    private static void BuildSounds(GamePlayBuild b)
    {
        var scene = b.Scene;
        var sounds = scene.CreateRoot("SoundsObject");
        // Child i plays SoundClips[i]; child 25, for example, is Sound_25 with the clip
        // Sfx/CountdownGo. Inserting a clip in the middle shifts every later index, so add new
        // ones at the end.
        for (var i = 0; i < SoundClips.Length; i++)
            sounds.CreateChild("Sound_" + i).AddComponent(new AudioSource { Clip = b.World.Assets.GetClip(SoundClips[i]) });
        b.Screen.SoundsObject = sounds;

        b.Ui.Sound(scene, "ContinueAudio", "Sfx/Whoosh");
        // The loop is moved to the music bus, so it is mixed apart from the effect sources.
        b.Ui.Sound(scene, "BG_Sound2", "Music/Play", loop: true, volume: 0.6f).Bus = AudioBus.Music;
    }

    /// <summary>Effects: 0 dress sparkle, 1 item sparkle, 2 confetti, 3 coins, 4 hearts (hair and jewellery), 5 submit confetti.</summary>
    private static GameObject BuildParticles(GamePlayBuild b)
    {
        // The effect numbers are the order in which children are added to this root, so keep the
        // calls below in sequence.
        var root = b.Scene.CreateRoot("ParticlesObj");
        var assets = b.World.Assets;
        Burst(root, "DressSparkle", ParticlePresets.Sparkles(NewEmitter(root, "DressSparkle"), assets.GetSprite("Kit/Sparkle")), 0.8f);
        Burst(root, "ItemSparkle", ParticlePresets.Sparkles(NewEmitter(root, "ItemSparkle"), assets.GetSprite("Kit/Sparkle")), 0.6f);
        // The winner's celebration plays the two side bursts under it.
        var confetti = ParticlePresets.Confetti(NewEmitter(root, "Confetti"), assets.GetSprite("Kit/Confetti"));
        // The side bursts are children of the confetti emitter and not of the root. On the root
        // they would take indexes 3 and 4 and push coins, hearts and submit confetti back by two.
        foreach (var (name, x) in new[] { ("ConfettiLeft", -3f), ("ConfettiRight", 3f) })
            ParticlePresets.Confetti(NewEmitter(confetti.GameObject, name), assets.GetSprite("Kit/Confetti")).Transform.LocalPosition = new Vector2(x, 3f);
        // Coins and both confetti effects skip Burst and so keep the loop, duration and rate of
        // their presets.
        ParticlePresets.Coins(NewEmitter(root, "Coins"), assets.GetSprite("Kit/Coin"));
        Burst(root, "Hearts", ParticlePresets.Hearts(NewEmitter(root, "Hearts"), assets.GetSprite("Kit/Heart")), 0.7f);
        var submit = ParticlePresets.Confetti(NewEmitter(root, "SubmitConfetti"), assets.GetSprite("Kit/Confetti"));
        submit.Transform.LocalPosition = new Vector2(0, 2f);
        return root;
    }

    /// <summary>
    /// Emitters start silent and play only when told to, and they draw on the effects layer. The
    /// start card and the loading overlay use this too; the loading one turns PlayOnAwake back on
    /// for itself.
    /// </summary>
    private static ParticleEmitter NewEmitter(GameObject root, string name)
    {
        var e = root.CreateChild(name).AddComponent(new ParticleEmitter { PlayOnAwake = false });
        e.SortingLayer = SortingLayers.Effects;
        return e;
    }

    /// <summary>Turns a steady preset into one short burst per play.</summary>
    private static void Burst(GameObject root, string name, ParticleEmitter e, float seconds)
    {
        _ = root;
        _ = name;
        // With looping off, the duration limits the count: at 40 per second, 0.8 seconds gives
        // about 32 particles and 0.6 seconds about 24. This must follow the preset call, as it
        // overrides the preset's values.
        e.Loop = false;
        e.Duration = seconds;
        e.RatePerSecond = 40;
    }

    /// <summary>The top bar's middle: child val1 (the theme's title plaque) is switched on when the session opens.</summary>
    private static GameObject BuildSidePanel(GamePlayBuild b)
    {
        var side = b.Ui.Rect(b.Screen.Top_Panel!, "SidePanel_Obj", new Vector2(320, 110), Anchors.Center, new Vector2(80, 0));
        // A session without a theme name falls back to Prom, as the world background and the
        // chooser's thumbnail do. Keep the three alike, or the title and the pictures would show
        // different themes.
        var theme = GameManager.Instance.ThemeName;
        var title = b.Ui.Image(side, "ThemeTitle", "Obj/Titles/" + (string.IsNullOrEmpty(theme) ? "Prom" : theme), new Vector2(310, 98), Anchors.Center);
        title.PreserveAspect = true;
        title.RaycastTarget = false;
        title.GameObject.SetActive(false);
        return side;
    }

    private static void BuildTopPanel(GamePlayBuild b)
    {
        var ui = b.Ui;
        var s = b.Screen;
        var bar = ui.Rect(b.TopCanvas, "Top_Panel", new Vector2(1080, 170), Anchors.Center, TopIn);
        s.Top_Panel = bar;
        // Ten units wider than the bar on each side and shifted up by 10, so it spans -85 to 105
        // around the bar's centre. With the bar at y 855 its top edge meets the screen's top at
        // 960.
        var back = ui.Image(bar, "TopBack", "Kit/PanelDark", new Vector2(1100, 190), Anchors.Center, new Vector2(0, 10));
        back.Color = Night.WithAlpha(0.55f);
        back.RaycastTarget = false;

        IconButton(ui, bar, "ExitBtn", "Kit/IconHome", "Kit/ButtonPink", new Vector2(-455, 0), () => b.PopUp.ExitPanel(), nameof(PopUp.ExitPanel));

        var trophies = ui.Image(bar, "TrophyBar", "Kit/PanelDark", new Vector2(250, 96), Anchors.Center, new Vector2(-220, 0));
        var trophyIcon = ui.Image(trophies.GameObject, "Icon", "GameUi/Trophy", new Vector2(84, 84), Anchors.Left, new Vector2(36, 2));
        trophyIcon.RaycastTarget = false;
        var trophyText = ui.Label(trophies.GameObject, "Value", "0", new Vector2(150, 80), 50, Color.White, Anchors.Center, new Vector2(28, 0));
        trophyText.Outline = new TextOutline(Plum, 3);
        s.TrophyBar = trophies.GameObject;

        IconButton(ui, bar, "UndoBtn", "Kit/IconBack", "Kit/ButtonPurple", new Vector2(300, 0), s.Undo_Btn, nameof(GamePlay_Script.Undo_Btn));
        IconButton(ui, bar, "SavePictureBtn", "Kit/IconCamera", "Kit/ButtonGold", new Vector2(440, 0), s.SavePicture_Btn, nameof(GamePlay_Script.SavePicture_Btn));
    }

    /// <summary>
    /// The glyph is child 0 of the returned object, and BuildBackgroundChooser relies on that to
    /// swap its sprite. The glyph ignores raycasts so that a tap lands on the button image beneath
    /// it. The handler name is passed separately because some callers give a lambda, which has no
    /// useful name of its own.
    /// </summary>
    private static GameObject IconButton(UiFactory ui, GameObject parent, string name, string icon, string sprite, Vector2 offset, Action click, string handler)
    {
        var image = ui.Image(parent, name, sprite, new Vector2(120, 110), Anchors.Center, offset);
        var button = image.GameObject.AddComponent<Button>();
        button.OnClick.Add(handler, click);
        var glyph = ui.Image(image.GameObject, "Icon", icon, new Vector2(76, 76), Anchors.Center, new Vector2(0, 4));
        glyph.RaycastTarget = false;
        glyph.PreserveAspect = true;
        return image.GameObject;
    }

    /// <summary>
    /// Called after IconButton, so the caption becomes child 1 and the glyph keeps index 0.
    /// </summary>
    private static void Caption(UiFactory ui, GameObject parent, string text)
    {
        var label = ui.Label(parent, "Caption", text, new Vector2(110, 40), 28, Color.White, Anchors.Bottom, new Vector2(0, 14));
        label.Outline = new TextOutline(Plum, 3);
    }

    /// <summary>
    /// The timer bar. Its own image is the opponent's avatar; child 0 the track, child 1 → child 1 the clock label
    /// with the countdown, child 2 the opponent's name, children 3 and 4 the player's and the opponent's fills.
    /// </summary>
    private static void BuildTimer(GamePlayBuild b)
    {
        var ui = b.Ui;
        // The avatar is the root of the timer, and the bar hangs to its left by negative offsets.
        // The extra 190 moves the avatar right so that avatar and bar together sit around
        // TimerPlace.
        var avatar = ui.Image(b.TopCanvas, "TimerObj", "AvatarFold/Avatar_2", new Vector2(118, 118), Anchors.Center, TimerPlace + new Vector2(190, 0));
        avatar.PreserveAspect = true;
        var timerObj = avatar.GameObject;
        timerObj.Transform.LocalScale = new Vector2(TimerScale);
        b.Screen.TimerObj = timerObj;

        var track = ui.Image(timerObj, "TimerTrack", "Kit/PanelDark", new Vector2(380, 118), Anchors.Center, new Vector2(-262, 0));
        track.Color = Night.WithAlpha(0.8f);
        track.RaycastTarget = false;

        var clock = ui.Rect(timerObj, "Clock", new Vector2(380, 118), Anchors.Center, new Vector2(-262, 0));
        // Created before the label so that the clock text becomes child 1 of the clock.
        var sparkle = ui.Image(clock, "ClockIcon", "Kit/Star", new Vector2(54, 54), Anchors.Left, new Vector2(40, 14));
        sparkle.RaycastTarget = false;
        var text = ui.Label(clock, "TimerText", "30:00", new Vector2(250, 70), 60, Color.White, Anchors.Center, new Vector2(20, 14));
        text.Outline = new TextOutline(Plum, 4);
        var timer = text.GameObject.AddComponent(new Timer { Screen = b.Screen, timerText = text, flag = false });
        var warning = text.GameObject.AddComponent(new LabelPulse { Target = text, Calm = Color.White, Alarm = Color.Hex("#FF4D6D") });
        timer.Warning = warning;

        var name = ui.Label(timerObj, "OpponentName", "Rival", new Vector2(280, 40), 30, Color.White, Anchors.Center, new Vector2(-80, -84));
        name.Outline = new TextOutline(Plum, 3);
        name.BestFit = true;

        // Each FillBar call adds two children, a track and then its fill, so the player's fill is
        // child 4 of the timer object and the opponent's is child 6. The bars are 16 tall and 18
        // apart, which leaves a gap of 2.
        timer.FillImg = FillBar(ui, timerObj, "PlayerFill", new Vector2(-262, -22), Color.Hex("#FF5FA2"));
        timer.OponentImg = FillBar(ui, timerObj, "OpponentFill", new Vector2(-262, -40), Color.Hex("#B48CFF"));

        // The warning: the label swells and shrinks; "Pause" settles it back to its size when time is up.
        text.Transform.Scale(1.18f, 0.35f).Ease(Ease.InOutSine).Loops(-1, LoopType.Yoyo).Id(GamePlay_Script.TimerWarningId).Paused();
        // Without SetAutoKill(false) this tween would be gone after its first run and could not be
        // started again by its id. The warning above loops without end, so it never completes and
        // needs no such call.
        text.Transform.Scale(1f, 0.2f).Id(GamePlay_Script.TimerPauseId).SetAutoKill(false).Paused();
    }

    private static Image FillBar(UiFactory ui, GameObject parent, string name, Vector2 offset, Color tint)
    {
        var track = ui.Image(parent, name + "Track", "Kit/BarTrack", new Vector2(320, 16), Anchors.Center, offset);
        track.RaycastTarget = false;
        var fill = ui.Image(parent, name, "Kit/BarFill", new Vector2(320, 16), Anchors.Center, offset, tint);
        // As a horizontal fill the image is cut by FillAmount without being squeezed: 0.25 shows
        // 80 of its 320 units. It starts full.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 1f;
        fill.RaycastTarget = false;
        return fill;
    }

    /// <summary>The chooser's button and its list; the list lives in a holder measured in world units.</summary>
    private static void BuildBackgroundChooser(GamePlayBuild b)
    {
        var ui = b.Ui;
        var s = b.Screen;
        var button = IconButton(ui, b.TopCanvas, "BgBtn", "Kit/Sparkle", "Kit/ButtonPurple", BgButtonOut, s.fun_BgBtn, nameof(GamePlay_Script.fun_BgBtn));
        var theme = GameManager.Instance.ThemeName;
        // Child 0 is the glyph IconButton made; the theme's card replaces the sparkle sprite it
        // was created with.
        var thumb = button.Child(0)!.GetComponent<Image>()!;
        thumb.Sprite = ui.Sprite("ThemeCards/" + (string.IsNullOrEmpty(theme) ? "Prom" : theme));
        Caption(ui, button, "BG");
        s.BgBtn = button;

        // This holder is scaled by the camera's units per world unit, so the chooser's local
        // position can be given, and tweened, in world units.
        var place = b.PanelCanvas.CreateChild("BgChooserPlace");
        place.Transform.LocalPosition = BgChooserPlace;
        var unitsPerWorld = b.World.Camera.UnitsPerWorld;
        place.Transform.LocalScale = new Vector2(unitsPerWorld, unitsPerWorld);
        var chooser = place.CreateChild("BG_Obj");
        chooser.AddComponent(new RectTransform { Size = new Vector2(210, 1000) });
        chooser.AddComponent(new Image { Sprite = ui.Sprite("Kit/Panel"), Type = ImageType.Sliced, Color = Color.Hex("#FFF0F7") });
        // The inverse scale cancels the holder's, so the 210 by 1000 size still counts in canvas
        // units. Change one scale only together with the other.
        chooser.Transform.LocalScale = new Vector2(1f / unitsPerWorld, 1f / unitsPerWorld);
        // World units from the holder. At 96 canvas units per world unit, for instance, 1.28 is
        // about 123, which puts the centre at x 663 and the left edge at 558, just past the
        // screen's edge at 540.
        chooser.Transform.LocalPosition = new Vector2(1.28f, 2.1f);
        s.BG_Obj = chooser;
    }

    private static void BuildSubmit(GamePlayBuild b)
    {
        var ui = b.Ui;
        var submit = ui.Button(b.TopCanvas, "SubmitBtn", "Submit", new Vector2(330, 130), b.PopUp.SubmitBtn, Anchors.Center, SubmitOut, "Kit/ButtonGreen", 60);
        b.Screen.SubmitBtn = submit.GameObject;
        // A child of the submit button, so it slides in and out with it. Its right edge is at -185
        // and the submit button's left edge at -165, a gap of 20.
        var toMakeup = IconButton(ui, submit.GameObject, "ToMakeupBtn", "GameUi/Stickers/Lipstick", "Kit/ButtonPink", new Vector2(-245, 0), b.PopUp.MakeupAsk_Btn, nameof(PopUp.MakeupAsk_Btn));
        Caption(ui, toMakeup, "Makeup");
    }

    /// <summary>Dim and the start card: child 0 the card, 1 its glow, 2 the theme title; its animation waits for the opening.</summary>
    private static void BuildStartCard(GamePlayBuild b)
    {
        var ui = b.Ui;
        var dim = ui.Image(b.TopCanvas, "Dim", "Kit/White", new Vector2(1080, 1920), Anchors.Center, default, Night.WithAlpha(0.7f));
        // The dim only darkens: the card never waits for a tap.
        dim.RaycastTarget = false;
        dim.GameObject.SetActive(false);
        b.Screen.Dim = dim.GameObject;

        var startPu = ui.Rect(b.TopCanvas, "StartPu", new Vector2(1080, 1920), Anchors.Center);
        // Waits with its centre 440 units below the screen's bottom edge and without a sprite, so
        // both have to be set before the card can be seen.
        var card = ui.Image(startPu, "Card", null, new Vector2(720, 900), Anchors.Center, new Vector2(0, -1400));
        card.PreserveAspect = true;
        card.RaycastTarget = false;
        var glow = ui.Image(startPu, "CardGlow", "Kit/Glow", new Vector2(1100, 1100), Anchors.Center, default, Color.White.WithAlpha(0f));
        glow.RaycastTarget = false;
        // The order of these two calls matters: the glow goes to index 0, then the card takes 0
        // and pushes the glow to 1. Swapped, the glow would end at 0 and the card at 1.
        glow.Transform.SetSiblingIndex(0);
        card.Transform.SetSiblingIndex(0);
        var title = ui.Label(startPu, "CardTitle", "Dress to impress!", new Vector2(900, 130), 84, Color.White, Anchors.Center, new Vector2(0, -580));
        title.Outline = new TextOutline(UiFactory.Pink, 6);
        title.Transform.LocalScale = Vector2.Zero;
        // Added after the title, so it becomes child 3 and leaves indexes 0 to 2 to the card, glow
        // and title.
        var sparkles = NewEmitter(startPu, "CardSparkles");
        ParticlePresets.Sparkles(sparkles, ui.Sprite("Kit/Sparkle"));
        sparkles.Transform.LocalPosition = Vector2.Zero;

        var cards = startPu.AddComponent(new AnimationCards { Screen = b.Screen, Card = card.GameObject, Glow = glow.GameObject, Title = title.GameObject, Sparkles = sparkles });
        cards.Enabled = false;
        b.Screen.StartPu = startPu;
    }

    private static void BuildPopUps(GamePlayBuild b)
    {
        var ui = b.Ui;
        var popUp = b.PopUp;
        var dim = ui.Image(b.TopCanvas, "Pu_Dim", "Kit/White", new Vector2(1080, 1920), Anchors.Center, default, Night.WithAlpha(0.65f));
        dim.GameObject.SetActive(false);
        popUp.Pu_Dim = dim.GameObject;
        // GamePlaySceneBuilder adds the PopUp object to the canvas before anything else. Moving it
        // to the end puts its panels after Pu_Dim, so the dim does not cover them.
        popUp.GameObject.Transform.SetAsLastSibling();
        popUp.PopUps = popUp.GameObject;

        var s = b.Screen;
        PopUpPanel(b, "ExitPopUp", closable: true, "Leave the studio?", "Walk away now and your rival takes this round. Your look stays saved for later.",
            ("Stay", "Kit/ButtonPurple", null), ("Leave", "GameUi/ButtonRed", popUp.ExitOk));
        // The 10 is plain text and is not read from the submit check, so change it together with
        // the number needed there.
        PopUpPanel(b, "NotEnoughPopUp", closable: true, "Almost runway ready!", "Style at least 10 categories, makeup and outfit together, before you submit.",
            ("Keep styling", "Kit/ButtonPink", null));
        PopUpPanel(b, "MakeupPopUp", closable: true, "Back to makeup?", "Touch up the face, then come back to finish your outfit.",
            ("Not now", "Kit/ButtonPurple", null), ("Makeup", "Kit/ButtonPink", popUp.fun_Makeup));
        PopUpPanel(b, "SubmitPopUp", closable: true, "Ready to walk?", "Your look is complete. Send it down the runway and face your rival!",
            ("Not yet", "Kit/ButtonPurple", null), ("Submit", "Kit/ButtonGreen", s.SubmitYes_fun));
        PopUpPanel(b, "TimeUpPopUp", closable: false, "Time's up!", "The clock ran out before your outfit was finished. Try again?",
            ("Rematch", "Kit/ButtonGreen", s.RematchFun), ("Leave", "GameUi/ButtonRed", popUp.ExitOk));
    }

    /// <summary>A pop-up at scale 0; a button without an action closes it.</summary>
    private static void PopUpPanel(GamePlayBuild b, string name, bool closable, string title, string message, params (string Caption, string Sprite, Action? Click)[] buttons)
    {
        var ui = b.Ui;
        var popUp = b.PopUp;
        var panel = ui.Image(popUp.GameObject, name, "GameUi/Popup", new Vector2(880, 720), Anchors.Center, new Vector2(0, 40));
        var go = panel.GameObject;
        var titleLabel = ui.Label(go, "Title", title, new Vector2(700, 100), 60, Color.White, Anchors.Top, new Vector2(0, -68));
        titleLabel.Outline = new TextOutline(Plum, 4);
        titleLabel.BestFit = true;
        ui.Label(go, "Message", message, new Vector2(740, 280), 46, Plum, Anchors.Center, new Vector2(0, 40), bold: false).BestFit = true;

        // Time's up has no way back into the session: only its own two buttons.
        if (closable)
        {
            // The lambda captures this panel's own object, so each cross closes the pop-up it sits
            // on. IconButton makes it 120 by 110; the next line shrinks it for the corner.
            var close = IconButton(ui, go, "CloseBtn", "Kit/IconClose", "Kit/ButtonPink", new Vector2(390, 320), () => popUp.Cross_Btn(go), nameof(PopUp.Cross_Btn));
            close.GetComponent<RectTransform>()!.Size = new Vector2(100, 100);
        }

        // Laid out for one or two buttons. One is 420 wide and centred; two are 330 wide at -190
        // and 190, which leaves 50 between them. A third would land on top of the second.
        var width = buttons.Length == 1 ? 420f : 330f;
        for (var i = 0; i < buttons.Length; i++)
        {
            var (caption, sprite, click) = buttons[i];
            var x = buttons.Length == 1 ? 0 : (i == 0 ? -190 : 190);
            var action = click ?? (() => popUp.Cross_Btn(go));
            var button = ui.Button(go, caption.Replace(" ", "") + "Btn", caption, new Vector2(width, 130), () => { }, Anchors.Bottom, new Vector2(x, 120), sprite, 52);
            // The factory needs a click action, so it gets an empty one that is cleared here. The
            // real action is then added under a readable name.
            button.OnClick.RemoveAll();
            // A null click runs the closing lambda, whose own method name would say nothing, so it
            // is registered as Cross_Btn; other actions go by the name of their method.
            button.OnClick.Add(click == null ? nameof(PopUp.Cross_Btn) : click.Method.Name, action);
        }
        // Hidden twice, by scale and by being inactive: showing a pop-up takes both switching it
        // on and scaling it up.
        go.Transform.LocalScale = Vector2.Zero;
        go.SetActive(false);
    }

    /// <summary>
    /// The loading overlay between stages: 0 backdrop, 1 title, 2 hanger, 3 tip, 4 sparkles, 5 continue button,
    /// 6 glow, 7 the bar (child 0 its fill).
    /// </summary>
    private static void BuildLoading(GamePlayBuild b)
    {
        // The indexes in the summary follow from the order of creation below; a new piece goes
        // after the bar.
        var ui = b.Ui;
        var loading = ui.Rect(b.TopCanvas, "LoadingObj", new Vector2(1080, 1920), Anchors.Center);
        var back = ui.Image(loading, "LoadingBack", "LikesBg", new Vector2(1080, 1920), Anchors.Center);
        back.Color = Color.Hex("#F7C6E0");
        ui.Label(loading, "LoadingTitle", "Changing looks...", new Vector2(900, 120), 76, Color.White, Anchors.Center, new Vector2(0, 420))
            .Outline = new TextOutline(Plum, 5);
        var hanger = ui.Image(loading, "LoadingHanger", "Kit/IconHanger", new Vector2(300, 300), Anchors.Center, new Vector2(0, 110));
        hanger.RaycastTarget = false;
        // Starts at y 110, rises 40 units to 150 and comes back, for as long as the tween lives.
        hanger.Transform.MoveLocalY(150, 0.6f).Ease(Ease.InOutSine).Loops(-1, LoopType.Yoyo);
        ui.Label(loading, "LoadingTip", "Tip: matching shoes and bag earn extra style points.", new Vector2(860, 160), 44, Plum,
            Anchors.Center, new Vector2(0, -380), bold: false);
        var sparkles = NewEmitter(loading, "LoadingSparkles");
        ParticlePresets.Sparkles(sparkles, ui.Sprite("Kit/Sparkle"));
        sparkles.PlayOnAwake = true;
        sparkles.Transform.LocalPosition = new Vector2(0, 110);

        var cont = ui.Button(loading, "ContinueBtn", "Continue", new Vector2(420, 130), () => { }, Anchors.Center, new Vector2(0, -620), "Kit/ButtonGreen", 54);
        // Left with no handler and switched off: the button does nothing until one is added.
        cont.OnClick.RemoveAll();
        cont.GameObject.SetActive(false);

        var glow = ui.Image(loading, "LoadingGlow", "Kit/Glow", new Vector2(760, 760), Anchors.Center, new Vector2(0, 110), Color.White.WithAlpha(0.45f));
        glow.RaycastTarget = false;
        // A full turn ends at the angle it began with, so with linear easing the endless loop
        // shows no jump.
        glow.Transform.RotateLocalZ(360, 4f).Ease(Ease.Linear).Loops(-1);
        glow.GameObject.SetActive(false);

        var bar = ui.Image(loading, "LoadingBar", "Kit/BarTrack", new Vector2(760, 64), Anchors.Center, new Vector2(0, -200));
        var fill = ui.Image(bar.GameObject, "LoadingFill", "Kit/BarFill", new Vector2(760, 64), Anchors.Center);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        bar.GameObject.SetActive(false);

        // Continue button, glow and bar are switched off on their own as well, so turning the
        // overlay on shows only the backdrop, texts, hanger and sparkles; the rest must be turned
        // on separately.
        loading.SetActive(false);
        b.Screen.LoadingObj = loading;
        b.Screen.LoadingBar = bar.GameObject;
    }

    /// <summary>The ad countdown: child 0 the card, its child 1 the circle, whose child 0 is the number.</summary>
    private static void BuildAdCountdown(GamePlayBuild b)
    {
        var ui = b.Ui;
        var dim = ui.Image(b.TopCanvas, "AdPanelDim", "Kit/White", new Vector2(1080, 1920), Anchors.Center, default, Night.WithAlpha(0.75f));
        var card = ui.Image(dim.GameObject, "AdCard", "GameUi/Popup", new Vector2(700, 520), Anchors.Center);
        ui.Label(card.GameObject, "AdTitle", "A short ad break in", new Vector2(620, 90), 50, Plum, Anchors.Top, new Vector2(0, -90));
        // Comes after the title label, which makes it child 1 of the card, the place where the
        // countdown is looked up.
        var circle = ui.Image(card.GameObject, "AdCircle", "Kit/Circle", new Vector2(220, 220), Anchors.Center, new Vector2(0, -50), Color.Hex("#FF5FA2"));
        var number = ui.Label(circle.GameObject, "AdNumber", "3", new Vector2(200, 200), 130, Color.White, Anchors.Center);
        number.Outline = new TextOutline(Plum, 5);
        dim.GameObject.SetActive(false);
        b.Screen.AdPanelDim = dim.GameObject;
    }

    /// <summary>A full-screen dark sprite above both canvases, faded in before the battle.</summary>
    private static void BuildDarkScreen(GamePlayBuild b)
    {
        var dark = b.Scene.CreateRoot("DarkScreen");
        var sprite = b.World.Assets.GetSprite("Kit/White");
        // A world sprite and not a canvas image. Its order 200 beats the canvases' 50 and 100
        // because GamePlaySceneBuilder puts both canvases on the default sorting layer, where they
        // sort together with sprites. It starts transparent, ready for the fade.
        dark.AddComponent(new SpriteRenderer { Sprite = sprite, Color = Color.Black.WithAlpha(0f), SortingOrder = 200 });
        // Fitted once, to the camera's view and position at build time.
        GamePlaySceneBuilder.FitToView(dark, sprite, b.World.Camera);
        dark.SetActive(false);
        b.PopUp.DarkScreen = dark;
    }

    private static SessionToast BuildToast(GamePlayBuild b)
    {
        var ui = b.Ui;
        // At gives (0, -540), centred in the lower half of the screen. Being created after the
        // pop-ups and the loading overlay, the toast comes later than both in the canvas's child
        // order.
        var toast = ui.Image(b.TopCanvas, "Toast", "GameUi/Tooltip", new Vector2(900, 170), Anchors.Center, At(540, 1500));
        toast.RaycastTarget = false;
        toast.GameObject.AddComponent<Button>().OnClick.Add(nameof(GamePlay_Script.Toast_Btn), b.Screen.Toast_Btn);
        var text = ui.Label(toast.GameObject, "ToastText", "", new Vector2(840, 140), 38, Plum, Anchors.Center, bold: false);
        text.BestFit = true;
        var toaster = toast.GameObject.AddComponent(new SessionToast { Text = text, Screen = b.Screen });
        // Switched off only after its parts are wired, so the returned component already has its
        // text and screen when it is first shown.
        toast.GameObject.SetActive(false);
        return toaster;
    }
}
