/*
 * Builds the match screen's popups and its two reward effects once, on the popup canvas, and
 * stores what the game must change later in the screen. Build makes the dimmer first, then the
 * four cards, each left inactive until the screen opens it, and last the emitters, which wait for
 * Play. Texts such as "Level 1", "+0" and the empty goal lines are only placeholders. Several
 * lookups go by child index, so the order in which children are created is part of the contract.
 */
using System.Numerics;
using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Particles;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core.Settings;
using RunwayRivals.Game.Core.Ui;
using RunwayRivals.Game.Hub.Popups;

namespace RunwayRivals.Game.Match3.Screen;

/// <summary>The level card, the pause panel with its sound and music switches, the win and out-of-moves panels.</summary>
public static class MatchPopupsBuilder
{
    public static void Build(MatchBuild b)
    {
        var screen = b.Screen;
        // Created before the cards, so it precedes them among the canvas's children and can lie
        // behind whichever one is open.
        screen.PopupDim = HubPanelKit.Dimmer(b.Ui, b.PopupCanvas, "PopupDim");
        screen.LevelCard = LevelCard(b);
        screen.PausePanel = PausePanel(b);
        screen.WinPanel = WinPanel(b);
        screen.FailPanel = FailPanel(b);
        Effects(b);
    }

    private static GameObject LevelCard(MatchBuild b)
    {
        var ui = b.Ui;
        var s = b.Screen;
        var card = HubPanelKit.Card(ui, b.PopupCanvas, "LevelCard", new Vector2(840, 880), "Level 1");
        var go = card.GameObject;
        // The title is found as the first child of the card's first child, so this depends on how
        // HubPanelKit.Card orders its header.
        s.CardTitle = go.Child(0)!.Child(0)!.GetComponent<Label>();
        HubPanelKit.CloseCross(ui, go, "CloseCardBtn", s.CloseCard_Btn, new Vector2(-40, -120));
        // StarRow is a lazy iterator: the stars come into being only as AddRange walks it. Calling
        // it without enumerating the result would create nothing.
        s.CardStars.AddRange(StarRow(ui, go, 140, 150, 150));
        s.CardGoalIcon = ui.Image(go, "GoalIcon", "GameUi/Star", new Vector2(170, 170), Anchors.Center, new Vector2(0, -20));
        s.CardGoalIcon.RaycastTarget = false;
        s.CardGoal = HubPanelKit.Text(ui, go, "GoalText", "", new Vector2(720, 80), 58, new Vector2(0, -145), UiFactory.Ink, bold: true);
        s.CardMoves = HubPanelKit.Text(ui, go, "MovesText", "", new Vector2(720, 60), 44, new Vector2(0, -205), HubPanelKit.Plum);
        ui.Button(go, "PlayLevelBtn", "Play", new Vector2(420, 150), s.PlayLevel_Btn, Anchors.Bottom, new Vector2(0, 130), "Kit/ButtonGreen", 64);
        go.SetActive(false);
        return go;
    }

    private static GameObject PausePanel(MatchBuild b)
    {
        var ui = b.Ui;
        var s = b.Screen;
        var card = HubPanelKit.Card(ui, b.PopupCanvas, "PausePanel", new Vector2(840, 980), "Paused");
        var go = card.GameObject;

        // The switches' rows sit where the settings panel keeps them: 2 sound, 3 music (1, vibration, is not offered here).
        var rows = ui.Rect(go, "SettingsPanel", new Vector2(760, 380), Anchors.Top, new Vector2(0, -350));
        // Child 0 holds the plates behind both rows. It must be made first, because SwitchRow
        // looks it up by index.
        ui.Rect(rows, "Plates", new Vector2(10, 10));
        // An inactive filler for index 1; without it the sound row would land at 1 and the music
        // row at 2, one place off from what the settings panel reads.
        ui.Rect(rows, "NoVibration", new Vector2(10, 10)).SetActive(false);
        // Added before the rows because each row's button is bound to a method of this component.
        var switches = go.AddComponent(new SoundSettingsPanel { SettingsPanel = rows });
        SwitchRow(ui, rows, "Sound", "GameUi/IconSound", 90, switches.SoundsSetting_fun);
        SwitchRow(ui, rows, "Music", "GameUi/IconMusic", -90, switches.MusicSetting_fun);
        // The click every switch press plays.
        switches.Sounds.AddRange([null, null, s.Obj_Sounds?.Child(MatchSounds.Click)?.GetComponent<AudioSource>()]);

        ui.Button(go, "ResumeBtn", "Resume", new Vector2(560, 140), s.Resume_Btn, Anchors.Bottom, new Vector2(0, 370), "Kit/ButtonGreen", 60);
        ui.Button(go, "QuitLevelBtn", "Map", new Vector2(330, 130), s.PauseMap_Btn, Anchors.Bottom, new Vector2(-185, 190), "Kit/ButtonPurple", 54);
        ui.Button(go, "PauseHomeBtn", "Home", new Vector2(330, 130), s.Home_Btn, Anchors.Bottom, new Vector2(185, 190), "Kit/ButtonPink", 54);
        go.SetActive(false);
        return go;
    }

    /// <summary>A switch row as the settings panel reads it: 0 icon, 1 caption, 2 knob (0 off face, 1 on face).</summary>
    private static void SwitchRow(UiFactory ui, GameObject rows, string caption, string icon, float y, Action press)
    {
        // The plate goes under child 0 and not beside the track, since another child in rows would
        // shift the switch indices.
        var plate = ui.Image(rows.Child(0)!, caption + "Plate", "Kit/Panel", new Vector2(740, 160), Anchors.Center, new Vector2(0, y), Color.Hex("#FFE9F4"));
        plate.BorderScale = 0.5f;
        plate.RaycastTarget = false;
        // The row object is the track itself, centred at x 230. Icon and caption are its children,
        // so their offsets count from there: -540 puts the icon at -310 and -310 puts the caption
        // at -80 on the panel.
        var track = ui.Image(rows, caption + "Row", "Kit/BarTrack", new Vector2(230, 90), Anchors.Center, new Vector2(230, y));
        track.BorderScale = 0.9f;
        track.GameObject.AddComponent<Button>().OnClick.Add(press);
        ui.Image(track.GameObject, "Icon", icon, new Vector2(120, 120), Anchors.Center, new Vector2(-540, 0)).RaycastTarget = false;
        ui.Label(track.GameObject, "Caption", caption, new Vector2(300, 80), 52, UiFactory.Ink, Anchors.Center, new Vector2(-310, 0), align: TextAlign.Left);
        // Starts in the "on" position, which matches the face left visible below.
        var knob = ui.Rect(track.GameObject, "Knob", new Vector2(104, 104), Anchors.Center, new Vector2(SoundSettingsPanel.OnX, 0));
        // The order of the pairs fixes the child indices: Off becomes 0 and On becomes 1.
        foreach (var (name, colour, text) in new[] { ("Off", Color.Hex("#B8AEC6"), "OFF"), ("On", UiFactory.Pink, "ON") })
        {
            var face = ui.Image(knob, name, "Kit/Circle", new Vector2(104, 104), color: colour);
            face.RaycastTarget = false;
            ui.Label(face.GameObject, "Text", text, new Vector2(90, 50), 30, Color.White);
        }
        knob.Child(0)!.SetActive(false);
    }

    private static GameObject WinPanel(MatchBuild b)
    {
        var ui = b.Ui;
        var s = b.Screen;
        var card = HubPanelKit.Card(ui, b.PopupCanvas, "WinPanel", new Vector2(860, 1000), "Level complete!");
        var go = card.GameObject;
        // Size 190 and spacing 230 put the outer stars at x -230 and 230; LevelPassed later lights
        // them in this list order, left to right.
        s.WinStars.AddRange(StarRow(ui, go, 190, 160, 230));
        HubPanelKit.Text(ui, go, "ScoreCaption", "Score", new Vector2(400, 60), 46, new Vector2(0, -20), HubPanelKit.Plum);
        s.WinScore = HubPanelKit.Text(ui, go, "Score", "0", new Vector2(500, 100), 84, new Vector2(0, -95), Color.Hex("#E0246E"), bold: true);
        var cash = ui.Image(go, "CashRow", "GameUi/Counter", new Vector2(360, 110), Anchors.Center, new Vector2(0, -220));
        cash.RaycastTarget = false;
        ui.Image(cash.GameObject, "Icon", "Cash", new Vector2(110, 110), Anchors.Left, new Vector2(30, 4)).RaycastTarget = false;
        // Besides showing the count, this label is where FlyCoins starts the coins from.
        s.WinCash = b.Caption(cash.GameObject, "Value", "+0", new Vector2(230, 76), 58, Anchors.Center, new Vector2(40, 2));
        // Kept apart from its label so that LevelPassed can hide the whole row when the pass
        // earned no cash.
        s.WinCashRow = cash.GameObject;
        // LevelPassed hides this button until stars and cash have been counted, which keeps the
        // player on the panel for the whole sequence.
        s.WinContinue = ui.Button(go, "ContinueBtn", "Continue", new Vector2(480, 150), s.WinContinue_Btn, Anchors.Bottom, new Vector2(0, 130), "Kit/ButtonGreen", 62).GameObject;
        go.SetActive(false);
        return go;
    }

    private static GameObject FailPanel(MatchBuild b)
    {
        var ui = b.Ui;
        var s = b.Screen;
        var card = HubPanelKit.Card(ui, b.PopupCanvas, "FailPanel", new Vector2(860, 1000), "Out of moves!");
        var go = card.GameObject;
        var heart = ui.Image(go, "BrokenHeart", "Match3/Heart", new Vector2(190, 190), Anchors.Center, new Vector2(0, 150));
        heart.RaycastTarget = false;
        heart.Greyscale = true;
        // OutOfMoves sets this line's height on each opening, to 0 with the offer and -90 without
        // it. A new position here has to be made there too.
        s.FailText = HubPanelKit.Text(ui, go, "FailText", "", new Vector2(740, 90), 52, new Vector2(0, 0), UiFactory.Ink, bold: true);
        // The 5 is typed out here while the toast reads LevelRun.ExtraMoves, so the two have to be
        // changed together.
        var extra = ui.Button(go, "ExtraMovesBtn", "+5 Moves", new Vector2(600, 150), s.ExtraMoves_Btn, Anchors.Center, new Vector2(0, -140), "Kit/ButtonGold", 62);
        var video = ui.Image(extra.GameObject, "Video", "GameUi/IconVideo", new Vector2(100, 100), Anchors.Left, new Vector2(60, 6));
        video.RaycastTarget = false;
        s.ExtraMovesBtn = extra.GameObject;
        var note = HubPanelKit.Text(ui, go, "AdNote", "No video ready yet - try again in a moment", new Vector2(720, 50), 34, new Vector2(0, -245), HubPanelKit.Plum);
        s.AdNote = note.GameObject;
        // Shown only when ExtraMoves_Btn finds no rewarded video loaded; OutOfMoves hides it again
        // at the next opening.
        note.GameObject.SetActive(false);
        ui.Button(go, "RetryBtn", "Retry", new Vector2(330, 130), s.Retry_Btn, Anchors.Bottom, new Vector2(-185, 140), "Kit/ButtonGreen", 56);
        ui.Button(go, "GiveUpBtn", "Map", new Vector2(330, 130), s.GiveUp_Btn, Anchors.Bottom, new Vector2(185, 140), "Kit/ButtonPurple", 56);
        go.SetActive(false);
        return go;
    }

    /// <summary>Three stars in a shallow arc, the middle one higher and bigger.</summary>
    private static IEnumerable<Image> StarRow(UiFactory ui, GameObject parent, float size, float y, float spacing)
    {
        for (var i = 0; i < 3; i++)
        {
            // With size 140, y 150 and spacing 150, as on the level card, the outer stars are 140
            // wide at height 150 and the middle one is 168 wide at height 180.
            var big = i == 1 ? 1.2f : 1f;
            var star = ui.Image(parent, "Star" + (i + 1), "GameUi/StarEmpty", new Vector2(size * big, size * big), Anchors.Center, new Vector2((i - 1) * spacing, y + (i == 1 ? 30 : 0)));
            star.RaycastTarget = false;
            yield return star;
        }
    }

    private static void Effects(MatchBuild b)
    {
        var ui = b.Ui;
        var coins = b.PopupCanvas.CreateChild("CoinFly").AddComponent<ParticleEmitter>();
        coins.Sprite = ui.Sprite("Cash");
        // Silent until FlyCoins has moved the emitter onto the cash label; playing earlier would
        // spill coins at the canvas centre.
        coins.PlayOnAwake = false;
        // Looping keeps coins coming for as long as the emitter travels to the top bar;
        // LevelPassed ends it with Stop.
        coins.Loop = true;
        coins.Duration = 1f;
        coins.Bursts.Add(new ParticleBurst(0f, 10));
        // With the opening burst of 10 this makes about 50 coins in the one-second cycle, close to
        // the 0.9 seconds of the flight.
        coins.RatePerSecond = 40;
        coins.LifetimeMin = 0.35f;
        coins.LifetimeMax = 0.6f;
        coins.SpeedMin = 0.4f;
        coins.SpeedMax = 1.8f;
        coins.Drag = 2f;
        coins.StartSizeMin = 0.55f;
        coins.StartSizeMax = 0.85f;
        coins.SizeOverLife = new SizeOverLife(1f, 0.35f);
        coins.ColorOverLife = ColorGradient.FadeOut(Color.White, 0.6f);
        coins.AngularVelocityMin = -120;
        coins.AngularVelocityMax = 120;
        coins.Shape = EmitterShape.Circle(36);
        coins.SortingLayer = SortingLayers.Ui;
        // Above the confetti's 110 on the same layer, so the coins stay visible while both run.
        coins.SortingOrder = 120;
        b.Screen.CoinFly = coins;

        var confetti = b.PopupCanvas.CreateChild("Confetti").AddComponent<ParticleEmitter>();
        ParticlePresets.Confetti(confetti, ui.Sprite("Kit/Confetti"));
        // Set after the preset, as are the lines below, so that these values win over any the
        // preset assigns.
        confetti.PlayOnAwake = false;
        confetti.Transform.LocalPosition = new Vector2(0, 700);
        confetti.SortingLayer = SortingLayers.Ui;
        confetti.SortingOrder = 110;
        b.Screen.Confetti = confetti;
    }
}
