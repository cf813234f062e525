using RunwayRivals.Engine.Rendering;
using RunwayRivals.Platform.Raylib;

namespace RunwayRivals.Render.Tests;

/// <summary>Art that can be read again lives on the GPU only: its CPU copy goes once uploaded, its GPU copy with its scene.</summary>
[Collection(WindowCollection.Name)]
public sealed class ArtResidencyTests(WindowFixture fixture)
{
    private readonly RaylibWindow _window = fixture.Window;

    private static byte[] RedAndBlueHalves(int size)
    {
        var px = new byte[size * size * 4];
        for (var i = 0; i < size * size; i++)
        {
            var left = i % size < size / 2;
            px[i * 4] = left ? (byte)255 : (byte)0;
            px[i * 4 + 2] = left ? (byte)0 : (byte)255;
            px[i * 4 + 3] = 255;
        }
        return px;
    }

    // Four world units are 64 pixels of the test view: 256 texels across leaves out the levels a small window skips.
    private static DrawList ListOf(Texture texture, float half = 2)
    {
        var list = Lists.New(Color.Black);
        Lists.Quad(list, -half, -half, half, half, Color.White, texture);
        return list;
    }

    [Fact]
    public void Art_with_a_pixel_source_draws_from_the_GPU_and_lets_its_pixels_go()
    {
        var reads = 0;
        var art = new Texture("art", 256, 256, () => { reads++; return RedAndBlueHalves(256); });
        var made = new Texture("made in code", 256, 256, RedAndBlueHalves(256));

        var shot = Shot.Take(_window, ListOf(art));
        Shot.Take(_window, ListOf(made));

        Shot.Near(Color.Red, shot.Pixel(75, 160), where: "left half");
        Shot.Near(Color.Blue, shot.Pixel(105, 160), where: "right half");
        Assert.Equal(1, reads);
        Assert.False(art.HasPixels);
        Assert.True(made.HasPixels);
    }

    [Fact]
    public void After_a_scene_change_art_the_new_scene_does_not_draw_leaves_the_GPU_and_comes_back_when_drawn()
    {
        var reads = 0;
        var art = new Texture("old scene art", 256, 256, () => { reads++; return RedAndBlueHalves(256); });
        Shot.Take(_window, ListOf(art));
        var before = _window.Renderer.LastFrame.Textures;
        Assert.Equal((1, false), (reads, art.HasPixels));

        _window.Renderer.SceneChanged();
        for (var i = 0; i < 5; i++) Shot.Take(_window, Lists.New(Color.Black));
        Assert.True(_window.Renderer.LastFrame.Textures < before, "the old scene's art left the GPU");

        var again = Shot.Take(_window, ListOf(art));
        Shot.Near(Color.Red, again.Pixel(75, 160), where: "left half, uploaded anew");
        Assert.Equal(2, reads);
    }

    [Fact]
    public void Art_drawn_larger_than_the_skipped_levels_allow_is_uploaded_again_with_its_detail()
    {
        // Stripes two texels wide: any level but the first blurs them into purple.
        var stripes = new byte[64 * 64 * 4];
        for (var i = 0; i < 64 * 64; i++)
        {
            var red = i % 64 / 2 % 2 == 0;
            stripes[i * 4] = red ? (byte)255 : (byte)0;
            stripes[i * 4 + 2] = red ? (byte)0 : (byte)255;
            stripes[i * 4 + 3] = 255;
        }
        var art = new Texture("stripes", 64, 64, () => stripes);

        // 64 texels over 128 pixels: each stripe four pixels wide.
        var shot = Shot.Take(_window, ListOf(art, half: 4));

        Shot.Near(Color.Red, shot.Pixel(27 + 1, 160), where: "first red stripe");
        Shot.Near(Color.Blue, shot.Pixel(27 + 5, 160), where: "first blue stripe");
    }
}
