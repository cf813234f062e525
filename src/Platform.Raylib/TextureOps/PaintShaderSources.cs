namespace RunwayRivals.Platform.Raylib.TextureOps;

/// <summary>GLSL of the paint and scribble programs (raylib's attribute and uniform names).</summary>
internal static class PaintShaderSources
{
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    // Main texture times vertex colour, tinted by the colour's rgb, alpha scaled; _FactorA scales the colour.
    public const string Paint = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 uColor;
        uniform float uAlpha;
        uniform float uCutoff;
        uniform float uFactorA;
        out vec4 finalColor;
        void main()
        {
            vec4 c = texture(texture0, fragTexCoord) * fragColor;
            c.rgb *= uColor.rgb * uFactorA;
            c.a *= uAlpha;
            if (c.a < uCutoff) discard;
            finalColor = clamp(c, 0.0, 1.0);
        }
        """;

    // The source picture where the coverage texture has alpha (read softly when asked), limited by the mask (white when unset).
    public const string Scribble = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D uSource;
        uniform sampler2D uCoverage;
        uniform sampler2D uMask;
        uniform vec4 uColor;
        uniform float uAlpha;
        uniform float uCutoff;
        uniform float uSoftness;
        out vec4 finalColor;
        float coverage()
        {
            if (uSoftness <= 0.0) return texture(uCoverage, fragTexCoord).a;
            vec2 d = 0.5 * uSoftness / vec2(textureSize(uCoverage, 0));
            return 0.25 * (texture(uCoverage, fragTexCoord + vec2(-d.x, -d.y)).a + texture(uCoverage, fragTexCoord + vec2(d.x, -d.y)).a
                + texture(uCoverage, fragTexCoord + vec2(-d.x, d.y)).a + texture(uCoverage, fragTexCoord + vec2(d.x, d.y)).a);
        }
        void main()
        {
            vec4 c = texture(uSource, fragTexCoord);
            c.rgb *= uColor.rgb;
            c.a *= coverage() * uAlpha * texture(uMask, fragTexCoord).a;
            if (c.a < uCutoff) discard;
            finalColor = clamp(c, 0.0, 1.0);
        }
        """;
}
