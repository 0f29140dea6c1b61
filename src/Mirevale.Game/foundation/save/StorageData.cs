using System.Globalization;
using System.IO.Compression;
using System.Text;
using System.Text.Json;
using Mirevale.Engine;
using Mirevale.Platform;

namespace Mirevale.Game.Foundation;

/// <summary>
/// The whole saved player state: one plain record written as JSON, gzipped and kept as Base64 text in
/// "data.bin". The same gzip bytes, without Base64, are the cloud copy. Field names are the JSON keys.
/// </summary>
public sealed partial class StorageData
{
    public delegate void SaveEventHandler();

    /// <summary>Raised just before the save file is written.</summary>
    public static event SaveEventHandler? OnSaveDisk;

    /// <summary>Raised when a cloud upload starts.</summary>
    public static event SaveEventHandler? OnSaveCloud;

    public const string FileName = "data.bin";

    /// <summary>A save is never unpacked beyond this, whatever its gzip trailer says.</summary>
    public const int MaxUnpackedBytes = 16 * 1024 * 1024;

    const string DateFormat = "MM/dd/yyyy HH:mm:ss";
    const string LastCloudSaveKey = "last_cloud_save";
    const double CloudThrottleMinutes = 10;

    public static string SAVE_DATA_FILE => Path.Combine(Folders.Data, FileName);

    public string UUID = Guid.NewGuid().ToString("D");
    public int storageVersion = -1;
    public int dailyquestdate = Time.Now.DayOfYear;
    public int sessioncount;
    public string lastEnergyUpdate = "";
    public int scenesStarted;
    public int oldsetcount;
    public int coins;
    public int spent;
    public int energy = 100;
    public int currentLand;
    public int unlockedLands;
    public int[] unlockedScenes = [];
    public List<string> portalrewards = [];
    public int dailyquestprogress;
    public int eggquestprogress;
    public int StreakDays;
    public int updateVersion;
    public bool rateNever;
    public bool hasRateBeenClicked;
    public bool corrupt_data;
    public bool hasUnlimitedEnergy;
    public bool hasNoAds;
    public List<string> activepotions = [];
    public bool isFresh = true;
    public int[] scenePlays = [];
    public List<string> playerInventory = [];
    public List<string> completedCollections = [];
    public List<string> tutorialsShown = [];
    public List<string> missionProgress = [];
    public string coinGlobeStart = "";
    public int[] elementInventory = new int[ElementCount];
    public List<int> cardsCollected = [];
    public List<string> hatchingCards = [];
    public string LastPlayDate = "";
    public bool downloadBeta;
    public bool auto_optin;
    public bool playerUsesUpdates;
    public int loop = 1;
    public bool isCheat;
    public int noitembought;
    public bool isCloud;
    public int[]? CardData;
    public List<int> ClanPrizesClaimed = [];
    public int InterstitialAdsSeen;
    public int RewardedAdsSeen;
    public bool SendProgressEvents;

    /// <summary>Store transactions already applied to this save, so that one the store hands over again is not paid twice.</summary>
    public List<string> purchasesApplied = [];

    public const int ElementCount = 5;

    /// <summary>A fresh record; constructing one also restarts the cloud throttle.</summary>
    public StorageData() => PrefsEx.SetDate(LastCloudSaveKey, Time.Now);

    // ---------------------------------------------------------------- saving

    /// <summary>Writes this record to "data.bin" and, when due, starts a cloud upload.</summary>
    public void Save(bool forceCloud = false)
    {
        Log.Info("-----> SAVING. Force cloud: " + Bool(forceCloud));
        GameIntegrity.LogToHistory("SAVE. FORCE_CLOUD" + Bool(forceCloud));
        if (Storage.IsLive(this))
            Storage.updateStorageData();
        OnSaveDisk?.Invoke();
        SaveFile.WriteAllBytes(SAVE_DATA_FILE, Encoding.ASCII.GetBytes(GetString()));

        var now = Time.Now;
        var minutes = (now - PrefsEx.GetDate(LastCloudSaveKey, now)).TotalMinutes;
        if (minutes <= CloudThrottleMinutes)
            Log.Info("last cloud save too short ago. " + minutes.ToString(CultureInfo.InvariantCulture));
        if (ReleaseConfig.UseGameServices && (forceCloud || minutes > CloudThrottleMinutes))
        {
            GameIntegrity.LogToHistory("SAVING_CLOUD");
            Log.Info("-----> SAVING TO CLOUD");
            OnSaveCloud?.Invoke();
            StorageLinks.SaveToCloud();
            PrefsEx.SetDate(LastCloudSaveKey, now);
            GameIntegrity.LogToHistory("SAVING_CLOUD_DONE");
        }
        else
        {
            GameIntegrity.LogToHistory("SAVE_NO_CLOUD");
            Log.Info("-----> SAVING TO CLOUD NOT NEEDED");
        }
    }

    /// <summary>The save text: Base64 of the gzipped JSON, exactly what "data.bin" holds.</summary>
    public string GetString() => Convert.ToBase64String(ToBytes(false));

    /// <summary>The gzipped JSON; <see cref="isCloud"/> holds the argument only while the JSON is made.</summary>
    public byte[] ToBytes(bool isCloud)
    {
        byte[] json;
        this.isCloud = isCloud;
        try
        {
            json = ToJson();
        }
        finally
        {
            this.isCloud = false;
        }
        var output = new MemoryStream(json.Length + 18);
        using (var gzip = new GZipStream(output, CompressionLevel.SmallestSize, leaveOpen: true))
            gzip.Write(json);
        return output.ToArray();
    }

    public static void Erase()
    {
        if (File.Exists(SAVE_DATA_FILE))
            File.Delete(SAVE_DATA_FILE);
    }

    // ---------------------------------------------------------------- loading

    /// <summary>The start-up load: the save code when it holds a record, else the file, else a new player.</summary>
    public static StorageData Load(string saveCode = "")
    {
        StorageData? fromFile = null;
        var unreadable = false;
        var path = SAVE_DATA_FILE;
        if (File.Exists(path))
        {
            var text = File.ReadAllText(path);
            switch (Decode(text, out fromFile))
            {
                case Decoded.NotBase64:
                    fromFile = new StorageData();
                    unreadable = true;
                    break;
                case Decoded.Broken:
                    unreadable = true;
                    break;
            }
        }

        // A code that is not a save is ignored rather than taken for an empty game.
        StorageData? fromCode = null;
        if (saveCode != "" && Decode(saveCode, out var decoded) == Decoded.Record)
            fromCode = decoded;

        if (unreadable)
        {
            var aside = SafeFile.SetAside(path, Time.Now);
            Log.Warning($"The save could not be read; kept as {Path.GetFileName(aside)}.");
        }

        if (fromCode != null)
            return fromCode;
        if (fromFile != null)
            return fromFile;
        Storage.IsNewPlayer = true;
        return new StorageData();
    }

    public static StorageData? Load(byte[] bytes) => GenerateFromData(bytes);

    /// <summary>Gunzip, UTF-8, JSON; none on any failure.</summary>
    public static StorageData? GenerateFromData(byte[] bytes)
    {
        try
        {
            return FromJson(Gunzip(bytes));
        }
        catch (Exception e) when (e is InvalidDataException or IOException or JsonException or InvalidOperationException or FormatException or DecoderFallbackException)
        {
            Log.Warning("Save data could not be read: " + e.Message);
            return null;
        }
    }

    /// <summary>Base64, then the bytes form. Text that is not Base64 gives a fresh record.</summary>
    public static StorageData? GenerateFromData(string text)
    {
        var result = Decode(text, out var record);
        return result == Decoded.NotBase64 ? new StorageData() : record;
    }

    /// <summary>True when the text is a save that reads as a record.</summary>
    public static bool IsSaveCode(string text) => Decode(text, out _) == Decoded.Record;

    enum Decoded
    {
        Record,
        NotBase64,
        Broken,
    }

    static Decoded Decode(string text, out StorageData? record)
    {
        record = null;
        byte[] bytes;
        try
        {
            bytes = Convert.FromBase64String(text.Trim());
        }
        catch (FormatException)
        {
            return Decoded.NotBase64;
        }
        record = GenerateFromData(bytes);
        return record == null ? Decoded.Broken : Decoded.Record;
    }

    static byte[] Gunzip(byte[] bytes)
    {
        using var input = new MemoryStream(bytes);
        using var gzip = new GZipStream(input, CompressionMode.Decompress);
        var output = new MemoryStream();
        var buffer = new byte[81920];
        int read;
        while ((read = gzip.Read(buffer)) > 0)
        {
            if (output.Length + read > MaxUnpackedBytes)
                throw new InvalidDataException($"The save unpacks to more than {MaxUnpackedBytes} bytes.");
            output.Write(buffer, 0, read);
        }
        if (output.Length == 0)
            throw new InvalidDataException("The save is empty.");
        // The trailer's size field must agree, or the save was cut short.
        var size = bytes.Length >= 18 ? BitConverter.ToUInt32(bytes, bytes.Length - 4) : 0;
        if (!BitConverter.IsLittleEndian)
            size = System.Buffers.Binary.BinaryPrimitives.ReverseEndianness(size);
        if (size != (uint)output.Length)
            throw new InvalidDataException("The save ends before its gzip trailer.");
        return output.ToArray();
    }

    // ---------------------------------------------------------------- queries

    /// <summary>The player-facing number of the highest unlocked portal of the highest unlocked land.</summary>
    public int HighestUnlockedPortalNumber
    {
        get
        {
            var portal = unlockedLands >= 0 && unlockedLands < unlockedScenes.Length ? unlockedScenes[unlockedLands] : 0;
            return portal + unlockedLands * 20 + 1;
        }
    }

    public static string StringFromDate(DateTime moment) => moment.ToString(DateFormat, CultureInfo.InvariantCulture);

    /// <summary>The moment a date text names as written, also when it lies ahead of the clock; null when empty or unreadable.</summary>
    public static DateTime? DateAsWritten(string? text) =>
        !string.IsNullOrEmpty(text) && DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out var moment)
            ? DateTime.SpecifyKind(moment, DateTimeKind.Local)
            : null;

    /// <summary>The moment a date text names; the zero moment when empty, unreadable or later than now.</summary>
    public static DateTime DateFromString(string? text)
    {
        if (string.IsNullOrEmpty(text)
            || !DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out var moment)
            || moment > Time.Now)
            return DateTime.MinValue;
        return DateTime.SpecifyKind(moment, DateTimeKind.Local);
    }

    static string Bool(bool b) => b ? "True" : "False";
}
