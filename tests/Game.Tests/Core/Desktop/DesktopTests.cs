/*
 * Tests the desktop layer over the game's screens, with its pause menu, arrow-key focus and
 * screenshots, along with the settings card's volumes and progress reset and the credits. Most
 * tests start from AtTheHub, which boots the game and waits for the hub, and press keys through
 * Key. Results are read from DesktopLayer, from the hub's PUSelection, or from a key-value store
 * that the test passes in when it needs to see or reuse saved values.
 */
using System.Numerics;
using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Input;
using RunwayRivals.Engine.Storage;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Ads;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Desktop;
using RunwayRivals.Game.Core.Saving;
using RunwayRivals.Game.Core.Settings;
using RunwayRivals.Game.Hub.Popups;

namespace RunwayRivals.Game.Tests.Core.Desktop;

public class DesktopTests
{
    private static GameTestHost AtTheHub(IKeyValueStore? store = null)
    {
        var host = new GameTestHost(store).Boot();
        host.RunUntilScene(SceneRoutes.Selection, 60);
        // Time runs before the check below so that a prompt arriving after the scene is caught
        // too.
        host.Test.RunFor(3);
        // The rating prompt some visits bring is a pop-up of its own; these tests start from a bare hub.
        if (host.World.Find("RatePanel") is { } rate) rate.SetActive(false);
        return host;
    }

    /// <summary>
    /// The clock must run after the push, or the key would still be waiting when the test looks at
    /// the result.
    /// </summary>
    private static void Key(GameTestHost host, Key key, double seconds = 0.5)
    {
        host.World.Input.PushKey(key);
        host.Test.RunFor(seconds);
    }

    private static PauseMenu Pause(GameTestHost host) => DesktopLayer.Of(host.World)!.Pause;

    [Fact]
    public void Esc_on_the_hub_stops_game_time_until_a_second_Esc_resumes()
    {
        var host = AtTheHub();
        Key(host, Engine.Input.Key.Escape);

        Assert.True(Pause(host).IsOpen);
        Assert.Equal(0, host.World.TimeScale);
        // The game is already at the hub, so the menu offers no way back to it.
        Assert.False(Pause(host).QuitToHubBtn!.ActiveSelf);
        var before = host.World.Time.Time;
        // With the time scale at 0 the test clock still steps, but those two seconds must not
        // reach game time.
        host.Test.RunFor(2);
        Assert.Equal(before, host.World.Time.Time);

        Key(host, Engine.Input.Key.Escape);
        Assert.False(Pause(host).GameObject.ActiveSelf);
        Assert.Equal(1, host.World.TimeScale);
    }

    [Fact]
    public void Esc_closes_an_open_pop_up_rather_than_pausing()
    {
        var host = AtTheHub();
        var popups = host.World.FindObjectOfType<PUSelection>()!;
        popups.Setting_Btn();
        host.Test.RunFor(1);

        Key(host, Engine.Input.Key.Escape, 1);

        // One Esc does one thing: the panel closes, and the same press does not go on to open the
        // pause menu.
        Assert.False(popups.SoundPanel!.ActiveSelf);
        Assert.False(Pause(host).IsOpen);
    }

    [Fact]
    public void Keys_do_nothing_behind_a_full_screen_ad()
    {
        var host = AtTheHub();
        // closesItself is false, so the ad stays up while both keys are tried.
        AdOverlay.Show(host.World, HouseAds.All[0], rewarded: false, closesItself: false, "HouseNetwork", null, null, null);
        host.Test.Step();

        Key(host, Engine.Input.Key.Escape);
        Key(host, Engine.Input.Key.Right);

        Assert.False(Pause(host).IsOpen);
        Assert.Null(DesktopLayer.Of(host.World)!.FocusTarget);
    }

    [Fact]
    public void The_pause_menus_settings_on_the_hub_are_the_hubs_own_and_quit_ends_the_game()
    {
        var host = AtTheHub();
        Key(host, Engine.Input.Key.Escape);
        Pause(host).Settings_Btn();
        host.Test.RunFor(1);
        Assert.True(host.World.FindObjectOfType<PUSelection>()!.SoundPanel!.ActiveSelf);
        Assert.False(Pause(host).IsOpen);
        // The pause menu has closed in favour of the hub's panel, so game time has to run again.
        Assert.Equal(1, host.World.TimeScale);

        // The first Esc closes the settings panel; the second finds nothing open and brings the
        // pause menu back.
        Key(host, Engine.Input.Key.Escape, 1);
        Key(host, Engine.Input.Key.Escape);
        Pause(host).QuitGame_Btn();
        Assert.True(host.World.QuitRequested);
    }

    [Fact]
    public void Arrows_walk_only_what_a_tap_could_press_and_Enter_presses_it()
    {
        var host = AtTheHub();
        var pressable = KeyboardFocus.PressableNow(host.World).Select(b => b.GameObject.Name).ToList();
        Assert.Contains("StartBtn", pressable);
        // CloseSettings belongs to the settings panel, which is still closed. Once the panel opens
        // the two swap: CloseSettings can be pressed and StartBtn, now behind it, cannot.
        Assert.DoesNotContain("CloseSettings", pressable);

        host.World.FindObjectOfType<PUSelection>()!.Setting_Btn();
        host.Test.RunFor(1);
        pressable = KeyboardFocus.PressableNow(host.World).Select(b => b.GameObject.Name).ToList();
        Assert.Contains("CloseSettings", pressable);
        Assert.Contains("CreditsBtn", pressable);
        Assert.DoesNotContain("StartBtn", pressable);

        var clicked = new List<string>();
        // Clicks are announced process-wide; only this world's count.
        void Record(Button b)
        {
            if (b.World == host.World) clicked.Add(b.GameObject.Name);
        }
        Button.AnyClicked += Record;
        try
        {
            // Which button Down lands on is left open as long as it is a pressable one; Enter must
            // then click that same button exactly once.
            Key(host, Engine.Input.Key.Down, 0.2);
            var focused = DesktopLayer.Of(host.World)!.FocusTarget;
            Assert.NotNull(focused);
            Assert.Contains(focused!.Name, pressable);
            Key(host, Engine.Input.Key.Enter, 0.2);
            Assert.Equal([focused.Name], clicked);
        }
        finally
        {
            // The event is static, so the handler is removed even when an assertion fails;
            // otherwise clicks in later tests would still reach it.
            Button.AnyClicked -= Record;
        }
    }

    [Theory]
    [InlineData(0, 1, 0)]   // up: the one straight above, not the nearer one off to the side
    [InlineData(1, 0, 2)]   // right
    [InlineData(-1, 0, -1)] // nothing to the left
    [InlineData(0, -1, 1)]  // down
    public void An_arrow_picks_the_nearest_button_that_way(int dx, int dy, int expected)
    {
        // Y points up and the result is an index into this array. For right, (250, 20) wins at a
        // distance of about 251 over (160, 140) at about 213, because it lies closer to the
        // arrow's line. No point has a negative X, so left gives -1.
        Vector2[] others = [new(0, 300), new(0, -200), new(250, 20), new(160, 140)];
        Assert.Equal(expected, KeyboardFocus.Pick(Vector2.Zero, others, new Vector2(dx, dy)));
    }

    [Fact]
    public void F12_saves_a_screenshot_in_the_pictures_folder_then_says_so()
    {
        var host = AtTheHub();
        // A fresh name for each run keeps the folder apart from other runs and makes it fine to
        // delete whole afterwards.
        var folder = Path.Combine(Path.GetTempPath(), "rr-shots-" + Guid.NewGuid().ToString("N"));
        var layer = DesktopLayer.Of(host.World)!;
        layer.ScreenshotFolder = folder;
        var shots = new WritingShots();
        host.World.Services.Set<IScreenshotService>(shots);
        try
        {
            Key(host, Engine.Input.Key.F12, 0.3);
            Assert.Single(shots.Paths);
            Assert.StartsWith(folder, shots.Paths[0]);
            Assert.Equal(DesktopLayer.ScreenshotSaved, layer.ToastText);

            // Capture returns nothing and throws nothing here, so the missing file is what tells
            // the layer that saving failed.
            shots.Write = false;
            Key(host, Engine.Input.Key.F12, 1);
            Assert.Equal("The screenshot could not be saved", layer.ToastText);
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void Volumes_are_stored_in_percent_and_apply_on_the_next_start()
    {
        var store = new MemoryKeyValueStore();
        var host = AtTheHub(store);
        var card = host.World.FindObjectOfType<PUSelection>()!.SettingsCard!;
        // 0.404 is stored as the whole number 40, so the next game starts at 0.4.
        card.VolumeSet(AudioBus.Music, 0.404f);
        card.VolumeSet(AudioBus.Effects, 0f);
        Assert.Equal(40, store.Get(SaveKeys.MusicVolume));
        Assert.Equal(0, store.Get(SaveKeys.SoundVolume));

        // A second host on the same store plays the part of the next start.
        var next = new GameTestHost(store);
        Assert.Equal(0.4f, next.World.Audio.BusVolume(AudioBus.Music), 4);
        Assert.Equal(0f, next.World.Audio.BusVolume(AudioBus.Effects));
        // With no volume saved, the bus is at full volume.
        Assert.Equal(1f, VolumeSettings.Get(new GameTestHost().World, AudioBus.Music));
    }

    [Fact]
    public void Reset_progress_asks_first_then_starts_over_from_the_splash()
    {
        var store = new MemoryKeyValueStore();
        var host = AtTheHub(store);
        // These values go straight into the store, to give the reset something to wipe.
        store.Set(SaveKeys.CashTotal, 54321);
        store.Set(SaveKeys.Trophies, 12);
        var card = host.World.FindObjectOfType<PUSelection>()!.SettingsCard!;
        host.World.FindObjectOfType<PUSelection>()!.Setting_Btn();
        host.Test.RunFor(1);

        card.ResetProgress_Btn();
        host.Test.RunFor(0.5);
        Assert.True(card.ResetPanel!.ActiveSelf);
        card.ResetCancel_Btn();
        host.Test.RunFor(0.5);
        // Cancelling must leave the saved values as they were.
        Assert.Equal(54321, store.Get(SaveKeys.CashTotal));

        card.ResetProgress_Btn();
        card.ResetConfirm_Btn();
        // Waiting for the splash first proves that the game really restarted, since it was already
        // at the hub when the reset was confirmed.
        host.RunUntilScene(SceneRoutes.Splash, 5);
        host.RunUntilScene(SceneRoutes.Selection, 60);
        host.Test.RunFor(1);

        Assert.Equal(1000, store.Get(SaveKeys.CashTotal));
        Assert.Equal(0, store.Get(SaveKeys.Trophies));
        // The restart happens in the same world, so this catches a second music object left beside
        // the first, inactive ones included.
        Assert.Single(host.World.FindAll("MainSound_Obj", includeInactive: true));
    }

    [Fact]
    public void The_credits_show_the_fonts_licence_or_where_it_should_be()
    {
        Assert.Contains("Open Font License", Credits.LicenceText());
        // With no file at this path, the text must fall back to naming the licence and the place
        // where it was looked for.
        var missing = Path.Combine(Path.GetTempPath(), "no-such-licence.txt");
        var text = Credits.LicenceText(missing);
        Assert.Contains("SIL Open Font License", text);
        Assert.Contains(missing, text);
    }

    /// <summary>
    /// Records each requested path and, while Write is true, creates the file; turning Write off
    /// imitates a capture that fails silently.
    /// </summary>
    private sealed class WritingShots : IScreenshotService
    {
        public readonly List<string> Paths = [];
        public bool Write = true;

        public void Capture(string path)
        {
            Paths.Add(path);
            // Two bytes are enough, because the test needs the file to exist and does not read it.
            if (Write) File.WriteAllBytes(path, [0x89, 0x50]);
        }
    }
}
