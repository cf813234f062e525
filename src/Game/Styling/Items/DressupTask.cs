namespace RunwayRivals.Game.Styling.Items;

/// <summary>A daily task fed by wearing items of one category on the task's day.</summary>
public sealed record DressupTask(string Category, int Day, string Key, int CountUpAtMost, int TakeBackAtMost);
