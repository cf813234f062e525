using System.Numerics;
using RunwayRivals.Engine;
using RunwayRivals.Engine.Assets;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Figure;
using RunwayRivals.Game.Painting.Painters;
using RunwayRivals.Game.Painting.Scribble;
using RunwayRivals.Game.Painting.SketchPad;

namespace RunwayRivals.Game.Painting.Face;

/// <summary>
/// Makes the five makeup layers of the player's figure paintable: child 0 of each layer becomes the layer painter
/// with its scribble controller, child 1 the stroke painter. Both canvases have the face picture's size and sit
/// where that picture would sit on the figure, so a canvas pixel lands on the face pixel it was painted from.
/// </summary>
public static class MakeupLayerSetup
{
    /// <summary>Painters show their canvas at 100 pixels per unit.</summary>
    private const float PainterPixelsPerUnit = 100f;

    /// <summary>Brush radius in canvas pixels: about the height of the lips.</summary>
    public const float BrushRadiusPixels = 22f;

    /// <summary>Sets up every layer and returns the scribble controllers in layer order (disabled until an item is chosen).</summary>
    public static IReadOnlyList<ScribbleImageController> Attach(PlayerFigure figure, World world, IAssetCatalogue assets, GameObject? tool)
    {
        var brush = BrushTextures.HardRound();
        var controllers = new List<ScribbleImageController>();
        foreach (var category in MakeupCategory.All)
        {
            var face = assets.GetSprite(category.SourcePath(1));
            var order = FigureLayout.MakeupLayers[category.Layer].Order;
            var layerPainter = Painter(figure.Painter(category.Layer, 0), face, brush, order);
            var strokePainter = Painter(figure.Painter(category.Layer, 1), face, brush, order);
            var controller = layerPainter.GameObject.AddComponent(new ScribbleImageController { tempPainter = strokePainter, Tool = tool });
            controller.Enabled = false;
            controllers.Add(controller);
        }
        return controllers;
    }

    /// <summary>Lets one layer take strokes, with the given item's face picture; the others stop listening.</summary>
    public static void Choose(IReadOnlyList<ScribbleImageController> layers, MakeupCategory category, Texture picture, string select)
    {
        foreach (var layer in layers) layer.Enabled = false;
        if (category.Layer < 0 || category.Layer >= layers.Count)
        {
            Log.Warning($"makeup layer {category.Layer} does not exist");
            return;
        }
        var chosen = layers[category.Layer];
        GameManager.Instance.val = category.SessionVal;
        chosen.select = select;
        chosen.ChangeScribbleTexture(picture);
        chosen.Enabled = true;
    }

    /// <summary>The pixels of a face picture as a texture of their own (sprites may live in a shared sheet).</summary>
    public static Texture PictureOf(Sprite sprite)
    {
        var r = sprite.Rect;
        var source = sprite.Texture;
        if (r.X == 0 && r.Y == 0 && r.Width == source.Width && r.Height == source.Height) return source;
        var px = new byte[r.Width * r.Height * 4];
        for (var y = 0; y < r.Height; y++)
            Array.Copy(source.Pixels, ((r.Y + y) * source.Width + r.X) * 4, px, y * r.Width * 4, r.Width * 4);
        return new Texture(sprite.Name, r.Width, r.Height, px);
    }

    private static RenderTexturePainter Painter(GameObject go, Sprite face, Texture brush, int order)
    {
        // The picture's centre relative to its pivot (the figure origin), in figure units.
        var size = face.Size;
        go.Transform.LocalPosition = new Vector2((0.5f - face.Pivot.X) * size.X, (0.5f - face.Pivot.Y) * size.Y);
        go.Transform.LocalScale = Vector2.One * (PainterPixelsPerUnit / face.PixelsPerUnit);
        return go.AddComponent(new RenderTexturePainter
        {
            useSourceTexSize = false,
            m_canvasWidth = face.Rect.Width,
            m_canvasHeight = face.Rect.Height,
            paintType = RenderTexturePainter.PaintType.Scribble,
            useVectorGraphic = true,
            penTex = brush,
            brushScale = BrushRadiusPixels * 2f / brush.Width,
            isAutoInit = true,
            m_SortingLayerName = "Default",
            m_SortingOrder = order,
        });
    }
}
