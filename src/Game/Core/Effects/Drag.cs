/*
 * Moves an object with the pointer by keeping the grab offset taken on press, and runs the press,
 * move and release callbacks around those steps.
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
        Offset = Transform.Position - e.WorldPosition;
        Raise(ActionDownEvent);
        // Recorded after the press callbacks, so one that moves the object also changes where
        // release returns it.
        pos = Transform.Position;
    }

    public void OnDrag(PointerEvent e)
    {
        Transform.Position = e.WorldPosition + Offset;
        AfterMove();
        Raise(ActionMoveEvent);
    }

    public virtual void OnPointerUp(PointerEvent e)
    {
        // Callbacks run before the return, so they still see the drop position.
        Raise(ActionUpEvent);
        Transform.Position = pos;
    }

    protected virtual void AfterMove() { }

    protected static void Raise(List<Action> handlers)
    {
        // Loops over a copy, so a callback may add or remove entries.
        foreach (var h in handlers.ToArray()) h();
    }
}
