namespace RunwayRivals.Game.Styling;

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

/// <summary>List indices of the tool catalogue.</summary>
public static class ToolList
{
    public const int Lipstick = 0;
}
