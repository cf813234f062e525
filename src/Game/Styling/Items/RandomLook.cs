using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Figure;
using RunwayRivals.Game.Figure.Catalogues;
using RunwayRivals.Game.Figure.Rig;
using RunwayRivals.Game.Styling.Session;

namespace RunwayRivals.Game.Styling.Items;

/// <summary>
/// The "random look" button: dresses the figure from the free and owned items only, a dress or a top with a
/// bottom, hair and shoes, and now and then a necklace, earrings or a bag.
/// </summary>
public sealed class RandomLook : Component
{
    public GamePlay_Script? Screen;
    public List<ChangeScript> Panels = [];
    public DressupUndo? Undo;
    public AccessoriesScript? Accessories;

    /// <summary>An item the player may wear without paying: not priced or bought, and not waiting for an ad.</summary>
    public static bool IsAvailable(GameObject button)
    {
        var watchAd = button.Transform.Find(ItemButton.WatchAdName)?.GameObject;
        if (watchAd is { ActiveSelf: true }) return false;
        if (button.GetComponent<Button>() is { Interactable: false }) return false;
        var priced = PricedItems.IsPriced(ItemNames.Word(button.Name), ItemNames.Number(button.Name));
        return !priced || ItemButton.IsBought(button);
    }

    public void RandomLook_Btn()
    {
        var rig = Screen?.Rig;
        if (rig == null) return;
        Undo?.Record();
        Screen!.DropPendingPreviews();
        GamePlay_Script.Ad_Counter++;

        var dress = World.Random.Range(0, 2) == 0;
        var wear = new List<string> { "Hair", "Shoes" };
        wear.AddRange(dress ? ["Dress"] : ["Top", "Bottom"]);
        foreach (var optional in new[] { "Necklace", "Earring", "Bag" })
            if (World.Random.Range(0, 2) == 0) wear.Add(optional);

        foreach (var panel in Panels)
        {
            var category = DressupCategories.Panels.FirstOrDefault(c => c.Tag == panel.GameObject.Tag);
            if (category == null) continue;
            if (wear.Contains(category.Word)) Wear(panel, category, rig);
            else if (category.Word is "Necklace" or "Earring" or "Bag" && rig.IsVisible(category.Slot))
            {
                rig.Hide(category.Slot);
                panel.TakeBackTask(category.Word);
            }
        }
        if (!dress && !wear.Contains("Dress")) rig.Hide(PlayerSlot.Dress);
        ChangeScript.item_name = "";
        // An accessory still waiting to be paid for does not stay on the new look.
        UnpaidItems.TakeOffAll(rig, World.Store, Panels, Accessories);
        Accessories?.SyncWornNames();
        Accessories?.ShowWorn();
        foreach (var panel in Panels) panel.ShowWorn();

        Screen.PurchaseItems?.PlayItemSound(6);
        ItemSparkle.Play(Screen.ParticlesObj, 0);
    }

    private void Wear(ChangeScript panel, DressupCategory category, CharacterRig rig)
    {
        var choices = panel.ItemButtons.Where(IsAvailable).ToList();
        if (choices.Count == 0) return;
        var pick = choices[World.Random.Range(0, choices.Count)];
        rig.WearDressup(category.List, ItemNames.Number(pick.Name));
        panel.CountTask(category.Word);
    }
}
