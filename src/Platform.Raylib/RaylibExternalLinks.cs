using RunwayRivals.Engine.Core;

namespace RunwayRivals.Platform.Raylib;

/// <summary>Opens web addresses in the user's browser; anything that is not plain http or https is refused.</summary>
public sealed class RaylibExternalLinks(Action<string>? opener = null) : IExternalLinks
{
    private readonly Action<string> _opener = opener ?? Raylib_cs.Raylib.OpenURL;

    public bool Open(string url)
    {
        if (string.IsNullOrWhiteSpace(url) || !Uri.TryCreate(url.Trim(), UriKind.Absolute, out var uri) ||
            (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps) || string.IsNullOrEmpty(uri.Host))
        {
            Log.Warning($"refused to open '{url}': only http and https addresses are opened");
            return false;
        }
        // The escaped form carries no quotes or spaces, which the system's opener would trip over.
        var address = uri.AbsoluteUri;
        if (address.Contains('\'') || address.Contains('"') || address.Any(char.IsControl))
        {
            Log.Warning($"refused to open '{url}': it contains characters a shell could misread");
            return false;
        }
        try
        {
            _opener(address);
            Log.Info($"opened {address}");
            return true;
        }
        catch (Exception e)
        {
            Log.Error($"could not open {address}: {e.Message}");
            return false;
        }
    }
}
