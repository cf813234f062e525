/*
 * Builds three currency counters inside one bar and stores each in the matching MatchScene field.
 * Each counter carries a CurrencyBar component that says which currency it stands for, and
 * MatchScene.ShowMap calls CurrencyBar.RefreshAll when the map opens.
 */
using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core.Money;

namespace RunwayRivals.Game.Match3.Screen;

/// <summary>The totals along the top: trophies, cash and gems, each an icon (child 0) and a label (child 1).</summary>
public static class MatchTopBarBuilder
{
    public static void Build(MatchBuild b)
    {
        var top = b.Ui.Rect(b.Canvas, "TopBar", new Vector2(1040, 110), Anchors.Top, new Vector2(0, -85));
        // Counters are 310 wide with centres 350 apart, which leaves gaps of 40 and puts the outer
        // edges at 505 either side, within the bar's half width of 520.
        b.Screen.TopTrophiesBar = Counter(b, top, "TopTrophiesBar", "GameUi/Trophy", Currency.Trophies, -350);
        b.Screen.TopCashBar = Counter(b, top, "TopCashBar", "Cash", Currency.Cash, 0);
        b.Screen.TopGemBar = Counter(b, top, "TopGemBar", "Gem", Currency.Gems, 350);
    }

    private static GameObject Counter(MatchBuild b, GameObject parent, string name, string icon, Currency currency, float x)
    {
        var bar = b.Ui.Image(parent, name, "GameUi/Counter", new Vector2(310, 96), Anchors.Center, new Vector2(x, 0));
        bar.RaycastTarget = false;
        // The icon has to be added before the caption, so that it is child 0 and the label child
        // 1.
        b.Ui.Image(bar.GameObject, "Icon", icon, new Vector2(104, 104), Anchors.Left, new Vector2(30, 4)).RaycastTarget = false;
        b.Caption(bar.GameObject, "Value", "0", new Vector2(200, 72), 52, Anchors.Center, new Vector2(36, 2));
        bar.GameObject.AddComponent(new CurrencyBar { Currency = currency });
        return bar.GameObject;
    }
}
