/*
 * Checks the interface sprites that ArtCatalogue serves by path. The first theory guards the
 * literal names, and the other tests fetch the finished sprites and compare pixels: paired states
 * with each other, stickers among themselves, and the wheel highlight around its pivot. A path
 * that is renamed in the catalogue has to be renamed in the attribute lists here as well.
 */
using RunwayRivals.Art.GameUi;

namespace RunwayRivals.Art.Tests.GameUi;

public class GameUiArtTests(CatalogueFixture fixture) : IClassFixture<CatalogueFixture>
{
    private readonly ArtCatalogue _art = fixture.Catalogue;

    [Theory]
    [InlineData("ChangeIcons/Select")]
    [InlineData("ChangeIcons/UnSelect")]
    [InlineData("ChangeIcons/Select_Du")]
    [InlineData("ChangeIcons/UnSelect_Du")]
    [InlineData("ChangeIcons/BoxSelect")]
    [InlineData("ChangeIcons/BoxUnSelect")]
    [InlineData("ChangeIcons/MU_Selected")]
    [InlineData("ChangeIcons/MU_UnSelected")]
    [InlineData("ChangeIcons/AvatarSelect")]
    [InlineData("ChangeIcons/AvatarUnSelect")]
    [InlineData("Cash")]
    [InlineData("Gem")]
    [InlineData("RedCircle")]
    [InlineData("Circle")]
    [InlineData("CircleCash")]
    [InlineData("Win")]
    [InlineData("Lose")]
    [InlineData("AdBtnUnSelect")]
    [InlineData("B2")]
    [InlineData("B3")]
    [InlineData("Green")]
    [InlineData("LikesBg")]
    [InlineData("BarBlue")]
    [InlineData("BlueLine")]
    [InlineData("Obj/AdDigits/2x")]
    [InlineData("Obj/AdDigits/3x")]
    [InlineData("Obj/AdDigits/4x")]
    [InlineData("Obj/AdDigits/5x")]
    [InlineData("Obj/AdDigits/x2")]
    [InlineData("Obj/AdDigits/x3")]
    [InlineData("Obj/AdDigits/x4")]
    [InlineData("Obj/AdDigits/x5")]
    public void The_names_the_screens_load_are_registered(string path)
    {
        // Only the list of names is consulted and no sprite is fetched, so this covers
        // registration, not drawing.
        Assert.Contains(path, _art.SpritePaths);
    }

    [Theory]
    [InlineData("ChangeIcons/Select", "ChangeIcons/UnSelect")]
    [InlineData("ChangeIcons/Select_Du", "ChangeIcons/UnSelect_Du")]
    [InlineData("ChangeIcons/BoxSelect", "ChangeIcons/BoxUnSelect")]
    [InlineData("ChangeIcons/MU_Selected", "ChangeIcons/MU_UnSelected")]
    [InlineData("ChangeIcons/AvatarSelect", "ChangeIcons/AvatarUnSelect")]
    [InlineData("Obj/AdDigits/x2", "Obj/AdDigits/2x")]
    [InlineData("GameUi/AdBtn", "AdBtnUnSelect")]
    [InlineData("RedCircle", "Circle")]
    [InlineData("B3", "B2")]
    [InlineData("Win", "Lose")]
    public void Paired_states_are_the_same_size_and_look_different(string on, string off)
    {
        var a = _art.FindSprite(on)!.Texture;
        var b = _art.FindSprite(off)!.Texture;
        // Equal sizes also rule out a difference in buffer length, so the next check turns on the
        // pixel values alone.
        Assert.Equal((a.Width, a.Height), (b.Width, b.Height));
        Assert.False(a.Pixels.AsSpan().SequenceEqual(b.Pixels));
    }

    [Fact]
    public void Every_sticker_is_its_own_picture()
    {
        var pictures = GameUiArt.StickerNames.Select(n => _art.FindSprite(GameUiArt.StickerPath(n))!.Texture.Pixels).ToArray();
        // The minimum count keeps the loops below from passing on an empty list.
        Assert.True(pictures.Length >= 12);
        // Starting j at i + 1 compares each pair once and no sticker with itself; 12 stickers make
        // 66 comparisons.
        for (var i = 0; i < pictures.Length; i++)
            for (var j = i + 1; j < pictures.Length; j++)
                Assert.False(pictures[i].AsSpan().SequenceEqual(pictures[j]), $"stickers {i} and {j} are the same");
    }

    [Fact]
    public void The_wheel_highlight_turns_about_its_tip()
    {
        var sprite = _art.FindSprite("GameUi/Wheel/Highlight")!;
        // The pivot is the wedge's tip, so the art lies above it and touches it.
        var x = (int)(sprite.Pivot.X * sprite.Texture.Width);
        // Pivot.Y counts from the bottom and rows from the top. In a texture 200 high, a pivot at
        // 0.25 gives row 150, and the checks read row 146 above the tip and row 156 below it.
        var y = (int)((1 - sprite.Pivot.Y) * sprite.Texture.Height);
        Assert.True(sprite.Texture.AlphaAt(x, y - 4) > 0, "nothing drawn at the pivot");
        // Min keeps the probe on the last row when the tip lies fewer than six rows from the
        // bottom edge.
        Assert.Equal(0, sprite.Texture.AlphaAt(x, Math.Min(sprite.Texture.Height - 1, y + 6)));
    }
}
