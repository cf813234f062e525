using System.Numerics;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;

namespace RunwayRivals.Game.Hub.Promo;

/// <summary>The banner for our other games: it shows their two pictures in turn and a tap opens the shown one's page.</summary>
public sealed class CrossPromoScript : Component
{
    public const float SwitchSeconds = 2.5f;

    public Image? CrossPromo;
    public List<Sprite> crossPromoImages = [];
    public List<string> urls = [];
    /// <summary>Which picture comes next: false the first, true the second.</summary>
    public bool promoCheck;
    /// <summary>The game's name under the picture, one per picture.</summary>
    public Label? Title;
    public List<string> titles = [];

    protected override void Awake()
    {
        if (urls.Count > 0) return;
        if (World.Services.Find<GameSettings>() is { } settings) urls = [.. settings.PromoLinks];
    }

    protected override void Start() => ImageChange();

    /// <summary>Starts another alternation cycle.</summary>
    public void ImageChange() => StartCoroutine(Alternate());

    private IEnumerator<Wait?> Alternate()
    {
        while (true)
        {
            yield return Wait.Seconds(SwitchSeconds);
            Show(promoCheck ? 1 : 0);
            promoCheck = !promoCheck;
        }
    }

    private void Show(int picture)
    {
        if (CrossPromo == null || picture >= crossPromoImages.Count) return;
        CrossPromo.Sprite = crossPromoImages[picture];
        if (Title != null && picture < titles.Count) Title.Text = titles[picture];
        World.Tweens.Kill(CrossPromo.GameObject, complete: true);
        CrossPromo.Transform.PunchScale(new Vector2(0.12f, 0.12f), 0.4f, vibrato: 6);
    }

    /// <summary>Opens the page of the picture on show: the first picture's page, otherwise the second's.</summary>
    public void PromoClick()
    {
        var shown = CrossPromo?.Sprite;
        var index = shown != null && crossPromoImages.Count > 0 && shown.Name == crossPromoImages[0].Name ? 0 : 1;
        WebLinks.Open(World, index < urls.Count ? urls[index] : null);
    }
}
