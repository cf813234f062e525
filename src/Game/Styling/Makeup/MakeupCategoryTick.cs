using RunwayRivals.Engine.Objects;
using RunwayRivals.Game.Painting.Scribble;
using RunwayRivals.Game.Styling.Items;

namespace RunwayRivals.Game.Styling.Makeup;

/// <summary>
/// The category tick of a makeup item button, as the painters see it: the tick image of the item's category
/// button (held by the button's <see cref="ItemChecker"/>) and its filled flag move together.
/// </summary>
public sealed class MakeupCategoryTick : Component, IMakeupCategoryTick
{
    private ItemChecker? Checker => GetComponent<ItemChecker>();

    public bool IsTickShown => Checker?.tickOn?.ActiveSelf == true;

    public void ShowTick() => Set(true);

    public void HideTick() => Set(false);

    private void Set(bool on)
    {
        if (Checker is not { } checker) return;
        checker.checkItem = on;
        checker.tickOn?.SetActive(on);
    }
}
