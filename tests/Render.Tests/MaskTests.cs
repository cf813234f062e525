/*
 * Draws small scenes with sprite masks through the real renderer and reads the pixels back. Each
 * test fills a scene with AddMask and AddSprite, and Render turns it into a draw list and a shot.
 * Sprites have one pixel per unit, so a texture's size in pixels is its size in the world. The
 * mask is four units wide and only its left half is opaque, so every probe depends on which half
 * it falls in.
 */
using System.Numerics;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Scenes;
using RunwayRivals.Engine.Testing;
using RunwayRivals.Platform.Raylib;

namespace RunwayRivals.Render.Tests;

[Collection(WindowCollection.Name)]
public sealed class MaskTests(WindowFixture fixture)
{
    /// <summary>
    /// Differs from all the sprite colours, so a hidden sprite can be told from a drawn one.
    /// </summary>
    private static readonly Color Background = Color.FromBytes(20, 30, 40);
    private readonly RaylibWindow _window = fixture.Window;

    /// <summary>4 x 4 pixels, the left half opaque and the right half clear.</summary>
    private static Texture HalfOpaque()
    {
        var t = Texture.Solid("half", 4, 4, Color.White);
        for (var y = 0; y < 4; y++)
        {
            // Four bytes per pixel with alpha last: x = 2, y = 1 gives (4 + 2) * 4 + 3 = 27. Only
            // alpha is cleared; the colour stays white.
            for (var x = 2; x < 4; x++) t.Pixels[(y * 4 + x) * 4 + 3] = 0;
        }
        // Point filtering keeps the edge between the halves hard; smoothing would blend alpha
        // across it.
        t.Filter = TextureFilter.Point;
        return t;
    }

    /// <summary>
    /// The size is cut to whole pixels for the texture, so a fraction of a unit would be lost.
    /// </summary>
    private static SpriteRenderer AddSprite(Scene scene, string name, Vector2 at, Vector2 size, Color color, int order,
        MaskInteraction mask)
    {
        var go = scene.CreateRoot(name);
        go.Transform.LocalPosition = at;
        var r = go.AddComponent<SpriteRenderer>();
        r.Sprite = new Sprite(name, Texture.Solid(name, (int)size.X, (int)size.Y, Color.White), pixelsPerUnit: 1);
        r.Color = color;
        r.SortingOrder = order;
        r.MaskInteraction = mask;
        return r;
    }

    private static SpriteMask AddMask(Scene scene, Vector2 at, (int, int)? range = null)
    {
        var go = scene.CreateRoot("Mask");
        go.Transform.LocalPosition = at;
        var m = go.AddComponent<SpriteMask>();
        m.Sprite = new Sprite("mask", HalfOpaque(), pixelsPerUnit: 1);
        // The pattern does not match null, so a mask without a range keeps its default reach.
        if (range is var (back, front))
        {
            m.UseCustomRange = true;
            m.Back = (SortingLayers.Default, back);
            m.Front = (SortingLayers.Default, front);
        }
        return m;
    }

    private Shot Render(SceneBuilder build)
    {
        var world = TestWorld.WithScene(build).World;
        world.Camera.Background = Background;
        var list = new DrawList();
        world.Render(list);
        return Shot.Take(_window, list);
    }

    [Theory]
    [InlineData(MaskInteraction.VisibleInsideMask, true)]
    [InlineData(MaskInteraction.VisibleOutsideMask, false)]
    public void Masked_sprite_shows_only_where_the_mask_does_or_does_not_cover(MaskInteraction interaction, bool insideVisible)
    {
        var shot = Render(scene =>
        {
            AddMask(scene, new Vector2(-3, 0));
            AddSprite(scene, "Masked", new Vector2(-3, 0), new Vector2(4, 4), Color.Green, 0, interaction);
            AddSprite(scene, "Plain", new Vector2(3, 0), new Vector2(2, 2), Color.Red, 0, MaskInteraction.None);
        });

        // The mask at x = -3 spans -5 to -1, so -4.5 lies in its opaque half and -1.5 in its clear
        // half.
        Shot.Near(insideVisible ? Color.Green : Background, shot.At(-4.5f, 0), where: "where the mask covers");
        Shot.Near(insideVisible ? Background : Color.Green, shot.At(-1.5f, 0), where: "where the mask is clear");
        Shot.Near(Color.Red, shot.At(3, 0), where: "unmasked sprite");
        Shot.Near(Background, shot.At(-3, 3), where: "the mask itself is never drawn");
    }

    [Fact]
    public void Mask_with_a_custom_range_applies_only_to_sprites_in_that_range()
    {
        var shot = Render(scene =>
        {
            // Orders 5 and 10 equal the front ends of the two ranges, so the front bound has to be
            // inclusive.
            AddMask(scene, new Vector2(-3, 0), range: (4, 5));
            AddMask(scene, new Vector2(3, 0), range: (9, 10));
            // Both sprites span x from -5 to 5 and lie under both masks, so only the ranges decide
            // which one shows where: green from -5 to -3, red from 1 to 3.
            AddSprite(scene, "Low", new Vector2(0, 0), new Vector2(10, 4), Color.Green, 5, MaskInteraction.VisibleInsideMask);
            AddSprite(scene, "High", new Vector2(0, 0), new Vector2(10, 4), Color.Red, 10, MaskInteraction.VisibleInsideMask);
        });

        Shot.Near(Color.Green, shot.At(-4.5f, 0), where: "first mask, low sprite only");
        Shot.Near(Color.Red, shot.At(1.5f, 0), where: "second mask, high sprite only");
        Shot.Near(Background, shot.At(-1.5f, 0), where: "clear half of the first mask");
        Shot.Near(Background, shot.At(4.5f, 0), where: "clear half of the second mask");
        // The two sprites obey different masks, so they cannot share one mask pass.
        Assert.Equal(2, _window.Renderer.LastFrame.MaskPasses);
    }

    [Fact]
    public void Inside_mask_sprite_without_any_mask_is_hidden()
    {
        var shot = Render(scene =>
            AddSprite(scene, "Masked", Vector2.Zero, new Vector2(4, 4), Color.Green, 0, MaskInteraction.VisibleInsideMask));
        Shot.Near(Background, shot.At(0, 0));
    }
}
