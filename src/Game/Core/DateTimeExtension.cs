using RunwayRivals.Engine;
using RunwayRivals.Game.Core.Saving;

namespace RunwayRivals.Game.Core;

/// <summary>The spin reward's saved date, always kept under "SavedDate".</summary>
public static class DateTimeExtension
{
    public static void SaveDate(World world, DateTime date, string key) => SavedDates.Save(world, key, date);

    /// <summary>The date under "SavedDate" whatever key is passed; now when absent.</summary>
    public static DateTime GetSavedDate(World world, string key)
    {
        _ = key;
        return SavedDates.Read(world, SaveKeys.SavedDate.Name) ?? SavedDates.Now(world);
    }
}
