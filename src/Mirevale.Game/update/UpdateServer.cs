using System.Collections;
using System.Globalization;
using System.Net;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Platform;
using SkiaSharp;

namespace Mirevale.Game.Update;

/// <summary>
/// The content server: where the numbered updates and the creature pack live, the size probe that tells
/// whether a file is there, and the download of one file. The server answers 403 for a file it does not
/// have, so only 403 means "missing"; any other failure means it could not be reached. Addresses are
/// settings and are never logged.
/// </summary>
public sealed class UpdateServer : Node
{
    public const string updateExtension = ".zip";
    public const string CreaturePack = "monsters.zip";

    /// <summary>Preferences of the update process.</summary>
    public const string UpdateVersionKey = "updateVersion", PlayerUsesUpdatesKey = "playerUsesUpdates", LastUpdateKey = "last_update";

    /// <summary>How long a probe waits for an answer, and a download for its next bytes. A test may shorten them.</summary>
    public static TimeSpan ProbeTimeout { get; set; } = TimeSpan.FromSeconds(10);

    public static TimeSpan IdleTimeout { get; set; } = TimeSpan.FromSeconds(10);

    /// <summary>
    /// More updates than any server will hold at once beyond the installed one. A host that says yes to every
    /// number is not the content server (a sign-in page between the player and the network, say).
    /// </summary>
    public const int MostUpdatesAtOnce = 100;

    // The width of land0's first background in the high-definition set.
    const int HighDefinitionWidth = 1200;

    static volatile bool isUpdateAvailable;

    readonly UpdateHandler owner;
    readonly CancellationTokenSource stop = new();

    public UpdateServer(UpdateHandler owner) : base(nameof(UpdateServer)) => this.owner = owner;

    /// <summary>The last blocking probe could not reach the server.</summary>
    public bool ConnectivityError { get; private set; }

    /// <summary>The server holds the update after the installed one; set by the background check.</summary>
    public static bool IsUpdateAvailable => isUpdateAvailable;

    /// <summary>Fetch the beta updates; stays on for the rest of the run once set.</summary>
    public static bool IsBeta { get; set; }

    /// <summary>The content server's folder for the installed quality of scenes; empty while it is unknown.</summary>
    public static string BASEURL => InstalledQuality() switch
    {
        Quality.SD => Address + "/vrel/",
        Quality.HD => Address + "/vrel/_hd/",
        _ => "",
    };

    /// <summary>This game's folder on the server.</summary>
    public static string ServerURL => BASEURL + (ReleaseConfig.IsWordSearch ? "_wordsearch/" : "") + ReleaseConfig.GameID + "/";

    public static string UpdateFileName(int a_updateVersion) => (IsBeta ? "_update_" : "update_") + a_updateVersion + updateExtension;

    /// <summary>The update's address, with a random query so that no cache answers for the server.</summary>
    public static string UrlForUpdate(int a_updateVersion) =>
        ServerURL + UpdateFileName(a_updateVersion) + "?test" + Time.Random.NextDouble().ToString(CultureInfo.InvariantCulture);

    public static string CreaturePackUrl => BASEURL + CreaturePack;

    /// <summary>The setting's address, or the built updates folder answered in process.</summary>
    static string Address =>
        Settings.GetString(Settings.ContentServer).Trim().TrimEnd('/') is { Length: > 0 } set ? set : LocalContentServer.Address;

    enum Quality
    {
        Unknown,
        SD,
        HD,
    }

    // The installed scenes tell the set apart by the width of one picture.
    static Quality InstalledQuality()
    {
        var path = AssetLoader.GetFullPath("land0/bg0", ".jpg");
        if (path == null || !File.Exists(path))
            return Quality.Unknown;
        using var codec = SKCodec.Create(path);
        return codec == null ? Quality.Unknown : codec.Info.Width == HighDefinitionWidth ? Quality.HD : Quality.SD;
    }

    /// <summary>
    /// The size of the file at an address, by a HEAD request: 0 when the server does not have it (403) or the
    /// address is unusable, -1 when the server could not be reached. The answer comes through the main thread,
    /// so the game goes on drawing while it waits; <see cref="ConnectivityError"/> tells the last answer's kind.
    /// </summary>
    public async Task<long> GetFileSize(string a_url)
    {
        ConnectivityError = false;
        var (size, unreachable) = await Probe(a_url, stop.Token);
        ConnectivityError = unreachable;
        return size;
    }

    /// <summary>The same probe, calling back on the main thread; gives -1 at once.</summary>
    public long GetFileSize(string a_url, Action<long> a_callback)
    {
        _ = Probe(a_url, stop.Token).ContinueWith(t => MainThread.Post(() => a_callback(t.Result.Size)), TaskScheduler.Default);
        return -1;
    }

    /// <summary>Marks the server as not reached, for an answer that cannot be the content server's.</summary>
    public void NotTheServer() => ConnectivityError = true;

    static async Task<(long Size, bool Unreachable)> Probe(string url, CancellationToken token)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return (0, false);
        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(token);
        timeout.CancelAfter(ProbeTimeout);
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Head, uri);
            using var response = await Http.Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, timeout.Token).ConfigureAwait(false);
            // A web page is never an archive: a sign-in page or an error page answering for the server.
            if (response.IsSuccessStatusCode && IsWebPage(response))
                return (-1, true);
            if (response.IsSuccessStatusCode)
                return (response.Content.Headers.ContentLength ?? -1, false);
            return response.StatusCode == HttpStatusCode.Forbidden ? (0, false) : (-1, true);
        }
        catch (HttpRequestException)
        {
            return (-1, true);
        }
        catch (OperationCanceledException)
        {
            return (-1, true);
        }
        catch (Exception e) when (e is InvalidOperationException or UriFormatException or NotSupportedException)
        {
            return (0, false);
        }
    }

    static bool IsWebPage(HttpResponseMessage response) =>
        response.Content.Headers.ContentType?.MediaType is { } type && type.StartsWith("text/", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Looks in the background for the update after the installed one, for a player who uses updates;
    /// <see cref="IsUpdateAvailable"/> tells the answer once it comes.
    /// </summary>
    public static void SetIsUpdateAvailable()
    {
        isUpdateAvailable = false;
        if (!PrefsEx.GetBool(PlayerUsesUpdatesKey))
            return;
        var url = UrlForUpdate(Preferences.GetInt(UpdateVersionKey) + 1);
        _ = Task.Run(async () =>
        {
            var (size, _) = await Probe(url, CancellationToken.None).ConfigureAwait(false);
            isUpdateAvailable = size > 0;
            var found = size > 0;
            MainThread.Post(() => Log.Info("IsUpdateAvailable: " + found));
        });
    }

    /// <summary>Fetches one file to its target in the data folder, a step at a time.</summary>
    public void Download(DownloadFile a_downloadFile)
    {
        // The address is a setting: the mark of a transfer in progress names only the file.
        Preferences.SetString(LastUpdateKey, a_downloadFile.Name);
        Preferences.Save();
        a_downloadFile.State = DownloadFile.FileState.DOWNLOADING;
        this.Run(DownloadTask(a_downloadFile));
    }

    IEnumerator DownloadTask(DownloadFile file)
    {
        DiskUtils.CleanTempFolder();
        owner.Progress = 0;
        var fetch = Task.Run(() => Fetch(file, stop.Token));
        while (!fetch.IsCompleted)
            yield return null;
        if (fetch.IsCompletedSuccessfully)
        {
            owner.Progress = 100;
            file.State = DownloadFile.FileState.DOWNLOAD_READY;
            Preferences.SetString(LastUpdateKey, "");
            Preferences.Save();
            yield break;
        }
        // A stalled download ends cancelled, with no exception to tell it.
        var error = fetch.IsCanceled ? Describe(new OperationCanceledException()) : Describe(fetch.Exception?.GetBaseException());
        Log.Warning($"Download of {file.Name} failed: {error}");
        owner.TrackUpdate(false, "download error: " + error);
        file.State = DownloadFile.FileState.DOWNLOAD_ERROR;
    }

    // Streams the body to the target file, so an archive never has to fit in memory. A body that ends short of
    // its announced length, or that is not an archive at all, is a failed download.
    async Task Fetch(DownloadFile file, CancellationToken token)
    {
        using var idle = CancellationTokenSource.CreateLinkedTokenSource(token);
        idle.CancelAfter(IdleTimeout);
        try
        {
            using var response = await Http.Client.GetAsync(file.URL, HttpCompletionOption.ResponseHeadersRead, idle.Token).ConfigureAwait(false);
            response.EnsureSuccessStatusCode();
            if (IsWebPage(response))
                throw new IOException("the server sent a web page, not an archive");
            var total = response.Content.Headers.ContentLength ?? file.Size;
            await using var body = await response.Content.ReadAsStreamAsync(idle.Token).ConfigureAwait(false);
            await using var to = new FileStream(file.TargetFile, FileMode.Create, FileAccess.Write, FileShare.None, 1 << 16, useAsync: true);
            var buffer = new byte[1 << 16];
            var signature = new byte[4];
            long got = 0;
            int n;
            while ((n = await body.ReadAsync(buffer, idle.Token).ConfigureAwait(false)) > 0)
            {
                for (var i = 0; i < n && got + i < signature.Length; i++)
                    signature[got + i] = buffer[i];
                got += n;
                if (got > ContentArchive.MaxUnpackedBytes)
                    throw new IOException("the file is larger than 2 GB");
                if (got >= signature.Length && got - n < signature.Length && !ContentArchive.LooksLikeArchive(signature))
                    throw new IOException("the server sent something that is not an archive");
                await to.WriteAsync(buffer.AsMemory(0, n), idle.Token).ConfigureAwait(false);
                idle.CancelAfter(IdleTimeout);
                if (total > 0)
                    owner.Progress = (int)Math.Clamp(got * 100 / total, 0, 100);
            }
            if (total > 0 && got != total)
                throw new IOException($"the download ended after {got} of {total} bytes");
            if (got < signature.Length)
                throw new IOException("the server sent something that is not an archive");
        }
        catch
        {
            try
            {
                File.Delete(file.TargetFile);
            }
            catch (IOException)
            {
            }
            throw;
        }
    }

    // The error's kind without the address, which may be a setting's value.
    static string Describe(Exception? e) => e switch
    {
        HttpRequestException { StatusCode: { } status } => $"the server answered {(int)status}",
        HttpRequestException h => $"no connection ({h.HttpRequestError})",
        OperationCanceledException => "no answer in time",
        IOException io => io.Message,
        null => "unknown",
        _ => e.GetType().Name,
    };

    protected override void OnDestroy() => stop.Cancel();
}
