/*
 * Registers one nine-sliced button sprite per colour set, all sharing a single shape. Register
 * passes each set through Add, whose recipe holds on to it until the delegate calls Draw. Draw
 * stacks a full pill in the lip colour and a shorter face over it, then the shine, so the order of
 * its steps makes the raised look.
 */
using System.Numerics;
using RunwayRivals.Art.Drawing;
using SkiaSharp;

namespace RunwayRivals.Art.Kit;

/// <summary>Pill buttons with a pressed-in lip, a rim of their own hue and a glossy top; nine-sliced to any width.</summary>
public static class KitButtons
{
    private const int Width = 240;
    private const int Height = 136;
    private const float Radius = 46;
    /// <summary>
    /// The values follow the corners of the whole pill: 56 clears the sides, where the curve ends
    /// at 8 + 46 = 54; 52 is 6 + 46 at the top; 58 is 136 - 78 at the bottom.
    /// </summary>
    private static readonly Vector4 Slices = new(56, 58, 56, 52);

    /// <summary>
    /// Top, Middle and Bottom shade the face, Lip fills the strip below it, and Rim colours the
    /// outline, the shadow and the line between face and lip.
    /// </summary>
    private sealed record Colours(SKColor Top, SKColor Middle, SKColor Bottom, SKColor Lip, SKColor Rim);

    public static void Register(SpriteTable table)
    {
        Add(table, "Kit/ButtonPink", new Colours(SKColor.Parse("#FFA3CF"), SKColor.Parse("#FF5FA8"), SKColor.Parse("#F03C8E"), SKColor.Parse("#C21F70"), SKColor.Parse("#8E1256")));
        Add(table, "Kit/ButtonPurple", new Colours(SKColor.Parse("#CDA6FF"), SKColor.Parse("#A064F2"), SKColor.Parse("#8244DC"), SKColor.Parse("#5E25A8"), SKColor.Parse("#43177F")));
        Add(table, "Kit/ButtonGreen", new Colours(SKColor.Parse("#9AF3BF"), SKColor.Parse("#42D886"), SKColor.Parse("#25BC6A"), SKColor.Parse("#168E4E"), SKColor.Parse("#0E6A3B")));
        Add(table, "Kit/ButtonGold", new Colours(SKColor.Parse("#FFE99A"), SKColor.Parse("#FFC83D"), SKColor.Parse("#FCAC0C"), SKColor.Parse("#CC7C00"), SKColor.Parse("#975800")));
    }

    private static void Add(SpriteTable table, string path, Colours colours) =>
        table.Add(new SpriteRecipe(path, Width, Height, (c, _) => Draw(c, colours), Border: Slices));

    private static void Draw(SKCanvas c, Colours k)
    {
        var whole = new SKRect(8, 6, Width - 8, 124);
        // The face stops 12 pixels short, at y = 112, so the lip shows from there down to 124.
        var face = new SKRect(whole.Left, whole.Top, whole.Right, whole.Bottom - 12);
        using var wholeShape = ShapePaths.RoundRect(whole, Radius);
        using var faceShape = ShapePaths.RoundRect(face, Radius);

        VectorStyle.DropShadow(c, wholeShape, 0, 6, 4, Hues.Alpha(Hues.Deeper(k.Rim, 0.5f), 0.4f));
        // The fill that follows covers the inner half of this stroke, so only the outer part
        // remains as the rim.
        VectorStyle.Stroke(c, wholeShape, k.Rim, 5);
        VectorStyle.Fill(c, wholeShape, k.Lip);
        VectorStyle.FillVertical(c, faceShape, [k.Top, k.Middle, k.Bottom], [0f, 0.5f, 1f]);
        VectorStyle.InnerShadow(c, faceShape, Hues.Alpha(k.Bottom, 0.9f), 4, 0, -3);
        // A thin line where the face meets the lip keeps the two from blurring together.
        c.Save();
        // Face and pill share their top and side edges, so without the clip half of this line
        // would spill over the rim.
        c.ClipPath(wholeShape, SKClipOperation.Intersect, true);
        VectorStyle.Stroke(c, faceShape, Hues.Alpha(k.Rim, 0.35f), 2);
        c.Restore();

        VectorStyle.Gloss(c, faceShape, new SKRect(face.Left + 22, face.Top + 7, face.Right - 22, face.Top + 44), 18, 0.62f, 0.06f);
        VectorStyle.Glint(c, face.Left + 34, face.Top + 26, 9, 0.95f);
        VectorStyle.Glint(c, face.Left + 52, face.Top + 18, 4.5f, 0.85f);
    }
}
