/*
 * Checks the geometry, texture coordinates and colours that an Image sends to the draw list, and
 * how it takes presses. Most tests build a one-image scene with OneImage, render it through Draws
 * and compare vertices that have been brought back into the image's local space, so canvas
 * placement and scale drop out of the expected numbers. Area and AssertUvsFollowPositions then
 * judge a shape without depending on how it was cut into triangles or quads. With the default
 * centred pivot a 200 by 100 rect runs from -100 to 100 and from -50 to 50.
 */
using System.Numerics;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Ui;

namespace RunwayRivals.Engine.Tests.Ui;

public class ImageTests
{
    /// <summary>
    /// One draw command with its own slice of the vertex buffer, split into parallel arrays: index
    /// i is the same vertex in all three.
    /// </summary>
    private sealed record Draw(DrawCommand Command, Vector2[] Local, Vector2[] Uv, Color[] Colors);

    /// <summary>
    /// Builds a canvas holding a single image. The pivot is set before the image is added, and
    /// setup runs after it, so setup sees an image already attached to its object.
    /// </summary>
    private static (UiScene Ui, Image Image) OneImage(Vector2 size, Action<Image>? setup = null, Vector2? pivot = null)
    {
        Image image = null!;
        var ui = new UiScene(s =>
        {
            var go = UiScene.Rect(s.Canvas, "Img", Vector2.Zero, size);
            if (pivot is { } p) go.GetComponent<RectTransform>()!.Pivot = p;
            image = go.AddComponent(new Image());
            setup?.Invoke(image);
        });
        return (ui, image);
    }

    /// <summary>
    /// Renders anew on each call, so property changes made between two calls are seen. Commands
    /// keep their draw order, which the shadow test relies on.
    /// </summary>
    private static List<Draw> Draws(UiScene ui, Image image)
    {
        var list = ui.Test.Render();
        var draws = new List<Draw>();
        foreach (var cmd in list.InDrawOrder())
        {
            var v = list.Vertices.Slice(cmd.VertexStart, cmd.VertexCount).ToArray();
            draws.Add(new Draw(cmd, v.Select(x => UiScene.Local(image, x.Position)).ToArray(), v.Select(x => x.Uv).ToArray(), v.Select(x => x.Color).ToArray()));
        }
        return draws;
    }

    /// <summary>
    /// Adds up the shoelace area of each triangle or quad. The absolute value makes winding
    /// irrelevant, but overlapping pieces count twice, so a fill that covered a region twice would
    /// show up as too large.
    /// </summary>
    private static float Area(Draw d)
    {
        var n = d.Command.Kind == DrawKind.Triangles ? 3 : 4;
        var area = 0f;
        for (var i = 0; i < d.Local.Length; i += n)
        {
            var a = 0f;
            for (var k = 0; k < n; k++)
            {
                var p = d.Local[i + k];
                var q = d.Local[i + (k + 1) % n];
                a += p.X * q.Y - q.X * p.Y;
            }
            area += MathF.Abs(a) / 2;
        }
        return area;
    }

    /// <summary>
    /// Makes a white sprite from RGBA bytes, four per pixel, row by row. Without an alpha function
    /// each pixel is opaque.
    /// </summary>
    private static Sprite SpriteOf(int w, int h, Vector4 border = default, Func<int, int, byte>? alpha = null)
    {
        var px = new byte[w * h * 4];
        for (var y = 0; y < h; y++)
        for (var x = 0; x < w; x++)
        {
            var i = (y * w + x) * 4;
            px[i] = px[i + 1] = px[i + 2] = 255;
            px[i + 3] = alpha?.Invoke(x, y) ?? 255;
        }
        return new Sprite("test", new Texture("test", w, h, px), border: border);
    }

    /// <summary>
    /// Origin 0 is the left or bottom edge and 1 the right or top. Half of a 200 by 100 rect filled
    /// from the left therefore spans x from -100 to 0 at full height.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0, -100f, -50f, 0f, 50f)]
    [InlineData(FillMethod.Horizontal, 1, 0f, -50f, 100f, 50f)]
    [InlineData(FillMethod.Vertical, 0, -100f, -50f, 100f, 0f)]
    [InlineData(FillMethod.Vertical, 1, -100f, 0f, 100f, 50f)]
    public void A_half_linear_fill_covers_the_half_at_its_origin_with_matching_uvs(FillMethod method, int origin, float x0, float y0, float x1, float y1)
    {
        var (ui, image) = OneImage(new Vector2(200, 100), i =>
        {
            i.Type = ImageType.Filled;
            i.FillMethod = method;
            i.FillOrigin = origin;
            i.FillAmount = 0.5f;
        });
        var d = Assert.Single(Draws(ui, image));
        Assert.Equal(DrawKind.Quads, d.Command.Kind);
        Assert.Equal(x0, d.Local.Min(p => p.X), 3);
        Assert.Equal(x1, d.Local.Max(p => p.X), 3);
        Assert.Equal(y0, d.Local.Min(p => p.Y), 3);
        Assert.Equal(y1, d.Local.Max(p => p.Y), 3);
        AssertUvsFollowPositions(d, 200, 100);
    }

    /// <summary>
    /// Origins 0 to 3 are bottom, right, top and left. The sweep starts on the ray from the centre
    /// to that side, so clockwise from the bottom fills the lower left quadrant and
    /// counter-clockwise the lower right.
    /// </summary>
    [Theory]
    [InlineData(0, true, -1, -1)]
    [InlineData(0, false, 1, -1)]
    [InlineData(1, true, 1, -1)]
    [InlineData(2, true, 1, 1)]
    [InlineData(3, false, -1, -1)]
    public void A_quarter_radial_fill_stays_in_one_quadrant(int origin, bool clockwise, int signX, int signY)
    {
        var (ui, image) = OneImage(new Vector2(200, 200), i =>
        {
            i.Type = ImageType.Filled;
            i.FillMethod = FillMethod.Radial360;
            i.FillOrigin = origin;
            i.FillClockwise = clockwise;
            i.FillAmount = 0.25f;
        });
        var d = Assert.Single(Draws(ui, image));
        Assert.Equal(DrawKind.Triangles, d.Command.Kind);
        Assert.All(d.Local, p =>
        {
            // Multiplying by the expected sign turns "on the right side of the axis" into "not
            // negative" for all quadrants; the small margin admits vertices on the axis itself.
            Assert.True(p.X * signX >= -0.01f, $"{p} leaves the quadrant");
            Assert.True(p.Y * signY >= -0.01f, $"{p} leaves the quadrant");
        });
        // A quarter of 200 * 200. Together with the quadrant check this means the quadrant is
        // filled completely.
        Assert.Equal(10000f, Area(d), 0);
        AssertUvsFollowPositions(d, 200, 200);
    }

    /// <summary>
    /// The sweep is by angle, so the share of area differs from the amount unless symmetry makes
    /// them equal. A third of a turn is 120 degrees: one full quadrant of 10000 plus a 30 degree
    /// triangle of 100 * 100 * tan(30°) / 2 = 2887, which is 12887 of 40000, or 0.32217. For
    /// Radial180 at 0.25 in 400 by 200, the 45 degree triangle is 200 * 200 / 2, a quarter of
    /// 80000.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Radial360, 0.125f, 200f, 200f, 0.125f)]
    [InlineData(FillMethod.Radial360, 1f / 3f, 200f, 200f, 0.32217f)]
    [InlineData(FillMethod.Radial360, 0.75f, 200f, 200f, 0.75f)]
    [InlineData(FillMethod.Radial360, 1f, 200f, 200f, 1f)]
    [InlineData(FillMethod.Radial90, 0.5f, 200f, 200f, 0.5f)]
    [InlineData(FillMethod.Radial90, 1f, 300f, 100f, 1f)]
    [InlineData(FillMethod.Radial180, 0.25f, 400f, 200f, 0.25f)]
    [InlineData(FillMethod.Radial180, 0.5f, 400f, 200f, 0.5f)]
    public void A_radial_fill_covers_the_swept_share_of_the_rect(FillMethod method, float amount, float w, float h, float share)
    {
        var (ui, image) = OneImage(new Vector2(w, h), i =>
        {
            i.Type = ImageType.Filled;
            i.FillMethod = method;
            i.FillAmount = amount;
        });
        var d = Assert.Single(Draws(ui, image));
        Assert.Equal(share, Area(d) / (w * h), 4);
        Assert.All(d.Local, p => Assert.True(MathF.Abs(p.X) <= w / 2 + 0.01f && MathF.Abs(p.Y) <= h / 2 + 0.01f, $"{p} is outside the rect"));
    }

    /// <summary>
    /// A zero amount must give no command at all, not one with degenerate triangles.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal)]
    [InlineData(FillMethod.Vertical)]
    [InlineData(FillMethod.Radial90)]
    [InlineData(FillMethod.Radial180)]
    [InlineData(FillMethod.Radial360)]
    public void An_empty_fill_draws_nothing(FillMethod method)
    {
        var (ui, image) = OneImage(new Vector2(200, 200), i =>
        {
            i.Type = ImageType.Filled;
            i.FillMethod = method;
            i.FillAmount = 0;
        });
        Assert.Empty(Draws(ui, image));
    }

    /// <summary>
    /// The border vector is left, bottom, right, top. At width 200 the columns lie 10 in from the
    /// left and 30 in from the right. At width 20 the borders need 40, so both are halved to 5 and
    /// 15; they meet at -5, the middle column disappears and 2 by 3 pieces remain.
    /// </summary>
    [Theory]
    [InlineData(200f, new[] { -100f, -90f, 70f, 100f }, 9)]
    [InlineData(20f, new[] { -10f, -5f, 10f }, 6)]
    public void A_sliced_image_keeps_its_borders_and_shrinks_them_when_the_rect_is_too_small(float width, float[] columns, int quads)
    {
        var (ui, image) = OneImage(new Vector2(width, 200), i =>
        {
            i.Sprite = SpriteOf(100, 100, new Vector4(10, 20, 30, 40));
            i.Type = ImageType.Sliced;
        });
        var d = Assert.Single(Draws(ui, image));
        Assert.Equal(quads * 4, d.Local.Length);
        // Neighbouring pieces share edges, so rounding before Distinct merges coordinates that
        // differ only by float noise.
        Assert.Equal(columns, d.Local.Select(p => MathF.Round(p.X, 3)).Distinct().Order());
        Assert.Equal([-100f, -80f, 60f, 100f], d.Local.Select(p => MathF.Round(p.Y, 3)).Distinct().Order());
        // The top-left piece shows exactly the sprite's top-left border pixels.
        var tl = d.Local.Select((p, k) => (p, k)).Single(x => x.p == new Vector2(-width / 2, 100)).k;
        Assert.Equal(Vector2.Zero, d.Uv[tl]);
        // Two vertices on is the diagonal corner of the same quad: 10 of 100 pixels across and 40
        // of 100 down. It stays so at width 20, where the border is drawn narrower but not
        // cropped.
        Assert.Equal(new Vector2(0.1f, 0.4f), d.Uv[tl + 2]);
    }

    /// <summary>
    /// A 2:1 sprite in a 100 by 100 rect becomes 100 by 50. The spare 50 is shared out by the
    /// pivot: at 0.5 the image is centred, at 0 the rect runs from 0 to 100 and the image sits on
    /// its bottom edge.
    /// </summary>
    [Theory]
    [InlineData(0.5f, -25f, 25f)]
    [InlineData(0f, 0f, 50f)]
    public void Preserving_aspect_fits_the_sprite_inside_the_rect_by_the_pivot(float pivotY, float y0, float y1)
    {
        var (ui, image) = OneImage(new Vector2(100, 100), i =>
        {
            i.Sprite = SpriteOf(200, 100);
            i.PreserveAspect = true;
        }, pivot: new Vector2(0.5f, pivotY));
        var d = Assert.Single(Draws(ui, image));
        Assert.Equal(y0, d.Local.Min(p => p.Y), 3);
        Assert.Equal(y1, d.Local.Max(p => p.Y), 3);
        Assert.Equal(100f, d.Local.Max(p => p.X) - d.Local.Min(p => p.X), 3);
    }

    [Fact]
    public void Colour_carries_the_group_alpha_and_the_greyscale_flag_reaches_the_command()
    {
        Image image = null!;
        CanvasGroup group = null!;
        var ui = new UiScene(s =>
        {
            var panel = UiScene.Rect(s.Canvas, "Panel", Vector2.Zero, new Vector2(300, 300));
            group = panel.AddComponent(new CanvasGroup { Alpha = 0.5f });
            image = UiScene.Rect(panel, "Img", Vector2.Zero, new Vector2(100, 100)).AddComponent(new Image
            {
                Color = new Color(1, 0, 0, 0.8f),
                Greyscale = true,
            });
        });
        var d = Assert.Single(Draws(ui, image));
        Assert.True(d.Command.Greyscale);
        // The image's own 0.8 times the group's 0.5.
        Assert.All(d.Colors, c => Assert.Equal(0.4f, c.A, 5));

        group.Alpha = 0;
        // At zero alpha the image is left out of the list instead of being drawn invisibly.
        Assert.Empty(Draws(ui, image));
    }

    [Fact]
    public void A_drop_shadow_is_drawn_first_offset_and_in_its_own_colour()
    {
        var (ui, image) = OneImage(new Vector2(100, 100), i => i.Shadow = new DropShadow(new Color(0, 0, 0, 0.5f), new Vector2(6, -8)));
        var draws = Draws(ui, image);
        Assert.Equal(2, draws.Count);
        // The rect's lower left corner (-50, -50) moved by (6, -8). The comparer absorbs the
        // rounding from the trip through world space.
        Assert.Equal(new Vector2(-44, -58), new Vector2(draws[0].Local.Min(p => p.X), draws[0].Local.Min(p => p.Y)), new RoundedComparer());
        Assert.Equal(0.5f, draws[0].Colors[0].A, 5);
        Assert.Equal(Color.White, draws[1].Colors[0]);
    }

    [Fact]
    public void An_alpha_threshold_lets_presses_through_transparent_pixels()
    {
        var clicks = 0;
        var ui = new UiScene(s =>
        {
            var go = UiScene.Rect(s.Canvas, "Shape", Vector2.Zero, new Vector2(200, 100));
            // The two pixels stretch over 200 units, so the left half is transparent and the right
            // half opaque. The tap at -50 reads alpha 0, below the threshold, and the tap at 50
            // reads 1.
            go.AddComponent(new Image { Sprite = SpriteOf(2, 1, alpha: (x, _) => x == 0 ? (byte)0 : (byte)255), AlphaHitThreshold = 0.5f });
            go.AddComponent(new Button()).OnClick.Add(() => clicks++);
        });
        ui.Tap(-50, 0);
        Assert.Equal(0, clicks);
        ui.Tap(50, 0);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void An_image_inside_a_clip_carries_the_clip_and_one_wholly_outside_is_not_drawn()
    {
        RectClip clip = null!;
        var ui = new UiScene(s =>
        {
            var window = UiScene.Rect(s.Canvas, "Window", Vector2.Zero, new Vector2(200, 200));
            clip = window.AddComponent<RectClip>();
            // Spans -50 to 150 against a window of -100 to 100, so it is partly cut and must still
            // be drawn. The next one starts at 350 and is dropped whole.
            UiScene.Rect(window, "Inside", new Vector2(50, 0), new Vector2(200, 50)).AddComponent(new Image());
            UiScene.Rect(window, "Outside", new Vector2(400, 0), new Vector2(100, 50)).AddComponent(new Image());
        });
        var list = ui.Test.Render();
        var cmd = Assert.Single(list.InDrawOrder());
        // Clip is an index into the list's Clips, and a negative value would mean that no clip
        // applies.
        Assert.True(cmd.Clip >= 0);
        Assert.Equal(clip.WorldRect, list.Clips[cmd.Clip]);
    }

    /// <summary>
    /// Expects the texture to be stretched over the full rect, with v running downwards while local
    /// y runs up: in 200 by 100, (-100, 50) maps to (0, 0) and the centre to (0.5, 0.5). It holds
    /// only for a centred pivot.
    /// </summary>
    private static void AssertUvsFollowPositions(Draw d, float w, float h)
    {
        for (var i = 0; i < d.Local.Length; i++)
        {
            var p = d.Local[i];
            Assert.Equal((p.X + w / 2) / w, d.Uv[i].X, 4);
            Assert.Equal((h / 2 - p.Y) / h, d.Uv[i].Y, 4);
        }
    }

    private sealed class RoundedComparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.01f;
        /// <summary>
        /// A constant hash, because two vectors that count as equal within the tolerance could
        /// otherwise hash differently.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
