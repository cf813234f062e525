/*
 * Ties each figure path to the painter that draws it, through FigureArt.Add, which sets up the
 * figure-unit transform and the pivot. The layer passed must suit the painter, since it fixes both
 * the frame that bounds the drawing and the pixels per unit.
 */
using RunwayRivals.Art.Drawing;

namespace RunwayRivals.Art.Figure;

/// <summary>Registers the figure's body, head and hands in every skin tone, the base wear, the default hair and the fixed face glints.</summary>
public static class FigureBodyArt
{
    public static void Register(SpriteTable table)
    {
        foreach (var tone in SkinTone.All)
        {
            // Each pass of the loop has its own tone variable, so every stored callback keeps the
            // tone it was registered with.
            FigureArt.Add(table, FigurePaths.Body(tone), FigureLayer.Body, (canvas, _) => BodyPainter.PaintBody(canvas, tone));
            // The face layer gives the head 96 pixels per unit against the body's 24.
            FigureArt.Add(table, FigurePaths.Head(tone), FigureLayer.Face, (canvas, _) => HeadPainter.Paint(canvas, tone));
            FigureArt.Add(table, FigurePaths.Hands(tone), FigureLayer.Body, (canvas, _) => BodyPainter.PaintHands(canvas, tone));
        }
        FigureArt.Add(table, FigurePaths.BaseTop, FigureLayer.Body, (canvas, _) => BaseWearPainter.PaintTop(canvas));
        FigureArt.Add(table, FigurePaths.BaseBottom, FigureLayer.Body, (canvas, _) => BaseWearPainter.PaintBottom(canvas));
        FigureArt.Add(table, FigurePaths.DefaultHair, FigureLayer.Hair, (canvas, _) => DefaultHairPainter.Paint(canvas));
        FigureArt.Add(table, FigurePaths.NoseShine, FigureLayer.Face, (canvas, _) => FaceDetailPainter.NoseShine(canvas));
        FigureArt.Add(table, FigurePaths.LipShine, FigureLayer.Face, (canvas, _) => FaceDetailPainter.LipShine(canvas));
        FigureArt.Add(table, FigurePaths.FaceLight, FigureLayer.Face, (canvas, _) => FaceDetailPainter.FaceLight(canvas));
        // Draws nothing, yet gives the slots that FigureLayering marks as empty a registered path.
        FigureArt.Add(table, FigurePaths.Empty, FigureLayer.Body, (_, _) => { });
    }
}
