using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Scenes;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core.Ui;

namespace RunwayRivals.Game.WinLose;

/// <summary>What the rewards screen's builders share while the scene is laid out.</summary>
public sealed class WinLoseBuild
{
    public static readonly Color Gold = Color.Hex("#FFD45C");
    public static readonly Color Plum = Color.Hex("#3A1240");

    public required Scene Scene { get; init; }
    public required UiFactory Ui { get; init; }
    public required Script_WinLose Screen { get; init; }
    /// <summary>The screen's main canvas.</summary>
    public required GameObject Canvas { get; init; }
    /// <summary>The canvas above it for pop-ups.</summary>
    public required GameObject PopupCanvas { get; init; }
    public required GameObject Sounds { get; init; }

    /// <summary>A label in white with a plum outline, readable over any art.</summary>
    public Label Caption(GameObject parent, string name, string text, Vector2 size, float fontSize, Vector2? anchor = null, Vector2 offset = default, Color? color = null)
    {
        var label = Ui.Label(parent, name, text, size, fontSize, color ?? Color.White, anchor, offset);
        label.Outline = new TextOutline(Plum, 5);
        label.BestFit = true;
        label.MaxFontSize = fontSize;
        label.Wrap = false;
        return label;
    }

    /// <summary>A button whose face is a sprite with an icon on the left and a caption; the handler is bound by method.</summary>
    public Button IconButton(GameObject parent, string name, string sprite, string icon, string caption, Vector2 size, Action onClick, Vector2 offset, float fontSize = 54)
    {
        var image = Ui.Image(parent, name, sprite, size, Anchors.Center, offset);
        var button = image.GameObject.AddComponent<Button>();
        button.OnClick.Add(onClick);
        var iconSize = size.Y * 0.62f;
        Ui.Image(image.GameObject, "Icon", icon, new Vector2(iconSize, iconSize), Anchors.Left, new Vector2(iconSize / 2 + 26, 6)).RaycastTarget = false;
        var label = Caption(image.GameObject, "Text", caption, new Vector2(size.X - iconSize - 60, size.Y - 30), fontSize, Anchors.Center, new Vector2(iconSize / 2 + 4, 6));
        label.RaycastTarget = false;
        return button;
    }
}
