/*
 * Handles the route buttons of the result screen, the closing of its pop-ups and the extra-time
 * offer. A route button first claims the single way out through BeginLeaving, then stores what the
 * next scene needs, and most of them finish in LeaveAfterPress, which goes by way of the loading
 * scene. Closing a pop-up or taking the offer does not claim that way out.
 */
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Ads;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Saving;

namespace RunwayRivals.Game.WinLose;

public sealed partial class Script_WinLose
{
    public void HomeBtn()
    {
        if (!BeginLeaving()) return;
        Play(WinLoseSounds.Press);
        SceneRoutes.GoVia(World, "SelectionScene");
    }

    /// <summary>Another battle: the look starts empty again.</summary>
    public void RematchFun()
    {
        if (!BeginLeaving()) return;
        Play(WinLoseSounds.Press);
        var session = GameManager.Instance;
        // Cleared only after the guard, so a rematch press that comes too late leaves the look
        // untouched.
        session.Dress_Save = null;
        session.Top_Save = null;
        session.Bottom_Save = null;
        session.MU_Save = null;
        StartCoroutine(LeaveAfterPress("GamePlay"));
    }

    public void PlayMiniGame()
    {
        if (!BeginLeaving()) return;
        // Level 20 still gives 1; from 21 on it is 2.
        World.Store.Set(SaveKeys.MiniGameNo, World.Store.Get(SaveKeys.StickerLevel) <= 20 ? 1 : 2);
        Play(WinLoseSounds.Press);
        StartCoroutine(LeaveAfterPress("LeftRightScene"));
    }

    public void PlayLeftRightGame()
    {
        if (!BeginLeaving()) return;
        // Unlike PlayMiniGame, which opens the same scene, this ignores the sticker level.
        World.Store.Set(SaveKeys.MiniGameNo, 2);
        Play(WinLoseSounds.Press);
        StartCoroutine(LeaveAfterPress("LeftRightScene"));
    }

    public void PlayMatch3Game()
    {
        if (!BeginLeaving()) return;
        // Same threshold as PlayMiniGame but other numbers: level 20 gives 0 and level 21 gives 1.
        World.Store.Set(SaveKeys.MiniGameNo, World.Store.Get(SaveKeys.StickerLevel) > 20 ? 1 : 0);
        Play(WinLoseSounds.Press);
        StartCoroutine(LeaveAfterPress("Match"));
    }

    /// <summary>Closes the lose pop-up.</summary>
    public void CrossFun() => LooseitFun(LosePu);

    /// <summary>Closes any pop-up given: its panel (child 0) shrinks away, then the pop-up hides.</summary>
    public void LooseitFun(GameObject? panel)
    {
        if (panel == null) return;
        Play(WinLoseSounds.Collect);
        panel.Child(0)?.Transform.Scale(0f, 0.4f).Ease(Ease.InBack);
        // Waits as long as the shrink lasts, so the pop-up does not vanish in the middle of it.
        StartCoroutine(HideAfter(panel, 0.4));
    }

    /// <summary>The extra-time offer: a rewarded ad gives the next styling session the long timer.</summary>
    public void ShowVideo()
    {
        Stop(WinLoseSounds.ExtraTimeHint);
        Play(WinLoseSounds.Press);
        if (Second_Btn != null)
        {
            // Disabled before the ad is asked for, so a second press cannot ask for another.
            if (Second_Btn.GetComponent<Button>() is { } button) button.Interactable = false;
            foreach (var image in Second_Btn.GetComponentsInChildren<Image>(includeInactive: true)) image.Greyscale = true;
        }
        var store = World.Store;
        // The long timer is stored only in the callback, so pressing the button grants nothing by
        // itself.
        MaxMediationManager.Instance(World).ShowRewardedAd(() => store.Set(SaveKeys.FreeSeconds, 1));
    }

    /// <summary>One way out only: a second press on another route button while leaving does nothing.</summary>
    private bool BeginLeaving()
    {
        if (_leaving) return false;
        _leaving = true;
        return true;
    }

    private IEnumerator<Wait?> LeaveAfterPress(string token)
    {
        // The token only names the destination; the scene loaded below is the loading scene,
        // whichever button was pressed.
        GameManager.Instance.SceneChangeTo = token;
        yield return Wait.Seconds(0.2);
        World.Scenes.Load(SceneRoutes.Loading);
    }

    private static IEnumerator<Wait?> HideAfter(GameObject panel, double seconds)
    {
        yield return Wait.Seconds(seconds);
        panel.SetActive(false);
    }
}
