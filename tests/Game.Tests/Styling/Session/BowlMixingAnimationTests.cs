/*
 * Runs a BowlMixingAnimation in a small hand-built scene to pin down its frame timing and the swap
 * at its end. Mixing builds the scene and hands back the pieces; each test then starts the
 * animation or asks for the swap and moves test time on with RunFor. The swap depends on the
 * frames having run, so the order of the calls is part of what is checked.
 */
using System.Numerics;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Testing;
using RunwayRivals.Game.Core.Effects;
using RunwayRivals.Game.Styling.Clock;

namespace RunwayRivals.Game.Tests.Styling.Session;

public class BowlMixingAnimationTests
{
    private static readonly Texture Pixel = Texture.Solid("pixel", 2, 2, Color.White);

    /// <summary>
    /// Object names link the parts: NameOfSprite points the animation at the bowl, and the tests
    /// pass Spoon and Cup by name. The bowl starts transparent so that its fade-in can be seen.
    /// </summary>
    private static (TestWorld Test, BowlMixingAnimation Anim, SpriteRenderer Bowl) Mixing(int frames)
    {
        BowlMixingAnimation? anim = null;
        SpriteRenderer? bowl = null;
        var test = TestWorld.WithScene(scene =>
        {
            bowl = scene.CreateRoot("Bowl").AddComponent(new SpriteRenderer { Color = Color.White.WithAlpha(0f) });
            scene.CreateRoot("Spoon").AddComponent<Drag>();
            scene.CreateRoot("Cup");
            anim = scene.CreateRoot("Mixer").AddComponent(new BowlMixingAnimation
            {
                NameOfSprite = "Bowl",
                waitInSeconds = 0.25f,
                animArray = Enumerable.Range(0, frames).Select(i => new Sprite("Frame" + i, Pixel)).ToList(),
            });
        });
        test.Step();
        return (test, anim!, bowl!);
    }

    [Fact]
    public void Frames_follow_one_another_and_stop_at_the_last()
    {
        var (test, anim, bowl) = Mixing(3);
        anim.StartAnimation();
        // The second call must not hurry the run: at 0.25 s a frame, Frame0 still shows at 0.3 s.
        anim.StartAnimation();
        test.RunFor(0.3);
        Assert.Equal("Frame0", bowl.Sprite!.Name);
        test.RunFor(0.5);
        Assert.Equal("Frame2", bowl.Sprite!.Name);
        test.RunFor(1.5);
        Assert.Equal(3, anim.counterOfLimit);
        Assert.Equal("Frame2", bowl.Sprite!.Name);
        Assert.Equal(1f, bowl.Color.A, 2);
    }

    [Fact]
    public void The_swap_waits_until_every_frame_has_shown()
    {
        var (test, anim, _) = Mixing(2);
        var cup = test.World.Find("Cup")!;
        anim.CompleteAnimation("Spoon", "Cup", 1.5f, -2f, 0.5f);
        test.RunFor(3.5);
        Assert.Equal(Vector2.Zero, cup.Transform.LocalPosition);

        // Two frames at 0.25 s take 0.5 s, so after 0.6 s the same request goes through.
        anim.StartAnimation();
        test.RunFor(0.6);
        anim.CompleteAnimation("Spoon", "Cup", 1.5f, -2f, 0.5f);
        test.RunFor(3.5);
        Assert.Null(test.World.Find("Spoon")!.GetComponent<Drag>());
        Assert.Equal(20f, test.World.Find("Spoon")!.Transform.Position.X, 3);
        Assert.Equal(new Vector2(1.5f, -2f), cup.Transform.LocalPosition);
    }
}
