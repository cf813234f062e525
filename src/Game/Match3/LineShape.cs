namespace RunwayRivals.Game.Match3;

/// <summary>The shape of a group of touching lines, which decides the special it leaves behind.</summary>
public enum LineShape { Three, RowFour, ColumnFour, Cross, Five }
