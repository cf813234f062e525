/*
 * Draws short strings in a real window and checks the pixels read back. Line builds a list with
 * one white text command on black, Shot.Take sorts, renders and captures it, and HasInk, Near or a
 * pixel-by-pixel comparison judges the picture. Expected edges come from TrueTypeTables, read from
 * the same bytes the drawn font is built from. TestFonts locates the font files and keeps the
 * built fonts for reuse between tests. The tests share the fixture's window, and their common
 * collection keeps them from running in parallel.
 */
using System.Numerics;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Platform.Raylib;
using RunwayRivals.Platform.Raylib.Rendering;

namespace RunwayRivals.Render.Tests;

[Collection(WindowCollection.Name)]
public sealed class TextTests(WindowFixture fixture)
{
    private static readonly Color Background = Color.Black;
    private readonly RaylibWindow _window = fixture.Window;

    /// <summary>
    /// The list is returned unsorted, so a caller can still swap the font or add commands before
    /// Shot.Take sorts it. A null font selects TestFonts.Medium(), which has no fallbacks.
    /// </summary>
    private static DrawList Line(string text, Vector2 origin, float size, float rotation = 0, Font? font = null)
    {
        font ??= TestFonts.Medium();
        var list = Lists.New(Background);
        list.Add(new DrawCommand
        {
            Kind = DrawKind.Text,
            Text = text,
            Font = font,
            FontSize = size,
            Origin = origin,
            Rotation = rotation,
            Color = Color.White,
            Clip = -1,
        });
        return list;
    }

    [Fact]
    public void Text_sits_on_its_line_and_advances_as_the_font_measures()
    {
        const float size = 2f;
        var origin = new Vector2(-4, 3);
        var tables = TrueTypeTables.TryRead(TestFonts.MediumBytes)!;
        Assert.True(tables.TryGetAdvance('H', out var advance));
        // The advance is a fraction of the em, so size alone turns it into world units: an advance
        // of 0.7 would make three letters 3 * 0.7 * 2 = 4.2 units wide.
        var width = 3 * advance * size;
        // The origin is the top of the line and the baseline lies one ascender below it. An
        // ascender of 900 in an em of 1000 would put it at 3 - 0.9 * 2 = 1.2.
        var baseline = origin.Y - tables.Ascender / (float)tables.UnitsPerEm * size;

        var shot = Shot.Take(_window, Line("HHH", origin, size));

        Assert.True(shot.HasInk(origin.X, baseline, origin.X + width, origin.Y, Background), "no text on its line");
        // Searching the whole first advance for its brightest pixel spares the test from knowing
        // where the stem lies; the wide tolerance allows for smoothed edges.
        Shot.Near(Color.White, MaxAlong(shot, baseline + 0.5f, origin.X, origin.X + advance * size), tolerance: 30, where: "first stem");
        // The four checks below frame the text. The 0.1 unit gaps, 1.6 pixels, leave room for
        // smoothed edges that spill slightly over the measured box.
        Assert.False(shot.HasInk(origin.X - 1, baseline - 2, origin.X - 0.1f, origin.Y + 1, Background), "ink left of the origin");
        Assert.False(shot.HasInk(origin.X + width + 0.1f, baseline - 2, 5.5f, origin.Y + 1, Background), "ink past the measured width");
        Assert.False(shot.HasInk(origin.X, baseline - 2, origin.X + width, baseline - 0.1f, Background), "ink below the baseline");
        Assert.False(shot.HasInk(origin.X, origin.Y + 0.1f, origin.X + width, origin.Y + 2, Background), "ink above the line");
    }

    /// <summary>
    /// Ink on the line is not enough to prove the fallback was used, because a replacement mark is
    /// ink too. The letter is therefore also compared with a "?" drawn by the same font at the same
    /// place.
    /// </summary>
    [Theory]
    [InlineData("Ж")]
    [InlineData("Ω")]
    [InlineData("Ł")]
    public void A_letter_the_house_face_lacks_is_drawn_from_the_fallback_on_the_same_baseline(string letter)
    {
        const float size = 3f;
        var origin = new Vector2(-2, 3);
        var tables = TrueTypeTables.TryRead(TestFonts.MediumBytes)!;
        // The baseline comes from the main font's ascender, not the fallback's, so a fallback
        // glyph placed by its own ascender could fail the checks below.
        var baseline = origin.Y - tables.Ascender / (float)tables.UnitsPerEm * size;
        var font = TestFonts.MediumWithFallback();

        var drawn = Shot.Take(_window, Line(letter, origin, size, font: font));
        var unknown = Shot.Take(_window, Line("?", origin, size, font: font));

        Assert.True(drawn.HasInk(origin.X, baseline, origin.X + size, origin.Y, Background), "nothing drawn on the line");
        Assert.False(drawn.HasInk(origin.X, baseline - 2, origin.X + size, baseline - 0.15f, Background), "ink below the baseline");
        // Every second pixel in both directions is compared, a quarter of the view, so more than
        // 20 differing samples stand for roughly 80 differing pixels.
        var differing = 0;
        for (var y = 0; y < drawn.Height; y += 2)
        {
            for (var x = 0; x < drawn.Width; x += 2) if (drawn.Pixel(x, y) != unknown.Pixel(x, y)) differing++;
        }
        Assert.True(differing > 20, $"{letter} drew like the unknown-character mark");
    }

    [Fact]
    public void Rotated_text_turns_about_its_origin()
    {
        var origin = new Vector2(2, -6);
        var shot = Shot.Take(_window, Line("HHH", origin, 2, rotation: 90));

        // A quarter turn counter-clockwise runs the line upwards; the glyphs hang from it towards +x.
        Assert.True(shot.HasInk(origin.X, origin.Y + 0.2f, origin.X + 2, origin.Y + 4, Background), "no text above the origin");
        Assert.False(shot.HasInk(origin.X - 3, origin.Y - 1, origin.X - 0.2f, origin.Y + 5, Background), "ink left of the origin");
        Assert.False(shot.HasInk(origin.X - 1, origin.Y - 2, origin.X + 3, origin.Y - 0.2f, Background), "ink below the origin");
    }

    /// <summary>
    /// The second font is a separate Font object built from the same bytes, so the only intended
    /// difference is that Preload has seen it before its first draw.
    /// </summary>
    [Fact]
    public void A_font_prepared_ahead_draws_the_same_text()
    {
        var ahead = new Font("Quicksand Medium (ahead)", TestFonts.MediumBytes, new ApproximateFontMetrics());
        _window.Renderer.Preload(ahead);
        var onDemand = Shot.Take(_window, Line("Hi", new Vector2(-2, 1), 2));
        var list = Line("Hi", new Vector2(-2, 1), 2);
        // Replaces the font inside the list's own command, which must happen before Shot.Take
        // draws the list.
        list.CommandAt(0).Font = ahead;
        var prepared = Shot.Take(_window, list);

        for (var y = 0; y < onDemand.Height; y += 2)
        {
            for (var x = 0; x < onDemand.Width; x += 2) Assert.Equal(onDemand.Pixel(x, y), prepared.Pixel(x, y));
        }
        // Two blank pictures would also be equal, so this proves that text was drawn at all.
        Assert.True(prepared.HasInk(-2, -1, 2, 1, Background));
    }

    [Fact]
    public void Unknown_characters_and_empty_text_do_not_break_the_frame()
    {
        // The last character lies outside the basic plane and takes two UTF-16 units, so the text
        // also covers surrogate pairs.
        var list = Line("\u4e2d\u6587 \U0001F600", new Vector2(-4, 0), 1);
        list.Add(new DrawCommand { Kind = DrawKind.Text, Text = "", Font = TestFonts.Medium(), FontSize = 1, Clip = -1 });
        list.Add(new DrawCommand { Kind = DrawKind.Text, Text = "x", Font = null, FontSize = 1, Clip = -1 });
        list.Add(new DrawCommand { Kind = DrawKind.Text, Text = "x", Font = new Font("junk", [1, 2, 3], new ApproximateFontMetrics()), FontSize = 1, Clip = -1 });
        // The quad has the higher sorting order and stands clear of the text, so finding it red
        // shows that drawing carried on past the odd commands.
        Lists.Quad(list, 3, 3, 4, 4, Color.Red, order: 1);
        var shot = Shot.Take(_window, list);
        Shot.Near(Color.Red, shot.At(3.5f, 3.5f), where: "a quad after the odd text");
    }

    /// <summary>The brightest pixel on a horizontal world line between two x positions.</summary>
    private static (int R, int G, int B) MaxAlong(Shot shot, float y, float x0, float x1)
    {
        // Starts from black, so a line without light returns (0, 0, 0); on equal sums the leftmost
        // pixel wins.
        var best = (0, 0, 0);
        // Steps 1/16 of a unit, which is one view pixel, so no column is skipped.
        for (var x = x0; x <= x1; x += 1f / Shot.PixelsPerUnit)
        {
            var p = shot.At(x, y);
            if (p.R + p.G + p.B > best.Item1 + best.Item2 + best.Item3) best = p;
        }
        return best;
    }
}

/// <summary>The game's bundled font, found from the test's output folder upwards.</summary>
public static class TestFonts
{
    /// <summary>
    /// Each file is read on first use and then kept, so a missing font fails the tests that need it
    /// and not the others.
    /// </summary>
    private static readonly Lazy<byte[]> Bytes = new(() => File.ReadAllBytes(Find("Quicksand-Medium.ttf")));
    private static readonly Lazy<byte[]> FallbackBytes = new(() => File.ReadAllBytes(Find("Comfortaa-Regular.ttf")));
    private static Font? _medium, _withFallback;

    public static byte[] MediumBytes => Bytes.Value;

    public static Font Medium() => _medium ??= new Font("Quicksand Medium", MediumBytes, new ApproximateFontMetrics());

    /// <summary>
    /// Characters missing from the main font are looked for in Fallbacks. The result is cached
    /// apart from Medium(), which must stay without a fallback.
    /// </summary>
    public static Font MediumWithFallback() => _withFallback ??= new Font("Quicksand Medium, then Comfortaa", MediumBytes, new ApproximateFontMetrics())
    {
        Fallbacks = [new Font("Comfortaa Regular", FallbackBytes.Value, new ApproximateFontMetrics())],
    };

    /// <summary>
    /// Tries assets/fonts under the output folder and then under each parent in turn. Parent is
    /// null at the root, which ends the loop and leads to the exception naming the starting folder.
    /// </summary>
    private static string Find(string file)
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var path = Path.Combine(dir.FullName, "assets", "fonts", file);
            if (File.Exists(path)) return path;
        }
        throw new FileNotFoundException($"assets/fonts/{file} not found above {AppContext.BaseDirectory}");
    }
}
