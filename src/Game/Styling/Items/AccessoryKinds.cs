using RunwayRivals.Game.Figure;

namespace RunwayRivals.Game.Styling.Items;

/// <summary>The accessory kinds that share the one accessories panel and the one accessory list.</summary>
public static class AccessoryKinds
{
    public static readonly IReadOnlyList<AccessoryKind> All =
    [
        new("WingsFairy", PlayerSlot.Wings, 4),
        new("StickFairy", PlayerSlot.Wand, 4),
        new("ZBandFairy", PlayerSlot.HeadBand, 5),
        new("GlassesAcc", PlayerSlot.Glasses, 5),
        new("BraceletAcc", PlayerSlot.Bracelet, 5),
        new("AScarf", PlayerSlot.Scarf, 5),
    ];

    public static AccessoryKind? Of(string? word) => All.FirstOrDefault(k => k.Word == word);

    /// <summary>Accessory kinds in the order the accessories panel lists them: the crowns first, whose first three are free.</summary>
    public static readonly string[] PanelOrder = ["ZBandFairy", "GlassesAcc", "BraceletAcc", "AScarf", "StickFairy", "WingsFairy"];

    /// <summary>Every accessory of the shared list as (kind, number within the kind, 1-based list position), in panel order.</summary>
    public static IReadOnlyList<(string Kind, int Number, int Position)> PanelButtons(int listLength)
    {
        var byKind = new Dictionary<string, List<int>>();
        for (var position = 1; position <= listLength; position++)
        {
            var kind = WordAt(position);
            if (kind == null) continue;
            if (!byKind.TryGetValue(kind, out var positions)) byKind[kind] = positions = [];
            positions.Add(position);
        }
        var result = new List<(string, int, int)>();
        foreach (var kind in PanelOrder)
        {
            if (!byKind.TryGetValue(kind, out var positions)) continue;
            for (var i = 0; i < positions.Count; i++) result.Add((kind, i + 1, positions[i]));
        }
        return result;
    }

    /// <summary>The kind of the accessory at a 1-based list position (bracelets 4-8, glasses 10-17, wands 19-21, wings 22-24, crowns 25-38, scarves elsewhere).</summary>
    public static string? WordAt(int position) => position switch
    {
        >= 4 and <= 8 => "BraceletAcc",
        >= 10 and <= 17 => "GlassesAcc",
        >= 19 and <= 21 => "StickFairy",
        >= 22 and <= 24 => "WingsFairy",
        >= 25 and <= 38 => "ZBandFairy",
        >= 1 => "AScarf",
        _ => null,
    };
}
