using RunwayRivals.Game.Core;

namespace RunwayRivals.Game.Economy.Deals;

/// <summary>The three deals in their child order: remove ads, special, VIP (prices in docs/store.md).</summary>
public static class DealOffers
{
    public static readonly DealOffer RemoveAds = new("No more ads", "GameUi/Store/NoAds", "Every ad gone for good", "$4.99");
    public static readonly DealOffer Special = new("Special deal", "GameUi/Store/CashPack_4", $"{DealsScript.SpecialCash:N0} cash", "$2.99");
    public static readonly DealOffer Vip = new("VIP deal", "GameUi/Store/GemPack_4", $"{DealsScript.VipGems:N0} gems", "$4.99");

    public static readonly IReadOnlyList<DealOffer> All = [RemoveAds, Special, Vip];
}
