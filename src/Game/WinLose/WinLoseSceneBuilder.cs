using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Scenes;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Ui;

namespace RunwayRivals.Game.WinLose;

/// <summary>Lays out the rewards screen, "WinLoseScene".</summary>
public static class WinLoseSceneBuilder
{
    /// <summary>Backdrop when the session has no theme (the screen opened on its own).</summary>
    public const string DefaultBackground = "ThemeBackgrounds/Party";

    public static void Build(Scene scene)
    {
        var world = scene.World;
        var ui = new UiFactory(world);
        world.Camera.Background = Color.Hex("#2B0B3A");

        var canvas = ui.Canvas(scene, "WinLoseCanvas");
        var theme = GameManager.Instance.ThemeName;
        var background = theme != null && world.Assets.FindSprite("ThemeBackgrounds/" + theme) != null
            ? "ThemeBackgrounds/" + theme
            : DefaultBackground;
        ui.FullScreenImage(canvas, "BG", background);
        // A plum veil keeps the cards and numbers readable over the busy theme art.
        ui.Stretch(canvas, "Veil").AddComponent(new Image { Color = Color.Hex("#2B0B3A8C"), RaycastTarget = false });

        var popups = ui.Canvas(scene, "PopupCanvas", sortingOrder: 100);
        var screen = scene.CreateRoot("Script_WinLose").AddComponent<Script_WinLose>();
        var sounds = BuildSounds(scene, ui);
        screen.Obj_Sounds = sounds;

        var b = new WinLoseBuild { Scene = scene, Ui = ui, Screen = screen, Canvas = canvas, PopupCanvas = popups, Sounds = sounds };
        WinLoseTopBuilder.Build(b);
        WinLoseResultBuilder.Build(b);
        WinLoseOfferBuilder.Build(b);
        WinLosePopupsBuilder.Build(b);
        WinLoseEndBuilder.Build(b);
    }

    /// <summary>The sounds object: one source per child, in the order the screen addresses them.</summary>
    private static Engine.Objects.GameObject BuildSounds(Scene scene, UiFactory ui)
    {
        var sounds = scene.CreateRoot("Obj_Sounds");
        foreach (var (name, clip, loop, volume) in WinLoseSounds.Table) ui.Sound(sounds, name, clip, loop, volume);
        return sounds;
    }
}
