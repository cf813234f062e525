using System.Numerics;
using RunwayRivals.Engine.Input;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Game.Painting.Scribble;

namespace RunwayRivals.Game.Painting.Face;

/// <summary>
/// The makeup tool the player holds: while a touch that began on the face is down it sits under the finger,
/// and the layer's rubbing follows it; let go, it glides back to its rest place beside the face. The brush
/// drag on the same object tilts it and holds the eyelids still while the eyes are painted.
/// </summary>
public sealed class FaceBrush : Component
{
    /// <summary>World position the tool waits at.</summary>
    public Vector2 RestPosition;

    /// <summary>The picture of the tool, on a child so its tip can sit at this object's origin.</summary>
    public SpriteRenderer? Picture;

    private Draggable? _drag;

    public bool IsRubbing { get; private set; }

    protected override void Start()
    {
        Transform.Position = RestPosition;
        _drag = GetComponent<Draggable>();
        if (_drag != null) _drag.pos = Transform.LocalPosition;
    }

    protected override void Update()
    {
        var input = World.Input;
        if (input.PointerPressedThisFrame && !input.IsPointerOverUi())
        {
            IsRubbing = true;
            // A glide home still running would pull the tool away from the finger.
            World.Tweens.Kill(GameObject);
            Transform.Position = input.PointerWorld;
            _drag?.OnBeginDrag(new PointerEvent());
            return;
        }
        if (!IsRubbing) return;
        if (input.PointerHeld)
        {
            Transform.Position = input.PointerWorld;
            return;
        }
        IsRubbing = false;
        if (_drag != null) _drag.OnEndDrag(new PointerEvent());
        else Transform.Position = RestPosition;
    }

    /// <summary>Shows a tool picture with its tip (bottom centre) or, for round items, its lower left corner at the origin.</summary>
    public void Show(Sprite sprite, float heightInWorld, bool tipAtBottom)
    {
        if (Picture == null) return;
        Picture.Sprite = sprite;
        var scale = heightInWorld / MathF.Max(0.01f, sprite.Size.Y);
        Picture.Transform.LocalScale = Vector2.One * scale;
        var size = sprite.Size * scale;
        var fromPivot = tipAtBottom
            ? new Vector2((0.5f - sprite.Pivot.X) * size.X, -sprite.Pivot.Y * size.Y)
            : new Vector2(-sprite.Pivot.X * size.X, -sprite.Pivot.Y * size.Y);
        Picture.Transform.LocalPosition = -fromPivot;
    }
}
