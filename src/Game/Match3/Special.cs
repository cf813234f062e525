namespace RunwayRivals.Game.Match3;

/// <summary>What a piece does when it clears, beyond clearing itself.</summary>
public enum Special : byte
{
    None,
    /// <summary>Clears its whole row.</summary>
    RowLine,
    /// <summary>Clears its whole column.</summary>
    ColumnLine,
    /// <summary>Clears the 3 x 3 square around it.</summary>
    Bomb,
    /// <summary>Matches no line; swapped with a piece it clears every piece of that kind.</summary>
    Colour,
}
