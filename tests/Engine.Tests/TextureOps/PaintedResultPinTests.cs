/*
 * Turns a scene name into pixels and compares a shortened hash of them with a stored one. Paint
 * starts from a transparent canvas and runs the branch for that name; Pen and Reveal build its
 * materials, while Segment, SoftDot, Stripes and Coverage supply shapes and textures. Everything
 * is built from constants or a seeded generator, so a run can be repeated byte for byte. The
 * helpers are therefore part of the pinned input: altering one can change the hash of every scene
 * that uses it, even when the painter is the same.
 */
using System.Numerics;
using System.Security.Cryptography;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Rendering.TextureOps;

namespace RunwayRivals.Engine.Tests.TextureOps;

/// <summary>
/// The exact pixels of small painted scenes, pinned by their hash: the software painter may get faster, but every
/// byte it paints must stay the same. The canvas is not square and strokes cross its edges, so a swapped axis or a
/// clipped border shows. A changed hash means painting changed; look at the scene before updating its value.
/// </summary>
public sealed class PaintedResultPinTests
{
    /// <summary>
    /// These size the coverage and some of the stripes too, and the literal coordinates in the
    /// scenes are laid out around them, so changing either one moves the hashes.
    /// </summary>
    private const int W = 40, H = 28;

    /// <summary>
    /// xUnit builds a new instance of the class for each theory row, so scenes do not share this
    /// painter.
    /// </summary>
    private readonly SoftwareTextureOps _ops = new();

    /// <summary>
    /// Each name must match a case label in Paint, and a case without a row here is not run. The
    /// hashes are upper-case hex because the comparison is case-sensitive.
    /// </summary>
    public static TheoryData<string, string> Scenes => new()
    {
        { "solid strokes", "FCA0CB1E4B43EFE8" },
        { "textured triangles", "3248D38FD74980B8" },
        { "stamps across the edges", "D0F874DFF9516ADB" },
        { "erasing", "D9CADDD4AFD795A9" },
        { "scribble reveal", "9D4486B15FB640A1" },
        { "scribble with no cutoff", "1950C6594BA5C970" },
        { "scribble through a stretched rectangle", "1DDF17C761CBB714" },
        { "scribble reading its own target", "C78C323FDD8A43CC" },
        { "coverage written by hand", "84818922D784FAD7" },
        { "coverage from a plain texture", "A62F5A26E772C574" },
        { "mirror flip", "F1A71F70F01095A4" },
        { "blit same size", "F6178576125CC6A7" },
        { "blit scaled", "7235B07D29F0EF75" },
        { "blit point filtered", "8425B077C92BC440" },
        { "rubbing frames", "50CEE895BE17EDAC" },
        { "random strokes", "1CB8E715FACFFACB" },
        { "materials with values that are not finite", "5BE2F0392C7CEFA9" },
    };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_scene_paints_exactly_the_pinned_pixels(string scene, string expected)
    {
        var rt = Paint(scene);
        // SHA-256 gives 32 bytes, or 64 hex digits; the first 16 digits, which are 8 bytes, are
        // kept. The raw RGBA bytes are hashed, so a difference of one in a single channel fails
        // the test.
        var hash = Convert.ToHexString(SHA256.HashData(rt.Texture.Pixels))[..16];
        Assert.Equal(expected, hash);
    }

    private RenderTexture Paint(string scene)
    {
        var rt = Canvas("pinned", W, H, Color.Clear);
        switch (scene)
        {
            case "solid strokes":
                Segment(rt, new Vector2(4, 5), new Vector2(33, 20), 4.5f, Pen(BlendFactors.SrcAlpha, BlendFactors.OneMinusSrcAlpha, new Color(1, 0.2f, 0.1f)));
                Segment(rt, new Vector2(33, 20), new Vector2(10, 26.5f), 3.2f, Pen(BlendFactors.SrcAlpha, BlendFactors.OneMinusSrcAlpha, new Color(0, 0.5f, 1), alpha: 0.5f));
                // Runs from x = -3 to x = 44 on a canvas 40 wide, so it crosses both side edges.
                // The destination factor One adds light to the earlier strokes instead of covering
                // them.
                Segment(rt, new Vector2(-3, 14), new Vector2(44, 9), 2.7f, Pen(BlendFactors.SrcAlpha, BlendFactors.One, new Color(0.3f, 0.9f, 0.2f), alpha: 0.4f));
                break;
            case "textured triangles":
                _ops.Clear(rt, new Color(0.1f, 0.2f, 0.3f, 0.6f));
                // The vertices below carry different colours, alphas and texture coordinates, so
                // their interpolation is pinned as well. The last vertex lies at x = 45 with u =
                // 1.2, which makes u pass 1 just inside the right edge and pins sampling beyond
                // the texture.
                var textured = Pen(BlendFactors.SrcAlpha, BlendFactors.OneMinusSrcAlpha, new Color(0.9f, 0.8f, 1), factorA: 0.7f, cull: CullModes.Off);
                textured.SetTexture(MaterialProps.MainTex, Stripes(13, 9, TextureFilter.Bilinear));
                _ops.DrawTriangles(rt, [
                    new(new Vector2(2, 1), new Vector2(0, 0), new Color(1, 1, 1, 1)),
                    new(new Vector2(37.5f, 4), new Vector2(1, 0.1f), new Color(1, 0.5f, 0, 0.8f)),
                    new(new Vector2(12, 26.2f), new Vector2(0.2f, 1), new Color(0, 1, 1, 0.3f)),
                    new(new Vector2(39, 27), new Vector2(1, 1), new Color(1, 0, 1, 1)),
                    new(new Vector2(20, 10), new Vector2(0.5f, 0.4f), new Color(1, 1, 0, 0.6f)),
                    new(new Vector2(45, 12), new Vector2(1.2f, 0.5f), new Color(0.5f, 0.5f, 1, 1)),
                ], textured);
                break;
            case "stamps across the edges":
                var stamp = Pen(BlendFactors.SrcAlpha, BlendFactors.OneMinusSrcAlpha, new Color(0.8f, 0.1f, 0.5f), cutoff: 0.01f);
                // Twenty stamps, from s = -8 to about 43.3. The first covers y from -9.9 to -0.65
                // and so lies wholly above the canvas. The fractional step gives the stamps
                // varying offsets within a pixel, which exercises the rounding of rectangle edges.
                for (var s = -8f; s < 44; s += 2.7f) _ops.DrawTexture(rt, new PaintRect(s - 3.3f, s * 0.6f - 5.1f, 11.5f, 9.25f), SoftDot(12), stamp);
                _ops.DrawTexture(rt, new PaintRect(30.5f, -4.5f, 14, 14), SoftDot(7), stamp);
                break;
            case "erasing":
                _ops.Clear(rt, new Color(0.2f, 0.6f, 0.3f, 1));
                // Source factor Zero adds nothing of the pen's own colour; the destination is only
                // scaled by one minus the pen's alpha, so colour and alpha fade together.
                var eraser = Pen(BlendFactors.Zero, BlendFactors.OneMinusSrcAlpha, Color.White, cutoff: 0.01f, factorA: 0f);
                Segment(rt, new Vector2(3, 13), new Vector2(38, 16), 4, eraser);
                _ops.DrawTexture(rt, new PaintRect(14.5f, 1.25f, 12, 12), SoftDot(16), eraser);
                break;
            case "scribble reveal":
            {
                Segment(rt, new Vector2(2, 22), new Vector2(36, 3), 3, Pen(BlendFactors.SrcAlpha, BlendFactors.OneMinusSrcAlpha, new Color(0.2f, 0.2f, 0.9f)));
                // Coverage, canvas and rectangle have the same size here, so each coverage texel
                // lines up with one pixel.
                var coverage = Coverage(W, H);
                var reveal = Reveal(coverage.Texture, BlendFactors.SrcAlpha, BlendFactors.OneMinusSrcAlpha, cutoff: 0.02f, alpha: 0.8f);
                reveal.SetColor(MaterialProps.Color, new Color(1, 0.7f, 0.9f));
                // Only this scene gives the reveal material a mask texture, so it alone pins how
                // mask and coverage combine.
                reveal.SetTexture(MaterialProps.MaskTex, SoftDot(20));
                _ops.DrawTexture(rt, new PaintRect(0, 0, W, H), null, reveal);
                break;
            }
            case "scribble with no cutoff":
            {
                _ops.Clear(rt, new Color(0.5f, 0.5f, 0.5f, 1));
                // One and Zero make a drawn pixel replace the grey backdrop outright. Nothing lies
                // below a cutoff of 0, so the bare parts of the coverage matter here as much as
                // the stroke.
                var reveal = Reveal(Coverage(W, H).Texture, BlendFactors.One, BlendFactors.Zero, cutoff: 0f);
                _ops.DrawTexture(rt, new PaintRect(0, 0, W, H), null, reveal);
                break;
            }
            case "scribble through a stretched rectangle":
            {
                _ops.Clear(rt, new Color(0, 0, 0.4f, 0.5f));
                // A 23 by 17 coverage is spread over 30.2 by 25.7 pixels, about 1.3 times wider
                // and 1.5 times taller, so samples fall between texels. The rectangle also starts
                // above the canvas, which checks that cutting it off does not shift the sampling.
                var reveal = Reveal(Coverage(23, 17).Texture, BlendFactors.One, BlendFactors.OneMinusSrcAlpha, cutoff: 0.05f);
                _ops.DrawTexture(rt, new PaintRect(3.3f, -2.5f, 30.2f, 25.7f), null, reveal);
                break;
            }
            case "scribble reading its own target":
            {
                _ops.Clear(rt, new Color(0.3f, 0.3f, 0.3f, 0.5f));
                // The target's own texture serves as the coverage and is passed as the drawn
                // texture too. The hash therefore pins whether a read sees pixels this same draw
                // has already written; caching or reordering reads could change it.
                var reveal = Reveal(rt.Texture, BlendFactors.SrcAlpha, BlendFactors.OneMinusSrcAlpha, cutoff: 0.02f, alpha: 0.6f);
                _ops.DrawTexture(rt, new PaintRect(5, 5, 20, 10), rt.Texture, reveal);
                break;
            }
            case "coverage written by hand":
            {
                var coverage = Coverage(W, H);
                var px = coverage.Texture.Pixels;
                // Writes only the alpha byte of one texel per column. As 7 divides H, the rows
                // cycle through 0, 7, 14 and 21: column 5 lands in row 35 % 28 = 7 with alpha 80.
                // The largest alpha is 60 + 39 * 4 = 216, so the cast does not wrap.
                for (var x = 0; x < W; x++) px[((x * 7 % H) * W + x) * 4 + 3] = (byte)(60 + x * 4);
                // The bytes were written behind the painter's back, so the texture has to be told;
                // anything remembered about its old pixels would otherwise be stale.
                coverage.Texture.MarkChanged();
                _ops.DrawTexture(rt, new PaintRect(0, 0, W, H), null, Reveal(coverage.Texture, BlendFactors.One, BlendFactors.Zero, cutoff: 0.02f));
                break;
            }
            case "coverage from a plain texture":
            {
                // This coverage never was a render target, so the painter has drawn nothing into
                // it. One texel sits in the middle at (8, 5) and one in the last corner at (16,
                // 10), where filtering has to cope with the texture's edge.
                var coverage = new Texture("plain coverage", 17, 11);
                coverage.Pixels[(5 * 17 + 8) * 4 + 3] = 255;
                coverage.Pixels[(10 * 17 + 16) * 4 + 3] = 128;
                _ops.DrawTexture(rt, new PaintRect(0, 0, W, H), null, Reveal(coverage, BlendFactors.One, BlendFactors.Zero, cutoff: 0.02f));
                break;
            }
            case "mirror flip":
            {
                var coverage = Coverage(W, H);
                // The first triangle of the strip below turns anticlockwise on screen, which back
                // culling would drop, so culling is off.
                var flip = Pen(BlendFactors.One, BlendFactors.Zero, Color.White, cutoff: 0.01f, cull: CullModes.Off);
                flip.SetTexture(MaterialProps.MainTex, coverage.Texture);
                // Positions run left to right while u runs from 1 down to 0, so columns are
                // mirrored and rows stay in place.
                _ops.DrawTriangleStrip(rt, [
                    new(new Vector2(0, 0), new Vector2(1, 0), Color.White),
                    new(new Vector2(0, H), new Vector2(1, 1), Color.White),
                    new(new Vector2(W, 0), new Vector2(0, 0), Color.White),
                    new(new Vector2(W, H), new Vector2(0, 1), Color.White),
                ], flip);
                break;
            }
            case "blit same size":
                _ops.Blit(Stripes(W, H, TextureFilter.Bilinear), rt);
                break;
            case "blit scaled":
                // Stretches 17 columns to 40 and squeezes 45 rows into 28, so one blit covers both
                // enlarging and shrinking.
                _ops.Blit(Stripes(17, 45, TextureFilter.Bilinear), rt);
                break;
            case "blit point filtered":
                _ops.Blit(Stripes(23, 13, TextureFilter.Point), rt);
                break;
            case "rubbing frames":
                RubbingFrames(rt);
                break;
            case "materials with values that are not finite":
            {
                // Converting NaN or infinity to a byte has no specified result in C#, so the order
                // of clamping and comparing decides what these draws leave. The scene holds that
                // outcome still for strokes and for reveals.
                _ops.Clear(rt, new Color(0.2f, 0.4f, 0.6f, 0.8f));
                Segment(rt, new Vector2(3, 4), new Vector2(30, 22), 3, Pen(BlendFactors.SrcAlpha, BlendFactors.OneMinusSrcAlpha, new Color(1, 0.5f, 0), alpha: float.PositiveInfinity));
                Segment(rt, new Vector2(35, 3), new Vector2(8, 25), 2.5f, Pen(BlendFactors.One, BlendFactors.Zero, new Color(0, 1, 0), factorA: float.NaN, cutoff: 0.01f));
                var coverage = Coverage(W, H);
                _ops.DrawTexture(rt, new PaintRect(0, 0, W, H), null, Reveal(coverage.Texture, BlendFactors.SrcAlpha, BlendFactors.OneMinusSrcAlpha, cutoff: 0.02f, alpha: float.NaN));
                _ops.DrawTexture(rt, new PaintRect(0, 0, W, H), null, Reveal(coverage.Texture, BlendFactors.One, BlendFactors.OneMinusSrcAlpha, cutoff: 0.02f, alpha: float.PositiveInfinity));
                break;
            }
            case "random strokes":
                // The fixed seed gives the same sequence on each run, which the hash depends on.
                RandomStrokes(rt, new Random(1234));
                break;
            default:
                // Stops a misspelt scene name from hashing a blank canvas.
                throw new ArgumentException($"no scene {scene}");
        }
        return rt;
    }

    // The makeup cycle: the stroke gathered as coverage, the layer erased under it, the picture copied through the
    // coverage, the coverage cleared, and the coverage's view composed; several frames along a path.
    private void RubbingFrames(RenderTexture layer)
    {
        var picture = Stripes(W, H, TextureFilter.Bilinear);
        var stroke = Canvas("stroke", W, H, Color.Clear);
        var view = Canvas("view", W, H, Color.Clear);
        var strokePen = Pen(BlendFactors.SrcAlpha, BlendFactors.One, Color.White, cutoff: 0.01f);
        var eraser = Pen(BlendFactors.Zero, BlendFactors.OneMinusSrcAlpha, Color.White, cutoff: 0f);
        // One and Zero overwrite the layer with the picture where the stroke has coverage; the
        // cutoff drops the bare pixels, which would otherwise be replaced by transparent ones.
        var copy = Reveal(stroke.Texture, BlendFactors.One, BlendFactors.Zero, cutoff: 0.02f, picture: picture);
        var shown = Reveal(stroke.Texture, BlendFactors.One, BlendFactors.Zero, cutoff: 0.02f, picture: picture);
        var previous = new Vector2(6, 6);
        for (var i = 1; i <= 6; i++)
        {
            // The sixth point is (37.8, 24.6), so a stroke of radius 4 ends across the right and
            // bottom edges.
            var next = new Vector2(6 + i * 5.3f, 6 + i * 3.1f);
            Segment(stroke, previous, next, 4, strokePen);
            // The eraser's radius is 3.68 against the stroke's 4, so the erased band stays inside
            // the covered one and the copy that follows can fill it.
            Segment(layer, previous, next, 4 * 0.92f, eraser);
            _ops.DrawTexture(layer, new PaintRect(0, 0, W, H), layer.Texture, copy);
            // Must come after the copy into the layer, which reads this coverage, and before the
            // next frame's stroke. Without it, earlier segments would stay in the coverage and be
            // copied again in each later frame.
            _ops.Clear(stroke, Color.Clear);
            _ops.Clear(view, Color.Clear);
            _ops.DrawTexture(view, new PaintRect(0, 0, W, H), null, shown);
            // The next segment starts where this one ended, so the path has no gaps.
            previous = next;
        }
    }

    /// <summary>
    /// Paints forty random operations. The order of the calls on the generator is part of the
    /// pinned result: adding, removing or swapping one shifts the values after it. C# evaluates
    /// arguments from left to right, named ones included, so even reordering arguments counts.
    /// </summary>
    private void RandomStrokes(RenderTexture rt, Random random)
    {
        int[] factors = [BlendFactors.Zero, BlendFactors.One, BlendFactors.SrcAlpha, BlendFactors.OneMinusSrcAlpha, BlendFactors.DstColor, BlendFactors.OneMinusDstAlpha];
        var coverage = Canvas("random coverage", W, H, Color.Clear);
        var brush = SoftDot(9);
        float F(float max) => (float)(random.NextDouble() * max);
        for (var i = 0; i < 40; i++)
        {
            // Pen and target are chosen before the switch and use up random numbers even in the
            // cases that ignore them, so moving them into the cases would change the scene.
            var pen = Pen(factors[random.Next(factors.Length)], factors[random.Next(factors.Length)],
                new Color(F(1), F(1), F(1)), alpha: F(1.2f), cutoff: F(0.1f), factorA: F(1));
            // About one operation in three goes to the coverage, which gives the reveals below
            // changing marks to read.
            var target = random.Next(3) == 0 ? coverage : rt;
            switch (random.Next(4))
            {
                case 0:
                    // Ends range over -5 to 45 across and -5 to 33 down, so some strokes leave the
                    // canvas on each side.
                    Segment(target, new Vector2(F(50) - 5, F(38) - 5), new Vector2(F(50) - 5, F(38) - 5), F(6) + 0.5f, pen);
                    break;
                case 1:
                    _ops.DrawTexture(target, new PaintRect(F(50) - 8, F(38) - 8, F(14) + 1, F(14) + 1), brush, pen);
                    break;
                case 2:
                    // Draws on rt whatever target was picked, so this case does not read the
                    // coverage while writing to it.
                    var reveal = Reveal(coverage.Texture, factors[random.Next(factors.Length)], factors[random.Next(factors.Length)], cutoff: F(0.05f), alpha: F(1));
                    _ops.DrawTexture(rt, new PaintRect(F(10) - 5, F(10) - 5, W + F(10) - 5, H + F(10) - 5), null, reveal);
                    break;
                default:
                    // The four colour numbers are taken only when the coverage is not cleared to
                    // transparent, so the count of random numbers used depends on the path taken.
                    _ops.Clear(coverage, random.Next(2) == 0 ? Color.Clear : new Color(F(1), F(1), F(1), F(0.5f)));
                    break;
            }
        }
    }

    /// <summary>
    /// The fill comes straight after creation, so no scene depends on what a new target holds.
    /// </summary>
    private RenderTexture Canvas(string name, int w, int h, Color fill)
    {
        var rt = _ops.CreateRenderTexture(name, w, h, TextureFilter.Bilinear, false);
        _ops.Clear(rt, fill);
        return rt;
    }

    // A stroke buffer of the given size with a soft diagonal stroke on it.
    private RenderTexture Coverage(int w, int h)
    {
        // Positions are fractions of the size, so smaller buffers get the same layout. At 40 by 28
        // the stroke runs from (4, 5.6) to (28, 22.4) with radius 4.2. The pen's destination
        // factor One lets alpha build up where pieces overlap, and a soft dot near the top right
        // adds graded alpha.
        var coverage = Canvas("coverage", w, h, Color.Clear);
        var pen = Pen(BlendFactors.SrcAlpha, BlendFactors.One, Color.White, cutoff: 0.01f);
        Segment(coverage, new Vector2(w * 0.1f, h * 0.2f), new Vector2(w * 0.7f, h * 0.8f), h * 0.15f, pen);
        _ops.DrawTexture(coverage, new PaintRect(w * 0.6f, h * 0.05f, h * 0.4f, h * 0.4f), SoftDot(10), pen);
        return coverage;
    }

    /// <summary>
    /// Builds a material that shows a picture through the alpha of the coverage. The coverage
    /// texture is referred to, so callers may paint into it between draws, as RubbingFrames does.
    /// Colour and mask are not set here; a scene that wants them sets them itself.
    /// </summary>
    private static Material Reveal(Texture coverage, int src, int dst, float cutoff, float alpha = 1f, Texture? picture = null)
    {
        var m = new Material(PaintShaders.Scribble, "reveal");
        m.SetFloat(MaterialProps.BlendSrc, src);
        m.SetFloat(MaterialProps.BlendDst, dst);
        m.SetFloat(MaterialProps.Cutoff, cutoff);
        m.SetFloat(MaterialProps.Alpha, alpha);
        // Without a picture, stripes of 31 by 19 are used, which match neither the canvas nor the
        // coverage and so have to be scaled.
        m.SetTexture(MaterialProps.SourceTex, picture ?? Stripes(31, 19, TextureFilter.Bilinear));
        m.SetTexture(MaterialProps.RenderTex, coverage);
        return m;
    }

    /// <summary>
    /// Builds the plain paint material. Back culling is the default and keeps triangles that turn
    /// clockwise on screen, so hand-written vertices need that turn or CullModes.Off.
    /// </summary>
    private static Material Pen(int src, int dst, Color color, float alpha = 1f, float cutoff = 0f, float factorA = 1f, int cull = CullModes.Back)
    {
        var m = new Material(PaintShaders.Paint, "pen");
        m.SetFloat(MaterialProps.BlendSrc, src);
        m.SetFloat(MaterialProps.BlendDst, dst);
        m.SetColor(MaterialProps.Color, color);
        m.SetFloat(MaterialProps.Alpha, alpha);
        m.SetFloat(MaterialProps.Cutoff, cutoff);
        m.SetFloat(MaterialProps.FactorA, factorA);
        m.SetFloat(MaterialProps.CullMode, cull);
        return m;
    }

    // Round ends as one strip and a body quad, the way the painters lay a solid segment down.
    private void Segment(RenderTexture rt, Vector2 from, Vector2 to, float r, Material pen)
    {
        var uv = new Vector2(0.5f);
        var strip = new List<PaintVertex>();
        // Starts one step before 0 and ends at about 6.4, so the 33 wedges overlap slightly and
        // leave no slit where the circle closes. Each step adds six vertices, three around each
        // end, which makes a strip of 198.
        for (var a = -0.2f; a < 6.28318f; a += 0.2f)
        {
            var d0 = r * new Vector2(MathF.Sin(a), MathF.Cos(a));
            var d1 = r * new Vector2(MathF.Sin(a + 0.2f), MathF.Cos(a + 0.2f));
            foreach (var p in new[] { from, from + d0, from + d1, to, to + d0, to + d1 }) strip.Add(new PaintVertex(p, uv, Color.White));
        }
        _ops.DrawTriangleStrip(rt, strip.ToArray(), pen);
        // A stroke of no length is finished as a round dot; normalizing the zero vector below
        // would give NaN corners.
        if (from == to) return;
        var d = Vector2.Normalize(to - from);
        var n = r * new Vector2(-d.Y, d.X);
        // Two triangles whose corners run clockwise on screen whatever the stroke's direction, so
        // back culling keeps both.
        var q = new[] { from + n, from - n, to - n, to - n, to + n, from + n };
        _ops.DrawTriangles(rt, q.Select(p => new PaintVertex(p, uv, Color.White)).ToArray(), pen);
    }

    /// <summary>
    /// A white dot that is opaque up to half its radius and then fades evenly to nothing at the
    /// rim.
    /// </summary>
    private static Texture SoftDot(int size)
    {
        var px = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                // Measured from texel centres and divided by the radius: 0 is the middle and 1 the
                // rim, while the corners exceed 1.
                var d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(size / 2f)) / (size / 2f);
                var i = (y * size + x) * 4;
                // Texels with no alpha stay white too, so filtering across the rim blends alpha
                // without darkening the colour.
                px[i] = px[i + 1] = px[i + 2] = 255;
                // At distance 0.75 this is 0.25 * 2 * 255 = 127.5, cut to 127. The clamp has to
                // come before the cast, since the middle reaches up to 510 and the corners go
                // below 0.
                px[i + 3] = (byte)Math.Clamp((int)((1 - d) * 2 * 255), 0, 255);
            }
        return new Texture("dot", size, size, px);
    }

    /// <summary>
    /// A pattern that differs along both axes: red and blue alternate in blocks of 3 by 5 texels,
    /// green climbs by row and alpha falls by column. A swapped or mirrored axis therefore changes
    /// the bytes.
    /// </summary>
    private static Texture Stripes(int w, int h, TextureFilter filter)
    {
        var px = new byte[w * h * 4];
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                var i = (y * w + x) * 4;
                var band = (x / 3 + y / 5) % 2 == 0;
                px[i] = band ? (byte)230 : (byte)40;
                // Passes 255 from row 29 on and wraps, as 29 * 9 = 261 becomes 5. The 45-row
                // texture relies on this, so clamping here would change its hash.
                px[i + 1] = (byte)(y * 9);
                px[i + 2] = band ? (byte)60 : (byte)200;
                px[i + 3] = (byte)(255 - x * 3);
            }
        return new Texture("stripes", w, h, px) { Filter = filter };
    }
}
