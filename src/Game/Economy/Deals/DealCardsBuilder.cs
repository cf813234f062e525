/*
 * Builds deal cards on a panel and returns the DealsScript it adds there, whose methods the cards
 * call. Build makes three cards in the same place and shows the first; BuildRow makes three
 * smaller ones that are all visible. Both take titles, pictures and prices from DealOffers.All and
 * pair each offer with its handler by index. A press on a price runs DealCard.Buy_Btn, which opens
 * the checkout and invokes the paired handler only on approval. A second call on the same panel
 * would add another script and three more cards.
 */
using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Ads;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Ui;

namespace RunwayRivals.Game.Economy.Deals;

/// <summary>
/// Fills a deal panel: its first three children become the remove-ads, special and VIP cards, laid out tall
/// (the loading screen) or as a strip (the rewards screen), and the panel gets its <see cref="DealsScript"/>.
/// </summary>
public static class DealCardsBuilder
{
    public static DealsScript Build(UiFactory ui, GameObject panel, Vector2 size, GameObject? cashBar = null, GameObject? gemBar = null)
    {
        var world = ui.World;
        var deals = panel.AddComponent(new DealsScript { CashBar = cashBar, GemBar = gemBar });
        // The manager is looked up when the action runs, not while the panel is being built.
        deals.RemoveAds = () => MaxMediationManager.Instance(world).HideAllAds();
        // Paired by index with DealOffers.All, so both must keep the order remove ads, special,
        // VIP. Reordering just one of them would charge for one deal and hand over another, and a
        // fourth offer without a fourth handler would throw in the loop.
        Action[] takes = [deals.RemoveAdsDeal_fun, deals.SpecialDeal_fun, deals.VipDeal_fun];
        for (var i = 0; i < DealOffers.All.Count; i++)
        {
            var card = Card(ui, panel, DealOffers.All[i], size, takes[i]);
            // Child i must be deal i, even when the panel already held other children.
            card.Transform.SetSiblingIndex(i);
            card.SetActive(i == 0);
        }
        return deals;
    }

    /// <summary>All three deals side by side as the panel's children 0 to 2 (the hub's loading overlay).</summary>
    public static DealsScript BuildRow(UiFactory ui, GameObject panel)
    {
        var world = ui.World;
        var deals = panel.AddComponent(new DealsScript());
        deals.RemoveAds = () => MaxMediationManager.Instance(world).HideAllAds();
        Action[] takes = [deals.RemoveAdsDeal_fun, deals.SpecialDeal_fun, deals.VipDeal_fun];
        for (var i = 0; i < DealOffers.All.Count; i++)
        {
            var offer = DealOffers.All[i];
            // The centres fall at x = -270, 0 and 270, so cards 250 wide stand 20 apart; i - 1
            // centres the row only for three deals.
            var entry = ui.Image(panel, "Deal" + i, "Kit/Panel", new Vector2(250, 330), Anchors.Center, new Vector2((i - 1) * 270, -40), Color.Hex("#FFE9F4"));
            entry.RaycastTarget = false;
            entry.Transform.SetSiblingIndex(i);
            var deal = entry.GameObject.AddComponent(new DealCard { Offer = offer, Take = takes[i] });
            var picture = ui.Image(entry.GameObject, "Picture", offer.Picture, new Vector2(170, 170), Anchors.Top, new Vector2(0, -100));
            picture.PreserveAspect = true;
            picture.RaycastTarget = false;
            ui.Label(entry.GameObject, "Gives", offer.Gives, new Vector2(230, 70), 32, UiFactory.Ink, Anchors.Center, new Vector2(0, -40)).RaycastTarget = false;
            ui.Button(entry.GameObject, "DealBuy", offer.Price, new Vector2(200, 80), deal.Buy_Btn, Anchors.Bottom, new Vector2(0, 50), "Kit/ButtonGreen", 38);
        }
        return deals;
    }

    /// <summary>
    /// Picks one of two layouts by height: above 400 the parts are stacked, otherwise the picture
    /// is on the left, the text in the middle and the button on the right.
    /// </summary>
    private static GameObject Card(UiFactory ui, GameObject panel, DealOffer offer, Vector2 size, Action take)
    {
        var card = ui.Rect(panel, offer.Title, size);
        var deal = card.AddComponent(new DealCard { Offer = offer, Take = take });
        var tall = size.Y > 400;
        // On a 900 x 200 strip the art is centred at x = -450 + 100 = -350 and is 160 wide, which
        // leaves 20 to the left edge.
        var art = tall ? new Vector2(0, 20) : new Vector2(-size.X / 2 + size.Y * 0.5f, 0);
        var artSize = tall ? 220 : size.Y * 0.8f;
        ui.Image(card, "Glow", "Kit/Glow", new Vector2(artSize * 1.5f), Anchors.Center, art, Color.Hex("#FFD6EC").WithAlpha(0.8f)).RaycastTarget = false;
        var picture = ui.Image(card, "Picture", offer.Picture, new Vector2(artSize), Anchors.Center, art);
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        // The strip's labels add 40 to this again, so their centres end at x = 0.
        var textX = tall ? 0 : -40f;
        ui.Label(card, "Title", offer.Title, new Vector2(tall ? 700 : 380, 80), tall ? 66 : 52, UiFactory.Pink, Anchors.Center,
            tall ? new Vector2(0, size.Y / 2 - 90) : new Vector2(textX + 40, 38)).RaycastTarget = false;
        ui.Label(card, "Gives", offer.Gives, new Vector2(tall ? 700 : 380, 64), tall ? 46 : 38, UiFactory.Ink, Anchors.Center,
            tall ? new Vector2(0, -130) : new Vector2(textX + 40, -30), bold: false).RaycastTarget = false;
        ui.Button(card, "DealBuy", offer.Price, new Vector2(tall ? 300 : 220, tall ? 110 : 96), deal.Buy_Btn, Anchors.Center,
            tall ? new Vector2(0, -size.Y / 2 + 85) : new Vector2(size.X / 2 - 140, 0), "Kit/ButtonGreen", tall ? 50 : 42);
        return card;
    }
}
