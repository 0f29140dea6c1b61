using Mirevale.Engine;

namespace Mirevale.Game.Foundation.Ui;

/// <summary>
/// Links the player can open from the interface. They come from the texts, which content updates
/// replace, so only web addresses are opened: never files, other apps or scripts.
/// </summary>
public static class WebLink
{
    public static bool IsWebLink(string? url) =>
        Uri.TryCreate(url?.Trim(), UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
        && uri.Host != "";

    /// <summary>Opens a web address in the browser; anything else is refused and logged.</summary>
    public static bool Open(string? url)
    {
        if (!IsWebLink(url))
        {
            Log.Warning("Not opening a link that is not a web address.");
            return false;
        }
        return App.OpenUrl(url!.Trim());
    }

    /// <summary>The web address a text holds, or null when the text is missing or holds no web address.</summary>
    public static string? FromText(string translationID)
    {
        var url = Translations.translate(translationID, returnEmptyIfNotAvailable: true).Trim();
        return IsWebLink(url) ? url : null;
    }
}
