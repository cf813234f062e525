using RunwayRivals.Engine.Storage;
using RunwayRivals.Game.Core.Saving;

namespace RunwayRivals.Game.Match3;

/// <summary>The map's saved progress: the furthest level open ("MatchLevel") and the best stars of each level.</summary>
public sealed class MatchProgress(IKeyValueStore store)
{
    /// <summary>The furthest level the player may play: 1 on a first visit, never past the map's end.</summary>
    public int Unlocked => Math.Clamp(store.Get(SaveKeys.MatchLevel), 1, LevelTable.Count);

    public bool IsOpen(int level) => level >= 1 && level <= Unlocked;

    /// <summary>Best stars of a level, 0 to 3 (0: not passed yet).</summary>
    public int Stars(int level) => store.Get(SaveKeys.MatchStars(level));

    public int TotalStars => Enumerable.Range(1, LevelTable.Count).Sum(Stars);

    /// <summary>
    /// Saves a pass: the best stars, and the next level opened. Returns the cash owed, which is paid on the
    /// first pass only.
    /// </summary>
    public int RecordPass(MatchLevel level, int stars)
    {
        stars = Math.Clamp(stars, 1, 3);
        var firstPass = Stars(level.Number) == 0;
        if (stars > Stars(level.Number)) store.Set(SaveKeys.MatchStars(level.Number), stars);
        if (level.Number >= Unlocked && level.Number < LevelTable.Count) store.Set(SaveKeys.MatchLevel, level.Number + 1);
        return firstPass ? level.CashFor(stars) : 0;
    }
}
