using System.Numerics;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Game.Painting.Painters;

namespace RunwayRivals.Game.Painting.Checkers;

/// <summary>
/// The completion checker of the second painter on the same object. A painter drawing on an interface image
/// works in canvas units, a hundred to a world unit, so its sizes are a hundred times larger.
/// </summary>
public sealed class PainterProgressChecker : CompletionChecker
{
    public PainterCheckData? checkData;

    private Painter? _painter;

    private Painter? Owner => _painter ??= GetComponent<Painter>();

    protected override ScribbleCheckData? Data { get => checkData; set => checkData = value as PainterCheckData; }

    protected override (Texture? Brush, float Scale)? PainterBrush => Owner == null ? null : (Owner.penTex, Owner.brushScale);

    protected override float UnitFactor => Owner?.m_isUGUI == true ? 100f : 1f;

    protected override ScribbleCheckData NewData(Vector2 grid, List<Vector2> points) => new PainterCheckData { gridSize = grid, checkPoints = points };
}
