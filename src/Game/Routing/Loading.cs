/*
 * Runs the loading screen from Start: Sequence sets up the texts, deal and music, fills the bar,
 * then waits for Route. The continue button can start Route earlier, and _routed lets only the
 * first run through. Route reads the scene token and BannerCount from GameManager, may show an
 * interstitial, and loads the scene.
 */
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Ads;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Saving;

namespace RunwayRivals.Game.Routing;

/// <summary>The loading screen and router: plays its bar, may show an interstitial, then opens the scene named by the token.</summary>
public sealed class Loading : Component
{
    public GameObject LoadingBar = null!;
    public GameObject ContinueObj = null!;
    public GameObject DealPanel = null!;
    public Label loadingTxt = null!;

    /// <summary>
    /// Set before Route's first wait, so a second call ends at once even while the first is still
    /// pausing.
    /// </summary>
    private bool _routed;

    protected override void Start() => StartCoroutine(Sequence());

    private IEnumerator<Wait?> Sequence()
    {
        var session = GameManager.Instance;
        // A count below 1 brings up the deal and the continue button; otherwise the player only
        // sees the bar.
        if (session.BannerCount < 1)
        {
            loadingTxt.Text = "Loading...";
            DealPanel.SetActive(true);
            DealsScript.Current(World)?.Start_fun();
            // Lets the player move on from the deal without waiting for the bar.
            ContinueObj.SetActive(true);
        }
        else
        {
            loadingTxt.Text = "Loading Ads...";
        }

        SoundsOnOff_Script.Apply(World);
        if (World.Store.Get(SaveKeys.MusicState) == "on" && World.Find("MainSound_Obj") is { } music)
        {
            music.Child(0)?.SetActive(true);
            var track = NamedSounds.Source(World, "BG_Sound1");
            if (track is { IsPlaying: false }) track.Play();
        }
        World.Input.MultiTouchEnabled = false;
        yield return Wait.Seconds(0.17);

        // The fill time and the wait below are both 4.7 seconds and must change together, or the
        // sound plays before or after the bar is full.
        LoadingBar.Child(0)?.GetComponent<Image>()?.FillTo(1f, 4.7f).Ease(Ease.Linear);
        yield return Wait.Seconds(4.7);

        NamedSounds.Play(World, "CompSound");
        yield return Wait.Seconds(0.2);

        yield return Wait.For(Route());
    }

    /// <summary>The continue button: same routing as the end of the sequence, and only one of them runs it.</summary>
    public void TaptoContinue_fun()
    {
        NamedSounds.Play(World, "ContinueAudio");
        ContinueObj.SetActive(false);
        StartCoroutine(Route());
    }

    private IEnumerator<Wait?> Route()
    {
        if (_routed) yield break;
        _routed = true;
        yield return Wait.Seconds(0.1);

        var session = GameManager.Instance;
        // A count of 0 passes without an ad and becomes 1. A count of 1 shows the ad, drops to 0
        // and is raised to 1 again below.
        if (session.BannerCount == 1)
        {
            MaxMediationManager.Instance(World).ShowInterstitial();
            session.BannerCount = 0;
        }

        var scene = SceneRoutes.SceneFor(session.SceneChangeTo);
        session.BannerCount++;
        // The count has already gone up and _routed stays true, so the continue button cannot
        // retry from here.
        if (scene == null)
        {
            Engine.Core.Log.Warning($"loading screen: no scene for token '{session.SceneChangeTo ?? "(none)"}'; staying on the full bar");
            yield break;
        }
        yield return Wait.Seconds(0.2);
        if (session.SceneChangeTo == "SelectionScene") World.Destroy(World.Find("MainSound_Obj"));
        World.Scenes.Load(scene);
    }
}
