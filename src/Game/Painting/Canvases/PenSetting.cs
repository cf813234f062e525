using RunwayRivals.Engine.Objects;

namespace RunwayRivals.Game.Painting.Canvases;

/// <summary>The flags of one pen choice on a drawing canvas's pen bar.</summary>
public sealed class PenSetting : Component
{
    /// <summary>The pen draws the colour-cycling line.</summary>
    public bool isColorful;

    /// <summary>The pen stamps its own picture in its own colours, so the colour bar does not tint it.</summary>
    public bool isRawImg;
}
