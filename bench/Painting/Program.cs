/*
 * Prints vertex counts per stroke step, then GPU frame times, then software times, with a
 * RubbingLayer doing the painting in each section. The texture operations handed to that layer
 * decide whether the work is counted, sent to the GPU or done in software. Only the GPU section
 * needs a window, so --software-only returns before one is opened. If the window can't open, the
 * run ends with exit code 1 and no software figures.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using RunwayRivals.Bench.Painting;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Rendering.TextureOps;
using RunwayRivals.Platform.Raylib;
using RunwayRivals.Platform.Raylib.TextureOps;

// CPU cost of painting a 512 x 512 makeup layer: the rubbing frame on the GPU path (both painters, the copy
// stamp and the clear), and a stroke step on the software path; plus the vertices a stroke step costs.
// Run under a virtual display: xvfb-run -a dotnet run -c Release --project bench/Painting [--seconds 2]
// The software path alone needs no display: dotnet run -c Release --project bench/Painting --software-only
// (add -c Debug to see what the headless tests pay).

const int Size = 512;
const int Brush = 48;
var seconds = 2.0;
string? snapshot = null;
// Stops one short of the end so that args[i + 1] exists; a flag given last, without its value, is
// ignored.
for (var i = 0; i < args.Length - 1; i++)
{
    if (args[i] == "--seconds") seconds = double.Parse(args[i + 1], CultureInfo.InvariantCulture);
    if (args[i] == "--snapshot") snapshot = args[i + 1];
}
var softwareOnly = args.Contains("--software-only");

Log.AddSink(new ConsoleLogSink());
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

Console.WriteLine("Vertices per solid stroke step (both ends and the body), by segment length:");
foreach (var length in new[] { 1f, 10f, 100f, 400f })
{
    // A new counter for each length keeps the totals apart. The longest segment runs from x = 50
    // to 450, inside the 512-pixel canvas.
    var counter = new VertexCounter(new SoftwareTextureOps());
    var layer = new RubbingLayer(counter, Size, Brush);
    layer.Layer.DrawingAtCanvas(new Vector2(50, 256));
    layer.Layer.DrawingAtCanvas(new Vector2(50 + length, 256));
    Console.WriteLine($"  {length,5:0} px: {counter.Vertices} vertices");
}
Console.WriteLine();

if (softwareOnly)
{
    Software();
    return 0;
}

var options = new WindowOptions { Title = "Painting benchmark", Width = 540, Height = 960, Vsync = false, TargetFps = 0, Resizable = false, DisableAudio = true };
if (!RaylibWindow.TryOpen(options, out var window, out var error))
{
    Console.Error.WriteLine(error);
    return 1;
}

using (window)
{
    // Declared inside the window's block, so it is disposed while the window is still open.
    using var gpu = new GpuTextureOps(window!.Renderer);
    var gpuLayer = new RubbingLayer(gpu, Size, Brush);
    foreach (var speed in new[] { 4f, 40f })
    {
        var (calls, submitted) = Measure(i => gpuLayer.Frame(gpuLayer.PathPoint(i, speed)), seconds, out var frames);
        // Draws are counted over ten extra, untimed frames. They start at index frames, where the
        // timed run stopped, so the brush carries on along its circle.
        gpu.DrawCalls = 0;
        for (var i = 0; i < 10; i++) gpuLayer.Frame(gpuLayer.PathPoint(frames + i, speed));
        var drawCalls = gpu.DrawCalls / 10.0;
        gpuLayer.Layer.EndDraw();
        gpuLayer.Stroke.EndDraw();
        Console.WriteLine($"GPU rubbing frame, brush moving {speed} px/frame: {calls:0.000} ms CPU issuing the work," +
                          $" {submitted:0.000} ms including the finished frame ({drawCalls:0.#} draws/frame, {frames} frames)");
    }
    Console.WriteLine("  (nothing is read back: the painting path has no pixel read; ReadPixels is for tests only)");
    // Runs after the timing and before gpu is disposed, so the read-back adds nothing to the
    // figures.
    if (snapshot != null) Snapshot.Write(gpu.ReadPixels(gpuLayer.Layer.renderTexture!), Size, Size, snapshot);
}
Console.WriteLine();

Software();
return 0;

void Software()
{
    var cpu = new RubbingLayer(new SoftwareTextureOps(), Size, Brush);
    var (step, _) = MeasureCpu(i =>
    {
        cpu.Layer.DrawingAtCanvas(cpu.PathPoint(i, 4f));
    }, seconds, out var stepFrames);
    Console.WriteLine($"Software stroke step (layer painter, solid segment, {Brush}px brush): {step:0.000} ms ({stepFrames} steps)");
    cpu.Layer.EndDraw();
    // The circle has a radius of 0.3 × 512 = 153.6 px, about 965 px around: a lap takes some 241
    // frames at 4 px but only 8 at 120 px.
    foreach (var speed in new[] { 4f, 40f, 120f })
    {
        var (frame, _) = MeasureCpu(i => cpu.Frame(cpu.PathPoint(i, speed)), seconds, out var cycleFrames);
        Console.WriteLine($"Software rubbing frame, brush moving {speed} px/frame (both painters, full-canvas copy stamp, clear): {frame:0.000} ms ({cycleFrames} frames)");
        cpu.Layer.EndDraw();
        cpu.Stroke.EndDraw();
    }
}

// Time spent issuing one frame's painting, and the same plus a presented frame (the GPU's work done).
(double Issue, double WithFrame) Measure(Action<int> paint, double secs, out int frames)
{
    // Untimed warm-up frames keep JIT compilation and first-use costs out of the averages.
    for (var i = 0; i < 30; i++) { paint(i); Present(); }
    double issue = 0, whole = 0;
    frames = 0;
    var start = Stopwatch.GetTimestamp();
    // Both conditions must be met to stop, so even with zero seconds 20 frames are timed and the
    // divisions below never see zero.
    while (Stopwatch.GetElapsedTime(start).TotalSeconds < secs || frames < 20)
    {
        var t0 = Stopwatch.GetTimestamp();
        paint(frames);
        var t1 = Stopwatch.GetTimestamp();
        Present();
        var t2 = Stopwatch.GetTimestamp();
        issue += Stopwatch.GetElapsedTime(t0, t1).TotalMilliseconds;
        // Counted from t0, so it includes the issuing time: 2 ms of painting and 5 ms of
        // presenting add 2 to issue and 7 to whole.
        whole += Stopwatch.GetElapsedTime(t0, t2).TotalMilliseconds;
        frames++;
    }
    return (issue / frames, whole / frames);
}

// One clock spans the whole loop, unlike Measure, since there is no present to separate out. At
// least 10 calls are timed after 20 untimed ones.
static (double Each, int Frames) MeasureCpu(Action<int> work, double secs, out int frames)
{
    for (var i = 0; i < 20; i++) work(i);
    frames = 0;
    var start = Stopwatch.GetTimestamp();
    while (Stopwatch.GetElapsedTime(start).TotalSeconds < secs || frames < 10)
    {
        work(frames);
        frames++;
    }
    return (Stopwatch.GetElapsedTime(start).TotalMilliseconds / frames, frames);
}

// Shows an empty black frame; EndDrawing swaps the buffers, which is where waiting for the GPU can
// show up. Needs an open window.
static void Present()
{
    Raylib_cs.Raylib.BeginDrawing();
    Raylib_cs.Raylib.ClearBackground(Raylib_cs.Color.Black);
    Raylib_cs.Raylib.EndDrawing();
}
