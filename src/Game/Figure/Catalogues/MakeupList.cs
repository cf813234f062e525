/*
 * Values follow the rows of DecorCatalogues.MakeupLists and differ from MakeupLayer's: Lipstick is
 * 5 here, 0 there.
 */
namespace RunwayRivals.Game.Figure.Catalogues;

/// <summary>List indices of the makeup catalogue.</summary>
public static class MakeupList
{
    public const int Blush = 0;
    public const int Eyebrow = 1;
    public const int Eyelash = 2;
    public const int EyeShade = 3;
    public const int Lens = 4;
    public const int Lipstick = 5;
}
