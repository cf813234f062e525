using Raylib_cs;
using RunwayRivals.Engine.Core;
using EngineFont = RunwayRivals.Engine.Rendering.Font;

namespace RunwayRivals.Platform.Raylib.Rendering;

/// <summary>Where one character sits in the atlas and how it is placed on the line (atlas pixels).</summary>
internal readonly record struct SdfGlyph(float U0, float V0, float U1, float V1, float OffsetX, float OffsetY,
    float Width, float Height, float AdvanceEm);

/// <summary>
/// A font rasterised once as a signed-distance atlas, so one texture draws crisp text from tiny labels to titles.
/// Glyph offsets are measured from the line's ascent; advances come from the font's own metrics when readable.
/// The atlas is computed on the CPU (any thread) and uploaded on the render thread.
/// </summary>
internal sealed class SdfFont : IDisposable
{
    /// <summary>Atlas size: the pixel height from ascent to descent each glyph is rendered at.</summary>
    public const int BaseSize = 64;
    private const int AtlasPadding = 2;

    private static readonly int[] Extras =
    [
        0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2122,
        0x2190, 0x2191, 0x2192, 0x2193, 0x2605, 0x2665, 0x2713, 0x00D7,
    ];

    private readonly Dictionary<int, SdfGlyph> _glyphs;
    private readonly SdfGlyph _fallback;

    private SdfFont(uint textureId, Dictionary<int, SdfGlyph> glyphs, float emPixels, float ascentEm)
    {
        TextureId = textureId;
        _glyphs = glyphs;
        EmPixels = emPixels;
        AscentEm = ascentEm;
        _glyphs.TryGetValue('?', out _fallback);
    }

    public uint TextureId { get; }

    /// <summary>Atlas pixels per em.</summary>
    public float EmPixels { get; }

    /// <summary>From the top of the line to the baseline, in ems: lines up glyphs of two faces on one baseline.</summary>
    public float AscentEm { get; }

    public SdfGlyph Glyph(int codepoint) => _glyphs.TryGetValue(codepoint, out var g) ? g : _fallback;

    public bool Has(int codepoint) => _glyphs.ContainsKey(codepoint);

    /// <summary>The CPU half: distance field glyphs packed into one grey-and-alpha image. Null when the font cannot be read.</summary>
    /// <param name="wanted">The characters to rasterise, as far as the font has them; null for Latin-1 and a few symbols.</param>
    public static unsafe Atlas? Build(EngineFont font, IEnumerable<int>? wanted = null)
    {
        var data = font.TtfData;
        if (data.Length == 0)
        {
            Log.Error($"font {font.Name} has no data; its text is not drawn");
            return null;
        }
        var tables = TrueTypeTables.TryRead(data);
        if (tables == null)
        {
            Log.Error($"font {font.Name} is not a TrueType font this game can read; its text is not drawn");
            return null;
        }
        var codepoints = wanted == null ? Codepoints(tables) : wanted.Where(tables.HasGlyph).Distinct().ToArray();
        if (codepoints.Length == 0) return null;

        GlyphInfo* glyphs;
        fixed (byte* d = data)
        fixed (int* cp = codepoints)
        {
            glyphs = Raylib_cs.Raylib.LoadFontData(d, data.Length, BaseSize, cp, codepoints.Length, FontType.Sdf);
        }
        if (glyphs == null)
        {
            Log.Error($"font {font.Name} could not be rasterised; its text is not drawn");
            return null;
        }

        Rectangle* recs = null;
        var image = Raylib_cs.Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, BaseSize, AtlasPadding, 0);
        try
        {
            if (image.Data == null || recs == null || image.Format != PixelFormat.UncompressedGrayAlpha)
            {
                Log.Error($"font {font.Name}: the glyph atlas could not be built; its text is not drawn");
                return null;
            }
            var pixels = new byte[image.Width * image.Height * 2];
            new ReadOnlySpan<byte>(image.Data, pixels.Length).CopyTo(pixels);

            // The atlas was rendered so that ascent minus descent spans BaseSize pixels.
            var emPixels = BaseSize * tables.UnitsPerEm / (float)(tables.Ascender - tables.Descender);
            var map = new Dictionary<int, SdfGlyph>(codepoints.Length);
            for (var i = 0; i < codepoints.Length; i++)
            {
                var g = glyphs[i];
                var r = recs[i];
                var advanceEm = tables.TryGetAdvance(g.Value, out var a) ? a : g.AdvanceX / emPixels;
                map[g.Value] = new SdfGlyph(
                    r.X / image.Width, r.Y / image.Height, (r.X + r.Width) / image.Width, (r.Y + r.Height) / image.Height,
                    g.OffsetX, g.OffsetY, r.Width, r.Height, advanceEm);
            }
            return new Atlas(font.Name, pixels, image.Width, image.Height, map, emPixels, tables.Ascender / (float)tables.UnitsPerEm);
        }
        finally
        {
            if (image.Data != null) Raylib_cs.Raylib.UnloadImage(image);
            if (recs != null) Raylib_cs.Raylib.MemFree(recs);
            Raylib_cs.Raylib.UnloadFontData(glyphs, codepoints.Length);
        }
    }

    /// <summary>The GPU half; call on the render thread.</summary>
    public static unsafe SdfFont? Upload(Atlas atlas)
    {
        uint id;
        fixed (byte* p = atlas.Pixels)
        {
            id = Rlgl.LoadTexture(p, atlas.Width, atlas.Height, PixelFormat.UncompressedGrayAlpha, 1);
        }
        if (id == 0)
        {
            Log.Error($"font {atlas.Name}: the glyph atlas could not be uploaded; its text is not drawn");
            return null;
        }
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
        return new SdfFont(id, atlas.Glyphs, atlas.EmPixels, atlas.AscentEm);
    }

    /// <summary>Latin-1 and a few symbols, as far as the font has them.</summary>
    private static int[] Codepoints(TrueTypeTables tables)
    {
        var list = new List<int>();
        for (var c = 32; c <= 126; c++) list.Add(c);
        for (var c = 160; c <= 255; c++) list.Add(c);
        list.AddRange(Extras);
        list.RemoveAll(c => c != ' ' && c != '?' && !tables.HasGlyph(c));
        return list.Distinct().ToArray();
    }

    public void Dispose() => Rlgl.UnloadTexture(TextureId);

    /// <summary>A built atlas waiting for upload: grey-and-alpha pixels and the glyph table.</summary>
    internal sealed record Atlas(string Name, byte[] Pixels, int Width, int Height, Dictionary<int, SdfGlyph> Glyphs, float EmPixels, float AscentEm);
}
