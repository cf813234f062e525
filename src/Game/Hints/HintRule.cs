using RunwayRivals.Engine;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Game.Core.Saving;

namespace RunwayRivals.Game.Hints;

/// <summary>
/// One first-time hint: the saved key that marks it seen, the screen it belongs to, its one line of text, and what it
/// points at (null while the moment for it has not come).
/// </summary>
public sealed record HintRule(IntKey Key, string Scene, string Text, Func<World, GameObject?> Target);
