namespace RunwayRivals.Game.Styling.Items;

/// <summary>One dress-up category: its word in item names, its panel's tag, its catalogue list and the slot it fills.</summary>
public sealed record DressupCategory(string Word, string Tag, int List, int Slot)
{
    public string PanelName => Word + "_Panel";
    public string ButtonName => PanelName + "_Button";
}
