/*
 * Builds the hub screen and runs it. Build creates the music object, the canvas, the HubPreview
 * controller and then the bars and buttons, which are wired to that controller. When the scene
 * starts, HubPreview writes the first-run profile, refreshes the totals and the name, and resumes
 * the music if the setting is on. After that it only reacts to buttons, each of which plays a
 * click and then opens another screen. Sounds are found by object name, so those names must match
 * the ones NamedSounds is asked for.
 */
using System.Numerics;
using RunwayRivals.Engine.Assets;
using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Scenes;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Ui;

namespace RunwayRivals.Game.Hub;

/// <summary>The hub as it stands today: profile and totals, the routes out, and the menu music object.</summary>
public static class HubPreviewSceneBuilder
{
    public static void Build(Scene scene)
    {
        var world = scene.World;
        var ui = new UiFactory(world);
        world.Camera.Background = Color.Hex("#2B0B3A");

        var music = scene.CreateRoot("MainSound_Obj");
        music.AddComponent<DontDestroy>();
        // The name and the position both matter: the music code looks up "BG_Sound1", and
        // HubPreview.Start reactivates child 0 of "MainSound_Obj".
        var track = music.CreateChild("BG_Sound1");
        track.AddComponent(new AudioSource { Clip = world.Assets.GetClip("Music/Menu"), Loop = true, Volume = 0.6f });
        track.AddComponent<BgSoundScript>();

        var canvas = ui.Canvas(scene, "HubCanvas");
        ui.FullScreenImage(canvas, "BG", "Splash/Background");
        // Created before the bars and buttons because they are stored in its fields or bound to
        // its methods.
        var controller = scene.CreateRoot("Hub").AddComponent<HubPreview>();

        var top = ui.Rect(canvas, "TopBar", new Vector2(1040, 120), Anchors.Top, new Vector2(0, -90));
        controller.CashBar = Bar(ui, top, "CashBar", Currency.Cash, "Kit/Coin", new Vector2(-340, 0));
        controller.GemBar = Bar(ui, top, "GemBar", Currency.Gems, "Kit/Gem", new Vector2(0, 0));
        controller.TrophyBar = Bar(ui, top, "TrophyBar", Currency.Trophies, "Kit/Star", new Vector2(340, 0));

        ui.Image(canvas, "Logo", "Splash/Title", new Vector2(820, 383), Anchors.Top, new Vector2(0, -400)).RaycastTarget = false;
        controller.PlayerName = ui.Label(canvas, "PlayerName", "", new Vector2(900, 80), 56, Color.White, Anchors.Top, new Vector2(0, -640));

        ui.Button(canvas, "StartBtn", "Battle!", new Vector2(620, 190), controller.Start_Btn, Anchors.Center, new Vector2(0, -40), "Kit/ButtonPink", 86);

        var modes = ui.Rect(canvas, "Modes", new Vector2(1000, 420), Anchors.Bottom, new Vector2(0, 420));
        ui.Button(modes, "VoteBtn", "Vote", new Vector2(440, 150), controller.Vote_Btn, Anchors.TopLeft, new Vector2(260, -90), "Kit/ButtonPurple", 56);
        ui.Button(modes, "SelectTheBestBtn", "Duel", new Vector2(440, 150), controller.SelectTheBest_Btn, Anchors.TopRight, new Vector2(-260, -90), "Kit/ButtonPurple", 56);
        ui.Button(modes, "MiniGamesBtn", "Mini games", new Vector2(440, 150), controller.MiniGames_Btn, Anchors.BottomLeft, new Vector2(260, 90), "Kit/ButtonGold", 56);
        ui.Button(modes, "MatchBtn", "Match 3", new Vector2(440, 150), controller.Match_Btn, Anchors.BottomRight, new Vector2(-260, 90), "Kit/ButtonGold", 56);

        ui.Label(canvas, "Note", "The full runway opens soon: themes, rivals and prizes.", new Vector2(900, 120), 40, Color.White.WithAlpha(0.9f), Anchors.Bottom, new Vector2(0, 110), bold: false);
        ui.Sound(scene, "BtnClick", "Sfx/Click");
    }

    /// <summary>
    /// The label's "0" is a placeholder until the bar is refreshed; HubPreview.Start asks for that
    /// through CurrencyBar.RefreshAll. The CurrencyBar component carries which currency this bar
    /// shows.
    /// </summary>
    private static GameObject Bar(UiFactory ui, GameObject parent, string name, Currency currency, string icon, Vector2 offset)
    {
        var bar = ui.Image(parent, name, "Kit/PanelDark", new Vector2(300, 100), Anchors.Center, offset);
        ui.Image(bar.GameObject, "Icon", icon, new Vector2(90, 90), Anchors.Left, new Vector2(30, 0)).RaycastTarget = false;
        ui.Label(bar.GameObject, "Value", "0", new Vector2(190, 80), 50, Color.White, Anchors.Center, new Vector2(30, 0));
        bar.GameObject.AddComponent(new CurrencyBar { Currency = currency });
        return bar.GameObject;
    }
}

/// <summary>Controller of the hub preview: first-hub profile, the music rule and the routes to the other screens.</summary>
public sealed class HubPreview : Component
{
    /// <summary>
    /// Build fills these fields after adding the component, so they are still null while the
    /// component is being added.
    /// </summary>
    public GameObject? CashBar;
    public GameObject? GemBar;
    public GameObject? TrophyBar;
    public Label? PlayerName;

    protected override void Start()
    {
        // Comes before the totals and the name are read, so that a first visit shows what the
        // profile has just written.
        FirstRun.WriteProfileIfFirstHub(World.Store);
        CurrencyBar.RefreshAll(World);
        if (PlayerName != null) PlayerName.Text = World.Store.GetString("InputName");
        // Only the exact value "on" resumes the music here; "off" or an empty setting leaves the
        // track as it is.
        if (World.Store.GetString("MusicState") == "on")
        {
            // Activates the track's object first, so that the play call below works on an active
            // source.
            World.Find("MainSound_Obj")?.Child(0)?.SetActive(true);
            var track = NamedSounds.Source(World, "BG_Sound1");
            // The check keeps a track that is already playing from being started again on each
            // return to the hub.
            if (track is { IsPlaying: false }) track.Play();
        }
    }

    /// <summary>
    /// Finds the sound by the name given in Build; if that object is missing, the click is silent
    /// and the route still opens.
    /// </summary>
    private void Click() => NamedSounds.Play(World, "BtnClick");

    public void Start_Btn()
    {
        Click();
        SceneRoutes.GoVia(World, "GamePlay");
    }

    public void Vote_Btn()
    {
        Click();
        FirstTimeDirect("VOTE", SceneRoutes.Voting, "VotingScene");
    }

    public void SelectTheBest_Btn()
    {
        Click();
        FirstTimeDirect("RIGHT", SceneRoutes.LeftRight, "LeftRightScene");
    }

    /// <summary>
    /// Loads its scene directly on each press and keeps no first-visit flag, unlike the vote and
    /// duel buttons.
    /// </summary>
    public void MiniGames_Btn()
    {
        Click();
        World.Scenes.Load(SceneRoutes.MiniGames);
    }

    public void Match_Btn()
    {
        Click();
        SceneRoutes.GoVia(World, "Match");
    }

    /// <summary>The first visit opens the scene directly; later visits go through the loading screen.</summary>
    private void FirstTimeDirect(string key, string scene, string token)
    {
        // Zero means not visited yet. The first Vote press finds VOTE at 0, sets it to 1 and loads
        // the scene directly; the next press finds 1 and goes through GoVia with the token
        // instead. The flag is written before the load, so leaving the new scene early still
        // counts as a visit.
        if (World.Store.GetInt(key) == 0)
        {
            World.Store.SetInt(key, 1);
            World.Scenes.Load(scene);
        }
        else
        {
            SceneRoutes.GoVia(World, token);
        }
    }
}
