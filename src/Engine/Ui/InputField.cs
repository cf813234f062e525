using System.Numerics;
using System.Text;
using RunwayRivals.Engine.Input;
using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Engine.Ui;

/// <summary>
/// A one-line text entry. A click gives it the keyboard; printable characters are inserted at a blinking caret, which
/// Left, Right, Home and End move; Backspace and Delete remove; Enter (or losing the keyboard) ends the edit and Escape
/// ends it restoring the text it started with. The text shows in <see cref="TextLabel"/>, the hint in <see cref="Placeholder"/>
/// while the text is empty.
/// </summary>
public sealed class InputField : Selectable, IPointerClickHandler, IKeyboardReceiver, IRenderable
{
    /// <summary>The caret is shown for this long, then hidden for as long.</summary>
    public const float CaretBlinkSeconds = 0.53f;

    private string _text = "";
    private string _textAtFocus = "";
    private int _caret;
    private double _blinkStart;

    public Label? TextLabel { get; set; }
    public Label? Placeholder { get; set; }

    /// <summary>Longest text accepted, in UTF-16 units; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public float CaretWidth { get; set; } = 4f;

    /// <summary>The caret's colour; the text's colour when unset.</summary>
    public Color? CaretColor { get; set; }

    /// <summary>Raised with the new text after every change.</summary>
    public event Action<string>? OnValueChanged;

    /// <summary>Raised with the text when editing ends (Enter, Escape, or the keyboard going elsewhere).</summary>
    public event Action<string>? OnEndEdit;

    /// <summary>Raised with typed characters that were left out because the text's font cannot draw them.</summary>
    public event Action<string>? OnRefused;

    public string Text
    {
        get => _text;
        set => SetText(value, notify: true);
    }

    public int CaretPosition
    {
        get => _caret;
        set
        {
            _caret = Math.Clamp(value, 0, _text.Length);
            RestartBlink();
        }
    }

    public bool IsFocused => GameObject != null && World.Input.Focus == this;

    public void SetTextWithoutNotify(string value) => SetText(value, notify: false);

    /// <summary>Takes the keyboard, with the caret after the last character.</summary>
    public void ActivateInputField()
    {
        if (!IsActiveAndEnabled || !IsInteractable || IsFocused) return;
        _textAtFocus = _text;
        _caret = _text.Length;
        RestartBlink();
        World.Input.Focus = this;
    }

    /// <summary>Gives up the keyboard, which ends the edit.</summary>
    public void DeactivateInputField()
    {
        if (IsFocused) World.Input.Focus = null;
    }

    public void OnPointerClick(PointerEvent e) => ActivateInputField();

    public void OnText(string text)
    {
        if (!IsInteractable) return;
        var inserted = new StringBuilder();
        var refused = new StringBuilder();
        var room = CharacterLimit > 0 ? CharacterLimit - _text.Length : int.MaxValue;
        var metrics = TextLabel?.ResolvedFont?.Metrics;
        foreach (var rune in text.EnumerateRunes())
        {
            if (Rune.IsControl(rune)) continue;
            // A character no face can draw would show as "?": it is refused here rather than saved.
            if (metrics != null && !metrics.CanDraw(rune.Value))
            {
                refused.Append(rune.ToString());
                continue;
            }
            if (rune.Utf16SequenceLength > room) break;
            inserted.Append(rune.ToString());
            room -= rune.Utf16SequenceLength;
        }
        if (refused.Length > 0) OnRefused?.Invoke(refused.ToString());
        if (inserted.Length == 0) return;
        var caret = _caret;
        _caret = caret + inserted.Length;
        SetText(_text.Insert(caret, inserted.ToString()), notify: true);
    }

    public void OnKey(Key key)
    {
        switch (key)
        {
            case Key.Backspace when _caret > 0:
            {
                var n = IsPairBefore(_caret) ? 2 : 1;
                var at = _caret - n;
                _caret = at;
                SetText(_text.Remove(at, n), notify: true);
                break;
            }
            case Key.Delete when _caret < _text.Length:
                SetText(_text.Remove(_caret, IsPairBefore(_caret + 2) ? 2 : 1), notify: true);
                break;
            case Key.Left:
                CaretPosition = _caret - (IsPairBefore(_caret) ? 2 : 1);
                break;
            case Key.Right:
                CaretPosition = _caret + (IsPairBefore(_caret + 2) ? 2 : 1);
                break;
            case Key.Home:
                CaretPosition = 0;
                break;
            case Key.End:
                CaretPosition = _text.Length;
                break;
            case Key.Enter:
                DeactivateInputField();
                break;
            case Key.Escape:
                SetText(_textAtFocus, notify: true);
                DeactivateInputField();
                break;
        }
    }

    public void OnFocusLost() => OnEndEdit?.Invoke(_text);

    protected internal override void OnEnable()
    {
        base.OnEnable();
        ShowText();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        DeactivateInputField();
    }

    protected internal override void Update()
    {
        base.Update();
        if (IsFocused && !IsInteractable) DeactivateInputField();
    }

    public void Emit(DrawList list)
    {
        var label = TextLabel;
        if (!IsFocused || label == null || !label.IsActiveAndEnabled) return;
        var phase = (Time.UnscaledTime - _blinkStart) % (2 * CaretBlinkSeconds);
        if (phase >= CaretBlinkSeconds) return;

        var color = CaretColor is { } c ? c.WithAlpha(c.A * label.EffectiveColor.A) : label.EffectiveColor;
        if (color.A <= 0) return;
        var (top, height) = label.CaretAt(_caret);
        var half = CaretWidth / 2;
        var t = label.Transform;
        var template = label.CommandTemplate(list, WhiteTexture.Instance);
        list.AddQuad(template,
            t.TransformPoint(new Vector2(top.X - half, top.Y)), t.TransformPoint(new Vector2(top.X - half, top.Y - height)),
            t.TransformPoint(new Vector2(top.X + half, top.Y - height)), t.TransformPoint(new Vector2(top.X + half, top.Y)),
            Vector2.Zero, Vector2.One, color);
    }

    private void SetText(string? value, bool notify)
    {
        value ??= "";
        if (CharacterLimit > 0 && value.Length > CharacterLimit)
        {
            var cut = CharacterLimit;
            if (char.IsHighSurrogate(value[cut - 1])) cut--;
            value = value[..cut];
        }
        _caret = Math.Clamp(_caret, 0, value.Length);
        RestartBlink();
        if (value == _text) return;
        _text = value;
        ShowText();
        if (notify) OnValueChanged?.Invoke(_text);
    }

    private void ShowText()
    {
        if (TextLabel != null) TextLabel.Text = _text;
        if (Placeholder != null) Placeholder.Enabled = _text.Length == 0;
    }

    private void RestartBlink()
    {
        if (GameObject != null) _blinkStart = World.Time.UnscaledTime;
    }

    /// <summary>Whether the two characters before an index form one surrogate pair.</summary>
    private bool IsPairBefore(int index) =>
        index >= 2 && index <= _text.Length && char.IsLowSurrogate(_text[index - 1]) && char.IsHighSurrogate(_text[index - 2]);
}
