namespace RunwayRivals.Art.Sounds.Synth;

/// <summary>The last stage of every sound: level, a soft limiter that never lets a peak past the ceiling, and clean edges.</summary>
public static class Mastering
{
    public const float Ceiling = 0.9f;

    /// <summary>Where the limiter starts to bend, as a fraction of the ceiling.</summary>
    private const float Knee = 0.72f;

    /// <summary>Scales the sound so its loudest sample reaches <paramref name="peak"/>, then limits and fades the ends.</summary>
    public static float[] Finish(float[] samples, float peak = 0.85f, double fadeInSeconds = 0.002, double fadeOutSeconds = 0.01, int sampleRate = 44100)
    {
        RemoveDc(samples);
        Normalize(samples, peak);
        SoftLimit(samples);
        FadeIn(samples, (int)(fadeInSeconds * sampleRate));
        FadeOut(samples, (int)(fadeOutSeconds * sampleRate));
        return samples;
    }

    public static void RemoveDc(Span<float> samples)
    {
        if (samples.Length == 0) return;
        double sum = 0;
        foreach (var s in samples) sum += s;
        var mean = (float)(sum / samples.Length);
        for (var i = 0; i < samples.Length; i++) samples[i] -= mean;
    }

    public static void Normalize(Span<float> samples, float peak)
    {
        var max = Peak(samples);
        if (max < 1e-9f) return;
        var gain = peak / max;
        for (var i = 0; i < samples.Length; i++) samples[i] *= gain;
    }

    /// <summary>Leaves quiet samples alone and bends loud ones smoothly towards <see cref="Ceiling"/>, never past it.</summary>
    public static void SoftLimit(Span<float> samples, float ceiling = Ceiling)
    {
        var threshold = ceiling * Knee;
        var range = ceiling - threshold;
        for (var i = 0; i < samples.Length; i++)
        {
            var x = samples[i];
            var a = Math.Abs(x);
            if (a <= threshold) continue;
            var bent = threshold + range * MathF.Tanh((a - threshold) / range);
            samples[i] = MathF.CopySign(bent, x);
        }
    }

    public static void FadeIn(Span<float> samples, int length)
    {
        length = Math.Min(length, samples.Length);
        for (var i = 0; i < length; i++) samples[i] *= (float)i / length;
    }

    public static void FadeOut(Span<float> samples, int length)
    {
        length = Math.Min(length, samples.Length);
        for (var i = 0; i < length; i++) samples[samples.Length - 1 - i] *= (float)i / length;
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var max = 0f;
        foreach (var s in samples) max = Math.Max(max, Math.Abs(s));
        return max;
    }

    public static float Rms(ReadOnlySpan<float> samples)
    {
        if (samples.Length == 0) return 0;
        double sum = 0;
        foreach (var s in samples) sum += s * s;
        return (float)Math.Sqrt(sum / samples.Length);
    }

    /// <summary>Adds <paramref name="source"/> into <paramref name="target"/> at an offset, times a gain.</summary>
    public static void MixInto(float[] target, ReadOnlySpan<float> source, int offset = 0, float gain = 1f)
    {
        for (var i = 0; i < source.Length; i++)
        {
            var j = offset + i;
            if ((uint)j >= (uint)target.Length) continue;
            target[j] += source[i] * gain;
        }
    }
}
