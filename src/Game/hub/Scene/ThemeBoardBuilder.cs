/*
 * Builds the theme roulette board and connects it to the hub. Build scales and centres the board,
 * adds a card per theme, then the frame, flash and emblem, and finally the roulette and entrance
 * components that work on them. Creation order matters because the cards, the frame and the flash
 * are addressed by child index. The board, its frame and its flash are left inactive, the card
 * buttons not interactable and the entrance disabled, so other code has to bring the board to
 * life.
 */
using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core.Ui;

namespace RunwayRivals.Game.Hub;

/// <summary>
/// Lays out the theme board <c>Themeobject</c> under the selection panel's child 3: eight theme cards (0-7), the
/// selection frame (8) and the flash (9), in the board's own units (the frame's slots), plus the entrance
/// animation on child 3 and the opponent reveal on the selection panel.
/// </summary>
public static class ThemeBoardBuilder
{
    /// <summary>Canvas units per board unit: the 3-2-3 grid spans about 9 x 11.7 board units.</summary>
    public const float CanvasUnitsPerBoardUnit = 90f;
    /// <summary>
    /// In board units, like the other sizes and offsets on the board; BoardScale turns them into
    /// canvas units.
    /// </summary>
    public static readonly Vector2 CardSize = new(2.8f, 3.55f);
    /// <summary>The middle of the grid, where the 3-2-3 layout leaves a gap.</summary>
    public static readonly Vector2 GridCentre = new(-1.3715f, -2.6645f);

    private static readonly Color Gold = Color.Hex("#FFC233");
    private static readonly Color Plum = Color.Hex("#3A1247");

    public static void Build(HubBuild b, GameObject parent)
    {
        var ui = b.Ui;
        var board = parent.CreateChild("Themeobject");
        board.AddComponent(new RectTransform { Size = new Vector2(10, 12.5f) });
        var scale = BoardScale(parent);
        board.Transform.LocalScale = new Vector2(scale, scale);
        // Shifts the board so that the grid's middle lands on the parent's origin. At a scale of
        // 90 the offset is about (123.4, 239.8).
        board.Transform.LocalPosition = -GridCentre * scale;
        board.AddComponent<CanvasGroup>();

        // The cards come first so that they take children 0 to 7; the frame and the flash must
        // follow directly as 8 and 9.
        foreach (var (theme, slot) in ThemeSlots.Table) Card(b, board, theme, slot);

        // The extra 0.32 leaves a margin of 0.16 around a card, and the unfilled centre lets the
        // card show through.
        var frame = ui.Image(board, "Frame", "Kit/Panel", CardSize + new Vector2(0.32f, 0.32f), color: Gold);
        frame.FillCenter = false;
        frame.BorderScale = 0.012f;
        frame.RaycastTarget = false;
        frame.Transform.LocalPosition = ThemeSlots.Table[0].Slot;
        var twinkle = ui.Image(frame.GameObject, "Twinkle", "Kit/Sparkle", new Vector2(0.9f, 0.9f), Anchors.TopRight, new Vector2(-0.1f, -0.1f));
        twinkle.RaycastTarget = false;
        twinkle.Transform.RotateLocalZ(360, 2.4f).Ease(Ease.Linear).Loops(-1);
        frame.GameObject.SetActive(false);

        var flash = ui.Image(board, "Flash", "Kit/Glow", CardSize * 1.35f, color: Color.Hex("#FFF3C4"));
        flash.RaycastTarget = false;
        flash.GameObject.SetActive(false);

        // Added after the flash, so the emblem and its caption do not disturb the indices of the
        // cards, the frame or the flash.
        var emblem = ui.Image(board, "Emblem", "Kit/Star", new Vector2(1.5f, 1.5f), color: Gold);
        emblem.RaycastTarget = false;
        emblem.Transform.LocalPosition = GridCentre + new Vector2(0, 0.35f);
        emblem.Transform.Scale(1.12f, 0.8f).Ease(Ease.InOutSine).Loops(-1, LoopType.Yoyo);
        var caption = ui.Label(board, "EmblemText", "Theme\nRoulette", new Vector2(2.6f, 1.1f), 0.42f, Color.White);
        caption.Outline = new TextOutline(Plum, 0.06f);
        caption.Transform.LocalPosition = GridCentre - new Vector2(0, 0.95f);

        // Border_Pos lists the card positions in roulette order, not in table order. Each theme in
        // RouletteOrder needs a slot, because reading Value from a missing one throws while the
        // scene is being built.
        var roulette = board.AddComponent(new SelectTheme_Script
        {
            Themeobject = board,
            SelectionObject = parent.Transform.Parent?.GameObject,
            Border_Pos = ThemeLocks.RouletteOrder.Select(t => ThemeSlots.SlotOf(t)!.Value).ToArray(),
        });
        // Sits on the parent rather than on the board, so deactivating the board below does not
        // deactivate this component's object.
        parent.AddComponent(new ThemeBoardEntrance { Board = board, Roulette = roulette, Enabled = false });
        board.SetActive(false);

        b.Hub.Themeobject = board;
        // Replaces the names only when the hub has fewer than NameCount, so a long enough list is
        // kept. The spread makes a new list rather than sharing OpponentNames.All.
        if (b.Hub.RandomChar_Name.Count < SelectionAnim_Script.NameCount) b.Hub.RandomChar_Name = [.. OpponentNames.All];
        if (parent.Transform.Parent?.GameObject is { } panel) SelectionAnim_Script.Attach(panel);
    }

    /// <summary>
    /// Builds one card whose object name is the theme name, which also selects its sprite. The
    /// theme needs an entry in ThemeLocks.Values, since its wins and gems are read from there.
    /// </summary>
    private static void Card(HubBuild b, GameObject board, string theme, Vector2 slot)
    {
        var ui = b.Ui;
        var image = ui.Image(board, theme, $"ThemeCards/{theme}", CardSize);
        image.Transform.LocalPosition = slot;
        image.Shadow = new DropShadow(Plum.WithAlpha(0.35f), new Vector2(0.06f, -0.1f));
        var button = image.GameObject.AddComponent<Button>();
        // Touches do nothing until other code makes the button interactable.
        button.Interactable = false;
        var touch = image.GameObject.AddComponent<GetName_Script>();
        button.OnClick.Add(touch.CardTouched);
        button.OnClick.Add(b.Hub.ChangeBtn);

        var padlock = ui.Image(image.GameObject, "Padlock", "Kit/Circle", new Vector2(1.35f, 1.35f), Anchors.Center, new Vector2(0, 0.25f), Plum.WithAlpha(0.8f));
        padlock.RaycastTarget = false;
        ui.Image(padlock.GameObject, "Icon", "GameUi/Lock", new Vector2(0.95f, 0.95f)).RaycastTarget = false;
        var (battles, gems) = ThemeLocks.Values[theme];
        var need = ui.Label(padlock.GameObject, "Need", battles == 1 ? "1 win" : $"{battles} wins", new Vector2(2.4f, 0.5f), 0.36f, Color.White, Anchors.Bottom, new Vector2(0, -0.3f));
        need.Outline = new TextOutline(Plum, 0.05f);

        // Receives the same win count that the label shows, along with the padlock object it
        // belongs to.
        image.GameObject.AddComponent(new LockTheme { Lockedtrophies = battles, GemsVal = gems, Padlock = padlock.GameObject });
    }

    /// <summary>The board's local scale, so one board unit is the same on screen whatever the parent's scale.</summary>
    private static float BoardScale(GameObject parent)
    {
        // Relative to the enclosing canvas: a canvas is only fitted to the camera after the scene is built.
        var canvas = parent.GetComponentInParent<Canvas>();
        var parentScale = parent.Transform.LossyScale.X;
        // Without a canvas the camera's units per world unit do the conversion, and a zero parent
        // scale counts as 1 to avoid dividing by zero.
        if (canvas == null) return CanvasUnitsPerBoardUnit / (parent.World.Camera.UnitsPerWorld * (parentScale == 0 ? 1 : parentScale));
        var canvasScale = canvas.Transform.LossyScale.X;
        // Dividing out the canvas scale leaves only the scaling between canvas and parent. With a
        // canvas at 0.01 and a parent at 0.005 the ratio is 0.5, so the board gets 90 / 0.5 = 180
        // and looks the same size as under an unscaled parent.
        var parentInCanvasUnits = canvasScale == 0 ? 1 : parentScale / canvasScale;
        // A parent collapsed to zero scale falls back to 90, as if it stood at the canvas's own
        // scale.
        return parentInCanvasUnits == 0 ? CanvasUnitsPerBoardUnit : CanvasUnitsPerBoardUnit / parentInCanvasUnits;
    }
}
