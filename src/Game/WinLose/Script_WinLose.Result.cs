/*
 * Plays out a battle's result on the rewards screen. Starting_fun paces the banner, card and bars,
 * then starts the cash and gem counts side by side. Cash is counted frame by frame from Update
 * while Helper3 is set; gems are counted by their own coroutine, which also adds them to the
 * wallet. Each count raises a flag at its end, H1_Cash or H2_Gem, and Update starts the multiplier
 * offer once both are up.
 */
using System.Numerics;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Money;

namespace RunwayRivals.Game.WinLose;

public sealed partial class Script_WinLose
{
    public const string CashTweenId = "CashID";
    public const string GemsTweenId = "GemsID";

    /// <summary>The result: banner, card, then the three reward bars, then both counts together.</summary>
    public IEnumerator<Wait?> Starting_fun()
    {
        yield return Wait.Seconds(0.25);

        // A tie has no case here, so the trophy bar keeps its text and no result sound plays.
        switch (_outcome)
        {
            case BattleOutcome.Won:
                SetText(TrophyBar, "+1");
                Play(WinLoseSounds.ResultWon);
                break;
            case BattleOutcome.Lost:
                SetText(TrophyBar, "+0");
                Play(WinLoseSounds.ResultLost);
                break;
        }
        Result?.Transform.Scale(1.107314f, 0.7f).Ease(Ease.OutBounce);
        if (_outcome == BattleOutcome.Won && WinConfetti != null)
        {
            WinConfetti.Play();
            Play(WinLoseSounds.Celebration);
        }
        yield return Wait.Seconds(0.7);

        Play(WinLoseSounds.CardArrives);
        Obj?.Transform.Scale(1f, 0.6f).Ease(Ease.OutBack);
        yield return Wait.Seconds(0.65);

        // Pauses after each bar. The first two are shorter than the 0.65 s pop, so the pops
        // overlap; the last outlasts it, so the third bar has settled before the counts start.
        double[] after = [0.22, 0.22, 0.7];
        for (var i = 0; i < after.Length; i++)
        {
            if (_outcome == BattleOutcome.Won) Play(WinLoseSounds.BarPopWon);
            else if (_outcome == BattleOutcome.Lost) Play(WinLoseSounds.BarPopLost);
            CanvasBar?.Child(i)?.Transform.Scale(1f, 0.65f).Ease(Ease.OutBack);
            yield return Wait.Seconds(after[i]);
        }

        Cash_fun();
        StartCoroutine(Gems_fun());
    }

    /// <summary>Draws the battle's cash and starts counting it up over one second.</summary>
    public void Cash_fun()
    {
        CashNo1 = _outcome switch
        {
            BattleOutcome.Won => World.Random.Range(400, 500),
            BattleOutcome.Lost => World.Random.Range(250, 300),
            _ => 0,
        };
        World.Tweens.Play(CashTweenId);
        Play(WinLoseSounds.Counting);
        no = 0;
        ConvertVal = 0;
        Helper3 = true;
        // Nothing to count: end at once rather than a frame later.
        if (CashNo1 == 0) EndCashCount();
    }

    private void CountCash(float dt)
    {
        // Adds this frame's share of the total, so the count takes about a second at any frame
        // rate: with 440 and a 0.016 s frame, no grows by 7.04 and the bar shows +8.
        no += CashNo1 * dt;
        if (no <= CashNo1)
        {
            ConvertVal = MathF.Ceiling(no);
            SetText(CashBar, "+" + NumberText.Format((int)ConvertVal));
        }
        else
        {
            EndCashCount();
        }
    }

    /// <summary>
    /// Writes the exact total, since the running value has stepped past it by now, and clears
    /// Helper3 so that Update stops counting.
    /// </summary>
    private void EndCashCount()
    {
        Helper3 = false;
        SetText(CashBar, "+" + NumberText.Format(CashNo1));
        Stop(WinLoseSounds.Counting);
        World.Tweens.Pause(CashTweenId);
        // Pausing can leave the bar partway through its tween, so its scale is set back.
        if (CashBar != null) CashBar.Transform.LocalScale = Vector2.One;
        isWaitover = true;
        H1_Cash = true;
    }

    /// <summary>Draws the gems, feeds the daily gem tasks, counts the gems up and stores the new total.</summary>
    public IEnumerator<Wait?> Gems_fun()
    {
        GemsNo = _outcome switch
        {
            BattleOutcome.Won => World.Random.Range(15, 30),
            BattleOutcome.Lost => World.Random.Range(10, 15),
            _ => GemsNo,
        };
        RewardTaskCounters.AddGems(World.Store, GemsNo);

        World.Tweens.Play(GemsTweenId);
        // Zero is shown too: 20 gems take 21 steps.
        for (var shown = 0; shown <= GemsNo; shown++)
        {
            SetText(GemBar, "+" + NumberText.Format(shown));
            yield return Wait.Seconds(0.02);
        }
        World.Tweens.Pause(GemsTweenId);
        if (GemBar != null) GemBar.Transform.LocalScale = Vector2.One;
        // The top bar shows the new total when the flying gems land.
        Wallet.Of(World).Add(Currency.Gems, Math.Max(GemsNo, 0), shownBy: TopGemBar);
        isWaitover2 = true;
        H2_Gem = true;
    }
}
