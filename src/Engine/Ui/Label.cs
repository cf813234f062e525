using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Engine.Ui;

public enum TextAlign { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

/// <summary>Text drawn in its rect with the bundled font.</summary>
public sealed class Label : Graphic
{
    public string Text { get; set; } = "";
    public Font? Font { get; set; }
    /// <summary>Em size in canvas units.</summary>
    public float FontSize { get; set; } = 48;
    public TextAlign Alignment { get; set; } = TextAlign.Center;
    public bool Wrap { get; set; } = true;

    public Label() => RaycastTarget = false;

    public override void Emit(DrawList list)
    {
        var color = EffectiveColor;
        if (color.A <= 0 || string.IsNullOrEmpty(Text) || Font == null) return;
        var template = Template(list, null);
        template.Kind = DrawKind.Text;
        template.Text = Text;
        template.Font = Font;
        var scale = Transform.LossyScale.Y;
        template.FontSize = FontSize * scale;
        template.Color = color;
        template.Origin = Rect.WorldCorners().Tl;
        template.Rotation = Transform.Rotation;
        list.Add(template);
    }
}
