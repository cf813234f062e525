using Raylib_cs;

namespace RunwayRivals.Platform.Raylib.Rendering;

/// <summary>
/// An offscreen target the size of the letterbox (in framebuffer pixels) that holds where the frame's sprite masks
/// cover: alpha 1 inside a mask shape, 0 elsewhere. Masked draws sample it at their own screen position.
/// </summary>
internal sealed class MaskBuffer : IDisposable
{
    private RenderTexture2D _target;

    public int Width => _target.Texture.Width;
    public int Height => _target.Texture.Height;
    public uint FramebufferId => _target.Id;
    public uint TextureId => _target.Texture.Id;
    public bool IsValid => _target.Id != 0;

    /// <summary>Bytes of the target (colour and depth), 0 before it is first made.</summary>
    public long Bytes => IsValid ? (long)Width * Height * 8 : 0;

    /// <summary>Makes sure the target matches the letterbox size; returns false when it cannot be created.</summary>
    public bool EnsureSize(int width, int height)
    {
        if (_target.Id != 0 && Width == width && Height == height) return true;
        Release();
        _target = Raylib_cs.Raylib.LoadRenderTexture(width, height);
        if (_target.Id == 0) return false;
        Rlgl.TextureParameters(_target.Texture.Id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_NEAREST);
        Rlgl.TextureParameters(_target.Texture.Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_NEAREST);
        Rlgl.TextureParameters(_target.Texture.Id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(_target.Texture.Id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
        return true;
    }

    private void Release()
    {
        if (_target.Id != 0) Raylib_cs.Raylib.UnloadRenderTexture(_target);
        _target = default;
    }

    public void Dispose() => Release();
}
