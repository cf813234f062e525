using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Ui;

namespace RunwayRivals.Engine.Tweening;

/// <summary>Tweens of a user-interface element's colour (images, labels), owned by its object.</summary>
public static class GraphicTweens
{
    /// <summary>Changes only the alpha of the colour.</summary>
    public static Tween Fade(this Graphic g, float alpha, float duration) =>
        g.World.Tweens.Animate<float, FloatMath>(() => g.Color.A, a => g.Color = g.Color.WithAlpha(a), alpha, duration, g.GameObject, g);

    public static Tween ColorTo(this Graphic g, Color color, float duration) =>
        g.World.Tweens.Animate<Color, ColorMath>(() => g.Color, c => g.Color = c, color, duration, g.GameObject, g);
}
