/*
 * Ends the styling session and paces the interstitial ads. A confirmed submit goes through the
 * loading overlay to Submit_Continue and then HandOver; a time-out with a complete outfit enters
 * HandOver directly, without an overlay to leave. HandOver clears the screen, darkens it and
 * starts the battle. Rematch instead empties the saved look and loads the loading scene.
 * Separately, Update compares Ad_Counter with Counter_Helper and runs the ad countdown when they
 * are equal.
 */
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Ads;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Saving;

namespace RunwayRivals.Game.Styling.Session;

/// <summary>Submit, time-out, the hand-over to the battle, rematch, and the interstitial pacing.</summary>
public sealed partial class GamePlay_Script
{
    public const string TimerWarningId = "Timerid";
    public const string TimerPauseId = "Pause";

    /// <summary>Pop-up 3 confirmed: the clock stops and the overlay leads to the hand-over.</summary>
    public void SubmitYes_fun() => StartCoroutine(SubmitYesSteps());

    private IEnumerator<Wait?> SubmitYesSteps()
    {
        Styling.Session.PopUp.Shrink(PopUp?.Panel(3), 0.25f);
        PlaySound(14);
        yield return Wait.Seconds(0.25);
        FreezeTimerLabel();
        PopUp?.Pu_Dim?.SetActive(false);
        yield return Wait.Seconds(0.1);
        // The same flag that Dim_fun sets to true to start the clock.
        if (SessionTimer != null) SessionTimer.flag = false;
        yield return Wait.Seconds(0.05);
        // The callback is passed together with its own name; nameof keeps the two in step when the
        // method is renamed.
        StageChanges.StartLoading(Submit_Continue, nameof(Submit_Continue));
        World.Store.Set(SaveKeys.SelectedItem, "submit");
    }

    /// <summary>Arrival at submit: the look goes to the battle.</summary>
    public void Submit_Continue()
    {
        StageChanges.PlayContinueAudio();
        ContinueButton?.GameObject.SetActive(false);
        StartCoroutine(HandOver(leaveOverlay: true));
    }

    /// <summary>
    /// The stage changes before the first wait, so it already reads HandOver while the overlay is
    /// leaving. With leaveOverlay true, the panels move only after the overlay has gone.
    /// </summary>
    private IEnumerator<Wait?> HandOver(bool leaveOverlay)
    {
        Stage = SessionStage.HandOver;
        if (leaveOverlay) yield return Wait.For(StageChanges.LeaveOverlay());
        MoveY(SubmitBtn, Out_Submit, 0.6f);
        MoveX(DU_Panel, MainDU_DummyOut, 0.6f);
        MoveY(Top_Panel, Top_Out, 0.6f);
        MoveX(BgBtn, BgOut, 0.6f);
        MoveX(TimerObj, TimerOut, 0.6f);
        yield return Wait.Seconds(0.2);
        // The fade starts 0.2 s into the 0.6 s slides and lasts 0.35 s, so the battle starts at
        // 0.55 s on a dark screen. Without a dark screen object the timing stays the same.
        var dark = PopUp?.DarkScreen;
        if (dark != null)
        {
            dark.SetActive(true);
            if (dark.GetComponent<SpriteRenderer>() is { } sprite) sprite.Fade(1f, 0.35f).Ease(Ease.Linear);
            else if (dark.GetComponent<Graphic>() is { } graphic) graphic.Fade(1f, 0.35f).Ease(Ease.Linear);
        }
        yield return Wait.Seconds(0.35);
        if (Battle != null) Battle.fun_RandomChar();
        else ShowBattleComing();
    }

    /// <summary>The clock ran out: a complete outfit goes to the battle at once, anything less gets pop-up 4.</summary>
    public void CheckTimer_Cond()
    {
        FreezeTimerLabel();
        var session = GameManager.Instance;
        var hasDress = !string.IsNullOrEmpty(session.Dress_Save);
        // A top without a bottom, or the reverse, does not count as complete and leads to pop-up
        // 4; a dress alone is enough.
        var hasTopAndBottom = !string.IsNullOrEmpty(session.Top_Save) && !string.IsNullOrEmpty(session.Bottom_Save);
        if (hasDress || hasTopAndBottom)
        {
            StartCoroutine(HandOver(leaveOverlay: false));
            return;
        }
        Stage = SessionStage.TimesUp;
        PopUp?.Pu_Dim?.SetActive(true);
        PopUp?.Open(4);
    }

    /// <summary>Stops the warning: the label stands still in opaque black.</summary>
    private void FreezeTimerLabel()
    {
        World.Tweens.Pause(TimerWarningId);
        SessionTimer?.StopWarning();
    }

    /// <summary>A fresh session with an empty look, through the loading screen.</summary>
    public void RematchFun() => StartCoroutine(RematchSteps());

    /// <summary>
    /// Clears the look first, since CheckTimer_Cond judges completeness by these strings, and names
    /// the target scene before the loading scene is loaded.
    /// </summary>
    private IEnumerator<Wait?> RematchSteps()
    {
        PlaySound(14);
        var session = GameManager.Instance;
        session.Dress_Save = "";
        session.Top_Save = "";
        session.Bottom_Save = "";
        session.MU_Save = "";
        Ad_Counter = 0;
        session.SceneChangeTo = "GamePlay";
        yield return Wait.Seconds(0.2);
        World.Scenes.Load(SceneRoutes.Loading);
    }

    // ---- Interstitial pacing ----

    protected override void Update()
    {
        if (Ad_Counter == Counter_Helper)
        {
            // Reset at once, or the next Update could find the two values equal again and start a
            // second countdown.
            Ad_Counter = 0;
            StartCoroutine(AdCountdown());
        }
        Keyboard?.Step();
    }

    /// <summary>The number the ad countdown shows (AdPanelDim child 0 → 1 → 0).</summary>
    public Label? AdCountdownLabel => AdPanelDim?.Child(0)?.Child(1)?.Child(0)?.GetComponent<Label>();

    /// <summary>
    /// Counts 3, 2, 1, 0 with one second each, sound 25 marking the 0, so the ad is requested after
    /// 4.3 s. Setting Counter_Helper to 8 makes the next countdown wait until Ad_Counter reaches 8.
    /// </summary>
    private IEnumerator<Wait?> AdCountdown()
    {
        Counter_Helper = 8;
        AdPanelDim?.SetActive(true);
        for (var n = 3; n >= 0; n--)
        {
            if (AdCountdownLabel != null) AdCountdownLabel.Text = n.ToString();
            PlaySound(n > 0 ? 24 : 25);
            yield return Wait.Seconds(1);
        }
        yield return Wait.Seconds(0.3);
        MaxMediationManager.Instance(World).ShowInterstitial();
        AdPanelDim?.SetActive(false);
        // Back to the first number, so that the panel does not open on the old 0 next time.
        if (AdCountdownLabel != null) AdCountdownLabel.Text = "3";
    }
}
