using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core.Ui;

namespace RunwayRivals.Game.Hub.Popups;

/// <summary>The hub's smaller windows: the shared pop-up look (<see cref="PanelKit"/>) and the round menu buttons of its side columns.</summary>
public static class HubPanelKit
{
    public static readonly Color Dim = PanelKit.Dim;
    public static readonly Color Lilac = PanelKit.Lilac;
    public static readonly Color Plum = PanelKit.Plum;

    public static GameObject Dimmer(UiFactory ui, GameObject parent, string name) => PanelKit.Dimmer(ui, parent, name);

    public static Image Card(UiFactory ui, GameObject parent, string name, Vector2 size, string title, Vector2 offset = default) =>
        PanelKit.Card(ui, parent, name, size, title, offset);

    public static Image Ribbon(UiFactory ui, GameObject card, string title, float cardWidth) => PanelKit.Ribbon(ui, card, title, cardWidth);

    public static Button CloseCross(UiFactory ui, GameObject card, string name, Action onClick, Vector2? offset = null) =>
        PanelKit.CloseCross(ui, card, name, onClick, offset);

    public static Label Text(UiFactory ui, GameObject parent, string name, string text, Vector2 size, float fontSize, Vector2 offset, Color? color = null, bool bold = false) =>
        PanelKit.Text(ui, parent, name, text, size, fontSize, offset, color, bold);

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
