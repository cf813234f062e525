/*
 * Checks the sprite side of the catalogue, from lookup by path to finished pixels. A theory runs
 * over the registered sprite paths and compares each drawn sprite with its recipe; other tests
 * cover fixed kit sizes, unknown paths, Skia's conversion to straight alpha, the window icon and
 * the contact sheet. Most read the catalogue shared through the class fixture, but the tests of
 * concurrency and warming build their own, because they depend on nothing having been drawn yet.
 */
using RunwayRivals.Art.Drawing;
using RunwayRivals.Engine.Rendering;
using SkiaSharp;

namespace RunwayRivals.Art.Tests;

public class SpriteCatalogueTests(CatalogueFixture fixture) : IClassFixture<CatalogueFixture>
{
    private readonly ArtCatalogue _art = fixture.Catalogue;

    // Soft highlights and the empty slot filler are meant to be faint or clear.
    private static readonly HashSet<string> FaintByDesign = ["Figure/Empty", "Figure/FaceLight", "Figure/NoseShine", "Figure/LipShine"];

    public static TheoryData<string> SpritePaths => [.. new ArtCatalogue().SpritePaths.Order()];

    [Theory]
    [MemberData(nameof(SpritePaths))]
    public void Every_sprite_draws_at_its_declared_size_with_visible_art(string path)
    {
        var recipe = _art.RecipeOf(path)!;
        var sprite = _art.FindSprite(path);

        Assert.NotNull(sprite);
        // Trimming cuts away empty margins, so the texture may be smaller than declared but not
        // larger; without it the size must match exactly.
        if (recipe.Trim)
            Assert.True(sprite.Texture.Width <= recipe.Width && sprite.Texture.Height <= recipe.Height, $"{path} grew when trimmed");
        else
            Assert.Equal((recipe.Width, recipe.Height), (sprite.Texture.Width, sprite.Texture.Height));
        Assert.Equal(recipe.PixelsPerUnit, sprite.PixelsPerUnit);
        var px = sprite.Texture.Pixels;
        var solid = 0;
        // Alpha is the fourth byte of each pixel, hence the start at 3 and the step of 4.
        for (var i = 3; i < px.Length; i += 4) if (px[i] > 200) solid++;
        // About one pixel in 500 must be nearly opaque: 131 of the 65536 in a 256 by 256 sprite.
        // For a 4 by 4 sprite the division gives 0, so Max still asks for one.
        if (!FaintByDesign.Contains(path))
            Assert.True(solid >= Math.Max(1, px.Length / 4 / 500), $"{path} has only {solid} solid pixels");
        var b = sprite.Border;
        // X and Z are the borders across, Y and W those down. At least one pixel must remain to
        // stretch: in a sprite 100 wide, 50 + 50 fails and 49 + 50 passes.
        Assert.True(b.X + b.Z < recipe.Width && b.Y + b.W < recipe.Height, $"{path}'s nine-slice borders {b} leave no middle");
    }

    [Fact]
    public void The_kit_sizes_the_game_relies_on_hold()
    {
        Assert.Equal((1080, 1920), Size("Splash/Background"));
        Assert.Equal((900, 420), Size("Splash/Title"));
        Assert.Equal((4, 4), Size("Kit/White"));
        // Track and fill must match in size; the value itself is left free.
        Assert.Equal(Size("Kit/BarTrack"), Size("Kit/BarFill"));
        Assert.Equal((256, 256), Size("App/Icon"));
        foreach (var panel in new[] { "Kit/Panel", "Kit/PanelDark", "Kit/ButtonPink", "Kit/ButtonPurple", "Kit/ButtonGreen", "Kit/ButtonGold" })
            Assert.NotEqual(default, _art.FindSprite(panel)!.Border);
    }

    /// <summary>
    /// The lower-case path shows that lookup is case-sensitive, since Kit/Panel does exist.
    /// </summary>
    [Theory]
    [InlineData("Kit/Nothing")]
    [InlineData("kit/panel")]
    [InlineData("")]
    public void Unknown_paths_find_nothing(string path)
    {
        Assert.Null(_art.FindSprite(path));
        Assert.Null(_art.FindClip(path));
        Assert.Null(_art.FindFont(path));
    }

    [Fact]
    public void Skia_pixels_come_out_straight_alpha_with_row_zero_at_the_top()
    {
        var texture = SkiaRaster.Render("probe", 8, 8, c =>
        {
            using var paint = new SKPaint { Color = new SKColor(255, 64, 0, 128) };
            c.DrawRect(0, 0, 4, 1, paint);
        });
        var px = texture.Pixels;
        // Premultiplied storage would hold (128, 32, 0): the colour must be divided back out.
        Assert.InRange(px[0], 253, 255);
        // The ranges allow for 8-bit rounding: 64 is stored premultiplied as 32, and 32 * 255 /
        // 128 = 63.75.
        Assert.InRange(px[1], 62, 66);
        Assert.Equal(0, px[2]);
        Assert.InRange(px[3], 127, 129);
        // The rectangle covers only the top row, so an image turned upside down would show paint
        // in row 7.
        Assert.Equal(0, texture.AlphaAt(0, 7));
        // The transparent pixel beside the shape carries its colour, so filtering does not darken the edge.
        var beside = (0 * 8 + 4) * 4;
        // Index 16 is pixel (4, 0), the first one to the right of the four painted pixels.
        Assert.Equal(0, px[beside + 3]);
        Assert.True(px[beside] > 200);
    }

    [Fact]
    public void Concurrent_requests_make_a_sprite_once_and_share_it()
    {
        var art = new ArtCatalogue();
        var results = new Sprite?[16];
        Parallel.For(0, results.Length, i => results[i] = art.FindSprite("Kit/Gem"));
        Assert.All(results, s => Assert.Same(results[0], s));
        // Needed besides the check above, which would also pass if all sixteen results were null.
        Assert.NotNull(results[0]);
    }

    [Fact]
    public async Task Warming_prepares_assets_in_the_background_and_skips_unknown_paths()
    {
        // In the shared catalogue another test could already have drawn the heart, and the check
        // that it is not ready yet would fail.
        var art = new ArtCatalogue();
        Assert.False(art.IsReady("Kit/Heart"));
        // One call takes a sprite, a sound, a font and an unknown path, which must not make the
        // task fail. The timeout turns a hang into a failure.
        await art.Warm(["Kit/Heart", "Sfx/Click", "Bold", "No/Such/Thing"]).WaitAsync(TimeSpan.FromSeconds(60));
        Assert.True(art.IsReady("Kit/Heart"));
        Assert.True(art.IsReady("Sfx/Click"));
        Assert.True(art.IsReady("Bold"));
        Assert.False(art.IsReady("Kit/Star"));
    }

    [Fact]
    public void The_window_icon_is_the_app_icon_as_raw_rgba()
    {
        var icon = _art.WindowIcon();
        Assert.NotNull(icon);
        Assert.Equal((256, 256), (icon.Value.Width, icon.Value.Height));
        // Four bytes per pixel without row padding, which the index of the centre pixel below
        // relies on: (128 * 256 + 128) * 4 + 3 = 131587.
        Assert.Equal(256 * 256 * 4, icon.Value.Rgba.Length);
        // The tile's centre is solid.
        Assert.Equal(255, icon.Value.Rgba[(128 * 256 + 128) * 4 + 3]);
    }

    [Fact]
    public void The_contact_sheet_is_a_png_with_a_cell_per_sprite()
    {
        var path = Path.Combine(Path.GetTempPath(), $"art-sheet-{Guid.NewGuid():N}.png");
        try
        {
            ArtContactSheet.Write(path, ["Kit/Star", "Kit/Coin", "Kit/Missing"], _art, cellSize: 100, columns: 3);
            using var sheet = SKBitmap.Decode(path);
            Assert.NotNull(sheet);
            // Three cells of 100 pixels in three columns make a single row, hence at least 300 by
            // 100.
            Assert.True(sheet.Width >= 300 && sheet.Height >= 100);
        }
        finally
        {
            File.Delete(path);
        }
    }

    private (int, int) Size(string path)
    {
        // Measures the drawn sprite, not the size its recipe declares.
        var s = _art.FindSprite(path)!;
        return (s.Rect.Width, s.Rect.Height);
    }
}
