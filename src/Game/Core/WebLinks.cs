using RunwayRivals.Engine;
using RunwayRivals.Engine.Core;

namespace RunwayRivals.Game.Core;

/// <summary>Store and promotion pages open in the browser only when they are real web addresses.</summary>
public static class WebLinks
{
    public static bool IsWebAddress(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    /// <summary>Opens the address through the platform; anything but http or https is refused and logged.</summary>
    public static bool Open(World world, string? url)
    {
        if (!IsWebAddress(url))
        {
            Log.Warning($"link '{url}' not opened: not a web address");
            return false;
        }
        var links = world.Services.Find<IExternalLinks>();
        if (links == null)
        {
            Log.Warning($"link '{url}' not opened: no browser access");
            return false;
        }
        return links.Open(url!);
    }
}
