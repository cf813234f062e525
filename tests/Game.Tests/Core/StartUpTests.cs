/*
 * Boots the whole game on an in-memory store and follows it from the first frame to the hub. Time
 * passes only through the test host's RunFor and Step calls, so each check belongs to a known
 * moment of the splash sequence. Handing one store to two hosts stands for closing and starting
 * the game again.
 */
using RunwayRivals.Engine.Storage;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;

namespace RunwayRivals.Game.Tests.Core;

public class StartUpTests
{
    [Fact]
    public void First_start_writes_the_settings_once_and_a_second_start_keeps_the_players_choice()
    {
        var store = new MemoryKeyValueStore();
        var first = new GameTestHost(store).Boot();
        first.Test.RunFor(0.1);
        Assert.Equal(1, store.GetInt("StartVal"));
        Assert.Equal((1, 1, 1, 1), (store.GetInt("Sound"), store.GetInt("Music"), store.GetInt("Vibartion"), store.GetInt("AdC")));
        Assert.Equal(("on", "on", "on"), (store.GetString("SoundState"), store.GetString("MusicState"), store.GetString("VibrationState")));

        // Changed so that a second round of first-start writes would show: "off" would go back to
        // "on" and 5 back to 1.
        store.SetString("MusicState", "off");
        store.SetInt("Music", 1);
        store.SetInt("AdC", 5);
        // Same store, new host: StartVal is already 1, which marks the defaults as written.
        new GameTestHost(store).Boot().Test.RunFor(0.5);
        Assert.Equal("off", store.GetString("MusicState"));
        Assert.Equal(5, store.GetInt("AdC"));
    }

    [Fact]
    public void Splash_takes_its_full_sequence_then_opens_the_hub_with_the_starting_profile()
    {
        var host = new GameTestHost().Boot();
        Assert.Equal(SceneRoutes.Splash, host.Scene);
        // At 8.0 s the bar is full and the title has arrived, but the scene is still the splash.
        // The change to the hub must fall within the next 0.5 s.
        host.Test.RunFor(8.0);
        Assert.Equal(SceneRoutes.Splash, host.Scene);
        var fill = host.World.Find("LoadingBar")!.Child(0)!.GetComponent<Image>()!;
        Assert.Equal(1f, fill.FillAmount, 3);
        Assert.Equal(8f, host.World.Find("title")!.Transform.Position.Y, 3);

        host.Test.RunFor(0.5);
        Assert.Equal(SceneRoutes.Selection, host.Scene);
        // Gives the hub two frames to write the starting profile and fill its labels before they
        // are read.
        host.Test.Step(2);
        Assert.Equal((1000, 100, 0), (host.Store.GetInt("CashTotal"), host.Store.GetInt("GemsTotal"), host.Store.GetInt("Trophies")));
        Assert.Equal(("Player1000", "Avatar_1"), (host.Store.GetString("InputName"), host.Store.GetString("UserIcon")));
        Assert.Equal("1000", host.World.Find("CashBar")!.Child(1)!.GetComponent<Label>()!.Text);
        Assert.False(host.World.Input.MultiTouchEnabled);
    }

    [Fact]
    public void Splash_slides_the_bar_and_text_to_their_markers()
    {
        var host = new GameTestHost().Boot();
        // The bar and the text are compared with marker objects in the scene, not fixed numbers,
        // so moving a marker does not break the test.
        host.Test.RunFor(2.0);
        var bar = host.World.Find("LoadingBar")!.Transform.Position.X;
        var barIn = host.World.Find("BarIn")!.Transform.Position.X;
        var text = host.World.Find("TextObj")!.Transform.Position.X;
        var textIn = host.World.Find("TextIn")!.Transform.Position.X;
        Assert.Equal(barIn, bar, 3);
        Assert.Equal(textIn, text, 3);
    }
}
