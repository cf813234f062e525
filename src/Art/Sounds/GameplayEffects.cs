using RunwayRivals.Art.Sounds.Synth;

namespace RunwayRivals.Art.Sounds;

/// <summary>
/// The sounds of play itself: rewards, results, the roulette and wheel, countdowns, the shop and the makeup table.
/// Like the interface sounds they are short and soft-edged; every one but the loops fades to silence.
/// </summary>
public static class GameplayEffects
{
    private const int Rate = Voices.Rate;

    public static void Register(SoundTable table)
    {
        table.Add("Sfx/Gem", Gem);
        table.Add("Sfx/WinFanfare", WinFanfare);
        table.Add("Sfx/LoseFanfare", LoseFanfare);
        table.Add("Sfx/ScanHum", ScanHum);
        table.Add("Sfx/RouletteRattle", RouletteRattle);
        table.Add("Sfx/RouletteStop", RouletteStop);
        table.Add("Sfx/SpinWhirr", SpinWhirr);
        table.Add("Sfx/Swoosh", Swoosh);
        table.Add("Sfx/Countdown", Countdown);
        table.Add("Sfx/CountdownGo", CountdownGo);
        table.Add("Sfx/Unlock", Unlock);
        table.Add("Sfx/Error", Error);
        table.Add("Sfx/Camera", Camera);
        table.Add("Sfx/Brush", Brush);
        table.Add("Sfx/Pick", Pick);
        table.Add("Sfx/Purchase", Purchase);
    }

    /// <summary>A glassy chime: a quick major arpeggio on pure, slightly inharmonic bells with a bright halo.</summary>
    public static float[] Gem()
    {
        var buf = Buffer(0.9);
        int[] notes = [88, 92, 95, 100];
        for (var i = 0; i < notes.Length; i++)
        {
            var at = (int)(i * 0.045 * Rate);
            Voices.Bell(buf, at, notes[i], 0.45f, 0.16 + i * 0.03, 1.0, 0.5);
            // A partial a little above the octave gives the glass its ring.
            Voices.Bell(buf, at, notes[i] + 12.4, 0.12f, 0.1, 1.0, 0.3);
        }
        Voices.Bell(buf, (int)(0.18 * Rate), 107, 0.1f, 0.12, 2.0, 0.6);
        var wet = Reverb.Process(buf, 0.55f, 0.25f);
        Mastering.MixInto(buf, wet, 0, 0.4f);
        return Mastering.Finish(buf, 0.8f, fadeOutSeconds: 0.1);
    }

    /// <summary>A triumphant brass call: a pickup triplet up to a held major chord, a timpani-like thump, then glitter.</summary>
    public static float[] WinFanfare()
    {
        var buf = Buffer(2.6);
        var noise = new NoiseSource(61);
        (double At, double Len, int Note)[] call = [(0, 0.11, 67), (0.12, 0.11, 67), (0.24, 0.11, 67), (0.36, 0.3, 72), (0.7, 0.14, 67), (0.86, 0.95, 76)];
        foreach (var (at, len, note) in call)
        {
            Voices.Brass(buf, (int)(at * Rate), len, note, 0.32f, 3000);
            Voices.Brass(buf, (int)(at * Rate), len, note - 12, 0.14f, 1800);
        }
        // The band joins on the last note.
        var chordAt = (int)(0.86 * Rate);
        foreach (var n in new[] { 60, 64, 67 }) Voices.Brass(buf, chordAt, 0.95, n, 0.16f, 2000);
        Voices.Bass(buf, chordAt, 0.9, 48, 0.3f, 700);
        Voices.Kick(buf, chordAt, 0.45f, 0.35, 70);
        Voices.Bell(buf, chordAt, 88, 0.14f, 0.5, 1.0, 1.2);
        for (var i = 0; i < 16; i++)
        {
            var at = (int)((0.9 + i * 0.07 + noise.Unit() * 0.04) * Rate);
            Voices.Bell(buf, at, 96 + new[] { 0, 4, 7, 12 }[i % 4] + (i % 8 >= 4 ? 12 : 0), 0.09f * (1 - i / 20f), 0.1, 2.0, 0.8);
        }
        var wet = Reverb.Process(buf, 0.7f, 0.35f);
        Mastering.MixInto(buf, wet, 0, 0.45f);
        return Mastering.Finish(buf, 0.86f, fadeOutSeconds: 0.35);
    }

    /// <summary>A gentle "aww": four soft notes sliding down a semitone at a time, the last one sagging and wobbling.</summary>
    public static float[] LoseFanfare()
    {
        var buf = Buffer(2.1);
        int[] notes = [67, 66, 65, 64];
        for (var i = 0; i < notes.Length; i++)
        {
            var last = i == notes.Length - 1;
            Sag(buf, (int)(i * 0.32 * Rate), last ? 1.0 : 0.26, notes[i], last ? -1.0 : 0, last ? 0.22f : 0.2f);
        }
        var wet = Reverb.Process(buf, 0.5f, 0.5f);
        Mastering.MixInto(buf, wet, 0, 0.35f);
        return Mastering.Finish(buf, 0.62f, fadeOutSeconds: 0.3);
    }

    /// <summary>
    /// A soft electronic hum with a slow shimmer, looping every two seconds. Every partial completes whole cycles in the
    /// loop and starts at phase zero, so the last sample steps into the first as smoothly as any other two.
    /// </summary>
    public static float[] ScanHum()
    {
        const double loop = 2.0;
        var length = (int)(loop * Rate);
        var buf = new float[length];
        (double Hz, double Gain)[] hum = [(110, 0.5), (220, 0.22), (330, 0.1), (440, 0.05)];
        (double Hz, double Gain)[] shimmer = [(1320, 0.05), (1760, 0.04), (2640, 0.025)];
        for (var i = 0; i < length; i++)
        {
            // Half a sample in, so the seam is split evenly between the last sample and the first.
            var t = (i + 0.5) / Rate;
            var breath = 0.85 + 0.15 * Math.Cos(2 * Math.PI * t / loop);
            double s = 0;
            foreach (var (hz, g) in hum) s += Math.Sin(2 * Math.PI * hz * t) * g;
            s *= breath;
            // The shimmer swells up and away once a loop, vanishing at the seam.
            var swell = 0.5 - 0.5 * Math.Cos(2 * Math.PI * t / loop);
            var wobble = 1 + 0.5 * Math.Sin(2 * Math.PI * 4 * t / loop);
            foreach (var (hz, g) in shimmer) s += Math.Sin(2 * Math.PI * hz * t) * g * swell * wobble;
            buf[i] = (float)s;
        }
        Mastering.Normalize(buf, 0.5f);
        return buf;
    }

    /// <summary>One hop of the roulette: a plastic tick and a fainter rattle just behind it.</summary>
    public static float[] RouletteRattle()
    {
        var buf = Buffer(0.12);
        var noise = new NoiseSource(71);
        Tick(buf, 0, 0.9f, 2600, noise);
        Tick(buf, (int)(0.035 * Rate), 0.35f, 3100, noise);
        Tick(buf, (int)(0.062 * Rate), 0.15f, 2900, noise);
        return Mastering.Finish(buf, 0.7f, fadeInSeconds: 0.0003, fadeOutSeconds: 0.015);
    }

    /// <summary>The roulette settles: a clear bell ding with its octave.</summary>
    public static float[] RouletteStop()
    {
        var buf = Buffer(0.8);
        var noise = new NoiseSource(73);
        Tick(buf, 0, 0.5f, 2600, noise);
        Voices.Bell(buf, (int)(0.01 * Rate), 84, 0.6f, 0.22, 1.0, 1.1);
        Voices.Bell(buf, (int)(0.01 * Rate), 96, 0.2f, 0.16, 3.5, 0.8);
        var wet = Reverb.Process(buf, 0.5f, 0.3f);
        Mastering.MixInto(buf, wet, 0, 0.35f);
        return Mastering.Finish(buf, 0.82f, fadeInSeconds: 0.0003, fadeOutSeconds: 0.08);
    }

    /// <summary>A spin wheel coasting to a stop: ratchet clicks spreading out over an airy whirr that sinks and fades.</summary>
    public static float[] SpinWhirr()
    {
        const double length = 3.0;
        var buf = Buffer(length);
        var noise = new NoiseSource(79);
        var t = 0.0;
        while (t < length - 0.15)
        {
            var p = t / length;
            Tick(buf, (int)(t * Rate), 0.7f * (float)(0.6 + 0.4 * p), 2400 + 400 * (1 - p), noise);
            // The gap between clicks grows as the wheel loses speed.
            t += 0.03 + 0.32 * p * p;
        }
        var band = Biquad.Create(FilterKind.BandPass, 900, 0.8, Rate);
        var whirr = (int)(2.4 * Rate);
        for (var i = 0; i < whirr; i++)
        {
            var p = (double)i / whirr;
            if (i % 32 == 0) band.Tune(FilterKind.BandPass, 1400 * Math.Pow(0.3, p), 0.8, Rate);
            var env = Math.Min(1, i / 800.0) * Math.Pow(1 - p, 2);
            buf[i] += band.Process(noise.Next()) * (float)env * 0.22f;
        }
        return Mastering.Finish(buf, 0.75f, fadeInSeconds: 0.0003, fadeOutSeconds: 0.05);
    }

    /// <summary>A quick, light swoosh downward, for cards and panels leaving.</summary>
    public static float[] Swoosh()
    {
        var buf = Buffer(0.28);
        var noise = new NoiseSource(83);
        Voices.NoiseSweep(buf, 0, 0.27, 5200, 900, 0.9f, noise, 1.3, 0.3);
        Voices.NoiseSweep(buf, 0, 0.2, 9000, 3000, 0.25f, noise, 0.9, 0.25);
        return Mastering.Finish(buf, 0.75f, fadeOutSeconds: 0.03);
    }

    /// <summary>A clear, round countdown beep.</summary>
    public static float[] Countdown() => Beep(76, 0.22, 0.62f);

    /// <summary>The final beep: an octave up, longer and brighter.</summary>
    public static float[] CountdownGo() => Beep(88, 0.5, 0.72f);

    /// <summary>Something magical opens: a metal latch, a shimmering upward run and a chord that blooms.</summary>
    public static float[] Unlock()
    {
        var buf = Buffer(1.5);
        var noise = new NoiseSource(89);
        Tick(buf, 0, 0.6f, 1800, noise);
        Tick(buf, (int)(0.05 * Rate), 0.45f, 2400, noise);
        Voices.NoiseSweep(buf, (int)(0.05 * Rate), 0.6, 800, 9000, 0.12f, noise, 1.0, 0.8);
        int[] run = [79, 81, 84, 86, 88, 91, 93, 96];
        for (var i = 0; i < run.Length; i++) Voices.Bell(buf, (int)((0.1 + i * 0.045) * Rate), run[i], 0.3f, 0.2, 1.0, 1.3);
        var bloom = (int)(0.48 * Rate);
        foreach (var n in new[] { 84, 88, 91, 96 }) Voices.Bell(buf, bloom, n, 0.22f, 0.5, 1.0, 0.9);
        foreach (var n in new[] { 60, 67, 72 }) Voices.Pad(buf, bloom - (int)(0.1 * Rate), 0.5, n, 0.12f, 2500);
        var wet = Reverb.Process(buf, 0.8f, 0.3f);
        Mastering.MixInto(buf, wet, 0, 0.55f);
        return Mastering.Finish(buf, 0.85f, fadeOutSeconds: 0.3);
    }

    /// <summary>A soft "uh-uh": two muted low notes, the second a step lower, with no edge at all.</summary>
    public static float[] Error()
    {
        var buf = Buffer(0.42);
        Muted(buf, 0, 0.12, 58, 0.6f);
        Muted(buf, (int)(0.16 * Rate), 0.2, 55, 0.6f);
        return Mastering.Finish(buf, 0.6f, fadeOutSeconds: 0.04);
    }

    /// <summary>A camera shutter: a sharp first curtain, a brief mechanical buzz and the second curtain closing.</summary>
    public static float[] Camera()
    {
        var buf = Buffer(0.32);
        var noise = new NoiseSource(97);
        Shutter(buf, 0, 1f, noise);
        var band = Biquad.Create(FilterKind.BandPass, 1800, 1.5, Rate);
        var start = (int)(0.012 * Rate);
        var buzz = (int)(0.07 * Rate);
        for (var i = 0; i < buzz; i++)
        {
            var env = Math.Sin(Math.PI * i / buzz) * (0.6 + 0.4 * Math.Sin(2 * Math.PI * 180 * i / Rate));
            buf[start + i] += band.Process(noise.Next()) * (float)env * 0.35f;
        }
        Shutter(buf, (int)(0.095 * Rate), 0.75f, noise);
        return Mastering.Finish(buf, 0.8f, fadeInSeconds: 0.0003, fadeOutSeconds: 0.03);
    }

    /// <summary>
    /// One soft brush stroke: airy noise that swells and fades with a little bristle texture. It starts and ends in
    /// silence, so looping it gives a steady back-and-forth of strokes.
    /// </summary>
    public static float[] Brush()
    {
        const double length = 0.36;
        var buf = Buffer(length);
        var noise = new NoiseSource(101);
        var band = Biquad.Create(FilterKind.BandPass, 2500, 0.7, Rate);
        var high = Biquad.Create(FilterKind.HighPass, 1200, 0.7, Rate);
        for (var i = 0; i < buf.Length; i++)
        {
            var p = (double)i / buf.Length;
            if (i % 32 == 0) band.Tune(FilterKind.BandPass, 2200 + 1800 * Math.Sin(Math.PI * p), 0.7, Rate);
            var env = Math.Pow(Math.Sin(Math.PI * p), 1.5);
            var bristle = 0.8 + 0.2 * Math.Sin(2 * Math.PI * 23 * p) * Math.Sin(2 * Math.PI * 7 * p);
            buf[i] = high.Process(band.Process(noise.Next())) * (float)(env * bristle);
        }
        Mastering.Normalize(buf, 0.55f);
        Mastering.FadeIn(buf, 64);
        Mastering.FadeOut(buf, 64);
        return buf;
    }

    /// <summary>A soft, round select pop: gentler and shorter than the button pop.</summary>
    public static float[] Pick()
    {
        var buf = Buffer(0.11);
        Voices.Glide(buf, 0, 0.1, 520, 880, 0.9f, 0.03, 0.02);
        Voices.Glide(buf, 0, 0.06, 1040, 1760, 0.15f, 0.02, 0.02);
        return Mastering.Finish(buf, 0.7f, fadeOutSeconds: 0.02);
    }

    /// <summary>The till: a drawer clunk and a bright two-bell "ka-ching" with coins shimmering after it.</summary>
    public static float[] Purchase()
    {
        var buf = Buffer(1.0);
        var noise = new NoiseSource(103);
        Voices.Kick(buf, 0, 0.3f, 0.05, 260);
        Tick(buf, 0, 0.7f, 1500, noise);
        Tick(buf, (int)(0.03 * Rate), 0.5f, 2200, noise);
        var ching = (int)(0.09 * Rate);
        Voices.Bell(buf, ching, 88, 0.42f, 0.14, 3.5, 1.4);
        Voices.Bell(buf, ching + (int)(0.075 * Rate), 95, 0.5f, 0.3, 3.5, 1.2);
        Voices.Bell(buf, ching + (int)(0.075 * Rate), 100, 0.2f, 0.25, 1.0, 0.8);
        for (var i = 0; i < 8; i++)
        {
            var at = ching + (int)((0.12 + i * 0.05 + noise.Unit() * 0.03) * Rate);
            Voices.Bell(buf, at, 103 + (int)(noise.Unit() * 7), 0.08f, 0.06, 2.7, 0.9);
        }
        var wet = Reverb.Process(buf, 0.45f, 0.3f);
        Mastering.MixInto(buf, wet, 0, 0.3f);
        return Mastering.Finish(buf, 0.84f, fadeInSeconds: 0.0003, fadeOutSeconds: 0.12);
    }

    /// <summary>A sine with a little triangle for body: clean and easy to hear over music.</summary>
    private static float[] Beep(int note, double seconds, float peak)
    {
        var buf = Buffer(seconds + 0.05);
        var hz = Pitch.Hz(note);
        var sine = new Oscillator();
        var tri = new Oscillator();
        var length = (int)((seconds + 0.04) * Rate);
        for (var i = 0; i < length; i++)
        {
            var t = (double)i / Rate;
            var env = Math.Min(1, t / 0.004) * (t < seconds ? 0.7 + 0.3 * Math.Exp(-t / 0.05) : 0.7 * Math.Max(0, 1 - (t - seconds) / 0.04));
            buf[i] += (float)((sine.Next(hz, Waveform.Sine, Rate) * 0.8 + tri.Next(hz * 2, Waveform.Triangle, Rate) * 0.15) * env);
        }
        return Mastering.Finish(buf, peak, fadeOutSeconds: 0.01);
    }

    /// <summary>A short tick: a resonant ping with a crack of high noise.</summary>
    private static void Tick(float[] buf, int at, float gain, double hz, NoiseSource noise)
    {
        var band = Biquad.Create(FilterKind.BandPass, hz * 1.6, 2.0, Rate);
        var length = (int)(0.025 * Rate);
        var osc = new Oscillator();
        for (var i = 0; i < length; i++)
        {
            var j = at + i;
            if (j >= buf.Length) break;
            var t = (double)i / Rate;
            var env = Math.Exp(-t / 0.004) * Math.Min(1, i / 6.0) * Math.Min(1, (length - i) / 40.0);
            var s = osc.Next(hz, Waveform.Sine, Rate) * 0.6 + band.Process(noise.Next()) * 1.2;
            buf[j] += (float)(s * env) * gain;
        }
    }

    /// <summary>A shutter curtain: a snap of filtered noise on top of a low knock.</summary>
    private static void Shutter(float[] buf, int at, float gain, NoiseSource noise)
    {
        var high = Biquad.Create(FilterKind.HighPass, 2500, 0.7, Rate);
        var knock = new Oscillator();
        var length = (int)(0.03 * Rate);
        for (var i = 0; i < length && at + i < buf.Length; i++)
        {
            var t = (double)i / Rate;
            var s = high.Process(noise.Next()) * Math.Exp(-t / 0.005) + knock.Next(320 - 150 * t / 0.03, Waveform.Sine, Rate) * Math.Exp(-t / 0.008) * 0.7;
            buf[at + i] += (float)(s * Math.Min(1, i / 8.0) * Math.Min(1, (length - i) / 40.0)) * gain;
        }
    }

    /// <summary>A muted, rounded tone: triangle and sine under a low filter, the voice for "no".</summary>
    private static void Muted(float[] buf, int at, double seconds, int note, float gain)
    {
        var hz = Pitch.Hz(note);
        var tri = new Oscillator();
        var sine = new Oscillator();
        var filter = Biquad.Create(FilterKind.LowPass, 900, 0.7, Rate);
        var length = (int)((seconds + 0.05) * Rate);
        for (var i = 0; i < length && at + i < buf.Length; i++)
        {
            var t = (double)i / Rate;
            var env = Math.Min(1, t / 0.008) * (t < seconds ? 1 - 0.3 * t / seconds : 0.7 * Math.Max(0, 1 - (t - seconds) / 0.05));
            var s = tri.Next(hz, Waveform.Triangle, Rate) * 0.7 + sine.Next(hz * 2, Waveform.Sine, Rate) * 0.2;
            buf[at + i] += filter.Process((float)s) * (float)env * gain;
        }
    }

    /// <summary>A soft, slightly nasal note for the sad motif, able to sag in pitch and wobble as it fades.</summary>
    private static void Sag(float[] buf, int at, double seconds, int note, double bendSemitones, float gain)
    {
        var saw = new Oscillator();
        var sine = new Oscillator();
        var filter = Biquad.Create(FilterKind.LowPass, 1100, 0.9, Rate);
        var release = 0.12;
        var length = (int)((seconds + release) * Rate);
        for (var i = 0; i < length && at + i < buf.Length; i++)
        {
            var t = (double)i / Rate;
            var bend = bendSemitones * Math.Max(0, (t - 0.15) / Math.Max(0.01, seconds - 0.15));
            var wobble = t > 0.2 ? 0.25 * Math.Sin(2 * Math.PI * 5 * t) * Math.Min(1, (t - 0.2) / 0.2) : 0;
            var hz = Pitch.Hz(note + bend + wobble * (bendSemitones == 0 ? 0.3 : 1));
            var env = Math.Min(1, t / 0.03) * (t < seconds ? 1 - 0.35 * t / seconds : 0.65 * Math.Max(0, 1 - (t - seconds) / release));
            var s = saw.Next(hz, Waveform.Saw, Rate) * 0.45 + sine.Next(hz, Waveform.Sine, Rate) * 0.6;
            buf[at + i] += filter.Process((float)s) * (float)env * gain;
        }
    }

    private static float[] Buffer(double seconds) => new float[(int)(seconds * Rate)];
}
