using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Testing;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;

namespace RunwayRivals.Engine.Tests.Objects;

/// <summary>A screen that only idles (looping tweens, layouts, per-frame scripts) makes no garbage frame after frame.</summary>
public class SettledFrameAllocationTests
{
    // Plays a tween by id every frame, as screens do for their warnings.
    private sealed class PlaysById : Component
    {
        protected internal override void Update() => World.Tweens.Play("Idle");
    }

    // Touches the tween lists every frame in the ways game code does.
    private sealed class KillsNothing : Component
    {
        protected internal override void LateUpdate()
        {
            World.Tweens.Kill("Missing");
            World.Tweens.Kill(GameObject, complete: false);
        }
    }

    [Fact]
    public void An_idle_screen_frame_allocates_nothing()
    {
        var t = TestWorld.WithScene(scene =>
        {
            var root = scene.CreateRoot("Screen");
            root.AddComponent<PlaysById>();
            var list = root.CreateChild("List");
            list.AddComponent<RectTransform>();
            list.AddComponent<VerticalLayout>();
            for (var i = 0; i < 8; i++)
            {
                var row = list.CreateChild("Row" + i);
                row.AddComponent<RectTransform>().Size = new Vector2(200, 40);
                row.AddComponent<Image>();
                row.CreateChild("Label").AddComponent<Label>().Text = "Row";
                row.Transform.Scale(1.1f, 0.5f + i * 0.1f).Ease(Ease.InOutSine).Loops(-1, LoopType.Yoyo).Id("Idle");
            }
            scene.CreateRoot("Other").AddComponent<KillsNothing>();
        });
        t.Step(120);

        var before = GC.GetAllocatedBytesForCurrentThread();
        t.Step(120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
