namespace RunwayRivals.Game.Ads;

/// <summary>How the in-game simulated ads behave.</summary>
public enum AdsMode
{
    /// <summary>The player closes each ad; a rewarded one pays only when it was watched to the end.</summary>
    Interactive,
    /// <summary>Each ad closes itself after its countdown, a rewarded one completing: for scripts and tests.</summary>
    Auto,
    /// <summary>No ad is ever ready.</summary>
    None,
}
