using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core.Money;
using RunwayRivals.Game.Core.Ui;

namespace RunwayRivals.Game.Styling.Store;

/// <summary>
/// The ribbon at the top of the store that says why it opened by itself: "Not enough cash" or "Not enough gems".
/// Hidden when the player opens the store on purpose.
/// </summary>
public sealed class StoreShortfallNote : Component
{
    public Label? Text;

    public static string TextFor(Currency currency) => currency == Currency.Gems ? "Not enough gems" : "Not enough cash";

    public static StoreShortfallNote Build(UiFactory ui, GameObject content, Vector2 offsetFromTop)
    {
        var ribbon = ui.Image(content, "ShortfallNote", "Kit/Panel", new Vector2(560, 96), Anchors.Top, offsetFromTop, Color.Hex("#E5395B"));
        ribbon.RaycastTarget = false;
        var label = ui.Label(ribbon.GameObject, "Text", TextFor(Currency.Cash), new Vector2(520, 80), 48, Color.White);
        label.RaycastTarget = false;
        var note = ribbon.GameObject.AddComponent(new StoreShortfallNote { Text = label });
        ribbon.GameObject.SetActive(false);
        return note;
    }

    public void Show(Currency currency)
    {
        if (Text != null) Text.Text = TextFor(currency);
        GameObject.SetActive(true);
        Transform.LocalScale = new Vector2(0.7f);
        Transform.Scale(1f, 0.35f).Ease(Ease.OutBack);
    }

    public void Hide() => GameObject.SetActive(false);
}
