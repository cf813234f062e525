namespace RunwayRivals.Game.Figure;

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
