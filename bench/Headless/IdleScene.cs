/*
 * Create boots a world whose only registered scene is filled by Build, with an in-memory store and
 * a fixed random seed so that runs are comparable. Build lays out the stage sprites and the
 * canvas, starts endless tweens, and finally adds a Ticker whose two coroutines never finish. The
 * load therefore stays steady however long the world is ticked.
 */
using System.Numerics;
using RunwayRivals.Engine;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Scenes;
using RunwayRivals.Engine.Storage;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;

namespace RunwayRivals.Bench.Headless;

/// <summary>
/// A busy screen at rest, about 300 objects: sprites on the stage, a canvas of labels, images and buttons, and a few
/// looping tweens, tween sequences and timed step sequences, the way a hub screen idles between taps.
/// </summary>
public static class IdleScene
{
    /// <summary>
    /// With these counts Build creates 299 objects: 120 sprites, 60 labels, 55 images, 30 buttons
    /// with a text child each, and the four named Stage, Canvas, Panel and Pulse.
    /// </summary>
    public const int Sprites = 120;
    public const int Labels = 60;
    public const int Images = 55;
    public const int Buttons = 30;

    public static World Create()
    {
        var world = new World(new WorldOptions
        {
            Scenes = new SceneRegistry().Add("Idle", Build),
            Store = new MemoryKeyValueStore(),
            Random = new Engine.Core.RandomSource(1),
        });
        world.Boot();
        return world;
    }

    public static int CountObjects(World world) => world.Objects.Length;

    private static void Build(Scene scene)
    {
        var texture = Texture.Solid("bench", 32, 32, Color.White);
        // One sprite shared by the stage renderers and the canvas images.
        var sprite = new Sprite("bench", texture, pixelsPerUnit: 32);

        var stage = scene.CreateRoot("Stage");
        for (var i = 0; i < Sprites; i++)
        {
            var go = stage.CreateChild($"Sprite{i}");
            // Twelve columns by integer division and remainder: sprite 0 sits at (-5.5, -5) and
            // sprite 119 at (5.5, 4).
            go.Transform.LocalPosition = new Vector2(i % 12 - 5.5f, i / 12 - 5f);
            go.AddComponent(new SpriteRenderer { Sprite = sprite, SortingOrder = i % 5 });
            // The first sprite of each row gets an endless tween, ten in all for 120 sprites.
            if (i % 12 == 0) go.Transform.Scale(1.2f, 0.8f).Loops(-1, LoopType.Yoyo).Ease(Ease.InOutSine);
        }

        var canvasObj = scene.CreateRoot("Canvas");
        canvasObj.AddComponent<RectTransform>();
        canvasObj.AddComponent<Canvas>();
        var panel = canvasObj.CreateChild("Panel");
        panel.AddComponent<RectTransform>().Size = new Vector2(1000, 1800);
        panel.AddComponent(new Image { Color = new Color(1, 0.9f, 0.95f) });

        for (var i = 0; i < Labels; i++)
        {
            var go = panel.CreateChild($"Label{i}");
            go.AddComponent<RectTransform>().Size = new Vector2(300, 60);
            // Three columns at x -300, 0 and 300, with rows 60 apart going down: label 59 lands at
            // (300, -340).
            go.Transform.LocalPosition = new Vector2(-300 + i % 3 * 300, 800 - i / 3 * 60);
            go.AddComponent(new Label { Text = $"Label {i}", FontSize = 36 });
        }
        for (var i = 0; i < Images; i++)
        {
            var go = panel.CreateChild($"Image{i}");
            go.AddComponent<RectTransform>().Size = new Vector2(90, 90);
            // Ten columns 100 apart, six rows, the last only half full: image 54 lands at (-50,
            // -550).
            go.Transform.LocalPosition = new Vector2(-450 + i % 10 * 100, -100 - i / 10 * 90);
            var image = go.AddComponent(new Image { Sprite = sprite });
            // One image per row fades, six in all, at indices 0, 10 and so on up to 50.
            if (i % 10 == 0) image.Fade(0.3f, 0.7f).Loops(-1, LoopType.Yoyo);
        }
        for (var i = 0; i < Buttons; i++)
        {
            var go = panel.CreateChild($"Button{i}");
            go.AddComponent<RectTransform>().Size = new Vector2(180, 80);
            // Five columns 200 apart and six rows 40 apart, from y -650 down to -850.
            go.Transform.LocalPosition = new Vector2(-400 + i % 5 * 200, -650 - i / 5 * 40);
            go.AddComponent(new Image());
            // The handler does nothing; it is there so that each button carries a listener, as a
            // real one would.
            go.AddComponent(new Button()).OnClick.Add("Bench_Click", () => { });
            var text = go.CreateChild("Text");
            text.AddComponent<RectTransform>().Size = new Vector2(180, 80);
            text.AddComponent(new Label { Text = "Go", FontSize = 40 });
        }

        var pulse = panel.CreateChild("Pulse");
        pulse.AddComponent<RectTransform>();
        for (var i = 0; i < 3; i++)
        {
            // Children 0 to 2 are the first three labels, because the labels were added to the
            // panel first. Creating anything in the panel ahead of them would change what pulses.
            var target = panel.Transform.GetChild(i).GameObject.Transform;
            // One round lasts a second: 0.3 up, 0.3 back and a 0.4 pause, then it repeats without
            // end.
            scene.World.Tweens.Sequence(pulse)
                .Append(target.Scale(1.1f, 0.3f))
                .Append(target.Scale(1f, 0.3f))
                .AppendInterval(0.4f)
                .Loops(-1);
        }
        pulse.AddComponent(new Ticker());
    }

    /// <summary>A couple of timed step sequences that never end, as countdowns and blinking hints do.</summary>
    private sealed class Ticker : Component
    {
        private int _ticks;

        protected override void Start()
        {
            StartCoroutine(Count());
            StartCoroutine(Blink());
        }

        /// <summary>
        /// Counts once on starting and again after each one-second wait. The loop has to yield on
        /// every pass, or the call that advances it would never return.
        /// </summary>
        private IEnumerator<Wait?> Count()
        {
            while (true)
            {
                _ticks++;
                yield return Wait.Seconds(1);
            }
        }

        /// <summary>
        /// Alternates a timed wait with a bare null, so both kinds of yield are exercised.
        /// </summary>
        private IEnumerator<Wait?> Blink()
        {
            while (true)
            {
                yield return Wait.Seconds(0.25);
                yield return null;
            }
        }
    }
}
