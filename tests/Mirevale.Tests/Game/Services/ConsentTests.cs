using System.Net;
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Services;
using Mirevale.Platform;
using Mirevale.Tests.Game.Foundation;

namespace Mirevale.Tests.Game.Services;

public class ConsentTests
{
    [Theory]
    // The configuration host's answer → whether consent is needed.
    [InlineData(HttpStatusCode.OK, "{\"is_request_in_eea_or_unknown\":false}", false)]
    [InlineData(HttpStatusCode.OK, "{\"is_request_in_eea_or_unknown\": false}", true)]
    [InlineData(HttpStatusCode.OK, "{\"is_request_in_eea_or_unknown\":true}", true)]
    [InlineData(HttpStatusCode.ServiceUnavailable, "{\"is_request_in_eea_or_unknown\":false}", true)]
    public void OnlyAPlainNoFromTheHostKeepsThePlayerOutsideTheConsentRegion(HttpStatusCode status, string body, bool needed) => Playtest.Run(game =>
    {
        File.WriteAllText(Path.Combine(game.DataFolder, Settings.FileName), "{ \"ads_config_host\": \"https://ads.example.org/\" }");
        var network = new Answer(status, body);
        Http.Handler = network;
        var probe = Screens.Persistent.Add(new Region()).NeedsGDPR();
        Assert.True(probe.Wait(TimeSpan.FromSeconds(10)));
        Assert.Equal(needed, probe.Result);
        Assert.Equal("https://ads.example.org/getconfig/pubvendors", network.Asked);
    });

    [Fact]
    public void WithNoHostSetTheProbeAsksNothingAndAssumesTheRegion() => Playtest.Run(game =>
    {
        var probe = Screens.Persistent.Add(new Region()).NeedsGDPR();
        Assert.True(probe.IsCompleted);
        Assert.True(probe.Result);
        Assert.False(Http.Used);
    });

    [Theory]
    [InlineData("gdpr", true)]
    [InlineData("other", false)]
    [InlineData("", false)]
    public void TheResetButtonShowsOnlyInTheConsentRegionAndReopensTheDialog(string region, bool shown) => Playtest.Run(game =>
    {
        File.WriteAllText(Path.Combine(game.DataFolder, Settings.FileName), $"{{ \"ads_consent_region\": \"{region}\" }}");
        Screens.Register("empty", () => new EmptyScreen());
        game.Load("empty");
        DesktopServiceScreens.Install();
        var button = game.Top.Ui.Add(new ResetConsentButton());
        game.Step();
        Assert.Equal(shown, button.Button.IsLive);
        Assert.False(button.Message.IsLive);
        if (!shown)
            return;
        game.Tap("consent_reset_button");
        game.Wait(0.6);
        game.Tap("consent_yes");
        game.Wait(0.5);
        Assert.Equal(1, Preferences.GetInt(DesktopAds.ConsentPreference));
    });

    sealed class Answer(HttpStatusCode status, string body) : HttpMessageHandler
    {
        public string Asked { get; private set; } = "";

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            Asked = request.RequestUri!.ToString();
            return Task.FromResult(new HttpResponseMessage(status) { Content = new StringContent(body) });
        }
    }
}
