using System.Runtime.CompilerServices;
using EngineTexture = RunwayRivals.Engine.Rendering.Texture;

namespace RunwayRivals.Platform.Raylib.TextureOps;

/// <summary>
/// Engine textures that stand for GPU render targets: the renderer draws their GL texture directly
/// instead of uploading the (unused) CPU pixels. Each also knows whether every pixel is still fully transparent,
/// so the renderer can leave out a layer nobody has painted on yet.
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
    public static bool IsBlank(EngineTexture? texture) => texture != null && _targets.TryGetValue(texture, out var state) && state.Blank;

    public static void SetBlank(EngineTexture texture, bool blank)
    {
        if (_targets.TryGetValue(texture, out var state)) state.Blank = blank;
    }

    private sealed class State(uint glId)
    {
        public uint GlId { get; } = glId;
        public bool Blank { get; set; } = true;
    }
}
