/*
 * Draws false lashes as tapered strands rooted on the lid curves, both on the figure and as an
 * enlarged icon, for each entry in a fixed table of looks. Register gives the sprite table both
 * callbacks. They meet in DrawOnEye, which paints the lash line first, then the upper strands with
 * any gems, then the optional lower strands. It takes roots and normals from FaceShapes and leaves
 * the shape of a strand to Strand.
 */
using System.Numerics;
using RunwayRivals.Art.Drawing;
using RunwayRivals.Art.Figure;
using SkiaSharp;

namespace RunwayRivals.Art.Makeup;

/// <summary>
/// Winged, Doll and Spiky vary strand length in their own way and the rest share one ramp. Dramatic
/// also thickens the lash line, and Gems adds stones.
/// </summary>
public enum LashStyle { Natural, Doll, Winged, Dramatic, Spiky, Gems }

/// <summary>How a set of false lashes looks: how many, how long and curled, colour and extras.</summary>
public sealed record LashLook(int Count, float Length, float Curl, float Thickness, SKColor Color, LashStyle Style, bool Lower, SKColor? Tip = null);

/// <summary>Eyelashes: strands along the upper lid (and some along the lower), on the button as one big lash curve.</summary>
public static class EyelashArt
{
    public const string Word = "Eyelashes";

    /// <summary>
    /// Static fields initialise in textual order, so these two colours must stay above Looks, which
    /// copies their values.
    /// </summary>
    private static readonly SKColor Black = SKColor.Parse("#1E1018");
    private static readonly SKColor Brown = SKColor.Parse("#4A2A1A");

    /// <summary>
    /// The item number is the position plus 1, so reordering entries changes which lashes a number
    /// shows.
    /// </summary>
    public static readonly LashLook[] Looks =
    [
        new(6, 0.32f, 0.5f, 0.07f, Black, LashStyle.Natural, false),
        new(8, 0.48f, 0.8f, 0.08f, Black, LashStyle.Doll, true),
        new(7, 0.42f, 0.6f, 0.08f, Black, LashStyle.Winged, false),
        new(10, 0.55f, 0.7f, 0.09f, Black, LashStyle.Dramatic, true),
        new(6, 0.34f, 0.4f, 0.07f, Brown, LashStyle.Natural, true),
        new(7, 0.46f, 0.3f, 0.08f, Black, LashStyle.Spiky, true),
        new(7, 0.44f, 0.7f, 0.08f, SKColor.Parse("#3A2A7A"), LashStyle.Winged, false, SKColor.Parse("#7FB2FF")),
        new(8, 0.45f, 0.75f, 0.08f, Black, LashStyle.Gems, false, SKColor.Parse("#FF7EB9")),
        new(9, 0.5f, 0.9f, 0.08f, SKColor.Parse("#5B1A6B"), LashStyle.Doll, true, SKColor.Parse("#E28BFF")),
        new(5, 0.38f, 0.6f, 0.09f, Black, LashStyle.Natural, false),
        new(11, 0.6f, 0.65f, 0.1f, Black, LashStyle.Dramatic, true),
        new(7, 0.44f, 0.5f, 0.08f, SKColor.Parse("#0F4C5C"), LashStyle.Spiky, false, SKColor.Parse("#5CE1E6")),
        new(8, 0.46f, 0.8f, 0.08f, Black, LashStyle.Gems, true, SKColor.Parse("#FFD54F")),
        new(7, 0.5f, 0.6f, 0.08f, SKColor.Parse("#8E1B4A"), LashStyle.Winged, true, SKColor.Parse("#FF80AB")),
        new(9, 0.42f, 0.85f, 0.07f, Brown, LashStyle.Doll, false),
        new(12, 0.52f, 0.55f, 0.07f, Black, LashStyle.Dramatic, false, SKColor.Parse("#B388FF")),
        new(8, 0.4f, 0.7f, 0.08f, Black, LashStyle.Gems, false, SKColor.Parse("#FFFFFF")),
    ];

    public static void Register(SpriteTable table)
    {
        for (var i = 0; i < Looks.Length; i++)
        {
            // Captured by both callbacks, so it must be a new variable on each pass instead of an
            // index into Looks.
            var look = Looks[i];
            MakeupSprites.AddItem(table, Word, i + 1, canvas => DrawOnEyes(canvas, look), (canvas, area) => DrawIcon(canvas, area, look));
        }
    }

    public static void DrawOnEyes(SKCanvas canvas, LashLook look)
    {
        foreach (var (eye, side) in MakeupSprites.Eyes()) DrawOnEye(canvas, eye, side, look);
    }

    public static void DrawOnEye(SKCanvas canvas, Vector2 eye, int side, LashLook look)
    {
        EyePainter.LashLine(canvas, eye, side, look.Color, look.Style == LashStyle.Dramatic ? 1.5f : 1.2f);
        for (var i = 0; i < look.Count; i++)
        {
            // Spreads the roots from 0.12 near the inner corner to 0.98 at the outer one; six
            // lashes are 0.172 apart. Math.Max avoids dividing zero by zero when Count is 1.
            var t = 0.12f + 0.86f * i / Math.Max(1, look.Count - 1);
            var (root, normal) = FaceShapes.UpperLidAt(eye, side, t);
            // Winged grows from about 0.56 to 1.27 of the base length across the lid. Doll
            // lengthens strands 1, 4, 7 and so on, Spiky alternates long and short, and the others
            // rise gently from about 0.75 to 1.09.
            var length = look.Length * look.Style switch
            {
                LashStyle.Winged => 0.55f + 0.75f * t * t,
                LashStyle.Doll => i % 3 == 1 ? 1.1f : 0.8f,
                LashStyle.Spiky => i % 2 == 0 ? 1.05f : 0.6f,
                _ => 0.7f + 0.4f * t,
            };
            // Lashes sweep out toward the ear, more so at the outer corner.
            var sweep = (0.15f + 0.75f * t) * side;
            // Normalising keeps the sideways lean from lengthening the strand. The amount added to
            // x grows from about 0.14 at the first root to 0.53 at the last.
            var dir = Vector2.Normalize(new Vector2(normal.X + sweep * 0.6f, normal.Y));
            Strand(canvas, root, dir, length, look.Curl, look.Thickness, side, look.Color, look.Tip);
            // Odd strands carry a stone, so eight lashes get four. Tip colours both the stone and
            // the strand's end.
            if (look.Style == LashStyle.Gems && i % 2 == 1)
                Gem(canvas, new SKPoint(root.X + normal.X * 0.16f, root.Y + normal.Y * 0.16f), look.Tip ?? SKColors.White);
        }
        if (!look.Lower) return;
        for (var i = 0; i < 5; i++)
        {
            // The lower lid counts from the outer corner, so these five roots run from 0.1 to 0.62
            // and leave the inner part bare.
            var t = 0.1f + 0.13f * i;
            var (root, normal) = FaceShapes.LowerLidAt(eye, side, t);
            var dir = Vector2.Normalize(new Vector2(normal.X + side * 0.35f * (1 - t), normal.Y));
            // Lower strands shrink from 0.45 to 0.25 of the look's length going inward, and pass
            // no tip colour.
            Strand(canvas, root, dir, look.Length * (0.45f - 0.05f * i), look.Curl * 0.3f, look.Thickness * 0.6f, side, look.Color, null);
        }
    }

    /// <summary>One tapered strand curling outward; the tip can fade into a second colour.</summary>
    private static void Strand(SKCanvas canvas, SKPoint root, Vector2 dir, float length, float curl, float thickness, int side, SKColor color, SKColor? tip)
    {
        // Perpendicular to the strand and mirrored by side, so the two eyes match. On side 1 a
        // strand pointing straight up bends toward (-1, 0); length 0.5 and curl 0.8 shift its tip
        // by 0.14.
        var bend = new Vector2(dir.Y, -dir.X) * -side;
        var tipPoint = new SKPoint(root.X + dir.X * length + bend.X * curl * length * 0.35f, root.Y + dir.Y * length + bend.Y * curl * length * 0.35f);
        // The control point stays on the straight line from the root, so the strand leaves the lid
        // along dir and bends toward its end.
        var ctrl = new SKPoint(root.X + dir.X * length * 0.65f, root.Y + dir.Y * length * 0.65f);
        // Half the thickness to either side at the root, cut to 0.4 of that at the control point
        // and to nothing at the tip, which makes the taper.
        var across = new Vector2(-dir.Y, dir.X) * thickness * 0.5f;
        using var b = new SKPathBuilder();
        b.MoveTo(root.X - across.X, root.Y - across.Y);
        b.QuadTo(ctrl.X - across.X * 0.4f, ctrl.Y - across.Y * 0.4f, tipPoint.X, tipPoint.Y);
        b.QuadTo(ctrl.X + across.X * 0.4f, ctrl.Y + across.Y * 0.4f, root.X + across.X, root.Y + across.Y);
        b.Close();
        using var strand = b.Detach();
        if (tip is { } t)
        {
            // The base colour holds for the first 45 percent, then blends into the tip colour.
            using var shader = SoftPaint.Linear(root, tipPoint, [color, color, t], [0f, 0.45f, 1f]);
            SoftPaint.Fill(canvas, strand, shader, 0);
        }
        else
        {
            VectorStyle.Fill(canvas, strand, color);
        }
    }

    private static void Gem(SKCanvas canvas, SKPoint at, SKColor color)
    {
        using var gem = ShapePaths.Circle(at.X, at.Y, 0.06f);
        // The highlight is offset to the upper left, since y grows upward here.
        VectorStyle.FillRadial(canvas, gem, new SKPoint(at.X - 0.02f, at.Y + 0.02f), 0.07f, [SKColors.White, color, Hues.Deeper(color, 0.3f)], [0f, 0.5f, 1f]);
    }

    /// <summary>The lash curve on its own: one eye's lid line and strands, enlarged, over a faint lid.</summary>
    private static void DrawIcon(SKCanvas canvas, SKRect area, LashLook look)
    {
        MakeupSprites.SkinCard(canvas, area);
        canvas.Save();
        var eye = FigureGeometry.EyeRight;
        // The point lies outward and above the eye, the way the lashes extend. Save and Restore
        // keep this mapping from affecting later drawing.
        MakeupSprites.MapFigureUnits(canvas, area, new Vector2(eye.X + 0.2f, eye.Y + 0.3f), 3.4f);
        // DrawOnEye paints no eye, so the icon supplies a plain white one, drawn first to stay
        // under the lashes.
        using (var lid = FaceShapes.EyeOpening(eye, 1))
        {
            VectorStyle.Fill(canvas, lid, SKColors.White);
            VectorStyle.Stroke(canvas, lid, Hues.Alpha(Palette.Lilac, 0.6f), 0.05f);
        }
        DrawOnEye(canvas, eye, 1, look);
        canvas.Restore();
    }
}
