using System.Numerics;
using RunwayRivals.Engine.Objects;

namespace RunwayRivals.Engine.Input;

/// <summary>What a pointer handler learns about the press, drag or release.</summary>
public sealed class PointerEvent
{
    public int PointerId { get; init; }
    /// <summary>Reference canvas units, origin top left, y down.</summary>
    public Vector2 ScreenPosition { get; internal set; }
    public Vector2 WorldPosition { get; internal set; }
    public Vector2 PressScreenPosition { get; internal set; }
    public Vector2 PressWorldPosition { get; internal set; }
    /// <summary>Movement since the last event, in world units.</summary>
    public Vector2 WorldDelta { get; internal set; }
    /// <summary>Movement since the last event, in screen units (y down).</summary>
    public Vector2 ScreenDelta { get; internal set; }
    /// <summary>The object the press landed on (before bubbling).</summary>
    public GameObject? HitObject { get; internal set; }
    public bool Dragging { get; internal set; }
    /// <summary>False once the press turned into a drag or was handed to a scroller.</summary>
    public bool EligibleForClick { get; set; } = true;
}

public interface IPointerDownHandler { void OnPointerDown(PointerEvent e); }
public interface IPointerUpHandler { void OnPointerUp(PointerEvent e); }
public interface IPointerClickHandler { void OnPointerClick(PointerEvent e); }
public interface IBeginDragHandler { void OnBeginDrag(PointerEvent e); }
public interface IDragHandler { void OnDrag(PointerEvent e); }
public interface IEndDragHandler { void OnEndDrag(PointerEvent e); }

/// <summary>Receives typed text and keys while it has the keyboard focus.</summary>
public interface IKeyboardReceiver
{
    void OnText(string text);
    void OnKey(Key key);
    void OnFocusLost();
}

/// <summary>Something the pointer can land on: a drawn UI element or a sprite collider.</summary>
public interface IPointerTarget
{
    GameObject GameObject { get; }
    /// <summary>Sort key (layer, order) as drawn; higher is nearer the viewer.</summary>
    long SortKey { get; }
    bool Hits(Vector2 world);
}

/// <summary>Marks components that can become the "currently selected" object when pressed (buttons, fields).</summary>
public interface ISelectable
{
    bool IsInteractable { get; }
}

public enum Key
{
    None, Enter, Escape, Backspace, Delete, Tab, Space, Left, Right, Up, Down, Home, End,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    LeftShift, RightShift, LeftControl, RightControl,
}
