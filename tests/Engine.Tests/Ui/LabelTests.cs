using System.Numerics;
using RunwayRivals.Engine.Rendering;
using RunwayRivals.Engine.Ui;

namespace RunwayRivals.Engine.Tests.Ui;

/// <summary>With the approximate metrics a character is 0.55 em wide and a line 1.25 em high.</summary>
public class LabelTests
{
    private static readonly Font TestFont = new("test", [], new ApproximateFontMetrics());

    /// <summary>
    /// The test font is set before setup runs, so setup can still replace it or clear it.
    /// </summary>
    private static (UiScene Ui, Label Label) OneLabel(Vector2 size, Action<Label> setup, Vector2? position = null)
    {
        Label label = null!;
        var ui = new UiScene(s =>
        {
            var go = UiScene.Rect(s.Canvas, "Text", position ?? Vector2.Zero, size);
            label = go.AddComponent(new Label { Font = TestFont });
            setup(label);
        });
        return (ui, label);
    }

    /// <summary>
    /// Renders a frame and keeps the text commands in draw order, which the shadow and outline test
    /// depends on.
    /// </summary>
    private static List<DrawCommand> TextCommands(UiScene ui) =>
        ui.Test.Render().InDrawOrder().Where(c => c.Kind == DrawKind.Text).ToList();

    /// <summary>
    /// At size 10, width 60 holds ten characters (55), so "the quick" fits but not the next word.
    /// Width 30 holds five, and a word longer than that is split. Newlines break even with wrapping
    /// off, "\r\n" counts as one break, an empty line is kept, and spaces at a wrap are dropped.
    /// </summary>
    [Theory]
    [InlineData("the quick brown fox", 60f, true, "the quick|brown fox")]
    [InlineData("the quick brown fox", 1000f, true, "the quick brown fox")]
    [InlineData("the quick brown fox", 60f, false, "the quick brown fox")]
    [InlineData("one\ntwo three", 1000f, true, "one|two three")]
    [InlineData("one\r\ntwo", 1000f, false, "one|two")]
    [InlineData("a\n\nb", 100f, true, "a||b")]
    [InlineData("hello   world", 40f, true, "hello|world")]
    [InlineData("abcdefghijklmnop", 30f, true, "abcde|fghij|klmno|p")]
    public void Text_breaks_into_lines_at_newlines_and_between_words_when_wrapping(string text, float width, bool wrap, string expected)
    {
        var (_, label) = OneLabel(new Vector2(width, 500), l =>
        {
            l.Text = text;
            l.FontSize = 10;
            l.Wrap = wrap;
        });
        Assert.Equal(expected, string.Join("|", label.Lines.Select(l => l.Text)));
    }

    /// <summary>
    /// "abcd" at size 40 is 88 wide and 50 high in a rect from -150 to 150 and -50 to 50. Centred,
    /// it starts at -44 with its top at 25; at the bottom right it starts at 150 - 88 = 62 with its
    /// top at 0.
    /// </summary>
    [Theory]
    [InlineData(TextAlign.TopLeft, -150f, 50f)]
    [InlineData(TextAlign.Center, -44f, 25f)]
    [InlineData(TextAlign.BottomRight, 62f, 0f)]
    public void Each_line_is_one_text_command_at_its_aligned_top_left(TextAlign align, float x, float top)
    {
        var (ui, label) = OneLabel(new Vector2(300, 100), l =>
        {
            l.Text = "abcd";
            l.FontSize = 40;
            l.Alignment = align;
        }, position: new Vector2(100, 50));
        var cmd = Assert.Single(TextCommands(ui));
        Assert.Equal("abcd", cmd.Text);
        Assert.Same(TestFont, cmd.Font);
        // Commands carry sizes in world units, here the label's size over 96.
        Assert.Equal(40f / 96f, cmd.FontSize, 5);
        var local = UiScene.Local(label, cmd.Origin);
        Assert.Equal(x, local.X, 3);
        Assert.Equal(top, local.Y, 3);
    }

    [Fact]
    public void Lines_stack_down_by_the_line_height_and_follow_the_element_rotation_and_scale()
    {
        Label label = null!;
        var ui = new UiScene(s =>
        {
            var holder = UiScene.Rect(s.Canvas, "Holder", new Vector2(100, 0), new Vector2(10, 10));
            holder.Transform.LocalRotation = 90;
            holder.Transform.LocalScale = new Vector2(2, 2);
            var go = UiScene.Rect(holder, "Text", Vector2.Zero, new Vector2(300, 200));
            label = go.AddComponent(new Label { Font = TestFont, Text = "ab\ncd", FontSize = 40, Alignment = TextAlign.TopLeft, LineSpacing = 1.5f });
        });
        var cmds = TextCommands(ui);
        Assert.Equal(["ab", "cd"], cmds.Select(c => c.Text));
        Assert.All(cmds, c => Assert.Equal(90f, c.Rotation, 3));
        // The parent's scale of 2 has to be worked into the font size, since the command has no
        // scale of its own to carry it.
        Assert.All(cmds, c => Assert.Equal(2 * 40f / 96f, c.FontSize, 5));
        Assert.Equal(new Vector2(-150, 100), Round(UiScene.Local(label, cmds[0].Origin)));
        // The line step is 1.25 * 40 * 1.5 = 75, so the second line's top is at 100 - 75 = 25.
        Assert.Equal(new Vector2(-150, 25), Round(UiScene.Local(label, cmds[1].Origin)));
        // A quarter turn: the line's local left edge lies straight down in the world.
        var world = cmds[0].Origin - label.Transform.Position;
        // Local (-150, 100) turned by 90 degrees becomes (-100, -150), then is multiplied by 2 /
        // 96.
        Assert.True(world.X < 0 && MathF.Abs(world.Y + 150 * 2 / 96f) < 1e-3f, $"origin offset {world}");
    }

    [Fact]
    public void Truncating_keeps_only_the_whole_lines_that_fit()
    {
        var (_, label) = OneLabel(new Vector2(1000, 30), l =>
        {
            l.Text = "one\ntwo\nthree";
            l.FontSize = 10;
        });
        // By default lines that overflow the rect are kept.
        Assert.Equal(3, label.Lines.Count);
        label.Overflow = TextOverflow.Truncate;
        // Two lines take 25 of the 30 available and a third would need 37.5. The list is read
        // without stepping a frame, so the layout must notice the new mode by itself.
        Assert.Equal(["one", "two"], label.Lines.Select(l => l.Text));
    }

    /// <summary>
    /// Ten characters at size 20 are exactly 110 wide, and a line at size 24 is exactly 30 high, so
    /// touching the limit still fits. With wrapping, size 16 gives two lines of 20 in a height of
    /// 40, while 17 would need 42.5. When nothing fits, the minimum size is used and the text
    /// overflows.
    /// </summary>
    [Theory]
    [InlineData("abcdefghij", 110f, 100f, false, 20f)]
    [InlineData("ab", 1000f, 30f, false, 24f)]
    [InlineData("aaaa bbbb cccc dddd", 100f, 40f, true, 16f)]
    [InlineData("much too long for it", 10f, 5f, false, 10f)]
    public void Best_fit_picks_the_largest_size_that_fits(string text, float w, float h, bool wrap, float expected)
    {
        var (_, label) = OneLabel(new Vector2(w, h), l =>
        {
            l.Text = text;
            l.Wrap = wrap;
            l.BestFit = true;
            l.MinFontSize = 10;
            l.MaxFontSize = 60;
        });
        Assert.Equal(expected, label.ResolvedFontSize);
    }

    [Fact]
    public void The_layout_follows_changes_of_text_and_rect()
    {
        var (_, label) = OneLabel(new Vector2(1000, 100), l =>
        {
            l.Text = "the quick brown fox";
            l.FontSize = 10;
        });
        Assert.Single(label.Lines);
        // The label is not told of this change; reading Lines again must give a layout for the new
        // width.
        label.Rect.Width = 60;
        Assert.Equal(2, label.Lines.Count);
        label.Text = "fox";
        Assert.Equal(["fox"], label.Lines.Select(l => l.Text));
        label.FontSize = 30;
        // Three characters of 0.55 * 30.
        Assert.Equal(49.5f, label.Lines[0].Width, 3);
    }

    [Fact]
    public void Shadow_then_outline_are_drawn_before_the_text_in_their_own_colours()
    {
        var shadow = new Color(0, 0, 0, 0.5f);
        var outline = new Color(0.4f, 0.1f, 0.3f);
        var (ui, label) = OneLabel(new Vector2(300, 100), l =>
        {
            l.Text = "hi";
            l.Color = Color.White;
            l.Shadow = new DropShadow(shadow, new Vector2(4, -4));
            l.Outline = new TextOutline(outline, 3);
        });
        var cmds = TextCommands(ui);
        // One shadow, eight outline copies and the text itself, drawn back to front so that the
        // text ends up on top.
        Assert.Equal(10, cmds.Count);
        Assert.Equal(shadow, cmds[0].Color);
        Assert.All(cmds.Skip(1).Take(8), c => Assert.Equal(outline, c.Color));
        Assert.Equal(Color.White, cmds[9].Color);
        var main = UiScene.Local(label, cmds[9].Origin);
        Assert.Equal(new Vector2(4, -4), Round(UiScene.Local(label, cmds[0].Origin) - main));
        // The copies lie on a circle around the text, so diagonal ones are no farther out than
        // straight ones.
        Assert.All(cmds.Skip(1).Take(8), c => Assert.Equal(3f, Vector2.Distance(UiScene.Local(label, c.Origin), main), 2));
    }

    [Fact]
    public void Preferred_size_is_the_widest_line_by_all_lines()
    {
        var (_, label) = OneLabel(new Vector2(1000, 10), l =>
        {
            l.Text = "abc\nabcdef";
            l.FontSize = 10;
        });
        // Six characters of 5.5 by two lines of 12.5. The rect is only 10 high, which must not
        // limit the result.
        Assert.Equal(new Vector2(33, 25), Round(label.PreferredSize));
    }

    [Fact]
    public void A_label_without_a_font_uses_the_world_default()
    {
        var (ui, label) = OneLabel(new Vector2(300, 100), l =>
        {
            l.Font = null;
            l.Text = "hi";
        });
        // Set after the scene is built, so the default font has to be looked up when it is needed,
        // not when the label is added.
        ui.World.Services.Set(TestFont);
        Assert.Same(TestFont, label.ResolvedFont);
        Assert.Same(TestFont, Assert.Single(TextCommands(ui)).Font);
    }

    /// <summary>
    /// Two decimals hide the float error of converting from world space back to local space.
    /// </summary>
    private static Vector2 Round(Vector2 v) => new(MathF.Round(v.X, 2), MathF.Round(v.Y, 2));
}
