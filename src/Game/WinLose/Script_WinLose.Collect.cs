using System.Numerics;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Particles;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Money;

namespace RunwayRivals.Game.WinLose;

public sealed partial class Script_WinLose
{
    /// <summary>The collect button: the offer leaves and the rewards fly into the top bars.</summary>
    public void FlyCash()
    {
        if (_collected) return;
        _collected = true;
        StartCoroutine(Cash_fly());
    }

    public IEnumerator<Wait?> Cash_fly()
    {
        Stop(WinLoseSounds.BarRunning);
        Play(WinLoseSounds.Collect);
        AdPanel?.SetActive(false);
        SliderObj?.SetActive(false);
        CloseBtn?.SetActive(false);
        yield return Wait.Seconds(0.27);
        yield return Wait.Seconds(0.15);

        // The battle's cash is stored only now: until the collect the saved total is the one from before.
        var cash = NumberOf(CashBar);
        var wallet = Wallet.Of(World);
        // The top bar shows the new total when the flying cash lands.
        wallet.Add(Currency.Cash, Math.Max(cash, 0), shownBy: TopCashBar);
        Play(WinLoseSounds.CashFlies);
        Fly(CashFly, TopCashBar);
        yield return Wait.Seconds(1);

        CashFly?.Stop();
        SetText(TopCashBar, NumberText.Format(wallet.Cash));
        Bump(TopCashBar);
        yield return Wait.Seconds(0.2);

        Play(WinLoseSounds.GemsFly);
        Fly(GemFly, TopGemBar);
        yield return Wait.Seconds(1);

        GemFly?.Stop();
        SetText(TopGemBar, NumberText.Format(wallet.Gems));
        Bump(TopGemBar);
        yield return Wait.Seconds(0.2);

        SetText(TopTrophiesBar, NumberText.Format(wallet.Trophies));
        Play(WinLoseSounds.ButtonsArrive);
        Btns?.Child(1)?.SetActive(true);
        Btns?.Child(1)?.Transform.Scale(0.88595f, 0.65f).Ease(Ease.OutBack);
        // The follow-up games arrive just after the main row.
        Btns?.Child(0)?.SetActive(true);
        Btns?.Child(0)?.Transform.Scale(1f, 0.65f).Ease(Ease.OutBack).Delay(0.15f);
        Play(WinLoseSounds.ExtraTimeHint);
        DealPanel?.SetActive(true);
        DealPanel?.GetComponent<DealsScript>()?.Start_fun();
        if (_outcome == BattleOutcome.Lost && LosePu != null)
        {
            LosePu.SetActive(true);
            LosePu.Child(0)?.Transform.Scale(1.21863f, 0.4f).Ease(Ease.OutBack);
        }
        RewardTaskCounters.AddCash(World.Store, cash);
    }

    private static void Fly(ParticleEmitter? effect, GameObject? topBar)
    {
        if (effect == null) return;
        effect.Play();
        var icon = topBar?.Child(0) ?? topBar;
        if (icon == null) return;
        var target = icon.GetComponent<Engine.Ui.RectTransform>()?.WorldCenter ?? icon.Transform.Position;
        effect.Transform.Move(target, 0.9f).Ease(Ease.OutBounce);
    }

    /// <summary>A little punch on a top bar when its new total lands.</summary>
    private static void Bump(GameObject? bar) => bar?.Transform.PunchScale(new Vector2(0.18f, 0.18f), 0.35f, vibrato: 6);
}
