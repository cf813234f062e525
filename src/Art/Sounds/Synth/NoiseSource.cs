namespace RunwayRivals.Art.Sounds.Synth;

/// <summary>Seeded white noise, so every synthesis gives the same sound.</summary>
public sealed class NoiseSource(uint seed = 0x9E3779B9u)
{
    private uint _state = seed == 0 ? 1u : seed;

    /// <summary>Next sample in -1..1.</summary>
    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (_state >> 8) * (2f / 16777216f) - 1f;
    }

    /// <summary>Uniform in 0..1.</summary>
    public float Unit() => (Next() + 1f) * 0.5f;
}
