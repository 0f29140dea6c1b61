using Mirevale.Engine;
using Mirevale.Game.Foundation.Ui;

namespace Mirevale.Game.Foundation;

/// <summary>
/// The player state: a static facade over the one live saved record. It initialises itself on first use,
/// keeps the portal reward lists and the active potions beside the record and copies them back before
/// each save. This half holds the start-up, the record hand-over and the time economy.
/// </summary>
public static partial class Storage
{
    public const int MaxEnergy = 100;
    const float EnergyTimerSeconds = 5f;
    const int EnergyPotionBonusPerMinute = 9;

    static StorageData? data;
    static bool initialised;
    static bool energyTimerStarted;
    static readonly List<PortalInventory> portalInventories = [];
    static List<string> sentEvents = [];

    /// <summary>Number of lands, counted at initialisation.</summary>
    public static int setCount;

    /// <summary>Set when no readable save existed at start; cleared by the start screen.</summary>
    public static bool IsNewPlayer;

    /// <summary>Run after each refill step that got past the one-minute check.</summary>
    public static Action? EnergyUpdateCallback;

    static readonly List<Potion> activePotions = [];

    /// <summary>The potions working now, in the order they were started.</summary>
    public static List<Potion> ActivePotions
    {
        get
        {
            _ = Record;
            return activePotions;
        }
    }

    /// <summary>Won plays needed for one, two and three stars.</summary>
    public static readonly int[] StarPoints = [5, 15, 30];

    /// <summary>When the last ad was seen; the interstitial gate counts from here.</summary>
    public static DateTime lastTimeAdSeen = Time.Now;

    /// <summary>The live record. Setting one rebuilds the portal lists and potions from it.</summary>
    public static StorageData? Data
    {
        get => Record;
        set
        {
            data = value;
            if (value == null)
            {
                // No record means the next use loads one again.
                initialised = false;
                return;
            }
            portalInventories.Clear();
            for (var i = 0; i < value.portalrewards.Count; i++)
            {
                Log("ForceInitAddPortalInventory " + i + " - " + value.portalrewards[i]);
                portalInventories.Add(new PortalInventory { Data = value.portalrewards[i] });
            }
            activePotions.Clear();
            foreach (var text in value.activepotions)
                if (Potion.CreateFromStorageString(text) is { } potion)
                    activePotions.Add(potion);
        }
    }

    // The record, initialising on first use.
    static StorageData Record
    {
        get
        {
            if (data == null)
                TryInit();
            return data!;
        }
    }

    internal static bool IsLive(StorageData record) => ReferenceEquals(record, data);

    public static void Log(string text) => Engine.Log.Info(text);

    // ---------------------------------------------------------------- initialisation

    public static void TryInit()
    {
        Log("TryInit. " + (initialised ? "True" : "False"));
        if (!initialised)
            ForceInit();
    }

    public static void ForceInit()
    {
        Log("ForceInit");
        SerializePrefs.TryMigrate();
        Data = StorageData.Load();
        setCount = SetCounter.getSetCount();
        var r = data!;
        if (r.coinGlobeStart == "")
            StartCoinTime();
        if (r.lastEnergyUpdate == "")
            r.lastEnergyUpdate = StorageData.StringFromDate(Time.Now);
        if (r.LastPlayDate == "")
            r.LastPlayDate = StorageData.StringFromDate(Time.Now);
        updateEnergy();
        if (!energyTimerStarted)
        {
            energyTimerStarted = true;
            Tweens.Every(EnergyTimerSeconds, updateEnergy);
        }
        checkVersion();
        data!.Save();
        LoadMusic();
        initialised = true;
        GlobalUICanvas.IsStorageInitialized = true;
        GlobalUICanvas.SaveState = () => data?.Save();
        sentEvents = [.. PrefsEx.GetStringArray(SentEventsKey)];
        Track.HasEventBeenSent = hasEventBeenSent;
        Track.RecordEventSent = trackEventSent;
        Track.InitDone();
        if (data.SendProgressEvents)
            Track.Event("first_init_complete", attribution: true, a_trackOnlyOnce: true);
    }

    /// <summary>Drops the live record; the next use loads it again.</summary>
    public static void Dispose()
    {
        data = null;
        initialised = false;
        GlobalUICanvas.IsStorageInitialized = false;
    }

    /// <summary>Copies the portal lists and potions back into the record before a save.</summary>
    public static void updateStorageData()
    {
        if (!initialised || data == null)
            return;
        Log("updateStorageData. Portal Rewards Count: " + data.portalrewards.Count);
        while (data.portalrewards.Count < portalInventories.Count)
            data.portalrewards.Add("");
        for (var i = 0; i < portalInventories.Count; i++)
            data.portalrewards[i] = portalInventories[i].Data;
        data.activepotions = [.. activePotions.Select(p => p.getStorageString())];
    }

    /// <summary>Brings an older record up to the current version.</summary>
    public static void checkVersion()
    {
        var r = Record;
        if (r.storageVersion > 5)
            return;
        if (r.storageVersion is 0 or 1)
        {
            ClearAll();
            return;
        }
        if (r.storageVersion >= 2)
        {
            for (var land = 0; land < setCount; land++)
            {
                for (var portal = 0; portal < PortalInventory.PortalCount; portal++)
                {
                    removeOLDFillerRewardsFromPortal(portal, land);
                    if (!IsPortalEmpty(portal, land))
                        addPortalFillerItems(portal, land);
                }
            }
        }
        r.storageVersion = 6;
    }

    static string? musicPath;

    /// <summary>
    /// The current land's own tune becomes the clip "music". A land whose tune is not installed yet keeps the
    /// tune that plays now (the built-in one before any content), so the map is never silent.
    /// </summary>
    public static void LoadMusic()
    {
        if (!Sound.SoundController.IsCreated)
            return;
        var name = "land" + CurrentLand + "/music";
        var path = AssetLoader.FindAudio_Sync(name, a_mightNotExist: true);
        if (path == null || path == musicPath)
            return;
        if (AudioClip.Load(path, name) is not { } clip)
            return;
        musicPath = path;
        Sound.SoundController.UpdateSoundClip("music", clip);
    }

    // ---------------------------------------------------------------- energy

    public static int Energy
    {
        get => Record.energy;
        set => Record.energy = Math.Clamp(value, 0, MaxEnergy);
    }

    public static bool IsEnergyFull => Energy >= MaxEnergy;

    public static bool HasUnlimitedEnergy
    {
        get => Record.hasUnlimitedEnergy;
        set
        {
            Record.hasUnlimitedEnergy = value;
            if (value)
                Energy = MaxEnergy;
        }
    }

    public static int EnergyPerPlay => UnlockedLands > 0
        ? RemoteConfigHandler.getInt("energy_after_first_land")
        : RemoteConfigHandler.getInt("energy_cost_per_play");

    public static DateTime LastEnergyUpdate
    {
        get => ReadDate(ref Record.lastEnergyUpdate);
        set => Record.lastEnergyUpdate = StorageData.StringFromDate(value);
    }

    /// <summary>The refill step: one energy a minute, ten while an energy potion runs.</summary>
    public static void updateEnergy()
    {
        var r = data;
        if (r == null || r.energy >= MaxEnergy)
            return;
        if (r.hasUnlimitedEnergy)
        {
            r.energy = MaxEnergy;
            return;
        }
        var now = Time.Now;
        var last = LastEnergyUpdate;
        var elapsed = now - last;
        if (elapsed < TimeSpan.FromMinutes(1))
            return;
        var gain = (int)elapsed.TotalMinutes;
        foreach (var potion in activePotions.ToList())
        {
            if (potion.hasExpired)
                activePotions.Remove(potion);
            else if (potion.type == PotionType.energy)
                gain += EnergyPotionBonusPerMinute * (int)((potion.expirationDate < now ? potion.expirationDate : now) - last).TotalMinutes;
        }
        Energy = r.energy + gain;
        LastEnergyUpdate = now;
        EnergyUpdateCallback?.Invoke();
    }

    // ---------------------------------------------------------------- potions

    public static bool canAddPotion(string potionId)
    {
        for (var i = ActivePotions.Count - 1; i >= 0; i--)
            if (ActivePotions[i].hasExpired)
                ActivePotions.RemoveAt(i);
        var type = Potion.GetPotionTypeFromID(potionId);
        return ActivePotions.Count <= 2 && ActivePotions.All(p => p.type != type);
    }

    public static Potion addActivePotion(Potion potion)
    {
        ActivePotions.Add(potion);
        return potion;
    }

    public static void removeActivePotion(Potion potion) => ActivePotions.Remove(potion);

    public static Potion? getActivePotion(int index) => index >= 0 && index < ActivePotions.Count ? ActivePotions[index] : null;

    /// <summary>Whether a potion of the type is working now; one that has run out does nothing.</summary>
    public static bool hasPotionOfType(PotionType type) => ActivePotions.Any(p => p.type == type && !p.hasExpired);

    // ---------------------------------------------------------------- stars and the coin globe

    public static int getStarsForPortal(int portal, int land = -1)
    {
        var plays = getScenePlays(portal, land);
        for (var stars = StarPoints.Length; stars > 0; stars--)
            if (plays >= StarPoints[stars - 1])
                return stars;
        return 0;
    }

    public static int StarsForLand(int land = -1)
    {
        var sum = 0;
        for (var portal = 0; portal < PortalInventory.PortalCount; portal++)
            sum += getStarsForPortal(portal, land);
        return sum;
    }

    public static int TotalStars
    {
        get
        {
            var sum = 0;
            for (var land = 0; land < setCount; land++)
                sum += StarsForLand(land);
            return sum;
        }
    }

    public static DateTime CoinGlobeStart
    {
        get => ReadDate(ref Record.coinGlobeStart);
        set => Record.coinGlobeStart = StorageData.StringFromDate(value);
    }

    public static void StartCoinTime() => CoinGlobeStart = Time.Now;

    public static int MaxGlobeCoins => TotalStars + 100;

    public static int CoinsInGlobe => (int)Math.Min((Time.Now - CoinGlobeStart).TotalMinutes, MaxGlobeCoins);

    // ---------------------------------------------------------------- ads

    public static bool HasNoAds
    {
        get => Record.hasNoAds;
        set => Record.hasNoAds = value;
    }

    public static int InterstitialAdsSeen => Record.InterstitialAdsSeen;

    public static void addInterstitialAd() => CountAd(ref Record.InterstitialAdsSeen, "interstitial_count_");

    public static void addRewardedAd() => CountAd(ref Record.RewardedAdsSeen, "rewarded_count_");

    static void CountAd(ref int counter, string eventPrefix)
    {
        counter++;
        if (Record.SendProgressEvents && counter is 1 or 5 or 10 or 20)
            Track.Event(eventPrefix + counter, attribution: true);
    }

    public static bool canPlayInterstitial()
    {
        if (HasNoAds || ScenesStarted < ReleaseConfig.NoInterstitialsFirstPlays)
            return false;
        return Time.Now >= lastTimeAdSeen.AddSeconds(ReleaseConfig.SecondsBetweenInterstitialAds);
    }

    // ---------------------------------------------------------------- once-only events

    const string SentEventsKey = "sentEvents";

    public static bool hasEventBeenSent(string name) => sentEvents.Contains(name);

    public static void trackEventSent(string name)
    {
        if (sentEvents.Contains(name))
            return;
        sentEvents.Add(name);
        PrefsEx.SetStringArray(SentEventsKey, sentEvents);
    }

    // ---------------------------------------------------------------- plain accessors

    public static int Coins
    {
        get
        {
            if (Record.coins < 0)
                Record.coins = 0;
            return Record.coins;
        }
        set => Record.coins = Math.Max(0, value);
    }

    public static int MoneySpent
    {
        get => Record.spent;
        set => Record.spent = value;
    }

    // Enough to cover every purchase that can still be handed over again; older ones the store has long completed.
    const int PurchasesAppliedKept = 50;

    /// <summary>Whether the store transaction was already applied to this save.</summary>
    public static bool WasPurchaseApplied(string transaction) => Record.purchasesApplied.Contains(transaction);

    /// <summary>Marks a store transaction as applied; the next save keeps the mark with what it gave.</summary>
    public static void PurchaseApplied(string transaction)
    {
        if (Record.purchasesApplied.Contains(transaction))
            return;
        Record.purchasesApplied.Add(transaction);
        if (Record.purchasesApplied.Count > PurchasesAppliedKept)
            Record.purchasesApplied.RemoveAt(0);
    }

    public static int ScenesStarted
    {
        get => Record.scenesStarted;
        set => Record.scenesStarted = value;
    }

    public static bool IsFreshStorageData
    {
        get => Record.isFresh;
        set => Record.isFresh = value;
    }

    public static bool IsCheat
    {
        get => data?.isCheat ?? false;
        set => Record.isCheat = value;
    }

    public static DateTime LastPlayDate
    {
        get => ReadDate(ref Record.LastPlayDate);
        set => Record.LastPlayDate = StorageData.StringFromDate(value);
    }

    // A stored moment that is missing, unreadable or ahead of the clock reads as now, and now is kept.
    static DateTime ReadDate(ref string field)
    {
        var moment = StorageData.DateFromString(field);
        if (moment != DateTime.MinValue)
            return moment;
        var now = Time.Now;
        field = StorageData.StringFromDate(now);
        return now;
    }
}
