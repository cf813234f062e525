/*
 * Checks what the figure wears against the price list and the saved purchases, in two passes.
 * Dress-up panels are matched by tag to a category and judged by the sprite in its slot; accessory
 * buttons are each compared with the sprite worn. Both passes share one test and change the rig
 * alone, so callers refresh the worn markers afterwards.
 */
using RunwayRivals.Engine.Storage;
using RunwayRivals.Game.Core.Saving;
using RunwayRivals.Game.Figure.Catalogues;
using RunwayRivals.Game.Figure.Rig;

namespace RunwayRivals.Game.Styling.Items;

/// <summary>
/// Takes every priced item that is not bought off the figure. A look put back by undo, or one the random look
/// keeps, must never hand out an unpaid item for free.
/// </summary>
public static class UnpaidItems
{
    public static void TakeOffAll(CharacterRig rig, IKeyValueStore store, IEnumerable<ChangeScript> panels, AccessoriesScript? accessories)
    {
        foreach (var panel in panels)
        {
            var category = DressupCategories.Panels.FirstOrDefault(c => c.Tag == panel.GameObject.Tag);
            if (category == null || !rig.IsVisible(category.Slot)) continue;
            // The sprite's name doubles as the purchase key here, so it must equal the item
            // button's name.
            var name = ItemNames.OfSprite(rig.SpriteIn(category.Slot));
            if (!IsUnpaid(store, category.Word, ItemNames.Number(name), name)) continue;
            switch (category.Word)
            {
                case "Dress": rig.TakeOffDress(); break;
                case "Top": rig.TakeOffTop(); break;
                case "Bottom": rig.TakeOffBottom(); break;
                case "Hair": rig.TakeOffHair(); break;
                default: rig.Hide(category.Slot); break;
            }
        }
        if (accessories == null) return;
        foreach (var button in accessories.ItemButtons)
        {
            var icon = ItemButton.IconName(button);
            var kind = AccessoryKinds.Of(ItemNames.Word(icon));
            if (kind == null || !rig.IsVisible(kind.Slot)) continue;
            // Without this match, an unbought button would clear a different item worn in the same
            // slot.
            if (rig.SpriteIn(kind.Slot) != rig.DressupData.Item(DressupList.Accessories, ItemNames.AccessoryPosition(icon))) continue;
            if (IsUnpaid(store, kind.Word, ItemNames.Number(icon), button.Name)) rig.Hide(kind.Slot);
        }
    }

    /// <summary>
    /// Dress 10 is listed, so it counts as unpaid until its key holds 1; Dress 11 never does.
    /// </summary>
    private static bool IsUnpaid(IKeyValueStore store, string category, int number, string buttonName) =>
        PricedItems.IsPriced(category, number) && store.Get(SaveKeys.Bought(buttonName)) != 1;
}
