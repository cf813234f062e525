namespace RunwayRivals.Art.Sounds;

/// <summary>
/// How to synthesise one sound: mono samples at <see cref="SampleRate"/>. Bump <paramref name="Version"/> whenever the
/// recipe changes how it sounds, so a copy kept on disk from an older build is rendered again.
/// </summary>
public sealed record SoundRecipe(string Name, Func<float[]> Render, int Version = 1)
{
    public const int SampleRate = 44100;
}

/// <summary>Sound recipes by name; effects and music add their own.</summary>
public sealed class SoundTable
{
    private readonly Dictionary<string, SoundRecipe> _recipes = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, SoundRecipe> Recipes => _recipes;

    public void Add(string name, Func<float[]> render, int version = 1)
    {
        if (!_recipes.TryAdd(name, new SoundRecipe(name, render, version))) throw new ArgumentException($"sound {name} is registered twice");
    }
}
