using System.Numerics;
using RunwayRivals.Engine;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Scenes;
using RunwayRivals.Game.Core.Ui;
using RunwayRivals.Game.Figure;
using RunwayRivals.Game.Figure.Rig;
using RunwayRivals.Game.Painting.Scribble;

namespace RunwayRivals.Game.Styling.Session;

/// <summary>What the styling screen's builders share while the scene is laid out.</summary>
public sealed class GamePlayBuild
{
    public required Scene Scene { get; init; }
    public required UiFactory Ui { get; init; }
    /// <summary>The screen's controller; its fields are the scene's references.</summary>
    public required GamePlay_Script Screen { get; init; }
    /// <summary>The pop-up controller (submit, exit, time's up), with the category tick arrays.</summary>
    public required PopUp PopUp { get; init; }
    /// <summary>The player's figure and its rig (world space, sprites).</summary>
    public required PlayerFigure Player { get; init; }
    public required CharacterRig Rig { get; init; }
    /// <summary>The scribble controllers of the five makeup layers, in layer order (their tool image is set by the makeup panels).</summary>
    public required IReadOnlyList<ScribbleImageController> Scribbles { get; init; }
    /// <summary>Canvas of the stage panels (category bars and item panels).</summary>
    public required GameObject PanelCanvas { get; init; }
    /// <summary>Canvas above the panels: top bar, timer, pop-ups.</summary>
    public required GameObject TopCanvas { get; init; }
    public World World => Scene.World;

    /// <summary>Canvas position of a point given in screen terms (x from the left, y from the top).</summary>
    public static Vector2 At(float x, float yFromTop) => new(x - 540f, 960f - yFromTop);
}
