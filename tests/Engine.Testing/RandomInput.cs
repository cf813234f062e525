using System.Globalization;

namespace RunwayRivals.Engine.Testing;

/// <summary>
/// Seeded random play as script lines: taps, drags and key presses anywhere on the 1080 × 1920 canvas, with a
/// short wait now and then so animations run. The same seed always gives the same lines.
/// </summary>
public static class RandomInput
{
    private static readonly string[] Keys =
        ["Enter", "Escape", "Backspace", "Tab", "Space", "Left", "Right", "Up", "Down", "A", "Z", "Digit1"];

    public static IEnumerable<string> Lines(int seed, int events)
    {
        var random = new Random(seed);
        for (var i = 0; i < events; i++)
        {
            var roll = random.NextDouble();
            if (roll < 0.62) yield return $"tap {X(random)} {Y(random)}";
            else if (roll < 0.84) yield return $"drag {X(random)} {Y(random)} {X(random)} {Y(random)} {Number(0.05 + random.NextDouble() * 0.4)}";
            else if (roll < 0.92) yield return $"key {Keys[random.Next(Keys.Length)]}";
            else yield return $"wait {Number(0.1 + random.NextDouble() * 1.5)}";
        }
    }

    private static int X(Random random) => random.Next(0, 1080);
    private static int Y(Random random) => random.Next(0, 1920);
    private static string Number(double value) => value.ToString("0.##", CultureInfo.InvariantCulture);
}
