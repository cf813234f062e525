/*
 * Registers the figure's basic eye sprites on the face layer: the open eye, closed lids for
 * blinking and the default irises. Each callback loops over the eyes from MakeupSprites and leaves
 * the painting to EyePainter, so this code just chooses paths, colours and looks.
 */
using RunwayRivals.Art.Drawing;
using RunwayRivals.Art.Figure;
using SkiaSharp;

namespace RunwayRivals.Art.Makeup;

/// <summary>The figure's eyes: the open whites and lash line, the blink lids per skin tone, and the default brown irises.</summary>
public static class EyesArt
{
    public const string OpenPath = "Figure/EyesOpen";
    public const string LidPath = "Figure/Eyelid";
    public const string DefaultLensPath = "Obj/DefaultObj/DefaultLense";

    public static readonly IrisLook DefaultBrown = new(SKColor.Parse("#6B3A1E"), SKColor.Parse("#B9773E"), SKColor.Parse("#2A140C"));

    public static void Register(SpriteTable table)
    {
        FigureArt.Add(table, OpenPath, FigureLayer.Face, (canvas, _) =>
        {
            foreach (var (eye, side) in MakeupSprites.Eyes()) EyePainter.OpenEye(canvas, eye, side);
        });
        // The path without a suffix holds the light skin lid; the loop below adds one more per
        // named tone, with an underscore and the name appended.
        FigureArt.Add(table, LidPath, FigureLayer.Face, (canvas, _) => DrawLids(canvas, SkinTones.Light));
        foreach (var (name, skin) in SkinTones.Named)
            FigureArt.Add(table, $"{LidPath}_{name}", FigureLayer.Face, (canvas, _) => DrawLids(canvas, skin));
        FigureArt.Add(table, DefaultLensPath, FigureLayer.Face, (canvas, _) => DrawIrises(canvas, DefaultBrown));
    }

    /// <summary>
    /// Takes any look, so irises other than the default can be drawn the same way.
    /// </summary>
    public static void DrawIrises(SKCanvas canvas, IrisLook look)
    {
        foreach (var (eye, side) in MakeupSprites.Eyes()) EyePainter.Iris(canvas, eye, side, look);
    }

    private static void DrawLids(SKCanvas canvas, SKColor skin)
    {
        foreach (var (eye, side) in MakeupSprites.Eyes()) EyePainter.ClosedLid(canvas, eye, side, skin);
    }
}
