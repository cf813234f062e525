using System.Globalization;
using System.Numerics;
using RunwayRivals.Engine.Assets;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Ads;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Money;

namespace RunwayRivals.Game.Match3.Screen;

public sealed partial class MatchScene
{
    /// <summary>A passed level: its stars and first-pass cash are saved at once, then shown.</summary>
    private IEnumerator<Wait?> LevelPassed(LevelRun run)
    {
        var stars = run.Stars;
        var wallet = Wallet.Of(World);
        var before = wallet.Cash;
        var cash = Progress.RecordPass(run.Level, stars);
        // Saved at once; the top bar keeps the old total until the coins land in it.
        if (cash > 0) wallet.Add(Currency.Cash, cash, shownBy: TopCashBar);

        if (run.LeftoverBonus > 0) ShowToast($"Moves left: +{run.LeftoverBonus}");
        yield return Wait.Seconds(run.LeftoverBonus > 0 ? 1.2 : 0.5);
        Play(MatchSounds.Win);
        Confetti?.Play();
        foreach (var star in WinStars) star.Sprite = World.Assets.GetSprite("GameUi/StarEmpty");
        if (WinScore != null) WinScore.Text = run.Score.ToString(CultureInfo.InvariantCulture);
        WinCashRow?.SetActive(cash > 0);
        if (WinCash != null) WinCash.Text = "+0";
        WinContinue?.SetActive(false);
        Open(WinPanel);
        yield return Wait.Seconds(0.45);

        for (var s = 0; s < WinStars.Count && s < stars; s++)
        {
            var star = WinStars[s];
            star.Sprite = World.Assets.GetSprite("GameUi/Star");
            star.Transform.LocalScale = new Vector2(2.2f, 2.2f);
            star.Transform.Scale(1f, 0.3f).Ease(Ease.OutBack);
            Play(MatchSounds.Star);
            yield return Wait.Seconds(0.35);
        }

        if (cash > 0)
        {
            Play(MatchSounds.Coins);
            World.Tweens.Value(0, cash, 0.8f, v => { if (WinCash != null) WinCash.Text = "+" + (int)v; }, WinCash?.GameObject);
            yield return Wait.Seconds(0.9);
            if (WinCash != null) WinCash.Text = "+" + cash;
            FlyCoins();
            World.Tweens.Value(before, before + cash, 0.9f, v => SetBarText(TopCashBar, (int)v), TopCashBar);
            yield return Wait.Seconds(1);
            CurrencyBar.RefreshAll(World);
            TopCashBar?.Transform.PunchScale(new Vector2(0.18f, 0.18f), 0.35f, 6);
            CoinFly?.Stop();
        }
        WinContinue?.SetActive(true);
        WinContinue?.Transform.Scale(1f, 0.3f).From().Ease(Ease.OutBack);
    }

    /// <summary>The win panel's button: back to the map, where the next level now waits.</summary>
    public void WinContinue_Btn()
    {
        Play(MatchSounds.Click);
        Confetti?.Stop();
        Close(WinPanel);
        ShowMap();
    }

    private IEnumerator<Wait?> OutOfMoves(LevelRun run)
    {
        yield return Wait.Seconds(0.4);
        if (run != Run) yield break;
        Play(MatchSounds.Lose);
        if (FailText != null)
            FailText.Text = run.Level.Goal == GoalType.Score
                ? $"Only {run.GoalLeft} points to go!"
                : $"Only {run.GoalLeft} {MatchLevel.KindName(run.Level.Kind, run.GoalLeft)} to go!";
        ExtraMovesBtn?.SetActive(!run.ExtraMovesTaken);
        AdNote?.SetActive(false);
        // Without the offer the line moves down into its place, so the card has no hole.
        if (FailText != null) FailText.Transform.LocalPosition = FailText.Transform.LocalPosition with { Y = run.ExtraMovesTaken ? -90 : 0 };
        Open(FailPanel);
    }

    /// <summary>Five more moves for a rewarded ad; nothing happens unless the ad pays.</summary>
    public void ExtraMoves_Btn()
    {
        if (Run is not { State: RunState.OutOfMoves } run) return;
        Play(MatchSounds.Click);
        var ads = MaxMediationManager.Instance(World);
        // Asking with no video ready does nothing at all; say so rather than leave the button dead.
        AdNote?.SetActive(!ads.IsRewardedVideoLoaded());
        ads.ShowRewardedAd(() =>
        {
            // The ad may finish after the player moved on: only the attempt it was asked for gets the moves.
            if (run != Run || !run.TakeExtraMoves()) return;
            Close(FailPanel);
            PauseButton?.SetActive(true);
            RefreshHud();
            ShowToast($"+{LevelRun.ExtraMoves} moves!");
            Play(MatchSounds.Star);
            _busy = false;
        });
    }

    /// <summary>Gives the failed attempt up and deals the same level again.</summary>
    public void Retry_Btn()
    {
        if (Run is not { State: RunState.OutOfMoves } run) return;
        Play(MatchSounds.Click);
        run.GiveUp();
        Close(FailPanel);
        StartLevel(run.Level.Number);
    }

    /// <summary>Gives the failed attempt up and goes back to the map.</summary>
    public void GiveUp_Btn()
    {
        if (Run is not { State: RunState.OutOfMoves } run) return;
        Play(MatchSounds.Click);
        run.GiveUp();
        Close(FailPanel);
        ShowMap();
    }

    private void FlyCoins()
    {
        if (CoinFly == null) return;
        var target = TopCashBar?.Child(0)?.GetComponent<RectTransform>()?.WorldCenter;
        if (WinCash?.GetComponent<RectTransform>() is { } from) CoinFly.Transform.Position = from.WorldCenter;
        CoinFly.Play();
        if (target is { } t) CoinFly.Transform.Move(t, 0.9f).Ease(Ease.InQuad);
    }

    private static void SetBarText(GameObject? bar, int value)
    {
        if (bar?.Child(1)?.GetComponent<Label>() is { } label) label.Text = NumberText.Format(value);
    }
}
