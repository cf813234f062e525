using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Game.Figure.Rig;

/// <summary>Reads and sets the drawing order of a figure part, whatever draws it.</summary>
public static class DrawOrder
{
    public static void Set(GameObject? go, int order)
    {
        if (go == null) return;
        // Called every frame by the blink rules: plain loops, no iterators.
        var comps = go.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is SpriteRenderer sr && !sr.IsDestroyed) sr.SortingOrder = order;
        }
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is ISortingOrder other && !comps[i].IsDestroyed) other.SortingOrder = order;
        }
    }

    /// <summary>The order of the part's first drawing component, or null when nothing draws it.</summary>
    public static int? Of(GameObject? go) =>
        go?.GetComponent<SpriteRenderer>()?.SortingOrder ?? go?.GetComponent<ISortingOrder>()?.SortingOrder;
}
