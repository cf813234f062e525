/*
 * Holds the drawn figure sprites to the anchor points of FigureGeometry. Each sprite is fetched
 * from the shared catalogue by its FigurePaths name and read through FigureSpriteProbe, either as
 * a box around its opaque pixels or as the alpha at one point. Positions are in figure units with
 * y growing upward, so the minimum y is the lowest edge. Moving an anchor therefore means that the
 * art has to move with it, or these ranges fail.
 */
using RunwayRivals.Art.Figure;

namespace RunwayRivals.Art.Tests.Figure;

public sealed class FigureSpriteTests(CatalogueFixture fixture) : IClassFixture<CatalogueFixture>
{
    private readonly ArtCatalogue _catalogue = fixture.Catalogue;

    /// <summary>
    /// Tone-dependent paths are added for each entry of SkinTone.All, so a new tone is covered
    /// without a change here. Three tones give 3 * 3 + 6 = 15 cases.
    /// </summary>
    public static TheoryData<string> DrawnPaths()
    {
        var data = new TheoryData<string>();
        foreach (var tone in SkinTone.All)
        {
            data.Add(FigurePaths.Body(tone));
            data.Add(FigurePaths.Head(tone));
            data.Add(FigurePaths.Hands(tone));
        }
        foreach (var path in new[] { FigurePaths.BaseTop, FigurePaths.BaseBottom, FigurePaths.DefaultHair, FigurePaths.NoseShine, FigurePaths.LipShine, FigurePaths.FaceLight })
            data.Add(path);
        return data;
    }

    [Theory]
    [MemberData(nameof(DrawnPaths))]
    public void Every_figure_sprite_is_drawn(string path)
    {
        var sprite = _catalogue.FindSprite(path);
        Assert.NotNull(sprite);
        // The bounds are null when no pixel reaches the probe's default alpha of 16, so a sprite
        // that exists but is blank fails too.
        Assert.True(FigureSpriteProbe.OpaqueBounds(sprite!).HasValue, $"{path} has no opaque pixel");
    }

    [Fact]
    public void Empty_scene_sprite_exists_and_is_transparent()
    {
        var sprite = _catalogue.FindSprite(FigurePaths.Empty);
        Assert.NotNull(sprite);
        Assert.Null(FigureSpriteProbe.OpaqueBounds(sprite!));
    }

    [Fact]
    public void There_are_at_least_three_skin_tones_with_distinct_names()
    {
        Assert.True(SkinTone.All.Count >= 3);
        // The theories below find a tone by name with Single, which throws on a duplicate name as
        // well as on a missing one.
        Assert.Equal(SkinTone.All.Count, SkinTone.All.Select(t => t.Name).Distinct().Count());
    }

    [Theory]
    [InlineData("Light")]
    [InlineData("Tan")]
    [InlineData("Deep")]
    public void Body_stands_on_the_sole_line_centred_on_the_figure(string toneName)
    {
        // Attribute arguments must be constants, so the theory passes a name and the SkinTone is
        // looked up here.
        var tone = SkinTone.All.Single(t => t.Name == toneName);
        var b = FigureSpriteProbe.OpaqueBounds(_catalogue.FindSprite(FigurePaths.Body(tone))!)!.Value;
        Assert.InRange(b.YMin, FigureGeometry.SoleY - 0.3f, FigureGeometry.SoleY + 0.3f);
        // The body stops under the head: its top hides below the chin.
        Assert.InRange(b.YMax, FigureGeometry.Neck.Y, FigureGeometry.Chin.Y + 2.5f);
        // This is the middle of the bounding box, so it asks for equal reach to the left and
        // right, not for mirrored art.
        Assert.InRange((b.XMin + b.XMax) / 2, FigureGeometry.CenterX - 0.3f, FigureGeometry.CenterX + 0.3f);
    }

    [Theory]
    [InlineData("Light")]
    [InlineData("Tan")]
    [InlineData("Deep")]
    public void Head_surrounds_the_face_centre(string toneName)
    {
        var tone = SkinTone.All.Single(t => t.Name == toneName);
        var sprite = _catalogue.FindSprite(FigurePaths.Head(tone))!;
        var b = FigureSpriteProbe.OpaqueBounds(sprite)!.Value;
        var face = FigureGeometry.FaceCenter;
        Assert.InRange((b.XMin + b.XMax) / 2, face.X - 0.3f, face.X + 0.3f);
        // The head may end up to 2 units below the crown point but must not rise above the face
        // frame.
        Assert.InRange(b.YMax, FigureGeometry.Crown.Y - 2f, FigureGeometry.FaceFrame.YMax);
        Assert.True(b.XMin < FigureGeometry.EarLeft.X && b.XMax > FigureGeometry.EarRight.X, "the ears lie inside the head sprite");
        Assert.Equal(255, FigureSpriteProbe.AlphaAt(sprite, face.X, face.Y));
        Assert.Equal(255, FigureSpriteProbe.AlphaAt(sprite, FigureGeometry.Chin.X, FigureGeometry.Chin.Y + 0.3f));
        // To the side of the chin and just under it the sprite must be clear, so the jaw has to
        // narrow instead of filling the box.
        Assert.Equal(0, FigureSpriteProbe.AlphaAt(sprite, FigureGeometry.Chin.X + 3.5f, FigureGeometry.Chin.Y - 0.5f));
    }

    [Theory]
    [InlineData("Light")]
    [InlineData("Deep")]
    public void Front_hands_hang_from_the_wrists(string toneName)
    {
        var tone = SkinTone.All.Single(t => t.Name == toneName);
        var sprite = _catalogue.FindSprite(FigurePaths.Hands(tone))!;
        var b = FigureSpriteProbe.OpaqueBounds(sprite)!.Value;
        // Both hands share one sprite, so the left wrist bounds the minimum x and the right wrist
        // the maximum, while the left wrist's height serves for both. With a wrist at y 30, the
        // lowest opaque pixel must lie between 25.5 and 27.5.
        Assert.InRange(b.YMax, FigureGeometry.WristLeft.Y - 0.2f, FigureGeometry.WristLeft.Y + 0.8f);
        Assert.InRange(b.YMin, FigureGeometry.WristLeft.Y - 4.5f, FigureGeometry.WristLeft.Y - 2.5f);
        Assert.InRange(b.XMin, FigureGeometry.WristLeft.X - 1.5f, FigureGeometry.WristLeft.X);
        Assert.InRange(b.XMax, FigureGeometry.WristRight.X, FigureGeometry.WristRight.X + 1.5f);
    }

    [Fact]
    public void Default_hair_covers_the_crown_and_leaves_the_face_open()
    {
        var hair = _catalogue.FindSprite(FigurePaths.DefaultHair)!;
        Assert.Equal(255, FigureSpriteProbe.AlphaAt(hair, FigureGeometry.Crown.X, FigureGeometry.Crown.Y - 0.8f));
        // The hair is drawn in front of the head, so these points must have an alpha of exactly 0;
        // even a faint strand would tint the face or neck.
        foreach (var (x, y) in new[] { (FigureGeometry.FaceCenter.X, FigureGeometry.FaceCenter.Y), (FigureGeometry.EyeLeft.X, FigureGeometry.EyeLeft.Y),
                     (FigureGeometry.EyeRight.X, FigureGeometry.EyeRight.Y), (FigureGeometry.Brow.X, FigureGeometry.Brow.Y + 0.6f), (FigureGeometry.Lips.X, FigureGeometry.Lips.Y),
                     (FigureGeometry.Neck.X, FigureGeometry.Neck.Y) })
            Assert.Equal(0, FigureSpriteProbe.AlphaAt(hair, x, y));
        // Falls over the shoulders in front.
        Assert.Equal(255, FigureSpriteProbe.AlphaAt(hair, FigureGeometry.ShoulderLeft.X + 0.6f, FigureGeometry.ShoulderLeft.Y - 1f));
    }

    [Theory]
    [InlineData(FigurePaths.BaseTop, "bust", true)]
    [InlineData(FigurePaths.BaseTop, "hips", false)]
    [InlineData(FigurePaths.BaseBottom, "hips", true)]
    [InlineData(FigurePaths.BaseBottom, "bust", false)]
    [InlineData(FigurePaths.BaseBottom, "knee", false)]
    public void Base_pieces_cover_their_part_of_the_body(string path, string anchor, bool covered)
    {
        var sprite = _catalogue.FindSprite(path)!;
        // "knee" is handled by the last arm, as any unknown anchor name would be.
        var point = anchor switch
        {
            "bust" => FigureGeometry.Bust,
            "hips" => FigureGeometry.Hips,
            _ => FigureGeometry.KneeLeft,
        };
        // An anchor has to be fully opaque or fully clear, so a soft garment edge running across
        // it fails in both directions.
        Assert.Equal(covered ? 255 : 0, FigureSpriteProbe.AlphaAt(sprite, point.X, point.Y));
    }
}
