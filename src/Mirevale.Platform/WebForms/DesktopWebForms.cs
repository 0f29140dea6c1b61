using System.Globalization;
using System.Text.Json.Nodes;
using Mirevale.Engine;

namespace Mirevale.Platform;

/// <summary>
/// Web forms on the desktop: with no address, each form is appended to "forms.jsonl" in the data folder
/// (capped at 4 MB, as a form carries the whole save); with an http or https address it is posted there.
/// The address may be private and is never logged.
/// </summary>
public sealed class DesktopWebForms : IWebForms
{
    public const string FileName = "forms.jsonl";
    const long MaxBytes = 4 * 1024 * 1024;

    /// <summary>A post with no answer by then has failed; a player may be waiting on it.</summary>
    public const float TimeoutSeconds = 20f;

    readonly JsonLinesFile file = new(FileName, MaxBytes);

    public async Task<FormOutcome> Post(string form, string url, IReadOnlyList<KeyValuePair<string, string>> fields)
    {
        if (url.Length == 0)
            return Keep(form, fields);
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Log.Warning($"The address for the {form} form is not an http or https address; the form is kept on this machine.");
            return Keep(form, fields);
        }
        using var cancel = new CancellationTokenSource();
        var timer = Tweens.After(TimeoutSeconds, cancel.Cancel, realTime: true);
        try
        {
            using var body = new FormUrlEncodedContent(fields);
            using var response = await Http.Client.PostAsync(uri, body, cancel.Token);
            if (response.IsSuccessStatusCode)
                return FormOutcome.Sent;
            Log.Info($"The {form} form was refused ({(int)response.StatusCode}).");
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException or IOException)
        {
            // A form that does not arrive is lost here; nothing retries it.
            Log.Info($"The {form} form could not be posted ({e.GetType().Name}).");
        }
        finally
        {
            timer.Kill();
        }
        return FormOutcome.Failed;
    }

    FormOutcome Keep(string form, IReadOnlyList<KeyValuePair<string, string>> fields)
    {
        var values = new JsonObject();
        foreach (var (k, v) in fields)
            values[k] = v;
        try
        {
            file.Append(new JsonObject
            {
                ["time"] = Time.Now.ToString("yyyy-MM-ddTHH:mm:ss", CultureInfo.InvariantCulture),
                ["form"] = form,
                ["fields"] = values,
            });
            return FormOutcome.Kept;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The {form} form could not be kept: {e.Message}");
            return FormOutcome.Failed;
        }
    }
}
