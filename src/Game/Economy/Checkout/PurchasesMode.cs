namespace RunwayRivals.Game.Economy.Checkout;

/// <summary>How the simulated checkout behaves (<c>--purchases</c>).</summary>
public enum PurchasesMode
{
    /// <summary>The player presses Buy or Cancel.</summary>
    Interactive,
    /// <summary>The checkout approves itself after a short delay: for scripts and tests.</summary>
    Auto,
    /// <summary>Every payment is declined.</summary>
    None,
}
