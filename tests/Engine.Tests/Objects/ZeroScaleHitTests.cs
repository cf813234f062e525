/*
 * Checks that a box collider scaled to zero is hit nowhere, even at its own position, while the
 * same box at scale 1 is hit there.
 */
using System.Numerics;
using RunwayRivals.Engine.Input;
using RunwayRivals.Engine.Testing;

namespace RunwayRivals.Engine.Tests.Objects;

public class ZeroScaleHitTests
{
    [Theory]
    [InlineData(1f, true)]
    [InlineData(0f, false)]
    public void A_collider_scaled_to_nothing_covers_no_point(float scale, bool hit)
    {
        var t = TestWorld.WithScene(_ => { });
        var box = t.World.CreateObject("Box");
        box.Transform.Position = new Vector2(3, 2);
        var collider = box.AddComponent(new BoxCollider2D { Size = new Vector2(2, 2) });
        box.Transform.LocalScale = new Vector2(scale, scale);
        Assert.Equal(hit, collider.Hits(new Vector2(3, 2)));
    }
}
