using System.Numerics;
using RunwayRivals.Engine.Objects;

namespace RunwayRivals.Engine.Tweening;

/// <summary>Tweens of position, scale and rotation, owned by the transform's object.</summary>
public static class TransformTweens
{
    /// <summary>Moves to a world position.</summary>
    public static Tween Move(this Transform t, Vector2 world, float duration) =>
        Vector(t, () => t.Position, v => t.Position = v, world, duration);

    public static Tween MoveX(this Transform t, float worldX, float duration) =>
        Number(t, () => t.Position.X, x => t.Position = t.Position with { X = x }, worldX, duration);

    public static Tween MoveY(this Transform t, float worldY, float duration) =>
        Number(t, () => t.Position.Y, y => t.Position = t.Position with { Y = y }, worldY, duration);

    /// <summary>Moves to a position relative to the parent.</summary>
    public static Tween MoveLocal(this Transform t, Vector2 local, float duration) =>
        Vector(t, () => t.LocalPosition, v => t.LocalPosition = v, local, duration);

    public static Tween MoveLocalX(this Transform t, float localX, float duration) =>
        Number(t, () => t.LocalPosition.X, x => t.LocalPosition = t.LocalPosition with { X = x }, localX, duration);

    public static Tween MoveLocalY(this Transform t, float localY, float duration) =>
        Number(t, () => t.LocalPosition.Y, y => t.LocalPosition = t.LocalPosition with { Y = y }, localY, duration);

    /// <summary>Scales uniformly to a local scale.</summary>
    public static Tween Scale(this Transform t, float scale, float duration) => t.Scale(new Vector2(scale, scale), duration);

    public static Tween Scale(this Transform t, Vector2 scale, float duration) =>
        Vector(t, () => t.LocalScale, v => t.LocalScale = v, scale, duration);

    public static Tween ScaleX(this Transform t, float x, float duration) =>
        Number(t, () => t.LocalScale.X, v => t.LocalScale = t.LocalScale with { X = v }, x, duration);

    public static Tween ScaleY(this Transform t, float y, float duration) =>
        Number(t, () => t.LocalScale.Y, v => t.LocalScale = t.LocalScale with { Y = v }, y, duration);

    /// <summary>Turns to a world rotation in degrees. Angles are not wrapped: 0 to 360 is one full turn.</summary>
    public static Tween RotateZ(this Transform t, float worldDegrees, float duration) =>
        Number(t, () => t.Rotation, v => t.Rotation = v, worldDegrees, duration);

    public static Tween RotateLocalZ(this Transform t, float localDegrees, float duration) =>
        Number(t, () => t.LocalRotation, v => t.LocalRotation = v, localDegrees, duration);

    /// <summary>
    /// Springs the scale toward scale + <paramref name="punch"/> and back, <paramref name="vibrato"/> half-swings
    /// dying away; <paramref name="elasticity"/> (0..1) is how far the swings go past the rest scale.
    /// </summary>
    public static Tween PunchScale(this Transform t, Vector2 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        t.GameObject.World.Tweens.Register(new OffsetTween(t.GameObject.World.Tweens,
            () => t.LocalScale, v => t.LocalScale = v, Punch(punch, vibrato, elasticity), duration, t.GameObject));

    public static Tween PunchPosition(this Transform t, Vector2 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        t.GameObject.World.Tweens.Register(new OffsetTween(t.GameObject.World.Tweens,
            () => t.LocalPosition, v => t.LocalPosition = v, Punch(punch, vibrato, elasticity), duration, t.GameObject));

    /// <summary>Shakes the local position randomly by up to <paramref name="strength"/>, calming down, and lands back where it was.</summary>
    public static Tween ShakePosition(this Transform t, float duration, float strength = 1f, int vibrato = 10)
    {
        var world = t.GameObject.World;
        // One random point per swing, chosen when the shake starts; the last is the rest position.
        var swings = Math.Max(2, (int)MathF.Round(Math.Max(vibrato, 1) * Math.Max(duration, 0.1f)));
        var points = new Vector2[swings + 1];
        return world.Tweens.Register(new OffsetTween(world.Tweens, () => t.LocalPosition, v => t.LocalPosition = v, progress =>
        {
            var at = progress * swings;
            var i = Math.Clamp((int)at, 0, swings - 1);
            return Vector2.Lerp(points[i], points[i + 1], at - i);
        }, duration, t.GameObject, () =>
        {
            for (var i = 1; i < swings; i++)
            {
                var angle = world.Random.Range(0f, MathF.Tau);
                var reach = strength * (1 - i / (float)swings) * world.Random.Range(0.5f, 1f);
                points[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach;
            }
        }));
    }

    private static Func<float, Vector2> Punch(Vector2 punch, int vibrato, float elasticity)
    {
        var swings = Math.Max(vibrato, 1);
        var back = Math.Clamp(elasticity, 0f, 1f);
        return progress =>
        {
            var wave = MathF.Sin(progress * swings * MathF.PI);
            if (wave < 0) wave *= back;
            return punch * (wave * (1 - progress));
        };
    }

    private static Tween Number(Transform t, Func<float> getter, Action<float> setter, float end, float duration) =>
        t.GameObject.World.Tweens.Animate<float, FloatMath>(getter, setter, end, duration, t.GameObject, null);

    private static Tween Vector(Transform t, Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        t.GameObject.World.Tweens.Animate<Vector2, Vector2Math>(getter, setter, end, duration, t.GameObject, null);
}
