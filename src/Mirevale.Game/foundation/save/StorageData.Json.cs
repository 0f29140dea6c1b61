/*
 * Turns the save record into UTF-8 JSON and back. ToBytes calls ToJson and gzips its result; in
 * the other direction GenerateFromData unpacks the bytes and calls FromJson, which passes each
 * property to Read and then mends the record with Repair before returning it. ToJson and Read name
 * the keys themselves and do not consult Keys, so a new saved field needs a line in ToJson, a case
 * in Read and an entry in Keys. A list or text field also needs a line in Repair if the rest of
 * the game must not meet a null.
 */
using System.Text.Json;

namespace Mirevale.Game.Foundation;

// The JSON form: the keys in this fixed order, one per line; a reader fills a fresh record with the
// keys it finds, so a save from an older version gains the new fields at their defaults.
public sealed partial class StorageData
{
    /// <summary>The JSON keys of a save, in the order they are written.</summary>
    public static readonly IReadOnlyList<string> Keys =
    [
        "UUID", "storageVersion", "dailyquestdate", "sessioncount", "lastEnergyUpdate", "scenesStarted",
        "oldsetcount", "coins", "spent", "energy", "currentLand", "unlockedLands", "unlockedScenes",
        "portalrewards", "dailyquestprogress", "eggquestprogress", "StreakDays", "updateVersion", "rateNever",
        "hasRateBeenClicked", "corrupt_data", "hasUnlimitedEnergy", "hasNoAds", "activepotions", "isFresh",
        "scenePlays", "playerInventory", "completedCollections", "tutorialsShown", "missionProgress",
        "coinGlobeStart", "elementInventory", "cardsCollected", "hatchingCards", "LastPlayDate", "downloadBeta",
        "auto_optin", "playerUsesUpdates", "loop", "isCheat", "noitembought", "isCloud", "CardData",
        "ClanPrizesClaimed", "InterstitialAdsSeen", "RewardedAdsSeen", "SendProgressEvents",
        "purchasesApplied",
    ];

    static readonly JsonWriterOptions WriterOptions = new() { Indented = true };

    /// <summary>
    /// Writes the fields as they stand at the moment of the call, without repairing them. ToBytes
    /// sets isCloud just before calling this and clears it afterwards, so the flag in the output
    /// tells which kind of copy was asked for.
    /// </summary>
    byte[] ToJson()
    {
        var buffer = new MemoryStream(4096);
        using (var w = new Utf8JsonWriter(buffer, WriterOptions))
        {
            w.WriteStartObject();
            w.WriteString("UUID", UUID);
            w.WriteNumber("storageVersion", storageVersion);
            w.WriteNumber("dailyquestdate", dailyquestdate);
            w.WriteNumber("sessioncount", sessioncount);
            w.WriteString("lastEnergyUpdate", lastEnergyUpdate);
            w.WriteNumber("scenesStarted", scenesStarted);
            w.WriteNumber("oldsetcount", oldsetcount);
            w.WriteNumber("coins", coins);
            w.WriteNumber("spent", spent);
            w.WriteNumber("energy", energy);
            w.WriteNumber("currentLand", currentLand);
            w.WriteNumber("unlockedLands", unlockedLands);
            Ints(w, "unlockedScenes", unlockedScenes);
            Strings(w, "portalrewards", portalrewards);
            w.WriteNumber("dailyquestprogress", dailyquestprogress);
            w.WriteNumber("eggquestprogress", eggquestprogress);
            w.WriteNumber("StreakDays", StreakDays);
            w.WriteNumber("updateVersion", updateVersion);
            w.WriteBoolean("rateNever", rateNever);
            w.WriteBoolean("hasRateBeenClicked", hasRateBeenClicked);
            w.WriteBoolean("corrupt_data", corrupt_data);
            w.WriteBoolean("hasUnlimitedEnergy", hasUnlimitedEnergy);
            w.WriteBoolean("hasNoAds", hasNoAds);
            Strings(w, "activepotions", activepotions);
            w.WriteBoolean("isFresh", isFresh);
            Ints(w, "scenePlays", scenePlays);
            Strings(w, "playerInventory", playerInventory);
            Strings(w, "completedCollections", completedCollections);
            Strings(w, "tutorialsShown", tutorialsShown);
            Strings(w, "missionProgress", missionProgress);
            w.WriteString("coinGlobeStart", coinGlobeStart);
            Ints(w, "elementInventory", elementInventory);
            Ints(w, "cardsCollected", cardsCollected);
            Strings(w, "hatchingCards", hatchingCards);
            w.WriteString("LastPlayDate", LastPlayDate);
            w.WriteBoolean("downloadBeta", downloadBeta);
            w.WriteBoolean("auto_optin", auto_optin);
            w.WriteBoolean("playerUsesUpdates", playerUsesUpdates);
            w.WriteNumber("loop", loop);
            w.WriteBoolean("isCheat", isCheat);
            w.WriteNumber("noitembought", noitembought);
            w.WriteBoolean("isCloud", isCloud);
            // CardData may be null, but Ints writes null as an empty array, so after a save and a
            // load it comes back as an empty array instead.
            Ints(w, "CardData", CardData);
            Ints(w, "ClanPrizesClaimed", ClanPrizesClaimed);
            w.WriteNumber("InterstitialAdsSeen", InterstitialAdsSeen);
            w.WriteNumber("RewardedAdsSeen", RewardedAdsSeen);
            w.WriteBoolean("SendProgressEvents", SendProgressEvents);
            Strings(w, "purchasesApplied", purchasesApplied);
            w.WriteEndObject();
        }
        // Must stay after the using block: disposing the writer flushes its last bytes into the
        // buffer. ToArray returns the written length only, not the 4096 bytes of starting
        // capacity.
        return buffer.ToArray();
    }

    static void Ints(Utf8JsonWriter w, string key, IEnumerable<int>? values)
    {
        w.WriteStartArray(key);
        foreach (var v in values ?? [])
            w.WriteNumberValue(v);
        w.WriteEndArray();
    }

    /// <summary>
    /// A null entry is written as "" rather than skipped, so the array keeps its length and later
    /// entries keep their index.
    /// </summary>
    static void Strings(Utf8JsonWriter w, string key, IEnumerable<string?>? values)
    {
        w.WriteStartArray(key);
        foreach (var v in values ?? [])
            w.WriteStringValue(v ?? "");
        w.WriteEndArray();
    }

    /// <summary>
    /// Throws on text that is not JSON, on a root that is not an object and on a value of the wrong
    /// kind. GenerateFromData catches these exceptions and returns null, so a single bad value
    /// rejects the whole save and no half-read record gets out.
    /// </summary>
    static StorageData FromJson(byte[] json)
    {
        using var doc = JsonDocument.Parse(json);
        if (doc.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("A save is a JSON object.");
        // The field initialisers supply what the JSON leaves out: without "energy" and "loop" the
        // record has 100 and 1, not zeros.
        var r = new StorageData();
        // Properties arrive in document order, so with a repeated key the last one wins:
        // {"coins":5,"coins":9} gives 9 coins.
        foreach (var p in doc.RootElement.EnumerateObject())
            r.Read(p.Name, p.Value);
        // Runs after the whole object is read, because Read lets nulls through for texts and
        // lists.
        r.Repair();
        return r;
    }

    /// <summary>
    /// Names must match exactly, including case; a key without a case here is ignored and will be
    /// missing from the next save. Numbers and booleans have no tolerance: null, a quoted "5", 1.5
    /// or 3000000000 for a number makes GetInt32 throw.
    /// </summary>
    void Read(string key, JsonElement v)
    {
        switch (key)
        {
            case "UUID": UUID = Text(v); break;
            case "storageVersion": storageVersion = v.GetInt32(); break;
            case "dailyquestdate": dailyquestdate = v.GetInt32(); break;
            case "sessioncount": sessioncount = v.GetInt32(); break;
            case "lastEnergyUpdate": lastEnergyUpdate = Text(v); break;
            case "scenesStarted": scenesStarted = v.GetInt32(); break;
            case "oldsetcount": oldsetcount = v.GetInt32(); break;
            case "coins": coins = v.GetInt32(); break;
            case "spent": spent = v.GetInt32(); break;
            case "energy": energy = v.GetInt32(); break;
            case "currentLand": currentLand = v.GetInt32(); break;
            case "unlockedLands": unlockedLands = v.GetInt32(); break;
            case "unlockedScenes": unlockedScenes = IntList(v)?.ToArray()!; break;
            case "portalrewards": portalrewards = StringList(v)!; break;
            case "dailyquestprogress": dailyquestprogress = v.GetInt32(); break;
            case "eggquestprogress": eggquestprogress = v.GetInt32(); break;
            case "StreakDays": StreakDays = v.GetInt32(); break;
            case "updateVersion": updateVersion = v.GetInt32(); break;
            case "rateNever": rateNever = v.GetBoolean(); break;
            case "hasRateBeenClicked": hasRateBeenClicked = v.GetBoolean(); break;
            case "corrupt_data": corrupt_data = v.GetBoolean(); break;
            case "hasUnlimitedEnergy": hasUnlimitedEnergy = v.GetBoolean(); break;
            case "hasNoAds": hasNoAds = v.GetBoolean(); break;
            case "activepotions": activepotions = StringList(v)!; break;
            case "isFresh": isFresh = v.GetBoolean(); break;
            case "scenePlays": scenePlays = IntList(v)?.ToArray()!; break;
            case "playerInventory": playerInventory = StringList(v)!; break;
            case "completedCollections": completedCollections = StringList(v)!; break;
            case "tutorialsShown": tutorialsShown = StringList(v)!; break;
            case "missionProgress": missionProgress = StringList(v)!; break;
            case "coinGlobeStart": coinGlobeStart = Text(v); break;
            case "elementInventory": elementInventory = IntList(v)?.ToArray()!; break;
            case "cardsCollected": cardsCollected = IntList(v)!; break;
            case "hatchingCards": hatchingCards = StringList(v)!; break;
            case "LastPlayDate": LastPlayDate = Text(v); break;
            case "downloadBeta": downloadBeta = v.GetBoolean(); break;
            case "auto_optin": auto_optin = v.GetBoolean(); break;
            case "playerUsesUpdates": playerUsesUpdates = v.GetBoolean(); break;
            case "loop": loop = v.GetInt32(); break;
            case "isCheat": isCheat = v.GetBoolean(); break;
            case "noitembought": noitembought = v.GetInt32(); break;
            case "isCloud": isCloud = v.GetBoolean(); break;
            case "CardData": CardData = IntList(v)?.ToArray(); break;
            case "ClanPrizesClaimed": ClanPrizesClaimed = IntList(v)!; break;
            case "InterstitialAdsSeen": InterstitialAdsSeen = v.GetInt32(); break;
            case "RewardedAdsSeen": RewardedAdsSeen = v.GetInt32(); break;
            case "SendProgressEvents": SendProgressEvents = v.GetBoolean(); break;
            case "purchasesApplied": purchasesApplied = StringList(v)!; break;
        }
    }

    /// <summary>
    /// Null passes through for Repair to replace, while a number or boolean makes GetString throw.
    /// </summary>
    static string Text(JsonElement v) => v.ValueKind == JsonValueKind.Null ? null! : v.GetString()!;

    /// <summary>
    /// Only the list as a whole may be null. A null inside it makes GetInt32 throw, unlike in
    /// StringList, which keeps null entries for Repair to handle.
    /// </summary>
    static List<int>? IntList(JsonElement v) =>
        v.ValueKind == JsonValueKind.Null ? null : [.. v.EnumerateArray().Select(e => e.GetInt32())];

    static List<string>? StringList(JsonElement v) =>
        v.ValueKind == JsonValueKind.Null ? null : [.. v.EnumerateArray().Select(e => e.ValueKind == JsonValueKind.Null ? null! : e.GetString()!)];

    // A save that parses but was damaged by hand or by an older writer still loads: nulls become empty,
    // the element counters are five long, and potion entries that do not read are dropped.
    void Repair()
    {
        // Reached when the key is present but null or empty; if it is missing, the id made by the
        // field initialiser is still there.
        if (string.IsNullOrEmpty(UUID))
            UUID = Guid.NewGuid().ToString("D");
        lastEnergyUpdate ??= "";
        coinGlobeStart ??= "";
        LastPlayDate ??= "";
        // Only null is mended here and the length stays as read, so code that indexes by land must
        // check the bounds, as HighestUnlockedPortalNumber does.
        unlockedScenes ??= [];
        scenePlays ??= [];
        // Null entries become "" instead of being dropped, so positions hold: ["coins:20", null,
        // "energy:50"] still has three entries. The same goes for hatchingCards below.
        portalrewards = [.. (portalrewards ?? []).Select(s => s ?? "")];
        // Null and empty entries are dropped here, so the list can get shorter and later items
        // move down.
        playerInventory = [.. (playerInventory ?? []).Where(s => !string.IsNullOrEmpty(s))];
        completedCollections = [.. (completedCollections ?? []).Where(s => s != null)];
        tutorialsShown = [.. (tutorialsShown ?? []).Where(s => s != null)];
        missionProgress = [.. (missionProgress ?? []).Where(s => s != null)];
        hatchingCards = [.. (hatchingCards ?? []).Select(s => s ?? "")];
        // The parsed potion serves only as a test; the list keeps the original text of each entry
        // that reads.
        activepotions = [.. (activepotions ?? []).Where(s => Potion.CreateFromStorageString(s) != null)];
        cardsCollected ??= [];
        ClanPrizesClaimed ??= [];
        purchasesApplied = [.. (purchasesApplied ?? []).Where(s => !string.IsNullOrEmpty(s))];
        elementInventory ??= [];
        // Pads with zeros at the end, so existing counters keep their index: [2, 0, 1] becomes [2,
        // 0, 1, 0, 0]. A longer array is not cut.
        if (elementInventory.Length < ElementCount)
            elementInventory = [.. elementInventory, .. new int[ElementCount - elementInventory.Length]];
    }
}
