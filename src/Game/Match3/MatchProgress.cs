using RunwayRivals.Engine.Storage;

namespace RunwayRivals.Game.Match3;

/// <summary>The map's saved progress: the furthest level open ("MatchLevel") and the best stars of each level.</summary>
public sealed class MatchProgress(IKeyValueStore store)
{
    public const string LevelKey = "MatchLevel";

    public static string StarsKey(int level) => "MatchStars_" + level;

    /// <summary>The furthest level the player may play: 1 on a first visit, never past the map's end.</summary>
    public int Unlocked => Math.Clamp(store.GetInt(LevelKey), 1, LevelTable.Count);

    public bool IsOpen(int level) => level >= 1 && level <= Unlocked;

    /// <summary>Best stars of a level, 0 to 3 (0: not passed yet).</summary>
    public int Stars(int level) => Math.Clamp(store.GetInt(StarsKey(level)), 0, 3);

    public int TotalStars => Enumerable.Range(1, LevelTable.Count).Sum(Stars);

    /// <summary>
    /// Saves a pass: the best stars, and the next level opened. Returns the cash owed, which is paid on the
    /// first pass only.
    /// </summary>
    public int RecordPass(MatchLevel level, int stars)
    {
        stars = Math.Clamp(stars, 1, 3);
        var firstPass = Stars(level.Number) == 0;
        if (stars > Stars(level.Number)) store.SetInt(StarsKey(level.Number), stars);
        if (level.Number >= Unlocked && level.Number < LevelTable.Count) store.SetInt(LevelKey, level.Number + 1);
        else if (store.GetInt(LevelKey) < 1) store.SetInt(LevelKey, Unlocked);
        return firstPass ? level.CashFor(stars) : 0;
    }
}
