/*
 * Builds the inside of a settings card in code and wires its controls to one SettingsCard
 * component. Build adds that component first, then the switch rows, volume sliders, button grid
 * and two hidden pages, and stores in its fields the objects it needs later. Switch presses go to
 * the caller's SettingsSwitches, while the sliders, Credits and Reset progress call the
 * component's own methods. No state is kept here between calls. Child order matters, because
 * SettingsCard and the switch layout find objects by index, so a new child belongs after the
 * existing ones.
 */
using System.Numerics;
using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core.Settings;
using RunwayRivals.Game.Core.Ui;
using RunwayRivals.Game.Core;

namespace RunwayRivals.Game.Desktop;

/// <summary>
/// The settings card's content, the same on the hub and in the pause menu: the three switch rows (child 1
/// vibration, 2 sound, 3 music; each with its knob at child 2) with volume sliders on the sound and music rows,
/// a grid of buttons (the caller's, then Credits and Reset progress; later folders add theirs with
/// <see cref="GridButton"/>), the credits page and the reset confirmation.
/// </summary>
public static class SettingsCardBuilder
{
    public static readonly Vector2 CardSize = new(880, 1400);
    public static readonly Vector2 ButtonSize = new(360, 116);
    /// <summary>
    /// Distance between row centres; with plates 190 high it leaves gaps of 22.
    /// </summary>
    private const float RowPitch = 212;

    /// <summary>Fills a card made by <see cref="PanelKit.Card"/>; the pages open over <paramref name="pages"/>.</summary>
    public static SettingsCard Build(UiFactory ui, GameObject card, GameObject pages, SettingsSwitches switches,
        IReadOnlyList<SettingsButton> extras, out GameObject rows)
    {
        // Added before the rest, since the button and slider handlers below are bound to this
        // instance.
        var settings = card.AddComponent(new SettingsCard());
        rows = ui.Rect(card, "SettingsPanel", new Vector2(760, 640), Anchors.Top, new Vector2(0, -480));
        // Created before the rows so that it takes child 0 and the switches land on children 1 to
        // 3. Plates placed directly among the rows would shift those indexes.
        var plates = ui.Rect(rows, "Plates", new Vector2(760, 640));
        (string Icon, string Caption, Action Press, AudioBus? Volume)[] table =
        [
            ("GameUi/IconVibration", "Vibration", switches.Vibration, null),
            ("GameUi/IconSound", "Sound", switches.Sound, AudioBus.Effects),
            ("GameUi/IconMusic", "Music", switches.Music, AudioBus.Music),
        ];
        for (var i = 0; i < table.Length; i++)
        {
            // Row centres run down from above the middle: i = 0 gives 212, 1 gives 0 and 2 gives
            // -212. With their plates the rows span 614 of the panel's 640.
            var y = RowPitch - i * RowPitch;
            var plate = ui.Image(plates, "Plate", "Kit/Panel", new Vector2(740, 190), Anchors.Center, new Vector2(0, y), Color.Hex("#FFE9F4"));
            plate.BorderScale = 0.5f;
            plate.RaycastTarget = false;
            var track = SwitchRow(ui, rows, table[i].Caption, table[i].Icon, new Vector2(230, y), table[i].Press, table[i].Volume != null);
            // Vibration has no bus, so its row gets no slider.
            if (table[i].Volume is { } bus)
            {
                var slider = VolumeSlider(ui, track, table[i].Caption + "Volume", bus, settings);
                // SettingsCard.ShowVolumes fills each field with its own bus's stored volume, so
                // swapped fields would show the wrong values.
                if (bus == AudioBus.Music) settings.MusicSlider = slider;
                else settings.SoundSlider = slider;
            }
        }

        // Room for two columns and three rows: 2 x 360 + 28 = 748 wide and 3 x 116 + 2 x 22 = 392
        // high. Credits and Reset progress take two of the six places, so up to four extras fit
        // before a fourth row runs past this rectangle.
        var grid = ui.Rect(card, "SettingsButtons", new Vector2(2 * ButtonSize.X + 28, 3 * ButtonSize.Y + 2 * 22), Anchors.Top, new Vector2(0, -1040));
        grid.AddComponent(new GridLayout
        {
            CellSize = ButtonSize,
            Spacing = new Vector2(28, 22),
            Constraint = GridConstraint.FixedColumnCount,
            ConstraintCount = 2,
            ChildAlignment = ChildAlign.Top,
        });
        settings.Buttons = grid;
        foreach (var extra in extras) GridButton(ui, grid, extra);
        GridButton(ui, grid, new SettingsButton("CreditsBtn", "Credits", "Kit/ButtonPurple", settings.Credits_Btn));
        GridButton(ui, grid, new SettingsButton("ResetProgressBtn", "Reset progress", "Kit/ButtonPurple", settings.ResetProgress_Btn));
        PanelKit.Text(ui, card, "Thanks", "Thank you for playing Runway Rivals!", new Vector2(720, 70), 36, new Vector2(0, -620), PanelKit.Plum);

        settings.CreditsPanel = CreditsPage(ui, pages, settings);
        settings.ResetPanel = ResetConfirmation(ui, pages, settings);
        return settings;
    }

    /// <summary>A grid button; the grid sizes and places it.</summary>
    public static Button GridButton(UiFactory ui, GameObject grid, SettingsButton entry)
    {
        var button = ui.Button(grid, entry.Name, entry.Caption, ButtonSize, entry.Press, sprite: entry.Sprite, fontSize: 46);
        // The caption is looked for at child 0 of the button. If no label is there, the button is
        // still returned, only without the shrinking text.
        if (button.GameObject.Child(0)?.GetComponent<Label>() is { } label)
        {
            label.BestFit = true;
            label.MinFontSize = 30;
        }
        return button;
    }

    /// <summary>A switch row centred on its switch: the track is the row's own image; 0 icon, 1 caption, 2 knob (0 off face, 1 on face).</summary>
    private static GameObject SwitchRow(UiFactory ui, GameObject rows, string caption, string icon, Vector2 at, Action press, bool withVolume)
    {
        // The children's offsets count from this track at x = 230, so the icon's -540 becomes -310
        // in the panel, inside the plate's left edge at -370.
        var track = ui.Image(rows, caption + "Row", "Kit/BarTrack", new Vector2(230, 90), Anchors.Center, at);
        track.BorderScale = 0.9f;
        track.GameObject.AddComponent<Button>().OnClick.Add(press);
        ui.Image(track.GameObject, "Icon", icon, new Vector2(120, 120), Anchors.Center, new Vector2(-540, 0)).RaycastTarget = false;
        // With a slider the caption moves up 34, because VolumeSlider puts its bar 34 below the
        // row's centre; otherwise it stays in the middle.
        var label = ui.Label(track.GameObject, "Caption", caption, new Vector2(300, 70), 50, UiFactory.Ink, Anchors.Center,
            new Vector2(-310, withVolume ? 34 : 0), align: TextAlign.Left);
        label.RaycastTarget = false;

        // The knob starts in its on state whatever is stored: placed at OnX, with the Off face
        // hidden. No setting is read here, so the real state has to be applied after building.
        var knob = ui.Rect(track.GameObject, "Knob", new Vector2(104, 104), Anchors.Center, new Vector2(SoundSettingsPanel.OnX, 0));
        Face(ui, knob, "Off", Color.Hex("#B8AEC6"), "OFF");
        Face(ui, knob, "On", UiFactory.Pink, "ON");
        knob.Child(0)!.SetActive(false);
        return track.GameObject;
    }

    /// <summary>
    /// Called for Off before On, which fixes them as children 0 and 1 of the knob.
    /// </summary>
    private static void Face(UiFactory ui, GameObject knob, string name, Color color, string text)
    {
        var face = ui.Image(knob, name, "Kit/Circle", new Vector2(104, 104), color: color);
        face.Shadow = new DropShadow(Color.Hex("#2A0A3655"), new Vector2(0, -5));
        ui.Label(face.GameObject, "Text", text, new Vector2(90, 50), 30, Color.White);
    }

    /// <summary>The volume slider under a row's caption (child 3 of the row, after the knob).</summary>
    private static Slider VolumeSlider(UiFactory ui, GameObject row, string name, AudioBus bus, SettingsCard settings)
    {
        var bar = ui.Image(row, name, "Kit/BarTrack", new Vector2(300, 40), Anchors.Center, new Vector2(-300, -34));
        bar.BorderScale = 0.45f;
        var fill = ui.Image(bar.GameObject, "Fill", "Kit/BarFill", new Vector2(300, 40), Anchors.Center);
        fill.BorderScale = 0.45f;
        fill.RaycastTarget = false;
        var fillRect = fill.GameObject.GetComponent<RectTransform>()!;
        // The pivot sits on the fill's left edge, and -150 is half the bar's width of 300. The
        // fill therefore begins at the bar's left end, and a change of width moves only its right
        // end.
        fillRect.Pivot = new Vector2(0, 0.5f);
        fill.Transform.LocalPosition = new Vector2(-150, 0);
        var handle = ui.Image(bar.GameObject, "Handle", "Kit/Circle", new Vector2(60, 60), Anchors.Center, color: Color.White);
        handle.Shadow = new DropShadow(Color.Hex("#2A0A3666"), new Vector2(0, -4));
        handle.RaycastTarget = false;
        ui.Image(handle.GameObject, "Dot", "Kit/Circle", new Vector2(26, 26), Anchors.Center, color: UiFactory.Pink).RaycastTarget = false;

        var slider = bar.GameObject.AddComponent(new Slider { Fill = fillRect, Handle = handle.GameObject.GetComponent<RectTransform>() });
        // Dragging changes only the audible bus volume, and letting go stores it. The slider gets
        // no starting value here; ShowVolumes supplies it.
        slider.OnValueChanged += v => settings.VolumeChanged(bus, v);
        slider.OnRelease += v => settings.VolumeSet(bus, v);
        return slider;
    }

    /// <summary>
    /// The dimmer must be child 0 of the root and the card child 1: SettingsCard.Open and Close
    /// animate page.Child(1), so an object inserted between them would be scaled in the card's
    /// place.
    /// </summary>
    private static GameObject CreditsPage(UiFactory ui, GameObject pages, SettingsCard settings)
    {
        var root = ui.Stretch(pages, "CreditsPanel");
        PanelKit.Dimmer(ui, root, "CreditsDim").SetActive(true);
        var card = PanelKit.Card(ui, root, "CreditsCard", new Vector2(900, 1560), "Credits").GameObject;
        PanelKit.CloseCross(ui, card, "CloseCredits", settings.CreditsClose_Btn);
        PanelKit.Text(ui, card, "Made", Credits.Made, new Vector2(780, 160), 38, new Vector2(0, 590));
        var fontTitle = PanelKit.Text(ui, card, "FontTitle", Credits.FontTitle, new Vector2(780, 60), 40, new Vector2(0, 470), UiFactory.Pink, bold: true);
        fontTitle.BestFit = true;

        var view = ScrollView.Create(card, "LicenceView", new Vector2(780, 1040), horizontal: false, vertical: true);
        view.Transform.LocalPosition = new Vector2(0, -110);
        view.Movement = ScrollMovement.Clamped;
        // The text has to start empty. Credits_Btn loads the licence and sets the heights only
        // while its length is 0.
        var licence = ui.Label(view.Content!.GameObject, "Licence", "", new Vector2(760, 1040), 28, PanelKit.Plum, Anchors.TopLeft, bold: false, align: TextAlign.Left);
        licence.Wrap = true;
        // With a top left pivot the first line stays put when Credits_Btn makes the label as tall
        // as its text. Starting at x = 10, the 760 wide label leaves 10 on both sides of the 780
        // wide view.
        licence.GetComponent<RectTransform>()!.Pivot = new Vector2(0, 1);
        licence.Transform.LocalPosition = new Vector2(10, 0);
        settings.LicenceText = licence;
        settings.LicenceView = view;
        // Hidden until Credits_Btn opens it; SettingsCard counts an active page as open, so Esc
        // would otherwise close this one first.
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// Keeps the credits page's child order, dimmer then card, for the same animations.
    /// </summary>
    private static GameObject ResetConfirmation(UiFactory ui, GameObject pages, SettingsCard settings)
    {
        var root = ui.Stretch(pages, "ResetPanel");
        PanelKit.Dimmer(ui, root, "ResetDim").SetActive(true);
        var card = PanelKit.Card(ui, root, "ResetCard", new Vector2(860, 820), "Reset progress").GameObject;
        // Held by the component so that ResetConfirm_Btn can replace the question with the reason
        // when ProgressReset.StartOver returns false.
        settings.ResetMessage = PanelKit.Text(ui, card, "Message", "Start over from the beginning? Your cash, gems, trophies, looks and unlocked themes go back to a new player's.",
            new Vector2(740, 300), 44, new Vector2(0, 90));
        PanelKit.Text(ui, card, "Kept", "A copy of your progress is kept in the game's data folder.", new Vector2(740, 100), 32, new Vector2(0, -110), PanelKit.Plum);
        ui.Button(card, "ResetCancelBtn", "Keep playing", new Vector2(340, 124), settings.ResetCancel_Btn, Anchors.Bottom, new Vector2(-190, 120), "Kit/ButtonGreen", 44);
        ui.Button(card, "ResetConfirmBtn", "Start over", new Vector2(340, 124), settings.ResetConfirm_Btn, Anchors.Bottom, new Vector2(190, 120), "Kit/ButtonPink", 44);
        root.SetActive(false);
        return root;
    }
}

