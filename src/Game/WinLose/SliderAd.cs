using System.Numerics;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Ads;
using RunwayRivals.Game.Core;

namespace RunwayRivals.Game.WinLose;

/// <summary>
/// The multiplier bar: a pointer sweeps back and forth over seven zones and the zone under it sets the bonus a
/// rewarded ad pays.
/// </summary>
public sealed class SliderAd : Component
{
    public const string SliderTweenId = "Slider";

    /// <summary>The zone tiles, children 0 to 6.</summary>
    public GameObject? SliderPanel;
    /// <summary>The bar; child 1 is the pointer, whose child 0 is its label.</summary>
    public GameObject? SliderObj;
    /// <summary>The offer: child 2 the offer label, child 3 the amount label.</summary>
    public GameObject? AdPanel;
    public GameObject? CloseBtn;
    public GameObject? Obj_Sounds;
    public Script_WinLose? WinLose;

    /// <summary>The pointer is live and picks a zone every frame.</summary>
    public bool flag;

    // Only the rewards screen lets the bar start; one per thread, as the session state is.
    [ThreadStatic] private static bool _check;

    /// <summary>The bar may start; false until the rewards screen's offer has arrived.</summary>
    public static bool Check
    {
        get => _check;
        set => _check = value;
    }

    private bool _rewarded;

    /// <summary>The zone under the pointer, or -1 before the pointer has picked one.</summary>
    public int Zone { get; private set; } = -1;

    private GameObject? Pointer => SliderObj?.Child(1);

    public void StartSlider()
    {
        if (!Check) return;
        flag = true;
        WinLoseSounds.Play(Obj_Sounds, WinLoseSounds.BarRunning);
        Pointer?.Transform.MoveLocalX(MultiplierZones.RightEnd, 0.85f).Ease(Ease.Linear).Loops(-1, LoopType.Yoyo).Id(SliderTweenId);
    }

    /// <summary>Sets the pointer going again after it stopped.</summary>
    public void OnBTn()
    {
        World.Tweens.Play(SliderTweenId);
        flag = true;
        if (WinLoseSounds.Source(Obj_Sounds, WinLoseSounds.BarRunning) is { IsPlaying: false } running) running.Play();
    }

    protected override void Update()
    {
        if (flag && Pointer is { } pointer) Select(MultiplierZones.IndexAt(pointer.Transform.LocalPosition.X));
    }

    private void Select(int index)
    {
        if (index < 0) return;
        Zone = index;
        var zones = MultiplierZones.All;
        for (var i = 0; i < zones.Count; i++)
        {
            if (SliderPanel?.Child(i)?.GetComponent<Image>() is { } tile)
                tile.Sprite = World.Assets.FindSprite(i == index ? zones[i].LitSprite : zones[i].PlainSprite) ?? tile.Sprite;
        }
        var zone = zones[index];
        SetText(AdPanel?.Child(2), zone.OfferText);
        SetText(AdPanel?.Child(3), NumberText.Format(zone.Bonus));
        SetText(Pointer?.Child(0), zone.PointerText);
        GameManager.Instance.Ad_Cash = AdPanel?.Child(3)?.GetComponent<Label>()?.Text;
    }

    /// <summary>
    /// The offer's button. The ad covers the game, which stands still under it, so the pointer stays on the zone
    /// the player tapped; with no ad ready nothing happens and the pointer runs on.
    /// </summary>
    public void ShowRewardedVideo()
    {
        if (_rewarded) return;
        WinLoseSounds.Play(Obj_Sounds, WinLoseSounds.Press);
        MaxMediationManager.Instance(World).ShowRewardedAd(() =>
        {
            if (_rewarded) return;
            _rewarded = true;
            StartCoroutine(Rewarded());
        });
    }

    private void Hold()
    {
        World.Tweens.Pause(SliderTweenId);
        WinLoseSounds.Stop(Obj_Sounds, WinLoseSounds.BarRunning);
        flag = false;
    }

    private IEnumerator<Wait?> Rewarded()
    {
        if (AdPanel?.GetComponent<Image>() is { } face) face.Sprite = World.Assets.FindSprite("AdBtnUnSelect") ?? face.Sprite;
        CloseBtn?.SetActive(false);
        Hold();
        if (AdPanel?.GetComponent<Button>() is { } button) button.Interactable = false;
        Pointer?.Child(0)?.Transform.Scale(new Vector2(2.002123f, 1.947378f), 0.62f).Ease(Ease.OutBack);
        yield return Wait.Seconds(0.74);

        SliderObj?.SetActive(false);
        WinLoseSounds.Play(Obj_Sounds, WinLoseSounds.AdPanelLeaves);
        AdPanel?.Transform.Scale(0f, 0.64f).Ease(Ease.InBack);
        yield return Wait.Seconds(0.69);

        WinLose?.AdCash();
    }

    private static void SetText(GameObject? go, string text)
    {
        if (go?.GetComponent<Label>() is { } label) label.Text = text;
    }
}
