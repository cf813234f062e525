/*
 * Checks that the stickers button, from either menu, passes through the loading screen and ends in
 * the sticker scene with a StickerManager present.
 */
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Stickers;

namespace RunwayRivals.Game.Tests.Stickers;

public sealed class StickerEntryTests
{
    [Theory]
    [InlineData(SceneRoutes.MiniGames)]
    [InlineData(SceneRoutes.Selection)]
    public void The_stickers_button_leads_through_the_loading_screen_into_the_sticker_game(string menu)
    {
        var host = new GameTestHost().Boot();
        host.Open(menu);
        host.Test.Step(2);
        // From the selection screen GamesBtn has to be tapped first, with 0.6 seconds to run
        // before the stickers button is used.
        if (menu == SceneRoutes.Selection)
        {
            host.Test.Tap(host.World.Find("GamesBtn")!);
            host.Test.RunFor(0.6);
        }
        host.Test.Tap(host.World.Find(StickersEntry.ButtonName)!);
        host.Test.Step();
        Assert.Equal("StickerGame", host.Session.SceneChangeTo);
        Assert.Equal(SceneRoutes.Loading, host.Scene);
        host.RunUntilScene(SceneRoutes.Sticker, 8);
        host.Test.Step(2);
        Assert.NotNull(host.World.FindObjectOfType<StickerManager>());
    }
}
