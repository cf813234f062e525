using RunwayRivals.Game.Styling;

namespace RunwayRivals.Game.Battle;

/// <summary>Lays out the battle's objects on the styling screen and hands the controller to the screen.</summary>
public static class BattleBuilder
{
    public static void Build(GamePlayBuild b)
    {
    }
}
