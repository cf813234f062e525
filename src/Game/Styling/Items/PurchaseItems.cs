using System.Numerics;
using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Money;
using RunwayRivals.Game.Core.Saving;
using RunwayRivals.Game.Figure.Catalogues;
using RunwayRivals.Game.Styling.Session;
using RunwayRivals.Game.Styling.Store;

namespace RunwayRivals.Game.Styling.Items;

/// <summary>
/// The price panel of the styling screen: shows what a previewed item costs, buys it with cash or gems and
/// plays the spend animation on the currency bars. Too little money opens the store and keeps the preview.
/// </summary>
public sealed partial class PurchaseItems : Component
{
    public const string NotEnoughMessage = "Not enough coins";

    /// <summary>Child 0/0 the buy button (0 cash icon, 1 gem icon, 2 price label), 0/1 the message.</summary>
    public GameObject? Purchase_Panel;
    /// <summary>Currency bars: child 1 the balance, child 3 the floating spend label inside a fading group.</summary>
    public GameObject? CashBar, GemsBar;
    /// <summary>Item sounds 0 to 9.</summary>
    public GameObject? Obj_Sound;
    public GameObject? PP_In, PP_Out;
    /// <summary>The store's scroll view, scrolled to the top when the store opens for a missing balance.</summary>
    public ScrollView? StoreRect;
    /// <summary>The store panel, its child 1 sliding to <see cref="StoreIn"/> (y); used when neither a store opener nor the screen's events panel is there.</summary>
    public GameObject? StorePanel, StoreIn;
    /// <summary>Opens the screen's store; when set it replaces the panel slide above.</summary>
    public Action? OpenStore;
    /// <summary>The screen this panel serves.</summary>
    public GamePlay_Script? Screen;

    public static readonly Vector2 CashFloatTo = new(-46f, -119.5f);
    public static readonly Vector2 GemsFloatTo = new(-98f, -120f);
    public static readonly Vector2 CashFloatHome = new(5.9f, -36f);
    public static readonly Vector2 GemsFloatHome = new(-6.3f, -37f);

    private GameObject? BuyButton => Purchase_Panel?.Child(0)?.Child(0);
    private Label? Message => Purchase_Panel?.Child(0)?.Child(1)?.GetComponent<Label>();

    protected override void Start() => ShowSavedTotals();

    /// <summary>Shows "CashTotal" and "GemsTotal" on the two bars.</summary>
    public void ShowSavedTotals()
    {
        var wallet = Wallet.Of(World);
        SetBalance(CashBar, wallet.Cash);
        SetBalance(GemsBar, wallet.Gems);
    }

    /// <summary>Item sound n, a child of <see cref="Obj_Sound"/>; a missing one is skipped.</summary>
    public void PlayItemSound(int n) => Obj_Sound?.Child(n)?.GetComponent<AudioSource>()?.Play();

    /// <summary>Opens the price panel for a previewed item button.</summary>
    public void PurchaseItems_fun(GameObject item)
    {
        var tag = item.Child(ItemButton.PriceTag);
        var price = tag?.Child(1)?.GetComponent<Label>()?.Text ?? "";
        var currency = ItemNames.OfSprite(tag?.Child(2)?.Child(0)?.GetComponent<Image>()?.Sprite);
        var buy = BuyButton;
        if (currency == "Cash")
        {
            buy?.Child(0)?.SetActive(true);
            buy?.Child(1)?.SetActive(false);
            if (Message != null) Message.Text = "This item costs " + price + " cash.";
        }
        else if (currency == "Gem")
        {
            buy?.Child(1)?.SetActive(true);
            buy?.Child(0)?.SetActive(false);
            if (Message != null) Message.Text = "This item costs " + price + " gems.";
        }
        SetText(buy?.Child(2), price);
        SetText(item.Child(ItemButton.PreviewMarker)?.Child(0), price);

        Screen?.SubmitBtn?.SetActive(false);
        if (Purchase_Panel != null)
        {
            Purchase_Panel.SetActive(true);
            World.Tweens.Kill(Purchase_Panel);
            if (PP_In != null) Purchase_Panel.Transform.MoveY(PP_In.Transform.Position.Y, 0.3f);
        }
        ItemButton.ShowPreviewMarker(item, true);
    }

    /// <summary>The buy button: pays for the screen's last pressed item when the balance covers the price.</summary>
    public void buy_item()
    {
        Screen?.PlaySound(28);
        var buy = BuyButton;
        Currency currency;
        if (buy?.Child(1)?.ActiveSelf == true) currency = Currency.Gems;
        else if (buy?.Child(0)?.ActiveSelf == true) currency = Currency.Cash;
        else return;

        if (!TryPay(currency, buy, out var bar, out var price, out var left)) return;
        var item = Screen?.Selected_Save;
        if (item != null)
        {
            World.Store.Set(SaveKeys.Bought(item.Name), 1);
            ItemButton.ShowPreviewMarker(item, false);
            item.Child(ItemButton.PriceTag)?.SetActive(false);
        }
        // The wallet's bars show the new total; so do the store's labels.
        var events = Screen?.EventsPanel ?? World.FindObjectOfType<EventsPanel>(includeInactive: true);
        SetBalance(currency == Currency.Gems ? events?.StoreGemBar : events?.StoreCashBar, left);
        SetBalance(bar, left);
        ItemButton.SetCategoryTick(item, true);
        if (Screen != null) Screen.Dress_Cond_fun();
        else FinishPurchase(item);
        if (currency == Currency.Gems) GemsAnimation(price);
        else CashAnimation(price);
    }

    /// <summary>
    /// Takes the buy button's price (child 2) off the balance shown on the currency's bar. Too little money opens
    /// the store and pays nothing.
    /// </summary>
    private bool TryPay(Currency currency, GameObject buy, out GameObject? bar, out int price, out int left)
    {
        bar = currency == Currency.Gems ? GemsBar : CashBar;
        price = NumberText.Parse(buy.Child(2)?.GetComponent<Label>()?.Text);
        var wallet = Wallet.Of(World);
        if (!wallet.TrySpend(currency, price))
        {
            left = wallet.Total(currency);
            Log.Info(NotEnoughMessage);
            OpenStoreForMoney();
            var events = Screen?.EventsPanel ?? World.FindObjectOfType<EventsPanel>(includeInactive: true);
            events?.Shortfall?.Show(currency);
            return false;
        }
        left = wallet.Total(currency);
        SetBalance(bar, left);
        return true;
    }

    /// <summary>Marks a bought item chosen and puts the price panel away.</summary>
    public void FinishPurchase(GameObject? item)
    {
        ChangeScript.purchase_save = "";
        ChangeScript.LastSaved = null;
        AccessoriesScript.PurchaseA_save = "";
        AccessoriesScript.ALastSaved = null;
        ItemButton.Choose(item);
        SlideOut();
    }

    /// <summary>Slides the price panel to <see cref="PP_Out"/> and brings the submit button back.</summary>
    public void SlideOut()
    {
        if (Purchase_Panel != null && PP_Out != null)
        {
            World.Tweens.Kill(Purchase_Panel);
            Purchase_Panel.Transform.MoveY(PP_Out.Transform.Position.Y, 0.3f);
        }
        Screen?.SubmitBtn?.SetActive(true);
    }

    public void CashAnimation(int amount) => StartCoroutine(Spend(CashBar, amount, CashFloatTo, CashFloatHome));

    public void GemsAnimation(int amount) => StartCoroutine(Spend(GemsBar, amount, GemsFloatTo, GemsFloatHome));

    private static IEnumerator<Wait?> Spend(GameObject? bar, int amount, Vector2 to, Vector2 home)
    {
        var floating = bar?.Child(3);
        if (floating == null) yield break;
        SetText(floating, "-" + NumberText.Format(amount));
        floating.SetActive(true);
        floating.Transform.MoveLocal(to, 0.6f);
        yield return Wait.Seconds(0.3);
        var group = floating.GetComponent<CanvasGroup>();
        group?.Fade(0f, 0.8f);
        yield return Wait.Seconds(0.85);
        floating.SetActive(false);
        if (group != null)
        {
            floating.World.Tweens.Kill(floating);
            group.Alpha = 1f;
        }
        floating.Transform.LocalPosition = home;
    }

    /// <summary>The store, opened because the balance is short; the price panel stays where it is.</summary>
    public void OpenStoreForMoney()
    {
        if (OpenStore != null)
        {
            OpenStore();
            return;
        }
        var events = Screen?.EventsPanel ?? World.FindObjectOfType<EventsPanel>(includeInactive: true);
        if (events != null)
        {
            events.Store_Btn();
            return;
        }
        if (StorePanel == null)
        {
            Log.Info("price panel: no store on this screen");
            return;
        }
        StorePanel.SetActive(true);
        if (StoreRect != null) AutoScroll(StoreRect, horizontal: false, 1f, 0f, 1f);
        StartCoroutine(SlideStoreIn());
    }

    private IEnumerator<Wait?> SlideStoreIn()
    {
        yield return Wait.Seconds(0.12);
        var card = StorePanel?.Child(1);
        if (card != null && StoreIn != null) card.Transform.MoveY(StoreIn.Transform.Position.Y, 0.3f);
    }

    /// <summary>After a 0.5 s pause, moves a scroll view's normalised position from start to end over a duration (0: at once).</summary>
    public Coroutine AutoScroll(ScrollView view, bool horizontal, float start, float end, float duration) =>
        StartCoroutine(Scroll(view, horizontal, start, end, duration));

    private IEnumerator<Wait?> Scroll(ScrollView view, bool horizontal, float start, float end, float duration)
    {
        yield return Wait.Seconds(0.5);
        var t = 0f;
        while (true)
        {
            t = duration <= 0 ? 1f : t + World.Time.DeltaTime / duration;
            var p = start + Math.Clamp(t, 0f, 1f) * (end - start);
            if (horizontal) view.HorizontalNormalizedPosition = p;
            else view.VerticalNormalizedPosition = p;
            if (t >= 1f) yield break;
            yield return null;
        }
    }

    private static void SetBalance(GameObject? bar, int value) => SetText(bar?.Child(1), NumberText.Format(value));

    private static void SetText(GameObject? go, string text)
    {
        var label = go?.GetComponent<Label>();
        if (label != null) label.Text = text;
    }
}
