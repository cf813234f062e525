/*
 * Checks which components the Update, LateUpdate and FixedUpdate passes call, and in what order,
 * while the hierarchy changes between or during frames. Scene builds a fixed tree of tickers that
 * write to one shared Log, steps once so that they have started, and empties the log. A test then
 * makes its change, steps again and compares the log with the expected calls. Ticker's OnUpdate
 * hook lets a test make the change from inside a running pass.
 */
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Testing;

namespace RunwayRivals.Engine.Tests.Objects;

/// <summary>The frame passes call only components that have the method, yet keep hierarchy order through every change.</summary>
public class FramePassTests
{
    private sealed class Log
    {
        public readonly List<string> Calls = [];
    }

    private class Ticker : Component
    {
        /// <summary>
        /// Must be set in the initializer, because Update uses it without a null check.
        /// </summary>
        public Log Log = null!;
        public string Tag = "";
        public Action? OnUpdate;
        protected internal override void Update()
        {
            Log.Calls.Add($"{Tag}.Update");
            OnUpdate?.Invoke();
        }
    }

    // Inherits its Update from a base class and adds its own late step.
    private sealed class LateTicker : Ticker
    {
        protected internal override void LateUpdate() => Log.Calls.Add($"{Tag}.LateUpdate");
    }

    private sealed class Fixed : Component
    {
        public Log Log = null!;
        protected internal override void FixedUpdate() => Log.Calls.Add("fixed");
    }

    /// <summary>
    /// Overrides no frame method, so it sits in the hierarchy without ever adding to the log.
    /// </summary>
    private sealed class Idle : Component;

    private static (TestWorld T, Log Log, Dictionary<string, GameObject> Objects) Scene()
    {
        var log = new Log();
        var objects = new Dictionary<string, GameObject>();
        var t = TestWorld.WithScene(scene =>
        {
            // The tree is A (Idle, then ticker a) with child B (late ticker b), followed by root C
            // (ticker c). Depth-first order is therefore a, b, c, and only b takes part in the
            // late pass.
            var a = scene.CreateRoot("A");
            a.AddComponent<Idle>();
            a.AddComponent(new Ticker { Log = log, Tag = "a" });
            var b = a.CreateChild("B");
            b.AddComponent(new LateTicker { Log = log, Tag = "b" });
            var c = scene.CreateRoot("C");
            c.AddComponent(new Ticker { Log = log, Tag = "c" });
            foreach (var go in new[] { a, b, c }) objects[go.Name] = go;
        });
        t.Step();
        log.Calls.Clear();
        return (t, log, objects);
    }

    /// <summary>
    /// Pairs a change with the full log of the next frame. The late call comes last because the
    /// Update pass finishes for the whole tree before LateUpdate begins. With B under C, for
    /// example, C's own ticker runs before its child, giving a, c, b.
    /// </summary>
    public static TheoryData<string, string[]> Changes => new()
    {
        { "none", ["a.Update", "b.Update", "c.Update", "b.LateUpdate"] },
        { "C first", ["c.Update", "a.Update", "b.Update", "b.LateUpdate"] },
        { "B under C", ["a.Update", "c.Update", "b.Update", "b.LateUpdate"] },
        { "B off", ["a.Update", "c.Update"] },
        { "a disabled", ["b.Update", "c.Update", "b.LateUpdate"] },
        { "a destroyed", ["b.Update", "c.Update", "b.LateUpdate"] },
        { "A destroyed", ["c.Update"] },
        { "ticker added to C", ["a.Update", "b.Update", "c.Update", "d.Update", "b.LateUpdate"] },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Each_pass_follows_the_hierarchy_as_it_is_now(string change, string[] expected)
    {
        var (t, log, o) = Scene();
        var a = o["A"].GetComponent<Ticker>()!;
        switch (change)
        {
            case "C first": o["C"].Transform.SetAsFirstSibling(); break;
            case "B under C": o["B"].Transform.SetParent(o["C"].Transform); break;
            case "B off": o["B"].SetActive(false); break;
            case "a disabled": a.Enabled = false; break;
            // Destruction and the start of an added component take effect during a step, so these
            // cases need an extra one before the measured frame.
            case "a destroyed": t.World.Destroy(a); t.Step(); break;
            case "A destroyed": t.World.Destroy(o["A"]); t.Step(); break;
            case "ticker added to C": o["C"].AddComponent(new Ticker { Log = log, Tag = "d" }); t.Step(); break;
        }
        // Drops what the extra step logged, so that the list holds exactly one frame.
        log.Calls.Clear();
        t.Step();
        Assert.Equal(expected, log.Calls);
    }

    [Fact]
    public void Switching_off_a_later_object_during_the_pass_skips_it_at_once()
    {
        var (t, log, o) = Scene();
        // Ticker a runs first, so C goes inactive while its own Update is still to come in the
        // same pass.
        o["A"].GetComponent<Ticker>()!.OnUpdate = () => o["C"].SetActive(false);
        t.Step();
        Assert.Equal(["a.Update", "b.Update", "b.LateUpdate"], log.Calls);
    }

    [Fact]
    public void Objects_made_during_the_pass_wait_for_their_start_and_the_rest_run_once()
    {
        var (t, log, o) = Scene();
        var made = false;
        o["A"].GetComponent<Ticker>()!.OnUpdate = () =>
        {
            // The hook runs again in the second step, where another new object would spoil the
            // expected list.
            if (made) return;
            made = true;
            var first = t.World.CreateObject("First");
            // Placing the object ahead of A shifts the others along in the order. A pass that
            // simply went on by index in the rebuilt order could then call a ticker twice.
            first.Transform.SetAsFirstSibling();
            first.AddComponent(new Ticker { Log = log, Tag = "new" });
            // Reading the objects rebuilds the order in the middle of the pass.
            _ = t.World.Objects;
        };
        t.Step();
        Assert.Equal(["a.Update", "b.Update", "c.Update", "b.LateUpdate"], log.Calls);
        log.Calls.Clear();
        t.Step();
        // The new ticker has started by now and runs first, as its sibling position demands.
        Assert.Equal(["new.Update", "a.Update", "b.Update", "c.Update", "b.LateUpdate"], log.Calls);
    }

    [Fact]
    public void Fixed_steps_reach_components_that_have_them()
    {
        var (t, log, o) = Scene();
        o["C"].AddComponent(new Fixed { Log = log });
        t.Step();
        log.Calls.Clear();
        t.Step(frames: 6);
        // Six frames at 60 per second cover 0.1 s, which holds five fixed steps of 0.02 s, so the
        // count differs from the number of frames.
        Assert.Equal(5, log.Calls.Count(c => c == "fixed"));
    }
}
