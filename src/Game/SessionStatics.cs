using RunwayRivals.Game.Ads;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Hub;
using RunwayRivals.Game.Hub.Themes;
using RunwayRivals.Game.Stickers;
using RunwayRivals.Game.Styling.Clock;
using RunwayRivals.Game.Styling.Items;
using RunwayRivals.Game.Styling.Session;
using RunwayRivals.Game.WinLose;

namespace RunwayRivals.Game;

/// <summary>
/// The game's static state, one copy per thread (the game has one main thread; tests running side by side each
/// get their own). Its names are the game's own, so it stays static, and it is all reset here when a world
/// starts: nothing of an earlier world on the same thread can leak into the next one.
/// </summary>
public static class SessionStatics
{
    public static void ResetForNewWorld()
    {
        GameManager.ResetForNewProcess();
        SelectionScene.instance = null;
        DealsScript.instance = null;
        GetName_Script.clickedCardName = null;
        GamePlay_Script.instance = null;
        GamePlay_Script.Ad_Counter = 0;
        Timer.TimeInstance = null;
        ChangeScript.ForgetSelection();
        AccessoriesScript.ForgetSelection();
        SliderAd.Check = false;
        StickerManager.ForgetRun();
        Voting.ReadyChar.instance = null;
        MaxMediationManager.ForgetListeners();
    }
}
