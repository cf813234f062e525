namespace RunwayRivals.Engine.Rendering.TextureOps;

/// <summary>A named shader program the backends know how to run.</summary>
public sealed record ShaderProgram(string Name)
{
    public override string ToString() => $"shader {Name}";
}

/// <summary>The two programs painting uses.</summary>
public static class PaintShaders
{
    public static readonly ShaderProgram Paint = new("Paint");
    public static readonly ShaderProgram Scribble = new("Scribble");
}
