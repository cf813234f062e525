using RunwayRivals.Engine;

namespace RunwayRivals.Game.Core;

/// <summary>The spin reward's saved date, always kept under "SavedDate".</summary>
public static class DateTimeExtension
{
    public const string StoreKey = "SavedDate";

    public static void SaveDate(World world, DateTime date, string key) => SavedDates.Save(world, key, date);

    /// <summary>The date under "SavedDate" whatever key is passed; now when absent.</summary>
    public static DateTime GetSavedDate(World world, string key)
    {
        _ = key;
        return SavedDates.Read(world, StoreKey) ?? SavedDates.Now(world);
    }
}
