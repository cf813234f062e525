namespace RunwayRivals.Game.Desktop;

/// <summary>What the pause menu offers on the screen that opened it.</summary>
/// <param name="QuitToHub">Leaves for the hub (null on the hub itself: the button is hidden).</param>
/// <param name="OpenSettings">Opens the screen's own settings (the hub's pop-up); null: the menu's settings page.</param>
public sealed record PauseOptions(Action? QuitToHub = null, Action? OpenSettings = null);
