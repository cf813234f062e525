/*
 * Checks the avatar sprites of one ArtCatalogue, which xUnit builds once for the class and hands
 * to the constructor. The paths run from Avatar_1 to Avatar_33: the first test pins both ends of
 * that range, the theory looks at size and shape for each number, and the last test compares the
 * pixels of the whole set.
 */
namespace RunwayRivals.Art.Tests.Avatars;

public class AvatarArtTests(CatalogueFixture fixture) : IClassFixture<CatalogueFixture>
{
    private readonly ArtCatalogue _art = fixture.Catalogue;

    [Fact]
    public void There_are_thirty_three_avatars_numbered_from_one()
    {
        for (var n = 1; n <= 33; n++) Assert.NotNull(_art.RecipeOf($"AvatarFold/Avatar_{n}"));
        Assert.Null(_art.RecipeOf("AvatarFold/Avatar_0"));
        Assert.Null(_art.RecipeOf("AvatarFold/Avatar_34"));
    }

    public static TheoryData<int> Numbers => [.. Enumerable.Range(1, 33)];

    [Theory]
    [MemberData(nameof(Numbers))]
    public void Each_avatar_is_a_square_round_portrait(int n)
    {
        var sprite = _art.FindSprite($"AvatarFold/Avatar_{n}")!;
        var t = sprite.Texture;

        Assert.Equal(t.Width, t.Height);
        Assert.InRange(t.Width, 200, 320);
        Assert.Equal(96f, sprite.PixelsPerUnit);
        // Round-friendly: the corners stay clear, the disc is solid.
        foreach (var (x, y) in new[] { (1, 1), (t.Width - 2, 1), (1, t.Height - 2), (t.Width - 2, t.Height - 2) })
            Assert.Equal(0, t.AlphaAt(x, y));
        Assert.Equal(255, t.AlphaAt(t.Width / 2, t.Height / 2));
        // Six rows below the top edge, in the middle column: the disc has to reach almost to the
        // border, not just cover the centre.
        Assert.Equal(255, t.AlphaAt(t.Width / 2, 6));
    }

    [Fact]
    public void No_two_avatars_are_the_same_picture()
    {
        // A hash string compares by value in Distinct; the raw byte arrays would compare by
        // reference and always count as different.
        var pictures = Enumerable.Range(1, 33).Select(n => Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(_art.FindSprite($"AvatarFold/Avatar_{n}")!.Texture.Pixels))).ToArray();

        Assert.Equal(33, pictures.Distinct().Count());
    }
}
