/*
 * Filters one sample at a time from the last two inputs and outputs. Create returns a tuned filter
 * with empty history; Tune replaces only the coefficients, so a sweep can retune between Process
 * calls without cutting off the ringing.
 */
namespace RunwayRivals.Art.Sounds.Synth;

public enum FilterKind { LowPass, HighPass, BandPass }

/// <summary>A two-pole filter (the audio cookbook's forms), retunable per sample for sweeps.</summary>
public struct Biquad
{
    private double _b0, _b1, _b2, _a1, _a2;
    private double _x1, _x2, _y1, _y2;

    public static Biquad Create(FilterKind kind, double hz, double q, int sampleRate)
    {
        var f = new Biquad();
        f.Tune(kind, hz, q, sampleRate);
        return f;
    }

    public void Tune(FilterKind kind, double hz, double q, int sampleRate)
    {
        // At 44100 Hz the cutoff stays within 10 to 19845 Hz, below half the sample rate, which
        // keeps alpha positive; the floor on q rules out a division by zero.
        hz = Math.Clamp(hz, 10, sampleRate * 0.45);
        q = Math.Max(q, 0.05);
        var w0 = 2 * Math.PI * hz / sampleRate;
        var cos = Math.Cos(w0);
        var alpha = Math.Sin(w0) / (2 * q);
        double b0, b1, b2;
        switch (kind)
        {
            case FilterKind.LowPass:
                b0 = (1 - cos) / 2; b1 = 1 - cos; b2 = (1 - cos) / 2;
                break;
            case FilterKind.HighPass:
                b0 = (1 + cos) / 2; b1 = -(1 + cos); b2 = (1 + cos) / 2;
                break;
            default:
                b0 = alpha; b1 = 0; b2 = -alpha;
                break;
        }
        // Scaling by a0 here spares Process a division per sample.
        var a0 = 1 + alpha;
        _b0 = b0 / a0; _b1 = b1 / a0; _b2 = b2 / a0;
        _a1 = -2 * cos / a0; _a2 = (1 - alpha) / a0;
    }

    public float Process(float x)
    {
        var y = _b0 * x + _b1 * _x1 + _b2 * _x2 - _a1 * _y1 - _a2 * _y2;
        _x2 = _x1; _x1 = x;
        _y2 = _y1; _y1 = y;
        return (float)y;
    }
}
