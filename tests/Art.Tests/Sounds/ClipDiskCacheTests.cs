/*
 * Tests the cache that keeps rendered clips on disk, against real files in a temporary folder.
 * SampleClip supplies repeatable samples and CountingRecipe counts renders, which shows whether
 * LoadOrRender used the file or made the clip anew. Flip and Patch damage copies of a saved file's
 * bytes, so that TryLoad can be shown to turn them down. The folder is not created in advance; the
 * first save has to do that.
 */
using RunwayRivals.Art.Sounds;

namespace RunwayRivals.Art.Tests.Sounds;

public sealed class ClipDiskCacheTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each gets a folder of its own and cases
    /// cannot see one another's files.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "rr-clip-cache-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The folder may be missing, as some tests never save a clip, and Delete would throw on a
        // missing folder.
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    private static float[] SampleClip(int length = 5000)
    {
        // Seeded with the length, so equal lengths give equal samples and different lengths can be
        // told apart. Values lie between -0.9 and 0.9.
        var rng = new Random(length);
        return Enumerable.Range(0, length).Select(_ => (float)(rng.NextDouble() * 1.8 - 0.9)).ToArray();
    }

    /// <summary>A recipe that counts how often it is rendered.</summary>
    private sealed class CountingRecipe(string name, float[] samples, int version = 1)
    {
        public int Renders { get; private set; }

        /// <summary>
        /// Each read builds a new recipe, but they all add to the same Renders count. The samples
        /// are cloned so that a change to a rendered array cannot reach the array the test compares
        /// with.
        /// </summary>
        public SoundRecipe Recipe => new(name, () =>
        {
            Renders++;
            return (float[])samples.Clone();
        }, version);
    }

    [Fact]
    public void A_saved_clip_loads_back_sample_for_sample()
    {
        var samples = SampleClip();
        new ClipDiskCache(_folder).Save("Music/Menu", 3, samples);

        // Loaded through a second cache object, so the samples have to come from the file and not
        // from memory.
        Assert.True(new ClipDiskCache(_folder).TryLoad("Music/Menu", 3, out var loaded));
        Assert.Equal(samples, loaded);
        // Only the finished file is left: the temporary one was renamed into place.
        Assert.Equal([new ClipDiskCache(_folder).FileOf("Music/Menu")], Directory.GetFiles(_folder));
    }

    [Fact]
    public void A_clip_is_rendered_once_and_loaded_on_later_runs()
    {
        var source = new CountingRecipe("Sfx/Gem", SampleClip());

        // Two cache objects on one folder stand for two runs of the program.
        var first = new ClipDiskCache(_folder).LoadOrRender(source.Recipe);
        var second = new ClipDiskCache(_folder).LoadOrRender(source.Recipe);

        Assert.Equal(1, source.Renders);
        Assert.Equal(first, second);
    }

    [Fact]
    public void A_new_recipe_version_renders_again_and_replaces_the_old_file()
    {
        var cache = new ClipDiskCache(_folder);
        // The lengths tell the versions apart: 300 samples for version 1 and 400 for version 2.
        cache.Save("Music/Play", 1, SampleClip(300));
        var newer = new CountingRecipe("Music/Play", SampleClip(400), version: 2);

        Assert.False(cache.TryLoad("Music/Play", 2, out _));
        Assert.Equal(400, cache.LoadOrRender(newer.Recipe).Length);
        Assert.Equal(1, newer.Renders);
        Assert.True(cache.TryLoad("Music/Play", 2, out var loaded));
        Assert.Equal(400, loaded.Length);
        // Saving version 2 replaced the file, so version 1 can no longer be loaded.
        Assert.False(cache.TryLoad("Music/Play", 1, out _));
    }

    /// <summary>
    /// Each label picks one arm of the switch in the test below, so a label added here needs its
    /// arm there.
    /// </summary>
    public static TheoryData<string> Damages => ["empty", "truncated header", "truncated samples", "extra bytes", "flipped sample byte", "wrong magic", "count too large", "negative count", "other sample rate", "other format"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_is_not_a_hit_and_is_rendered_again(string damage)
    {
        var cache = new ClipDiskCache(_folder);
        var samples = SampleClip(1000);
        cache.Save("Sfx/Coin", 1, samples);
        var file = cache.FileOf("Sfx/Coin");
        var bytes = File.ReadAllBytes(file);
        // The header is addressed by fixed byte offsets: format at 8, sample rate at 16 and sample
        // count at 20, so cutting at 20 ends the file just before the count. These must follow the
        // file layout if it changes. The flipped middle byte leaves the length and header as they
        // were, so only a check on the content can notice it.
        bytes = damage switch
        {
            "empty" => [],
            "truncated header" => bytes[..20],
            "truncated samples" => bytes[..^7],
            "extra bytes" => [.. bytes, 1, 2, 3, 4],
            "flipped sample byte" => Flip(bytes, bytes.Length / 2),
            "wrong magic" => Flip(bytes, 0),
            "count too large" => Patch(bytes, 20, int.MaxValue),
            "negative count" => Patch(bytes, 20, -5),
            "other sample rate" => Patch(bytes, 16, 22050),
            "other format" => Patch(bytes, 8, 99),
            _ => throw new ArgumentException(damage),
        };
        File.WriteAllBytes(file, bytes);

        // Damage has to come back as a plain false; an exception from TryLoad would fail the test.
        Assert.False(cache.TryLoad("Sfx/Coin", 1, out _));
        var source = new CountingRecipe("Sfx/Coin", samples);
        Assert.Equal(samples, cache.LoadOrRender(source.Recipe));
        Assert.Equal(1, source.Renders);
        // The rendered clip was written over the damaged file.
        Assert.True(cache.TryLoad("Sfx/Coin", 1, out _));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_still_gives_the_rendered_clip()
    {
        // A file where the folder should be: every save fails, and that must not reach the caller.
        File.WriteAllText(_folder, "in the way");
        try
        {
            var cache = new ClipDiskCache(_folder);
            var source = new CountingRecipe("Sfx/Pick", SampleClip(200));
            Assert.Equal(200, cache.LoadOrRender(source.Recipe).Length);
            Assert.False(cache.TryLoad("Sfx/Pick", 1, out _));
        }
        finally
        {
            // Dispose only removes a directory, so the blocking file has to be deleted here, even
            // when an assertion fails.
            File.Delete(_folder);
        }
    }

    [Fact]
    public void Clip_names_become_single_safe_file_names_inside_the_folder()
    {
        var cache = new ClipDiskCache(_folder);
        foreach (var name in new[] { "Music/Menu", "../../escape", "Sfx/Click" })
        {
            var file = cache.FileOf(name);
            // A separator left in the file name would make the parent something other than the
            // cache folder, so this catches nested names as well as ones that climb out with "..".
            Assert.Equal(cache.Folder, Path.GetDirectoryName(file));
        }
        Assert.NotEqual(cache.FileOf("Music/Menu"), cache.FileOf("Music/Play"));
    }

    private static byte[] Flip(byte[] bytes, int at)
    {
        var copy = (byte[])bytes.Clone();
        // XOR with a nonzero value changes the byte whatever it held, so the copy is sure to
        // differ.
        copy[at] ^= 0x5A;
        return copy;
    }

    private static byte[] Patch(byte[] bytes, int at, int value)
    {
        var copy = (byte[])bytes.Clone();
        // Overwrites four bytes in the machine's own byte order; on a little-endian machine -5
        // becomes FB FF FF FF.
        BitConverter.GetBytes(value).CopyTo(copy, at);
        return copy;
    }
}
