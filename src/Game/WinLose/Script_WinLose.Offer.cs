using System.Numerics;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;

namespace RunwayRivals.Game.WinLose;

public sealed partial class Script_WinLose
{
    /// <summary>The offer: the ad panel, the multiplier bar and the collect button arrive, then the pointer starts.</summary>
    public IEnumerator<Wait?> SliderOn_fun()
    {
        yield return Wait.Seconds(0.1);

        Play(WinLoseSounds.AdPanelArrives);
        AdPanel?.SetActive(true);
        AdPanel?.Transform.Scale(new Vector2(1f, 1.0375f), 0.6f).Ease(Ease.OutBack);
        yield return Wait.Seconds(0.5);

        Play(WinLoseSounds.BarArrives);
        SliderObj?.SetActive(true);
        SliderObj?.Transform.Scale(1f, 0.37f);
        yield return Wait.Seconds(0.2);

        Play(WinLoseSounds.CollectArrives);
        CloseBtn?.SetActive(true);
        CloseBtn?.Transform.Scale(new Vector2(2.125f, 1f), 0.5f).Ease(Ease.OutBounce);
        yield return Wait.Seconds(0.3);

        if (AdPanel?.GetComponent<Button>() is { } offer) offer.Interactable = true;
        SliderAd.Check = true;
        Slider?.StartSlider();
    }

    /// <summary>Called by the multiplier bar once the rewarded ad paid: counts the bonus onto the cash bar.</summary>
    public void AdCash()
    {
        if (_collected) return;
        StartCoroutine(AdValue_Wait());
    }

    /// <summary>The bonus count: from the cash bar's number up to that number plus the bonus, over one second.</summary>
    public IEnumerator<Wait?> AdValue_Wait()
    {
        var shown = NumberOf(CashBar);
        condition = NumberText.Parse(GameManager.Instance.Ad_Cash) + shown;
        CashBarVal = shown;
        Val2 = shown;
        Play(WinLoseSounds.Counting);
        World.Tweens.Play(CashTweenId);
        Helper2 = true;
        // A target of nothing would never be passed: end at once.
        if (condition <= 0) EndBonusCount();
        yield break;
    }

    private void CountBonus(float dt)
    {
        CashBarVal += condition * dt;
        if (CashBarVal <= condition)
        {
            Val2 = MathF.Ceiling(CashBarVal);
            SetText(CashBar, "+" + NumberText.Format((int)Val2));
            return;
        }
        EndBonusCount();
    }

    private void EndBonusCount()
    {
        Helper2 = false;
        SetText(CashBar, "+" + NumberText.Format(condition));
        Stop(WinLoseSounds.Counting);
        World.Tweens.Pause(CashTweenId);
        if (CashBar != null) CashBar.Transform.LocalScale = Vector2.One;
        CloseBtn?.SetActive(true);
    }
}
