using RunwayRivals.Engine;
using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Game.Styling.Makeup;

public static class ScreenPixels
{
    /// <summary>The host's screen size; without one, the reference canvas (1080 x 1920), the size the art is laid out for.</summary>
    public static (int Width, int Height) Of(World world) =>
        world.Services.Find<IScreenPixels>() is { } s ? (s.Width, s.Height) : ((int)Camera.ReferenceWidth, (int)Camera.ReferenceHeight);
}
