namespace RunwayRivals.Art.Sounds;

/// <summary>How to synthesise one sound: mono samples at <see cref="SampleRate"/>.</summary>
public sealed record SoundRecipe(string Name, Func<float[]> Render)
{
    public const int SampleRate = 44100;
}

/// <summary>Sound recipes by name; effects and music add their own.</summary>
public sealed class SoundTable
{
    private readonly Dictionary<string, SoundRecipe> _recipes = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, SoundRecipe> Recipes => _recipes;

    public void Add(string name, Func<float[]> render)
    {
        if (!_recipes.TryAdd(name, new SoundRecipe(name, render))) throw new ArgumentException($"sound {name} is registered twice");
    }
}
