using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core.Ui;

namespace RunwayRivals.Game.Core.Money;

/// <summary>Draws a label in the calling screen's own text style.</summary>
public delegate Label CaptionMaker(GameObject parent, string name, string text, Vector2 size, float fontSize, Vector2? anchor, Vector2 offset);

/// <summary>
/// The totals along the top of a screen: trophies, cash and gems, each an icon (child 0) and a label (child 1),
/// kept current by their <see cref="CurrencyBar"/>.
/// </summary>
public static class TopTotalsBar
{
    public static (GameObject Trophies, GameObject Cash, GameObject Gems) Build(UiFactory ui, GameObject canvas, CaptionMaker caption)
    {
        var top = ui.Rect(canvas, "TopBar", new Vector2(1040, 110), Anchors.Top, new Vector2(0, -85));
        return (
            Counter(ui, caption, top, "TopTrophiesBar", "GameUi/Trophy", Currency.Trophies, -350),
            Counter(ui, caption, top, "TopCashBar", "Cash", Currency.Cash, 0),
            Counter(ui, caption, top, "TopGemBar", "Gem", Currency.Gems, 350));
    }

    private static GameObject Counter(UiFactory ui, CaptionMaker caption, GameObject parent, string name, string icon, Currency currency, float x)
    {
        var bar = ui.Image(parent, name, "GameUi/Counter", new Vector2(310, 96), Anchors.Center, new Vector2(x, 0));
        bar.RaycastTarget = false;
        ui.Image(bar.GameObject, "Icon", icon, new Vector2(104, 104), Anchors.Left, new Vector2(30, 4)).RaycastTarget = false;
        caption(bar.GameObject, "Value", "0", new Vector2(200, 72), 52, Anchors.Center, new Vector2(36, 2));
        bar.GameObject.AddComponent(new CurrencyBar { Currency = currency });
        return bar.GameObject;
    }
}
