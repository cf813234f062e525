using System.Numerics;
using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;

using RunwayRivals.Game.Core.Settings;
using RunwayRivals.Game.Core;

namespace RunwayRivals.Game.Desktop;

/// <summary>
/// The parts of a settings card beyond its switches: the two volume sliders, the button grid, the credits page and
/// the reset confirmation. Works the same while game time is paused.
/// </summary>
public sealed class SettingsCard : Component
{
    public Slider? MusicSlider, SoundSlider;

    /// <summary>The grid of the card's buttons; more settings buttons go here.</summary>
    public GameObject? Buttons;

    public GameObject? CreditsPanel, ResetPanel;
    public Label? LicenceText, ResetMessage;
    public ScrollView? LicenceView;

    /// <summary>Played by every button of the card.</summary>
    public AudioSource? ClickSound;

    protected override void OnEnable() => ShowVolumes();

    /// <summary>The sliders show the stored volumes.</summary>
    public void ShowVolumes()
    {
        MusicSlider?.SetValueWithoutNotify(VolumeSettings.Get(World, AudioBus.Music));
        SoundSlider?.SetValueWithoutNotify(VolumeSettings.Get(World, AudioBus.Effects));
    }

    /// <summary>While dragging the volume follows at once; it is stored when the slider is let go.</summary>
    public void VolumeChanged(AudioBus bus, float volume) => World.Audio.SetBusVolume(bus, volume);

    public void VolumeSet(AudioBus bus, float volume)
    {
        VolumeSettings.Set(World, bus, volume);
        // A sample of the effects at the new volume.
        if (bus == AudioBus.Effects) ClickSound?.Play();
    }

    public void Credits_Btn()
    {
        ClickSound?.Play();
        if (LicenceText != null && LicenceText.Text.Length == 0)
        {
            LicenceText.Text = Credits.LicenceText();
            var rect = LicenceText.GetComponent<RectTransform>();
            var height = MathF.Max(LicenceView?.Viewport?.Height ?? 0, LicenceText.PreferredHeight + 20);
            if (rect != null) rect.Height = height;
            if (LicenceView?.Content is { } content) content.Height = height;
        }
        if (LicenceView != null) LicenceView.VerticalNormalizedPosition = 1;
        Open(CreditsPanel);
    }

    public void CreditsClose_Btn()
    {
        ClickSound?.Play();
        Close(CreditsPanel);
    }

    public void ResetProgress_Btn()
    {
        ClickSound?.Play();
        Open(ResetPanel);
    }

    public void ResetCancel_Btn()
    {
        ClickSound?.Play();
        Close(ResetPanel);
    }

    public void ResetConfirm_Btn()
    {
        ClickSound?.Play();
        if (ProgressReset.StartOver(World, out var problem)) return;
        if (ResetMessage != null) ResetMessage.Text = problem;
    }

    /// <summary>Esc on the card: the open page closes first; false when none was open.</summary>
    public bool ClosePage()
    {
        if (ResetPanel is { ActiveSelf: true }) ResetCancel_Btn();
        else if (CreditsPanel is { ActiveSelf: true }) CreditsClose_Btn();
        else return false;
        return true;
    }

    /// <summary>The open page of the card, or null.</summary>
    public GameObject? OpenPage => ResetPanel is { ActiveSelf: true } ? ResetPanel : CreditsPanel is { ActiveSelf: true } ? CreditsPanel : null;

    private void Open(GameObject? page)
    {
        if (page == null) return;
        page.SetActive(true);
        var card = page.Child(1);
        if (card == null) return;
        World.Tweens.Kill(card);
        card.Transform.LocalScale = new Vector2(0.6f, 0.6f);
        card.Transform.Scale(1f, 0.3f).Ease(Ease.OutBack).SetUnscaled();
    }

    private void Close(GameObject? page)
    {
        if (page == null || !page.ActiveSelf) return;
        var card = page.Child(1);
        if (card == null)
        {
            page.SetActive(false);
            return;
        }
        World.Tweens.Kill(card);
        card.Transform.Scale(0f, 0.2f).Ease(Ease.InBack).SetUnscaled().OnComplete(() => page.SetActive(false));
    }
}
