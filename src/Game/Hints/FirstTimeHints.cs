using RunwayRivals.Engine;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Saving;
using RunwayRivals.Game.Styling.Items;

namespace RunwayRivals.Game.Hints;

/// <summary>
/// The first-time hints, each shown once ever: where to rub makeup, what a category tick means, the submit rule, what
/// the theme roulette does and how to claim a road-map box. Seen hints are 1 under their own keys in saved progress.
/// </summary>
public static class FirstTimeHints
{
    public static readonly IReadOnlyList<HintRule> All =
    [
        new(SaveKeys.HintRubMakeup, SceneRoutes.GamePlay, "Drag the brush over her face to paint", BrushReady),
        new(SaveKeys.HintCategoryTick, SceneRoutes.GamePlay, "A tick: this category counts", FirstTick),
        new(SaveKeys.HintSubmitRule, SceneRoutes.GamePlay, "Style 10 categories, then Submit", w => OnScreen(w, "SubmitBtn")),
        new(SaveKeys.HintThemeBoard, SceneRoutes.Selection, "The roulette picks a theme: tap one to switch", RouletteStopped),
        new(SaveKeys.HintRoadMapClaim, SceneRoutes.Selection, "A prize is ready: tap Claim", w => OnScreen(w, "ClaimBtn")),
    ];

    public static bool Seen(World world, HintRule rule) => world.Store.Get(rule.Key) == 1;

    public static void MarkSeen(World world, HintRule rule) => world.Store.Set(rule.Key, 1);

    /// <summary>The settings' "Show hints again": every hint will show once more.</summary>
    public static void ResetAll(World world)
    {
        foreach (var rule in All) world.Store.Set(rule.Key, 0);
    }

    // The brushes panel is in once a makeup item is chosen: the brush it shows is what to drag.
    private static GameObject? BrushReady(World world)
    {
        var panel = world.Find("BrushesPanel");
        if (panel == null || !IsOnScreen(world, panel)) return null;
        foreach (var brush in panel.Transform.Children)
            if (brush.GameObject.ActiveSelf && IsOnScreen(world, brush.GameObject)) return brush.GameObject;
        return null;
    }

    private static GameObject? FirstTick(World world)
    {
        foreach (var checker in world.FindObjectsOfType<ItemChecker>())
            if (checker.tickOn is { ActiveInHierarchy: true } tick && IsOnScreen(world, tick)) return tick;
        return null;
    }

    // The roulette has stopped when the selection panel's play button shows (the board sits in the panel's holder).
    private static GameObject? RouletteStopped(World world)
    {
        if (world.Find("Themeobject") is not { } board || board.Transform.Parent?.Parent is not { } panel) return null;
        foreach (var child in panel.Children)
        {
            if (child.GameObject.Name != "PlayBtn" || !child.GameObject.ActiveInHierarchy || !IsOnScreen(world, child.GameObject)) continue;
            // The roulette's frame rests on the theme it chose.
            foreach (var part in board.Transform.Children)
                if (part.GameObject.Name == "Frame" && part.GameObject.ActiveSelf) return part.GameObject;
            return board;
        }
        return null;
    }

    private static GameObject? OnScreen(World world, string name) =>
        world.Find(name) is { } go && IsOnScreen(world, go) && Interactable(go) ? go : null;

    private static bool Interactable(GameObject go) => go.GetComponent<Button>() is not { } b || b.IsInteractable;

    /// <summary>Whether the object's centre lies on the screen (panels wait off screen before they slide in).</summary>
    public static bool IsOnScreen(World world, GameObject go)
    {
        var p = HintBubble.ScreenCentre(world, go);
        return p.X > 0 && p.X < Engine.Rendering.Camera.ReferenceWidth && p.Y > 0 && p.Y < Engine.Rendering.Camera.ReferenceHeight;
    }
}
