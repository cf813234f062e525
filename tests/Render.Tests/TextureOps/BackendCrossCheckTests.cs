/*
 * Runs each named scene through the GPU and the software painter and compares the resulting bytes.
 * Paint issues the same calls through ITextureOps for both, so a difference comes from a backend
 * and not from the scene. Segment, SoftDot and Stripes supply the geometry and textures, and Pen
 * the material. The GPU result has to be read back with ReadPixels, while the software one exposes
 * its pixels directly. A small share of differing pixels is accepted, because edges may be
 * rasterized differently.
 */
using System.Numerics;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Rendering.TextureOps;
using RunwayRivals.Platform.Raylib.TextureOps;

namespace RunwayRivals.Render.Tests.TextureOps;

/// <summary>The same strokes on the GPU and on the CPU give the same pixels, within rounding.</summary>
[Collection(WindowCollection.Name)]
public sealed class BackendCrossCheckTests(WindowFixture fixture) : IDisposable
{
    private const int Size = 64;
    private const int Tolerance = 6;           // per channel, 0..255
    /// <summary>
    /// Of 64 * 64 = 4096 pixels this allows 40.96, so 40 strays pass and 41 fail.
    /// </summary>
    private const double AllowedStrayShare = 0.01; // pixels on edges where rasterizers may disagree

    private readonly GpuTextureOps _gpu = new(fixture.Window.Renderer);
    private readonly SoftwareTextureOps _cpu = new();

    /// <summary>
    /// Each name must match a case in Paint, since a name without one draws nothing.
    /// </summary>
    public static TheoryData<string> Scenes => new() { "solid segment", "stamps", "erasing", "scribble reveal", "blit and cutoff", "copy of a render texture", "soft scribble reveal" };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Both_backends_paint_the_same_pixels(string scene)
    {
        var gpu = Paint(_gpu, scene);
        var cpu = Paint(_cpu, scene);
        var gpuPixels = _gpu.ReadPixels(gpu);
        var cpuPixels = cpu.Texture.Pixels;

        var stray = 0;
        // Counts software pixels with any alpha. Without it, two blank pictures would agree and
        // the test would pass.
        var painted = 0;
        for (var i = 0; i < cpuPixels.Length; i += 4)
        {
            if (cpuPixels[i + 3] != 0) painted++;
            for (var c = 0; c < 4; c++)
            {
                if (Math.Abs(gpuPixels[i + c] - cpuPixels[i + c]) <= Tolerance) continue;
                stray++;
                // A pixel counts as one stray however many of its channels differ.
                break;
            }
        }
        Assert.True(painted > 20, $"{scene}: the scene should paint something (painted {painted})");
        Assert.True(stray <= Size * Size * AllowedStrayShare,
            $"{scene}: {stray} pixels differ by more than {Tolerance}; first at {FirstDifference(gpuPixels, cpuPixels)}");
        _gpu.Release(gpu);
    }

    /// <summary>
    /// The assert message is built before the assert runs, so this is also called when the pictures
    /// agree and then returns "none". Byte index 1052 is pixel 263, which gives (263 % 64, 263 /
    /// 64) = (7, 4).
    /// </summary>
    private static string FirstDifference(byte[] gpu, byte[] cpu)
    {
        for (var i = 0; i < cpu.Length; i += 4)
            for (var c = 0; c < 4; c++)
                if (Math.Abs(gpu[i + c] - cpu[i + c]) > Tolerance)
                    return $"({i / 4 % Size}, {i / 4 / Size}) gpu {gpu[i]},{gpu[i + 1]},{gpu[i + 2]},{gpu[i + 3]} cpu {cpu[i]},{cpu[i + 1]},{cpu[i + 2]},{cpu[i + 3]}";
        return "none";
    }

    private static RenderTexture Paint(ITextureOps ops, string scene)
    {
        var rt = ops.CreateRenderTexture("cross " + scene, Size, Size, TextureFilter.Bilinear, false);
        var pen = Pen(BlendFactors.SrcAlpha, BlendFactors.OneMinusSrcAlpha, new Color(1, 0, 0), 0f);
        switch (scene)
        {
            case "solid segment":
                ops.Clear(rt, Color.Clear);
                Segment(ops, rt, new Vector2(10, 12), new Vector2(50, 40), 5, pen);
                // Starts where the first segment ends. At half alpha, pixels covered more than
                // once come out differently from those covered once, so the backends must also
                // agree on overlaps.
                Segment(ops, rt, new Vector2(50, 40), new Vector2(20, 55), 3, Pen(BlendFactors.SrcAlpha, BlendFactors.OneMinusSrcAlpha, new Color(0, 0.5f, 1), 0f, alpha: 0.5f));
                break;
            case "stamps":
                ops.Clear(rt, Color.Clear);
                var brush = SoftDot(12);
                // Lays 14 overlapping stamps, s = 0 to 39. The last spans x 45 to 57 and y 41.2 to
                // 53.2, still inside the target; the fractional y values also test placement
                // between pixels.
                for (var s = 0f; s < 40; s += 3) ops.DrawTexture(rt, new PaintRect(6 + s, 10 + s * 0.8f, 12, 12), brush, pen);
                break;
            case "erasing":
                ops.Clear(rt, new Color(0.2f, 0.6f, 0.3f, 1));
                // A zero source factor drops the pen's colour, and the destination is scaled by
                // one minus the source alpha: 0.25 at a dot's soft edge keeps 0.75 of the colour.
                var eraser = Pen(BlendFactors.Zero, BlendFactors.OneMinusSrcAlpha, Color.White, 0f);
                eraser.SetFloat(MaterialProps.FactorA, 0f);
                Segment(ops, rt, new Vector2(5, 30), new Vector2(58, 34), 6, eraser);
                ops.DrawTexture(rt, new PaintRect(20, 4, 16, 16), SoftDot(16), eraser);
                break;
            case "scribble reveal":
            case "soft scribble reveal":
                ops.Clear(rt, Color.Clear);
                var coverage = ops.CreateRenderTexture("coverage", Size, Size, TextureFilter.Bilinear, false);
                ops.Clear(coverage, Color.Clear);
                // The stroke goes into the coverage texture first, because the reveal below reads
                // it. A destination factor of one makes overlapping parts add up.
                Segment(ops, coverage, new Vector2(8, 8), new Vector2(56, 50), 7, Pen(BlendFactors.SrcAlpha, BlendFactors.One, Color.White, 0.01f));
                var reveal = new Material(PaintShaders.Scribble, "reveal");
                // One and zero replace the destination with the shader's output instead of
                // blending over it.
                reveal.SetFloat(MaterialProps.BlendSrc, BlendFactors.One);
                reveal.SetFloat(MaterialProps.BlendDst, BlendFactors.Zero);
                reveal.SetFloat(MaterialProps.Cutoff, 0.02f);
                if (scene == "soft scribble reveal") reveal.SetFloat(MaterialProps.CoverageSoftness, 1.5f);
                reveal.SetTexture(MaterialProps.SourceTex, Stripes());
                reveal.SetTexture(MaterialProps.RenderTex, coverage.Texture);
                // The texture argument is null because the material itself carries both inputs,
                // the stripes and the coverage. The coverage may be released only after this draw.
                ops.DrawTexture(rt, new PaintRect(0, 0, Size, Size), null, reveal);
                ops.Release(coverage);
                break;
            case "copy of a render texture":
                // The way a layer's undo point is kept: painted, copied aside, painted over, copied back.
                ops.Clear(rt, Color.Clear);
                Segment(ops, rt, new Vector2(10, 12), new Vector2(50, 40), 5, pen);
                var saved = ops.CreateRenderTexture("saved", Size, Size, TextureFilter.Bilinear, false);
                ops.Blit(rt.Texture, saved);
                Segment(ops, rt, new Vector2(8, 50), new Vector2(56, 50), 6, Pen(BlendFactors.SrcAlpha, BlendFactors.OneMinusSrcAlpha, new Color(0, 0.5f, 1), 0f));
                // Overwrites the second stroke, so the finished scene should again hold just the
                // first segment.
                ops.Blit(saved.Texture, rt);
                ops.Release(saved);
                break;
            case "blit and cutoff":
                // No clear is needed, since the opaque stripes are as large as the target and
                // cover all of it.
                ops.Blit(Stripes(), rt);
                var cut = Pen(BlendFactors.SrcAlpha, BlendFactors.OneMinusSrcAlpha, new Color(1, 1, 0), 0.5f);
                // The dot's alpha passes 0.5 at three quarters of its radius, 12 pixels from the
                // centre, so the cutoff value falls on the soft edge.
                ops.DrawTexture(rt, new PaintRect(16, 16, 32, 32), SoftDot(32), cut);
                break;
        }
        return rt;
    }

    /// <summary>
    /// Sets the blend factors and cutoff explicitly so that a scene does not lean on material
    /// defaults. With back-face culling, the vertex order in Segment matters.
    /// </summary>
    private static Material Pen(int src, int dst, Color color, float cutoff, float alpha = 1f)
    {
        var m = new Material(PaintShaders.Paint, "pen");
        m.SetFloat(MaterialProps.BlendSrc, src);
        m.SetFloat(MaterialProps.BlendDst, dst);
        m.SetColor(MaterialProps.Color, color);
        m.SetFloat(MaterialProps.Cutoff, cutoff);
        m.SetFloat(MaterialProps.Alpha, alpha);
        m.SetFloat(MaterialProps.CullMode, CullModes.Back);
        return m;
    }

    // Round ends as one strip and a body quad, the way the painters lay a solid segment down.
    private static void Segment(ITextureOps ops, RenderTexture rt, Vector2 from, Vector2 to, float r, Material pen)
    {
        // Every vertex samples the same texture point, so the fill is even whatever the position.
        var uv = new Vector2(0.5f);
        var c = pen.Color;
        var strip = new List<PaintVertex>();
        // Takes 33 steps of 0.2 radians. The last wedge ends near 6.4, past the full turn of
        // 6.283, so the circle closes without a gap.
        for (var a = -0.2f; a < 6.28318f; a += 0.2f)
        {
            var d0 = r * new Vector2(MathF.Sin(a), MathF.Cos(a));
            var d1 = r * new Vector2(MathF.Sin(a + 0.2f), MathF.Cos(a + 0.2f));
            foreach (var p in new[] { from, from + d0, from + d1, to, to + d0, to + d1 }) strip.Add(new PaintVertex(p, uv, Color.White));
        }
        ops.DrawTriangleStrip(rt, strip.ToArray(), pen);
        // The two points must differ, because normalizing a zero vector gives NaN corners.
        var d = Vector2.Normalize(to - from);
        // Perpendicular to the segment and r long, so the body is 2r wide and meets the round ends
        // at their full width.
        var n = r * new Vector2(-d.Y, d.X);
        var q = new[] { from + n, from - n, to - n, to - n, to + n, from + n };
        ops.DrawTriangles(rt, q.Select(p => new PaintVertex(p, uv, Color.White)).ToArray(), pen);
        _ = c;
    }

    private static Texture SoftDot(int size)
    {
        var px = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                // Measured from the pixel's centre and scaled so that 0 is the middle of the dot
                // and 1 its rim.
                var d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(size / 2f)) / (size / 2f);
                var i = (y * size + x) * 4;
                px[i] = px[i + 1] = px[i + 2] = 255;
                // Full alpha up to half the radius, then a straight fall to zero at the rim: a
                // distance of 0.75 gives 127. Corners lie beyond 1 and would go negative without
                // the clamp.
                px[i + 3] = (byte)Math.Clamp((int)((1 - d) * 2 * 255), 0, 255);
            }
        return new Texture("dot", size, size, px);
    }

    private static Texture Stripes()
    {
        var px = new byte[Size * Size * 4];
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
            {
                var i = (y * Size + x) * 4;
                // Blocks 8 wide and 16 high alternate like a chessboard: (8, 0) gives 1 and is
                // off, (8, 16) gives 2 and is on.
                var band = (x / 8 + y / 16) % 2 == 0;
                px[i] = band ? (byte)230 : (byte)40;
                // Green rises down the picture to 63 * 4 = 252, which fits a byte and makes a
                // vertical flip visible.
                px[i + 1] = (byte)(y * 4);
                px[i + 2] = band ? (byte)60 : (byte)200;
                px[i + 3] = 255;
            }
        return new Texture("stripes", Size, Size, px) { Filter = TextureFilter.Point };
    }

    /// <summary>
    /// xUnit creates the class anew for each scene, so each one gets and disposes its own GPU
    /// backend.
    /// </summary>
    public void Dispose() => _gpu.Dispose();
}
