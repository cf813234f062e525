/*
 * Plays battles on the styling screen frame by frame and checks what they show, store, log and
 * sound like. Each test builds a BattleStage, and those that need clothes dress the player through
 * its Rig before the battle starts. From there a test either calls PlayToVerdict, which runs until
 * the Next button shows, or starts fun_RandomChar itself and steps the host to catch moments in
 * between. Timings are in simulated time, and the seed fixes the random draws.
 */
using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Game.Ads;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Figure;
using RunwayRivals.Game.Figure.Catalogues;
using RunwayRivals.Game.Styling.Session;

namespace RunwayRivals.Game.Tests.Styling.Battle;

public sealed class BattleFlowTests
{
    /// <summary>
    /// The seeds give three different sets of draws. A dress brings in two scoring phases, which is
    /// where the player's 50 to 72 comes from.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_player_in_a_dress_alone_scores_50_to_72_and_the_board_is_stored(int seed)
    {
        var stage = new BattleStage(seed: seed);
        stage.Rig.WearDress(3);
        stage.PlayToVerdict();

        Assert.InRange(stage.PlayerShown, 50, 72);
        Assert.Equal(stage.Battle.score1, stage.PlayerShown);
        // The opponent's jewellery is drawn, not set by the test, so its band has to be picked
        // from what she ended up wearing. One visible piece of the three brings the third phase,
        // moving her from 35 to 48 up to 50 to 73.
        var opponentJewels = new[] { OpponentSlot.Earrings, OpponentSlot.Necklace, OpponentSlot.Bag }.Any(s => stage.OpponentItems.Child(s)!.ActiveSelf);
        if (opponentJewels) Assert.InRange(stage.Battle.score2, 50, 73);
        else Assert.InRange(stage.Battle.score2, 35, 48);
        Assert.Equal(stage.PlayerShown, stage.Host.Session.CharScore);
        Assert.Equal(stage.OpponentShown, stage.Host.Session.RandomCharScore);
        // This is the first battle on the host's store, so its result becomes the high score
        // whatever its size.
        Assert.Equal(stage.PlayerShown, stage.Host.Store.GetInt("CharHighScore"));
    }

    [Fact]
    public void Earrings_necklace_or_bag_add_the_third_phase()
    {
        // Necklace and bag together still add one phase, not two. That phase is worth 15 to 25, so
        // 50 to 72 becomes 65 to 97.
        var stage = new BattleStage(seed: 4);
        stage.Rig.WearDress(3);
        stage.Rig.WearDressup(DressupList.Necklace, 2);
        stage.Rig.WearBag(5);
        stage.PlayToVerdict();
        Assert.InRange(stage.PlayerShown, 65, 97);
    }

    [Fact]
    public void The_countdown_shows_three_numbers_0_9_s_apart_before_the_opponent_fades_in()
    {
        var stage = new BattleStage();
        stage.Rig.WearDress(3);
        stage.Battle.fun_RandomChar();
        var panel = stage.Battle.ScoringObj!.Child(3)!;
        var label = panel.Child(0)!.Child(1)!.GetComponent<RunwayRivals.Engine.Ui.Label>()!;
        var seen = new List<(string Text, double At)>();
        // Time is counted by hand, a sixtieth of a second for each call of the condition, so it
        // holds as long as RunUntil checks once per frame of that length.
        var time = 0.0;
        var opponentSeenDuringCount = false;
        stage.Host.Test.RunUntil(() =>
        {
            time += 1 / 60.0;
            // An entry is added when the text changes, so each number is kept once, with the time
            // it first appeared.
            if (panel.ActiveSelf && (seen.Count == 0 || seen[^1].Text != label.Text)) seen.Add((label.Text, time));
            if (panel.ActiveSelf && stage.Battle.CharRandom!.ActiveSelf) opponentSeenDuringCount = true;
            // The panel is also hidden before the countdown begins. Without the check on seen, the
            // run would end on its first frame with nothing recorded.
            return seen.Count > 0 && !panel.ActiveSelf;
        }, 30);

        Assert.Equal(["0:03", "0:02", "0:01"], seen.Select(s => s.Text));
        // The margin of 0.02 s on either side of 0.9 s leaves room for one frame, about 0.017 s,
        // since a change can only be noticed on a frame.
        Assert.InRange(seen[1].At - seen[0].At, 0.88, 0.92);
        Assert.InRange(seen[2].At - seen[1].At, 0.88, 0.92);
        Assert.False(opponentSeenDuringCount);
        // The fade has to be over 0.9 s after the panel closes, so each sprite's alpha must be
        // back at 1 to three decimals.
        stage.Host.Test.RunFor(0.9);
        Assert.True(stage.Battle.CharRandom!.ActiveSelf);
        Assert.All(stage.Battle.CharRandom.GetComponentsInChildren<SpriteRenderer>(), sr => Assert.Equal(1f, sr.Color.A, 3));
    }

    [Fact]
    public void The_opening_dresses_the_opponent_hides_the_makeup_and_the_scan_brings_it_back()
    {
        // Sports dresses the opponent in a top and bottom, which is why her dress slot has to be
        // off below.
        var stage = new BattleStage(theme: "Sports");
        stage.Rig.WearTop(2);
        stage.Rig.WearBottom(2);
        stage.Battle.fun_RandomChar();
        stage.Host.Test.Step(2);

        var layers = stage.Screen.Char!.Child(PlayerSlot.MakeupLayers)!;
        Assert.All(Enumerable.Range(0, MakeupLayer.Count), i => Assert.False(layers.Child(i)!.ActiveSelf));
        var body = stage.Screen.Player!.Holder.GetComponent<SpriteRenderer>()!;
        // Inside-mask drawing hides the body except where the scan's mask covers it, so it must go
        // back to None or the player would stay invisible once the mask is gone.
        Assert.Equal(MaskInteraction.VisibleInsideMask, body.MaskInteraction);
        Assert.False(stage.OpponentItems.Child(OpponentSlot.Dress)!.ActiveSelf);
        Assert.True(stage.OpponentItems.Child(OpponentSlot.Top)!.ActiveSelf);
        Assert.True(stage.OpponentItems.Child(OpponentSlot.Bottom)!.ActiveSelf);

        // The countdown panel opening marks the end of the scan, so the makeup layers, the body
        // and the player's place are checked from here on.
        stage.Host.Test.RunUntil(() => stage.Battle.ScoringObj!.Child(3)!.ActiveSelf, 20);
        Assert.All(Enumerable.Range(0, MakeupLayer.Count), i => Assert.True(layers.Child(i)!.ActiveSelf));
        Assert.Equal(MaskInteraction.None, body.MaskInteraction);
        Assert.Equal(-2.39f, stage.Screen.Player.Holder.Transform.Position.X, 2);
        Assert.False(stage.Battle.DefaultChar!.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_verdict_starts_once_after_the_slower_side(bool playerWearsJewellery)
    {
        // Earrings give the player a third phase and so a longer count. The two cases vary how
        // long the player's side takes against the same seed.
        var stage = new BattleStage(seed: 9);
        stage.Rig.WearDress(3);
        if (playerWearsJewellery) stage.Rig.WearDressup(DressupList.Earrings, 2);
        stage.Battle.fun_RandomChar();
        // A value of -1 means not seen yet. The times are caught while the battle runs because the
        // join clears both done flags, leaving nothing to read afterwards.
        double time = 0, playerDone = -1, opponentDone = -1, verdict = -1;
        stage.Host.Test.RunUntil(() =>
        {
            time += 1 / 60.0;
            if (stage.Battle.Char1_Helper && playerDone < 0) playerDone = time;
            if (stage.Battle.Char2_Helper && opponentDone < 0) opponentDone = time;
            if (stage.Battle.VerdictStarts == 1 && verdict < 0) verdict = time;
            return stage.Battle.NextBtn!.ActiveSelf;
        }, 90);

        Assert.True(playerDone > 0 && opponentDone > 0);
        // Equal times are allowed, because the join can happen in the same frame in which the
        // slower side finishes.
        Assert.True(verdict >= Math.Max(playerDone, opponentDone));
        Assert.Equal(1, stage.Battle.VerdictStarts);
    }

    [Fact]
    public void Done_flags_set_again_after_the_join_do_not_start_a_second_verdict()
    {
        var stage = new BattleStage();
        // One side alone must not start the verdict, however many frames pass.
        stage.Battle.Char1_Helper = true;
        stage.Host.Test.Step(3);
        Assert.Equal(0, stage.Battle.VerdictStarts);
        stage.Battle.Char2_Helper = true;
        stage.Host.Test.Step();
        Assert.Equal(1, stage.Battle.VerdictStarts);
        // The join uses the flags up. Setting both again below recreates the condition that
        // started the verdict, so the count staying at 1 shows that the join happens once per
        // battle.
        Assert.False(stage.Battle.Char1_Helper || stage.Battle.Char2_Helper);
        stage.Battle.Char1_Helper = stage.Battle.Char2_Helper = true;
        stage.Host.Test.RunFor(3);
        Assert.Equal(1, stage.Battle.VerdictStarts);
    }

    [Fact]
    public void A_win_earns_a_trophy_logs_the_theme_end_and_next_opens_the_rewards_after_an_interstitial()
    {
        var stage = new BattleStage(theme: "Office", seed: 2);
        // Win7Games and Comp10Game are day 7 counters and would stay at 0 on another day.
        stage.Host.Store.SetInt("Day", 7);
        stage.Rig.WearDress(18);
        stage.Rig.WearDressup(DressupList.Shoes, 20);
        // The rig is dressed directly here, so the session's saved dress is set by hand. Otherwise
        // the check that Next clears it would have nothing to clear.
        stage.Host.Session.Dress_Save = "Dress_18";
        // Ad_Counter is static and outlives a single test, so it gets a known value other than 0
        // to make the reset visible.
        GamePlay_Script.Ad_Counter = 5;
        stage.PlayToVerdict();

        // The winner depends on the draws, so the expected counters follow from the two labels. A
        // level score counts as no win.
        var won = stage.PlayerShown > stage.OpponentShown;
        Assert.Equal(won ? 1 : 0, stage.Host.Store.GetInt("Trophies"));
        Assert.Equal(won ? 1 : 0, stage.Host.Store.GetInt("Win7Games"));
        var end = Assert.Single(stage.Host.Analytics.Events, e => e.Name == "office_end");
        Assert.Equal(("office_end", (object?)"completed"), Assert.Single(end.Parameters));

        // Requests are counted just before the tap, so ones made earlier in the battle don't
        // matter.
        var interstitials = MaxMediationManager.Instance(stage.Host.World).InterstitialRequests;
        // The second tap stands for an impatient player. It must not count the game twice or ask
        // for a second interstitial, hence the totals of 1 below.
        stage.Host.Test.Tap(stage.Battle.NextBtn!);
        stage.Host.Test.Tap(stage.Battle.NextBtn!);
        stage.Host.RunUntilScene(SceneRoutes.WinLose, 5);

        Assert.Equal(1, stage.Host.Store.GetInt("TotalGames"));
        Assert.Equal(1, stage.Host.Store.GetInt("Comp10Game"));
        Assert.Equal(1, stage.Host.Store.GetInt("levels"));
        Assert.Null(stage.Host.Session.Dress_Save);
        Assert.Null(stage.Host.Session.MU_Save);
        Assert.Equal(0, GamePlay_Script.Ad_Counter);
        Assert.Equal(interstitials + 1, MaxMediationManager.Instance(stage.Host.World).InterstitialRequests);
    }

    [Theory]
    [InlineData("Beach")]
    [InlineData("Battlefield")]
    public void Themes_without_an_end_event_log_none(string theme)
    {
        var stage = new BattleStage(theme: theme);
        stage.Rig.WearDress(10);
        stage.PlayToVerdict();
        // The suffix is checked instead of one name, so an end event logged for a different theme
        // would fail too.
        Assert.DoesNotContain(stage.Host.Analytics.Events, e => e.Name.EndsWith("_end", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("Prom", 0)]
    [InlineData("Beach", 0)]
    [InlineData("Fairy", 2)]
    [InlineData("Wedding", 3)]
    public void The_theme_background_effect_plays_until_the_battle_opens(string theme, int child)
    {
        var stage = new BattleStage(theme: theme);
        stage.Host.Test.Step(2);
        var effects = stage.Battle.BGParticles!;
        Assert.True(effects.Child(child)!.ActiveSelf);
        // Exactly one effect may run. Checking the expected child alone would miss a second one
        // left on beside it.
        Assert.Equal(1, Enumerable.Range(0, effects.Transform.ChildCount).Count(i => effects.Child(i)!.ActiveSelf));
        stage.Battle.fun_RandomChar();
        stage.Host.Test.Step(2);
        Assert.False(effects.ActiveSelf);
    }

    /// <summary>
    /// Null and an empty string both mean that no makeup was applied.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void With_no_makeup_applied_the_opponent_gets_no_blush_or_eye_shade_but_the_rest_of_the_face(string? makeup)
    {
        var stage = new BattleStage(makeup: makeup);
        stage.Rig.WearDress(3);
        stage.Battle.fun_RandomChar();
        stage.Host.Test.Step(2);
        Assert.False(stage.OpponentItems.Child(OpponentSlot.Blush)!.ActiveSelf);
        Assert.False(stage.OpponentItems.Child(OpponentSlot.EyeShade)!.ActiveSelf);
        Assert.All(new[] { OpponentSlot.Eyelash, OpponentSlot.Lipstick, OpponentSlot.Lens, OpponentSlot.Eyebrow },
            slot => Assert.True(stage.OpponentItems.Child(slot)!.ActiveSelf));
    }

    [Fact]
    public void The_scan_hum_and_the_counting_ticks_stop_with_their_rule_and_leave_their_sources_as_built()
    {
        var stage = new BattleStage();
        stage.Rig.WearDress(3);
        stage.Battle.fun_RandomChar();
        var sounds = stage.Screen.SoundsObject!;
        AudioSource Source(int n) => sounds.Child(n)!.GetComponent<AudioSource>()!;
        // The loop can be checked only while the hum plays, so the run stops at its first playing
        // frame. The numbers are child positions under SoundsObject.
        stage.Host.Test.RunUntil(() => Source(17).IsPlaying, 10);
        Assert.True(Source(17).Loop);
        stage.PlayToVerdict();
        foreach (var n in new[] { 17, 24, 27 })
        {
            Assert.False(Source(n).IsPlaying);
            // Loop has to be off again as well, or the next clip played through the same source
            // would repeat without end.
            Assert.False(Source(n).Loop);
        }
    }
}
