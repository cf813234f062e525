/*
 * Checks how items become available on the styling screen, through a rewarded ad or through saved
 * progress, and how the background button steps through a theme's pictures. The ad tests press the
 * item's watch button and then either let the ad finish or stop midway, comparing the stored
 * unlock with the button's state. Another test seeds the store before construction, since a new
 * screen takes its locks and price tags from there.
 */
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Ads;
using RunwayRivals.Game.Figure;
using RunwayRivals.Game.Figure.Catalogues;
using RunwayRivals.Game.Styling.Items;

namespace RunwayRivals.Game.Tests.Styling.Items;

[Collection(ItemsCollection.Name)]
public sealed class UnlockAndBackgroundTests
{
    [Fact]
    public void An_ad_locked_item_unlocks_after_a_completed_rewarded_ad_and_stays_unlocked()
    {
        var s = new ItemsScreen(ads: AdsMode.Auto);
        var item = s.Item("Hair_6");
        var button = item.GetComponent<Button>()!;
        Assert.False(button.Interactable);

        var panel = s.Screen.MainPanel_DU[0];
        // The panel is opened by hand because Tap would press the item itself, which is not
        // interactable while locked.
        panel.SetActive(true);
        Assert.True(item.Transform.Find(ItemButton.WatchAdName)!.GameObject.GetComponent<Button>()!.Click());
        s.WatchAdToTheEnd();

        // The unlock is saved under the bare item name, without the _buy suffix that purchases
        // use.
        Assert.Equal(1, s.Store.GetInt("Hair_6"));
        Assert.True(button.Interactable);
        Assert.False(item.Transform.Find(ItemButton.WatchAdName)!.GameObject.ActiveSelf);
        s.Tap("Hair_6");
        Assert.Equal("Hair_6", s.SpriteName(PlayerSlot.Hair));

        // The next styling screen reads the unlock from saved progress.
        s.Open();
        s.Screen.PanelsItems!.Panels_Items();
        var reopened = s.Item("Hair_6");
        Assert.True(reopened.GetComponent<Button>()!.Interactable);
        Assert.False(reopened.Transform.Find(ItemButton.WatchAdName)!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The third case owns Dress_11 but looks at Dress_10, so a flag must affect its own item and
    /// no neighbour.
    /// </summary>
    [Theory]
    [InlineData("Dress_10_buy", "Dress_10", true)]
    [InlineData("Hair_16", "Hair_16", true)]
    [InlineData("Dress_11_buy", "Dress_10", false)]
    public void Saved_purchases_and_unlocks_show_on_a_new_screen(string key, string item, bool owned)
    {
        var s = new ItemsScreen(p => p.SetInt(key, 1));
        var button = s.Item(item);
        // The word Dress is fixed here even for Hair_16. That does no harm, because owned is true
        // in that case and the expected value is false before the catalogue matters.
        Assert.Equal(!owned && PricedItems.IsPriced("Dress", ItemNames.Number(item)), ItemsScreen.Shown(button.Child(ItemButton.PriceTag)));
        Assert.Equal(owned || !AdLockedItems.IsLocked(item), button.GetComponent<Button>()!.Interactable);
        // Items without a watch button give null here, which Shown treats as hidden.
        Assert.Equal(!owned && AdLockedItems.IsLocked(item), ItemsScreen.Shown(button.Transform.Find(ItemButton.WatchAdName)?.GameObject));
    }

    [Fact]
    public void Nothing_unlocks_while_the_ad_is_still_playing()
    {
        var s = new ItemsScreen(ads: AdsMode.Interactive);
        s.Screen.MainPanel_DU[0].SetActive(true);
        s.Item("Hair_6").Transform.Find(ItemButton.WatchAdName)!.GameObject.GetComponent<Button>()!.Click();
        // One second is too short for the ad to finish, so the store, the button and the watch
        // marker must all still show the lock.
        s.Run(1);
        Assert.Equal(0, s.Store.GetInt("Hair_6"));
        Assert.False(s.Item("Hair_6").GetComponent<Button>()!.Interactable);
        Assert.True(s.Item("Hair_6").Transform.Find(ItemButton.WatchAdName)!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_background_button_cycles_through_the_themes_backgrounds()
    {
        var s = new ItemsScreen(theme: "Beach");
        var chooser = s.World.FindObjectOfType<BG_Fun>(includeInactive: true)!;
        Assert.Equal(3, chooser.Theme_BG.Count);
        var shown = new List<string>();
        for (var i = 0; i < 5; i++)
        {
            chooser.BG_Btn();
            shown.Add(s.Screen.BG!.GetComponent<SpriteRenderer>()!.Sprite!.Name);
        }
        var names = chooser.Theme_BG.Select(x => x.Name).ToList();
        // Five presses over three backgrounds give indexes 0, 1, 2, 0, 1, so the first press shows
        // the first picture and the fourth wraps round.
        Assert.Equal(new[] { names[0], names[1], names[2], names[0], names[1] }, shown);
        Assert.Equal("ThemeBackgrounds/Beach", names[2]);
    }
}
