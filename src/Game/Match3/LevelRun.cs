namespace RunwayRivals.Game.Match3;

/// <summary>One attempt at a level: moves, score and goal, and an end that comes exactly once.</summary>
public sealed class LevelRun
{
    public const int ExtraMoves = 5;

    public LevelRun(MatchLevel level, int seed) : this(level, Board.Deal(seed, level.Kinds)) { }

    /// <summary>An attempt on a board laid out beforehand (tests use small ones).</summary>
    internal LevelRun(MatchLevel level, Board board)
    {
        Level = level;
        Board = board;
        MovesLeft = level.Moves;
    }

    public MatchLevel Level { get; }
    public Board Board { get; }
    public int MovesLeft { get; private set; }
    public int Score { get; private set; }
    /// <summary>Pieces of the goal's kind cleared so far (collect goals).</summary>
    public int Collected { get; private set; }
    public RunState State { get; private set; } = RunState.Playing;
    public bool ExtraMovesTaken { get; private set; }
    /// <summary>Points for moves left over when a collect goal was met early.</summary>
    public int LeftoverBonus { get; private set; }

    public bool IsOver => State is RunState.Passed or RunState.Failed;
    public int Stars => State == RunState.Passed ? Level.StarsFor(Score) : 0;
    public int GoalLeft => Level.Goal == GoalType.Score ? Math.Max(0, Level.Target - Score) : Math.Max(0, Level.Target - Collected);

    /// <summary>Plays a swap; refused while the level is not being played, and a refused swap costs no move.</summary>
    public TurnResult Play(Cell a, Cell b)
    {
        if (State != RunState.Playing) return TurnResult.Refused(a, b, SwapRefusal.NoLine);
        var turn = TurnResolver.Swap(Board, a, b);
        if (!turn.Played) return turn;
        MovesLeft--;
        Score += turn.Score;
        Collected += turn.Collected[(int)Level.Kind];
        Decide();
        return turn;
    }

    /// <summary>The rewarded ad's five moves: once per attempt, only when the moves ran out.</summary>
    public bool TakeExtraMoves()
    {
        if (State != RunState.OutOfMoves || ExtraMovesTaken) return false;
        ExtraMovesTaken = true;
        MovesLeft += ExtraMoves;
        State = RunState.Playing;
        return true;
    }

    /// <summary>Ends a level whose moves ran out without its goal.</summary>
    public bool GiveUp()
    {
        if (State != RunState.OutOfMoves) return false;
        State = RunState.Failed;
        return true;
    }

    private void Decide()
    {
        if (Level.Goal == GoalType.Collect && Collected >= Level.Target)
        {
            LeftoverBonus = MovesLeft * Scoring.PointsPerLeftoverMove;
            Score += LeftoverBonus;
            State = RunState.Passed;
        }
        else if (MovesLeft == 0)
        {
            State = Level.Goal == GoalType.Score && Score >= Level.Target ? RunState.Passed : RunState.OutOfMoves;
        }
    }
}
