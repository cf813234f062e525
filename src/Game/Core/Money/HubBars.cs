using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Particles;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core.Ui;

namespace RunwayRivals.Game.Core.Money;

/// <summary>
/// A hub currency bar: child 0 the glass pill with the icon, child 1 the total, child 2 (optional) the plus button.
/// The bar carries its own canvas so it can be lifted above pop-ups. Its own rect has no picture: a nested canvas
/// spans the screen once awake, so everything visible sits in the children.
/// </summary>
public static class HubBars
{
    public static readonly Vector2 Size = new(250, 96);

    public static GameObject Build(UiFactory ui, GameObject parent, string name, Currency currency, string icon,
        Vector2 anchor, Vector2 offset, Action? onPlus)
    {
        var bar = ui.Rect(parent, name, Size, anchor, offset);
        var pill = ui.Image(bar, "Frame", "GameUi/Counter", Size);
        pill.RaycastTarget = false;
        // The icon stays (nearly) inside the pill, so it never touches the plus button of the bar before it.
        ui.Image(pill.GameObject, "Icon", icon, new Vector2(96, 96), Anchors.Left, new Vector2(36, 4)).RaycastTarget = false;
        var value = ui.Label(bar, "Value", "0", new Vector2(124, 70), 42, Color.White, Anchors.Center, new Vector2(onPlus != null ? 14 : 24, 0));
        value.RaycastTarget = false;
        value.Outline = new TextOutline(Color.Hex("#3A1240"), 2.5f);
        if (onPlus != null)
        {
            var plus = ui.Button(bar, "Plus", "+", new Vector2(58, 58), onPlus, Anchors.Right, new Vector2(-12, 0), "Kit/ButtonGreen", 50);
            plus.GameObject.GetComponentInChildren<Label>()!.Transform.LocalPosition += new Vector2(0, 4);
        }
        bar.AddComponent(new CurrencyBar { Currency = currency });
        bar.AddComponent(new Canvas());

        var coins = bar.CreateChild("Coins");
        var burst = ParticlePresets.Coins(coins.AddComponent<ParticleEmitter>(), ui.Sprite(currency == Currency.Gems ? "Kit/Gem" : currency == Currency.Trophies ? "Kit/Star" : "Kit/Coin"), new ParticleSettings
        {
            Loop = false,
            PlayOnAwake = false,
            SortingLayer = SortingLayers.Overlay,
            StartSizeMin = 0.35f,
            StartSizeMax = 0.55f,
        });
        // The bar emits its coins itself when its total grows.
        burst.Bursts.Clear();
        bar.AddComponent(new BarPulse { Burst = burst });
        return bar;
    }
}
