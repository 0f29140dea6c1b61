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

    readonly JsonLinesFile file = new(FileName, MaxBytes);

    public async Task Post(string form, string url, IReadOnlyList<KeyValuePair<string, string>> fields)
    {
        if (url.Length == 0)
        {
            Keep(form, fields);
            return;
        }
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Log.Warning($"The address for the {form} form is not an http or https address; the form is kept on this machine.");
            Keep(form, fields);
            return;
        }
        try
        {
            using var body = new FormUrlEncodedContent(fields);
            using var response = await Http.Client.PostAsync(uri, body);
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or IOException)
        {
            // A report that does not arrive is lost; nothing retries it.
            Log.Info($"The {form} form could not be posted ({e.GetType().Name}).");
        }
    }

    void Keep(string form, IReadOnlyList<KeyValuePair<string, string>> fields)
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
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The {form} form could not be kept: {e.Message}");
        }
    }
}
