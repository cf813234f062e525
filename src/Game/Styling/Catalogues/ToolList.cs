namespace RunwayRivals.Game.Styling.Catalogues;

/// <summary>List indices of the tool catalogue.</summary>
public static class ToolList
{
    public const int Lipstick = 0;
}
