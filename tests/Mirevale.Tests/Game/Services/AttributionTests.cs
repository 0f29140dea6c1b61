/*
 * Checks which attribution service hears of an event, by reading the file the desktop attribution
 * writes in the game's data folder. The secondary service gets events with or without a key, while
 * the primary one needs a key and a finished AttributionHandler.Init before tracked events reach
 * it. Settings are written before the content is loaded, and Lines then picks out one service's
 * entries.
 */
using System.Globalization;
using Mirevale.Driver;
using Mirevale.Game.Foundation;
using Mirevale.Game.Services;
using Mirevale.Platform;
using Mirevale.Tests.Game.Foundation;

namespace Mirevale.Tests.Game.Services;

public class AttributionTests
{
    /// <summary>
    /// Entries are matched on the text of their service field. A file that was never written counts
    /// as no entries, so Assert.Empty works before anything has been sent.
    /// </summary>
    static string[] Lines(TestGame game, string service)
    {
        var path = Path.Combine(game.DataFolder, DesktopAttribution.FileName);
        return File.Exists(path) ? [.. File.ReadAllLines(path).Where(l => l.Contains($"\"service\":\"{service}\""))] : [];
    }

    [Fact]
    public void WithoutAKeyOnlyTheSecondaryServiceHearsOfAPortalUnlock() => Playtest.Run(game =>
    {
        ContentFixture.UseRealContent(game);
        ServicesHook.Attach();
        AttributionHandler.Init();
        StorageLinks.TrackPortalUnlock(7);
        // Init was called, but without a key it does not complete.
        Assert.False(AttributionHandler.IsInitDone);
        Assert.Empty(Lines(game, "primary"));
        Assert.Single(Lines(game, "secondary"), l => l.Contains("\"name\":\"af_level_achieved\"") && l.Contains("\"af_level\":\"7\""));
    });

    [Fact]
    public void AttributionEventsReachThePrimaryServiceOnlyOnceItHasStarted() => Playtest.Run(game =>
    {
        File.WriteAllText(Path.Combine(game.DataFolder, Settings.FileName), "{ \"attribution_key\": \"k-123\" }");
        ContentFixture.UseRealContent(game);
        ServicesHook.Attach();
        Track.InitDone();
        Track.Event("first_init_complete", attribution: true);
        // The key is set but Init has not run, so this event goes to the secondary service alone.
        Assert.Empty(Lines(game, "primary"));
        Assert.Single(Lines(game, "secondary"));

        AttributionHandler.Init();
        Track.Event("portal_open_3", attribution: true);
        Assert.Contains(Lines(game, "primary"), l => l.Contains("\"name\":\"portal_open_3\""));
        Assert.Single(Lines(game, "ad_revenue"), l => l.Contains("\"action\":\"start\""));
        Assert.DoesNotContain(Directory.GetFiles(game.DataFolder).Where(f => !f.EndsWith(Settings.FileName)), f => File.ReadAllText(f).Contains("k-123"));
    });

    [Theory]
    [InlineData("en-US", "1.99")]
    [InlineData("de-DE", "1,99")]
    public void APriceInCentsIsWrittenAsDollarsInTheDevicesNumberFormat(string culture, string expected) => Playtest.Run(game =>
    {
        var before = CultureInfo.CurrentCulture;
        // The price is formatted with the current culture. The finally block restores the old one,
        // so that later tests do not inherit a decimal comma.
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            File.WriteAllText(Path.Combine(game.DataFolder, Settings.FileName), "{ \"attribution_key\": \"k\" }");
            ContentFixture.UseRealContent(game);
            // 199 cents become 1.99, or 1,99 under the German culture; the product name passes
            // through unchanged.
            AttributionHandler.TrackInAppPurchase(199, "coins_2000");
            Assert.Single(Lines(game, "primary"), l => l.Contains($"\"af_price\":\"{expected}\"") && l.Contains("\"af_content_id\":\"coins_2000\""));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    });
}
