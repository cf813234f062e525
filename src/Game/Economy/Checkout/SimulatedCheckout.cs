using RunwayRivals.Engine;

namespace RunwayRivals.Game.Economy.Checkout;

/// <summary>The desktop build's checkout: a panel over the screen that charges nothing, driven by <c>--purchases</c>.</summary>
public sealed class SimulatedCheckout(World world, PurchasesMode mode) : ICheckout
{
    public PurchasesMode Mode { get; } = mode;

    public void Begin(CheckoutOffer offer, Action<CheckoutResult> finished) => CheckoutPanel.Show(world, offer, Mode, finished);

    /// <summary>The world's checkout: the one installed, else a simulated one in interactive mode.</summary>
    public static ICheckout Of(World world)
    {
        if (world.Services.Find<ICheckout>() is { } checkout) return checkout;
        checkout = new SimulatedCheckout(world, PurchasesMode.Interactive);
        world.Services.Set(checkout);
        return checkout;
    }
}
