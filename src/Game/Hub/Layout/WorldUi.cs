using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core.Ui;

namespace RunwayRivals.Game.Hub.Layout;

/// <summary>
/// UI pieces laid out in world units (outside any canvas), for the hub's selection panel and versus screen,
/// whose rules give positions in world units. They draw on the UI layer with order 0, after the main canvas.
/// </summary>
public static class WorldUi
{
    /// <summary>Canvas units per world unit.</summary>
    public const float PixelsPerUnit = 96f;

    public static GameObject Node(GameObject parent, string name, Vector2 position, float scale = 1f)
    {
        var go = parent.CreateChild(name);
        go.Transform.LocalPosition = position;
        go.Transform.LocalScale = new Vector2(scale, scale);
        return go;
    }

    /// <summary>An image of a world-unit size; nine-slice borders keep their drawn thickness.</summary>
    public static Image Image(UiFactory ui, GameObject parent, string name, string? sprite, Vector2 size, Vector2 position, Color? color = null)
    {
        var image = ui.Image(parent, name, sprite, size, Anchors.Center, position, color);
        image.BorderScale = 1f / PixelsPerUnit;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A label sized in canvas units, scaled down into world units so text stays crisp.</summary>
    public static Label Label(UiFactory ui, GameObject parent, string name, string text, Vector2 position, Vector2 sizePx, float fontPx, Color? color = null)
    {
        var go = parent.CreateChild(name);
        go.Transform.LocalPosition = position;
        go.Transform.LocalScale = new Vector2(1f / PixelsPerUnit, 1f / PixelsPerUnit);
        go.AddComponent(new RectTransform { Size = sizePx });
        var label = go.AddComponent(new Label
        {
            Text = text,
            Font = ui.Bold,
            FontSize = fontPx,
            Color = color ?? Color.White,
            Alignment = TextAlign.Center,
            RaycastTarget = false,
        });
        return label;
    }
}
