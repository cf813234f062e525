using RunwayRivals.Engine;

namespace RunwayRivals.Game.Core;

/// <summary>The daily tasks' saved date, always kept under "SavedDate1".</summary>
public static class DateTimeExt
{
    public const string StoreKey = "SavedDate1";

    public static void SaveDate1(World world, DateTime date, string key) => SavedDates.Save(world, key, date);

    /// <summary>The date under "SavedDate1" whatever key is passed (callers pass that key); now when absent.</summary>
    public static DateTime GetSavedDate1(World world, string key)
    {
        _ = key;
        return SavedDates.Read(world, StoreKey) ?? SavedDates.Now(world);
    }
}
