using System.Globalization;
using RunwayRivals.Engine;
using RunwayRivals.Engine.Core;

namespace RunwayRivals.Game.Core;

/// <summary>Dates kept in saved progress as text in the current culture's general form (short date, long time).</summary>
internal static class SavedDates
{
    public static DateTime Now(World world) => (world.Services.Find<IWallClock>() ?? new SystemWallClock()).Now;

    public static void Save(World world, string key, DateTime date) =>
        world.Store.SetString(key, date.ToString("G", CultureInfo.CurrentCulture));

    /// <summary>The stored date, or null when it is absent or does not parse (a changed culture, a hand-edited file).</summary>
    public static DateTime? Read(World world, string key)
    {
        var text = world.Store.GetString(key);
        if (text.Length == 0) return null;
        if (DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out var date)) return date;
        Log.Warning($"saved date under '{key}' does not parse ('{text}'); treating it as absent");
        return null;
    }
}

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
