/*
 * Sets up the match-three scene: two canvases, the MatchScene component and the sounds object,
 * bundled in one MatchBuild. Four builders then receive that bundle in turn and add their parts.
 * The screen component must exist before they run, because a builder such as MatchTopBarBuilder
 * stores the objects it makes in the screen's fields.
 */
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Scenes;
using RunwayRivals.Game.Core.Ui;

namespace RunwayRivals.Game.Match3.Screen;

/// <summary>Lays out the match-three screen, "MatchScene": the map and the board under one top bar, and the pop-ups.</summary>
public static class MatchSceneBuilder
{
    public static void Build(Scene scene)
    {
        var world = scene.World;
        var ui = new UiFactory(world);
        world.Camera.Background = Color.Hex("#2B0B3A");
        var canvas = ui.Canvas(scene, "MatchCanvas");
        var popups = ui.Canvas(scene, "PopupCanvas", sortingOrder: 100);
        var screen = scene.CreateRoot("MatchScene").AddComponent<MatchScene>();
        screen.Obj_Sounds = BuildSounds(scene, ui);

        var b = new MatchBuild { Scene = scene, Ui = ui, Screen = screen, Canvas = canvas, PopupCanvas = popups };
        MatchMapBuilder.Build(b);
        MatchBoardBuilder.Build(b);
        MatchTopBarBuilder.Build(b);
        MatchPopupsBuilder.Build(b);
    }

    private static GameObject BuildSounds(Scene scene, UiFactory ui)
    {
        var sounds = scene.CreateRoot("Obj_Sounds");
        // Children are added in table order because MatchScene.Play picks a source by child index,
        // so nothing else may be put under this object ahead of them.
        foreach (var (name, clip, volume) in MatchSounds.Table) ui.Sound(sounds, name, clip, volume: volume);
        return sounds;
    }
}
