/*
 * Ties a grey look to the component's enabled state, on a UI image, a sprite renderer or both.
 */
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Ui;

namespace RunwayRivals.Game.Hub;

/// <summary>Greys out a button's picture while enabled (a pressed-and-spent look).</summary>
public sealed class GreyscaleEffect : Component
{
    protected override void OnEnable() => Apply(true);

    protected override void OnDisable() => Apply(false);

    private void Apply(bool grey)
    {
        if (GetComponent<Image>() is { } image) image.Greyscale = grey;
        // Disabling writes plain white; it does not restore an earlier tint.
        if (GetComponent<SpriteRenderer>() is { } renderer) renderer.Color = grey ? new Color(0.62f, 0.62f, 0.66f) : Color.White;
    }
}
