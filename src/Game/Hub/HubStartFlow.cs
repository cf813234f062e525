/*
 * Drives the hub from the start button to the versus animation through a chain of timed
 * coroutines. Start_Wait leads to the selection panel; its play button calls VSScene_StartBtn,
 * which fills in the versus cards, places the theme title and runs the loading bar. The full bar
 * or a tap on continue then reaches TapContinue2_fun, which starts VersusRoutine, and that ends by
 * calling VSScreen.LogoAnim_Fun. The steps share the hub's objects, the GameManager's choices and
 * the _continued flag. Objects are found by child index, so reordering children in the scene
 * breaks the flow.
 */
using System.Numerics;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Input;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Ads;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Saving;
using RunwayRivals.Game.Hub.Versus;

namespace RunwayRivals.Game.Hub;

/// <summary>
/// The hub's start flow, a component of the hub: start, the selection panel and the opponent reveal, play, the
/// loading overlay and the versus animation that hands over to the styling screen. The hub keeps the handler
/// names and forwards them here.
/// </summary>
public sealed class HubStartFlow : Component
{
    /// <summary>
    /// Must be set before any handler runs, since the methods use it without a null check.
    /// </summary>
    public SelectionScene Hub = null!;

    /// <summary>
    /// True once the current loading run has moved on; Loading_fun clears it and TapContinue2_fun
    /// sets it.
    /// </summary>
    private bool _continued;

    /// <summary>The hub's big start button.</summary>
    public void Start_Wait()
    {
        NamedSounds.Play(World, "BtnClick");
        Hub.BarsOnTop(false, true, 400);
        Hub.GemBar?.Child(2)?.SetActive(false);
        GameManager.Instance.Select = "NonEvent";
        Hub.BindContinue(nameof(TaptoContinue_fun), TaptoContinue_fun);
        StartBtn_fun();
    }

    public void TaptoContinue_fun()
    {
        NamedSounds.Play(World, "ContinueAudio");
        Hub.LoadingObj?.Child(5)?.SetActive(false);
        StartBtn_fun();
    }

    /// <summary>Opens the selection panel; the panel's intro then starts the opponent reveal.</summary>
    public void StartBtn_fun() => StartCoroutine(SelectionPanelRoutine());

    private IEnumerator<Wait?> SelectionPanelRoutine()
    {
        yield return Wait.Seconds(0.6);
        // "AdC" is 1 after the first run and nothing else writes it, so this stays a dormant pacing hook.
        var adCount = World.Store.Get(SaveKeys.AdC);
        // Zero needs its own test because 0 % 3 is also 0. A count of 3 or 6 passes, while 1, 2
        // and 4 do not; adding one afterwards moves the count off the multiple.
        if (adCount > 0 && adCount % 3 == 0)
        {
            MaxMediationManager.Instance(World).ShowInterstitial();
            World.Store.Add(SaveKeys.AdC, 1);
        }
        yield return Wait.Seconds(0.3);

        GameManager.Instance.CountOverlayTransition();
        // Resets the overlay before the panel appears, which also drops the continue handlers.
        HideLoadingOverlay();

        yield return Wait.Seconds(0.1);
        Hub.BarsNormal();
        if (PlayerCardName is { } name) name.Text = PlayerName.Shorten(SelectionScene.SavedName(World), PlayerName.PanelSuffix);
        if (Hub.ScreenRT != null)
        {
            if (Hub.ScreenRT.GetComponent<Image>() is { } shade) shade.Color = shade.Color.WithAlpha(0f);
            Hub.ScreenRT.SetActive(true);
        }
        SpriteLoader.Load(World, PlayerCardAvatar, "AvatarFold/" + World.Store.Get(SaveKeys.UserIcon));

        yield return Wait.Seconds(0.17);
        // Without a panel the routine stops here, after the bars and the shade have already been
        // changed.
        if (Hub.SelectionScene_Object == null) yield break;
        Hub.SelectionScene_Object.SetActive(true);
        Hub.SelectionScene_Object.Child(0)?.SetActive(true);
        // The intro is enabled only after its panel is active; it carries the flow on from here.
        if (Hub.SelectionScene_Object.GetComponent<SelectionPanelIntro>() is { } intro) intro.Enabled = true;
        if (Hub.PlayButton?.GetComponent<BoxCollider2D>() is { } collider) collider.Enabled = true;
    }

    /// <summary>
    /// The card's name label sits one level below the avatar object, which is child 0 of the
    /// panel's child 2.
    /// </summary>
    private Label? PlayerCardName => Hub.SelectionScene_Object?.Child(2)?.Child(0)?.Child(0)?.GetComponent<Label>();

    private GameObject? PlayerCardAvatar => Hub.SelectionScene_Object?.Child(2)?.Child(0);

    /// <summary>
    /// Returns the overlay to its starting state for the next run. Clearing the click list means
    /// each run has to bind its own continue handler again, as Start_Wait and AfterTitle do.
    /// </summary>
    private void HideLoadingOverlay()
    {
        Hub.LoadingObj?.Child(6)?.SetActive(false);
        Hub.LoadingObj?.SetActive(false);
        Hub.LoadingBar?.SetActive(false);
        if (Hub.BarFill is { } fill) fill.FillAmount = 0f;
        Hub.ContinueButton?.OnClick.RemoveAll();
    }

    /// <summary>The selection panel's play button.</summary>
    public void VSScene_StartBtn()
    {
        Hub.PlayHubSound(HubSounds.Play);
        if (Hub.PlayButton is { } play)
        {
            // Blocks a second press, which would start another loading run beside this one.
            if (play.GetComponent<Button>() is { } button) button.Interactable = false;
            // The grey look comes from the effect's OnEnable, so switching the component on is
            // enough.
            if (play.GetComponent<GreyscaleEffect>() is { } grey) grey.Enabled = true;
        }
        SetThemeCardsInteractable(false);
        World.Tweens.Pause("id");

        var vs = Hub.VsScreen;
        // Avatars and names are written while the versus cards are being prepared; VersusRoutine
        // only moves and shows these objects later.
        SpriteLoader.Load(World, vs?.Child(0)?.Child(1)?.Child(1)?.Child(0), "AvatarFold/" + World.Store.Get(SaveKeys.UserIcon));
        SpriteLoader.Load(World, vs?.Child(1)?.Child(1)?.Child(1)?.Child(0), "AvatarFold/" + World.Store.Get(SaveKeys.RandomCharIcon));
        if (vs?.Child(1)?.Child(1)?.Child(2)?.GetComponent<Label>() is { } rival) rival.Text = GameManager.Instance.RandomChar_Name ?? "";
        if (vs?.Child(0)?.Child(1)?.Child(2)?.GetComponent<Label>() is { } player)
            player.Text = PlayerName.Shorten(SelectionScene.SavedName(World), PlayerName.BoardSuffix);
        Themes_Cond();
    }

    /// <summary>Enables or disables the eight theme cards of the board.</summary>
    public void SetThemeCardsInteractable(bool on)
    {
        if (Hub.Themeobject == null) return;
        for (var i = 0; i < 8; i++)
        {
            if (Hub.Themeobject.Child(i)?.GetComponent<Button>() is { } card) card.Interactable = on;
        }
    }

    /// <summary>Places and loads the theme title of the versus screen, then runs the loading overlay.</summary>
    public void Themes_Cond()
    {
        var title = Hub.VsScreen?.Child(2)?.Child(1);
        var theme = GameManager.Instance.Theme_CardName;
        // A theme without a stored pose keeps the title's present placement, and a pose without a
        // rotation keeps the present angle.
        if (title != null && ThemeTitles.Find(theme) is { } pose)
        {
            title.Transform.LocalPosition = pose.Position;
            title.Transform.LocalScale = pose.Scale;
            if (pose.RotationZ is { } z) title.Transform.LocalRotation = z;
        }
        if (theme != null) SpriteLoader.Load(World, title, "Obj/Titles/" + theme);
        StartCoroutine(AfterTitle());
    }

    private IEnumerator<Wait?> AfterTitle()
    {
        yield return Wait.Seconds(0.2);
        // Bound before the overlay is shown, so the continue button has its handler by the time it
        // can be seen.
        Hub.BindContinue(nameof(TapContinue2_fun), TapContinue2_fun);
        Loading_fun();
    }

    /// <summary>Shows the loading overlay and fills its bar; the continuation runs when the bar is full.</summary>
    public void Loading_fun()
    {
        // Must be cleared for each run, or the second one would stop at the guard in
        // TapContinue2_fun.
        _continued = false;
        StartCoroutine(LoadingRoutine());
    }

    private IEnumerator<Wait?> LoadingRoutine()
    {
        yield return Wait.Seconds(0.1);
        // Emptied before the overlay shows, so a fill left from earlier is not seen.
        if (Hub.BarFill is { } fill) fill.FillAmount = 0f;
        Hub.LoadingObj?.SetActive(true);
        yield return Wait.Seconds(0.2);
        Hub.LoadingBar?.SetActive(true);
        yield return Wait.Seconds(0.2);
        Hub.BarFill?.FillTo(1f, 4f).Ease(Ease.Linear);
        // Slightly longer than the 4-second fill, so the bar is full first. The whole routine
        // takes 0.1 + 0.2 + 0.2 + 4.1 = 4.6 seconds.
        yield return Wait.Seconds(4.1);
        TapContinue2_fun();
    }

    /// <summary>Moves on to the versus animation, once, whether the bar ended or the player tapped continue.</summary>
    public void TapContinue2_fun()
    {
        // After an early tap the loading routine still runs to its end and calls this again. The
        // button also keeps its handler until VersusRoutine hides the overlay 1.16 seconds later,
        // so repeated taps land here too.
        if (_continued) return;
        _continued = true;
        NamedSounds.Play(World, "ContinueAudio");
        Hub.LoadingObj?.Child(5)?.SetActive(false);
        if (Hub.LoadingObj?.Child(6) is { } deals)
        {
            for (var i = 0; i < 3; i++) deals.Child(i)?.SetActive(false);
        }
        VS_ScreenAnim();
    }

    public void VS_ScreenAnim() => StartCoroutine(VersusRoutine());

    /// <summary>
    /// Plays the versus screen as a fixed timeline of about 4.3 seconds. Tweens are started without
    /// being awaited, so each wait has to be matched by hand to the tween it covers; changing a
    /// duration means changing the wait after it.
    /// </summary>
    private IEnumerator<Wait?> VersusRoutine()
    {
        var vs = Hub.VsScreen;
        if (vs == null) yield break;
        vs.SetActive(true);
        var player = vs.Child(0);
        var rival = vs.Child(1);
        player?.SetActive(true);
        rival?.SetActive(true);
        var playerCard = player?.Child(1);
        var rivalCard = rival?.Child(1);

        yield return Wait.Seconds(0.6);
        yield return Wait.Seconds(0.56);
        // Wraps the count at 4 back to 0.
        if (GameManager.Instance.BannerCount == 4) GameManager.Instance.BannerCount = 0;
        TessalyAds.Instance(World).DestroyMRec();
        HideLoadingOverlay();
        // The versus screen wipes in over the hub; the board's sprites would draw above it.
        Hub.SelectionScene_Object?.SetActive(false);

        yield return Wait.Seconds(0.2);
        // Both halves slide to their local origin; the 0.8-second wait below lets them arrive
        // before the cards appear.
        player?.Transform.MoveLocal(Vector2.Zero, 0.8f).Ease(Ease.InBack);
        rival?.Transform.MoveLocal(Vector2.Zero, 0.8f).Ease(Ease.InBack);

        yield return Wait.Seconds(0.8);
        Hub.PlayHubSound(HubSounds.VsEnter);
        playerCard?.SetActive(true);
        rivalCard?.SetActive(true);

        yield return Wait.Seconds(0.05);
        playerCard?.Transform.MoveLocal(new Vector2(17.82f, -4.1f), 0.3f).Ease(Ease.Linear);
        rivalCard?.Transform.MoveLocal(new Vector2(-1.03f, 7.87f), 0.3f).Ease(Ease.Linear);

        yield return Wait.Seconds(0.3);
        Hub.PlayHubSound(HubSounds.VsClash);
        // Stretches the portraits taller than wide at the clash; the next step settles them to an
        // even 2.45 while the cards move to their resting places.
        playerCard?.Child(1)?.Transform.Scale(new Vector2(2.8f, 3.65f), 0.25f).Ease(Ease.Linear);
        rivalCard?.Child(1)?.Transform.Scale(new Vector2(2.8f, 3.65f), 0.25f).Ease(Ease.Linear);
        VersusEffects.Play(vs.Child(5));

        yield return Wait.Seconds(0.25);
        playerCard?.Child(1)?.Transform.Scale(2.45f, 0.3f).Ease(Ease.Linear);
        rivalCard?.Child(1)?.Transform.Scale(2.45f, 0.3f).Ease(Ease.Linear);
        playerCard?.Transform.MoveLocal(new Vector2(16.56f, 0.83f), 0.3f).Ease(Ease.Linear);
        rivalCard?.Transform.MoveLocal(new Vector2(0f, 0.85f), 0.3f).Ease(Ease.Linear);

        yield return Wait.Seconds(0.3);
        vs.Child(2)?.Child(0)?.Transform.Scale(new Vector2(1.45f, 1.17f), 0.25f).Ease(Ease.Linear);

        yield return Wait.Seconds(0.26);
        vs.Child(4)?.Transform.Scale(1.147392f, 0.32f).Ease(Ease.OutBack);
        Hub.PlayHubSound(HubSounds.VsBanner);

        // Shorter than the banner's 0.32-second scale, so the badges start during its last 0.1
        // second.
        yield return Wait.Seconds(0.22);
        Hub.PlayHubSound(HubSounds.VsText);
        var badges = vs.Child(3);
        badges?.Child(0)?.Transform.Scale(1.9f, 0.25f).Ease(Ease.Linear);
        badges?.Child(0)?.Transform.MoveLocal(new Vector2(-0.77f, 0.06f), 0.25f).Ease(Ease.Linear);
        badges?.Child(1)?.Transform.Scale(1.9f, 0.25f).Ease(Ease.Linear);
        badges?.Child(1)?.Transform.MoveLocal(new Vector2(0.56f, -0.83f), 0.25f).Ease(Ease.Linear);

        yield return Wait.Seconds(0.2);
        Hub.PlayHubSound(HubSounds.VsTheme);
        // This is the title that Themes_Cond placed and loaded, kept for this moment.
        vs.Child(2)?.Child(1)?.SetActive(true);

        yield return Wait.Seconds(0.1);
        playerCard?.Child(0)?.Transform.ScaleX(1.4f, 0.35f).Ease(Ease.Linear);
        rivalCard?.Child(0)?.Transform.ScaleX(1.4f, 0.35f).Ease(Ease.Linear);

        yield return Wait.Seconds(0.25);
        // Shows the name labels filled in by VSScene_StartBtn.
        playerCard?.Child(2)?.SetActive(true);
        rivalCard?.Child(2)?.SetActive(true);

        yield return Wait.Seconds(0.2);
        if (vs.GetComponent<VSScreen>() is { } screen) screen.LogoAnim_Fun();
        else Log.Warning("hub: the versus screen has no VSScreen; staying on the hub");
    }
}
