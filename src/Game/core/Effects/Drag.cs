/*
 * Moves an object with the pointer through the press, drag and release handlers, each of which
 * also raises a list of callbacks. A press stores the grab offset and the return position that
 * later events rely on. DragSelection changes two steps: it corrects "bg" after each move and
 * drops the return on release.
 */
using System.Numerics;
using RunwayRivals.Engine.Input;
using RunwayRivals.Engine.Objects;

namespace RunwayRivals.Game.Core.Effects;

/// <summary>Follows the pointer while pressed and returns to where it was picked up on release.</summary>
public class Drag : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public readonly List<Action> ActionDownEvent = [];
    public readonly List<Action> ActionMoveEvent = [];
    public readonly List<Action> ActionUpEvent = [];
    public bool flag = true;
    public Vector2 pos;
    protected Vector2 Offset;

    protected override void Awake() => World.Input.MultiTouchEnabled = false;

    public void OnPointerDown(PointerEvent e)
    {
        // Keeps the grabbed point under the pointer: an object at 5 pressed at 4 stores 1, and a
        // pointer at 6 then puts it at 7.
        Offset = Transform.Position - e.WorldPosition;
        Raise(ActionDownEvent);
        pos = Transform.Position;
    }

    public void OnDrag(PointerEvent e)
    {
        Transform.Position = e.WorldPosition + Offset;
        // Runs before the move callbacks, so they see the corrected position.
        AfterMove();
        Raise(ActionMoveEvent);
    }

    public virtual void OnPointerUp(PointerEvent e)
    {
        Raise(ActionUpEvent);
        Transform.Position = pos;
    }

    protected virtual void AfterMove() { }

    protected static void Raise(List<Action> handlers)
    {
        // Iterates over a copy, so a callback may add or remove handlers without breaking the
        // loop.
        foreach (var h in handlers.ToArray()) h();
    }
}

/// <summary>A drag whose "bg" object rides a horizontal rail and stays where it is let go.</summary>
public sealed class DragSelection : Drag
{
    public const float RailLimit = 2.49f;
    public const float RailY = 1.06f;

    protected override void AfterMove()
    {
        var bg = World.Find("bg");
        if (bg == null) return;
        var p = bg.Transform.LocalPosition;
        bg.Transform.LocalPosition = new Vector2(Math.Clamp(p.X, -RailLimit, RailLimit), RailY);
    }

    public override void OnPointerUp(PointerEvent e) => Raise(ActionUpEvent);
}
