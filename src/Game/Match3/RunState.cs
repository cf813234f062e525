namespace RunwayRivals.Game.Match3;

public enum RunState
{
    Playing,
    /// <summary>No moves left and the goal not met: the player may buy five more moves or give up.</summary>
    OutOfMoves,
    Passed,
    Failed,
}
