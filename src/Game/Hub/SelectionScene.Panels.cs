/*
 * Opens and closes the store panel and sends the player from the hub into the other modes. The
 * store's button handlers start the sound and the fade at once, then leave the slide or the
 * switch-off to a coroutine, so the waits there are tied to the tween lengths. Mode buttons click
 * first and change scene after a short wait or at once. RM_Dim is shared with the events screen
 * and the road map.
 */
using System.Numerics;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Saving;

namespace RunwayRivals.Game.Hub;

/// <summary>The store shell and the mode buttons.</summary>
public sealed partial class SelectionScene
{
    public void Store_Btn()
    {
        if (Store_Panel == null) return;
        PlayHubSound(HubSounds.Shine);
        Store_Panel.SetActive(true);
        RM_Dim?.SetActive(true);
        if (Store_Panel.GetComponent<CanvasGroup>() is { } group)
        {
            group.Alpha = 0f;
            group.Fade(1f, 0.55f);
        }
        StartCoroutine(SlideStoreIn());
    }

    private IEnumerator<Wait?> SlideStoreIn()
    {
        // Lets about half of the 0.55 s fade pass before the content slides to the height of
        // In_TPPanel, which serves here only as a position marker.
        yield return Wait.Seconds(0.3);
        if (Store_Panel?.Child(1) is { } content && In_TPPanel != null)
            content.Transform.MoveLocalY(In_TPPanel.Transform.LocalPosition.Y, 0.3f);
        PlayHubSound(HubSounds.SlideIn);
    }

    public void StoreClose_Btn()
    {
        if (Store_Panel == null) return;
        PlayHubSound(HubSounds.PanelClose);
        Store_Panel.GetComponent<CanvasGroup>()?.Fade(0f, 0.45f);
        StartCoroutine(HideStore());
    }

    private IEnumerator<Wait?> HideStore()
    {
        // Slightly longer than the 0.45 s fade, so the panel is not switched off while it can
        // still be seen.
        yield return Wait.Seconds(0.5);
        Store_Panel?.SetActive(false);
        RM_Dim?.SetActive(false);
        // Puts the content back at the outside height while the panel is hidden, keeping its X;
        // without this the next opening would have no distance left to slide.
        if (Store_Panel?.Child(1) is { } content && Out_TPPanel != null)
            content.Transform.LocalPosition = content.Transform.LocalPosition with { Y = Out_TPPanel.Transform.LocalPosition.Y };
    }

    public void MiniGame_Btn()
    {
        PlayHubSound(HubSounds.Found);
        StartCoroutine(After(1.0, () => World.Scenes.Load(SceneRoutes.MiniGames)));
    }

    public void Stickers_Btn() => Stickers.StickersEntry.Open(World);

    public void match33()
    {
        NamedSounds.Play(World, "BtnClick");
        SceneRoutes.GoVia(World, "Match");
    }

    public void Vote_fun()
    {
        NamedSounds.Play(World, "BtnClick");
        StartCoroutine(After(0.2, () => FirstTimeDirect(SaveKeys.VotingOpened, SceneRoutes.Voting, "VotingScene")));
    }

    public void Selectthebest_fun()
    {
        NamedSounds.Play(World, "BtnClick");
        StartCoroutine(After(0.2, () => FirstTimeDirect(SaveKeys.DuelOpened, SceneRoutes.LeftRight, "LeftRightScene")));
    }

    /// <summary>Shows the panel of mini-game buttons (the mini games button's panel).</summary>
    public void OpenMiniBtnPanel()
    {
        NamedSounds.Play(World, "BtnClick");
        if (MiniBtnPanel == null) return;
        MiniBtnPanel.SetActive(true);
        // Reset on every opening, since the last tween left the scale at 1 and the pop would not
        // show again.
        MiniBtnPanel.Transform.LocalScale = new Vector2(0.6f, 0.6f);
        MiniBtnPanel.Transform.Scale(1f, 0.35f).Ease(Ease.OutBack);
    }

    public void closeAllMiniBtn()
    {
        NamedSounds.Play(World, "BtnClick");
        MiniBtnPanel?.SetActive(false);
    }

    public void CheckBtn() => World.Scenes.Load(SceneRoutes.GamePlay);

    /// <summary>The first visit of a mode opens it directly; later ones go through the loading screen.</summary>
    private void FirstTimeDirect(IntKey key, string scene, string token)
    {
        // A stored 0 means the mode has not been opened yet; the check runs after the caller's 0.2
        // s wait, not at the press.
        if (World.Store.Get(key) == 0)
        {
            World.Store.Set(key, 1);
            World.Scenes.Load(scene);
        }
        else
        {
            SceneRoutes.GoVia(World, token);
        }
    }

    private static IEnumerator<Wait?> After(double seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
