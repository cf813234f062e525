/*
 * Marks on a ClearMask what a special swap destroys, then fires the mask. TurnResolver calls it
 * after exchanging the two pieces on the board, and afterwards empties the marked cells itself. A
 * colour piece takes the first branch and returns; other pairs are sorted by how many of the two
 * are lines.
 */
namespace RunwayRivals.Game.Match3;

/// <summary>What a colour piece swapped with anything, or two specials swapped together, set off.</summary>
internal static class SpecialPairs
{
    /// <param name="moved">The cell the moved piece landed on; the blast centres there.</param>
    public static void Fire(Board board, ClearMask clear, Cell moved, Piece movedPiece, Cell other, Piece otherPiece)
    {
        // With two colour pieces the moved one takes the colour role. With none, the names are
        // filled all the same, and the test below sends the pair on to the line cases.
        var (colourCell, colour, partnerCell, partner) = movedPiece.Special == Special.Colour
            ? (moved, movedPiece, other, otherPiece)
            : (other, otherPiece, moved, movedPiece);

        if (colour.Special == Special.Colour)
        {
            clear.MarkSpent(colourCell, colour);
            if (partner.Special == Special.Colour)
            {
                clear.MarkSpent(partnerCell, partner);
                clear.MarkAll();
            }
            else if (partner.Special == Special.None)
            {
                clear.MarkKind(partner.Kind);
                clear.Mark(partnerCell);
            }
            else
            {
                // Every piece of the partner's kind turns into the partner's special, then all of them go off.
                var turned = 0;
                // Pieces are changed on the board before MarkKind and FireAll run, so the mask
                // meets them as specials. Pieces that are already special keep their own effect.
                foreach (var c in board.Cells())
                {
                    var p = board[c];
                    if (!p.Matches || p.Kind != partner.Kind || p.Special != Special.None) continue;
                    // Line partners alternate in board order: the first plain piece turned becomes
                    // a RowLine, the second a ColumnLine, the third a RowLine. A bomb partner
                    // makes only bombs.
                    var special = partner.IsLine ? (turned++ % 2 == 0 ? Special.RowLine : Special.ColumnLine) : partner.Special;
                    board[c] = p with { Special = special };
                }
                clear.MarkKind(partner.Kind);
            }
            clear.FireAll();
            return;
        }

        clear.MarkSpent(moved, movedPiece);
        clear.MarkSpent(other, otherPiece);
        var lines = (movedPiece.IsLine ? 1 : 0) + (otherPiece.IsLine ? 1 : 0);
        switch (lines)
        {
            case 2:
                clear.MarkRow(moved.Row);
                clear.MarkColumn(moved.Col);
                break;
            case 1:
                // A line with a bomb clears up to three rows and three columns around the landing
                // cell. The bounds tests drop those off the board: at row 0 only rows 0 and 1 are
                // marked.
                for (var d = -1; d <= 1; d++)
                {
                    if (moved.Row + d >= 0 && moved.Row + d < board.Rows) clear.MarkRow(moved.Row + d);
                    if (moved.Col + d >= 0 && moved.Col + d < board.Cols) clear.MarkColumn(moved.Col + d);
                }
                break;
            // Neither piece is a line, and colour pieces have already returned, so this is the
            // case of two bombs.
            default:
                clear.MarkSquare(moved, 2);
                break;
        }
        clear.FireAll();
    }
}
