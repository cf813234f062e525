using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Particles;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core.Ui;
using RunwayRivals.Game.Hub.Versus;

namespace RunwayRivals.Game.Hub.Layout;

/// <summary>
/// The versus screen ("VSSceneObjects"), in world units at the screen centre. Children: 0 the player's side,
/// 1 the opponent's side (each: 0 its half of the split backdrop, 1 the card with 0 the name bar, 1 the avatar frame
/// with the avatar at 1/0, 2 the name), 2 the theme title (0 the plate, 1 the title), 3 the two badges, 4 the banner,
/// 5 the clash particles. The sides slide in from off screen; the cards sit at their final spots, so the player's
/// frame ends top left (-3.28, 5.33) and the opponent's bottom right (3.29, -6.64), facing each other across the banner.
/// </summary>
public static class VersusScreenBuilder
{
    public static readonly Vector2 PlayerCard = new(16.56f, 0.83f);
    public static readonly Vector2 OpponentCard = new(0f, 0.85f);
    public static readonly Vector2 PlayerFrame = new(-19.84f, 4.5f);
    public static readonly Vector2 OpponentFrame = new(3.29f, -7.49f);
    public static readonly Vector2 PlayerSideStart = new(-14f, 7f);
    public static readonly Vector2 OpponentSideStart = new(14f, -7f);

    /// <summary>Tilt of the split between the two halves and of the banner along it.</summary>
    public const float SplitAngle = 20f;

    public static void Build(HubBuild b, GameObject vs)
    {
        var ui = b.Ui;
        b.Hub.VsScreen = vs;

        Side(ui, vs, "PlayerSide", PlayerSideStart, PlayerCard, PlayerFrame, new Vector2(-19.84f, 2.25f), Color.Hex("#FF6FB0"), Color.Hex("#FF3D8B"), top: true);
        Side(ui, vs, "OpponentSide", OpponentSideStart, OpponentCard, OpponentFrame, new Vector2(3.29f, -5.2f), Color.Hex("#9B6BFF"), Color.Hex("#6A34D9"), top: false);

        var theme = WorldUi.Node(vs, "ThemeTitle", new Vector2(1.5f, -0.9f));
        var plate = WorldUi.Image(ui, theme, "Plate", "GameUi/Popup", new Vector2(5f, 1.8f), new Vector2(0.22f, 9.3f));
        plate.Transform.LocalScale = Vector2.Zero;
        var title = WorldUi.Image(ui, theme, "Title", "Obj/Titles/Prom", new Vector2(7.29f, 2.29f), new Vector2(0.22f, 9.39f));
        title.Transform.LocalScale = new Vector2(0.8299f, 0.8299f);
        title.GameObject.AddComponent(new VersusAnimator { Enabled = false, Amplitude = 0.04f, Speed = 4f });
        title.GameObject.SetActive(false);

        var badges = WorldUi.Node(vs, "Badges", new Vector2(0, -0.45f));
        Badge(ui, badges, "V", new Vector2(-3.6f, 3.2f), -3.339f, Color.Hex("#FF3D8B"));
        Badge(ui, badges, "S", new Vector2(3.6f, -3.9f), -7.415f, Color.Hex("#6A34D9"));

        // The banner fills the free corner opposite the title.
        var banner = WorldUi.Image(ui, vs, "Banner", "GameUi/Header", new Vector2(5.6f, 1.35f), new Vector2(-2.45f, -5.9f));
        banner.Transform.LocalRotation = -SplitAngle * 0.5f;
        banner.Transform.LocalScale = Vector2.Zero;
        var tag = WorldUi.Label(ui, banner.GameObject, "Tag", "STYLE BATTLE", new Vector2(0, 0.06f), new Vector2(480, 90), 50);
        tag.Outline = new TextOutline(Color.Hex("#9A2863"), 4f);

        var clash = WorldUi.Node(vs, "ClashParticles", new Vector2(0, 0.4f));
        var sparks = ParticlePresets.Sparkles(clash.AddComponent<ParticleEmitter>(), ui.Sprite("Kit/Sparkle"), new ParticleSettings
        {
            Loop = false,
            PlayOnAwake = false,
            RatePerSecond = 0,
            SpeedMin = 3f,
            SpeedMax = 7f,
            SortingLayer = SortingLayers.Ui,
            SortingOrder = 1,
        });
        sparks.Bursts.Add(new ParticleBurst(0f, 40));
        var confetti = clash.CreateChild("Confetti");
        var flakes = ParticlePresets.Confetti(confetti.AddComponent<ParticleEmitter>(), ui.Sprite("Kit/Confetti"), new ParticleSettings
        {
            PlayOnAwake = false,
            SortingLayer = SortingLayers.Ui,
            SortingOrder = 1,
        });

        var ambient = confetti.CreateChild("Ambient");
        var twinkles = ParticlePresets.Sparkles(ambient.AddComponent<ParticleEmitter>(), ui.Sprite("Kit/Sparkle"), new ParticleSettings
        {
            Shape = EmitterShape.Box(new Vector2(11f, 19f)),
            PlayOnAwake = false,
            RatePerSecond = 7,
            StartSizeMin = 0.25f,
            StartSizeMax = 0.6f,
            SortingLayer = SortingLayers.Ui,
        });
        ambient.Transform.LocalPosition = new Vector2(0, -0.4f);

        var screen = vs.AddComponent(new VSScreen { VsObject = vs });
        _ = screen;
        vs.AddComponent(new VersusAnimator { Amplitude = 0.004f, Speed = 5f });
        vs.AddComponent<Animationend>();

        // The logo run into the free dress-up studio starts when this object is switched on; the hub's own flow
        // goes to the styling screen instead, so it stays off here.
        var logo = b.Scene.CreateRoot("VsLogoSequence");
        logo.SetActive(false);
        logo.AddComponent(new ParticlesScript { VsScene_Object = vs });
    }

    private static void Side(UiFactory ui, GameObject vs, string name, Vector2 start, Vector2 cardAt, Vector2 frameAt, Vector2 barAt,
        Color light, Color deep, bool top)
    {
        var side = WorldUi.Node(vs, name, start);

        // 0: this side's half of the split backdrop, its straight edge through the centre.
        var half = WorldUi.Node(side, "Half", Vector2.Zero);
        half.Transform.LocalRotation = -SplitAngle * 0.5f;
        var sign = top ? 1f : -1f;
        WorldUi.Image(ui, half, "Fill", "Kit/White", new Vector2(34f, 22f), new Vector2(0, 11f * sign), deep);
        WorldUi.Image(ui, half, "Stripe", "Kit/White", new Vector2(34f, 0.35f), new Vector2(0, 0.6f * sign), light);
        // Speed lines fanning away from the split.
        float[] lines = [2.2f, 3.4f, 5.1f, 7.3f, 9.6f];
        for (var i = 0; i < lines.Length; i++)
        {
            var streak = WorldUi.Image(ui, half, "Streak" + i, "Kit/White", new Vector2(34f, 0.12f + 0.1f * (i % 3)),
                new Vector2(0, lines[i] * sign), Color.White.WithAlpha(0.07f + 0.03f * (i % 2)));
            streak.Transform.LocalRotation = (i - 2) * 1.5f * sign;
        }
        var upright = WorldUi.Node(half, "Upright", Vector2.Zero);
        upright.Transform.LocalRotation = SplitAngle * 0.5f;
        WorldUi.Image(ui, upright, "Glow", "Kit/Glow", new Vector2(9f, 9f), cardAt + frameAt, light.WithAlpha(0.8f));

        var card = WorldUi.Node(side, "Card", cardAt);
        var bar = WorldUi.Image(ui, card, "Bar", "GameUi/Counter", new Vector2(1.8f, 0.36f), barAt);
        bar.Type = ImageType.Simple;
        bar.Transform.LocalScale = new Vector2(0f, 2f);
        var frame = WorldUi.Image(ui, card, "Frame", "ChangeIcons/AvatarSelect", new Vector2(1.6f, 1.6f), frameAt);
        frame.Transform.LocalScale = new Vector2(1.5f, 1.5f);
        WorldUi.Image(ui, frame.GameObject, "Avatar", "AvatarFold/Avatar_1", new Vector2(1.36f, 1.36f), Vector2.Zero);
        var label = WorldUi.Label(ui, card, "Name", "", barAt + new Vector2(0, 0.02f), new Vector2(250, 64), 40);
        label.Outline = new TextOutline(Color.Hex("#2B0B3A"), 3f);
        // A long name shrinks to fit its plate rather than wrapping out of it.
        label.Wrap = false;
        label.BestFit = true;
        label.GameObject.SetActive(false);
        card.SetActive(false);
        // Off until the versus animation starts: the halves are large enough to reach into the screen.
        side.SetActive(false);
    }

    private static void Badge(UiFactory ui, GameObject parent, string letter, Vector2 start, float angle, Color rim)
    {
        var badge = WorldUi.Image(ui, parent, letter, "Kit/Glow", new Vector2(1.5f, 1.5f), start, Color.Hex("#FFE066"));
        badge.Transform.LocalRotation = angle;
        badge.Transform.LocalScale = Vector2.Zero;
        WorldUi.Image(ui, badge.GameObject, "Disc", "Circle", new Vector2(0.95f, 0.95f), Vector2.Zero);
        WorldUi.Image(ui, badge.GameObject, "Ring", "Kit/Circle", new Vector2(1f, 1f), Vector2.Zero, Color.Hex("#FFC233"));
        var text = WorldUi.Label(ui, badge.GameObject, "Letter", letter, new Vector2(0, 0.03f), new Vector2(96, 96), 70, rim);
        text.Outline = new TextOutline(Color.White, 3f);
    }
}
