using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Storage;
using RunwayRivals.Game.Core.Saving;

namespace RunwayRivals.Game.Duel;

/// <summary>
/// The duel's twelve pairs: for each category a left and a right item that differ from each other and from the
/// items shown on the same side last time (saved per side, so a first duel, reading 0, never offers item 0).
/// </summary>
public static class DuelPairs
{
    /// <summary>Categories in drawing order, with their saved-key word and how many items they offer.</summary>
    public static readonly IReadOnlyList<(string Category, int Items)> Categories =
    [
        ("Hair", 17), ("Shoes", 19), ("Earring", 15), ("Necklace", 17), ("Bag", 19), ("Dress", 21),
        ("Lip", 19), ("Blush", 9), ("EyeShade", 29), ("EyeBrow", 18), ("EyeLashe", 16), ("Lense", 12),
    ];

    public const int Left = 1, Right = 2;

    /// <summary>Draws every category's pair, saves it and returns the pairs in drawing order.</summary>
    public static IReadOnlyList<(string Category, int Left, int Right)> DrawAll(IRandomSource random, IKeyValueStore store) =>
        Categories.Select(c => Draw(random, store, c.Category, c.Items)).ToList();

    public static (string Category, int Left, int Right) Draw(IRandomSource random, IKeyValueStore store, string category, int items)
    {
        var leftKey = SaveKeys.DuelPick(category, Left);
        var rightKey = SaveKeys.DuelPick(category, Right);
        var lastLeft = store.Get(leftKey);
        var lastRight = store.Get(rightKey);
        int left, right;
        do
        {
            left = random.Range(0, items);
            right = random.Range(0, items);
        }
        while (left == lastLeft || right == lastRight || left == right);
        store.Set(leftKey, left);
        store.Set(rightKey, right);
        return (category, left, right);
    }

    /// <summary>Where a dress icon sits on its button: the short dresses 15 to 19 higher up.</summary>
    public static float DressIconY(int item) => item is >= 15 and <= 19 ? -14.0f : -26.3f;
}
