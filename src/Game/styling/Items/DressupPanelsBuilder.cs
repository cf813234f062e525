namespace RunwayRivals.Game.Styling;

/// <summary>Lays out the dress-up stage's category bar, item panels, price panel and backgrounds.</summary>
public static class DressupPanelsBuilder
{
    public static void Build(GamePlayBuild b)
    {
    }
}
