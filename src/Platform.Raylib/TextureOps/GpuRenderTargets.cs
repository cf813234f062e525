using System.Runtime.CompilerServices;
using RunwayRivals.Engine.Rendering.TextureOps;
using EngineTexture = RunwayRivals.Engine.Rendering.Texture;

namespace RunwayRivals.Platform.Raylib.TextureOps;

/// <summary>
/// Engine textures that stand for GPU render targets: the renderer draws their GL texture directly
/// instead of uploading the (unused) CPU pixels. Each also knows a rectangle (pixels, y down) outside which every
/// pixel still has alpha 0, so the renderer can leave out a layer nobody has painted on and draw only the painted
/// part of one that has.
/// </summary>
internal static class GpuRenderTargets
{
    private static readonly ConditionalWeakTable<EngineTexture, State> _targets = new();
    private static long _bytes;

    /// <summary>Bytes of the live render targets.</summary>
    public static long Bytes => Interlocked.Read(ref _bytes);

    public static void Add(EngineTexture texture, uint glId)
    {
        _targets.AddOrUpdate(texture, new State(glId));
        Interlocked.Add(ref _bytes, (long)texture.Width * texture.Height * 4);
    }

    public static void Remove(EngineTexture texture)
    {
        if (_targets.Remove(texture)) Interlocked.Add(ref _bytes, -(long)texture.Width * texture.Height * 4);
    }

    public static bool TryGetGlId(EngineTexture texture, out uint glId)
    {
        if (_targets.TryGetValue(texture, out var state))
        {
            glId = state.GlId;
            return true;
        }
        glId = 0;
        return false;
    }

    /// <summary>Whether the texture is a render target known to hold nothing but alpha 0.</summary>
    public static bool IsBlank(EngineTexture? texture) => Painted(texture) is { } p && IsEmpty(p);

    /// <summary>Where a render target may have alpha above 0 (null: the texture is no render target).</summary>
    public static PaintRect? Painted(EngineTexture? texture) =>
        texture != null && _targets.TryGetValue(texture, out var state) ? state.Painted : null;

    /// <summary>Sets where the target may have alpha from now on.</summary>
    public static void SetPainted(EngineTexture texture, PaintRect painted)
    {
        if (_targets.TryGetValue(texture, out var state)) state.Painted = IsEmpty(painted) ? Nothing : painted;
    }

    public static readonly PaintRect Nothing = new(0, 0, 0, 0);

    public static PaintRect Whole(EngineTexture texture) => new(0, 0, texture.Width, texture.Height);

    public static bool IsEmpty(PaintRect r) => !(r.Width > 0) || !(r.Height > 0);

    public static PaintRect Intersect(PaintRect a, PaintRect b)
    {
        var x0 = Math.Max(a.X, b.X);
        var y0 = Math.Max(a.Y, b.Y);
        var r = new PaintRect(x0, y0, Math.Min(a.Right, b.Right) - x0, Math.Min(a.Bottom, b.Bottom) - y0);
        return IsEmpty(r) ? Nothing : r;
    }

    public static PaintRect Union(PaintRect a, PaintRect b)
    {
        if (IsEmpty(a)) return b;
        if (IsEmpty(b)) return a;
        var x0 = Math.Min(a.X, b.X);
        var y0 = Math.Min(a.Y, b.Y);
        return new PaintRect(x0, y0, Math.Max(a.Right, b.Right) - x0, Math.Max(a.Bottom, b.Bottom) - y0);
    }

    private sealed class State(uint glId)
    {
        public uint GlId { get; } = glId;
        public PaintRect Painted { get; set; } = Nothing;
    }
}
