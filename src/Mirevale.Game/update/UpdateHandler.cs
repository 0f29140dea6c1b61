using System.Collections;
using System.Globalization;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Map;
using Mirevale.Platform;

namespace Mirevale.Game.Update;

/// <summary>
/// The update screen's controller. Every start it checks the shipped packs and repairs what is missing or
/// changed; a player who has never used content updates then goes straight on. Otherwise it lists what the
/// server has beyond the installed update, and once the player agrees downloads and unpacks each file in
/// turn, one state a step. It ends by handing over to "start".
/// </summary>
public sealed class UpdateHandler : Node
{
    public const string ScreenName = "update";

    public const string ForceUpdateKey = "force_update", DownloadBetaKey = "downloadBeta";

    /// <summary>The mark of a shipped pack being unpacked, in "last_update".</summary>
    const string StarterMark = "starterpack", ExtraMark = "extrapack";

    const string CreatureProbe = "qzmons/0_0";
    const long BytesPerMegabyte = 1_000_000;

    // A quick answer shows nothing; a slow one says what the screen waits for.
    const float CheckingNoticeDelay = 0.4f;

    int progress;
    List<DownloadFile> _downloadFiles = [];
    int _downloadFileIndex;
    bool _isUpdating;
    bool _retry;
    bool errorShown;
    bool packFailed;
    bool checking;
    bool creaturesOffServer;
    Color textColor;

    public UpdateHandler() : base(nameof(UpdateHandler))
    {
        Server = Add(new UpdateServer(this));
    }

    /// <summary>The controller of the update screen that is running.</summary>
    public static UpdateHandler? Inst { get; private set; }

    /// <summary>Set by the map's download button before it opens the screen.</summary>
    public static bool FromMapButton { get; set; }

    /// <summary>Set by the update mission before it opens the screen.</summary>
    public static bool FromMissionButton { get; set; }

    // The screen's parts.
    public required Label Text { get; init; }
    public required Label ProgressLabel { get; init; }
    public required Ui.ProgressBar ProgressBar { get; init; }

    /// <summary>The bar with its percentage, hidden while there is nothing to measure.</summary>
    public required Node ProgressRow { get; init; }
    public required Label NextButton { get; init; }
    public required Node NextButtonGO { get; init; }
    public required Node CancelButtonGO { get; init; }
    public required Node Warning { get; init; }
    public required CancelHandler CancelHandler { get; init; }

    /// <summary>Everything of the screen but its backdrop: hidden while there is nothing to show.</summary>
    public required Node Group { get; init; }

    /// <summary>Runs once the shipped packs are checked, when the land pictures the backdrop may use are in place.</summary>
    public Action? PacksChecked { get; init; }

    public UpdateServer Server { get; }

    /// <summary>
    /// The shared progress: percent while downloading, archive bytes while unpacking, files while checking a
    /// pack. Written by the download and unpacking threads, read each step.
    /// </summary>
    public int Progress
    {
        get => Volatile.Read(ref progress);
        set => Volatile.Write(ref progress, value);
    }

    /// <summary>The last probe found the server (it answered with a size, or with "missing").</summary>
    public bool HasInternet { get; private set; }

    public IReadOnlyList<DownloadFile> DownloadFiles => _downloadFiles;

    public bool IsUpdating => _isUpdating;

    /// <summary>The server is being asked what it holds.</summary>
    public bool IsChecking => checking;

    /// <summary>The number of the last installed update.</summary>
    public static int currentVersion
    {
        get => Preferences.GetInt(UpdateServer.UpdateVersionKey);
        set => Preferences.SetInt(UpdateServer.UpdateVersionKey, value);
    }

    // A creature pack the server does not hold cannot be waited for.
    public bool canSkipUpdate =>
        !PrefsEx.GetBool(ForceUpdateKey)
        && (FromMapButton || (!PrefsEx.GetBool(UpdateServer.PlayerUsesUpdatesKey) && (!needMonsterDownload || creaturesOffServer)));

    public static bool needMonsterDownload => ReleaseConfig.UseCreatureGame && !AssetLoader.doesFileExist(CreatureProbe, ".png");

    public int filesLeftToDownload => _downloadFiles.Count(f => f.State != DownloadFile.FileState.DONE);

    public long bytesToDownload => _downloadFiles.Where(f => f.State == DownloadFile.FileState.WAITING).Sum(f => f.Size);

    public bool HasMandatoryFile => _downloadFiles.Any(f => f.State == DownloadFile.FileState.WAITING && f.IsMandatory);

    /// <summary>Some content is in the data folder, so the player may go on with it when the server fails them.</summary>
    static bool ContentInstalled => currentVersion > 0 || AssetLoader.doesFileExist(Translations.DownloadedName, ".xml");

    protected override void OnStart()
    {
        Group.Active = false;
        Warning.Active = Preferences.GetString(UpdateServer.LastUpdateKey).Length > 0;
        if (Screens.IsLoaded(PreloaderScreen.ScreenName))
            Screens.Unload(PreloaderScreen.ScreenName);
        Inst = this;
        DiskUtils.Init();
        textColor = Text.Color;
        if (currentVersion > 0)
            PrefsEx.SetBool(UpdateServer.PlayerUsesUpdatesKey, true);
        if (PrefsEx.GetBool(DownloadBetaKey))
        {
            UpdateServer.IsBeta = true;
            PrefsEx.SetBool(DownloadBetaKey, false);
        }

        // The shipped packs are checked on every start, so that whatever went missing is put back.
        var packsInPlace = ExtractPack(extra: false) && (!RemoteConfigHandler.getBool("use_extra_pack") || ExtractPack(extra: true));
        PacksChecked?.Invoke();
        if (!packsInPlace)
        {
            packFailed = true;
            ShowScreen();
            ShowError("update_error_unzipping");
            return;
        }
        var fresh = currentVersion == 0 && !FromMapButton && !UpdateServer.IsBeta && !PrefsEx.GetBool(UpdateServer.PlayerUsesUpdatesKey);
        if (fresh && !PrefsEx.GetBool(ForceUpdateKey))
        {
            Log.Info("No need for force update.");
            GotoMap();
            return;
        }
        this.Run(ListThenPrepare());
    }

    IEnumerator ListThenPrepare()
    {
        yield return BuildList();
        // A server that could not be reached leaves the list empty, but the player is told.
        if (filesLeftToDownload > 0 || Server.ConnectivityError)
        {
            ShowScreen();
            PrepareForDownload();
        }
        else
            GotoMap();
    }

    bool ExtractPack(bool extra)
    {
        Preferences.SetString(UpdateServer.LastUpdateKey, extra ? ExtraMark : StarterMark);
        Preferences.Save();
        var ok = StarterPack.Extract(extra, files => Progress = files);
        if (ok)
        {
            Preferences.SetString(UpdateServer.LastUpdateKey, "");
            Preferences.Save();
        }
        return ok;
    }

    void ShowScreen() => Group.Active = true;

    /// <summary>
    /// Lists the creature pack (when it is needed) and every numbered update the server holds beyond the
    /// installed one. The probes are awaited a step at a time, so the window goes on drawing; a slow answer
    /// shows the panel with a note that the server is being asked.
    /// </summary>
    IEnumerator BuildList()
    {
        if (PrefsEx.GetBool(RestartHandler.CorruptDataKey))
            currentVersion = 0;
        _downloadFiles = [];
        _downloadFileIndex = 0;
        checking = true;
        var notice = this.After(CheckingNoticeDelay, ShowChecking);
        var data = Folders.Data;
        var creaturesUnreachable = false;
        if (needMonsterDownload)
        {
            var probe = Server.GetFileSize(UpdateServer.CreaturePackUrl);
            yield return probe;
            var creatures = new DownloadFile(UpdateServer.CreaturePackUrl, Path.Combine(data, UpdateServer.CreaturePack), isMandatory: true, probe.Result);
            HasInternet = creatures.Size >= 0;
            creaturesOffServer = creatures.State == DownloadFile.FileState.FILE_NOT_FOUND;
            if (creaturesOffServer)
            {
                // A build that ships no creature pictures plays without them; only a server that cannot be
                // reached is worth a dialog.
                Log.Info("The content server has no creature pack; going on without it.");
            }
            else
            {
                creaturesUnreachable = creatures.State == DownloadFile.FileState.SERVER_ERROR;
                _downloadFiles.Add(creatures);
                if (creatures.State == DownloadFile.FileState.SERVER_ERROR)
                    CancelHandler.Show(FromMapButton || ContentInstalled ? CancelHandler.CancelState.ConnectivityErrorAllow : CancelHandler.CancelState.ConnectivityErrorBlock);
            }
        }
        for (var v = currentVersion + 1; ; v++)
        {
            if (v - currentVersion > UpdateServer.MostUpdatesAtOnce)
            {
                Log.Warning($"The server offers more than {UpdateServer.MostUpdatesAtOnce} updates at once; it is not taken for the content server.");
                _downloadFiles.RemoveAll(f => f.UpdateVersion > 0);
                Server.NotTheServer();
                break;
            }
            var url = UpdateServer.UrlForUpdate(v);
            var probe = Server.GetFileSize(url);
            yield return probe;
            var update = new DownloadFile(url, Path.Combine(data, UpdateServer.UpdateFileName(v)), isMandatory: false, probe.Result, updateVersion: v);
            HasInternet = update.Size >= 0;
            if (update.State != DownloadFile.FileState.WAITING)
                break;
            _downloadFiles.Add(update);
        }
        // An unreachable creature pack is a connectivity error too, whatever the updates' server said.
        if (creaturesUnreachable)
            Server.NotTheServer();
        notice.Kill();
        checking = false;
    }

    void ShowChecking()
    {
        if (!checking)
            return;
        ShowScreen();
        Text.Text = Translations.translate("update_checking");
        Text.Color = textColor;
        ProgressLabel.Text = "";
        ProgressRow.Active = false;
        NextButtonGO.Active = false;
        CancelButtonGO.Active = false;
    }

    void PrepareForDownload()
    {
        if (Server.ConnectivityError)
        {
            if (!CancelHandler.IsShown)
                CancelHandler.Show(canSkipUpdate || ContentInstalled ? CancelHandler.CancelState.ConnectivityErrorAllow : CancelHandler.CancelState.ConnectivityErrorBlock);
            return;
        }
        var count = _downloadFiles.Count(f => f.State == DownloadFile.FileState.WAITING);
        var megabytes = (bytesToDownload / (double)BytesPerMegabyte).ToString("0.0", CultureInfo.InvariantCulture);
        ProgressLabel.Text = count == 1
            ? Translations.translate("update_total_one", [megabytes])
            : Translations.translate("update_total", [count.ToString(CultureInfo.InvariantCulture), megabytes]);
        ProgressBar.Value = 0;
        ProgressRow.Active = true;
        Text.Text = Translations.translate(currentVersion > 0 || AssetLoader.doesFileExist(Translations.DownloadedName, ".xml") ? "update_next" : "update_first");
        Text.Color = textColor;
        NextButton.Text = Translations.translate("update_button_update");
        NextButtonGO.Active = true;
        CancelButtonGO.Active = true;
    }

    /// <summary>The main button: starts the downloads, or after an error tries again.</summary>
    public void StartDownload()
    {
        SoundController.playSound("click");
        if (_retry)
        {
            _retry = false;
            errorShown = false;
            if (packFailed)
            {
                Screens.Load(ScreenName);
                return;
            }
            this.Run(ListThenPrepare());
            return;
        }
        if (checking)
            return;
        if (_isUpdating)
            return;
        // Nothing the server could give (the creature pack it lacks): going on is all there is to do.
        if (!_downloadFiles.Any(f => f.State == DownloadFile.FileState.WAITING))
        {
            GotoMap();
            return;
        }
        _isUpdating = true;
        NextButtonGO.Active = false;
        CancelButtonGO.Active = false;
    }

    /// <summary>The cancel button: the dialog, whose choices depend on whether the player may go on.</summary>
    public void Cancel()
    {
        SoundController.playSound("click");
        if (_isUpdating || checking)
            return;
        if (currentVersion == 0 && !AssetLoader.doesFileExist(Translations.DownloadedName, ".xml"))
            CancelHandler.Show(CancelHandler.CancelState.NoStarterPackBlock);
        else if (canSkipUpdate || (errorShown && ContentInstalled))
            CancelHandler.Show(CancelHandler.CancelState.UserCancelAllow);
        else
            CancelHandler.Show(CancelHandler.CancelState.UserCancelBlock);
    }

    protected override void OnUpdate()
    {
        if (!_isUpdating || _downloadFileIndex >= _downloadFiles.Count)
            return;
        var file = _downloadFiles[_downloadFileIndex];
        var number = (_downloadFileIndex + 1).ToString(CultureInfo.InvariantCulture);
        var total = _downloadFiles.Count.ToString(CultureInfo.InvariantCulture);
        switch (file.State)
        {
            case DownloadFile.FileState.WAITING:
                Server.Download(file);
                break;
            case DownloadFile.FileState.DOWNLOADING:
                ProgressLabel.Text = Translations.translate("update_downloading", [number, total, Progress.ToString(CultureInfo.InvariantCulture)]);
                ProgressBar.Value = Progress / 100f;
                break;
            case DownloadFile.FileState.DOWNLOAD_READY:
                Warning.Active = Preferences.GetString(UpdateServer.LastUpdateKey).Length > 0;
                ProgressLabel.Text = Translations.translate("update_processing");
                Progress = 0;
                ProgressBar.Value = 0;
                DiskUtils.Unzip(file, bytes => Progress = bytes);
                break;
            case DownloadFile.FileState.DECOMPRESSING:
                ProgressBar.Value = file.DecompressedSize > 0 ? Progress / (float)file.DecompressedSize : 0;
                break;
            case DownloadFile.FileState.DECOMPRESS_READY:
                if (!DiskUtils.SlipstreamTempFolderToDataFolder(file.Unpacked, file.Name))
                {
                    ShowError("update_error_unzipping");
                    break;
                }
                Log.Info("Unzip Success");
                if (file.UpdateVersion > 0)
                    currentVersion = file.UpdateVersion;
                if (file.UpdateVersion != -1)
                    PrefsEx.SetBool(UpdateServer.PlayerUsesUpdatesKey, true);
                Preferences.Save();
                TrackUpdate(true, "");
                ProgressBar.Value = 1;
                file.State = DownloadFile.FileState.DONE;
                break;
            case DownloadFile.FileState.DONE:
                _downloadFileIndex++;
                if (_downloadFileIndex >= _downloadFiles.Count)
                {
                    _isUpdating = false;
                    GotoMap();
                }
                break;
            case DownloadFile.FileState.DOWNLOAD_ERROR:
                ShowError("update_error_text");
                break;
            case DownloadFile.FileState.DECOMPRESS_ERROR:
                Log.Warning($"{file.Name} could not be unpacked: {file.Error}");
                TrackUpdate(false, "unpacking error: " + file.Error);
                ShowError("update_error_unzipping");
                break;
        }
    }

    void ShowError(string a_messageId)
    {
        NextButton.Text = Translations.translate("update_button_retry");
        ProgressLabel.Text = Translations.translate("update_error_msg");
        Text.Text = Translations.translate(a_messageId);
        Text.Color = ColorEx.red;
        ProgressRow.Active = true;
        _isUpdating = false;
        NextButtonGO.Active = true;
        CancelButtonGO.Active = true;
        _retry = true;
        errorShown = true;
    }

    /// <summary>Leaves without updating.</summary>
    public void Skip()
    {
        TrackUpdate(false, "user cancel");
        GotoMap();
    }

    /// <summary>Hands over to the start screen.</summary>
    public void GotoMap()
    {
        Log.Info("GotoMap");
        // A visit from the map's button ends here; the next launch checks as usual.
        FromMapButton = false;
        PrefsEx.SetBool(RestartHandler.CorruptDataKey, false);
        GameController.RefreshAfterUpdate();
        Screens.Load(StartScreen.ScreenName);
        PrefsEx.SetBool(ForceUpdateKey, false);
        Preferences.Save();
        UpdateServer.SetIsUpdateAvailable();
    }

    public void TrackUpdate(bool a_success, string a_error) => Track.Event("update_result", new Dictionary<string, string>
    {
        ["update_version"] = currentVersion.ToString(CultureInfo.InvariantCulture),
        ["success"] = a_success ? "True" : "False",
        ["from"] = FromMissionButton ? "mission_button" : FromMapButton ? "map_button" : "automatic_update",
        ["error"] = a_error,
    });

    protected override void OnDestroy()
    {
        if (Inst == this)
            Inst = null;
    }
}
