using RunwayRivals.Art.Sounds.Synth;

namespace RunwayRivals.Art.Sounds;

/// <summary>
/// The two music loops, 32 bars each. Menu: a relaxed pop groove in C major at 120 beats a minute, shaped A A B A'
/// (64 s). Play: a driving dance track in A minor at 128, shaped groove, hook, breakdown, full hook (60 s). Sections
/// that share their backing render it once and repeat it, which keeps a minute of music quick to make. Both loop
/// without a seam: the last bar's tail is folded onto the first.
/// </summary>
public static class MusicTracks
{
    public const string Folder = "Music/";

    public static void Register(SoundTable table)
    {
        table.Add(Folder + "Menu", Menu);
        table.Add(Folder + "Play", Play);
    }

    /// <summary>Whether a sound name is one of the music loops (long: made last, kept only while played).</summary>
    public static bool IsTrack(string name) => name.StartsWith(Folder, StringComparison.Ordinal);

    public const int Bars = 32;
    public const double MenuBpm = 120;
    public const double PlayBpm = 128;

    private sealed record Chord(int Bass, int[] Notes);

    private static readonly Chord C = new(48, [64, 67, 72]);
    private static readonly Chord G = new(43, [62, 67, 71]);
    private static readonly Chord Am = new(45, [64, 69, 72]);
    private static readonly Chord F = new(41, [65, 69, 72]);
    private static readonly Chord Em = new(40, [64, 67, 71]);
    private static readonly Chord Dm = new(38, [62, 65, 69]);

    private static readonly int[] Diatonic = [0, 2, 4, 5, 7, 9, 11];

    public static float[] Menu()
    {
        var track = new LoopTrack(MenuBpm, Bars);
        var noise = new NoiseSource(101);
        var kicks = new List<double>();

        // A: the groove. It comes back twice more unchanged underneath, so it is rendered once and repeated.
        Chord[] verse = [C, G, Am, F, C, G, F, G];
        for (var bar = 0; bar < verse.Length; bar++) MenuGrooveBar(track, noise, kicks, bar * 4.0, verse[bar], fill: bar == verse.Length - 1);
        var grooveKicks = kicks.ToArray();
        track.Repeat(0, 32, 32, 96);
        kicks.AddRange(grooveKicks.Select(k => k + 32));
        kicks.AddRange(grooveKicks.Select(k => k + 96));

        // B: the bridge, four bars played twice: half-time drums, held chords, the bass walking slower.
        Chord[] bridge = [Am, Em, F, G];
        var bridgeKicks = new List<double>();
        for (var bar = 0; bar < bridge.Length; bar++) MenuBridgeBar(track, noise, bridgeKicks, 64 + bar * 4.0, bridge[bar]);
        track.Repeat(64, 16, 80);
        kicks.AddRange(bridgeKicks);
        kicks.AddRange(bridgeKicks.Select(k => k + 16));
        // A roll out of the bridge back into the groove.
        for (var s = 0; s < 8; s++) Voices.Snare(track.Dry, track.At(92 + s * 0.5), 0.1f + s * 0.025f, noise);

        // The tune: stated, harmonised a third below, a new lyrical line for the bridge, then a varied ending.
        (double Beat, double Len, int Note)[] verseTune =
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
        (double Beat, double Len, int Note)[] endingTune =
        [
            (16, 0.5, 76), (16.5, 0.5, 79), (17, 1, 84), (18, 1, 83), (19, 1, 81),
            (20, 0.5, 79), (20.5, 0.5, 81), (21, 1.5, 79), (22.5, 0.5, 77), (23, 1, 76),
            (24, 0.5, 77), (24.5, 0.5, 76), (25, 1, 74), (26, 0.5, 72), (26.5, 0.5, 74), (27, 1, 77),
            (28, 1, 79), (29, 0.5, 77), (29.5, 0.5, 76), (30, 2, 74),
        ];
        (double Beat, double Len, int Note)[] bridgeTune =
        [
            (0, 1.5, 76), (1.5, 0.5, 72), (2, 2, 69), (4, 1.5, 71), (5.5, 0.5, 74), (6, 2, 76),
            (8, 1, 77), (9, 1, 76), (10, 1, 72), (11, 1, 69), (12, 1.5, 71), (13.5, 0.5, 74), (14, 2, 79),
            (16, 1, 81), (17, 1, 79), (18, 1, 76), (19, 1, 72), (20, 1.5, 79), (21.5, 0.5, 76), (22, 2, 71),
            (24, 1, 72), (25, 1, 77), (26, 1, 81), (27, 1, 84), (28, 2, 83), (30, 1, 79), (31, 1, 74),
        ];
        MenuTune(track, verseTune, 0);
        MenuTune(track, verseTune, 32);
        MenuTune(track, verseTune.Select(n => (n.Beat, n.Len, ThirdBelow(n.Note))).ToArray(), 32, 0.55f);
        foreach (var (beat, len, note) in bridgeTune)
        {
            Voices.Bell(track.Send, track.At(64 + beat), note, 0.16f, Math.Min(0.6, track.Seconds(len) * 0.7 + 0.2), 1.0, 1.1);
            Voices.Pluck(track.Send, track.At(64 + beat), track.Seconds(len) * 0.9, note - 12, 0.07f, 1800, 0.4);
        }
        MenuTune(track, verseTune.Where(n => n.Beat < 16).ToArray(), 96);
        MenuTune(track, endingTune, 96);
        // The last bars get a sparkle an octave up to lift the way back to the top.
        foreach (var (beat, _, note) in endingTune.Where(n => n.Beat >= 24)) Voices.Bell(track.Send, track.At(96 + beat), note + 12, 0.05f, 0.25, 3.5, 0.8);

        var echo = Reverb.Echo(track.Send, track.Seconds(0.75), 0.3f);
        Mastering.MixInto(track.Send, echo, 0, 0.28f);
        return track.Finish(kicks, pumpDepth: 0.4f, reverbMix: 0.3f);
    }

    public static float[] Play()
    {
        var track = new LoopTrack(PlayBpm, Bars);
        var noise = new NoiseSource(202);
        var kicks = new List<double>();

        // The groove: eight bars that also carry the hook sections, so they are rendered once and repeated.
        Chord[] groove = [Am, F, C, G, Am, F, C, G];
        for (var bar = 0; bar < groove.Length; bar++) PlayGrooveBar(track, noise, kicks, bar * 4.0, groove[bar], bright: bar >= 4);
        var grooveKicks = kicks.ToArray();
        track.Repeat(0, 32, 32, 96);
        kicks.AddRange(grooveKicks.Select(k => k + 32));
        kicks.AddRange(grooveKicks.Select(k => k + 96));

        // The breakdown: pads and a slow arpeggio, the kick dropping out, then building back over four bars.
        Chord[] breakdown = [F, G, Em, Am, Dm, Em, F, G];
        for (var bar = 0; bar < breakdown.Length; bar++)
        {
            var b0 = 64 + bar * 4.0;
            var chord = breakdown[bar];
            var building = bar >= 4;
            foreach (var k in building ? new[] { 0.0, 1, 2, 3 } : [0.0])
            {
                Voices.Kick(track.Dry, track.At(b0 + k), building ? 0.8f : 0.6f, 0.25, 120);
                kicks.Add(b0 + k);
            }
            Voices.Clap(track.Dry, track.At(b0 + 3), 0.35f, noise);
            for (var e = 0; e < 8; e++) Voices.Hat(track.Dry, track.At(b0 + e * 0.5 + 0.25), building ? 0.14f : 0.08f, noise, 0.03);
            Voices.Bass(track.Dry, track.At(b0), track.Seconds(3.5), chord.Bass - 12, 0.5f, 600);
            int[] pattern = [0, 1, 2, 1];
            for (var e = 0; e < 8; e++)
                Voices.Pluck(track.Pumped, track.At(b0 + e * 0.5), track.Seconds(0.4), chord.Notes[pattern[e % 4]] + (e >= 4 ? 12 : 0), 0.07f, 2200, 0.3);
            foreach (var n in chord.Notes) Voices.Pad(track.Pumped, track.At(b0), track.Seconds(3.9), n - 12, 0.075f, building ? 1900 : 1200);
        }
        for (var s = 0; s < 16; s++) Voices.Snare(track.Dry, track.At(92 + s * 0.25), 0.06f + s * 0.014f, noise);
        Voices.NoiseSweep(track.Pumped, track.At(88), track.Seconds(8), 300, 8000, 0.09f, noise, 0.9, 0.97);

        // The hook: stated over the second groove, sung softly on bells in the breakdown, doubled in thirds at the end.
        (double Beat, double Len, int Note)[] hook =
        [
            (0, 0.5, 81), (0.5, 0.5, 84), (1, 0.75, 88), (2, 0.5, 86), (2.5, 1, 84),
            (4, 0.5, 81), (4.5, 0.5, 84), (5, 0.75, 89), (6, 0.5, 88), (6.5, 1, 84),
            (8, 0.5, 79), (8.5, 0.5, 84), (9, 0.75, 88), (10, 0.5, 86), (10.5, 1, 84),
            (12, 0.5, 83), (12.5, 0.5, 86), (13, 1, 91), (14, 0.5, 88), (14.5, 0.5, 86), (15, 0.5, 83),
        ];
        (double Beat, double Len, int Note)[] answer =
        [
            (0, 0.5, 81), (0.5, 0.5, 84), (1, 0.75, 88), (2, 0.5, 86), (2.5, 1, 84),
            (4, 0.5, 81), (4.5, 0.5, 84), (5, 0.75, 89), (6, 0.5, 91), (6.5, 1, 93),
            (8, 0.5, 91), (8.5, 0.5, 89), (9, 0.75, 88), (10, 0.5, 86), (10.5, 1, 84),
            (12, 0.5, 83), (12.5, 0.5, 84), (13, 1, 86), (14, 1, 83), (15, 1, 79),
        ];
        PlayHook(track, hook, 32, 0.12f);
        PlayHook(track, answer, 48, 0.12f);
        (double Beat, double Len, int Note)[] slowHook = [(0, 2, 77), (2, 2, 79), (4, 2, 76), (6, 2, 72), (8, 2, 74), (10, 2, 76), (12, 2, 77), (14, 2, 79)];
        foreach (var (beat, len, note) in slowHook)
        {
            Voices.Bell(track.Send, track.At(64 + beat), note + 12, 0.11f, 0.7, 1.0, 1.0);
            Voices.Bell(track.Send, track.At(80 + beat), note + 12, 0.13f, 0.5, 2.0, 1.2);
        }
        PlayHook(track, hook, 96, 0.11f);
        PlayHook(track, answer, 112, 0.11f);
        PlayHook(track, hook.Select(n => (n.Beat, n.Len, ThirdBelow(n.Note))).ToArray(), 96, 0.06f);
        PlayHook(track, answer.Select(n => (n.Beat, n.Len, ThirdBelow(n.Note))).ToArray(), 112, 0.06f);

        var echo = Reverb.Echo(track.Send, track.Seconds(0.75), 0.35f);
        Mastering.MixInto(track.Send, echo, 0, 0.3f);

        // A noise riser across the last bar leads back into the top.
        Voices.NoiseSweep(track.Pumped, track.At(124), track.Seconds(4), 400, 7000, 0.1f, noise, 0.9, 0.97);

        return track.Finish(kicks, pumpDepth: 0.55f, reverbMix: 0.24f, peak: 0.9f);
    }

    /// <summary>One bar of the menu groove: swung drums, bouncing bass, syncopated keys over a pad.</summary>
    private static void MenuGrooveBar(LoopTrack track, NoiseSource noise, List<double> kicks, double b0, Chord chord, bool fill)
    {
        var odd = (int)(b0 / 4) % 2 == 1;
        // Kick on one and three (with a skip before three every other bar), clap on two and four, swung hats.
        foreach (var k in odd ? new[] { 0.0, 1.75, 2.0 } : [0.0, 2.0])
        {
            Voices.Kick(track.Dry, track.At(b0 + k), 0.85f, 0.16);
            kicks.Add(b0 + k);
        }
        foreach (var beat in new[] { 1.0, 3.0 })
        {
            Voices.Clap(track.Dry, track.At(b0 + beat), 0.32f, noise);
            Voices.Snare(track.Dry, track.At(b0 + beat), 0.22f, noise);
        }
        for (var e = 0; e < 8; e++)
        {
            var swing = e % 2 == 1 ? 0.06 : 0;
            Voices.Hat(track.Dry, track.At(b0 + e * 0.5 + swing), e % 2 == 1 ? 0.2f : 0.12f, noise, e == 7 ? 0.12 : 0.025);
        }
        if (fill)
        {
            Voices.Snare(track.Dry, track.At(b0 + 3.5), 0.18f, noise);
            Voices.Snare(track.Dry, track.At(b0 + 3.75), 0.24f, noise);
        }

        // Bass: root, a push before two, the bounce up an octave at the end of the bar.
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

    /// <summary>One bar of the menu's bridge: half-time drums, a held bass and sustained keys.</summary>
    private static void MenuBridgeBar(LoopTrack track, NoiseSource noise, List<double> kicks, double b0, Chord chord)
    {
        Voices.Kick(track.Dry, track.At(b0), 0.8f, 0.2);
        Voices.Kick(track.Dry, track.At(b0 + 2.5), 0.55f, 0.16);
        kicks.Add(b0);
        kicks.Add(b0 + 2.5);
        Voices.Snare(track.Dry, track.At(b0 + 2), 0.26f, noise, 0.18);
        Voices.Clap(track.Dry, track.At(b0 + 2), 0.2f, noise);
        for (var e = 0; e < 8; e++) Voices.Hat(track.Dry, track.At(b0 + e * 0.5), e % 2 == 1 ? 0.13f : 0.07f, noise, 0.02);

        Voices.Bass(track.Dry, track.At(b0), track.Seconds(1.8), chord.Bass, 0.5f, 600);
        Voices.Bass(track.Dry, track.At(b0 + 2), track.Seconds(1.3), chord.Bass, 0.42f, 600);
        Voices.Bass(track.Dry, track.At(b0 + 3.5), track.Seconds(0.4), chord.Bass + 7, 0.36f, 600);

        foreach (var n in chord.Notes) Voices.Keys(track.Pumped, track.At(b0), track.Seconds(3.6), n, 0.08f);
        foreach (var n in chord.Notes) Voices.Pad(track.Pumped, track.At(b0), track.Seconds(3.9), n, 0.06f, 1600);
    }

    /// <summary>The menu's lead: a soft mallet with a plucked shadow, echoing through the reverb.</summary>
    private static void MenuTune(LoopTrack track, (double Beat, double Len, int Note)[] notes, double offset, float level = 1f)
    {
        foreach (var (beat, len, note) in notes)
        {
            Voices.Bell(track.Send, track.At(offset + beat), note, 0.2f * level, Math.Min(0.4, track.Seconds(len) * 0.9 + 0.12), 2.0, 1.3);
            Voices.Pluck(track.Send, track.At(offset + beat), track.Seconds(len) * 0.8, note, 0.06f * level, 2500, 0.2);
        }
    }

    /// <summary>One bar of the dance groove: four on the floor, off-beat octave bass, a sixteenth arpeggio over a pad.</summary>
    private static void PlayGrooveBar(LoopTrack track, NoiseSource noise, List<double> kicks, double b0, Chord chord, bool bright)
    {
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
        if ((int)(b0 / 4) % 4 == 3)
        {
            foreach (var f in new[] { 3.25, 3.5, 3.75 }) Voices.Snare(track.Dry, track.At(b0 + f), 0.16f + (float)(f - 3) * 0.2f, noise);
        }

        for (var e = 0; e < 4; e++)
            Voices.Bass(track.Dry, track.At(b0 + e + 0.5), track.Seconds(0.4), chord.Bass - 12 + (e % 2 == 1 ? 12 : 0), 0.6f, 1300);

        int[] pattern = [0, 1, 2, 1, 2, 0, 1, 2];
        for (var s = 0; s < 16; s++)
        {
            var note = chord.Notes[pattern[s % pattern.Length]] + (s % 8 >= 6 ? 12 : 0);
            Voices.Pluck(track.Pumped, track.At(b0 + s * 0.25), track.Seconds(0.18), note, 0.08f, bright ? 5200 : 3200, 0.12);
        }
        foreach (var n in chord.Notes) Voices.Pad(track.Pumped, track.At(b0), track.Seconds(3.9), n - 12, 0.06f, 1500);
    }

    /// <summary>The dance lead: a bright pluck with a bell on top.</summary>
    private static void PlayHook(LoopTrack track, (double Beat, double Len, int Note)[] notes, double offset, float gain)
    {
        foreach (var (beat, len, note) in notes)
        {
            Voices.Pluck(track.Send, track.At(offset + beat), track.Seconds(len), note, gain, 4200, 0.3);
            Voices.Bell(track.Send, track.At(offset + beat), note, gain * 0.6f, 0.3, 2.0, 1.0);
        }
    }

    /// <summary>The note a third below in C major (A minor), for harmonising a line.</summary>
    private static int ThirdBelow(int note)
    {
        var octave = Math.DivRem(note, 12, out var pc);
        var degree = Array.IndexOf(Diatonic, pc);
        if (degree < 0) return note - 3;
        var target = degree - 2;
        return target >= 0 ? octave * 12 + Diatonic[target] : (octave - 1) * 12 + Diatonic[target + 7];
    }
}
