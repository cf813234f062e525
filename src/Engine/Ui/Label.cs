using System.Numerics;
using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Engine.Ui;

public enum TextAlign { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

/// <summary>What happens to lines that do not fit the rect's height.</summary>
public enum TextOverflow
{
    /// <summary>Every line is drawn, past the rect if need be.</summary>
    Overflow,
    /// <summary>Only whole lines that fit inside the rect are drawn.</summary>
    Truncate,
}

/// <summary>
/// Text drawn in its rect: aligned, word-wrapped, optionally shrunk to fit, with an optional outline and shadow.
/// A label without a font of its own uses the font registered in the world's services.
/// </summary>
public sealed class Label : Graphic
{
    private const float FitTolerance = 0.01f;
    private static readonly IFontMetrics FallbackMetrics = new ApproximateFontMetrics();
    private static readonly Vector2[] OutlineDirections = MakeOutlineDirections();

    private readonly List<TextLine> _lines = [];
    private readonly List<(string Text, int Start)> _breakBuffer = [];
    private string _text = "";
    private LayoutKey? _layoutKey;
    private float _resolvedSize;

    public Label() => RaycastTarget = false;

    public string Text
    {
        get => _text;
        set => _text = value ?? "";
    }

    public Font? Font { get; set; }

    /// <summary>Em size in canvas units.</summary>
    public float FontSize { get; set; } = 48;

    public TextAlign Alignment { get; set; } = TextAlign.Center;

    /// <summary>Word-wraps to the rect's width; explicit newlines always break.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>Multiplies the distance between lines.</summary>
    public float LineSpacing { get; set; } = 1f;

    public TextOverflow Overflow { get; set; } = TextOverflow.Overflow;

    /// <summary>Picks the largest whole size between <see cref="MinFontSize"/> and <see cref="MaxFontSize"/> at which the text fits the rect.</summary>
    public bool BestFit { get; set; }
    public float MinFontSize { get; set; } = 10;

    /// <summary>Upper bound of best fit; <see cref="FontSize"/> when unset.</summary>
    public float? MaxFontSize { get; set; }

    public TextOutline? Outline { get; set; }
    public DropShadow? Shadow { get; set; }

    /// <summary>The font text is drawn with: the label's own, else the world's default font service.</summary>
    public Font? ResolvedFont => Font ?? GameObject?.World.Services.Find<Font>();

    private IFontMetrics Metrics => ResolvedFont?.Metrics ?? FallbackMetrics;

    /// <summary>Lines as laid out for the current text, size and rect (cached until one of them changes).</summary>
    public IReadOnlyList<TextLine> Lines
    {
        get
        {
            EnsureLayout();
            return _lines;
        }
    }

    /// <summary>The size the text is drawn at: <see cref="FontSize"/>, or the best-fit result.</summary>
    public float ResolvedFontSize
    {
        get
        {
            EnsureLayout();
            return _resolvedSize;
        }
    }

    /// <summary>Height of one line's box in canvas units at the drawn size.</summary>
    public float LineHeight => Metrics.LineHeight * ResolvedFontSize;

    /// <summary>Width of the widest line without wrapping, at <see cref="FontSize"/>.</summary>
    public float PreferredWidth
    {
        get
        {
            _breakBuffer.Clear();
            TextLayout.BreakLines(_text, Metrics, FontSize, null, _breakBuffer);
            var widest = 0f;
            foreach (var (line, _) in _breakBuffer) widest = MathF.Max(widest, Metrics.MeasureWidth(line) * FontSize);
            return widest;
        }
    }

    /// <summary>Height of all lines at <see cref="FontSize"/>, wrapped to the current width when wrapping.</summary>
    public float PreferredHeight
    {
        get
        {
            _breakBuffer.Clear();
            TextLayout.BreakLines(_text, Metrics, FontSize, Wrap ? Rect.Width : null, _breakBuffer);
            return BlockHeight(_breakBuffer.Count, FontSize);
        }
    }

    public Vector2 PreferredSize => new(PreferredWidth, PreferredHeight);

    /// <summary>Top of the caret in front of a character index and its height, in local canvas units.</summary>
    public (Vector2 Top, float Height) CaretAt(int index)
    {
        EnsureLayout();
        var size = _resolvedSize;
        var height = Metrics.LineHeight * size;
        index = Math.Clamp(index, 0, _text.Length);
        if (_lines.Count == 0)
        {
            var (x0, y0, x1, y1) = Rect.LocalRect;
            return (new Vector2(AlignX(x0, x1, 0), AlignTop(y0, y1, height)), height);
        }
        var line = _lines[0];
        foreach (var l in _lines)
        {
            if (l.Start <= index) line = l;
        }
        var inLine = Math.Clamp(index - line.Start, 0, line.Text.Length);
        var x = line.X + Metrics.MeasureWidth(line.Text[..inLine]) * size;
        return (new Vector2(x, line.Top), height);
    }

    public override void Emit(DrawList list)
    {
        var color = EffectiveColor;
        if (color.A <= 0 || _text.Length == 0) return;
        EnsureLayout();
        if (_lines.Count == 0) return;

        var size = _resolvedSize;
        var lineHeight = Metrics.LineHeight * size;
        var (bx0, by0, bx1, by1) = (float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        foreach (var l in _lines)
        {
            bx0 = MathF.Min(bx0, l.X);
            bx1 = MathF.Max(bx1, l.X + l.Width);
            by0 = MathF.Min(by0, l.Top - lineHeight);
            by1 = MathF.Max(by1, l.Top);
        }
        var reach = MathF.Max(Outline?.Width ?? 0, Shadow is { } s ? MathF.Max(MathF.Abs(s.Offset.X), MathF.Abs(s.Offset.Y)) : 0);
        if (IsClippedAway(ClipRect, WorldBoundsOf(bx0 - reach, by0 - reach, bx1 + reach, by1 + reach))) return;

        var template = Template(list, null);
        template.Kind = DrawKind.Text;
        template.Font = ResolvedFont;
        template.FontSize = size * MathF.Abs(Transform.LossyScale.Y);
        template.Rotation = Transform.Rotation;

        if (Shadow is { } shadow && shadow.Color.A > 0)
            EmitLines(list, template, shadow.Color.WithAlpha(shadow.Color.A * color.A), shadow.Offset);
        if (Outline is { } outline && outline.Color.A > 0 && outline.Width > 0)
        {
            var c = outline.Color.WithAlpha(outline.Color.A * color.A);
            foreach (var d in OutlineDirections) EmitLines(list, template, c, d * outline.Width);
        }
        EmitLines(list, template, color, Vector2.Zero);
    }

    private void EmitLines(DrawList list, DrawCommand template, Color color, Vector2 offset)
    {
        template.Color = color;
        foreach (var line in _lines)
        {
            if (line.Text.Length == 0) continue;
            var cmd = template;
            cmd.Text = line.Text;
            cmd.Origin = Transform.TransformPoint(new Vector2(line.X + offset.X, line.Top + offset.Y));
            list.Add(cmd);
        }
    }

    private void EnsureLayout()
    {
        var font = ResolvedFont;
        var key = new LayoutKey(_text, font, Rect.Size, Rect.Pivot, FontSize, Alignment, Wrap, LineSpacing, Overflow,
            BestFit, MinFontSize, MaxFontSize);
        if (_layoutKey == key) return;
        _layoutKey = key;

        var (x0, y0, x1, y1) = Rect.LocalRect;
        var width = x1 - x0;
        var height = y1 - y0;
        _resolvedSize = BestFit ? FindBestFitSize(width, height) : Math.Max(0, FontSize);

        _breakBuffer.Clear();
        TextLayout.BreakLines(_text, Metrics, _resolvedSize, Wrap ? width : null, _breakBuffer);
        var count = _breakBuffer.Count;
        if (Overflow == TextOverflow.Truncate)
        {
            while (count > 0 && BlockHeight(count, _resolvedSize) > height + FitTolerance) count--;
        }

        _lines.Clear();
        var advance = Metrics.LineHeight * _resolvedSize * LineSpacing;
        var top = AlignTop(y0, y1, BlockHeight(count, _resolvedSize));
        for (var i = 0; i < count; i++)
        {
            var (text, start) = _breakBuffer[i];
            var w = Metrics.MeasureWidth(text) * _resolvedSize;
            _lines.Add(new TextLine(text, start, AlignX(x0, x1, w), top - i * advance, w));
        }
    }

    private float BlockHeight(int lineCount, float size)
    {
        if (lineCount == 0) return 0;
        var lh = Metrics.LineHeight * size;
        return (lineCount - 1) * lh * LineSpacing + lh;
    }

    private float FindBestFitSize(float width, float height)
    {
        var lo = (int)MathF.Ceiling(Math.Max(1, MinFontSize));
        var hi = (int)MathF.Floor(MaxFontSize ?? FontSize);
        if (hi < lo) return lo;
        var best = lo;
        while (lo <= hi)
        {
            var mid = (lo + hi) / 2;
            if (FitsAt(mid, width, height))
            {
                best = mid;
                lo = mid + 1;
            }
            else
            {
                hi = mid - 1;
            }
        }
        return best;
    }

    private bool FitsAt(float size, float width, float height)
    {
        _breakBuffer.Clear();
        TextLayout.BreakLines(_text, Metrics, size, Wrap ? width : null, _breakBuffer);
        if (BlockHeight(_breakBuffer.Count, size) > height + FitTolerance) return false;
        foreach (var (line, _) in _breakBuffer)
        {
            if (Metrics.MeasureWidth(line) * size > width + FitTolerance) return false;
        }
        return true;
    }

    private float AlignX(float x0, float x1, float lineWidth) => Alignment switch
    {
        TextAlign.TopLeft or TextAlign.Left or TextAlign.BottomLeft => x0,
        TextAlign.TopRight or TextAlign.Right or TextAlign.BottomRight => x1 - lineWidth,
        _ => (x0 + x1 - lineWidth) / 2,
    };

    private float AlignTop(float y0, float y1, float blockHeight) => Alignment switch
    {
        TextAlign.TopLeft or TextAlign.Top or TextAlign.TopRight => y1,
        TextAlign.BottomLeft or TextAlign.Bottom or TextAlign.BottomRight => y0 + blockHeight,
        _ => (y0 + y1 + blockHeight) / 2,
    };

    private static Vector2[] MakeOutlineDirections()
    {
        var dirs = new Vector2[8];
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.PI / 4;
            dirs[i] = new Vector2(MathF.Round(MathF.Cos(a), 4), MathF.Round(MathF.Sin(a), 4));
        }
        return dirs;
    }

    private readonly record struct LayoutKey(
        string Text, Font? Font, Vector2 Size, Vector2 Pivot, float FontSize, TextAlign Alignment, bool Wrap,
        float LineSpacing, TextOverflow Overflow, bool BestFit, float MinFontSize, float? MaxFontSize);
}
