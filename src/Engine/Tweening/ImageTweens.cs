using RunwayRivals.Engine.Ui;

namespace RunwayRivals.Engine.Tweening;

/// <summary>Tweens of an image's fill, owned by its object.</summary>
public static class ImageTweens
{
    /// <summary>Fills to an amount (0..1; the image clamps, so overshooting eases rest at the ends).</summary>
    public static Tween FillTo(this Image image, float amount, float duration) =>
        image.World.Tweens.Animate<float, FloatMath>(() => image.FillAmount, a => image.FillAmount = a, amount, duration, image.GameObject, image);
}
