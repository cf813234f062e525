using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Ui;

namespace RunwayRivals.Game.Painting.Canvases;

/// <summary>A row of toggles of which at most one is on: switching one on switches the others off.</summary>
public sealed class ToggleBar : Component
{
    private readonly List<Toggle> _toggles = [];

    public IReadOnlyList<Toggle> Toggles => _toggles;

    public void Add(Toggle toggle)
    {
        _toggles.Add(toggle);
        toggle.OnValueChanged += on =>
        {
            if (!on) return;
            foreach (var other in _toggles)
            {
                if (other != toggle) other.IsOn = false;
            }
        };
    }

    /// <summary>The first toggle that is on and active, or null.</summary>
    public Toggle? FirstActive()
    {
        foreach (var t in _toggles)
        {
            if (t.IsOn && t.IsActiveAndEnabled) return t;
        }
        return null;
    }
}
