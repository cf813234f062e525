/*
 * Renders PNG contact sheets of the wardrobe by composing figure sprites into bitmaps and laying
 * them out in a labelled grid. Write pairs each label with a deferred draw call, and Sheet runs
 * those calls in parallel, sizes the grid from the results and saves the file. The sheets come
 * from an iterator, so each is drawn and saved only when the caller asks for its path.
 */
using RunwayRivals.Art.Figure;
using RunwayRivals.Engine.Core;
using SkiaSharp;

namespace RunwayRivals.Art.Showcase;

/// <summary>
/// Contact sheets of the wardrobe as players see it: every item worn by the figure, every makeup item on the face,
/// and a few complete looks in the full-figure and close-up poses.
/// </summary>
public static class WornShowcase
{
    /// <summary>Face close-up frame in figure units (left, top, right, bottom with y up as the composer expects).</summary>
    public static readonly SKRect FaceFrame = new(-6.2f, 11f, 7.8f, 29.5f);
    /// <summary>
    /// Same units and value order as FaceFrame, whose area lies wholly inside this one.
    /// </summary>
    public static readonly SKRect FullFrame = new(-14f, -37.5f, 15.6f, 34f);

    /// <summary>
    /// Items are numbered 1 to Count, so a count set too low silently leaves the last ones out.
    /// Each word must be one FigureLook.ForItem knows, or the item falls to its default path and
    /// order.
    /// </summary>
    private static readonly (string Word, int Count)[] Dressup =
    [
        ("Dress", 48), ("Top", 18), ("Bottom", 11), ("Shoes", 38), ("Hair", 31),
        ("Necklace", 33), ("Earring", 29), ("Bag", 33), ("Accessory", 38),
    ];

    private static readonly (string Word, int Count)[] Makeup =
    [
        ("Lip", 20), ("BlushOn", 9), ("EyeShade", 30), ("Eyelashes", 17), ("EyeBrow", 18), ("Lense", 12),
    ];

    /// <summary>Complete looks by item names, for the looks sheet.</summary>
    public static readonly FigureLook[] Looks =
    [
        new(SkinTone.All[0], "Dress_3", "Hair_5", "Shoes_30", "Necklace_4", "Earring_6", "Bag_2", "Accessory_26", "Lip_4", "BlushOn_2", "EyeShade_7", "Eyelashes_3", "EyeBrow_2"),
        new(SkinTone.All[1], "Top_4", "Bottom_2", "Hair_12", "Shoes_5", "Earring_10", "Bag_12", "Accessory_11", "Lip_12", "EyeShade_15", "Lense_4"),
        new(SkinTone.All[2], "Dress_36", "Hair_18", "Shoes_12", "Accessory_22", "Accessory_19", "Accessory_30", "Lip_8", "BlushOn_6", "EyeShade_22", "Eyelashes_9", "Lense_9"),
    ];

    /// <summary>
    /// Nothing happens, not even creating the folder, until the result is enumerated; stopping
    /// early leaves the remaining sheets unwritten.
    /// </summary>
    public static IEnumerable<string> Write(string folder, ArtCatalogue art)
    {
        Directory.CreateDirectory(folder);
        foreach (var (word, count) in Dressup)
        {
            // Each item is worn alone, and Sprites fills in the rest: Dress_3 drops both base
            // pieces but keeps the default hair and lenses.
            var cells = Enumerable.Range(1, count)
                .Select(n => ($"{word}_{n}", (Func<SKBitmap>)(() => FigureComposer.ComposeBitmap(art, new FigureLook(SkinTone.All[0], $"{word}_{n}").Sprites(), 460, FullFrame))));
            yield return Sheet(Path.Combine(folder, $"Worn-{word}.png"), cells, columns: 8);
        }
        foreach (var (word, count) in Makeup)
        {
            // The remainder cycles through the skin tones and stays in range; item 1 gets the
            // second tone.
            var cells = Enumerable.Range(1, count)
                .Select(n => ($"{word}_{n}", (Func<SKBitmap>)(() => FigureComposer.ComposeBitmap(art, new FigureLook(SkinTone.All[n % SkinTone.All.Count], $"{word}_{n}").Sprites(), 300, FaceFrame))));
            yield return Sheet(Path.Combine(folder, $"Face-{word}.png"), cells, columns: 6);
        }
        // Two cells per look match the two columns, so each row shows one look, full figure on the
        // left.
        var looks = Looks.SelectMany(l => new[]
        {
            ($"{l.Tone.Name}: full figure", (Func<SKBitmap>)(() => FigureComposer.ComposeBitmap(art, l.Sprites(), 760, FullFrame))),
            ($"{l.Tone.Name}: close-up", (Func<SKBitmap>)(() => FigureComposer.ComposeBitmap(art, l.Sprites(), 760, FaceFrame))),
        });
        yield return Sheet(Path.Combine(folder, "Looks.png"), looks, columns: 2);
    }

    /// <summary>
    /// Needs at least one cell, as Max throws on an empty list.
    /// </summary>
    private static string Sheet(string file, IEnumerable<(string Label, Func<SKBitmap> Draw)> cells, int columns)
    {
        // Draw calls run on several threads at once, so whatever they share must allow that.
        // AsOrdered keeps the cells in item order, and ToList finishes them before sizes are
        // measured.
        var pictures = cells.AsParallel().AsOrdered().Select(c =>
        {
            try
            {
                return (c.Label, Bitmap: c.Draw());
            }
            catch (Exception e)
            {
                Log.Error($"showcase: {c.Label} failed: {e.Message}");
                // A small placeholder keeps the failed item's cell and label, and the other cells
                // still get drawn.
                return (c.Label, Bitmap: new SKBitmap(8, 8));
            }
        }).ToList();
        var cellW = pictures.Max(p => p.Bitmap.Width) + 20;
        var cellH = pictures.Max(p => p.Bitmap.Height) + 56;
        // Rounds up so a part-filled last row fits: 18 items in 8 columns give 25 / 8 = 3 rows.
        var rows = (pictures.Count + columns - 1) / columns;
        using var sheet = new SKBitmap(cellW * columns, cellH * rows);
        using (var canvas = new SKCanvas(sheet))
        {
            canvas.Clear(new SKColor(0xFF, 0xF3, 0xF7));
            using var font = new SKFont(SKTypeface.Default, 22);
            using var ink = new SKPaint { Color = new SKColor(0x4A, 0x1D, 0x4F), IsAntialias = true };
            using var card = new SKPaint { Color = new SKColor(0xFF, 0xE1, 0xEE), IsAntialias = true };
            for (var i = 0; i < pictures.Count; i++)
            {
                var (label, bitmap) = pictures[i];
                var x = i % columns * cellW;
                var y = i / columns * cellH;
                canvas.DrawRoundRect(new SKRect(x + 6, y + 6, x + cellW - 6, y + cellH - 6), 18, 18, card);
                using var image = SKImage.FromBitmap(bitmap);
                canvas.DrawImage(image, x + (cellW - bitmap.Width) / 2f, y + 10, new SKSamplingOptions(SKFilterMode.Linear), null);
                canvas.DrawText(label, x + cellW / 2f, y + cellH - 18, SKTextAlign.Center, font, ink);
                bitmap.Dispose();
            }
        }
        using var data = sheet.Encode(SKEncodedImageFormat.Png, 90);
        using var stream = File.Create(file);
        data.SaveTo(stream);
        return file;
    }
}
