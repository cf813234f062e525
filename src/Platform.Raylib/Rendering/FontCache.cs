using RunwayRivals.Engine.Core;
using EngineFont = RunwayRivals.Engine.Rendering.Font;

namespace RunwayRivals.Platform.Raylib.Rendering;

/// <summary>
/// Distance-field atlases by font id. A font can be prepared ahead on a worker thread; otherwise it is built on
/// first use. A font that fails is remembered and skipped.
/// </summary>
internal sealed class FontCache : IDisposable
{
    private readonly Dictionary<int, SdfFont?> _fonts = [];
    private readonly Dictionary<int, Task<SdfFont.Atlas?>> _building = [];

    /// <summary>Starts building a font's atlas in the background, so its first text does not stall a frame.</summary>
    public void Preload(EngineFont font)
    {
        if (_fonts.ContainsKey(font.Id) || _building.ContainsKey(font.Id)) return;
        _building[font.Id] = Task.Run(() => SdfFont.Build(font));
    }

    /// <summary>Whether <see cref="Get"/> waits for an atlas still being built; when false it returns null meanwhile.</summary>
    public bool WaitForBuild { get; set; } = true;

    public SdfFont? Get(EngineFont font)
    {
        if (_fonts.TryGetValue(font.Id, out var f)) return f;
        if (!WaitForBuild)
        {
            Preload(font);
            if (!_building[font.Id].IsCompleted) return null;
        }
        SdfFont.Atlas? atlas;
        if (_building.Remove(font.Id, out var task))
        {
            try
            {
                atlas = task.GetAwaiter().GetResult();
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                Log.Error($"font {font.Name} could not be prepared: {e.Message}");
                atlas = null;
            }
        }
        else
        {
            atlas = SdfFont.Build(font);
        }
        f = atlas == null ? null : SdfFont.Upload(atlas);
        _fonts[font.Id] = f;
        return f;
    }

    public void Dispose()
    {
        foreach (var f in _fonts.Values) f?.Dispose();
        _fonts.Clear();
        foreach (var t in _building.Values)
        {
            try
            {
                t.Wait();
            }
            catch (AggregateException)
            {
                // Already logged or irrelevant: the window is closing.
            }
        }
        _building.Clear();
    }
}
