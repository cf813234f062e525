using System.Numerics;
using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Engine.Ui;

/// <summary>A copy of the element drawn first, offset in canvas units (y up) and in its own colour.</summary>
public readonly record struct DropShadow(Color Color, Vector2 Offset);

/// <summary>Copies of a label's text drawn first around it, <paramref name="Width"/> canvas units out, so text reads over busy art.</summary>
public readonly record struct TextOutline(Color Color, float Width);
