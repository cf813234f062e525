/*
 * Supplies the shared rubbing checker with check data from a public field and brush measurements
 * from the painter beside it.
 */
using System.Numerics;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Game.Painting.Painters;

namespace RunwayRivals.Game.Painting.Checkers;

/// <summary>The completion checker of a render-texture painter on the same object.</summary>
public sealed class PaintCompleteChecker : CompletionChecker
{
    public ScribbleCheckData? checkData;

    private RenderTexturePainter? _painter;

    protected override ScribbleCheckData? Data { get => checkData; set => checkData = value; }

    protected override (Texture? Brush, float Scale)? PainterBrush
    {
        get
        {
            _painter ??= GetComponent<RenderTexturePainter>();
            // Null makes Reset leave m_lerpSize as it was. Reset is the only reader, so a new
            // brush or scale changes the rubbing reach only after another Reset.
            return _painter == null ? null : (_painter.penTex, _painter.brushScale);
        }
    }

    protected override ScribbleCheckData NewData(Vector2 grid, List<Vector2> points) => new() { gridSize = grid, checkPoints = points };
}
