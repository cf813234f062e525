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

    [Fact]
    public void Bold_is_wider_than_medium()
    {
        Assert.True(_art.FindFont("Bold")!.Metrics.MeasureWidth("Runway") > _art.FindFont("Medium")!.Metrics.MeasureWidth("Runway"));
    }

    [Fact]
    public void A_missing_font_file_is_logged_and_found_as_nothing_while_the_art_still_draws()
    {
        var sink = new MemoryLogSink();
        Log.AddSink(sink);
        try
        {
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
