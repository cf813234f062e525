/*
 * Checks the three item catalogues and the item names that stand for their sprites. Rows from
 * Lists give a catalogue kind, a list, the path prefix of its sprites and how many it holds;
 * Catalogue builds the matching config over fake art, and the tests then ask that config for items
 * by number. Item numbers start at 1 while the sprite arrays start at 0, and a request outside
 * either range yields null. Other tests cover when art is fetched, what stands in for missing art,
 * and how ItemNames reads numbers back out of a name.
 */
using RunwayRivals.Engine.Assets;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Game.Figure.Catalogues;
using RunwayRivals.Game.Tests.Styling;

namespace RunwayRivals.Game.Tests.Figure;

public class CatalogueTests
{
    /// <summary>
    /// The last column is both the length of the list and its highest item number, so adding an
    /// item to a catalogue means raising it here. The prefix ends just before the number:
    /// "Dressup/Top/Top_" with 18 gives "Dressup/Top/Top_18" for the last top.
    /// </summary>
    public static TheoryData<string, int, string, int> Lists => new()
    {
        { "dressup", DressupList.Hair, "Dressup/Hair/Hair_", 31 },
        { "dressup", DressupList.Dress, "Dressup/Dress/Dress_", 48 },
        { "dressup", DressupList.Top, "Dressup/Top/Top_", 18 },
        { "dressup", DressupList.Bottom, "Dressup/Bottom/Bottom_", 11 },
        { "dressup", DressupList.Shoes, "Dressup/Shoes/Shoes_", 38 },
        { "dressup", DressupList.Necklace, "Dressup/Necklace/Necklace_", 33 },
        { "dressup", DressupList.Earrings, "Dressup/Earring/Earring_", 29 },
        { "dressup", DressupList.Bag, "Dressup/Bag/Bag_", 33 },
        { "dressup", DressupList.Accessories, "Dressup/Accessory/Accessory_", 38 },
        { "makeup", MakeupList.Blush, "Makeup/BlushOn/BlushOn_", 9 },
        { "makeup", MakeupList.Eyebrow, "Makeup/EyeBrow/EyeBrow_", 18 },
        { "makeup", MakeupList.Eyelash, "Makeup/Eyelashes/Eyelashes_", 17 },
        { "makeup", MakeupList.EyeShade, "Makeup/EyeShade/EyeShade_", 30 },
        { "makeup", MakeupList.Lens, "Makeup/Lense/Lense_", 12 },
        { "makeup", MakeupList.Lipstick, "Makeup/Lip/Lip_", 20 },
        { "tools", ToolList.Lipstick, "MakeupTools/Lip_", 20 },
    };

    /// <summary>
    /// A kind other than "dressup" or "makeup" falls through to the tools catalogue, so a misspelt
    /// kind in a row tests the wrong catalogue instead of failing here.
    /// </summary>
    private static DecorConfig Catalogue(string kind, IAssetCatalogue art) => kind switch
    {
        "dressup" => DecorCatalogues.Dressup(art),
        "makeup" => DecorCatalogues.Makeup(art),
        _ => DecorCatalogues.Tools(art),
    };

    [Theory]
    [MemberData(nameof(Lists))]
    public void Item_number_n_selects_sprite_n_minus_1_and_the_highest_number_the_last_sprite(string kind, int list, string prefix, int count)
    {
        var config = Catalogue(kind, new NamedArt());

        Assert.Equal(count, config.data[list].sprite.Length);
        Assert.Equal(prefix + "1", config.Item(list, 1)?.Name);
        Assert.Equal(prefix + "7", config.Item(list, 7)?.Name);
        Assert.Equal(prefix + count, config.Item(list, count)?.Name);
        // Item 48 of the dresses is the entry at index 47, and it must be the same object, not an
        // equal copy.
        Assert.Same(config.data[list].sprite[count - 1], config.Item(list, count));
        // Closes the loop: the sprite's name must lead back to the number that selected it.
        Assert.Equal(count, ItemNames.Number(ItemNames.OfSprite(config.Item(list, count))));
    }

    /// <summary>
    /// Dresses run from 1 to 48, so 0 and 49 sit just outside either end. The other two rows use a
    /// valid number with a list index that does not exist.
    /// </summary>
    [Theory]
    [InlineData(DressupList.Dress, 0)]
    [InlineData(DressupList.Dress, 49)]
    [InlineData(9, 1)]
    [InlineData(-1, 1)]
    public void A_number_or_list_outside_the_catalogue_gives_no_sprite(int list, int number)
    {
        var config = DecorCatalogues.Dressup(new NamedArt());
        Assert.Null(config.Item(list, number));
    }

    [Fact]
    public void Sprites_are_fetched_only_when_an_item_is_used()
    {
        var art = new NamedArt();
        var config = DecorCatalogues.Dressup(art);
        // Building the catalogue must not touch the art; only Item may cause a request.
        Assert.Empty(art.Requested);

        config.Item(DressupList.Dress, 12);
        // The repeated call must leave a single entry in Requested, so the sprite is kept after
        // its first use.
        config.Item(DressupList.Dress, 12);
        Assert.Equal(["Dressup/Dress/Dress_12"], art.Requested);
    }

    [Fact]
    public void Missing_art_shows_a_placeholder_that_keeps_the_item_name()
    {
        var sprite = DecorCatalogues.Dressup(new EmptyAssetCatalogue()).Item(DressupList.Top, 5);
        Assert.NotNull(sprite);
        Assert.Equal("Top_5", ItemNames.OfSprite(sprite));
        // Comparing the width with a fresh placeholder shows that the picture is the placeholder,
        // while the name still comes from the path that was asked for.
        Assert.Equal(MissingAssetSprite.Create().Texture.Width, sprite.Texture.Width);
    }

    /// <summary>
    /// A name is split at its underscores: "StickFairy_2_19" has number 2 and list position 19. A
    /// missing, fractional or non-numeric part gives 0, which Item treats as outside the catalogue,
    /// and null is accepted like an empty name.
    /// </summary>
    [Theory]
    [InlineData("Dress_12", 12, 0)]
    [InlineData("Hair_1", 1, 0)]
    [InlineData("StickFairy_2_19", 2, 19)]
    [InlineData("Dress", 0, 0)]
    [InlineData("Dress_x", 0, 0)]
    [InlineData("Dress_12.5", 0, 0)]
    [InlineData("", 0, 0)]
    [InlineData(null, 0, 0)]
    public void Item_names_carry_the_number_and_an_accessory_its_list_position(string? name, int number, int position)
    {
        Assert.Equal(number, ItemNames.Number(name));
        Assert.Equal(position, ItemNames.AccessoryPosition(name));
    }

    [Theory]
    [InlineData("Dressup/Dress/Dress_12", "Dress_12")]
    [InlineData("Bag_3", "Bag_3")]
    public void An_item_sprite_is_named_by_the_last_segment_of_its_path(string path, string name) =>
        Assert.Equal(name, ItemNames.OfSprite(new Sprite(path, Texture.Solid("t", 1, 1, Color.White))));
}
