using System.Globalization;
using Skein.Engine.Hosting;
using Zarnel.Core;

namespace Zarnel.Links;

/// <summary>
/// Opens links from remote records. Only http, https and mailto addresses are handed to the system, and
/// always as a parsed address to its URL handler, never to a shell; web addresses carry an open counter.
/// </summary>
public static class UrlOpener
{
    private static readonly ZarnelLogger Logger = new("Links");
    private static IHostPlatform? platform;
    private static int counter;

    public static void Configure(IHostPlatform host) => platform = host;

    /// <summary>The address to hand over, or none when the text is not one the opener allows.</summary>
    public static Uri? Prepare(string? url, int count)
    {
        if (string.IsNullOrWhiteSpace(url) || !Uri.TryCreate(url.Trim(), UriKind.Absolute, out var uri))
        {
            return null;
        }

        if (uri.Scheme == Uri.UriSchemeMailto)
        {
            return uri;
        }

        if ((uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps) || string.IsNullOrEmpty(uri.Host))
        {
            return null;
        }

        var builder = new UriBuilder(uri);
        var tag = "i=" + count.ToString(CultureInfo.InvariantCulture);
        builder.Query = builder.Query.Length > 1 ? builder.Query[1..] + "&" + tag : tag;
        return builder.Uri;
    }

    public static void Open(string? url)
    {
        if (string.IsNullOrWhiteSpace(url))
        {
            Logger.Info("No link to open.");
            return;
        }

        var address = Prepare(url, counter + 1);
        if (address is null)
        {
            Logger.Warning("Refused to open a link that is not an http, https or mailto address: " + url);
            return;
        }

        counter++;

        Logger.Info("Opening " + address.AbsoluteUri);
        if (platform?.OpenUrl(address) != true)
        {
            Logger.Warning("The system could not open " + address.AbsoluteUri);
        }
    }

    internal static void ResetStatics()
    {
        platform = null;
        counter = 0;
    }
}
