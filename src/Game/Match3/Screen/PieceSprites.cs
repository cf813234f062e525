namespace RunwayRivals.Game.Match3.Screen;

/// <summary>Which sprite shows a piece: "Match3/&lt;Kind&gt;", "Match3/&lt;Kind&gt;_&lt;Special&gt;", or the colour orb.</summary>
public static class PieceSprites
{
    public static string PathOf(Piece piece) => piece.Special switch
    {
        Special.Colour => "Match3/Colour",
        Special.None => "Match3/" + piece.Kind,
        _ => $"Match3/{piece.Kind}_{piece.Special}",
    };
}
