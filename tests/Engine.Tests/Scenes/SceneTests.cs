/*
 * Checks how the world changes scenes and which objects outlive the change. TwoScenes registers a
 * pair of scenes; TestWorld.Boot opens the first, and a requested load takes effect only when a
 * frame is stepped. Objects with DontDestroy or a PersistentSingleton move to the persistent
 * scene, so they remain when the open scene is replaced.
 */
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Scenes;
using RunwayRivals.Engine.Testing;

namespace RunwayRivals.Engine.Tests.Scenes;

public class SceneTests
{
    private sealed class Keeper : PersistentSingleton<Keeper>;

    private sealed class Loader : Component
    {
        public bool UpdatedAfterRequest;
        public bool Requested;
        protected internal override void Update()
        {
            // Stays false unless an Update runs after the test sets Requested, which shows that
            // the old scene still gets its frame after Load was called.
            if (Requested) UpdatedAfterRequest = true;
        }
    }

    private static SceneRegistry TwoScenes() => new SceneRegistry()
        .Add("First", s =>
        {
            s.CreateRoot("Thing").AddComponent<Loader>();
            s.CreateRoot("Music").AddComponent<DontDestroy>();
            s.CreateRoot("KeeperA").AddComponent<Keeper>();
        })
        .Add("Second", s =>
        {
            s.CreateRoot("Other");
            // Opening the second scene brings in a rival to the surviving KeeperA, so one of the
            // two has to give way.
            s.CreateRoot("KeeperB").AddComponent<Keeper>();
        });

    [Fact]
    public void A_load_replaces_the_scene_at_the_end_of_the_frame_and_survivors_stay()
    {
        var t = TestWorld.Boot(TwoScenes());
        t.Step();
        var loader = t.Find("Thing").GetComponent<Loader>()!;
        t.World.Scenes.Load("Second");
        loader.Requested = true;
        Assert.Equal("First", t.World.Scenes.Active.Name);
        t.Step();
        Assert.True(loader.UpdatedAfterRequest);
        Assert.Equal("Second", t.World.Scenes.Active.Name);
        Assert.Null(t.World.Find("Thing"));
        Assert.NotNull(t.World.Find("Other"));
        Assert.NotNull(t.World.Find("Music"));
        Assert.Same(t.World.Scenes.Persistent, t.World.Find("Music")!.Scene);
    }

    [Fact]
    public void A_second_persistent_single_instance_destroys_itself()
    {
        var t = TestWorld.Boot(TwoScenes());
        var first = Keeper.Instance(t.World);
        t.World.Scenes.Load("Second");
        t.Step(2);
        Assert.Same(first, Keeper.Instance(t.World));
        // The search covers inactive objects too, so a duplicate that was merely switched off
        // would fail here.
        Assert.Null(t.World.FindIncludingInactive("KeeperB"));
        Assert.NotNull(t.World.Find("KeeperA"));
    }

    [Fact]
    public void Instance_creates_an_object_when_none_exists()
    {
        var t = TestWorld.Boot(new SceneRegistry().Add("Empty", _ => { }));
        var k = Keeper.Instance(t.World);
        // With no instance in the world, Instance makes an object named after the type, and later
        // calls return that same one.
        Assert.Equal("Keeper", k.GameObject.Name);
        Assert.Same(k, Keeper.Instance(t.World));
        Assert.Same(t.World.Scenes.Persistent, k.GameObject.Scene);
    }

    [Fact]
    public void Scenes_are_opened_by_name_or_build_index_and_unknown_ones_are_refused()
    {
        var t = TestWorld.Boot(TwoScenes());
        t.World.Scenes.Load(1);
        t.Step();
        Assert.Equal("Second", t.World.Scenes.Active.Name);
        // Neither request throws: with two scenes the valid indices are 0 and 1, so 7 is ignored
        // just like the unknown name.
        t.World.Scenes.Load("Missing");
        t.World.Scenes.Load(7);
        t.Step();
        Assert.Equal("Second", t.World.Scenes.Active.Name);
    }
}
