/*
 * Draws pairs of earrings in vector strokes and fills, and registers a worn sprite and an icon for
 * each design in a fixed table. Register walks the table and hands two callbacks per design to the
 * sprite and icon helpers; both callbacks end in DrawOne, once per ear. DrawOne picks a branch by
 * kind and treats the given point as the fastening, with larger y being higher, so the jewellery
 * hangs towards smaller y. Stud and Hook are the shared pieces it leans on.
 */
using RunwayRivals.Art.Drawing;
using SkiaSharp;
using G = RunwayRivals.Art.Figure.FigureGeometry;

namespace RunwayRivals.Art.Accessories;

/// <summary>
/// The kind picks the branch in DrawOne and also the spacing of the pair in the icon, so a new kind
/// needs a look at both switches.
/// </summary>
internal enum EarringKind { Stud, Hoop, Drop, Chandelier, Tassel, Dangle, Threader }

/// <summary>One pair of earrings: kind, metal, colours, size and (for studs and dangles) the charm's shape.</summary>
internal sealed record EarringDesign(EarringKind Kind, SKColor Metal, SKColor Color, float Size = 1f, Charm Charm = Charm.None, SKColor? Second = null);

/// <summary>Earrings at both ears: studs, hoops, drops, chandeliers, tassels and dangles.</summary>
internal static class EarringArt
{
    /// <summary>
    /// SKColor.Parse throws on a malformed string, and these calls run while the static table is
    /// being built, so one bad colour makes the whole class fail to initialise.
    /// </summary>
    private static SKColor C(string hex) => SKColor.Parse(hex);

    /// <summary>
    /// Position is identity: the entry at index i is published under number i + 1, so inserting or
    /// reordering entries changes which design every later number shows. Append new designs at the
    /// end to keep the existing numbers.
    /// </summary>
    public static readonly EarringDesign[] All =
    [
        new(EarringKind.Stud, Ink.Silver, C("#FBF3EA"), 1f, Charm.None),
        new(EarringKind.Hoop, Ink.Gold, C("#FFC233"), 1f),
        new(EarringKind.Drop, Ink.Gold, C("#FF3D8B"), 1f),
        new(EarringKind.Chandelier, Ink.Gold, C("#35CC7A"), 1f, Second: C("#FFFFFF")),
        new(EarringKind.Stud, Ink.Gold, C("#FF5FA2"), 1f, Charm.Heart),
        new(EarringKind.Hoop, Ink.Silver, C("#C9CFDC"), 1.5f),
        new(EarringKind.Tassel, Ink.Gold, C("#D91C7A"), 1f),
        new(EarringKind.Dangle, Ink.Gold, C("#FFE68A"), 1f, Charm.Star),
        new(EarringKind.Stud, Ink.Silver, C("#9FD0F5"), 1f, Charm.Star),
        new(EarringKind.Drop, Ink.Silver, C("#FBF3EA"), 1f, Charm.Drop),
        new(EarringKind.Hoop, Ink.RoseGold, C("#FF9EC4"), 0.65f, Second: C("#FFFFFF")),
        new(EarringKind.Chandelier, Ink.Silver, C("#5AB8F0"), 1.1f, Second: C("#E9F3FF")),
        new(EarringKind.Dangle, Ink.Silver, C("#E9F3FF"), 1f, Charm.Moon),
        new(EarringKind.Threader, Ink.Gold, C("#FFC233"), 1f),
        new(EarringKind.Stud, Ink.Gold, C("#FFC2E0"), 1.1f, Charm.Flower),
        new(EarringKind.Hoop, Ink.Gold, C("#9147E0"), 1.2f, Second: C("#C39BFF")),
        new(EarringKind.Drop, Ink.RoseGold, C("#A66BF0"), 1.2f),
        new(EarringKind.Tassel, Ink.Silver, C("#5AB8F0"), 0.9f),
        new(EarringKind.Dangle, Ink.Gold, C("#FF3D8B"), 1f, Charm.Heart),
        new(EarringKind.Chandelier, Ink.RoseGold, C("#FF5FA2"), 0.9f, Second: C("#FBF3EA")),
        new(EarringKind.Stud, Ink.Gold, C("#E0607A"), 0.9f, Charm.Coin),
        new(EarringKind.Hoop, Ink.Gold, C("#FFC233"), 1.9f),
        new(EarringKind.Dangle, Ink.Silver, C("#8EF0B8"), 1f, Charm.Butterfly),
        new(EarringKind.Drop, Ink.Gold, C("#FBF3EA"), 1.1f, Charm.Drop, C("#35CC7A")),
        new(EarringKind.Threader, Ink.Silver, C("#C39BFF"), 1.2f),
        new(EarringKind.Tassel, Ink.RoseGold, C("#FFB0CF"), 1.1f),
        new(EarringKind.Chandelier, Ink.Gold, C("#D91C7A"), 1.2f, Second: C("#FFC233")),
        new(EarringKind.Stud, Ink.Silver, C("#FF3D8B"), 0.8f, Charm.Bow),
        new(EarringKind.Dangle, Ink.Gold, C("#FFFFFF"), 1.1f, Charm.Flower, C("#FFD6E8")),
    ];

    /// <summary>
    /// Moves from the ear's reference point down to where the jewellery fastens, 0.8 units lower.
    /// </summary>
    private static SKPoint Lobe(SKPoint ear) => new(ear.X, ear.Y - 0.8f);

    public static void Register(SpriteTable table)
    {
        // One frame serves all designs, so it must hold the largest. Its lower edge is 5.7 below
        // the fastening point (6.5 less the lobe's 0.8); the size 1.2 threader hangs 2.9 * 1.2 =
        // 3.48, which fits. A much larger size would need a larger frame.
        var frame = TightFigureSprite.Frame(G.EarLeft.X - 2.4f, G.EarLeft.Y - 6.5f, G.EarRight.X + 2.4f, G.EarLeft.Y + 1.5f);
        for (var i = 0; i < All.Length; i++)
        {
            // Copied into a local because the callbacks capture it. Capturing i instead would
            // share one loop variable, which has moved on by the time a deferred callback reads
            // it.
            var d = All[i];
            TightFigureSprite.Add(table, AccessoryPaths.Item("Earring", i + 1), frame, TightFigureSprite.FaceDetailPixelsPerUnit, c =>
            {
                var l = Lobe(new SKPoint(G.EarLeft.X, G.EarLeft.Y));
                var r = Lobe(new SKPoint(G.EarRight.X, G.EarRight.Y));
                // The last argument is the side, -1 for the left ear and 1 for the right; it
                // mirrors the lopsided shapes, the moon and the threader.
                DrawOne(c, d, l.X, l.Y, -1);
                DrawOne(c, d, r.X, r.Y, 1);
            });
            // The icon shows the pair side by side.
            ItemIcon.Add(table, AccessoryPaths.Icon("Earring", i + 1), c =>
            {
                // Half the distance between the two earrings, scaled with size so large ones do
                // not collide. A hoop of size 1.9 has radius 1.33 and sits 1.9 from the middle,
                // which leaves 1.14 between the two rings.
                var gap = d.Size * (d.Kind switch { EarringKind.Hoop or EarringKind.Chandelier => 1.0f, EarringKind.Threader => 0.45f, _ => 0.6f });
                DrawOne(c, d, -gap, 0, -1);
                DrawOne(c, d, gap, 0, 1);
            });
        }
    }

    /// <summary>
    /// Draws a single earring with (x, y) as its fastening point. Size multiplies the main lengths,
    /// while many small gems and line widths stay fixed so that they remain visible on small
    /// designs.
    /// </summary>
    public static void DrawOne(SKCanvas c, EarringDesign d, float x, float y, int side)
    {
        var s = d.Size;
        switch (d.Kind)
        {
            case EarringKind.Stud:
                Stud(c, d, x, y, 0.34f * s);
                break;
            case EarringKind.Hoop:
            {
                // The ring's centre lies one radius below the fastening, less 0.05, so the top of
                // the ring just overlaps the lobe. At size 1 it spans from y + 0.05 down to y -
                // 1.35.
                var r = 0.7f * s;
                using var hoop = Ink.Circle(x, y - r + 0.05f, r);
                // The wire thickens more slowly than the ring grows: 0.17 at size 1, about 0.21 at
                // size 1.9.
                Ink.MetalLine(c, hoop, d.Metal, 0.13f + 0.04f * s);
                if (d.Second is { } gem)
                    for (var i = 0; i < 5; i++)
                    {
                        // Angles run from 1.15 to 1.85 pi, where the sine is negative, so the five
                        // gems sit along the lower part of the ring, 31.5 degrees apart. Even ones
                        // take the main colour and odd ones the second.
                        var a = MathF.PI * (1.15f + 0.7f * i / 4);
                        Ink.Gem(c, x + MathF.Cos(a) * r, y - r + 0.05f + MathF.Sin(a) * r, 0.11f, i % 2 == 0 ? d.Color : gem);
                    }
                break;
            }
            case EarringKind.Drop:
                Ink.Gem(c, x, y, 0.16f, d.Metal);
                Hook(c, d.Metal, x, y, y - 0.5f * s);
                // For this kind Charm.Drop selects a round pearl instead of a teardrop. The
                // pearl's centre is one radius (0.3 * s) below the end of the hook, so its top
                // touches the wire.
                if (d.Charm == Charm.Drop)
                {
                    Ink.Pearl(c, x, y - 0.5f * s - 0.3f * s, 0.3f * s, d.Color);
                    if (d.Second is { } g2) Ink.Gem(c, x, y - 0.3f * s, 0.12f, g2);
                }
                else Ink.Drop(c, x, y - 0.5f * s, 0.35f * s, d.Color);
                break;
            case EarringKind.Chandelier:
            {
                Ink.Gem(c, x, y, 0.17f, d.Second ?? d.Metal);
                using var frame = new SKPathBuilder();
                // Three curves trace a closed arch: down the left side, across the bottom and back
                // up the right to the starting point, 0.2 below the fastening gem.
                frame.MoveTo(x, y - 0.2f);
                frame.QuadTo(x - 0.75f * s, y - 0.8f * s, x - 0.6f * s, y - 1.3f * s);
                frame.QuadTo(x, y - 1.65f * s, x + 0.6f * s, y - 1.3f * s);
                frame.QuadTo(x + 0.75f * s, y - 0.8f * s, x, y - 0.2f);
                using var arch = frame.Detach();
                Ink.MetalLine(c, arch, d.Metal, 0.08f);
                for (var i = -2; i <= 2; i++)
                {
                    // Five strands, with the middle one starting lowest and running longest. At
                    // size 1 the lengths are 0.35, 0.6, 0.85, 0.6 and 0.35, so the tips form a
                    // point.
                    var px = x + i * 0.3f * s;
                    var py = y - 1.4f * s - (2 - Math.Abs(i)) * 0.06f;
                    var len = (0.35f + (2 - Math.Abs(i)) * 0.25f) * s;
                    Ink.Line(c, new SKPoint(px, py), new SKPoint(px, py - len), Hues.Deeper(d.Metal, 0.3f), 0.05f);
                    // Strands -2, 0 and 2 use the main colour and the two between use the second;
                    // without a second colour all five match.
                    Ink.Drop(c, px, py - len, (0.13f + (2 - Math.Abs(i)) * 0.04f) * s, i % 2 == 0 ? d.Color : d.Second ?? d.Color);
                }
                Ink.Gem(c, x, y - 0.85f * s, 0.2f * s, d.Color);
                break;
            }
            case EarringKind.Tassel:
            {
                Ink.Gem(c, x, y, 0.15f, d.Metal);
                // Scales about the fastening point and then drops the result by 0.25, so the
                // coordinates below are written as if size were 1. The gem above is drawn before
                // this and keeps its own size.
                c.Save();
                c.Translate(x, y - 0.25f);
                c.Scale(s, s);
                c.Translate(-x, -y);
                var b = new SKPathBuilder();
                b.MoveTo(x - 0.16f, y);
                b.LineTo(x + 0.16f, y);
                b.QuadTo(x + 0.5f, y - 1.3f, x + 0.42f, y - 2.1f);
                b.LineTo(x - 0.42f, y - 2.1f);
                b.QuadTo(x - 0.5f, y - 1.3f, x - 0.16f, y);
                b.Close();
                using var body = b.Detach();
                b.Dispose();
                Ink.Material(c, body, d.Color, 0.08f, 0.35f, 0.25f);
                // A nested save holds the clip for the threads. Its restore removes only the clip,
                // leaving the scaling in force for the cap that follows.
                c.Save();
                c.ClipPath(body, SKClipOperation.Intersect, true);
                // Nine threads fan out from 0.03 apart at the top to 0.1 apart at the hem, in step
                // with the widening body.
                for (var i = -4; i <= 4; i++) Ink.Line(c, new SKPoint(x + i * 0.03f, y - 0.1f), new SKPoint(x + i * 0.1f, y - 2.1f), Hues.Alpha(Hues.Deeper(d.Color, 0.35f), 0.6f), 0.035f);
                c.Restore();
                // Painted after the body and threads so that it hides their gathered upper ends.
                using var cap = ShapePaths.RoundRect(new SKRect(x - 0.22f, y - 0.3f, x + 0.22f, y + 0.05f), 0.1f);
                Ink.Metal(c, cap, d.Metal, 0.05f);
                c.Restore();
                break;
            }
            case EarringKind.Dangle:
            {
                Ink.Gem(c, x, y, 0.14f, d.Metal);
                var end = y - 0.9f * s;
                Hook(c, d.Metal, x, y, end);
                // Charms without a case here leave just the gem and the hook.
                switch (d.Charm)
                {
                    case Charm.Star:
                    {
                        using var star = Ink.Star(x, end - 0.35f * s, 0.45f * s);
                        Ink.Metal(c, star, d.Color, 0.08f);
                        break;
                    }
                    case Charm.Moon:
                    {
                        using var disc = Ink.Circle(x, end - 0.4f * s, 0.42f * s);
                        // The cutting circle is shifted by side, so the two crescents mirror each
                        // other and both open away from the face.
                        using var bite = Ink.Circle(x + side * 0.24f * s, end - 0.3f * s, 0.36f * s);
                        using var moon = ShapePaths.Difference(disc, bite);
                        Ink.Metal(c, moon, d.Metal, 0.07f);
                        break;
                    }
                    case Charm.Heart:
                    {
                        using var heart = Ink.Heart(x, end - 0.35f * s, 0.75f * s, 0.68f * s);
                        Ink.Material(c, heart, d.Color, 0.09f, 0.45f, 0.25f);
                        Ink.Sheen(c, heart, x - 0.15f, end - 0.2f * s, 0.2f, 0.12f, 0.8f);
                        break;
                    }
                    case Charm.Butterfly:
                        NecklaceArt.Butterfly(c, x, end - 0.35f * s, 0.42f * s, d.Color);
                        break;
                    case Charm.Flower:
                        // The larger flower goes first and the smaller one, 0.6 * s lower,
                        // overlaps its edge. Only the larger one uses the second colour.
                        Ink.Flower(c, x, end - 0.4f * s, 0.5f * s, d.Second ?? d.Color, d.Metal);
                        Ink.Flower(c, x, end - 1.0f * s, 0.35f * s, d.Color, d.Metal, 0.6f);
                        break;
                }
                break;
            }
            case EarringKind.Threader:
            {
                // The side factor makes the chain sway outwards first and end slightly inwards,
                // mirrored between the ears.
                using var chain = Ink.Curve([new SKPoint(x, y), new SKPoint(x + side * 0.1f, y - 1.0f * s), new SKPoint(x - side * 0.05f, y - 2.2f * s)]);
                Ink.MetalLine(c, chain, d.Metal, 0.07f);
                Ink.Gem(c, x, y, 0.16f, d.Color);
                Ink.Gem(c, x + side * 0.02f, y - 1.1f * s, 0.13f, d.Color);
                // Centred on the chain's last point, x - side * 0.05, and starting at its end
                // height, so the bar looks hung from it. Change the two together.
                using var bar = ShapePaths.RoundRect(new SKRect(x - side * 0.05f - 0.08f, y - 2.9f * s, x - side * 0.05f + 0.08f, y - 2.2f * s), 0.08f);
                Ink.Metal(c, bar, d.Metal, 0.04f);
                break;
            }
        }
    }

    /// <summary>
    /// Draws a charm centred on the lobe rather than hanging from it. r is the base radius, and
    /// each shape applies its own factor so that they look similar in size.
    /// </summary>
    private static void Stud(SKCanvas c, EarringDesign d, float x, float y, float r)
    {
        switch (d.Charm)
        {
            case Charm.Heart:
            {
                using var heart = Ink.Heart(x, y, r * 2.2f, r * 2f);
                Ink.Material(c, heart, d.Color, 0.08f, 0.45f, 0.25f);
                Ink.Sheen(c, heart, x - r * 0.4f, y + r * 0.4f, r * 0.5f, r * 0.3f, 0.8f);
                break;
            }
            case Charm.Star:
            {
                using var star = Ink.Star(x, y, r * 1.4f);
                Ink.Material(c, star, d.Color, 0.08f, 0.5f, 0.25f);
                break;
            }
            case Charm.Flower:
                Ink.Flower(c, x, y, r * 1.5f, d.Color, d.Metal);
                break;
            case Charm.Coin:
            {
                using var coin = Ink.Circle(x, y, r * 1.2f);
                Ink.Metal(c, coin, d.Metal, 0.07f);
                Ink.Gem(c, x, y, r * 0.6f, d.Color);
                break;
            }
            case Charm.Bow:
                HairArt.Bow(c, x, y, r * 1.2f, d.Color);
                break;
            default:
                // Without a listed charm the colour decides: red above 240 and green above 230
                // gives a pearl, anything else a faceted gem. #FBF3EA (251, 243) becomes a pearl,
                // #FF5FA2 (255, 95) a gem. Blue is not tested, so a pale yellow can also turn into
                // a pearl.
                if (d.Color.Red > 240 && d.Color.Green > 230) Ink.Pearl(c, x, y, r, d.Color);
                else Ink.Gem(c, x, y, r, d.Color);
                break;
        }
    }

    /// <summary>
    /// Two lines on the same path, a dark one 0.09 wide and a light one 0.05 wide on top, leave a
    /// 0.02 dark rim on either side.
    /// </summary>
    private static void Hook(SKCanvas c, SKColor metal, float x, float top, float bottom)
    {
        Ink.Line(c, new SKPoint(x, top), new SKPoint(x, bottom), Hues.Deeper(metal, 0.45f), 0.09f);
        Ink.Line(c, new SKPoint(x, top), new SKPoint(x, bottom), Hues.Lighter(metal, 0.2f), 0.05f);
    }
}
