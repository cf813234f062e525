/*
 * Ends the battle once JoinRule has seen both sides finish. WinLose_fun turns the two score labels
 * into an outcome, stores the result, then plays the winner's and loser's moves as tweens
 * overlapped by timed waits, and shows Next last. Pressing Next counts the battle at once, and a
 * short coroutine then clears the session's outfit and changes scene.
 */
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Game.Ads;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Figure;
using RunwayRivals.Game.Figure.Rig;
using RunwayRivals.Game.Styling.Session;

namespace RunwayRivals.Game.Styling.Battle;

// The verdict: results stored, the winner moved to the middle, trophies and task counters, Next.
public sealed partial class RandomChar
{
    /// <summary>Banner art per outcome; a tie shows the plain header with its label.</summary>
    public Sprite? WinSprite, LoseSprite, TieSprite;

    /// <summary>The outcome once the verdict has compared the board: 1 won, -1 lost, 0 tie; null before.</summary>
    public int? Outcome { get; private set; }

    public IEnumerator<Wait?> WinLose_fun()
    {
        yield return Wait.Seconds(0.13);

        // Reads the labels, not the count fields, because a level count can leave the opponent's
        // label two higher: at 70 against 70 it shows 72, the difference is -2 and the player
        // loses.
        var player = NumberText.Parse(ScoreLabel(BattleSide.Player)?.Text);
        var opponent = NumberText.Parse(ScoreLabel(BattleSide.Opponent)?.Text);
        var session = GameManager.Instance;
        session.CharScore = player;
        session.RandomCharScore = opponent;
        BattleRecords.RecordResult(World.Store, player);
        yield return Wait.Seconds(0.3);

        // The move takes 0.45 s but the wait is 0.25 s, so the outcome is set while the panel is
        // still travelling.
        ScoringObj?.Child(2)?.Transform.MoveLocal(V(0f, -5.5f), 0.45f).Ease(Ease.Linear);
        yield return Wait.Seconds(0.25);

        // Only the sign is kept: 88 against 71 gives 17, stored as 1. A tie enters neither branch
        // below, so it moves no figure and earns no trophy, yet still gets the effects, banner and
        // Next.
        Outcome = Math.Sign(player - opponent);
        ShowBanner(Outcome.Value);
        if (Outcome > 0)
        {
            BattleRecords.AddTrophy(World);
            // Raised before the slide begins, so the player is already drawn in front when the
            // figures move.
            RaisePlayer();
            yield return Wait.Seconds(0.3);
            PlaySound(25);
            PlayerHolder?.Transform.MoveLocal(V(-0.84f, -1.7132f), 0.5f).Ease(Ease.Linear);
            ScoringObj?.Child(0)?.Transform.MoveLocal(V(2.52f, -0.38f), 0.5f).Ease(Ease.Linear);
            if (CharRandom != null)
            {
                CharRandom.Transform.MoveLocal(V(3.2431f, -0.25376f), 0.5f).Ease(Ease.Linear);
                CharRandom.Transform.Scale(V(0.2335187f, 0.2316089f), 0.5f).Ease(Ease.Linear);
            }
            MoveName(1, V(-1.8073f, 6.4407f), V(-1.75f, 7.25f));
            TaskSaving_fun();
        }
        else if (Outcome < 0)
        {
            RaiseOpponent();
            yield return Wait.Seconds(0.3);
            PlaySound(25);
            CharRandom?.Transform.MoveLocal(V(0.1f, -0.2165999f), 0.5f).Ease(Ease.Linear);
            ScoringObj?.Child(1)?.Transform.MoveLocal(V(2.62f, -0.21f), 0.5f).Ease(Ease.Linear);
            if (PlayerHolder is { } holder)
            {
                holder.Transform.MoveLocal(V(-2.9179f, -1.8245f), 0.5f).Ease(Ease.Linear);
                holder.Transform.Scale(V(0.1631211f, 0.1753636f), 0.5f).Ease(Ease.Linear);
            }
            MoveName(0, V(-3.347f, 6.5f), V(-3.318f, 7.172f));
        }

        var winnerFx = Screen?.ParticlesObj?.Child(2);
        PlayEffect(winnerFx);
        winnerFx?.Transform.Scale(V(1.02f, 1f), 0.1f).Ease(Ease.OutBack);
        yield return Wait.Seconds(0.62);

        PlayEffect(Screen?.ParticlesObj?.Child(3));
        WinText?.SetActive(true);
        WinText?.Transform.Scale(0.5430503f, 0.7f).Ease(Ease.OutBack);
        yield return Wait.Seconds(0.2);

        PlayEffect(winnerFx?.Child(0));
        PlayEffect(winnerFx?.Child(1));
        yield return Wait.Seconds(0.15);

        if (ThemeTable.EndEvent(session.ThemeName) is { } endEvent)
            World.Services.Find<IAnalytics>()?.LogEvent(endEvent, (endEvent, "completed"));
        // Comes after all the waits, 1.95 s in total, or 1.65 s on a tie, which skips a branch's
        // 0.3 s.
        NextBtn?.SetActive(true);
        NextBtn?.Transform.PunchScale(new System.Numerics.Vector2(0.15f, 0.15f), 0.4f);
    }

    /// <summary>The loser's avatar and name shrink aside on the board.</summary>
    private void MoveName(int side, System.Numerics.Vector2 avatarAt, System.Numerics.Vector2 nameAt)
    {
        var panel = ScoringObj?.Child(side);
        if (panel?.Child(0) is { } avatar)
        {
            avatar.Transform.MoveLocal(avatarAt, 0.5f).Ease(Ease.Linear);
            avatar.Transform.Scale(0.4994335f, 0.5f).Ease(Ease.Linear);
        }
        if (panel?.Child(1) is { } name)
        {
            name.Transform.MoveLocal(nameAt, 0.5f).Ease(Ease.Linear);
            name.Transform.Scale(0.08399072f, 0.5f).Ease(Ease.Linear);
        }
    }

    /// <summary>The winning player steps in front: orders raised, painted makeup above, the after-win blink rule.</summary>
    private void RaisePlayer()
    {
        // Adds to the current orders, so a second call would raise the figure twice; JoinRule's
        // one-time start of the verdict prevents that.
        foreach (var sr in FigureSprites(PlayerHolder, PlayerSlot.SpriteSlotCount)) sr.SortingOrder += BlinkRule.WinRaise;
        var layers = PlayerItems?.Child(PlayerSlot.MakeupLayers);
        foreach (var (layer, order) in new[] { (Game.Figure.MakeupLayer.Lipstick, 71), (Game.Figure.MakeupLayer.Blush, 73), (Game.Figure.MakeupLayer.Eyebrow, 80) })
        {
            for (var p = 0; p < Game.Figure.MakeupLayer.PaintersPerLayer; p++) DrawOrder.Set(layers?.Child(layer)?.Child(p), order);
        }
        if (Screen != null)
        {
            Screen.BlinkHelper = false;
            Screen.Blinkhelper_2 = true;
        }
        if (Screen?.Player?.Blink is { } blink)
        {
            blink.BlinkHelper = false;
            blink.Blinkhelper_2 = true;
        }
    }

    /// <summary>
    /// Sets the battle's own flags, not the blink component's, because OpponentBlinkRule copies
    /// them over every frame and would undo a direct change.
    /// </summary>
    private void RaiseOpponent()
    {
        foreach (var sr in FigureSprites(CharRandom, OpponentSlot.Count)) sr.SortingOrder += BlinkRule.WinRaise;
        Flag = false;
        Flag_2 = true;
    }

    /// <summary>
    /// Prepares the banner while WinLose_fun has yet to activate it. A missing sprite leaves the
    /// current art in place, and child 0 shows only for outcome 0.
    /// </summary>
    private void ShowBanner(int outcome)
    {
        if (WinText == null) return;
        var sprite = outcome > 0 ? WinSprite : outcome < 0 ? LoseSprite : TieSprite;
        if (sprite != null && WinText.GetComponent<SpriteRenderer>() is { } sr) sr.Sprite = sprite;
        WinText.Child(0)?.SetActive(outcome == 0);
    }

    /// <summary>Today's win counters, on a win.</summary>
    public void TaskSaving_fun() => BattleRecords.CountWin(World.Store);

    /// <summary>
    /// Never reset, so one component accepts a single press.
    /// </summary>
    private bool _nextPressed;

    /// <summary>Next: counts the finished battle, clears the outfit and opens the rewards screen.</summary>
    public void NextBtn_fun()
    {
        // A second press while the screen changes would count the battle twice.
        if (_nextPressed) return;
        _nextPressed = true;
        BattleRecords.CountFinished(World.Store);
        PlaySound(26);
        StartCoroutine(NextAfterSound());
    }

    private IEnumerator<Wait?> NextAfterSound()
    {
        // Gives the button sound time to play before the scene changes.
        yield return Wait.Seconds(0.3);
        var session = GameManager.Instance;
        // Clears the saved outfit before the load, so the next scene starts without it; the two
        // scores stay in the session.
        session.Dress_Save = null;
        session.Top_Save = null;
        session.Bottom_Save = null;
        session.MU_Save = null;
        GamePlay_Script.Ad_Counter = 0;
        BattleRecords.AddLevel(World.Store);
        World.Scenes.Load(SceneRoutes.WinLose);
        MaxMediationManager.Instance(World).ShowInterstitial();
    }
}
