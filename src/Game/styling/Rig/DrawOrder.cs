using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Game.Styling;

/// <summary>Something drawn at a sorting order other than a sprite renderer (a paintable layer, for one).</summary>
public interface ISortingOrder
{
    int SortingOrder { get; set; }
}

/// <summary>Reads and sets the drawing order of a figure part, whatever draws it.</summary>
public static class DrawOrder
{
    public static void Set(GameObject? go, int order)
    {
        if (go == null) return;
        foreach (var sr in go.GetComponents<SpriteRenderer>()) sr.SortingOrder = order;
        foreach (var other in go.GetComponents<ISortingOrder>()) other.SortingOrder = order;
    }

    /// <summary>The order of the part's first drawing component, or null when nothing draws it.</summary>
    public static int? Of(GameObject? go) =>
        go?.GetComponent<SpriteRenderer>()?.SortingOrder ?? go?.GetComponent<ISortingOrder>()?.SortingOrder;
}
