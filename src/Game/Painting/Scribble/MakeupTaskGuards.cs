namespace RunwayRivals.Game.Painting.Scribble;

/// <summary>Per-screen guards of the makeup task counts; all 0 when the screen opens.</summary>
public sealed class MakeupTaskGuards
{
    public int l1, l_t;
    public int bl1, bl_t;
    public int EyeB1, EyeB1_t;
}
