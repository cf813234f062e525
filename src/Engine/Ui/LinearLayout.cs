namespace RunwayRivals.Engine.Ui;

/// <summary>Children in one row or column, in sibling order, with spacing between them.</summary>
public abstract class LinearLayout : LayoutGroup
{
    /// <summary>Gap between neighbouring children in canvas units.</summary>
    public float Spacing { get; set; }

    /// <summary>Children take the group's full inner height (in a row) or width (in a column).</summary>
    public bool StretchChildren { get; set; }

    protected abstract bool IsVertical { get; }

    protected override void AddSettings(ref HashCode hash)
    {
        hash.Add(Spacing);
        hash.Add(StretchChildren);
    }

    protected override void Arrange(List<RectTransform> children)
    {
        var along = 0f;
        var across = 0f;
        foreach (var c in children)
        {
            along += IsVertical ? c.Height : c.Width;
            across = MathF.Max(across, IsVertical ? c.Width : c.Height);
        }
        if (children.Count > 1) along += Spacing * (children.Count - 1);

        var rect = Rect;
        var padX = Padding.Left + Padding.Right;
        var padY = Padding.Top + Padding.Bottom;
        if (FitWidth) rect.Width = (IsVertical ? across : along) + padX;
        if (FitHeight) rect.Height = (IsVertical ? along : across) + padY;

        var (left, bottom, right, top) = InnerRect();
        var innerW = right - left;
        var innerH = top - bottom;
        if (IsVertical)
        {
            var y = top - (innerH - along) * AlignY;
            foreach (var c in children)
            {
                if (StretchChildren) c.Width = innerW;
                PlaceTopLeft(c, left + (innerW - c.Width) * AlignX, y);
                y -= c.Height + Spacing;
            }
        }
        else
        {
            var x = left + (innerW - along) * AlignX;
            foreach (var c in children)
            {
                if (StretchChildren) c.Height = innerH;
                PlaceTopLeft(c, x, top - (innerH - c.Height) * AlignY);
                x += c.Width + Spacing;
            }
        }
    }
}

/// <summary>Children left to right.</summary>
public sealed class HorizontalLayout : LinearLayout
{
    protected override bool IsVertical => false;
}

/// <summary>Children top to bottom.</summary>
public sealed class VerticalLayout : LinearLayout
{
    protected override bool IsVertical => true;
}
