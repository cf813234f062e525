/*
 * Plays sticker levels from the drop to pass or fail through StickerHost, which opens the scene
 * and taps pieces with the pointer. A test usually settles the pile, taps pieces, lets game time
 * run, then reads the manager, the object tree and the store. Child 0 of a piece is its slot,
 * which holds the picture while it is at home; a picture in flight is child 1 of the piece. The
 * counter, StackList and LevelFlag are static, so they are read from the type.
 */
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Saving;
using RunwayRivals.Game.Stickers;

namespace RunwayRivals.Game.Tests.Stickers;

public sealed class StickerFlowTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Level_0_shows_level_1_and_drops_an_even_number_of_16_to_30_pieces_with_48_to_87_seconds(int seed)
    {
        var host = new StickerHost(seed: seed).Settle();
        Assert.Equal("Level 1", host.Manager.Leveltext!.Text);
        var count = host.Pieces.Count;
        Assert.InRange(count, 16, 30);
        Assert.Equal(0, count % 2);
        // The countdown runs while the pile settles, so adding the world time gives back the
        // starting seconds. The top is 87, not 90, because a draw of 29 gives 29 * 3 seconds and
        // is then raised to 30 pieces.
        Assert.InRange(host.Manager.elapsedTime + (float)host.Game.World.Time.Time, 48f, 87.01f);
    }

    [Fact]
    public void Level_7_drops_22_pieces_with_63_seconds()
    {
        var host = new StickerHost(level: 7);
        // Only one frame runs before the clock is read, so it still shows the full 63 seconds.
        host.Game.Test.Step();
        Assert.Equal("Level 8", host.Manager.Leveltext!.Text);
        Assert.Equal("01:03", host.Manager.stopwatchText!.Text);
        host.Settle();
        Assert.Equal(22, host.Pieces.Count);
        // Pieces come in equal pairs.
        Assert.All(host.Pieces.GroupBy(p => p.Child(0)!.Name), g => Assert.Equal(0, g.Count() % 2));
    }

    [Fact]
    public void The_first_tap_goes_right_and_the_second_left()
    {
        var host = new StickerHost().Settle();
        var right = host.Game.World.Find("InputBoxRight")!.Transform.Position;
        var left = host.Game.World.Find("InputBoxLeft")!.Transform.Position;
        var (a, b) = host.Mismatch();
        host.Tap(a);
        host.Game.Test.RunFor(0.35);
        Assert.Equal(1, StickerManager.counter);
        // After 0.35 seconds the first picture has arrived at the right box, and its piece waits
        // alone on the stack.
        Assert.InRange((right - a.Child(1)!.Transform.Position).Length(), 0, 0.01f);
        Assert.Equal([a], StickerManager.StackList);

        host.Tap(b);
        host.Game.Test.RunFor(0.2);
        Assert.Equal(2, StickerManager.counter);
        var flying = b.Child(1)!.Transform.Position;
        // At 0.2 seconds the second picture need not have arrived, so it only has to be nearer the
        // left box than the right.
        Assert.True((flying - left).Length() < (flying - right).Length());
    }

    [Fact]
    public void Two_different_pictures_fly_back_and_their_slots_stay_half_transparent()
    {
        var host = new StickerHost().Settle();
        var count = host.Pieces.Count;
        var (a, b) = host.Mismatch();
        host.Tap(a);
        host.Tap(b);
        // One second covers the flight out, the comparison and the flight back.
        host.Game.Test.RunFor(1);
        Assert.Equal(count, host.Pieces.Count);
        foreach (var piece in new[] { a, b })
        {
            var slot = piece.Child(0)!;
            Assert.Equal("Picture", slot.Child(0)?.Name);
            Assert.Equal(System.Numerics.Vector2.Zero, slot.Child(0)!.Transform.LocalPosition);
            Assert.Equal(CheckSlot.Emptied, slot.GetComponent<SpriteRenderer>()!.Color);
        }
        Assert.Empty(StickerManager.StackList);
        Assert.Equal("", StickerManager.LevelFlag);

        host.Tap(a);
        host.Game.Test.RunFor(0.4);
        // The returned picture can be tapped again, and the counter goes on to 3 because it is not
        // reset after a pair.
        Assert.Equal(3, StickerManager.counter);
    }

    [Fact]
    public void Equal_pictures_merge_and_both_pieces_go()
    {
        var host = new StickerHost().Settle();
        var count = host.Pieces.Count;
        var (a, b) = host.Pair();
        host.Tap(a);
        host.Tap(b);
        host.Game.Test.RunFor(1);
        Assert.True(a.IsDestroyed && b.IsDestroyed);
        Assert.Equal(count - 2, host.Pieces.Count);
        // The pile keeps its own count, so merged pieces must leave it as well as the container.
        Assert.Equal(count - 2, host.Pile.Count);
    }

    [Fact]
    public void Taps_on_a_flying_picture_or_after_the_level_ended_change_nothing()
    {
        var host = new StickerHost().Settle();
        var (a, b) = host.Mismatch();
        host.Tap(a);
        host.Tap(b);
        host.Game.Test.RunFor(0.33);
        // Both are on their way back now: tapping again does not send them anywhere.
        host.Tap(a);
        Assert.Equal(2, StickerManager.counter);
        host.Game.Test.RunFor(1);

        // With 0.05 seconds left, a run of 0.2 is enough to fail the level; the tap that follows
        // must neither count nor move the picture.
        host.Manager.elapsedTime = 0.05f;
        host.Game.Test.RunFor(0.2);
        Assert.Equal("fail", StickerManager.LevelFlag);
        host.Tap(host.Pieces[0]);
        Assert.Equal(2, StickerManager.counter);
        Assert.Equal("Picture", host.Pieces[0].Child(0)!.Child(0)?.Name);
    }

    [Fact]
    public void Running_out_of_time_opens_the_fail_panel_and_keeps_the_level()
    {
        var host = new StickerHost(level: 3).Settle();
        host.Game.Test.RunUntil(() => host.Manager.LevelFail!.ActiveSelf, 120);
        Assert.Equal("fail", StickerManager.LevelFlag);
        Assert.Equal("00:00", host.Manager.stopwatchText!.Text);
        // Another second lets the fail card reach its final scale before it is compared.
        host.Game.Test.RunFor(1);
        Assert.Equal(host.Manager.LevelFail!.Child(0)!.Transform.LocalScale, StickerManager.FailCardScale);
        // The saved level stays at 3, so the restart plays the same level again.
        Assert.Equal(3, host.Game.Store.Get(SaveKeys.StickerLevel));

        host.Game.Test.Tap(host.Game.World.Find("FailRestartBtn")!);
        host.Game.RunUntilScene(SceneRoutes.Loading, 2);
        Assert.Equal("StickerGame", host.Game.Session.SceneChangeTo);
        host.Game.RunUntilScene(SceneRoutes.Sticker, 8);
    }

    [Fact]
    public void Clearing_the_bowl_shows_the_prize_and_claiming_it_unlocks_the_items_once_and_leaves_for_the_hub()
    {
        // Prize entries are indexed by level from 0, and 20 is the last of the 21.
        var host = new StickerHost(level: 20).ClearAll();
        Assert.Equal("pass", StickerManager.LevelFlag);
        Assert.True(host.Manager.LevelPass!.ActiveSelf);
        var entry = host.Manager.RewardsObj!.Child(20)!;
        Assert.True(entry.ActiveSelf);
        Assert.Equal(1, host.Manager.RewardsObj.Transform.Children.Count(c => c.GameObject.ActiveSelf));

        host.Game.Test.Tap(host.Game.World.Find("CollectButton")!);
        host.Game.Test.RunFor(1.2);
        Assert.Equal(StickerLevels.Coins(20), host.Game.Store.Get(SaveKeys.StickerMoney));
        Assert.Equal(21, host.Game.Store.Get(SaveKeys.StickerLevel));

        var claim = entry.Child(2)!;
        host.Game.Test.Tap(claim);
        // The second tap must add nothing. Collecting has already paid the coins and raised the
        // level to 21, so the claim has to leave both as they are.
        host.Game.Test.Tap(claim);
        host.Game.Test.RunFor(0.1);
        Assert.Equal(1, host.Game.Store.Get(SaveKeys.StickerRewardClaimed("Dress_20_buy")));
        Assert.Equal(1, host.Game.Store.Get(SaveKeys.StickerRewardClaimed("Necklace_12_buy")));
        Assert.Equal("Claimed", claim.Child(0)!.GetComponent<Label>()!.Text);
        Assert.Equal(21, host.Game.Store.Get(SaveKeys.StickerLevel));
        Assert.Equal(StickerLevels.Coins(20), host.Game.Store.Get(SaveKeys.StickerMoney));
        host.Game.RunUntilScene(SceneRoutes.Selection, 10);
    }

    [Fact]
    public void A_claim_without_collecting_pays_the_coins_too_and_raises_the_level_once()
    {
        var host = new StickerHost(level: 0).ClearAll();
        // Collect is skipped here, so the claim alone must unlock the item, pay Coins(0) and raise
        // the level from 0 to 1.
        host.Game.Test.Tap(host.Manager.RewardsObj!.Child(0)!.Child(2)!);
        host.Game.Test.RunFor(0.1);
        Assert.Equal(1, host.Game.Store.Get(SaveKeys.StickerRewardClaimed("Hair_6")));
        Assert.Equal(1, host.Game.Store.Get(SaveKeys.StickerLevel));
        Assert.Equal(StickerLevels.Coins(0), host.Game.Store.Get(SaveKeys.StickerMoney));
    }

    /// <summary>
    /// Past level 20 there is no prize entry to show. Level 49 still moves on to 50, while 50 stays
    /// where it is.
    /// </summary>
    [Theory]
    [InlineData(21, 22)]
    [InlineData(49, 50)]
    [InlineData(50, 50)]
    public void A_level_past_the_prizes_shows_the_pass_panel_with_the_way_on_and_the_level_stops_at_50(int level, int after)
    {
        var host = new StickerHost(level: level).ClearAll();
        Assert.True(host.Manager.LevelPass!.ActiveSelf);
        Assert.DoesNotContain(host.Manager.RewardsObj!.Transform.Children, c => c.GameObject.ActiveSelf);
        Assert.True(host.Manager.AllPrizesWon!.ActiveSelf);

        host.Game.Test.Tap(host.Game.World.Find("CollectButton")!);
        host.Game.Test.RunFor(1.5);
        Assert.Equal(after, host.Game.Store.Get(SaveKeys.StickerLevel));
        Assert.Equal(StickerLevels.Coins(level), host.Game.Store.Get(SaveKeys.StickerMoney));
        host.Game.Test.Tap(host.Game.World.Find("NextBtn")!);
        host.Game.RunUntilScene(SceneRoutes.Loading, 2);
        host.Game.RunUntilScene(SceneRoutes.Sticker, 8);
        host.Game.Test.Step(2);
        // The label shows the saved level plus one, so a save of 50 reads "Level 51". Manager is
        // looked up on each use and so finds the one in the reloaded scene.
        Assert.Equal("Level " + (after + 1), host.Manager.Leveltext!.Text);
    }

    [Fact]
    public void A_last_pair_merged_in_the_final_moment_still_passes()
    {
        var host = new StickerHost().Settle();
        while (host.Pieces.Count > 2)
        {
            var (a, b) = host.Pair();
            host.Tap(a);
            host.Tap(b);
            // The wait lets a merge finish before Pair looks again; otherwise it could return
            // pieces that are already on their way out.
            host.Game.Test.RunFor(0.8);
        }
        // Half a second would run out during the two seconds below, so the final merge must take
        // precedence over the timeout.
        host.Manager.elapsedTime = 0.5f;
        host.Tap(host.Pieces[0]);
        host.Tap(host.Pieces[1]);
        host.Game.Test.RunFor(2);
        Assert.Equal("pass", StickerManager.LevelFlag);
        Assert.True(host.Manager.LevelPass!.ActiveSelf);
        Assert.False(host.Manager.LevelFail!.ActiveSelf);
    }

    [Fact]
    public void Leaving_mid_level_saves_nothing()
    {
        var host = new StickerHost(level: 4).Settle();
        var (a, b) = host.Pair();
        host.Tap(a);
        host.Tap(b);
        host.Game.Test.RunFor(1);
        // A pair has already merged here, yet going home must leave the saved level as it was and
        // the money at 0.
        var before = host.Game.Store.Get(SaveKeys.StickerLevel);
        host.Game.Test.Tap(host.Game.World.Find("HomeBtn")!);
        host.Game.RunUntilScene(SceneRoutes.Selection, 10);
        Assert.Equal(before, host.Game.Store.Get(SaveKeys.StickerLevel));
        Assert.Equal(0, host.Game.Store.Get(SaveKeys.StickerMoney));
    }
}
