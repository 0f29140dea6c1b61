/*
 * Checks the typed values packed into preferences and the one-time move of an old preferences save
 * into the save file. PrefsEx turns arrays, flags and dates into the plain values Preferences can
 * hold, and answers with an empty array or the given default when it cannot read one.
 * SerializePrefs.TryMigrate reads those same forms to build the save, and Storage.TryInit runs it
 * before upgrading the version.
 */
using Mirevale.Driver;
using Mirevale.Game.Foundation;
using Mirevale.Platform;

namespace Mirevale.Tests.Game.Foundation;

public class PreferenceHelperTests
{
    [Fact]
    public void ValuesReadBackInTheirPackedForms() => Playtest.Run(game =>
    {
        StateFixture.Use(game);
        PrefsEx.SetStringArray("none", []);
        Assert.Empty(PrefsEx.GetStringArray("none"));
        PrefsEx.SetStringArray("two", ["ab", ""]);
        Assert.Equal(["ab", ""], PrefsEx.GetStringArray("two"));
        // A kind byte comes first, then one length byte per entry, here 2 and 0, then a bar and
        // the joined text.
        Assert.Equal(Convert.ToBase64String([3, 2, 0]) + "|ab", Preferences.GetString("two"));
        Assert.Equal(["x", "x"], PrefsEx.GetStringArray("missing", "x", 2));

        Assert.False(PrefsEx.SetStringArray("bad", ["ok", null]));
        // A length has to fit in one byte, so 255 is the longest entry that could be packed. A
        // refused array stores nothing under its key.
        Assert.False(PrefsEx.SetStringArray("bad", [new string('a', 256)]));
        Assert.False(Preferences.HasKey("bad"));

        Preferences.SetInt("two-ish", 2);
        // A flag is not a test for non-zero: a stored 2 reads as false.
        Assert.False(PrefsEx.GetBool("two-ish"));
        PrefsEx.SetBool("on", true);
        Assert.True(PrefsEx.GetBool("on"));
        Assert.True(PrefsEx.GetBool("missing", true));

        var fallback = new DateTime(2020, 1, 1);
        // A date later than now is refused and the fallback returned, while a past one is kept.
        PrefsEx.SetDate("soon", game.Now.AddMinutes(1));
        Assert.Equal(fallback, PrefsEx.GetDate("soon", fallback));
        PrefsEx.SetDate("past", game.Now.AddMinutes(-1));
        Assert.Equal(StorageData.StringFromDate(game.Now.AddMinutes(-1)), StorageData.StringFromDate(PrefsEx.GetDate("past", fallback)));
    });

    /// <summary>
    /// Whatever part of the text is broken, the read must give an empty array and log the key
    /// instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("AQ|abc")]              // the bar too early
    [InlineData("AwI=|a")]              // an entry runs past the end
    [InlineData("AQAAAA==|")]           // the kind is not a string array
    public void CorruptStringArraysReadAsEmpty(string stored) => Playtest.Run(game =>
    {
        StateFixture.Use(game);
        Preferences.SetString("key", stored);
        Assert.Empty(PrefsEx.GetStringArray("key"));
        Assert.Contains(game.LogLines, l => l.Contains("key"));
    });

    [Fact]
    public void IntArraysReadBackAndCorruptOnesAreEmpty() => Playtest.Run(game =>
    {
        StateFixture.Use(game);
        // After the kind byte come four bytes per number, lowest first: 7, 0, 0, 0 is 7 and four
        // times 255 is -1.
        Preferences.SetString("ints", Convert.ToBase64String([1, 7, 0, 0, 0, 255, 255, 255, 255]));
        Assert.Equal([7, -1], PrefsEx.GetIntArray("ints"));
        // Two bytes after the kind do not make a whole number, so nothing is returned.
        Preferences.SetString("short", Convert.ToBase64String([1, 7, 0]));
        Assert.Empty(PrefsEx.GetIntArray("short"));
        Preferences.SetString("floats", Convert.ToBase64String([0, 7, 0, 0, 0]));
        Assert.Empty(PrefsEx.GetIntArray("floats"));
        Assert.Contains(game.LogLines, l => l.Contains("floats is not a Int32 array"));
        Assert.Equal([0, 0, 0], PrefsEx.GetIntArray("missing", 0, 3));
    });

    /// <summary>
    /// Packs numbers in the form GetIntArray reads: the kind byte 1, then four bytes for each
    /// value.
    /// </summary>
    static string Ints(params int[] values) =>
        Convert.ToBase64String([1, .. values.SelectMany(BitConverter.GetBytes)]);

    [Fact]
    public void ALegacySaveBecomesASaveFileOnce() => Playtest.Run(game =>
    {
        StateFixture.Use(game);
        StateFixture.Use(game, lands: 2);
        Preferences.SetInt("coins", 77);
        // Coins alone do not count as an old save, so no file is written.
        SerializePrefs.TryMigrate();
        Assert.False(File.Exists(StorageData.SAVE_DATA_FILE)); // no marker, nothing happens

        Preferences.SetInt("energy", 30);
        Preferences.SetInt("version", 6);
        Preferences.SetInt("currentLand", 1);
        Preferences.SetString("portalrewards1", "item:compass|" + new string('|', 19));
        Preferences.SetString("unlockedScenes", Ints(19, 4));
        PrefsEx.SetStringArray("playerinventory", ["ring_fire", "old-key"]);
        PrefsEx.SetBool("hasNoAds", true);
        SerializePrefs.TryMigrate();

        // The energy key is removed by the move, while coins stays behind.
        Assert.False(Preferences.HasKey("energy"));
        Assert.True(Preferences.HasKey("coins"));
        var r = StorageData.Load();
        Assert.Equal((77, 30, 6, 1, true), (r.coins, r.energy, r.storageVersion, r.currentLand, r.hasNoAds));
        // Only land 1 had a stored list, so land 0 becomes an empty string to keep the index of
        // land 1 right.
        Assert.Equal(["", "item:compass|" + new string('|', 19)], r.portalrewards);
        Assert.Equal(1, r.oldsetcount);
        Assert.Equal([19, 4], r.unlockedScenes);
        Assert.Equal(["ring_fire", "old-key"], r.playerInventory);
        // These values were not in the preferences: the migration fills them in, and marks the
        // player as not fresh.
        Assert.Equal((1, false), (r.loop, r.isFresh));
        Assert.Equal([0, 0, 0, 0, 0], r.elementInventory);
        Assert.NotEqual("", r.lastEnergyUpdate);
    });

    [Fact]
    public void ALegacySaveOfAnOldVersionIsMigratedThenUpgraded() => Playtest.Run(game =>
    {
        StateFixture.Use(game);
        Preferences.SetInt("energy", 50);
        Preferences.SetInt("version", 3);
        Preferences.SetInt("coins", 900);
        Preferences.SetString("portalrewards0", "item:ring_water*coins:15*item:compass|" + new string('|', 19));
        // One call does both steps: it moves the preferences into a save of version 3, then raises
        // it to 6. On the way portal 0 loses coins:15 but keeps item:compass.
        Storage.TryInit();
        Assert.Equal((900, 6), (Storage.Coins, Storage.Data!.storageVersion));
        var portal0 = Storage.getPortalRewards(0, 0);
        Assert.Contains("item:compass", portal0);
        Assert.DoesNotContain("coins:15", portal0);
        Assert.False(Storage.IsNewPlayer);
    });
}
