using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core.Saving;

namespace RunwayRivals.Game.Styling.Items;

/// <summary>Applies saved purchases and ad unlocks to the item buttons: bought items lose their price tag, ad-unlocked ones their lock too.</summary>
public sealed class PanelsItems : Component
{
    public List<GameObject> Panel_Dress = [], Panel_Top = [], Panel_Bottom = [], Panel_Hair = [], Panel_Shoes = [],
        Panel_Acc = [], Panel_Bags = [], Panel_Earring = [], Panel_Necklace = [];
    public List<GameObject> Panel_EyeLashes = [], Panel_Blushon = [], Panel_Eyebrow = [], Panel_EyeShades = [],
        Panel_Lense = [], Panel_Lipstick = [];

    /// <summary>Dress-up buttons keep the price tag at child 2.</summary>
    public IEnumerable<GameObject> DressupButtons =>
        Panel_Dress.Concat(Panel_Top).Concat(Panel_Bottom).Concat(Panel_Hair).Concat(Panel_Shoes)
            .Concat(Panel_Acc).Concat(Panel_Bags).Concat(Panel_Earring).Concat(Panel_Necklace);

    /// <summary>Makeup buttons keep the price tag at child 1.</summary>
    public IEnumerable<GameObject> MakeupButtons =>
        Panel_EyeLashes.Concat(Panel_Blushon).Concat(Panel_Eyebrow).Concat(Panel_EyeShades).Concat(Panel_Lense).Concat(Panel_Lipstick);

    // Also at once, so a bought item never shows its old price while the start card is still up.
    protected override void Start() => Panels_Items();

    public void Panels_Items()
    {
        foreach (var button in DressupButtons) Refresh(button, ItemButton.PriceTag);
        foreach (var button in MakeupButtons) Refresh(button, 1);
    }

    private void Refresh(GameObject button, int priceTag)
    {
        if (World.Store.Get(SaveKeys.Bought(button.Name)) == 1) button.Child(priceTag)?.SetActive(false);
        if (World.Store.Get(SaveKeys.AdUnlocked(button.Name)) == 1)
        {
            button.Child(priceTag)?.SetActive(false);
            var b = button.GetComponent<Button>();
            if (b != null) b.Interactable = true;
            // The watch-ad badge goes with the lock.
            button.Transform.Find(ItemButton.WatchAdName)?.GameObject.SetActive(false);
        }
    }
}
