/*
 * Runs ArtDiskCache against a real temporary folder: sprites are saved, loaded or opened again,
 * their files damaged, their family versions changed, and a recipe is sent through
 * CachingSpriteFactory. xUnit makes a new instance of the class for each test case, so each case
 * has its own folder, and Dispose removes what was written. TryLoad hands back a sprite to compare
 * at once, while TryOpen leaves the pixels unread and takes a callback that supplies them when the
 * file no longer can. SampleSprite provides repeatable pixels and Flip provides the damage.
 */
using System.Numerics;
using RunwayRivals.Art.Cache;
using RunwayRivals.Art.Drawing;
using RunwayRivals.Art.Fonts;
using RunwayRivals.Engine.Rendering;
using SkiaSharp;

namespace RunwayRivals.Art.Tests.Cache;

public sealed class ArtDiskCacheTests : IDisposable
{
    /// <summary>
    /// Only a name is made here. The folder appears when something is written to it, which is why
    /// Dispose first checks that it exists.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "rr-art-cache-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// The random generator is seeded from the size, so equal sizes give equal bytes: 37 by 23
    /// seeds with 37 * 31 + 23 = 1170. The pivot and border components all differ from one another,
    /// so a loader that swapped two of them would be caught.
    /// </summary>
    private static Sprite SampleSprite(string path, int width = 37, int height = 23)
    {
        var px = new byte[width * height * 4];
        var rng = new Random(width * 31 + height);
        rng.NextBytes(px);
        return new Sprite(path, new Texture(path, width, height, px), pivot: new Vector2(0.25f, 0.75f), pixelsPerUnit: 24, border: new Vector4(1, 2, 3, 4));
    }

    [Fact]
    public void A_saved_sprite_loads_with_the_same_pixels_pivot_scale_and_border()
    {
        var cache = new ArtDiskCache(_folder);
        var sprite = SampleSprite("Obj/Titles/Prom");
        cache.Save(sprite);

        // A second cache object on the same folder shows that the sprite comes from disk, not from
        // memory held by the first.
        Assert.True(new ArtDiskCache(_folder).TryLoad("Obj/Titles/Prom", out Sprite? loaded));
        Assert.Equal(sprite.Texture.Pixels, loaded.Texture.Pixels);
        Assert.Equal((sprite.Texture.Width, sprite.Texture.Height), (loaded.Texture.Width, loaded.Texture.Height));
        Assert.Equal(sprite.Pivot, loaded.Pivot);
        Assert.Equal(sprite.PixelsPerUnit, loaded.PixelsPerUnit);
        Assert.Equal(sprite.Border, loaded.Border);
        Assert.Equal("Obj/Titles/Prom", loaded.Name);
    }

    [Fact]
    public void A_sprite_on_part_of_its_texture_keeps_just_that_part()
    {
        var cache = new ArtDiskCache(_folder);
        var whole = SampleSprite("Sheet", 20, 10);
        var part = new Sprite("Part", whole.Texture, rect: new PixelRect(5, 2, 8, 6), pixelsPerUnit: 96);
        cache.Save(part);

        Assert.True(cache.TryLoad("Part", out Sprite? loaded));
        Assert.Equal((8, 6), (loaded.Texture.Width, loaded.Texture.Height));
        // The saved copy is packed 8 pixels wide while the sheet is 20 wide, so the rows are
        // compared one at a time. Row 0 of the part starts at byte (2 * 20 + 5) * 4 = 180 of the
        // sheet and at byte 0 of the loaded texture.
        for (var row = 0; row < 6; row++)
            Assert.Equal(whole.Texture.Pixels.AsSpan(((2 + row) * 20 + 5) * 4, 8 * 4).ToArray(), loaded.Texture.Pixels.AsSpan(row * 8 * 4, 8 * 4).ToArray());
    }

    [Fact]
    public void A_path_never_saved_is_a_miss()
    {
        Assert.False(new ArtDiskCache(_folder).TryLoad("Nothing/Here", out Sprite? _));
    }

    public static TheoryData<string> Damages => ["empty", "truncated header", "truncated pixels", "flipped pixel byte", "wrong magic", "extra bytes"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_is_ignored_and_replaced_by_the_next_save(string damage)
    {
        var cache = new ArtDiskCache(_folder);
        var sprite = SampleSprite("Kit/Panel");
        cache.Save(sprite);
        var file = cache.FileOf("Kit/Panel");
        var bytes = File.ReadAllBytes(file);
        // The last arm serves "extra bytes", so a new name in Damages needs an arm of its own or
        // it will run that case again.
        byte[] broken = damage switch
        {
            "empty" => [],
            "truncated header" => bytes[..20],
            "truncated pixels" => bytes[..(bytes.Length - 40)],
            "flipped pixel byte" => Flip(bytes, bytes.Length - 10),
            "wrong magic" => Flip(bytes, 0),
            _ => [.. bytes, 1, 2, 3],
        };
        File.WriteAllBytes(file, broken);

        Assert.False(cache.TryLoad("Kit/Panel", out Sprite? _));
        cache.Save(sprite);
        Assert.True(cache.TryLoad("Kit/Panel", out Sprite? again));
        Assert.Equal(sprite.Texture.Pixels, again.Texture.Pixels);
    }

    [Fact]
    public void An_opened_sprite_reads_its_pixels_only_when_asked_and_again_after_a_release()
    {
        var cache = new ArtDiskCache(_folder);
        var sprite = SampleSprite("Dressup/Hair/Hair_3");
        cache.Save(sprite);

        // The callback throws, so the test also fails if an intact file is passed over in favour
        // of drawing.
        Assert.True(cache.TryOpen("Dressup/Hair/Hair_3", () => throw new InvalidOperationException("no redraw wanted"), out var opened));
        // This has to be checked before the first use of Pixels, because reading that property is
        // what loads them.
        Assert.False(opened.Texture.HasPixels);
        Assert.Equal((sprite.Pivot, sprite.PixelsPerUnit, sprite.Border), (opened.Pivot, opened.PixelsPerUnit, opened.Border));
        Assert.Equal(sprite.Texture.Pixels, opened.Texture.Pixels);

        Assert.True(opened.Texture.ReleasePixels());
        Assert.False(opened.Texture.HasPixels);
        Assert.Equal(sprite.Texture.Pixels, opened.Texture.Pixels);
    }

    [Theory]
    [InlineData("flipped pixel byte")]
    [InlineData("deleted")]
    public void Pixels_damaged_after_opening_are_drawn_again(string damage)
    {
        var cache = new ArtDiskCache(_folder);
        var sprite = SampleSprite("Kit/Panel");
        cache.Save(sprite);
        Assert.True(cache.TryOpen("Kit/Panel", () => sprite.Texture.Pixels, out var opened));

        // The sprite is open but its pixels are still unread, so the damage is first met when
        // Pixels is read below. The callback given to TryOpen must then supply them.
        var file = cache.FileOf("Kit/Panel");
        if (damage == "deleted") File.Delete(file);
        else File.WriteAllBytes(file, Flip(File.ReadAllBytes(file), (int)new FileInfo(file).Length - 10));

        Assert.Equal(sprite.Texture.Pixels, opened.Texture.Pixels);
    }

    [Fact]
    public void A_painted_texture_keeps_its_pixels()
    {
        var cache = new ArtDiskCache(_folder);
        cache.Save(SampleSprite("Kit/Panel"));
        Assert.True(cache.TryOpen("Kit/Panel", () => [], out var opened));
        opened.Texture.Pixels[0] ^= 0xFF;
        // After this call the memory copy no longer matches the file. ReleasePixels must refuse,
        // since a later read from disk would lose the paint.
        opened.Texture.MarkChanged();

        Assert.False(opened.Texture.ReleasePixels());
        Assert.True(opened.Texture.HasPixels);
    }

    /// <summary>
    /// Works on a copy, so the caller's array keeps its bytes. XOR with a nonzero value changes the
    /// byte whatever it held before.
    /// </summary>
    private static byte[] Flip(byte[] bytes, int at)
    {
        var copy = (byte[])bytes.Clone();
        copy[at] ^= 0x5A;
        return copy;
    }

    [Fact]
    public void Bumping_one_family_version_invalidates_only_that_family()
    {
        var v1 = new ArtDiskCache(_folder, _ => 1);
        v1.Save(SampleSprite("ThemeCards/Prom"));
        v1.Save(SampleSprite("Kit/Coin"));

        // The same folder is read with version 2 for ThemeCards/ and 1 for the rest, so the Prom
        // file saved under version 1 no longer counts while the Coin file still does.
        var themesBumped = new ArtDiskCache(_folder, p => p.StartsWith("ThemeCards/", StringComparison.Ordinal) ? 2 : 1);
        Assert.False(themesBumped.TryLoad("ThemeCards/Prom", out Sprite? _));
        Assert.True(themesBumped.TryLoad("Kit/Coin", out Sprite? _));
    }

    [Fact]
    public void The_family_table_gives_the_longest_matching_prefix()
    {
        // A name without a folder gets the Loose value. The other two only have to be at least 1,
        // so raising a family's version does not break this test.
        Assert.Equal(ArtFamilyVersions.Loose, ArtFamilyVersions.Of("Cash"));
        Assert.True(ArtFamilyVersions.Of("Dressup/Accessory/Accessory_3") >= 1);
        Assert.True(ArtFamilyVersions.Of("ThemeBackgrounds/Prom") >= 1);
    }

    [Fact]
    public void Saving_where_nothing_can_be_written_logs_instead_of_throwing()
    {
        Directory.CreateDirectory(_folder);
        // A plain file stands where the cache wants a folder, so nothing can be created beneath
        // it. Save has to absorb that failure, the next load has to be a miss, and no temporary
        // file may be left behind.
        var blocker = Path.Combine(_folder, "blocked");
        File.WriteAllText(blocker, "a file where the cache folder should be");
        var cache = new ArtDiskCache(blocker);

        cache.Save(SampleSprite("Kit/Panel"));

        Assert.False(cache.TryLoad("Kit/Panel", out Sprite? _));
        Assert.Empty(Directory.GetFiles(_folder, "*.tmp", SearchOption.AllDirectories));
    }

    [Fact]
    public void Odd_path_segments_stay_inside_the_cache_folder()
    {
        var cache = new ArtDiskCache(_folder);
        var file = cache.FileOf("../../etc/passwd");
        // GetFullPath resolves any ".." before the comparison. The separator belongs to the
        // prefix, since a sibling folder whose name merely begins with the same text would
        // otherwise pass.
        Assert.StartsWith(cache.Folder + Path.DirectorySeparatorChar, Path.GetFullPath(file));
    }

    [Fact]
    public void The_factory_draws_once_then_serves_the_cached_copy()
    {
        var draws = 0;
        var recipe = new SpriteRecipe("Test/Dot", 16, 16, (c, _) =>
        {
            draws++;
            using var paint = new SKPaint { Color = SKColors.HotPink, IsAntialias = true };
            c.DrawCircle(8, 8, 6, paint);
        }, Pivot: new Vector2(0.5f, 0f), Trim: true);
        var context = new ArtContext(new FontFiles());

        // Each Make gets a new factory and a new cache object over the same folder, so a draw
        // count of 1 means that the second sprite came from the file left by the first.
        var first = new CachingSpriteFactory(context, new ArtDiskCache(_folder)).Make(recipe)!;
        var second = new CachingSpriteFactory(context, new ArtDiskCache(_folder)).Make(recipe)!;

        Assert.Equal(1, draws);
        Assert.Equal(first.Texture.Pixels, second.Texture.Pixels);
        Assert.Equal(first.Pivot, second.Pivot);
    }

    [Fact]
    public void The_cache_folder_is_named_after_the_generator_version()
    {
        var folder = ArtCacheFolder.ForGenerator(7, "/tmp/x");
        Assert.Equal(Path.Combine("/tmp/x", "RunwayRivals", "art-v7"), folder);
        Assert.True(Path.IsPathRooted(ArtCacheFolder.UserCacheRoot()));
    }
}
