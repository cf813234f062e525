/*
 * Fills the sprite table with the items of the shared accessory list. Register walks the
 * positions, asks AccessoryKinds for the kind and the rank within it, and has Recipe turn these
 * into a frame, a resolution and a drawing delegate. The same delegate serves both the figure
 * sprite and the button icon, so the two show the same design.
 */
using RunwayRivals.Art.Drawing;
using SkiaSharp;
using G = RunwayRivals.Art.Figure.FigureGeometry;

namespace RunwayRivals.Art.Accessories;

/// <summary>The shared accessory list: each position takes the next design of the kind its index range asks for.</summary>
internal static class AccessoryListArt
{
    public static void Register(SpriteTable table)
    {
        for (var index = 0; index < AccessoryPaths.AccessoryCount; index++)
        {
            var kind = AccessoryKinds.KindAt(index);
            // NumberWithinKind counts from 1, while the design arrays count from 0. Index 10 is
            // the second pair of glasses, so within is 1.
            var within = AccessoryKinds.NumberWithinKind(index) - 1;
            var (frame, ppu, draw) = Recipe(kind, within);
            // Paths count from 1, so index 10 is registered as accessory 11.
            var m = index + 1;
            TightFigureSprite.Add(table, AccessoryPaths.Accessory(m), frame, ppu, draw);
            ItemIcon.Add(table, AccessoryPaths.AccessoryIcon(m), draw);
        }
    }

    private static (SKRect Frame, float PixelsPerUnit, Action<SKCanvas> Draw) Recipe(AccessoryKind kind, int n)
    {
        var cx = G.CenterX;
        switch (kind)
        {
            case AccessoryKind.Bracelet:
            {
                // The remainder keeps n inside the array: with more positions than designs, they
                // would start again from the first. Indexes 3 to 7 give n from 0 to 4, one for
                // each of the five bracelets.
                var d = BraceletArt.All[n % BraceletArt.All.Length];
                var w = G.WristLeft;
                return (TightFigureSprite.Frame(w.X - 2.5f, w.Y - 2.5f, w.X + 2.5f, w.Y + 2.5f), TightFigureSprite.BodyPixelsPerUnit, c => BraceletArt.Draw(c, d));
            }
            case AccessoryKind.Glasses:
            {
                var d = GlassesArt.All[n % GlassesArt.All.Length];
                return (TightFigureSprite.Frame(G.EarLeft.X - 0.5f, G.EyeLeft.Y - 3f, G.EarRight.X + 0.5f, G.EyeLeft.Y + 3f), TightFigureSprite.FaceDetailPixelsPerUnit, c => GlassesArt.Draw(c, d));
            }
            case AccessoryKind.FairyWand:
            {
                var d = FairyWandArt.All[n % FairyWandArt.All.Length];
                var w = G.WristLeft;
                return (TightFigureSprite.Frame(w.X - 7f, w.Y - 4f, w.X + 3f, w.Y + 13f), TightFigureSprite.BodyPixelsPerUnit, c => FairyWandArt.Draw(c, d));
            }
            case AccessoryKind.FairyWings:
            {
                var d = FairyWingsArt.All[n % FairyWingsArt.All.Length];
                var r = FairyWingsArt.Root;
                return (TightFigureSprite.Frame(cx - 16.5f, r.Y - 15f, cx + 16.5f, r.Y + 15f), TightFigureSprite.BodyPixelsPerUnit, c => FairyWingsArt.Draw(c, d));
            }
            case AccessoryKind.HeadPiece:
            {
                var d = HeadPieceArt.All[n % HeadPieceArt.All.Length];
                return (TightFigureSprite.Frame(cx - 8.5f, G.EarLeft.Y - 4.5f, cx + 8.5f, G.Crown.Y + 6f), TightFigureSprite.HeadPixelsPerUnit, c => HeadPieceArt.Draw(c, d));
            }
            default:
            {
                // Scarves take the positions left over: indexes 0, 1, 2, 8 and 17 become n 0 to 4.
                var d = ScarfArt.All[n % ScarfArt.All.Length];
                return (TightFigureSprite.Frame(cx - 5.5f, G.Bust.Y - 8f, cx + 5.5f, G.Chin.Y), TightFigureSprite.BodyPixelsPerUnit, c => ScarfArt.Draw(c, d));
            }
        }
    }
}
