using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Storage;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Saving;
using RunwayRivals.Game.Figure;
using RunwayRivals.Game.Figure.Catalogues;

namespace RunwayRivals.Game.Styling.Battle;

/// <summary>
/// Draws the opponent's look for a theme, shaped by what the player wears. Every draw goes through the given
/// random source in a fixed order, so a seeded battle always dresses the opponent the same way.
/// </summary>
public sealed class OpponentGenerator(IRandomSource random, IKeyValueStore store, PlayerWear wear, bool hasMakeup)
{
    /// <summary>Used for a theme outside the table; the game's hub never sends one.</summary>
    private static readonly ThemeOutfit Fallback = ThemeTable.For("Prom")!;

    public OpponentLook Look { get; } = new();

    public static OpponentLook Generate(IRandomSource random, IKeyValueStore store, string? theme, PlayerWear wear, bool hasMakeup)
    {
        var generator = new OpponentGenerator(random, store, wear, hasMakeup).ForTheme(theme);
        generator.Outfit();
        generator.CommonPart();
        return generator.Look;
    }

    /// <summary>The theme's outfit with its extras, in the order the theme asks for them.</summary>
    public void Outfit()
    {
        var row = Row;
        if (row.Crown) Crown();
        if (row.FairyExtras)
        {
            // Both chances are drawn whatever the player wears, so the draws that follow stay in step.
            if (random.Range(0, 3) == 1 && wear.Wings) Wings();
            if (random.Range(0, 3) == 0 && wear.Wand) Wand();
        }
        if (row.TopAndBottom)
        {
            Top(row.Shirts ?? 18);
            Bottom(row.Bottoms ?? 11);
        }
        else
        {
            Dress(row.DressStart, row.DressTotal);
        }
        if (row.GlassesAndBracelet)
        {
            Glasses();
            Bracelet();
        }
    }

    public void Dress(int start, int total)
    {
        var pick = LastPick.Draw(random, store, SaveKeys.RandomDress, start, total);
        Look.Hide(OpponentSlot.Top);
        Look.Hide(OpponentSlot.Bottom);
        Look.Show(OpponentSlot.Dress, LookCatalogue.Dressup, DressupList.Dress, pick);
    }

    public void Top(int total)
    {
        var pick = LastPick.Draw(random, store, SaveKeys.RandomTop, 0, total);
        Look.Hide(OpponentSlot.Dress);
        Look.Show(OpponentSlot.Top, LookCatalogue.Dressup, DressupList.Top, pick);
    }

    public void Bottom(int total)
    {
        var pick = LastPick.Draw(random, store, SaveKeys.RandomBottom, 0, total);
        Look.Hide(OpponentSlot.Dress);
        Look.Show(OpponentSlot.Bottom, LookCatalogue.Dressup, DressupList.Bottom, pick);
    }

    public void Crown()
    {
        if (wear.Crown) Accessory(OpponentSlot.Crown, SaveKeys.CrownNo, 25, 37);
    }

    public void Wings() => Accessory(OpponentSlot.Wings, SaveKeys.WingsObj, 21, 23);

    public void Wand() => Accessory(OpponentSlot.Wand, SaveKeys.StickFairyObj, 18, 20);

    public void Glasses()
    {
        if (wear.Glasses) Accessory(OpponentSlot.Glasses, SaveKeys.GlassesObj, 9, 16);
    }

    public void Bracelet()
    {
        if (wear.Bracelet) Accessory(OpponentSlot.Bracelet, SaveKeys.BraceletObj, 3, 7);
    }

    /// <summary>Hair, shoes, jewellery, bag and makeup: the same for every theme, in this order.</summary>
    public void CommonPart()
    {
        Hair();
        Shoes();
        EarringNecklace();
        Bag();
        BlushEyeShade();

        var eyelash = random.Range(0, 17);
        var lipstick = random.Range(0, 20);
        var lens = random.Range(0, 12);
        var eyebrow = random.Range(0, 18);
        Look.Show(OpponentSlot.Eyelash, LookCatalogue.Makeup, MakeupList.Eyelash, eyelash);
        Look.Show(OpponentSlot.Lipstick, LookCatalogue.Makeup, MakeupList.Lipstick, lipstick);
        if (Look.IsShown(OpponentSlot.Bag) == true)
        {
            Look.Hide(OpponentSlot.HandProp);
            Look.Hide(OpponentSlot.Wand);
        }
        Look.Show(OpponentSlot.Lens, LookCatalogue.Makeup, MakeupList.Lens, lens);
        Look.Show(OpponentSlot.Eyebrow, LookCatalogue.Makeup, MakeupList.Eyebrow, eyebrow);
    }

    /// <summary>The theme's row; the draws read their ranges from it.</summary>
    public ThemeOutfit Row { get; private set; } = Fallback;

    public OpponentGenerator ForTheme(string? theme)
    {
        var row = ThemeTable.For(theme);
        if (row == null) Log.Warning($"battle: theme '{theme}' has no outfit row; dressing the opponent for Prom");
        Row = row ?? Fallback;
        return this;
    }

    public void Hair()
    {
        var pick = LastPick.Draw(random, store, SaveKeys.RandomHair, Row.HairStart, Row.HairTotal);
        Look.Show(OpponentSlot.Hair, LookCatalogue.Dressup, DressupList.Hair, pick);
    }

    public void Shoes()
    {
        if (!wear.Shoes)
        {
            Look.Hide(OpponentSlot.Shoes);
            return;
        }
        var pick = LastPick.Draw(random, store, SaveKeys.RandomShoes, Row.ShoesStart, Row.ShoesTotal);
        Look.Show(OpponentSlot.Shoes, LookCatalogue.Dressup, DressupList.Shoes, pick);
    }

    public void EarringNecklace()
    {
        var necklace = random.Range(0, 33);
        var earring = random.Range(0, 29);
        if (wear.Earrings) Look.Show(OpponentSlot.Earrings, LookCatalogue.Dressup, DressupList.Earrings, earring);
        if (wear.Necklace) Look.Show(OpponentSlot.Necklace, LookCatalogue.Dressup, DressupList.Necklace, necklace);
    }

    public void Bag()
    {
        var bag = random.Range(0, 33);
        var chance = random.Range(3, 6);
        if (wear.Bag || chance == 4) Look.Show(OpponentSlot.Bag, LookCatalogue.Dressup, DressupList.Bag, bag);
    }

    public void BlushEyeShade()
    {
        var mode = random.Range(0, 3);
        var blush = random.Range(0, 8);
        var eyeShade = random.Range(0, 30);
        if (!hasMakeup) return;
        if (mode is 0 or 2) Look.Show(OpponentSlot.EyeShade, LookCatalogue.Makeup, MakeupList.EyeShade, eyeShade);
        if (mode is 1 or 2) Look.Show(OpponentSlot.Blush, LookCatalogue.Makeup, MakeupList.Blush, blush);
    }

    /// <summary>An accessory of dress-up list 8 drawn from first to last (both included) under its last-pick key.</summary>
    private void Accessory(int slot, IntKey key, int first, int last)
    {
        var pick = LastPick.Draw(random, store, key, first, last + 1);
        Look.Show(slot, LookCatalogue.Dressup, DressupList.Accessories, pick);
    }
}
