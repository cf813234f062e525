namespace RunwayRivals.Game.Match3;

/// <summary>Why a swap was not played.</summary>
public enum SwapRefusal { None, NotNeighbours, OutsideBoard, NoLine }

/// <summary>A piece that left the board in a step, and what it was.</summary>
public readonly record struct ClearedPiece(Cell Cell, Piece Piece);

/// <summary>A piece moving down (from inside the board) or dropping in from above it (from a row below 0).</summary>
public readonly record struct Fall(Cell From, Cell To, Piece Piece)
{
    public bool DropsIn => From.Row < 0;
}

/// <summary>One round of clearing, falling and refilling; the first is the swap's, later ones are cascades.</summary>
public sealed class CascadeStep
{
    /// <summary>1 for the swap's own clear, then 2, 3, … for each cascade.</summary>
    public int Combo { get; init; }
    public List<ClearedPiece> Cleared { get; } = [];
    /// <summary>Specials that went off in this step, at the cell they went off from.</summary>
    public List<ClearedPiece> Fired { get; } = [];
    /// <summary>Specials made by this step's lines; they stay on the board.</summary>
    public List<ClearedPiece> Created { get; } = [];
    public List<Fall> Falls { get; } = [];
    public int Score { get; set; }
}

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
