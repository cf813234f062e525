using RunwayRivals.Engine.Rendering;

namespace RunwayRivals.Game.Figure.Rig;

/// <summary>Something drawn at a sorting order other than a sprite renderer (a paintable layer, for one).</summary>
public interface ISortingOrder
{
    int SortingOrder { get; set; }
}
