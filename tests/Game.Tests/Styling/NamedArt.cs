using RunwayRivals.Engine.Assets;
using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Game.Tests.Styling;

/// <summary>Art that exists at every path: a tiny sprite named by its path. Records which paths were asked for.</summary>
public sealed class NamedArt : IAssetCatalogue
{
    private static readonly Texture Pixel = Texture.Solid("pixel", 2, 2, Color.White);
    private readonly Dictionary<string, Sprite> _sprites = [];

    public List<string> Requested { get; } = [];

    public Sprite? FindSprite(string path)
    {
        Requested.Add(path);
        if (!_sprites.TryGetValue(path, out var s)) _sprites[path] = s = new Sprite(path, Pixel);
        return s;
    }

    public AudioClip? FindClip(string name) => null;
    public Font? FindFont(string name) => null;
}
