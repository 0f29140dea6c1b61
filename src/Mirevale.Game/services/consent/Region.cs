using Mirevale.Engine;
using Mirevale.Platform;

namespace Mirevale.Game.Services;

/// <summary>
/// Asks the ad service's configuration host whether the player is in the consent region. Anything but a
/// plain "no" counts as yes: no host set, no network, an error status or an unexpected answer.
/// </summary>
public sealed class Region : Node
{
    public const string Path = "/getconfig/pubvendors";
    public const string OutsideAnswer = "{\"is_request_in_eea_or_unknown\":false}";
    public const float TimeoutSeconds = 5f;

    public Region() : base(nameof(Region)) { }

    public async Task<bool> NeedsGDPR()
    {
        Log.Info("CheckGDPR");
        Log.Info("CheckGDPR done");
        var host = Settings.GetString(Settings.AdsConfigHost).TrimEnd('/');
        if (!Uri.TryCreate(host + Path, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            // The host is a setting and is not written to the log.
            Log.Info(host.Length == 0 ? "No ad configuration host is set." : "The ad configuration host is not an http or https address.");
            return true;
        }
        using var cancel = new CancellationTokenSource();
        var timer = Tweens.After(TimeoutSeconds, cancel.Cancel, realTime: true);
        try
        {
            var body = await Http.Client.GetStringAsync(uri, cancel.Token);
            Log.Info("download success");
            Log.Info(body);
            return body != OutsideAnswer;
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or IOException)
        {
            Log.Info($"The region probe failed ({e.GetType().Name}).");
            return true;
        }
        finally
        {
            timer.Kill();
        }
    }
}
