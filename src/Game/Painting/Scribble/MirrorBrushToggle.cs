using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Ui;

namespace RunwayRivals.Game.Painting.Scribble;

/// <summary>
/// The brushes panel's mirror switch: while on, blush and eye shade painted on one side of the face appear on
/// the other too. Off until the player turns it on; applies to every makeup layer of the screen.
/// </summary>
public sealed class MirrorBrushToggle : Component
{
    public Toggle? toggle;

    protected override void Start()
    {
        toggle ??= GetComponent<Toggle>();
        if (toggle == null) return;
        toggle.SetIsOnWithoutNotify(false);
        toggle.OnValueChanged += Apply;
        Apply(toggle.IsOn);
    }

    public void Apply(bool on)
    {
        foreach (var layer in World.FindObjectsOfType<ScribbleImageController>(includeInactive: true)) layer.mirrorBrush = on;
    }
}
