using RunwayRivals.Engine.Objects;

namespace RunwayRivals.Game.Core.Effects;

/// <summary>Marks an object as having the button scale effect (it carries no behaviour of its own).</summary>
public sealed class ButtonScaleEffect : Component;
