using RunwayRivals.FigureLayers;
using RunwayRivals.Art.Accessories;
using RunwayRivals.Art.Figure;

namespace RunwayRivals.Art.Showcase;

/// <summary>
/// A look described by item names ("Dress_12", "Hair_3", "Accessory_22", "Lip_5"), turned into the figure sprites
/// it shows, in the figure's sorting orders, with the clothing rules applied (a dress covers the base pieces,
/// a top and a bottom each cover their own, hair replaces the default hair).
/// </summary>
public sealed class FigureLook(SkinTone tone, params string[] items)
{
    public SkinTone Tone { get; } = tone;
    public IReadOnlyList<string> Items { get; } = items;

    public IEnumerable<(string Path, int Order)> Sprites()
    {
        var words = Items.Select(i => i.Split('_')[0]).ToHashSet(StringComparer.Ordinal);
        var list = new List<(string, int)>(FigurePaths.Holder(Tone));
        if (!words.Contains("Dress") && !words.Contains("Top")) list.Add((FigurePaths.BaseTop, FigureLayering.SlotOrder(1)));
        if (!words.Contains("Dress") && !words.Contains("Bottom")) list.Add((FigurePaths.BaseBottom, FigureLayering.SlotOrder(2)));
        if (!words.Contains("Hair")) list.Add((FigurePaths.DefaultHair, FigureLayering.SlotOrder(5)));
        list.Add(("Figure/EyesOpen", FigureLayering.SlotOrder(12)));
        if (!words.Contains("Lense")) list.Add(("Obj/DefaultObj/DefaultLense", FigureLayering.SlotOrder(17)));
        list.Add((FigurePaths.NoseShine, FigureLayering.SlotOrder(10)));
        list.Add((FigurePaths.LipShine, FigureLayering.SlotOrder(11)));
        foreach (var item in Items) list.Add(ForItem(item));
        return list;
    }

    /// <summary>The catalogue path and order of one item by its name.</summary>
    public static (string Path, int Order) ForItem(string item)
    {
        var word = item.Split('_')[0];
        return word switch
        {
            "Dress" => ($"Dressup/Dress/{item}", FigureLayering.SlotOrder(0)),
            "Top" => ($"Dressup/Top/{item}", FigureLayering.SlotOrder(3)),
            "Bottom" => ($"Dressup/Bottom/{item}", FigureLayering.SlotOrder(4)),
            "Hair" => ($"Dressup/Hair/{item}", FigureLayering.SlotOrder(5)),
            "Shoes" => ($"Dressup/Shoes/{item}", FigureLayering.SlotOrder(6)),
            "Earring" => ($"Dressup/Earring/{item}", FigureLayering.SlotOrder(7)),
            "Necklace" => ($"Dressup/Necklace/{item}", FigureLayering.SlotOrder(8)),
            "Bag" => ($"Dressup/Bag/{item}", FigureLayering.SlotOrder(9)),
            "Accessory" => ($"Dressup/Accessory/{item}", FigureLayering.SlotOrder(AccessorySlot(Number(item) - 1))),
            "EyeBrow" => ($"Makeup/EyeBrow/{item}", FigureSorting.Eyebrow),
            "Eyelashes" => ($"Makeup/Eyelashes/{item}", FigureSorting.Eyelash),
            "EyeShade" => ($"Makeup/EyeShade/{item}", FigureSorting.EyeShade),
            "Lense" => ($"Makeup/Lense/{item}", FigureLayering.SlotOrder(17)),
            "BlushOn" => ($"Makeup/BlushOn/{item}", FigureSorting.Blush),
            "Lip" => ($"Makeup/Lip/{item}", FigureSorting.Lipstick),
            _ => ($"Dressup/{word}/{item}", FigureLayering.SlotOrder(0)),
        };
    }

    /// <summary>The player's slot an accessory of the shared list goes to, by its position.</summary>
    public static int AccessorySlot(int index) => AccessoryKinds.KindAt(index) switch
    {
        AccessoryKind.FairyWings => 23,
        AccessoryKind.FairyWand => 24,
        AccessoryKind.HeadPiece => 29,
        AccessoryKind.Glasses => 30,
        AccessoryKind.Bracelet => 31,
        _ => 33,
    };

    private static int Number(string item) =>
        item.Split('_') is [_, var n, ..] && int.TryParse(n, out var v) ? v : 1;
}
