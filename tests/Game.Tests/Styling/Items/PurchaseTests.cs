/*
 * Drives the headless styling screen to check what happens to a priced item between preview and
 * purchase. The purchase tests tap an item to put an unpaid preview on the figure, then press a
 * category button or call buy_item, while the last test compares every price tag with the
 * catalogue. Outcomes are read from the saved store, the rig's slots and the item button's child
 * markers, which have to agree with one another. Building an ItemsScreen resets process-wide
 * session state, so the class joins the collection that runs such tests one at a time.
 */
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Figure;
using RunwayRivals.Game.Figure.Catalogues;
using RunwayRivals.Game.Styling.Items;

namespace RunwayRivals.Game.Tests.Styling.Items;

[Collection(ItemsCollection.Name)]
public sealed class PurchaseTests
{
    [Theory]
    [InlineData("Hair_Panel")]
    [InlineData("Dress_Panel")]
    [InlineData("Accessories_Panel")]
    public void An_unpaid_item_previews_with_its_price_and_any_category_button_takes_it_back(string category)
    {
        var s = new ItemsScreen();
        s.Tap("Dress_10");
        // The price panel slides into place, so time has to pass before PricePanelIn can compare
        // its position with the in-marker.
        s.Run(0.5);
        var item = s.Item("Dress_10");
        Assert.Equal("Dress_10", s.SpriteName(PlayerSlot.Dress));
        Assert.True(s.Rig.IsVisible(PlayerSlot.Dress));
        Assert.True(s.PricePanelIn);
        Assert.True(ItemsScreen.Shown(item.Child(ItemButton.PreviewMarker)));
        // An unpaid preview is not a choice yet, so the category stays unticked although the dress
        // is visible.
        Assert.False(ItemsScreen.Shown(s.CategoryTick("Dress_Panel")));
        // The price is read from the button's own tag, so a new catalogue price does not break the
        // test, while a mismatch between tag and panel does.
        var price = item.Child(ItemButton.PriceTag)!.Child(1)!.GetComponent<Label>()!.Text;
        Assert.Equal("This item costs " + price + " cash.", s.PricePanel.Child(0)!.Child(1)!.GetComponent<Label>()!.Text);

        s.PressCategory(category);
        s.Run(0.5);
        // Taking the dress back has to bring the base top back as well, or the figure would stand
        // without either.
        Assert.False(s.Rig.IsVisible(PlayerSlot.Dress));
        Assert.True(s.Rig.IsVisible(PlayerSlot.BaseTop));
        Assert.False(ItemsScreen.Shown(item.Child(ItemButton.PreviewMarker)));
        Assert.False(s.PricePanelIn);
        Assert.Equal(0, s.Store.GetInt("Dress_10_buy"));
    }

    [Fact]
    public void An_unpaid_scarf_preview_is_hidden_by_a_category_button()
    {
        var s = new ItemsScreen();
        s.Tap("AScarf_3");
        Assert.True(s.Rig.IsVisible(PlayerSlot.Scarf));
        Assert.True(ItemsScreen.Shown(s.Item("AScarf_3").Child(ItemButton.PreviewMarker)));

        s.PressCategory("Dress_Panel");
        Assert.False(s.Rig.IsVisible(PlayerSlot.Scarf));
        Assert.False(ItemsScreen.Shown(s.Item("AScarf_3").Child(ItemButton.PreviewMarker)));
    }

    /// <summary>
    /// The key names the balance that pays: cash for Dress_10 and GlassesAcc_2, gems for Dress_20.
    /// </summary>
    [Theory]
    [InlineData("Dress_10", "CashTotal")]
    [InlineData("Dress_20", "GemsTotal")]
    [InlineData("GlassesAcc_2", "CashTotal")]
    public void Buying_with_exactly_the_price_leaves_zero_and_keeps_the_item(string itemName, string key)
    {
        var price = ItemPrices.Of(ItemNames.Word(itemName), ItemNames.Number(itemName))!.Value.Price;
        // The callback runs after the fixture has stored 1000 cash and 100 gems, so it replaces
        // one balance with the exact price. Price minus price must leave 0, which also catches a
        // check that demands more than the price.
        var s = new ItemsScreen(p => p.SetInt(key, price));
        s.Tap(itemName);
        s.Purchase.buy_item();
        s.Run(2);

        var item = s.Item(itemName);
        // The saved total and the bar's label are checked separately, since one could be updated
        // without the other.
        Assert.Equal(0, s.Store.GetInt(key));
        Assert.Equal("0", s.Balance(key == "CashTotal" ? s.Purchase.CashBar : s.Purchase.GemsBar));
        Assert.Equal(1, s.Store.GetInt(itemName + "_buy"));
        Assert.False(ItemsScreen.Shown(item.Child(ItemButton.PriceTag)));
        Assert.False(ItemsScreen.Shown(item.Child(ItemButton.PreviewMarker)));
        Assert.True(ItemsScreen.Shown(item.Child(ItemButton.Tick)));
        Assert.True(item.GetComponent<ItemChecker>()!.checkItem);
        Assert.False(s.PricePanelIn);
        Assert.False(ItemsScreen.Shown((key == "CashTotal" ? s.Purchase.CashBar : s.Purchase.GemsBar)!.Child(3)));
        // The store panel has bars of its own for the same balances, and they must follow the
        // purchase too.
        var storeBar = key == "CashTotal" ? s.Screen.EventsPanel!.StoreCashBar : s.Screen.EventsPanel!.StoreGemBar;
        Assert.Equal("0", s.Balance(storeBar));

        // Bought for good: the category button no longer takes it back.
        s.PressCategory("Hair_Panel");
        var slot = itemName.StartsWith("Glasses", StringComparison.Ordinal) ? PlayerSlot.Glasses : PlayerSlot.Dress;
        Assert.True(s.Rig.IsVisible(slot));
    }

    [Fact]
    public void Buying_with_too_little_opens_the_store_and_keeps_the_preview_and_the_price_panel()
    {
        // One unit of cash is below the price of Dress_10, so buy_item has to refuse, leaving the
        // balance at 1 and no purchase flag.
        var s = new ItemsScreen(p => p.SetInt("CashTotal", 1));
        var store = s.Screen.EventsPanel!.Store_Panel!;
        Assert.False(store.ActiveSelf);

        s.Tap("Dress_10");
        s.Run(0.5);
        s.Purchase.buy_item();
        s.Run(1);

        Assert.True(store.ActiveSelf);
        Assert.Equal(1, s.Store.GetInt("CashTotal"));
        Assert.Equal(0, s.Store.GetInt("Dress_10_buy"));
        Assert.True(s.Rig.IsVisible(PlayerSlot.Dress));
        Assert.True(s.PricePanelIn);
        Assert.True(ItemsScreen.Shown(s.Item("Dress_10").Child(ItemButton.PreviewMarker)));
        // The store says why it opened; opened on purpose later, it does not.
        var note = s.Screen.EventsPanel!.Shortfall!;
        Assert.True(note.GameObject.ActiveInHierarchy);
        Assert.Equal("Not enough cash", note.Text!.Text);
        // Closing and reopening through the store's own button proves that the shortage note does
        // not linger from the refused purchase.
        s.Screen.EventsPanel.StoreClose_Btn();
        s.Screen.EventsPanel.Store_Btn();
        Assert.False(note.GameObject.ActiveSelf);
    }

    [Fact]
    public void Every_priced_item_shows_a_price_and_every_free_one_none()
    {
        var s = new ItemsScreen();
        foreach (var panel in s.Screen.MainPanel_DU)
        {
            foreach (var button in panel.Child(0)!.Transform.Children.Select(t => t.GameObject))
            {
                var priced = PricedItems.IsPriced(ItemNames.Word(button.Name), ItemNames.Number(button.Name));
                var tag = button.Child(ItemButton.PriceTag)!;
                // Comparing inside Assert.True allows the button's name as the message, so a
                // failure in the loop tells which item is wrong.
                Assert.True(priced == tag.ActiveSelf, button.Name);
                if (priced) Assert.True(int.Parse(tag.Child(1)!.GetComponent<Label>()!.Text) > 0, button.Name);
            }
        }
    }
}
