using RunwayRivals.Game.Styling.Figure;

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
}
