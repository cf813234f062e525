/*
 * Pairs each icon name with a colour and a glyph builder, and paints the result. Entries of All
 * are meant for Draw, which builds the glyph at the fixed Size and lets UiStyle put it on a badge.
 * DrawLock and DrawTick skip the badge and paint a bare glyph at whatever size is asked for,
 * scaling rims and shadows with it.
 */
using RunwayRivals.Art.Drawing;
using SkiaSharp;

namespace RunwayRivals.Art.GameUi;

/// <summary>The screens' icon buttons: round glossy badges, each glyph on its own colour.</summary>
internal static class UiIconArt
{
    public const int Size = 200;

    /// <summary>
    /// The list is built afresh on each read, but no path is made until a Glyph delegate is called
    /// with a size. Lambdas fix the on or off flag, and the off versions use grey.
    /// </summary>
    public static IEnumerable<(string Name, SKColor Colour, Func<float, SKPath> Glyph)> All =>
    [
        ("IconSettings", UiStyle.Purple, UiGlyphs.Gear),
        ("IconSound", UiStyle.Pink, s => UiGlyphs.Speaker(s, true)),
        ("IconSoundOff", UiStyle.Grey, s => UiGlyphs.Speaker(s, false)),
        ("IconMusic", UiStyle.Pink, s => UiGlyphs.Note(s, true)),
        ("IconMusicOff", UiStyle.Grey, s => UiGlyphs.Note(s, false)),
        ("IconVibration", UiStyle.Pink, s => UiGlyphs.Vibration(s, true)),
        ("IconVibrationOff", UiStyle.Grey, s => UiGlyphs.Vibration(s, false)),
        ("IconProfile", UiStyle.Blue, UiGlyphs.Person),
        ("IconTasks", UiStyle.Orange, UiGlyphs.Checklist),
        ("IconSpin", UiStyle.Purple, UiGlyphs.Wheel),
        ("IconStore", UiStyle.Green, UiGlyphs.Bag),
        ("IconHome", UiStyle.Pink, UiGlyphs.House),
        ("IconReplay", UiStyle.Green, UiGlyphs.Replay),
        ("IconVideo", UiStyle.Orange, UiGlyphs.Video),
        ("IconPlay", UiStyle.Green, UiGlyphs.Play),
        ("IconLock", UiStyle.Grey, UiGlyphs.Lock),
        ("IconTick", UiStyle.Green, UiGlyphs.Tick),
        ("IconClose", UiStyle.Red, UiGlyphs.Close),
        ("IconBack", UiStyle.Purple, UiGlyphs.Back),
    ];

    public static void Draw(SKCanvas c, SKColor colour, Func<float, SKPath> glyph)
    {
        // The glyph is built at the same Size as the badge so their centres agree, and it is
        // disposed here because the delegate hands over ownership.
        using var g = glyph(Size);
        UiStyle.Badge(c, Size, colour, g);
    }

    /// <summary>A plain padlock in grey-lilac metal, for locked cards and entries.</summary>
    public static void DrawLock(SKCanvas c, float size)
    {
        using var glyph = UiGlyphs.Lock(size);
        var metal = SKColor.Parse("#C9B8E8");
        VectorStyle.Glossy(c, glyph, metal, new GlossyLook { RimColor = SKColor.Parse("#5A3E8A"), RimWidth = size * 0.035f });
        VectorStyle.Glint(c, size * 0.36f, size * 0.52f, size * 0.04f);
    }

    /// <summary>A green tick with a white edge, readable on any picture.</summary>
    public static void DrawTick(SKCanvas c, float size)
    {
        using var tick = UiGlyphs.Tick(size);
        using var edge = ShapePaths.Outline(tick, size * 0.08f);
        // The order makes the white edge: shadow, then the widened white shape, then the tick
        // itself over its middle. ShadowAlpha is 0 on the tick so that no second shadow dirties
        // the white.
        VectorStyle.DropShadow(c, edge, 0, size * 0.03f, size * 0.02f, Hues.Alpha(SKColor.Parse("#0E6A3B"), 0.5f));
        VectorStyle.Fill(c, edge, SKColors.White);
        VectorStyle.Glossy(c, tick, UiStyle.Green, new GlossyLook { RimColor = SKColor.Parse("#0E6A3B"), RimWidth = size * 0.03f, ShadowAlpha = 0 });
    }
}
