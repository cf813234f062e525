namespace RunwayRivals.Game.Ads;

/// <summary>What the mediation SDK tells about one ad: its unit, format, the network that filled it and what it paid.</summary>
public sealed record AdInfo(string AdUnitIdentifier, string AdFormat, string NetworkName, string Placement, double Revenue)
{
    public override string ToString() =>
        $"(unit {SecretText.Mask(AdUnitIdentifier)}, format {AdFormat}, network {NetworkName}, placement {Placement}, revenue {Revenue:0.######})";
}

/// <summary>Why a load or a display failed, by the SDK's error code name.</summary>
public sealed record AdError(string CodeName)
{
    public static readonly AdError NoFill = new("NoFill");
    public static readonly AdError NetworkError = new("NetworkError");
    public static readonly AdError NotReady = new("AdNotReady");
    public static readonly AdError DisplayFailed = new("FullscreenAdDisplayFailed");

    public override string ToString() => CodeName;
}
