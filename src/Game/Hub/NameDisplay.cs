namespace RunwayRivals.Game.Hub;

/// <summary>How the player's name fits the hub's name plates.</summary>
public static class NameDisplay
{
    /// <summary>Names of 9 or 10 characters show their first 8 and the suffix; other lengths show in full.</summary>
    public static string Shorten(string? name, string suffix)
    {
        name ??= "";
        return name.Length is 9 or 10 ? name[..8] + suffix : name;
    }

    public const string PanelSuffix = "...";
    public const string VersusSuffix = "..";
}
