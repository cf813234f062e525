/*
 * Lays out the loading screen in one pass and hands its pieces to a `Loading` component that
 * drives them. The canvas objects come first, because the controller is given references to the
 * bar, the panel and the label. The continue button comes after the controller, since its click
 * handler is a method of that instance. The deal panel and the button both start inactive.
 */
using System.Numerics;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Scenes;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Ui;

namespace RunwayRivals.Game.Routing;

/// <summary>The loading screen: background, bar, status text, the deal panel and its continue button.</summary>
public static class LoadingSceneBuilder
{
    public static void Build(Scene scene)
    {
        var world = scene.World;
        var ui = new UiFactory(world);
        world.Camera.Background = Color.Hex("#2B0B3A");

        var canvas = ui.Canvas(scene, "LoadingCanvas");
        ui.FullScreenImage(canvas, "BG", "Splash/Background");
        var logo = ui.Image(canvas, "Logo", "Splash/Title", new Vector2(760, 355), Anchors.Top, new Vector2(0, -300));
        logo.RaycastTarget = false;

        var bar = ui.Image(canvas, "LoadingBar", "Kit/BarTrack", new Vector2(780, 70), Anchors.Bottom, new Vector2(0, 560));
        var fill = ui.Image(bar.GameObject, "Fill", "Kit/BarFill", new Vector2(780, 70));
        // With the filled type, `FillAmount` sets how much of the image shows from 0 to 1, so the
        // bar starts empty.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0;
        var text = ui.Label(canvas, "loadingTxt", "Loading...", new Vector2(900, 80), 50, Color.White, Anchors.Bottom, new Vector2(0, 650));

        // The bottom left stays free for the medium-rectangle ad.
        var deal = ui.Image(canvas, "DealPanel", "Kit/Panel", new Vector2(800, 600), Anchors.Center, new Vector2(0, 170));
        // The size repeats the panel's own 800 by 600, so change both together.
        Economy.Deals.DealCardsBuilder.Build(ui, deal.GameObject, new Vector2(800, 600));
        deal.GameObject.SetActive(false);

        var controller = scene.CreateRoot("Loading");
        var loading = controller.AddComponent(new Loading
        {
            LoadingBar = bar.GameObject,
            DealPanel = deal.GameObject,
            loadingTxt = text,
        });
        var cont = ui.Button(canvas, "ContinueObj", "Tap to continue", new Vector2(600, 120), loading.TaptoContinue_fun, Anchors.Bottom, new Vector2(0, 760), "Kit/ButtonGreen", 48);
        cont.GameObject.SetActive(false);
        // Set here and not in the initializer above, because the button could only be built once
        // `loading` existed.
        loading.ContinueObj = cont.GameObject;

        ui.Sound(scene, "CompSound", "Sfx/Complete");
        ui.Sound(scene, "ContinueAudio", "Sfx/Pop");
    }
}
