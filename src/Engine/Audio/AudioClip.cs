/*
 * Pairs samples with their rate and a process-wide id; the array is kept by reference, so later
 * changes to it show in the clip.
 */
namespace RunwayRivals.Engine.Audio;

/// <summary>A sound as mono 32-bit float samples in -1..1.</summary>
public sealed class AudioClip
{
    private static int _nextId;

    public AudioClip(string name, float[] samples, int sampleRate = 44100)
    {
        Name = name;
        Samples = samples;
        SampleRate = sampleRate > 0 ? sampleRate : 44100;
    }

    public int Id { get; } = Interlocked.Increment(ref _nextId);
    public string Name { get; }
    public float[] Samples { get; }
    public int SampleRate { get; }
    /// <summary>
    /// 441 samples at 44100 last 0.01 seconds.
    /// </summary>
    public double Duration => (double)Samples.Length / SampleRate;

    public override string ToString() => Name;
}
