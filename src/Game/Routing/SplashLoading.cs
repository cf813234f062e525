/*
 * Plays the splash as one coroutine started from `Start`, then loads the selection scene. Tweens
 * run on their own while the coroutine sleeps, so each wait is a little longer than the motion it
 * covers. The waits add up to about 8.3 seconds, and nothing here waits for loading work to
 * finish.
 */
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Ads;
using RunwayRivals.Game.Core;

namespace RunwayRivals.Game.Routing;

/// <summary>The splash: first-run settings, the title sequence with its filling bar, then the hub.</summary>
public sealed class SplashLoading : Component
{
    public const string TitleTweenId = "TitleID";

    public GameObject LoadingBar = null!;
    public GameObject BG = null!;
    public GameObject title = null!;
    public GameObject TextObj = null!;
    public GameObject SoundObj = null!;
    public GameObject BarIn = null!;
    public GameObject TextIn = null!;

    protected override void Start() => StartCoroutine(Sequence());

    private IEnumerator<Wait?> Sequence()
    {
        // Runs before the sound settings are applied and before the first sound is played.
        FirstRun.WriteSettingsIfFirstStart(World.Store);
        SoundsOnOff_Script.Apply(World);
        World.Input.MultiTouchEnabled = false;
        yield return Wait.Seconds(0.2);

        NamedSounds.Play(World, "TitleSound");
        yield return Wait.Seconds(0.1);

        NamedSounds.PlayChild(SoundObj, 0);
        title.Transform.MoveY(8, 0.6f).Ease(Ease.OutBounce);
        yield return Wait.Seconds(0.65);

        TessalyAds.Instance(World).LoadRewardedVideo();
        World.Tweens.Play(TitleTweenId);
        NamedSounds.PlayChild(SoundObj, 1);
        // Only the X of the marker is used; the bar keeps its own height.
        LoadingBar.Transform.MoveX(BarIn.Transform.Position.X, 0.57f).Ease(Ease.OutBack);
        TextObj.Transform.MoveX(TextIn.Transform.Position.X, 0.57f).Ease(Ease.OutBack);
        yield return Wait.Seconds(0.6);

        // The fill must be the bar's first child. If it is missing, the bar stays empty but the
        // sequence still goes on.
        var fill = LoadingBar.Child(0)?.GetComponent<Image>();
        fill?.FillTo(1f, 5.5f).Ease(Ease.Linear);
        yield return Wait.Seconds(6.5);

        NamedSounds.Play(World, "CompSound");
        yield return Wait.Seconds(0.28);

        TessalyAds.Instance(World).ShowBanner(0);
        World.Scenes.Load(SceneRoutes.Selection);
    }
}
