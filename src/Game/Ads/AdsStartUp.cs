using RunwayRivals.Engine;

namespace RunwayRivals.Game.Ads;

/// <summary>The ad and analytics objects of a run come up with its first scene and live to its end.</summary>
public static class AdsStartUp
{
    public static void Install(World world)
    {
        void Start(Engine.Scenes.Scene _)
        {
            world.Scenes.SceneLoaded -= Start;
            SolarEngineAnalytics.Instance(world);
            TessalyAds.Instance(world);
            MaxMediationManager.Instance(world);
            AdmobRewardedInterstitial.Instance(world);
        }
        world.Scenes.SceneLoaded += Start;
    }
}
