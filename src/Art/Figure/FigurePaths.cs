/*
 * Holds the path strings that FigureBodyArt registers sprites under and FigureLayering names as
 * fixed slot sprites, so both sides stay in step when a path changes here.
 */
using RunwayRivals.FigureLayers;
namespace RunwayRivals.Art.Figure;

/// <summary>Catalogue paths of the figure's own sprites.</summary>
public static class FigurePaths
{
    public const string BaseTop = "Figure/BaseTop";
    public const string BaseBottom = "Figure/BaseBottom";
    public const string DefaultHair = "Obj/DefaultObj/DefaultHair";
    public const string NoseShine = "Figure/NoseShine";
    public const string LipShine = "Figure/LipShine";
    public const string FaceLight = "Figure/FaceLight";
    public const string Empty = "Figure/Empty";

    /// <summary>
    /// The tone's name is the only part that varies, so two tones sharing a name would share a
    /// path; a name of "A" gives "Figure/Body_A".
    /// </summary>
    public static string Body(SkinTone tone) => "Figure/Body_" + tone.Name;

    public static string Head(SkinTone tone) => "Figure/Head_" + tone.Name;

    public static string Hands(SkinTone tone) => "Figure/Hands_" + tone.Name;

    /// <summary>The holder's three sprites in sorting order, for composing a figure.</summary>
    public static IEnumerable<(string Path, int Order)> Holder(SkinTone tone) =>
    [
        (Body(tone), FigureSorting.Body),
        (Head(tone), FigureSorting.Head),
        (Hands(tone), FigureSorting.Hands),
    ];
}
