using System.Numerics;

namespace RunwayRivals.Engine.Ui;

/// <summary>How a grid decides its number of columns.</summary>
public enum GridConstraint
{
    /// <summary>As many columns as fit the inner width (one row when the grid fits its own width).</summary>
    Flexible,
    FixedColumnCount,
    FixedRowCount,
}

/// <summary>Children in equal cells, row by row from the top left; every child is sized to the cell.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100, 100);
    public Vector2 Spacing { get; set; }
    public GridConstraint Constraint { get; set; } = GridConstraint.Flexible;
    public int ConstraintCount { get; set; } = 2;

    protected override void AddSettings(ref HashCode hash)
    {
        hash.Add(CellSize);
        hash.Add(Spacing);
        hash.Add(Constraint);
        hash.Add(ConstraintCount);
    }

    /// <summary>Columns and rows for a number of children at the grid's current width.</summary>
    public (int Columns, int Rows) Dimensions(int count)
    {
        if (count <= 0) return (0, 0);
        int columns;
        switch (Constraint)
        {
            case GridConstraint.FixedColumnCount:
                columns = Math.Max(1, ConstraintCount);
                break;
            case GridConstraint.FixedRowCount:
                var rows = Math.Max(1, ConstraintCount);
                columns = (count + rows - 1) / rows;
                break;
            default:
                if (FitWidth)
                {
                    columns = count;
                }
                else
                {
                    var (left, _, right, _) = InnerRect();
                    var step = CellSize.X + Spacing.X;
                    columns = step > 0 ? Math.Max(1, (int)MathF.Floor((right - left + Spacing.X + 0.001f) / step)) : count;
                }
                break;
        }
        columns = Math.Min(columns, count);
        return (columns, (count + columns - 1) / columns);
    }

    protected override void Arrange(List<RectTransform> children)
    {
        var (columns, rows) = Dimensions(children.Count);
        var blockW = columns > 0 ? columns * CellSize.X + (columns - 1) * Spacing.X : 0;
        var blockH = rows > 0 ? rows * CellSize.Y + (rows - 1) * Spacing.Y : 0;

        var rect = Rect;
        if (FitWidth) rect.Width = blockW + Padding.Left + Padding.Right;
        if (FitHeight) rect.Height = blockH + Padding.Top + Padding.Bottom;

        var (left, bottom, right, top) = InnerRect();
        var x0 = left + (right - left - blockW) * AlignX;
        var y0 = top - (top - bottom - blockH) * AlignY;
        for (var i = 0; i < children.Count; i++)
        {
            var c = children[i];
            c.Size = CellSize;
            var col = i % columns;
            var row = i / columns;
            PlaceTopLeft(c, x0 + col * (CellSize.X + Spacing.X), y0 - row * (CellSize.Y + Spacing.Y));
        }
    }
}
