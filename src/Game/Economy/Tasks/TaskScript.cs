using System.Globalization;
using RunwayRivals.Engine;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Particles;
using RunwayRivals.Engine.Storage;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Money;
using RunwayRivals.Game.Core.Saving;
using RunwayRivals.Game.Core.Tasks;

namespace RunwayRivals.Game.Economy.Tasks;

/// <summary>
/// The hub's daily tasks: a seven-day cycle of 24-hour days, three cards a day, each paying its printed reward
/// once its counter reaches the target. It sits on an object that stays active with the hub, so the day moves on
/// while the task panel is closed and the task button's badge is always current.
/// </summary>
public sealed class TaskScript : Component
{
    public static readonly TimeSpan DayLength = TimeSpan.FromMinutes(1440);
    public const string CollectText = "Collect Reward!!";
    public const int ClaimSound = 7, CashClaimSound = 9, GemClaimSound = 10;

    /// <summary>Slots 0 to 2 ("Panel1" to "Panel3"), each with the seven day cards.</summary>
    public GameObject? Obj_Tasks;
    public Label? txt_timer;
    /// <summary>One claim effect per slot: child 0 the cash effect, child 1 the gem effect.</summary>
    public GameObject? Particle_Obj;
    public GameObject? CashBar, GemBar;
    public GameObject? Sound2_Obj;
    /// <summary>The task button's badge: shown with the number of rewards waiting (its child 0 is the number).</summary>
    public GameObject? Badge;
    public Label? DayLabel;

    private Coroutine? _timer;

    private IKeyValueStore Store => World.Store;
    private DateTime Now => SavedDates.Now(World);
    public int Day => Store.Get(SaveKeys.Day);

    protected override void Start() => GetReward();

    /// <summary>Starts the day timer, opening a new day when none is running.</summary>
    public void GetReward()
    {
        if (Store.Get(SaveKeys.TimerStarted) == 0)
        {
            Store.Set(SaveKeys.Day, 1);
            Store.Set(SaveKeys.TimerStarted, 1);
        }
        if (Store.Get(SaveKeys.Check) == 0)
        {
            DateTimeExt.SaveDate1(World, Now + DayLength, SaveKeys.SavedDate1.Name);
            Store.Set(SaveKeys.Check, 1);
        }
        // One timer at a time, also when a start finds a day already running.
        StopCoroutine(_timer);
        _timer = StartCoroutine(CheckTimer());
    }

    /// <summary>
    /// Time left in the day. A missing or unreadable end reads as now (the day is over); an end more than a day
    /// ahead (a clock that was moved back) is brought back to a day from now, so the day cannot freeze.
    /// </summary>
    public TimeSpan TimeLeft()
    {
        // The end is read first: a missing end reads as the clock's time then, so it is never ahead of "now".
        var end = DateTimeExt.GetSavedDate1(World, SaveKeys.SavedDate1.Name);
        var now = Now;
        if (end - now > DayLength)
        {
            end = now + DayLength;
            DateTimeExt.SaveDate1(World, end, SaveKeys.SavedDate1.Name);
        }
        return end - now;
    }

    /// <summary>Hours, minutes and seconds without leading zeros; a whole day left reads 23:59:59, not 0:0:0.</summary>
    public static string Format(TimeSpan left)
    {
        if (left >= DayLength) left = DayLength - TimeSpan.FromSeconds(1);
        return string.Create(CultureInfo.InvariantCulture, $"{left.Hours}:{left.Minutes}:{left.Seconds}");
    }

    private IEnumerator<Wait?> CheckTimer()
    {
        var left = TimeLeft();
        // A day outside the cycle (before the first start, or a damaged save) counts as over.
        var running = left > TimeSpan.Zero && Day is >= 1 and <= 7;
        if (running)
        {
            SavingFun();
            ShowDayCards();
        }
        else if (txt_timer != null) txt_timer.Text = CollectText;
        while (running)
        {
            if (txt_timer != null) txt_timer.Text = Format(left);
            yield return Wait.Seconds(1);
            left = TimeLeft();
            running = left > TimeSpan.Zero;
        }
        NextDay();
    }

    private void NextDay()
    {
        var day = Day + 1;
        Store.Set(SaveKeys.Day, day >= 8 ? 1 : day);
        ResetVal();
        Store.Set(SaveKeys.Check, 0);
        GetReward();
    }

    private GameObject? Card(int slot, int day) => Obj_Tasks?.Child(slot)?.Child(day - 1);

    private void ShowDayCards()
    {
        for (var slot = 0; slot < 3; slot++)
            for (var d = 1; d <= 7; d++)
                Card(slot, d)?.SetActive(d == Day);
        if (DayLabel != null) DayLabel.Text = $"Day {Day} of 7";
    }

    /// <summary>Brings the current day's cards up to date: progress label, bar, claim button.</summary>
    public void SavingFun()
    {
        var day = Day;
        if (day is < 1 or > 7) return;
        foreach (var task in DailyTasks.All.Where(t => t.Day == day))
        {
            var card = Card(task.Slot - 1, day);
            if (card == null) continue;
            // A counter past its target (a damaged save) shows as complete.
            var counter = Math.Clamp(Store.Get(task.Counter), 0, task.Target);
            if (card.Child(2)?.Child(0)?.GetComponent<Label>() is { } label)
                label.Text = string.Create(CultureInfo.InvariantCulture, $"{counter} / {task.Target}");
            if (TaskFills.Fill(task, counter) is { } fill && card.Child(4)?.Child(0)?.GetComponent<Image>() is { } bar)
                bar.FillAmount = fill;
            if (counter == task.Target) ShowClaim(card, claimed: Store.Get(ClaimKey(card)) == 1);
        }
        RefreshBadge();
    }

    private static IntKey ClaimKey(GameObject card) => IntKey.Raw(card.Name);

    private static void ShowClaim(GameObject card, bool claimed)
    {
        var claim = card.Child(3);
        if (claim == null) return;
        claim.SetActive(true);
        if (claim.GetComponent<Button>() is { } button) button.Interactable = !claimed;
        if (claim.GetComponent<Image>() is { } image) image.Greyscale = claimed;
        if (claim.Child(0)?.GetComponent<Label>() is { } caption) caption.Text = claimed ? "Claimed" : "Claim";
    }

    /// <summary>Rewards of today waiting to be claimed.</summary>
    public int Claimable()
    {
        var day = Day;
        return DailyTasks.All.Count(t => t.Day == day && Store.Get(t.Counter) >= t.Target
            && Store.Get(SaveKeys.TaskClaimed(t.Day, t.Slot)) == 0);
    }

    private void RefreshBadge()
    {
        if (Badge == null) return;
        var count = Claimable();
        Badge.SetActive(count > 0);
        if (Badge.Child(0)?.GetComponent<Label>() is { } label) label.Text = count.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Clears every claim, counter and bar.</summary>
    public void ResetVal()
    {
        for (var slot = 0; slot < 3; slot++)
            for (var d = 1; d <= 7; d++)
            {
                var card = Card(slot, d);
                if (card == null) continue;
                card.Child(3)?.SetActive(false);
                if (card.Child(4)?.Child(0)?.GetComponent<Image>() is { } bar) bar.FillAmount = 0;
            }
        foreach (var task in DailyTasks.All)
        {
            Store.Set(SaveKeys.TaskClaimed(task.Day, task.Slot), 0);
            Store.Set(task.Counter, 0);
        }
        RefreshBadge();
    }

    /// <summary>A claim button: the one the input reports as pressed.</summary>
    public void Claim_Btn()
    {
        var pressed = World.Input.CurrentSelected;
        var card = pressed?.Transform.Parent?.GameObject;
        var slotPanel = card?.Transform.Parent?.GameObject;
        if (pressed == null || card == null || slotPanel == null || Obj_Tasks == null || slotPanel.Transform.Parent != Obj_Tasks.Transform)
        {
            Log.Warning("daily tasks: a claim came from outside the task cards");
            return;
        }
        // Claimed already (a second press in the same frame): nothing more to pay.
        if (Store.Get(ClaimKey(card)) == 1) return;
        NamedSounds.PlayChild(Sound2_Obj, ClaimSound);
        if (pressed.GetComponent<Button>() is { } button) button.Interactable = false;
        var slot = slotPanel.Transform.GetSiblingIndex();
        var icon = IconOf(card);
        if (slot is >= 0 and <= 2 && icon is "Cash" or "Gem" && Particle_Obj?.Child(slot) is { } effect)
        {
            effect.SetActive(true);
            effect.Child(0)?.SetActive(icon == "Cash");
            effect.Child(1)?.SetActive(icon == "Gem");
            effect.Transform.Position = card.Child(1)!.Transform.Position;
            foreach (var emitter in effect.GetComponentsInChildren<ParticleEmitter>()) emitter.Play();
            if (slot == 1) NamedSounds.PlayChild(Sound2_Obj, icon == "Cash" ? CashClaimSound : GemClaimSound);
            if ((icon == "Cash" ? CashBar : GemBar)?.Child(0) is { } target)
                effect.Transform.Move(target.Transform.Position, 0.5f).Ease(Ease.Linear);
        }
        AddGem_fun(card);
    }

    private static string? IconOf(GameObject card) => card.Child(1)?.GetComponent<Image>()?.Sprite?.Name;

    /// <summary>
    /// Pays the card's printed reward. The claim is saved and paid together, at once, so leaving the hub during the
    /// claim's effects can neither lose the reward nor pay it twice; the effects go away after 0.6 s.
    /// </summary>
    public void AddGem_fun(GameObject card)
    {
        var icon = IconOf(card);
        var amountText = card.Child(1)?.Child(0)?.GetComponent<Label>()?.Text ?? "";
        var parsed = int.TryParse(amountText, NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out var amount) && amount > 0;
        Store.Set(ClaimKey(card), 1);
        ShowClaim(card, claimed: true);
        if (parsed && icon == "Cash") Wallet.Of(World).Add(Currency.Cash, amount);
        else if (parsed && icon == "Gem") Wallet.Of(World).Add(Currency.Gems, amount);
        RefreshBadge();
        StartCoroutine(HideEffects());
    }

    private IEnumerator<Wait?> HideEffects()
    {
        yield return Wait.Seconds(0.6);
        for (var i = 0; i < 3; i++) Particle_Obj?.Child(i)?.SetActive(false);
    }
}
