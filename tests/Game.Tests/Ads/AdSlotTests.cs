/*
 * Boots the game, waits until the simulated SDK reports an ad view as drawn, and compares the
 * view's first child with fixed canvas coordinates and the buttons around it. Slot finds the view,
 * ScreenRect gives its canvas rectangle, and Overlaps compares two of those. Each test then moves
 * on to another panel or scene and expects the view to be gone.
 */
using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Ads;
using RunwayRivals.Game.Core;

namespace RunwayRivals.Game.Tests.Ads;

/// <summary>Where the banner and the medium rectangle are drawn on the real screens, and that they cover no button.</summary>
public sealed class AdSlotTests
{
    /// <summary>Left, top, right, bottom in canvas units (origin top left).</summary>
    private static (float L, float T, float R, float B) ScreenRect(GameObject go)
    {
        var (tl, _, br, _) = go.GetComponent<RectTransform>()!.WorldCorners();
        var a = go.World.Camera.WorldToScreen(tl);
        var b = go.World.Camera.WorldToScreen(br);
        // Rounding to whole units lets the tests compare edges exactly despite float error in the
        // projection.
        return (MathF.Round(a.X), MathF.Round(a.Y), MathF.Round(b.X), MathF.Round(b.Y));
    }

    private static AdViewSlot Slot(GameTestHost host, string unit) => SimulatedMediationSdk.Instance(host.World).View(unit)!;

    /// <summary>
    /// The comparisons are strict, so rectangles that just share an edge do not overlap, such as
    /// one ending at 1770 and one starting there.
    /// </summary>
    private static bool Overlaps((float L, float T, float R, float B) a, (float L, float T, float R, float B) b) =>
        a.L < b.R && b.L < a.R && a.T < b.B && b.T < a.B;

    [Fact]
    public void The_banner_fills_the_hubs_bottom_strip_and_steps_aside_when_the_selection_panel_puts_play_there()
    {
        var host = new GameTestHost().Boot();
        host.RunUntilScene(SceneRoutes.Selection, 15);
        var banner = Slot(host, AdsTestSettings.Valid.BannerAdUnitId);
        host.Test.RunUntil(() => banner.Drawn, 10);

        var rect = ScreenRect(banner.GameObject.Child(0)!);
        Assert.Equal((0f, 1770f, 1080f, 1920f), rect);
        foreach (var name in new[] { "VoteBtn", "DuelBtn", "GamesBtn", "StartBtn" })
            Assert.False(Overlaps(rect, ScreenRect(host.Test.Find(name))), name);

        host.Test.Find("StartBtn").GetComponent<Button>()!.Click();
        host.Test.RunUntil(() => host.World.Find("PlayBtn") != null, 15);
        host.Test.RunFor(1.5);
        Assert.False(banner.Drawn);
    }

    [Fact]
    public void The_rectangle_sits_at_the_loading_screens_bottom_left_clear_of_its_button_and_leaves_with_it()
    {
        var host = new GameTestHost().Boot();
        host.Test.RunFor(5);
        host.Session.SceneChangeTo = "VotingScene";
        host.Open(SceneRoutes.Loading);
        var rectangle = Slot(host, AdsTestSettings.Valid.MRecAdUnitId);
        host.Test.RunUntil(() => rectangle.Drawn, 5);

        var rect = ScreenRect(rectangle.GameObject.Child(0)!);
        // The rectangle is 576 by 480 units, 24 from the left edge and 24 above the bottom at
        // 1920.
        Assert.Equal((24f, 1416f, 600f, 1896f), rect);
        // The button may still be inactive during loading, so the lookup includes inactive
        // objects.
        Assert.False(Overlaps(rect, ScreenRect(host.World.FindIncludingInactive("ContinueObj")!)));
        Assert.False(Overlaps(rect, ScreenRect(host.Test.Find("LoadingBar"))));

        host.RunUntilScene(SceneRoutes.Voting, 15);
        host.Test.Step(2);
        Assert.False(rectangle.Drawn);
        Assert.False(MaxMediationManager.Instance(host.World).isMRecShowing);
    }
}
