/*
 * Drives the styling screen's picture saving, arrow-key selection, undo, pause and way home
 * through the same methods, buttons and keys a player reaches. The picture tests replace the
 * screenshot, clock and link services in the session's world before pressing save, so files land
 * in a temporary folder and names are predictable. The remaining tests push keys or call button
 * methods and run simulated time before they assert, since input and animations take effect only
 * as the session runs.
 */
using RunwayRivals.Game.Desktop;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Input;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Game.Figure;
using RunwayRivals.Game.Styling.Session;

namespace RunwayRivals.Game.Tests.Styling.Session;

// The styling screen keeps item state in statics: its tests run one at a time.
[Collection(RunwayRivals.Game.Tests.Styling.Items.ItemsCollection.Name)]
public class TopBarTests
{
    /// <summary>Writes a file for each capture and remembers whether the panels were out of the picture.</summary>
    private sealed class FakeShots(GamePlay_Script screen) : IScreenshotService
    {
        /// <summary>
        /// Holds one entry per capture, so comparing it with a single true also proves that one
        /// press took one picture.
        /// </summary>
        public List<bool> PanelsHidden { get; } = [];

        public void Capture(string path)
        {
            // Read at the moment of capture, because the panels are back by the time the test can
            // look for itself. Both have to be inactive to count as hidden.
            PanelsHidden.Add(!screen.PanelCanvas!.ActiveSelf && !screen.TopCanvas!.ActiveSelf);
            // Leaves a non-empty file at the requested path, which is what sets this fake apart
            // from NoWrites.
            File.WriteAllBytes(path, [0x89, 0x50, 0x4E, 0x47]);
        }
    }

    /// <summary>
    /// Leaves the makeup stage by its back button and waits out the change. The stage is asserted
    /// here so that a transition that takes longer fails in this helper and not in some later key
    /// press.
    /// </summary>
    private static StylingSession InDressup()
    {
        var s = new StylingSession("Prom").Opened();
        s.Screen.BackMakeup_Btn();
        s.Run(6);
        Assert.Equal(SessionStage.Dressup, s.Screen.Stage);
        return s;
    }

    [Fact]
    public void A_picture_is_taken_without_the_panels_and_the_toast_says_where_it_went()
    {
        var s = new StylingSession("Prom").Opened();
        var folder = Directory.CreateTempSubdirectory("rr-pictures").FullName;
        s.Screen.Pictures!.PicturesFolder = folder;
        var shots = new FakeShots(s.Screen);
        // Has to be registered before the save, and needs the screen it watches, so the session is
        // built first.
        s.World.Services.Set<IScreenshotService>(shots);

        s.Screen.SavePicture_Btn();
        s.Run(0.2);

        Assert.Equal([true], shots.PanelsHidden);
        Assert.True(s.Screen.PanelCanvas!.ActiveSelf);
        Assert.True(s.Screen.TopCanvas!.ActiveSelf);
        var path = s.Screen.Pictures!.LastPicturePath!;
        Assert.Equal(folder, Path.GetDirectoryName(path));
        Assert.EndsWith(".png", path);
        Assert.StartsWith("Saved to Pictures", s.Screen.Toaster!.Text!.Text);
        // The toast may name the Pictures folder in words but must not show the full path on disk.
        Assert.DoesNotContain(folder, s.Screen.Toaster!.Text!.Text);
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Returns the same moment on each read, which forces successive pictures to compete for one
    /// file name.
    /// </summary>
    private sealed class FixedClock(DateTime now) : IWallClock
    {
        public DateTime Now => now;
    }

    /// <summary>
    /// Records the folder it is asked to open and reports success, so no real file browser starts
    /// during the test.
    /// </summary>
    private sealed class FolderLinks : IExternalLinks
    {
        public List<string> Folders { get; } = [];
        public bool Open(string url) => false;

        public bool OpenFolder(string folder)
        {
            Folders.Add(folder);
            return true;
        }
    }

    [Fact]
    public void Pictures_taken_in_the_same_second_never_replace_each_other_and_the_toast_opens_their_folder()
    {
        var s = new StylingSession("Prom").Opened();
        var folder = Directory.CreateTempSubdirectory("rr-pictures").FullName;
        s.Screen.Pictures!.PicturesFolder = folder;
        s.World.Services.Set<IScreenshotService>(new FakeShots(s.Screen));
        s.World.Services.Set<IWallClock>(new FixedClock(new DateTime(2026, 12, 25, 12, 0, 0)));
        var links = new FolderLinks();
        s.World.Services.Set<IExternalLinks>(links);
        // Takes the plain name that the fixed clock leads to before the first press. The three
        // presses must then move on to the suffixes -2, -3 and -4.
        var earlier = Path.Combine(folder, "RunwayRivals-20261225-120000.png");
        File.WriteAllText(earlier, "an earlier picture");

        for (var press = 0; press < 3; press++)
        {
            s.Screen.SavePicture_Btn();
            s.Run(0.2);
        }

        Assert.Equal("an earlier picture", File.ReadAllText(earlier));
        // Ordinal order puts the hyphen before the full stop, so the suffixed names come first and
        // the plain name last.
        Assert.Equal(
            ["RunwayRivals-20261225-120000-2.png", "RunwayRivals-20261225-120000-3.png", "RunwayRivals-20261225-120000-4.png", "RunwayRivals-20261225-120000.png"],
            Directory.GetFiles(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        s.Screen.Toast_Btn();
        Assert.Equal([folder], links.Folders);
        Directory.Delete(folder, recursive: true);
    }

    private sealed class NoWrites : IScreenshotService
    {
        /// <summary>
        /// Returns normally without writing, so the screen can't learn of the failure from an
        /// exception and has to notice that no picture arrived.
        /// </summary>
        public void Capture(string path)
        {
        }
    }

    [Fact]
    public void A_capture_that_writes_nothing_is_not_reported_saved_and_leaves_no_empty_file()
    {
        var s = new StylingSession("Prom").Opened();
        var folder = Directory.CreateTempSubdirectory("rr-pictures").FullName;
        s.Screen.Pictures!.PicturesFolder = folder;
        s.World.Services.Set<IScreenshotService>(new NoWrites());

        s.Screen.SavePicture_Btn();
        s.Run(1);

        Assert.Null(s.Screen.Pictures!.LastPicturePath);
        Assert.Contains("Nothing was saved", s.Screen.Toaster!.Text!.Text);
        // A file left behind under the picture's name, even an empty one, would fail here.
        Assert.Empty(Directory.GetFiles(folder));
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Without_a_window_the_save_says_no_picture_can_be_taken()
    {
        // Registers no screenshot service, unlike the other picture tests.
        var s = new StylingSession("Prom").Opened();
        s.Screen.SavePicture_Btn();
        s.Run(0.2);

        Assert.Null(s.Screen.Pictures!.LastPicturePath);
        // The text alone would not prove that the toast is on show, so its parent object must be
        // active too.
        Assert.True(s.Screen.Toaster!.Text!.Transform.Parent!.GameObject.ActiveSelf);
        Assert.Contains("No picture can be taken", s.Screen.Toaster!.Text!.Text);
    }

    [Fact]
    public void Arrow_keys_step_through_the_open_panel_and_enter_wears_the_highlighted_item()
    {
        var s = InDressup();
        var hairBefore = s.Screen.Rig!.SpriteIn(PlayerSlot.Hair)?.Name;

        // The first Right lands on the first item, the second moves to the next and Left comes
        // back, so the highlight ends on item 0.
        s.World.Input.PushKey(Key.Right);
        s.Run(0.05);
        s.World.Input.PushKey(Key.Right);
        s.Run(0.3);
        s.World.Input.PushKey(Key.Left);
        s.Run(0.3);
        var first = s.Screen.MainPanel_DU[0].Child(0)!.Child(0)!;
        Assert.True(first.Transform.LocalScale.X > 1.05f, "the first item is not highlighted");
        // Focus reads apart from "worn": the focused frame is tinted, the one it left is not.
        Assert.Equal(SessionKeyboard.KeyFocusTint, first.GetComponent<RunwayRivals.Engine.Ui.Image>()!.Color);
        Assert.NotEqual(SessionKeyboard.KeyFocusTint, s.Screen.MainPanel_DU[0].Child(0)!.Child(1)!.GetComponent<RunwayRivals.Engine.Ui.Image>()!.Color);

        s.World.Input.PushKey(Key.Enter);
        s.Run(0.1);
        // Enter must both record the item as selected and change the hair sprite on the figure;
        // moving the highlight alone is not what is being tested here.
        Assert.Same(first, s.Screen.Selected_Save);
        Assert.NotEqual(hairBefore, s.Screen.Rig.SpriteIn(PlayerSlot.Hair)?.Name);
    }

    [Fact]
    public void Undo_takes_back_the_last_dress_up_change()
    {
        var s = InDressup();
        var hairBefore = s.Screen.Rig!.SpriteIn(PlayerSlot.Hair)?.Name;
        // One Right highlights the first item and Enter wears it, which makes exactly one change
        // to undo.
        s.World.Input.PushKey(Key.Right);
        s.Run(0.05);
        s.World.Input.PushKey(Key.Enter);
        s.Run(0.1);
        Assert.NotEqual(hairBefore, s.Screen.Rig.SpriteIn(PlayerSlot.Hair)?.Name);

        s.Screen.Undo_Btn();
        s.Run(0.1);
        Assert.Equal(hairBefore, s.Screen.Rig.SpriteIn(PlayerSlot.Hair)?.Name);

        // The single change is already taken back, so this press has nothing left and must say so.
        s.Screen.Undo_Btn();
        s.Run(0.1);
        Assert.Contains("Nothing to undo", s.Screen.Toaster!.Text!.Text);
    }

    [Fact]
    public void Without_a_battle_the_dark_screen_says_it_is_coming_and_leads_home()
    {
        var s = new StylingSession("Prom").Opened();
        // A complete outfit is set so that running out of time leads to the hand-over, which here
        // finds no battle to go to.
        s.Screen.Battle = null;
        s.Session.Dress_Save = "Dress_1";
        s.Screen.SessionTimer!.TimeRemaining = 0.1f;
        s.Run(2);

        Assert.Equal(1f, s.PopUp.DarkScreen!.GetComponent<SpriteRenderer>()!.Color.A, 2);
        Assert.NotNull(s.World.Find("BattleComing"));
        // Both objects are looked up by name in the world, and the click is sent straight to the
        // button component.
        s.World.Find("BackToHubBtn")!.GetComponent<RunwayRivals.Engine.Ui.Button>()!.Click();
        Assert.Equal("SelectionScene", s.Session.SceneChangeTo);
    }

    [Fact]
    public void Escape_pauses_the_session_and_quitting_to_the_hub_still_asks_first()
    {
        var s = new StylingSession("Prom").Opened();
        s.World.Input.PushKey(Key.Escape);
        s.Run(0.1);
        // Read after the pause has opened, so the two seconds that follow must not cost the player
        // any time.
        var timeLeft = s.Screen.SessionTimer!.TimeRemaining;
        s.Run(2);
        var pause = DesktopLayer.Of(s.World)!.Pause;
        Assert.True(pause.IsOpen);
        Assert.Equal(timeLeft, s.Screen.SessionTimer.TimeRemaining);
        Assert.False(s.PopUp.Pu_Dim!.ActiveSelf);

        // Quitting closes the pause and opens pop-up 0, the question; the wait lets it grow to
        // full size.
        pause.QuitToHub_Btn();
        s.Run(0.8);
        Assert.False(pause.IsOpen);
        Assert.Equal(1f, s.PopUpScale(0), 2);

        // With the question open, Escape dismisses it and the session stays in the Makeup stage.
        s.World.Input.PushKey(Key.Escape);
        s.Run(0.5);
        Assert.False(s.PopUp.Panel(0)!.ActiveSelf);
        Assert.False(s.PopUp.Pu_Dim!.ActiveSelf);
        Assert.Equal(SessionStage.Makeup, s.Screen.Stage);
    }
}
