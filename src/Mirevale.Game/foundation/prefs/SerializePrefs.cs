/*
 * Copies the separate preference values into one StorageData record, saves it, and then removes
 * the marker key so that later calls return at once. Arrays and booleans are unpacked by PrefsEx,
 * so a corrupt array arrives empty and does not stop the migration. The other old keys are left in
 * the store.
 */
using Mirevale.Engine;
using Mirevale.Platform;

namespace Mirevale.Game.Foundation;

/// <summary>Turns a save from the days of one preference per value into a save file, once.</summary>
public static class SerializePrefs
{
    /// <summary>
    /// Serves both as a migrated value and as the sign that old data is present. Writing this key
    /// again later would make the migration run again.
    /// </summary>
    const string MarkerKey = "energy";

    public static void TryMigrate()
    {
        if (!Preferences.HasKey(MarkerKey))
            return;
        Log.Info("Migrating player data");
        // Taken once, so that the dates missing from the old data all get the same moment.
        var now = StorageData.StringFromDate(Time.Now);
        // The key strings are the old names and do not always match the fields: storageVersion
        // comes from "version", playerInventory from "playerinventory", tutorialsShown from
        // "tutorialsshown". Changing a key to match its field would lose that value. A missing
        // loop becomes 1, and missing element counts become zeros.
        var r = new StorageData
        {
            dailyquestdate = Preferences.GetInt("dailyquestdate"),
            storageVersion = Preferences.GetInt("version"),
            sessioncount = Preferences.GetInt("sessioncount"),
            lastEnergyUpdate = Preferences.GetString("lastEnergyUpdate", now),
            scenesStarted = Preferences.GetInt("scenesStarted"),
            coins = Preferences.GetInt("coins"),
            spent = Preferences.GetInt("spent"),
            energy = Preferences.GetInt("energy"),
            currentLand = Preferences.GetInt("currentLand"),
            unlockedLands = Preferences.GetInt("unlockedLands"),
            dailyquestprogress = Preferences.GetInt("dailyquestprogress"),
            eggquestprogress = Preferences.GetInt("eggquestprogress"),
            StreakDays = Preferences.GetInt("StreakDays"),
            updateVersion = Preferences.GetInt("updateVersion"),
            rateNever = PrefsEx.GetBool("rateNever"),
            hasRateBeenClicked = PrefsEx.GetBool("hasRateBeenClicked"),
            corrupt_data = PrefsEx.GetBool("corrupt_data"),
            hasUnlimitedEnergy = PrefsEx.GetBool("hasUnlimitedEnergy"),
            hasNoAds = PrefsEx.GetBool("hasNoAds"),
            activepotions = [.. PrefsEx.GetStringArray("activepotions")],
            isFresh = PrefsEx.GetBool("isFresh"),
            unlockedScenes = PrefsEx.GetIntArray("unlockedScenes"),
            scenePlays = PrefsEx.GetIntArray("scenePlays"),
            playerInventory = [.. PrefsEx.GetStringArray("playerinventory")],
            completedCollections = [.. PrefsEx.GetStringArray("completedCollections")],
            tutorialsShown = [.. PrefsEx.GetStringArray("tutorialsshown")],
            missionProgress = [.. PrefsEx.GetStringArray("missionprogress")],
            coinGlobeStart = Preferences.GetString("coinGlobeStart", now),
            elementInventory = Preferences.HasKey("elementInventory") ? PrefsEx.GetIntArray("elementInventory") : new int[StorageData.ElementCount],
            cardsCollected = [.. PrefsEx.GetIntArray("cardsCollected")],
            hatchingCards = [.. PrefsEx.GetStringArray("hatchingCards")],
            LastPlayDate = Preferences.GetString("LastPlayDate", now),
            downloadBeta = PrefsEx.GetBool("downloadBeta"),
            auto_optin = PrefsEx.GetBool("auto_optin"),
            playerUsesUpdates = PrefsEx.GetBool("playerUsesUpdates"),
            loop = Preferences.GetInt("loop", 1),
            isCheat = PrefsEx.GetBool("isCheat"),
        };
        var lands = SetCounter.getSetCount();
        for (var land = 0; land < lands; land++)
        {
            // Keys run from "portalrewards0" upwards, one per land. A land without a key still
            // adds an entry, which keeps the entries in step with the land numbers, but only lands
            // with a key raise oldsetcount.
            var key = "portalrewards" + land;
            if (Preferences.HasKey(key))
                r.oldsetcount++;
            r.portalrewards.Add(Preferences.GetString(key));
        }
        // The record keeps five element counters even when the old value was short.
        if (r.elementInventory.Length < StorageData.ElementCount)
            r.elementInventory = [.. r.elementInventory, .. new int[StorageData.ElementCount - r.elementInventory.Length]];
        // The record must be saved before the marker goes. If saving throws, the marker is still
        // there and the next call starts over from the untouched old values; in the reverse order
        // the player's progress could be lost.
        r.Save();
        Preferences.DeleteKey(MarkerKey);
        Preferences.Save();
    }
}
