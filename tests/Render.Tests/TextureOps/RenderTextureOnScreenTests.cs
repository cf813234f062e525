using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Rendering.TextureOps;
using RunwayRivals.Platform.Raylib.TextureOps;

namespace RunwayRivals.Render.Tests.TextureOps;

/// <summary>A GPU render texture draws like any texture: upright, with its painted pixels.</summary>
[Collection(WindowCollection.Name)]
public sealed class RenderTextureOnScreenTests(WindowFixture fixture)
{
    [Fact]
    public void A_painted_render_texture_shows_upright_in_the_view()
    {
        using var ops = new GpuTextureOps(fixture.Window.Renderer);
        var rt = ops.CreateRenderTexture("upright", 32, 32, TextureFilter.Bilinear, false);
        ops.Clear(rt, Color.Red);
        var pen = new Material(PaintShaders.Paint);
        pen.SetColor(MaterialProps.Color, Color.Blue);
        ops.DrawTexture(rt, new PaintRect(0, 16, 32, 16), null, pen); // bottom half, pixels y down

        var list = Lists.New(Color.Black);
        Lists.Quad(list, -2, -2, 2, 2, Color.White, rt.Texture);
        var shot = Shot.Take(fixture.Window, list);

        Shot.Near(Color.Red, shot.Pixel(90, 140), where: "upper half");
        Shot.Near(Color.Blue, shot.Pixel(90, 180), where: "lower half");
        ops.Release(rt);
    }
}
