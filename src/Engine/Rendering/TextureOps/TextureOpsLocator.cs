namespace RunwayRivals.Engine.Rendering.TextureOps;

/// <summary>Finds the world's texture operations; a headless world without one gets the software backend.</summary>
public static class TextureOpsLocator
{
    public static ITextureOps For(World world)
    {
        var ops = world.Services.Find<ITextureOps>();
        if (ops != null) return ops;
        ops = new SoftwareTextureOps();
        world.Services.Set(ops);
        return ops;
    }
}
