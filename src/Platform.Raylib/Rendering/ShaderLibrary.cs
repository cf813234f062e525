using System.Numerics;
using System.Text;
using Raylib_cs;
using RunwayRivals.Engine.Core;

namespace RunwayRivals.Platform.Raylib.Rendering;

/// <summary>A linked program and the uniform locations the renderer sets.</summary>
internal sealed class ShaderProgram(uint id, int transformLocation, int viewportLocation)
{
    public uint Id { get; } = id;
    public int TransformLocation { get; } = transformLocation;
    public int ViewportLocation { get; } = viewportLocation;

    /// <summary>Last values sent, so unchanged uniforms are not sent again.</summary>
    public Vector4 SentTransform = new(float.NaN);
    public Vector4 SentViewport = new(float.NaN);
}

/// <summary>
/// Compiles the sprite programs on first use, one per <see cref="ShaderVariant"/> combination. Vertices arrive in
/// world space; the vertex stage maps them to clip space with one scale-and-offset, so no CPU work per vertex.
/// </summary>
internal sealed class ShaderLibrary : IDisposable
{
    public const int MaskTextureUnit = 1;

    private const string VertexSource = """
        #version 330
        layout(location = 0) in vec2 aPosition;
        layout(location = 1) in vec2 aUv;
        layout(location = 2) in vec4 aColor;
        uniform vec4 uTransform;
        out vec2 vUv;
        out vec4 vColor;
        void main()
        {
            vUv = aUv;
            vColor = aColor;
            gl_Position = vec4(aPosition * uTransform.xy + uTransform.zw, 0.0, 1.0);
        }
        """;

    private const string FragmentBody = """
        in vec2 vUv;
        in vec4 vColor;
        uniform sampler2D uTexture;
        uniform sampler2D uMask;
        // Letterbox rectangle in framebuffer pixels, origin bottom left: x, y, width, height.
        uniform vec4 uViewport;
        out vec4 fragColor;
        void main()
        {
        #ifdef MASK_SHAPE
            if (texture(uTexture, vUv).a <= vColor.a) discard;
            fragColor = vec4(1.0);
        #else
        #ifdef DISTANCE_FIELD
            float d = texture(uTexture, vUv).a;
            float w = max(fwidth(d) * 0.7, 0.0001);
            vec4 c = vec4(vColor.rgb, vColor.a * smoothstep(0.5 - w, 0.5 + w, d));
        #else
            vec4 c = texture(uTexture, vUv) * vColor;
        #endif
        #ifdef GREYSCALE
            c.rgb = vec3(dot(c.rgb, vec3(0.299, 0.587, 0.114)));
        #endif
        #if defined(INSIDE_MASK) || defined(OUTSIDE_MASK)
            float m = texture(uMask, (gl_FragCoord.xy - uViewport.xy) / uViewport.zw).a;
        #ifdef INSIDE_MASK
            c.a *= m;
        #else
            c.a *= 1.0 - m;
        #endif
        #endif
        #ifdef PREMULTIPLY
            c.rgb *= c.a;
        #endif
            fragColor = c;
        #endif
        }
        """;

    private readonly Dictionary<ShaderVariant, ShaderProgram?> _programs = [];

    /// <summary>The program for a variant; falls back to plain when one fails to compile (logged once).</summary>
    public ShaderProgram? Get(ShaderVariant variant)
    {
        if (_programs.TryGetValue(variant, out var p)) return p;
        p = Compile(variant);
        if (p == null && variant != ShaderVariant.Plain) p = Get(ShaderVariant.Plain);
        _programs[variant] = p;
        return p;
    }

    private static unsafe ShaderProgram? Compile(ShaderVariant variant)
    {
        var fragment = new StringBuilder("#version 330\n");
        if (variant.HasFlag(ShaderVariant.MaskShape)) fragment.Append("#define MASK_SHAPE\n");
        if (variant.HasFlag(ShaderVariant.DistanceField)) fragment.Append("#define DISTANCE_FIELD\n");
        if (variant.HasFlag(ShaderVariant.Greyscale)) fragment.Append("#define GREYSCALE\n");
        if (variant.HasFlag(ShaderVariant.InsideMask)) fragment.Append("#define INSIDE_MASK\n");
        else if (variant.HasFlag(ShaderVariant.OutsideMask)) fragment.Append("#define OUTSIDE_MASK\n");
        if (variant.HasFlag(ShaderVariant.Premultiply)) fragment.Append("#define PREMULTIPLY\n");
        fragment.Append(FragmentBody);

        var shader = Raylib_cs.Raylib.LoadShaderFromMemory(VertexSource, fragment.ToString());
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
        {
            Log.Error($"sprite shader '{variant}' did not compile; drawing without it");
            return null;
        }
        // Only the id is kept; the location table raylib allocated is not needed.
        Raylib_cs.Raylib.MemFree(shader.Locs);

        var program = new ShaderProgram(shader.Id, Location(shader.Id, "uTransform"), Location(shader.Id, "uViewport"));
        var maskLocation = Location(shader.Id, "uMask");
        if (maskLocation >= 0)
        {
            Rlgl.EnableShader(shader.Id);
            var unit = MaskTextureUnit;
            Rlgl.SetUniform(maskLocation, &unit, (int)ShaderUniformDataType.Int, 1);
            Rlgl.DisableShader();
        }
        return program;
    }

    private static unsafe int Location(uint program, string name)
    {
        var bytes = Encoding.ASCII.GetBytes(name + "\0");
        fixed (byte* p = bytes) return Rlgl.GetLocationUniform(program, (sbyte*)p);
    }

    public void Dispose()
    {
        foreach (var p in _programs.Values.Distinct())
        {
            if (p != null) Rlgl.UnloadShaderProgram(p.Id);
        }
        _programs.Clear();
    }
}
