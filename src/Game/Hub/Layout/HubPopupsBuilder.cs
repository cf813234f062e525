/*
 * Creates the PUSelection controller, builds the settings, task and spin windows around it, and
 * connects the hub's buttons to its methods. The controller comes first because the windows and
 * buttons bind to it, and the sound list comes next because settings, tasks and the road map use
 * it. Windows go on the pop-up canvas and buttons on the main one. The hub's event screen and its
 * cash and gem bars are read while building, so they must be set beforehand.
 */
using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Particles;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core.Effects;
using RunwayRivals.Game.Desktop;
using RunwayRivals.Game.Core.Settings;
using RunwayRivals.Game.Core.Ui;
using RunwayRivals.Game.Hub.Popups;
using RunwayRivals.Game.Hub.Road;

namespace RunwayRivals.Game.Hub.Layout;

/// <summary>The pop-up controller with its second sound list, the settings, task and spin windows, and their hub buttons.</summary>
public static class HubPopupsBuilder
{

    /// <summary>
    /// The order of steps matters: the sounds and the shared dimmer are stored on the controller
    /// before the code that reads them, and the task script is returned so its badge can be put on
    /// the hub button.
    /// </summary>
    public static void Build(HubBuild b)
    {
        var ui = b.Ui;
        var hub = b.Hub;
        // A small holder that draws nothing; it carries the controller and its companion
        // components.
        var go = ui.Rect(b.PopupCanvas, "PUSelection", new Vector2(10, 10));
        var pop = go.AddComponent(new PUSelection { Hub = hub, ScreenEvent = hub.EventScreen });
        // The hub's outside links (more games, rating, privacy policy) open through the scene utility.
        go.AddComponent<Helper>();

        var sounds = go.CreateChild("Sound2_Obj");
        // Each table entry adds a sound under this holder, in table order. Other code picks sounds
        // by child index, such as the settings card's click, so reordering the table changes which
        // sound is heard.
        foreach (var (name, clip) in PopupSounds.Table) ui.Sound(sounds, name, clip);
        pop.Sound2_Obj = sounds;
        var switches = go.AddComponent(new SoundSettingsPanel());
        // Hands the settings panel the audio source of each child, so a sound added to the table
        // is picked up without a change here.
        for (var i = 0; i < sounds.Transform.ChildCount; i++) switches.Sounds.Add(sounds.Child(i)!.GetComponent<Engine.Audio.AudioSource>());
        pop.Switches = switches;

        // Made before the windows so that it lies beneath them. The prize wheel is given this same
        // dimmer.
        pop.Setting_DM = HubPanelKit.Dimmer(ui, b.PopupCanvas, "Setting_DM");
        pop.SoundPanel = SettingsPopup(ui, b.PopupCanvas, pop, out var rows);
        pop.SettingsPanel = rows;
        switches.SettingsPanel = rows;
        var tasks = TaskPanel(ui, b.PopupCanvas, pop, hub);
        SpinPopup(ui, b.PopupCanvas, pop);
        pop.Wheel = Economy.Wheel.WheelBuilder.Build(ui, b.PopupCanvas, pop.Setting_DM);

        HubButtons(ui, b.Canvas, pop, tasks);
        WireRoadMap(b, pop, sounds);
        // One Escape entry, tied to the shared dimmer, serves these windows. Which one to close is
        // decided when the key is pressed, not now.
        hub.RegisterEscape(pop.Setting_DM, () => CloseOpen(pop));
    }

    /// <summary>Esc closes whichever of the controller's windows is open.</summary>
    private static void CloseOpen(PUSelection pop)
    {
        // The first match wins, so one press closes one thing. In settings, ClosePage is tried
        // first: if it returns true, a page was closed and the card stays for the next press;
        // false, or no card object, closes the settings window.
        if (pop.Spin_PU is { ActiveSelf: true }) pop.Cross_SpinPu();
        else if (pop.Wheel is { IsOpen: true }) pop.Wheel.Cross_Btn();
        else if (pop.TaskPanel_Obj is { ActiveSelf: true }) pop.Cross_TaskPanel();
        else if (pop.SoundPanel is { ActiveSelf: true } && pop.SettingsCard?.ClosePage() != true) pop.SettingClose_Btn();
    }

    // ----- settings -----

    /// <summary>The settings card (see <see cref="SettingsCardBuilder"/>) with the hub's own buttons, rate us and privacy.</summary>
    private static GameObject SettingsPopup(UiFactory ui, GameObject parent, PUSelection pop, out GameObject rows)
    {
        var card = HubPanelKit.Card(ui, parent, "SoundPanel", SettingsCardBuilder.CardSize, "Settings");
        var go = card.GameObject;
        HubPanelKit.CloseCross(ui, go, "CloseSettings", pop.SettingClose_Btn);
        // The pages are parented beside the card rather than inside it, so they draw above it and
        // do not take on its scale or active state.
        var pages = ui.Stretch(parent, "SettingsPages");
        pop.SettingsCard = SettingsCardBuilder.Build(ui, go, pages,
            new SettingsSwitches(pop.VibrationSetting_fun, pop.SoundsSetting_fun, pop.MusicSetting_fun),
            [
                new SettingsButton("RateUsBtn", "Rate us", "Kit/ButtonGold", pop.RateUs),
                new SettingsButton("PolicyBtn", "Privacy", "Kit/ButtonPurple", pop.PrivacyPolicy_Btn),
            ], out rows);
        // Takes the third sound of the list. The null checks leave the click sound unset if the
        // list or that entry is missing.
        pop.SettingsCard.ClickSound = pop.Sound2_Obj?.Child(2)?.GetComponent<Engine.Audio.AudioSource>();
        // The button needs its callback at creation, but the component can be added only once the
        // button exists. The lambda captures this variable, not its value, so it finds the
        // component assigned below; a press before that would do nothing.
        RunwayRivals.Game.Hints.ShowHintsAgainButton? hints = null;
        var hintsButton = SettingsCardBuilder.GridButton(ui, pop.SettingsCard.Buttons!, new SettingsButton("ShowHintsBtn",
            RunwayRivals.Game.Hints.ShowHintsAgainButton.Caption, "Kit/ButtonPink", () => hints?.Press()));
        hints = hintsButton.GameObject.AddComponent<RunwayRivals.Game.Hints.ShowHintsAgainButton>();
        go.Transform.LocalScale = Vector2.Zero;
        go.SetActive(false);
        return go;
    }

    // ----- daily tasks -----

    private static Economy.Tasks.TaskScript TaskPanel(UiFactory ui, GameObject parent, PUSelection pop, SelectionScene hub)
    {
        // The window's open place, just below the centre.
        pop.DummyIn_Task = HubPanelKit.Marker(ui, parent, "DummyIn_Task", new Vector2(0, -20), Vector2.One);
        // The put-away place uses (110, 1040), the same point as the Tasks button in HubButtons,
        // so the closed window rests at its button. Move the two together.
        pop.DummyOut_Task = HubPanelKit.Marker(ui, parent, "DummyOut_Task", HubPanelKit.ScreenOffset(110, 1040), Vector2.One);
        var card = HubPanelKit.Card(ui, parent, "TaskPanel_Obj", new Vector2(900, 1080), "Daily Tasks");
        var go = card.GameObject;
        HubPanelKit.CloseCross(ui, go, "CloseTasks", pop.Cross_TaskPanel);

        var tasks = Economy.Tasks.TaskPanelBuilder.Build(ui, go, parent, pop.Sound2_Obj);
        tasks.CashBar = hub.CashBar;
        tasks.GemBar = hub.GemBar;
        pop.TaskParticles = tasks.Particle_Obj;

        // Sets the closed state: at the out marker, scaled to zero and inactive. Opening has to
        // undo all three.
        go.Transform.Position = pop.DummyOut_Task.Transform.Position;
        go.Transform.LocalScale = Vector2.Zero;
        go.SetActive(false);
        pop.TaskPanel_Obj = go;
        return tasks;
    }

    // ----- spin -----

    private static void SpinPopup(UiFactory ui, GameObject parent, PUSelection pop)
    {
        // Builds the window shown while the prize wheel is still locked. Its out marker carries
        // zero scale, whereas the task window's markers both have scale one.
        pop.In_SpinPu = HubPanelKit.Marker(ui, parent, "In_SpinPu", new Vector2(0, 0), Vector2.One);
        pop.Out_SpinPu = HubPanelKit.Marker(ui, parent, "Out_SpinPu", HubPanelKit.ScreenOffset(110, 1240), Vector2.Zero);
        var card = HubPanelKit.Card(ui, parent, "Spin_PU", new Vector2(820, 980), "Lucky Spin");
        var go = card.GameObject;
        HubPanelKit.CloseCross(ui, go, "CloseSpin", pop.Cross_SpinPu);
        var wheel = Wheel(ui, go, new Vector2(0, 90));
        wheel.GetComponent<Image>()!.Greyscale = true;
        ui.Image(wheel, "Lock", "GameUi/Lock", new Vector2(170, 170)).RaycastTarget = false;
        // The trophy count comes from RoadMapRow.SpinTrophies, so the text follows that constant.
        HubPanelKit.Text(ui, go, "Line", $"The prize wheel unlocks at {RoadMapRow.SpinTrophies} trophies.\nWin battles to spin for free!", new Vector2(760, 150), 38, new Vector2(0, -250));
        ui.Button(go, "SpinOk", "OK", new Vector2(300, 120), pop.Cross_SpinPu, Anchors.Bottom, new Vector2(0, 95), "Kit/ButtonPink", 56);
        go.Transform.Position = pop.Out_SpinPu.Transform.Position;
        go.Transform.LocalScale = Vector2.Zero;
        go.SetActive(false);
        pop.Spin_PU = go;
    }

    /// <summary>
    /// A still picture of the wheel, separate from the one WheelBuilder makes. The pointer is a
    /// child of the face, so rotating the returned object would turn the pointer too.
    /// </summary>
    private static GameObject Wheel(UiFactory ui, GameObject card, Vector2 at)
    {
        var face = ui.Image(card, "Wheel", "GameUi/Wheel/Face", new Vector2(440, 440), Anchors.Center, at);
        face.RaycastTarget = false;
        ui.Image(face.GameObject, "Hub", "GameUi/Wheel/Hub", new Vector2(110, 110)).RaycastTarget = false;
        ui.Image(face.GameObject, "Pointer", "GameUi/Wheel/Pointer", new Vector2(80, 100), Anchors.Top, new Vector2(0, 10)).RaycastTarget = false;
        return face.GameObject;
    }

    // ----- hub buttons -----

    private static void HubButtons(UiFactory ui, GameObject canvas, PUSelection pop, Economy.Tasks.TaskScript tasks)
    {
        // Coordinates are measured from the layout's top-left, as with HubMainBuilder.At. The
        // badge is given the task script, so the task window must be built first.
        var tasksBtn = HubPanelKit.MenuButton(ui, canvas, "TasksBtn", "GameUi/IconTasks", "Tasks", 110, 1040, pop.TaskPanel_Btn);
        Economy.Tasks.TaskPanelBuilder.Badge(ui, tasksBtn.GameObject, tasks);

        var free = HubPanelKit.MenuButton(ui, canvas, "FreeCashBtn", "GameUi/IconVideo", "+150", 970, 840, pop.RewardedVideo);
        ui.Image(free.GameObject, "Cash", "Cash", new Vector2(62, 62), Anchors.TopRight, new Vector2(-6, -22)).RaycastTarget = false;
        // PlayOnAwake is off, so the coins wait for the controller, which receives the emitter as
        // FreeCashBurst.
        var burst = ParticlePresets.Coins(free.GameObject.AddComponent<ParticleEmitter>(), ui.Sprite("Cash"), new ParticleSettings
        {
            PlayOnAwake = false,
            SortingLayer = SortingLayers.Ui,
            SortingOrder = 1000,
        });
        pop.FreeCashBurst = burst;

        HubPanelKit.MenuButton(ui, canvas, "SettingsBtn", "GameUi/IconSettings", "Settings", 970, 1040, pop.Setting_Btn);

        var more = HubPanelKit.MenuButton(ui, canvas, "MoreGamesBtn", "Kit/Circle", "More Games", 970, 1240, pop.MoreGames_Btn);
        more.GetComponent<Image>()!.Color = Color.Hex("#FFB23D");
        ui.Image(more.GameObject, "Glyph", "GameUi/Stickers/Star", new Vector2(112, 112), Anchors.Center, new Vector2(0, 4)).RaycastTarget = false;

        var events = ui.Image(canvas, "CardEvent_Btn", "ThemeCards/Fairy", new Vector2(150, 190), Anchors.Center, HubPanelKit.ScreenOffset(950, 300));
        events.Shadow = new DropShadow(Color.Hex("#2A0A3666"), new Vector2(0, -8));
        // This entry is a plain theme card and not a MenuButton, so its Button component and
        // caption are added by hand.
        events.GameObject.AddComponent<Button>().OnClick.Add(pop.CardEvent_Btn);
        var caption = ui.Label(events.GameObject, "Caption", "Live Events", new Vector2(220, 56), 36, Color.White, Anchors.Bottom, new Vector2(0, -24));
        caption.Outline = new TextOutline(HubPanelKit.Plum, 5);
    }

    /// <summary>The road map plays the second list's sounds; its spin button opens the spin windows.</summary>
    private static void WireRoadMap(HubBuild b, PUSelection pop, GameObject sounds)
    {
        // Inactive objects are searched too, because the map may be hidden while the hub is being
        // built. It must already be on the pop-up canvas; if none is found, the wiring is skipped
        // and the rest of the hub still works.
        var road = b.PopupCanvas.GetComponentInChildren<RoadMap>(includeInactive: true);
        if (road == null) return;
        road.Sound2_Obj = sounds;
        if (road.SpinBtn?.GetComponent<Button>() is { } spin) spin.OnClick.Add(pop.SpinWheel_Btn);
        // The spin button's third child has a button of its own, leading to the locked window
        // instead of the wheel. The index depends on the order in which the road map builds that
        // button's children; a missing child or button is passed over.
        if (road.SpinBtn?.Child(2)?.GetComponent<Button>() is { } locked) locked.OnClick.Add(pop.SpinPULock);
    }
}
