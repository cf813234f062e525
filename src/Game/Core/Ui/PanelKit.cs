using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Ui;

namespace RunwayRivals.Game.Core.Ui;

/// <summary>The look every pop-up shares: cards with a ribbon title, close crosses, dimmers, plain text.</summary>
public static class PanelKit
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
}
