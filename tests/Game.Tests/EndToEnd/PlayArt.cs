/*
 * Answers asset lookups from a wrapped FaceArt, except for eyebrow paths, whose sprites it draws
 * itself on first request and keeps per path. Size, scale and pivot come from FaceArt, so a figure
 * point lands on the same spot in both, and BattleRound can aim its brush at BrowLeft.
 */
using System.Numerics;
using RunwayRivals.Engine.Assets;
using RunwayRivals.Engine.Audio;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Game.Tests.Painting.Face;

namespace RunwayRivals.Game.Tests.EndToEnd;

/// <summary>
/// The face tab's test art with brows as well: every eyebrow source is a dark bar over each eye, on the same face
/// canvas, so a third layer can be rubbed on as a player does.
/// </summary>
public sealed class PlayArt : IAssetCatalogue
{
    public static readonly Vector2 BrowLeft = new(-1.55f, 21.6f), BrowRight = new(3.15f, 21.6f);

    private readonly FaceArt _face = new();
    private readonly Dictionary<string, Sprite> _brows = [];

    public Sprite? FindSprite(string path)
    {
        if (!path.StartsWith("MakeupSource/EyeBrow/", StringComparison.Ordinal)) return _face.FindSprite(path);
        if (!_brows.TryGetValue(path, out var sprite)) _brows[path] = sprite = Brows(path);
        return sprite;
    }

    public AudioClip? FindClip(string name) => _face.FindClip(name);
    public Font? FindFont(string name) => _face.FindFont(name);

    private static Sprite Brows(string path)
    {
        const int w = FaceArt.Width, h = FaceArt.Height;
        // A new array is all zeros, so pixels outside the brows stay fully transparent.
        var px = new byte[w * h * 4];
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                // Tests the pixel's centre, hence the half; rows count down from the top while
                // figure heights grow upward.
                var figure = new Vector2(FaceArt.FrameLeft + (x + 0.5f) / FaceArt.PixelsPerUnit, FaceArt.FrameTop - (y + 0.5f) / FaceArt.PixelsPerUnit);
                if (!OnBrow(figure, BrowLeft) && !OnBrow(figure, BrowRight)) continue;
                var i = (y * w + x) * 4;
                px[i] = 70;
                px[i + 1] = 40;
                px[i + 2] = 30;
                px[i + 3] = 255;
            }
        }
        // Puts the pivot at the figure's origin, as a fraction of the canvas.
        var pivot = new Vector2(-FaceArt.FrameLeft / (w / FaceArt.PixelsPerUnit), -FaceArt.FrameBottom / (h / FaceArt.PixelsPerUnit));
        return new Sprite(path, new Texture(path, w, h, px), pivot: pivot, pixelsPerUnit: FaceArt.PixelsPerUnit);
    }

    /// <summary>
    /// A bar 2.2 wide and 0.6 high; BattleRound's stroke, 0.6 to either side, stays inside it.
    /// </summary>
    private static bool OnBrow(Vector2 p, Vector2 centre) => MathF.Abs(p.X - centre.X) < 1.1f && MathF.Abs(p.Y - centre.Y) < 0.3f;
}
