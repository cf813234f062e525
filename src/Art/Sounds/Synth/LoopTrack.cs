namespace RunwayRivals.Art.Sounds.Synth;

/// <summary>
/// A music loop on a beat grid. Parts are written into a dry bus and a reverb send; the loop renders a tail past its
/// end, then folds that tail back onto the start, so the last bar's echoes ring into the first when it repeats.
/// </summary>
public sealed class LoopTrack
{
    private const double TailSeconds = 3;

    public LoopTrack(double bpm, int bars, int beatsPerBar = 4)
    {
        Bpm = bpm;
        SamplesPerBeat = Voices.Rate * 60.0 / bpm;
        LoopLength = (int)Math.Round(bars * beatsPerBar * SamplesPerBeat);
        var total = LoopLength + (int)(TailSeconds * Voices.Rate);
        Dry = new float[total];
        Send = new float[total];
        Pumped = new float[total];
    }

    public double Bpm { get; }
    public double SamplesPerBeat { get; }
    public int LoopLength { get; }
    public double SecondsPerBeat => 60.0 / Bpm;

    /// <summary>Drums and bass: played as they are.</summary>
    public float[] Dry { get; }

    /// <summary>Melodies: mixed dry and sent to the reverb.</summary>
    public float[] Send { get; }

    /// <summary>Chords and pads: ducked under every kick for the pop "pump", then sent to the reverb like the melodies.</summary>
    public float[] Pumped { get; }

    public int At(double beat) => (int)Math.Round(beat * SamplesPerBeat);

    public double Seconds(double beats) => beats * SecondsPerBeat;

    /// <summary>
    /// Copies a stretch of every bus, with the notes still ringing past its end, to other beats: a repeated section
    /// is rendered once. Call it before anything else is written after the copied stretch.
    /// </summary>
    public void Repeat(double fromBeat, double beats, params double[] toBeats)
    {
        var from = At(fromBeat);
        var length = At(fromBeat + beats) - from + (int)(TailSeconds * Voices.Rate);
        foreach (var bus in new[] { Dry, Send, Pumped })
        {
            // One snapshot for every target: a copy's start must not leak into the next copy's ringing tail.
            var stretch = bus.AsSpan(from, Math.Min(length, bus.Length - from)).ToArray();
            foreach (var toBeat in toBeats) Mastering.MixInto(bus, stretch, At(toBeat));
        }
    }

    /// <summary>Mixes the buses, folds the tail, and masters the loop; its ends meet at silence so the seam never clicks.</summary>
    public float[] Finish(IEnumerable<double> kickBeats, float pumpDepth = 0.45f, float reverbMix = 0.28f, float room = 0.72f, float peak = 0.88f)
    {
        Duck(Pumped, kickBeats, pumpDepth);
        var wetInput = new float[Send.Length];
        for (var i = 0; i < wetInput.Length; i++) wetInput[i] = Send[i] + Pumped[i];
        var wet = Reverb.Process(wetInput, room, 0.4f);
        var mix = new float[Dry.Length];
        for (var i = 0; i < mix.Length; i++) mix[i] = Dry[i] + wetInput[i] + wet[i] * reverbMix;

        var loop = new float[LoopLength];
        Array.Copy(mix, loop, LoopLength);
        for (var i = LoopLength; i < mix.Length; i++) loop[(i - LoopLength) % LoopLength] += mix[i];

        Mastering.RemoveDc(loop);
        Mastering.Normalize(loop, peak);
        Mastering.SoftLimit(loop);
        // A dip of a millisecond at the seam: inaudible, and the loop starts and ends at zero.
        Mastering.FadeIn(loop, 48);
        Mastering.FadeOut(loop, 48);
        return loop;
    }

    private void Duck(float[] bus, IEnumerable<double> kickBeats, float depth)
    {
        var release = 0.16 * Voices.Rate;
        // Every kick ducks the same way, so the curve is worked out once.
        var curve = new float[(int)Math.Ceiling(release * 4)];
        for (var i = 0; i < curve.Length; i++) curve[i] = (float)(1 - depth * Math.Min(1, i / 200.0) * Math.Exp(-i / release));
        var gain = new float[bus.Length];
        Array.Fill(gain, 1f);
        foreach (var beat in kickBeats)
        {
            // Kicks in the loop also duck the folded tail, so the pump is the same on every pass.
            foreach (var start in new[] { At(beat), At(beat) + LoopLength })
            {
                var count = Math.Min(curve.Length, gain.Length - start);
                for (var i = 0; i < count; i++) gain[start + i] = Math.Min(gain[start + i], curve[i]);
            }
        }
        for (var i = 0; i < bus.Length; i++) bus[i] *= gain[i];
    }
}
