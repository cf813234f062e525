using RunwayRivals.Engine.Core;
using SkiaSharp;

namespace RunwayRivals.Art.Fonts;

/// <summary>
/// The bundled TrueType files, read once and shared by the text renderer (bytes) and the art generators (typefaces).
/// A missing or unreadable file is logged once and then reported as absent.
/// </summary>
public sealed class FontFiles
{
    public const string Bold = "Bold";
    public const string Medium = "Medium";

    private static readonly Dictionary<string, string> FileNames = new(StringComparer.Ordinal)
    {
        [Bold] = "Quicksand-Bold.ttf",
        [Medium] = "Quicksand-Medium.ttf",
    };

    private readonly Dictionary<string, Lazy<Loaded?>> _loaded = new(StringComparer.Ordinal);

    public FontFiles(string? directory = null)
    {
        Directory = directory ?? Path.Combine(AppContext.BaseDirectory, "assets", "fonts");
        foreach (var name in FileNames.Keys)
        {
            _loaded[name] = new Lazy<Loaded?>(() => Load(name), LazyThreadSafetyMode.ExecutionAndPublication);
        }
    }

    public string Directory { get; }

    public static IReadOnlyCollection<string> Names => FileNames.Keys;

    public static bool IsKnown(string name) => FileNames.ContainsKey(name);

    public byte[]? Bytes(string name) => _loaded.TryGetValue(name, out var l) ? l.Value?.Bytes : null;

    public SKTypeface? Typeface(string name) => _loaded.TryGetValue(name, out var l) ? l.Value?.Typeface : null;

    private Loaded? Load(string name)
    {
        var path = Path.Combine(Directory, FileNames[name]);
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
            return new Loaded(bytes, typeface);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"font '{name}' could not be read from {path}: {e.Message}");
            return null;
        }
    }

    private sealed record Loaded(byte[] Bytes, SKTypeface Typeface);
}
