using RunwayRivals.Art.Sounds.Synth;

namespace RunwayRivals.Art.Sounds;

/// <summary>
/// The two music loops. Menu: a relaxed pop groove in C major at 120 beats a minute. Play: a driving dance loop in
/// A minor at 128. Both are eight bars and loop without a seam.
/// </summary>
public static class MusicTracks
{
    public static void Register(SoundTable table)
    {
        table.Add("Music/Menu", Menu);
        table.Add("Music/Play", Play);
    }

    private sealed record Chord(int Bass, int[] Notes);

    private static readonly Chord C = new(48, [64, 67, 72]);
    private static readonly Chord G = new(43, [62, 67, 71]);
    private static readonly Chord Am = new(45, [64, 69, 72]);
    private static readonly Chord F = new(41, [65, 69, 72]);

    public static float[] Menu()
    {
        var track = new LoopTrack(120, 8);
        var noise = new NoiseSource(101);
        Chord[] bars = [C, G, Am, F, C, G, F, G];
        var kicks = new List<double>();

        for (var bar = 0; bar < bars.Length; bar++)
        {
            var b0 = bar * 4.0;
            var chord = bars[bar];

            // Drums: kick on one and three (with a skip before three), clap on two and four, swung hats.
            foreach (var k in bar % 2 == 1 ? new[] { 0.0, 1.75, 2.0 } : [0.0, 2.0])
            {
                Voices.Kick(track.Dry, track.At(b0 + k), 0.85f, 0.16);
                kicks.Add(b0 + k);
            }
            Voices.Clap(track.Dry, track.At(b0 + 1), 0.32f, noise);
            Voices.Snare(track.Dry, track.At(b0 + 1), 0.22f, noise);
            Voices.Clap(track.Dry, track.At(b0 + 3), 0.32f, noise);
            Voices.Snare(track.Dry, track.At(b0 + 3), 0.22f, noise);
            for (var e = 0; e < 8; e++)
            {
                var swing = e % 2 == 1 ? 0.06 : 0;
                Voices.Hat(track.Dry, track.At(b0 + e * 0.5 + swing), e % 2 == 1 ? 0.2f : 0.12f, noise, e == 7 ? 0.12 : 0.025);
            }
            if (bar == bars.Length - 1)
            {
                Voices.Snare(track.Dry, track.At(b0 + 3.5), 0.18f, noise);
                Voices.Snare(track.Dry, track.At(b0 + 3.75), 0.24f, noise);
            }

            // Bass: root, a push before two, the fifth-free bounce up an octave at the end of the bar.
            (double At, double Len, int Offset)[] bassLine = [(0, 0.75, 0), (1.5, 0.4, 0), (2, 0.75, 0), (3, 0.4, 0), (3.5, 0.4, 12)];
            foreach (var (at, len, offset) in bassLine)
                Voices.Bass(track.Dry, track.At(b0 + at), track.Seconds(len), chord.Bass + offset, 0.5f, 800);

            // Keys: syncopated chord stabs; the pad holds the harmony underneath.
            foreach (var (at, len) in new[] { (0.0, 1.2), (1.5, 0.9), (3.0, 0.8) })
            {
                foreach (var n in chord.Notes) Voices.Keys(track.Pumped, track.At(b0 + at), track.Seconds(len), n, 0.11f);
            }
            foreach (var n in chord.Notes) Voices.Pad(track.Pumped, track.At(b0), track.Seconds(3.9), n - 12, 0.07f, 1100);
        }

        // Melody on a soft mallet, echoing a little through the reverb.
        (double Beat, double Len, int Note)[] melody =
        [
            (0, 0.5, 76), (0.5, 0.5, 79), (1, 1, 81), (2, 0.5, 79), (2.5, 0.5, 76), (3, 1, 74),
            (4, 1.5, 79), (5.5, 0.5, 74), (6, 0.5, 76), (6.5, 0.5, 74), (7, 1, 71),
            (8, 0.5, 72), (8.5, 0.5, 76), (9, 1, 81), (10, 0.5, 79), (10.5, 0.5, 81), (11, 1, 84),
            (12, 1.5, 81), (13.5, 0.5, 79), (14, 0.5, 77), (14.5, 0.5, 76), (15, 1, 72),
            (16, 0.5, 76), (16.5, 0.5, 79), (17, 1, 84), (18, 0.5, 83), (18.5, 0.5, 81), (19, 1, 79),
            (20, 0.5, 74), (20.5, 0.5, 79), (21, 1.5, 83), (22.5, 0.5, 81), (23, 1, 79),
            (24, 0.5, 81), (24.5, 0.5, 84), (25, 1, 81), (26, 0.5, 79), (26.5, 0.5, 77), (27, 1, 76),
            (28, 1, 74), (29, 0.5, 76), (29.5, 0.5, 77), (30, 1.5, 79),
        ];
        foreach (var (beat, len, note) in melody)
        {
            Voices.Bell(track.Send, track.At(beat), note, 0.2f, Math.Min(0.5, track.Seconds(len) * 0.9 + 0.12), 2.0, 1.3);
            Voices.Pluck(track.Send, track.At(beat), track.Seconds(len) * 0.8, note, 0.06f, 2500, 0.2);
        }
        var echo = Reverb.Echo(track.Send, track.Seconds(0.75), 0.3f);
        Mastering.MixInto(track.Send, echo, 0, 0.28f);

        return track.Finish(kicks, pumpDepth: 0.4f, reverbMix: 0.3f);
    }

    public static float[] Play()
    {
        var track = new LoopTrack(128, 8);
        var noise = new NoiseSource(202);
        Chord[] bars = [Am, F, C, G, Am, F, C, G];
        var kicks = new List<double>();

        for (var bar = 0; bar < bars.Length; bar++)
        {
            var b0 = bar * 4.0;
            var chord = bars[bar];

            // Four on the floor, claps on two and four, sixteenth hats with open hats on the off-beats.
            for (var beat = 0; beat < 4; beat++)
            {
                Voices.Kick(track.Dry, track.At(b0 + beat), 1f, 0.2, 130);
                kicks.Add(b0 + beat);
                Voices.Hat(track.Dry, track.At(b0 + beat + 0.5), 0.22f, noise, 0.11);
                for (var s = 0; s < 4; s++)
                {
                    if (s == 2) continue;
                    Voices.Hat(track.Dry, track.At(b0 + beat + s * 0.25), s == 0 ? 0.1f : 0.14f, noise, 0.02);
                }
            }
            Voices.Clap(track.Dry, track.At(b0 + 1), 0.5f, noise);
            Voices.Clap(track.Dry, track.At(b0 + 3), 0.5f, noise);
            if (bar % 4 == 3)
            {
                foreach (var f in new[] { 3.25, 3.5, 3.75 }) Voices.Snare(track.Dry, track.At(b0 + f), 0.16f + (float)(f - 3) * 0.2f, noise);
            }

            // Off-beat bass, jumping the octave: the engine of the groove.
            for (var e = 0; e < 4; e++)
            {
                Voices.Bass(track.Dry, track.At(b0 + e + 0.5), track.Seconds(0.4), chord.Bass - 12 + (e % 2 == 1 ? 12 : 0), 0.6f, 1300);
            }

            // A sixteenth-note arpeggio over the chord, brighter in the second half.
            int[] pattern = [0, 1, 2, 1, 2, 0, 1, 2];
            for (var s = 0; s < 16; s++)
            {
                var note = chord.Notes[pattern[s % pattern.Length]] + (s % 8 >= 6 ? 12 : 0);
                Voices.Pluck(track.Pumped, track.At(b0 + s * 0.25), track.Seconds(0.18), note, 0.08f, bar >= 4 ? 5200 : 3200, 0.12);
            }
            foreach (var n in chord.Notes) Voices.Pad(track.Pumped, track.At(b0), track.Seconds(3.9), n - 12, 0.06f, 1500);
        }

        // The hook comes in for the second half of the loop.
        (double Beat, double Len, int Note)[] hook =
        [
            (16, 0.5, 81), (16.5, 0.5, 84), (17, 0.75, 88), (18, 0.5, 86), (18.5, 1, 84),
            (20, 0.5, 81), (20.5, 0.5, 84), (21, 0.75, 89), (22, 0.5, 88), (22.5, 1, 84),
            (24, 0.5, 79), (24.5, 0.5, 84), (25, 0.75, 88), (26, 0.5, 86), (26.5, 1, 84),
            (28, 0.5, 83), (28.5, 0.5, 86), (29, 1, 91), (30, 0.5, 88), (30.5, 0.5, 86), (31, 0.5, 83),
        ];
        foreach (var (beat, len, note) in hook)
        {
            Voices.Pluck(track.Send, track.At(beat), track.Seconds(len), note, 0.12f, 4200, 0.3);
            Voices.Bell(track.Send, track.At(beat), note, 0.07f, 0.3, 2.0, 1.0);
        }
        var echo = Reverb.Echo(track.Send, track.Seconds(0.75), 0.35f);
        Mastering.MixInto(track.Send, echo, 0, 0.3f);

        // A noise riser across the last bar leads back into the top.
        Voices.NoiseSweep(track.Pumped, track.At(28), track.Seconds(4), 400, 7000, 0.1f, noise, 0.9, 0.97);

        return track.Finish(kicks, pumpDepth: 0.55f, reverbMix: 0.24f, peak: 0.9f);
    }
}
