/*
 * Collects sprite recipes under unique, case-sensitive paths, checking each before it is stored.
 */
namespace RunwayRivals.Art.Drawing;

/// <summary>Sprite recipes by path; each art family adds its own.</summary>
public sealed class SpriteTable
{
    private readonly Dictionary<string, SpriteRecipe> _recipes = new(StringComparer.Ordinal);

    /// <summary>
    /// A live view, not a copy: recipes added later show up in it.
    /// </summary>
    public IReadOnlyDictionary<string, SpriteRecipe> Recipes => _recipes;

    public void Add(SpriteRecipe recipe)
    {
        if (recipe.Width <= 0 || recipe.Height <= 0) throw new ArgumentException($"sprite {recipe.Path} needs a size");
        // TryAdd leaves the first recipe in place.
        if (!_recipes.TryAdd(recipe.Path, recipe)) throw new ArgumentException($"sprite {recipe.Path} is registered twice");
    }
}
