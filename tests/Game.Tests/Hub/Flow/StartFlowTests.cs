/*
 * Follows the path from the hub's start button through the selection panel and the loading bar to
 * the versus screen and on to the styling scene. Some tests walk the whole path by taps, while
 * others enter halfway through AtLoading or call a single hub method. The session carries the
 * theme, the rival's name, the saved looks and the banner count between the steps, so a test that
 * skips a step must fill in what that step would have left there. Scene load counts show that a
 * hand-over happens once.
 */
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Ads;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Hub;
using RunwayRivals.Game.Hub.Versus;

namespace RunwayRivals.Game.Tests.Hub.Flow;

public class StartFlowTests
{
    /// <summary>
    /// Puts a name and an avatar into the store through the host's setup callback, so the plates
    /// get them the way they get a player's saved profile.
    /// </summary>
    private static HubFlowHost WithName(string name) => new(h =>
    {
        h.Store.SetInt("Name", 1);
        h.Store.SetString("InputName", name);
        h.Store.SetString("UserIcon", "Avatar_4");
    });

    /// <summary>
    /// Up to eight characters stay whole, as in Ballerin. Longer names keep the first eight and
    /// gain three dots on the panel but two on the versus plate: Sunflower gives Sunflowe... and
    /// Sunflowe.. in turn. The first eight characters of Catwalk Kat end in a space, which the
    /// expected text drops before the dots.
    /// </summary>
    [Theory]
    [InlineData("Ballerin", "Ballerin", "Ballerin")]
    [InlineData("Sunflower", "Sunflowe...", "Sunflowe..")]
    [InlineData("Player1000", "Player10...", "Player10..")]
    // A longer saved name (another tool, an old file) is cut to the ten the name field takes.
    [InlineData("Catwalk Kat", "Catwalk...", "Catwalk..")]
    public void Names_of_nine_or_ten_characters_are_shortened_on_both_plates(string name, string onPanel, string onVersus)
    {
        var t = WithName(name);
        t.Host.Test.Tap(t.Host.Test.Find("StartBtn"));
        t.Host.Test.RunFor(1.3);
        var panel = t.Hub.SelectionScene_Object!;
        Assert.Equal(onPanel, panel.Child(2)!.Child(0)!.Child(0)!.GetComponent<Label>()!.Text);

        // The versus plate is checked after this call because it is reached from the selection
        // panel, whose own plate has already been read.
        t.Hub.VSScene_StartBtn();
        Assert.Equal(onVersus, t.Hub.VsScreen!.Child(0)!.Child(1)!.Child(2)!.GetComponent<Label>()!.Text);
    }

    [Fact]
    public void The_start_button_opens_the_selection_panel_and_counts_the_transition()
    {
        var t = new HubFlowHost();
        // Starting from 4 and expecting 1 afterwards shows that the count starts over here instead
        // of going on to 5; the test of the other continue covers the plain step from 2 to 3.
        t.Host.Session.BannerCount = 4;
        t.Host.Test.Tap(t.Host.Test.Find("StartBtn"));
        // The choice and the raised bar are checked with no time run, since both must be in place
        // as soon as the tap is handled; the bar drops back only when the transition has finished.
        Assert.Equal("NonEvent", t.Host.Session.Select);
        Assert.True(BarLayer.IsRaised(t.Hub.GemBar));
        Assert.False(t.Hub.GemBar!.Child(2)!.ActiveSelf);

        t.Host.Test.RunFor(1.3);
        Assert.Equal(1, t.Host.Session.BannerCount);
        Assert.False(BarLayer.IsRaised(t.Hub.GemBar));
        Assert.True(t.Hub.ScreenRT!.ActiveSelf);
        Assert.True(t.Hub.SelectionScene_Object!.Child(0)!.ActiveSelf);
    }

    [Fact]
    public void The_whole_start_flow_reaches_the_styling_screen_with_the_versus_screen_alive()
    {
        var t = new HubFlowHost();
        // Two saved looks are filled in beforehand, so that finding them null at the end proves
        // the flow cleared them.
        t.Host.Session.Dress_Save = "Dress_3";
        t.Host.Session.MU_Save = "Lipstick_2";
        t.Host.Test.Tap(t.Host.Test.Find("StartBtn"));

        var play = t.Hub.SelectionScene_Object!.Child(4)!;
        // Being visible is not enough, because the button appears before it accepts taps or may do
        // so; waiting for both keeps the tap below from being lost. The limit is 25 s.
        t.Host.Test.RunUntil(() => play.ActiveInHierarchy && play.GetComponent<Button>()!.IsInteractable, 25);
        var theme = t.Host.Session.ThemeName;
        Assert.NotNull(theme);
        t.Host.Test.Tap(play);
        // The button goes dead on the first tap, which keeps a second tap from starting the flow
        // again.
        Assert.False(play.GetComponent<Button>()!.Interactable);

        t.Host.RunUntilScene(SceneRoutes.GamePlay, 15);
        t.Host.Test.Step();
        var vs = t.Host.World.Find(VSScreen.ObjectName);
        Assert.NotNull(vs);
        // Belonging to the persistent scene is what lets the versus screen outlive the load of the
        // styling scene.
        Assert.Same(t.Host.World.Scenes.Persistent, vs!.Scene);
        Assert.Null(t.Host.Session.Dress_Save);
        Assert.Null(t.Host.Session.Top_Save);
        Assert.Null(t.Host.Session.Bottom_Save);
        Assert.Null(t.Host.Session.MU_Save);
    }

    /// <summary>
    /// Enters the flow at the loading bar. The theme and the rival's name are normally chosen on
    /// the selection panel, so they are written into the session before the versus start is called.
    /// </summary>
    private static HubFlowHost AtLoading()
    {
        var t = new HubFlowHost();
        t.Host.Session.Theme_CardName = t.Host.Session.ThemeName = "Office";
        t.Host.Session.RandomChar_Name = "Velvet Vee";
        t.Hub.VSScene_StartBtn();
        return t;
    }

    [Fact]
    public void The_versus_screen_ends_in_its_layout_and_hands_over_once_the_bar_is_full()
    {
        var t = AtLoading();
        // The baseline is taken before any waiting, so the later comparison with one more load
        // covers the whole stretch from bar to styling scene.
        var loads = t.Host.World.Scenes.LoadCount;
        // After 4.4 s the bar is still up and the hub is still the open scene, so the hand-over
        // has to come after this point.
        t.Host.Test.RunFor(4.4);
        Assert.True(t.Hub.LoadingObj!.ActiveSelf);
        Assert.Equal(SceneRoutes.Selection, t.Host.Scene);

        t.Host.RunUntilScene(SceneRoutes.GamePlay, 6);
        Assert.Equal(loads + 1, t.Host.World.Scenes.LoadCount);
        var vs = t.Host.World.Find(VSScreen.ObjectName)!;
        var playerCard = vs.Child(0)!.Child(1)!;
        var rivalCard = vs.Child(1)!.Child(1)!;
        // These numbers are the resting layout after the animation. They are read from the object
        // found in the new scene, which also shows that the pose survived the change.
        Assert.Equal(new System.Numerics.Vector2(16.56f, 0.83f), playerCard.Transform.LocalPosition);
        Assert.Equal(new System.Numerics.Vector2(0f, 0.85f), rivalCard.Transform.LocalPosition);
        Assert.Equal(2.45f, playerCard.Child(1)!.Transform.LocalScale.X, 3);
        Assert.Equal(1.4f, rivalCard.Child(0)!.Transform.LocalScale.X, 3);
        Assert.Equal("Velvet Vee", rivalCard.Child(2)!.GetComponent<Label>()!.Text);
        Assert.True(rivalCard.Child(2)!.ActiveSelf);
        var title = vs.Child(2)!.Child(1)!;
        Assert.True(title.ActiveSelf);
        Assert.Equal(new System.Numerics.Vector2(0.37f, 9.32f), title.Transform.LocalPosition);
        Assert.Equal(1f, title.Transform.LocalRotation, 3);
    }

    [Fact]
    public void Tapping_continue_mid_fill_moves_on_at_once_and_only_once()
    {
        var t = AtLoading();
        // One second in, the bar is still filling, so the tap has to cut the fill short instead of
        // following its end.
        t.Host.Test.RunFor(1.0);
        var cont = t.Hub.LoadingObj!.Child(5)!;
        Assert.True(cont.ActiveInHierarchy);
        t.Host.Test.Tap(cont);
        Assert.False(cont.ActiveSelf);
        var continueSound = t.Host.World.Find("ContinueAudio")!.GetComponent<Engine.Audio.AudioSource>()!;

        // The versus screen runs from the tap: its sides are in before the bar would have filled.
        t.Host.Test.RunFor(2.3);
        // This is 3.3 s after the start, while the untouched bar is still showing at 4.4 s in the
        // test above; the side can only be in place if the tap started the sequence.
        Assert.Equal(System.Numerics.Vector2.Zero, t.Hub.VsScreen!.Child(0)!.Transform.LocalPosition);

        // When the bar's own end comes, nothing runs a second time.
        var loads = t.Host.World.Scenes.LoadCount;
        // The total is now 4.75 s, past the time the bar would have ended by itself. A second run
        // would start the continue sound again, so silence here means that the late ending was
        // ignored.
        t.Host.Test.RunFor(1.45);
        Assert.False(continueSound.IsPlaying);
        t.Host.RunUntilScene(SceneRoutes.GamePlay, 5);
        // Three more seconds give a stray second load time to show up in the count.
        t.Host.Test.RunFor(3);
        Assert.Equal(loads + 1, t.Host.World.Scenes.LoadCount);
    }

    [Fact]
    public void The_other_continue_goes_to_the_styling_screen_without_the_versus_screen()
    {
        var t = AtLoading();
        var ads = Game.Ads.MaxMediationManager.Instance(t.Host.World);
        // The request count is compared with its value at this point, so interstitials asked for
        // earlier do not affect the result.
        var before = ads.InterstitialRequests;
        t.Host.Session.BannerCount = 2;
        t.Host.Test.RunFor(0.6);
        t.Hub.VsScreen!.GetComponent<VSScreen>()!.TapToContinue_fun();
        // the interstitial holds the game for its countdown
        t.Host.RunUntilScene(SceneRoutes.GamePlay, 2 + AdOverlay.CountdownSeconds);
        t.Host.Test.Step(2);
        // The search includes inactive objects, so null means the versus screen is gone and not
        // merely hidden; on the normal path it is carried over.
        Assert.Null(t.Host.World.FindIncludingInactive(VSScreen.ObjectName));
        Assert.Equal(3, t.Host.Session.BannerCount);
        Assert.Equal(before + 1, ads.InterstitialRequests);
    }

    /// <summary>
    /// Each row holds the position, scale and rotation for one theme. Gym is the tilted one of the
    /// three; the other two rest at an angle of 0.
    /// </summary>
    [Theory]
    [InlineData("Gym", 0.06f, 9.49f, 1.418432f, 6.755f)]
    [InlineData("Beach", 0.32f, 8.77f, 0.6983f, 0f)]
    [InlineData("Fairy", 0.22f, 9.81f, 0.6857f, 0f)]
    public void The_theme_title_takes_its_place_on_the_plate(string theme, float x, float y, float scale, float angle)
    {
        var t = new HubFlowHost();
        // The card name is the session value that selects the placement, so it must be set before
        // Themes_Cond is called.
        t.Host.Session.Theme_CardName = theme;
        t.Hub.Themes_Cond();
        var title = t.Hub.VsScreen!.Child(2)!.Child(1)!;
        Assert.Equal(new System.Numerics.Vector2(x, y), title.Transform.LocalPosition);
        Assert.Equal(scale, title.Transform.LocalScale.X, 4);
        Assert.Equal(angle, title.Transform.LocalRotation, 3);
    }

    [Fact]
    public void An_unknown_theme_leaves_the_title_where_it_was()
    {
        var t = new HubFlowHost();
        var title = t.Hub.VsScreen!.Child(2)!.Child(1)!;
        // The values are copied before the call, which makes the check independent of where the
        // scene happens to place the title.
        var (position, scale) = (title.Transform.LocalPosition, title.Transform.LocalScale);
        t.Host.Session.Theme_CardName = "Disco";
        t.Hub.Themes_Cond();
        Assert.Equal(position, title.Transform.LocalPosition);
        Assert.Equal(scale, title.Transform.LocalScale);
    }
}
