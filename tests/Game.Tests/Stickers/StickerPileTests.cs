/*
 * Checks how sticker pieces pile up and how a picture becomes a collision outline. The pile tests
 * run the whole sticker scene through StickerHost and read slot positions once the pile is at
 * rest; the outline test calls PieceOutline directly on pixels made in code.
 */
using System.Numerics;
using RunwayRivals.Game.Stickers;
using RunwayRivals.Game.Stickers.Pile;

namespace RunwayRivals.Game.Tests.Stickers;

public sealed class StickerPileTests
{
    [Theory]
    [InlineData(0, 30)]
    [InlineData(15, 46)]
    [InlineData(50, 150)]
    public void A_level_comes_to_rest_inside_the_bowl(int level, int pieces)
    {
        var host = new StickerHost(level: level).Settle(60);
        // Level 0 draws its count at random, so 30 is only its upper limit and is not compared.
        if (level > 0) Assert.Equal(pieces, host.Pieces.Count);
        host.Game.Test.RunFor(1);
        Assert.True(host.Pile.IsSettled);
        var container = host.Container.Transform;
        foreach (var piece in host.Pieces)
        {
            // The bowl's limits are given in container space, so the world position is converted
            // before the check.
            var at = container.InverseTransformPoint(piece.Child(0)!.Transform.Position);
            Assert.InRange(at.X, StickerStage.InnerLeft, StickerStage.InnerRight);
            Assert.InRange(at.Y, StickerStage.FloorInContainer, StickerStage.Opening);
        }
    }

    [Fact]
    public void The_same_seed_gives_the_same_pile()
    {
        static Vector2[] Pile(int seed) =>
            new StickerHost(seed: seed).Settle().Pieces.Select(p => p.Child(0)!.Transform.Position).ToArray();
        // Positions are compared without tolerance, so a random draw that does not follow the seed
        // would break this test.
        Assert.Equal(Pile(11), Pile(11));
        Assert.NotEqual(Pile(11), Pile(12));
    }

    [Fact]
    public void The_pile_falls_again_when_pieces_are_taken_out()
    {
        var host = new StickerHost(seed: 5).Settle();
        var lowest = host.Pieces.OrderBy(p => p.Child(0)!.Transform.Position.Y).Take(6).ToList();
        var above = host.Pieces.Except(lowest).OrderByDescending(p => p.Child(0)!.Transform.Position.Y).First();
        var before = above.Child(0)!.Transform.Position.Y;
        // Each piece is lifted out of the pile before its object is destroyed. Settle then waits
        // for rest again, and the highest remaining piece must have sunk by more than 0.2.
        foreach (var piece in lowest) host.Pile.Lift(piece.Child(0)!);
        foreach (var piece in lowest) host.Game.World.Destroy(piece);
        host.Settle();
        Assert.True(above.Child(0)!.Transform.Position.Y < before - 0.2f);
    }

    [Fact]
    public void The_outline_of_a_picture_is_a_convex_hull_of_at_most_eight_corners()
    {
        // An L of opaque pixels: its hull cuts the inner corner.
        var pixels = new byte[40 * 40 * 4];
        for (var y = 0; y < 40; y++)
            for (var x = 0; x < 40; x++)
                if (x < 10 || y >= 30) pixels[(y * 40 + x) * 4 + 3] = 255;
        var sprite = new Engine.Rendering.Sprite("L", new Engine.Rendering.Texture("L", 40, 40, pixels), pixelsPerUnit: 40);
        var shape = PieceOutline.Of(sprite);
        Assert.False(shape.IsCircle);
        Assert.InRange(shape.Hull.Count, 3, PieceShape.MaxVertices);
        // The L covers 0.4375 square units; its hull adds the triangle over the inner corner: 0.71875.
        Assert.InRange(PieceOutline.Area(shape.Hull), 0.66f, 0.72f);
        // At 40 pixels per unit the sprite is one unit square, so a corner lies at most about
        // 0.707 from its centre.
        Assert.All(shape.Hull, p => Assert.InRange(p.Length(), 0, 0.72f));
    }
}
