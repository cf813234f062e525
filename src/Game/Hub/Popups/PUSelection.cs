/*
 * Runs the hub's pop-up windows and pays out the free-cash ad and the store packs. Opening a
 * window plays a sound, turns on a backdrop and tweens the window in. Settings, tasks and spin
 * close by tweening out and starting a coroutine that hides window and backdrop after the tween's
 * time. Currency bars, hub sounds and the store are reached through OpenHub, and a step whose
 * object is missing is skipped.
 */
using System.Numerics;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Particles;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Ads;
using RunwayRivals.Game.Desktop;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Effects;
using RunwayRivals.Game.Core.Money;
using RunwayRivals.Game.Core.Settings;

namespace RunwayRivals.Game.Hub.Popups;

/// <summary>
/// The hub's smaller windows: settings with the three switches, the daily-task panel, the locked-spin pop-up, a second
/// way into the events, the store links, the free-cash ad and the store's pack rewards.
/// </summary>
public sealed class PUSelection : Component
{
    /// <summary>
    /// Taken from the store's own constant, so the ad reward here follows any change made there.
    /// </summary>
    public const int FreeCash = Economy.Store.StorePacks.FreeCash;

    public GameObject? SettingsPanel;
    public GameObject? SoundPanel;
    /// <summary>
    /// Backdrop shared by settings, tasks and spin: each opener turns it on, and each closing
    /// coroutine turns it off whichever window it was turned on for.
    /// </summary>
    public GameObject? Setting_DM;
    /// <summary>
    /// The two Dummy objects are markers for the panel's open and closed places. Only their
    /// position is read; the panel's scale goes to 1 and 0.
    /// </summary>
    public GameObject? TaskPanel_Obj, DummyIn_Task, DummyOut_Task;
    /// <summary>
    /// In_SpinPu and Out_SpinPu are markers that give both position and scale, so resizing one
    /// changes the size the pop-up opens or closes to.
    /// </summary>
    public GameObject? Spin_PU, In_SpinPu, Out_SpinPu;
    public GameObject? ScreenEvent;
    public GameObject? Sound2_Obj;
    /// <summary>The prize wheel's pop-up.</summary>
    public Economy.Wheel.Reward_Script? Wheel;
    /// <summary>The daily-task controller's claim particles (children 0 to 2), once the tasks exist.</summary>
    public GameObject? TaskParticles;
    /// <summary>Where the free-cash reward bursts.</summary>
    public ParticleEmitter? FreeCashBurst;
    public SoundSettingsPanel? Switches;

    /// <summary>The settings card's sliders, buttons and pages.</summary>
    public SettingsCard? SettingsCard;
    public SelectionScene? Hub;

    /// <summary>
    /// The hub set on this component wins; the static instance is the fallback. It is looked up on
    /// each use, so a hub that appears later is still found.
    /// </summary>
    private SelectionScene? OpenHub => Hub ?? SelectionScene.instance;

    protected override void Start()
    {
        SoundsOnOff_Script.Apply(World);
        Switches?.SetValue_fun();
    }

    private void Sound(int n) => NamedSounds.PlayChild(Sound2_Obj, n);

    // ----- settings -----

    public void Setting_Btn()
    {
        Sound(PopupSounds.SettingsOpen);
        Setting_DM?.SetActive(true);
        // The backdrop is already on by now, so a missing panel still leaves it showing until
        // SettingClose_Btn runs.
        if (SoundPanel == null) return;
        SoundPanel.SetActive(true);
        SoundPanel.Transform.Scale(1f, 0.8f).Ease(Ease.OutBack);
    }

    public void SettingClose_Btn()
    {
        SoundPanel?.Transform.Scale(0f, 0.64f).Ease(Ease.InBack);
        StartCoroutine(AfterSettingsClosed());
    }

    /// <summary>
    /// The waits add up to 0.15 + 0.5 = 0.65 s, just past the 0.64 s shrink, so the card is not cut
    /// off mid-tween. The first wait only delays the sound. Lengthen the shrink and these waits
    /// must grow too.
    /// </summary>
    private IEnumerator<Wait?> AfterSettingsClosed()
    {
        yield return Wait.Seconds(0.15);
        Sound(PopupSounds.SettingsClose);
        yield return Wait.Seconds(0.5);
        Setting_DM?.SetActive(false);
        // Put away once shrunk, so the closed card takes no presses.
        SoundPanel?.SetActive(false);
    }

    public void SoundsSetting_fun() => Switches?.SoundsSetting_fun();
    public void MusicSetting_fun() => Switches?.MusicSetting_fun();
    public void VibrationSetting_fun() => Switches?.VibrationSetting_fun();

    // ----- daily tasks -----

    public void TaskPanel_Btn()
    {
        Sound(PopupSounds.TasksOpen);
        Setting_DM?.SetActive(true);
        // Lifts the currency bars over the pop-up and hides their plus buttons while the tasks are
        // open. Cross_TaskPanel undoes both, so the panel should be closed through it.
        OpenHub?.BarsOnTop(true, true, BarsAbovePopups);
        OpenHub?.ShowPlusButtons(false);
        if (TaskPanel_Obj == null) return;
        TaskPanel_Obj.SetActive(true);
        TaskPanel_Obj.Transform.Scale(1f, 0.45f).Ease(Ease.OutQuad);
        if (DummyIn_Task != null) TaskPanel_Obj.Transform.Move(DummyIn_Task.Transform.Position, 0.45f).Ease(Ease.OutQuad);
    }

    /// <summary>Sorting order that lifts the currency bars above the pop-up canvas.</summary>
    public int BarsAbovePopups = 400;

    public void Cross_TaskPanel()
    {
        Sound(PopupSounds.TasksClose);
        // Stops leftover claim particles from showing once the panel shrinks; before the tasks
        // exist there is nothing to turn off.
        for (var i = 0; i < 3; i++) TaskParticles?.Child(i)?.SetActive(false);
        OpenHub?.BarsNormal();
        OpenHub?.ShowPlusButtons(true);
        if (TaskPanel_Obj != null)
        {
            TaskPanel_Obj.Transform.Scale(0f, 0.3f).Ease(Ease.OutQuad);
            if (DummyOut_Task != null) TaskPanel_Obj.Transform.Move(DummyOut_Task.Transform.Position, 0.3f).Ease(Ease.OutQuad);
        }
        // Started even without a panel, because the backdrop still has to go away.
        StartCoroutine(AfterTasksClosed());
    }

    /// <summary>
    /// Waits the 0.3 s that the move and shrink take, then hides the panel; change the two
    /// durations together.
    /// </summary>
    private IEnumerator<Wait?> AfterTasksClosed()
    {
        yield return Wait.Seconds(0.3);
        Setting_DM?.SetActive(false);
        TaskPanel_Obj?.SetActive(false);
    }

    // ----- spin -----

    public void SpinPULock()
    {
        Sound(PopupSounds.SpinOpen);
        Setting_DM?.SetActive(true);
        // Without the marker there is no place or size to open to, so the pop-up stays hidden and
        // only the backdrop shows.
        if (Spin_PU == null || In_SpinPu == null) return;
        Spin_PU.SetActive(true);
        Spin_PU.Transform.Move(In_SpinPu.Transform.Position, 0.5f).Ease(Ease.OutBack);
        Spin_PU.Transform.Scale(In_SpinPu.Transform.LocalScale, 0.5f).Ease(Ease.OutBack);
    }

    public void Cross_SpinPu()
    {
        OpenHub?.PlayHubSound(HubSounds.Ok);
        if (Spin_PU != null && Out_SpinPu != null)
        {
            Spin_PU.Transform.Move(Out_SpinPu.Transform.Position, 0.35f).Ease(Ease.Linear);
            Spin_PU.Transform.Scale(Out_SpinPu.Transform.LocalScale, 0.35f).Ease(Ease.Linear);
        }
        StartCoroutine(AfterSpinClosed());
    }

    /// <summary>
    /// The wait matches the 0.35 s tweens in Cross_SpinPu. It runs even when the out marker is
    /// missing, in which case the pop-up simply disappears after the wait.
    /// </summary>
    private IEnumerator<Wait?> AfterSpinClosed()
    {
        yield return Wait.Seconds(0.35);
        Setting_DM?.SetActive(false);
        Spin_PU?.SetActive(false);
    }

    /// <summary>The spin button once unlocked: the prize wheel.</summary>
    public void SpinWheel_Btn() => Wheel?.Spin_Btn();

    // ----- events, links -----

    public void CardEvent_Btn()
    {
        Sound(PopupSounds.EventsOpen);
        var hub = OpenHub;
        // The events screen uses the hub's own RM_Dim rather than Setting_DM, and nothing in this
        // class turns it off again.
        hub?.RM_Dim?.SetActive(true);
        if (ScreenEvent == null) return;
        ScreenEvent.SetActive(true);
        // The group is added on the first opening if the screen has none, then reused. Alpha goes
        // back to 0 each time so that the fade starts from fully transparent.
        var group = ScreenEvent.GetComponent<CanvasGroup>() ?? ScreenEvent.AddComponent<CanvasGroup>();
        group.Alpha = 0;
        group.Fade(1f, 0.65f);
    }

    public void MoreGames_Btn()
    {
        Sound(PopupSounds.Sparkle);
        Helper.Instance(World)?.CallBackMoreLink();
    }

    public void RateUs()
    {
        Sound(PopupSounds.Sparkle);
        Helper.Instance(World)?.CallBackRateLink();
    }

    public void PrivacyPolicy_Btn()
    {
        Sound(PopupSounds.Sparkle);
        Helper.Instance(World)?.CallBackPolicyLink();
    }

    // ----- rewards -----

    public void RewardedVideo() => MaxMediationManager.Instance(World).ShowRewardedAd(CompleteMethod);

    /// <summary>
    /// Handed to ShowRewardedAd as its callback. The cash goes through the hub's store when there
    /// is one and straight into the wallet otherwise, so the reward doesn't depend on an open hub.
    /// Exactly one of the two branches pays; calling both would pay twice.
    /// </summary>
    public void CompleteMethod()
    {
        if (OpenHub?.Store is { } store) store.PlayerPrefAddAssign(FreeCash, 0);
        else Wallet.Of(World).Add(Currency.Cash, FreeCash);
        Sound(PopupSounds.Purchase);
        FreeCashBurst?.Play();
    }

    /// <summary>
    /// These pack methods only pass a pack name to Take; the amount paid is decided by the store.
    /// Unlike the ad reward there is no wallet fallback, so without a hub or store nothing is paid.
    /// </summary>
    public void Cash_600() => Take("Cash600");
    public void Cash_2000() => Take("Cash2000");
    public void Cash_6000() => Take("Cash6000");
    public void Cash_10000() => Take("Cash10000");
    public void Cash_14000() => Take("Cash14000");
    public void Cash_20000() => Take("Cash20000");
    public void Gems_80() => Take("Gem80");
    public void Gems_120() => Take("Gem120");
    public void Gems_200() => Take("Gem200");
    public void Gems_800() => Take("Gem800");
    public void Gems_1200() => Take("Gem1200");
    public void Gems_4000() => Take("Gem4000");

    /// <summary>A pack goes through the hub store's checkout, so it pays what the store's own button pays.</summary>
    private void Take(string pack) => OpenHub?.Store?.Take(pack);
}
