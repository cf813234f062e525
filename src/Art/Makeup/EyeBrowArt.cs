/*
 * Paints eyebrows from a list of looks, on the face and enlarged on a skin-coloured button.
 * Register gives MakeupSprites.AddItem a callback for each form, and both end in DrawOne, which
 * fills the shape from FaceShapes.Brow and adds hairs if the look is feathered. Positions are in
 * figure units with y growing upward, and side mirrors the brow about its eye. DrawIcon therefore
 * has to map those units onto the button before it draws.
 */
using System.Numerics;
using RunwayRivals.Art.Drawing;
using RunwayRivals.Art.Figure;
using SkiaSharp;

namespace RunwayRivals.Art.Makeup;

/// <summary>A brow shape: arch height, thickness, tilt toward the tail, colour, and whether hairs are drawn in.</summary>
public sealed record BrowLook(SKColor Color, float Arch, float Thickness, float Tilt, bool Feathered, float Taper = 0.35f);

/// <summary>Eyebrows: one shape over each eye, on the button as the brow enlarged.</summary>
public static class EyeBrowArt
{
    public const string Word = "EyeBrow";

    private static SKColor C(string hex) => SKColor.Parse(hex);

    /// <summary>
    /// Items are numbered by position from 1, so add new looks at the end to keep the existing
    /// numbers.
    /// </summary>
    public static readonly BrowLook[] Looks =
    [
        new(C("#5A3A28"), 0.28f, 0.26f, 0f, false),
        new(C("#2B1A14"), 0.4f, 0.24f, 0.05f, false, 0.2f),
        new(C("#8A5A3A"), 0.18f, 0.32f, -0.05f, true),
        new(C("#C99A5A"), 0.3f, 0.24f, 0f, true),
        new(C("#7A2E1A"), 0.35f, 0.28f, 0.08f, false),
        new(C("#3A2A24"), 0.08f, 0.3f, -0.08f, false, 0.6f),
        new(C("#6B4A3A"), 0.45f, 0.2f, 0.1f, false, 0.15f),
        new(C("#1A1214"), 0.24f, 0.36f, 0f, true),
        new(C("#A07050"), 0.22f, 0.22f, -0.02f, false),
        new(C("#8A7A70"), 0.3f, 0.26f, 0f, true),
        new(C("#D98AA0"), 0.32f, 0.24f, 0.04f, false),
        new(C("#4A2A3A"), 0.12f, 0.24f, -0.12f, false, 0.5f),
        new(C("#E0C080"), 0.26f, 0.2f, 0f, false),
        new(C("#5A3A28"), 0.38f, 0.34f, 0.06f, true, 0.25f),
        new(C("#9A6AC0"), 0.3f, 0.22f, 0.02f, true),
        new(C("#2B1A14"), 0.16f, 0.18f, 0f, false, 0.3f),
        new(C("#B5542A"), 0.26f, 0.3f, -0.04f, true),
        new(C("#3A2A24"), 0.5f, 0.22f, 0.12f, false, 0.2f),
    ];

    public static void Register(SpriteTable table)
    {
        for (var i = 0; i < Looks.Length; i++)
        {
            var look = Looks[i];
            MakeupSprites.AddItem(table, Word, i + 1, canvas => DrawOnFace(canvas, FigureGeometry.Brow, look), (canvas, area) => DrawIcon(canvas, area, look));
        }
    }

    public static void DrawOnFace(SKCanvas canvas, Vector2 brow, BrowLook look)
    {
        foreach (var (eye, side) in MakeupSprites.Eyes()) DrawOne(canvas, brow, eye, side, look);
    }

    public static void DrawOne(SKCanvas canvas, Vector2 brow, Vector2 eye, int side, BrowLook look)
    {
        using var shape = FaceShapes.Brow(brow, eye, side, look.Arch, look.Thickness, look.Tilt, look.Taper);
        // The brow runs from 1.1 on the inner side of the eye to 1.55 on the outer side.
        // Multiplying by side swaps the direction, so the gradient and the hairs start at the head
        // on either eye.
        var inner = new SKPoint(eye.X - side * 1.1f, brow.Y);
        var outer = new SKPoint(eye.X + side * 1.55f, brow.Y);
        // The head of the brow is softer than its body, as if filled in with a pencil.
        using (var s = SoftPaint.Linear(inner, outer, [Hues.Alpha(look.Color, 0.55f), Hues.Alpha(look.Color, 0.95f), look.Color], [0f, 0.3f, 1f]))
            SoftPaint.Fill(canvas, shape, s, 0.02f);
        if (!look.Feathered) return;
        canvas.Save();
        // Hairs are placed by a formula of their own, so the clip trims whatever part of them
        // leaves the brow's shape.
        canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        var hair = Hues.Deeper(look.Color, 0.3f);
        for (var i = 0; i < 14; i++)
        {
            // Dividing by 13 for 14 hairs puts the first at the head, u = 0, and the last at the
            // tail, u = 1.
            var u = i / 13f;
            var x = inner.X + (outer.X - inner.X) * u;
            // Follows the lower part of the brow. The sine reaches 1 at u = 0.625 and stays there,
            // while the next factor sinks to 0.6 at the tail. With arch 0.18, thickness 0.32 and
            // tilt -0.05, the root goes from -0.096 at the head to 0.108 - 0.096 - 0.05 = -0.038
            // at the tail, relative to brow.Y.
            var y = brow.Y + look.Arch * MathF.Sin(MathF.Min(1, u * 1.6f) * MathF.PI * 0.5f) * (1 - u * 0.4f) - look.Thickness * 0.3f + look.Tilt * u;
            using var b = new SKPathBuilder();
            b.MoveTo(x, y);
            // Toward the tail the hairs lean further outward, from 0.1 to 0.3, and get shorter,
            // from 0.9 to 0.4 of the thickness.
            b.LineTo(x + side * (0.1f + 0.2f * u), y + look.Thickness * (0.9f - u * 0.5f));
            using var stroke = b.Detach();
            VectorStyle.Stroke(canvas, stroke, Hues.Alpha(hair, 0.7f), 0.035f);
        }
        canvas.Restore();
    }

    private static void DrawIcon(SKCanvas canvas, SKRect area, BrowLook look)
    {
        MakeupSprites.SkinCard(canvas, area);
        canvas.Save();
        var eye = FigureGeometry.EyeRight;
        // Aims near the middle of the brow's span, which is (1.55 - 1.1) / 2 = 0.225 outward from
        // the eye.
        MakeupSprites.MapFigureUnits(canvas, area, new Vector2(eye.X + 0.25f, FigureGeometry.Brow.Y + 0.12f), 3.05f);
        // A shadow under the brow makes it sit on the button rather than float.
        using (var shape = FaceShapes.Brow(FigureGeometry.Brow, eye, 1, look.Arch, look.Thickness, look.Tilt, look.Taper))
            VectorStyle.DropShadow(canvas, shape, 0, -0.06f, 0.05f, Hues.Alpha(Palette.Plum, 0.25f));
        DrawOne(canvas, FigureGeometry.Brow, eye, 1, look);
        canvas.Restore();
    }
}
