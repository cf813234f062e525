namespace RunwayRivals.Game.Match3;

public enum GoalType
{
    /// <summary>Reach the target score; the level plays all its moves.</summary>
    Score,
    /// <summary>Clear the target number of one kind; the level ends as soon as it is done.</summary>
    Collect,
}
