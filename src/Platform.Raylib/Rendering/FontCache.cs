using RunwayRivals.Engine.Core;
using EngineFont = RunwayRivals.Engine.Rendering.Font;

namespace RunwayRivals.Platform.Raylib.Rendering;

/// <summary>
/// Distance-field atlases by font id. A font can be prepared ahead on a worker thread; otherwise it is built on
/// first use. A font that fails is remembered and skipped. Characters beyond the main atlas (Latin-1) are drawn
/// from small atlases of 128 characters each, from the font or its first fallback that has them, rasterised only
/// when some text needs them: a Cyrillic name costs one such page, a game in English none.
/// </summary>
internal sealed class FontCache : IDisposable
{
    private const int PageBits = 7;

    private readonly Dictionary<int, SdfFont?> _fonts = [];
    private readonly Dictionary<int, Task<SdfFont.Atlas?>> _building = [];
    private readonly Dictionary<(int FontId, int Page), SdfFont?> _pages = [];
    private readonly Dictionary<(int FontId, int Page), Task<SdfFont.Atlas?>> _pageBuilds = [];
    private readonly Dictionary<int, TrueTypeTables?> _tables = [];

    /// <summary>
    /// The atlas that draws a character of the font: the main one, a page of the font or of a fallback, or the
    /// main one's "?". Null while the page is still being rasterised and <see cref="WaitForBuild"/> is off: the
    /// character is left out of that frame, its room kept (<see cref="AdvanceEm"/>).
    /// </summary>
    public SdfFont? AtlasFor(EngineFont font, SdfFont main, int codepoint)
    {
        if (main.Has(codepoint) || codepoint == ' ') return main;
        foreach (var face in Faces(font))
        {
            if (Tables(face)?.HasGlyph(codepoint) != true) continue;
            if (!TryPage(face, codepoint >> PageBits, out var page)) return null;
            if (page != null && page.Has(codepoint)) return page;
        }
        return main;
    }

    /// <summary>The advance of a character in the first face that has it, in ems; 0.5 when none has it.</summary>
    public float AdvanceEm(EngineFont font, int codepoint)
    {
        foreach (var face in Faces(font))
            if (Tables(face) is { } tables && tables.HasGlyph(codepoint) && tables.TryGetAdvance(codepoint, out var advance)) return advance;
        return 0.5f;
    }

    private IEnumerable<EngineFont> Faces(EngineFont font)
    {
        yield return font;
        foreach (var fallback in font.Fallbacks) yield return fallback;
    }

    private TrueTypeTables? Tables(EngineFont face)
    {
        if (!_tables.TryGetValue(face.Id, out var tables)) _tables[face.Id] = tables = TrueTypeTables.TryRead(face.TtfData);
        return tables;
    }

    // Rasterising a page takes a good part of a second, so it runs on a worker and is uploaded once done.
    private bool TryPage(EngineFont face, int page, out SdfFont? atlas)
    {
        var key = (face.Id, page);
        if (_pages.TryGetValue(key, out atlas)) return true;
        if (!_pageBuilds.TryGetValue(key, out var building))
        {
            var first = page << PageBits;
            _pageBuilds[key] = building = Task.Run(() => SdfFont.Build(face, Enumerable.Range(first, 1 << PageBits)));
        }
        if (!WaitForBuild && !building.IsCompleted) return false;
        _pageBuilds.Remove(key);
        SdfFont.Atlas? built = null;
        try
        {
            built = building.GetAwaiter().GetResult();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Error($"font {face.Name}: letters from U+{page << PageBits:X4} could not be prepared: {e.Message}");
        }
        atlas = built == null ? null : SdfFont.Upload(built);
        if (built != null)
            Log.Debug($"font {face.Name}: letters from U+{page << PageBits:X4} ready ({built.Glyphs.Count} glyphs, {built.Width}x{built.Height})");
        _pages[key] = atlas;
        return true;
    }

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
        foreach (var page in _pages.Values) page?.Dispose();
        _pages.Clear();
        foreach (var t in _pageBuilds.Values)
        {
            try
            {
                t.Wait();
            }
            catch (AggregateException)
            {
                // The window is closing: a page that failed no longer matters.
            }
        }
        _pageBuilds.Clear();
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
