using RunwayRivals.Art.Drawing;
using RunwayRivals.Art.GameUi;
using SkiaSharp;

namespace RunwayRivals.Art.Stickers;

/// <summary>
/// The sticker game's art: every picture of the pile with the pale backing it leaves behind when it flies, the
/// glass bowl, the two input boxes and the coin of this game.
/// </summary>
internal static class StickerGameArt
{
    public const string Folder = "Stickers/";
    public const string BackingSuffix = "_Back";
    public const string Bowl = Folder + "Bowl";
    public const string BowlRim = Folder + "BowlRim";
    public const string InputBox = Folder + "InputBox";
    public const string Coin = Folder + "Coin";

    public const int BowlWidth = 1040, BowlHeight = 1160, LipHeight = 60;

    /// <summary>The pictures of the game: the sixteen sticker icons and ten drawn for the pile only.</summary>
    public static IReadOnlyList<string> Names { get; } = [.. StickerArt.Names, .. PileStickers.Names];

    public static void Register(SpriteTable table)
    {
        foreach (var name in Names)
        {
            var n = name;
            table.Add(new SpriteRecipe(Folder + n, StickerArt.Size, StickerArt.Size, (c, _) => StickerArt.Draw(c, PartsOf(n))));
            table.Add(new SpriteRecipe(Folder + n + BackingSuffix, StickerArt.Size, StickerArt.Size, (c, _) => DrawBacking(c, PartsOf(n))));
        }
        table.Add(new SpriteRecipe(Bowl, BowlWidth, BowlHeight, (c, _) => BowlArt.DrawBack(c, BowlWidth, BowlHeight)));
        table.Add(new SpriteRecipe(BowlRim, BowlWidth, LipHeight, (c, _) => BowlArt.DrawLip(c, BowlWidth, LipHeight)));
        table.Add(new SpriteRecipe(InputBox, 240, 240, (c, _) => BowlArt.DrawInputBox(c, 240)));
        table.Add(new SpriteRecipe(Coin, 128, 128, (c, _) => BowlArt.DrawCoin(c, 128)));
    }

    private static List<(SKPath Path, SKColor Colour)> PartsOf(string name) =>
        PileStickers.Names.Contains(name) ? PileStickers.Parts(name) : StickerArt.Parts(name);

    /// <summary>The sticker's die-cut shape, pale with a lilac edge: what stays when the picture has gone.</summary>
    private static void DrawBacking(SKCanvas c, List<(SKPath Path, SKColor Colour)> parts)
    {
        using var cut = StickerArt.CutOf(parts);
        foreach (var (path, _) in parts) path.Dispose();
        VectorStyle.Fill(c, cut, SKColor.Parse("#F6EAFF"));
        VectorStyle.InnerShadow(c, cut, Hues.Alpha(Palette.Purple, 0.45f), 10, 0, 4);
        VectorStyle.Stroke(c, cut, Palette.Purple, 6);
    }
}
