namespace RunwayRivals.Game.Styling;

/// <summary>Lays out the makeup stage's category bar, item panels, lenses, close-up frame and price panel.</summary>
public static class MakeupPanelsBuilder
{
    public static void Build(GamePlayBuild b)
    {
    }
}
