namespace RunwayRivals.Game.Core;

/// <summary>
/// What the run was started with that a screen may need: the data folder (pictures are saved under it) and the
/// run's --seed (games whose deals must repeat draw from it). The executable's composition registers it.
/// </summary>
public sealed record GameRun(string DataDirectory, int? Seed);
