/*
 * Checks how the game decides whether a player needs the consent dialog, and how the settings page
 * offers it again. Region asks a configuration host, played here by a loopback server, and every
 * answer other than one exact "false" counts as needing consent. The probe runs as a task while
 * the game steps, so tests use RunUntil and read the result only once it is complete.
 */
using System.Net;
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Services;
using Mirevale.Platform;
using Mirevale.Tests.Game.Foundation;

namespace Mirevale.Tests.Game.Services;

public class ConsentTests
{
    /// <summary>
    /// The body is compared as plain text: one space after the colon is enough to make a "false"
    /// count as consent needed. A failing status outweighs a body that says "false".
    /// </summary>
    [Theory]
    // The configuration host's answer → whether consent is needed.
    [InlineData(HttpStatusCode.OK, "{\"is_request_in_eea_or_unknown\":false}", false)]
    [InlineData(HttpStatusCode.OK, "{\"is_request_in_eea_or_unknown\": false}", true)]
    [InlineData(HttpStatusCode.OK, "{\"is_request_in_eea_or_unknown\":true}", true)]
    [InlineData(HttpStatusCode.OK, "", true)]
    [InlineData(HttpStatusCode.ServiceUnavailable, "{\"is_request_in_eea_or_unknown\":false}", true)]
    public void OnlyAPlainNoFromTheHostKeepsThePlayerOutsideTheConsentRegion(HttpStatusCode status, string body, bool needed) => Playtest.Run(game =>
    {
        using var server = new LoopbackServer(status, body);
        File.WriteAllText(Path.Combine(game.DataFolder, Settings.FileName), $"{{ \"ads_config_host\": \"{server.Address}/\" }}");
        // The task is kept and not waited on, because the game must keep stepping for it to
        // finish.
        var probe = Screens.Persistent.Add(new Region()).NeedsGDPR();
        LoopbackServer.RunUntil(game, () => probe.IsCompleted);
        Assert.Equal(needed, probe.Result);
        // Exactly one request, even after the 503 answer: the probe does not retry.
        var request = Assert.Single(server.Requests);
        Assert.Equal(("GET", "/getconfig/pubvendors"), (request.Method, request.Path));
        Assert.DoesNotContain(game.LogLines, l => l.Contains(server.Address));
    });

    [Fact]
    public void AHostThatCannotBeReachedCountsAsTheConsentRegion() => Playtest.Run(game =>
    {
        File.WriteAllText(Path.Combine(game.DataFolder, Settings.FileName), $"{{ \"ads_config_host\": \"{LoopbackServer.Unreachable}\" }}");
        var probe = Screens.Persistent.Add(new Region()).NeedsGDPR();
        LoopbackServer.RunUntil(game, () => probe.IsCompleted);
        Assert.True(probe.Result);
        Assert.Contains(game.LogLines, l => l.Contains("The region probe failed"));
    });

    [Fact]
    public void WithNoHostSetTheProbeAsksNothingAndAssumesTheRegion() => Playtest.Run(game =>
    {
        var probe = Screens.Persistent.Add(new Region()).NeedsGDPR();
        // Already complete without a single game step, since there is nothing to wait for.
        Assert.True(probe.IsCompleted);
        Assert.True(probe.Result);
        Assert.False(Http.Used);
    });

    [Theory]
    [InlineData("gdpr", true)]
    [InlineData("other", false)]
    [InlineData("", false)]
    public void TheSettingsPageShowsTheResetButtonOnlyInTheConsentRegionAndItReopensTheDialog(string region, bool shown) => Playtest.Run(game =>
    {
        // Written before the service screens are installed, so the region is known when the
        // settings page opens.
        File.WriteAllText(Path.Combine(game.DataFolder, Settings.FileName), $"{{ \"ads_consent_region\": \"{region}\" }}");
        Screens.Register("empty", () => new EmptyScreen());
        game.Load("empty");
        GlobalUICanvas.Create();
        DesktopServiceScreens.Install();
        game.Step();
        SettingsScreen.Inst!.Show();
        game.Wait(0.6);
        // A button that is missing and one that exists but is not live both count as not shown.
        Assert.Equal(shown, game.TryFind("consent_reset_button") is { IsLive: true });
        Assert.Null(game.TryFind("consent reset message"));
        if (!shown)
            return;
        game.Screenshot("popups-settings-consent");
        game.Tap("consent_reset_button");
        game.Wait(0.6);
        game.Tap("consent_yes");
        game.Wait(0.5);
        // Tapping yes in the reopened dialog stores 1 as the player's choice.
        Assert.Equal(1, Preferences.GetInt(DesktopAds.ConsentPreference));
    });
}
