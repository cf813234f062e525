namespace RunwayRivals.Platform.Raylib.Rendering;

/// <summary>
/// Builds a texture's smaller levels on the CPU, each half the size of the one above, down to 1 x 1, laid out one
/// after another as the GL upload expects. Colours are averaged by alpha, so transparent texels (whose colour is
/// meaningless in straight alpha) do not darken the edges of shapes.
/// </summary>
internal static class MipChain
{
    public static int LevelCount(int width, int height) => 1 + (int)Math.Floor(Math.Log2(Math.Max(width, height)));

    /// <summary>Level 0 (a copy of <paramref name="rgba"/>) followed by every smaller level.</summary>
    public static byte[] Build(byte[] rgba, int width, int height, out int levels) =>
        Build(rgba, width, height, 0, out levels, out _, out _);

    /// <summary>
    /// The chain without its <paramref name="skipLevels"/> largest levels (never all of them): level
    /// <paramref name="skipLevels"/>, of <paramref name="baseWidth"/> x <paramref name="baseHeight"/>, comes first.
    /// </summary>
    public static byte[] Build(byte[] rgba, int width, int height, int skipLevels, out int levels, out int baseWidth, out int baseHeight)
    {
        var all = LevelCount(width, height);
        skipLevels = Math.Clamp(skipLevels, 0, all - 1);
        levels = all - skipLevels;
        // The skipped levels are made one from the other; only the last of them feeds the chain.
        ReadOnlySpan<byte> top = rgba;
        int tw = width, th = height;
        for (var i = 0; i + 1 < skipLevels; i++)
        {
            var (hw, hh) = (Math.Max(1, tw / 2), Math.Max(1, th / 2));
            var half = new byte[hw * hh * 4];
            Halve(top, tw, th, half, hw, hh);
            top = half;
            (tw, th) = (hw, hh);
        }
        baseWidth = skipLevels == 0 ? tw : Math.Max(1, tw / 2);
        baseHeight = skipLevels == 0 ? th : Math.Max(1, th / 2);

        var total = 0L;
        for (int i = 0, w = baseWidth, h = baseHeight; i < levels; i++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2)) total += (long)w * h * 4;
        var chain = new byte[total];
        if (skipLevels == 0) top.CopyTo(chain);
        else Halve(top, tw, th, chain.AsSpan(0, baseWidth * baseHeight * 4), baseWidth, baseHeight);

        var srcOffset = 0;
        int sw = baseWidth, sh = baseHeight;
        var dstOffset = baseWidth * baseHeight * 4;
        for (var level = 1; level < levels; level++)
        {
            var dw = Math.Max(1, sw / 2);
            var dh = Math.Max(1, sh / 2);
            Halve(chain.AsSpan(srcOffset, sw * sh * 4), sw, sh, chain.AsSpan(dstOffset, dw * dh * 4), dw, dh);
            srcOffset = dstOffset;
            dstOffset += dw * dh * 4;
            sw = dw;
            sh = dh;
        }
        return chain;
    }

    private static void Halve(ReadOnlySpan<byte> src, int sw, int sh, Span<byte> dst, int dw, int dh)
    {
        for (var y = 0; y < dh; y++)
        {
            var y0 = Math.Min(y * 2, sh - 1);
            var y1 = Math.Min(y * 2 + 1, sh - 1);
            for (var x = 0; x < dw; x++)
            {
                var x0 = Math.Min(x * 2, sw - 1);
                var x1 = Math.Min(x * 2 + 1, sw - 1);
                int r = 0, g = 0, b = 0, a = 0, plainR = 0, plainG = 0, plainB = 0;
                Accumulate(src, (y0 * sw + x0) * 4, ref r, ref g, ref b, ref a, ref plainR, ref plainG, ref plainB);
                Accumulate(src, (y0 * sw + x1) * 4, ref r, ref g, ref b, ref a, ref plainR, ref plainG, ref plainB);
                Accumulate(src, (y1 * sw + x0) * 4, ref r, ref g, ref b, ref a, ref plainR, ref plainG, ref plainB);
                Accumulate(src, (y1 * sw + x1) * 4, ref r, ref g, ref b, ref a, ref plainR, ref plainG, ref plainB);
                var o = (y * dw + x) * 4;
                if (a > 0)
                {
                    dst[o] = (byte)((r + a / 2) / a);
                    dst[o + 1] = (byte)((g + a / 2) / a);
                    dst[o + 2] = (byte)((b + a / 2) / a);
                }
                else
                {
                    dst[o] = (byte)((plainR + 2) / 4);
                    dst[o + 1] = (byte)((plainG + 2) / 4);
                    dst[o + 2] = (byte)((plainB + 2) / 4);
                }
                dst[o + 3] = (byte)((a + 2) / 4);
            }
        }
    }

    private static void Accumulate(ReadOnlySpan<byte> src, int i, ref int r, ref int g, ref int b, ref int a,
        ref int plainR, ref int plainG, ref int plainB)
    {
        int alpha = src[i + 3];
        r += src[i] * alpha;
        g += src[i + 1] * alpha;
        b += src[i + 2] * alpha;
        a += alpha;
        plainR += src[i];
        plainG += src[i + 1];
        plainB += src[i + 2];
    }
}
