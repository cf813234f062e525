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
        var drop = new Decay(0.03);
        var fade = new Decay(decay);
        for (var i = 0; i < length; i++)
        {
            var hz = 48 + punch * drop.Next();
            var amp = fade.Next() * Math.Min(1, i / 40.0);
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
        var drop = new Decay(0.01);
        var thud = new Decay(0.05);
        var fade = new Decay(decay);
        for (var i = 0; i < length; i++)
        {
            var body = osc.Next(190 + 40 * drop.Next(), Waveform.Sine, Rate) * thud.Next() * 0.55;
            var rattle = high.Process(band.Process(noise.Next())) * fade.Next() * 1.4;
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
        var fade = new Decay(decay);
        for (var i = 0; i < length; i++)
        {
            var x = noise.Next();
            var s = high.Process(x) * 0.6 + band.Process(x) * 0.8;
            Add(buf, at + i, (float)(s * fade.Next() * Math.Min(1, i / 8.0)) * gain);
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
        var pluck = new Decay(0.1);
        var length = (int)(Rate * (seconds + release));
        for (var i = 0; i < length; i++)
        {
            var t = (double)i / Rate;
            if (i % 32 == 0) filter.Tune(FilterKind.LowPass, brightness * (0.45 + 0.9 * Math.Exp(-t / 0.08)), 0.9, Rate);
            var env = Gate(t, seconds, 0.004, release) * (0.75 + 0.25 * pluck.Next());
            var s = sub.Next(hz, Waveform.Sine, Rate) * 0.8 + filter.Process(saw.Next(hz, Waveform.Saw, Rate)) * 0.5;
            Add(buf, at + i, (float)(s * env) * gain);
        }
    }

    /// <summary>A soft electric piano: a sine carrier with a fading same-pitch modulator for the bark of the attack.</summary>
    public static void Keys(float[] buf, int at, double seconds, double note, float gain)
    {
        var step = Pitch.Hz(note) / Rate;
        double phase = 0;
        var release = 0.12;
        var length = (int)(Rate * (seconds + release));
        // Decays and the tremolo run as recurrences: a minute of music plays thousands of these notes.
        var bark = new Decay(0.25);
        var body = new Decay(0.35);
        var tremolo = new Rotor(5);
        for (var i = 0; i < length; i++)
        {
            var t = (double)i / Rate;
            var index = 1.6 * bark.Next() + 0.25;
            // Carrier and modulator share a pitch, so they share a phase.
            var p = 2 * Math.PI * phase;
            phase += step;
            if (phase >= 1) phase -= 1;
            var s = Math.Sin(p + Math.Sin(p) * index);
            var env = Gate(t, seconds, 0.003, release) * (0.55 + 0.45 * body.Next()) * (1 + 0.06 * tremolo.Next());
            Add(buf, at + i, (float)(s * env) * gain);
        }
    }

    /// <summary>A bell or mallet: frequency modulation with a ratio that sets how glassy it sounds.</summary>
    public static void Bell(float[] buf, int at, double note, float gain, double decay = 0.6, double ratio = 3.5, double brightness = 2.2)
    {
        var hz = Pitch.Hz(note);
        var carrierStep = hz / Rate;
        var modulatorStep = hz * ratio / Rate;
        double carrier = 0, modulator = 0;
        var length = (int)(Rate * decay * 5);
        var ring = new Decay(decay);
        var shine = new Decay(decay * 0.4);
        var tailStart = length * 0.9;
        for (var i = 0; i < length; i++)
        {
            var mod = Math.Sin(2 * Math.PI * modulator) * brightness * shine.Next();
            var s = Math.Sin(2 * Math.PI * carrier + mod);
            carrier += carrierStep;
            if (carrier >= 1) carrier -= 1;
            modulator += modulatorStep;
            if (modulator >= 1) modulator -= 1;
            var env = ring.Next() * Math.Min(1, i / 30.0);
            // Fade the last tenth so the note ends at exactly nothing.
            if (i > tailStart) env *= (length - i) / (length * 0.1);
            Add(buf, at + i, (float)(s * env) * gain);
        }
    }

    /// <summary>A plucked synth: saw and square through a closing low-pass, for arpeggios and leads.</summary>
    public static void Pluck(float[] buf, int at, double seconds, double note, float gain, double brightness = 4200, double decay = 0.25)
    {
        var hz = Pitch.Hz(note);
        var a = new Oscillator();
        var b = new Oscillator(0.5);
        var filter = Biquad.Create(FilterKind.LowPass, brightness, 1.2, Rate);
        var fade = new Decay(decay);
        var release = 0.05;
        var length = (int)(Rate * (seconds + release));
        for (var i = 0; i < length; i++)
        {
            var t = (double)i / Rate;
            if (i % 32 == 0) filter.Tune(FilterKind.LowPass, 350 + brightness * Math.Exp(-t / (decay * 0.6)), 1.2, Rate);
            var s = a.Next(hz, Waveform.Saw, Rate) * 0.6 + b.Next(hz * 1.005, Waveform.Square, Rate) * 0.35;
            var env = Gate(t, seconds, 0.002, release) * (0.3 + 0.7 * fade.Next());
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

    /// <summary>A synth brass: two detuned saws whose low-pass opens on the attack like a horn's lip, with a late vibrato.</summary>
    public static void Brass(float[] buf, int at, double seconds, double note, float gain, double brightness = 2600)
    {
        var hz = Pitch.Hz(note);
        var a = new Oscillator(0.2);
        var b = new Oscillator(0.6);
        var filter = Biquad.Create(FilterKind.LowPass, 300, 0.8, Rate);
        var release = 0.12;
        var length = (int)(Rate * (seconds + release));
        for (var i = 0; i < length; i++)
        {
            var t = (double)i / Rate;
            if (i % 32 == 0)
            {
                var swell = 1 - Math.Exp(-t / 0.035);
                filter.Tune(FilterKind.LowPass, 300 + brightness * (0.65 * swell + 0.35 * Math.Exp(-t / 0.25)), 0.8, Rate);
            }
            var vibrato = 1 + 0.004 * Math.Sin(2 * Math.PI * 5.5 * t) * Math.Min(1, Math.Max(0, (t - 0.15) / 0.2));
            var s = a.Next(hz * vibrato, Waveform.Saw, Rate) * 0.5 + b.Next(hz * 1.003 * vibrato, Waveform.Saw, Rate) * 0.5;
            var env = Gate(t, seconds, 0.025, release) * (0.8 + 0.2 * Math.Exp(-t / 0.12));
            Add(buf, at + i, filter.Process((float)s) * (float)env * gain);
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

    /// <summary>An exponential decay from 1 with the given time constant, one sample per call.</summary>
    private struct Decay(double seconds)
    {
        private readonly double _factor = Math.Exp(-1.0 / (seconds * Rate));
        private double _value = 1;

        public double Next()
        {
            var v = _value;
            _value *= _factor;
            return v;
        }
    }

    /// <summary>A sine at a low rate by rotating a phasor, one sample per call; starts at zero.</summary>
    private struct Rotor(double hz)
    {
        private readonly double _cos = Math.Cos(2 * Math.PI * hz / Rate);
        private readonly double _sin = Math.Sin(2 * Math.PI * hz / Rate);
        private double _x = 1, _y;

        public double Next()
        {
            var y = _y;
            var x = _x * _cos - _y * _sin;
            _y = _x * _sin + _y * _cos;
            _x = x;
            return y;
        }
    }
}
