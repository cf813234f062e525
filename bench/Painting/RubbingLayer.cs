using System.Numerics;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Rendering.TextureOps;
using RunwayRivals.Engine.Testing;
using RunwayRivals.Game.Painting.Painters;

namespace RunwayRivals.Bench.Painting;

/// <summary>
/// One makeup layer as the rubbing cycle drives it: a layer painter (None) and a stroke painter (Scribble)
/// on top of each other, with a soft round brush and a striped makeup picture.
/// </summary>
public sealed class RubbingLayer
{
    public RubbingLayer(ITextureOps ops, int size, int brush)
    {
        var picture = Pictures.Stripes(size);
        var pen = Pictures.SoftDot(brush);
        TestWorld.WithScene(s =>
        {
            Layer = s.CreateRoot("Layer").AddComponent(new RenderTexturePainter
            {
                useSourceTexSize = false, m_canvasWidth = size, m_canvasHeight = size,
                paintType = RenderTexturePainter.PaintType.None, penTex = pen, m_sourceTex = picture,
                brushScale = 0.92f,
            });
            Stroke = s.CreateRoot("Stroke").AddComponent(new RenderTexturePainter
            {
                useSourceTexSize = false, m_canvasWidth = size, m_canvasHeight = size,
                paintType = RenderTexturePainter.PaintType.Scribble, penTex = pen, m_sourceTex = picture,
            });
        });
        Layer.UseTextureOps(ops);
        Stroke.UseTextureOps(ops);
        Layer.Init();
        Stroke.Init();
        Size = size;
    }

    public RenderTexturePainter Layer { get; private set; } = null!;
    public RenderTexturePainter Stroke { get; private set; } = null!;
    public int Size { get; }

    /// <summary>One frame of rubbing at a canvas point: both painters, the copy stamp and the clear.</summary>
    public void Frame(Vector2 point)
    {
        Layer.isErase = true;
        SetBlend(Stroke.canvasMat!, BlendFactors.SrcAlpha, BlendFactors.OneMinusSrcAlpha);
        Stroke.DrawingAtCanvas(point);
        Layer.DrawingAtCanvas(point);
        SetBlend(Stroke.canvasMat!, BlendFactors.One, BlendFactors.Zero);
        Layer.isErase = false;
        // Centre of the canvas in screen terms is its object's position; the stamp covers the whole canvas.
        var screen = Layer.World.Camera.WorldToScreen(Stroke.Transform.Position);
        Layer.ClickDraw(screen, null, Layer.renderTexture!.Texture, 1f, Stroke.canvasMat, Layer.renderTexture);
        Stroke.ClearCanvas();
    }

    /// <summary>Canvas point of frame <paramref name="i"/> on a circle, <paramref name="speed"/> pixels a frame.</summary>
    public Vector2 PathPoint(int i, float speed)
    {
        var r = Size * 0.3f;
        var a = i * speed / r;
        return new Vector2(Size / 2f + r * MathF.Cos(a), Size / 2f + r * MathF.Sin(a));
    }

    private static void SetBlend(Material m, int src, int dst)
    {
        m.SetFloat(MaterialProps.BlendSrc, src);
        m.SetFloat(MaterialProps.BlendDst, dst);
    }
}

public static class Pictures
{
    public static Texture SoftDot(int size)
    {
        var px = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(size / 2f)) / (size / 2f);
                var i = (y * size + x) * 4;
                px[i] = px[i + 1] = px[i + 2] = 255;
                px[i + 3] = (byte)Math.Clamp((int)((1 - d) * 3 * 255), 0, 255);
            }
        return new Texture("brush", size, size, px);
    }

    public static Texture Stripes(int size)
    {
        var px = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var i = (y * size + x) * 4;
                var band = (x / 16 + y / 32) % 2 == 0;
                px[i] = band ? (byte)220 : (byte)160;
                px[i + 1] = 40;
                px[i + 2] = band ? (byte)90 : (byte)140;
                px[i + 3] = 255;
            }
        return new Texture("makeup", size, size, px);
    }
}
