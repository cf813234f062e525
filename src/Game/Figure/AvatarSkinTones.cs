using RunwayRivals.Engine.Assets;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Game.Figure;

/// <summary>
/// The figure's skin tone that matches each avatar portrait ("Avatar_1" to "Avatar_33"), so the rival who walks
/// the runway is the girl in her picture. Skin is no part of any random draw, so following the avatar changes
/// nothing the rules choose.
/// </summary>
public static class AvatarSkinTones
{
    public const string Light = "Light", Tan = "Tan", Deep = "Deep";

    /// <summary>Tone of avatar n at index n − 1: the figure tone nearest to the portrait's own skin.</summary>
    public static readonly IReadOnlyList<string> ByAvatar =
    [
        Light, Tan, Deep, Light, Tan, Deep, Tan, Deep, Light, Tan, Deep,
        Light, Tan, Deep, Tan, Deep, Light, Tan, Deep, Light, Tan, Deep,
        Tan, Deep, Light, Tan, Deep, Light, Tan, Deep, Tan, Deep, Light,
    ];

    /// <summary>The tone for an avatar's file name; the light default for a name that is not an avatar's.</summary>
    public static string Of(string? avatarName)
    {
        const string prefix = "Avatar_";
        if (avatarName == null || !avatarName.StartsWith(prefix, StringComparison.Ordinal)) return Light;
        return int.TryParse(avatarName.AsSpan(prefix.Length), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var n)
            && n >= 1 && n <= ByAvatar.Count ? ByAvatar[n - 1] : Light;
    }

    /// <summary>Gives the opponent's figure (body on the holder, head at child 1, hands at child 2, the lid among its items) a tone.</summary>
    public static void DressOpponent(GameObject? holder, IAssetCatalogue assets, string tone)
    {
        if (holder == null) return;
        Set(holder, $"Figure/Body_{tone}", assets);
        Set(holder.Child(1), $"Figure/Head_{tone}", assets);
        Set(holder.Child(2), $"Figure/Hands_{tone}", assets);
        Set(holder.Child(0)?.Child(OpponentSlot.Eyelid), $"{FigureLayout.EyelidSprite}_{tone}", assets);
    }

    private static void Set(GameObject? go, string path, IAssetCatalogue assets)
    {
        if (go?.GetComponent<SpriteRenderer>() is { } sr) sr.Sprite = assets.GetSprite(path);
    }
}
