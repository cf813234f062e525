/*
 * Passes the hub's start-flow handlers on to StartFlow, so callers such as ThemeChoice need only
 * the hub; while StartFlow is null these calls do nothing. The accessors find their objects by
 * child index on each read and give null when a link is missing. Reordering those children in the
 * scene therefore breaks them without an error.
 */
using System.Numerics;
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Coroutines;
using RunwayRivals.Engine.Input;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Ads;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Core.Saving;
using RunwayRivals.Game.Hub.Versus;

namespace RunwayRivals.Game.Hub;

/// <summary>The start flow: start button, selection panel, play, loading overlay and the versus animation.</summary>
public sealed partial class SelectionScene
{
    /// <summary>Plays once the selection panel's intro has run; the opponent reveal hooks in here.</summary>
    public Action? OpponentReveal;

    internal Button? ContinueButton => LoadingObj?.Child(5)?.GetComponent<Button>();

    internal Image? BarFill => LoadingBar?.Child(0)?.GetComponent<Image>();

    /// <summary>
    /// The same child 4 that the roulette and the opponent reveal scale in, so the index must match
    /// theirs.
    /// </summary>
    internal GameObject? PlayButton => SelectionScene_Object?.Child(4);

    internal static string SavedName(RunwayRivals.Engine.World world) => PlayerName.Saved(world.Store);

    internal void BindContinue(string name, Action handler)
    {
        if (ContinueButton is not { } button) return;
        // Clearing first makes a second bind replace the handler, so one tap doesn't run both.
        button.OnClick.RemoveAll();
        button.OnClick.Add(name, handler);
    }

    public HubStartFlow? StartFlow;

    public void Start_Wait() => StartFlow?.Start_Wait();
    public void TaptoContinue_fun() => StartFlow?.TaptoContinue_fun();
    public void StartBtn_fun() => StartFlow?.StartBtn_fun();
    public void VSScene_StartBtn() => StartFlow?.VSScene_StartBtn();
    /// <summary>
    /// ThemeChoice turns the cards off on a tap and on again once a theme is selected or the
    /// message closes.
    /// </summary>
    public void SetThemeCardsInteractable(bool on) => StartFlow?.SetThemeCardsInteractable(on);
    public void Themes_Cond() => StartFlow?.Themes_Cond();
    public void Loading_fun() => StartFlow?.Loading_fun();
    public void TapContinue2_fun() => StartFlow?.TapContinue2_fun();
    public void VS_ScreenAnim() => StartFlow?.VS_ScreenAnim();
}
