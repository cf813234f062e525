/*
 * Builds a ready painter for tests and offers short ways to stroke it and inspect its canvas. The
 * constructor boots a one-scene world, swaps in the counting backend, applies the caller's changes
 * and only then initialises the painter. Stroke sends canvas points straight to the painter, while
 * ScreenOf serves tests that go through screen input. LogCapture separately gathers errors from
 * the shared log while it is alive.
 */
using System.Numerics;
using RunwayRivals.Engine;
using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Scenes;
using RunwayRivals.Engine.Storage;
using RunwayRivals.Engine.Testing;
using RunwayRivals.Game.Painting.Painters;

namespace RunwayRivals.Game.Tests.Painting.Painters;

/// <summary>A headless world with one render-texture painter at the origin, on the counting software backend.</summary>
public sealed class PainterRig
{
    public const int Size = 64;

    public PainterRig(RenderTexturePainter.PaintType type, bool vector = true, Action<RenderTexturePainter>? setup = null)
    {
        // The scene callback assigns this during Boot, so it may be read only after that call.
        RenderTexturePainter? painter = null;
        var registry = new SceneRegistry().Add("Test", s =>
        {
            var go = s.CreateRoot("Layer");
            // The clip is silent sample data; what matters is its name, which Rubbing looks for in
            // the recorded audio.
            var rubbing = go.AddComponent(new AudioSource { Clip = new AudioClip("rub", new float[4410]), Loop = true });
            painter = go.AddComponent(new RenderTexturePainter
            {
                useSourceTexSize = false,
                m_canvasWidth = Size,
                m_canvasHeight = Size,
                paintType = type,
                useVectorGraphic = vector,
                penTex = Texture.Solid("brush", 8, 8, Color.White),
                m_sourceTex = Texture.Solid("source", Size, Size, Color.Blue),
                m_penColor = Color.Red,
                _audiosource = rubbing,
            });
        });
        // Exceptions are rethrown so that a failure inside the world fails the test.
        var world = new World(new WorldOptions
        {
            Scenes = registry,
            Store = new MemoryKeyValueStore(),
            Audio = Audio,
            RethrowExceptions = true,
        });
        world.Boot();
        Test = new TestWorld(world);
        Painter = painter!;
        // The backend must be in place before Init, so that the canvas is created through it, and
        // the caller's changes must precede Init to take part in set-up.
        Painter.UseTextureOps(Ops);
        setup?.Invoke(Painter);
        Painter.Init();
        // Drops whatever set-up drew, so the counts start at zero for the test's own strokes.
        Ops.ResetCounts();
    }

    public TestWorld Test { get; }
    public RenderTexturePainter Painter { get; }
    public CountingTextureOps Ops { get; } = new();
    public RunwayRivals.Game.Tests.Core.Settings.RecordingAudio Audio { get; } = new();
    public bool Rubbing => Audio.Audible("rub");

    public byte[] Pixels => Painter.renderTexture!.Texture.Pixels;

    /// <summary>
    /// There is no range check per axis: an x of 64 would read the first pixel of the next row.
    /// </summary>
    public (byte R, byte G, byte B, byte A) At(int x, int y)
    {
        var i = (y * Size + x) * 4;
        return (Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }

    public int PaintedPixels()
    {
        var n = 0;
        // Starts at the first alpha byte and moves four at a time, so any pixel that is not fully
        // transparent counts.
        for (var i = 3; i < Pixels.Length; i += 4) if (Pixels[i] != 0) n++;
        return n;
    }

    /// <summary>Screen point of a canvas point, through the world camera.</summary>
    public Vector2 ScreenOf(Vector2 canvas)
    {
        // Moves the origin to the canvas centre, flips y and divides by 100 pixels per unit: (32,
        // 32) becomes (0, 0) and (64, 0) becomes (0.32, 0.32).
        var local = new Vector2(canvas.X - Size / 2f, Size / 2f - canvas.Y) / 100f;
        return Test.World.Camera.WorldToScreen(Painter.Transform.TransformPoint(local));
    }

    public void Stroke(params Vector2[] points) => Stroke(false, points);

    public void Stroke(bool drawOutside, params Vector2[] points)
    {
        // The points form one continuous stroke, closed by EndDraw so that the next call starts
        // afresh.
        foreach (var p in points) Painter.DrawingAtCanvas(p, drawOutside);
        Painter.EndDraw();
    }
}

/// <summary>Collects error lines for the duration of a test.</summary>
public sealed class LogCapture : ILogSink, IDisposable
{
    /// <summary>
    /// Registers with the static log at once, so it must be disposed or it would go on collecting
    /// from later tests.
    /// </summary>
    public LogCapture() => Log.AddSink(this);
    public List<string> Errors { get; } = [];
    public void Write(LogLevel level, string message)
    {
        if (level >= LogLevel.Error) Errors.Add(message);
    }
    public void Dispose() => Log.RemoveSink(this);
}
