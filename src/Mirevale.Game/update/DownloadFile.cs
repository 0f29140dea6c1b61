namespace Mirevale.Game.Update;

/// <summary>One file of the download list, made once the server has told its size.</summary>
public sealed class DownloadFile
{
    public enum FileState
    {
        WAITING = 0,
        DOWNLOADING = 1,
        DOWNLOAD_READY = 2,
        DOWNLOAD_ERROR = 3,
        DECOMPRESSING = 4,
        DECOMPRESS_READY = 5,
        DECOMPRESS_ERROR = 6,
        DONE = 7,
        SERVER_ERROR = 8,
        FILE_NOT_FOUND = 9,
    }

    // Written by the unpacking worker and read by the main thread each step.
    volatile FileState state;
    long decompressedSize;

    public DownloadFile(string url, string targetFile, bool isMandatory, long size, int updateVersion = -1)
    {
        URL = url;
        TargetFile = targetFile;
        IsMandatory = isMandatory;
        UpdateVersion = updateVersion;
        State = FileState.WAITING;
        Size = size;
        if (Size == 0)
            State = FileState.FILE_NOT_FOUND;
        else if (Size == -1)
            State = FileState.SERVER_ERROR;
    }

    public string URL { get; }

    /// <summary>As the server reported it: 0 for a missing file, -1 for a failed probe.</summary>
    public long Size { get; }

    /// <summary>True for the creature pack, which a build with the creature game cannot do without.</summary>
    public bool IsMandatory { get; }

    public FileState State
    {
        get => state;
        set => state = value;
    }

    /// <summary>Where the downloaded archive is written in the data folder.</summary>
    public string TargetFile { get; }

    /// <summary>The archive's length, set as unpacking starts: the unpacking bar's whole.</summary>
    public long DecompressedSize
    {
        get => Interlocked.Read(ref decompressedSize);
        set => Interlocked.Exchange(ref decompressedSize, value);
    }

    /// <summary>The update's number, or -1 for a file that is not a numbered update.</summary>
    public int UpdateVersion { get; }

    /// <summary>The archive's file name, which the installed-files record names as the files' source.</summary>
    public string Name => Path.GetFileName(TargetFile);

    /// <summary>What unpacking produced (data-folder path → CRC), set before the state turns DECOMPRESS_READY.</summary>
    public IReadOnlyDictionary<string, uint> Unpacked { get; internal set; } = new Dictionary<string, uint>();

    /// <summary>Why unpacking failed, for the log.</summary>
    public string Error { get; internal set; } = "";
}
