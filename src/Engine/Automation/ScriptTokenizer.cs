using System.Text;

namespace RunwayRivals.Engine.Automation;

/// <summary>
/// Splits a script line into words: whitespace separates words, double quotes keep spaces in one word
/// (<c>\"</c> and <c>\\</c> escape inside quotes), and a <c>#</c> outside quotes starts a comment.
/// </summary>
internal static class ScriptTokenizer
{
    public static List<string> Split(string line)
    {
        var words = new List<string>();
        var word = new StringBuilder();
        var inWord = false;
        var inQuotes = false;
        for (var i = 0; i < line.Length; i++)
        {
            var c = line[i];
            if (inQuotes)
            {
                if (c == '\\' && i + 1 < line.Length && line[i + 1] is '"' or '\\')
                {
                    word.Append(line[++i]);
                }
                else if (c == '"')
                {
                    inQuotes = false;
                }
                else
                {
                    word.Append(c);
                }
                continue;
            }
            if (c == '#') break;
            if (char.IsWhiteSpace(c))
            {
                if (inWord) words.Add(word.ToString());
                word.Clear();
                inWord = false;
                continue;
            }
            inWord = true;
            if (c == '"') inQuotes = true;
            else word.Append(c);
        }
        if (inQuotes) throw new FormatException("a quote is not closed");
        if (inWord) words.Add(word.ToString());
        return words;
    }
}
