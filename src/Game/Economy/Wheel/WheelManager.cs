using System.Globalization;
using RunwayRivals.Engine;
using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core.Money;
using RunwayRivals.Game.Core.Saving;

namespace RunwayRivals.Game.Economy.Wheel;

/// <summary>
/// The wheel itself: draws the prize by weight, turns child 0 to land on it, then pays the prize and shows the
/// banners. One spin per window ("ButtonCon"); a spin cut off by leaving the screen before the prize is paid gives
/// the window's spin back, so a spin is either paid in full or not taken.
/// </summary>
public sealed class WheelManager : Component
{
    public const string NoCurvesWarning = "No spin animation curves defined! Creating and using an example curve...";
    public const float RestRotation = 1.729f;

    public List<WheelItem> wheelItems = [];
    public SPIN_DIRECTION spinDirection = SPIN_DIRECTION.Clockwise;
    public List<Ease> spinCurves = [];
    public int minSpinTime = 3;
    public int maxSpinTime = 4;
    public event Action? onReward;
    public Ease? rewardCurve, rewardScaleCurve;
    public WheelItem? winningItem;
    public GameObject? rewardDisplay;

    /// <summary>The pop-up controller: its sounds, banners and markers.</summary>
    public Reward_Script? Popup;

    private Coroutine? _prize;
    private bool _spinning, _paid = true;

    public bool Spinning => _spinning;

    private GameObject? Rotor => GameObject.Child(0);

    protected override void Awake() => onReward += StartReward;

    protected override void OnDestroy()
    {
        if (!_paid) World.Store.Set(SaveKeys.ButtonCon, 1);
    }

    private void Sound(int n) => Popup?.Sound(n);

    /// <summary>The spin button: once per window.</summary>
    public void SpinTheWheel()
    {
        if (_spinning || World.Store.Get(SaveKeys.ButtonCon) != 1 || wheelItems.Count == 0) return;
        World.Store.Set(SaveKeys.ButtonCon, 0);
        _spinning = true;
        _paid = false;
        Sound(3);
        var pressed = World.Input.CurrentSelected ?? Popup?.SpinBtn;
        if (pressed?.GetComponent<Button>() is { } button) button.Interactable = false;
        pressed?.Transform.Scale(0f, 0.5f).Ease(Ease.InQuart);
        Popup?.SpinStarted();
        var winner = PickWinningItem();
        Sound(4);
        var time = World.Random.Range(minSpinTime, Math.Max(minSpinTime + 1, maxSpinTime));
        StartCoroutine(AnimateSpin(time, winner));
    }

    /// <summary>Draws a segment by weight; the last one wins when rounding leaves none.</summary>
    public WheelItem PickWinningItem(WheelResults? results = null)
    {
        var total = wheelItems.Sum(i => Math.Max(0f, i.dropChance));
        var r = World.Random.Value * total;
        WheelItem? won = null;
        foreach (var item in wheelItems)
        {
            r -= Math.Max(0f, item.dropChance);
            if (r <= 0)
            {
                won = item;
                break;
            }
        }
        won ??= wheelItems[^1];
        winningItem = won;
        results?.itemsWon.Add(won);
        return won;
    }

    /// <summary>The segment size S, its even E, the start A and the landing offset L for a spin.</summary>
    public (int S, int E, float A, float L) SpinGeometry(int spinTime, WheelItem item)
    {
        var s = 360 / Math.Max(1, wheelItems.Count);
        var e = s & ~1;
        var d = spinDirection == SPIN_DIRECTION.Clockwise ? 1 : -1;
        var z = item.itemObject?.Transform.LocalRotation ?? 0f;
        return (s, e, -s, spinTime * 360f * d + z - e);
    }

    public static Ease CreateSampleAnimation() => Ease.InOutSine;

    public IEnumerator<Wait?> AnimateSpin(int spinTime, WheelItem item)
    {
        if (spinCurves.Count == 0)
        {
            Log.Warning(NoCurvesWarning);
            spinCurves.Add(CreateSampleAnimation());
        }
        var curve = spinCurves[World.Random.Range(0, spinCurves.Count)];
        var (_, _, a, l) = SpinGeometry(spinTime, item);
        var t = 0f;
        while (t < spinTime)
        {
            if (Rotor != null) Rotor.Transform.LocalRotation = a - l * Easing.Evaluate(curve, t / spinTime);
            t += Time.DeltaTime;
            yield return null;
        }
        yield return Wait.Seconds(0.1);
        Popup?.StopSound(4);
        yield return Wait.Seconds(0.9);
        onReward?.Invoke();
    }

    public void ResetRotation()
    {
        if (Rotor != null) Rotor.Transform.LocalRotation = RestRotation;
    }

    public void StartReward()
    {
        if (winningItem is { } item)
        {
            StopCoroutine(_prize);
            _prize = StartCoroutine(AnimateReward(item));
        }
    }

    /// <summary>Pays the prize printed on the segment and shows it.</summary>
    public IEnumerator<Wait?> AnimateReward(WheelItem item)
    {
        ResetRotation();
        var display = GameObject.Child(5);
        display?.SetActive(true);
        if (display?.GetComponent<CanvasGroup>() is { } group) group.Alpha = 1;
        if (rewardDisplay != null) World.Destroy(rewardDisplay);
        var face = item.itemObject?.Child(0);
        var icon = face?.Child(0)?.GetComponent<Image>()?.Sprite?.Name;
        var amountText = face?.Child(1)?.GetComponent<Label>()?.Text ?? "";
        // The engine has no object copy: the record of the won segment keeps its icon and amount.
        rewardDisplay = display?.CreateChild("RewardCopy");
        if (rewardDisplay != null)
        {
            rewardDisplay.AddComponent(new RectTransform());
            rewardDisplay.AddComponent(new Label { Text = $"{icon} {amountText}" }).Enabled = false;
        }
        Pay(display, icon, amountText);
        _paid = true;
        _spinning = false;
        rewardCurve ??= CreateSampleAnimation();
        rewardScaleCurve ??= CreateSampleAnimation();
        yield return Wait.For(StartCoroutine(Text_Wait(display, icon, amountText)));
        Popup?.SpinEnded();
    }

    private void Pay(GameObject? display, string? icon, string amountText)
    {
        var currency = icon switch { "Cash" => Currency.Cash, "Gem" => Currency.Gems, _ => (Currency?)null };
        if (currency == null) return;
        display?.Child(1)?.SetActive(currency == Currency.Cash);
        display?.Child(2)?.SetActive(currency == Currency.Gems);
        if (display?.Child(3)?.GetComponent<Label>() is { } label) label.Text = "+ " + amountText;
        if (int.TryParse(amountText, NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out var amount) && amount > 0)
            Wallet.Of(World).Add(currency.Value, amount);
    }

    /// <summary>The prize's banner: it slides in, stays, slides out, then the display fades.</summary>
    public IEnumerator<Wait?> Text_Wait(GameObject? display, string? icon, string amountText)
    {
        Sound(5);
        display?.Child(6)?.GetComponent<Engine.Particles.ParticleEmitter>()?.Play();
        yield return Wait.Seconds(0.42);
        Sound(6);
        var banner = Popup?.RewardText;
        if (banner?.Child(0)?.GetComponent<Label>() is { } line)
            line.Text = icon is "Cash" or "Gem" ? $"You won {amountText} {(icon == "Cash" ? "cash" : "gems")}!" : "Better luck next time!";
        if (banner != null && Popup?.TextIn != null) banner.Transform.MoveX(Popup.TextIn.Transform.Position.X, 0.4f).Ease(Ease.OutBack);
        yield return Wait.Seconds(1.8);
        Sound(7);
        if (banner != null && Popup?.TextOut != null) banner.Transform.MoveX(Popup.TextOut.Transform.Position.X, 0.4f).Ease(Ease.Linear);
        yield return Wait.Seconds(0.5);
        display?.GetComponent<CanvasGroup>()?.Fade(0f, 0.7f);
        yield return Wait.Seconds(0.7);
        display?.SetActive(false);
    }

    /// <summary>Clears the prize display; the prize itself was paid when it was shown.</summary>
    public void ClaimReward()
    {
        StopCoroutine(_prize);
        ResetRotation();
        if (rewardDisplay != null) World.Destroy(rewardDisplay);
        rewardDisplay = null;
    }

    /// <summary>Draws many prizes without turning the wheel, and logs how many of each kind were won.</summary>
    public WheelResults SimulateTheWheel(int numberOfSpins)
    {
        var results = new WheelResults();
        for (var i = 0; i < numberOfSpins; i++) PickWinningItem(results);
        var counts = results.itemsWon.GroupBy(i => i.itemType).OrderBy(g => g.Key).Select(g => $"{g.Key}: {g.Count()}");
        results.output = $"{numberOfSpins} spins: " + string.Join(", ", counts);
        Log.Info(results.output);
        return results;
    }
}
