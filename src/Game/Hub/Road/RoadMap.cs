using System.Numerics;
using RunwayRivals.Engine.Assets;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Particles;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Ads;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Money;
using RunwayRivals.Game.Core.Saving;
using RunwayRivals.Game.Hub.Profile;

namespace RunwayRivals.Game.Hub.Road;

/// <summary>
/// The trophy road: fifteen prize boxes along a path, reached one by one as "Trophies" grows. The same steps unlock the
/// events, the avatars and the spin button. A reached box is claimed once for the cash or gems printed on it.
/// </summary>
public sealed class RoadMap : Component
{
    public const string Reached = "Locked";
    public const string Claimed = "Unlocked";
    public const int AdCash = 150;
    public const string OpenBoxSprite = "GameUi/RoadMap/BoxOpen";

    public static readonly Color ReachedText = new(0.30980393f, 0.8509804f, 0.96862745f, 1f);
    public static readonly Vector2 ClaimRestScale = new(0.8650861f, 0.8759153f);
    public static readonly Vector2 TooltipOpenScale = new(0.8126314f, 0.518754f);

    // Indices of the second sound list of the pop-up controller.
    public const int ClaimSound = 7, TooltipSound = 8, CashSound = 9, GemSound = 10;

    public GameObject? BoxesObj;
    public GameObject? LineObjects;
    public Image? BlueLine;
    public GameObject? Dot;
    public GameObject? RoadMap_Bar;
    public GameObject? TopBarRM;
    public GameObject? CashFly, GemFly;
    public GameObject? SpinBtn;
    public GameObject? UserIconsPanel;
    /// <summary>The pop-up controller's second sound list.</summary>
    public GameObject? Sound2_Obj;
    /// <summary>The hub whose avatar panel shows the unlock hint; the open hub when unset.</summary>
    public SelectionScene? Hub;

    /// <summary>The red badge on the hub's road map button counting the prizes waiting (child 0 its number).</summary>
    public GameObject? ClaimBadge;

    /// <summary>The box whose tooltip was toggled last, and whether a tooltip is open.</summary>
    public GameObject? click;
    public bool Check;

    /// <summary>True while a prize flies to the bar.</summary>
    public bool IsClaiming { get; private set; }

    private SelectionScene? OpenHub => Hub ?? SelectionScene.instance;

    protected override void Start() => Saving_fun();

    /// <summary>Lays the track out from saved progress: every row the trophy count passes, in order.</summary>
    public void Saving_fun()
    {
        var store = World.Store;
        var trophies = store.Get(SaveKeys.Trophies);
        foreach (var row in RoadMapRow.Track)
        {
            if (trophies <= row.MoreThan) break;
            if (row.EventKey is { } eventKey) store.Set(eventKey, 1);
            if (row.HasBox)
            {
                ShowBoxState(row);
                if (BlueLine != null) BlueLine.FillAmount = row.Fill;
                if (Dot != null) Dot.Transform.LocalPosition = Dot.Transform.LocalPosition with { Y = row.DotHeight };
            }
            if (row.Avatars is { } avatars) UnlockAvatars(avatars);
            if (row.UnlocksSpin) UnlockSpin();
        }
        ShowWaitingPrizes();
    }

    /// <summary>Prizes reached but not yet claimed.</summary>
    public int WaitingPrizes()
    {
        var trophies = World.Store.Get(SaveKeys.Trophies);
        return RoadMapRow.Track.Count(r => r.HasBox && trophies > r.MoreThan && World.Store.Get(r.BoxKey) == 0);
    }

    private void ShowWaitingPrizes()
    {
        if (ClaimBadge == null) return;
        var waiting = WaitingPrizes();
        ClaimBadge.SetActive(waiting > 0);
        if (ClaimBadge.Child(0)?.GetComponent<Label>() is { } label) label.Text = NumberText.Format(waiting);
    }

    private void ShowBoxState(RoadMapRow row)
    {
        var box = BoxesObj?.Child(row.Box);
        if (box == null)
        {
            Log.Warning($"road map: no box at child {row.Box}");
            return;
        }
        switch (World.Store.Get(row.BoxKey))
        {
            case 0:
                box.Child(2)?.SetActive(true);
                box.Child(4)?.SetActive(true);
                SetStatus(box, Reached);
                break;
            case 1:
                box.Child(2)?.SetActive(false);
                box.Child(4)?.SetActive(false);
                SetStatus(box, Claimed);
                SetSprite(box.Child(1), OpenBoxSprite);
                break;
        }
        if (box.GetComponent<Button>() is { } tooltipButton) tooltipButton.Interactable = false;

        var segment = LineObjects?.Child(row.Segment);
        if (segment == null) return;
        if (segment.Child(1)?.GetComponent<Label>() is { } text) text.Color = ReachedText;
        SetSprite(segment, "BarBlue");
        SetSprite(segment.Child(2), "BlueLine");
    }

    private void UnlockAvatars(AvatarUnlock unlock)
    {
        var hint = OpenHub?.Profile?.AvatarPanel?.Child(1);
        if (hint?.GetComponent<Label>() is { } label) label.Text = unlock.Text ?? "";
        if (unlock.Text == null) hint?.Child(0)?.SetActive(false);
        var entries = UserIconsPanel?.Child(0);
        for (var n = unlock.First; n <= unlock.Last; n++)
        {
            var entry = entries?.Child(n);
            if (entry == null) continue;
            entry.Child(1)?.SetActive(false);
            if (entry.GetComponent<Button>() is { } b) b.Interactable = true;
        }
    }

    private void UnlockSpin()
    {
        if (SpinBtn == null) return;
        SpinBtn.Child(2)?.SetActive(false);
        if (SpinBtn.GetComponent<Button>() is { } b) b.Interactable = true;
    }

    // ----- claiming -----

    /// <summary>A box's claim button: the prize flies to the bar and is added to the total, once.</summary>
    public void Claimed_Btn()
    {
        var claim = World.Input.CurrentSelected;
        var box = claim?.Transform.Parent?.GameObject;
        if (claim == null || box == null || BoxesObj == null || box.Transform.Parent != BoxesObj.Transform)
        {
            Log.Warning("road map: a claim came from outside the boxes");
            return;
        }
        PlaySound(ClaimSound);
        claim.SetActive(false);
        claim.Transform.LocalScale = ClaimRestScale;
        World.Tweens.Kill(claim);
        if (claim.GetComponent<LoopingBounce>() is { } bounce) World.Destroy(bounce);
        SetStatus(box, Claimed);
        SetSprite(box.Child(1), OpenBoxSprite);
        World.Store.Set(SaveKeys.Box(box.Transform.GetSiblingIndex() + 1), 1);
        ShowWaitingPrizes();
        SetClaimButtons(false);
        StartCoroutine(PrizeSequence(box, claim));
    }

    private IEnumerator<Wait?> PrizeSequence(GameObject box, GameObject claim)
    {
        IsClaiming = true;
        var prize = box.Child(4);
        var icon = prize?.Child(0);
        var currency = (icon?.GetComponent<Image>()?.Sprite?.Name ?? "") switch
        {
            var n when SpriteNames.Of(n) == "Cash" => Currency.Cash,
            var n when SpriteNames.Of(n) == "Gem" => Currency.Gems,
            _ => (Currency?)null,
        };
        var fly = currency == Currency.Cash ? CashFly : currency == Currency.Gems ? GemFly : null;
        if (fly != null && icon != null) fly.Transform.Position = icon.Transform.Position;
        RoadMap_Bar?.SetActive(true);
        if (currency is { } c)
        {
            // The total is the stored one: a bar may still be counting up and must not decide what is paid.
            // The bars show the new total when the flying prize lands.
            Wallet.Of(World).Add(c, Math.Max(NumberText.Parse(AmountText(prize)), 0), shownBy: RoadMap_Bar);
        }
        SlideX(TopBarRM?.Child(2), TopBarRM?.Child(4), 0.25f);

        yield return Wait.Seconds(0.1);
        SlideX(RoadMap_Bar?.Child(0), RoadMap_Bar?.Child(2), 0.2f);
        SlideX(RoadMap_Bar?.Child(1), RoadMap_Bar?.Child(3), 0.2f);

        yield return Wait.Seconds(0.2);
        prize?.SetActive(false);
        if (currency != null && fly != null)
        {
            PlaySound(currency == Currency.Cash ? CashSound : GemSound);
            fly.SetActive(true);
            fly.GetComponent<ParticleEmitter>()?.Play();
            var target = RoadMap_Bar?.Child(currency == Currency.Cash ? 0 : 1)?.Child(2);
            if (target != null) fly.Transform.Move(target.Transform.Position, 0.6f).Ease(Ease.InOutQuad);
        }

        yield return Wait.Seconds(0.65);
        foreach (var f in new[] { CashFly, GemFly })
        {
            f?.GetComponent<ParticleEmitter>()?.Stop();
            f?.SetActive(false);
        }
        CurrencyBar.RefreshAll(World);
        if (currency != null) PunchBarIcon(currency.Value);

        yield return Wait.Seconds(0.1);
        SlideX(RoadMap_Bar?.Child(0), RoadMap_Bar?.Child(4), 0.2f);
        SlideX(RoadMap_Bar?.Child(1), RoadMap_Bar?.Child(5), 0.2f);

        yield return Wait.Seconds(0.1);
        SlideX(TopBarRM?.Child(2), TopBarRM?.Child(3), 0.2f);

        yield return Wait.Seconds(0.1);
        SetClaimButtons(true);
        if (claim.GetComponent<Button>() is { } b) b.Interactable = false;
        IsClaiming = false;
    }

    private void PunchBarIcon(Currency currency)
    {
        var icon = RoadMap_Bar?.Child(currency == Currency.Cash ? 0 : 1)?.Child(2);
        if (icon == null) return;
        World.Tweens.Kill(icon, complete: true);
        icon.Transform.PunchScale(new Vector2(0.35f, 0.35f), 0.35f);
        var sparkle = icon.GetComponent<ParticleEmitter>();
        sparkle?.Emit(14);
    }

    /// <summary>The amount printed on a prize, without its leading sign ("x300" is 300).</summary>
    private static string AmountText(GameObject? prize)
    {
        var text = prize?.Child(1)?.GetComponent<Label>()?.Text ?? "";
        return text.Length > 0 ? text[1..] : "";
    }

    private void SetClaimButtons(bool interactable)
    {
        if (BoxesObj == null) return;
        foreach (var box in BoxesObj.Transform.Children)
        {
            if (box.GameObject.Child(2)?.GetComponent<Button>() is { } b) b.Interactable = interactable;
        }
    }

    // ----- tooltips -----

    /// <summary>A box tapped before it is reached: its tooltip opens, or closes when one is open.</summary>
    public void PopUpClick_fun()
    {
        PlaySound(TooltipSound);
        var box = World.Input.CurrentSelected;
        if (box == null) return;
        click = box;
        var tooltip = box.Child(3);
        if (Check)
        {
            tooltip?.Transform.Scale(Vector2.Zero, 0.1f);
            Check = false;
        }
        else
        {
            tooltip?.Transform.Scale(TooltipOpenScale, 0.1f);
            Check = true;
        }
    }

    /// <summary>A touch anywhere closes an open tooltip; its box takes no press until the finger lifts.</summary>
    protected override void FixedUpdate()
    {
        if (click == null) return;
        var button = click.GetComponent<Button>();
        if (World.Input.PointerHeld)
        {
            if (!Check) return;
            if (button != null) button.Interactable = false;
            click.Child(3)?.Transform.Scale(Vector2.Zero, 0.1f);
            Check = false;
        }
        else if (button != null)
        {
            button.Interactable = true;
        }
    }

    // ----- the ad reward -----

    public void RewardedVideo() => MaxMediationManager.Instance(World).ShowRewardedAd(CompleteMethod);

    public void CompleteMethod()
    {
        Wallet.Of(World).Add(Currency.Cash, AdCash);
        if (!IsClaiming && TopBarRM is { ActiveInHierarchy: true }) StartCoroutine(ShowCashGain());
        else PunchBarIcon(Currency.Cash);
    }

    /// <summary>The map's own cash counter slides in for a moment, so the reward is seen where it was earned.</summary>
    private IEnumerator<Wait?> ShowCashGain()
    {
        RoadMap_Bar?.SetActive(true);
        SlideX(TopBarRM?.Child(2), TopBarRM?.Child(4), 0.25f);
        SlideX(RoadMap_Bar?.Child(0), RoadMap_Bar?.Child(2), 0.2f);
        yield return Wait.Seconds(0.3);
        PlaySound(CashSound);
        PunchBarIcon(Currency.Cash);
        yield return Wait.Seconds(1.2);
        if (IsClaiming) yield break;
        SlideX(RoadMap_Bar?.Child(0), RoadMap_Bar?.Child(4), 0.2f);
        yield return Wait.Seconds(0.1);
        SlideX(TopBarRM?.Child(2), TopBarRM?.Child(3), 0.2f);
    }

    // ----- small pieces -----

    private void PlaySound(int n) => NamedSounds.PlayChild(Sound2_Obj, n);

    private static void SetStatus(GameObject box, string text)
    {
        if (box.Child(0)?.Child(0)?.GetComponent<Label>() is { } label) label.Text = text;
    }

    private void SetSprite(GameObject? go, string path)
    {
        if (go?.GetComponent<Image>() is { } image) image.Sprite = World.Assets.GetSprite(path);
    }

    private static void SlideX(GameObject? go, GameObject? marker, float seconds)
    {
        if (go == null || marker == null) return;
        go.Transform.MoveX(marker.Transform.Position.X, seconds).Ease(Ease.Linear);
    }
}
