using System.Runtime.CompilerServices;
using EngineTexture = RunwayRivals.Engine.Rendering.Texture;

namespace RunwayRivals.Platform.Raylib.Rendering;

/// <summary>
/// Mip levels built on a worker thread before a texture's first draw, so the upload in that frame only copies them.
/// Any thread may prepare; the render thread takes the result when it uploads. Kept per texture object (weakly), and
/// ignored when the texture has changed since.
/// </summary>
internal static class PreparedMipmaps
{
    private static readonly ConditionalWeakTable<EngineTexture, Prepared> Table = new();

    public static void Prepare(EngineTexture texture)
    {
        if (!GpuTextureCache.WantsMipmaps(texture)) return;
        var version = texture.Version;
        var pixels = texture.Pixels;
        int width = texture.Width, height = texture.Height;
        Table.TryAdd(texture, new Prepared(version, Task.Run(() =>
        {
            var data = MipChain.Build(pixels, width, height, out var levels);
            return (data, levels);
        })));
    }

    /// <summary>The prepared levels of the texture as it is now (waiting for them if still being built), or false.</summary>
    public static bool TryTake(EngineTexture texture, out byte[] data, out int levels)
    {
        data = [];
        levels = 1;
        if (!Table.TryGetValue(texture, out var prepared)) return false;
        Table.Remove(texture);
        if (prepared.Version != texture.Version) return false;
        try
        {
            (data, levels) = prepared.Build.GetAwaiter().GetResult();
            return true;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return false;
        }
    }

    private sealed record Prepared(int Version, Task<(byte[] Data, int Levels)> Build);
}
