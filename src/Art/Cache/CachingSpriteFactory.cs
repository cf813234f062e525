using System.Diagnostics;
using System.Numerics;
using RunwayRivals.Art.Drawing;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Art.Cache;

/// <summary>
/// Turns a recipe into a sprite: from the disk cache when it holds a current copy, otherwise by drawing it and
/// keeping the result for the next run. Without a cache it only draws. A sprite with a cache behind it reads its
/// pixels from the file when first wanted and can drop them again (once they are on the GPU, say).
/// </summary>
public sealed class CachingSpriteFactory(ArtContext context, ArtDiskCache? cache)
{
    public ArtDiskCache? Cache { get; } = cache;

    /// <summary>The sprite, or null when drawing failed (the error is logged).</summary>
    public Sprite? Make(SpriteRecipe recipe)
    {
        if (Cache == null) return Draw(recipe, context);
        if (Cache.TryOpen(recipe.Path, () => Redraw(recipe), out var cached)) return cached;
        var sprite = Draw(recipe, context);
        if (sprite == null) return null;
        Cache.Save(sprite);
        var drawn = sprite.Texture;
        var (path, width, height) = (recipe.Path, drawn.Width, drawn.Height);
        var cache = Cache;
        var texture = new Texture(path, width, height, () => cache.TryReadPixels(path, width, height) ?? Redraw(recipe), drawn.Pixels)
        {
            Filter = drawn.Filter,
        };
        return new Sprite(sprite.Name, texture, sprite.Rect, sprite.Pivot, sprite.PixelsPerUnit, sprite.Border);
    }

    // A drawn sprite's rect is its whole texture, as stored; empty (shown transparent) when drawing fails.
    private byte[] Redraw(SpriteRecipe recipe) => Draw(recipe, context)?.Texture.Pixels ?? [];

    /// <summary>Draws a recipe without looking at any cache.</summary>
    public static Sprite? Draw(SpriteRecipe recipe, ArtContext context)
    {
        var watch = Stopwatch.StartNew();
        try
        {
            var texture = SkiaRaster.Render(recipe.Path, recipe.Width, recipe.Height, canvas => recipe.Draw(canvas, context));
            Log.Debug($"art: drew {recipe.Path} ({recipe.Width}x{recipe.Height}) in {watch.ElapsedMilliseconds} ms");
            if (recipe.Trim) return TrimmedSprite.From(recipe.Path, texture, recipe.Pivot ?? new Vector2(0.5f, 0.5f), recipe.PixelsPerUnit);
            return new Sprite(recipe.Path, texture, pivot: recipe.Pivot, pixelsPerUnit: recipe.PixelsPerUnit, border: recipe.Border);
        }
        catch (Exception e)
        {
            Log.Error($"art: drawing {recipe.Path} failed: {e}");
            return null;
        }
    }
}
