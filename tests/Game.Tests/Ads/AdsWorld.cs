using RunwayRivals.Engine;
using RunwayRivals.Engine.Scenes;
using RunwayRivals.Engine.Testing;
using RunwayRivals.Game.Ads;
using RunwayRivals.Game.Core;

namespace RunwayRivals.Game.Tests.Ads;

/// <summary>An empty screen with the run's ad services: the manager, the simulated SDK, attribution and an event log.</summary>
public sealed class AdsWorld
{
    public AdsWorld(AdsMode mode = AdsMode.Auto, AdSettings? settings = null, Action<World>? before = null, bool warmUp = true)
    {
        // the hub's name: a screen that draws the banner
        Test = TestWorld.Boot(new SceneRegistry().Add(SceneRoutes.Selection, _ => { }));
        AdsTestKit.Configure(World, mode);
        if (settings != null) World.Services.Set(settings);
        World.Services.Set<IAnalytics>(Events);
        World.Services.Set<IAttributionService>(Attribution);
        World.Services.Set<IAttributionBridge>(Attribution);
        before?.Invoke(World);
        Manager = warmUp ? AdsTestKit.WarmUp(Test) : MaxMediationManager.Instance(World);
    }

    public TestWorld Test { get; }
    public World World => Test.World;
    public MaxMediationManager Manager { get; }
    public SimulatedMediationSdk Sdk => SimulatedMediationSdk.Instance(World);
    public MemoryAnalytics Events { get; } = new();
    public SimulatedAttribution Attribution { get; } = new();
    public TessalyAds Facade => TessalyAds.Instance(World);

    public AdOverlay? Overlay => World.FindObjectOfType<AdOverlay>();

    /// <summary>Lets a self-closing ad run to its end.</summary>
    public void RunPastAd() => Test.RunFor(AdOverlay.CountdownSeconds + 0.5);

    public void LeaveAndComeBack()
    {
        World.SetFocus(false);
        Test.Step();
        World.SetFocus(true);
        Test.Step();
    }

    public IEnumerable<string> EventNames => Events.Events.Select(e => e.Name);
}
