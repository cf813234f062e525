using RunwayRivals.Engine;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Game.Core.Money;

namespace RunwayRivals.Game.Core;

/// <summary>The deal offer shown on the loading screen. Its cards arrive with the store; the panel frame shows meanwhile.</summary>
public sealed class DealsScript : Component
{
    public GameObject? CashBar;
    public GameObject? GemBar;

    public static DealsScript? Current(World world) => world.FindObjectOfType<DealsScript>(includeInactive: true);

    /// <summary>Fills the panel each time the loading screen shows it.</summary>
    public void Start_fun()
    {
        if (CashBar?.GetComponent<CurrencyBar>() is { } cash) cash.Refresh();
        if (GemBar?.GetComponent<CurrencyBar>() is { } gems) gems.Refresh();
    }
}
