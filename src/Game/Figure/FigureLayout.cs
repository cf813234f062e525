using RunwayRivals.FigureLayers;
using static RunwayRivals.FigureLayers.FigureSorting;

namespace RunwayRivals.Game.Figure;

/// <summary>
/// The layout of the three figures, in child order: names, starting sprites and drawing orders, the orders read
/// from the table the art draws with (<see cref="FigureSorting"/>). Every figure sprite is pivot-aligned, so each
/// sits at local (0, 0) of its parent.
/// </summary>
public static class FigureLayout
{
    public const string BodySprite = "Figure/Body_Light";
    public const string HeadSprite = "Figure/Head_Light";
    public const string HandsSprite = "Figure/Hands_Light";
    public const string BaseTopSprite = "Figure/BaseTop";
    public const string BaseBottomSprite = "Figure/BaseBottom";
    public const string EyesOpenSprite = "Figure/EyesOpen";
    public const string EyelidSprite = "Figure/Eyelid";
    public const string DefaultHairSprite = "Obj/DefaultObj/DefaultHair";
    public const string DefaultLenseSprite = "Obj/DefaultObj/DefaultLense";

    public const string NoseShineSprite = "Figure/NoseShine";
    public const string LipShineSprite = "Figure/LipShine";
    public const string FaceLightSprite = "Figure/FaceLight";

    /// <summary>Slots the rules never touch and that hold no picture.</summary>
    private static SlotSpec Spare(int index) => new("Spare_" + index, Body, null, true);

    /// <summary>Slot n of the player's item container, sorted as the shared table says.</summary>
    private static SlotSpec Player(int index, string name, string? sprite = null, bool shown = false) =>
        new(name, FigureSorting.PlayerSlot(index), sprite, shown);

    /// <summary>Slots 0 to 34 of the player's item container, in the bare look.</summary>
    public static readonly IReadOnlyList<SlotSpec> PlayerSlots =
    [
        Player(0, "Dress"),
        Player(1, "BaseTop", BaseTopSprite, true),
        Player(2, "BaseBottom", BaseBottomSprite, true),
        Player(3, "Top"),
        Player(4, "Bottom"),
        Player(5, "Hair", DefaultHairSprite, true),
        Player(6, "Shoes"),
        Player(7, "Earring"),
        Player(8, "Necklace"),
        Player(9, "Bag"),
        Player(10, "NoseShine", NoseShineSprite, true),
        Player(11, "LipShine", LipShineSprite, true),
        Player(12, "EyesOpen", EyesOpenSprite, true),
        Player(13, "Eyelid", EyelidSprite),
        Player(14, "EyeBrowPreview"),
        Player(15, "EyelashesPreview"),
        Player(16, "EyeShadePreview"),
        Player(17, "LenseSlot", DefaultLenseSprite, true),
        Player(18, "BlushOnPreview"),
        Player(19, "LipPreview"),
        Player(20, "FaceLight", FaceLightSprite, true),
        Player(21, "Spare_21", null, true),
        Player(22, "Spare_22", null, true),
        Player(23, "WingsFairy"),
        Player(24, "StickFairy"),
        Player(25, "Spare_25", null, true),
        Player(26, "HandProp", null, true),
        Player(27, "Spare_27", null, true),
        Player(28, "Spare_28", null, true),
        Player(29, "ZBandFairy"),
        Player(30, "GlassesAcc"),
        Player(31, "BraceletAcc"),
        Player(32, "Spare_32", null, true),
        Player(33, "AScarf"),
        Player(34, "LensePreview"),
    ];

    /// <summary>The five paintable makeup layers of the player's figure (children of slot 35), in layer order.</summary>
    public static readonly IReadOnlyList<SlotSpec> MakeupLayers =
    [
        new("LipLayer", Lipstick),
        new("BlushOnLayer", Blush),
        new("EyeShadeLayer", EyeShade),
        new("EyelashesLayer", Eyelash),
        new("EyeBrowLayer", Eyebrow),
    ];

    /// <summary>Slots 0 to 30 of the opponent's item container.</summary>
    public static readonly IReadOnlyList<SlotSpec> OpponentSlots =
    [
        new("Dress", Dress),
        new("Top", Top),
        new("Bottom", Bottom),
        new("Hair", Hair, DefaultHairSprite, true),
        new("Shoes", Shoes),
        new("Earring", Earring),
        new("Necklace", Necklace),
        new("Bag", HandHeld),
        Spare(8),
        new("EyesOpen", EyesOpen, EyesOpenSprite, true),
        new("Eyelid", Eyelid, EyelidSprite),
        new("EyeBrow", Eyebrow),
        new("Eyelashes", Eyelash),
        new("EyeShade", EyeShade),
        new("LenseSlot", Lens, DefaultLenseSprite, true),
        new("BlushOn", Blush),
        new("Lip", Lipstick),
        new("NoseShine", NoseShine, NoseShineSprite, true),
        new("LipShine", LipShine, LipShineSprite, true),
        new("FaceLight", FaceLight, FaceLightSprite, true),
        new("WingsFairy", Wings),
        new("StickFairy", HandHeld),
        Spare(22),
        new("HandProp", HandHeld, null, true),
        Spare(24),
        Spare(25),
        new("ZBandFairy", HeadBand),
        new("GlassesAcc", Glasses),
        new("BraceletAcc", Bracelet),
        Spare(29),
        Spare(30),
    ];

    /// <summary>Children 0 to 11 of the compact figure (12 is its face container).</summary>
    public static readonly IReadOnlyList<SlotSpec> CompactSlots =
    [
        new("Dress", Dress),
        new("Head", Head, HeadSprite, true),
        new("Hands", Hands, HandsSprite, true),
        new("Top", Top),
        new("Bottom", Bottom),
        new("Hair", Hair, DefaultHairSprite, true),
        new("Shoes", Shoes),
        new("Earring", Earring),
        new("Necklace", Necklace),
        new("Bag", HandHeld),
        new("GlassesAcc", Glasses),
        new("BraceletAcc", Bracelet),
    ];

    /// <summary>Children of the compact figure's face container.</summary>
    public static readonly IReadOnlyList<SlotSpec> CompactFace =
    [
        new("EyesOpen", EyesOpen, EyesOpenSprite, true),
        new("LenseSlot", Lens, DefaultLenseSprite, true),
        new("Lip", Lipstick),
        new("Eyelashes", Eyelash, null, true),
        new("EyeBrow", Eyebrow),
        new("Eyelid", Eyelid, EyelidSprite),
        new("NoseShine", NoseShine, NoseShineSprite, true),
        new("BlushOn", Blush),
        new("EyeShade", CompactEyeShade),
    ];
}
