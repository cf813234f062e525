using System.Globalization;
using System.Numerics;

namespace RunwayRivals.Engine.Automation;

/// <summary>Formats values back into script syntax, so messages show the line as it could be written.</summary>
internal static class ScriptText
{
    public static string Number(double value) => value.ToString("0.###", CultureInfo.InvariantCulture);

    public static string Point(Vector2 p) => $"{Number(p.X)} {Number(p.Y)}";

    public static string Quote(string text)
    {
        if (text.Length > 0 && !text.Any(c => char.IsWhiteSpace(c) || c is '"' or '#' or '\\')) return text;
        return "\"" + text.Replace("\\", "\\\\", StringComparison.Ordinal).Replace("\"", "\\\"", StringComparison.Ordinal) + "\"";
    }
}
