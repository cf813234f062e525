using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Engine.Ui;

/// <summary>A laid-out line: its text, where it starts in the label's text, and its box in local canvas units (y up).</summary>
public readonly record struct TextLine(string Text, int Start, float X, float Top, float Width);

/// <summary>Breaks text into lines at explicit newlines and, when wrapping, between words (inside a word only if it alone is too wide).</summary>
internal static class TextLayout
{
    /// <summary>Appends (text, start index) per line. <paramref name="maxWidth"/> null means no wrapping.</summary>
    public static void BreakLines(string text, IFontMetrics metrics, float size, float? maxWidth, List<(string Text, int Start)> lines)
    {
        if (text.Length == 0) return;
        var paragraphStart = 0;
        while (paragraphStart <= text.Length)
        {
            var newline = text.IndexOf('\n', paragraphStart);
            var paragraphEnd = newline < 0 ? text.Length : newline;
            var contentEnd = paragraphEnd > paragraphStart && text[paragraphEnd - 1] == '\r' ? paragraphEnd - 1 : paragraphEnd;
            if (maxWidth is { } w) WrapParagraph(text, paragraphStart, contentEnd, metrics, size, w, lines);
            else lines.Add((text[paragraphStart..contentEnd], paragraphStart));
            if (newline < 0) break;
            paragraphStart = newline + 1;
        }
    }

    private static void WrapParagraph(string text, int start, int end, IFontMetrics metrics, float size, float maxWidth, List<(string, int)> lines)
    {
        if (start == end)
        {
            lines.Add(("", start));
            return;
        }
        var i = start;
        while (i < end)
        {
            var lineStart = i;
            var lastBreak = -1;
            var broke = false;
            for (var j = lineStart; j < end; j++)
            {
                var ch = text[j];
                if (ch == ' ')
                {
                    if (j > lineStart && text[j - 1] != ' ') lastBreak = j;
                    continue;
                }
                if (j == lineStart || metrics.MeasureWidth(text[lineStart..(j + 1)]) * size <= maxWidth) continue;

                if (lastBreak > lineStart)
                {
                    lines.Add((text[lineStart..lastBreak], lineStart));
                    i = lastBreak;
                }
                else
                {
                    // One word wider than the line: break inside it, never between the halves of a surrogate pair.
                    var cut = char.IsLowSurrogate(ch) && j - 1 > lineStart ? j - 1 : j;
                    lines.Add((text[lineStart..cut], lineStart));
                    i = cut;
                }
                broke = true;
                break;
            }
            if (!broke)
            {
                lines.Add((text[lineStart..end].TrimEnd(' '), lineStart));
                return;
            }
            while (i < end && text[i] == ' ') i++;
        }
    }
}
