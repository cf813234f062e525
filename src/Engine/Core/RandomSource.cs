namespace RunwayRivals.Engine.Core;

/// <summary>The one source of randomness. Unseeded in play; seeded by tests and <c>--seed</c>.</summary>
public interface IRandomSource
{
    /// <summary>Whole number in [minInclusive, maxExclusive); returns min when the range is empty.</summary>
    int Range(int minInclusive, int maxExclusive);

    /// <summary>Float in [min, max].</summary>
    float Range(float min, float max);

    /// <summary>Float in [0, 1).</summary>
    float Value { get; }
}

public sealed class RandomSource : IRandomSource
{
    private readonly Random _random;

    public RandomSource(int? seed = null) => _random = seed is { } s ? new Random(s) : new Random();

    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : _random.Next(minInclusive, maxExclusive);

    public float Range(float min, float max) => max <= min ? min : min + (float)_random.NextDouble() * (max - min);

    public float Value => (float)_random.NextDouble();
}
