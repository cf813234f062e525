/*
 * Checks the font table reader from both sides: a complete bundled font must yield plausible
 * metrics and glyph lookups, and damaged or empty input must yield null.
 */
using RunwayRivals.Platform.Raylib.Rendering;

namespace RunwayRivals.Render.Tests;

public sealed class TrueTypeTablesTests
{
    [Fact]
    public void Reads_the_bundled_font()
    {
        var t = TrueTypeTables.TryRead(TestFonts.MediumBytes);
        Assert.NotNull(t);
        Assert.True(t.UnitsPerEm > 0);
        Assert.True(t.Ascender > 0 && t.Descender < 0);
        Assert.True(t.TryGetAdvance('M', out var m));
        Assert.True(t.TryGetAdvance('i', out var i));
        Assert.True(t.TryGetAdvance(' ', out var space));
        // The 1.5 ceiling pins the unit: advances must be fractions of an em, since raw font units
        // would far exceed it.
        Assert.True(m > i && i > 0 && space > 0 && m < 1.5f, $"M {m}, i {i}, space {space}");
        Assert.True(t.HasGlyph('\u00e9'), "Latin-1 letters are in the font");
        Assert.False(t.HasGlyph(0x4e2d), "CJK is not");
        Assert.False(t.TryGetAdvance(0x4e2d, out _));
    }

    /// <summary>
    /// The last case keeps a real font's first 600 bytes, so its start is intact and only later
    /// data is missing.
    /// </summary>
    public static TheoryData<byte[]> NotFonts => new()
    {
        Array.Empty<byte>(),
        new byte[] { 0, 1, 0, 0, 0, 200 },
        new byte[64],
        TestFonts.MediumBytes[..600],
    };

    [Theory]
    [MemberData(nameof(NotFonts))]
    public void Bytes_that_are_not_a_whole_font_give_null_instead_of_throwing(byte[] data) =>
        Assert.Null(TrueTypeTables.TryRead(data));
}
