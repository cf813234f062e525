/*
 * Maps sprite paths to the drawing code in PieceArt and BoardArt. Register adds one plain recipe
 * per piece kind and one per kind and special, then the colour piece, board parts, map nodes and
 * backdrops. PiecePath builds the names both here and for callers, so lookups and registration
 * stay in step.
 */
using RunwayRivals.Art.Drawing;

namespace RunwayRivals.Art.Match3;

/// <summary>The match-three screen's art: "Match3/&lt;Kind&gt;" for a piece, "Match3/&lt;Kind&gt;_&lt;Special&gt;" for its special forms.</summary>
public static class Match3Art
{
    public static IReadOnlyList<string> KindNames => PieceArt.Kinds;

    /// <summary>
    /// A null special gives the plain piece; an empty string would not, and would leave a trailing
    /// underscore.
    /// </summary>
    public static string PiecePath(string kind, string? special = null) => special == null ? $"Match3/{kind}" : $"Match3/{kind}_{special}";

    public const string ColourPiece = "Match3/Colour";

    public static void Register(SpriteTable table)
    {
        const int s = PieceArt.Size;
        for (var k = 0; k < PieceArt.Kinds.Length; k++)
        {
            // The delegates need this copy, since k is shared by all passes and ends at
            // Kinds.Length, which is out of range.
            var kind = k;
            table.Add(new SpriteRecipe(PiecePath(PieceArt.Kinds[k]), s, s, (c, _) => PieceArt.Draw(c, kind, null)));
            foreach (var special in PieceArt.Specials)
            {
                var sp = special;
                table.Add(new SpriteRecipe(PiecePath(PieceArt.Kinds[k], sp), s, s, (c, _) => PieceArt.Draw(c, kind, sp)));
            }
        }
        table.Add(new SpriteRecipe(ColourPiece, s, s, (c, _) => PieceArt.Colour(c)));

        const int t = BoardArt.TileSize;
        table.Add(new SpriteRecipe("Match3/Tile", t, t, (c, _) => BoardArt.Tile(c, false)));
        table.Add(new SpriteRecipe("Match3/TileDark", t, t, (c, _) => BoardArt.Tile(c, true)));
        table.Add(new SpriteRecipe("Match3/Select", t, t, (c, _) => BoardArt.Ring(c, false)));
        table.Add(new SpriteRecipe("Match3/Hint", t, t, (c, _) => BoardArt.Ring(c, true)));
        // FrameBorder fits the geometry drawn by BoardArt.Frame, so the two must change together.
        table.Add(new SpriteRecipe("Match3/Frame", BoardArt.FrameSize, BoardArt.FrameSize, (c, _) => BoardArt.Frame(c), Border: BoardArt.FrameBorder));
        foreach (var state in new[] { "Open", "Current", "Locked" })
        {
            var st = state;
            table.Add(new SpriteRecipe($"Match3/Node{st}", BoardArt.NodeSize, BoardArt.NodeSize, (c, _) => BoardArt.Node(c, st)));
        }
        table.Add(new SpriteRecipe("Match3/PathDot", 48, 48, (c, _) => BoardArt.PathDot(c)));
        // The size is given twice, for the recipe and for the painter; keep both equal or the
        // backdrop will not fill its sprite.
        table.Add(new SpriteRecipe("Match3/MapBackground", 1080, 1920, (c, _) => BoardArt.MapBackdrop(c, 1080, 1920)));
        table.Add(new SpriteRecipe("Match3/BoardBackground", 1080, 1920, (c, _) => BoardArt.BoardBackdrop(c, 1080, 1920)));
    }
}
