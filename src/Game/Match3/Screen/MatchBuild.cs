/*
 * Carries the scene, the UI factory, the screen and the two canvases from builder to builder, so
 * each can parent its objects and hand the references back to the screen.
 */
using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Scenes;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core.Ui;

namespace RunwayRivals.Game.Match3.Screen;

/// <summary>What the match-three screen's builders share while the scene is laid out.</summary>
public sealed class MatchBuild
{
    public static readonly Color Plum = Color.Hex("#3A1240");
    public static readonly Color Gold = Color.Hex("#FFD45C");

    public required Scene Scene { get; init; }
    public required UiFactory Ui { get; init; }
    public required MatchScene Screen { get; init; }
    public required GameObject Canvas { get; init; }
    public required GameObject PopupCanvas { get; init; }

    /// <summary>A label in white with a plum outline, readable over any art.</summary>
    public Label Caption(GameObject parent, string name, string text, Vector2 size, float fontSize, Vector2? anchor = null, Vector2 offset = default, Color? color = null)
    {
        // The colour is nullable because a Color cannot be a constant default; null means white.
        var label = Ui.Label(parent, name, text, size, fontSize, color ?? Color.White, anchor, offset);
        label.Outline = new TextOutline(Plum, 6);
        label.BestFit = true;
        label.MaxFontSize = fontSize;
        // Long texts shrink on their one line down to 20, so fontSize should not be below that.
        label.MinFontSize = 20;
        label.Wrap = false;
        // Lets a press on a captioned button reach the button beneath.
        label.RaycastTarget = false;
        return label;
    }
}
