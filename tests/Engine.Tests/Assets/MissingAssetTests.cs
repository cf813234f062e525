/*
 * Checks that an asset nobody supplies still yields something usable, with repeated requests
 * sharing one placeholder and one warning.
 */
using RunwayRivals.Engine.Assets;
using RunwayRivals.Engine.Core;

namespace RunwayRivals.Engine.Tests.Assets;

public class MissingAssetTests
{
    [Fact]
    public void A_missing_asset_gives_a_visible_placeholder_and_one_warning()
    {
        var sink = new MemoryLogSink();
        Log.AddSink(sink);
        try
        {
            var assets = new EmptyAssetCatalogue();
            // A fresh name makes this the first request for the path and lets the shared log be
            // filtered to this test's own warning.
            var path = $"Nowhere/{Guid.NewGuid()}";
            var a = assets.GetSprite(path);
            var b = assets.GetSprite(path);
            Assert.Same(a, b);
            Assert.True(a.Texture.Width > 0);
            Assert.Equal(255, a.Texture.Pixels[0]);
            Assert.Single(sink.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains(path));
            Assert.NotNull(assets.GetClip("Nope"));
            Assert.NotNull(assets.GetFont("Nope"));
        }
        finally
        {
            Log.RemoveSink(sink);
        }
    }
}
