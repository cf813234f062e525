/*
 * Checks the bonus offer on the rewards screen, where a pointer sweeps over seven zones and the
 * one it is on when tapped sets the extra cash. RewardsHost plays the screen up to the offer,
 * takes the ad and collects; the tests read labels, the slider and the store between those steps.
 * The order matters, because the cash label grows as soon as the ad is done while the stored total
 * changes only at the collect.
 */
using RunwayRivals.Game.Ads;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.WinLose;

namespace RunwayRivals.Game.Tests.WinLose;

public class BonusTests
{
    /// <summary>
    /// The outer zones 0 and 6 pay 200 and the middle one 500, so a label of +100 would become +600
    /// in zone 3.
    /// </summary>
    [Theory]
    [InlineData(3, 500)]
    [InlineData(0, 200)]
    [InlineData(6, 200)]
    public void The_bonus_adds_the_zone_amount_and_is_stored_only_at_the_collect(int zone, int bonus)
    {
        var host = new RewardsHost(80, 60);
        host.RunToOffer();
        // Taken from the label before the bonus, so the test holds whatever the base reward comes
        // to.
        var paid = int.Parse(RewardsHost.LabelOf(host.Screen.CashBar).TrimStart('+'));

        host.TakeBonusAt(zone);
        Assert.Equal("+" + (paid + bonus), RewardsHost.LabelOf(host.Screen.CashBar));
        // The label already includes the bonus, but the store must still hold the old total.
        Assert.Equal(RewardsHost.CashBefore, host.Store.GetInt("CashTotal"));
        var offer = host.Screen.AdPanel!;
        // Once used, the offer is shrunk away and can't be pressed, so the bonus can't be taken
        // twice.
        Assert.Equal(0f, offer.Transform.LocalScale.X, 3);
        Assert.False(offer.GetComponent<Engine.Ui.Button>()!.Interactable);

        host.CollectToEnd();
        Assert.Equal(RewardsHost.CashBefore + paid + bonus, host.Store.GetInt("CashTotal"));
    }

    [Fact]
    public void The_pointer_starts_at_the_far_end_and_sweeps_every_zone()
    {
        var host = new RewardsHost(80, 60);
        host.RunToOffer();
        var seen = new List<int>();
        for (var frame = 0; frame < 60; frame++)
        {
            host.Test.Step();
            // Notes a zone only when it changes, which turns sixty frames into the order of zones
            // visited.
            if (seen.Count == 0 || seen[^1] != host.Slider.Zone) seen.Add(host.Slider.Zone);
        }
        // Only the first pass is compared; what the pointer does after reaching the last zone is
        // left open.
        Assert.Equal([0, 1, 2, 3, 4, 5, 6], seen.Take(7));
    }

    [Fact]
    public void The_labels_follow_the_zone_under_the_pointer()
    {
        var host = new RewardsHost(80, 60);
        host.RunToOffer();
        host.Test.RunUntil(() => host.Slider.Zone == 3, 5);
        Assert.Equal("Get X5", host.Text("OfferText"));
        Assert.Equal("500", host.Text("AmountText"));
        Assert.Equal("X5", host.Text("PointerText"));
        Assert.Equal("500", host.Session.Ad_Cash);
    }

    [Fact]
    public void With_no_ad_ready_the_offer_runs_on()
    {
        var host = new RewardsHost(80, 60, ads: AdsMode.None);
        host.RunToOffer();
        var paid = RewardsHost.LabelOf(host.Screen.CashBar);
        host.Press("AdPanel");
        host.Test.Step();

        Assert.Null(host.World.FindObjectOfType<AdOverlay>());
        Assert.True(host.Slider.flag);
        // The position is read again after three frames, since the flag alone would not prove that
        // the pointer is moving.
        var before = host.World.Find("Pointer")!.Transform.LocalPosition.X;
        host.Test.Step(3);
        Assert.NotEqual(before, host.World.Find("Pointer")!.Transform.LocalPosition.X);
        Assert.NotNull(host.World.Find("CloseBtn"));
        Assert.Equal(paid, RewardsHost.LabelOf(host.Screen.CashBar));
    }

    [Fact]
    public void The_pointer_stands_still_under_the_ad_and_pays_the_zone_it_was_tapped_on()
    {
        var host = new RewardsHost(80, 60);
        host.RunToOffer();
        host.Test.RunFor(0.4);
        var pointer = host.World.Find("Pointer")!;
        var zone = host.Slider.Zone;
        var x = pointer.Transform.LocalPosition.X;
        host.Press("AdPanel");
        // Stops half a second before the countdown ends, while the ad is still up.
        host.Test.RunFor(AdOverlay.CountdownSeconds - 0.5);

        Assert.NotNull(host.World.FindObjectOfType<AdOverlay>());
        Assert.Equal(x, pointer.Transform.LocalPosition.X);
        host.FinishAd();
        Assert.Equal(zone, host.Slider.Zone);
        // The amount must belong to the zone at the tap, not to one reached while the ad was
        // showing.
        Assert.Equal(NumberText.Format(MultiplierZones.All[zone].Bonus), host.Session.Ad_Cash);
    }

    [Fact]
    public void The_bar_does_not_start_before_the_offer_allows_it()
    {
        var host = new RewardsHost(80, 60);
        // Check is static and gates StartSlider: while it is false, neither the flag nor a tween
        // may appear.
        SliderAd.Check = false;
        host.Slider.StartSlider();
        Assert.False(host.Slider.flag);
        Assert.Empty(host.World.Tweens.TweensWithId(SliderAd.SliderTweenId));
    }

    /// <summary>
    /// Each end belongs to the zone on its left: -291 is still zone 0 and -290.9 is zone 1, just as
    /// 48.8 is zone 3 and 48.9 is zone 4.
    /// </summary>
    [Theory]
    [InlineData(-355f, 0)]
    [InlineData(-291f, 0)]
    [InlineData(-290.9f, 1)]
    [InlineData(-61f, 2)]
    [InlineData(48.8f, 3)]
    [InlineData(48.9f, 4)]
    [InlineData(275.9f, 5)]
    [InlineData(355f, 6)]
    public void A_zone_runs_up_to_and_including_its_end(float x, int zone) =>
        Assert.Equal(zone, MultiplierZones.IndexAt(x));
}
