namespace RunwayRivals.Art.Sounds.Synth;

/// <summary>
/// The instruments: each plays one note (or hit) into a buffer, adding to what is there. Times are in seconds,
/// positions in samples. Every voice ends at silence so notes never click.
/// </summary>
public static class Voices
{
    public const int Rate = 44100;

    /// <summary>A round kick: a sine falling from a punchy click to a low thump.</summary>
    public static void Kick(float[] buf, int at, float gain, double decay = 0.2, double punch = 110)
    {
        var osc = new Oscillator();
        var length = (int)(Rate * decay * 2.2);
        for (var i = 0; i < length; i++)
        {
            var t = (double)i / Rate;
            var hz = 48 + punch * Math.Exp(-t / 0.03);
            var amp = Math.Exp(-t / decay) * Math.Min(1, i / 40.0);
            Add(buf, at + i, (float)(osc.Next(hz, Waveform.Sine, Rate) * amp) * gain);
        }
    }

    /// <summary>A snare: a short tone for the body and band-passed noise for the rattle.</summary>
    public static void Snare(float[] buf, int at, float gain, NoiseSource noise, double decay = 0.13)
    {
        var osc = new Oscillator();
        var band = Biquad.Create(FilterKind.BandPass, 2200, 0.6, Rate);
        var high = Biquad.Create(FilterKind.HighPass, 900, 0.7, Rate);
        var length = (int)(Rate * decay * 3);
        for (var i = 0; i < length; i++)
        {
            var t = (double)i / Rate;
            var body = osc.Next(190 + 40 * Math.Exp(-t / 0.01), Waveform.Sine, Rate) * Math.Exp(-t / 0.05) * 0.55;
            var rattle = high.Process(band.Process(noise.Next())) * Math.Exp(-t / decay) * 1.4;
            Add(buf, at + i, (float)((body + rattle) * Math.Min(1, i / 20.0)) * gain);
        }
    }

    /// <summary>A hand clap: three quick bursts of noise and a short tail.</summary>
    public static void Clap(float[] buf, int at, float gain, NoiseSource noise)
    {
        var band = Biquad.Create(FilterKind.BandPass, 1300, 1.1, Rate);
        var length = (int)(Rate * 0.3);
        for (var i = 0; i < length; i++)
        {
            var t = (double)i / Rate;
            double env;
            if (t < 0.03)
            {
                var burst = t % 0.01;
                env = Math.Exp(-burst / 0.0025);
            }
            else
            {
                env = Math.Exp(-(t - 0.03) / 0.07);
            }
            Add(buf, at + i, (float)(band.Process(noise.Next()) * env * 2.2 * Math.Min(1, i / 10.0)) * gain);
        }
    }

    /// <summary>A hi-hat: bright noise, short when closed, ringing when open.</summary>
    public static void Hat(float[] buf, int at, float gain, NoiseSource noise, double decay = 0.03)
    {
        var high = Biquad.Create(FilterKind.HighPass, 7000, 0.7, Rate);
        var band = Biquad.Create(FilterKind.BandPass, 10000, 0.8, Rate);
        var length = (int)(Rate * decay * 5);
        for (var i = 0; i < length; i++)
        {
            var t = (double)i / Rate;
            var x = noise.Next();
            var s = high.Process(x) * 0.6 + band.Process(x) * 0.8;
            Add(buf, at + i, (float)(s * Math.Exp(-t / decay) * Math.Min(1, i / 8.0)) * gain);
        }
    }

    /// <summary>A warm bass: a sine for weight and a filtered saw for definition, with a gentle pluck on the filter.</summary>
    public static void Bass(float[] buf, int at, double seconds, double note, float gain, double brightness = 900)
    {
        var hz = Pitch.Hz(note);
        var sub = new Oscillator();
        var saw = new Oscillator(0.25);
        var filter = Biquad.Create(FilterKind.LowPass, brightness, 0.9, Rate);
        var release = 0.03;
        var length = (int)(Rate * (seconds + release));
        for (var i = 0; i < length; i++)
        {
            var t = (double)i / Rate;
            if (i % 32 == 0) filter.Tune(FilterKind.LowPass, brightness * (0.45 + 0.9 * Math.Exp(-t / 0.08)), 0.9, Rate);
            var env = Gate(t, seconds, 0.004, release) * (0.75 + 0.25 * Math.Exp(-t / 0.1));
            var s = sub.Next(hz, Waveform.Sine, Rate) * 0.8 + filter.Process(saw.Next(hz, Waveform.Saw, Rate)) * 0.5;
            Add(buf, at + i, (float)(s * env) * gain);
        }
    }

    /// <summary>A soft electric piano: a sine carrier with a fading same-pitch modulator for the bark of the attack.</summary>
    public static void Keys(float[] buf, int at, double seconds, double note, float gain)
    {
        var hz = Pitch.Hz(note);
        double carrier = 0, modulator = 0;
        var release = 0.12;
        var length = (int)(Rate * (seconds + release));
        for (var i = 0; i < length; i++)
        {
            var t = (double)i / Rate;
            var index = 1.6 * Math.Exp(-t / 0.25) + 0.25;
            modulator += hz / Rate;
            var mod = Math.Sin(2 * Math.PI * modulator) * index;
            carrier += hz / Rate;
            var s = Math.Sin(2 * Math.PI * carrier + mod);
            var tremolo = 1 + 0.06 * Math.Sin(2 * Math.PI * 5 * t);
            var env = Gate(t, seconds, 0.003, release) * (0.55 + 0.45 * Math.Exp(-t / 0.35)) * tremolo;
            Add(buf, at + i, (float)(s * env) * gain);
        }
    }

    /// <summary>A bell or mallet: frequency modulation with a ratio that sets how glassy it sounds.</summary>
    public static void Bell(float[] buf, int at, double note, float gain, double decay = 0.6, double ratio = 3.5, double brightness = 2.2)
    {
        var hz = Pitch.Hz(note);
        double carrier = 0, modulator = 0;
        var length = (int)(Rate * decay * 5);
        for (var i = 0; i < length; i++)
        {
            var t = (double)i / Rate;
            modulator += hz * ratio / Rate;
            var mod = Math.Sin(2 * Math.PI * modulator) * brightness * Math.Exp(-t / (decay * 0.4));
            carrier += hz / Rate;
            var env = Math.Exp(-t / decay) * Math.Min(1, i / 30.0);
            // Fade the last tenth so the note ends at exactly nothing.
            var tail = Math.Min(1, (length - i) / (length * 0.1));
            Add(buf, at + i, (float)(Math.Sin(2 * Math.PI * carrier + mod) * env * tail) * gain);
        }
    }

    /// <summary>A plucked synth: saw and square through a closing low-pass, for arpeggios and leads.</summary>
    public static void Pluck(float[] buf, int at, double seconds, double note, float gain, double brightness = 4200, double decay = 0.25)
    {
        var hz = Pitch.Hz(note);
        var a = new Oscillator();
        var b = new Oscillator(0.5);
        var filter = Biquad.Create(FilterKind.LowPass, brightness, 1.2, Rate);
        var release = 0.05;
        var length = (int)(Rate * (seconds + release));
        for (var i = 0; i < length; i++)
        {
            var t = (double)i / Rate;
            if (i % 32 == 0) filter.Tune(FilterKind.LowPass, 350 + brightness * Math.Exp(-t / (decay * 0.6)), 1.2, Rate);
            var s = a.Next(hz, Waveform.Saw, Rate) * 0.6 + b.Next(hz * 1.005, Waveform.Square, Rate) * 0.35;
            var env = Gate(t, seconds, 0.002, release) * (0.3 + 0.7 * Math.Exp(-t / decay));
            Add(buf, at + i, filter.Process((float)s) * (float)env * gain);
        }
    }

    /// <summary>A soft pad: three detuned saws, darkened, slow to rise and to fade.</summary>
    public static void Pad(float[] buf, int at, double seconds, double note, float gain, double brightness = 1400)
    {
        var hz = Pitch.Hz(note);
        var o1 = new Oscillator(0.1);
        var o2 = new Oscillator(0.4);
        var o3 = new Oscillator(0.7);
        var filter = Biquad.Create(FilterKind.LowPass, brightness, 0.7, Rate);
        var release = 0.35;
        var length = (int)(Rate * (seconds + release));
        for (var i = 0; i < length; i++)
        {
            var t = (double)i / Rate;
            var s = o1.Next(hz * 0.996, Waveform.Saw, Rate) + o2.Next(hz, Waveform.Saw, Rate) + o3.Next(hz * 1.004, Waveform.Saw, Rate);
            var env = Gate(t, seconds, 0.18, release);
            Add(buf, at + i, filter.Process((float)(s / 3)) * (float)env * gain);
        }
    }

    /// <summary>Band-passed noise whose centre moves from <paramref name="fromHz"/> to <paramref name="toHz"/>, shaped by a rise and fall.</summary>
    public static void NoiseSweep(float[] buf, int at, double seconds, double fromHz, double toHz, float gain, NoiseSource noise, double q = 1.2, double peakAt = 0.45)
    {
        var filter = Biquad.Create(FilterKind.BandPass, fromHz, q, Rate);
        var length = (int)(Rate * seconds);
        for (var i = 0; i < length; i++)
        {
            var p = (double)i / length;
            if (i % 16 == 0) filter.Tune(FilterKind.BandPass, fromHz * Math.Pow(toHz / fromHz, p), q, Rate);
            var env = p < peakAt ? Math.Sin(p / peakAt * Math.PI / 2) : Math.Cos((p - peakAt) / (1 - peakAt) * Math.PI / 2);
            Add(buf, at + i, filter.Process(noise.Next()) * (float)(env * env) * gain * 2.5f);
        }
    }

    /// <summary>A sine gliding exponentially between two pitches with its own decay.</summary>
    public static void Glide(float[] buf, int at, double seconds, double fromHz, double toHz, float gain, double decay, double glideSeconds)
    {
        var osc = new Oscillator();
        var length = (int)(Rate * seconds);
        for (var i = 0; i < length; i++)
        {
            var t = (double)i / Rate;
            var g = Math.Min(1, t / Math.Max(glideSeconds, 1e-4));
            var hz = fromHz * Math.Pow(toHz / fromHz, g);
            var env = Math.Exp(-t / decay) * Math.Min(1, i / 24.0) * Math.Min(1, (length - i) / 64.0);
            Add(buf, at + i, (float)(osc.Next(hz, Waveform.Sine, Rate) * env) * gain);
        }
    }

    /// <summary>Attack to full, hold while the note is held, then a linear release.</summary>
    private static double Gate(double t, double held, double attack, double release)
    {
        if (t < attack) return t / attack;
        if (t < held) return 1;
        return Math.Max(0, 1 - (t - held) / release);
    }

    private static void Add(float[] buf, int index, float value)
    {
        if ((uint)index < (uint)buf.Length) buf[index] += value;
    }
}
