/*
 * Supplies the add, subtract and scale steps from which ValueTween computes start + (end - start)
 * * eased, called statically through its type parameter, so no instance is needed.
 */
using System.Numerics;
using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Engine.Tweening;

/// <summary>The arithmetic a value tween needs of the type it animates.</summary>
internal interface ITweenMath<T>
{
    static abstract T Add(T a, T b);
    static abstract T Subtract(T a, T b);
    /// <summary>
    /// The factor can pass 1: an incremental tween sends loop + eased, such as 2.5 for loop 2 at
    /// 0.5.
    /// </summary>
    static abstract T Scale(T a, float s);
}

internal readonly struct FloatMath : ITweenMath<float>
{
    public static float Add(float a, float b) => a + b;
    public static float Subtract(float a, float b) => a - b;
    public static float Scale(float a, float s) => a * s;
}

internal readonly struct Vector2Math : ITweenMath<Vector2>
{
    public static Vector2 Add(Vector2 a, Vector2 b) => a + b;
    public static Vector2 Subtract(Vector2 a, Vector2 b) => a - b;
    public static Vector2 Scale(Vector2 a, float s) => a * s;
}

internal readonly struct ColorMath : ITweenMath<Color>
{
    public static Color Add(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);
    /// <summary>
    /// Differences must keep their sign: fading alpha from 1 to 0 needs -1 here, so clamping would
    /// stop the fade.
    /// </summary>
    public static Color Subtract(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);
    public static Color Scale(Color a, float s) => new(a.R * s, a.G * s, a.B * s, a.A * s);
}
