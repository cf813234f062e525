namespace RunwayRivals.Art.Sounds.Synth;

/// <summary>
/// A small room: parallel damped comb filters into series all-pass filters (the classic Schroeder-Moorer layout).
/// Returns only the reverberated signal; the caller mixes it with the dry one.
/// </summary>
public static class Reverb
{
    private static readonly int[] CombDelays = [1116, 1188, 1277, 1356, 1422, 1491, 1557, 1617];
    private static readonly int[] AllPassDelays = [556, 441, 341, 225];

    /// <param name="room">0..1: how long the tail rings.</param>
    /// <param name="damping">0..1: how quickly the highs die away.</param>
    public static float[] Process(ReadOnlySpan<float> input, float room = 0.7f, float damping = 0.35f, int sampleRate = 44100)
    {
        var scale = sampleRate / 44100.0;
        var feedback = 0.7f + Math.Clamp(room, 0, 1) * 0.27f;
        var damp = Math.Clamp(damping, 0, 1) * 0.6f;
        var output = new float[input.Length];
        foreach (var d in CombDelays)
        {
            var line = new float[Math.Max(1, (int)(d * scale))];
            var index = 0;
            var store = 0f;
            for (var i = 0; i < input.Length; i++)
            {
                var delayed = line[index];
                store = delayed * (1 - damp) + store * damp;
                line[index] = input[i] * 0.03f + store * feedback;
                if (++index == line.Length) index = 0;
                output[i] += delayed;
            }
        }
        foreach (var d in AllPassDelays)
        {
            var line = new float[Math.Max(1, (int)(d * scale))];
            var index = 0;
            for (var i = 0; i < output.Length; i++)
            {
                var delayed = line[index];
                var x = output[i];
                line[index] = x + delayed * 0.5f;
                output[i] = delayed - x;
                if (++index == line.Length) index = 0;
            }
        }
        return output;
    }

    /// <summary>A feedback echo with its repeats softened by a low-pass in the loop.</summary>
    public static float[] Echo(ReadOnlySpan<float> input, double delaySeconds, float feedback, float tone = 0.35f, int sampleRate = 44100)
    {
        var delay = Math.Max(1, (int)(delaySeconds * sampleRate));
        var output = new float[input.Length];
        var line = new float[delay];
        var index = 0;
        var lowpassed = 0f;
        for (var i = 0; i < input.Length; i++)
        {
            var delayed = line[index];
            lowpassed += (delayed - lowpassed) * (1 - tone);
            line[index] = input[i] + lowpassed * feedback;
            output[i] = lowpassed;
            if (++index == delay) index = 0;
        }
        return output;
    }
}
