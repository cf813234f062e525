/*
 * Pays out a finished voting series and handles the ways out of the screen. The plain button calls
 * Claim at once and the doubled one calls it from the ad's callback; Claim changes wallet and
 * save, then ShowClaim plays the result and leaves. Remember must run before Claim, since the
 * stored button name decides whether the gems are doubled. Two flags guard the flow: _claiming
 * lets one claim through, and _leaving lets one exit through the back and close buttons.
 */
using RunwayRivals.Engine.Assets;
using System.Numerics;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Ads;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Money;
using RunwayRivals.Game.Core.Saving;

namespace RunwayRivals.Game.Voting;

public sealed partial class VotingScene
{
    public static readonly Vector2 CoinRest = new(-0.21f, 0.56f), GemRest = new(-0.16f, -1.83f);
    public const float FadedGroup = 0.56f;

    /// <summary>The plain claim: the series' gems once.</summary>
    public void Btn_ClaimGem()
    {
        if (_claiming || !RewardPending) return;
        Remember(BtnNo_Thanks);
        SetClaimButtons(plain: false, doubled: false);
        FadeClaimGroups();
        Claim();
    }

    /// <summary>The doubled claim, after a rewarded ad; an ad that never pays leaves the plain claim usable.</summary>
    public void ShowRewardedVideo()
    {
        if (_claiming || !RewardPending) return;
        Remember(Btn_2x);
        // Only the doubled button is disabled here, so the plain claim can still be taken if the
        // ad brings nothing.
        if (Btn_2x != null) Btn_2x.Interactable = false;
        FadeClaimGroups();
        MaxMediationManager.Instance(World).ShowRewardedAd(() =>
        {
            // The conditions are checked again because time has passed since the click: the scene
            // may be gone, or the plain claim may already have paid.
            if (!IsDestroyed && !_claiming && RewardPending) Claim();
        });
    }

    /// <summary>
    /// Turns false as soon as Claim sets the saved count to 0, which blocks a second payment even
    /// apart from _claiming.
    /// </summary>
    private bool RewardPending => SeriesStarted && Count(World.Store) >= VoteRules.SeriesLength;

    private void Remember(Button? button)
    {
        ClickGreen_Btn = button?.GameObject;
        Clickname = button?.GameObject.Name ?? "";
    }

    // Pays and ends the series in the same frame, so leaving during the count-up can neither pay twice nor lose the gems.
    private void Claim()
    {
        _claiming = true;
        SetClaimButtons(plain: false, doubled: false);
        var store = World.Store;
        // Clamped before doubling, so a doubled reward may exceed the range: a stored 3 becomes 10
        // and pays 20, a stored 14 pays 28.
        GemAdd = VoteRules.SaneGemReward(store.Get(SaveKeys.GemVote));
        var doubled = Clickname == DoubleName;
        if (doubled) GemAdd *= 2;
        Wallet.Of(World).Add(Currency.Gems, GemAdd, shownBy: Top_GemBar?.GameObject);
        store.Set(SaveKeys.VoteCount, 0);
        store.Set(SaveKeys.VoteClick, "");
        GameManager.Instance.VoteDressup_Check = "";
        ResetSavedTicks();
        StartCoroutine(ShowClaim(doubled));
    }

    private IEnumerator<Wait?> ShowClaim(bool doubled)
    {
        PlaySound(doubled ? SoundDoubled : SoundClaim);
        if (doubled) SetReward(GemAdd);
        yield return Wait.Seconds(0.13);
        var total = Wallet.Of(World).Gems;
        // The wallet already holds the new total, so the start is worked out backwards: with 120
        // gems after a gain of 20, the bar counts from 100 to 120.
        CountUp(Top_GemBar, total - GemAdd, total, 0.8f);
        PlaySound(SoundCoins);
        Fly(CashObj?.Child(1), GemIcon);
        yield return Wait.Seconds(1);
        StopSound(SoundCoins);
        Stage()?.Child(StageFloor)?.SetActive(false);
        VotingFigure?.SetActive(false);
        Panel(LikeGroup)?.SetActive(false);
        Panel(VotingFrame)?.SetActive(false);
        PutTokensBack();
        SetVoteButtons(shown: true, enabled: true);
        ResetTickDisplay();
        // As long as the last tick's 0.2 second shrink started by ResetTickDisplay, so that can
        // play before the scene changes.
        yield return Wait.Seconds(0.2);
        SceneRoutes.GoVia(World, "SelectionScene");
    }

    /// <summary>Closes the voting panels and goes home; the series stays as it is.</summary>
    public void votingCross_fun()
    {
        // Tests the flag without setting it, because Back sets it and would otherwise return
        // early. The sound is played here, so Back is told not to play one.
        if (_leaving) return;
        PlaySound(SoundFadeOut);
        VotingFigure?.SetActive(false);
        SetVoteButtons(shown: false, enabled: false);
        foreach (var panel in new[] { VotingFrame, IntroBackdrop, IntroPanel, SeriesStrip }) Panel(panel)?.SetActive(false);
        BackVoting?.SetActive(false);
        if (Panel(EndPanel) is { } end) end.Transform.LocalScale = Vector2.Zero;
        Back(SoundFadeOut, playSound: false);
    }

    public void Back_fun() => Back(SoundBack, playSound: true);

    /// <summary>Opens the voting screen again, directly.</summary>
    public void check() => World.Scenes.Load("VotingScene");

    private void Back(int sound, bool playSound)
    {
        if (_leaving) return;
        _leaving = true;
        if (playSound) PlaySound(sound);
        StartCoroutine(LeaveAfter(0.2));
    }

    private IEnumerator<Wait?> LeaveAfter(double seconds)
    {
        yield return Wait.Seconds(seconds);
        SceneRoutes.GoVia(World, "SelectionScene");
    }

    private void SetClaimButtons(bool plain, bool doubled)
    {
        if (BtnNo_Thanks != null) BtnNo_Thanks.Interactable = plain;
        if (Btn_2x != null) Btn_2x.Interactable = doubled;
    }

    private void FadeClaimGroups()
    {
        foreach (var button in new[] { BtnNo_Thanks, Btn_2x })
            button?.GetComponent<CanvasGroup>()?.Fade(FadedGroup, 0.3f);
    }

    private void PutTokensBack()
    {
        if (CashObj?.Child(0) is { } coin) coin.Transform.LocalPosition = CoinRest;
        if (CashObj?.Child(1) is { } gem) gem.Transform.LocalPosition = GemRest;
    }

    private void ResetSavedTicks()
    {
        var store = World.Store;
        // Rewrites just the ticks saved as "1"; other values stay as they are. The bonus tick's
        // paid mark is cleared too, so the next series starts with it at 0.
        for (var n = 1; n <= VoteRules.SeriesLength; n++)
            if (store.Get(SaveKeys.Tick(n)) == "1") store.Set(SaveKeys.Tick(n), "0");
        store.Set(SaveKeys.TickEntryPaid(VoteRules.TickName(VoteRules.BonusTick)), 0);
    }

    private void ResetTickDisplay()
    {
        // Stops at tick 7, because the last tick has a gem where the others have a number and is
        // put back separately below.
        for (var n = 1; n < VoteRules.SeriesLength; n++)
        {
            var circle = Tick(n)?.Child(1);
            if (circle == null) continue;
            var image = circle.GetComponent<Image>();
            if (image != null) image.Sprite = World.Assets.GetSprite(n == VoteRules.BonusTick ? "CircleCash" : "Circle");
            circle.Transform.LocalScale = new Vector2(VoteRules.TickRestScale);
        }
        Tick(VoteRules.BonusTick)?.Child(1)?.Child(0)?.SetActive(false);
        var last = Tick(VoteRules.SeriesLength);
        // The gem is hidden when the tween completes, not before, so its shrink stays visible.
        last?.Child(0)?.Transform.Scale(VoteRules.TickRestScale, 0.2f).Ease(Ease.OutBounce).OnComplete(() => last.Child(0)?.SetActive(false));
        last?.Child(1)?.SetActive(true);
    }
}
