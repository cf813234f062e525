/*
 * Each value is a row position in DecorCatalogues.DressupLists, so both must change together;
 * Shoes = 4 picks the fifth row, Dressup/Shoes.
 */
namespace RunwayRivals.Game.Figure.Catalogues;

/// <summary>List indices of the dress-up catalogue.</summary>
public static class DressupList
{
    public const int Hair = 0;
    public const int Dress = 1;
    public const int Top = 2;
    public const int Bottom = 3;
    public const int Shoes = 4;
    public const int Necklace = 5;
    public const int Earrings = 6;
    public const int Bag = 7;
    public const int Accessories = 8;
}
