using RunwayRivals.Engine.Assets;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Game.Figure.Catalogues;

/// <summary>
/// An ordered list of sprites addressed by position. Sprites named by catalogue path are fetched on first use,
/// so opening a screen does not draw every item of every category at once.
/// </summary>
public sealed class SpriteArray
{
    private readonly IAssetCatalogue? _assets;
    private readonly string[] _paths;
    private readonly Sprite?[] _sprites;

    public SpriteArray(IAssetCatalogue assets, IEnumerable<string> paths)
    {
        _assets = assets;
        _paths = paths.ToArray();
        _sprites = new Sprite?[_paths.Length];
    }

    public SpriteArray(IEnumerable<Sprite> sprites)
    {
        _sprites = sprites.ToArray();
        _paths = _sprites.Select(s => s!.Name).ToArray();
    }

    public static implicit operator SpriteArray(Sprite[] sprites) => new(sprites);

    public int Length => _sprites.Length;

    /// <summary>The sprite at a position; a missing piece of art shows a placeholder that still carries the path as its name.</summary>
    public Sprite this[int index] => _sprites[index] ??= Resolve(_paths[index]);

    /// <summary>The sprite at a position, or null (logged) when the position is outside the list.</summary>
    public Sprite? At(int index)
    {
        if (index >= 0 && index < Length) return this[index];
        Log.Warning($"sprite list of {Length}: no sprite at {index}");
        return null;
    }

    public string PathAt(int index) => _paths[index];

    private Sprite Resolve(string path)
    {
        var found = _assets!.FindSprite(path);
        if (found != null) return found;
        // Keeping the path as the name keeps item names (and the looks saved by them) right while art is missing.
        var placeholder = _assets.GetSprite(path);
        return new Sprite(path, placeholder.Texture, placeholder.Rect, placeholder.Pivot, placeholder.PixelsPerUnit);
    }
}
