namespace RunwayRivals.Game.WinLose;

/// <summary>One stretch of the multiplier bar: where it ends, what it multiplies by and the cash it adds.</summary>
public readonly record struct MultiplierZone(float MaxX, int Multiplier, int Bonus)
{
    public string PointerText => $"X{Multiplier}";
    public string OfferText => $"Get X{Multiplier}";
    public string PlainSprite => $"Obj/AdDigits/{Multiplier}x";
    public string LitSprite => $"Obj/AdDigits/x{Multiplier}";
}
