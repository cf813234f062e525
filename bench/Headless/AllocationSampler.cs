/*
 * Run opens each settled screen on a thread of its own, ticks it, and prints how many allocation
 * samples named each type. The listener enables the runtime's GC events as soon as that source is
 * announced, and OnEventWritten tallies them in _samples under a lock.
 */
using System.Diagnostics.Tracing;
using RunwayRivals.Art;
using RunwayRivals.Engine;

namespace RunwayRivals.Bench.Headless;

/// <summary>
/// What the settled screens allocate, by type: the runtime reports a sample about every 100 KB allocated, so a long
/// run names the types behind a steady trickle of garbage.
/// </summary>
public sealed class AllocationSampler : EventListener
{
    private const string RuntimeSource = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords GcKeyword = (EventKeywords)0x1;

    /// <summary>
    /// Field initialisers run before the base constructor, which can already call the overrides
    /// below, so the dictionary exists by the first event.
    /// </summary>
    private readonly Dictionary<string, int> _samples = [];

    public static void Run(int frames)
    {
        var art = new ArtCatalogue();
        Console.WriteLine($"allocation samples (about one per 100 KB) over {frames} settled frames");
        foreach (var (what, open) in new (string, Func<ArtCatalogue, World>)[] { ("hub", ScreenFrames.Hub), ("styling screen", ScreenFrames.Styling) })
        {
            using var sampler = new AllocationSampler();
            ScreenFrames.OnFreshThread(() =>
            {
                var world = open(art);
                // Drops the samples gathered while the screen was built and settled, leaving those
                // of the measured frames.
                sampler._samples.Clear();
                for (var i = 0; i < frames; i++) world.Tick(1f / 60f);
            });
            Console.WriteLine($"  {what}");
            // The listener lives until the end of the loop body, so events can still arrive while
            // the counts are being listed.
            lock (sampler._samples)
            {
                if (sampler._samples.Count == 0) Console.WriteLine("    none");
                foreach (var (type, count) in sampler._samples.OrderByDescending(s => s.Value)) Console.WriteLine($"    {count,6} {type}");
            }
        }
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeSource) EnableEvents(source, EventLevel.Verbose, GcKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        // Matches by prefix because the runtime adds a version suffix to the event name.
        if (e.EventName == null || !e.EventName.StartsWith("GCAllocationTick", StringComparison.Ordinal) || e.PayloadNames == null || e.Payload == null) return;
        var at = e.PayloadNames.IndexOf("TypeName");
        // A sample without a type name is still counted, under "?".
        var type = at >= 0 ? e.Payload[at]?.ToString() ?? "?" : "?";
        lock (_samples) _samples[type] = _samples.GetValueOrDefault(type) + 1;
    }
}
