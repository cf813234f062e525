/*
 * Describes three splash images to the sprite table, each as a name, a pixel size and a drawing
 * callback. The backdrop and logo are drawn by their own classes, the glow here.
 */
using RunwayRivals.Art.Drawing;
using SkiaSharp;

namespace RunwayRivals.Art.Splash;

/// <summary>The splash and loading screens' art: the full-screen backdrop, the logo and the glow behind it.</summary>
public static class SplashArt
{
    public const int ScreenWidth = 1080;
    public const int ScreenHeight = 1920;

    /// <summary>
    /// A recipe's size and the size its callback draws at must agree, so change both together.
    /// </summary>
    public static void Register(SpriteTable table)
    {
        table.Add(new SpriteRecipe("Splash/Background", ScreenWidth, ScreenHeight, (c, _) => SplashBackground.Draw(c, ScreenWidth, ScreenHeight)));
        table.Add(new SpriteRecipe("Splash/Title", SplashTitle.Width, SplashTitle.Height, SplashTitle.Draw));
        table.Add(new SpriteRecipe("Splash/Glow", 512, 512, (c, _) => DrawGlow(c, 512)));
    }

    private static void DrawGlow(SKCanvas c, int size)
    {
        // The gradient's radius is half the square, so alpha reaches 0 at the edges and the
        // corners stay clear.
        var r = size / 2f;
        using var shader = SKShader.CreateRadialGradient(new SKPoint(r, r), r,
        [
            SKColors.White.WithAlpha(235), SKColor.Parse("#FFE0F0").WithAlpha(190), SKColor.Parse("#FFA6D4").WithAlpha(105),
            SKColor.Parse("#E77AD8").WithAlpha(40), SKColor.Parse("#C060E0").WithAlpha(0),
        ], [0f, 0.2f, 0.45f, 0.72f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader, IsDither = true };
        c.DrawRect(0, 0, size, size, paint);
    }
}
