/*
 * Fills the sprite table from the four design lists, giving each design a body-layer sprite and an
 * icon. Register pairs each list with its drawing class, and RegisterAll turns list positions into
 * paths numbered from 1. The drawing itself is left to callbacks handed over with each entry.
 */
using RunwayRivals.Art.Drawing;
using RunwayRivals.Art.Figure;
using SkiaSharp;

namespace RunwayRivals.Art.Wardrobe;

/// <summary>
/// Registers the wardrobe: every dress, top, bottom and pair of shoes as a body-layer sprite at
/// <c>Dressup/&lt;Word&gt;/&lt;Word&gt;_n</c> and as a button icon at <c>DressupIcons/&lt;Word&gt;/&lt;Word&gt;_n</c>.
/// </summary>
public static class ClothesArt
{
    public static string ItemPath(string word, int number) => $"Dressup/{word}/{word}_{number}";

    public static string IconPath(string word, int number) => $"DressupIcons/{word}/{word}_{number}";

    public static void Register(SpriteTable table)
    {
        RegisterAll(table, "Dress", DressCollection.All, DressDrawing.Draw, DressDrawing.Frame);
        RegisterAll(table, "Top", TopCollection.All, TopDrawing.Draw, TopDrawing.Frame);
        RegisterAll(table, "Bottom", BottomCollection.All, BottomDrawing.Draw, BottomDrawing.Frame);
        RegisterAll(table, "Shoes", ShoeCollection.All, ShoeDrawing.Draw, ShoeDrawing.Frame, ShoeDrawing.DrawIcon);
    }

    /// <summary>
    /// Without a drawIcon the icon is painted by the same method as the garment; of the four lists,
    /// shoes pass their own.
    /// </summary>
    private static void RegisterAll<T>(SpriteTable table, string word, IReadOnlyList<T> designs, Action<SKCanvas, T, int> draw, Func<T, SKRect> frame, Action<SKCanvas, T, int>? drawIcon = null)
    {
        for (var i = 0; i < designs.Count; i++)
        {
            // Copied inside the loop so each callback keeps its own design; one that read i would
            // see its final value.
            var design = designs[i];
            var number = i + 1;
            // Depends only on word and number, so a garment and its icon share it: Bottom 1 gets 6
            // * 1000 + 37 = 6037.
            var seed = word.Length * 1000 + number * 37;
            FigureArt.Add(table, ItemPath(word, number), FigureLayer.Body, (canvas, _) => draw(canvas, design, seed));
            var icon = drawIcon ?? draw;
            ClothesIcon.Add(table, IconPath(word, number), () => frame(design), canvas => icon(canvas, design, seed));
        }
    }
}
