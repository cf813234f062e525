using System.Numerics;
using RunwayRivals.Engine.Assets;
using RunwayRivals.Engine.Input;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core.Effects;
using RunwayRivals.Game.Core.Ui;
using RunwayRivals.Game.Hub.Profile;

namespace RunwayRivals.Game.Hub.Layout;

/// <summary>
/// The selection panel (`SelectionScene_Object`), in world units with the origin at the screen centre:
/// 0 the backdrop, 1 the header ribbon, 2 the pairing (2/0 the player's avatar with its name at 2/0/0,
/// 2/1 the opponent: 2/1/0 its ring, 2/1/1 the blinking icon with its name at 2/1/1/0), 3 the theme board's holder
/// (the board itself is added by <see cref="ThemeBoardBuilder"/>; it should fit y -7.4 to 4.4), 4 the play button.
/// The pairing starts low (y -6) and rises to its origin when the board comes in.
/// </summary>
public static class SelectionPanelBuilder
{
    public static readonly Vector2 PairingStart = new(0, -6f);
    public const float AvatarY = 7.55f;
    public static readonly Vector2 PlayButtonPosition = new(0, -8.75f);

    public static void Build(HubBuild b, GameObject panel)
    {
        var ui = b.Ui;
        var hub = b.Hub;
        hub.SelectionScene_Object = panel;
        panel.AddComponent(new SelectionPanelIntro { Enabled = false, Hub = hub });

        // 0: the backdrop, a dimmed stage with a soft light behind the pairing.
        var backdrop = WorldUi.Node(panel, "Backdrop", Vector2.Zero);
        var stage = WorldUi.Image(ui, backdrop, "Stage", "Splash/Background", new Vector2(11.4f, 20.2f), Vector2.Zero, new Color(0.62f, 0.5f, 0.72f));
        stage.RaycastTarget = true;
        WorldUi.Image(ui, backdrop, "Light", "Kit/Glow", new Vector2(10f, 6f), new Vector2(0, AvatarY), Color.Hex("#FFB3DA").WithAlpha(0.55f));
        backdrop.SetActive(false);

        // 1: the header ribbon.
        var header = WorldUi.Node(panel, "Header", new Vector2(0, 9.42f));
        WorldUi.Image(ui, header, "Ribbon", "GameUi/Header", new Vector2(6.2f, 1.1f), Vector2.Zero);
        var title = WorldUi.Label(ui, header, "Title", "Find your rival!", new Vector2(0, 0.08f), new Vector2(560, 90), 48);
        title.Outline = new TextOutline(Color.Hex("#9A2863"), 4f);
        header.SetActive(false);

        // 2: the pairing.
        var pairing = WorldUi.Node(panel, "Pairing", PairingStart);
        var player = WorldUi.Image(ui, pairing, "PlayerAvatar", "AvatarFold/Avatar_1", new Vector2(2.1f, 2.1f), new Vector2(-2.6f, AvatarY));
        player.Shadow = new DropShadow(Color.Hex("#2B0B3A").WithAlpha(0.4f), new Vector2(0, -0.08f));
        NamePlate(ui, player.GameObject, "PlayerName", "Player1000");
        var rival = WorldUi.Node(pairing, "OpponentIcon", new Vector2(2.6f, AvatarY));
        WorldUi.Image(ui, rival, "Ring", "ChangeIcons/AvatarSelect", new Vector2(2.45f, 2.45f), Vector2.Zero);
        var icon = WorldUi.Image(ui, rival, "Icon", "AvatarFold/Avatar_2", new Vector2(2.1f, 2.1f), Vector2.Zero);
        icon.GameObject.AddComponent(new BlinkAnimation { animArray = AvatarSprites(ui), time = 0.08f, loop = true, Enabled = false });
        var rivalName = NamePlate(ui, icon.GameObject, "OpponentName", "");
        rivalName.SetActive(false);
        var vs = WorldUi.Label(ui, pairing, "Vs", "VS", new Vector2(0, AvatarY), new Vector2(200, 140), 96, Color.Hex("#FFD34D"));
        vs.Outline = new TextOutline(Color.Hex("#B0306E"), 5f);
        vs.Transform.Scale(new Vector2(1.15f / WorldUi.PixelsPerUnit, 1.15f / WorldUi.PixelsPerUnit), 0.6f)
            .Ease(Ease.InOutSine).Loops(-1, LoopType.Yoyo).Id(HubMainBuilder.IdleTweenId);
        pairing.Transform.LocalScale = Vector2.Zero;

        // 3: the theme board's holder, at the screen centre.
        WorldUi.Node(panel, "ThemeBoard", Vector2.Zero);

        // 4: the play button.
        var play = WorldUi.Image(ui, panel, "PlayBtn", "Kit/ButtonGreen", new Vector2(4.6f, 1.75f), PlayButtonPosition);
        play.RaycastTarget = true;
        var playButton = play.GameObject.AddComponent<Button>();
        playButton.OnClick.Add(hub.VSScene_StartBtn);
        playButton.Interactable = false;
        play.GameObject.AddComponent(new BoxCollider2D { Size = new Vector2(4.6f, 1.75f), Enabled = false });
        play.GameObject.AddComponent(new GreyscaleEffect { Enabled = false });
        var caption = WorldUi.Label(ui, play.GameObject, "Text", "PLAY", new Vector2(0.1f, 0.05f), new Vector2(400, 140), 84);
        caption.Outline = new TextOutline(Color.Hex("#1F7A55"), 4f);
        play.Transform.LocalScale = Vector2.Zero;
        // The play button's pulse, started once a theme is chosen.
        caption.Transform.Scale(new Vector2(1.1f / WorldUi.PixelsPerUnit, 1.1f / WorldUi.PixelsPerUnit), 0.5f)
            .Ease(Ease.InOutSine).Loops(-1, LoopType.Yoyo).Id(HubMainBuilder.PlayTweenId).Paused();
        play.GameObject.SetActive(false);
    }

    private static GameObject NamePlate(UiFactory ui, GameObject parent, string name, string text)
    {
        var label = WorldUi.Label(ui, parent, name, text, new Vector2(0, -1.32f), new Vector2(330, 56), 38);
        label.Outline = new TextOutline(Color.Hex("#4A1D4F"), 3.5f);
        return label.GameObject;
    }

    private static Sprite[] AvatarSprites(UiFactory ui) =>
        Enumerable.Range(1, Avatars.Count).Select(i => ui.World.Assets.GetSprite(Avatars.Path(i))).ToArray();
}
