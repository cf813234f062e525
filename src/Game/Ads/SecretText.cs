namespace RunwayRivals.Game.Ads;

/// <summary>Keys and ids go to the log shortened, never in full.</summary>
public static class SecretText
{
    public static string Mask(string? secret)
    {
        if (string.IsNullOrEmpty(secret)) return "(none)";
        var shown = Math.Min(4, secret.Length / 4);
        return secret[..shown] + new string('*', 4) + $" ({secret.Length} chars)";
    }
}
