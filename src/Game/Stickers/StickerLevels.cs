using System.Globalization;
using RunwayRivals.Engine.Core;
using RunwayRivals.Game.Core.Saving;

namespace RunwayRivals.Game.Stickers;

/// <summary>How big each sticker level is, how long it lasts and what it pays.</summary>
public static class StickerLevels
{
    /// <summary>The level counter stops here.</summary>
    public static int MaxLevel => SaveKeys.StickerLevel.Max;

    /// <summary>Levels up to this one draw their piece count at random; later ones grow with the level.</summary>
    public const int LastRandomLevel = 5;
    public const int FirstRandomCount = 16, LastRandomCount = 29;

    /// <summary>The first level-end check, and the time between checks, in seconds.</summary>
    public const double FirstCheck = 10, CheckEvery = 1;

    /// <summary>
    /// Pieces and seconds for a level (0-based, as saved). The time follows the drawn count; an odd count gets one
    /// more piece so every piece has its pair.
    /// </summary>
    public static (int Pieces, float Seconds) Of(int level, IRandomSource random)
    {
        level = Math.Clamp(level, 0, MaxLevel);
        int pieces;
        float seconds;
        if (level <= LastRandomLevel)
        {
            pieces = random.Range(FirstRandomCount, LastRandomCount + 1);
            seconds = 3f * pieces;
        }
        else
        {
            pieces = 3 * level;
            seconds = 9f * level;
        }
        if (pieces % 2 == 1) pieces++;
        return (pieces, seconds);
    }

    /// <summary>Coins the pass panel offers for a level.</summary>
    public static int Coins(int level) => 20 + 5 * Math.Clamp(level, 0, MaxLevel);

    /// <summary>
    /// The time left as "mm:ss": rounded to whole seconds first, then split, so 59.6 s reads 01:00 rather than 00:60.
    /// </summary>
    public static string Clock(float secondsLeft)
    {
        var whole = secondsLeft <= 0 || float.IsNaN(secondsLeft) ? 0 : (int)Math.Min(MathF.Round(secondsLeft, MidpointRounding.AwayFromZero), 99 * 60 + 59);
        return string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", whole / 60, whole % 60);
    }

    /// <summary>Side of a piece in world units: big while there are few, smaller so a full level still fits.</summary>
    public static float PieceSize(int pieces) => Math.Clamp(MathF.Sqrt(60f / Math.Max(1, pieces)), 0.6f, 1.5f);
}
