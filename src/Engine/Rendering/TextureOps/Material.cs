/*
 * Holds the shader and the named values a draw reads. Callers fill three separate dictionaries
 * through the setters, and the typed properties read them back under the MaterialProps keys, with
 * a default for a missing key. Shading copies these values when a draw starts, so a later change
 * affects only later draws.
 */
namespace RunwayRivals.Engine.Rendering.TextureOps;

/// <summary>A shader plus named float, colour and texture properties.</summary>
public sealed class Material
{
    private readonly Dictionary<string, float> _floats = [];
    private readonly Dictionary<string, Color> _colors = [];
    /// <summary>
    /// A stored null reads back just like a missing name, and Shading then treats the slot as
    /// unbound.
    /// </summary>
    private readonly Dictionary<string, Texture?> _textures = [];

    public Material(ShaderProgram shader, string name = "material")
    {
        Shader = shader;
        Name = name;
    }

    public ShaderProgram Shader { get; set; }
    public string Name { get; }
    public bool IsDestroyed { get; private set; }

    public void SetFloat(string name, float value) => _floats[name] = value;
    /// <summary>
    /// The fallback covers only a missing name: a stored 0 comes back as 0.
    /// </summary>
    public float GetFloat(string name, float fallback = 0f) => _floats.TryGetValue(name, out var v) ? v : fallback;
    public bool HasFloat(string name) => _floats.ContainsKey(name);

    public void SetColor(string name, Color value) => _colors[name] = value;
    public Color GetColor(string name) => _colors.TryGetValue(name, out var c) ? c : Color.White;
    public bool HasColor(string name) => _colors.ContainsKey(name);

    public void SetTexture(string name, Texture? value) => _textures[name] = value;
    public Texture? GetTexture(string name) => _textures.TryGetValue(name, out var t) ? t : null;

    /// <summary>The shader's defaults for what is not set: white colour, alpha 1, factor 1, no cutoff, alpha blending, back faces culled.</summary>
    public Color Color => GetColor(MaterialProps.Color);
    public float Alpha => GetFloat(MaterialProps.Alpha, 1f);
    /// <summary>
    /// Shading drops pixels whose alpha is below this; at 0, fully transparent pixels are still
    /// blended.
    /// </summary>
    public float Cutoff => GetFloat(MaterialProps.Cutoff, 0f);
    public float FactorA => GetFloat(MaterialProps.FactorA, 1f);
    public float CoverageSoftness => GetFloat(MaterialProps.CoverageSoftness, 0f);
    /// <summary>
    /// Kept as a float, and the cast truncates: 5.9 would read as 5.
    /// </summary>
    public int BlendSrc => (int)GetFloat(MaterialProps.BlendSrc, BlendFactors.SrcAlpha);
    public int BlendDst => (int)GetFloat(MaterialProps.BlendDst, BlendFactors.OneMinusSrcAlpha);
    public int CullMode => (int)GetFloat(MaterialProps.CullMode, CullModes.Back);

    /// <summary>Drops every property; the material draws nothing afterwards.</summary>
    public void Destroy()
    {
        // Nothing resets this flag, so setting properties again does not revive the material.
        IsDestroyed = true;
        _floats.Clear();
        _colors.Clear();
        _textures.Clear();
    }

    public override string ToString() => $"{Name} ({Shader.Name})";
}
