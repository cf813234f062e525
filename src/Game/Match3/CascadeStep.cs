namespace RunwayRivals.Game.Match3;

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
