/*
 * Buffers what the host feeds in between frames and turns it into per-frame state and handler
 * calls when Process runs. Process publishes scroll, keys and text, replays the pointer samples in
 * order through Apply, and lastly hands text and keys to the focused receiver. Apply compares each
 * sample with the stored state of its pointer and chooses Press, Move or Release. Press finds the
 * receiving objects once by hit test and bubbling; Move and Release keep using them, so a drag
 * stays with its target after the pointer has left it.
 */
using System.Numerics;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Ui;

namespace RunwayRivals.Engine.Input;

/// <summary>
/// Routes the pointer (the mouse is the finger) and the keyboard. The host, or a script, sets the pointer state
/// each frame; presses go to the top-most UI element or sprite collider, bubbling up to the first object that handles them.
/// </summary>
public sealed class InputSystem
{
    /// <summary>Movement in reference canvas units before a press becomes a drag.</summary>
    public const float DragThreshold = 14f;

    private readonly World _world;
    private readonly Dictionary<int, PointerState> _pointers = [];
    /// <summary>
    /// Holds a list rather than the latest state, so a press and a release fed within one frame are
    /// both carried out.
    /// </summary>
    private readonly List<(int Id, Vector2 Screen, bool Down)> _samples = [];
    private readonly HashSet<Key> _held = [];
    private readonly HashSet<Key> _pressedThisFrame = [];
    private readonly List<Key> _pendingKeys = [];
    private string _pendingText = "";
    private IKeyboardReceiver? _focus;

    internal InputSystem(World world) => _world = world;

    /// <summary>When off (the default on the splash), a second simultaneous pointer is ignored.</summary>
    public bool MultiTouchEnabled { get; set; } = true;

    /// <summary>The selectable object pressed last ("currently selected"), or null.</summary>
    public GameObject? CurrentSelected { get; set; }

    public Vector2 PointerScreen { get; private set; }
    /// <summary>
    /// Converted anew on each read, so it follows the camera even when the pointer rests.
    /// </summary>
    public Vector2 PointerWorld => _world.Camera.ScreenToWorld(PointerScreen);
    /// <summary>
    /// This and the two flags below follow pointer 0 only. After a press and release in one frame
    /// both flags are true while this is already false.
    /// </summary>
    public bool PointerHeld { get; private set; }
    public bool PointerPressedThisFrame { get; private set; }
    public bool PointerReleasedThisFrame { get; private set; }
    public float ScrollDelta { get; private set; }
    private float _pendingScroll;

    /// <summary>Text typed this frame.</summary>
    public string TextThisFrame { get; private set; } = "";

    public IKeyboardReceiver? Focus
    {
        get => _focus;
        set
        {
            if (_focus == value) return;
            var old = _focus;
            // Stored before the old receiver is told, so its OnFocusLost already sees the new
            // focus. The new receiver gets no call.
            _focus = value;
            old?.OnFocusLost();
        }
    }

    // ----- fed by the host -----

    /// <summary>Sets where a pointer is and whether it is down; applied at the next frame's input step, in order.</summary>
    public void SetPointer(Vector2 screen, bool down, int pointerId = 0) => _samples.Add((pointerId, screen, down));

    public void SetScroll(float delta) => _pendingScroll += delta;

    public void PushKey(Key key) => _pendingKeys.Add(key);

    /// <summary>
    /// Takes effect at once, unlike PushKey, and does not mark the key as pressed this frame.
    /// </summary>
    public void SetKeyHeld(Key key, bool held)
    {
        if (held) _held.Add(key);
        else _held.Remove(key);
    }

    public void PushText(string text) => _pendingText += text;

    // ----- read by the game -----

    public bool IsKeyPressed(Key key) => _pressedThisFrame.Contains(key);
    public bool IsKeyHeld(Key key) => _held.Contains(key);

    /// <summary>True while the pointer is pressed on a UI element.</summary>
    public bool IsPointerOverUi(int pointerId = 0) =>
        _pointers.TryGetValue(pointerId, out var p) && p.Down && p.Event.HitObject?.GetComponent<Graphic>() != null;

    internal void Process()
    {
        PointerPressedThisFrame = false;
        PointerReleasedThisFrame = false;
        ScrollDelta = _pendingScroll;
        _pendingScroll = 0;
        _pressedThisFrame.Clear();
        // Keys and text are published before the pointer samples, so pointer handlers can already
        // read them.
        foreach (var k in _pendingKeys) _pressedThisFrame.Add(k);
        TextThisFrame = _pendingText;

        // Copied and cleared first, so a sample that a handler adds waits for the next frame
        // instead of changing the list being walked.
        var samples = _samples.ToArray();
        _samples.Clear();
        foreach (var (id, screen, down) in samples) Apply(id, screen, down);

        var keys = _pendingKeys.ToArray();
        _pendingKeys.Clear();
        var text = _pendingText;
        _pendingText = "";
        // Checked after the pointer samples, so a press that moves the focus sends this frame's
        // typing to the new receiver. Without a focus the input is dropped, not saved up.
        if (_focus != null)
        {
            if (text.Length > 0) _focus.OnText(text);
            // OnText or an earlier OnKey may change or clear the focus, so it is read again for
            // each key.
            foreach (var k in keys) _focus?.OnKey(k);
        }
    }

    private void Apply(int id, Vector2 screen, bool down)
    {
        if (!_pointers.TryGetValue(id, out var state))
        {
            state = new PointerState(id);
            _pointers[id] = state;
        }
        // Pointer 0 is never turned away here. An ignored pointer's state stays untouched, so if
        // it is still down once the other has lifted, its next sample counts as a new press.
        if (!MultiTouchEnabled && id != 0 && _pointers.Any(p => p.Key != id && p.Value.Down)) return;

        if (id == 0) PointerScreen = screen;
        var world = _world.Camera.ScreenToWorld(screen);
        var e = state.Event;
        // Both deltas need the previous positions, so they come before the overwrite.
        e.ScreenDelta = screen - e.ScreenPosition;
        e.WorldDelta = world - e.WorldPosition;
        e.ScreenPosition = screen;
        e.WorldPosition = world;

        // A down sample at an unchanged position still goes to Move, so a running drag gets OnDrag
        // for it. An up sample on a raised pointer only updates positions.
        if (down && !state.Down) Press(state, screen, world);
        else if (down && state.Down) Move(state);
        else if (!down && state.Down) Release(state);
    }

    private void Press(PointerState s, Vector2 screen, Vector2 world)
    {
        s.Down = true;
        if (s.Id == 0) { PointerHeld = true; PointerPressedThisFrame = true; }
        // A fresh event for each press keeps drag and click flags of the last one from leaking in.
        var e = s.Event = new PointerEvent
        {
            PointerId = s.Id,
            ScreenPosition = screen,
            WorldPosition = world,
            PressScreenPosition = screen,
            PressWorldPosition = world,
        };
        var hit = HitTest(world);
        e.HitObject = hit?.GameObject;
        // Each kind of handler is looked up separately. Pressing a label inside a button inside a
        // scrolling list can give the click to the button and the drag to the list.
        s.DownTarget = Bubble<IPointerDownHandler>(e.HitObject);
        s.ClickTarget = Bubble<IPointerClickHandler>(e.HitObject);
        s.DragTarget = BubbleAny(e.HitObject, typeof(IDragHandler), typeof(IBeginDragHandler));
        s.UpTarget = Bubble<IPointerUpHandler>(e.HitObject);

        var selectable = BubbleSelectable(e.HitObject);
        CurrentSelected = selectable;
        // Pressing elsewhere, empty space included, takes the focus from a component. This happens
        // before OnPointerDown, so a handler that sets the focus there keeps it.
        if (_focus is Component fc && fc.GameObject != selectable) Focus = null;

        Send<IPointerDownHandler>(s.DownTarget, h => h.OnPointerDown(e));
    }

    private void Move(PointerState s)
    {
        var e = s.Event;
        // From a press at (100, 100), a sample at (110, 109) is about 13.5 away and starts
        // nothing; (110, 110) is about 14.1 away and sends OnBeginDrag, then OnDrag. Without a
        // drag target, distance never cancels the click.
        if (!e.Dragging && s.DragTarget != null && Vector2.Distance(e.ScreenPosition, e.PressScreenPosition) >= DragThreshold)
        {
            e.Dragging = true;
            e.EligibleForClick = false;
            Send<IBeginDragHandler>(s.DragTarget, h => h.OnBeginDrag(e));
        }
        if (e.Dragging) Send<IDragHandler>(s.DragTarget, h => h.OnDrag(e));
    }

    private void Release(PointerState s)
    {
        s.Down = false;
        if (s.Id == 0) { PointerHeld = false; PointerReleasedThisFrame = true; }
        var e = s.Event;
        // Counts the movement of the release sample itself, so a quick flick with no samples in
        // between still begins, drags and ends.
        Move(s);
        Send<IPointerUpHandler>(s.UpTarget, h => h.OnPointerUp(e));
        if (e.Dragging)
        {
            Send<IEndDragHandler>(s.DragTarget, h => h.OnEndDrag(e));
        }
        else if (e.EligibleForClick && s.ClickTarget != null)
        {
            // The click needs the release to bubble to the same object, not to hit the same child.
            // The test runs after OnPointerUp and so sees what that handler changed.
            var releaseHit = HitTest(e.WorldPosition)?.GameObject;
            if (Bubble<IPointerClickHandler>(releaseHit) == s.ClickTarget)
                Send<IPointerClickHandler>(s.ClickTarget, h => h.OnPointerClick(e));
        }
        s.DownTarget = s.ClickTarget = s.DragTarget = s.UpTarget = null;
    }

    /// <summary>The top-most pointer target under a world point, or null.</summary>
    public IPointerTarget? HitTest(Vector2 world)
    {
        IPointerTarget? best = null;
        long bestKey = long.MinValue;
        var bestOrder = -1;
        foreach (var go in _world.Objects)
        {
            if (go.IsDestroyed || !go.ActiveInHierarchy) continue;
            var comps = go.Components;
            for (var i = 0; i < comps.Count; i++)
            {
                if (comps[i] is not IPointerTarget target || !comps[i].Enabled) continue;
                if (target is Graphic g && !g.RaycastTarget) continue;
                var key = target.SortKey;
                // The higher SortKey wins, then the higher OrderIndex; on a full tie, as between
                // two targets on one object, the later component wins. Losers are skipped before
                // the group and shape tests.
                if (key < bestKey || (key == bestKey && go.OrderIndex < bestOrder)) continue;
                if (!CanvasGroup.RaycastsAllowed(go) || !target.Hits(world)) continue;
                best = target;
                bestKey = key;
                bestOrder = go.OrderIndex;
            }
        }
        return best;
    }

    /// <summary>First object from <paramref name="start"/> upwards that has a component of type T.</summary>
    public static GameObject? Bubble<T>(GameObject? start) where T : class
    {
        for (var t = start?.Transform; t != null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<T>() != null) return t.GameObject;
        }
        return null;
    }

    private static GameObject? BubbleAny(GameObject? start, params Type[] types)
    {
        for (var t = start?.Transform; t != null; t = t.Parent)
        {
            foreach (var c in t.GameObject.Components)
            {
                foreach (var type in types)
                {
                    if (type.IsInstanceOfType(c)) return t.GameObject;
                }
            }
        }
        return null;
    }

    private static GameObject? BubbleSelectable(GameObject? start)
    {
        var go = Bubble<ISelectable>(start);
        // A nearest selectable that is not interactable gives null; the search does not go on to
        // its parents.
        return go != null && go.GetComponent<ISelectable>()!.IsInteractable ? go : null;
    }

    private void Send<T>(GameObject? target, Action<T> call) where T : class
    {
        if (target == null || target.IsDestroyed) return;
        // Handlers run from a copy, since one may add or remove components. Enabled is read just
        // before each call, so a handler can switch off those after it, and a logged failure does
        // not stop the rest.
        foreach (var h in target.GetComponents<T>().ToArray())
        {
            if (h is Component { Enabled: false }) continue;
            try
            {
                call(h);
            }
            catch (Exception ex) when (!_world.RethrowExceptions)
            {
                Log.Error($"{typeof(T).Name} on {target.Name} failed: {ex}");
            }
        }
    }

    private sealed class PointerState(int id)
    {
        public int Id { get; } = id;
        public bool Down;
        public PointerEvent Event = new() { PointerId = id };
        public GameObject? DownTarget, ClickTarget, DragTarget, UpTarget;
    }
}
