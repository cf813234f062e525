using RunwayRivals.Engine.Objects;

namespace RunwayRivals.Game.Styling.Items;

/// <summary>Marks an item button's category as filled: the category's tick on the category bar.</summary>
public sealed class ItemChecker : Component
{
    public bool checkItem;
    public GameObject? tickOn;
}
