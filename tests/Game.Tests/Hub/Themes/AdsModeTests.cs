/*
 * Checks how the ads manager behaves in the Auto, Interactive and None modes, for rewarded ads and
 * interstitials. WorldWith registers the mode as a service, and the manager is then fetched from
 * that world and asked to show an ad. Running past the countdown separates an ad that finishes by
 * itself from one that waits to be closed.
 */
using RunwayRivals.Engine.Testing;
using RunwayRivals.Game.Ads;

namespace RunwayRivals.Game.Tests.Hub.Themes;

public sealed class AdsModeTests
{
    private static TestWorld WorldWith(AdsMode mode) =>
        TestWorld.WithScene(scene => scene.World.Services.Set(new AdsBehaviour(mode)));

    [Theory]
    [InlineData(AdsMode.Auto, true, true)]
    [InlineData(AdsMode.Interactive, true, false)]
    [InlineData(AdsMode.None, false, false)]
    public void Rewarded_ads_follow_the_mode(AdsMode mode, bool ready, bool completesByItself)
    {
        var test = WorldWith(mode);
        var ads = MaxMediationManager.Instance(test.World);
        var rewarded = 0;

        Assert.Equal(ready, ads.IsRewardedVideoLoaded());
        ads.ShowRewardedAd(() => rewarded++);
        test.RunFor(AdOverlay.CountdownSeconds + 1);

        Assert.Equal(completesByItself ? 1 : 0, rewarded);
        Assert.Equal(ready && !completesByItself, test.World.Find("AdOverlay") != null);
        if (mode == AdsMode.Interactive)
        {
            // In Interactive mode the reward is paid on closing the overlay, not when the
            // countdown ends.
            test.World.Find("AdOverlay")!.GetComponent<AdOverlay>()!.Close_fun();
            Assert.Equal(1, rewarded);
        }
    }

    [Theory]
    [InlineData(AdsMode.Auto, false)]
    [InlineData(AdsMode.Interactive, true)]
    [InlineData(AdsMode.None, false)]
    public void Interstitials_follow_the_mode(AdsMode mode, bool stillShowing)
    {
        var test = WorldWith(mode);

        MaxMediationManager.Instance(test.World).ShowInterstitial();
        // Captured before time runs, because in Auto mode the overlay is gone after the countdown.
        var shown = test.World.Find("AdOverlay") != null;
        test.RunFor(AdOverlay.CountdownSeconds + 1);

        Assert.Equal(mode != AdsMode.None, shown);
        Assert.Equal(stillShowing, test.World.Find("AdOverlay") != null);
    }
}
