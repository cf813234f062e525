/*
 * Measures each sprite count twice in the same uncapped window, first through EnginePath and then
 * through RawPath, and prints one table row per count. Each path supplies a frame function
 * returning a FrameCost, which Measure runs repeatedly and averages. Both paths are made and used
 * inside the window's using block, because drawing needs it open.
 */
using System.Globalization;
using RunwayRivals.Bench.Sprites;
using RunwayRivals.Engine.Core;
using RunwayRivals.Platform.Raylib;

// Frame cost of many moving textured sprites, through the engine and straight through raylib, in one window.
// Run under a virtual display big enough for the window: xvfb-run -a -s "-screen 0 1280x1024x24" dotnet run -c Release --project bench/Sprites

var counts = new[] { 1_000, 10_000, 50_000 };
var seconds = 3.0;
// Stops one short of the end so that args[i + 1] exists; an option in last place, with no value
// after it, is ignored.
for (var i = 0; i < args.Length - 1; i++)
{
    if (args[i] == "--counts") counts = args[i + 1].Split(',').Select(s => int.Parse(s, CultureInfo.InvariantCulture)).ToArray();
    if (args[i] == "--seconds") seconds = double.Parse(args[i + 1], CultureInfo.InvariantCulture);
}

Log.AddSink(new ConsoleLogSink());
var options = new WindowOptions { Title = "Sprite benchmark", Vsync = false, TargetFps = 0, Resizable = false, DisableAudio = true };
if (!RaylibWindow.TryOpen(options, out var window, out var error))
{
    Console.Error.WriteLine(error);
    return 1;
}

using (window)
{
    Console.WriteLine($"window {Raylib_cs.Raylib.GetScreenWidth()}x{Raylib_cs.Raylib.GetScreenHeight()}, {seconds:0.#} s per measurement, vsync off, uncapped");
    Console.WriteLine();
    Console.WriteLine("sprites | engine ms | raw ms | engine fps | raw fps | engine/raw | engine: update  emit  submit  present | raw: update  submit  present");
    foreach (var n in counts)
    {
        // The same seed gives both paths equal crowds; each gets its own field because RawPath
        // moves the sprites in place.
        var engine = Measure(new EnginePath(new SpriteField(n, seed: 7), window!.Renderer).Frame, seconds);
        using var raw = new RawPath(new SpriteField(n, seed: 7));
        var rawCost = Measure(raw.Frame, seconds);
        // Equals engine fps over raw fps: 4 ms for the engine and 2 ms raw give 0.50, half the raw
        // frame rate.
        var ratio = rawCost.Total / engine.Total;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{n,7} | {engine.Total,9:0.00} | {rawCost.Total,6:0.00} | {1000 / engine.Total,10:0.0} | {1000 / rawCost.Total,7:0.0} | {ratio,10:0.00} |" +
            $" {engine.Update,14:0.00} {engine.Emit,5:0.00} {engine.Submit,7:0.00} {engine.Present,8:0.00} |" +
            $" {rawCost.Update,11:0.00} {rawCost.Submit,7:0.00} {rawCost.Present,8:0.00}"));
        GC.Collect();
    }
}
return 0;

static FrameCost Measure(Func<float, FrameCost> frame, double seconds)
{
    const float dt = 1f / 60f;
    // Untimed frames let JIT compilation and first-use work settle before the clock starts.
    for (var i = 0; i < 20; i++) frame(dt);
    var total = default(FrameCost);
    var frames = 0;
    var start = System.Diagnostics.Stopwatch.GetTimestamp();
    // At least 10 frames run even when they outlast the time limit, so the divisor below is never
    // zero.
    while (System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalSeconds < seconds || frames < 10)
    {
        total += frame(dt);
        frames++;
    }
    return total.Divide(frames);
}
