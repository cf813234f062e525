namespace RunwayRivals.Game.Desktop;

/// <summary>A button of the settings card's button grid.</summary>
public sealed record SettingsButton(string Name, string Caption, string Sprite, Action Press);
