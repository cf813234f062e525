/*
 * Checks the closing part of the versus screen: the pose its animation ends in, and what travels
 * to the next scene. Both tests start a sequence directly, one through Animationend and the other
 * by activating the logo object, then step time to points around its events. Objects are reached
 * by child index, so the order of children in the versus screen matters here.
 */
using System.Numerics;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Hub.Versus;

namespace RunwayRivals.Game.Tests.Hub.Flow;

public class VersusTests
{
    [Fact]
    public void The_final_pose_sets_the_layout_keeps_the_badges_apart_and_takes_the_controller_off()
    {
        var t = new HubFlowHost();
        var vs = t.Hub.VsScreen!;
        vs.GetComponent<Animationend>()!.LogoAnimation();
        // The badges are still at zero scale at 1.6 s and in their final pose by 1.9 s, so they
        // appear between those two points.
        t.Host.Test.RunFor(1.6);
        Assert.Equal(Vector2.Zero, vs.Child(3)!.Child(0)!.Transform.LocalScale);

        t.Host.Test.RunFor(0.3);
        var (v, s) = (vs.Child(3)!.Child(0)!.Transform, vs.Child(3)!.Child(1)!.Transform);
        Assert.Equal(new Vector2(-0.77f, 0.06f), v.LocalPosition);
        Assert.Equal(new Vector2(0.56f, -0.83f), s.LocalPosition);
        Assert.Equal(-3.339f, v.LocalRotation, 3);
        Assert.Equal(-7.415f, s.LocalRotation, 3);
        Assert.Equal(new Vector2(1.9f, 1.9f), s.LocalScale);
        Assert.Equal(new Vector2(-19.84f, 4.5f), vs.Child(0)!.Child(1)!.Child(1)!.Transform.LocalPosition);
        Assert.Equal(new Vector2(3.29f, -7.49f), vs.Child(1)!.Child(1)!.Child(1)!.Transform.LocalPosition);
        Assert.Equal(new Vector2(1.4f, 2f), vs.Child(1)!.Child(1)!.Child(0)!.Transform.LocalScale);
        Assert.True(vs.Child(0)!.Child(1)!.Child(2)!.ActiveSelf);
        Assert.True(vs.Child(2)!.Child(1)!.ActiveSelf);

        // By 2.1 s the controller and animator components have been removed, while the object
        // itself stays in the persistent scene.
        t.Host.Test.RunFor(0.2);
        Assert.Null(vs.GetComponent<VSScreen>());
        Assert.Null(vs.GetComponent<VersusAnimator>());
        Assert.Same(t.Host.World.Scenes.Persistent, vs.Scene);
    }

    [Fact]
    public void The_logo_sequence_carries_the_versus_objects_and_the_music_into_the_dress_up_studio()
    {
        var t = new HubFlowHost();
        // The particles are created at the root of the hub scene, which the load would discard;
        // ending up under the versus object is what brings them along.
        var shine = t.Host.World.Scenes.Active.CreateRoot("ShineParticles");
        t.Host.World.FindIncludingInactive("VsLogoSequence")!.SetActive(true);
        t.Host.Test.RunFor(3.1);
        Assert.Equal(SceneRoutes.Selection, t.Host.Scene);

        t.Host.RunUntilScene(SceneRoutes.DressUp, 1);
        t.Host.Test.Step();
        var vs = t.Host.World.Find(VSScreen.ObjectName);
        Assert.NotNull(vs);
        Assert.Same(vs!.Transform, shine.Transform.Parent);
        Assert.NotNull(t.Host.World.FindIncludingInactive("BG_Sound1"));
    }
}
