namespace RunwayRivals.Game.Styling;

/// <summary>Child indices of the player's item container (<c>Char</c>).</summary>
public static class PlayerSlot
{
    public const int Dress = 0;
    public const int BaseTop = 1;
    public const int BaseBottom = 2;
    public const int Top = 3;
    public const int Bottom = 4;
    public const int Hair = 5;
    public const int Shoes = 6;
    public const int Earrings = 7;
    public const int Necklace = 8;
    public const int Bag = 9;
    public const int EyesOpen = 12;
    public const int Eyelid = 13;
    public const int EyebrowPreview = 14;
    public const int EyelashPreview = 15;
    public const int EyeShadePreview = 16;
    public const int Lens = 17;
    public const int BlushPreview = 18;
    public const int LipstickPreview = 19;
    public const int Wings = 23;
    public const int Wand = 24;
    public const int HandProp = 26;
    public const int HeadBand = 29;
    public const int Glasses = 30;
    public const int Bracelet = 31;
    public const int Scarf = 33;
    public const int LensPreview = 34;
    public const int MakeupLayers = 35;

    /// <summary>Children 0 to 34 are sprite slots; 35 is the makeup layer container.</summary>
    public const int SpriteSlotCount = 35;
    public const int ChildCount = 36;
}

/// <summary>Layer indices inside the makeup layer container, and the session's <c>val</c> while each is painted.</summary>
public static class MakeupLayer
{
    public const int Lipstick = 0;
    public const int Blush = 1;
    public const int EyeShade = 2;
    public const int Eyelash = 3;
    public const int Eyebrow = 4;
    public const int Count = 5;

    /// <summary>Each layer has two painters, children 0 and 1.</summary>
    public const int PaintersPerLayer = 2;

    /// <summary>The session's <c>val</c> while a layer is painted: layer index + 1.</summary>
    public static int Val(int layer) => layer + 1;
}

/// <summary>Child indices of the opponent's item container (child 0 of its holder).</summary>
public static class OpponentSlot
{
    public const int Dress = 0;
    public const int Top = 1;
    public const int Bottom = 2;
    public const int Hair = 3;
    public const int Shoes = 4;
    public const int Earrings = 5;
    public const int Necklace = 6;
    public const int Bag = 7;
    public const int EyesOpen = 9;
    public const int Eyelid = 10;
    public const int Eyebrow = 11;
    public const int Eyelash = 12;
    public const int EyeShade = 13;
    public const int Lens = 14;
    public const int Blush = 15;
    public const int Lipstick = 16;
    public const int Wings = 20;
    public const int Wand = 21;
    public const int HandProp = 23;
    public const int Crown = 26;
    public const int Glasses = 27;
    public const int Bracelet = 28;
    public const int Count = 31;
}

/// <summary>Child indices of the compact figure, and of its face container.</summary>
public static class CompactSlot
{
    public const int Dress = 0;
    public const int Top = 3;
    public const int Bottom = 4;
    public const int Hair = 5;
    public const int Shoes = 6;
    public const int Earrings = 7;
    public const int Necklace = 8;
    public const int Bag = 9;
    public const int Glasses = 10;
    public const int Bracelet = 11;
    public const int Face = 12;
    public const int ChildCount = 13;

    public const int FaceLens = 1;
    public const int FaceLipstick = 2;
    public const int FaceEyelash = 3;
    public const int FaceEyebrow = 4;
    public const int FaceEyelid = 5;
    public const int FaceBlush = 7;
    public const int FaceEyeShade = 8;
    public const int FaceChildCount = 9;
}
