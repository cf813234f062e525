using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Ui;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Styling;

namespace RunwayRivals.Game.Tests.Styling.Session;

/// <summary>The whole game, headless, with the styling screen open on a theme.</summary>
public sealed class StylingSession
{
    /// <summary>From the screen opening to the makeup stage: the start card's run plus the panel's slide.</summary>
    public const double OpeningSeconds = 4.5;

    public StylingSession(string theme = "Prom", Action<GameTestHost>? before = null, int seed = 7)
    {
        Host = new GameTestHost(seed: seed).Boot();
        Host.Session.ThemeName = theme;
        before?.Invoke(Host);
        Host.Open(SceneRoutes.GamePlay);
    }

    public GameTestHost Host { get; }
    public GamePlay_Script Screen => GamePlay_Script.instance!;
    public PopUp PopUp => Screen.PopUp!;
    public Engine.World World => Host.World;

    /// <summary>Runs the opening until the makeup stage is there.</summary>
    public StylingSession Opened()
    {
        Host.Test.RunFor(OpeningSeconds);
        return this;
    }

    public void Run(double seconds) => Host.Test.RunFor(seconds);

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
