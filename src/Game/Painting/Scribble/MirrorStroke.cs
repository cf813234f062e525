using System.Numerics;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Rendering.TextureOps;

namespace RunwayRivals.Game.Painting.Scribble;

/// <summary>
/// The mirror brush: this frame's stroke coverage, flipped about the face's vertical axis, reveals the item's
/// picture on the other side of the face too. The face pictures are centred on the face, so the axis is the
/// canvas's middle column.
/// </summary>
public sealed class MirrorStroke(ITextureOps ops)
{
    private RenderTexture? _flipped;
    private Material? _flip;
    private Material? _reveal;
    private readonly PaintVertex[] _quad = new PaintVertex[4];

    /// <summary>Copies <paramref name="strokeCoverage"/> mirrored into the layer through <paramref name="source"/>.</summary>
    public void Apply(RenderTexture strokeCoverage, RenderTexture layer, Texture? source, Material? strokeView)
    {
        if (source == null || strokeCoverage.IsReleased || layer.IsReleased) return;
        var w = strokeCoverage.Width;
        var h = strokeCoverage.Height;
        if (_flipped == null || _flipped.Width != w || _flipped.Height != h)
        {
            if (_flipped != null) ops.Release(_flipped);
            _flipped = ops.CreateRenderTexture("mirror stroke", w, h, TextureFilter.Bilinear, mipmaps: false);
        }
        _flip ??= Copying(new Material(PaintShaders.Paint, "mirror flip"));
        _reveal ??= Copying(new Material(PaintShaders.Scribble, "mirror reveal"));

        // Flip: the left edge of the picture lands on the right edge.
        ops.Clear(_flipped, Color.Clear);
        _flip.SetTexture(MaterialProps.MainTex, strokeCoverage.Texture);
        _quad[0] = new PaintVertex(new Vector2(0, 0), new Vector2(1, 0), Color.White);
        _quad[1] = new PaintVertex(new Vector2(0, h), new Vector2(1, 1), Color.White);
        _quad[2] = new PaintVertex(new Vector2(w, 0), new Vector2(0, 0), Color.White);
        _quad[3] = new PaintVertex(new Vector2(w, h), new Vector2(0, 1), Color.White);
        ops.DrawTriangleStrip(_flipped, _quad, _flip);

        _reveal.SetTexture(MaterialProps.SourceTex, source);
        _reveal.SetTexture(MaterialProps.RenderTex, _flipped.Texture);
        _reveal.SetFloat(MaterialProps.Cutoff, strokeView?.Cutoff ?? 0.02f);
        _reveal.SetColor(MaterialProps.Color, (strokeView?.Color ?? Color.White).WithAlpha(1f));
        ops.DrawTexture(layer, new PaintRect(0, 0, layer.Width, layer.Height), null, _reveal);
    }

    public void Release()
    {
        if (_flipped != null) ops.Release(_flipped);
        _flipped = null;
        _flip?.Destroy();
        _reveal?.Destroy();
        _flip = _reveal = null;
    }

    private static Material Copying(Material m)
    {
        m.SetFloat(MaterialProps.BlendSrc, BlendFactors.One);
        m.SetFloat(MaterialProps.BlendDst, BlendFactors.Zero);
        m.SetFloat(MaterialProps.CullMode, CullModes.Off);
        m.SetFloat(MaterialProps.Alpha, 1f);
        m.SetFloat(MaterialProps.Cutoff, 0.01f);
        return m;
    }
}
