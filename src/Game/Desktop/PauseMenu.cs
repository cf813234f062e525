/*
 * Runs a modal menu that freezes the world's time scale while it is up. Build creates the whole
 * tree once and leaves it hidden; Open stores the caller's options and the current time scale,
 * sets the scale to zero and shows the buttons that apply. From then on Update turns keys into the
 * same methods the buttons call. Leaving goes through Close, which restores the time scale at once
 * and shrinks the card, and then Hide, which deactivates the object. The settings page is a second
 * layer inside the same tree, used only when the options bring no settings action of their own.
 */
using System.Numerics;
using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Input;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core.Settings;
using RunwayRivals.Game.Core.Ui;
using RunwayRivals.Game.Core;

namespace RunwayRivals.Game.Desktop;

/// <summary>
/// The pause menu Esc opens where no pop-up is: resume, settings, quit to the hub, quit the game. Game time stands
/// still while it shows; its own animations run on real time.
/// </summary>
public sealed class PauseMenu : Component
{
    public const float OpenSeconds = 0.3f;
    public const float CloseSeconds = 0.2f;
    /// <summary>
    /// Distance between button centres; with buttons 136 high it leaves a gap of 24.
    /// </summary>
    private const float ButtonPitch = 160;

    public GameObject? Card, ResumeBtn, SettingsBtn, QuitToHubBtn, QuitGameBtn;
    public GameObject? SettingsPage;
    public SettingsCard? SettingsCard;
    public SoundSettingsPanel? Switches;

    private DesktopLayer _layer = null!;
    private PauseOptions _options = new();
    private readonly KeyboardFocus _focus = new();
    /// <summary>
    /// The time scale found by Open, which Close puts back; it need not be 1.
    /// </summary>
    private float _timeScale = 1f;
    private bool _openedThisFrame;
    /// <summary>
    /// True while the card shrinks: the object is still active then, but IsOpen already reports
    /// false, so further presses on Resume, Settings or Quit to the hub do nothing.
    /// </summary>
    private bool _closing;

    /// <summary>Open, and not on its way out.</summary>
    public bool IsOpen => GameObject.ActiveSelf && !_closing;

    /// <summary>
    /// The owner is set before BuildSettings runs, because that method asks the layer for its
    /// sounds. PanelKit returns dimmers hidden, so this one is switched on here and then simply
    /// follows the root's visibility.
    /// </summary>
    public static PauseMenu Build(UiFactory ui, GameObject layer, DesktopLayer owner)
    {
        var root = ui.Stretch(layer, "PauseMenu");
        var menu = root.AddComponent(new PauseMenu { _layer = owner });
        PanelKit.Dimmer(ui, root, "PauseDim").SetActive(true);
        var card = PanelKit.Card(ui, root, "PauseCard", new Vector2(760, 860), "Paused").GameObject;
        menu.Card = card;
        menu.ResumeBtn = MenuButton(ui, card, "ResumeBtn", "Resume", "Kit/ButtonGreen", menu.Resume_Btn);
        menu.SettingsBtn = MenuButton(ui, card, "PauseSettingsBtn", "Settings", "Kit/ButtonPurple", menu.Settings_Btn);
        menu.QuitToHubBtn = MenuButton(ui, card, "QuitToHubBtn", "Quit to the hub", "Kit/ButtonGold", menu.QuitToHub_Btn);
        menu.QuitGameBtn = MenuButton(ui, card, "QuitGameBtn", "Quit the game", "Kit/ButtonPink", menu.QuitGame_Btn);
        menu.BuildSettings(ui, root);
        root.SetActive(false);
        return menu;
    }

    /// <summary>
    /// All buttons start at the card's centre; LayOutButtons spreads them at each opening.
    /// </summary>
    private static GameObject MenuButton(UiFactory ui, GameObject card, string name, string caption, string sprite, Action press)
    {
        var button = ui.Button(card, name, caption, new Vector2(540, 136), press, Anchors.Center, default, sprite, 54);
        if (button.GameObject.Child(0)?.GetComponent<Label>() is { } label) label.BestFit = true;
        return button.GameObject;
    }

    /// <summary>
    /// The order of creation matters: the dimmer becomes the page's child 0 and the card child 1,
    /// and Settings_Btn and SettingsClose_Btn fetch the card by that index.
    /// </summary>
    private void BuildSettings(UiFactory ui, GameObject root)
    {
        var page = ui.Stretch(root, "PauseSettings");
        PanelKit.Dimmer(ui, page, "PauseSettingsDim").SetActive(true);
        var card = PanelKit.Card(ui, page, "PauseSettingsCard", SettingsCardBuilder.CardSize, "Settings").GameObject;
        PanelKit.CloseCross(ui, card, "ClosePauseSettings", SettingsClose_Btn);
        var switches = page.AddComponent(new SoundSettingsPanel());
        switches.Sounds = [_layer.Sound(0), _layer.Sound(1), _layer.Sound(2)];
        var pages = ui.Stretch(page, "Pages");
        SettingsCard = SettingsCardBuilder.Build(ui, card, pages,
            new SettingsSwitches(switches.VibrationSetting_fun, switches.SoundsSetting_fun, MusicSwitch), [], out var rows);
        SettingsCard.ClickSound = _layer.Sound(2);
        switches.SettingsPanel = rows;
        Switches = switches;
        SettingsPage = page;
        page.SetActive(false);
    }

    /// <summary>The music switch also reaches the play track, which the hub's switch never meets.</summary>
    private void MusicSwitch()
    {
        Switches?.MusicSetting_fun();
        SoundsOnOff_Script.ApplyMusic(World);
    }

    public void Open(PauseOptions options)
    {
        // A second call while open would store the frozen scale of 0 as the one to restore, and
        // resuming would leave the game stopped. A call during the closing shrink is let through,
        // since Close has already restored the real scale.
        if (IsOpen) return;
        _options = options;
        _closing = false;
        _timeScale = World.TimeScale;
        World.TimeScale = 0;
        GameObject.SetActive(true);
        GameObject.Transform.SetAsLastSibling();
        SettingsPage?.SetActive(false);
        // Must come before LayOutButtons, which counts only the active buttons.
        QuitToHubBtn?.SetActive(options.QuitToHub != null);
        LayOutButtons();
        ScaleIn(Card);
        _layer.Sound(0)?.Play();
        _openedThisFrame = true;
        _focus.Clear(World);
    }

    public void Resume_Btn()
    {
        if (!IsOpen) return;
        _layer.Sound(1)?.Play();
        Close();
    }

    public void Settings_Btn()
    {
        if (!IsOpen) return;
        _layer.Sound(2)?.Play();
        // A screen with its own settings gets them instead of the built-in page. The menu closes
        // first, so the action runs with the time scale already restored.
        if (_options.OpenSettings is { } open)
        {
            Close();
            open();
            return;
        }
        if (SettingsPage == null) return;
        SettingsPage.SetActive(true);
        Switches?.SetValue_fun();
        SettingsCard?.ShowVolumes();
        ScaleIn(SettingsPage.Child(1));
        _focus.Clear(World);
    }

    public void SettingsClose_Btn()
    {
        if (SettingsPage is not { ActiveSelf: true }) return;
        _layer.Sound(1)?.Play();
        var page = SettingsPage;
        var card = page.Child(1);
        _focus.Clear(World);
        if (card == null)
        {
            page.SetActive(false);
            return;
        }
        World.Tweens.Kill(card);
        // The page, with its dimmer, stays active until the shrink ends, so it goes on covering
        // the menu's buttons for those 0.2 seconds.
        card.Transform.Scale(0f, CloseSeconds).Ease(Ease.InBack).SetUnscaled().OnComplete(() => page.SetActive(false));
    }

    public void QuitToHub_Btn()
    {
        if (!IsOpen || _options.QuitToHub is not { } quit) return;
        _layer.Sound(2)?.Play();
        // Time is restored before the caller's action runs, so the hub is not entered with the
        // world frozen.
        Close();
        quit();
    }

    public void QuitGame_Btn()
    {
        _layer.Sound(2)?.Play();
        World.Quit();
    }

    protected override void Update()
    {
        if (!IsOpen) return;
        if (_openedThisFrame)
        {
            // The Esc that opened the menu must not close it again.
            _openedThisFrame = false;
            return;
        }
        if (!KeyboardFocus.AnyKeyOfInterest(World.Input) || DesktopLayer.AdShowing(World)) return;
        if (World.Input.IsKeyPressed(Key.Escape))
        {
            // Esc goes back one level at a time: first a page opened from the settings card, then
            // the settings page, then the menu itself. ClosePage returning anything but true, or a
            // missing card, means there was no inner page to close.
            if (SettingsPage is { ActiveSelf: true })
            {
                if (SettingsCard?.ClosePage() != true) SettingsClose_Btn();
                _focus.Clear(World);
            }
            else Resume_Btn();
            return;
        }
        // Candidates are limited to buttons a tap could reach, so while the settings page is up
        // its dimmer keeps the focus off the menu's buttons behind it.
        _focus.Handle(World, KeyboardFocus.PressableNow, () => _layer.Sound(2)?.Play());
    }

    /// <summary>
    /// Play resumes as the shrink starts, not when it ends; the tween is unscaled, so it takes the
    /// same time whatever scale is restored.
    /// </summary>
    private void Close()
    {
        _closing = true;
        World.TimeScale = _timeScale;
        _focus.Clear(World);
        if (Card == null)
        {
            Hide();
            return;
        }
        World.Tweens.Kill(Card);
        Card.Transform.Scale(0f, CloseSeconds).Ease(Ease.InBack).SetUnscaled().OnComplete(Hide);
    }

    private void Hide()
    {
        GameObject.SetActive(false);
        _closing = false;
    }

    private void LayOutButtons()
    {
        var shown = new[] { ResumeBtn, SettingsBtn, QuitToHubBtn, QuitGameBtn }.Where(b => b is { ActiveSelf: true }).ToList();
        // Centres the column and lowers it by 60, clear of the ribbon. Four buttons give 3 * 160 /
        // 2 - 60 = 180, so they sit at 180, 20, -140 and -300; three start at 100.
        var top = (shown.Count - 1) * ButtonPitch / 2 - 60;
        for (var i = 0; i < shown.Count; i++) shown[i]!.Transform.LocalPosition = new Vector2(0, top - i * ButtonPitch);
        if (Card?.GetComponent<RectTransform>() is not { } rect) return;
        // Replaces the height given in Build: 960 for four buttons, 800 for three.
        rect.Height = shown.Count * ButtonPitch + 320;
        // The ribbon keeps to the card's top edge.
        Card.Child(0)?.GetComponent<RectTransform>()?.Anchor(Anchors.Top);
    }

    private void ScaleIn(GameObject? card)
    {
        if (card == null) return;
        // A shrink may still be running on this card, and two tweens must not drive the same
        // scale. The start value is set explicitly because closing leaves the card at 0.
        World.Tweens.Kill(card);
        card.Transform.LocalScale = new Vector2(0.6f, 0.6f);
        card.Transform.Scale(1f, OpenSeconds).Ease(Ease.OutBack).SetUnscaled();
    }
}
