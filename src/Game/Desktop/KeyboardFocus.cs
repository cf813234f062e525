using System.Numerics;
using RunwayRivals.Engine;
using RunwayRivals.Engine.Input;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;

namespace RunwayRivals.Game.Desktop;

/// <summary>
/// Arrow keys move a focus among a screen's buttons, towards the nearest one in that direction; Enter presses the
/// focused one. The focus is shown by the desktop layer's ring, so the buttons themselves are left untouched.
/// </summary>
public sealed class KeyboardFocus
{
    /// <summary>How much sideways distance counts against a candidate, relative to distance along the arrow.</summary>
    private const float SidewaysWeight = 2.5f;

    public Button? Focused { get; private set; }

    /// <summary>Handles this frame's arrows and Enter among the candidates (found only when such a key is down); true when a key was used.</summary>
    public bool Handle(World world, Func<World, List<Button>> find, Action? moved = null)
    {
        var input = world.Input;
        var direction = input.IsKeyPressed(Key.Up) ? Vector2.UnitY
            : input.IsKeyPressed(Key.Down) ? -Vector2.UnitY
            : input.IsKeyPressed(Key.Left) ? -Vector2.UnitX
            : input.IsKeyPressed(Key.Right) ? Vector2.UnitX : Vector2.Zero;
        var enter = input.IsKeyPressed(Key.Enter) || input.IsKeyPressed(Key.Space);
        if (direction == Vector2.Zero && !enter) return false;

        var candidates = find(world);
        if (Focused != null && !candidates.Contains(Focused)) Focused = null;
        if (enter)
        {
            if (Focused == null) return false;
            // What the press opens may cover the button: the ring waits for the next arrow, which starts from here.
            DesktopLayer.Of(world)?.ShowFocus(null);
            Focused.Click();
            return true;
        }
        if (candidates.Count == 0) return false;

        Button? next;
        if (Focused == null) next = First(candidates);
        else
        {
            var points = candidates.Select(Centre).ToList();
            var index = Pick(Centre(Focused), points, direction);
            next = index < 0 ? null : candidates[index];
        }
        if (next == null) return true;
        Focused = next;
        DesktopLayer.Of(world)?.ShowFocus(next);
        moved?.Invoke();
        return true;
    }

    /// <summary>Forgets the focus (a pop-up opened or closed, the screen changed).</summary>
    public void Clear(World world)
    {
        Focused = null;
        DesktopLayer.Of(world)?.ShowFocus(null);
    }

    /// <summary>Esc, an arrow, Enter or Space went down this frame: the keys a screen's desktop handling looks at.</summary>
    public static bool AnyKeyOfInterest(InputSystem input) =>
        input.IsKeyPressed(Key.Escape) || input.IsKeyPressed(Key.Up) || input.IsKeyPressed(Key.Down) || input.IsKeyPressed(Key.Left)
        || input.IsKeyPressed(Key.Right) || input.IsKeyPressed(Key.Enter) || input.IsKeyPressed(Key.Space);

    /// <summary>
    /// The point nearest <paramref name="from"/> in a direction: ahead of it, by distance along the direction plus
    /// a penalty for sideways distance; -1 when nothing lies that way.
    /// </summary>
    public static int Pick(Vector2 from, IReadOnlyList<Vector2> points, Vector2 direction)
    {
        var best = -1;
        var bestScore = float.MaxValue;
        var side = new Vector2(-direction.Y, direction.X);
        for (var i = 0; i < points.Count; i++)
        {
            var d = points[i] - from;
            var along = Vector2.Dot(d, direction);
            if (along <= 1f) continue;
            var score = along + SidewaysWeight * MathF.Abs(Vector2.Dot(d, side));
            if (score < bestScore)
            {
                bestScore = score;
                best = i;
            }
        }
        return best;
    }

    /// <summary>
    /// The buttons a tap could press now: active, interactable, on screen and not covered (a tap at the centre
    /// lands on the button itself), so a dimmer or a pop-up leaves only its own buttons.
    /// </summary>
    public static List<Button> PressableNow(World world)
    {
        var found = new List<Button>();
        var halfHeight = world.Camera.HalfHeight;
        var halfWidth = halfHeight * Engine.Rendering.Camera.ReferenceWidth / Engine.Rendering.Camera.ReferenceHeight;
        var camera = world.Camera.Position;
        foreach (var button in world.FindObjectsOfType<Button>())
        {
            if (!button.IsActiveAndEnabled || !button.IsInteractable || button.GetComponent<RectTransform>() is not { } rect) continue;
            var centre = rect.WorldCenter;
            if (MathF.Abs(centre.X - camera.X) > halfWidth || MathF.Abs(centre.Y - camera.Y) > halfHeight) continue;
            var hit = world.Input.HitTest(centre)?.GameObject;
            if (hit != null && InputSystem.Bubble<IPointerClickHandler>(hit) == button.GameObject) found.Add(button);
        }
        return found;
    }

    // The top-left-most button starts the walk, as reading would.
    private static Button First(IReadOnlyList<Button> candidates) =>
        candidates.OrderByDescending(b => MathF.Round(Centre(b).Y, 1)).ThenBy(b => Centre(b).X).First();

    private static Vector2 Centre(Button button) => button.GetComponent<RectTransform>()?.WorldCenter ?? button.Transform.Position;
}
