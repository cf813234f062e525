/*
 * Checks when HintDirector shows a hint, what a tap does to it and when it may return. Boot
 * registers two scenes, the selection route with a single claim button and an empty one to leave
 * to, and attaches a director to each scene that loads. The tests then read the director's Shown,
 * the saved mark in the store and the number of claims. The button's visibility is the trigger, so
 * _claimShown has to be set before the scene is built.
 */
using System.Numerics;
using RunwayRivals.Engine.Scenes;
using RunwayRivals.Engine.Testing;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Saving;
using RunwayRivals.Game.Core.Ui;
using RunwayRivals.Game.Hints;
using RunwayRivals.Game.Tests.Styling;

namespace RunwayRivals.Game.Tests.Core;

/// <summary>A first-time hint shows once at its moment, lets touches through, goes on a tap and comes back only when reset.</summary>
public sealed class FirstTimeHintsTests
{
    private int _claims;
    /// <summary>
    /// Read only while BuildRoadMap runs, so a change takes effect at the next load of the scene.
    /// </summary>
    private bool _claimShown = true;

    private TestWorld Boot()
    {
        var registry = new SceneRegistry().Add(SceneRoutes.Selection, BuildRoadMap).Add("Elsewhere", _ => { });
        var test = TestWorld.Boot(registry, assets: new NamedArt());
        test.World.Scenes.SceneLoaded += HintDirector.Attach;
        // The first scene is already active when the handler above is added, so it gets its
        // director by hand.
        HintDirector.Attach(test.World.Scenes.Active);
        return test;
    }

    // A screen whose claim button is the hint's moment (hidden until the test shows it).
    private void BuildRoadMap(Scene scene)
    {
        var ui = new UiFactory(scene.World);
        var canvas = ui.Canvas(scene, "Canvas");
        var claim = ui.Button(canvas, "ClaimBtn", "Claim", new Vector2(220, 100), () => _claims++, Anchors.Center, new Vector2(0, -300));
        claim.GameObject.SetActive(_claimShown);
    }

    /// <summary>
    /// Looked up on each use, because Attach runs again for each scene loaded.
    /// </summary>
    private static HintDirector Director(TestWorld test) => test.World.FindObjectOfType<HintDirector>()!;

    [Fact]
    public void The_hint_shows_at_its_moment_once_and_a_tap_goes_through_it_and_taps_it_away()
    {
        _claimShown = false;
        var test = Boot();
        test.RunFor(1);
        Assert.Null(Director(test).Shown);
        Assert.Equal(0, test.World.Store.Get(SaveKeys.HintRoadMapClaim));

        // The button is still inactive here, so it is reached through the canvas's children.
        test.Find("Canvas").Transform.Children.Select(c => c.GameObject).Single(g => g.Name == "ClaimBtn").SetActive(true);
        test.RunFor(0.5);
        var hint = Director(test).Shown;
        Assert.NotNull(hint);
        Assert.Equal("A prize is ready: tap Claim", hint!.Text);
        // The mark is already written while the bubble is up, not when it is tapped away.
        Assert.Equal(1, test.World.Store.Get(SaveKeys.HintRoadMapClaim));

        // An earlier tap would leave the bubble standing. After this wait a single tap must do
        // both: raise _claims to 1 and remove the hint.
        test.RunFor(HintBubble.MinimumShowSeconds);
        test.Tap(test.Find("ClaimBtn"));
        test.RunFor(0.5);
        Assert.Equal(1, _claims);
        Assert.Null(Director(test).Shown);

        // Back on the same screen later: the hint was seen.
        test.World.Scenes.Load("Elsewhere");
        test.Step(2);
        // The button is now visible from the start, so only the saved mark can keep the hint away.
        _claimShown = true;
        test.World.Scenes.Load(SceneRoutes.Selection);
        test.RunFor(1);
        Assert.Null(Director(test).Shown);
    }

    [Fact]
    public void A_tap_in_the_hints_first_moments_does_not_take_it_away()
    {
        var test = Boot();
        // Stops as soon as the hint appears, so the tap falls inside its minimum show time.
        test.RunUntil(() => Director(test).Shown != null, 2);
        test.Tap(100, 100);
        test.Step();
        Assert.NotNull(Director(test).Shown);
    }

    [Fact]
    public void Show_hints_again_brings_every_hint_back()
    {
        var test = Boot();
        // Marking each rule first gives the reset something to clear; in a new store the check
        // below would pass without it.
        foreach (var rule in FirstTimeHints.All) FirstTimeHints.MarkSeen(test.World, rule);

        FirstTimeHints.ResetAll(test.World);

        Assert.All(FirstTimeHints.All, rule => Assert.False(FirstTimeHints.Seen(test.World, rule)));
        test.World.Scenes.Load(SceneRoutes.Selection);
        test.RunFor(1);
        Assert.NotNull(Director(test).Shown);
    }
}
