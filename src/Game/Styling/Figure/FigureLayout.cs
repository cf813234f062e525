namespace RunwayRivals.Game.Styling.Figure;

/// <summary>
/// The layout and drawing orders of the three figures, in child order. Every figure sprite is pivot-aligned,
/// so each sits at local (0, 0) of its parent. The orders match the art's own layering; the ones the blink rule
/// switches (eye shade 18/29, eyelash 25/-40) sit around the open eye (13), lens (15) and lid (27): with the lid
/// shown the lashes go behind the head and the eye shade in front of the lid.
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

    // Body, back to front; bags and wands sit under the front copy of the hands so they look held.
    public const int Wings = -30;
    public const int Body = 0;
    public const int Head = 1;
    public const int Shoes = 2;
    public const int BaseBottom = 3;
    public const int BaseTop = 4;
    public const int Bottom = 5;
    public const int Top = 6;
    public const int Dress = 7;
    public const int Necklace = 10;
    public const int Bracelet = 11;
    public const int Scarf = 12;
    public const int Bag = 38;
    public const int Wand = 38;
    public const int Hands = 40;

    // Face, back to front; hair covers the face, and earrings, crowns and glasses go over the hair.
    public const int EyesOpen = 13;
    public const int Blush = 14;
    public const int Lens = 15;
    public const int EyeShade = 18;
    public const int Lipstick = 20;
    public const int LipShine = 21;
    public const int NoseShine = 22;
    public const int FaceLight = 23;
    public const int Eyelash = 25;
    public const int Eyebrow = 26;
    public const int Eyelid = 27;
    public const int Hair = 30;
    public const int Earring = 32;
    public const int HeadBand = 34;
    public const int Glasses = 35;

    /// <summary>Eye shade of the compact figure while its lid is open.</summary>
    public const int CompactEyeShade = 19;

    /// <summary>Slots the rules never touch and that hold no picture.</summary>
    private static SlotSpec Spare(int index) => new("Spare_" + index, 0, null, true);

    /// <summary>Slots 0 to 34 of the player's item container, in the bare look.</summary>
    public static readonly IReadOnlyList<SlotSpec> PlayerSlots =
    [
        new("Dress", Dress),
        new("BaseTop", BaseTop, BaseTopSprite, true),
        new("BaseBottom", BaseBottom, BaseBottomSprite, true),
        new("Top", Top),
        new("Bottom", Bottom),
        new("Hair", Hair, DefaultHairSprite, true),
        new("Shoes", Shoes),
        new("Earring", Earring),
        new("Necklace", Necklace),
        new("Bag", Bag),
        new("NoseShine", NoseShine, NoseShineSprite, true),
        new("LipShine", LipShine, LipShineSprite, true),
        new("EyesOpen", EyesOpen, EyesOpenSprite, true),
        new("Eyelid", Eyelid, EyelidSprite),
        new("EyeBrowPreview", Eyebrow),
        new("EyelashesPreview", Eyelash),
        new("EyeShadePreview", EyeShade),
        new("LenseSlot", Lens, DefaultLenseSprite, true),
        new("BlushOnPreview", Blush),
        new("LipPreview", Lipstick),
        new("FaceLight", FaceLight, FaceLightSprite, true),
        Spare(21),
        Spare(22),
        new("WingsFairy", Wings),
        new("StickFairy", Wand),
        Spare(25),
        new("HandProp", Wand, null, true),
        Spare(27),
        Spare(28),
        new("ZBandFairy", HeadBand),
        new("GlassesAcc", Glasses),
        new("BraceletAcc", Bracelet),
        Spare(32),
        new("AScarf", Scarf),
        new("LensePreview", Lens),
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
        new("Bag", Bag),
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
        new("StickFairy", Wand),
        Spare(22),
        new("HandProp", Wand, null, true),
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
        new("Bag", Bag),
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
