using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Money;
using RunwayRivals.Game.Core.Saving;

namespace RunwayRivals.Game.Hub;

/// <summary>The events screen: the list of events, an event's card, and starting a battle from it.</summary>
public sealed partial class SelectionScene
{
    /// <summary>Order of the cash and gem bars while an event card is open.</summary>
    public const int EventCardBarOrder = 400;

    public void EventBtn()
    {
        PlayHubSound(HubSounds.PanelOpen);
        RM_Dim?.SetActive(true);
        if (EventScreen == null) return;
        EventScreen.SetActive(true);
        if (EventScreen.GetComponent<CanvasGroup>() is { } group)
        {
            group.Alpha = 0;
            group.Fade(1, 0.6f);
        }
    }

    public void CloseEvent_Btn()
    {
        PlayHubSound(HubSounds.PanelClose);
        EventScreen?.GetComponent<CanvasGroup>()?.Fade(0, 0.48f);
        StartCoroutine(EventsAfter(0.5, () =>
        {
            EventScreen?.SetActive(false);
            RM_Dim?.SetActive(false);
        }));
    }

    /// <summary>Opens an event's card; a locked event shows its lock instead of the play button.</summary>
    public void Join_Btn(GameObject? card)
    {
        if (card == null) return;
        PlayHubSound(HubSounds.Join);
        card.SetActive(true);
        BarsOnTop(true, true, EventCardBarOrder);
        ShowPlusButtons(false);
        EventScreen?.SetActive(false);
        RM_Dim?.SetActive(false);
        StartCoroutine(SlideCardIn(card));
    }

    private IEnumerator<Wait?> SlideCardIn(GameObject card)
    {
        yield return Wait.Seconds(0.05);
        PlayHubSound(HubSounds.CardSlide);
        yield return Wait.Seconds(0.1);
        if (card.Child(7) is { } content && card.Child(9) is { } inside)
            content.Transform.MoveLocalX(inside.Transform.LocalPosition.X, 0.5f).Ease(Ease.OutBack);
        if (EventUnlocked(card) && card.Child(6)?.Child(0) is { } play)
        {
            // Shown only while it has a size: a button scaled to nothing would still take the card's taps.
            play.SetActive(true);
            play.Transform.Scale(1.15f, 0.5f).Ease(Ease.OutBack);
        }
        else
            card.Child(6)?.Child(1)?.SetActive(true);
    }

    public void CloseEventScrn(GameObject? card)
    {
        if (card == null) return;
        PlayHubSound(HubSounds.CardClose);
        if (card.Child(7) is { } content && card.Child(8) is { } outside)
            content.Transform.MoveLocalX(outside.Transform.LocalPosition.X, 0.35f);
        if (EventUnlocked(card))
            card.Child(6)?.Child(0)?.Transform.Scale(0f, 0.3f);
        else
            card.Child(6)?.Child(1)?.SetActive(false);
        StartCoroutine(EventsAfter(0.38, () =>
        {
            card.Child(6)?.Child(0)?.SetActive(false);
            card.SetActive(false);
            BarsNormal();
            ShowPlusButtons(true);
        }));
    }

    /// <summary>An event card's back button and Esc: the card goes and the events list it came from comes back.</summary>
    public void BackToEvents(GameObject? card)
    {
        if (card == null) return;
        CloseEventScrn(card);
        StartCoroutine(EventsAfter(0.38, () =>
        {
            RM_Dim?.SetActive(true);
            if (EventScreen == null) return;
            EventScreen.SetActive(true);
            if (EventScreen.GetComponent<CanvasGroup>() is { } group)
            {
                group.Alpha = 0;
                group.Fade(1, 0.3f);
            }
        }));
    }

    /// <summary>Pays the event's cash price and starts its battle; too little cash opens the cash pop-up instead.</summary>
    public void EventPlay_Btn(GameObject? card)
    {
        if (card == null) return;
        var play = card.Child(6)?.Child(0);
        var price = NumberText.Parse(play?.Child(2)?.GetComponent<Label>()?.Text);
        var wallet = Wallet.Of(World);
        if (!wallet.CanAfford(Currency.Cash, price))
        {
            OpenCashPopup();
            return;
        }
        if (play?.GetComponent<Button>() is { } button) button.Interactable = false;
        wallet.TrySpend(Currency.Cash, price);

        var session = GameManager.Instance;
        var theme = EventTheme(card.Name);
        if (theme != null)
        {
            session.ThemeName = theme;
            session.Theme_CardName = theme;
        }
        session.Select = "Event";
        StartBtn_fun();
        StartCoroutine(EventsAfter(1, () => card.SetActive(false)));
    }

    /// <summary>The theme an event card sets; the Christmas event keeps the current theme.</summary>
    public static string? EventTheme(string cardName) => cardName switch
    {
        var n when n == SaveKeys.FairyScreen.Name => "Fairy",
        var n when n == SaveKeys.WeddingScreen.Name => "Wedding",
        _ => null,
    };

    /// <summary>An event card's name is its unlock key, written by the road map.</summary>
    private bool EventUnlocked(GameObject card) => World.Store.Get(SaveKeys.EventUnlocked(card.Name)) == 1;

    private static IEnumerator<Wait?> EventsAfter(double seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
