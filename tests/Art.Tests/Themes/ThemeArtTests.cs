/*
 * Checks that each battle theme has its full set of pictures and that they can fill their places
 * on screen. ThemeArt supplies the theme names and builds the paths, and the catalogue shared
 * through the class fixture resolves them. Existence and size are read from recipes without
 * drawing anything, while the background and start card tests draw the sprites and examine their
 * pixels.
 */
using RunwayRivals.Art.Themes;

namespace RunwayRivals.Art.Tests.Themes;

public class ThemeArtTests(CatalogueFixture fixture) : IClassFixture<CatalogueFixture>
{
    private readonly ArtCatalogue _art = fixture.Catalogue;

    /// <summary>
    /// Taken from ThemeArt, so a new theme runs through the theories below without a change here.
    /// </summary>
    public static TheoryData<string> Themes => [.. ThemeArt.ThemeNames];

    [Fact]
    public void The_ten_battle_themes_are_drawn()
    {
        // The order counts as well as the names, because sequences are compared element by
        // element.
        Assert.Equal(["Prom", "Sports", "Office", "Beach", "Gym", "StreetGirl", "Battlefield", "Party", "Fairy", "Wedding"], ThemeArt.ThemeNames);
    }

    [Theory]
    [MemberData(nameof(Themes))]
    public void Every_theme_has_its_background_card_title_start_cards_and_effects(string theme)
    {
        Assert.Equal((1080, 1920), Size(ThemeArt.BackgroundPath(theme)));
        Assert.Equal((300, 380), Size(ThemeArt.BoardCardPath(theme)));
        Assert.Equal((700, 220), Size(ThemeArt.TitlePath(theme)));
        for (var n = 1; n <= 3; n++) Assert.Equal((800, 1000), Size(ThemeArt.StartCardPath(theme, n)));
        // The number of effects is left open; one path under the theme's folder is enough.
        Assert.Contains(_art.SpritePaths, p => p.StartsWith($"ThemeFx/{theme}/", StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(Themes))]
    public void A_background_covers_the_whole_screen(string theme)
    {
        var px = _art.FindSprite(ThemeArt.BackgroundPath(theme))!.Texture.Pixels;
        var holes = 0;
        // Every pixel must have alpha exactly 255, as even a slightly translucent one would let
        // through what lies behind. Counting them makes a failure report how many there are.
        for (var i = 3; i < px.Length; i += 4) if (px[i] != 255) holes++;
        Assert.Equal(0, holes);
    }

    [Theory]
    [MemberData(nameof(Themes))]
    public void The_three_start_cards_are_different_pictures(string theme)
    {
        var cards = Enumerable.Range(1, 3).Select(n => _art.FindSprite(ThemeArt.StartCardPath(theme, n))!.Texture.Pixels).ToArray();
        // All three pairs are compared, since two neighbouring pairs that differ do not rule out
        // that 1 and 3 are equal.
        Assert.False(cards[0].AsSpan().SequenceEqual(cards[1]), $"{theme} 1 and 2 are the same");
        Assert.False(cards[1].AsSpan().SequenceEqual(cards[2]), $"{theme} 2 and 3 are the same");
        Assert.False(cards[0].AsSpan().SequenceEqual(cards[2]), $"{theme} 1 and 3 are the same");
    }

    private (int, int) Size(string path)
    {
        var recipe = _art.RecipeOf(path);
        // Reports the missing path by name, where reading Width from a null recipe would only
        // throw.
        Assert.True(recipe != null, $"{path} is not registered");
        return (recipe.Width, recipe.Height);
    }
}
