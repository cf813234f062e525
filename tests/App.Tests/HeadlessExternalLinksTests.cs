/*
 * Checks that the headless link opener reports true for full http and https addresses and false
 * for other schemes, a bare host name and empty text.
 */
namespace RunwayRivals.App.Tests;

public class HeadlessExternalLinksTests
{
    [Theory]
    [InlineData("https://example.com/privacy", true)]
    [InlineData("http://example.com", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("market://details?id=x", false)]
    [InlineData("example.com", false)]
    [InlineData("", false)]
    public void Only_web_addresses_count_as_opened(string url, bool opened) =>
        Assert.Equal(opened, new HeadlessExternalLinks().Open(url));
}
