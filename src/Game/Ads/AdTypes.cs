namespace RunwayRivals.Game.Ads;

/// <summary>The attribution service's ad type numbers, by the format name the mediation SDK reports.</summary>
public static class AdTypes
{
    private static readonly IReadOnlyDictionary<string, int> Numbers = new Dictionary<string, int>
    {
        ["BANNER"] = 5,
        ["INTER"] = 3,
        ["REWARDED"] = 1,
        ["APPOPEN"] = 2,
        ["MREC"] = 10,
    };

    /// <summary>0 for a name outside the table.</summary>
    public static int Number(string? formatName) => formatName != null && Numbers.TryGetValue(formatName, out var n) ? n : 0;
}
