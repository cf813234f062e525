using RunwayRivals.Engine.Automation;
using RunwayRivals.Game.Ads;

namespace RunwayRivals.Game.Tests.EndToEnd;

/// <summary>
/// The battle play script run headless, as <c>--script</c> runs it, under each ads mode: what the event log
/// records, and the same draws whatever the ads do.
/// </summary>
public sealed class AdsLoopTests
{
    private static string BattleScript()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "scripts", "battle.txt"))) dir = dir.Parent;
        var text = File.ReadAllText(Path.Combine(dir!.FullName, "scripts", "battle.txt"));
        // pictures and progress files are not this test's business
        return string.Join("\n", text.Split('\n').Select(l => l.TrimStart().StartsWith("shot ") || l.TrimStart().StartsWith("dump ") ? "" : l));
    }

    private static GameTestHost Play(AdsMode mode)
    {
        var host = new GameTestHost(seed: 7, ads: mode, assets: new PlayArt()).Boot();
        var runner = new ScriptRunner(ScriptParser.Parse(BattleScript(), "battle.txt")) { QuitWhenDone = true };
        HeadlessHost.Run(host.World, runner, 600);
        Assert.Equal(ScriptState.Completed, runner.State);
        return host;
    }

    [Fact]
    public void The_battle_script_logs_theme_start_battle_end_rewards_start_and_full_screen_ad_impressions_in_order()
    {
        var host = Play(AdsMode.Auto);

        var events = host.Analytics.Events;
        Assert.Equal(["prom_start", "prom_end", "winLoseScene_Start"], events.Select(e => e.Name).Where(n => n != "ad_impression"));
        var impressions = events.Where(e => e.Name == "ad_impression").ToList();
        Assert.NotEmpty(impressions);
        Assert.All(impressions, e => Assert.Contains(e.Parameters[3].Value, new object[] { "INTER", "REWARDED", "APPOPEN" }));
        // the battle's next button shows an interstitial before the rewards screen opens
        var end = events.FindIndex(e => e.Name == "prom_end");
        var rewards = events.FindIndex(e => e.Name == "winLoseScene_Start");
        Assert.Contains(events.Skip(end).Take(rewards - end), e => e.Name == "ad_impression");
        Assert.True(host.Attribution.Impressions.Count >= impressions.Count);
    }

    [Fact]
    public void The_same_seed_plays_the_same_battle_whatever_the_ads_mode()
    {
        var totals = new[] { AdsMode.None, AdsMode.Auto }
            .Select(Play)
            .Select(h => (h.Store.GetInt("CashTotal"), h.Store.GetInt("GemsTotal"), h.Store.GetInt("CharHighScore"), h.Session.RandomChar_Name))
            .ToList();

        Assert.Equal(totals[0], totals[1]);
    }
}
