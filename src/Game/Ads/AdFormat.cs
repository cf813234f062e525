namespace RunwayRivals.Game.Ads;

/// <summary>The ad formats the mediation SDK serves.</summary>
public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
    AppOpen,
    MRec,
}

public static class AdFormats
{
    /// <summary>The format's name as the mediation SDK reports it in an ad's info.</summary>
    public static string Label(this AdFormat format) => format switch
    {
        AdFormat.Banner => "BANNER",
        AdFormat.Interstitial => "INTER",
        AdFormat.Rewarded => "REWARDED",
        AdFormat.AppOpen => "APPOPEN",
        AdFormat.MRec => "MREC",
        _ => format.ToString().ToUpperInvariant(),
    };

    /// <summary>Formats that cover the whole screen (the others are views drawn over a part of it).</summary>
    public static bool IsFullScreen(this AdFormat format) => format is AdFormat.Interstitial or AdFormat.Rewarded or AdFormat.AppOpen;
}
