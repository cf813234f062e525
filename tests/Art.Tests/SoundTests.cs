/*
 * Checks the synthesised sounds by measuring their samples: length, level, silence at the ends,
 * loop seams and rhythm. Finished clips come from an ArtCatalogue shared through the class
 * fixture, and Mastering supplies the peak and RMS figures the limits are compared with. Onsets
 * finds clicks for the spin wheel test. Two tests leave the catalogue aside and feed hand-made
 * samples straight to the limiter and the WAV writer.
 */
using RunwayRivals.Art.Sounds.Synth;

namespace RunwayRivals.Art.Tests;

public class SoundTests(CatalogueFixture fixture) : IClassFixture<CatalogueFixture>
{
    /// <summary>
    /// Shared by the tests of this class, so a long music track need not be synthesised anew for
    /// each of them.
    /// </summary>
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
        ["Sfx/Gem"] = (0.5, 1.2),
        ["Sfx/WinFanfare"] = (2.2, 3.0),
        ["Sfx/LoseFanfare"] = (1.7, 2.4),
        ["Sfx/ScanHum"] = (2.0, 2.0),
        ["Sfx/RouletteRattle"] = (0.08, 0.16),
        ["Sfx/RouletteStop"] = (0.3, 1.0),
        ["Sfx/SpinWhirr"] = (2.7, 3.3),
        ["Sfx/Swoosh"] = (0.15, 0.4),
        ["Sfx/Countdown"] = (0.15, 0.4),
        ["Sfx/CountdownGo"] = (0.3, 0.8),
        ["Sfx/Unlock"] = (0.8, 2.0),
        ["Sfx/Error"] = (0.2, 0.6),
        ["Sfx/Camera"] = (0.15, 0.5),
        ["Sfx/Brush"] = (0.2, 0.6),
        ["Sfx/Pick"] = (0.05, 0.2),
        ["Sfx/Purchase"] = (0.5, 1.4),
        ["Music/Menu"] = (60, 70),
        ["Music/Play"] = (60, 70),
    };

    /// <summary>
    /// The cases come from the catalogue, not from Lengths, so a newly added clip is tested at once
    /// and fails until it is given a length.
    /// </summary>
    public static TheoryData<string> ClipNames => [.. new ArtCatalogue().ClipNames.Order()];

    [Theory]
    [MemberData(nameof(ClipNames))]
    public void Every_sound_is_audible_never_clips_and_has_its_length(string name)
    {
        Assert.True(Lengths.TryGetValue(name, out var length), $"{name} has no expected length in this test");
        var clip = _art.FindClip(name);

        Assert.NotNull(clip);
        Assert.Equal(44100, clip.SampleRate);
        // Both limits are inclusive. Sfx/ScanHum has 2.0 for both, so it must last exactly two
        // seconds, or 88200 samples.
        Assert.InRange(clip.Duration, length.Min, length.Max);
        // Checked before the level figures, because a NaN or infinity would make peak and RMS
        // meaningless.
        Assert.All(clip.Samples, s => Assert.True(float.IsFinite(s)));
        Assert.InRange(Mastering.Peak(clip.Samples), 0.3f, 0.95f);
        Assert.True(Mastering.Rms(clip.Samples) > 0.03f, $"{name} is nearly silent");
        // Every sound fades to nothing at its end, so stopping it never clicks.
        Assert.True(Math.Abs(clip.Samples[^1]) < 0.01f);
    }

    [Theory]
    [InlineData("Music/Menu", 120, 32)]
    [InlineData("Music/Play", 128, 32)]
    public void Music_loops_are_whole_bars_that_start_and_end_at_silence(string name, double bpm, int bars)
    {
        var samples = _art.FindClip(name)!.Samples;
        // Four beats to a bar: Music/Menu is 32 * 4 * 60 / 120 = 64 s or 2822400 samples, and
        // Music/Play is 32 * 4 * 60 / 128 = 60 s or 2646000 samples, which just meets the minimum
        // on the next line.
        Assert.Equal((int)Math.Round(bars * 4 * 60.0 / bpm * 44100), samples.Length);
        Assert.True(samples.Length >= 60 * 44100);
        Assert.True(Math.Abs(samples[0]) < 0.01f);
        Assert.True(Math.Abs(samples[^1]) < 0.01f);
        // The tail of the last bar is folded onto the start, so the end rings on instead of dropping to silence.
        Assert.True(Mastering.Rms(samples.AsSpan(samples.Length - 4410)) > 0.01f);
        // 4410 samples are a tenth of a second. The outermost samples must be near zero, yet the
        // stretch beside each end still has to sound.
        Assert.True(Mastering.Rms(samples.AsSpan(0, 4410)) > 0.01f);
    }

    [Theory]
    [InlineData("Music/Menu", 120)]
    [InlineData("Music/Play", 128)]
    public void Every_section_of_the_music_keeps_playing(string name, double bpm)
    {
        // A repeated section copied to the wrong place, or left out, shows up as a near-silent or doubled stretch.
        var samples = _art.FindClip(name)!.Samples;
        // A section is eight bars: 16 s at 120 bpm and 15 s at 128, so four of them fill the
        // 32-bar track exactly.
        var samplesPerSection = (int)Math.Round(8 * 4 * 60.0 / bpm * 44100);
        var levels = Enumerable.Range(0, 4).Select(i => Mastering.Rms(samples.AsSpan(i * samplesPerSection, samplesPerSection))).ToArray();
        // Levels are relative to the loudest section: if that has an RMS of 0.2, the others need
        // at least 0.08.
        Assert.All(levels, l => Assert.InRange(l, levels.Max() * 0.4f, levels.Max()));
    }

    [Fact]
    public void The_scan_hum_loops_seamlessly()
    {
        var s = _art.FindClip("Sfx/ScanHum")!.Samples;
        Assert.True(Math.Abs(s[0]) < 0.01f && Math.Abs(s[^1]) < 0.01f);
        // Across the seam the wave keeps its slope: the step from the last sample to the first is like the step after it.
        var seam = s[0] - s[^1];
        var next = s[1] - s[0];
        // With s[^1] = -0.002, s[0] = 0 and s[1] = 0.002, both steps are 0.002 and the difference
        // is zero. A jump at the seam would make the two steps differ.
        Assert.True(Math.Abs(seam - next) < 0.003f, $"seam step {seam}, next step {next}");
        // The last two samples, carried on in a straight line, land where the first one is.
        Assert.True(Math.Abs(s[0] - (2 * s[^1] - s[^2])) < 0.002f);
    }

    [Fact]
    public void The_spin_wheel_slows_down()
    {
        var s = _art.FindClip("Sfx/SpinWhirr")!.Samples;
        var clicks = Onsets(s);
        // This must come before the gaps are read, since those index the first two and last two
        // clicks.
        Assert.True(clicks.Count >= 12, $"only {clicks.Count} clicks");
        var firstGap = clicks[1] - clicks[0];
        var lastGap = clicks[^1] - clicks[^2];
        // Positions are window starts, so gaps are multiples of 220 samples: a first gap of 1100
        // needs a last gap above 4400.
        Assert.True(lastGap > firstGap * 4, $"gaps {firstGap} then {lastGap}");
    }

    [Fact]
    public void Sounds_are_made_once_and_the_same_on_every_run()
    {
        // Within one catalogue the very same object must come back; a second catalogue can only be
        // compared sample by sample.
        Assert.Same(_art.FindClip("Sfx/Sparkle"), _art.FindClip("Sfx/Sparkle"));
        Assert.Equal(_art.FindClip("Sfx/Sparkle")!.Samples, new ArtCatalogue().FindClip("Sfx/Sparkle")!.Samples);
    }

    /// <summary>
    /// NaN marks inputs without an exact expected value. Those have to keep their sign and land
    /// above 0.6 but no higher than the ceiling, whereas 0.3 and -0.5 must come through unchanged.
    /// </summary>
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
        // A 44-byte header, then four samples of two bytes. The sample rate sits at offset 24, the
        // data size at 40, and the samples start at 44.
        Assert.Equal(44 + 8, bytes.Length);
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
        Assert.Equal(22050, BitConverter.ToInt32(bytes, 24));
        Assert.Equal(8, BitConverter.ToInt32(bytes, 40));
        // The second sample: 0.5 * 32767 = 16383.5, which has to round up to 16384 and not be cut
        // to 16383.
        Assert.Equal(16384, BitConverter.ToInt16(bytes, 46));
        Assert.Equal(-short.MaxValue, BitConverter.ToInt16(bytes, 48));
        // Out-of-range samples are clamped, not wrapped.
        Assert.Equal(short.MaxValue, BitConverter.ToInt16(bytes, 50));
    }

    /// <summary>Where the sound jumps up from quiet: a crude click finder on 5 ms windows.</summary>
    private static List<int> Onsets(float[] s)
    {
        // 220 / 44100 is about 5 ms. A remainder shorter than a window at the end of the sound is
        // not examined.
        const int window = 220;
        var onsets = new List<int>();
        var previous = 0f;
        for (var at = 0; at + window <= s.Length; at += window)
        {
            var peak = Mastering.Peak(s.AsSpan(at, window));
            // A click must be loud in itself and 2.5 times the window before it: after a peak of
            // 0.1 it takes more than 0.25. A sustained loud stretch therefore counts once, at its
            // start, and a loud first window counts because previous begins at zero.
            if (peak > 0.2f && peak > previous * 2.5f) onsets.Add(at);
            previous = peak;
        }
        return onsets;
    }
}
