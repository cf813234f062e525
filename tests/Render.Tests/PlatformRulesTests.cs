/*
 * Checks platform decisions that need no window: whether a display is available, where the 9:16
 * view sits in a window, and which links and folders may be opened. The environment comes in as a
 * dictionary and the opener as a delegate, so nothing on the machine is changed or launched apart
 * from a temporary folder. The link tests record what reaches the opener and compare that as well
 * as the returned value.
 */
using System.Numerics;
using RunwayRivals.Platform.Raylib;

namespace RunwayRivals.Render.Tests;

public sealed class PlatformRulesTests
{
    /// <summary>
    /// On Linux only DISPLAY counts: a Wayland name alone is not enough, and an empty or blank
    /// value is the same as none. Elsewhere no variable is needed.
    /// </summary>
    [Theory]
    [InlineData(true, ":0", null, true)]
    [InlineData(true, ":99", "wayland-0", true)]
    [InlineData(true, null, "wayland-0", false)]
    [InlineData(true, "", null, false)]
    [InlineData(true, "  ", null, false)]
    [InlineData(true, null, null, false)]
    [InlineData(false, null, null, true)]
    public void A_display_is_needed_on_Linux(bool linux, string? display, string? wayland, bool expected)
    {
        var env = new Dictionary<string, string?> { ["HOME"] = "/root" };
        // Null leaves the variable out altogether, which is a different case from the rows that
        // set it to an empty string.
        if (display != null) env["DISPLAY"] = display;
        if (wayland != null) env["WAYLAND_DISPLAY"] = wayland;

        Assert.Equal(expected, DisplayCheck.HasDisplay(env, linux));
        if (!expected) Assert.Contains("xvfb-run", DisplayCheck.Problem(env, linux));
    }

    [Fact]
    public void A_named_X_server_that_does_not_answer_is_reported_before_the_window_library_sees_it()
    {
        // The name is well formed, so only trying to reach the server can show that nothing
        // answers.
        var env = new Dictionary<string, string?> { ["DISPLAY"] = ":4242" };
        var problem = DisplayCheck.Probe(env, isLinux: true);
        Assert.NotNull(problem);
        Assert.Contains(":4242", problem);
        Assert.Contains("xvfb-run", problem);
    }

    /// <summary>
    /// In a 240 x 320 window the height limits: 320 * 9 / 16 = 180 wide, and (240 - 180) / 2 = 30
    /// on the left. At 540 x 1200 the width limits, leaving 120 above. Zero or negative sizes still
    /// give a 1 x 1 view.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(240, 320, 30, 0, 180, 320)]
    [InlineData(1000, 960, 230, 0, 540, 960)]
    [InlineData(540, 1200, 0, 120, 540, 960)]
    [InlineData(1, 1, 0, 0, 1, 1)]
    [InlineData(0, -5, 0, 0, 1, 1)]
    public void Letterbox_is_the_largest_centred_9_16_rectangle(int w, int h, int x, int y, int vw, int vh) =>
        Assert.Equal(new Letterbox(x, y, vw, vh), Letterbox.Fit(w, h));

    /// <summary>
    /// The box is 180 pixels wide for 1080 canvas units, a factor of 6: x = 120 gives (120 - 30) *
    /// 6 = 540. Points on the bars are not clamped, so x = 0 gives -180, and the way back must
    /// return the same point.
    /// </summary>
    [Theory]
    [InlineData(30, 0, 0, 0)]
    [InlineData(210, 320, 1080, 1920)]
    [InlineData(120, 160, 540, 960)]
    [InlineData(0, 160, -180, 960)]
    public void Window_points_map_to_canvas_units_through_the_letterbox(float wx, float wy, float cx, float cy)
    {
        var box = Letterbox.Fit(240, 320);
        var canvas = box.WindowToCanvas(new Vector2(wx, wy));
        Assert.Equal(new Vector2(cx, cy), canvas);
        Assert.Equal(new Vector2(wx, wy), box.CanvasToWindow(canvas));
    }

    [Theory]
    [InlineData("https://example.org/store?id=1", true)]
    [InlineData("http://example.org", true)]
    [InlineData("  https://example.org/privacy  ", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ftp://example.org", false)]
    [InlineData("mailto:someone@example.org", false)]
    [InlineData("example.org", false)]
    [InlineData("https://example.org/it's", false)]
    [InlineData("", false)]
    [InlineData("https://", false)]
    public void Only_http_and_https_links_are_opened(string url, bool opens)
    {
        var opened = new List<string>();
        var links = new RaylibExternalLinks(opened.Add);
        Assert.Equal(opens, links.Open(url));
        Assert.Equal(opens ? 1 : 0, opened.Count);
        // For the row with spaces around the address this also proves that they were trimmed
        // before opening.
        if (opens) Assert.StartsWith("http", opened[0]);
    }

    [Fact]
    public void Only_existing_folders_are_shown_and_as_file_addresses()
    {
        // The space in the prefix is deliberate: the address handed to the opener must have it
        // escaped.
        var folder = Directory.CreateTempSubdirectory("rr pictures ").FullName;
        try
        {
            var opened = new List<string>();
            var links = new RaylibExternalLinks(opened.Add);

            Assert.True(links.OpenFolder(folder));
            Assert.False(links.OpenFolder(Path.Combine(folder, "missing")));
            Assert.False(links.OpenFolder("relative/folder"));
            Assert.False(links.OpenFolder(""));
            var file = Path.Combine(folder, "picture.png");
            File.WriteAllText(file, "");
            // The path exists but is a file, so a mere existence check would not be enough.
            Assert.False(links.OpenFolder(file));

            // Of the five calls only the first may have reached the opener.
            Assert.Equal([new Uri(folder).AbsoluteUri], opened);
            Assert.StartsWith("file:///", opened[0]);
            Assert.DoesNotContain(' ', opened[0]);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
