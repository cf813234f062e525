using RunwayRivals.Engine;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Ui;

namespace RunwayRivals.Game.Core;

/// <summary>A bar whose child 1 is the label showing a stored total as a plain integer.</summary>
public sealed class CurrencyBar : Component
{
    public Currency Currency { get; set; }

    public static string KeyOf(Currency c) => c switch
    {
        Currency.Cash => "CashTotal",
        Currency.Gems => "GemsTotal",
        _ => "Trophies",
    };

    protected override void OnEnable() => Refresh();

    public void Refresh()
    {
        var label = GameObject.Child(1)?.GetComponent<Label>();
        if (label != null) label.Text = NumberText.Format(World.Store.GetInt(KeyOf(Currency)));
    }

    /// <summary>Refreshes every bar on the current screen.</summary>
    public static void RefreshAll(World world)
    {
        foreach (var bar in world.FindObjectsOfType<CurrencyBar>(includeInactive: true)) bar.Refresh();
    }

    /// <summary>Adds to a total (negative spends), writes it at once and refreshes the bars. Never below zero.</summary>
    public static int Change(World world, Currency currency, int delta)
    {
        var key = KeyOf(currency);
        var total = (int)Math.Clamp((long)world.Store.GetInt(key) + delta, 0, int.MaxValue);
        world.Store.SetInt(key, total);
        RefreshAll(world);
        return total;
    }
}
