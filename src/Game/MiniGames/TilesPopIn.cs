using System.Numerics;
using RunwayRivals.Engine.Objects;
using RunwayRivals.Engine.Tweening;

namespace RunwayRivals.Game.MiniGames;

/// <summary>The menu's tiles grow into place one after another when the screen opens.</summary>
public sealed class TilesPopIn : Component
{
    public float Stagger = 0.07f;

    protected override void Start()
    {
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var tile = GameObject.Child(i)!.Transform;
            tile.LocalScale = new Vector2(0.85f, 0.85f);
            tile.Scale(1f, 0.35f).Ease(Ease.OutBack).Delay(i * Stagger);
        }
    }
}
