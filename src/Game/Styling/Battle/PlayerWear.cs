using RunwayRivals.Engine.Objects;
using RunwayRivals.Game.Figure;

namespace RunwayRivals.Game.Styling.Battle;

/// <summary>What the player wears, read from which slots of the player's item container are visible.</summary>
public readonly record struct PlayerWear(
    bool Dress = false, bool Top = false, bool Bottom = false, bool Shoes = false,
    bool Earrings = false, bool Necklace = false, bool Bag = false,
    bool Wings = false, bool Wand = false, bool Crown = false, bool Glasses = false, bool Bracelet = false)
{
    public static PlayerWear Of(GameObject? items)
    {
        if (items == null) return default;
        bool On(int slot) => items.Child(slot)?.ActiveSelf == true;
        return new PlayerWear(
            On(PlayerSlot.Dress), On(PlayerSlot.Top), On(PlayerSlot.Bottom), On(PlayerSlot.Shoes),
            On(PlayerSlot.Earrings), On(PlayerSlot.Necklace), On(PlayerSlot.Bag),
            On(PlayerSlot.Wings), On(PlayerSlot.Wand), On(PlayerSlot.HeadBand), On(PlayerSlot.Glasses), On(PlayerSlot.Bracelet));
    }

    /// <summary>Earrings, necklace or bag: the third scoring phase runs.</summary>
    public bool Jewellery => Earrings || Necklace || Bag;
}
