/*
 * Checks the makeup art against the figure it is laid on: which catalogue paths exist, how large
 * the pictures are and where their paint falls. Theories take their cases from static data, while
 * the test bodies read one ArtCatalogue shared through the class fixture. Sprites are probed in
 * figure units with y pointing up from the figure origin: Visible and AlphaAt come from
 * FigureUnitBounds, and Colour turns such a point into a texel. Expected places are offsets from
 * the FigureGeometry anchors, with RegionOf giving whole areas, so moving an anchor moves the
 * expectation too.
 */
using RunwayRivals.Art.Figure;
using RunwayRivals.Art.Makeup;
using static RunwayRivals.Art.Tests.Makeup.FigureUnitBounds;

namespace RunwayRivals.Art.Tests.Makeup;

public class MakeupArtTests(CatalogueFixture fixture) : IClassFixture<CatalogueFixture>
{
    private readonly ArtCatalogue _art = fixture.Catalogue;

    /// <summary>Each category's word, how many items the game's ranges reach, and whether it is painted (has a source picture).</summary>
    public static TheoryData<string, int, bool> Categories => new()
    {
        { "Lip", 20, true },
        { "BlushOn", 9, true },
        { "EyeShade", 30, true },
        { "Eyelashes", 17, true },
        { "EyeBrow", 18, true },
        { "Lense", 12, false },
    };

    [Theory]
    [MemberData(nameof(Categories))]
    public void Every_item_has_its_preview_icon_and_source_and_the_range_ends_at_its_count(string word, int count, bool painted)
    {
        // Items are numbered from 1, so for Lip the numbers 1 to 20 must exist, and the checks
        // after the loop require that 0 and 21 do not.
        for (var n = 1; n <= count; n++)
        {
            Assert.NotNull(_art.RecipeOf($"Makeup/{word}/{word}_{n}"));
            Assert.NotNull(_art.RecipeOf($"MakeupIcons/{word}/{word}_{n}"));
            // Compared with the flag instead of just tested for presence: Lense has painted =
            // false, so a source picture turning up there fails the test as well.
            Assert.Equal(painted, _art.RecipeOf($"MakeupSource/{word}/{word}_{n}") != null);
        }
        Assert.Null(_art.RecipeOf($"Makeup/{word}/{word}_{count + 1}"));
        Assert.Null(_art.RecipeOf($"Makeup/{word}/{word}_0"));
        Assert.Null(_art.RecipeOf($"MakeupIcons/{word}/{word}_{count + 1}"));
    }

    [Fact]
    public void Every_lipstick_has_a_tool_image_of_tube_shape()
    {
        for (var n = 1; n <= 20; n++)
        {
            var recipe = _art.RecipeOf($"MakeupTools/Lip_{n}");
            Assert.NotNull(recipe);
            // The comparison is strict: a tool 100 pixels wide has to be at least 201 tall.
            Assert.True(recipe.Height > recipe.Width * 2, $"Lip_{n} tool should stand tall");
        }
        Assert.Null(_art.RecipeOf("MakeupTools/Lip_21"));
    }

    [Fact]
    public void Icons_are_square()
    {
        foreach (var path in _art.SpritePaths.Where(p => p.StartsWith("MakeupIcons/", StringComparison.Ordinal)))
        {
            var recipe = _art.RecipeOf(path)!;
            Assert.Equal(recipe.Width, recipe.Height);
        }
    }

    /// <summary>
    /// Member data is read from a static member, where the class fixture is out of reach, so the
    /// paths come from a separate catalogue.
    /// </summary>
    public static TheoryData<string> SourcePaths =>
        [.. new ArtCatalogue().SpritePaths.Where(p => p.StartsWith("MakeupSource/", StringComparison.Ordinal)).Order()];

    [Theory]
    [MemberData(nameof(SourcePaths))]
    public void Source_pictures_cover_exactly_the_face_frame_at_48_pixels_per_unit_with_the_pivot_at_the_figure_origin(string path)
    {
        var (xMin, yMin, xMax, yMax) = FigureGeometry.FaceFrame;
        var sprite = _art.FindSprite(path)!;

        Assert.Equal(48f, sprite.PixelsPerUnit);
        // The size in pixels is the frame's extent times 48, rounded: a frame 8 units wide would
        // need a picture 384 pixels wide.
        Assert.Equal(((int)MathF.Round((xMax - xMin) * 48), (int)MathF.Round((yMax - yMin) * 48)), (sprite.Rect.Width, sprite.Rect.Height));
        Assert.Equal((sprite.Texture.Width, sprite.Texture.Height), (sprite.Rect.Width, sprite.Rect.Height));
        // The pivot is the fraction of the frame that lies left of x = 0; a frame from -2 to 6
        // would give 2 / 8 = 0.25. The y pivot on the next line is the same fraction measured up
        // from the bottom edge.
        Assert.Equal(-xMin / (xMax - xMin), sprite.Pivot.X, 4);
        Assert.Equal(-yMin / (yMax - yMin), sprite.Pivot.Y, 4);
    }

    /// <summary>Where each category's paint may fall, in figure units, derived from the anchors.</summary>
    private static Box RegionOf(string word)
    {
        // The eye boxes take both y limits from the left eye, so they fit only while the eyes are
        // level. A pair of features shares one rectangle reaching from left to right, so paint
        // between them passes this check; the blush test probes the nose separately for that
        // reason.
        var eyeL = FigureGeometry.EyeLeft;
        var eyeR = FigureGeometry.EyeRight;
        return word switch
        {
            "Lip" => new Box(FigureGeometry.Lips.X - 1.4f, FigureGeometry.Lips.Y - 0.9f, FigureGeometry.Lips.X + 1.4f, FigureGeometry.Lips.Y + 0.9f),
            "BlushOn" => new Box(FigureGeometry.CheekLeft.X - 1.8f, FigureGeometry.CheekLeft.Y - 1.2f, FigureGeometry.CheekRight.X + 1.8f, FigureGeometry.CheekRight.Y + 1.2f),
            "EyeShade" => new Box(eyeL.X - 2.4f, eyeL.Y - 1.4f, eyeR.X + 2.4f, eyeL.Y + 2.3f),
            "Eyelashes" => new Box(eyeL.X - 2.4f, eyeL.Y - 1.5f, eyeR.X + 2.4f, eyeL.Y + 2.2f),
            "EyeBrow" => new Box(eyeL.X - 2.2f, FigureGeometry.Brow.Y - 0.8f, eyeR.X + 2.2f, FigureGeometry.Brow.Y + 1.2f),
            "Lense" => new Box(eyeL.X - 1.4f, eyeL.Y - 1f, eyeR.X + 1.4f, eyeL.Y + 1f),
            _ => throw new ArgumentException(word),
        };
    }

    public static TheoryData<string, string> FacePaintings
    {
        get
        {
            var data = new TheoryData<string, string>();
            foreach (var path in new ArtCatalogue().SpritePaths.Order())
            {
                var parts = path.Split('/');
                // The middle part of a path such as Makeup/Lip/Lip_3 is the category word that
                // RegionOf switches on. A new category therefore needs an arm there, or its cases
                // throw ArgumentException.
                if (parts.Length == 3 && parts[0] is "Makeup" or "MakeupSource") data.Add(path, parts[1]);
            }
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(FacePaintings))]
    public void Makeup_paints_only_where_its_anchors_are(string path, string word)
    {
        var sprite = _art.FindSprite(path)!;
        var visible = Visible(sprite);

        // A picture with no visible paint has no bounds to compare, so it has to fail here before
        // Value is read.
        Assert.NotNull(visible);
        var region = RegionOf(word);
        Assert.True(region.Contains(visible.Value), $"{path} paints at {visible} outside {region}");
    }

    [Theory]
    [InlineData("MakeupSource/BlushOn/BlushOn_1")]
    [InlineData("MakeupSource/BlushOn/BlushOn_7")]
    [InlineData("Makeup/BlushOn/BlushOn_2")]
    public void Blush_sits_on_both_cheeks_and_leaves_the_nose_bare(string path)
    {
        var sprite = _art.FindSprite(path)!;

        Assert.True(AlphaAt(sprite, FigureGeometry.CheekLeft.X, FigureGeometry.CheekLeft.Y) > 100);
        Assert.True(AlphaAt(sprite, FigureGeometry.CheekRight.X, FigureGeometry.CheekRight.Y) > 100);
        // The nose is probed on the figure's centre line at cheek height and must be fully clear,
        // so even a faint spill from either cheek fails.
        Assert.Equal(0, AlphaAt(sprite, FigureGeometry.CenterX, FigureGeometry.CheekLeft.Y));
    }

    [Theory]
    [InlineData("MakeupSource/Lip/Lip_1")]
    [InlineData("MakeupSource/Lip/Lip_17")]
    [InlineData("Makeup/Lip/Lip_9")]
    public void Lipstick_covers_the_lips_anchor(string path)
    {
        // Probed 0.2 units above the anchor, not on it; alpha above 200 of 255 means nearly opaque
        // paint.
        Assert.True(AlphaAt(_art.FindSprite(path)!, FigureGeometry.Lips.X, FigureGeometry.Lips.Y + 0.2f) > 200);
    }

    public static TheoryData<string> EyeShadeSources => [.. Enumerable.Range(1, 30).Select(n => $"MakeupSource/EyeShade/EyeShade_{n}")];

    [Theory]
    [MemberData(nameof(EyeShadeSources))]
    public void Eye_shadow_colours_the_lids_but_never_the_eye_itself(string path)
    {
        var sprite = _art.FindSprite(path)!;
        foreach (var eye in new[] { FigureGeometry.EyeLeft, FigureGeometry.EyeRight })
        {
            // The eye centre must have alpha 0, while the point 1.12 units above it, on the lid,
            // needs more than 60: shadow may be translucent but has to show.
            Assert.Equal(0, AlphaAt(sprite, eye.X, eye.Y));
            Assert.True(AlphaAt(sprite, eye.X, eye.Y + 1.12f) > 60, $"{path} leaves the lid over {eye} bare");
        }
    }

    [Fact]
    public void Eyes_lids_and_default_lens_sit_on_the_eye_anchors()
    {
        foreach (var path in new[] { EyesArt.OpenPath, EyesArt.LidPath, "Figure/Eyelid_Light", "Figure/Eyelid_Tan", "Figure/Eyelid_Deep", EyesArt.DefaultLensPath })
        {
            var sprite = _art.FindSprite(path);
            Assert.NotNull(sprite);
            Assert.Equal(FigureGeometry.FacePixelsPerUnit, sprite.PixelsPerUnit);
            foreach (var eye in new[] { FigureGeometry.EyeLeft, FigureGeometry.EyeRight })
                Assert.True(AlphaAt(sprite, eye.X, eye.Y) == 255, $"{path} is not opaque at the eye {eye}");
            // The lash region doubles as the limit for eyes, lids and lens: from 2.4 units outside
            // each eye, 1.5 below to 2.2 above.
            var visible = Visible(sprite)!.Value;
            Assert.True(RegionOf("Eyelashes").Contains(visible), $"{path} spreads to {visible}");
        }
    }

    [Fact]
    public void The_lens_is_the_iris_so_the_open_eye_has_white_at_its_centre_and_the_lens_does_not()
    {
        var open = _art.FindSprite(EyesArt.OpenPath)!;
        var lens = _art.FindSprite(EyesArt.DefaultLensPath)!;
        var eye = FigureGeometry.EyeLeft;

        var white = Colour(open, eye.X, eye.Y);
        // The lens is sampled 0.45 units to the side of the centre, whereas the open eye is
        // sampled at the centre itself.
        var iris = Colour(lens, eye.X + 0.45f, eye.Y);
        Assert.True(white.R > 200 && white.G > 200 && white.B > 200, $"the open eye is {white} at its centre");
        // A channel sum under 450 means an average below 150, clearly darker than the white, whose
        // channels each exceed 200.
        Assert.True(iris.R + iris.G + iris.B < 450, $"the lens is {iris} on its iris");
    }

    [Fact]
    public void Blink_lids_come_in_three_tones_and_the_plain_lid_is_the_light_one()
    {
        var eye = FigureGeometry.EyeRight;
        var tones = new[] { "Light", "Tan", "Deep" }.Select(t => Colour(_art.FindSprite($"Figure/Eyelid_{t}")!, eye.X, eye.Y + 0.4f)).ToArray();

        Assert.Equal(3, tones.Distinct().Count());
        // Brightness is compared as the plain sum of the channels and must fall strictly from
        // Light to Tan to Deep.
        Assert.True(tones[0].R + tones[0].G + tones[0].B > tones[1].R + tones[1].G + tones[1].B);
        Assert.True(tones[1].R + tones[1].G + tones[1].B > tones[2].R + tones[2].G + tones[2].B);
        Assert.Equal(_art.FindSprite("Figure/Eyelid_Light")!.Texture.Pixels, _art.FindSprite(EyesArt.LidPath)!.Texture.Pixels);
    }

    private static (int R, int G, int B) Colour(RunwayRivals.Engine.Rendering.Sprite sprite, float x, float y)
    {
        var r = sprite.Rect;
        // Scales figure units to pixels and shifts by the pivot: x = 1 at 48 pixels per unit, with
        // pivot 0.5 in a 480-wide sprite, gives 48 + 240 = 288, and Rect.X then moves it into the
        // texture.
        var px = (int)MathF.Floor(x * sprite.PixelsPerUnit + sprite.Pivot.X * r.Width) + r.X;
        // Figure y points up but texture rows run down, so the distance from the bottom is taken
        // from the height: y = 1 in a 480-high sprite with pivot 0.5 gives 480 - 288 = row 192.
        var py = (int)MathF.Floor(r.Height - (y * sprite.PixelsPerUnit + sprite.Pivot.Y * r.Height)) + r.Y;
        // Four bytes per pixel, row by row. The point is not range-checked, so callers must pass
        // one that lies inside the sprite.
        var i = (py * sprite.Texture.Width + px) * 4;
        var p = sprite.Texture.Pixels;
        return (p[i], p[i + 1], p[i + 2]);
    }
}
