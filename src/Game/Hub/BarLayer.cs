using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Ui;

namespace RunwayRivals.Game.Hub;

/// <summary>
/// Lifts a currency bar above the hub's pop-ups through the bar's own nested canvas, and puts it back.
/// </summary>
public static class BarLayer
{
    public static void Raise(GameObject? bar, int order)
    {
        if (bar?.GetComponent<Canvas>() is not { } canvas) return;
        canvas.OverrideSorting = true;
        canvas.SortingOrder = order;
    }

    public static void Lower(GameObject? bar)
    {
        if (bar?.GetComponent<Canvas>() is not { } canvas) return;
        canvas.OverrideSorting = false;
    }

    /// <summary>Changes the order the bar draws with while it is lifted.</summary>
    public static void SetOrder(GameObject? bar, int order)
    {
        if (bar?.GetComponent<Canvas>() is { } canvas) canvas.SortingOrder = order;
    }

    public static bool IsRaised(GameObject? bar) => bar?.GetComponent<Canvas>() is { OverrideSorting: true };
}
