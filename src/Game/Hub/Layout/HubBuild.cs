using RunwayRivals.Engine;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Scenes;
using RunwayRivals.Game.Core.Ui;

namespace RunwayRivals.Game.Hub.Layout;

/// <summary>What the hub's panel builders share while the scene is laid out.</summary>
public sealed class HubBuild
{
    public required Scene Scene { get; init; }
    public required UiFactory Ui { get; init; }
    /// <summary>The hub's main canvas (full screen, 1080 x 1920).</summary>
    public required GameObject Canvas { get; init; }
    /// <summary>A canvas drawn above the main one, for pop-ups and full-screen panels.</summary>
    public required GameObject PopupCanvas { get; init; }
    public required SelectionScene Hub { get; init; }
    public World World => Scene.World;
}
