/*
 * Carries a screen size given by its creator, compared by value.
 */
using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Game.Styling.Makeup;

public sealed record FixedScreenPixels(int Width, int Height) : IScreenPixels;
