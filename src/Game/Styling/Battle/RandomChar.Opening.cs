/*
 * Plays the battle's opening as two chained coroutines. fun_RandomChar starts DefaultChar_Wait,
 * which places and masks the player, draws the opponent's look and runs the scan over the
 * placeholder. It then hands over to CountDown_fun, which counts down, reveals the opponent and
 * brings in the name panels and score area. The last step starts the two scoring coroutines, the
 * player's ahead of the opponent's. The waits are matched to the tweens they follow, so a changed
 * duration needs its wait changed too.
 */
using System.Numerics;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Figure;

namespace RunwayRivals.Game.Styling.Battle;

// The battle's opening: placeholder, scan, countdown and the opponent's reveal.
public sealed partial class RandomChar
{
    /// <summary>Where the player's figure stands for the battle.</summary>
    public static readonly Vector2 BattlePosition = new(-0.746f, -1.62f);
    public static readonly Vector2 BattleScale = new(0.2040757f, 0.2193918f);

    /// <summary>
    /// Set by the first fun_RandomChar and not reset in the opening, so later calls do nothing.
    /// </summary>
    private bool _opened;

    /// <summary>Starts the battle once the look has been handed over.</summary>
    public void fun_RandomChar()
    {
        // One battle per visit: a second hand-over would draw a second opponent over the first.
        if (_opened) return;
        _opened = true;
        StartCoroutine(DefaultChar_Wait());
    }

    /// <summary>The theme's background effect, shown while the screen waits for the battle.</summary>
    public void PlayBackgroundEffect()
    {
        // A theme with no background effect plays nothing.
        if (ThemeTable.BackgroundEffect(GameManager.Instance.ThemeName) is not { } child) return;
        PlayEffect(BGParticles?.Child(child));
    }

    public IEnumerator<Wait?> DefaultChar_Wait()
    {
        Check2 = true;
        BGParticles?.SetActive(false);
        Screen?.ParticlesObj?.Child(0)?.SetActive(false);
        if (PlayerHolder is { } holder)
        {
            // A pose move still running would carry the figure off its battle place.
            World.Tweens.Kill(holder);
            holder.Transform.LocalPosition = BattlePosition;
            holder.Transform.LocalScale = BattleScale;
        }
        SetPlayerMasked(true);
        // Switches off each makeup layer for the scan.
        for (var layer = 0; layer < Game.Figure.MakeupLayer.Count; layer++) MakeupLayer(layer, false);
        // The look is drawn and applied before the first wait, so the figure is already dressed
        // when CountDown_fun activates it.
        Char2Dressup_fun();
        yield return Wait.Seconds(0.3);

        PlaySound(15);
        // Takes the first dark screen found: this object's own, then the popup's, then one looked
        // up by name even if inactive. The 0.8 second move ends within the 0.9 second wait.
        var dark = DarkScreen ?? Screen?.PopUp?.DarkScreen ?? World.FindIncludingInactive("DarkScreen");
        dark?.Transform.MoveLocalY(36.2f, 0.8f).Ease(Ease.Linear);
        yield return Wait.Seconds(0.9);

        DefaultChar?.SetActive(true);
        PlaySound(16);
        PlayEffect(AppearParticles);
        yield return Wait.Seconds(1.3);

        check1 = true;
        AnimatedLine?.SetActive(true);
        PlayEffect(AnimatedLine?.Child(0));
        // The line travels for 5.5 seconds, which the next three waits add up to: 0.7 + 4.1 + 0.7.
        // The placeholder goes 0.7 seconds before the line arrives.
        AnimatedLine?.Transform.MoveLocalY(-14.77f, 5.5f).Ease(Ease.Linear);
        yield return Wait.Seconds(0.7);

        PlayLoop(17);
        yield return Wait.Seconds(4.1);

        DefaultChar?.SetActive(false);
        Check2 = false;
        yield return Wait.Seconds(0.7);

        // Undoes the masking from the start of the scan, so the player's sprites draw normally
        // again before the countdown.
        SetPlayerMasked(false);
        check1 = false;
        StopEffect(AnimatedLine?.Child(0));
        // The loop started during the scan has to be stopped by hand, with the same number.
        StopLoop(17);
        AnimatedLine?.SetActive(false);
        StartCoroutine(CountDown_fun());
    }

    /// <summary>The player's figure is drawn only inside the scan's mask while the placeholder stands beside it.</summary>
    private void SetPlayerMasked(bool masked)
    {
        var mode = masked ? MaskInteraction.VisibleInsideMask : MaskInteraction.None;
        foreach (var sr in FigureSprites(PlayerHolder, PlayerSlot.SpriteSlotCount)) sr.MaskInteraction = mode;
        ScanMask?.SetActive(masked);
    }

    public IEnumerator<Wait?> CountDown_fun()
    {
        PlaySound(19);
        yield return Wait.Seconds(0.25);

        // The appear effect already played for the placeholder; it is moved before it plays again
        // for the opponent's reveal.
        if (AppearParticles != null) AppearParticles.Transform.LocalPosition = V(2.3f, -8.12f);
        var panel = ScoringObj?.Child(3);
        panel?.SetActive(true);
        var label = panel?.Child(0)?.Child(1)?.GetComponent<Label>();
        // Shows 0:03, 0:02 and 0:01 for 0.9 seconds each, 2.7 in all; the 0.3 second punch is over
        // before the next number.
        for (var count = 3; count > 0; count--)
        {
            PlaySound(20);
            if (label != null) label.Text = "0:0" + NumberText.Format(count);
            panel?.Child(0)?.Transform.PunchScale(new Vector2(0.12f, 0.12f), 0.3f);
            yield return Wait.Seconds(0.9);
        }

        panel?.SetActive(false);
        PlaySound(16);
        PlayEffect(AppearParticles);
        CharRandom?.SetActive(true);
        // Fades the opponent's sprites to full opacity in the same 0.85 seconds as the wait below.
        foreach (var sr in FigureSprites(CharRandom, OpponentSlot.Count)) sr.Fade(1f, 0.85f).Ease(Ease.Linear);
        yield return Wait.Seconds(0.85);

        StopSound(16);
        PlaySound(21);
        foreach (var side in new[] { 0, 1 })
        {
            ScoringObj?.Child(side)?.Child(0)?.Transform.Scale(0.6714135f, 0.7f).Ease(Ease.OutBounce);
            ScoringObj?.Child(side)?.Child(1)?.Transform.Scale(0.1056208f, 0.7f).Ease(Ease.OutBounce);
        }
        yield return Wait.Seconds(0.7);

        PlaySound(1);
        DimScoring?.SetActive(true);
        var area = ScoringObj?.Child(2);
        area?.Child(2)?.Transform.Scale(V(1.02f, 1.449174f), 0.5f).Ease(Ease.OutBack);
        area?.Child(3)?.Transform.Scale(V(1.49655f, 1.22445f), 0.5f).Ease(Ease.OutBack);
        yield return Wait.Seconds(0.55);

        ScoreLabel(BattleSide.Player)?.GameObject.SetActive(true);
        ScoreLabel(BattleSide.Opponent)?.GameObject.SetActive(true);
        StartCoroutine(CharScore_P1());
        // The opponent's scoring starts 0.37 seconds after the player's, and from then on the two
        // coroutines run side by side.
        yield return Wait.Seconds(0.37);

        StartCoroutine(RandomCharScore_P1());
    }

    /// <summary>
    /// Finds the side's label under the score area, child 0 for the player and child 1 for the
    /// opponent; null when an object on the way or the label is missing.
    /// </summary>
    internal Label? ScoreLabel(BattleSide side) =>
        ScoringObj?.Child(2)?.Child(side == BattleSide.Player ? 0 : 1)?.GetComponent<Label>();
}
