using RunwayRivals.Engine.Input;
using RunwayRivals.Engine.Objects;

namespace RunwayRivals.Game.Match3.Screen;

/// <summary>
/// Turns presses on the board into swaps: drag a piece onto a neighbour, or tap two neighbours one after the
/// other. Tapping a piece that is not a neighbour picks it instead.
/// </summary>
public sealed class BoardInput : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>How far a drag goes, in board cells, before it counts as a swipe toward a neighbour.</summary>
    public const float SwipeCells = 0.4f;

    public BoardView? View;
    /// <summary>Asked to play a swap; answers whether it was taken (the screen may be busy).</summary>
    public Func<Cell, Cell, bool>? Swap;
    /// <summary>Whether the board takes presses at all now.</summary>
    public Func<bool>? Accepting;
    /// <summary>Called on every press that picks a piece.</summary>
    public Action? Picked;

    private Cell? _selected;
    private Cell? _pressed;
    private bool _swiped;

    public Cell? Selected => _selected;

    public void Clear()
    {
        _selected = null;
        _pressed = null;
        View?.Select(null);
    }

    public void OnPointerDown(PointerEvent e)
    {
        _swiped = false;
        _pressed = null;
        if (View == null || Accepting?.Invoke() == false) return;
        var cell = View.CellAt(e.WorldPosition);
        if (cell is not { } c) return;
        if (_selected is { } s && s.IsNeighbourOf(c))
        {
            // The second tap of two neighbours.
            _swiped = true;
            Clear();
            Swap?.Invoke(s, c);
            return;
        }
        _pressed = c;
        _selected = c;
        View.Select(c);
        Picked?.Invoke();
    }

    public void OnDrag(PointerEvent e)
    {
        if (_swiped || _pressed is not { } start || View == null) return;
        var delta = e.WorldPosition - e.PressWorldPosition;
        var cellWorld = BoardView.CellSize * View.Transform.LossyScale.X;
        if (delta.Length() < SwipeCells * cellWorld) return;
        var to = MathF.Abs(delta.X) > MathF.Abs(delta.Y)
            ? start with { Col = start.Col + Math.Sign(delta.X) }
            : start with { Row = start.Row - Math.Sign(delta.Y) };
        _swiped = true;
        Clear();
        if (to.Row >= 0 && to.Row < View.Rows && to.Col >= 0 && to.Col < View.Cols) Swap?.Invoke(start, to);
    }

    public void OnPointerUp(PointerEvent e) => _pressed = null;
}
