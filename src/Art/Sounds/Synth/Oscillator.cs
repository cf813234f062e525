/*
 * Steps a phase counted in cycles and reads the chosen waveform from it, so pitch may change on
 * every call without a jump in the wave.
 */
namespace RunwayRivals.Art.Sounds.Synth;

public enum Waveform { Sine, Triangle, Saw, Square }

/// <summary>A phase-accumulating oscillator; the saw and square are band-limited (PolyBLEP) so high notes do not alias.</summary>
public struct Oscillator(double phase = 0)
{
    public double Phase = phase;

    public float Next(double hz, Waveform wave, int sampleRate)
    {
        var dt = hz / sampleRate;
        var t = Phase;
        Phase += dt;
        // Subtracting the floor keeps the phase in 0..1 even after a step longer than a cycle.
        Phase -= Math.Floor(Phase);
        return wave switch
        {
            Waveform.Sine => (float)Math.Sin(2 * Math.PI * t),
            Waveform.Triangle => (float)(1 - 4 * Math.Abs(t - 0.5)),
            Waveform.Saw => (float)(2 * t - 1 - PolyBlep(t, dt)),
            _ => (float)((t < 0.5 ? 1 : -1) + PolyBlep(t, dt) - PolyBlep((t + 0.5) % 1, dt)),
        };
    }

    /// <summary>
    /// Smooths the jump within one step either side of a wrap. At t = 0 it returns -1, so the saw
    /// gives 0, halfway through its jump.
    /// </summary>
    private static double PolyBlep(double t, double dt)
    {
        if (dt <= 0) return 0;
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1;
        }
        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return t * t + t + t + 1;
        }
        return 0;
    }
}
