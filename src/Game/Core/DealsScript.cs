using RunwayRivals.Engine;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Game.Core.Money;
using RunwayRivals.Game.Core.Saving;

namespace RunwayRivals.Game.Core;

/// <summary>
/// A deal panel: its children 0 to 2 are the remove-ads, special and VIP deals. Each showing advances the saved
/// rotation; once ads were removed it alternates between the other two. The deal cards take their deal through
/// the checkout and call the handlers below only when it approves.
/// </summary>
public sealed class DealsScript : Component
{
    public const int SpecialCash = 5000, VipGems = 500;

    public GameObject? CashBar;
    public GameObject? GemBar;

    /// <summary>Removes ads for good (the mediation manager's switch); set by the scene.</summary>
    public Action? RemoveAds;

    [ThreadStatic] public static DealsScript? instance;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public static DealsScript? Current(World world) => world.FindObjectOfType<DealsScript>(includeInactive: true);

    /// <summary>The card to show for a saved "DealNo" and the "DealNo" to save; null for a value outside 0 to 2.</summary>
    public static (int Show, int Next)? Rotation(int dealNo, bool adsRemoved) => dealNo switch
    {
        0 => (0, 1),
        1 => (1, 2),
        2 => (2, adsRemoved ? 1 : 0),
        _ => null,
    };

    /// <summary>Shows the next deal of the rotation; run each time the panel is shown.</summary>
    public void Start_fun()
    {
        var store = World.Store;
        if (Rotation(store.Get(SaveKeys.DealNo), store.Get(SaveKeys.HidePanel) == 1) is { } step)
        {
            for (var i = 0; i < 3; i++) GameObject.Child(i)?.SetActive(i == step.Show);
            store.Set(SaveKeys.DealNo, step.Next);
        }
        Refresh(CashBar);
        Refresh(GemBar);
    }

    private static void Refresh(GameObject? bar) => bar?.GetComponent<CurrencyBar>()?.Refresh();

    public void SpecialDeal_fun()
    {
        Wallet.Of(World).Add(Currency.Cash, SpecialCash);
        Refresh(CashBar);
    }

    public void VipDeal_fun()
    {
        Wallet.Of(World).Add(Currency.Gems, VipGems);
        Refresh(GemBar);
    }

    public void RemoveAdsDeal_fun()
    {
        World.Store.Set(SaveKeys.HidePanel, 1);
        World.Store.Set(SaveKeys.DealNo, 1);
        RemoveAds?.Invoke();
    }
}
