/*
 * Plays a swap through to its end and keeps the heads-up display in step. TrySwap takes the _busy
 * lock and starts PlayTurn, which has the run settle the whole turn first and then animates the
 * recorded steps. Meanwhile _shownScore climbs behind the run's real score until RefreshHud brings
 * them level. If the level is over, the lock passes on to LevelPassed or OutOfMoves.
 */
using System.Globalization;
using System.Numerics;
using RunwayRivals.Engine.Assets;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Tweening;

namespace RunwayRivals.Game.Match3.Screen;

public sealed partial class MatchScene
{
    private static readonly string[] ComboWords = ["Sweet!", "Fabulous!", "Gorgeous!", "Stunning!", "Iconic!"];

    /// <summary>Plays a swap the player made; refused while a turn is still showing or the level is not in play.</summary>
    public bool TrySwap(Cell a, Cell b)
    {
        if (!AcceptsMoves || Run == null) return false;
        _busy = true;
        HideHint();
        StartCoroutine(PlayTurn(Run, a, b));
        return true;
    }

    private IEnumerator<Wait?> PlayTurn(LevelRun run, Cell a, Cell b)
    {
        var turn = run.Play(a, b);
        // The last move ends the level: nothing is left to pause.
        if (run.State != RunState.Playing) PauseButton?.SetActive(false);
        if (View == null) { _busy = false; yield break; }
        if (!turn.Played)
        {
            Play(MatchSounds.SwapBack);
            // A refused swap swings there and back, and touches neither moves nor score.
            yield return Wait.For(View.Swap(a, b, swingBack: true));
            _busy = false;
            yield break;
        }

        Play(MatchSounds.Swap);
        RefreshMoves();
        yield return Wait.For(View.Swap(a, b, swingBack: false));
        foreach (var step in turn.Steps)
        {
            Play(step.Fired.Count > 0 ? MatchSounds.Special : step.Combo > 1 ? MatchSounds.Combo : MatchSounds.Match);
            if (step.Combo > 1) ShowCombo(step.Combo);
            // Adds one step at a time: from 500, steps of 60 and 120 show 560 and then 680.
            _shownScore += step.Score;
            RefreshScore(_shownScore);
            yield return Wait.For(View.Step(step));
            Play(MatchSounds.Land);
        }
        if (turn.Reshuffled)
        {
            ShowToast("No moves left - shuffling!");
            Play(MatchSounds.Shuffle);
            yield return Wait.Seconds(0.5);
            yield return Wait.For(View.Reshuffle(run.Board));
        }
        View.Sync(run.Board);
        // Another attempt has taken over during the animation; this turn must not touch its
        // display or its lock.
        if (run != Run) yield break;
        RefreshHud();
        _idle = 0;
        _hinted = false;
        // Frees the board for the next swap, unless the level is over: then the lock is taken
        // again at once, before any input can slip in.
        _busy = false;
        if (run.State == RunState.Passed) { _busy = true; StartCoroutine(LevelPassed(run)); }
        else if (run.State == RunState.OutOfMoves) { _busy = true; StartCoroutine(OutOfMoves(run)); }
    }

    private void HideHint()
    {
        _hinted = false;
        View?.ShowHint(null);
    }

    /// <summary>
    /// Needs a combo of at least 2, since the word index is combo - 2: 2 gives "Sweet!", 6 and
    /// above "Iconic!".
    /// </summary>
    private void ShowCombo(int combo)
    {
        if (ComboText == null) return;
        var go = ComboText.GameObject;
        // Otherwise the shrink left from the previous word could hide this one early.
        World.Tweens.Kill(go);
        ComboText.Text = ComboWords[Math.Min(combo - 2, ComboWords.Length - 1)];
        go.SetActive(true);
        go.Transform.LocalScale = Vector2.Zero;
        go.Transform.LocalRotation = combo % 2 == 0 ? -6 : 6;
        go.Transform.Scale(1f + 0.08f * Math.Min(combo, 6), 0.28f).Ease(Ease.OutBack);
        go.Transform.Scale(0f, 0.2f).Ease(Ease.InBack).Delay(0.75f).OnComplete(() => go.SetActive(false));
    }

    // ----- heads-up display -----

    /// <summary>The scores at which the bar's three stars light; a collect level's first star is its goal.</summary>
    private static int[] StarMarks(MatchLevel level) =>
        [level.Goal == GoalType.Score ? level.Target : Math.Min(level.TwoStars / 2, level.Target * 40), level.TwoStars, level.ThreeStars];

    private void RefreshHud()
    {
        if (Run == null) return;
        // A collect level with TwoStars 3000 and Target 20 gets its first mark at min(1500, 800) =
        // 800.
        var marks = StarMarks(Run.Level);
        for (var s = 0; s < ScoreStars.Count && s < marks.Length; s++)
            ScoreStars[s].Transform.LocalPosition = ScoreStars[s].Transform.LocalPosition with
            {
                X = -MatchBoardBuilder.BarWidth / 2 + MatchBoardBuilder.BarWidth * Math.Min(1f, marks[s] / (float)Run.Level.ThreeStars),
            };
        if (LevelText != null) LevelText.Text = $"Level {Run.Level.Number}";
        if (GoalIcon != null) GoalIcon.Sprite = World.Assets.GetSprite(GoalSprite(Run.Level));
        RefreshMoves();
        _shownScore = Run.Score;
        RefreshScore(Run.Score);
    }

    private void RefreshMoves()
    {
        if (Run == null || MovesText == null) return;
        MovesText.Text = Run.MovesLeft.ToString(CultureInfo.InvariantCulture);
        // The last moves pulse red so the end never comes as a surprise.
        MovesText.Color = Run.MovesLeft <= 3 ? Engine.Rendering.Color.Hex("#FF2D55") : Engine.Rendering.Color.Hex("#E0246E");
        if (Run.MovesLeft <= 3) MovesText.Transform.PunchScale(new Vector2(0.25f, 0.25f), 0.3f, 5);
    }

    /// <summary>
    /// Takes the score as an argument because during a turn the shown score lags behind Run.Score.
    /// </summary>
    private void RefreshScore(int score)
    {
        if (Run == null) return;
        var level = Run.Level;
        if (ScoreText != null) ScoreText.Text = score.ToString(CultureInfo.InvariantCulture);
        if (GoalText != null)
        {
            // A score goal counts down with the shown score; a collect goal is read from the run,
            // which has already settled the turn.
            var left = level.Goal == GoalType.Score ? Math.Max(0, level.Target - score) : Run.GoalLeft;
            GoalText.Text = left == 0 ? "Done!" : left.ToString(CultureInfo.InvariantCulture);
        }
        if (ScoreFill?.Rect is { } fill)
        {
            var width = MatchBoardBuilder.BarWidth * Math.Clamp(score / (float)level.ThreeStars, 0f, 1f);
            // Steps can follow faster than 0.3 seconds, and two tweens would fight over the width.
            World.Tweens.Kill(fill.GameObject);
            World.Tweens.To(() => fill.Width, w => fill.Width = w, width, 0.3f, fill.GameObject);
        }
        var marks = StarMarks(level);
        for (var s = 0; s < ScoreStars.Count && s < marks.Length; s++)
        {
            // A collect level's first star ignores its score mark, which only places it on the
            // bar.
            var lit = s == 0 && level.Goal == GoalType.Collect ? Run.GoalLeft == 0 : score >= marks[s];
            var sprite = World.Assets.GetSprite(lit ? "GameUi/Star" : "GameUi/StarEmpty");
            // Skipping unchanged stars makes each pulse once, when it lights, and not at every
            // step.
            if (ScoreStars[s].Sprite == sprite) continue;
            ScoreStars[s].Sprite = sprite;
            if (lit) ScoreStars[s].Transform.PunchScale(new Vector2(0.4f, 0.4f), 0.4f, 6);
        }
    }
}
