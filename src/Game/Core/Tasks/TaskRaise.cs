namespace RunwayRivals.Game.Core.Tasks;

/// <summary>What play raises a daily task's counter.</summary>
public enum TaskRaise
{
    /// <summary>A styling session in which blush was painted.</summary>
    BlushPainted,
    LipstickPainted,
    EyebrowsPainted,
    /// <summary>A styling session in which a bag was put on.</summary>
    BagWorn,
    EarringsWorn,
    NecklaceWorn,
    /// <summary>Gems won on the rewards screen, by amount.</summary>
    GemsWon,
    /// <summary>Cash won on the rewards screen, by amount.</summary>
    CashWon,
    /// <summary>A battle won.</summary>
    BattleWon,
    /// <summary>A battle left with the result's Next.</summary>
    BattleFinished,
}
