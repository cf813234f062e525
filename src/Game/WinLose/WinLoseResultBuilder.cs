/*
 * Builds the middle of the rewards screen under b.Canvas and leaves each root object on b.Screen.
 * Build makes the banner, the card, the reward bars and the confetti in turn; no step reads what
 * an earlier one made. The banner, the card and the bars end at zero scale, the crowns are
 * inactive and the confetti does not play by itself, so the result stays hidden until other code
 * reveals it. The Ui, Canvas and Screen of b must be set before Build is called.
 */
using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Particles;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core.Ui;

namespace RunwayRivals.Game.WinLose;

/// <summary>The result banner, the card with both players, and the three reward bars.</summary>
public static class WinLoseResultBuilder
{
    public static void Build(WinLoseBuild b)
    {
        var s = b.Screen;
        s.Result = Banner(b);
        s.Obj = Card(b);
        BuildRewardBars(b);
        s.WinConfetti = Confetti(b);
    }

    /// <summary>A tie keeps this ribbon; a win or a loss swaps in its own banner art.</summary>
    private static GameObject Banner(WinLoseBuild b)
    {
        var banner = b.Ui.Image(b.Canvas, "Result", "GameUi/Header", new Vector2(780, 330), Anchors.Top, new Vector2(0, -370));
        banner.RaycastTarget = false;
        b.Caption(banner.GameObject, "TieText", "It's a tie!", new Vector2(620, 120), 76, Anchors.Center, new Vector2(0, 14));
        // Zero scale hides the banner together with its caption while the object stays active, so
        // raising the scale is enough to show both.
        banner.Transform.LocalScale = Vector2.Zero;
        return banner.GameObject;
    }

    /// <summary>
    /// Returns the card and, on the way, stores both name labels and both crowns on the screen. The
    /// sides sit 255 either side of the centre; their 360-wide frames reach inward to -75 and 75,
    /// which leaves exactly the 150 units the VS circle takes.
    /// </summary>
    private static GameObject Card(WinLoseBuild b)
    {
        var card = b.Ui.Image(b.Canvas, "Obj", "Kit/Panel", new Vector2(980, 470), Anchors.Center, new Vector2(0, 190));
        card.RaycastTarget = false;
        var vs = b.Ui.Image(card.GameObject, "Vs", "Kit/Circle", new Vector2(150, 150), Anchors.Center, new Vector2(0, 40), UiFactory.Pink);
        b.Caption(vs.GameObject, "Text", "VS", new Vector2(120, 90), 64, Anchors.Center, new Vector2(0, 2));

        var (player, playerCrown) = Side(b, card.GameObject, "PlayerSide", -255, "Avatar_1", "You", Color.Hex("#7CC8FF"));
        var (rival, rivalCrown) = Side(b, card.GameObject, "RivalSide", 255, "Avatar_5", "Rival", Color.Hex("#FF8FB8"));
        b.Screen.UserName = player;
        b.Screen.RandomUserName = rival;
        b.Screen.PlayerCrown = playerCrown;
        b.Screen.RivalCrown = rivalCrown;
        card.Transform.LocalScale = Vector2.Zero;
        return card.GameObject;
    }

    /// <summary>One player's half: child 0 the frame holding the avatar (0) and score (1), child 1 the name, child 2 the crown.</summary>
    private static (Label Name, GameObject Crown) Side(WinLoseBuild b, GameObject card, string name, float x, string avatar, string defaultName, Color tint)
    {
        // Frame, name and crown are created in the order of the child indices given above, so
        // anything new belongs after the crown.
        var side = b.Ui.Rect(card, name, new Vector2(400, 440), Anchors.Center, new Vector2(x, 0));
        var frame = b.Ui.Image(side, "Frame", "Kit/PanelDark", new Vector2(360, 400), Anchors.Center, new Vector2(0, -4), tint);
        frame.RaycastTarget = false;
        b.Ui.Image(frame.GameObject, "Avatar", "AvatarFold/" + avatar, new Vector2(230, 230), Anchors.Top, new Vector2(0, -130)).RaycastTarget = false;
        var score = b.Caption(frame.GameObject, "Score", "0", new Vector2(300, 100), 92, Anchors.Bottom, new Vector2(0, 62), WinLoseBuild.Gold);
        score.Shadow = new DropShadow(WinLoseBuild.Plum.WithAlpha(0.6f), new Vector2(0, -6));
        // The default name stays on show until something writes to this label through the screen's
        // UserName or RandomUserName.
        var label = b.Caption(side, "Name", defaultName, new Vector2(340, 60), 44, Anchors.Center, new Vector2(0, -62));
        var crown = b.Ui.Image(side, "Crown", "GameUi/Trophy", new Vector2(120, 120), Anchors.TopLeft, new Vector2(44, -34));
        crown.RaycastTarget = false;
        crown.Transform.LocalRotation = 18;
        // Showing a crown takes SetActive(true); scaling the card up does not reveal it.
        crown.GameObject.SetActive(false);
        return (label, crown.GameObject);
    }

    /// <summary>
    /// The bars are 320 wide and stand 350 apart, so 30 units separate them and together they span
    /// -510 to 510 inside the 1040-wide row.
    /// </summary>
    private static void BuildRewardBars(WinLoseBuild b)
    {
        var s = b.Screen;
        // The row itself keeps its normal scale. Each bar is collapsed separately, so one can
        // appear without the others.
        var bars = b.Ui.Rect(b.Canvas, "CanvasBar", new Vector2(1040, 120), Anchors.Center, new Vector2(0, -130));
        s.CanvasBar = bars;
        s.TrophyBar = RewardBar(b, bars, "TrophyBar", "GameUi/Trophy", -350, null);
        s.CashBar = RewardBar(b, bars, "CashBar", "Cash", 0, Script_WinLose.CashTweenId);
        s.GemBar = RewardBar(b, bars, "GemBar", "Gem", 350, Script_WinLose.GemsTweenId);
    }

    /// <summary>
    /// A null pulseId means the bar gets no PulseTween, as with trophies. The icon is created first
    /// and the value second, which makes them children 0 and 1.
    /// </summary>
    private static GameObject RewardBar(WinLoseBuild b, GameObject parent, string name, string icon, float x, string? pulseId)
    {
        var bar = b.Ui.Image(parent, name, "Kit/Panel", new Vector2(320, 116), Anchors.Center, new Vector2(x, 0));
        bar.RaycastTarget = false;
        b.Ui.Image(bar.GameObject, "Icon", icon, new Vector2(96, 96), Anchors.Left, new Vector2(62, 2)).RaycastTarget = false;
        var label = b.Ui.Label(bar.GameObject, "Value", "+0", new Vector2(190, 80), 60, UiFactory.Ink, Anchors.Center, new Vector2(44, 2));
        // Best fit with wrapping off shrinks a long amount to stay on one line, and the cap stops
        // a short one growing past 60.
        label.BestFit = true;
        label.MaxFontSize = 60;
        label.Wrap = false;
        if (pulseId != null) bar.GameObject.AddComponent(new PulseTween { Id = pulseId });
        bar.Transform.LocalScale = Vector2.Zero;
        return bar.GameObject;
    }

    /// <summary>
    /// The emitter gets a child of its own, 700 units above the canvas origin, and waits for a
    /// caller to start it through b.Screen.WinConfetti.
    /// </summary>
    private static ParticleEmitter Confetti(WinLoseBuild b)
    {
        var go = b.Canvas.CreateChild("WinConfetti");
        go.Transform.LocalPosition = new Vector2(0, 700);
        return ParticlePresets.Confetti(go.AddComponent<ParticleEmitter>(), b.Ui.Sprite("Kit/Confetti"), new ParticleSettings
        {
            PlayOnAwake = false,
            SortingLayer = SortingLayers.Ui,
            SortingOrder = 21,
        });
    }
}
