/*
 * Tests the mini-games menu inside a booted game host, from the saved store through real button
 * taps to the scene that ends up loaded. Tests write the store first, then open the menu, because
 * the counters are checked against what was saved beforehand. Taps are followed by short timed
 * runs, as a choice takes effect only after its sound delay. xUnit builds a new instance for each
 * case, so every case starts with its own host.
 */
using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Saving;
using RunwayRivals.Game.MiniGames;

namespace RunwayRivals.Game.Tests.MiniGames;

public sealed class MiniGamesMenuTests
{
    private readonly GameTestHost _host = new GameTestHost().Boot();

    private MiniGame_Selection OpenMenu()
    {
        _host.Open(SceneRoutes.MiniGames);
        _host.Test.Step(2);
        return _host.World.FindObjectOfType<MiniGame_Selection>()!;
    }

    [Fact]
    public void The_counters_show_the_saved_totals_and_zero_for_a_key_never_written()
    {
        // The cash key is deliberately left unwritten, and the Has check below proves it, so the
        // "0" shown comes from a missing key and not a stored zero.
        _host.Store.Set(SaveKeys.Trophies, 37);
        _host.Store.Set(SaveKeys.GemsTotal, 1205);
        Assert.False(_host.Store.Has(SaveKeys.CashTotal));
        var menu = OpenMenu();
        Assert.Equal("37", menu.TrophyNo!.Text);
        Assert.Equal("1205", menu.GemNo!.Text);
        Assert.Equal("0", menu.CashNo!.Text);
    }

    [Theory]
    [InlineData("BackBtn", "SelectionScene", SceneRoutes.Selection)]
    [InlineData("VoteBtn", "VotingScene", SceneRoutes.Voting)]
    [InlineData("SelectBestBtn", "LeftRightScene", SceneRoutes.LeftRight)]
    [InlineData("Match3Btn", "Match", SceneRoutes.Match)]
    public void Each_choice_waits_its_sound_then_goes_through_the_loading_screen_and_changes_no_progress(string button, string token, string scene)
    {
        _host.Store.Set(SaveKeys.GemsTotal, 50);
        _host.Store.Set(SaveKeys.CashTotal, 900);
        _host.Store.Set(SaveKeys.Trophies, 4);
        OpenMenu();
        // The token is emptied after the menu opens, so the value read later must have been set by
        // the tap.
        _host.Session.SceneChangeTo = "";
        _host.Test.Tap(_host.Test.Find(button));
        // The wait is bracketed: at 0.1 s the menu is still open, and by 0.3 s the loading scene
        // has replaced it.
        _host.Test.RunFor(0.1);
        Assert.Equal(SceneRoutes.MiniGames, _host.Scene);
        _host.Test.RunFor(0.2);
        Assert.Equal(token, _host.Session.SceneChangeTo);
        Assert.Equal(SceneRoutes.Loading, _host.Scene);
        _host.RunUntilScene(scene, 8);
        Assert.Equal((50, 900, 4), (_host.Store.Get(SaveKeys.GemsTotal), _host.Store.Get(SaveKeys.CashTotal), _host.Store.Get(SaveKeys.Trophies)));
    }

    [Fact]
    public void Only_the_first_of_two_quick_choices_is_taken()
    {
        OpenMenu();
        _host.Test.Tap(_host.Test.Find("VoteBtn"));
        // The second tap lands while the first choice is still waiting, so a later choice
        // overwriting the first would show as a different token.
        _host.Test.Tap(_host.Test.Find("BackBtn"));
        _host.Test.RunFor(0.3);
        Assert.Equal("VotingScene", _host.Session.SceneChangeTo);
    }

    [Theory]
    [InlineData("on", true)]
    [InlineData("off", false)]
    public void Coming_from_the_hub_the_menu_music_follows_the_music_setting(string music, bool plays)
    {
        _host.Store.Set(SaveKeys.StartVal, 1);
        _host.Store.Set(SaveKeys.MusicState, music);
        _host.Open(SceneRoutes.Selection);
        _host.Test.RunFor(1);
        _host.Test.Tap(_host.Test.Find("GamesBtn"));
        _host.Test.Tap(_host.Test.Find("MiniGamesBtn"));
        _host.RunUntilScene(SceneRoutes.MiniGames, 3);
        _host.Test.Step(2);
        var track = NamedSounds.Source(_host.World, "BG_Sound1");
        // The pattern is false for a missing source as well as for a silent one, so the "off" case
        // accepts either.
        Assert.Equal(plays, track is { IsPlaying: true });
    }
}
