/*
 * Builds the splash in its starting pose, which `SplashLoading` then animates. The title waits
 * above its resting place, and the bar and its text wait to the left and right of two empty marker
 * rects that show where they slide to. The controller is added last, once the objects it refers to
 * exist. Object names, child order and the tween id are shared with the sequence, so change them
 * on both sides.
 */
using System.Numerics;
using RunwayRivals.Engine.Particles;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Scenes;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core.Ui;

namespace RunwayRivals.Game.Routing;

/// <summary>The splash: background, the title above the screen, the bar and its text off to the sides.</summary>
public static class SplashSceneBuilder
{
    public const float TitleStartY = 14f;
    /// <summary>
    /// The idle pulse swings between this and 5% more, 0.8 to 0.84.
    /// </summary>
    public const float TitleScale = 0.8f;

    public static void Build(Scene scene)
    {
        var world = scene.World;
        var ui = new UiFactory(world);
        world.Camera.Background = Color.Hex("#2B0B3A");

        var back = ui.Canvas(scene, "BackCanvas");
        // The background layer keeps this canvas behind the title and glow sprites.
        back.GetComponent<Canvas>()!.SortingLayer = SortingLayers.Background;
        var bg = ui.FullScreenImage(back, "BG", "Splash/Background").GameObject;

        var glow = scene.CreateRoot("TitleGlow");
        // Height 8 is where the sequence drops the title, so the glow sits behind its final place.
        glow.Transform.LocalPosition = new Vector2(0, 8);
        glow.Transform.LocalScale = new Vector2(1.6f, 1.2f);
        glow.AddComponent(new SpriteRenderer { Sprite = ui.Sprite("Splash/Glow"), Color = Color.White.WithAlpha(0.75f), SortingOrder = -1 });

        var title = scene.CreateRoot("title");
        title.Transform.LocalPosition = new Vector2(0, TitleStartY);
        title.Transform.LocalScale = new Vector2(TitleScale, TitleScale);
        title.AddComponent(new SpriteRenderer { Sprite = ui.Sprite("Splash/Title"), SortingOrder = 5 });
        // The title's idle pulse: built paused, started by the sequence under its id.
        title.Transform.Scale(TitleScale * 1.05f, 0.9f).Ease(Ease.InOutSine).Loops(-1, LoopType.Yoyo).Id(SplashLoading.TitleTweenId).Paused();

        var sparkles = scene.CreateRoot("Sparkles");
        sparkles.Transform.LocalPosition = new Vector2(0, 2);
        var emitter = ParticlePresets.Sparkles(sparkles.AddComponent<ParticleEmitter>(), ui.Sprite("Kit/Sparkle"), new ParticleSettings
        {
            Shape = EmitterShape.Box(new Vector2(10, 14)),
            SortingLayer = SortingLayers.Default,
        });

        var front = ui.Canvas(scene, "SplashCanvas", sortingOrder: 10);
        // Markers with no picture: the sequence reads their X as the target for the bar and text.
        // Each shares its Y with the object it guides, 330 and 430, because the slide is only
        // sideways.
        var barIn = ui.Rect(front, "BarIn", new Vector2(10, 10), Anchors.Bottom, new Vector2(0, 330));
        var textIn = ui.Rect(front, "TextIn", new Vector2(10, 10), Anchors.Bottom, new Vector2(0, 430));

        var bar = ui.Image(front, "LoadingBar", "Kit/BarTrack", new Vector2(780, 70), Anchors.Bottom, new Vector2(-1200, 330));
        // Must stay the bar's first child, since the sequence finds it by index 0.
        var fill = ui.Image(bar.GameObject, "Fill", "Kit/BarFill", new Vector2(780, 70));
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0;

        var text = ui.Label(front, "TextObj", "Getting the runway ready...", new Vector2(900, 80), 50, Color.White, Anchors.Bottom, new Vector2(1200, 430));

        // These two sounds are played by child index, 0 for the whoosh and 1 for the slide, so
        // their order matters. The title and completion sounds are looked up by name instead.
        var sounds = scene.CreateRoot("SoundObj");
        ui.Sound(sounds, "Whoosh", "Sfx/Whoosh");
        ui.Sound(sounds, "Slide", "Sfx/Slide");
        ui.Sound(scene, "TitleSound", "Sfx/TitleSting");
        ui.Sound(scene, "CompSound", "Sfx/Complete");

        ConnectivityBuilder.Build(scene, ui);

        var controller = scene.CreateRoot("SplashLoading");
        controller.AddComponent(new SplashLoading
        {
            LoadingBar = bar.GameObject,
            BG = bg,
            title = title,
            TextObj = text.GameObject,
            SoundObj = sounds,
            BarIn = barIn,
            TextIn = textIn,
        });
    }
}
