using RunwayRivals.Engine.Core;
using SkiaSharp;

namespace RunwayRivals.Art.Fonts;

/// <summary>
/// The bundled TrueType files, read once and shared by the text renderer (bytes) and the art generators (typefaces).
/// Each font is a chain: the house face first, then a face that draws what it lacks (Greek, Cyrillic).
/// A missing or unreadable file is logged once and then reported as absent.
/// </summary>
public sealed class FontFiles
{
    public const string Bold = "Bold";
    public const string Medium = "Medium";

    private static readonly Dictionary<string, string[]> FileNames = new(StringComparer.Ordinal)
    {
        [Bold] = ["Quicksand-Bold.ttf", "Comfortaa-Bold.ttf"],
        [Medium] = ["Quicksand-Medium.ttf", "Comfortaa-Regular.ttf"],
    };

    private readonly Dictionary<string, Lazy<Loaded?>> _loaded = new(StringComparer.Ordinal);

    public FontFiles(string? directory = null)
    {
        Directory = directory ?? Path.Combine(AppContext.BaseDirectory, "assets", "fonts");
        foreach (var file in FileNames.Values.SelectMany(files => files).Distinct())
        {
            _loaded[file] = new Lazy<Loaded?>(() => Load(file), LazyThreadSafetyMode.ExecutionAndPublication);
        }
    }

    public string Directory { get; }

    public static IReadOnlyCollection<string> Names => FileNames.Keys;

    public static bool IsKnown(string name) => FileNames.ContainsKey(name);

    /// <summary>The house face of a font.</summary>
    public byte[]? Bytes(string name) => Chain(name).FirstOrDefault()?.Bytes;

    /// <summary>The house face of a font, for the art generators.</summary>
    public SKTypeface? Typeface(string name) => Chain(name).FirstOrDefault()?.Typeface;

    /// <summary>Every readable face of a font, house face first; empty when the house face is missing.</summary>
    public IReadOnlyList<Loaded> Chain(string name)
    {
        if (!FileNames.TryGetValue(name, out var files) || _loaded[files[0]].Value == null) return [];
        return files.Select(file => _loaded[file].Value).OfType<Loaded>().ToList();
    }

    private Loaded? Load(string name)
    {
        var path = Path.Combine(Directory, name);
        try
        {
            var bytes = File.ReadAllBytes(path);
            using var data = SKData.CreateCopy(bytes);
            var typeface = SKTypeface.FromData(data);
            if (typeface == null)
            {
                Log.Error($"font '{name}' at {path} is not a font Skia can read");
                return null;
            }
            return new Loaded(name, bytes, typeface);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"font '{name}' could not be read from {path}: {e.Message}");
            return null;
        }
    }

    /// <summary>One face: its file's bytes and Skia's reading of them.</summary>
    public sealed record Loaded(string File, byte[] Bytes, SKTypeface Typeface);
}
