using System.Numerics;
using RunwayRivals.Engine.Assets;
using RunwayRivals.Engine.Input;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Hub.Themes;
using RunwayRivals.Game.Match3;

namespace RunwayRivals.Game.Hub.Layout;

/// <summary>
/// Lays out the theme board <c>Themeobject</c> under the selection panel's child 3: eight theme cards (0-7), the
/// selection frame (8) and the flash (9), as sprites in the board's own units (the frame's slots). It also puts
/// the entrance animation on child 3 and the opponent reveal on the selection panel.
/// </summary>
public static class ThemeBoardBuilder
{
    /// <summary>Screen size of one board unit in canvas units: the 3-2-3 grid spans about 9 x 11.7 board units.</summary>
    public const float CanvasUnitsPerBoardUnit = 94f;
    public static readonly Vector2 CardSize = new(2.8f, 3.55f);
    /// <summary>The middle of the grid, where the 3-2-3 layout leaves a gap.</summary>
    public static readonly Vector2 GridCentre = new(-1.3715f, -2.6645f);
    /// <summary>Where the grid's middle sits on the holder, in canvas units: below the pairing, above the play button.</summary>
    public static readonly Vector2 CentreOnHolder = new(0, -144);
    /// <summary>The board never draws above the pop-up canvas.</summary>
    public const int HighestOrder = 45;

    private static readonly Color Gold = Color.Hex("#FFC233");
    private static readonly Color Plum = Color.Hex("#3A1247");

    public static void Build(HubBuild b, GameObject parent)
    {
        var panel = parent.Transform.Parent?.GameObject;
        var order = BaseOrder(panel ?? parent);
        var board = parent.CreateChild("Themeobject");
        var scale = BoardScale(parent);
        board.Transform.LocalScale = new Vector2(scale, scale);
        board.Transform.LocalPosition = -GridCentre * scale + CentreOnHolder * (scale / CanvasUnitsPerBoardUnit);

        foreach (var (theme, slot) in ThemeSlots.Table) Card(b, board, theme, slot, order);

        var frame = board.CreateChild("Frame");
        Frame(b.World.Assets, frame, CardSize + new Vector2(0.3f, 0.3f), 0.16f, order);
        frame.Transform.LocalPosition = ThemeSlots.Table[0].Slot;
        frame.SetActive(false);

        var flash = Sprite(b.World.Assets, board, "Flash", "Kit/Glow", CardSize * 1.5f, order, Color.Hex("#FFF3C4"));
        flash.Blend = BlendMode.Additive;
        flash.GameObject.SetActive(false);

        var emblem = Sprite(b.World.Assets, board, "Emblem", "Kit/Star", new Vector2(1.7f, 1.7f), order, Gold);
        emblem.Transform.LocalPosition = GridCentre;
        var restScale = emblem.Transform.LocalScale;
        emblem.Transform.Scale(restScale * 1.12f, 0.8f).Ease(Ease.InOutSine).Loops(-1, LoopType.Yoyo);
        var shine = Sprite(b.World.Assets, emblem.GameObject, "Shine", "Kit/Sparkle", emblem.Sprite!.Size * 0.55f, order);
        shine.Transform.LocalPosition = emblem.Sprite!.Size * 0.3f;
        shine.Transform.RotateLocalZ(360, 3f).Ease(Ease.Linear).Loops(-1);

        var roulette = board.AddComponent(new SelectTheme_Script
        {
            Themeobject = board,
            SelectionObject = panel,
            HubScene = b.Hub,
            Border_Pos = ThemeLocks.RouletteOrder.Select(t => ThemeSlots.SlotOf(t)!.Value).ToArray(),
        });
        parent.AddComponent(new ThemeBoardEntrance { Board = board, Roulette = roulette, Enabled = false });
        board.SetActive(false);

        b.Hub.Themeobject = board;
        if (panel != null)
        {
            var reveal = SelectionAnim_Script.Attach(panel, b.Hub);
            b.Hub.OpponentReveal = reveal.RandomChar_fun;
        }
    }

    private static void Card(HubBuild b, GameObject board, string theme, Vector2 slot, int order)
    {
        var assets = b.World.Assets;
        var card = board.CreateChild(theme);
        var art = assets.GetSprite($"ThemeCards/{theme}");
        card.AddComponent(new SpriteRenderer { Sprite = art, SortingLayer = SortingLayers.Ui, SortingOrder = order });
        card.Transform.LocalPosition = slot;
        card.Transform.LocalScale = FitScale(art, CardSize);
        card.AddComponent<BoxCollider2D>().FitSprite();

        var button = card.AddComponent<Button>();
        button.Interactable = false;
        var touch = card.AddComponent<GetName_Script>();
        button.OnClick.Add(touch.CardTouched);
        button.OnClick.Add(b.Hub.ChangeBtn);

        // The padlock sits in the card's own (sprite) units.
        var cardUnits = art.Size;
        var padlock = Sprite(assets, card, "Padlock", "Kit/Circle", new Vector2(cardUnits.X * 0.5f, cardUnits.X * 0.5f), order, Plum.WithAlpha(0.82f));
        padlock.Transform.LocalPosition = new Vector2(0, cardUnits.Y * 0.06f);
        // Children of the disc are in the disc sprite's units.
        Sprite(assets, padlock.GameObject, "Icon", "GameUi/Lock", assets.GetSprite("Kit/Circle").Size * 0.7f, order);

        var (battles, gems) = ThemeLocks.Values[theme];
        card.AddComponent(new LockTheme { Lockedtrophies = battles, GemsVal = gems, Padlock = padlock.GameObject });
    }

    /// <summary>A gold frame of four rounded bars around a card, drawn above it.</summary>
    private static void Frame(IAssetCatalogue assets, GameObject frame, Vector2 size, float thickness, int order)
    {
        var half = size / 2;
        Bar(assets, frame, "Top", new Vector2(0, half.Y), new Vector2(size.X, thickness), order);
        Bar(assets, frame, "Bottom", new Vector2(0, -half.Y), new Vector2(size.X, thickness), order);
        Bar(assets, frame, "Left", new Vector2(-half.X, 0), new Vector2(thickness, size.Y), order);
        Bar(assets, frame, "Right", new Vector2(half.X, 0), new Vector2(thickness, size.Y), order);
        foreach (var (x, y) in new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) })
        {
            var corner = Sprite(assets, frame, "Corner", "Kit/Circle", new Vector2(thickness * 2.2f, thickness * 2.2f), order, Gold);
            corner.Transform.LocalPosition = new Vector2(x * half.X, y * half.Y);
        }
        var twinkle = Sprite(assets, frame, "Twinkle", "Kit/Sparkle", new Vector2(0.9f, 0.9f), order);
        twinkle.Transform.LocalPosition = new Vector2(half.X - 0.05f, half.Y - 0.05f);
        twinkle.Transform.RotateLocalZ(360, 2.4f).Ease(Ease.Linear).Loops(-1);
    }

    private static void Bar(IAssetCatalogue assets, GameObject frame, string name, Vector2 position, Vector2 size, int order)
    {
        var bar = Sprite(assets, frame, name, "Kit/White", size, order, Gold);
        bar.Transform.LocalPosition = position;
    }

    /// <summary>A sprite child sized to <paramref name="size"/> in its parent's units.</summary>
    private static SpriteRenderer Sprite(IAssetCatalogue assets, GameObject parent, string name, string path, Vector2 size, int order, Color? color = null)
    {
        var go = parent.CreateChild(name);
        var sprite = assets.GetSprite(path);
        go.Transform.LocalScale = FitScale(sprite, size);
        return go.AddComponent(new SpriteRenderer { Sprite = sprite, Color = color ?? Color.White, SortingLayer = SortingLayers.Ui, SortingOrder = order });
    }

    private static Vector2 FitScale(Sprite sprite, Vector2 size) =>
        sprite.Size.X <= 0 || sprite.Size.Y <= 0 ? Vector2.One : new Vector2(size.X / sprite.Size.X, size.Y / sprite.Size.Y);

    /// <summary>
    /// The panel's own order on the UI layer, so the board draws in hierarchy order with it: over the panel's
    /// earlier children, under its play button and under whatever the hub builds later (the versus screen).
    /// </summary>
    private static int BaseOrder(GameObject panel)
    {
        var highest = 0;
        foreach (var sr in panel.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
            if (sr.SortingLayer == SortingLayers.Ui) highest = Math.Max(highest, sr.SortingOrder);
        return Math.Min(highest, HighestOrder - 3);
    }

    /// <summary>The board's local scale, so one board unit is the same on screen whatever the parent's scale.</summary>
    private static float BoardScale(GameObject parent)
    {
        // Inside a canvas, relative to the canvas: a canvas is only fitted to the camera after the scene is built.
        var canvas = parent.GetComponentInParent<Canvas>();
        var parentScale = parent.Transform.LossyScale.X;
        if (parentScale == 0) parentScale = 1;
        if (canvas == null) return CanvasUnitsPerBoardUnit / (parent.World.Camera.UnitsPerWorld * parentScale);
        var canvasScale = canvas.Transform.LossyScale.X;
        return CanvasUnitsPerBoardUnit / (canvasScale == 0 ? parentScale : parentScale / canvasScale);
    }
}
