/*
 * Creates the hub's root objects and its controller, bundles them in one HubBuild and passes that
 * through a chain of builders that fill the roots in. The builders share state through the
 * controller and the object tree, so their order matters: some read what an earlier one stored or
 * attached. Build ends with the versus screen's loading references, the sounds and the opponent
 * names.
 */
using RunwayRivals.Engine.Assets;
using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Scenes;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Ui;
using RunwayRivals.Game.Hub.Themes;

namespace RunwayRivals.Game.Hub.Layout;

/// <summary>
/// Lays out the hub, "SelectionScene". Draw order, back to front: the animated background, the main canvas,
/// the selection panel (world units, UI layer), the versus screen, then the pop-up canvas on top.
/// </summary>
public static class HubSceneBuilder
{
    public const int PopupCanvasOrder = 50;

    public static void Build(Scene scene)
    {
        var world = scene.World;
        var ui = new UiFactory(world);
        world.Camera.Background = Color.Hex("#2B0B3A");

        BuildMusic(scene, ui);
        HubBackgroundBuilder.Build(scene, ui);

        var canvas = ui.Canvas(scene, "HubCanvas");
        var controller = scene.CreateRoot("SelectionScene").AddComponent<SelectionScene>();
        controller.StartFlow = controller.GameObject.AddComponent(new HubStartFlow { Hub = controller });
        var selectionPanel = scene.CreateRoot("SelectionScene_Object");
        // Created empty here and filled by VersusScreenBuilder further down; its place among the
        // roots follows the draw order.
        var versus = scene.CreateRoot(RunwayRivals.Game.Hub.Versus.VSScreen.ObjectName);
        var popups = ui.Canvas(scene, "PopupCanvas", PopupCanvasOrder);

        var b = new HubBuild { Scene = scene, Ui = ui, Canvas = canvas, PopupCanvas = popups, Hub = controller };

        HubMainBuilder.Build(b);
        HubOverlaysBuilder.BuildDimmers(b);
        SelectionPanelBuilder.Build(b, selectionPanel);
        // Child(3) exists only once SelectionPanelBuilder has filled the panel, so this call
        // cannot move above that one.
        ThemeBoardBuilder.Build(b, selectionPanel.Child(3)!);
        ThemeMessageBuilder.Build(b);
        EventScreenBuilder.Build(b);
        ProfileBuilder.Build(b);
        // The road map finds the avatar list through the controller's Profile, which
        // ProfileBuilder sets. That lookup tolerates null, so swapping these two calls would leave
        // the road map without the list and raise no error.
        RoadMapBuilder.Build(b);
        HubPopupsBuilder.Build(b);
        CrossPromoBuilder.Build(b);
        HubMainBuilder.BuildMiniBtnPanel(b);
        HubOverlaysBuilder.BuildStore(b);
        VersusScreenBuilder.Build(b, versus);
        HubOverlaysBuilder.BuildCashPopup(b);
        HubOverlaysBuilder.BuildRatePrompt(b);
        HubOverlaysBuilder.BuildLoading(b);
        // 50 + 5 = 55, which puts the ad timer above the pop-up canvas.
        Ads.AdTimerBuilder.Build(scene, ui, PopupCanvasOrder + 5);
        // Both references are copied at this moment, so these lines must stay below whatever fills
        // them on the controller; a later change there would not reach the versus screen.
        versus.GetComponent<RunwayRivals.Game.Hub.Versus.VSScreen>()!.LoadingObj = controller.LoadingObj;
        versus.GetComponent<RunwayRivals.Game.Hub.Versus.VSScreen>()!.LoadingBar = controller.LoadingBar;

        BuildSounds(b);
        controller.RandomChar_Name.AddRange(OpponentNames.All);
    }

    private static void BuildMusic(Scene scene, UiFactory ui)
    {
        var music = scene.CreateRoot("MainSound_Obj");
        music.AddComponent<DontDestroy>();
        var track = music.CreateChild("BG_Sound1");
        track.AddComponent(new AudioSource { Clip = ui.World.Assets.GetClip("Music/Menu"), Loop = true, Volume = 0.6f, Bus = AudioBus.Music });
        track.AddComponent<BgSoundScript>();
    }

    private static void BuildSounds(HubBuild b)
    {
        var sounds = b.Scene.CreateRoot("SoundsObj");
        // Looping sounds play at 0.7 volume, one-shots at full volume.
        foreach (var (name, clip, loop) in HubSounds.Table) b.Ui.Sound(sounds, name, clip, loop, loop ? 0.7f : 1f);
        b.Hub.SoundsObj = sounds;
        b.Ui.Sound(b.Scene, "ContinueAudio", "Sfx/Pop");
        b.Ui.Sound(b.Scene, "BtnClick", "Sfx/Click");
    }
}
