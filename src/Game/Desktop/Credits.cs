using RunwayRivals.Engine.Core;
using RunwayRivals.Game.Core;

namespace RunwayRivals.Game.Desktop;

/// <summary>What the settings' credits page says, with the bundled font's licence read from beside the game.</summary>
public static class Credits
{
    public const string Made =
        "Runway Rivals\nMade by the Runway Rivals studio. Every picture, outfit and sound in the game is drawn or synthesised by its own code.";

    public const string FontTitle = "Quicksand font - SIL Open Font License 1.1";

    /// <summary>The licence file shipped with the font, next to the executable.</summary>
    public static string LicencePath => Path.Combine(AppContext.BaseDirectory, "assets", "fonts", "Quicksand-LICENSE.txt");

    /// <summary>The licence text; when the file is missing, where it should be and where the licence is published.</summary>
    public static string LicenceText(string? path = null)
    {
        path ??= LicencePath;
        try
        {
            var text = File.ReadAllText(path).Replace("\r\n", "\n").Trim();
            if (text.Length > 0) return text;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"the font licence at {path} cannot be read: {e.Message}");
        }
        return "Quicksand, copyright 2011 The Quicksand Project Authors, is licensed under the SIL Open Font License, " +
               "Version 1.1 (https://openfontlicense.org). The licence file that ships with the game was not found at " + path + ".";
    }
}
