/*
 * Drives the network check with a fake probe and a hand-set millisecond clock. The tests await
 * LastCheck before judging a result, because the probe runs in the background.
 */
namespace RunwayRivals.App.Tests;

public class SystemNetworkStatusTests
{
    [Fact]
    public async Task Reads_the_last_answer_and_refresh_in_the_background_once_it_is_stale()
    {
        var answer = false;
        var probes = 0;
        long now = 0;
        var status = new SystemNetworkStatus(() => { probes++; return answer; }, TimeSpan.FromSeconds(3), () => now);
        await status.LastCheck;
        Assert.False(status.IsReachable);

        answer = true;
        now = 2_999;
        Assert.False(status.IsReachable);
        await status.LastCheck;
        Assert.Equal(1, probes);

        now = 3_000;
        // This read only starts the refresh. At exactly 3,000 ms the answer counts as stale, while
        // at 2,999 it did not.
        _ = status.IsReachable;
        await status.LastCheck;
        Assert.True(status.IsReachable);
        Assert.Equal(2, probes);
    }

    [Fact]
    public async Task A_failing_probe_counts_as_unreachable()
    {
        var status = new SystemNetworkStatus(() => throw new InvalidOperationException("no interfaces"), TimeSpan.FromSeconds(3), () => 0);
        await status.LastCheck;
        Assert.False(status.IsReachable);
    }
}
