using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Particles;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core.Ui;

namespace RunwayRivals.Game.WinLose;

/// <summary>The bonus offer: the multiplier bar, the rewarded-ad panel, the collect button and the reward flights.</summary>
public static class WinLoseOfferBuilder
{
    /// <summary>The collect button arrives stretched this much sideways; its face is drawn at the final size.</summary>
    public const float CollectStretch = 2.125f;

    public static void Build(WinLoseBuild b)
    {
        var s = b.Screen;
        var slider = b.Scene.CreateRoot("SliderAd").AddComponent<SliderAd>();
        slider.Obj_Sounds = b.Sounds;
        slider.WinLose = s;
        s.Slider = slider;

        s.SliderObj = Bar(b, slider);
        s.AdPanel = AdPanel(b, slider);
        s.CloseBtn = CollectButton(b);
        slider.SliderObj = s.SliderObj;
        slider.AdPanel = s.AdPanel;
        slider.CloseBtn = s.CloseBtn;

        s.CashFly = Flight(b, "CashFly", "Cash", new Vector2(0, -130));
        s.GemFly = Flight(b, "GemFly", "Gem", new Vector2(350, -130));
    }

    /// <summary>The bar: child 0 the zone tiles, child 1 the pointer with its label.</summary>
    private static GameObject Bar(WinLoseBuild b, SliderAd slider)
    {
        var bar = b.Ui.Image(b.Canvas, "SliderObj", "Kit/PanelDark", new Vector2(880, 130), Anchors.Center, new Vector2(0, -390));
        bar.RaycastTarget = false;
        var zones = b.Ui.Rect(bar.GameObject, "SliderPanel", new Vector2(800, 100));
        for (var i = 0; i < MultiplierZones.All.Count; i++)
        {
            var tile = b.Ui.Image(zones, "Zone" + i, MultiplierZones.All[i].PlainSprite, new Vector2(108, 86), Anchors.Center, new Vector2(MultiplierZones.TileCentre(i), 0));
            tile.RaycastTarget = false;
        }
        slider.SliderPanel = zones;

        var pointer = b.Ui.Image(bar.GameObject, "Pointer", "GameUi/Wheel/Pointer", new Vector2(64, 80), Anchors.Center, new Vector2(MultiplierZones.LeftEnd, 70));
        pointer.RaycastTarget = false;
        var label = b.Caption(pointer.GameObject, "PointerText", "X2", new Vector2(90, 40), 30, Anchors.Center, new Vector2(0, 58), WinLoseBuild.Gold);
        label.Outline = new TextOutline(WinLoseBuild.Plum, 3);
        bar.Transform.LocalScale = Vector2.Zero;
        // Shown when it arrives; until then nothing can press it.
        bar.GameObject.SetActive(false);
        return bar.GameObject;
    }

    /// <summary>The offer button; above it a bubble with the multiplier (child 2) and the bonus (child 3).</summary>
    private static GameObject AdPanel(WinLoseBuild b, SliderAd slider)
    {
        var panel = b.Ui.Image(b.Canvas, "AdPanel", "GameUi/AdBtn", new Vector2(500, 160), Anchors.Center, new Vector2(0, -660));
        var button = panel.GameObject.AddComponent<Button>();
        button.Interactable = false;
        button.OnClick.Add(slider.ShowRewardedVideo);

        var bubble = b.Ui.Image(panel.GameObject, "Bubble", "GameUi/Tooltip", new Vector2(440, 112), Anchors.Center, new Vector2(0, 138));
        bubble.RaycastTarget = false;
        b.Ui.Image(panel.GameObject, "CashIcon", "Cash", new Vector2(76, 76), Anchors.Center, new Vector2(140, 146)).RaycastTarget = false;
        var offer = b.Ui.Label(panel.GameObject, "OfferText", "Get X2", new Vector2(200, 64), 46, UiFactory.Pink, Anchors.Center, new Vector2(-92, 146));
        offer.Wrap = false;
        var amount = b.Ui.Label(panel.GameObject, "AmountText", "200", new Vector2(120, 64), 50, UiFactory.Ink, Anchors.Center, new Vector2(46, 146));
        amount.Wrap = false;
        panel.Transform.LocalScale = Vector2.Zero;
        // Shown when it arrives; until then nothing can press it.
        panel.GameObject.SetActive(false);
        return panel.GameObject;
    }

    /// <summary>
    /// The collect button: a narrow hit area that arrives stretched sideways, with a face child drawn narrower by the same
    /// factor so the pill and its caption look right at the final size.
    /// </summary>
    private static GameObject CollectButton(WinLoseBuild b)
    {
        const float width = 480, height = 116;
        var hit = b.Ui.Image(b.Canvas, "CloseBtn", null, new Vector2(width / CollectStretch, height), Anchors.Center, new Vector2(0, -850), Color.Clear);
        var button = hit.GameObject.AddComponent<Button>();
        button.OnClick.Add(b.Screen.FlyCash);
        var face = b.Ui.Image(hit.GameObject, "Face", "Kit/ButtonPink", new Vector2(width, height));
        face.RaycastTarget = false;
        face.Transform.LocalScale = new Vector2(1 / CollectStretch, 1);
        b.Caption(face.GameObject, "Text", "Collect", new Vector2(width - 60, height - 24), 54, Anchors.Center, new Vector2(0, 6)).RaycastTarget = false;
        hit.Transform.LocalScale = Vector2.Zero;
        // Shown when it arrives; until then nothing can press it.
        hit.GameObject.SetActive(false);
        return hit.GameObject;
    }

    /// <summary>A trail of coins or gems that the collect flies from a reward bar into the top bar.</summary>
    private static ParticleEmitter Flight(WinLoseBuild b, string name, string sprite, Vector2 from)
    {
        var go = b.Canvas.CreateChild(name);
        go.Transform.LocalPosition = from;
        var e = go.AddComponent<ParticleEmitter>();
        e.Sprite = b.Ui.Sprite(sprite);
        e.PlayOnAwake = false;
        e.Loop = true;
        e.Duration = 1f;
        e.Bursts.Add(new ParticleBurst(0f, 10));
        e.RatePerSecond = 40;
        e.LifetimeMin = 0.35f;
        e.LifetimeMax = 0.6f;
        e.SpeedMin = 0.4f;
        e.SpeedMax = 1.8f;
        e.Spread = 360;
        e.Drag = 2f;
        e.StartSizeMin = 0.55f;
        e.StartSizeMax = 0.85f;
        e.SizeOverLife = new SizeOverLife(1f, 0.35f);
        e.ColorOverLife = ColorGradient.FadeOut(Color.White, 0.6f);
        e.AngularVelocityMin = -120;
        e.AngularVelocityMax = 120;
        e.Shape = EmitterShape.Circle(36);
        e.SortingLayer = SortingLayers.Ui;
        e.SortingOrder = 20;
        return e;
    }
}
