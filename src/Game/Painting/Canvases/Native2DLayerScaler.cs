using System.Numerics;
using RunwayRivals.Engine.Objects;

namespace RunwayRivals.Game.Painting.Canvases;

/// <summary>Scales a 2D layer of sprites to match an interface canvas, so painters placed in it line up with the UI.</summary>
public sealed class Native2DLayerScaler : Component
{
    public Engine.Ui.Canvas? referenceCanvas;

    protected override void Start()
    {
        if (referenceCanvas == null) return;
        var s = referenceCanvas.Transform.LocalScale * 100f;
        Transform.LocalScale = new Vector2(s.X, s.Y);
    }
}
