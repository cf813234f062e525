using RunwayRivals.Game.Core.Money;

namespace RunwayRivals.Game.WinLose;

/// <summary>The totals along the top: trophies, cash and gems, each an icon (child 0) and a label (child 1).</summary>
public static class WinLoseTopBuilder
{
    public static void Build(WinLoseBuild b)
    {
        (b.Screen.TopTrophiesBar, b.Screen.TopCashBar, b.Screen.TopGemBar) =
            TopTotalsBar.Build(b.Ui, b.Canvas, (parent, name, text, size, fontSize, anchor, offset) => b.Caption(parent, name, text, size, fontSize, anchor, offset));
    }
}
