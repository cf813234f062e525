using RunwayRivals.Art.Sounds.Synth;

namespace RunwayRivals.Art.Sounds;

/// <summary>The interface sounds: short, bright and soft-edged, each finished under the limiter.</summary>
public static class SoundEffects
{
    private const int Rate = Voices.Rate;

    public static void Register(SoundTable table)
    {
        table.Add("Sfx/Click", Click);
        table.Add("Sfx/Tick", Tick);
        table.Add("Sfx/Pop", Pop);
        table.Add("Sfx/Whoosh", Whoosh);
        table.Add("Sfx/Slide", Slide);
        table.Add("Sfx/Coin", Coin);
        table.Add("Sfx/Sparkle", Sparkle);
        table.Add("Sfx/Complete", Complete);
        table.Add("Sfx/TitleSting", TitleSting);
        GameplayEffects.Register(table);
    }

    /// <summary>A soft pop-click: a quick downward blip with a breath of noise on the front.</summary>
    public static float[] Click()
    {
        var buf = Buffer(0.08);
        Voices.Glide(buf, 0, 0.07, 1900, 650, 0.9f, 0.014, 0.02);
        Voices.Glide(buf, 0, 0.05, 3800, 1300, 0.25f, 0.008, 0.02);
        var noise = new NoiseSource(11);
        var high = Biquad.Create(FilterKind.HighPass, 3000, 0.7, Rate);
        for (var i = 0; i < 160; i++) buf[i] += high.Process(noise.Next()) * 0.35f * (1 - i / 160f);
        return Mastering.Finish(buf, 0.7f, fadeOutSeconds: 0.01);
    }

    /// <summary>A dry wooden tick for countdowns and scrolling lists.</summary>
    public static float[] Tick()
    {
        var buf = Buffer(0.04);
        Voices.Glide(buf, 0, 0.04, 2300, 2100, 0.8f, 0.006, 0.01);
        Voices.Glide(buf, 0, 0.03, 3500, 3300, 0.4f, 0.004, 0.01);
        return Mastering.Finish(buf, 0.6f, fadeOutSeconds: 0.005);
    }

    /// <summary>A bubbly pop: a sine that jumps upward and dies quickly.</summary>
    public static float[] Pop()
    {
        var buf = Buffer(0.16);
        Voices.Glide(buf, 0, 0.15, 380, 1150, 1f, 0.045, 0.035);
        Voices.Glide(buf, 0, 0.1, 760, 2300, 0.22f, 0.03, 0.035);
        return Mastering.Finish(buf, 0.85f, fadeOutSeconds: 0.02);
    }

    /// <summary>Air moving past: noise swept up then down through a resonant band, with a low body.</summary>
    public static float[] Whoosh()
    {
        var buf = Buffer(0.45);
        var noise = new NoiseSource(23);
        Voices.NoiseSweep(buf, 0, 0.45, 280, 2600, 0.8f, noise, 1.4, 0.55);
        Voices.NoiseSweep(buf, 0, 0.45, 160, 600, 0.6f, noise, 0.8, 0.5);
        return Mastering.Finish(buf, 0.8f, fadeOutSeconds: 0.03);
    }

    /// <summary>A rising swoosh with a faint tone underneath, for things sliding into place.</summary>
    public static float[] Slide()
    {
        var buf = Buffer(0.36);
        var noise = new NoiseSource(37);
        Voices.NoiseSweep(buf, 0, 0.34, 500, 4800, 0.9f, noise, 1.6, 0.7);
        Voices.Glide(buf, 0, 0.32, 320, 960, 0.18f, 0.2, 0.3);
        return Mastering.Finish(buf, 0.8f, fadeOutSeconds: 0.04);
    }

    /// <summary>The classic two-note coin: a short high note stepping up a fourth.</summary>
    public static float[] Coin()
    {
        var buf = Buffer(0.55);
        Chip(buf, 0, 0.075, 83, 0.8f, 0.2);
        Chip(buf, (int)(0.07 * Rate), 0.45, 88, 0.9f, 0.16);
        var wet = Reverb.Process(buf, 0.35f, 0.5f);
        Mastering.MixInto(buf, wet, 0, 0.2f);
        return Mastering.Finish(buf, 0.78f, fadeOutSeconds: 0.05);
    }

    /// <summary>A shower of high glassy pings over a breath of air.</summary>
    public static float[] Sparkle()
    {
        var buf = Buffer(0.9);
        var noise = new NoiseSource(41);
        int[] notes = [96, 100, 103, 105, 108, 103, 100, 105, 108, 112];
        for (var i = 0; i < notes.Length; i++)
        {
            var at = (int)((0.03 + i * 0.045 + noise.Unit() * 0.02) * Rate);
            Voices.Bell(buf, at, notes[i], 0.35f * (1 - i * 0.06f), 0.12, 2.0, 0.9);
        }
        var air = Biquad.Create(FilterKind.HighPass, 6000, 0.7, Rate);
        for (var i = 0; i < (int)(0.5 * Rate); i++)
        {
            var p = i / (0.5 * Rate);
            buf[i] += air.Process(noise.Next()) * 0.08f * (float)Math.Sin(Math.PI * p);
        }
        var wet = Reverb.Process(buf, 0.6f, 0.3f);
        Mastering.MixInto(buf, wet, 0, 0.5f);
        return Mastering.Finish(buf, 0.75f, fadeOutSeconds: 0.1);
    }

    /// <summary>A happy three-note chime rising to a held octave.</summary>
    public static float[] Complete()
    {
        var buf = Buffer(1.1);
        int[] notes = [72, 76, 79];
        for (var i = 0; i < notes.Length; i++) Voices.Bell(buf, (int)(i * 0.11 * Rate), notes[i], 0.6f, 0.35, 1.0, 1.4);
        Voices.Bell(buf, (int)(0.33 * Rate), 84, 0.55f, 0.5, 1.0, 1.2);
        Voices.Bell(buf, (int)(0.33 * Rate), 79, 0.3f, 0.5, 1.0, 1.0);
        Voices.Bell(buf, (int)(0.33 * Rate), 96, 0.12f, 0.3, 3.5, 1.5);
        var wet = Reverb.Process(buf, 0.65f, 0.35f);
        Mastering.MixInto(buf, wet, 0, 0.45f);
        return Mastering.Finish(buf, 0.85f, fadeOutSeconds: 0.15);
    }

    /// <summary>The title's sparkle: a bright arpeggio up two octaves, a shimmering chord, and glitter in the air.</summary>
    public static float[] TitleSting()
    {
        var buf = Buffer(1.25);
        var noise = new NoiseSource(53);
        int[] run = [72, 76, 79, 84, 88, 91, 96];
        for (var i = 0; i < run.Length; i++)
        {
            var at = (int)(i * 0.06 * Rate);
            Voices.Bell(buf, at, run[i], 0.42f, 0.35, 1.0, 1.6);
            Voices.Bell(buf, at, run[i] + 12, 0.1f, 0.2, 3.5, 1.2);
        }
        var chordAt = (int)(0.42 * Rate);
        foreach (var n in new[] { 84, 88, 91, 96 }) Voices.Bell(buf, chordAt, n, 0.26f, 0.55, 1.0, 1.0);
        for (var i = 0; i < 14; i++)
        {
            var at = (int)((0.3 + noise.Unit() * 0.7) * Rate);
            Voices.Bell(buf, at, 100 + (int)(noise.Unit() * 12), 0.07f, 0.08, 2.0, 0.6);
        }
        var air = Biquad.Create(FilterKind.HighPass, 7000, 0.7, Rate);
        for (var i = 0; i < buf.Length; i++)
        {
            var p = (double)i / buf.Length;
            buf[i] += air.Process(noise.Next()) * 0.05f * (float)(Math.Sin(Math.PI * Math.Min(1, p * 1.6)));
        }
        var wet = Reverb.Process(buf, 0.75f, 0.3f);
        Mastering.MixInto(buf, wet, 0, 0.5f);
        return Mastering.Finish(buf, 0.88f, fadeOutSeconds: 0.25);
    }

    /// <summary>A soft square-ish tone built from odd harmonics, for chiptune accents.</summary>
    private static void Chip(float[] buf, int at, double seconds, double note, float gain, double decay)
    {
        var hz = Pitch.Hz(note);
        var length = (int)(seconds * Rate);
        for (var i = 0; i < length; i++)
        {
            var t = (double)i / Rate;
            var s = Math.Sin(2 * Math.PI * hz * t) + Math.Sin(6 * Math.PI * hz * t) / 3 + Math.Sin(10 * Math.PI * hz * t) / 6;
            var env = Math.Exp(-t / decay) * Math.Min(1, i / 40.0) * Math.Min(1, (length - i) / 200.0);
            var j = at + i;
            if (j < buf.Length) buf[j] += (float)(s * env) * gain;
        }
    }

    private static float[] Buffer(double seconds) => new float[(int)(seconds * Rate)];
}
