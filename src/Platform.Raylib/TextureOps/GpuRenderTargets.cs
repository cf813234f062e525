using System.Runtime.CompilerServices;
using EngineTexture = RunwayRivals.Engine.Rendering.Texture;

namespace RunwayRivals.Platform.Raylib.TextureOps;

/// <summary>
/// Engine textures that stand for GPU render targets: the renderer draws their GL texture directly
/// instead of uploading the (unused) CPU pixels.
/// </summary>
internal static class GpuRenderTargets
{
    private static readonly ConditionalWeakTable<EngineTexture, StrongBox<uint>> _targets = new();

    public static void Add(EngineTexture texture, uint glId) => _targets.AddOrUpdate(texture, new StrongBox<uint>(glId));

    public static void Remove(EngineTexture texture) => _targets.Remove(texture);

    public static bool TryGetGlId(EngineTexture texture, out uint glId)
    {
        if (_targets.TryGetValue(texture, out var box))
        {
            glId = box.Value;
            return true;
        }
        glId = 0;
        return false;
    }
}
