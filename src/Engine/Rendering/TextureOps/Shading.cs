using System.Numerics;

namespace RunwayRivals.Engine.Rendering.TextureOps;

/// <summary>The paint and scribble programs for one draw on the CPU, with the material's blending.</summary>
internal readonly struct Shading
{
    private readonly bool _scribble;
    private readonly TextureSampler? _main;
    private readonly TextureSampler? _source;
    private readonly TextureSampler? _coverage;
    private readonly TextureSampler? _mask;
    private readonly Vector4 _tint;
    private readonly float _alpha;
    private readonly float _cutoff;
    private readonly float _factorA;
    private readonly int _src;
    private readonly int _dst;
    private readonly Texture? _dropTexture;
    private readonly TextureSampler _dropSampler;
    // Half the distance between soft coverage taps, in texture coordinates; zero for a single tap.
    private readonly float _softU;
    private readonly float _softV;

    public Shading(Material material, Texture? mainTexture, Texture target)
    {
        _scribble = material.Shader == PaintShaders.Scribble;
        _main = Sampler(mainTexture, target);
        _source = Sampler(material.GetTexture(MaterialProps.SourceTex), target);
        _coverage = Sampler(material.GetTexture(MaterialProps.RenderTex), target);
        _mask = Sampler(material.GetTexture(MaterialProps.MaskTex), target);
        var c = material.Color;
        _tint = new Vector4(c.R, c.G, c.B, 1f); // colour tints; alpha comes from _Alpha
        _alpha = material.Alpha;
        _cutoff = material.Cutoff;
        _factorA = material.FactorA;
        _src = material.BlendSrc;
        _dst = material.BlendDst;
        var softness = _scribble && _coverage.HasValue ? material.CoverageSoftness : 0f;
        if (softness > 0 && float.IsFinite(softness))
        {
            _softU = softness * 0.5f / _coverage!.Value.Width;
            _softV = softness * 0.5f / _coverage!.Value.Height;
        }
        // Where the texture that scales the alpha (coverage for scribble, the drawn texture for paint) is empty, the
        // pixel's alpha is exactly 0 and a positive cutoff drops it: such pixels need not be visited at all.
        var drops = _cutoff > 0 && float.IsFinite(_alpha);
        var scaling = _scribble ? material.GetTexture(MaterialProps.RenderTex) : mainTexture;
        _dropTexture = drops && (_scribble ? _coverage : _main) != null ? scaling : null;
        _dropSampler = _dropTexture == null ? default : (_scribble ? _coverage : _main)!.Value;
    }

    /// <summary>
    /// The texture outside whose alpha every pixel drops out (for a draw whose vertices are opaque white), with its
    /// sampler; false when no such rule holds for this draw.
    /// </summary>
    public bool DropsWhereEmpty(out Texture texture, out TextureSampler sampler)
    {
        texture = _dropTexture!;
        sampler = _dropSampler;
        return _dropTexture != null;
    }

    // A texture cannot be read while it is painted; it reads as white, like an unbound slot.
    private static TextureSampler? Sampler(Texture? texture, Texture target) =>
        texture == null || ReferenceEquals(texture, target) ? null : new TextureSampler(texture);

    public void Shade(byte[] px, int i, Vector2 uv, Color vertex)
    {
        // Four alpha bytes tell that the pixel would come out with alpha exactly 0 and be cut off: no sampling.
        if (_dropTexture != null && (_scribble || float.IsFinite(vertex.A)) && FootprintEmpty(uv.X, uv.Y)) return;
        if (_scribble ? ShadeScribble(px, i, uv.X, uv.Y) : _main == null && ShadeSolid(px, i, vertex.R, vertex.G, vertex.B, vertex.A)) return;
        Vector4 s;
        if (_scribble)
        {
            // Coverage first: most of a stroke buffer is empty, and then the source need not be read.
            var cover = CoverageAt(uv.X, uv.Y) * _alpha;
            if (_mask != null) cover *= _mask.Value.Sample(uv.X, uv.Y).W;
            if (cover < _cutoff) return;
            s = (_source?.Sample(uv.X, uv.Y) ?? Vector4.One) * _tint;
            s.W *= cover;
        }
        else
        {
            s = (_main?.Sample(uv.X, uv.Y) ?? Vector4.One) * new Vector4(vertex.R, vertex.G, vertex.B, vertex.A) * _tint;
            s = new Vector4(s.X * _factorA, s.Y * _factorA, s.Z * _factorA, s.W * _alpha);
        }
        if (s.W < _cutoff) return;
        s = Vector4.Clamp(s, Vector4.Zero, Vector4.One);
        var d = new Vector4(px[i], px[i + 1], px[i + 2], px[i + 3]) / 255f;
        var o = s * Factor(_src, s, d) + d * Factor(_dst, s, d);
        px[i] = SoftwareTextureOps.ToByte(o.X);
        px[i + 1] = SoftwareTextureOps.ToByte(o.Y);
        px[i + 2] = SoftwareTextureOps.ToByte(o.Z);
        px[i + 3] = SoftwareTextureOps.ToByte(o.W);
    }

    /// <summary>How far from a pixel's own texture coordinate the drop test must look: the soft coverage's taps.</summary>
    public (float U, float V) DropReach => (_softU, _softV);

    private float CoverageAt(float u, float v)
    {
        if (!_coverage.HasValue) return 1f;
        var c = _coverage.GetValueOrDefault();
        if (_softU == 0 && _softV == 0) return c.SampleAlpha(u, v);
        return 0.25f * (c.SampleAlpha(u - _softU, v - _softV) + c.SampleAlpha(u + _softU, v - _softV)
            + c.SampleAlpha(u - _softU, v + _softV) + c.SampleAlpha(u + _softU, v + _softV));
    }

    private bool FootprintEmpty(float u, float v)
    {
        if (_softU == 0 && _softV == 0) return _dropSampler.FootprintEmpty(u, v);
        return _dropSampler.FootprintEmpty(u - _softU, v - _softV) && _dropSampler.FootprintEmpty(u + _softU, v - _softV)
            && _dropSampler.FootprintEmpty(u - _softU, v + _softV) && _dropSampler.FootprintEmpty(u + _softU, v + _softV);
    }

    /// <summary>Untextured paint: <see cref="ShadeSolid"/> can shade it from the vertex colour alone.</summary>
    public bool IsSolid => !_scribble && _main == null;

    /// <summary>
    /// The paint program for untextured geometry, one channel at a time: the same operations in the same order as
    /// the vector code, so the same bytes. Values that are not finite are left to the vector code (false).
    /// </summary>
    public bool ShadeSolid(byte[] px, int i, float vr, float vg, float vb, float va)
    {
        var r = vr * _tint.X * _factorA;
        var g = vg * _tint.Y * _factorA;
        var b = vb * _tint.Z * _factorA;
        var a = va * _alpha;
        // x − x is 0 exactly when x is finite.
        if (r - r != 0 || g - g != 0 || b - b != 0 || a - a != 0) return false;
        if (a < _cutoff) return true;
        BlendClamped(px, i, r, g, b, a);
        return true;
    }

    /// <summary>The scribble program one channel at a time, like <see cref="ShadeSolid"/>.</summary>
    private bool ShadeScribble(byte[] px, int i, float u, float v)
    {
        var cover = CoverageAt(u, v) * _alpha;
        if (_mask.HasValue) cover *= _mask.GetValueOrDefault().SampleAlpha(u, v);
        if (cover < _cutoff) return true;
        float r = 1f, g = 1f, b = 1f, a = 1f;
        if (_source.HasValue) _source.GetValueOrDefault().Sample(u, v, out r, out g, out b, out a);
        r *= _tint.X;
        g *= _tint.Y;
        b *= _tint.Z;
        a *= _tint.W;
        a *= cover;
        if (r - r != 0 || g - g != 0 || b - b != 0 || a - a != 0) return false;
        if (a < _cutoff) return true;
        BlendClamped(px, i, r, g, b, a);
        return true;
    }

    // Finite source channels: clamped, blended with the destination and written.
    private void BlendClamped(byte[] px, int i, float r, float g, float b, float a)
    {
        // Clamped to 0..1 (a negative zero may stay negative: it paints the same byte).
        r = r < 0 ? 0 : r > 1 ? 1 : r;
        g = g < 0 ? 0 : g > 1 ? 1 : g;
        b = b < 0 ? 0 : b > 1 ? 1 : b;
        a = a < 0 ? 0 : a > 1 ? 1 : a;
        var dr = px[i] / 255f;
        var dg = px[i + 1] / 255f;
        var db = px[i + 2] / 255f;
        var da = px[i + 3] / 255f;
        px[i] = SoftwareTextureOps.ToByte(r * Factor(_src, r, dr, a, da) + dr * Factor(_dst, r, dr, a, da));
        px[i + 1] = SoftwareTextureOps.ToByte(g * Factor(_src, g, dg, a, da) + dg * Factor(_dst, g, dg, a, da));
        px[i + 2] = SoftwareTextureOps.ToByte(b * Factor(_src, b, db, a, da) + db * Factor(_dst, b, db, a, da));
        px[i + 3] = SoftwareTextureOps.ToByte(a * Factor(_src, a, da, a, da) + da * Factor(_dst, a, da, a, da));
    }

    /// <summary>One channel of a blend factor: s and d are this channel's source and destination, sa and da the alphas.</summary>
    private static float Factor(int factor, float s, float d, float sa, float da) => factor switch
    {
        BlendFactors.Zero => 0f,
        BlendFactors.One => 1f,
        BlendFactors.DstColor => d,
        BlendFactors.SrcColor => s,
        BlendFactors.OneMinusSrcColor => 1 - s,
        BlendFactors.SrcAlpha => sa,
        BlendFactors.OneMinusDstColor => 1 - d,
        BlendFactors.DstAlpha => da,
        BlendFactors.OneMinusDstAlpha => 1 - da,
        BlendFactors.OneMinusSrcAlpha => 1 - sa,
        _ => 1f,
    };

    private static Vector4 Factor(int factor, Vector4 s, Vector4 d) => factor switch
    {
        BlendFactors.Zero => Vector4.Zero,
        BlendFactors.One => Vector4.One,
        BlendFactors.DstColor => d,
        BlendFactors.SrcColor => s,
        BlendFactors.OneMinusSrcColor => Vector4.One - s,
        BlendFactors.SrcAlpha => new Vector4(s.W),
        BlendFactors.OneMinusDstColor => Vector4.One - d,
        BlendFactors.DstAlpha => new Vector4(d.W),
        BlendFactors.OneMinusDstAlpha => new Vector4(1 - d.W),
        BlendFactors.OneMinusSrcAlpha => new Vector4(1 - s.W),
        _ => Vector4.One,
    };
}
