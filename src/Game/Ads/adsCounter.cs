using System.Numerics;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core.Money;
using RunwayRivals.Game.Core.Saving;

namespace RunwayRivals.Game.Ads;

/// <summary>
/// The ad timer: counts seconds in saved progress and takes turns between offering a rewarded interstitial worth
/// 150 cash (with a pop-up counting down) and showing a plain interstitial (with its own small countdown).
/// </summary>
public sealed class adsCounter : Component
{
    public const int StartSeconds = 45;
    public const int AfterOfferClosedSeconds = 15;
    public const int CountdownFrom = 6;
    public const int Reward = 150;
    public const string RewardMode = "reward";
    public const string InterMode = "inter";

    public Label? TextCounter;
    public Label? InterPopupText;
    public GameObject? adInterPopup;
    public string IntervalName = RewardMode;

    /// <summary>The timer starts with its screen: the count begins again at 45.</summary>
    protected override void Start()
    {
        World.Store.Set(SaveKeys.AdsCounter, StartSeconds);
        StartCoroutine(AdsIntervals());
    }

    /// <summary>One second of the timer; it runs the next one itself.</summary>
    public IEnumerator<Wait?> AdsIntervals()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            var count = World.Store.Get(SaveKeys.AdsCounter) - 1;
            World.Store.Set(SaveKeys.AdsCounter, count);
            if (count <= CountdownFrom)
            {
                if (IntervalName == InterMode)
                {
                    Transform.LocalScale = Vector2.One;
                    if (TextCounter != null) TextCounter.Text = count.ToString();
                    if (GameObject.Child(0) is { } ring)
                    {
                        ring.Transform.LocalScale = Vector2.One;
                        ring.Transform.Scale(0f, 0.9f).Ease(Ease.Linear);
                    }
                }
                else
                {
                    if (InterPopupText != null) InterPopupText.Text = count.ToString();
                    if (adInterPopup != null) adInterPopup.Transform.LocalScale = Vector2.One;
                }
            }
            if (count <= 0)
            {
                World.Store.Set(SaveKeys.AdsCounter, StartSeconds);
                if (IntervalName == InterMode)
                {
                    Transform.LocalScale = Vector2.Zero;
                    TessalyAds.Instance(World).ShowInterstitial(MaxMediationManager.FallbackPlacement);
                    IntervalName = RewardMode;
                }
                else
                {
                    if (adInterPopup != null) adInterPopup.Transform.LocalScale = Vector2.Zero;
                    AdmobRewardedInterstitial.Instance(World).ShowRewardedInterstitialAd(OnComplete, null);
                    Log.Info("show reward");
                }
            }
            Log.Info("Ad Interval " + count);
        }
    }

    /// <summary>The offer pop-up's close button: no reward this time, a plain interstitial next.</summary>
    public void CloseRewardInterPanel()
    {
        World.Store.Set(SaveKeys.AdsCounter, AfterOfferClosedSeconds);
        if (adInterPopup != null) adInterPopup.Transform.LocalScale = Vector2.Zero;
        IntervalName = InterMode;
    }

    /// <summary>The rewarded interstitial's reward.</summary>
    public void OnComplete()
    {
        var total = Wallet.Of(World).Add(Currency.Cash, Reward);
        if (World.Find("CurrencyBar")?.Child(1)?.GetComponent<Label>() is { } label) label.Text = total.ToString();
        IntervalName = RewardMode;
        Log.Info("GET 150 COINS");
    }
}
