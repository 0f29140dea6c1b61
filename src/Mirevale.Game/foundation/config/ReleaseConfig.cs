using System.Globalization;
using Mirevale.Engine;
using Mirevale.Platform;

namespace Mirevale.Game.Foundation;

/// <summary>
/// The description of this build, read once from "config.xml" in the assets folder on first use: its edition,
/// its platform's store, which outside services are on and two interstitial limits. Platform values come from
/// the platform's section of the file or else from its "generic" section. Secret keys are never shipped in the
/// file: they are settings.
/// </summary>
public static class ReleaseConfig
{
    public const string FileName = "config";
    public const string WordSearchFolder = "_wordsearchgame";

    static bool loaded;

    static bool isGooglePlay, isAmazon, isIos, useCreatureGame, isEasterRelease, exceptionsToForm, useGameServices, useNewIAPDrawer, useRemoteConfig;
    static string platform = "", appIdentifier = "", releaseName = "", keyStore = "", keyStoreAlias = "", coreGameFolder = "", appleID = "";
    static string pushAppID = "", attributionKey = "", measurementSecret = "", measurementAppId = "";
    static string adNetworkApplicationId = "", mediationInterstitialAdUnitId = "", mediationRewardedAdUnitId = "", crashReportKey = "";
    static int secondsBetweenInterstitialAds = 180, noInterstitialsFirstPlays = 6, adPlatform;
    static bool useInterstitials = true, useLessInterstitials;

    static T Read<T>(ref T field)
    {
        if (!loaded)
            Refresh();
        return field;
    }

    public static bool IsGooglePlay => Read(ref isGooglePlay);
    public static bool IsAmazon => Read(ref isAmazon);
    public static bool IsIos => Read(ref isIos);

    /// <summary>"googleplay", "amazon" or "ios": the file's section for this platform.</summary>
    public static string platformNode => Read(ref platform);

    public static string AppIdentifier => Read(ref appIdentifier);
    public static string ReleaseName => Read(ref releaseName);
    public static string KeyStore => Read(ref keyStore);
    public static string KeyStoreAlias => Read(ref keyStoreAlias);

    /// <summary>The screen that plays a hidden-object level.</summary>
    public static string CoreGameFolder => Read(ref coreGameFolder);

    public static string AppleID => Read(ref appleID);
    public static bool UseCreatureGame => Read(ref useCreatureGame);
    public static string PushAppID => Read(ref pushAppID);

    /// <summary>Empty switches the first attribution back end off. A setting, never in the shipped file.</summary>
    public static string AttributionKey => Read(ref attributionKey);

    public static int SecondsBetweenInterstitialAds => Read(ref secondsBetweenInterstitialAds);

    /// <summary>Plays without interstitials at first; the remote settings may change it.</summary>
    public static int NoInterstitialsFirstPlays
    {
        get => Read(ref noInterstitialsFirstPlays);
        set
        {
            Read(ref noInterstitialsFirstPlays);
            noInterstitialsFirstPlays = value;
        }
    }

    public static bool IsEasterRelease => Read(ref isEasterRelease);
    public static bool ExceptionsToForm => Read(ref exceptionsToForm);
    public static bool UseGameServices => Read(ref useGameServices);
    public static bool UseNewIAPDrawer => Read(ref useNewIAPDrawer);

    /// <summary>A setting, never in the shipped file.</summary>
    public static string measurementProtocolApiSecret => Read(ref measurementSecret);

    public static string measurementProtocolAppId => Read(ref measurementAppId);
    public static bool UseRemoteConfig => Read(ref useRemoteConfig);

    /// <summary>Interstitials on; set only from the remote settings.</summary>
    public static bool UseInterstitials
    {
        get => Read(ref useInterstitials);
        set
        {
            Read(ref useInterstitials);
            useInterstitials = value;
        }
    }

    /// <summary>Fewer interstitials; set only from the remote settings.</summary>
    public static bool UseLessInterstitials
    {
        get => Read(ref useLessInterstitials);
        set
        {
            Read(ref useLessInterstitials);
            useLessInterstitials = value;
        }
    }

    /// <summary>Land-travel requirements; not read from the file, so always off.</summary>
    public static bool UseLandRequirements => false;

    /// <summary>0 no ads, 1 a direct ad network (which the game does not serve), 2 the ad-mediation service.</summary>
    public static int AdPlatform => Read(ref adPlatform);

    public static string AdNetworkApplicationId => Read(ref adNetworkApplicationId);
    public static string MediationInterstitialAdUnitId => Read(ref mediationInterstitialAdUnitId);
    public static string MediationRewardedAdUnitId => Read(ref mediationRewardedAdUnitId);

    /// <summary>Empty leaves the crash reporter off. A setting, never in the shipped file.</summary>
    public static string CrashReportKey => Read(ref crashReportKey);

    public static bool IsWordSearch => CoreGameFolder == WordSearchFolder;

    /// <summary>Appended to picture and offer names in the word-search edition.</summary>
    public static string ReleaseSuffix => IsWordSearch ? "_ws" : "";

    /// <summary>The content server's folder for this game, from the application identifier.</summary>
    public static string GameID => GameIdFor(AppIdentifier);

    public static string GameIdFor(string appIdentifier)
    {
        var id = appIdentifier.ToLowerInvariant();
        if (id == AppInfo.DesktopIdentifier)
            return "mirevale";
        var parts = id.Split('.');
        if (parts.Length == 3 && id.StartsWith("com.cobblefen.", StringComparison.Ordinal))
            return "quelbrook";
        return parts.Length >= 6 ? parts[5] : parts[^1];
    }

    /// <summary>
    /// Reads the file and sets every value. Runs once, on first use; the host calls it at launch so that a
    /// configuration lacking a required element stops the launch with a <see cref="ReleaseConfigException"/>.
    /// </summary>
    public static void Refresh()
    {
        loaded = true;
        var root = XMLParser.Parse(AssetLoader.LoadXML_Sync(FileName, fromAssets: true));

        releaseName = Required(root, "ProductName");
        appIdentifier = AppInfo.Identifier;
        keyStore = Required(root, "KeyStoreFile");
        keyStoreAlias = Required(root, "KeyStoreAlias");
        coreGameFolder = Required(root, "CoreGameFolder");

        isEasterRelease = Flag(root, "IsEasterRelease");
        exceptionsToForm = Flag(root, "ExceptionsToForm");
        // A saved-games folder in the settings is this install's game-services account.
        useGameServices = Flag(root, "UseGameServices") || SavedGames.IsConfigured;
        useNewIAPDrawer = Flag(root, "UseNewIAPDrawer");
        useRemoteConfig = Flag(root, "UseRemoteConfig");
        appleID = Text(root, "AppleID") ?? "";
        measurementAppId = Text(root, "measurementProtocolAppId") ?? "";
        measurementSecret = Secret(Text(root, "measurementProtocolApiSecret"), "measurementProtocolApiSecret", Settings.MeasurementApiSecret);

        secondsBetweenInterstitialAds = Number(root, "SecondsBetweenInterstitialAds");
        noInterstitialsFirstPlays = Number(root, "NoInterstitialsFirstPlays");

        isGooglePlay = isAmazon = isIos = false;
        if (appIdentifier.EndsWith(".amazon", StringComparison.Ordinal))
            (platform, isAmazon) = ("amazon", true);
        else if (AppInfo.IsApplePhone)
            (platform, isIos) = ("ios", true);
        else
            (platform, isGooglePlay) = ("googleplay", true);
        if (isAmazon)
            useGameServices = false;

        useCreatureGame = CreatureGame(getPlatformDependendValue("creaturegame", root).ToLowerInvariant());

        pushAppID = getPlatformDependendValue("PushAppID", root);
        attributionKey = Secret(getPlatformDependendValue("AttributionKey", root), "AttributionKey", Settings.AttributionKey);

        adPlatform = 0;
        adNetworkApplicationId = getPlatformDependendValue("AdNetworkApplicationId", root);
        if (adNetworkApplicationId.Length > 0)
            adPlatform = 1;
        mediationInterstitialAdUnitId = getPlatformDependendValue("MediationInterstitialAdUnitId", root);
        mediationRewardedAdUnitId = getPlatformDependendValue("MediationRewardedAdUnitId", root);
        if (mediationInterstitialAdUnitId.Length > 0)
            adPlatform = 2;

        crashReportKey = Secret(getPlatformDependendValue("CrashReportKey", root), "CrashReportKey", Settings.CrashReportKey);
    }

    /// <summary>The text of a platform value: from this platform's section when the element is there (even empty), else from "generic", else "".</summary>
    public static string getPlatformDependendValue(string key, XMLNode root) =>
        root.GetNode($"data>0>{platform}>0>{key}>0")?.GetValue(XMLNode.TextKey)
        ?? root.GetNode($"data>0>generic>0>{key}>0")?.GetValue(XMLNode.TextKey)
        ?? "";

    static bool CreatureGame(string value)
    {
        if (Preferences.GetInt("overrideCreatures") == 1)
            return true;
        if (value != "onlywhenfresh")
            return value == "true";
        if (Preferences.GetInt("playerUsesUpdates") == 1)
            return false;
        // A fresh player keeps the creature game from now on, whatever later updates bring.
        Preferences.SetInt("overrideCreatures", 1);
        return true;
    }

    static string? Text(XMLNode root, string key) => root.GetNode($"data>0>{key}>0")?.GetValue(XMLNode.TextKey);

    static bool Flag(XMLNode root, string key) => Text(root, key) == "true";

    static string Required(XMLNode root, string key) =>
        Text(root, key) ?? throw new ReleaseConfigException($"The release configuration lacks its required element <{key}>.");

    static int Number(XMLNode root, string key) =>
        int.TryParse(Required(root, key).Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n)
            ? n
            : throw new ReleaseConfigException($"The release configuration's <{key}> must be a whole number.");

    static string Secret(string? inFile, string element, string setting)
    {
        if (!string.IsNullOrEmpty(inFile))
            Log.Warning($"The release configuration holds a value for {element}; keys are not shipped, so it is ignored. Put it in the setting '{setting}'.");
        return Settings.GetString(setting);
    }
}
