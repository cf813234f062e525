/*
 * Dresses a scene with the hub's backdrop in a single call. The full-screen picture sits on its
 * own canvas in the background sorting layer, while the two glows and the sparkle emitter are
 * scene roots placed in world coordinates. Nothing is returned or stored: the glows run on endless
 * tweens and the emitter feeds itself, so no later call has to drive them.
 */
using System.Numerics;
using RunwayRivals.Engine.Particles;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Scenes;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core.Ui;
using RunwayRivals.Game.Match3;

namespace RunwayRivals.Game.Hub.Layout;

/// <summary>The hub's backdrop: the stage picture, two slow glows and sparkles drifting up behind the menu.</summary>
public static class HubBackgroundBuilder
{
    public static void Build(Scene scene, UiFactory ui)
    {
        var back = ui.Canvas(scene, "HubBackCanvas");
        back.GetComponent<Canvas>()!.SortingLayer = SortingLayers.Background;
        ui.FullScreenImage(back, "BG", "Splash/Background");

        var glowA = scene.CreateRoot("GlowLeft");
        glowA.Transform.LocalPosition = new Vector2(-3.5f, 4f);
        glowA.Transform.LocalScale = new Vector2(2.6f, 2.6f);
        glowA.AddComponent(new SpriteRenderer { Sprite = ui.Sprite("Kit/Glow"), Color = Color.Hex("#FF7FC0").WithAlpha(0.35f), Blend = BlendMode.Additive });
        // Yoyo plays the move forwards, then backwards, so a round trip takes 12 seconds here and
        // 15 for the other glow; the pair repeats its pattern once a minute.
        glowA.Transform.MoveLocal(new Vector2(-2.5f, 1.5f), 6f).Ease(Ease.InOutSine).Loops(-1, LoopType.Yoyo);

        var glowB = scene.CreateRoot("GlowRight");
        glowB.Transform.LocalPosition = new Vector2(3.5f, -3f);
        glowB.Transform.LocalScale = new Vector2(3f, 3f);
        glowB.AddComponent(new SpriteRenderer { Sprite = ui.Sprite("Kit/Glow"), Color = Color.Hex("#B38CFF").WithAlpha(0.35f), Blend = BlendMode.Additive });
        glowB.Transform.MoveLocal(new Vector2(2.2f, -0.5f), 7.5f).Ease(Ease.InOutSine).Loops(-1, LoopType.Yoyo);

        var drift = scene.CreateRoot("DriftingSparkles");
        drift.Transform.LocalPosition = new Vector2(0, -1);
        // At 5 a second, living 2.5 to 4.5 seconds, roughly 12 to 22 sparkles exist at once. The
        // small positive gravity makes them rise.
        var emitter = ParticlePresets.Sparkles(drift.AddComponent<ParticleEmitter>(), ui.Sprite("Kit/Sparkle"), new ParticleSettings
        {
            Shape = EmitterShape.Box(new Vector2(11, 19)),
            SortingLayer = SortingLayers.Default,
            RatePerSecond = 5,
            LifetimeMin = 2.5f,
            LifetimeMax = 4.5f,
            SpeedMin = 0.15f,
            SpeedMax = 0.45f,
            StartSizeMin = 0.25f,
            StartSizeMax = 0.6f,
            Gravity = new Vector2(0, 0.08f),
        });
    }
}
