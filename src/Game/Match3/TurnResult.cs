namespace RunwayRivals.Game.Match3;

/// <summary>Everything a swap did, in order, for the screen to animate.</summary>
public sealed class TurnResult
{
    public static TurnResult Refused(Cell a, Cell b, SwapRefusal why) => new() { A = a, B = b, Refusal = why };

    public Cell A { get; init; }
    public Cell B { get; init; }
    public SwapRefusal Refusal { get; init; }
    public bool Played => Refusal == SwapRefusal.None;
    public List<CascadeStep> Steps { get; } = [];
    /// <summary>Pieces cleared per kind over the whole turn.</summary>
    public int[] Collected { get; } = new int[Piece.KindCount];
    public int Score { get; set; }
    /// <summary>The board had no move left after the cascades and was shuffled.</summary>
    public bool Reshuffled { get; set; }
}
