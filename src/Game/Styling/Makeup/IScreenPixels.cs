using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Game.Styling.Makeup;

/// <summary>The size in pixels of the screen the game is shown on, as the host knows it.</summary>
public interface IScreenPixels
{
    int Width { get; }
    int Height { get; }
}
