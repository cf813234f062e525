using RunwayRivals.Art.Sounds.Synth;

namespace RunwayRivals.Art.Tests.Sounds;

public class LoopTrackTests
{
    [Fact]
    public void A_repeated_section_lands_once_on_every_target_with_its_ringing_tail()
    {
        // Eight bars at 120: a two-bar section is 4 s, and a copy carries 3 s of tail with it.
        var track = new LoopTrack(120, 8);
        Voices.Bell(track.Send, track.At(0), 72, 0.5f, 0.3);
        Voices.Bell(track.Send, track.At(7), 79, 0.5f, 0.6);
        var before = (float[])track.Send.Clone();
        var copyLength = track.At(8) + 3 * Voices.Rate;

        track.Repeat(0, 8, 8, 24);

        // The second target gets the section as it was, not with the first copy's opening leaked into it.
        Assert.Equal(before.AsSpan(0, copyLength).ToArray(), track.Send.AsSpan(track.At(24), copyLength).ToArray());
        // The first target holds the section's own ringing tail plus the copy.
        var at = track.At(8);
        for (var i = 0; i < copyLength; i += 97)
            Assert.Equal(before[at + i] + before[i], track.Send[at + i], 1e-6f);
    }
}
