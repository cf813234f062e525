namespace RunwayRivals.Engine.Ui;

/// <summary>A click handler with the name of the method it calls (scripts press buttons by handler name).</summary>
public sealed record ClickHandler(string MethodName, Action Action);

/// <summary>The handlers a button calls on click, in order.</summary>
public sealed class ClickEvent
{
    private readonly List<ClickHandler> _handlers = [];

    public IReadOnlyList<ClickHandler> Handlers => _handlers;

    /// <summary>Adds a handler named after its method (pass a method group: <c>Add(controller.Start_Wait)</c>).</summary>
    public void Add(Action action) => _handlers.Add(new ClickHandler(action.Method.Name, action));

    public void Add(string methodName, Action action) => _handlers.Add(new ClickHandler(methodName, action));

    public bool Has(string methodName) => _handlers.Any(h => h.MethodName == methodName);

    public void RemoveAll() => _handlers.Clear();

    /// <summary>Calls every handler; a handler that throws stops the rest and the caller (the input system) logs it.</summary>
    public void Invoke()
    {
        // A handler may add or remove handlers; this click calls the ones present when it began.
        foreach (var h in _handlers.ToArray()) h.Action();
    }
}
