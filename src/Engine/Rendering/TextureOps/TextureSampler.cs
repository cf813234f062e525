using System.Numerics;

namespace RunwayRivals.Engine.Rendering.TextureOps;

/// <summary>Reads a texture's CPU pixels at a texture coordinate (v downwards), clamped at the edges.</summary>
public readonly struct TextureSampler
{
    private readonly byte[] _pixels;
    private readonly int _width;
    private readonly int _height;
    private readonly bool _point;

    public TextureSampler(Texture texture)
    {
        _pixels = texture.Pixels;
        _width = texture.Width;
        _height = texture.Height;
        _point = texture.Filter == TextureFilter.Point;
    }

    internal int Width => _width;
    internal int Height => _height;

    public Vector4 Sample(float u, float v)
    {
        var fx = u * _width - 0.5f;
        var fy = v * _height - 0.5f;
        if (_point) return Texel((int)MathF.Floor(fx + 0.5f), (int)MathF.Floor(fy + 0.5f));
        var x0 = (int)MathF.Floor(fx);
        var y0 = (int)MathF.Floor(fy);
        var tx = fx - x0;
        var ty = fy - y0;
        var top = Vector4.Lerp(Texel(x0, y0), Texel(x0 + 1, y0), tx);
        var bottom = Vector4.Lerp(Texel(x0, y0 + 1), Texel(x0 + 1, y0 + 1), tx);
        return Vector4.Lerp(top, bottom, ty);
    }

    /// <summary>
    /// <see cref="Sample"/> one channel at a time (Lerp is a multiply-add per channel, the same one the vector code
    /// does), so the same values without the vector calls.
    /// </summary>
    internal void Sample(float u, float v, out float r, out float g, out float b, out float a)
    {
        var fx = u * _width - 0.5f;
        var fy = v * _height - 0.5f;
        var px = _pixels;
        if (_point)
        {
            var i = Index((int)MathF.Floor(fx + 0.5f), (int)MathF.Floor(fy + 0.5f));
            r = px[i] / 255f; g = px[i + 1] / 255f; b = px[i + 2] / 255f; a = px[i + 3] / 255f;
            return;
        }
        var x0 = (int)MathF.Floor(fx);
        var y0 = (int)MathF.Floor(fy);
        var tx = fx - x0;
        var ty = fy - y0;
        int i00 = Index(x0, y0), i10 = Index(x0 + 1, y0), i01 = Index(x0, y0 + 1), i11 = Index(x0 + 1, y0 + 1);
        r = Bilinear(px, 0, i00, i10, i01, i11, tx, ty);
        g = Bilinear(px, 1, i00, i10, i01, i11, tx, ty);
        b = Bilinear(px, 2, i00, i10, i01, i11, tx, ty);
        a = Bilinear(px, 3, i00, i10, i01, i11, tx, ty);
    }

    /// <summary>The alpha of <see cref="Sample"/>, alone.</summary>
    internal float SampleAlpha(float u, float v)
    {
        var fx = u * _width - 0.5f;
        var fy = v * _height - 0.5f;
        if (_point) return _pixels[Index((int)MathF.Floor(fx + 0.5f), (int)MathF.Floor(fy + 0.5f)) + 3] / 255f;
        var x0 = (int)MathF.Floor(fx);
        var y0 = (int)MathF.Floor(fy);
        return Bilinear(_pixels, 3, Index(x0, y0), Index(x0 + 1, y0), Index(x0, y0 + 1), Index(x0 + 1, y0 + 1), fx - x0, fy - y0);
    }

    private static float Bilinear(byte[] px, int c, int i00, int i10, int i01, int i11, float tx, float ty)
    {
        var top = float.MultiplyAddEstimate(px[i00 + c] / 255f, 1 - tx, px[i10 + c] / 255f * tx);
        var bottom = float.MultiplyAddEstimate(px[i01 + c] / 255f, 1 - tx, px[i11 + c] / 255f * tx);
        return float.MultiplyAddEstimate(top, 1 - ty, bottom * ty);
    }

    private int Index(int x, int y)
    {
        var lastX = _width - 1;
        var lastY = _height - 1;
        x = x < 0 ? 0 : x > lastX ? lastX : x;
        y = y < 0 ? 0 : y > lastY ? lastY : y;
        return (y * _width + x) * 4;
    }

    /// <summary>
    /// Whether every texel a sample at (u, v) blends has alpha 0, so the sample's alpha is exactly 0; false also
    /// when the sample is too far out to tell.
    /// </summary>
    internal bool FootprintEmpty(float u, float v)
    {
        var fx = u * _width - 0.5f;
        var fy = v * _height - 0.5f;
        if (!(MathF.Abs(fx) < 1e6f) || !(MathF.Abs(fy) < 1e6f)) return false;
        if (_point) return AlphaAt((int)MathF.Floor(fx + 0.5f), (int)MathF.Floor(fy + 0.5f)) == 0;
        var x0 = (int)MathF.Floor(fx);
        var y0 = (int)MathF.Floor(fy);
        // The same clamping as Texel, written out: this runs for every pixel of a mostly empty stroke buffer.
        var last = _width - 1;
        var xa = x0 < 0 ? 0 : x0 > last ? last : x0;
        var xb = x0 + 1 < 0 ? 0 : x0 + 1 > last ? last : x0 + 1;
        var bottom = _height - 1;
        var top = (y0 < 0 ? 0 : y0 > bottom ? bottom : y0) * _width;
        var below = (y0 + 1 < 0 ? 0 : y0 + 1 > bottom ? bottom : y0 + 1) * _width;
        var px = _pixels;
        return px[(top + xa) * 4 + 3] == 0 && px[(top + xb) * 4 + 3] == 0 && px[(below + xa) * 4 + 3] == 0 && px[(below + xb) * 4 + 3] == 0;
    }

    private byte AlphaAt(int x, int y) =>
        _pixels[(Math.Clamp(y, 0, _height - 1) * _width + Math.Clamp(x, 0, _width - 1)) * 4 + 3];

    /// <summary>The first and last column a sample at <paramref name="u"/> reads; false when the sample is too far out to tell.</summary>
    internal bool ColumnsAt(float u, out int lo, out int hi) => TexelsAt(u, _width, out lo, out hi);

    /// <summary>The first and last row a sample at <paramref name="v"/> reads; false when the sample is too far out to tell.</summary>
    internal bool RowsAt(float v, out int lo, out int hi) => TexelsAt(v, _height, out lo, out hi);

    // The texels Sample picks along one axis, computed the same way it computes them.
    private bool TexelsAt(float t, int size, out int lo, out int hi)
    {
        var f = t * size - 0.5f;
        lo = hi = 0;
        if (!(MathF.Abs(f) < 1e6f)) return false;
        if (_point)
        {
            lo = hi = Math.Clamp((int)MathF.Floor(f + 0.5f), 0, size - 1);
            return true;
        }
        var i = (int)MathF.Floor(f);
        lo = Math.Clamp(i, 0, size - 1);
        hi = Math.Clamp(i + 1, 0, size - 1);
        return true;
    }

    private Vector4 Texel(int x, int y)
    {
        x = Math.Clamp(x, 0, _width - 1);
        y = Math.Clamp(y, 0, _height - 1);
        var i = (y * _width + x) * 4;
        return new Vector4(_pixels[i], _pixels[i + 1], _pixels[i + 2], _pixels[i + 3]) / 255f;
    }
}
