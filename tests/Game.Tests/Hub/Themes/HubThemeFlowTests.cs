/*
 * Boots the whole game to the selection scene and follows two routes to a theme: the start button
 * with its roulette, and the events list with a paid event. OpenHub does the booting, and
 * ButtonWith finds a button by the handler wired to it, so these tests also cover the wiring that
 * direct handler calls would bypass. Both end by waiting until the play button can be used.
 */
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Hub;
using RunwayRivals.Game.Hub.Events;

namespace RunwayRivals.Game.Tests.Hub.Themes;

/// <summary>The board and the events inside the real hub, from the start button to a chosen theme.</summary>
[Collection(HubCollection.Name)]
public sealed class HubThemeFlowTests
{
    /// <summary>
    /// The callback runs before Boot, so values it stores are there when the hub is built. The
    /// extra step gives the new scene one frame before buttons are looked up.
    /// </summary>
    private static GameTestHost OpenHub(Action<GameTestHost>? before = null)
    {
        var host = new GameTestHost();
        before?.Invoke(host);
        host.Boot();
        host.RunUntilScene(SceneRoutes.Selection, 10);
        host.Test.Step();
        return host;
    }

    private static Button ButtonWith(GameTestHost host, string handler) =>
        host.World.FindObjectsOfType<Button>().First(b => b.OnClick.Has(handler));

    [Fact]
    public void A_first_start_reveals_a_rival_and_the_roulette_lands_on_the_first_theme()
    {
        var host = OpenHub();
        var hub = host.World.FindObjectOfType<SelectionScene>()!;

        Assert.True(ButtonWith(host, nameof(SelectionScene.Start_Wait)).Click());
        var play = hub.SelectionScene_Object!.Child(4)!.GetComponent<Button>()!;
        // Waiting on the button's state instead of a fixed time keeps the test independent of the
        // exact length of the reveal and roulette.
        host.Test.RunUntil(() => play.IsActiveAndEnabled && play.Interactable, 25);

        // No trophies are stored on a first start, so the roulette stops at the first theme in its
        // order.
        Assert.Equal("Prom", host.Session.ThemeName);
        Assert.Equal("Prom", host.Session.Theme_CardName);
        Assert.Contains(host.Session.RandomChar_Name, hub.RandomChar_Name);
        Assert.NotEqual("", host.Store.GetString("RandomCharIcon"));
        Assert.True(hub.Themeobject!.Child(0)!.GetComponent<Button>()!.Interactable);
    }

    [Fact]
    public void The_events_button_opens_the_events_and_an_open_event_starts_its_battle()
    {
        var host = OpenHub(h => h.Store.SetInt("WeddingScreen", 1));
        var hub = host.World.FindObjectOfType<SelectionScene>()!;

        Assert.True(ButtonWith(host, nameof(SelectionScene.EventBtn)).Click());
        host.Test.RunFor(0.7);
        Assert.True(hub.EventScreen!.ActiveInHierarchy);

        var card = host.World.FindIncludingInactive("WeddingScreen")!;
        hub.Join_Btn(card);
        host.Test.RunFor(0.8);
        // The starting cash is whatever the booted game gives, so the price is checked as a
        // difference.
        var cash = host.Store.GetInt("CashTotal");
        Assert.True(card.Child(6)!.Child(0)!.GetComponent<Button>()!.Click());

        Assert.Equal(cash - EventCatalogue.All.Single(e => e.CardName == "WeddingScreen").Price, host.Store.GetInt("CashTotal"));
        Assert.Equal("Wedding", host.Session.ThemeName);
        var play = hub.SelectionScene_Object!.Child(4)!.GetComponent<Button>()!;
        host.Test.RunUntil(() => play.IsActiveAndEnabled && play.Interactable, 25);
        Assert.False(card.ActiveSelf);
        Assert.False(hub.Themeobject!.ActiveInHierarchy);
    }
}
