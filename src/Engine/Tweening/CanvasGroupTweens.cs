using RunwayRivals.Engine.Ui;

namespace RunwayRivals.Engine.Tweening;

/// <summary>Tweens of a canvas group, owned by its object.</summary>
public static class CanvasGroupTweens
{
    /// <summary>Fades the whole subtree the group covers.</summary>
    public static Tween Fade(this CanvasGroup g, float alpha, float duration) =>
        g.World.Tweens.Animate<float, FloatMath>(() => g.Alpha, a => g.Alpha = a, alpha, duration, g.GameObject, g);
}
