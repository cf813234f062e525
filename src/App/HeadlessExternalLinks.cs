using RunwayRivals.Engine.Core;

namespace RunwayRivals.App;

/// <summary>
/// Stands in for the browser when there is no window: web addresses are logged and reported as opened, so
/// scripted runs follow the same path as a player; anything that is not http or https is refused.
/// </summary>
public sealed class HeadlessExternalLinks : IExternalLinks
{
    public bool Open(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps))
        {
            Log.Info($"link not opened (headless): {uri.AbsoluteUri}");
            return true;
        }
        Log.Warning($"link refused, only http and https addresses open: '{url}'");
        return false;
    }

    public bool OpenFolder(string folder)
    {
        if (Path.IsPathFullyQualified(folder) && Directory.Exists(folder))
        {
            Log.Info($"folder not opened (headless): {folder}");
            return true;
        }
        Log.Warning($"folder refused, only existing folders open: '{folder}'");
        return false;
    }
}
