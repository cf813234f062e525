using System.Numerics;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Particles;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;

namespace RunwayRivals.Game.Styling.Session;

/// <summary>
/// The start card's animation: the theme card rises, pops, holds, and spins away, raising the screen's events at
/// those moments. Disabled in the scene; the opening switches it on once the versus objects are gone.
/// </summary>
public sealed class AnimationCards : Component
{
    /// <summary>The card (child 0 of the start card object).</summary>
    public GameObject? Card;
    public GameObject? Glow;
    public GameObject? Title;
    public ParticleEmitter? Sparkles;

    /// <summary>The screen whose events the card raises.</summary>
    public GamePlay_Script? Screen;

    /// <summary>How long the card stays up, between its pop and its exit.</summary>
    public float HoldSeconds = 1.6f;

    private bool _played;

    protected override void OnEnable()
    {
        if (_played) return;
        _played = true;
        StartCoroutine(Play());
    }

    private IEnumerator<Wait?> Play()
    {
        var card = Card?.Transform;
        if (card != null)
        {
            card.LocalScale = new Vector2(0.55f, 0.55f);
            card.LocalPosition = new Vector2(0, -1400);
            card.LocalRotation = -8f;
        }
        if (Glow?.GetComponent<Image>() is { } glowImage) glowImage.Color = glowImage.Color.WithAlpha(0f);
        if (Title != null) Title.Transform.LocalScale = Vector2.Zero;

        CardsAppear_Sound();
        PanelMov_fun();
        card?.MoveLocal(Vector2.Zero, 0.55f).Ease(Ease.OutBack);
        card?.Scale(1f, 0.55f).Ease(Ease.OutBack);
        card?.RotateLocalZ(0f, 0.55f).Ease(Ease.OutQuad);
        Glow?.GetComponent<Image>()?.Fade(0.85f, 0.5f);
        Glow?.Transform.RotateLocalZ(180f, 6f).Ease(Ease.Linear);
        yield return Wait.Seconds(0.6);

        CardPopUp_Sound();
        card?.PunchScale(new Vector2(0.12f, 0.12f), 0.45f, 6, 0.6f);
        Title?.Transform.Scale(1f, 0.45f).Ease(Ease.OutBack);
        Sparkles?.Play();
        yield return Wait.Seconds(HoldSeconds);

        CardsDisppear_Sound();
        card?.Scale(0f, 0.4f).Ease(Ease.InBack);
        card?.RotateLocalZ(12f, 0.4f).Ease(Ease.InQuad);
        Title?.Transform.Scale(0f, 0.3f).Ease(Ease.InBack);
        Glow?.GetComponent<Image>()?.Fade(0f, 0.35f);
        Screen?.Dim?.GetComponent<Image>()?.Fade(0f, 0.4f);
        Sparkles?.Stop();
        yield return Wait.Seconds(0.4);

        CharScale();
        Dim();
        yield return Wait.Seconds(0.1);
        GameObject.SetActive(false);
    }

    public void CardsAppear_Sound() => Screen?.PlaySound(1);

    public void CardPopUp_Sound() => Screen?.PlaySound(2);

    public void CardsDisppear_Sound() => Screen?.PlaySound(3);

    public void Dim() => Screen?.Dim_fun();

    public void CharScale() => Screen?.CharScale();

    public void PanelMov_fun() => Screen?.PanelMov_fun();
}
