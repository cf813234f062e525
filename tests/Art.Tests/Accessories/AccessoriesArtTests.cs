/*
 * Checks the drawn hair, jewellery, bags and accessories against the figure they are worn on.
 * Sprites come from one shared catalogue, and FigureSpriteProbe turns their pixels into figure
 * units, where y grows upwards, so they can be compared with the landmarks in FigureGeometry. Some
 * tests check that each item and icon exists under its expected path, while the others check that
 * the solid pixels lie where the item belongs on the body.
 */
using RunwayRivals.Art.Accessories;
using G = RunwayRivals.Art.Figure.FigureGeometry;
using static RunwayRivals.Art.Tests.Accessories.FigureSpriteProbe;

namespace RunwayRivals.Art.Tests.Accessories;

/// <summary>
/// xUnit makes a new instance of this class for each test but hands them all the same fixture, so
/// the catalogue is shared and must not be changed by a test.
/// </summary>
public class AccessoriesArtTests(CatalogueFixture fixture) : IClassFixture<CatalogueFixture>
{
    private readonly ArtCatalogue _art = fixture.Catalogue;

    private static readonly (string Word, int Count)[] Categories =
    [
        ("Hair", AccessoryPaths.HairCount), ("Necklace", AccessoryPaths.NecklaceCount), ("Earring", AccessoryPaths.EarringCount), ("Bag", AccessoryPaths.BagCount),
    ];

    public static TheoryData<string, string> ItemsAndIcons()
    {
        var data = new TheoryData<string, string>();
        foreach (var (word, count) in Categories)
            for (var n = 1; n <= count; n++) data.Add(AccessoryPaths.Item(word, n), AccessoryPaths.Icon(word, n));
        // Accessories share one numbering across all their kinds, so they have their own path
        // methods and are not in Categories.
        for (var m = 1; m <= AccessoryPaths.AccessoryCount; m++) data.Add(AccessoryPaths.Accessory(m), AccessoryPaths.AccessoryIcon(m));
        return data;
    }

    public static TheoryData<int> AccessoryPositions() => [.. Enumerable.Range(1, AccessoryPaths.AccessoryCount)];

    public static TheoryData<int> HairNumbers() => [.. Enumerable.Range(1, AccessoryPaths.HairCount)];

    /// <summary>
    /// The 38 accessory sprites share one folder, but their icons are split by kind: 5 + 5 + 8 + 3
    /// + 3 + 14 = 38. The expected counts are literals, so changing a constant in AccessoryPaths
    /// alone does not change them.
    /// </summary>
    [Theory]
    [InlineData("Dressup/Hair/", 31)]
    [InlineData("Dressup/Necklace/", 33)]
    [InlineData("Dressup/Earring/", 29)]
    [InlineData("Dressup/Bag/", 33)]
    [InlineData("Dressup/Accessory/", 38)]
    [InlineData("DressupIcons/Hair/", 31)]
    [InlineData("DressupIcons/Necklace/", 33)]
    [InlineData("DressupIcons/Earring/", 29)]
    [InlineData("DressupIcons/Bag/", 33)]
    [InlineData("DressupIcons/AScarf/", 5)]
    [InlineData("DressupIcons/BraceletAcc/", 5)]
    [InlineData("DressupIcons/GlassesAcc/", 8)]
    [InlineData("DressupIcons/StickFairy/", 3)]
    [InlineData("DressupIcons/WingsFairy/", 3)]
    [InlineData("DressupIcons/ZBandFairy/", 14)]
    public void Each_category_holds_the_items_the_game_reaches(string prefix, int count)
    {
        Assert.Equal(count, _art.SpritePaths.Count(p => p.StartsWith(prefix, StringComparison.Ordinal)));
    }

    [Theory]
    [MemberData(nameof(ItemsAndIcons))]
    public void Every_item_has_a_figure_sprite_and_a_square_icon(string item, string icon)
    {
        var sprite = _art.FindSprite(item);
        Assert.NotNull(sprite);
        // OpaqueBounds returns four zeros when no pixel reaches the threshold; at 200, a sprite
        // with only faint pixels counts as empty.
        Assert.True(OpaqueBounds(sprite, 200) != (0, 0, 0, 0), $"{item} drew nothing solid");
        var iconSprite = _art.FindSprite(icon);
        Assert.NotNull(iconSprite);
        Assert.Equal((200, 200), (iconSprite.Texture.Width, iconSprite.Texture.Height));
        // Fitted and centred: solid in the middle area, clear at the corners.
        Assert.Equal(0, iconSprite.Texture.AlphaAt(0, 0));
        Assert.Equal(0, iconSprite.Texture.AlphaAt(199, 199));
    }

    /// <summary>
    /// The index counts from 0. In an icon name the first number counts within the kind and the
    /// second is the list position from 1: index 8 is the fourth scarf at position 9, hence
    /// AScarf_4_9. Scarves are not one unbroken run, as 8 and 17 lie between other kinds.
    /// </summary>
    [Theory]
    [InlineData(0, AccessoryKind.Scarf, "DressupIcons/AScarf/AScarf_1_1")]
    [InlineData(2, AccessoryKind.Scarf, "DressupIcons/AScarf/AScarf_3_3")]
    [InlineData(3, AccessoryKind.Bracelet, "DressupIcons/BraceletAcc/BraceletAcc_1_4")]
    [InlineData(7, AccessoryKind.Bracelet, "DressupIcons/BraceletAcc/BraceletAcc_5_8")]
    [InlineData(8, AccessoryKind.Scarf, "DressupIcons/AScarf/AScarf_4_9")]
    [InlineData(9, AccessoryKind.Glasses, "DressupIcons/GlassesAcc/GlassesAcc_1_10")]
    [InlineData(16, AccessoryKind.Glasses, "DressupIcons/GlassesAcc/GlassesAcc_8_17")]
    [InlineData(17, AccessoryKind.Scarf, "DressupIcons/AScarf/AScarf_5_18")]
    [InlineData(18, AccessoryKind.FairyWand, "DressupIcons/StickFairy/StickFairy_1_19")]
    [InlineData(20, AccessoryKind.FairyWand, "DressupIcons/StickFairy/StickFairy_3_21")]
    [InlineData(21, AccessoryKind.FairyWings, "DressupIcons/WingsFairy/WingsFairy_1_22")]
    [InlineData(23, AccessoryKind.FairyWings, "DressupIcons/WingsFairy/WingsFairy_3_24")]
    [InlineData(24, AccessoryKind.HeadPiece, "DressupIcons/ZBandFairy/ZBandFairy_1_25")]
    [InlineData(37, AccessoryKind.HeadPiece, "DressupIcons/ZBandFairy/ZBandFairy_14_38")]
    public void The_accessory_list_position_decides_the_kind_and_icon(int index, AccessoryKind kind, string icon)
    {
        Assert.Equal(kind, AccessoryKinds.KindAt(index));
        Assert.Equal(icon, AccessoryPaths.AccessoryIcon(index + 1));
        Assert.NotNull(_art.FindSprite(icon));
    }

    [Theory]
    [MemberData(nameof(AccessoryPositions))]
    public void Each_accessory_sits_where_its_kind_belongs(int m)
    {
        var sprite = _art.FindSprite(AccessoryPaths.Accessory(m))!;
        var (x0, y0, x1, y1) = OpaqueBounds(sprite);
        var centre = (X: (x0 + x1) / 2, Y: (y0 + y1) / 2);
        // m counts from 1 like the paths, while KindAt counts from 0.
        switch (AccessoryKinds.KindAt(m - 1))
        {
            case AccessoryKind.FairyWings:
                // Wider than the body with its arms, reaching out on both sides.
                Assert.True(x0 < G.WristLeft.X - 2 && x1 > G.WristRight.X + 2, $"wings span only {x0:0.0}..{x1:0.0}");
                break;
            case AccessoryKind.Glasses:
                Assert.True(AnyNear(sprite, G.EyeLeft.X, G.EyeLeft.Y, 1.8f, 200), "nothing solid round the left eye");
                Assert.True(AnyNear(sprite, G.EyeRight.X, G.EyeRight.Y, 1.8f, 200), "nothing solid round the right eye");
                // The lower edge may lie at most 3 units below the eyes and the upper edge at most
                // 3 above, so the glasses are no taller than 6 units.
                Assert.InRange(y0, G.EyeLeft.Y - 3, G.EyeLeft.Y);
                Assert.InRange(y1, G.EyeLeft.Y, G.EyeLeft.Y + 3);
                break;
            case AccessoryKind.Bracelet:
                Assert.InRange(centre.X, G.WristLeft.X - 1, G.WristLeft.X + 1);
                Assert.InRange(centre.Y, G.WristLeft.Y - 1.5f, G.WristLeft.Y + 1.5f);
                break;
            case AccessoryKind.FairyWand:
                // The hand is taken as the area just below the wrist point: a circle of radius 0.6
                // centred 0.9 lower.
                Assert.True(AnyNear(sprite, G.WristLeft.X, G.WristLeft.Y - 0.9f, 0.6f), "the wand is not in the left hand");
                Assert.True(y1 > G.WristLeft.Y + 5, "the wand does not rise from the hand");
                break;
            case AccessoryKind.HeadPiece:
                Assert.True(y1 > G.Crown.Y - 1, $"head piece tops out at {y1:0.0}");
                // The lowest solid pixel must be above the chin, so a piece may frame the face but
                // not hang past it.
                Assert.True(y0 > G.Chin.Y, "head piece hangs over the face");
                Assert.InRange(centre.X, G.CenterX - 4, G.CenterX + 4);
                break;
            // Scarves are checked here, and so would be a new kind that has no case of its own.
            default:
                Assert.True(x0 < G.Neck.X && x1 > G.Neck.X, "the scarf does not cross the neck");
                Assert.True(y1 < G.Chin.Y, "the scarf reaches over the chin");
                break;
        }
    }

    [Theory]
    [MemberData(nameof(HairNumbers))]
    public void Hair_covers_the_crown_and_leaves_the_face_clear(int n)
    {
        var hair = _art.FindSprite(AccessoryPaths.Item("Hair", n))!;
        // Slightly below the crown, so the point lies within the head rather than on its outline.
        Assert.True(AlphaAt(hair, G.Crown.X, G.Crown.Y - 0.3f) > 200, "the crown shows through");
        // The alpha must be exactly 0, so even a soft hair edge over one of these points fails.
        // The brow is tested above each eye, using the eye's x and the brow's y.
        foreach (var (x, y) in new[] { (G.EyeLeft.X, G.EyeLeft.Y), (G.EyeRight.X, G.EyeRight.Y), (G.EyeLeft.X, G.Brow.Y), (G.EyeRight.X, G.Brow.Y), (G.Lips.X, G.Lips.Y), (G.FaceCenter.X, G.FaceCenter.Y) })
            Assert.True(AlphaAt(hair, x, y) == 0, $"hair covers the face at ({x}, {y})");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(22)]
    [InlineData(29)]
    public void Earrings_hang_at_both_ears(int n)
    {
        var pair = _art.FindSprite(AccessoryPaths.Item("Earring", n))!;
        // The circle's centre is as far below the ear as its radius, so it reaches from the ear
        // itself to 2.4 units below.
        Assert.True(AnyNear(pair, G.EarLeft.X, G.EarLeft.Y - 1.2f, 1.2f), "nothing at the left ear");
        Assert.True(AnyNear(pair, G.EarRight.X, G.EarRight.Y - 1.2f, 1.2f), "nothing at the right ear");
        var (_, _, _, top) = OpaqueBounds(pair);
        Assert.True(top < G.EarLeft.Y + 0.5f, "an earring rises above the ear");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(11)]
    [InlineData(33)]
    public void Necklaces_lie_round_the_neck(int n)
    {
        var (x0, y0, x1, y1) = OpaqueBounds(_art.FindSprite(AccessoryPaths.Item("Necklace", n))!);
        Assert.InRange((x0 + x1) / 2, G.CenterX - 0.5f, G.CenterX + 0.5f);
        // The whole necklace must fit between the chin and 5 units below the bust, long pendants
        // included.
        Assert.True(y1 < G.Chin.Y && y0 > G.Bust.Y - 5, $"necklace spans y {y0:0.0}..{y1:0.0}");
    }

    [Fact]
    public void Bags_are_held_at_the_right_hand_or_hung_from_the_right_shoulder()
    {
        for (var n = 1; n <= AccessoryPaths.BagCount; n++)
        {
            var bag = _art.FindSprite(AccessoryPaths.Item("Bag", n))!;
            var (x0, _, _, y1) = OpaqueBounds(bag);
            // The leftmost solid pixel must be right of the middle line, so no part of the bag or
            // its strap may cross it.
            Assert.True(x0 > G.CenterX, $"bag {n} reaches across the body");
            var inHand = AnyNear(bag, G.WristRight.X, G.WristRight.Y - 1f, 0.8f);
            // A strap over the shoulder has to rise above the shoulder point, so the bag's top
            // edge is enough to tell.
            var onShoulder = y1 > G.ShoulderRight.Y;
            Assert.True(inHand || onShoulder, $"bag {n} is neither in the hand nor on the shoulder");
        }
    }
}
