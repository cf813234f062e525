using System.Numerics;
using System.Text;
using Raylib_cs;
using RunwayRivals.Engine.Input;
using static Raylib_cs.Raylib;

namespace RunwayRivals.Platform.Raylib.Input;

/// <summary>
/// Reads the mouse and keyboard once per frame and feeds the world's input. The pointer and held keys are only
/// reported when they change, so an automation script's injected pointer is not overwritten by a still mouse.
/// </summary>
internal sealed class RaylibInput
{
    private readonly bool[] _held = new bool[Enum.GetValues<Key>().Length];
    private readonly bool[] _heldNow = new bool[Enum.GetValues<Key>().Length];
    private readonly StringBuilder _text = new();
    private Vector2 _lastPointer = new(float.NaN);
    private bool _lastDown;

    /// <summary>Set for the frame in which F11 or Alt+Enter went down; that Enter is not passed to the game.</summary>
    public bool FullScreenToggleRequested { get; private set; }

    public void Poll(InputSystem input)
    {
        var box = Letterbox.Fit(GetScreenWidth(), GetScreenHeight());
        var pointer = box.WindowToCanvas(GetMousePosition());
        var down = IsMouseButtonDown(MouseButton.Left);
        if (pointer != _lastPointer || down != _lastDown)
        {
            input.SetPointer(pointer, down);
            _lastPointer = pointer;
            _lastDown = down;
        }

        var wheel = GetMouseWheelMove();
        if (wheel != 0) input.SetScroll(wheel);

        FullScreenToggleRequested = false;
        var alt = IsKeyDown(KeyboardKey.LeftAlt) || IsKeyDown(KeyboardKey.RightAlt);
        for (var code = GetKeyPressed(); code != 0; code = GetKeyPressed())
        {
            var key = (KeyboardKey)code;
            if (key == KeyboardKey.F11 || alt && key is KeyboardKey.Enter or KeyboardKey.KpEnter)
            {
                FullScreenToggleRequested = true;
                continue;
            }
            var mapped = KeyMap.ToEngine(key);
            if (mapped != Key.None) input.PushKey(mapped);
        }
        foreach (var key in KeyMap.Repeating)
        {
            if (IsKeyPressedRepeat(key)) input.PushKey(KeyMap.ToEngine(key));
        }

        Array.Clear(_heldNow);
        foreach (var (raylibKey, key) in KeyMap.Pairs)
        {
            if (IsKeyDown(raylibKey)) _heldNow[(int)key] = true;
        }
        for (var k = 1; k < _held.Length; k++)
        {
            if (_held[k] == _heldNow[k]) continue;
            _held[k] = _heldNow[k];
            input.SetKeyHeld((Key)k, _held[k]);
        }

        _text.Clear();
        for (var ch = GetCharPressed(); ch != 0; ch = GetCharPressed())
        {
            if (ch >= 32 && Rune.IsValid(ch)) _text.Append(char.ConvertFromUtf32(ch));
        }
        if (_text.Length > 0) input.PushText(_text.ToString());
    }
}
