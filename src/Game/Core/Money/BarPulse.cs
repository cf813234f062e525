using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Particles;
using RunwayRivals.Engine.Tweening;
using RunwayRivals.Engine.Ui;

namespace RunwayRivals.Game.Core.Money;

/// <summary>
/// Celebrates a change of a currency bar's total: the icon pops and, when the total grew, a few coins fly.
/// Watches the bar's label, so it reacts to every writer of the total.
/// </summary>
public sealed class BarPulse : Component
{
    public ParticleEmitter? Burst;

    private string? _shown;

    protected override void LateUpdate()
    {
        var label = GameObject.Child(1)?.GetComponent<Label>();
        if (label == null) return;
        var text = label.Text;
        if (_shown == null)
        {
            _shown = text;
            return;
        }
        if (text == _shown) return;
        var grew = Core.NumberText.Parse(text) > Core.NumberText.Parse(_shown);
        _shown = text;
        if (GameObject.Child(0)?.Child(0) is { } icon)
        {
            World.Tweens.Kill(icon, complete: true);
            icon.Transform.PunchScale(new Vector2(0.35f, 0.35f), 0.4f, 6);
        }
        label.Transform.PunchScale(new Vector2(0.15f, 0.15f), 0.3f, 5);
        if (grew && Burst != null) Burst.Emit(10);
    }
}
