/*
 * Checks the fonts that ArtCatalogue finds by name: that they load, how their metrics measure
 * text, which characters the face and its fallbacks can draw, and what happens when the files are
 * missing. The last test does not use the shared catalogue; it builds one on a folder that does
 * not exist and listens to the log.
 */
using RunwayRivals.Engine.Core;

namespace RunwayRivals.Art.Tests;

public class FontTests(CatalogueFixture fixture) : IClassFixture<CatalogueFixture>
{
    private readonly ArtCatalogue _art = fixture.Catalogue;

    [Theory]
    [InlineData("Bold")]
    [InlineData("Medium")]
    public void Bundled_fonts_load_with_real_metrics(string name)
    {
        var font = _art.FindFont(name);

        Assert.NotNull(font);
        Assert.True(font.TtfData.Length > 10_000);
        var m = font.Metrics;
        Assert.True(m.MeasureWidth("Hello") > m.MeasureWidth("Hi"));
        Assert.True(m.MeasureWidth("Hi") > 0);
        Assert.Equal(0, m.MeasureWidth(""));
        Assert.InRange(m.LineHeight, 1f, 2f);
        // Measured per em: doubling the text doubles the width.
        Assert.Equal(2 * m.MeasureWidth("ab"), m.MeasureWidth("abab"), 2);
    }

    /// <summary>
    /// The flag tells whether the whole text should be drawable. The false rows pin scripts outside
    /// the chain, so adding a font that covers one of them means changing its row.
    /// </summary>
    public static TheoryData<string, string, bool> Scripts => new()
    {
        { "Bold", "Zoë Łucja Őrs", true },
        { "Bold", "Анна", true },
        { "Medium", "Ωμέγα", true },
        { "Medium", "Ёлка Жанна", true },
        { "Bold", "שלום", false },
        { "Medium", "東京", false },
        { "Bold", "🎀", false },
    };

    [Theory]
    [MemberData(nameof(Scripts))]
    public void The_font_chain_draws_latin_greek_and_cyrillic_and_says_what_it_cannot(string name, string text, bool drawable)
    {
        var font = _art.FindFont(name)!;

        // Runes are used instead of chars because the emoji is a surrogate pair and would
        // otherwise be tested as two halves. Spaces are left out of the check.
        Assert.Equal(drawable, text.EnumerateRunes().Where(r => r.Value != ' ').All(r => font.Metrics.CanDraw(r.Value)));
        if (drawable) Assert.NotEmpty(font.Fallbacks);
    }

    [Fact]
    public void A_character_from_the_fallback_face_is_measured_in_that_face()
    {
        var metrics = _art.FindFont("Medium")!.Metrics;
        // Without the fallback every Cyrillic letter measures as the same empty box.
        Assert.NotEqual(metrics.MeasureWidth("ЖЖЖЖ"), metrics.MeasureWidth("іііі"), 2);
        // Widths must add up across the change of face, to two decimals.
        Assert.Equal(metrics.MeasureWidth("Ж") + metrics.MeasureWidth("Zoë"), metrics.MeasureWidth("ЖZoë"), 2);
    }

    [Fact]
    public void Bold_is_wider_than_medium()
    {
        Assert.True(_art.FindFont("Bold")!.Metrics.MeasureWidth("Runway") > _art.FindFont("Medium")!.Metrics.MeasureWidth("Runway"));
    }

    [Fact]
    public void A_missing_font_file_is_logged_and_found_as_nothing_while_the_art_still_draws()
    {
        var sink = new MemoryLogSink();
        // The log is shared by the whole process, so the sink is removed in the finally block even
        // when an assertion fails.
        Log.AddSink(sink);
        try
        {
            // The new GUID in the name makes sure that no such folder exists.
            var art = new ArtCatalogue(Path.Combine(Path.GetTempPath(), $"no-fonts-{Guid.NewGuid():N}"));
            Assert.Null(art.FindFont("Bold"));
            Assert.Contains(sink.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("Bold", StringComparison.Ordinal));
            // The logo falls back to the system face rather than failing.
            Assert.NotNull(art.FindSprite("Splash/Title"));
        }
        finally
        {
            Log.RemoveSink(sink);
        }
    }
}
