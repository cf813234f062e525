/*
 * Pins the order of component callbacks from waking to destruction. Probe writes each callback
 * with its tag to a static list, which the tests compare in full, so an extra or missing call
 * fails as well. Because the list is shared, a test must clear it before building its scene.
 */
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Testing;

namespace RunwayRivals.Engine.Tests.Objects;

public class LifecycleTests
{
    private sealed class Probe : Component
    {
        public static readonly List<string> Calls = [];
        public string Tag = "";
        protected internal override void Awake() => Calls.Add($"{Tag}.Awake");
        protected internal override void OnEnable() => Calls.Add($"{Tag}.OnEnable");
        protected internal override void Start() => Calls.Add($"{Tag}.Start");
        protected internal override void Update() => Calls.Add($"{Tag}.Update");
        protected internal override void LateUpdate() => Calls.Add($"{Tag}.LateUpdate");
        protected internal override void OnDisable() => Calls.Add($"{Tag}.OnDisable");
        protected internal override void OnDestroy() => Calls.Add($"{Tag}.OnDestroy");
    }

    [Fact]
    public void Scene_objects_wake_then_start_then_update_in_hierarchy_order()
    {
        Probe.Calls.Clear();
        var t = TestWorld.WithScene(scene =>
        {
            var a = scene.CreateRoot("A");
            a.AddComponent(new Probe { Tag = "a" });
            a.CreateChild("B").AddComponent(new Probe { Tag = "b" });
        });
        // Waking happens while the scene loads, before any step, and a component is enabled right
        // after its own Awake, not after everyone's.
        Assert.Equal(["a.Awake", "a.OnEnable", "b.Awake", "b.OnEnable"], Probe.Calls);
        Probe.Calls.Clear();
        t.Step();
        // A phase finishes for the whole tree before the next one begins.
        Assert.Equal(["a.Start", "b.Start", "a.Update", "b.Update", "a.LateUpdate", "b.LateUpdate"], Probe.Calls);
    }

    [Fact]
    public void Deactivation_disables_subtree_and_destroy_waits_for_end_of_frame()
    {
        Probe.Calls.Clear();
        GameObject? a = null;
        var t = TestWorld.WithScene(scene =>
        {
            a = scene.CreateRoot("A");
            a.CreateChild("B").AddComponent(new Probe { Tag = "b" });
        });
        t.Step();
        Probe.Calls.Clear();
        a!.SetActive(false);
        // A itself has no component; the call shows that switching off a parent reaches its
        // children.
        Assert.Equal(["b.OnDisable"], Probe.Calls);
        Assert.False(t.World.Find("B") != null);
        a.SetActive(true);
        t.World.Destroy(a);
        // Destroy has added nothing yet; the teardown calls come with the next step.
        Assert.Equal(["b.OnDisable", "b.OnEnable"], Probe.Calls);
        t.Step();
        // No "b.Update" appears, so an object already marked for destruction is not updated in its
        // last frame.
        Assert.Equal(["b.OnDisable", "b.OnEnable", "b.OnDisable", "b.OnDestroy"], Probe.Calls);
        Assert.Null(t.World.FindIncludingInactive("B"));
    }
}
