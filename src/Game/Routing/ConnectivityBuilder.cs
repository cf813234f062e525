/*
 * Builds the no-network panel and the CheckInternetConnection that shows it, both under one root
 * with its own overlay canvas. The watcher gets the panel as a field, and the card's three buttons
 * call its methods.
 */
using System.Numerics;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Scenes;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core.Ui;

namespace RunwayRivals.Game.Routing;

/// <summary>The persistent connectivity watcher with its no-network panel.</summary>
public static class ConnectivityBuilder
{
    public static CheckInternetConnection Build(Scene scene, UiFactory ui)
    {
        // Everything hangs from this root because the watcher's Awake acts on its whole object: it
        // either keeps it across scene loads or destroys it when another watcher exists.
        var root = scene.CreateRoot("InternetCheck");
        root.AddComponent(new RectTransform { Size = new Vector2(Camera.ReferenceWidth, Camera.ReferenceHeight) });
        root.AddComponent(new Canvas { SortingLayer = SortingLayers.Overlay, SortingOrder = 900 });

        var panel = ui.Stretch(root, "NetworkNotAvailablePanel");
        panel.AddComponent(new Image { Color = Color.Hex("#1A0820CC") });
        var card = ui.Image(panel, "Card", "Kit/Panel", new Vector2(880, 900));
        ui.Image(card.GameObject, "Icon", "Kit/IconNoWifi", new Vector2(200, 200), Anchors.Top, new Vector2(0, -170));
        ui.Label(card.GameObject, "Title", "No connection", new Vector2(780, 90), 68, UiFactory.Pink, Anchors.Top, new Vector2(0, -310));
        ui.Label(card.GameObject, "Message", "We can't reach the internet. Check your connection and try again.", new Vector2(740, 180), 46, UiFactory.Ink, Anchors.Center, new Vector2(0, -40), bold: false);

        var watcher = root.AddComponent(new CheckInternetConnection { networkNotAvailablePanel = panel });
        ui.Button(card.GameObject, "RetryBtn", "Retry", new Vector2(360, 120), watcher.Retry, Anchors.Bottom, new Vector2(-200, 250), "Kit/ButtonGreen", 50);
        ui.Button(card.GameObject, "QuitBtn", "Quit", new Vector2(360, 120), watcher.QuitGame, Anchors.Bottom, new Vector2(200, 250), "Kit/ButtonPurple", 50);
        ui.Button(card.GameObject, "OfflineBtn", "Play offline", new Vector2(560, 110), watcher.PlayOffline, Anchors.Bottom, new Vector2(0, 110), "Kit/ButtonPink", 46);
        // Only the panel is switched off. The root stays active so the watcher can go on checking.
        panel.SetActive(false);
        // If the world already had a watcher, this one is the duplicate that gets destroyed;
        // CheckInternetConnection.Instance gives the surviving one.
        return watcher;
    }
}
