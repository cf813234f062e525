using System.Numerics;
using RunwayRivals.Engine.Input;

namespace RunwayRivals.Engine.Ui;

/// <summary>
/// A pressable element: calls its handlers on click when interactable and shrinks a little while held.
/// Every click is announced on <see cref="AnyClicked"/> first, which is where the game plays its click sound.
/// </summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    /// <summary>Scale factor while held.</summary>
    public const float PressedScale = 0.93f;

    /// <summary>Time to shrink or grow back, in unscaled seconds.</summary>
    public const float PressSeconds = 0.08f;

    private float _pressProgress;
    private bool _scaling;
    private Vector2 _restScale;
    private Vector2 _writtenScale;

    /// <summary>Raised for every click of any button, before its handlers run.</summary>
    public static event Action<Button>? AnyClicked;

    public ClickEvent OnClick { get; } = new();

    /// <summary>Whether the button shrinks while held.</summary>
    public bool AnimatePress { get; set; } = true;

    public void OnPointerClick(PointerEvent e) => Click();

    /// <summary>
    /// Clicks the button as a tap would: it becomes the selected object and its handlers run.
    /// Returns false, doing nothing, when it is inactive or not interactable.
    /// </summary>
    public bool Click()
    {
        if (!IsActiveAndEnabled || !IsInteractable) return false;
        World.Input.CurrentSelected = GameObject;
        AnyClicked?.Invoke(this);
        OnClick.Invoke();
        return true;
    }

    protected internal override void Update()
    {
        base.Update();
        AnimatePressScale(Time.UnscaledDeltaTime);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        if (!_scaling) return;
        if (Transform.LocalScale == _writtenScale) Transform.LocalScale = _restScale;
        _scaling = false;
        _pressProgress = 0;
    }

    private void AnimatePressScale(float dt)
    {
        var target = AnimatePress && IsPressed ? 1f : 0f;
        if (!_scaling)
        {
            if (target == 0f) return;
            _restScale = Transform.LocalScale;
            _pressProgress = 0f;
            _scaling = true;
        }
        else if (Transform.LocalScale != _writtenScale)
        {
            // Someone else set the scale meanwhile: that is the new size to return to.
            _restScale = Transform.LocalScale / ScaleAt(_pressProgress);
        }

        var step = dt / PressSeconds;
        _pressProgress = target > _pressProgress ? Math.Min(target, _pressProgress + step) : Math.Max(target, _pressProgress - step);
        if (_pressProgress <= 0f)
        {
            Transform.LocalScale = _restScale;
            _scaling = false;
            return;
        }
        _writtenScale = _restScale * ScaleAt(_pressProgress);
        Transform.LocalScale = _writtenScale;
    }

    /// <summary>Scale factor at a point of the press animation (ease-out, so the press feels immediate).</summary>
    private static float ScaleAt(float progress)
    {
        var eased = 1 - (1 - progress) * (1 - progress);
        return 1 - (1 - PressedScale) * eased;
    }
}
