using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Game.Painting.Face;
using RunwayRivals.Game.Painting.Scribble;
using RunwayRivals.Game.Styling.Session;

namespace RunwayRivals.Game.Styling.Makeup;

/// <summary>
/// A makeup item button of a painted layer: pressing it hands the item's full-face picture to its layer's
/// scribble controller. The picture is fetched on first press, so opening the screen does not draw them all.
/// </summary>
public sealed class MakeupItemButton : Component
{
    public ScribbleImageController? Controller;
    public string? SourcePath;

    private Texture? _texture;

    public Texture? Texture
    {
        get
        {
            if (_texture == null && SourcePath != null && World.Assets.FindSprite(SourcePath) is { } sprite)
                _texture = MakeupLayerSetup.PictureOf(sprite);
            return _texture;
        }
    }

    public void ChangeScribbleTexture()
    {
        var screen = World.FindObjectOfType<GamePlay_Script>();
        if (screen == null)
        {
            Controller?.ChangeScribbleTexture(Texture);
            return;
        }
        screen.ChooseMakeupItem(Controller, GameObject, Texture);
    }
}
