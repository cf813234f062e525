/*
 * Checks that the promo banner switches between its two pictures on a timer and that a click opens
 * the link belonging to the picture on show at that moment.
 */
using RunwayRivals.Game.Hub.Layout;
using RunwayRivals.Game.Hub.Promo;

namespace RunwayRivals.Game.Tests.Hub.Popups;

public class CrossPromoTests
{
    [Fact]
    public void The_banner_alternates_every_25_s_and_a_tap_opens_the_page_of_the_picture_shown()
    {
        var f = new HubPanelsFixture();
        var promo = f.World.FindObjectOfType<CrossPromoScript>()!;
        // Reads the sprite anew on each call, so the same helper works before and after a switch.
        var shown = () => promo.CrossPromo!.Sprite!.Name;
        var second = CrossPromoBuilder.Games[1].Picture;

        // Before the first switch the scene's own picture, the second one, is on show.
        Assert.Equal(second, shown());
        promo.PromoClick();
        // The switch falls between 2.45 s and 2.55 s, which puts the period at 2.5 s.
        f.Test.RunFor(2.45);
        Assert.Equal(second, shown());
        f.Test.RunFor(0.1);
        Assert.Equal(CrossPromoBuilder.Games[0].Picture, shown());
        Assert.Equal(CrossPromoBuilder.Games[0].Title, promo.Title!.Text);
        promo.PromoClick();
        f.Test.RunFor(2.5);
        Assert.Equal(second, shown());
        promo.PromoClick();

        // The clicks came while the second, first and second pictures were showing, so the links
        // must appear in that order.
        Assert.Equal(["https://example.com/promo2", "https://example.com/promo1", "https://example.com/promo2"], f.Links.Opened);
    }
}
