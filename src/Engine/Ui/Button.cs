using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Input;
using RunwayRivals.Engine.Objects;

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

    public void RemoveAll() => _handlers.Clear();

    public void Invoke()
    {
        foreach (var h in _handlers.ToArray())
        {
            try
            {
                h.Action();
            }
            catch (Exception e)
            {
                Log.Error($"click handler {h.MethodName} failed: {e}");
                throw;
            }
        }
    }
}

/// <summary>A pressable element: calls its handlers on click when interactable.</summary>
public sealed class Button : Component, IPointerClickHandler, IPointerDownHandler, IPointerUpHandler, ISelectable
{
    public ClickEvent OnClick { get; } = new();
    public bool Interactable { get; set; } = true;

    public bool IsInteractable => Interactable && CanvasGroup.InteractableAllowed(GameObject);

    public void OnPointerDown(PointerEvent e) { }

    public void OnPointerUp(PointerEvent e) { }

    public void OnPointerClick(PointerEvent e)
    {
        if (!IsInteractable) return;
        OnClick.Invoke();
    }
}
