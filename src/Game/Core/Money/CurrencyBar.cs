using RunwayRivals.Engine;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Ui;

namespace RunwayRivals.Game.Core.Money;

/// <summary>
/// A bar whose child 1 is the label showing a saved total as a plain integer. It only shows: the total as it is
/// when the bar is enabled, and every change the wallet announces for its currency, on every bar of the screen
/// (shown or hidden), except the bars that the change's screen counts up itself (<see cref="WalletChange.ShownBy"/>).
/// </summary>
public sealed class CurrencyBar : Component
{
    public Currency Currency { get; set; }

    protected override void OnEnable() => Refresh();

    public void Refresh() => Show(Wallet.Of(World).Total(Currency));

    private void Show(int total)
    {
        var label = GameObject.Child(1)?.GetComponent<Label>();
        if (label != null) label.Text = NumberText.Format(total);
    }

    /// <summary>Shows the saved totals again on every bar of the screen, enabled or not.</summary>
    public static void RefreshAll(World world)
    {
        foreach (var bar in world.FindObjectsOfType<CurrencyBar>(includeInactive: true)) bar.Refresh();
    }

    /// <summary>The wallet's one listener: a changed total goes to every bar of its currency.</summary>
    internal static void ShowChange(World world, WalletChange change)
    {
        foreach (var bar in world.FindObjectsOfType<CurrencyBar>(includeInactive: true))
        {
            if (bar.Currency != change.Currency) continue;
            if (change.ShownBy is { } shownBy && bar.Transform.IsChildOf(shownBy.Transform)) continue;
            bar.Show(change.Total);
        }
    }
}
