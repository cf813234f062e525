/*
 * Checks the object tree: transforms under a parent, sibling order, lookup by name, and changes
 * made while the tree is being updated. Most tests build objects directly in an empty world and
 * read the result without stepping. Spawner is the exception: it replaces its own object from
 * inside Update, so its test needs real frames and a static counter that outlives the single
 * instances.
 */
using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Testing;

namespace RunwayRivals.Engine.Tests.Objects;

public class HierarchyTests
{
    private static TestWorld Empty() => TestWorld.WithScene(_ => { });

    /// <summary>
    /// With keep, the world position stays (3, 4) and the local one has to change. Without it, the
    /// local (3, 4) is kept and added to the parent's (10, 20), giving (13, 24).
    /// </summary>
    [Theory]
    [InlineData(true, 3f, 4f)]
    [InlineData(false, 13f, 24f)]
    public void Reparenting_keeps_or_resets_the_world_position(bool keep, float x, float y)
    {
        var t = Empty();
        var parent = t.World.CreateObject("Parent");
        parent.Transform.LocalPosition = new Vector2(10, 20);
        var child = t.World.CreateObject("Child");
        child.Transform.LocalPosition = new Vector2(3, 4);
        child.Transform.SetParent(parent.Transform, keep);
        Assert.Equal(new Vector2(x, y), child.Transform.Position);
    }

    [Fact]
    public void World_values_follow_parent_rotation_and_scale()
    {
        var t = Empty();
        var parent = t.World.CreateObject("Parent");
        parent.Transform.LocalRotation = 90;
        parent.Transform.LocalScale = new Vector2(2, 2);
        var child = parent.CreateChild("Child");
        child.Transform.LocalPosition = new Vector2(1, 0);
        // Local (1, 0) is doubled to (2, 0) by the scale, then turned 90 degrees counter-clockwise
        // to (0, 2).
        Assert.Equal(0, child.Transform.Position.X, 4);
        Assert.Equal(2, child.Transform.Position.Y, 4);
        // Setting the world position runs the same steps backwards: (-2, 0) turned back is (0, 2),
        // and halved it is (0, 1).
        child.Transform.Position = new Vector2(-2, 0);
        Assert.Equal(new Vector2(0, 1), Round(child.Transform.LocalPosition));
        Assert.Equal(new Vector2(2, 2), child.Transform.LossyScale);
        Assert.Equal(90, child.Transform.Rotation);
    }

    /// <summary>
    /// Vector2 equality is exact, so the small errors left by the rotation must be rounded off
    /// before comparing.
    /// </summary>
    private static Vector2 Round(Vector2 v) => new(MathF.Round(v.X, 4), MathF.Round(v.Y, 4));

    [Fact]
    public void Children_keep_their_index_order_and_sibling_moves()
    {
        var t = Empty();
        var root = t.World.CreateObject("Root");
        var a = root.CreateChild("A");
        var b = root.CreateChild("B");
        var c = root.CreateChild("C");
        Assert.Same(b, root.Child(1));
        c.Transform.SetSiblingIndex(0);
        Assert.Equal(["C", "A", "B"], root.Transform.Children.Select(x => x.GameObject.Name));
        // An index past the last child gives null instead of throwing.
        Assert.Null(root.Child(5));
        Assert.Same(a.Transform, root.Transform.Find("A"));
    }

    [Fact]
    public void Find_searches_the_open_scene_and_survivors_for_active_objects_only()
    {
        var t = Empty();
        var kept = t.World.CreateObject("Kept");
        t.World.DontDestroyOnLoad(kept);
        var hidden = t.World.CreateObject("Hidden");
        hidden.SetActive(false);
        Assert.Same(kept, t.World.Find("Kept"));
        Assert.Null(t.World.Find("Hidden"));
        Assert.Same(hidden, t.World.FindIncludingInactive("Hidden"));
        // Names are matched with case, so "hidden" fails to find "Hidden" whether or not it is
        // active.
        Assert.Null(t.World.Find("hidden"));
    }

    private sealed class Spawner : Component
    {
        public static int Updates;
        protected internal override void Update()
        {
            Updates++;
            World.CreateObject("Spawned").AddComponent<Spawner>();
            World.Destroy(GameObject);
        }
    }

    [Fact]
    public void Changes_made_while_iterating_take_effect_next_frame()
    {
        // The counter is static and would otherwise carry over from an earlier run in the same
        // process.
        Spawner.Updates = 0;
        var t = TestWorld.WithScene(s => s.CreateRoot("First").AddComponent<Spawner>());
        t.Step();
        // The object spawned in this frame does not update until the next one; otherwise the chain
        // would go on within a single step.
        Assert.Equal(1, Spawner.Updates);
        Assert.Null(t.World.Find("First"));
        t.Step();
        Assert.Equal(2, Spawner.Updates);
        // The second step destroyed the first "Spawned" object after it had made its successor, so
        // exactly one remains.
        Assert.Single(t.World.FindAll("Spawned"));
    }

    [Fact]
    public void A_parent_cannot_become_its_own_descendant()
    {
        var t = Empty();
        var a = t.World.CreateObject("A");
        var b = a.CreateChild("B");
        // Accepting B as the parent of A would close a loop, and walks up or down the tree would
        // not end.
        Assert.Throws<InvalidOperationException>(() => a.Transform.SetParent(b.Transform));
    }
}
