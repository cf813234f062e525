using RunwayRivals.Engine.Objects;

namespace RunwayRivals.Game.Battle;

/// <summary>The battle on the styling screen: the opponent's look, the opening, the scoring and the verdict.</summary>
public sealed partial class RandomChar : Component
{
    public GameObject? ScoringObj;

    /// <summary>Starts the battle once the look has been handed over.</summary>
    public void fun_RandomChar()
    {
    }
}
