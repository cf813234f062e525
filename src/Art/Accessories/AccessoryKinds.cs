namespace RunwayRivals.Art.Accessories;

public enum AccessoryKind { Scarf, Bracelet, Glasses, FairyWand, FairyWings, HeadPiece }

/// <summary>
/// The shared accessory list: the position of an item decides its kind, and the game draws each kind from its
/// index range (bracelets 3–7, glasses 9–16, wands 18–20, wings 21–23, crowns and bands 24–37, scarves elsewhere).
/// </summary>
public static class AccessoryKinds
{
    public static AccessoryKind KindAt(int index) => index switch
    {
        >= 3 and <= 7 => AccessoryKind.Bracelet,
        >= 9 and <= 16 => AccessoryKind.Glasses,
        >= 18 and <= 20 => AccessoryKind.FairyWand,
        >= 21 and <= 23 => AccessoryKind.FairyWings,
        >= 24 and <= 37 => AccessoryKind.HeadPiece,
        _ => AccessoryKind.Scarf,
    };

    /// <summary>The word of the kind's icon folder.</summary>
    public static string IconWord(AccessoryKind kind) => kind switch
    {
        AccessoryKind.Bracelet => "BraceletAcc",
        AccessoryKind.Glasses => "GlassesAcc",
        AccessoryKind.FairyWand => "StickFairy",
        AccessoryKind.FairyWings => "WingsFairy",
        AccessoryKind.HeadPiece => "ZBandFairy",
        _ => "AScarf",
    };

    /// <summary>1-based number of the item among the list's items of the same kind, counted in list order.</summary>
    public static int NumberWithinKind(int index)
    {
        var kind = KindAt(index);
        var n = 0;
        for (var i = 0; i <= index; i++) if (KindAt(i) == kind) n++;
        return n;
    }
}
