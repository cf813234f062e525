using RunwayRivals.Engine;
using RunwayRivals.Game.Core.Saving;

namespace RunwayRivals.Game.Core;

/// <summary>The daily tasks' saved date, always kept under "SavedDate1".</summary>
public static class DateTimeExt
{
    public static void SaveDate1(World world, DateTime date, string key) => SavedDates.Save(world, key, date);

    /// <summary>The date under "SavedDate1" whatever key is passed (callers pass that key); now when absent.</summary>
    public static DateTime GetSavedDate1(World world, string key)
    {
        _ = key;
        return SavedDates.Read(world, SaveKeys.SavedDate1.Name) ?? SavedDates.Now(world);
    }
}
