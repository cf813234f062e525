using RunwayRivals.Engine;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Storage;
using RunwayRivals.Engine.Testing;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Styling.Session;

namespace RunwayRivals.Game.Tests.Styling.Session;

/// <summary>
/// The whole game, headless, with the styling screen open on a theme. Art answers every path with a sprite named
/// by it, so tests can read which picture a screen chose.
/// </summary>
public sealed class StylingSession
{
    /// <summary>From the screen opening to the makeup stage: the start card's run plus the panel's slide.</summary>
    public const double OpeningSeconds = 4.5;

    private readonly GameTestHost _host;

    public StylingSession(string theme = "Prom", Action<StylingSession>? before = null, int seed = 7)
    {
        _host = new GameTestHost(seed: seed, assets: new NamedArt()).Boot();
        Test.Step();
        Session.ThemeName = theme;
        before?.Invoke(this);
        Open();
    }

    public IKeyValueStore Store => _host.Store;
    public MemoryAnalytics Analytics => _host.Analytics;
    public TestWorld Test => _host.Test;
    public GameManager Session => GameManager.Instance;
    public string Scene => World.Scenes.Active.Name;

    /// <summary>Opens the styling screen (again), as the loading screen does.</summary>
    public void Open()
    {
        World.Scenes.Load(SceneRoutes.GamePlay);
        Test.Step();
    }
    public GamePlay_Script Screen => World.FindObjectOfType<GamePlay_Script>()!;
    public PopUp PopUp => Screen.PopUp!;
    public World World => Test.World;

    /// <summary>Runs the opening until the makeup stage is there.</summary>
    public StylingSession Opened()
    {
        Test.RunFor(OpeningSeconds);
        return this;
    }

    public void Run(double seconds) => Test.RunFor(seconds);

    public float PopUpScale(int n) => PopUp.Panel(n)!.Transform.LocalScale.X;

    /// <summary>Fixture ticks: <paramref name="shownD"/> of the dress list and <paramref name="shownTB"/> of the top-and-bottom list shown.</summary>
    public void SetTicks(int countD, int shownD, int countTB, int shownTB)
    {
        var holder = World.Scenes.Active.CreateRoot("FixtureTicks");
        PopUp.CheckAllTicksD = Ticks(holder, "D", countD, shownD);
        PopUp.CheckAllTicksTB = Ticks(holder, "TB", countTB, shownTB);
    }

    private static List<Image> Ticks(GameObject holder, string prefix, int count, int shown) =>
        Enumerable.Range(0, count).Select(i =>
        {
            var go = holder.CreateChild(prefix + i);
            var image = go.AddComponent<Image>();
            go.SetActive(i < shown);
            return image;
        }).ToList();
}
