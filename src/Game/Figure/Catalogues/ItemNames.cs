using RunwayRivals.Engine.Rendering;
using RunwayRivals.Game.Core;

namespace RunwayRivals.Game.Figure.Catalogues;

/// <summary>
/// Items are named by category word and number joined by "_" ("Dress_12"); accessory icons add the
/// 1-based position of their sprite in the shared accessory list as a third part ("StickFairy_2_19").
/// </summary>
public static class ItemNames
{
    public static string Of(string word, int number) => word + "_" + NumberText.Format(number);

    /// <summary>The item number: the second part of the name, 0 when there is none or it is not a whole number.</summary>
    public static int Number(string? name) => Part(name, 1);

    /// <summary>The accessory's position in the shared accessory list: the third part, 0 when there is none.</summary>
    public static int AccessoryPosition(string? name) => Part(name, 2);

    /// <summary>The category word: the first part of the name.</summary>
    public static string Word(string? name) => name == null ? "" : name.Split('_')[0];

    /// <summary>An item sprite's own name: the last segment of its catalogue path ("Dressup/Dress/Dress_12" is "Dress_12").</summary>
    public static string OfSprite(Sprite? sprite)
    {
        if (sprite == null) return "";
        var name = sprite.Name;
        var slash = name.LastIndexOf('/');
        return slash < 0 ? name : name[(slash + 1)..];
    }

    private static int Part(string? name, int index)
    {
        if (name == null) return 0;
        var parts = name.Split('_');
        return index < parts.Length ? NumberText.Parse(parts[index]) : 0;
    }
}
