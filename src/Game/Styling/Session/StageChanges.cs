/*
 * Carries the player between makeup and dress-up as a chain of timed coroutines. A departure
 * (BackMakeup_Btn or Makeup_Btn) sets the stage to Changing, prepares the next panel, starts the
 * loading overlay through StartLoading and then saves the destination under SelectedItem. When the
 * bar has run, LoadingSteps reads that value and calls the matching arrival, which waits for
 * LeaveOverlay, moves the figure and panels and sets the new stage. The background chooser runs
 * apart from this chain and leaves the stage as it is.
 */
using RunwayRivals.Engine.Assets;
using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Saving;
using RunwayRivals.Game.Styling.Store;

namespace RunwayRivals.Game.Styling.Session;

/// <summary>
/// The styling screen's stage changes, a component of the screen: the loading overlay between stages, the way to
/// dress-up and back to makeup, the background chooser. The screen keeps the handler names and forwards them.
/// </summary>
public sealed class StageChanges : Component
{
    /// <summary>
    /// Must be set before any method here runs: it is used without a null check, while most of the
    /// objects reached through it may be absent and are then skipped.
    /// </summary>
    public GamePlay_Script Screen = null!;

    /// <summary>Runs the loading overlay; after 3.5 s it arrives where the saved "selectedItem" says.</summary>
    public void Loading_fun() => StartCoroutine(LoadingSteps());

    /// <summary>
    /// The waits add up to 0.1 + 0.1 + 0.2 + 3.2 = 3.6 s before the destination is read, so a
    /// departure has that long to save it.
    /// </summary>
    private IEnumerator<Wait?> LoadingSteps()
    {
        yield return Wait.Seconds(0.1);
        Screen.LoadingObj?.SetActive(true);
        World.Store.Set(SaveKeys.AdsCounter, 4);
        yield return Wait.Seconds(0.1);
        Screen.LoadingBar?.SetActive(true);
        Screen.LoadingObj?.Child(6)?.SetActive(true);
        yield return Wait.Seconds(0.2);
        // The fill takes 3.1 s and the wait below 3.2 s, so the bar stands full for about 0.1 s
        // before the arrival starts.
        BarFill?.FillTo(1f, 3.1f).Ease(Ease.Linear);
        yield return Wait.Seconds(3.2);

        // Submit_ToMakeup and Submit_ToDressup only start their own coroutines, so this run goes
        // on to clear the saved value without waiting for them. Any other value, an empty one
        // included, ends the run with the overlay still up and the value untouched.
        switch (World.Store.Get(SaveKeys.SelectedItem))
        {
            case "makeup": Submit_ToMakeup(); break;
            case "dressup": Submit_ToDressup(); break;
            case "submit": Screen.Submit_Continue(); break;
            default: yield break;
        }
        World.Store.Set(SaveKeys.SelectedItem, "");
    }

    /// <summary>
    /// Looked up afresh on each use; null when the bar, its first child or the Image is missing, so
    /// callers must check.
    /// </summary>
    private Image? BarFill => Screen.LoadingBar?.Child(0)?.GetComponent<Image>();

    /// <summary>Attaches the arrival to the continue button and starts the overlay.</summary>
    internal void StartLoading(Action arrival, string handlerName)
    {
        Screen.ContinueButton?.OnClick.Add(handlerName, arrival);
        Loading_fun();
    }

    /// <summary>The first steps of every arrival: the overlay goes away and its button forgets its handlers.</summary>
    internal IEnumerator<Wait?> LeaveOverlay()
    {
        // Runs inside an arrival through Wait.For and takes 0.9 s in all: the overlay is hidden
        // after 0.8 s, the rest is clean-up.
        yield return Wait.Seconds(0.6);
        yield return Wait.Seconds(0.2);
        GameManager.Instance.CountOverlayTransition();
        Screen.LoadingObj?.Child(6)?.SetActive(false);
        Screen.LoadingBar?.SetActive(false);
        Screen.LoadingObj?.SetActive(false);
        yield return Wait.Seconds(0.1);
        // The bar is emptied only once it has been hidden for 0.1 s, so the player does not see it
        // drop; the next trip then fills from 0 again.
        if (BarFill != null) BarFill.FillAmount = 0f;
        // StartLoading adds a handler on every trip. Without this, a press during a trip to makeup
        // could still run the arrival left over from the trip to dress-up.
        Screen.ContinueButton?.OnClick.RemoveAll();
    }

    internal void PlayContinueAudio() => World.Find("ContinueAudio")?.GetComponent<AudioSource>()?.Play();

    // ---- To dress-up ----

    /// <summary>The makeup stage's done button: on to dress-up.</summary>
    public void BackMakeup_Btn() => StartCoroutine(BackMakeupSteps());

    private IEnumerator<Wait?> BackMakeupSteps()
    {
        Screen.PlaySound(4);
        // Set before the first wait, because the overlay comes up only later: with Changing, the
        // keyboard finds no item list and cannot wear anything meanwhile.
        Screen.Stage = SessionStage.Changing;
        var buttons = Screen.DressupCategoryButtons();
        Screen.SelectFirst(buttons, "ChangeIcons/UnSelect_Du", "ChangeIcons/Select_Du", 1.12f);
        var panels = Screen.DU_Panel?.Child(2);
        if (panels != null)
        {
            // Hiding all the panels first leaves just the first one active, in step with the first
            // category button selected above. The keyboard also relies on this, as it takes the
            // first active child as the open panel.
            foreach (var p in panels.Transform.Children) p.GameObject.SetActive(false);
            panels.Child(0)?.SetActive(true);
        }
        GamePlay_Script.MoveY(Screen.MU_Panel, Screen.MUMain_DummyOut, 0.6f, Ease.OutQuad);
        yield return Wait.Seconds(0.05);
        StartLoading(Submit_ToDressup, nameof(Submit_ToDressup));
        yield return Wait.Seconds(0.1);
        // Saved about 0.1 s after the overlay starts, long before LoadingSteps reads it at 3.6 s.
        // A new destination needs both this value and a case in that switch.
        World.Store.Set(SaveKeys.SelectedItem, "dressup");
    }

    /// <summary>Arrival at dress-up: the whole figure and the dress-up panel.</summary>
    public void Submit_ToDressup() => StartCoroutine(ToDressupSteps());

    private IEnumerator<Wait?> ToDressupSteps()
    {
        PlayContinueAudio();
        Screen.ContinueButton?.GameObject.SetActive(false);
        // Everything below waits until the overlay is gone, so the figure's move and the panels
        // sliding in are seen by the player.
        yield return Wait.For(LeaveOverlay());
        GamePlay_Script.MoveX(Screen.BrushesPanel, Screen.BrushPanel_Out, 0.3f);
        var holder = Screen.Player?.Holder.Transform;
        holder?.MoveLocal(GamePlaySceneBuilder.DressupPosePosition, 0.5f).Ease(Ease.Linear);
        holder?.Scale(GamePlaySceneBuilder.DressupPoseScale, 0.5f).Ease(Ease.Linear);
        yield return Wait.Seconds(0.2);
        Screen.PlaySound(7);
        GamePlay_Script.MoveX(Screen.DU_Panel, Screen.MainDU_DummyIn, 0.45f);
        GamePlay_Script.MoveX(Screen.BgBtn, Screen.BgIn, 0.45f);
        GamePlay_Script.MoveY(Screen.SubmitBtn, Screen.In_Submit, 0.4f);
        // Set as the slides start, not when they end: about 0.9 + 0.2 = 1.1 s after the arrival
        // began, keys work on the dress-up items again.
        Screen.Stage = SessionStage.Dressup;
    }

    // ---- Back to makeup ----

    /// <summary>Back to the makeup stage (the dress-up stage's makeup button, through pop-up 2).</summary>
    public void Makeup_Btn() => StartCoroutine(MakeupSteps());

    private IEnumerator<Wait?> MakeupSteps()
    {
        Screen.PlaySound(11);
        Screen.Stage = SessionStage.Changing;
        Screen.TakeBackUnpaidPreviews();
        Screen.SelectFirst(Screen.MakeupCategoryButtons(), "ChangeIcons/UnSelect", "ChangeIcons/Select", 1.12f);
        var panels = Screen.MU_Panel?.Child(2);
        if (panels != null)
        {
            foreach (var p in panels.Transform.Children) p.GameObject.SetActive(false);
            var first = panels.Child(0);
            if (first != null)
            {
                // Only the alpha is raised to full; each icon keeps its own colour. The other
                // panels' icons are not touched here.
                foreach (var icon in GamePlay_Script.ItemIcons(first)) icon.Color = icon.Color.WithAlpha(1f);
                first.SetActive(true);
            }
        }
        // The makeup panel slides in now, mostly behind the overlay, while the dress-up panel
        // leaves only in ToMakeupSteps, after the overlay has gone.
        GamePlay_Script.MoveY(Screen.MU_Panel, Screen.MUMain_DummyIn, 0.45f);
        GamePlay_Script.MoveY(Screen.SubmitBtn, Screen.Out_Submit, 0.4f);
        yield return Wait.Seconds(0.03);
        StartLoading(Submit_ToMakeup, nameof(Submit_ToMakeup));
        yield return Wait.Seconds(0.1);
        World.Store.Set(SaveKeys.SelectedItem, "makeup");
    }

    /// <summary>Arrival at makeup: the face close-up and a sweep over the makeup categories.</summary>
    public void Submit_ToMakeup() => StartCoroutine(ToMakeupSteps());

    private IEnumerator<Wait?> ToMakeupSteps()
    {
        PlayContinueAudio();
        Screen.ContinueButton?.GameObject.SetActive(false);
        World.Store.Set(SaveKeys.SelectedItem, "makeup");
        yield return Wait.For(LeaveOverlay());
        GamePlay_Script.MoveX(Screen.DU_Panel, Screen.MainDU_DummyOut, 0.6f, Ease.OutQuad);
        GamePlay_Script.MoveX(Screen.BgBtn, Screen.BgOut, 0.6f, Ease.OutQuad);
        var holder = Screen.Player?.Holder.Transform;
        holder?.MoveLocal(GamePlaySceneBuilder.MakeupPosePosition, 0.6f).Ease(Ease.Linear);
        holder?.Scale(GamePlaySceneBuilder.MakeupPoseScale, 0.6f).Ease(Ease.Linear);
        // Shorter than the 0.6 s slides above, so the category sweep and the Makeup stage begin
        // while the figure is still moving.
        yield return Wait.Seconds(0.35);
        Screen.AutoScroll(Screen.MU_Panel?.Child(1)?.Child(0)?.GetComponent<ScrollView>(), horizontal: true, 1f, 0f, 0.5f);
        Screen.Stage = SessionStage.Makeup;
    }

    // ---- Background chooser ----

    /// <summary>Slides the background chooser in (the dress-up panel makes room) or out again.</summary>
    public void fun_BgBtn() => StartCoroutine(BgSteps());

    private IEnumerator<Wait?> BgSteps()
    {
        Screen.PlaySound(5);
        // Check is true while the chooser is in, and it turns only after the 0.1 s wait. Both
        // branches keep y at 2.1, so the chooser moves sideways only, between x 1.28 (out) and x
        // -1.07 (in), opposite to the dress-up panel and submit button.
        if (!Screen.Check)
        {
            GamePlay_Script.MoveX(Screen.DU_Panel, Screen.MainDU_DummyOut, 0.45f);
            GamePlay_Script.MoveY(Screen.SubmitBtn, Screen.Out_Submit, 0.45f);
            yield return Wait.Seconds(0.1);
            Screen.BG_Obj?.Transform.MoveLocal(new System.Numerics.Vector2(-1.07f, 2.1f), 0.3f).Ease(Ease.Linear);
            Screen.Check = true;
        }
        else
        {
            GamePlay_Script.MoveX(Screen.DU_Panel, Screen.MainDU_DummyIn, 0.45f);
            GamePlay_Script.MoveY(Screen.SubmitBtn, Screen.In_Submit, 0.45f);
            yield return Wait.Seconds(0.1);
            Screen.BG_Obj?.Transform.MoveLocal(new System.Numerics.Vector2(1.28f, 2.1f), 0.3f).Ease(Ease.Linear);
            Screen.Check = false;
        }
    }
}
