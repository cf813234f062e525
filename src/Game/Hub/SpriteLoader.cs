using RunwayRivals.Engine;
using RunwayRivals.Engine.Assets;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Ui;

namespace RunwayRivals.Game.Hub;

/// <summary>Loads a sprite by path into whatever draws on an object: a UI image or a sprite renderer.</summary>
public static class SpriteLoader
{
    public static void Load(World world, GameObject? target, string path)
    {
        if (target == null) return;
        var sprite = world.Assets.GetSprite(path);
        if (target.GetComponent<Image>() is { } image) image.Sprite = sprite;
        else if (target.GetComponent<SpriteRenderer>() is { } renderer) renderer.Sprite = sprite;
    }

    /// <summary>The name of the sprite an object draws now, or empty.</summary>
    public static string NameOf(GameObject? target) =>
        target?.GetComponent<Image>()?.Sprite?.Name ?? target?.GetComponent<SpriteRenderer>()?.Sprite?.Name ?? "";
}
