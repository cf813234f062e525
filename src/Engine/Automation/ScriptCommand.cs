using System.Numerics;
using RunwayRivals.Engine.Input;

namespace RunwayRivals.Engine.Automation;

/// <summary>One parsed line of an automation script. <see cref="Line"/> is 1-based, as an editor shows it.</summary>
public abstract record ScriptCommand(int Line)
{
    /// <summary>The command as written back in script syntax, for messages.</summary>
    public abstract string Describe();
}

/// <summary>Waits this many seconds of game time (real time while the game stands paused).</summary>
public sealed record WaitCommand(int Line, double Seconds) : ScriptCommand(Line)
{
    public override string Describe() => $"wait {ScriptText.Number(Seconds)}";
}

/// <summary>Waits until an object of that name (or path) is active in the hierarchy.</summary>
public sealed record UntilCommand(int Line, string Target, double TimeoutSeconds) : ScriptCommand(Line)
{
    public const double DefaultTimeoutSeconds = 30;

    public override string Describe() => $"until {ScriptText.Quote(Target)} {ScriptText.Number(TimeoutSeconds)}";
}

/// <summary>Press and release at a point in reference canvas units.</summary>
public sealed record TapCommand(int Line, Vector2 Point) : ScriptCommand(Line)
{
    public override string Describe() => $"tap {ScriptText.Point(Point)}";
}

/// <summary>Press at one point, move to another over game time, release.</summary>
public sealed record DragCommand(int Line, Vector2 From, Vector2 To, double Seconds) : ScriptCommand(Line)
{
    public override string Describe() => $"drag {ScriptText.Point(From)} {ScriptText.Point(To)} {ScriptText.Number(Seconds)}";
}

/// <summary>Press at the centre of an object, move to a point over game time, release.</summary>
public sealed record DragFromCommand(int Line, string Target, Vector2 To, double Seconds) : ScriptCommand(Line)
{
    public override string Describe() => $"drag-from {ScriptText.Quote(Target)} {ScriptText.Point(To)} {ScriptText.Number(Seconds)}";
}

/// <summary>Clicks the centre of an object found by name or path.</summary>
public sealed record PressCommand(int Line, string Target) : ScriptCommand(Line)
{
    public override string Describe() => $"press {ScriptText.Quote(Target)}";
}

/// <summary>Clicks the button that has a click handler of that method name.</summary>
public sealed record PressHandlerCommand(int Line, string MethodName) : ScriptCommand(Line)
{
    public override string Describe() => $"press-handler {MethodName}";
}

public sealed record KeyCommand(int Line, Key Key) : ScriptCommand(Line)
{
    public override string Describe() => $"key {Key}";
}

public sealed record TypeCommand(int Line, string Text) : ScriptCommand(Line)
{
    public override string Describe() => $"type {ScriptText.Quote(Text)}";
}

/// <summary>Saves a screenshot of the next drawn frame.</summary>
public sealed record ShotCommand(int Line, string Path) : ScriptCommand(Line)
{
    public override string Describe() => $"shot {ScriptText.Quote(Path)}";
}

/// <summary>Writes the saved progress as JSON.</summary>
public sealed record DumpCommand(int Line, string Path) : ScriptCommand(Line)
{
    public override string Describe() => $"dump {ScriptText.Quote(Path)}";
}

/// <summary>The game loses or regains focus, as when the player leaves the app and comes back.</summary>
public sealed record FocusCommand(int Line, bool Focused) : ScriptCommand(Line)
{
    public override string Describe() => Focused ? "focus on" : "focus off";
}

/// <summary>Moves the game's wall clock forward, as if that much time went by while the game ran.</summary>
public sealed record ClockCommand(int Line, TimeSpan By) : ScriptCommand(Line)
{
    public override string Describe() => $"clock +{(int)By.TotalSeconds}s";
}

public sealed record QuitCommand(int Line) : ScriptCommand(Line)
{
    public override string Describe() => "quit";
}

/// <summary>Runs the lines up to its <see cref="EndCommand"/> again and again while the object is active.</summary>
public sealed record WhileCommand(int Line, string Target, int EndIndex = -1) : ScriptCommand(Line)
{
    public override string Describe() => $"while {ScriptText.Quote(Target)}";
}

/// <summary>Closes a <see cref="WhileCommand"/>: goes back to test it again (a frame later).</summary>
public sealed record EndCommand(int Line, int WhileIndex = -1) : ScriptCommand(Line)
{
    public override string Describe() => "end";
}
