using System.Net;
using System.Net.Http.Headers;

namespace Mirevale.Platform;

/// <summary>
/// The content server a fresh install has without any network: the built updates folder, answered in
/// process for requests to <see cref="Address"/>. It answers as the real static host does: HEAD and GET
/// give the file, a missing file is 403. Requests for any other host go on to the network.
/// </summary>
public sealed class LocalContentServer(HttpMessageHandler network) : DelegatingHandler(network)
{
    /// <summary>A host name that can never resolve, so a request for it can only be answered here.</summary>
    public const string Host = "content.mirevale.invalid";

    public const string Address = "http://" + Host;

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        IsOurs(request) ? Task.FromResult(Answer(request)) : base.SendAsync(request, cancellationToken);

    protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellationToken) =>
        IsOurs(request) ? Answer(request) : base.Send(request, cancellationToken);

    static bool IsOurs(HttpRequestMessage request) =>
        request.RequestUri is { IsAbsoluteUri: true } uri && string.Equals(uri.Host, Host, StringComparison.OrdinalIgnoreCase);

    static HttpResponseMessage Answer(HttpRequestMessage request)
    {
        var isHead = request.Method == HttpMethod.Head;
        if (!isHead && request.Method != HttpMethod.Get)
            return new HttpResponseMessage(HttpStatusCode.MethodNotAllowed) { RequestMessage = request };
        var file = FileOf(request.RequestUri!);
        if (file == null || !File.Exists(file))
            return new HttpResponseMessage(HttpStatusCode.Forbidden) { RequestMessage = request };
        HttpContent content;
        if (isHead)
        {
            content = new ByteArrayContent([]);
            content.Headers.ContentLength = new FileInfo(file).Length;
        }
        else
            content = new StreamContent(new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, 81920, useAsync: true));
        content.Headers.ContentType = new MediaTypeHeaderValue("application/zip");
        return new HttpResponseMessage(HttpStatusCode.OK) { Content = content, RequestMessage = request };
    }

    /// <summary>The updates folder's file for an address; null when the path would leave the folder.</summary>
    static string? FileOf(Uri uri)
    {
        // The query only defeats caches; the path alone names the file.
        var path = Uri.UnescapeDataString(uri.AbsolutePath).TrimStart('/');
        var parts = path.Split('/');
        if (path.Length == 0 || parts.Any(p => p is "" or "." or "..") || path.Contains('\\') || path.Contains(':') || path.Contains('\0'))
            return null;
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Folders.Updates));
        var full = Path.GetFullPath(Path.Combine([root, .. parts]));
        return full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? full : null;
    }
}
