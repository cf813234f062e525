/*
 * Checks what the styling screen does between its opening and the start of the makeup stage: the
 * start card, the names and avatar, the theme event, the music and the clock. Values the screen
 * reads while opening go in through the StylingSession hook, and the tests then run either a
 * fraction of a second or the whole opening with Opened. Calling Open again on the same session
 * keeps the store, which is how carry-over between sessions is tested.
 */
using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Scenes;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Styling.Clock;
using RunwayRivals.Game.Styling.Session;

namespace RunwayRivals.Game.Tests.Styling.Session;

// The styling screen keeps item state in statics: its tests run one at a time.
[Collection(RunwayRivals.Game.Tests.Styling.Items.ItemsCollection.Name)]
public class OpeningTests
{
    /// <summary>
    /// 0 and 9 are outside the card range, so they cover a stored number that matches no card; the
    /// pick must still land in 1 to 3.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 11)]
    [InlineData(3, 5)]
    [InlineData(0, 7)]
    [InlineData(9, 1)]
    public void The_start_card_never_repeats_the_last_one(int last, int seed)
    {
        // The hook runs after the game has booted but before the screen opens, so the stored
        // number is in place when the card is picked.
        var s = new StylingSession("Office", h => h.Store.SetInt("CardRandom", last), seed);
        s.Run(0.1);

        var card = s.Screen.StartCard;
        Assert.InRange(card, 1, 3);
        Assert.NotEqual(last, card);
        Assert.Equal(card, s.Store.GetInt("CardRandom"));
        Assert.Equal($"PopUp_Card/Card_Office/Office_{card}", s.Screen.StartPu!.Child(0)!.GetComponent<Image>()!.Sprite!.Name);
    }

    [Fact]
    public void Two_sessions_in_a_row_open_on_different_cards()
    {
        var cards = new List<int>();
        var s = new StylingSession("Prom").Opened();
        cards.Add(s.Screen.StartCard);
        for (var i = 0; i < 4; i++)
        {
            // The card is picked within 0.1 s, so the reopened screen need not run its whole
            // opening before the number is read.
            s.Open();
            s.Run(0.1);
            cards.Add(s.Screen.StartCard);
        }
        for (var i = 1; i < cards.Count; i++) Assert.NotEqual(cards[i - 1], cards[i]);
    }

    /// <summary>
    /// Eight characters pass whole; from nine on, the first eight stay and two dots follow. A line
    /// break becomes one space before the length is measured: Zoë, the two break characters and
    /// Star make nine, but eight once folded, so nothing is cut.
    /// </summary>
    [Theory]
    [InlineData("Ann", "Ann")]
    [InlineData("Isabella", "Isabella")]
    [InlineData("Anastasia", "Anastasi..")]
    [InlineData("Gwendolynn", "Gwendoly..")]
    [InlineData("Maximiliana", "Maximili..")]
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWWWWWWWW", "WWWWWWWW..")]
    [InlineData("Zoë\r\nStar", "Zoë Star")]
    [InlineData("", "")]
    public void Player_names_of_nine_or_ten_letters_are_shortened(string name, string shown)
    {
        Assert.Equal(shown, GamePlay_Script.ShortName(name));

        var s = new StylingSession("Prom", h => h.Store.SetString("InputName", name));
        s.Run(0.1);
        var label = s.Screen.Battle!.ScoringObj!.Child(0)!.Child(1)!.GetComponent<Label>()!;
        Assert.Equal(shown, label.Text);
    }

    [Fact]
    public void The_opponent_shows_on_the_timer_bar()
    {
        var s = new StylingSession("Prom", h =>
        {
            h.Store.SetString("RandomCharIcon", "Avatar_12");
            h.Session.RandomChar_Name = "Roxy";
        });
        s.Run(0.1);

        Assert.Equal("AvatarFold/Avatar_12", s.Screen.TimerObj!.GetComponent<Image>()!.Sprite!.Name);
        Assert.Equal("Roxy", s.Screen.TimerObj.Child(2)!.GetComponent<Label>()!.Text);
        // ScoringObj holds the player's side as child 0 and the opponent's as child 1; the name
        // label is child 1 within each.
        Assert.Equal("Roxy", s.Screen.Battle!.ScoringObj!.Child(1)!.Child(1)!.GetComponent<Label>()!.Text);
    }

    /// <summary>
    /// Event names can't be built by lowercasing the theme, since Party keeps its capital. A null
    /// marks a theme that logs no start event.
    /// </summary>
    [Theory]
    [InlineData("Prom", "prom_start")]
    [InlineData("StreetGirl", "streetgirl_start")]
    [InlineData("Office", "office_start")]
    [InlineData("Sports", "sports_start")]
    [InlineData("Gym", "gym_start")]
    [InlineData("Party", "Party_start")]
    [InlineData("Wedding", "wedding_start")]
    [InlineData("Fairy", "fairy_start")]
    [InlineData("Beach", null)]
    [InlineData("Battlefield", null)]
    public void A_session_logs_its_theme_start_event(string theme, string? expected)
    {
        var s = new StylingSession(theme);
        s.Run(0.1);

        // Filtering on the ending keeps other events of the session out of the count.
        var events = s.Analytics.Events.Where(e => e.Name.EndsWith("_start", StringComparison.Ordinal)).ToList();
        if (expected == null)
        {
            Assert.Empty(events);
            return;
        }
        var e = Assert.Single(events);
        Assert.Equal(expected, e.Name);
        var p = Assert.Single(e.Parameters);
        Assert.Equal((expected, (object?)"started"), (p.Name, p.Value));
    }

    [Fact]
    public void The_versus_objects_from_the_hub_are_taken_down_and_the_play_music_starts()
    {
        var s = new StylingSession("Prom", h =>
        {
            h.Store.SetString("MusicState", "on");
            var world = h.World;
            var vs = world.Scenes.Active.CreateRoot(GamePlay_Script.VersusObjects);
            // Opening the screen loads a scene, so this object and the music must be marked to
            // outlive the load or the screen would find neither.
            world.DontDestroyOnLoad(vs);
            for (var i = 0; i < 5; i++)
            {
                var child = vs.CreateChild("Part" + i);
                child.CreateChild("A").AddComponent<Image>();
                child.CreateChild("B").AddComponent<Image>();
            }
            var music = world.Scenes.Active.CreateRoot("MainSound_Obj");
            world.DontDestroyOnLoad(music);
            var menu = music.CreateChild("BG_Sound1").AddComponent(new AudioSource { Loop = true });
            menu.Play();
        });

        // At 0.7 s the versus objects still exist with child 4 hidden, and the dim is held back.
        // By 2.2 s they are gone, the card has begun and BG_Sound2 has taken over from BG_Sound1.
        s.Run(0.7);
        var vs = s.World.FindIncludingInactive(GamePlay_Script.VersusObjects);
        Assert.NotNull(vs);
        Assert.False(vs!.Child(4)!.ActiveSelf);
        Assert.False(s.Screen.Dim!.ActiveSelf);

        s.Run(1.5);
        Assert.Null(s.World.FindIncludingInactive(GamePlay_Script.VersusObjects));
        Assert.False(s.World.FindIncludingInactive("BG_Sound1")!.ActiveSelf);
        Assert.True(s.World.Find("BG_Sound2")!.GetComponent<AudioSource>()!.IsPlaying);
        Assert.True(s.Screen.Dim.ActiveSelf);
        Assert.True(s.Screen.StartPu!.GetComponent<AnimationCards>()!.Enabled);
    }

    [Fact]
    public void Without_versus_objects_the_card_starts_at_once()
    {
        var s = new StylingSession("Prom");
        s.Run(0.05);
        Assert.True(s.Screen.Dim!.ActiveSelf);
        Assert.True(s.Screen.StartPu!.GetComponent<AnimationCards>()!.Enabled);
    }

    [Fact]
    public void The_card_ends_in_the_makeup_pose_with_the_clock_running()
    {
        var s = new StylingSession("Prom").Opened();

        Assert.Equal(SessionStage.Makeup, s.Screen.Stage);
        Assert.False(s.Screen.Dim!.ActiveSelf);
        var holder = s.Screen.Player!.Holder.Transform;
        Assert.Equal(GamePlaySceneBuilder.MakeupPosePosition.X, holder.LocalPosition.X, 3);
        Assert.Equal(GamePlaySceneBuilder.MakeupPoseScale.Y, holder.LocalScale.Y, 3);
        Assert.Equal(s.Screen.MUMain_DummyIn!.Transform.Position.Y, s.Screen.MU_Panel!.Transform.Position.Y, 3);
        var timer = s.Screen.SessionTimer!;
        Assert.True(timer.flag);
        Assert.Equal(1800f, timer.TotalTime);
        // The clock may have run for part of the 4.5 s opening, so the remaining time is held to a
        // range and not to 1800 exactly.
        Assert.InRange(timer.TimeRemaining, 1790f, 1800f);
    }

    [Fact]
    public void Free_seconds_give_one_longer_session()
    {
        var s = new StylingSession("Prom", h => h.Store.SetInt("FreeSeconds", 1)).Opened();
        Assert.Equal(3000f, s.Screen.SessionTimer!.TotalTime);
        Assert.Equal(0, s.Store.GetInt("FreeSeconds"));

        // The first opening spent the stored 1, so the second falls back from 3000 to 1800.
        s.Open();
        s.Run(StylingSession.OpeningSeconds);
        Assert.Equal(1800f, s.Screen.SessionTimer!.TotalTime);
    }

    [Fact]
    public void Every_category_is_unlocked_and_the_submit_check_starts_from_zero()
    {
        var s = new StylingSession("Prom").Opened();
        Assert.Equal(0, s.Screen.totalCheck);
        Assert.Equal(0, s.Screen.tempCheck);
        foreach (var (dressup, index, _) in GP_Saving.Lockable)
        {
            var buttons = dressup ? s.Screen.DressupCategoryButtons() : s.Screen.MakeupCategoryButtons();
            // Checking the bound first makes a bar that is too short fail with a readable message
            // and not an index error.
            Assert.True(index < buttons.Count, $"category button {index} is missing");
            Assert.True(buttons[index].GetComponent<Button>()!.Interactable);
        }
    }
}
