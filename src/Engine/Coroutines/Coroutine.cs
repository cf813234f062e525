using RunwayRivals.Engine.Objects;

namespace RunwayRivals.Engine.Coroutines;

/// <summary>A running timed step sequence owned by a component.</summary>
public sealed class Coroutine
{
    internal readonly Stack<IEnumerator<Wait?>> Stack = new();

    internal Coroutine(Component owner, IEnumerator<Wait?> routine)
    {
        Owner = owner;
        Stack.Push(routine);
    }

    public Component Owner { get; }
    public bool IsRunning { get; internal set; } = true;

    // Current wait state.
    internal double ResumeAt;
    internal bool ResumeUnscaled;
    internal long ResumeFrame;
    internal Func<bool>? Condition;
}
