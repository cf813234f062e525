using RunwayRivals.Engine.Objects;

namespace RunwayRivals.Game.Core.Money;

/// <summary>
/// A total that changed. <see cref="ShownBy"/> is the bar (or the group of bars) whose screen shows the change
/// itself (a count-up, a label set when a flying reward lands); every other bar of that currency shows the new
/// total at once.
/// </summary>
public readonly record struct WalletChange(Currency Currency, int Total, GameObject? ShownBy);
