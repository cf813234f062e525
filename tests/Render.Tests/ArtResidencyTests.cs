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

    private static DrawList ListOf(Texture texture)
    {
        var list = Lists.New(Color.Black);
        Lists.Quad(list, -4, -4, 4, 4, Color.White, texture);
        return list;
    }

    [Fact]
    public void Art_with_a_pixel_source_draws_from_the_GPU_and_lets_its_pixels_go()
    {
        var reads = 0;
        var art = new Texture("art", 64, 64, () => { reads++; return RedAndBlueHalves(64); });
        var made = new Texture("made in code", 64, 64, RedAndBlueHalves(64));

        var shot = Shot.Take(_window, ListOf(art));
        Shot.Take(_window, ListOf(made));

        Shot.Near(Color.Red, shot.Pixel(70, 160), where: "left half");
        Shot.Near(Color.Blue, shot.Pixel(110, 160), where: "right half");
        Assert.Equal(1, reads);
        Assert.False(art.HasPixels);
        Assert.True(made.HasPixels);
    }

    [Fact]
    public void After_a_scene_change_art_the_new_scene_does_not_draw_leaves_the_GPU_and_comes_back_when_drawn()
    {
        var reads = 0;
        var art = new Texture("old scene art", 64, 64, () => { reads++; return RedAndBlueHalves(64); });
        Shot.Take(_window, ListOf(art));
        var before = _window.Renderer.LastFrame.Textures;
        Assert.Equal((1, false), (reads, art.HasPixels));

        _window.Renderer.SceneChanged();
        for (var i = 0; i < 5; i++) Shot.Take(_window, Lists.New(Color.Black));
        Assert.True(_window.Renderer.LastFrame.Textures < before, "the old scene's art left the GPU");

        var again = Shot.Take(_window, ListOf(art));
        Shot.Near(Color.Red, again.Pixel(70, 160), where: "left half, uploaded anew");
        Assert.Equal(2, reads);
    }
}
