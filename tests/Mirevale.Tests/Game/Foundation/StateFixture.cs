/*
 * Gives the saved-state tests a known configuration and set of land names, passed to
 * ContentFixture with any extra files a test brings. Tests call Use before they touch Storage,
 * since its first use initialises it. RecordEvents replaces Analytics.Service with a Recorder that
 * shares the returned list, so events sent later appear in it.
 */
using Mirevale.Driver;
using Mirevale.Platform;

namespace Mirevale.Tests.Game.Foundation;

/// <summary>A release configuration and land names for the saved-state tests, and a recorder of analytics events.</summary>
static class StateFixture
{
    /// <summary>
    /// Land ids count from 0, so lands: 5 gives land_0 to land_4. The ad gate test relies on the
    /// 180 seconds and 6 plays written here.
    /// </summary>
    public static void Use(TestGame game, int lands = 1, bool history = true, bool gameServices = false, params (string Path, string Text)[] more)
    {
        var config = $"""
            <data>
              <ProductName>Mirevale</ProductName>
              <KeyStoreFile>k</KeyStoreFile>
              <KeyStoreAlias>a</KeyStoreAlias>
              <CoreGameFolder>round</CoreGameFolder>
              <SecondsBetweenInterstitialAds>180</SecondsBetweenInterstitialAds>
              <NoInterstitialsFirstPlays>6</NoInterstitialsFirstPlays>
              <ExceptionsToForm>{(history ? "true" : "false")}</ExceptionsToForm>
              <UseGameServices>{(gameServices ? "true" : "false")}</UseGameServices>
              <UseRemoteConfig>false</UseRemoteConfig>
              <generic></generic>
            </data>
            """;
        var names = ContentFixture.Texts([.. Enumerable.Range(0, lands).Select(l => ("land_" + l, "Land " + l))]);
        ContentFixture.Use(game, [("config.xml", config), ("texts/lands.xml", names), .. more]);
    }

    /// <summary>Every analytics event from now on, as "name" or "name key=value,key=value".</summary>
    public static List<string> RecordEvents()
    {
        var events = new List<string>();
        Analytics.Service = new Recorder(events);
        return events;
    }

    sealed class Recorder(List<string> events) : IAnalytics
    {
        public void LogEvent(string name) => events.Add(name);

        /// <summary>
        /// One pair, plays_since and 17, on unlock_portal gives "unlock_portal plays_since=17". An
        /// empty set still leaves the space after the name, which tells it from a bare event.
        /// </summary>
        public void LogEvent(string name, IEnumerable<KeyValuePair<string, string>> parameters) =>
            events.Add(name + " " + string.Join(",", parameters.Select(p => p.Key + "=" + p.Value)));

        public void LogEvent(string name, IEnumerable<KeyValuePair<string, object>> parameters) =>
            events.Add(name + " " + string.Join(",", parameters.Select(p => p.Key + "=" + p.Value)));
    }
}
