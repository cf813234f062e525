using System.Globalization;
using RunwayRivals.Engine;
using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Storage;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Saving;

namespace RunwayRivals.Game.Economy.Wheel;

/// <summary>
/// The wheel pop-up: one spin per 60-minute window, the opening and closing sequences, and the come-back-later
/// countdown. It sits on an object that stays active with the hub, so windows run while the wheel is closed.
/// </summary>
public sealed class Reward_Script : Component
{
    public static readonly TimeSpan Window = TimeSpan.FromMinutes(60);
    public const float SpinButtonScale = 1.387346f, BackTextScale = 0.7598145f;

    public GameObject? Wheel, SpinBtn, BackText, BGSpin, CanvasSpin, RewardText, DailyGift_Text, Detail_Text, closeBtn;
    public GameObject? TextIn, TextOut, DTIn, DTOut, TextDGIn, TextDGOut;
    public GameObject? Sounds_Spin;
    /// <summary>Shown under the scenes' dimmer while the wheel is open.</summary>
    public GameObject? Dimmer;

    private Coroutine? _timer;
    private bool _open, _moving;

    public bool IsOpen => _open;
    public WheelManager? Manager => Wheel?.GetComponent<WheelManager>();
    private IKeyValueStore Store => World.Store;
    private bool SpinOffered => Store.Get(SaveKeys.ButtonCon) == 1;

    protected override void Start() => GetReward();

    public void Sound(int n) => NamedSounds.PlayChild(Sounds_Spin, n);

    public void StopSound(int n) => Sounds_Spin?.Child(n)?.GetComponent<AudioSource>()?.Stop();

    /// <summary>Opens a window when none is running and starts its timer.</summary>
    public void GetReward()
    {
        if (Store.Get(SaveKeys.TimerStarted) == 0) Store.Set(SaveKeys.TimerStarted, 1);
        if (Store.Get(SaveKeys.Check) == 0)
        {
            DateTimeExtension.SaveDate(World, SavedDates.Now(World) + Window, SaveKeys.SavedDate.Name);
            Store.Set(SaveKeys.ButtonCon, 1);
            Store.Set(SaveKeys.Check, 1);
        }
        StopCoroutine(_timer);
        _timer = StartCoroutine(CheckTimer());
    }

    /// <summary>Time left in the window; an end more than a window ahead (a clock moved back) is held to one window.</summary>
    public TimeSpan TimeLeft()
    {
        // The end is read first: a missing end reads as the clock's time then, so it is never ahead of "now".
        var end = DateTimeExtension.GetSavedDate(World, SaveKeys.SavedDate.Name);
        var now = SavedDates.Now(World);
        if (end - now > Window)
        {
            end = now + Window;
            DateTimeExtension.SaveDate(World, end, SaveKeys.SavedDate.Name);
        }
        return end - now;
    }

    public static string ComeBackText(TimeSpan left) =>
        string.Create(CultureInfo.InvariantCulture, $"Next spin in {(int)left.TotalMinutes}:{left.Seconds:00}");

    private IEnumerator<Wait?> CheckTimer()
    {
        var left = TimeLeft();
        while (left > TimeSpan.Zero)
        {
            if (BackText?.Child(0)?.GetComponent<Label>() is { } label) label.Text = ComeBackText(left);
            yield return Wait.Seconds(1);
            left = TimeLeft();
        }
        Store.Set(SaveKeys.Check, 0);
        GetReward();
        OfferAgainIfOpen();
    }

    // A window that opens while the wheel is showing its come-back text brings the spin button back.
    private void OfferAgainIfOpen()
    {
        if (!_open || _moving || Manager is { Spinning: true } || !SpinOffered) return;
        BackText?.Transform.Scale(0f, 0.3f).Ease(Ease.InQuad);
        if (SpinBtn == null) return;
        SpinBtn.Transform.Scale(SpinButtonScale, 0.36f).Ease(Ease.OutBack);
        if (SpinBtn.GetComponent<Button>() is { } b) b.Interactable = true;
    }

    /// <summary>Opens the wheel.</summary>
    public void Spin_Btn()
    {
        if (_open || _moving) return;
        _open = _moving = true;
        Sound(0);
        Dimmer?.SetActive(true);
        if (BGSpin != null)
        {
            BGSpin.SetActive(true);
            if (BGSpin.GetComponent<CanvasGroup>() is { } group)
            {
                group.Alpha = 0;
                group.Fade(1f, 0.35f).Ease(Ease.Linear);
            }
        }
        Wheel?.SetActive(true);
        if (SpinBtn?.GetComponent<Button>() is { } spin) spin.Interactable = false;
        StartCoroutine(Spin_Wait());
    }

    public IEnumerator<Wait?> Spin_Wait()
    {
        yield return Wait.Seconds(0.25);
        for (var i = 1; i <= 2; i++)
        {
            var effect = CanvasSpin?.Child(i);
            if (effect == null) continue;
            effect.SetActive(true);
            effect.GetComponent<Engine.Particles.ParticleEmitter>()?.Play();
            effect.Transform.Scale(0.48f, 0.5f).Ease(Ease.OutBack);
            effect.Child(0)?.Transform.Scale(19f, 0.3f).Ease(Ease.Linear);
        }
        Sound(1);
        Wheel?.Transform.Scale(1f, 0.33f).Ease(Ease.OutBack);
        if (SpinOffered) SpinBtn?.Transform.Scale(SpinButtonScale, 0.36f).Ease(Ease.OutBack);
        else BackText?.Transform.Scale(BackTextScale, 0.36f).Ease(Ease.OutBack);
        yield return Wait.Seconds(0.33);
        yield return Wait.Seconds(0.2);
        SetLabels(true);
        yield return Wait.Seconds(0.02);
        Sound(2);
        if (Detail_Text != null && DTIn != null) Detail_Text.Transform.MoveX(DTIn.Transform.Position.X, 0.43f).Ease(Ease.OutBack);
        if (DailyGift_Text != null && TextDGIn != null) DailyGift_Text.Transform.MoveX(TextDGIn.Transform.Position.X, 0.43f).Ease(Ease.OutBack);
        yield return Wait.Seconds(0.43);
        if (SpinOffered && SpinBtn?.GetComponent<Button>() is { } spin) spin.Interactable = true;
        closeBtn?.SetActive(true);
        _moving = false;
    }

    private void SetLabels(bool enabled)
    {
        foreach (var n in new[] { 3, 4 })
            if (Wheel?.Child(n) is { } label) label.SetActive(enabled);
    }

    /// <summary>Closes the wheel; not while it turns or pays.</summary>
    public void Cross_Btn()
    {
        if (!_open || _moving || Manager is { Spinning: true }) return;
        _moving = true;
        Sound(8);
        closeBtn?.SetActive(false);
        if (Detail_Text != null && DTOut != null) Detail_Text.Transform.MoveX(DTOut.Transform.Position.X, 0.32f).Ease(Ease.Linear);
        if (DailyGift_Text != null && TextDGOut != null) DailyGift_Text.Transform.MoveX(TextDGOut.Transform.Position.X, 0.32f).Ease(Ease.Linear);
        StartCoroutine(Cross_Wait());
    }

    public IEnumerator<Wait?> Cross_Wait()
    {
        yield return Wait.Seconds(0.17);
        (SpinOffered ? SpinBtn : BackText)?.Transform.Scale(0f, 0.3f).Ease(Ease.InQuad);
        yield return Wait.Seconds(0.15);
        SetLabels(false);
        for (var i = 1; i <= 2; i++)
        {
            var effect = CanvasSpin?.Child(i);
            if (effect == null) continue;
            effect.GetComponent<Engine.Particles.ParticleEmitter>()?.Stop();
            effect.SetActive(false);
            World.Tweens.Kill(effect);
            effect.Transform.LocalScale = System.Numerics.Vector2.Zero;
            if (effect.Child(0) is { } inner)
            {
                World.Tweens.Kill(inner);
                inner.Transform.LocalScale = System.Numerics.Vector2.Zero;
            }
        }
        Sound(9);
        Wheel?.Transform.Scale(0f, 0.31f).Ease(Ease.InQuad);
        yield return Wait.Seconds(0.3);
        BGSpin?.GetComponent<CanvasGroup>()?.Fade(0f, 0.3f).Ease(Ease.Linear);
        yield return Wait.Seconds(0.3);
        BGSpin?.SetActive(false);
        Wheel?.SetActive(false);
        Dimmer?.SetActive(false);
        _open = _moving = false;
    }

    /// <summary>The spin has begun: the wheel cannot be closed until its prize is shown.</summary>
    public void SpinStarted() => closeBtn?.SetActive(false);

    /// <summary>The prize is paid and its banner gone: the come-back text shows and the wheel can close.</summary>
    public void SpinEnded()
    {
        if (!_open) return;
        if (BackText?.Child(0)?.GetComponent<Label>() is { } label) label.Text = ComeBackText(TimeLeft());
        if (!SpinOffered) BackText?.Transform.Scale(BackTextScale, 0.36f).Ease(Ease.OutBack);
        else OfferAgainIfOpen();
        closeBtn?.SetActive(true);
    }
}
