using RunwayRivals.Engine;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Scenes;
using RunwayRivals.Game.Core.Ui;

namespace RunwayRivals.Game.Styling;

/// <summary>What the styling screen's builders share while the scene is laid out.</summary>
public sealed class GamePlayBuild
{
    public required Scene Scene { get; init; }
    public required UiFactory Ui { get; init; }
    /// <summary>The screen's controller; its fields are the scene's references.</summary>
    public required GamePlay_Script Screen { get; init; }
    /// <summary>The player's figure and its rig (world space, sprites).</summary>
    public required PlayerFigure Player { get; init; }
    public required CharacterRig Rig { get; init; }
    /// <summary>Canvas of the stage panels (category bars and item panels).</summary>
    public required GameObject PanelCanvas { get; init; }
    /// <summary>Canvas above the panels: top bar, timer, pop-ups.</summary>
    public required GameObject TopCanvas { get; init; }
    public World World => Scene.World;
}
