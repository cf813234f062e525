using System.Diagnostics;
using RunwayRivals.Art.App;
using RunwayRivals.Art.Cache;
using RunwayRivals.Art.Drawing;
using RunwayRivals.Art.Fonts;
using RunwayRivals.Art.Kit;
using RunwayRivals.Art.Sounds;
using RunwayRivals.Art.Splash;
using RunwayRivals.Engine.Assets;
using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Art;

/// <summary>Raw pixels of the game icon, for the window.</summary>
public readonly record struct IconImage(int Width, int Height, byte[] Rgba);

/// <summary>
/// The game's sprites, sounds and fonts, made by code on first request and kept for the session.
/// Safe to use from several threads: <see cref="Warm"/> prepares assets in the background while the first
/// frames draw, and a request for an asset still being made waits for that one asset only.
/// </summary>
public sealed class ArtCatalogue : IAssetCatalogue
{
    private readonly Dictionary<string, SpriteRecipe> _spriteRecipes;
    private readonly Dictionary<string, Lazy<Sprite?>> _sprites = new(StringComparer.Ordinal);
    private readonly Dictionary<string, ClipSlot> _clips = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Lazy<Font?>> _fonts = new(StringComparer.Ordinal);
    private readonly ArtContext _context;
    private readonly CachingSpriteFactory _spriteFactory;
    private readonly ClipDiskCache? _clipCache;

    /// <param name="fontDirectory">Folder of the TTF files; the build output's assets/fonts by default.</param>
    public ArtCatalogue(string? fontDirectory = null, ArtDiskCache? diskCache = null, ClipDiskCache? clipCache = null)
    {
        _clipCache = clipCache;
        Fonts = new FontFiles(fontDirectory);
        _context = new ArtContext(Fonts);
        _spriteFactory = new CachingSpriteFactory(_context, diskCache);

        var sprites = new SpriteTable();
        SplashArt.Register(sprites);
        KitPanels.Register(sprites);
        KitButtons.Register(sprites);
        KitBars.Register(sprites);
        KitShapes.Register(sprites);
        KitTokens.Register(sprites);
        KitIcons.Register(sprites);
        AppIconArt.Register(sprites);
        Figure.FigureBodyArt.Register(sprites);
        Avatars.AvatarArt.Register(sprites);
        Wardrobe.ClothesArt.Register(sprites);
        Accessories.AccessoriesArt.Register(sprites);
        Makeup.MakeupArt.Register(sprites);
        Themes.ThemeArt.Register(sprites);
        GameUi.GameUiArt.Register(sprites);
        Stickers.StickerGameArt.Register(sprites);
        Match3.Match3Art.Register(sprites);
        _spriteRecipes = new Dictionary<string, SpriteRecipe>(sprites.Recipes, StringComparer.Ordinal);
        foreach (var recipe in _spriteRecipes.Values)
            _sprites[recipe.Path] = new Lazy<Sprite?>(() => MakeSprite(recipe), LazyThreadSafetyMode.ExecutionAndPublication);

        var sounds = new SoundTable();
        SoundEffects.Register(sounds);
        MusicTracks.Register(sounds);
        foreach (var recipe in sounds.Recipes.Values)
            _clips[recipe.Name] = new ClipSlot(() => MakeClip(recipe), keepOnlyWhileUsed: MusicTracks.IsTrack(recipe.Name));

        foreach (var name in FontFiles.Names)
            _fonts[name] = new Lazy<Font?>(() => MakeFont(name), LazyThreadSafetyMode.ExecutionAndPublication);
    }

    public FontFiles Fonts { get; }

    public IReadOnlyCollection<string> SpritePaths => _sprites.Keys;
    public IReadOnlyCollection<string> ClipNames => _clips.Keys;
    public IReadOnlyCollection<string> FontNames => _fonts.Keys;

    /// <summary>The recipe behind a sprite path (its declared size, pivot and borders), or null.</summary>
    public SpriteRecipe? RecipeOf(string path) => _spriteRecipes.GetValueOrDefault(path);

    public Sprite? FindSprite(string path) => _sprites.TryGetValue(path, out var s) ? s.Value : null;

    public AudioClip? FindClip(string name) => _clips.TryGetValue(name, out var c) ? c.Value : null;

    public Font? FindFont(string name) => _fonts.TryGetValue(name, out var f) ? f.Value : null;

    /// <summary>Whether an asset has been made already (a request would not wait).</summary>
    public bool IsReady(string path) =>
        (_sprites.TryGetValue(path, out var s) && s.IsValueCreated)
        || (_clips.TryGetValue(path, out var c) && c.IsValueCreated)
        || (_fonts.TryGetValue(path, out var f) && f.IsValueCreated);

    /// <summary>Makes the given sprites, sounds and fonts on a background task, in order; unknown paths are skipped.</summary>
    public Task Warm(IEnumerable<string> paths)
    {
        var list = paths.ToArray();
        return Task.Run(() =>
        {
            foreach (var path in list)
            {
                if (_sprites.TryGetValue(path, out var s)) _ = s.Value;
                else if (_clips.TryGetValue(path, out var c)) _ = c.Value;
                else if (_fonts.TryGetValue(path, out var f)) _ = f.Value;
                else Log.Debug($"warm: nothing is registered at '{path}'");
            }
        });
    }

    /// <summary>Everything the catalogue knows, fonts and small art first, music last.</summary>
    public Task WarmAll() => Warm(_fonts.Keys.Concat(_sprites.Keys).Concat(_clips.Keys.OrderBy(MusicTracks.IsTrack)));

    /// <summary>The game icon as raw RGBA for the window, or null when it could not be drawn.</summary>
    public IconImage? WindowIcon()
    {
        var sprite = FindSprite(AppIconArt.Path);
        if (sprite == null) return null;
        return new IconImage(sprite.Texture.Width, sprite.Texture.Height, (byte[])sprite.Texture.Pixels.Clone());
    }

    private Sprite? MakeSprite(SpriteRecipe recipe) => _spriteFactory.Make(recipe);

    private AudioClip? MakeClip(SoundRecipe recipe)
    {
        var watch = Stopwatch.StartNew();
        try
        {
            var samples = _clipCache?.LoadOrRender(recipe) ?? recipe.Render();
            Log.Debug($"art: synthesised {recipe.Name} ({samples.Length / (double)SoundRecipe.SampleRate:0.00} s) in {watch.ElapsedMilliseconds} ms");
            return new AudioClip(recipe.Name, samples, SoundRecipe.SampleRate);
        }
        catch (Exception e)
        {
            Log.Error($"art: synthesising {recipe.Name} failed: {e}");
            return null;
        }
    }

    private Font? MakeFont(string name)
    {
        var chain = Fonts.Chain(name);
        if (chain.Count == 0) return null;
        var fallbacks = chain.Skip(1).Select(face => new Font($"{name} ({face.File})", face.Bytes, new SkiaFontMetrics(face.Typeface))).ToList();
        return new Font(name, chain[0].Bytes, new SkiaFontMetrics(chain.Select(face => face.Typeface).ToList())) { Fallbacks = fallbacks };
    }
}
