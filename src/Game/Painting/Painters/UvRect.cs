using System.Numerics;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Rendering.TextureOps;

namespace RunwayRivals.Game.Painting.Painters;

/// <summary>A rectangle of texture coordinates; contains its left and top edges.</summary>
public readonly record struct UvRect(float X, float Y, float Width, float Height)
{
    public bool Contains(Vector2 p) => p.X >= X && p.X < X + Width && p.Y >= Y && p.Y < Y + Height;
}
