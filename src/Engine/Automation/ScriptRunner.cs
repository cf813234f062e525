using System.Numerics;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Input;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Ui;

namespace RunwayRivals.Engine.Automation;

/// <summary>
/// Plays a script on the frame loop. Commands run at the start of a frame, before the world ticks, and drive the
/// pointer and keyboard through the world's input system exactly as the host does, so scripted play takes the
/// same path as a player. Waits count game time. A command that cannot be carried out stops the script and asks
/// the world to quit; <see cref="State"/> and <see cref="FailureMessage"/> tell the host what happened.
/// </summary>
public sealed class ScriptRunner : IFrameObserver
{
    // How many frames a scroll view gets to bring a target into view after ScrollTo.
    private const int ScrollSettleFrames = 30;
    private const double TimeEpsilon = 1e-6;

    private readonly Script _script;
    private int _next;
    private IEnumerator<bool>? _current;
    private ScriptCommand? _currentCommand;

    public ScriptRunner(Script script) => _script = script;

    /// <summary>Headless hosts quit when the script ends; a window keeps running for the player.</summary>
    public bool QuitWhenDone { get; init; }

    public ScriptState State { get; private set; } = ScriptState.Running;

    /// <summary>Why the script stopped, naming the script and line; null unless <see cref="State"/> is Failed.</summary>
    public string? FailureMessage { get; private set; }

    /// <summary>The line of the command being carried out (or the last one), 0 before the first.</summary>
    public int CurrentLine => _currentCommand?.Line ?? 0;

    public void OnFrameStart(World world)
    {
        if (State != ScriptState.Running) return;
        while (true)
        {
            if (_current == null)
            {
                if (_next >= _script.Commands.Count)
                {
                    Finish(world);
                    return;
                }
                _currentCommand = _script.Commands[_next++];
                Log.Info($"{_script.SourceName} line {_currentCommand.Line}: {_currentCommand.Describe()}");
                _current = Execute(world, _currentCommand).GetEnumerator();
            }

            bool waiting;
            try
            {
                waiting = _current.MoveNext();
            }
            catch (ScriptFailure failure)
            {
                Fail(world, failure.Message);
                return;
            }
            catch (Exception e) when (!world.RethrowExceptions)
            {
                Log.Error($"{_script.SourceName} line {_currentCommand!.Line}: {e}");
                Fail(world, $"failed: {e.Message}");
                return;
            }

            if (waiting) return;
            _current.Dispose();
            _current = null;
            if (State != ScriptState.Running) return;
        }
    }

    public void OnFrameEnd(World world, FrameStats stats)
    {
    }

    private void Finish(World world)
    {
        State = ScriptState.Completed;
        Log.Info($"{_script.SourceName}: script finished");
        if (QuitWhenDone) world.Quit();
    }

    private void Fail(World world, string reason)
    {
        _current?.Dispose();
        _current = null;
        var command = _currentCommand!;
        FailureMessage = $"{_script.SourceName} line {command.Line}: {command.Describe()}: {reason}";
        State = ScriptState.Failed;
        Log.Error($"script stopped: {FailureMessage}");
        world.Quit();
    }

    // Each command is a step sequence: yield true to continue next frame, finish to move on in this frame.
    private IEnumerable<bool> Execute(World world, ScriptCommand command) => command switch
    {
        WaitCommand c => Wait(world, c.Seconds),
        UntilCommand c => Until(world, c),
        TapCommand c => Click(world, c.Point),
        DragCommand c => Drag(world, c.From, c.To, c.Seconds),
        DragFromCommand c => DragFrom(world, c),
        PressCommand c => Press(world, c.Target),
        PressHandlerCommand c => PressHandler(world, c.MethodName),
        KeyCommand c => Key(world, c.Key),
        TypeCommand c => Type(world, c.Text),
        ShotCommand c => Shot(world, c.Path),
        DumpCommand c => Dump(world, c.Path),
        FocusCommand c => Focus(world, c.Focused),
        ClockCommand c => MoveClock(world, c.By),
        QuitCommand => Quit(world),
        WhileCommand c => While(world, c),
        EndCommand c => End(c),
        _ => throw new ScriptFailure($"no runner for {command.GetType().Name}"),
    };

    // While the object is there, go on into the loop; otherwise carry on after its end.
    private IEnumerable<bool> While(World world, WhileCommand c)
    {
        if (ObjectLocator.Resolve(world, c.Target, out _) == null) _next = c.EndIndex + 1;
        yield break;
    }

    // Back to the while, a frame later, so a loop of instant commands still lets the game move.
    private IEnumerable<bool> End(EndCommand c)
    {
        _next = c.WhileIndex;
        yield return true;
    }

    private static IEnumerable<bool> Wait(World world, double seconds)
    {
        var waited = 0.0;
        while (waited < seconds - TimeEpsilon)
        {
            yield return true;
            waited += ScriptSeconds(world);
        }
    }

    // Game time, except while the game stands paused (time scale 0): then real frame time counts, so a script
    // never stalls waiting for a pause that only its own next line would end.
    private static double ScriptSeconds(World world) => world.TimeScale > 0 ? world.Time.DeltaTime : world.Time.UnscaledDeltaTime;

    private static IEnumerable<bool> Until(World world, UntilCommand c)
    {
        var waited = 0.0;
        while (true)
        {
            if (ObjectLocator.Resolve(world, c.Target, out var reason) != null) yield break;
            if (waited >= c.TimeoutSeconds - TimeEpsilon)
                throw new ScriptFailure($"timed out after {ScriptText.Number(c.TimeoutSeconds)} s of game time ({reason})");
            yield return true;
            waited += ScriptSeconds(world);
        }
    }

    private static IEnumerable<bool> Click(World world, Vector2 point)
    {
        world.Input.SetPointer(point, true);
        yield return true;
        world.Input.SetPointer(point, false);
        yield return true;
    }

    private static IEnumerable<bool> Drag(World world, Vector2 from, Vector2 to, double seconds)
    {
        world.Input.SetPointer(from, true);
        var start = world.Time.Time;
        yield return true;
        while (seconds > 0)
        {
            var t = (world.Time.Time - start) / seconds;
            if (t >= 1 - TimeEpsilon) break;
            world.Input.SetPointer(Vector2.Lerp(from, to, (float)t), true);
            yield return true;
        }
        // One frame held at the end point, so whatever follows the finger sees where it stopped.
        world.Input.SetPointer(to, true);
        yield return true;
        world.Input.SetPointer(to, false);
        yield return true;
    }

    /// <summary>How long drag-from waits at most for its object to stop moving.</summary>
    public const double SettleSeconds = 2;

    private static IEnumerable<bool> DragFrom(World world, DragFromCommand c)
    {
        var go = Require(world, c.Target);
        foreach (var step in ScrollIntoView(go)) yield return step;
        // A finger takes hold of what stands still: a brush still gliding home is waited for (a while at most).
        var from = OnScreenCentre(world, go);
        var waitUntil = world.Time.Time + SettleSeconds;
        while (world.Time.Time < waitUntil)
        {
            yield return true;
            var now = OnScreenCentre(world, go);
            var settled = Vector2.Distance(now, from) < 0.5f;
            from = now;
            if (settled) break;
        }
        foreach (var step in Drag(world, from, c.To, c.Seconds)) yield return step;
    }

    private static IEnumerable<bool> Press(World world, string target)
    {
        var go = Require(world, target);
        foreach (var step in PressObject(world, go)) yield return step;
    }

    private static IEnumerable<bool> PressHandler(World world, string methodName)
    {
        var button = FindButtonWithHandler(world, methodName);
        foreach (var step in PressObject(world, button.GameObject)) yield return step;
    }

    private static IEnumerable<bool> PressObject(World world, GameObject go)
    {
        foreach (var step in ScrollIntoView(go)) yield return step;
        var clickTarget = InputSystem.Bubble<IPointerClickHandler>(go);
        if (clickTarget?.GetComponent<ISelectable>() is { IsInteractable: false })
            throw new ScriptFailure($"{clickTarget.Name} is not interactable");
        var point = OnScreenCentre(world, go);
        CheckNotCovered(world, go, point);
        foreach (var step in Click(world, point)) yield return step;
    }

    private static IEnumerable<bool> Key(World world, Key key)
    {
        world.Input.PushKey(key);
        world.Input.SetKeyHeld(key, true);
        yield return true;
        world.Input.SetKeyHeld(key, false);
    }

    private static IEnumerable<bool> Type(World world, string text)
    {
        world.Input.PushText(text);
        yield return true;
    }

    private static IEnumerable<bool> Shot(World world, string path)
    {
        if (world.Services.Find<IScreenshotService>() is { } shots) shots.Capture(path);
        else Log.Warning($"shot {path} skipped: no screenshot service in this host");
        // The shot is of the next drawn frame; let it be drawn before anything changes.
        yield return true;
    }

    private static IEnumerable<bool> Dump(World world, string path)
    {
        try
        {
            ProgressJson.WriteFile(world.Store, path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ScriptFailure($"cannot write {path}: {e.Message}");
        }
        Log.Info($"saved progress written to {path}");
        yield break;
    }

    private static IEnumerable<bool> Focus(World world, bool focused)
    {
        world.SetFocus(focused);
        yield break;
    }

    private static IEnumerable<bool> MoveClock(World world, TimeSpan by)
    {
        if (world.Services.Find<Core.IWallClock>() is not Core.MovableWallClock clock)
            throw new ScriptFailure("this game's wall clock cannot be moved");
        clock.MoveForward(by);
        Log.Info($"clock moved forward by {by}; now {clock.Now:u}");
        yield break;
    }

    private IEnumerable<bool> Quit(World world)
    {
        State = ScriptState.Completed;
        Log.Info($"{_script.SourceName}: quit");
        world.Quit();
        yield break;
    }

    private static GameObject Require(World world, string target) =>
        ObjectLocator.Resolve(world, target, out var reason) ?? throw new ScriptFailure(reason);

    private static Button FindButtonWithHandler(World world, string methodName)
    {
        Button? inactive = null;
        Button? blocked = null;
        foreach (var button in world.FindObjectsOfType<Button>(includeInactive: true))
        {
            if (!button.OnClick.Handlers.Any(h => h.MethodName == methodName)) continue;
            if (!button.IsActiveAndEnabled) inactive ??= button;
            else if (!button.IsInteractable) blocked ??= button;
            else return button;
        }
        if (blocked != null) throw new ScriptFailure($"the button calling {methodName} ({ObjectLocator.PathOf(blocked.GameObject)}) is not interactable");
        if (inactive != null) throw new ScriptFailure($"the button calling {methodName} ({ObjectLocator.PathOf(inactive.GameObject)}) is not active");
        throw new ScriptFailure($"no button calls {methodName}");
    }

    /// <summary>Scrolls every enclosing scroll view that hides the object until it shows, a frame at a time.</summary>
    private static IEnumerable<bool> ScrollIntoView(GameObject go)
    {
        if (go.GetComponent<RectTransform>() is not { } rect) yield break;
        for (var view = HidingView(rect); view != null; view = HidingView(rect))
        {
            view.ScrollTo(rect);
            var frames = 0;
            do
            {
                yield return true;
                if (go.IsDestroyed || !go.ActiveInHierarchy) throw new ScriptFailure($"{go.Name} went away while its scroll view moved to it");
                if (++frames > ScrollSettleFrames)
                    throw new ScriptFailure($"{go.Name} stays outside the visible area of {view.Name} after scrolling to it");
            }
            while (!view.IsVisibleInViewport(rect));
        }
    }

    private static ScrollView? HidingView(RectTransform rect)
    {
        for (var t = rect.Transform.Parent; t != null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<ScrollView>() is { } view && view.IsActiveAndEnabled && !view.IsVisibleInViewport(rect))
                return view;
        }
        return null;
    }

    private static Vector2 OnScreenCentre(World world, GameObject go)
    {
        var point = ObjectLocator.ScreenCentre(world, go);
        if (point.X < 0 || point.X > Camera.ReferenceWidth || point.Y < 0 || point.Y > Camera.ReferenceHeight)
            throw new ScriptFailure($"{go.Name} is off screen (its centre is at {ScriptText.Point(point)})");
        return point;
    }

    // A player cannot press what something else covers; a script that tries has lost track of the game.
    private static void CheckNotCovered(World world, GameObject go, Vector2 point)
    {
        var wanted = InputSystem.Bubble<IPointerClickHandler>(go) ?? InputSystem.Bubble<IPointerDownHandler>(go);
        if (wanted == null) return;
        var hit = world.Input.HitTest(world.Camera.ScreenToWorld(point))?.GameObject;
        var got = wanted.GetComponent<IPointerClickHandler>() != null
            ? InputSystem.Bubble<IPointerClickHandler>(hit)
            : InputSystem.Bubble<IPointerDownHandler>(hit);
        if (got == wanted) return;
        var cover = hit == null ? "nothing that takes presses" : ObjectLocator.PathOf(hit);
        throw new ScriptFailure($"{go.Name} is covered: a press at {ScriptText.Point(point)} lands on {cover}");
    }
}
