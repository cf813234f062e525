using System.Numerics;
using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Input;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Particles;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Ads;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Money;
using RunwayRivals.Game.Hub.Popups;

namespace RunwayRivals.Game.Hub.Themes;

/// <summary>
/// The theme board's choice, a component of the hub: tapping a card, the lock message, the gem unlock and the gem
/// count. The hub keeps the handler names and forwards them here.
/// </summary>
public sealed class ThemeChoice : Component
{
    public SelectionScene Hub = null!;

    /// <summary>Shown instead of the ad when the gems cannot pay the unlock.</summary>
    public GameObject? NoGemsPu;
    public Label? NoGemsText;
    /// <summary>Sparkles that burst over a card the player unlocked.</summary>
    public ParticleEmitter? UnlockSparkles;

    private GameObject? MessageCard => Hub.MessagePu?.Child(0);
    private GameObject? UnlockButton => MessageCard?.Child(3);

    /// <summary>A theme card was tapped (its <see cref="GetName_Script"/> recorded which).</summary>
    public void ChangeBtn()
    {
        var card = GetName_Script.clickedCardName;
        if (card == null) return;
        Hub.SetThemeCardsInteractable(false);
        SetPlayButton(false);
        Hub.PlayHubSound(HubSounds.CardTap);

        var lockTheme = card.GetComponent<LockTheme>();
        if (lockTheme is not { Locked: true })
        {
            Select(card);
            return;
        }

        SetPlayCollider(false);
        if (MessageCard?.Child(2)?.GetComponent<Label>() is { } text) text.Text = LockMessage(lockTheme.Lockedtrophies);
        if (Hub.GemThemeVal != null) Hub.GemThemeVal.Text = NumberText.Format(lockTheme.GemsVal);
        PopupSound(PopupSounds.Purchase);
        if (Hub.MessagePu == null) return;
        Hub.MessagePu.SetActive(true);
        Hub.BarsOnTop(false, true, SelectionScene.ThemePopupBarOrder);
        SetInteractable(UnlockButton, true);
        if (MessageCard is { } messageCard)
        {
            messageCard.Transform.LocalScale = Vector2.Zero;
            messageCard.Transform.Scale(SelectionScene.MessageScale, 0.45f).Ease(Ease.OutBack);
        }
    }

    /// <summary>The lock message for a theme that opens after that many won matches.</summary>
    public static string LockMessage(int battles) =>
        "To unlock this theme, you must win the match " + battles + (battles == 1 ? " time." : " times.");

    /// <summary>Picks the card last tapped as the battle's theme and frees the board again.</summary>
    public void RewardAssign()
    {
        if (GetName_Script.clickedCardName is { } card) Select(card);
    }

    private void Select(GameObject card)
    {
        Hub.BarsNormal();
        Hub.MessagePu?.SetActive(false);
        var sprite = card.GetComponent<RunwayRivals.Engine.Rendering.SpriteRenderer>()?.Sprite ?? card.GetComponent<Image>()?.Sprite;
        // The card's sprite names its theme; the card's own name (the same word) when the sprite is missing.
        var theme = sprite == null ? card.Name : ThemeSlots.ThemeOfSprite(sprite.Name);
        if (ThemeSlots.SlotOf(theme) == null) theme = card.Name;
        if (ThemeSlots.SlotOf(theme) is { } slot)
        {
            GameManager.Instance.ThemeName = theme;
            GameManager.Instance.Theme_CardName = theme;
            if (Hub.Themeobject?.Child(8) is { } frame)
            {
                frame.SetActive(true);
                frame.Transform.LocalPosition = slot;
                frame.Transform.PunchScale(new Vector2(0.1f, 0.1f), 0.35f);
            }
        }
        SetPlayButton(true);
        Hub.SetThemeCardsInteractable(true);
        SetInteractable(UnlockButton, true);
        SetPlayCollider(true);
    }

    /// <summary>Closes the lock message without unlocking.</summary>
    public void OkMessage()
    {
        Hub.PlayHubSound(HubSounds.Ok);
        Hub.BarsNormal();
        Hub.MessagePu?.SetActive(false);
        StartCoroutine(FreeBoardAfter(0.07));
    }

    private IEnumerator<Wait?> FreeBoardAfter(double seconds)
    {
        yield return Wait.Seconds(seconds);
        SetPlayButton(true);
        Hub.SetThemeCardsInteractable(true);
        SetPlayCollider(true);
    }

    /// <summary>
    /// Unlocks the tapped theme for this visit: a rewarded ad, then its gem price. Gems that cannot pay open the
    /// not-enough-gems pop-up instead, with no ad and nothing spent.
    /// </summary>
    public void PriceTheme()
    {
        var card = GetName_Script.clickedCardName;
        if (card?.GetComponent<LockTheme>() is not { } lockTheme) return;
        if (!Wallet.Of(World).CanAfford(Currency.Gems, lockTheme.GemsVal))
        {
            ShowNoGems(lockTheme.GemsVal);
            return;
        }
        MaxMediationManager.Instance(World).ShowRewardedAd(() => StartCoroutine(UnlockPaid(card, lockTheme)));
    }

    private IEnumerator<Wait?> UnlockPaid(GameObject card, LockTheme lockTheme)
    {
        yield return Wait.Seconds(0.02);
        SetInteractable(UnlockButton, false);
        lockTheme.Unlock();
        SetGems(-lockTheme.GemsVal);
        BurstOver(card);
        yield return Wait.Seconds(0.41);
        Select(card);
    }

    private void ShowNoGems(int price)
    {
        PopupSound(PopupSounds.Purchase);
        Hub.MessagePu?.SetActive(false);
        if (NoGemsPu == null)
        {
            OkMessage();
            return;
        }
        if (NoGemsText != null)
            NoGemsText.Text = $"This theme costs {price} gems and you have {Wallet.Of(World).Gems}. Get more gems in the store!";
        NoGemsPu.SetActive(true);
        Hub.BarsOnTop(false, true, SelectionScene.ThemePopupBarOrder);
        if (NoGemsPu.Child(0) is { } card)
        {
            card.Transform.LocalScale = Vector2.Zero;
            card.Transform.Scale(1f, 0.45f).Ease(Ease.OutBack);
        }
    }

    /// <summary>Closes the not-enough-gems pop-up and frees the board again.</summary>
    public void NoGemsClose_Btn()
    {
        NoGemsPu?.SetActive(false);
        OkMessage();
    }

    /// <summary>From the not-enough-gems pop-up to the store.</summary>
    public void NoGemsStore_Btn()
    {
        NoGemsPu?.SetActive(false);
        Hub.BarsNormal();
        StartCoroutine(FreeBoardAfter(0.07));
        Hub.Store_Btn();
    }

    /// <summary>Adds gems (negative spends; the total never drops below 0), counting the gem bar to the new total.</summary>
    public void SetGems(int gem)
    {
        var wallet = Wallet.Of(World);
        var from = wallet.Gems;
        if (gem >= 0) wallet.Add(Currency.Gems, gem, shownBy: Hub.GemBar);
        else wallet.TrySpend(Currency.Gems, (int)Math.Min(-(long)gem, from), shownBy: Hub.GemBar);
        var to = wallet.Gems;
        if (Hub.GemBar?.Child(1)?.GetComponent<Label>() is not { } label) return;
        World.Tweens.Value(from, to, 0.4f, v => label.Text = NumberText.Format((int)MathF.Round(v)), Hub.GemBar)
            .Ease(Ease.Linear)
            .OnComplete(() => label.Text = NumberText.Format(to));
        Hub.GemBar.Transform.PunchScale(new Vector2(0.08f, 0.08f), 0.4f);
    }

    public void SetPlayButton(bool on) => SetInteractable(Hub.PlayButton, on);

    /// <summary>The play button's touch area: its collider, or for an interface button its hit area.</summary>
    public void SetPlayCollider(bool on)
    {
        if (Hub.PlayButton is not { } play) return;
        var any = false;
        foreach (var collider in play.GetComponents<Collider2D>())
        {
            collider.Enabled = on;
            any = true;
        }
        if (!any && play.GetComponent<Graphic>() is { } graphic) graphic.RaycastTarget = on;
    }

    private static void SetInteractable(GameObject? go, bool on)
    {
        if (go?.GetComponent<Button>() is { } button) button.Interactable = on;
    }

    /// <summary>Sound n of the pop-up controller's second sound list.</summary>
    private void PopupSound(int n) => World.FindIncludingInactive("Sound2_Obj")?.Child(n)?.GetComponent<AudioSource>()?.Play();

    private void BurstOver(GameObject card)
    {
        if (UnlockSparkles == null) return;
        UnlockSparkles.Transform.Position = card.Transform.Position;
        UnlockSparkles.Play();
    }
}
