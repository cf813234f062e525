/*
 * Checks what a rendered frame holds: the order of its draws, which sprites are left out, where
 * quads land, how masks are reported and how the camera converts points. Most tests build a small
 * scene through TestWorld.WithScene, call Render once and inspect the returned draw list. The
 * camera test needs no world.
 */
using System.Numerics;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Testing;

namespace RunwayRivals.Engine.Tests.Rendering;

public class DrawOrderTests
{
    private static readonly Texture Pixel = Texture.Solid("px", 2, 2, Color.White);

    [Fact]
    public void Draws_sort_by_layer_then_order_then_hierarchy()
    {
        var t = TestWorld.WithScene(s =>
        {
            // The layer is compared first, so order -5 in Ui still ends last and order 50 in
            // Background still comes first. Parent and Child tie on both values, which leaves the
            // hierarchy to put the parent before its child.
            Add(s.CreateRoot("TopLayer"), SortingLayers.Ui, -5);
            Add(s.CreateRoot("HighOrder"), SortingLayers.Default, 10);
            var parent = s.CreateRoot("Parent");
            Add(parent, SortingLayers.Default, 0);
            Add(parent.CreateChild("Child"), SortingLayers.Default, 0);
            Add(s.CreateRoot("Behind"), SortingLayers.Background, 50);
        });
        var list = t.Render();
        // Add names each texture after its object, so a texture name tells which object a draw
        // came from.
        var names = list.InDrawOrder().Select(c => c.Texture!.Name).ToList();
        Assert.Equal(["Behind", "Parent", "Child", "HighOrder", "TopLayer"], names);
    }

    private static void Add(RunwayRivals.Engine.Objects.GameObject go, int layer, int order) =>
        go.AddComponent(new SpriteRenderer
        {
            Sprite = new Sprite(go.Name, Texture.Solid(go.Name, 2, 2, Color.White)),
            SortingLayer = layer,
            SortingOrder = order,
        });

    [Fact]
    public void Inactive_and_transparent_sprites_draw_nothing()
    {
        var t = TestWorld.WithScene(s =>
        {
            s.CreateRoot("Hidden").AddComponent(new SpriteRenderer { Sprite = new Sprite("a", Pixel) }).GameObject.SetActive(false);
            s.CreateRoot("Clear").AddComponent(new SpriteRenderer { Sprite = new Sprite("b", Pixel), Color = Color.White.WithAlpha(0) });
            s.CreateRoot("Disabled").AddComponent(new SpriteRenderer { Sprite = new Sprite("c", Pixel) }).Enabled = false;
        });
        Assert.Equal(0, t.Render().SortedCount);
    }

    [Fact]
    public void A_sprite_spans_its_pixels_over_pixels_per_unit_around_its_pivot()
    {
        var t = TestWorld.WithScene(s =>
        {
            // 100 x 50 pixels at 50 per unit make 2 x 1 units, and the scale of 2 makes that 4 x
            // 2. With the pivot at the bottom left corner on (1, 2), the quad runs from x 1 to 5
            // and from y 2 to 4.
            var go = s.CreateRoot("S");
            go.Transform.LocalPosition = new Vector2(1, 2);
            go.Transform.LocalScale = new Vector2(2, 2);
            go.AddComponent(new SpriteRenderer { Sprite = new Sprite("s", Texture.Solid("s", 100, 50, Color.White), pivot: new Vector2(0, 0), pixelsPerUnit: 50) });
        });
        var list = t.Render();
        var v = list.Vertices;
        var cmd = list[0];
        Assert.Equal(new Vector2(1, 4), v[cmd.VertexStart].Position);      // top left
        Assert.Equal(new Vector2(1, 2), v[cmd.VertexStart + 1].Position);  // bottom left at the pivot
        Assert.Equal(new Vector2(5, 2), v[cmd.VertexStart + 2].Position);  // bottom right
    }

    [Theory]
    [InlineData(540, 960, 0, 0)]
    [InlineData(0, 0, -5.625, 10)]
    [InlineData(1080, 1920, 5.625, -10)]
    public void The_camera_maps_reference_screen_units_to_world(float sx, float sy, float wx, float wy)
    {
        // The rows imply 96 screen units per world unit: 1080 / 96 = 11.25 wide and 1920 / 96 = 20
        // high, centred on the origin. Screen y grows downwards and world y upwards, hence the
        // opposite signs.
        var cam = new Camera();
        var w = cam.ScreenToWorld(new Vector2(sx, sy));
        Assert.Equal(wx, w.X, 4);
        Assert.Equal(wy, w.Y, 4);
        Assert.Equal(new Vector2(sx, sy), cam.WorldToScreen(w));
    }

    [Fact]
    public void Masked_sprites_are_marked_and_masks_are_listed_apart()
    {
        var t = TestWorld.WithScene(s =>
        {
            s.CreateRoot("Mask").AddComponent(new SpriteMask { Sprite = new Sprite("m", Pixel) });
            s.CreateRoot("Inside").AddComponent(new SpriteRenderer { Sprite = new Sprite("i", Pixel), MaskInteraction = MaskInteraction.VisibleInsideMask });
        });
        var list = t.Render();
        Assert.Single(list.Masks);
        // The mask is not counted among the sorted draws, so index 0 is the masked sprite.
        Assert.Equal(1, list.SortedCount);
        Assert.Equal(MaskInteraction.VisibleInsideMask, list[0].Mask);
        Assert.True(t.World.Find("Mask")!.GetComponent<SpriteMask>()!.Covers(Vector2.Zero));
    }
}
