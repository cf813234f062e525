namespace RunwayRivals.Game.Figure.Catalogues;

/// <summary>List indices of the tool catalogue.</summary>
public static class ToolList
{
    public const int Lipstick = 0;
}
