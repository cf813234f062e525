/*
 * Defines what varies between portraits and builds the fixed list of looks once, when AvatarLooks
 * is first initialised. Build picks each trait by index arithmetic over its own table, with no
 * randomness, so a portrait number gives the same look on every run until a table changes.
 */
using RunwayRivals.Art.Makeup;
using SkiaSharp;

namespace RunwayRivals.Art.Avatars;

/// <summary>
/// Build cycles through these values in order, so adding or moving one reassigns accessories across
/// the portraits.
/// </summary>
public enum AvatarAccessory { None, Bow, Glasses, Headband, Flower, StarClips, Earrings, Crown }

/// <summary>Everything that sets one portrait apart from the others.</summary>
public sealed record AvatarLook(
    SKColor Skin, SKColor Hair, HairBack Back, Fringe Fringe, IrisLook Eyes, LipLook Lips,
    SKColor Background, SKColor Top, AvatarAccessory Accessory, SKColor AccessoryColor, bool Shadow);

/// <summary>The 33 portraits, spread over skin tones, hair, eyes, lips and accessories so no two look alike.</summary>
public static class AvatarLooks
{
    /// <summary>
    /// Raising this appends looks and leaves the earlier ones as they are, since each depends only
    /// on its index.
    /// </summary>
    public const int Count = 33;

    private static readonly SKColor[] HairColors =
    [
        SKColor.Parse("#3A2418"), SKColor.Parse("#F2C66D"), SKColor.Parse("#1C1420"), SKColor.Parse("#A8512A"), SKColor.Parse("#FF8CC6"),
        SKColor.Parse("#7A4A2A"), SKColor.Parse("#B99CFF"), SKColor.Parse("#E8E0D8"), SKColor.Parse("#5FC8E8"), SKColor.Parse("#C0392B"),
        SKColor.Parse("#F5DEB3"),
    ];

    private static readonly SKColor[] Backgrounds =
    [
        SKColor.Parse("#FFD1E6"), SKColor.Parse("#D9C8FF"), SKColor.Parse("#C8F2E0"), SKColor.Parse("#FFE6B8"), SKColor.Parse("#C6E6FF"),
        SKColor.Parse("#FFC9C0"), SKColor.Parse("#F0D6FF"), SKColor.Parse("#E2F5B8"), SKColor.Parse("#FFDDF4"),
    ];

    private static readonly SKColor[] Tops =
    [
        SKColor.Parse("#FF5FA2"), SKColor.Parse("#9147E0"), SKColor.Parse("#35CC7A"), SKColor.Parse("#FFC233"), SKColor.Parse("#4FA8FF"),
        SKColor.Parse("#FFFFFF"), SKColor.Parse("#2B2B3A"), SKColor.Parse("#FF8A65"), SKColor.Parse("#C39BFF"), SKColor.Parse("#E53950"),
    ];

    private static readonly SKColor[] AccessoryColors =
    [
        SKColor.Parse("#FF3D8B"), SKColor.Parse("#FFC233"), SKColor.Parse("#9147E0"), SKColor.Parse("#FFFFFF"), SKColor.Parse("#4FC3F7"),
        SKColor.Parse("#E53935"), SKColor.Parse("#35CC7A"),
    ];

    /// <summary>
    /// Static initialisers run in textual order, so this must stay below the colour tables that
    /// Build reads.
    /// </summary>
    public static IReadOnlyList<AvatarLook> All { get; } = Build();

    private static AvatarLook[] Build()
    {
        // The default brown comes first, so the list is never empty and the modulo below cannot
        // divide by zero.
        var irises = new List<IrisLook> { EyesArt.DefaultBrown };
        irises.AddRange(LenseArt.Looks.Where(l => l.Pattern is IrisPattern.Classic or IrisPattern.Starburst or IrisPattern.Ring or IrisPattern.Glow));
        var looks = new AvatarLook[Count];
        var backs = Enum.GetValues<HairBack>();
        var fringes = Enum.GetValues<Fringe>();
        var accessories = Enum.GetValues<AvatarAccessory>();
        for (var i = 0; i < Count; i++)
        {
            // Different strides keep traits from repeating in step, and i / 8 shifts the
            // eight-long cycles by one each round. For i = 9, portrait 10: hair 36 % 11 = 3, back
            // 46 % 8 = 6 (Pigtails), accessory 28 % 8 = 4 (Flower), with lid shadow.
            looks[i] = new AvatarLook(
                SkinTones.Portrait[(i * 3) % SkinTones.Portrait.Length],
                HairColors[(i * 4) % HairColors.Length],
                backs[(i * 5 + i / 8) % backs.Length],
                fringes[(i + i / 3) % fringes.Length],
                irises[(i * 2) % irises.Count],
                LipArt.Looks[(i * 7) % LipArt.Looks.Length],
                Backgrounds[i % Backgrounds.Length],
                Tops[(i * 3) % Tops.Length],
                accessories[(i * 3 + i / 8) % accessories.Length],
                AccessoryColors[(i * 2) % AccessoryColors.Length],
                i % 4 == 1);
        }
        return looks;
    }
}
