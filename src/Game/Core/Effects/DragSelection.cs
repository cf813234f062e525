using System.Numerics;
using RunwayRivals.Engine.Input;

namespace RunwayRivals.Game.Core.Effects;

/// <summary>A drag whose "bg" object rides a horizontal rail and stays where it is let go.</summary>
public sealed class DragSelection : Drag
{
    public const float RailLimit = 2.49f;
    public const float RailY = 1.06f;

    protected override void AfterMove()
    {
        var bg = World.Find("bg");
        if (bg == null) return;
        var p = bg.Transform.LocalPosition;
        bg.Transform.LocalPosition = new Vector2(Math.Clamp(p.X, -RailLimit, RailLimit), RailY);
    }

    public override void OnPointerUp(PointerEvent e) => Raise(ActionUpEvent);
}
