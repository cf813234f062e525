using System.Globalization;

namespace RunwayRivals.Game.Core;

/// <summary>Reads numbers shown as text back as integers.</summary>
public static class NumberText
{
    /// <summary>The whole number in the text, or 0 for anything that is not one (empty, "12.5", "abc", overflow).</summary>
    public static int Parse(string? text) =>
        int.TryParse(text?.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var v) ? v : 0;

    /// <summary>How totals are shown: plain decimal digits, no separators.</summary>
    public static string Format(int value) => value.ToString(CultureInfo.InvariantCulture);
}
