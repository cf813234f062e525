namespace RunwayRivals.Game.Core.Saving;

/// <summary>
/// A saved integer and the range its readers can make sense of. A stored value outside the range (an edited or
/// damaged file, an old overflow) reads as the nearest end, and every write and addition is held inside it.
/// </summary>
public readonly record struct IntKey(string Name, int Min = int.MinValue, int Max = int.MaxValue)
{
    /// <summary>A count or total: never below zero, additions stop at int.MaxValue.</summary>
    public static IntKey Total(string name) => new(name, 0);

    /// <summary>A marker or pick whose every stored value means something; read as it is.</summary>
    public static IntKey Raw(string name) => new(name);

    public int Clamp(long value) => (int)Math.Clamp(value, Min, Max);

    public override string ToString() => Name;
}
