using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Game.Ads;
using RunwayRivals.Game.Core;

namespace RunwayRivals.Game.Hub.Versus;

/// <summary>
/// The versus screen ("VSSceneObjects"): hands the hub over to the styling screen while staying on screen,
/// and offers the moments its animation plays sounds and effects at.
/// </summary>
public sealed class VSScreen : Component
{
    public const string ObjectName = "VSSceneObjects";

    public GameObject? VsObject;
    public GameObject? LoadingObj;
    public GameObject? LoadingBar;

    private bool _handingOver;

    public void LogoAnim_Fun() => LogoAnimation();

    /// <summary>A new styling session starts empty; the versus screen rides along into "GamePlay".</summary>
    public void LogoAnimation()
    {
        if (_handingOver) return;
        _handingOver = true;
        StartCoroutine(HandOver());
    }

    private IEnumerator<Wait?> HandOver()
    {
        var session = GameManager.Instance;
        session.Dress_Save = null;
        session.Top_Save = null;
        session.Bottom_Save = null;
        session.MU_Save = null;
        yield return Wait.Seconds(0.08);
        if (World.Find(ObjectName) is { } vs) World.DontDestroyOnLoad(vs);
        yield return Wait.Seconds(0.1);
        World.Scenes.Load(SceneRoutes.GamePlay);
    }

    /// <summary>The other continue of the loading overlay: straight to "GamePlay", leaving the versus screen behind.</summary>
    public void TapToContinue_fun() => StartCoroutine(ContinueWithoutVersus());

    private IEnumerator<Wait?> ContinueWithoutVersus()
    {
        NamedSounds.Play(World, "ContinueAudio");
        LoadingObj?.Child(5)?.SetActive(false);
        yield return Wait.Seconds(0.3);
        MaxMediationManager.Instance(World).ShowInterstitial();
        GameManager.Instance.CountOverlayTransition();
        LoadingObj?.Child(6)?.SetActive(false);
        LoadingObj?.SetActive(false);
        LoadingBar?.SetActive(false);
        yield return Wait.Seconds(0.05);
        World.Scenes.Load(SceneRoutes.GamePlay);
    }

    // Moments of the versus animation.
    public void ParticlePlay() => VersusEffects.Play(VsObject?.Child(5));

    public void AnimatorTrue_fun()
    {
        if (VsObject?.Child(2)?.Child(1)?.GetComponent<VersusAnimator>() is { } animator) animator.Enabled = true;
    }

    public void VS_Sound1() => SelectionScene.instance?.PlayHubSound(HubSounds.VsEnter);
    public void VS_PlayerCollide() => SelectionScene.instance?.PlayHubSound(HubSounds.VsClash);
    public void VS_VSText() => SelectionScene.instance?.PlayHubSound(HubSounds.VsText);
    public void ThemeSound() => SelectionScene.instance?.PlayHubSound(HubSounds.VsTheme);
    public void LineSound() => SelectionScene.instance?.PlayHubSound(HubSounds.VsBanner);
}
