using System.Numerics;
using SkiaSharp;

namespace RunwayRivals.Art.Drawing;

/// <summary>
/// How to paint one sprite: its pixel size, where its pivot and nine-slice borders sit, and the code that draws it.
/// With <c>Trim</c> the transparent margin is cut away after drawing and the pivot moved so the art stays where it was.
/// </summary>
public sealed record SpriteRecipe(
    string Path,
    int Width,
    int Height,
    Action<SKCanvas, ArtContext> Draw,
    Vector4 Border = default,
    Vector2? Pivot = null,
    float PixelsPerUnit = SpriteRecipe.CanvasPixelsPerUnit,
    bool Trim = false)
{
    /// <summary>At the default camera one world unit is 96 canvas units, so a sprite renderer shows the art at its pixel size.</summary>
    public const float CanvasPixelsPerUnit = 96f;
}
