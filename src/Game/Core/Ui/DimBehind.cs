using RunwayRivals.Engine.Objects;

namespace RunwayRivals.Game.Core.Ui;

/// <summary>Shows a dimmer behind a pop-up for exactly as long as the pop-up is shown.</summary>
public sealed class DimBehind : Component
{
    public GameObject? Dim;

    protected override void OnEnable() => Dim?.SetActive(true);

    protected override void OnDisable() => Dim?.SetActive(false);
}
