using System.Numerics;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Input;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Engine.Ui;

/// <summary>How content behaves at its ends.</summary>
public enum ScrollMovement
{
    /// <summary>Content can be pulled past its ends and springs back.</summary>
    Elastic,
    /// <summary>Content stops at its ends.</summary>
    Clamped,
}

/// <summary>
/// Moves a content rect behind a clipped viewport: dragged by the pointer (a press on a button inside that turns into a drag
/// scrolls instead of clicking), flung with inertia, and scrolled by the mouse wheel.
/// Normalized positions run from 0 at the left and bottom to 1 at the right and top.
/// </summary>
public sealed class ScrollView : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private const float StopSpeed = 1f;
    private const float VisibleTolerance = 0.5f;
    private const float BoundsTolerance = 0.001f;

    private RectTransform? _viewport;
    private bool _dragging;
    private int _dragPointer = -1;
    private Vector2 _pointerStart;
    private Vector2 _contentStart;
    private Vector2 _previousContentMin;
    private Vector2? _lastReported;
    private Vector2 _velocity;

    /// <summary>The moving rect; its children are the scrolled items.</summary>
    public RectTransform? Content { get; set; }

    /// <summary>The visible window (clipped); this object's own rect when unset.</summary>
    public RectTransform? Viewport
    {
        get => _viewport;
        set
        {
            _viewport = value;
            if (value != null && value.GameObject.GetComponent<RectClip>() == null) value.GameObject.AddComponent<RectClip>();
        }
    }

    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;
    public ScrollMovement Movement { get; set; } = ScrollMovement.Elastic;

    /// <summary>Time, in seconds, content takes to spring back after being pulled past an end.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>Fraction of the fling speed left after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units moved per notch of the mouse wheel.</summary>
    public float WheelSensitivity { get; set; } = 80f;

    /// <summary>Current speed of the content in viewport units per second.</summary>
    public Vector2 Velocity => _velocity;

    public bool IsDragging => _dragging;

    /// <summary>Raised with the normalized position whenever the content moved.</summary>
    public event Action<Vector2>? OnValueChanged;

    private RectTransform ViewRect => _viewport ?? GameObject.GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();

    /// <summary>(x, y), 0 = left / bottom, 1 = right / top.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            SetNormalized(0, value.X);
            SetNormalized(1, value.Y);
        }
    }

    public float HorizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(0, value);
    }

    public float VerticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(1, value);
    }

    /// <summary>Stops a fling or spring-back in progress.</summary>
    public void StopMovement() => _velocity = Vector2.Zero;

    /// <summary>
    /// Moves the content the least distance that shows a descendant of it wholly inside the viewport (one larger than
    /// the viewport is aligned to the viewport's top or left), staying within the content's ends.
    /// </summary>
    public void ScrollTo(RectTransform child)
    {
        if (Content == null)
        {
            Log.Warning($"{Name}: cannot scroll to {child.Name}, the scroll view has no content");
            return;
        }
        if (!child.Transform.IsChildOf(Content.Transform))
        {
            Log.Warning($"{Name}: cannot scroll to {child.Name}, it is not inside {Content.Name}");
            return;
        }
        LayoutGroup.LayoutNow(Content.GameObject);
        StopMovement();
        var (viewMin, viewMax) = ViewBounds();
        var (childMin, childMax) = BoundsInView(child);
        var delta = Vector2.Zero;
        for (var axis = 0; axis < 2; axis++)
        {
            if (!Scrolls(axis)) continue;
            float d;
            if (Size(childMin, childMax, axis) > Size(viewMin, viewMax, axis))
                d = axis == 0 ? viewMin.X - childMin.X : viewMax.Y - childMax.Y;
            else if (Get(childMin, axis) < Get(viewMin, axis))
                d = Get(viewMin, axis) - Get(childMin, axis);
            else if (Get(childMax, axis) > Get(viewMax, axis))
                d = Get(viewMax, axis) - Get(childMax, axis);
            else
                d = 0;
            delta = Set(delta, axis, d);
        }
        MoveContent(delta);
        MoveContent(OutOfBounds(ContentBounds().Min));
        ReportIfMoved();
    }

    /// <summary>
    /// Whether a descendant shows in the viewport: wholly on the axes this view scrolls (or filling the viewport, when it is
    /// larger), and with its centre inside on the others.
    /// </summary>
    public bool IsVisibleInViewport(RectTransform child)
    {
        var (viewMin, viewMax) = ViewBounds();
        var (childMin, childMax) = BoundsInView(child);
        for (var axis = 0; axis < 2; axis++)
        {
            float lo = Get(viewMin, axis), hi = Get(viewMax, axis), cLo = Get(childMin, axis), cHi = Get(childMax, axis);
            if (Scrolls(axis))
            {
                var shown = MathF.Min(hi, cHi) - MathF.Max(lo, cLo);
                if (shown < MathF.Min(cHi - cLo, hi - lo) - VisibleTolerance) return false;
            }
            else
            {
                var centre = (cLo + cHi) / 2;
                if (centre < lo - VisibleTolerance || centre > hi + VisibleTolerance) return false;
            }
        }
        return true;
    }

    public void OnBeginDrag(PointerEvent e)
    {
        if (!IsActiveAndEnabled || Content == null || _dragging) return;
        _dragging = true;
        _dragPointer = e.PointerId;
        _velocity = Vector2.Zero;
        _pointerStart = ToView(e.WorldPosition);
        _contentStart = ContentBounds().Min;
        _previousContentMin = _contentStart;
    }

    public void OnDrag(PointerEvent e)
    {
        if (!_dragging || e.PointerId != _dragPointer || Content == null) return;
        var delta = ToView(e.WorldPosition) - _pointerStart;
        if (!Horizontal) delta.X = 0;
        if (!Vertical) delta.Y = 0;
        var wanted = _contentStart + delta;
        var over = OutOfBounds(wanted);
        if (Movement == ScrollMovement.Clamped)
        {
            wanted += over;
        }
        else
        {
            var (viewMin, viewMax) = ViewBounds();
            var viewSize = viewMax - viewMin;
            // Pulled past an end: the content follows less and less the further it goes.
            if (over.X != 0) wanted.X += over.X + RubberBand(-over.X, viewSize.X);
            if (over.Y != 0) wanted.Y += over.Y + RubberBand(-over.Y, viewSize.Y);
        }
        MoveContent(wanted - ContentBounds().Min);
        ReportIfMoved();
    }

    public void OnEndDrag(PointerEvent e)
    {
        if (e.PointerId != _dragPointer) return;
        _dragging = false;
        _dragPointer = -1;
    }

    protected internal override void OnDisable()
    {
        _dragging = false;
        _dragPointer = -1;
        _velocity = Vector2.Zero;
    }

    protected internal override void Update()
    {
        var wheel = World.Input.ScrollDelta;
        if (wheel == 0 || Content == null || _dragging || (!Horizontal && !Vertical) || !PointerIsOverThisView()) return;
        // Wheel up shows what lies above (or, in a sideways view, to the left).
        var delta = Vertical ? new Vector2(0, -wheel * WheelSensitivity) : new Vector2(wheel * WheelSensitivity, 0);
        StopMovement();
        MoveContent(delta);
        MoveContent(OutOfBounds(ContentBounds().Min));
        ReportIfMoved();
    }

    protected internal override void LateUpdate()
    {
        if (Content == null) return;
        var dt = Time.UnscaledDeltaTime;
        if (dt <= 0) return;
        var min = ContentBounds().Min;

        if (_dragging)
        {
            if (Inertia)
            {
                var frameVelocity = (min - _previousContentMin) / dt;
                _velocity = Vector2.Lerp(_velocity, frameVelocity, MathF.Min(1f, dt * 10f));
            }
        }
        else
        {
            var offset = OutOfBounds(min);
            if (offset != Vector2.Zero || _velocity != Vector2.Zero)
            {
                var target = min;
                for (var axis = 0; axis < 2; axis++)
                {
                    var v = Get(_velocity, axis);
                    var p = Get(min, axis);
                    var o = Get(offset, axis);
                    if (Movement == ScrollMovement.Elastic && o != 0)
                    {
                        p = SmoothDamp(p, p + o, ref v, Elasticity, dt);
                        if (MathF.Abs(v) < StopSpeed && MathF.Abs(p - (Get(min, axis) + o)) < 0.01f)
                        {
                            p = Get(min, axis) + o;
                            v = 0;
                        }
                    }
                    else if (Inertia && Scrolls(axis))
                    {
                        v *= MathF.Pow(Math.Clamp(DecelerationRate, 0f, 1f), dt);
                        if (MathF.Abs(v) < StopSpeed) v = 0;
                        p += v * dt;
                    }
                    else
                    {
                        v = 0;
                    }
                    target = Set(target, axis, p);
                    _velocity = Set(_velocity, axis, v);
                }
                if (Movement == ScrollMovement.Clamped)
                {
                    var clamp = OutOfBounds(target);
                    if (clamp.X != 0) _velocity.X = 0;
                    if (clamp.Y != 0) _velocity.Y = 0;
                    target += clamp;
                }
                MoveContent(target - min);
            }
        }
        _previousContentMin = ContentBounds().Min;
        ReportIfMoved();
    }

    // ----- geometry, all in the viewport's local units -----

    private bool Scrolls(int axis) => axis == 0 ? Horizontal : Vertical;

    private (Vector2 Min, Vector2 Max) ViewBounds()
    {
        var (x0, y0, x1, y1) = ViewRect.LocalRect;
        return (new Vector2(x0, y0), new Vector2(x1, y1));
    }

    private Vector2 ToView(Vector2 world) => ViewRect.Transform.InverseTransformPoint(world);

    private (Vector2 Min, Vector2 Max) BoundsInView(RectTransform rect)
    {
        var (tl, bl, br, tr) = rect.WorldCorners();
        var a = ToView(tl);
        var b = ToView(bl);
        var c = ToView(br);
        var d = ToView(tr);
        return (Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    private (Vector2 Min, Vector2 Max) ContentBounds() => BoundsInView(Content!);

    /// <summary>
    /// How far the content's lower-left corner must move to sit within its allowed range. Content smaller than the
    /// viewport rests against the viewport's left and top.
    /// </summary>
    private Vector2 OutOfBounds(Vector2 contentMin)
    {
        var (viewMin, viewMax) = ViewBounds();
        var (cMin, cMax) = ContentBounds();
        var size = cMax - cMin;
        var view = viewMax - viewMin;
        var result = Vector2.Zero;
        for (var axis = 0; axis < 2; axis++)
        {
            if (!Scrolls(axis)) continue;
            float lo, hi;
            if (Get(size, axis) >= Get(view, axis))
            {
                lo = Get(viewMax, axis) - Get(size, axis);
                hi = Get(viewMin, axis);
            }
            else
            {
                lo = hi = axis == 0 ? viewMin.X : viewMax.Y - size.Y;
            }
            var p = Get(contentMin, axis);
            var move = Math.Clamp(p, lo, hi) - p;
            // Round-trips through world space leave crumbs; content at its end is not out of bounds.
            result = Set(result, axis, MathF.Abs(move) < BoundsTolerance ? 0 : move);
        }
        return result;
    }

    private float GetNormalized(int axis)
    {
        if (Content == null) return 0;
        var (viewMin, viewMax) = ViewBounds();
        var (cMin, cMax) = ContentBounds();
        var range = Size(cMin, cMax, axis) - Size(viewMin, viewMax, axis);
        if (range <= 0) return axis == 0 ? 0 : 1;
        return (Get(viewMin, axis) - Get(cMin, axis)) / range;
    }

    private void SetNormalized(int axis, float value)
    {
        if (Content == null || float.IsNaN(value)) return;
        LayoutGroup.LayoutNow(Content.GameObject);
        var (viewMin, viewMax) = ViewBounds();
        var (cMin, cMax) = ContentBounds();
        var range = Size(cMin, cMax, axis) - Size(viewMin, viewMax, axis);
        if (range <= 0) return;
        var wanted = Get(viewMin, axis) - Math.Clamp(value, 0f, 1f) * range;
        StopMovement();
        MoveContent(Set(Vector2.Zero, axis, wanted - Get(cMin, axis)));
        ReportIfMoved();
    }

    /// <summary>Moves the content by a distance given in viewport units.</summary>
    private void MoveContent(Vector2 delta)
    {
        if (delta == Vector2.Zero || Content == null) return;
        var content = Content.Transform;
        var view = ViewRect.Transform;
        if (content.Parent == view)
        {
            content.LocalPosition += delta;
            return;
        }
        var worldDelta = view.TransformPoint(delta) - view.TransformPoint(Vector2.Zero);
        content.Position += worldDelta;
    }

    private void ReportIfMoved()
    {
        if (Content == null) return;
        var now = ContentBounds().Min;
        if (_lastReported is { } last && last == now) return;
        var first = _lastReported == null;
        _lastReported = now;
        if (!first) OnValueChanged?.Invoke(NormalizedPosition);
    }

    private bool PointerIsOverThisView()
    {
        var hit = World.Input.HitTest(World.Input.PointerWorld)?.GameObject;
        for (var t = hit?.Transform; t != null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<ScrollView>() is { } view) return view == this;
        }
        return false;
    }

    private static float RubberBand(float overStretch, float viewSize)
    {
        if (viewSize <= 0) return 0;
        return (1 - 1 / (MathF.Abs(overStretch) * 0.55f / viewSize + 1)) * viewSize * MathF.Sign(overStretch);
    }

    /// <summary>Critically damped spring towards a target, reaching it in about <paramref name="smoothTime"/>.</summary>
    private static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * dt;
        var exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        var result = target + (change + temp) * exp;
        // Never overshoot the target.
        if ((target - current > 0) == (result > target))
        {
            result = target;
            velocity = 0;
        }
        return result;
    }

    private static float Get(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;
    private static Vector2 Set(Vector2 v, int axis, float value) => axis == 0 ? v with { X = value } : v with { Y = value };
    private static float Size(Vector2 min, Vector2 max, int axis) => Get(max, axis) - Get(min, axis);

    /// <summary>
    /// Builds a scroll view under <paramref name="parent"/>: the view object, its clipped "Viewport" (a clear image, so
    /// presses between items still drag) and the "Content" rect, anchored at the top left, that items go into.
    /// </summary>
    public static ScrollView Create(GameObject parent, string name, Vector2 size, bool horizontal, bool vertical)
    {
        var root = parent.CreateChild(name);
        var rootRect = root.AddComponent<RectTransform>();
        rootRect.Size = size;
        var viewportObj = root.CreateChild("Viewport");
        var viewport = viewportObj.AddComponent<RectTransform>();
        viewport.Size = size;
        viewportObj.AddComponent(new Image { Color = Color.Clear });
        var contentObj = viewportObj.CreateChild("Content");
        var content = contentObj.AddComponent<RectTransform>();
        content.Pivot = new Vector2(0, 1);
        content.Size = size;
        content.Transform.LocalPosition = new Vector2(-size.X / 2, size.Y / 2);
        var view = root.AddComponent(new ScrollView { Horizontal = horizontal, Vertical = vertical });
        view.Viewport = viewport;
        view.Content = content;
        return view;
    }
}
