/*
 * Parses a font held in memory once, then answers character queries from the same bytes. TryRead
 * wraps Read, which finds the tables by tag, checks the basic numbers and asks FindCharacterMap
 * for a usable subtable; an instance exists only if all of that succeeded. Afterwards
 * TryGetAdvance goes through GlyphIndex, which picks the lookup by the stored format, and then
 * reads the metrics table. Stored offsets are absolute positions in the shared array, and an
 * out-of-range read throws, which TryRead and GlyphIndex turn into null or 0.
 */
using System.Buffers.Binary;

namespace RunwayRivals.Platform.Raylib.Rendering;

/// <summary>
/// The few numbers of a TrueType/OpenType file that text placement needs: the em, the line's ascent and descent,
/// and each character's advance. Read from the file itself so drawn text advances exactly as the layout measured it.
/// </summary>
public sealed class TrueTypeTables
{
    /// <summary>
    /// The caller's array is kept, not copied, and the lookups read it directly, so its contents
    /// must not change while this object is in use.
    /// </summary>
    private readonly byte[] _data;
    private readonly int _hmtx;
    private readonly int _numberOfHMetrics;
    private readonly int _numGlyphs;
    /// <summary>
    /// Absolute position in the data, not relative to the cmap table, so the lookups can add field
    /// offsets to it directly.
    /// </summary>
    private readonly int _cmapSubtable;
    private readonly int _cmapFormat;

    private TrueTypeTables(byte[] data, int unitsPerEm, int ascender, int descender, int hmtx, int numberOfHMetrics,
        int numGlyphs, int cmapSubtable, int cmapFormat)
    {
        _data = data;
        UnitsPerEm = unitsPerEm;
        Ascender = ascender;
        Descender = descender;
        _hmtx = hmtx;
        _numberOfHMetrics = numberOfHMetrics;
        _numGlyphs = numGlyphs;
        _cmapSubtable = cmapSubtable;
        _cmapFormat = cmapFormat;
    }

    public int UnitsPerEm { get; }

    /// <summary>Ascent above the baseline, in font units (positive).</summary>
    public int Ascender { get; }

    /// <summary>Descent below the baseline, in font units (negative).</summary>
    public int Descender { get; }

    /// <summary>Reads the tables, or returns null when the bytes are not a font this reader understands.</summary>
    public static TrueTypeTables? TryRead(byte[] data)
    {
        // Read leaves most bounds checks to the span slices, which throw past the end; a truncated
        // font therefore comes out as null.
        try
        {
            return Read(data);
        }
        catch (ArgumentOutOfRangeException)
        {
            return null;
        }
        catch (IndexOutOfRangeException)
        {
            return null;
        }
    }

    /// <summary>Glyph index of a character, 0 when the font has none.</summary>
    public int GlyphIndex(int codepoint)
    {
        try
        {
            var g = _cmapFormat == 12 ? LookupFormat12(codepoint) : LookupFormat4(codepoint);
            // A map may name a glyph the font does not hold; such an index counts as missing.
            return g < _numGlyphs ? g : 0;
        }
        catch (ArgumentOutOfRangeException)
        {
            return 0;
        }
    }

    public bool HasGlyph(int codepoint) => GlyphIndex(codepoint) != 0;

    /// <summary>Advance of a character in ems; false when the font has no glyph for it.</summary>
    public bool TryGetAdvance(int codepoint, out float advanceEm)
    {
        advanceEm = 0;
        var glyph = GlyphIndex(codepoint);
        if (glyph == 0) return false;
        // Glyphs past the last full metric share its advance: with one metric, as a monospaced
        // font may have, glyph 40 reads record 0. A record is 4 bytes with the advance first, so
        // 1024 in a 2048-unit em gives 0.5.
        var metric = Math.Min(glyph, _numberOfHMetrics - 1);
        var offset = _hmtx + metric * 4;
        if (offset + 2 > _data.Length) return false;
        advanceEm = U16(offset) / (float)UnitsPerEm;
        return true;
    }

    private static TrueTypeTables? Read(byte[] data)
    {
        if (data.Length < 12) return null;
        var numTables = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(4));
        int head = -1, hhea = -1, hmtx = -1, cmap = -1, maxp = -1;
        for (var i = 0; i < numTables; i++)
        {
            // Directory records of 16 bytes follow the 12-byte header, so the record for i = 2
            // starts at 44.
            var rec = 12 + i * 16;
            if (rec + 16 > data.Length) return null;
            var tag = System.Text.Encoding.ASCII.GetString(data, rec, 4);
            var offset = (int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(rec + 8));
            // An offset above int.MaxValue turns negative in the cast. Such a record is skipped
            // rather than fatal, since it matters only if it belongs to one of the five required
            // tables.
            if (offset < 0 || offset >= data.Length) continue;
            switch (tag)
            {
                case "head": head = offset; break;
                case "hhea": hhea = offset; break;
                case "hmtx": hmtx = offset; break;
                case "cmap": cmap = offset; break;
                case "maxp": maxp = offset; break;
            }
        }
        if (head < 0 || hhea < 0 || hmtx < 0 || cmap < 0 || maxp < 0) return null;

        var span = data.AsSpan();
        var unitsPerEm = BinaryPrimitives.ReadUInt16BigEndian(span[(head + 18)..]);
        var ascender = BinaryPrimitives.ReadInt16BigEndian(span[(hhea + 4)..]);
        var descender = BinaryPrimitives.ReadInt16BigEndian(span[(hhea + 6)..]);
        var numberOfHMetrics = BinaryPrimitives.ReadUInt16BigEndian(span[(hhea + 34)..]);
        var numGlyphs = BinaryPrimitives.ReadUInt16BigEndian(span[(maxp + 4)..]);
        // A zero em would be a divisor in TryGetAdvance, and zero metrics would make its record
        // index -1.
        if (unitsPerEm == 0 || numberOfHMetrics == 0 || ascender <= descender) return null;

        var (subtable, format) = FindCharacterMap(span, cmap);
        if (subtable < 0) return null;
        return new TrueTypeTables(data, unitsPerEm, ascender, descender, hmtx, numberOfHMetrics, numGlyphs, subtable, format);
    }

    /// <summary>Prefers a full Unicode map (format 12), else the basic plane (format 4).</summary>
    private static (int Offset, int Format) FindCharacterMap(ReadOnlySpan<byte> data, int cmap)
    {
        var count = BinaryPrimitives.ReadUInt16BigEndian(data[(cmap + 2)..]);
        var best = (Offset: -1, Format: 0);
        for (var i = 0; i < count; i++)
        {
            var rec = cmap + 4 + i * 8;
            var platform = BinaryPrimitives.ReadUInt16BigEndian(data[rec..]);
            var encoding = BinaryPrimitives.ReadUInt16BigEndian(data[(rec + 2)..]);
            var offset = cmap + (int)BinaryPrimitives.ReadUInt32BigEndian(data[(rec + 4)..]);
            if (offset < 0 || offset + 2 > data.Length) continue;
            // Platform 0 is Unicode; platform 3 is Windows, where encoding 1 covers the basic
            // plane and 10 the full range.
            var unicode = platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10));
            if (!unicode) continue;
            var format = BinaryPrimitives.ReadUInt16BigEndian(data[offset..]);
            // Format 12 ends the search at once, while format 4 is only remembered, so a later
            // format 12 still wins. Among several format 4 maps the first is kept.
            if (format == 12) return (offset, 12);
            if (format == 4 && best.Offset < 0) best = (offset, 4);
        }
        return best;
    }

    private int LookupFormat4(int c)
    {
        if (c > 0xFFFF) return 0;
        var t = _cmapSubtable;
        var segCount = U16(t + 6) / 2;
        var endCodes = t + 14;
        // The extra 2 bytes skip the padding word between the end codes and the start codes.
        var startCodes = endCodes + segCount * 2 + 2;
        var idDeltas = startCodes + segCount * 2;
        var idRangeOffsets = idDeltas + segCount * 2;
        for (var s = 0; s < segCount; s++)
        {
            // Segments are sorted by end code, so the first one ending at or after c is the only
            // candidate; if it starts after c, the character falls in a gap.
            if (U16(endCodes + s * 2) < c) continue;
            var start = U16(startCodes + s * 2);
            if (start > c) return 0;
            var delta = (short)U16(idDeltas + s * 2);
            var rangeOffsetPos = idRangeOffsets + s * 2;
            var rangeOffset = U16(rangeOffsetPos);
            // The sum wraps at 16 bits. With a segment from 32 to 126 and delta -29, 'A' (65)
            // gives glyph 36.
            if (rangeOffset == 0) return (c + delta) & 0xFFFF;
            // The range offset counts from its own position in the file: with offset 8 and c three
            // past start, the glyph is read 14 bytes after rangeOffsetPos.
            var glyph = U16(rangeOffsetPos + rangeOffset + 2 * (c - start));
            return glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
        }
        return 0;
    }

    private int LookupFormat12(int c)
    {
        var t = _cmapSubtable;
        var groups = (int)U32(t + 12);
        var lo = 0;
        var hi = groups - 1;
        while (lo <= hi)
        {
            // Binary search, which relies on the groups being sorted by start. Each is 12 bytes:
            // first character, last character, first glyph. A group starting at 0x1F600 with glyph
            // 500 maps 0x1F602 to 502.
            var mid = (lo + hi) / 2;
            var g = t + 16 + mid * 12;
            var start = U32(g);
            var end = U32(g + 4);
            if (c < start) hi = mid - 1;
            else if (c > end) lo = mid + 1;
            else return (int)(U32(g + 8) + (uint)c - start);
        }
        return 0;
    }

    private int U16(int offset) => BinaryPrimitives.ReadUInt16BigEndian(_data.AsSpan(offset, 2));
    private uint U32(int offset) => BinaryPrimitives.ReadUInt32BigEndian(_data.AsSpan(offset, 4));
}
