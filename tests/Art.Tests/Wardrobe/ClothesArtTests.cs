/*
 * Checks the finished clothing art against the figure it is worn by: item numbering, icon layout,
 * and where dresses, tops, bottoms and shoes fall on the body. The tests look sprites up in one
 * catalogue that xUnit builds once for the class and shares between them, so they must only read
 * it. PixelBounds finds the solid pixels of a texture, and FigureExtent turns those into figure
 * units that can be compared with FigureGeometry. PixelAt goes the other way, from a figure point
 * to a pixel of a composed picture. Two tests also read the design lists directly, to check that
 * themes keep their look and vary in cut.
 */
using System.Text.RegularExpressions;
using RunwayRivals.Art.Figure;
using RunwayRivals.Art.Wardrobe;
using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Art.Tests.Wardrobe;

public sealed partial class ClothesArtTests(CatalogueFixture fixture) : IClassFixture<CatalogueFixture>
{
    private readonly ArtCatalogue _art = fixture.Catalogue;

    /// <summary>
    /// These totals are written out by hand and must match the catalogue exactly. The ranges for
    /// Dresses and Shoes below repeat 48 and 38, so a new item means changing both places.
    /// </summary>
    public static TheoryData<string, int> Counts => new() { { "Dress", 48 }, { "Top", 18 }, { "Bottom", 11 }, { "Shoes", 38 } };

    public static TheoryData<int> Dresses => [.. Enumerable.Range(1, 48)];

    public static TheoryData<int> Shoes => [.. Enumerable.Range(1, 38)];

    [Theory]
    [MemberData(nameof(Counts))]
    public void Each_category_has_its_items_numbered_from_one_with_an_icon_each(string word, int count)
    {
        // A path counts only when its folder and its file prefix are both the category word:
        // Dressup/Dress/Dress_12 gives 12. Parsing before ordering sorts by value, so 10 follows 9
        // and not 1.
        var numbers = _art.SpritePaths.Select(p => ItemNumber().Match(p)).Where(m => m.Success && m.Groups[1].Value == word && m.Groups[2].Value == word)
            .Select(m => int.Parse(m.Groups[3].Value)).Order().ToArray();
        // Comparing whole sequences makes a gap, a duplicate and a surplus number fail alike.
        Assert.Equal(Enumerable.Range(1, count), numbers);
        for (var n = 1; n <= count; n++) Assert.Contains(ClothesArt.IconPath(word, n), _art.SpritePaths);
        Assert.DoesNotContain(ClothesArt.ItemPath(word, count + 1), _art.SpritePaths);
    }

    [Theory]
    [InlineData("Dress", 1)]
    [InlineData("Top", 7)]
    [InlineData("Bottom", 11)]
    [InlineData("Shoes", 38)]
    public void Icons_are_square_with_the_item_centred_on_a_clear_background(string word, int number)
    {
        var icon = _art.FindSprite(ClothesArt.IconPath(word, number))!;
        Assert.Equal((ClothesIcon.Size, ClothesIcon.Size), (icon.Texture.Width, icon.Texture.Height));
        var t = icon.Texture;
        Assert.Equal(0, t.AlphaAt(0, 0));
        Assert.Equal(0, t.AlphaAt(t.Width - 1, t.Height - 1));
        var (x0, y0, x1, y1) = PixelBounds(t);
        // Fitted: the item fills most of the square along its long side and is centred.
        Assert.True(Math.Max(x1 - x0, y1 - y0) > t.Width * 0.7f, $"{word}_{number} fills only {x1 - x0}x{y1 - y0}");
        // Only the horizontal midpoint is tested. On a 100 pixel icon, bounds of 10 to 88 give 49,
        // inside the allowed 40 to 60.
        Assert.InRange((x0 + x1) / 2f, t.Width * 0.4f, t.Width * 0.6f);
    }

    [Theory]
    [MemberData(nameof(Dresses))]
    public void Dresses_sit_between_the_shoulders_and_their_hem(int number)
    {
        // Item numbers start at one and the list at zero, so dress 1 is entry 0.
        var design = DressCollection.All[number - 1];
        var (left, bottom, right, top) = FigureExtent(_art.FindSprite(ClothesArt.ItemPath("Dress", number))!);
        Assert.InRange(top, FigureGeometry.Bust.Y, FigureGeometry.Chin.Y);
        Assert.True(left < FigureGeometry.CenterX - FigureGeometry.WaistHalfWidth && right > FigureGeometry.CenterX + FigureGeometry.WaistHalfWidth, $"dress {number} does not cover the waist");
        // Figure y grows upwards, so a lower hem is a smaller number. Long hems may end from 1.5
        // below the sole line to 6 below the knee; the others from 9 below the knee to 4 below the
        // hips. The band 6 to 9 below the knee is accepted for both.
        if (design.Length is HemLength.Maxi or HemLength.Floor)
            Assert.InRange(bottom, FigureGeometry.SoleY - 1.5f, FigureGeometry.KneeLeft.Y - 6f);
        else
            Assert.InRange(bottom, FigureGeometry.KneeLeft.Y - 9f, FigureGeometry.Hips.Y - 4f);
    }

    [Theory]
    [MemberData(nameof(Shoes))]
    public void Shoes_stand_on_the_sole_line_under_both_ankles(int number)
    {
        var sprite = _art.FindSprite(ClothesArt.ItemPath("Shoes", number))!;
        var (left, bottom, right, top) = FigureExtent(sprite);
        Assert.InRange(bottom, FigureGeometry.SoleY - 0.5f, FigureGeometry.SoleY + 0.3f);
        // One sprite holds the pair, so its extent has to enclose both ankles.
        Assert.True(left < FigureGeometry.AnkleLeft.X && right > FigureGeometry.AnkleRight.X, $"shoes {number} miss a foot");
        Assert.True(top < FigureGeometry.KneeLeft.Y, $"shoes {number} reach above the knee");
    }

    [Fact]
    public void Bottoms_hang_from_the_waist_and_tops_start_at_the_shoulders()
    {
        for (var n = 1; n <= BottomCollection.All.Count; n++)
        {
            var (_, _, _, top) = FigureExtent(_art.FindSprite(ClothesArt.ItemPath("Bottom", n))!);
            Assert.InRange(top, FigureGeometry.Waist.Y, FigureGeometry.Waist.Y + 1.5f);
        }
        for (var n = 1; n <= TopCollection.All.Count; n++)
        {
            var (_, bottom, _, top) = FigureExtent(_art.FindSprite(ClothesArt.ItemPath("Top", n))!);
            Assert.InRange(top, FigureGeometry.Bust.Y, FigureGeometry.Chin.Y);
            Assert.True(bottom > FigureGeometry.KneeLeft.Y, $"top {n} falls past the knee");
        }
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(4, 2)]
    [InlineData(16, 7)]
    public void A_top_covers_the_bottoms_waistband(int top, int bottom)
    {
        // The white tee, the cable sweater and the blazer, over skirts and trousers: at the waist the top shows.
        var withTop = FigureComposer.Compose(_art, [(ClothesArt.ItemPath("Bottom", bottom), 5), (ClothesArt.ItemPath("Top", top), 6)], 730);
        var topOnly = FigureComposer.Compose(_art, [(ClothesArt.ItemPath("Top", top), 6)], 730);
        // The probe lies just under the top edge of the waistband, where a bottom drawn over the
        // top would show.
        var probe = (X: FigureGeometry.CenterX + 2.0f, Y: BottomDrawing.WaistbandTopY - 0.4f);
        // Requiring an opaque pixel first keeps the next comparison from passing on two empty
        // ones.
        Assert.Equal(255, PixelAt(topOnly, probe.X, probe.Y).A);
        Assert.Equal(PixelAt(topOnly, probe.X, probe.Y), PixelAt(withTop, probe.X, probe.Y));
    }

    [Fact]
    public void Theme_ranges_carry_their_looks()
    {
        // Prom gowns are mostly long; wedding dresses and wedding shoes are pale.
        Assert.True(DressCollection.All.Take(8).Count(d => d.Length is HemLength.Floor or HemLength.Maxi) >= 5);
        for (var n = 41; n <= 48; n++) Assert.True(MeanLightness(ClothesArt.ItemPath("Dress", n)) > 0.8f, $"wedding dress {n} is not pale");
        // WeddingFirst is a zero-based offset, as OfficeFirst is in the Skip below, so adding one
        // gives the first item number.
        for (var n = ShoeCollection.WeddingFirst + 1; n <= ShoeCollection.WeddingFirst + 10; n++)
            Assert.True(MeanLightness(ClothesArt.ItemPath("Shoes", n)) > 0.75f, $"wedding shoes {n} are not pale");
        var office = ShoeCollection.All.Skip(ShoeCollection.OfficeFirst).Take(10);
        Assert.All(office, s => Assert.Contains(s.Style, new[] { ShoeStyle.Pump, ShoeStyle.Loafer, ShoeStyle.Slingback }));
        Assert.Equal(["Prom", "Street", "Office", "Sporty", "Fairy", "Wedding"], Enumerable.Range(0, 6).Select(i => DressCollection.ThemeOf(i * 8 + 7)));
    }

    [Fact]
    public void Designs_in_a_theme_differ_in_cut_not_only_in_colour()
    {
        for (var theme = 0; theme < 6; theme++)
        {
            // Six themes of eight cover all 48 dresses. At least six of a theme's eight skirt and
            // neckline pairs must differ, so at most two dresses may repeat a pair already used.
            var range = DressCollection.All.Skip(theme * 8).Take(8).ToArray();
            Assert.True(range.Select(d => (d.Skirt, d.Neckline)).Distinct().Count() >= 6, $"theme {theme} repeats its cuts");
        }
    }

    /// <summary>
    /// Averages the three colour channels over nearly opaque pixels, on a scale from 0 to 1; a
    /// pixel of 255, 255, 204 counts as about 0.93. Soft edges below alpha 250 are left out. With
    /// no such pixel the result is 0, which fails the paleness checks instead of dividing by zero.
    /// </summary>
    private float MeanLightness(string path)
    {
        var t = _art.FindSprite(path)!.Texture;
        double sum = 0;
        var n = 0;
        for (var i = 0; i < t.Pixels.Length; i += 4)
        {
            if (t.Pixels[i + 3] < 250) continue;
            sum += (t.Pixels[i] + t.Pixels[i + 1] + t.Pixels[i + 2]) / (3 * 255.0);
            n++;
        }
        return n == 0 ? 0 : (float)(sum / n);
    }

    /// <summary>Figure-space bounds of a sprite's solid pixels, its pivot placed at the figure origin.</summary>
    private static (float Left, float Bottom, float Right, float Top) FigureExtent(Sprite sprite)
    {
        var (x0, y0, x1, y1) = PixelBounds(sprite.Texture, sprite.Rect);
        var r = sprite.Rect;
        var ppu = sprite.PixelsPerUnit;
        float X(int px) => (px - r.X - sprite.Pivot.X * r.Width) / ppu;
        // Texture rows run down while figure y runs up, hence the flip. With a height of 100, a
        // pivot at 0 and 10 pixels per unit, row 0 lands at 10 and row 100 at 0.
        float Y(int py) => (r.Height - (py - r.Y) - sprite.Pivot.Y * r.Height) / ppu;
        // The bounds name the last solid pixel, so one is added to reach its outer edge.
        return (X(x0), Y(y1 + 1), X(x1 + 1), Y(y0));
    }

    /// <summary>
    /// Returns inclusive bounds of pixels with alpha 128 or more, within the rectangle or, when it
    /// is null, the whole texture. Fainter edge pixels do not widen the result.
    /// </summary>
    private static (int X0, int Y0, int X1, int Y1) PixelBounds(Texture t, PixelRect? rect = null)
    {
        var r = rect ?? new PixelRect(0, 0, t.Width, t.Height);
        int x0 = int.MaxValue, y0 = int.MaxValue, x1 = -1, y1 = -1;
        for (var y = r.Y; y < r.Y + r.Height; y++)
        {
            for (var x = r.X; x < r.X + r.Width; x++)
            {
                if (t.AlphaAt(x, y) < 128) continue;
                x0 = Math.Min(x0, x); x1 = Math.Max(x1, x);
                y0 = Math.Min(y0, y); y1 = Math.Max(y1, y);
            }
        }
        // x1 keeps its starting value of -1 only when no pixel passed, so this stops an empty
        // sprite before its meaningless bounds are used.
        Assert.True(x1 >= 0, "nothing solid was drawn");
        return (x0, y0, x1, y1);
    }

    private static (byte R, byte G, byte B, byte A) PixelAt(Texture texture, float x, float y)
    {
        var frame = FigureComposer.DefaultFrame;
        var scale = texture.Height / (frame.Bottom - frame.Top);
        // Row 0 lies at frame.Bottom. The row is cut to a whole number before it is multiplied by
        // the width; otherwise its fraction would shift the column. Each pixel takes four bytes.
        var i = ((int)((frame.Bottom - y) * scale) * texture.Width + (int)((x - frame.Left) * scale)) * 4;
        return (texture.Pixels[i], texture.Pixels[i + 1], texture.Pixels[i + 2], texture.Pixels[i + 3]);
    }

    [GeneratedRegex(@"^Dressup/(\w+)/(\w+)_(\d+)$")]
    private static partial Regex ItemNumber();
}
