/*
 * Switches item panels when a category button is pressed, in both the makeup and the dress-up
 * stage. Each handler sends all panels of its stage through SwitchOffLater, then starts
 * PanelSwitch and FirstVisitScroll for the panel that belongs to the pressed button. These
 * coroutines run side by side and are matched only by their delays: old panels go off at 0.35 s,
 * the chosen one comes on at about 0.95 s and its first scroll begins at 1.02 s. A changed wait or
 * step table has to be checked against the other delays.
 */
using System.Numerics;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core.Saving;

namespace RunwayRivals.Game.Styling.Session;

/// <summary>Category buttons of both stages: the chosen panel opens behind a short animation and scrolls on its first visit.</summary>
public sealed partial class GamePlay_Script
{
    /// <summary>Targets (local), move times and waits of the six pieces of the makeup panel switch.</summary>
    public static readonly (Vector2 Target, float Move, float Wait)[] MakeupSwitchSteps =
    [
        (new(454.41f, 0.46253f), 0.3f, 0.07f),
        (new(399.6f, 37.357f), 0.3f, 0.07f),
        (new(340.57f, -1.6458f), 0.3f, 0.07f),
        (new(278.37f, -41.703f), 0.3f, 0.07f),
        (new(217.23f, -54.353f), 0.3f, 0.07f),
        (new(158.2f, -26.945f), 0.25f, 0.27f),
    ];

    /// <summary>Targets (local), move times and waits of the six pieces of the dress-up panel switch.</summary>
    public static readonly (Vector2 Target, float Move, float Wait)[] DressupSwitchSteps =
    [
        (new(20f, -484f), 0.3f, 0.07f),
        (new(-24f, -421f), 0.3f, 0.07f),
        (new(6f, -346f), 0.3f, 0.07f),
        (new(6f, -257f), 0.3f, 0.07f),
        (new(-27f, -193f), 0.3f, 0.07f),
        (new(6f, -127f), 0.2f, 0.25f),
    ];

    /// <summary>The makeup category button pressed last (the selected UI object).</summary>
    public void MUMainPanel_fun() => MUMainPanel_fun(World.Input.CurrentSelected);

    /// <summary>
    /// Clears the look of all category buttons before marking the pressed one. With null, or a name
    /// that fits no panel, the open panel still goes off and no other one opens.
    /// </summary>
    public void MUMainPanel_fun(GameObject? pressed)
    {
        MakeupChoice.PlayItemSound(0);
        AddSelection();
        MoveX(BrushesPanel, BrushPanel_Out, 0.3f);
        var buttons = MakeupCategoryButtons();
        foreach (var b in buttons) SetButtonLook(b, "ChangeIcons/UnSelect", 1f);
        foreach (var panel in Makeup_MainPanel) StartCoroutine(SwitchOffLater(panel));
        for (var i = 0; i < Makeup_MainPanel.Count; i++)
        {
            var panel = Makeup_MainPanel[i];
            // The link between button and panel is the name alone: panel name plus "_Button".
            // Renaming just one of the two objects breaks it.
            if (pressed == null || panel.Name + "_Button" != pressed.Name) continue;
            MU_LoadingP?.SetActive(true);
            MoveY(MU_LoadingP, L_MU_PosIn, 0.35f);
            // The scroll views are matched to the panels by index, so both lists must keep the
            // same order; a panel past the end of the scroll list gets null.
            StartCoroutine(FirstVisitScroll(panel, i < MakeupScroll.Count ? MakeupScroll[i] : null, makeup: true));
            SetButtonLook(pressed, "ChangeIcons/Select", 1.07f);
            StartCoroutine(PanelSwitch(panel, buttons, MU_LoadingP, MakeupSwitchSteps, GamePlayStageLayout.MakeupPieceRest,
                () => MoveY(MU_LoadingP, L_MU_PosOut, 0.28f)));
        }
    }

    /// <summary>The dress-up category button pressed last (the selected UI object).</summary>
    public void MainPanel_fun() => MainPanel_fun(World.Input.CurrentSelected);

    /// <summary>
    /// Same flow as the makeup handler, except that the loading panel travels on x and unpaid
    /// previews are taken back before the panels change.
    /// </summary>
    public void MainPanel_fun(GameObject? pressed)
    {
        MakeupChoice.PlayItemSound(0);
        AddSelection();
        TakeBackUnpaidPreviews();
        var buttons = DressupCategoryButtons();
        foreach (var b in buttons) SetButtonLook(b, "ChangeIcons/UnSelect_Du", 1f);
        foreach (var panel in MainPanel_DU) StartCoroutine(SwitchOffLater(panel));
        for (var i = 0; i < MainPanel_DU.Count; i++)
        {
            var panel = MainPanel_DU[i];
            if (pressed == null || panel.Name + "_Button" != pressed.Name) continue;
            DU_LoadingP?.SetActive(true);
            MoveX(DU_LoadingP, L_DU_PosIn, 0.35f);
            StartCoroutine(PanelSwitch(panel, buttons, DU_LoadingP, DressupSwitchSteps, GamePlayStageLayout.DressupPieceRest,
                () => MoveX(DU_LoadingP, L_DU_PosOut, 0.28f)));
            StartCoroutine(FirstVisitScroll(panel, i < DressUpScroll.Count ? DressUpScroll[i] : null, makeup: false));
            SetButtonLook(pressed, "ChangeIcons/Select_Du", 1.1f);
        }
    }

    /// <summary>
    /// The wait equals the loading panel's 0.35 s slide-in, so the old panel stays visible until
    /// that has arrived. The chosen panel is switched off here too; PanelSwitch turns it on later.
    /// </summary>
    private static IEnumerator<Wait?> SwitchOffLater(GameObject panel)
    {
        yield return Wait.Seconds(0.35);
        panel.SetActive(false);
    }

    /// <summary>Six pieces fly in one after another while the bar is locked, then the chosen panel shows.</summary>
    private IEnumerator<Wait?> PanelSwitch(GameObject panel, List<GameObject> bar, GameObject? anim,
        (Vector2 Target, float Move, float Wait)[] steps, Vector2 rest, Action moveOut)
    {
        // Locked until the new panel is up, so that a second press on the bar cannot start another
        // switch over the same pieces.
        SetBarInteractable(bar, false);
        yield return Wait.Seconds(0.35);
        for (var i = 0; i < steps.Length; i++)
        {
            // A missing piece skips only its movement. The waits still run, so the panel appears
            // on time: 0.35 + 5 × 0.07 + 0.27 = 0.97 s for makeup, 0.95 s for dress-up.
            var piece = anim?.Child(i);
            if (piece != null)
            {
                piece.SetActive(true);
                piece.Transform.MoveLocal(steps[i].Target, steps[i].Move).Ease(Ease.Linear);
            }
            yield return Wait.Seconds(steps[i].Wait);
        }
        panel.SetActive(true);
        moveOut();
        yield return Wait.Seconds(0.3);
        SetBarInteractable(bar, true);
        if (anim == null) yield break;
        anim.SetActive(false);
        foreach (var child in anim.Transform.Children)
        {
            // Killed before the position is reset, because a move still running would carry the
            // piece away from the rest point where the next switch starts.
            World.Tweens.Kill(child.GameObject);
            child.GameObject.SetActive(false);
            child.LocalPosition = rest;
        }
    }

    private static void SetBarInteractable(List<GameObject> bar, bool on)
    {
        foreach (var b in bar)
            if (b.GetComponent<Button>() is { } button) button.Interactable = on;
    }

    /// <summary>A panel's first visit in a session sweeps through its items; later visits jump to the end.</summary>
    private IEnumerator<Wait?> FirstVisitScroll(GameObject panel, ScrollView? view, bool makeup)
    {
        var key = SaveKeys.ScrollHint(panel.Name);
        var (start, end, duration) = makeup ? (1f, 0f, 0.7f) : (0f, 1f, 0.84f);
        // Start writes 0 for the panels of both stages, so 0 means not yet visited this session.
        // The wait of 1.02 s outlasts PanelSwitch's 0.97 s, so the panel is active when the sweep
        // begins.
        if (World.Store.Get(key) == 0)
        {
            yield return Wait.Seconds(1.02);
            AutoScroll(view, horizontal: makeup, start, end, duration);
            World.Store.Set(key, 1);
        }
        else
        {
            AutoScroll(view, horizontal: makeup, start, end, 0f);
        }
    }
}
