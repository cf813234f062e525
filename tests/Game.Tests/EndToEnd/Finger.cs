using System.Numerics;
using RunwayRivals.Engine.Automation;
using RunwayRivals.Engine.Input;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Testing;
using RunwayRivals.Engine.Ui;

namespace RunwayRivals.Game.Tests.EndToEnd;

/// <summary>
/// Presses and rubs the way a player does: only what is on screen, at rest, interactable and not covered by
/// something else, so a flow that passes here is one a player can walk.
/// </summary>
public sealed class Finger(TestWorld test)
{
    /// <summary>Waits until the object can be pressed (scrolling its list to it), then taps its centre.</summary>
    public void Press(GameObject go, double timeout = 20)
    {
        var point = WaitUntilPressable(go, timeout);
        test.Tap(point.X, point.Y);
    }

    /// <summary>Steps until the object is pressable and has stood still for a frame; returns its centre.</summary>
    private Vector2 WaitUntilPressable(GameObject go, double timeout)
    {
        var frames = (int)Math.Ceiling(timeout / TestWorld.FrameDelta);
        string why = "";
        Vector2? last = null;
        for (var i = 0; i < frames; i++)
        {
            if (Pressable(go, out var point, out why))
            {
                // Still for two frames, so the finger does not chase a sliding panel.
                if (last is { } before && Vector2.Distance(before, point) < 0.5f) return point;
                last = point;
            }
            else last = null;
            test.Step();
        }
        throw new TimeoutException($"{ObjectLocator.PathOf(go)} could not be pressed within {timeout} s: {why}");
    }

    public void Press(string name, double timeout = 20)
    {
        GameObject? go = null;
        test.RunUntil(() => (go = test.World.Find(name)) != null, timeout);
        Press(go!, timeout);
    }

    /// <summary>Picks the object up once it is at rest and drags it through the points, then lets go.</summary>
    public void Rub(GameObject tool, params Vector2[] through)
    {
        var at = WaitUntilPressable(tool, 10);
        var input = test.World.Input;
        input.SetPointer(at, true);
        test.Step();
        foreach (var target in through)
        {
            // Few frames a leg: every painted frame costs a full pass over the layer's texture.
            const int legFrames = 3;
            var from = at;
            for (var i = 1; i <= legFrames; i++)
            {
                at = Vector2.Lerp(from, target, i / (float)legFrames);
                input.SetPointer(at, true);
                test.Step();
            }
        }
        input.SetPointer(at, false);
        test.Step();
    }

    /// <summary>Screen point (reference canvas units) of a world point.</summary>
    public Vector2 ScreenOf(Vector2 world) => test.World.Camera.WorldToScreen(world);

    private bool Pressable(GameObject go, out Vector2 point, out string why)
    {
        point = default;
        if (go.IsDestroyed || !go.ActiveInHierarchy) { why = "not active"; return false; }
        if (go.GetComponent<Button>() is { } button && !button.IsInteractable) { why = "not interactable"; return false; }
        if (go.GetComponent<RectTransform>() is { } rect)
        {
            for (var t = go.Transform.Parent; t != null; t = t.Parent)
            {
                if (t.GameObject.GetComponent<ScrollView>() is { } view && view.IsActiveAndEnabled && !view.IsVisibleInViewport(rect))
                {
                    view.ScrollTo(rect);
                    why = "scrolling into view";
                    return false;
                }
            }
        }
        point = test.ScreenCenterOf(go);
        if (point.X < 0 || point.X > Camera.ReferenceWidth || point.Y < 0 || point.Y > Camera.ReferenceHeight)
        {
            why = $"off screen at {point}";
            return false;
        }
        var wanted = InputSystem.Bubble<IPointerClickHandler>(go) ?? InputSystem.Bubble<IPointerDownHandler>(go)
            ?? InputSystem.Bubble<IBeginDragHandler>(go);
        if (wanted == null) { why = "takes no presses"; return false; }
        var hit = test.World.Input.HitTest(test.World.Camera.ScreenToWorld(point))?.GameObject;
        var got = wanted.GetComponent<IPointerClickHandler>() != null ? InputSystem.Bubble<IPointerClickHandler>(hit)
            : wanted.GetComponent<IPointerDownHandler>() != null ? InputSystem.Bubble<IPointerDownHandler>(hit)
            : InputSystem.Bubble<IBeginDragHandler>(hit);
        if (got != wanted)
        {
            why = "covered by " + (hit == null ? "nothing that takes presses" : ObjectLocator.PathOf(hit));
            return false;
        }
        why = "";
        return true;
    }
}
