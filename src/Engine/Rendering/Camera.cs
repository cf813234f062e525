using System.Numerics;

namespace RunwayRivals.Engine.Rendering;

/// <summary>
/// Orthographic camera over a 9:16 portrait view. Screen coordinates here are reference canvas units
/// (1080 x 1920, origin top left, y down); the host maps window pixels to them.
/// </summary>
public sealed class Camera
{
    public const float DefaultHalfHeight = 10f;
    public const float ReferenceWidth = 1080f;
    public const float ReferenceHeight = 1920f;

    public Vector2 Position { get; set; }
    public float HalfHeight { get; set; } = DefaultHalfHeight;
    public float HalfWidth => HalfHeight * ReferenceWidth / ReferenceHeight;
    public Color Background { get; set; } = Color.Black;

    /// <summary>Reference canvas units per world unit (96 at the default half-height).</summary>
    public float UnitsPerWorld => ReferenceHeight / (2 * HalfHeight);

    public Vector2 ScreenToWorld(Vector2 screen) =>
        new(Position.X + (screen.X - ReferenceWidth / 2) / UnitsPerWorld,
            Position.Y - (screen.Y - ReferenceHeight / 2) / UnitsPerWorld);

    public Vector2 WorldToScreen(Vector2 world) =>
        new(ReferenceWidth / 2 + (world.X - Position.X) * UnitsPerWorld,
            ReferenceHeight / 2 - (world.Y - Position.Y) * UnitsPerWorld);

    public WorldRect VisibleRect => new(Position.X - HalfWidth, Position.Y - HalfHeight, Position.X + HalfWidth, Position.Y + HalfHeight);
}
