using RunwayRivals.Engine.Core;

namespace RunwayRivals.Platform.Raylib;

/// <summary>
/// Opens web addresses in the user's browser, and local folders the game wrote to in the file manager; anything
/// that is not plain http or https, or an existing folder, is refused.
/// </summary>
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
        return Hand(uri.AbsoluteUri, url);
    }

    public bool OpenFolder(string folder)
    {
        if (string.IsNullOrWhiteSpace(folder) || !Path.IsPathFullyQualified(folder) || !Directory.Exists(folder))
        {
            Log.Warning($"refused to open '{folder}': only existing folders are opened");
            return false;
        }
        return Hand(new Uri(Path.GetFullPath(folder)).AbsoluteUri, folder);
    }

    private bool Hand(string address, string asked)
    {
        // The escaped form carries no spaces; quotes and control characters are refused, as a shell could misread them.
        if (address.Contains('\'') || address.Contains('"') || address.Any(char.IsControl))
        {
            Log.Warning($"refused to open '{asked}': it contains characters a shell could misread");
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
