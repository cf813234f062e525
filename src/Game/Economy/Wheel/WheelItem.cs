using RunwayRivals.Engine.Objects;

namespace RunwayRivals.Game.Economy.Wheel;

/// <summary>One segment: its object on the wheel (whose local rotation is the segment's angle), weight and prize.</summary>
public sealed class WheelItem
{
    public GameObject? itemObject;
    public float dropChance;
    public ITEM_TYPES itemType;
    public int itemValue;
    public string prefix = "";
    public string affix = "";
}
