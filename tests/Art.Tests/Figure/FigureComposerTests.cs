/*
 * Checks how FigureComposer turns a list of sprite paths and order numbers into one texture of a
 * given height. The tests compose a few layers from the shared catalogue, then either scan for
 * opaque pixels or read single points through PixelAt. That helper maps figure units to texture
 * pixels with the composer's DefaultFrame, so it only fits textures composed with that frame.
 */
using RunwayRivals.Art.Figure;
using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Art.Tests.Figure;

public sealed class FigureComposerTests(CatalogueFixture fixture) : IClassFixture<CatalogueFixture>
{
    private readonly ArtCatalogue _catalogue = fixture.Catalogue;

    [Theory]
    [InlineData(240)]
    [InlineData(900)]
    public void Composes_the_figure_at_the_asked_height(int height)
    {
        var texture = FigureComposer.Compose(_catalogue, FigurePaths.Holder(SkinTone.TanTone).Append((FigurePaths.DefaultHair, 30)), height);
        Assert.Equal(height, texture.Height);
        Assert.True(texture.Width > height / 3);
        Assert.Contains(Enumerable.Range(0, texture.Width * texture.Height), i => texture.Pixels[i * 4 + 3] == 255);
    }

    [Theory]
    [InlineData(4, 0, true)]
    [InlineData(0, 4, false)]
    public void Higher_order_draws_in_front(int topOrder, int bodyOrder, bool topInFront)
    {
        // The top comes first in the list in both cases and only the order numbers change, so list
        // position alone cannot satisfy both.
        var texture = FigureComposer.Compose(_catalogue, [(FigurePaths.BaseTop, topOrder), (FigurePaths.Body(SkinTone.DeepTone), bodyOrder)], 730);
        var (r, g, _, a) = PixelAt(texture, FigureGeometry.Bust.X, FigureGeometry.Bust.Y - 1f);
        Assert.Equal(255, a);
        // The top is near-white cream; the deep skin is a dark brown.
        Assert.Equal(topInFront, r > 230 && g > 200);
    }

    [Fact]
    public void Missing_sprites_are_skipped()
    {
        var texture = FigureComposer.Compose(_catalogue, [("Figure/NoSuchThing", 0), (FigurePaths.Body(SkinTone.LightTone), 1)], 300);
        Assert.Contains(Enumerable.Range(0, texture.Width * texture.Height), i => texture.Pixels[i * 4 + 3] == 255);
    }

    [Fact]
    public void Sprites_line_up_on_the_figure_origin()
    {
        // The hands layer is a copy of the body's hands: composed over the body it must land on skin that is already there.
        var tone = SkinTone.LightTone;
        var bodyOnly = FigureComposer.Compose(_catalogue, [(FigurePaths.Body(tone), 0)], 600);
        var withHands = FigureComposer.Compose(_catalogue, FigurePaths.Holder(tone).Where(h => h.Path != FigurePaths.Head(tone)), 600);
        var wrist = FigureGeometry.WristLeft;
        var before = PixelAt(bodyOnly, wrist.X + 0.1f, wrist.Y - 1.8f);
        var after = PixelAt(withHands, wrist.X + 0.1f, wrist.Y - 1.8f);
        Assert.Equal(255, before.A);
        // The three channel differences are added up, so 24 allows for example 8 in each.
        Assert.InRange(Math.Abs(before.R - after.R) + Math.Abs(before.G - after.G) + Math.Abs(before.B - after.B), 0, 24);
    }

    /// <summary>
    /// Figure y grows upward and texture rows grow downward. Frame.Bottom is the larger y and lands
    /// on row 0; at a scale of 10, a point 5 units below it falls on row 50. There is no bounds
    /// check, so the point must lie inside the frame.
    /// </summary>
    private static (byte R, byte G, byte B, byte A) PixelAt(Texture texture, float x, float y)
    {
        var frame = FigureComposer.DefaultFrame;
        var scale = texture.Height / (frame.Bottom - frame.Top);
        var px = (int)((x - frame.Left) * scale);
        var py = (int)((frame.Bottom - y) * scale);
        var i = (py * texture.Width + px) * 4;
        return (texture.Pixels[i], texture.Pixels[i + 1], texture.Pixels[i + 2], texture.Pixels[i + 3]);
    }
}
