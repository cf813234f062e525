/*
 * Plays a voting series as coroutines: a fade from the intro card, then votes that each lead to
 * the next look or, at the last one, to the reward card. LikesAssign saves a press first and
 * starts Vote to show it; Vote ends in NextLook or EndSeries. LikesAssign disables both buttons
 * and NextLook enables them again, so one vote is played out at a time. Progress lives in the
 * saved store, not in fields, so an interrupted animation loses no vote.
 */
using System.Numerics;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Money;
using RunwayRivals.Game.Core.Saving;

namespace RunwayRivals.Game.Voting;

public sealed partial class VotingScene
{
    /// <summary>Starts voting from the intro card: a fade over the stage while the first look is dressed.</summary>
    public void VoteBtn()
    {
        // SeriesStarted turns true only when the coroutine writes VoteClick, after the first wait,
        // so _starting has to stop presses made in between.
        if (_starting || SeriesStarted) return;
        _starting = true;
        StartCoroutine(StartVoting());
    }

    private IEnumerator<Wait?> StartVoting()
    {
        var fade = Panel(Fade)?.GetComponent<Image>();
        if (fade != null)
        {
            fade.GameObject.SetActive(true);
            fade.Color = fade.Color.WithAlpha(0);
            PlaySound(SoundFadeIn);
            fade.Fade(1, 0.3f);
        }
        // Equals the fade's 0.3 seconds, so the stage and panels are swapped while the fade covers
        // them.
        yield return Wait.Seconds(0.3);
        ShowStage(true);
        ReadyChar.instance?.StylistDU_fun();
        // From this write on LikesAssign accepts votes, and reopening the screen resumes the
        // series instead of showing the intro card.
        World.Store.Set(SaveKeys.VoteClick, "Click");
        GameManager.Instance.VoteDressup_Check = "Tick";
        SetIntroCardScale(0);
        Panel(IntroPanel)?.SetActive(false);
        Panel(VotingFrame)?.SetActive(true);
        Panel(LikeGroup)?.SetActive(true);
        Panel(SeriesStrip)?.SetActive(true);
        Panel(IntroBackdrop)?.SetActive(false);
        yield return Wait.Seconds(0.1);
        PlaySound(SoundFadeOut);
        fade?.Fade(0, 0.3f);
        yield return Wait.Seconds(0.3);
        fade?.GameObject.SetActive(false);
    }

    /// <summary>
    /// Both vote buttons: the pressed one (the selected object) decides the likes. The count, the tick, the
    /// tick-4 bonus and the series' reward are saved at once; the panels then show them.
    /// </summary>
    public void LikesAssign()
    {
        var store = World.Store;
        var count = Count(store);
        // With no LikeBtn the pattern does not match, so the press is judged by the saved state
        // alone.
        if (!SeriesStarted || count >= VoteRules.SeriesLength || LikeBtn is { IsInteractable: false }) return;
        // Only the unlike button's name makes an unlike; another selection, or none, counts as a
        // like.
        var liked = World.Input.CurrentSelected?.Name != UnlikeName;
        PlaySound(SoundVote);
        SetVoteButtons(shown: true, enabled: false);

        // The raised count is also the number of the tick: a stored count of 2 becomes 3 and sets
        // tick 3.
        count++;
        store.Set(SaveKeys.VoteCount, count);
        store.Set(SaveKeys.Tick(count), "1");
        var bonus = 0;
        var bonusKey = SaveKeys.TickEntryPaid(VoteRules.TickName(VoteRules.BonusTick));
        // Tick 4 stays set on later votes, so it is the separate paid mark that keeps votes 5 to 8
        // from paying again.
        if (TickSet(VoteRules.BonusTick) && store.Get(bonusKey) == 0)
        {
            store.Set(bonusKey, 1);
            bonus = Roll(VoteRules.CashBonus);
            Wallet.Of(World).Add(Currency.Cash, bonus, shownBy: Top_CoinBar?.GameObject);
        }
        // Rolled once and stored with the last vote, so EndSeries and a later OpenSeries read the
        // same reward.
        if (count == VoteRules.SeriesLength) store.Set(SaveKeys.GemVote, Roll(VoteRules.GemReward));
        StartCoroutine(Vote(liked, count, bonus));
    }

    private IEnumerator<Wait?> Vote(bool liked, int count, int bonus)
    {
        yield return Wait.Seconds(0.2);
        if (PanelLikes != null)
        {
            PanelLikes.Transform.LocalScale = VoteRules.LikesPanelClosed;
            PanelLikes.SetActive(true);
            PanelLikes.Transform.Parent?.GameObject.SetActive(true);
            PlaySound(SoundLikesIn);
            PanelLikes.Transform.Scale(VoteRules.LikesPanelOpen, 0.25f);
        }
        yield return Wait.Seconds(0.2);
        LikeParticles?.Emit(18);
        yield return Wait.Seconds(0.1);
        // The choice only picks the range of the number shown; the likes are not saved and do not
        // affect the reward.
        var likes = Roll(liked ? VoteRules.LikesForLike : VoteRules.LikesForUnlike);
        PlaySound(SoundLikesCount);
        CountUp(LikesNo, 0, likes, 1.2f);
        yield return Wait.Seconds(0.8);
        Panel(LikeGroup)?.SetActive(false);
        yield return Wait.Seconds(0.4);
        // The 0.8 and 0.4 second waits add up to the 1.2 seconds of the count, so its sound stops
        // as the number lands.
        StopSound(SoundLikesCount);
        yield return Wait.Seconds(0.4);
        ShowTicks();
        if (bonus > 0) ShowBonus(bonus);

        // On the bonus vote this wait and the longer one below add 0.85 seconds (0.6 plus 0.95
        // instead of 0.7), room for the 0.8 second cash count.
        if (count == VoteRules.BonusTick) yield return Wait.Seconds(0.6);
        PlaySound(SoundLikesOut);
        // The panel is hidden only once it has shrunk, and Vote sets it back to the closed scale
        // before showing it again.
        if (PanelLikes is { } panel) panel.Transform.Scale(VoteRules.LikesPanelClosed, 0.25f).OnComplete(() => panel.SetActive(false));
        if (count == VoteRules.SeriesLength)
        {
            yield return Wait.Seconds(0.25);
            yield return Wait.For(EndSeries());
            yield break;
        }
        yield return Wait.Seconds(count == VoteRules.BonusTick ? 0.95 : 0.7);
        NextLook();
    }

    private void ShowBonus(int bonus)
    {
        // The wallet already holds the bonus, so the start is worked out backwards: a total of
        // 1500 with a bonus of 200 counts from 1300 to 1500.
        var total = Wallet.Of(World).Cash;
        CountUp(Top_CoinBar, total - bonus, total, 0.8f);
        PlaySound(SoundCoins);
        Fly(CashObj?.Child(0), CoinIcon);
    }

    private void NextLook()
    {
        ReadyChar.instance?.StylistDU_fun();
        PlaySound(SoundNewLook);
        Panel(LikeGroup)?.SetActive(true);
        foreach (var emitter in World.Find("AppearParticles")?.GetComponentsInChildren<Engine.Particles.ParticleEmitter>() ?? []) emitter.Emit(20);
        // Last step of a vote: until here the disabled like button makes LikesAssign turn presses
        // away.
        SetVoteButtons(shown: true, enabled: true);
    }

    /// <summary>
    /// Ends on the same card that OpenSeries shows when a finished series is reopened, so a change
    /// to one usually needs the other.
    /// </summary>
    private IEnumerator<Wait?> EndSeries()
    {
        GemAdd = VoteRules.SaneGemReward(World.Store.Get(SaveKeys.GemVote));
        yield return Wait.Seconds(0.22);
        Panel(SeriesStrip)?.SetActive(false);
        Stage()?.Child(StageSpot)?.SetActive(false);
        Panel(EndPanel)?.SetActive(true);
        SetReward(GemAdd);
        PlaySound(SoundPanel);
        Panel(EndPanel)?.Child(0)?.Transform.Scale(VoteRules.CardScale, 0.5f).Ease(Ease.OutBack);
    }

    private int Roll((int Min, int Max) range) => World.Random.Range(range.Min, range.Max + 1);

    private void CountUp(Label? label, int from, int to, float seconds)
    {
        if (label == null) return;
        // Written at once so that the old text is not left standing until the tween's first step.
        label.Text = NumberText.Format(from);
        World.Tweens.Value(from, to, seconds, v => label.Text = NumberText.Format((int)MathF.Round(v)), label.GameObject);
    }

    // The coin or gem flies from its resting place to its bar's icon, then hides until it is put back.
    private void Fly(Engine.Objects.GameObject? token, Engine.Objects.GameObject? icon)
    {
        if (token == null || icon == null) return;
        token.SetActive(true);
        token.Transform.Move(icon.Transform.Position, 1f).Ease(Ease.OutBounce).OnComplete(() => token.SetActive(false));
    }
}
