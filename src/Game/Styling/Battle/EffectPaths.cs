using System.Numerics;

namespace RunwayRivals.Game.Styling.Battle;

/// <summary>Where the score effects fly, in the local space of their side's effect holder.</summary>
public static class EffectPaths
{
    /// <summary>The waypoint of an effect (the bag's opponent waypoint comes from <see cref="BagStart"/>).</summary>
    public static Vector2 Waypoint(BattleSide side, int effect) => (side, effect) switch
    {
        (BattleSide.Player, ScoreEffect.DressOrTop) => new(0.1f, -2f),
        (BattleSide.Player, ScoreEffect.Shoes) => new(-5.05f, -8f),
        (BattleSide.Player, ScoreEffect.Bottom) => new(-4.52f, -4.21f),
        (BattleSide.Player, ScoreEffect.Makeup) => new(0.8f, -1f),
        (BattleSide.Player, ScoreEffect.Earrings) => new(-4.71f, -0.85f),
        (BattleSide.Player, ScoreEffect.Necklace) => new(0.67f, -0.21f),
        (BattleSide.Player, ScoreEffect.Bag) => new(-4.84f, -4.27f),
        (BattleSide.Opponent, ScoreEffect.DressOrTop) => new(4.77f, -1.71f),
        (BattleSide.Opponent, ScoreEffect.Shoes) => new(5.45f, -8.35f),
        (BattleSide.Opponent, ScoreEffect.Bottom) => new(0.32f, -3.33f),
        (BattleSide.Opponent, ScoreEffect.Makeup) => new(0.1f, -0.05f),
        (BattleSide.Opponent, ScoreEffect.Earrings) => new(4.77f, 0.31f),
        (BattleSide.Opponent, ScoreEffect.Necklace) => new(0.11f, -0.93f),
        _ => Vector2.Zero,
    };

    /// <summary>The end point near the side's score label.</summary>
    public static Vector2 End(BattleSide side, int phase) => side == BattleSide.Player
        ? (phase == 2 ? new(-2.05f, -9.59f) : new(-2.09f, -9.58f))
        : new(2.04f, -9.57f);

    /// <summary>
    /// Where the bag effect starts for a bag number (the part after the underscore of the bag sprite's name),
    /// with the opponent's bag waypoint; null for a number in no group.
    /// </summary>
    public static (Vector2 PlayerStart, Vector2 OpponentStart, Vector2 OpponentWaypoint)? BagStart(int number)
    {
        Vector2 right = new(4.5f, -4.12f), middle = new(0.14f, -4.74f);
        return number switch
        {
            2 or 3 or 4 or 6 or 7 or 8 or 10 or 12 or 15 or 18 or 20 or 21 or 24 or 26 or 27 or 28 or 29 or 33 =>
                (new(-0.59f, -0.58f), new(4.34f, -0.64f), right),
            1 or 9 or 11 or 13 or 19 or 22 or 25 or 31 or 32 => (new(-4.35f, -0.77f), new(0.55f, -0.61f), middle),
            23 or 30 => (new(-2.69f, 0.81f), new(2.29f, 1.16f), middle),
            5 => (new(-2.32f, 1.93f), new(2.57f, 2.25f), right),
            16 => (new(-2.04f, -0.68f), new(2.8f, -0.37f), right),
            14 => (new(-1.65f, 0.59f), new(3.25f, 0.75f), middle),
            17 => (new(-3.28f, 0.25f), new(1.69f, 0.44f), middle),
            _ => null,
        };
    }

    /// <summary>The number after the last underscore of a sprite name ("Bag_12" is 12); 0 when there is none.</summary>
    public static int ItemNumber(string? spriteName)
    {
        if (string.IsNullOrEmpty(spriteName)) return 0;
        var name = spriteName[(spriteName.LastIndexOf('/') + 1)..];
        var cut = name.LastIndexOf('_');
        return cut < 0 ? 0 : Core.NumberText.Parse(name[(cut + 1)..]);
    }
}
