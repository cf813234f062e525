using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Engine.Assets;

/// <summary>
/// Art, sounds and fonts addressed by path ("AvatarFold/Avatar_1", "Obj/Titles/Prom").
/// Finders return null when the asset does not exist; getters never fail: they log once and return a visible placeholder.
/// </summary>
public interface IAssetCatalogue
{
    Sprite? FindSprite(string path);
    AudioClip? FindClip(string name);
    Font? FindFont(string name);
}

public static class AssetCatalogueExtensions
{
    private static readonly HashSet<string> Reported = [];
    private static Sprite? _missingSprite;
    private static AudioClip? _silence;
    private static Font? _fallbackFont;

    public static Sprite GetSprite(this IAssetCatalogue assets, string path)
    {
        var s = assets.FindSprite(path);
        if (s != null) return s;
        ReportOnce("sprite", path);
        return _missingSprite ??= MissingAssetSprite.Create();
    }

    public static AudioClip GetClip(this IAssetCatalogue assets, string name)
    {
        var c = assets.FindClip(name);
        if (c != null) return c;
        ReportOnce("sound", name);
        return _silence ??= new AudioClip("(missing)", new float[441]);
    }

    public static Font GetFont(this IAssetCatalogue assets, string name)
    {
        var f = assets.FindFont(name);
        if (f != null) return f;
        ReportOnce("font", name);
        return _fallbackFont ??= new Font("(missing)", [], new ApproximateFontMetrics());
    }

    private static void ReportOnce(string kind, string path)
    {
        lock (Reported)
        {
            if (!Reported.Add(kind + ":" + path)) return;
        }
        Core.Log.Warning($"missing {kind} '{path}': showing a placeholder");
    }
}

/// <summary>A catalogue with nothing in it; every lookup falls back to the placeholders.</summary>
public sealed class EmptyAssetCatalogue : IAssetCatalogue
{
    public Sprite? FindSprite(string path) => null;
    public AudioClip? FindClip(string name) => null;
    public Font? FindFont(string name) => null;
}

/// <summary>A magenta and white checker: impossible to mistake for real art.</summary>
public static class MissingAssetSprite
{
    public static Sprite Create()
    {
        const int size = 64;
        var px = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var i = (y * size + x) * 4;
                var on = ((x / 8) + (y / 8)) % 2 == 0;
                px[i] = 255;
                px[i + 1] = on ? (byte)0 : (byte)255;
                px[i + 2] = 255;
                px[i + 3] = 255;
            }
        }
        return new Sprite("(missing)", new Texture("(missing)", size, size, px) { Filter = TextureFilter.Point }, pixelsPerUnit: 64);
    }
}
