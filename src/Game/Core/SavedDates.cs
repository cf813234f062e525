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
