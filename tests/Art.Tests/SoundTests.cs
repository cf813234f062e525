using RunwayRivals.Art.Sounds.Synth;

namespace RunwayRivals.Art.Tests;

public class SoundTests(CatalogueFixture fixture) : IClassFixture<CatalogueFixture>
{
    private readonly ArtCatalogue _art = fixture.Catalogue;

    /// <summary>How long each sound should last, in seconds.</summary>
    private static readonly Dictionary<string, (double Min, double Max)> Lengths = new()
    {
        ["Sfx/Click"] = (0.03, 0.15),
        ["Sfx/Tick"] = (0.01, 0.08),
        ["Sfx/Pop"] = (0.05, 0.3),
        ["Sfx/Whoosh"] = (0.3, 0.6),
        ["Sfx/Slide"] = (0.2, 0.5),
        ["Sfx/Coin"] = (0.2, 0.8),
        ["Sfx/Sparkle"] = (0.3, 1.2),
        ["Sfx/Complete"] = (0.5, 1.5),
        ["Sfx/TitleSting"] = (1.0, 1.5),
        ["Music/Menu"] = (14, 17),
        ["Music/Play"] = (14, 17),
    };

    public static TheoryData<string> ClipNames => [.. new ArtCatalogue().ClipNames.Order()];

    [Theory]
    [MemberData(nameof(ClipNames))]
    public void Every_sound_is_audible_never_clips_and_has_its_length(string name)
    {
        Assert.True(Lengths.TryGetValue(name, out var length), $"{name} has no expected length in this test");
        var clip = _art.FindClip(name);

        Assert.NotNull(clip);
        Assert.Equal(44100, clip.SampleRate);
        Assert.InRange(clip.Duration, length.Min, length.Max);
        Assert.All(clip.Samples, s => Assert.True(float.IsFinite(s)));
        Assert.InRange(Mastering.Peak(clip.Samples), 0.3f, 0.95f);
        Assert.True(Mastering.Rms(clip.Samples) > 0.03f, $"{name} is nearly silent");
        // Every sound fades to nothing at its end, so stopping it never clicks.
        Assert.True(Math.Abs(clip.Samples[^1]) < 0.01f);
    }

    [Theory]
    [InlineData("Music/Menu", 120, 8)]
    [InlineData("Music/Play", 128, 8)]
    public void Music_loops_are_whole_bars_that_start_and_end_at_silence(string name, double bpm, int bars)
    {
        var samples = _art.FindClip(name)!.Samples;
        Assert.Equal((int)Math.Round(bars * 4 * 60.0 / bpm * 44100), samples.Length);
        Assert.True(Math.Abs(samples[0]) < 0.01f);
        Assert.True(Math.Abs(samples[^1]) < 0.01f);
        // The tail of the last bar is folded onto the start, so the end rings on instead of dropping to silence.
        Assert.True(Mastering.Rms(samples.AsSpan(samples.Length - 4410)) > 0.01f);
    }

    [Fact]
    public void Sounds_are_made_once_and_the_same_on_every_run()
    {
        Assert.Same(_art.FindClip("Sfx/Sparkle"), _art.FindClip("Sfx/Sparkle"));
        Assert.Equal(_art.FindClip("Sfx/Sparkle")!.Samples, new ArtCatalogue().FindClip("Sfx/Sparkle")!.Samples);
    }

    [Theory]
    [InlineData(0.3f, 0.3f)]
    [InlineData(-0.5f, -0.5f)]
    [InlineData(0.95f, float.NaN)]
    [InlineData(40f, float.NaN)]
    [InlineData(-40f, float.NaN)]
    public void The_limiter_passes_quiet_samples_and_keeps_loud_ones_under_the_ceiling(float input, float expected)
    {
        var s = new[] { input };
        Mastering.SoftLimit(s);
        if (float.IsNaN(expected))
        {
            Assert.True(Math.Abs(s[0]) <= Mastering.Ceiling);
            Assert.True(Math.Sign(s[0]) == Math.Sign(input) && Math.Abs(s[0]) > 0.6f);
        }
        else
        {
            Assert.Equal(expected, s[0]);
        }
    }

    [Fact]
    public void A_wav_file_holds_the_clip_as_16_bit_mono()
    {
        var clip = new Engine.Audio.AudioClip("probe", [0f, 0.5f, -1f, 2f], 22050);
        using var stream = new MemoryStream();
        WavWriter.Write(stream, clip);
        var bytes = stream.ToArray();
        Assert.Equal(44 + 8, bytes.Length);
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
        Assert.Equal(22050, BitConverter.ToInt32(bytes, 24));
        Assert.Equal(8, BitConverter.ToInt32(bytes, 40));
        Assert.Equal(16384, BitConverter.ToInt16(bytes, 46));
        Assert.Equal(-short.MaxValue, BitConverter.ToInt16(bytes, 48));
        // Out-of-range samples are clamped, not wrapped.
        Assert.Equal(short.MaxValue, BitConverter.ToInt16(bytes, 50));
    }
}
