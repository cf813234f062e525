/*
 * Opens the whole game on the hub for the flow tests and gives them short ways to read it. The
 * constructor boots a GameTestHost, puts in a recording link opener and the rate link, runs the
 * test's own preparation and only then opens the hub. That opening counts as the first visit, and
 * later calls to OpenHub add more.
 */
using RunwayRivals.Engine.Core;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Hub;
using RunwayRivals.Game.Tests.Hub.Popups;

namespace RunwayRivals.Game.Tests.Hub.Flow;

/// <summary>Links the game asked to open.</summary>
public sealed class RecordingLinks : IExternalLinks
{
    public List<string> Opened { get; } = new();

    public bool Open(string url)
    {
        // Nothing is really opened: the address is noted and success is reported, so the game
        // carries on as if the page had come up.
        Opened.Add(url);
        return true;
    }
}

/// <summary>The whole game opened on the hub, with a recorded link opener and a known rate link.</summary>
public sealed class HubFlowHost
{
    public const string RateLink = "https://example.com/runway-rivals";

    public HubFlowHost(Action<GameTestHost>? before = null, string rateLink = RateLink)
    {
        Host = new GameTestHost().Boot();
        Host.World.Services.Set<IExternalLinks>(Links);
        Host.World.Services.Set(new GameSettings { RateLink = rateLink });
        // Runs after the boot and before the hub exists, so values stored here are what the first
        // visit reads.
        before?.Invoke(Host);
        OpenHub();
    }

    public GameTestHost Host { get; }
    public RecordingLinks Links { get; } = new();

    /// <summary>
    /// Looked up on each read because OpenHub loads the scene again; a reference kept from an
    /// earlier visit may belong to a scene that is gone.
    /// </summary>
    public SelectionScene Hub => Host.World.FindObjectOfType<SelectionScene>(includeInactive: true)
        ?? throw new InvalidOperationException("the hub is not open");

    public void OpenHub()
    {
        Host.Open(SceneRoutes.Selection);
        Host.Test.Step(2);
    }

    /// <summary>
    /// The text is in the label on child 1 of the bar. A missing bar, child or label all give "(no
    /// bar)", so the comparison fails with a readable value instead of an exception.
    /// </summary>
    public string BarText(GameObject? bar) => bar?.Child(1)?.GetComponent<Label>()?.Text ?? "(no bar)";

    public GameObject? RatePrompt => Host.World.FindIncludingInactive(SelectionScene.RatePromptName);

    /// <summary>
    /// Being active is not enough: a prompt scaled to half size or less counts as not shown, so
    /// tests let time pass before reading this.
    /// </summary>
    public bool RatePromptShown => RatePrompt is { ActiveInHierarchy: true } p && p.Transform.LocalScale.X > 0.5f;
}
