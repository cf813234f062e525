using System.Diagnostics;
using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using RunwayRivals.Engine.Core;

namespace RunwayRivals.Platform.Raylib.Rendering;

/// <summary>
/// Fills the bars around the 9:16 view with a dim, soft blur of what the view shows. The view is copied a few times
/// a second into a half-size target, blurred down to a tiny texture, and that texture is stretched over the bars, so a
/// frame costs one small draw and a refresh a few GPU passes on small targets.
/// </summary>
internal sealed unsafe class BlurredBackdrop : IDisposable
{
    /// <summary>How often the blur follows the view.</summary>
    public static readonly TimeSpan RefreshInterval = TimeSpan.FromMilliseconds(100);

    private const int CopyWidth = 360, CopyHeight = 640;
    private const int BlurWidth = 45, BlurHeight = 80;
    private const int GlReadFramebuffer = 0x8CA8, GlDrawFramebuffer = 0x8CA9, GlColorBufferBit = 0x4000, GlLinear = 0x2601;

    // Dims and cools the blur so the view stays the brightest thing on screen.
    private static readonly Raylib_cs.Color Tint = new(150, 140, 160, 255);

    private const string BlurFragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec2 uTexel;
        out vec4 finalColor;
        void main()
        {
            vec4 sum = vec4(0.0);
            float total = 0.0;
            for (int y = -3; y <= 3; y++)
            {
                for (int x = -3; x <= 3; x++)
                {
                    float w = exp(-float(x * x + y * y) / 8.0);
                    sum += texture(texture0, fragTexCoord + vec2(x, y) * 3.0 * uTexel) * w;
                    total += w;
                }
            }
            finalColor = vec4((sum / total).rgb, 1.0) * fragColor;
        }
        """;

    private RenderTexture2D _copy;
    private RenderTexture2D _blur;
    private Shader _shader;
    private int _texelLocation = -1;
    private bool _unavailable;
    private bool _hasImage;
    private long _lastRefresh;
    private delegate* unmanaged<int, int, int, int, int, int, int, int, uint, int, void> _blit;

    /// <summary>Draws the blurred view over the bars of the screen framebuffer; nothing until a first refresh.</summary>
    public void DrawBars(in FrameGeometry frame)
    {
        if (!_hasImage || !HasBars(frame)) return;
        var view = frame.View;
        // The backdrop covers the whole window, scaled from the view, and is cut into the bars.
        var scale = MathF.Max((float)frame.FramebufferWidth / view.Width, (float)frame.FramebufferHeight / view.Height);
        var coverW = view.Width * scale;
        var coverH = view.Height * scale;
        var cover = new Vector4((frame.FramebufferWidth - coverW) / 2, (frame.FramebufferHeight - coverH) / 2, coverW, coverH);
        // Raylib's screen drawing works in window units; the frame's numbers are framebuffer pixels.
        var toWindow = new Vector2(
            (float)Raylib_cs.Raylib.GetScreenWidth() / frame.FramebufferWidth,
            (float)Raylib_cs.Raylib.GetScreenHeight() / frame.FramebufferHeight);

        if (view.X > 0)
        {
            DrawPart(cover, new Vector4(0, 0, view.X, frame.FramebufferHeight), toWindow);
            var right = view.X + view.Width;
            DrawPart(cover, new Vector4(right, 0, frame.FramebufferWidth - right, frame.FramebufferHeight), toWindow);
        }
        if (view.Y > 0)
        {
            DrawPart(cover, new Vector4(0, 0, frame.FramebufferWidth, view.Y), toWindow);
            var bottom = view.Y + view.Height;
            DrawPart(cover, new Vector4(0, bottom, frame.FramebufferWidth, frame.FramebufferHeight - bottom), toWindow);
        }
        Rlgl.DrawRenderBatchActive();
    }

    /// <summary>Copies and blurs the view just drawn, at most every <see cref="RefreshInterval"/>; only while there are bars.</summary>
    public void Refresh(in FrameGeometry frame, uint screenFramebuffer)
    {
        if (_unavailable || screenFramebuffer != 0 || !HasBars(frame)) return;
        var now = Stopwatch.GetTimestamp();
        if (_hasImage && Stopwatch.GetElapsedTime(_lastRefresh, now) < RefreshInterval) return;
        if (!EnsureTargets()) return;
        _lastRefresh = now;

        Rlgl.DrawRenderBatchActive();
        var view = frame.ViewportFromBottom;
        Rlgl.BindFramebuffer(GlReadFramebuffer, 0);
        Rlgl.BindFramebuffer(GlDrawFramebuffer, _copy.Id);
        Blit((int)view.X, (int)view.Y, (int)view.Z, (int)view.W, CopyWidth, CopyHeight);
        Rlgl.DisableFramebuffer();

        Raylib_cs.Raylib.BeginTextureMode(_blur);
        Raylib_cs.Raylib.BeginShaderMode(_shader);
        var texel = new Vector2(1f / CopyWidth, 1f / CopyHeight);
        Raylib_cs.Raylib.SetShaderValue(_shader, _texelLocation, texel, ShaderUniformDataType.Vec2);
        Raylib_cs.Raylib.DrawTexturePro(_copy.Texture, new Rectangle(0, 0, CopyWidth, CopyHeight),
            new Rectangle(0, 0, BlurWidth, BlurHeight), Vector2.Zero, 0, Raylib_cs.Color.White);
        Raylib_cs.Raylib.EndShaderMode();
        Raylib_cs.Raylib.EndTextureMode();
        _hasImage = true;
    }

    private static bool HasBars(in FrameGeometry frame) =>
        frame.View.Width < frame.FramebufferWidth || frame.View.Height < frame.FramebufferHeight;

    private void DrawPart(Vector4 cover, Vector4 part, Vector2 toWindow)
    {
        if (part.Z <= 0 || part.W <= 0) return;
        // The copy's rows run bottom up and drawing it into the blur turned them over: the blur's rows run top down.
        var u0 = (part.X - cover.X) / cover.Z * BlurWidth;
        var v0 = (part.Y - cover.Y) / cover.W * BlurHeight;
        var source = new Rectangle(u0, v0, part.Z / cover.Z * BlurWidth, part.W / cover.W * BlurHeight);
        var dest = new Rectangle(part.X * toWindow.X, part.Y * toWindow.Y, part.Z * toWindow.X, part.W * toWindow.Y);
        Raylib_cs.Raylib.DrawTexturePro(_blur.Texture, source, dest, Vector2.Zero, 0, Tint);
    }

    private bool EnsureTargets()
    {
        if (_blur.Id != 0) return true;
        _copy = Raylib_cs.Raylib.LoadRenderTexture(CopyWidth, CopyHeight);
        _blur = Raylib_cs.Raylib.LoadRenderTexture(BlurWidth, BlurHeight);
        _shader = Raylib_cs.Raylib.LoadShaderFromMemory(null, BlurFragment);
        if (_copy.Id == 0 || _blur.Id == 0 || _shader.Id == 0 || _shader.Id == Rlgl.GetShaderIdDefault())
        {
            Log.Error("the blurred backdrop could not be set up; the bars stay plain");
            Release();
            _unavailable = true;
            return false;
        }
        _texelLocation = Raylib_cs.Raylib.GetShaderLocation(_shader, "uTexel");
        foreach (var texture in new[] { _copy.Texture, _blur.Texture })
        {
            Raylib_cs.Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            Raylib_cs.Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        }
        _blit = FindLinearBlit();
        return true;
    }

    private void Blit(int x, int y, int width, int height, int toWidth, int toHeight)
    {
        // GL's blit takes corners, raylib's sizes.
        if (_blit != null) _blit(x, y, x + width, y + height, 0, 0, toWidth, toHeight, GlColorBufferBit, GlLinear);
        else BlitNearest(x, y, width, height, 0, 0, toWidth, toHeight, GlColorBufferBit);
    }

    /// <summary>
    /// GL's own blit with linear filtering, through the loader's pointer raylib exports; raylib's wrapper always
    /// filters nearest, which shimmers as the view moves.
    /// </summary>
    private static delegate* unmanaged<int, int, int, int, int, int, int, int, uint, int, void> FindLinearBlit()
    {
        try
        {
            var library = NativeLibrary.Load(Raylib_cs.Raylib.NativeLibName, typeof(Raylib_cs.Raylib).Assembly, null);
            if (!NativeLibrary.TryGetExport(library, "glad_glBlitFramebuffer", out var slot)) return null;
            return (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, int, void>)*(nint*)slot;
        }
        catch (Exception e) when (e is DllNotFoundException or BadImageFormatException)
        {
            return null;
        }
    }

    [DllImport(Raylib_cs.Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer", CallingConvention = CallingConvention.Cdecl)]
    private static extern void BlitNearest(int srcX, int srcY, int srcWidth, int srcHeight, int dstX, int dstY, int dstWidth, int dstHeight, int bufferMask);

    private void Release()
    {
        if (_copy.Id != 0) Raylib_cs.Raylib.UnloadRenderTexture(_copy);
        if (_blur.Id != 0) Raylib_cs.Raylib.UnloadRenderTexture(_blur);
        if (_shader.Id != 0 && _shader.Id != Rlgl.GetShaderIdDefault()) Raylib_cs.Raylib.UnloadShader(_shader);
        _copy = default;
        _blur = default;
        _shader = default;
        _hasImage = false;
    }

    public void Dispose() => Release();
}
