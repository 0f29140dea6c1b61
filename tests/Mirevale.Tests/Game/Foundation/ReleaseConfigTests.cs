/*
 * Checks how release settings are worked out from config.xml, the application identifier,
 * preferences and a settings file. The identifier gives the game id and the platform, and the
 * platform chooses which section of the file is looked at before the generic one. A test therefore
 * puts its identifier, files and preferences in place first and reads ReleaseConfig afterwards.
 * Most tests write a small file through ContentFixture; one reads the repository's own content.
 */
using Mirevale.Driver;
using Mirevale.Game.Foundation;
using Mirevale.Platform;

namespace Mirevale.Tests.Game.Foundation;

public class ReleaseConfigTests
{
    /// <summary>
    /// Case does not matter, and a known name is found inside a longer part, as in the first two
    /// rows. The third gives a name that is not in the identifier at all. In the others the wanted
    /// part is found with or without leading or trailing parts, and lowered.
    /// </summary>
    [Theory]
    [InlineData("air.com.thornwick.homirevaledemo", "mirevale")]
    [InlineData("AIR.COM.Thornwick.HoMirevaleDemo", "mirevale")]
    [InlineData("com.cobblefen.anything", "quelbrook")]
    [InlineData("air.com.studio.ho.games.Fernhollow.extra", "fernhollow")]
    [InlineData("com.studio.Fernhollow", "fernhollow")]
    [InlineData("fernhollow", "fernhollow")]
    public void TheGameIdComesFromTheApplicationIdentifier(string identifier, string expected) =>
        Assert.Equal(expected, ReleaseConfig.GameIdFor(identifier));

    [Fact]
    public void TheShippedConfigurationHasTheCreatureGameAndAdMediationOn() => Playtest.Run(game =>
    {
        ContentFixture.UseRealContent(game);
        Assert.True(ReleaseConfig.UseCreatureGame);
        Assert.Equal(2, ReleaseConfig.AdPlatform);
        Assert.True(ReleaseConfig.IsGooglePlay);
        Assert.Equal("mirevale", ReleaseConfig.GameID);
        Assert.False(ReleaseConfig.IsWordSearch);
        Assert.Equal("", ReleaseConfig.AttributionKey);
        Assert.Equal("", ReleaseConfig.CrashReportKey);
        // The shipped file must load without a warning or an error, so only lines starting with
        // "Info" are allowed.
        Assert.DoesNotContain(game.LogLines, l => !l.StartsWith("Info"));
    });

    [Fact]
    public void TheFileIsReadAsTheDialectAndThePlatformRulesSay() => Playtest.Run(game =>
    {
        // The base file already has a CoreGameFolder, so the one added here is a second element of
        // the same name.
        ContentFixture.Use(game, ("config.xml", ContentFixture.Config(
            more: "<UseRemoteConfig>TRUE</UseRemoteConfig><UseGameServices>true</UseGameServices><CoreGameFolder>_wordsearchgame</CoreGameFolder>",
            generic: "<creaturegame>TRUE</creaturegame><PushAppID>push-1</PushAppID><AdNetworkApplicationId>net</AdNetworkApplicationId>")));
        Assert.Equal("Mirevale", ReleaseConfig.ReleaseName);
        Assert.Equal(120, ReleaseConfig.SecondsBetweenInterstitialAds);
        Assert.Equal(4, ReleaseConfig.NoInterstitialsFirstPlays);
        // The first of two same-named elements is the one read.
        Assert.Equal("round", ReleaseConfig.CoreGameFolder);
        Assert.Equal("", ReleaseConfig.ReleaseSuffix);
        Assert.True(ReleaseConfig.UseCreatureGame);
        // TRUE in capitals is not accepted for this flag, though it is for the creature game
        // above.
        Assert.False(ReleaseConfig.UseRemoteConfig);
        Assert.True(ReleaseConfig.UseGameServices);
        Assert.Equal("push-1", ReleaseConfig.PushAppID);
        // An ad network id without a mediation id gives 1; the Amazon test adds a mediation id and
        // gets 2.
        Assert.Equal(1, ReleaseConfig.AdPlatform);
        Assert.True(ReleaseConfig.UseInterstitials);
        Assert.False(ReleaseConfig.IsEasterRelease);
    });

    [Fact]
    public void AnAmazonBuildReadsItsSectionAndHasNoGameServices() => Playtest.Run(game =>
    {
        // The ending of the identifier makes this an Amazon build, so it is set before any
        // property is read.
        AppInfo.Identifier = "com.cobblefen.quelbrook.amazon";
        ContentFixture.Use(game, ("config.xml", ContentFixture.Config(
            more: "<UseGameServices>true</UseGameServices><amazon><creaturegame></creaturegame><MediationInterstitialAdUnitId>amz</MediationInterstitialAdUnitId></amazon>",
            generic: "<creaturegame>true</creaturegame><AdNetworkApplicationId>net</AdNetworkApplicationId>")));
        Assert.True(ReleaseConfig.IsAmazon);
        Assert.False(ReleaseConfig.IsGooglePlay);
        Assert.Equal("amazon", ReleaseConfig.platformNode);
        // The same element turns game services on in the test above; here the platform overrules
        // it.
        Assert.False(ReleaseConfig.UseGameServices);
        // An empty element in the platform's section wins over the generic value.
        Assert.False(ReleaseConfig.UseCreatureGame);
        Assert.Equal(2, ReleaseConfig.AdPlatform);
        Assert.Equal("amz", ReleaseConfig.MediationInterstitialAdUnitId);
    });

    /// <summary>
    /// In the first row the player has not used updates, so the game is on and the override is
    /// stored as 1. In the second the player has, so it is off and nothing is stored. In the third
    /// the stored 1 keeps it on although updates are used.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, 1)]
    [InlineData(0, 1, false, 0)]
    [InlineData(1, 1, true, 1)]
    public void OnlyWhenFreshKeepsTheCreatureGameForAFreshPlayer(int overrideBefore, int usesUpdates, bool expected, int overrideAfter) => Playtest.Run(game =>
    {
        ContentFixture.Use(game, ("config.xml", ContentFixture.Config(googleplay: "<creaturegame>OnlyWhenFresh</creaturegame>")));
        Preferences.SetInt("overrideCreatures", overrideBefore);
        Preferences.SetInt("playerUsesUpdates", usesUpdates);
        // Reading the property is what writes the override, so it has to come before the
        // preference is checked.
        Assert.Equal(expected, ReleaseConfig.UseCreatureGame);
        Assert.Equal(overrideAfter, Preferences.GetInt("overrideCreatures"));
    });

    [Fact]
    public void SecretsComeFromTheSettingsAndAreNeverLogged() => Playtest.Run(game =>
    {
        ContentFixture.Use(game, ("config.xml", ContentFixture.Config(generic: "<AttributionKey>shipped-secret</AttributionKey><CrashReportKey></CrashReportKey>")));
        // The settings file replaces a key the configuration gives and also supplies one it leaves
        // empty.
        File.WriteAllText(Path.Combine(game.DataFolder, Settings.FileName), """{ "attribution_key": "from-settings", "crash_report_key": "crash-key" }""");
        Assert.Equal("from-settings", ReleaseConfig.AttributionKey);
        Assert.Equal("crash-key", ReleaseConfig.CrashReportKey);
        // The log may name the element and the setting that replaced it, but the next line makes
        // sure no value appears.
        Assert.Contains(game.LogLines, l => l.Contains("AttributionKey") && l.Contains("attribution_key"));
        Assert.DoesNotContain(game.LogLines, l => l.Contains("secret") || l.Contains("from-settings") || l.Contains("crash-key"));
    });

    /// <summary>
    /// The first three rows take a required element out; the last keeps it but puts a word where a
    /// number is needed.
    /// </summary>
    [Theory]
    [InlineData("ProductName", "<ProductName>Mirevale</ProductName>", "")]
    [InlineData("CoreGameFolder", "<CoreGameFolder>round</CoreGameFolder>", "")]
    [InlineData("NoInterstitialsFirstPlays", "<NoInterstitialsFirstPlays>4</NoInterstitialsFirstPlays>", "")]
    [InlineData("SecondsBetweenInterstitialAds", "<SecondsBetweenInterstitialAds>120</SecondsBetweenInterstitialAds>", "<SecondsBetweenInterstitialAds>two</SecondsBetweenInterstitialAds>")]
    public void ARequiredElementMissingOrMalformedStopsWithItsName(string element, string remove, string replaceWith) => Playtest.Run(game =>
    {
        // The text to remove must match ContentFixture.Config exactly. If it did not, Replace
        // would change nothing, the file would stay valid and no exception would come.
        ContentFixture.Use(game, ("config.xml", ContentFixture.Config().Replace(remove, replaceWith)));
        var e = Assert.Throws<ReleaseConfigException>(ReleaseConfig.Refresh);
        Assert.Contains($"<{element}>", e.Message);
    });
}
