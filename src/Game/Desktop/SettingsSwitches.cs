namespace RunwayRivals.Game.Desktop;

/// <summary>What the three switches of a settings card do when pressed.</summary>
public sealed record SettingsSwitches(Action Vibration, Action Sound, Action Music);
