/*
 * Checks the hub's road map: how the trophy count lays out the track, how prize boxes are claimed,
 * and how the map opens and closes. Tests start from Hub, which seeds the trophies, or from
 * OpenMap, which also opens the map and lets it settle; two seed the store themselves to set box
 * flags or other keys. From there they press boxes or call handlers, advance time and compare
 * widgets with the stored values. Boxes fill from number 15 down to 1, so low trophy counts
 * concern the highest box numbers.
 */
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Hub.Layout;
using RunwayRivals.Game.Hub.Road;
using RunwayRivals.Game.Tests.Hub.Popups;

namespace RunwayRivals.Game.Tests.Hub.Road;

public class RoadMapTests
{
    /// <summary>
    /// Builds the hub without opening the map. The track can be checked straight away, since it is
    /// laid out from the stored trophies when the hub is built.
    /// </summary>
    private static HubPanelsFixture Hub(int trophies) => new(s => s.SetInt("Trophies", trophies));

    /// <summary>The hub with the road map open, as after a press of its button.</summary>
    private static HubPanelsFixture OpenMap(int trophies)
    {
        var f = Hub(trophies);
        f.Hub.RoadMap_Btn();
        f.Test.RunFor(1);
        return f;
    }

    /// <summary>
    /// Box numbers start at 1 and children at 0, so Box15 is child 14.
    /// </summary>
    private static GameObject Box(HubPanelsFixture f, int number) => f.Road.BoxesObj!.Child(number - 1)!;

    /// <summary>
    /// A box can be claimed while its claim button, child 2, is active: the box has been reached
    /// and its prize has not been taken.
    /// </summary>
    private static bool Claimable(GameObject box) => box.Child(2)!.ActiveSelf;

    /// <summary>
    /// Trophies and boxes do not advance in step: 6 and 7 trophies both reach five boxes and give
    /// the same fill and dot height, and the eighth trophy reaches the sixth box.
    /// </summary>
    public static TheoryData<int, int, float, float, string[]> Rows => new()
    {
        // trophies, boxes reached (from Box15 upward), line fill, dot height, event keys written
        { 1, 1, 0.152f, -6085.3f, ["ChristmasScreen"] },
        { 6, 5, 0.3405f, -4294.198f, ["ChristmasScreen", "FairyScreen", "WeddingScreen"] },
        { 7, 5, 0.3405f, -4294.198f, ["ChristmasScreen", "FairyScreen", "WeddingScreen"] },
        { 8, 6, 0.388f, -3840.4f, ["ChristmasScreen", "FairyScreen", "WeddingScreen"] },
        { 30, 15, 1f, 276.5f, ["ChristmasScreen", "FairyScreen", "WeddingScreen"] },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void The_track_follows_the_trophy_count(int trophies, int reached, float fill, float dot, string[] events)
    {
        var f = Hub(trophies);
        for (var number = 1; number <= 15; number++)
        {
            // With 6 boxes reached the limit is 15 - 6 = 9, so boxes 10 to 15 count as reached and
            // 1 to 9 do not.
            var isReached = number > 15 - reached;
            var box = Box(f, number);
            Assert.Equal(isReached, Claimable(box));
            // A box's own button, which opens its tooltip, works while the box is unreached;
            // afterwards the claim button takes over.
            Assert.Equal(!isReached, box.GetComponent<Button>()!.Interactable);
            // Two other children come before the segments, so box 1 has child 2 and box 15 has
            // child 16.
            var segment = f.Road.LineObjects!.Child(number + 1)!;
            Assert.Equal(isReached ? "BarBlue" : "GameUi/Counter", segment.GetComponent<Image>()!.Sprite!.Name);
        }
        Assert.Equal(fill, f.Road.BlueLine!.FillAmount, 4);
        Assert.Equal(dot, f.Road.Dot!.Transform.LocalPosition.Y, 2);
        // Keys missing from the row are checked too and must read 0, so an event opened too early
        // fails the test.
        foreach (var key in new[] { "ChristmasScreen", "FairyScreen", "WeddingScreen" })
            Assert.Equal(events.Contains(key) ? 1 : 0, f.Store.GetInt(key));
    }

    [Fact]
    public void Without_trophies_the_track_keeps_its_scene_state()
    {
        var f = Hub(0);
        Assert.All(f.Road.BoxesObj!.Transform.Children, b => Assert.False(Claimable(b.GameObject)));
        Assert.Equal(RoadMapBuilder.StartHeight, f.Road.Dot!.Transform.LocalPosition.Y, 2);
        Assert.Equal(0, f.Store.GetInt("ChristmasScreen"));
    }

    /// <summary>
    /// One trophy reaches Box15, and the stored flag then decides its look. Flag 1 is what a claim
    /// writes, giving "Unlocked" with no claim button; flag 2 leaves the label at "Locked", also
    /// without one. The line fill depends on the trophies and stays at the one-trophy value of
    /// 0.152.
    /// </summary>
    [Theory]
    [InlineData(1, "Unlocked", false)]
    [InlineData(2, "Locked", false)]
    public void A_stored_flag_other_than_0_or_1_leaves_the_box_as_built_but_still_reached(int flag, string status, bool claimable)
    {
        var f = new HubPanelsFixture(s =>
        {
            s.SetInt("Trophies", 1);
            s.SetInt("Box15", flag);
        });
        var box = Box(f, 15);
        Assert.Equal(status, f.Label(box.Child(0)!.Child(0)));
        Assert.Equal(claimable, Claimable(box));
        Assert.Equal(0.152f, f.Road.BlueLine!.FillAmount, 4);
    }

    [Fact]
    public void Claiming_a_gem_box_pays_its_amount_once_and_holds_the_other_claims_while_it_flies()
    {
        // Two trophies reach boxes 15 and 14, which leaves a second prize to test the hold on
        // other claims.
        var f = OpenMap(2);
        var box = Box(f, 14);
        Assert.Equal("Gem", f.Road.BoxesObj!.Child(13)!.Child(4)!.Child(0)!.GetComponent<Image>()!.Sprite!.Name);
        // The payout is read from the prize label, so writing "x50" here makes the expected gain
        // 50 whatever the box was built with.
        box.Child(4)!.Child(1)!.GetComponent<Label>()!.Text = "x50";
        var gems = f.Store.GetInt("GemsTotal");

        f.Press(box.Child(2)!);
        // The press itself hides the claim button and stores the flag, before the prize has
        // finished flying.
        Assert.False(Claimable(box));
        Assert.Equal(1, f.Store.GetInt("Box14"));
        Assert.False(Box(f, 15).Child(2)!.GetComponent<Button>()!.Interactable);

        f.Test.RunFor(0.7);
        // At 0.7 seconds the gems are already stored while the other claim is still held; the hold
        // ends by 1.5 seconds.
        Assert.False(Box(f, 15).Child(2)!.GetComponent<Button>()!.Interactable);
        Assert.Equal(gems + 50, f.Store.GetInt("GemsTotal"));
        f.Test.RunFor(0.8);
        Assert.False(f.Road.IsClaiming);
        Assert.True(Box(f, 15).Child(2)!.GetComponent<Button>()!.Interactable);
        // Releasing the hold must not bring back the button of the box just claimed.
        Assert.False(box.Child(2)!.GetComponent<Button>()!.Interactable);
        Assert.Equal((gems + 50).ToString(), f.Label(f.Road.RoadMap_Bar!.Child(1)!.Child(1)));
        Assert.Equal(gems + 50, f.Store.GetInt("GemsTotal"));
        Assert.Equal("Unlocked", f.Label(box.Child(0)!.Child(0)));
    }

    /// <summary>
    /// Four trophies leave three prizes waiting. A claim lowers the badge at the press, without
    /// waiting for the flight, and with nothing to claim the badge is hidden.
    /// </summary>
    [Fact]
    public void The_road_map_button_counts_the_prizes_waiting()
    {
        var f = OpenMap(4);
        var badge = f.Road.ClaimBadge!;
        Assert.True(badge.ActiveSelf);
        Assert.Equal("3", f.Label(badge.Child(0)));
        f.Press(Box(f, 15).Child(2)!);
        Assert.Equal("2", f.Label(badge.Child(0)));
        Assert.False(Hub(0).Road.ClaimBadge!.ActiveSelf);
    }

    [Fact]
    public void A_claimed_box_stays_claimed_on_the_next_visit()
    {
        var f = OpenMap(1);
        var cash = f.Store.GetInt("CashTotal");
        f.Press(Box(f, 15).Child(2)!);
        f.Test.RunFor(2);
        Assert.Equal(cash + 150, f.Store.GetInt("CashTotal"));

        // After reopening, the stored flag must keep the prize hidden and the cash must not be
        // paid a second time.
        f.Reopen();
        var box = Box(f, 15);
        Assert.False(Claimable(box));
        Assert.False(box.Child(4)!.ActiveSelf);
        Assert.Equal("Unlocked", f.Label(box.Child(0)!.Child(0)));
        Assert.Equal(cash + 150, f.Store.GetInt("CashTotal"));
    }

    [Fact]
    public void A_prize_that_is_neither_cash_nor_gems_pays_nothing()
    {
        var f = OpenMap(1);
        var box = Box(f, 15);
        // The prize's sprite decides the currency, so a star matches neither cash nor gems. The
        // box still counts as claimed.
        box.Child(4)!.Child(0)!.GetComponent<Image>()!.Sprite = f.Art.FindSprite("Kit/Star");
        var (cash, gems) = (f.Store.GetInt("CashTotal"), f.Store.GetInt("GemsTotal"));
        f.Press(box.Child(2)!);
        f.Test.RunFor(2);
        Assert.Equal((cash, gems), (f.Store.GetInt("CashTotal"), f.Store.GetInt("GemsTotal")));
        Assert.Equal(1, f.Store.GetInt("Box15"));
    }

    [Fact]
    public void A_tooltip_opens_on_a_tap_and_the_next_touch_closes_it_without_reopening()
    {
        // With no trophies box 10 is unreached, so its button is live and can open the tooltip.
        var f = OpenMap(0);
        var box = Box(f, 10);
        var tooltip = box.Child(3)!.Transform;
        f.Press(box);
        f.Test.RunFor(0.2);
        Assert.Equal(RoadMap.TooltipOpenScale, tooltip.LocalScale);
        Assert.True(f.Road.Check);

        // The pointer is held down across several frames. The box button stays disabled until
        // release, so the touch that closes the tooltip cannot open it again.
        f.World.Input.SetPointer(new(540, 960), down: true);
        f.Test.RunFor(0.1);
        Assert.False(f.Road.Check);
        Assert.False(box.GetComponent<Button>()!.Interactable);
        Assert.Equal(System.Numerics.Vector2.Zero, tooltip.LocalScale);

        f.World.Input.SetPointer(new(540, 960), down: false);
        f.Test.RunFor(0.1);
        Assert.True(box.GetComponent<Button>()!.Interactable);
    }

    [Fact]
    public void The_road_map_ad_pays_150_cash_on_completion_only()
    {
        var f = Hub(0);
        var cash = f.Store.GetInt("CashTotal");
        f.Road.RewardedVideo();
        // A second into the ad nothing may be paid yet; the cash arrives once WatchAd has played
        // it through.
        f.Test.RunFor(1);
        Assert.Equal(cash, f.Store.GetInt("CashTotal"));
        f.WatchAd();
        Assert.Equal(cash + 150, f.Store.GetInt("CashTotal"));
        Assert.Equal((cash + 150).ToString(), f.Label(f.Road.RoadMap_Bar!.Child(0)!.Child(1)));
    }

    /// <summary>
    /// These are the two sides of the limit: 12 trophies still show the lock, 13 remove it.
    /// </summary>
    [Theory]
    [InlineData(12, false)]
    [InlineData(13, true)]
    public void The_spin_button_unlocks_past_12_trophies(int trophies, bool unlocked)
    {
        var f = Hub(trophies);
        Assert.Equal(unlocked, f.Road.SpinBtn!.GetComponent<Button>()!.Interactable);
        Assert.Equal(!unlocked, f.Road.SpinBtn.Child(2)!.ActiveSelf);
    }

    [Fact]
    public void Opening_the_map_shows_the_upper_segments_and_closing_resets_it()
    {
        var f = Hub(3);
        var panel = f.Hub.RoadMap!;
        Assert.False(f.Road.LineObjects!.Child(2)!.ActiveSelf);
        f.Hub.RoadMap_Btn();
        f.Test.RunFor(0.6);
        // Scrolling stays off while the panel slides in and is on by 0.8 seconds.
        Assert.False(panel.Child(0)!.GetComponent<ScrollView>()!.Enabled);
        f.Test.RunFor(0.2);
        Assert.True(panel.ActiveSelf);
        Assert.True(f.Road.LineObjects!.Child(2)!.ActiveSelf);
        Assert.True(f.Road.LineObjects.Child(13)!.ActiveSelf);
        Assert.True(panel.Child(0)!.GetComponent<ScrollView>()!.Enabled);
        Assert.Equal(f.Hub.In_RoadMap!.Transform.LocalPosition.Y, panel.Child(1)!.Transform.LocalPosition.Y, 1);

        f.Hub.CloseMap_Btn();
        f.Test.RunFor(0.55);
        Assert.False(panel.ActiveSelf);
        Assert.False(f.Hub.RM_Dim!.ActiveSelf);
        Assert.False(f.Road.LineObjects.Child(2)!.ActiveSelf);
        // Segment 14 stays visible on the closed map, whereas segment 2 is hidden again.
        Assert.True(f.Road.LineObjects.Child(14)!.ActiveSelf);
        Assert.False(panel.Child(0)!.GetComponent<ScrollView>()!.Enabled);
        Assert.Equal(f.Hub.Out_RoadMap!.Transform.LocalPosition.Y, panel.Child(1)!.Transform.LocalPosition.Y, 1);
    }
}
