using System.Numerics;

namespace RunwayRivals.Game.Hub.Themes;

/// <summary>The board's eight themes and where the selection frame sits when it marks each card.</summary>
public static class ThemeSlots
{
    public static readonly IReadOnlyList<(string Theme, Vector2 Slot)> Table =
    [
        ("Prom", new Vector2(-4.473f, 1.422f)),
        ("Sports", new Vector2(-1.407f, 1.422f)),
        ("Office", new Vector2(1.72f, 1.422f)),
        ("Beach", new Vector2(-4.473f, -2.69f)),
        ("Gym", new Vector2(1.711f, -2.69f)),
        ("StreetGirl", new Vector2(-4.44f, -6.751f)),
        ("Battlefield", new Vector2(-1.371f, -6.751f)),
        ("Party", new Vector2(1.73f, -6.751f)),
    ];

    /// <summary>Two positions closer than this (squared) are the same slot.</summary>
    public const double SameSlotSquared = 1e-10;

    /// <summary>The slot of a board theme, or null for a theme not on the board.</summary>
    public static Vector2? SlotOf(string? theme)
    {
        foreach (var (name, slot) in Table)
            if (name == theme) return slot;
        return null;
    }

    /// <summary>The theme whose slot is at this local position, or null when none is.</summary>
    public static string? ThemeAt(Vector2 position)
    {
        foreach (var (name, slot) in Table)
        {
            double dx = position.X - slot.X, dy = position.Y - slot.Y;
            if (dx * dx + dy * dy < SameSlotSquared) return name;
        }
        return null;
    }

    /// <summary>The theme a card stands for: the last part of its sprite's path ("ThemeCards/Gym" is "Gym").</summary>
    public static string ThemeOfSprite(string spriteName)
    {
        var slash = spriteName.LastIndexOf('/');
        return slash < 0 ? spriteName : spriteName[(slash + 1)..];
    }
}
