using System.Numerics;
using System.Security.Cryptography;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Game.Core;
using RunwayRivals.Game.Painting.Scribble;

namespace RunwayRivals.Game.Tests.Painting.Scribble;

/// <summary>
/// The exact pixels a few rubbed strokes leave on a makeup layer, pinned by their hash, so that making the
/// painting cheaper can never change what the player sees. A changed hash means painting changed.
/// </summary>
public sealed class RubbedLayerPinTests
{
    private const int Size = ScribbleLayerFixture.Size;

    private readonly ScribbleLayerFixture _f = new();

    [Fact]
    public void Rubbing_two_items_over_each_other_paints_the_pinned_pixels()
    {
        _f.Choose(_f.Lip, Gradient("warm", 1, 0.2f));
        _f.Rub(new Vector2(10, 20), new Vector2(50, 36), frames: 5);
        _f.Choose(_f.Lip, Gradient("cool", 0.1f, 0.9f));
        _f.Rub(new Vector2(30, 5), new Vector2(33, 60), frames: 4);

        Assert.Equal("19675D6ACD2E9040", Hash(_f.Lip));
    }

    [Fact]
    public void Rubbing_with_the_mirror_brush_paints_the_pinned_pixels()
    {
        _f.Choose(_f.Blush, Gradient("blush", 0.9f, 0.4f));
        GameManager.Instance.val = 2;
        _f.Blush.mirrorBrush = true;
        _f.Rub(new Vector2(8, 28), new Vector2(24, 44), frames: 4);

        Assert.Equal("30ADC771BD411683", Hash(_f.Blush));
    }

    private static string Hash(ScribbleImageController layer) =>
        Convert.ToHexString(SHA256.HashData(layer.LayerPainter!.renderTexture!.Texture.Pixels))[..16];

    // A picture whose every pixel differs, with soft alpha at the edges, so a shifted or blurred copy shows.
    private static Texture Gradient(string name, float red, float blue)
    {
        var px = new byte[Size * Size * 4];
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
            {
                var i = (y * Size + x) * 4;
                px[i] = (byte)(red * (128 + x * 2));
                px[i + 1] = (byte)(y * 4);
                px[i + 2] = (byte)(blue * (255 - x * 3));
                px[i + 3] = (byte)Math.Min(255, 40 + 6 * Math.Min(x, y));
            }
        return new Texture(name, Size, Size, px);
    }
}
