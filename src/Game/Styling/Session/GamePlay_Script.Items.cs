using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Ads;
using RunwayRivals.Game.Core.Saving;
using RunwayRivals.Game.Figure;
using RunwayRivals.Game.Figure.Catalogues;
using RunwayRivals.Game.Styling.Items;

namespace RunwayRivals.Game.Styling.Session;

/// <summary>The styling screen's dress-up item handlers: finishing a purchase, taking back unpaid previews and the ad unlock.</summary>
public sealed partial class GamePlay_Script
{
    /// <summary>The price panel of the screen.</summary>
    public PurchaseItems? PurchaseItems;
    /// <summary>The lock refresh of the item panels, run when the start card settles.</summary>
    public PanelsItems? PanelsItems;
    /// <summary>The dress-up change history the top bar's undo button walks back.</summary>
    public DressupUndo? DressupUndo;

    /// <summary>The watch-ad button of the locked item whose ad is showing.</summary>
    public GameObject? RewardedItemButton;

    /// <summary>A purchase went through: nothing is pending any more and the item shows as chosen.</summary>
    public void Dress_Cond_fun()
    {
        if (PurchaseItems != null) PurchaseItems.FinishPurchase(Selected_Save);
        else
        {
            ChangeScript.purchase_save = "";
            ChangeScript.LastSaved = null;
            AccessoriesScript.PurchaseA_save = "";
            AccessoriesScript.ALastSaved = null;
            ItemButton.Choose(Selected_Save);
            SubmitBtn?.SetActive(true);
        }
    }

    /// <summary>Takes back an unpaid accessory preview when it is the last pressed button.</summary>
    public void MainAcc_Check()
    {
        AccessoriesScript.TakeBackUnpaid(Selected_Save, Rig);
        AccessoriesScript.PurchaseA_save = "";
        PurchaseItems?.SlideOut();
        SubmitBtn?.SetActive(true);
    }

    /// <summary>Takes back an unpaid dress-up preview when it is the last pressed button.</summary>
    public void Check_Wait()
    {
        var button = Selected_Save;
        if (button != null)
        {
            var word = ItemNames.Word(button.Name);
            var n = ItemNames.Number(button.Name);
            if (DressupCategories.Of(word) != null && PricedItems.IsPriced(word, n) && !ItemButton.IsBought(button))
            {
                switch (word)
                {
                    case "Dress": Rig?.TakeOffDress(); break;
                    case "Top": Rig?.TakeOffTop(); break;
                    case "Bottom": Rig?.TakeOffBottom(); break;
                    case "Hair": Rig?.TakeOffHair(); break;
                    case "Shoes": Rig?.Hide(PlayerSlot.Shoes); break;
                    case "Earring": Rig?.Hide(PlayerSlot.Earrings); break;
                    case "Necklace": Rig?.Hide(PlayerSlot.Necklace); break;
                    case "Bag": Rig?.Hide(PlayerSlot.Bag); break;
                }
                ItemButton.ShowPreviewMarker(button, false);
                ChangeScript.item_name = "";
            }
        }
        ChangeScript.purchase_save = "";
        ChangeScript.LastSaved = null;
        PurchaseItems?.SlideOut();
        SubmitBtn?.SetActive(true);
    }

    /// <summary>Forgets any unpaid preview without touching the figure (its look is about to be replaced).</summary>
    public void DropPendingPreviews()
    {
        ItemButton.ShowPreviewMarker(ChangeScript.LastSaved, false);
        ItemButton.ShowPreviewMarker(AccessoriesScript.ALastSaved, false);
        if (ChangeScript.purchase_save == ChangeScript.Unpurchased) ItemButton.ShowPreviewMarker(Selected_Save, false);
        ChangeScript.purchase_save = "";
        ChangeScript.LastSaved = null;
        AccessoriesScript.PurchaseA_save = "";
        AccessoriesScript.ALastSaved = null;
        PurchaseItems?.SlideOut();
        SubmitBtn?.SetActive(true);
    }

    /// <summary>The watch-ad button of a locked item: the item unlocks for good once the ad has been watched.</summary>
    public void ShowRewardedVideo()
    {
        RewardedItemButton = World.Input.CurrentSelected;
        MaxMediationManager.Instance(World)?.ShowRewardedAd(CompleteMethod);
    }

    /// <summary>The rewarded ad finished: the watch-ad button's item is unlocked.</summary>
    public void CompleteMethod()
    {
        var watch = RewardedItemButton;
        var item = watch?.Transform.Parent?.GameObject;
        if (watch == null || item == null) return;
        World.Store.Set(SaveKeys.AdUnlocked(item.Name), 1);
        var button = item.GetComponent<Button>();
        if (button != null) button.Interactable = true;
        watch.SetActive(false);
        ItemSparkle.Play(ParticlesObj, 1, null);
    }
}
