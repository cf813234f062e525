using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Tweening;

namespace RunwayRivals.Game.Styling.Makeup;

/// <summary>Where the close-up frame settles on x and how wide it is stretched, each reached by a tween of its own length.</summary>
public readonly record struct FrameFit(float MoveX, float MoveSeconds, float ScaleX, float ScaleSeconds);
