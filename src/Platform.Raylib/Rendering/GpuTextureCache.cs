using Raylib_cs;
using RunwayRivals.Engine.Core;
using EngineTexture = RunwayRivals.Engine.Rendering.Texture;
using EngineTextureFilter = RunwayRivals.Engine.Rendering.TextureFilter;

namespace RunwayRivals.Platform.Raylib.Rendering;

/// <summary>
/// GPU copies of engine textures, keyed by texture id. A copy is uploaded on first use and refreshed when the
/// texture's version moves on. Static art gets mipmaps so it stays smooth when drawn small; a texture that has
/// changed once is treated as live (painted layers) and skips them, since rebuilding mipmaps every frame is costly.
/// A copy is released once its texture has been collected. Art that can read its pixels again (from the disk cache)
/// drops its CPU copy once uploaded, and after a scene change its GPU copy too when the new scene has not drawn it.
/// </summary>
internal sealed class GpuTextureCache : IDisposable
{
    private const int SweepEveryFrames = 300;

    /// <summary>Smaller textures are seldom drawn much smaller than they are; they skip mipmaps.</summary>
    private const int MipmapMinSize = 16;

    private readonly Dictionary<int, Entry> _entries = [];
    private readonly List<int> _dead = [];
    private long _frame;

    public int Count => _entries.Count;

    /// <summary>Bytes of the uploaded copies, mip levels included.</summary>
    public long Bytes { get; private set; }

    /// <summary>
    /// Largest mip levels left out of art that can be read again: a window smaller than the art was made for never
    /// samples them. Changing it lets go of those copies, so they come back at the new detail when next drawn.
    /// </summary>
    public int SkipLevels
    {
        get => _skipLevels;
        set
        {
            if (value == _skipLevels) return;
            _skipLevels = value;
            ReleaseUnused(0);
        }
    }

    private int _skipLevels;

    /// <summary>Called once per drawn frame; releases copies of collected textures now and then.</summary>
    public void BeginFrame()
    {
        _frame++;
        if (_frame % SweepEveryFrames == 0) Sweep();
    }

    /// <summary>Whether a texture's first upload carries mip levels.</summary>
    public static bool WantsMipmaps(EngineTexture texture) =>
        texture.Filter == EngineTextureFilter.Bilinear && Math.Max(texture.Width, texture.Height) >= MipmapMinSize;

    /// <summary>GPU id for a texture, uploading or refreshing it if needed; 0 when it cannot be uploaded.</summary>
    public uint Resolve(EngineTexture texture)
    {
        if (TextureOps.GpuRenderTargets.TryGetGlId(texture, out var target)) return target;
        if (!_entries.TryGetValue(texture.Id, out var e))
        {
            e = Upload(texture);
            _entries[texture.Id] = e;
            return e.GlId;
        }
        if (e.CheckedFrame == _frame) return e.GlId;
        e.CheckedFrame = _frame;
        if (e.GlId == 0) return 0;
        if (e.Version != texture.Version) Refresh(texture, e);
        if (e.Filter != texture.Filter) ApplyFilter(e, texture.Filter);
        return e.GlId;
    }

    /// <summary>Whether the texture's GPU copy may lack its largest levels (so a draw should say how much detail it samples).</summary>
    public bool MaySkipLevels(EngineTexture texture) =>
        _skipLevels > 0 && _entries.TryGetValue(texture.Id, out var e) && e.Skip > 0;

    /// <summary>
    /// Uploads the texture again with the levels a draw at <paramref name="sampledLevel"/> needs, when its copy
    /// left them out (GL picks the nearest level); returns the GPU id to draw with.
    /// </summary>
    public uint EnsureDetail(EngineTexture texture, float sampledLevel)
    {
        if (!_entries.TryGetValue(texture.Id, out var e) || e.GlId == 0) return 0;
        if (!(sampledLevel < e.Skip - 0.5f)) return e.GlId;
        var skip = Math.Clamp((int)MathF.Floor(sampledLevel + 0.5f), 0, e.Skip - 1);
        Rlgl.UnloadTexture(e.GlId);
        Bytes -= e.Bytes;
        var again = Upload(texture, skip);
        _entries[texture.Id] = again;
        return again.GlId;
    }

    private Entry Upload(EngineTexture texture) => Upload(texture, _skipLevels);

    private unsafe Entry Upload(EngineTexture texture, int skipLevels)
    {
        // Mipmaps are built here rather than by the driver: a software GL renders them with draws into the texture,
        // after which every later draw reading it waits on the rasterizer.
        var withMipmaps = WantsMipmaps(texture);
        var levels = 1;
        var data = texture.Pixels;
        var skip = withMipmaps && texture.CanReleasePixels ? Math.Min(skipLevels, MipChain.LevelCount(texture.Width, texture.Height) - 1) : 0;
        int width = texture.Width, height = texture.Height, offset = 0;
        if (withMipmaps && PreparedMipmaps.TryTake(texture, out var prepared, out var preparedLevels))
        {
            // Prepared with every level: start at the first one kept.
            (data, levels) = (prepared, preparedLevels - skip);
            for (var i = 0; i < skip; i++, width = Math.Max(1, width / 2), height = Math.Max(1, height / 2)) offset += width * height * 4;
        }
        else if (withMipmaps)
        {
            data = MipChain.Build(texture.Pixels, texture.Width, texture.Height, skip, out levels, out width, out height);
        }
        uint id;
        fixed (byte* p = data)
        {
            id = Rlgl.LoadTexture(p + offset, width, height, PixelFormat.UncompressedR8G8B8A8, levels);
        }
        var e = new Entry(new WeakReference<EngineTexture>(texture))
        {
            GlId = id,
            Version = texture.Version,
            CheckedFrame = _frame,
            HasMipmaps = levels > 1,
            Skip = skip,
            Bytes = id == 0 ? 0 : levels > 1 ? data.Length - offset : (long)width * height * 4,
        };
        Bytes += e.Bytes;
        if (id == 0)
        {
            Log.Error($"texture {texture} could not be uploaded to the GPU; it will not be drawn");
            return e;
        }
        // The GPU copy is the one drawn from now on; the pixels can be read again should anyone want them.
        texture.ReleasePixels();
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
        ApplyFilter(e, texture.Filter);
        return e;
    }

    private static unsafe void Refresh(EngineTexture texture, Entry e)
    {
        fixed (byte* p = texture.Pixels)
        {
            Rlgl.UpdateTexture(e.GlId, 0, 0, texture.Width, texture.Height, PixelFormat.UncompressedR8G8B8A8, p);
        }
        e.Version = texture.Version;
        if (e.HasMipmaps)
        {
            // The lower levels now show the old picture; stop sampling them.
            e.HasMipmaps = false;
            ApplyFilter(e, texture.Filter);
        }
    }

    private static void ApplyFilter(Entry e, EngineTextureFilter filter)
    {
        e.Filter = filter;
        var point = filter == EngineTextureFilter.Point;
        Rlgl.TextureParameters(e.GlId, Rlgl.TEXTURE_MAG_FILTER, point ? Rlgl.TEXTURE_FILTER_NEAREST : Rlgl.TEXTURE_FILTER_LINEAR);
        var min = point ? Rlgl.TEXTURE_FILTER_NEAREST : e.HasMipmaps ? Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST : Rlgl.TEXTURE_FILTER_LINEAR;
        Rlgl.TextureParameters(e.GlId, Rlgl.TEXTURE_MIN_FILTER, min);
    }

    /// <summary>
    /// Frees the GPU copies of art that can be read again and that has not been drawn in the last
    /// <paramref name="frames"/> frames (the scene that drew it has closed); a later draw uploads it anew.
    /// </summary>
    public int ReleaseUnused(int frames)
    {
        _dead.Clear();
        foreach (var (id, e) in _entries)
        {
            if (_frame - e.CheckedFrame < frames) continue;
            if (!e.Texture.TryGetTarget(out var texture) || texture.CanReleasePixels) _dead.Add(id);
        }
        Unload(_dead);
        return _dead.Count;
    }

    private void Unload(List<int> ids)
    {
        foreach (var id in ids)
        {
            var e = _entries[id];
            if (e.GlId != 0) Rlgl.UnloadTexture(e.GlId);
            Bytes -= e.Bytes;
            _entries.Remove(id);
        }
    }

    private void Sweep()
    {
        _dead.Clear();
        foreach (var (id, e) in _entries)
        {
            if (!e.Texture.TryGetTarget(out var texture)) _dead.Add(id);
            // Read again since the upload (a hit test, say): the GPU copy is still the one drawn.
            else if (texture.HasPixels) texture.ReleasePixels();
        }
        Unload(_dead);
    }

    public void Dispose()
    {
        foreach (var e in _entries.Values)
        {
            if (e.GlId != 0) Rlgl.UnloadTexture(e.GlId);
        }
        _entries.Clear();
    }

    private sealed class Entry(WeakReference<EngineTexture> texture)
    {
        public WeakReference<EngineTexture> Texture { get; } = texture;
        public uint GlId;
        public int Version;
        public long CheckedFrame;
        public bool HasMipmaps;
        public long Bytes;
        public int Skip;
        public EngineTextureFilter Filter;
    }
}
