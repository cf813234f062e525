namespace RunwayRivals.Game.Figure.Catalogues;

/// <summary>One category of a catalogue: its sprites in item order (item number n is sprite n - 1).</summary>
public sealed class ListSpriteData
{
    public SpriteArray sprite = new(Array.Empty<Engine.Rendering.Sprite>());
}
