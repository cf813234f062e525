/*
 * Translates raylib key codes into engine keys for RaylibInput, which passes pressed keys through
 * ToEngine and walks Pairs to find what is held. Several raylib keys may share one engine key, so
 * both Enter keys, or a digit on the top row and the keypad, count as the same key.
 */
using Raylib_cs;
using RunwayRivals.Engine.Input;

namespace RunwayRivals.Platform.Raylib.Input;

/// <summary>Raylib's keys that the game understands, and their engine names.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Must stay above ByRaylib: static initialisers run in textual order, and the dictionary is
    /// built from this list.
    /// </summary>
    public static readonly IReadOnlyList<(KeyboardKey Raylib, Key Key)> Pairs = Build();

    /// <summary>
    /// A raylib key listed twice would make ToDictionary throw and leave the type unusable.
    /// </summary>
    private static readonly Dictionary<KeyboardKey, Key> ByRaylib = Pairs.ToDictionary(p => p.Raylib, p => p.Key);

    /// <summary>Keys that repeat while held, for editing text.</summary>
    public static readonly KeyboardKey[] Repeating =
        [KeyboardKey.Backspace, KeyboardKey.Delete, KeyboardKey.Left, KeyboardKey.Right, KeyboardKey.Up, KeyboardKey.Down];

    /// <summary>
    /// Unlisted keys give Key.None, which Poll drops.
    /// </summary>
    public static Key ToEngine(KeyboardKey key) => ByRaylib.TryGetValue(key, out var k) ? k : Key.None;

    private static List<(KeyboardKey, Key)> Build()
    {
        var pairs = new List<(KeyboardKey, Key)>
        {
            (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter), (KeyboardKey.Escape, Key.Escape),
            (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.Delete, Key.Delete), (KeyboardKey.Tab, Key.Tab),
            (KeyboardKey.Space, Key.Space), (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right),
            (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down), (KeyboardKey.Home, Key.Home), (KeyboardKey.End, Key.End),
            (KeyboardKey.LeftShift, Key.LeftShift), (KeyboardKey.RightShift, Key.RightShift),
            (KeyboardKey.LeftControl, Key.LeftControl), (KeyboardKey.RightControl, Key.RightControl),
        };
        // Relies on both enums numbering the letters consecutively: i = 25 pairs Z with Z.
        for (var i = 0; i < 26; i++) pairs.Add((KeyboardKey.A + i, Key.A + i));
        for (var i = 0; i < 10; i++)
        {
            pairs.Add((KeyboardKey.Zero + i, Key.Digit0 + i));
            pairs.Add((KeyboardKey.Kp0 + i, Key.Digit0 + i));
        }
        for (var i = 0; i < 12; i++) pairs.Add((KeyboardKey.F1 + i, Key.F1 + i));
        return pairs;
    }
}
