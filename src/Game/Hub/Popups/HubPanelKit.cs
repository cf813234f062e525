using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core.Ui;

namespace RunwayRivals.Game.Hub.Popups;

/// <summary>The look shared by the hub's smaller windows: cards with a ribbon title, close crosses, dimmers, round menu buttons.</summary>
public static class HubPanelKit
{
    public static readonly Color Dim = Color.Hex("#2A0A36B0");
    public static readonly Color Lilac = Color.Hex("#B79BE0");
    public static readonly Color Plum = Color.Hex("#5B2A6E");

    /// <summary>A full-screen dimmer that swallows presses; hidden until a pop-up shows it.</summary>
    public static GameObject Dimmer(UiFactory ui, GameObject parent, string name)
    {
        var go = ui.Stretch(parent, name);
        go.AddComponent(new Image { Color = Dim, RaycastTarget = true });
        go.SetActive(false);
        return go;
    }

    /// <summary>A cream card with a stitched line; the title ribbon is its child 0.</summary>
    public static Image Card(UiFactory ui, GameObject parent, string name, Vector2 size, string title, Vector2 offset = default)
    {
        var card = ui.Image(parent, name, "GameUi/Popup", size, Anchors.Center, offset);
        card.BorderScale = 1.2f;
        card.Shadow = new DropShadow(Color.Hex("#2A0A3655"), new Vector2(0, -14));
        Ribbon(ui, card.GameObject, title, size.X);
        return card;
    }

    /// <summary>The pink ribbon with folded tails across a card's top edge.</summary>
    public static Image Ribbon(UiFactory ui, GameObject card, string title, float cardWidth)
    {
        var ribbon = ui.Image(card, "Header", "GameUi/Header", new Vector2(MathF.Min(cardWidth + 40, 820), 150), Anchors.Top, new Vector2(0, 0));
        ribbon.RaycastTarget = false;
        var label = ui.Label(ribbon.GameObject, "Title", title, new Vector2(600, 110), 66, Color.White, Anchors.Center, new Vector2(0, 8));
        label.Shadow = new DropShadow(Color.Hex("#8A1E5A99"), new Vector2(0, -4));
        label.BestFit = true;
        label.MinFontSize = 36;
        return ribbon;
    }

    /// <summary>The round close cross at a card's top right corner.</summary>
    public static Button CloseCross(UiFactory ui, GameObject card, string name, Action onClick, Vector2? offset = null)
    {
        var b = ui.Button(card, name, "", new Vector2(120, 120), onClick, Anchors.TopRight, offset ?? new Vector2(-30, -30), "Kit/IconClose");
        return b;
    }

    /// <summary>A plain text line in the kit's ink.</summary>
    public static Label Text(UiFactory ui, GameObject parent, string name, string text, Vector2 size, float fontSize, Vector2 offset, Color? color = null, bool bold = false)
    {
        var label = ui.Label(parent, name, text, size, fontSize, color ?? UiFactory.Ink, Anchors.Center, offset, bold);
        label.Wrap = true;
        return label;
    }

    /// <summary>
    /// A round glossy menu button of the hub's side columns, placed by screen centre (x from the left, y from the top),
    /// with its caption under it at child 0.
    /// </summary>
    public static Button MenuButton(UiFactory ui, GameObject canvas, string name, string icon, string caption, float x, float y, Action onClick)
    {
        var image = ui.Image(canvas, name, icon, new Vector2(150, 150), Anchors.Center, ScreenOffset(x, y));
        image.Shadow = new DropShadow(Color.Hex("#2A0A3666"), new Vector2(0, -8));
        var button = image.GameObject.AddComponent<Button>();
        button.OnClick.Add(onClick);
        var label = ui.Label(image.GameObject, "Caption", caption, new Vector2(220, 56), 36, Color.White, Anchors.Bottom, new Vector2(0, -28));
        label.Outline = new TextOutline(Plum, 5);
        label.BestFit = true;
        label.MinFontSize = 24;
        return button;
    }

    /// <summary>An empty marker whose position (and scale) a pop-up moves to.</summary>
    public static GameObject Marker(UiFactory ui, GameObject parent, string name, Vector2 offset, Vector2 scale)
    {
        var go = ui.Rect(parent, name, new Vector2(10, 10), Anchors.Center, offset);
        go.Transform.LocalScale = scale;
        return go;
    }

    /// <summary>Screen point (x from the left, y from the top) as an offset from a full-screen canvas's centre.</summary>
    public static Vector2 ScreenOffset(float x, float y) => new(x - 540, 960 - y);
}
