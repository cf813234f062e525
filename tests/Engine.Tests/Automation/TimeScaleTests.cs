/*
 * Runs worlds through HeadlessHost at several time scales to show that game-time waits take the
 * same game time at any speed, while the run's cap counts host seconds. ShortWaits times its own
 * chain of waits and leaves the result in EndedAt for the test to read after the run.
 */
using RunwayRivals.Engine.Automation;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Testing;

namespace RunwayRivals.Engine.Tests.Automation;

public class TimeScaleTests
{
    [Theory]
    [InlineData(1f)]
    [InlineData(5f)]
    [InlineData(30f)]
    [InlineData(2.5f)]
    public void A_chain_of_short_waits_takes_the_same_game_time_at_any_speed(float timeScale)
    {
        var test = TestWorld.WithScene(scene => scene.CreateRoot("Chain").AddComponent<ShortWaits>());
        var chain = test.Find("Chain").GetComponent<ShortWaits>()!;

        // Three host seconds are enough even at scale 1, where the chain may take up to 1.33 s.
        HeadlessHost.Run(test.World, observer: null, maxHostSeconds: 3, timeScale);

        // Twenty waits of 0.05 s; each may end up to one normal-speed tick late.
        Assert.NotNull(chain.EndedAt);
        Assert.InRange(chain.EndedAt.Value, 1.0 - 1e-4, 1.0 + 20 / 60.0);
    }

    [Theory]
    [InlineData(0.01f)]
    [InlineData(1f)]
    [InlineData(100f)]
    public void The_cap_counts_host_seconds_whatever_the_time_scale(float timeScale)
    {
        var test = TestWorld.WithScene(_ => { });
        var result = HeadlessHost.Run(test.World, observer: null, maxHostSeconds: 1, timeScale);
        Assert.True(result.CapReached);
        // One host second gives 0.01, 1 or 100 simulated seconds for the three scales.
        Assert.Equal(1.0 * timeScale, result.SimulatedSeconds, 3);
    }

    private sealed class ShortWaits : Component
    {
        public double? EndedAt;

        protected internal override void Start() => StartCoroutine(Chain());

        private IEnumerator<Wait?> Chain()
        {
            var startedAt = Time.Time;
            for (var i = 0; i < 20; i++) yield return Wait.Seconds(0.05);
            EndedAt = Time.Time - startedAt;
        }
    }
}
