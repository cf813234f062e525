using System.Text;
using RunwayRivals.Engine.Storage;
using RunwayRivals.Game.Core.Saving;

namespace RunwayRivals.Game.Core;

/// <summary>The player's name: how long it may be, how it is read back, and how it fits the name plates.</summary>
public static class PlayerName
{
    /// <summary>
    /// The longest name: the profile shows it whole and every plate shows it whole or as its first 8 and a
    /// suffix. The name field takes no more, and a longer saved name (another tool, an old file) is cut to it.
    /// </summary>
    public const int Longest = 10;

    public const string PanelSuffix = "...";
    public const string BoardSuffix = "..";

    /// <summary>The saved name, cleaned as <see cref="Clean"/> does.</summary>
    public static string Saved(IKeyValueStore store) => Clean(store.Get(SaveKeys.InputName));

    /// <summary>A run of line breaks, tabs or other control characters becomes one space (a name is one line); cut to <see cref="Longest"/>.</summary>
    public static string Clean(string? name)
    {
        if (string.IsNullOrEmpty(name)) return "";
        var clean = new StringBuilder(Math.Min(name.Length, Longest + 1));
        var inBreak = false;
        foreach (var rune in name.EnumerateRunes())
        {
            var isBreak = Rune.IsControl(rune);
            if (isBreak && inBreak) continue;
            inBreak = isBreak;
            var text = isBreak ? " " : rune.ToString();
            if (clean.Length + text.Length > Longest) break;
            clean.Append(text);
        }
        return clean.ToString().Trim();
    }

    /// <summary>Names of 9 or 10 characters show their first 8 and the suffix; shorter ones show in full.</summary>
    public static string Shorten(string? name, string suffix)
    {
        name = Clean(name);
        if (name.Length is not (9 or 10)) return name;
        var cut = char.IsHighSurrogate(name[7]) ? 7 : 8;
        return name[..cut].TrimEnd() + suffix;
    }
}
