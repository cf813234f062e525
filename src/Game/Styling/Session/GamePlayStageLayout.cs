using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core.Ui;
using static RunwayRivals.Game.Styling.Session.GamePlayBuild;

namespace RunwayRivals.Game.Styling.Session;

/// <summary>
/// The two stage containers on the panel canvas, with their markers and panel-switch animations. The category
/// buttons and item panels inside them are laid out by the makeup and dress-up builders.
/// </summary>
public static class GamePlayStageLayout
{
    public static readonly Vector2 MakeupPanelSize = new(1080, 600);
    public static readonly Vector2 DressupPanelSize = new(560, 1500);

    /// <summary>Makeup panel: bottom of the screen when in, below it when out.</summary>
    public static readonly Vector2 MakeupIn = At(540, 1620), MakeupOut = At(540, 2400);

    /// <summary>Dress-up panel: left edge, top at y 330, when in; past the left edge when out.</summary>
    /// <summary>The dress-up panel is drawn at this scale, its left edge on the screen's, so the whole figure (her right
    /// arm and whatever that hand holds) stays in view beside it.</summary>
    public const float DressupPanelScale = 0.84f;

    public static readonly Vector2 DressupIn = At(280 * DressupPanelScale, 1080), DressupOut = At(-330, 1080);

    /// <summary>Centres of the item areas inside the panels (panel-local).</summary>
    public static readonly Vector2 MakeupItemsCentre = new(0, -85), DressupItemsCentre = new(80, 0);
    public static readonly Vector2 MakeupBarCentre = new(0, 200);

    /// <summary>Rest positions of the panel-switch pieces (local to the animation object).</summary>
    public static readonly Vector2 MakeupPieceRest = new(-74, 0.46253f), DressupPieceRest = new(6, 267);

    private static readonly string[] MakeupPieces =
        ["Kit/Sparkle", "GameUi/Stickers/Lipstick", "Kit/Heart", "GameUi/Stickers/NailPolish", "GameUi/Stickers/Perfume", "Kit/Star"];

    private static readonly string[] DressupPieces =
        ["GameUi/Stickers/Dress", "Kit/IconHanger", "GameUi/Stickers/HighHeel", "GameUi/Stickers/Handbag", "GameUi/Stickers/Sunglasses", "Kit/Sparkle"];

    public static void Build(GamePlayBuild b)
    {
        var ui = b.Ui;
        var s = b.Screen;
        var canvas = b.PanelCanvas;

        s.MUMain_DummyIn = Marker(ui, canvas, "MUMain_DummyIn", MakeupIn);
        s.MUMain_DummyOut = Marker(ui, canvas, "MUMain_DummyOut", MakeupOut);
        s.MainDU_DummyIn = Marker(ui, canvas, "MainDU_DummyIn", DressupIn);
        s.MainDU_DummyOut = Marker(ui, canvas, "MainDU_DummyOut", DressupOut);
        s.L_MU_PosIn = Marker(ui, canvas, "L_MU_PosIn", MakeupIn + MakeupItemsCentre);
        s.L_MU_PosOut = Marker(ui, canvas, "L_MU_PosOut", MakeupOut + MakeupItemsCentre);
        s.L_DU_PosIn = Marker(ui, canvas, "L_DU_PosIn", DressupIn + DressupItemsCentre * DressupPanelScale);
        s.L_DU_PosOut = Marker(ui, canvas, "L_DU_PosOut", At(-400, 1080));
        s.BrushPanel_In = Marker(ui, canvas, "BrushPanel_In", At(975, 760));
        s.BrushPanel_Out = Marker(ui, canvas, "BrushPanel_Out", At(1260, 760));

        // Makeup stage: art, category bar (scroll view with an empty content), category panels.
        var mu = ui.Rect(canvas, "MU_Panel", MakeupPanelSize, Anchors.Center, MakeupOut);
        s.MU_Panel = mu;
        var muArt = ui.Image(mu, "MU_PanelArt", "Kit/Panel", MakeupPanelSize + new Vector2(20, 60), Anchors.Center, new Vector2(0, -20));
        muArt.Color = Color(0xF6, 0xC6, 0xDD);
        var muBar = ui.Rect(mu, "MU_CategoryBar", new Vector2(1040, 150), Anchors.Center, MakeupBarCentre);
        ScrollView.Create(muBar, "MU_CategoryScroll", new Vector2(1040, 150), horizontal: true, vertical: false);
        ui.Rect(mu, "MU_CategoryPanels", new Vector2(1040, 400), Anchors.Center, MakeupItemsCentre);
        s.MU_LoadingP = SwitchAnimation(ui, mu, "MU_LoadingP", MakeupItemsCentre + new Vector2(-306, 0), MakeupPieces, MakeupPieceRest);
        // Out of sight below the screen until a category is chosen.
        s.MU_LoadingP.Transform.Position = s.MU_LoadingP.Transform.Position with { Y = s.L_MU_PosOut.Transform.Position.Y - 700 / 96f };
        var done = ui.Button(mu, "MakeupDoneBtn", "Dress up", new Vector2(330, 120), s.BackMakeup_Btn, Anchors.Top, new Vector2(330, 50), "Kit/ButtonGreen", 52);
        done.GameObject.GetComponentInChildren<Label>()!.Outline = new TextOutline(UiFactory.Ink, 3);

        // Dress-up stage: category column, art of the item area, category panels. The panel's own image is the
        // backing, drawn before its children, so the column sits on it.
        var du = ui.Rect(canvas, "DU_Panel", DressupPanelSize, Anchors.Center, DressupOut);
        du.Transform.LocalScale = new Vector2(DressupPanelScale);
        var duBack = du.AddComponent(new Image { Sprite = ui.Sprite("Kit/Panel"), Type = ImageType.Sliced, Color = Color(0xF6, 0xC6, 0xDD) });
        _ = duBack;
        s.DU_Panel = du;
        var duBar = ui.Rect(du, "DU_CategoryBar", new Vector2(150, 1460), Anchors.Left, new Vector2(85, 0));
        ui.Rect(duBar, "DU_CategoryButtons", new Vector2(140, 1460), Anchors.Center);
        var duArt = ui.Image(du, "DU_PanelArt", "Kit/Panel", new Vector2(410, 1470), Anchors.Center, DressupItemsCentre);
        duArt.Color = Color(0xFF, 0xF6, 0xFA);
        duArt.RaycastTarget = false;
        ui.Rect(du, "DU_CategoryPanels", new Vector2(400, 1460), Anchors.Center, DressupItemsCentre);
        s.DU_LoadingP = SwitchAnimation(ui, du, "DU_LoadingP", DressupItemsCentre + new Vector2(0, 150), DressupPieces, DressupPieceRest);
        // The animation starts out of sight, past the left edge.
        s.DU_LoadingP.Transform.Position = s.DU_LoadingP.Transform.Position with { X = s.L_DU_PosOut.Transform.Position.X };
    }

    /// <summary>An invisible point whose world position is a tween target.</summary>
    public static GameObject Marker(UiFactory ui, GameObject parent, string name, Vector2 offset) =>
        ui.Rect(parent, name, new Vector2(10, 10), Anchors.Center, offset);

    private static GameObject SwitchAnimation(UiFactory ui, GameObject parent, string name, Vector2 offset, string[] pieces, Vector2 rest)
    {
        var go = ui.Rect(parent, name, new Vector2(120, 120), Anchors.Center, offset);
        for (var i = 0; i < pieces.Length; i++)
        {
            var piece = ui.Image(go, name + "_" + i, pieces[i], new Vector2(104, 104), Anchors.Center, rest);
            piece.RaycastTarget = false;
            piece.PreserveAspect = true;
            piece.GameObject.SetActive(false);
        }
        go.SetActive(false);
        return go;
    }

    private static Engine.Rendering.Color Color(byte r, byte g, byte b) => new(r / 255f, g / 255f, b / 255f);
}
