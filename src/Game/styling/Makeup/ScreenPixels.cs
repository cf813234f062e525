using RunwayRivals.Engine;
using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Game.Styling;

/// <summary>The size in pixels of the screen the game is shown on, as the host knows it.</summary>
public interface IScreenPixels
{
    int Width { get; }
    int Height { get; }
}

public sealed record FixedScreenPixels(int Width, int Height) : IScreenPixels;

public static class ScreenPixels
{
    /// <summary>The host's screen size; without one, the reference canvas (1080 x 1920), the size the art is laid out for.</summary>
    public static (int Width, int Height) Of(World world) =>
        world.Services.Find<IScreenPixels>() is { } s ? (s.Width, s.Height) : ((int)Camera.ReferenceWidth, (int)Camera.ReferenceHeight);
}
