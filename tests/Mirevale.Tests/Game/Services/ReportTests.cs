using System.Net;
using System.Text.Json.Nodes;
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Services;
using Mirevale.Platform;
using Mirevale.Tests.Game.Foundation;

namespace Mirevale.Tests.Game.Services;

public class ReportTests
{
    /// <summary>The forms kept in the data folder, oldest first.</summary>
    static List<JsonObject> Forms(TestGame game)
    {
        var path = Path.Combine(game.DataFolder, DesktopWebForms.FileName);
        return File.Exists(path) ? [.. File.ReadAllLines(path).Select(l => JsonNode.Parse(l)!.AsObject())] : [];
    }

    static string Field(JsonObject form, string key) => form["fields"]![key]!.GetValue<string>();

    [Fact]
    public void AtMostThreeExceptionsAreReportedAndTheMapsStepIsNever() => Playtest.Run(game =>
    {
        StateFixture.Use(game, history: true);
        ExceptionReportHook.Attach();
        ExceptionReportHook.Attach();
        game.ExpectExceptions(5);
        GlobalErrorHandler.handleEngineLog("NullReferenceException: x", "at Mirevale.Game.Map.MapController.OnUpdate()", LogLevel.Exception);
        GlobalErrorHandler.handleEngineLog("a warning", "", LogLevel.Warning);
        // Before the saved state is loaded the save field is empty.
        Log.Exception(new InvalidOperationException("first"), "tap");
        _ = Storage.Coins;
        for (var i = 0; i < 4; i++)
            Log.Exception(new InvalidOperationException("later " + i), "update");
        var forms = Forms(game);
        Assert.Equal(3, forms.Count);
        Assert.Equal("InvalidOperationException: first", Field(forms[0], "entry.2133476031"));
        Assert.Equal("", Field(forms[0], "entry.1102374678"));
        Assert.NotEqual("", Field(forms[1], "entry.1102374678"));
        Assert.StartsWith("update", Field(forms[1], "entry.1106186492"));
        Assert.Equal(AppInfo.Identifier, Field(forms[1], "entry.1341942187"));
        Assert.Equal(0, GlobalErrorHandler.ReportsLeft);
    });

    [Fact]
    public void WithoutFormReportsExceptionsGoToAnalyticsAndOtherReportsAreDropped() => Playtest.Run(game =>
    {
        StateFixture.Use(game, history: false);
        var events = StateFixture.RecordEvents();
        _ = Storage.Coins;
        ExceptionReportHook.Attach();
        game.ExpectExceptions(4);
        for (var i = 0; i < 4; i++)
            Log.Exception(new InvalidOperationException("boom " + i), "update");
        Assert.Equal(3, events.Count(e => e.StartsWith("exception logString=InvalidOperationException: boom")));
        _ = GoogleFormsException.Inst.Send("GameIntegrity check found lost items!", "ring_fire");
        Assert.Empty(Forms(game));
    });

    [Theory]
    // Comment and e-mail typed → whether anything is sent.
    [InlineData("", "", false)]
    [InlineData("   ", "ada@example.org", true)]
    [InlineData("The owl hides too well.", "", true)]
    public void TheFeedbackPopupSendsANoteOrAnAddressButNotNothing(string comment, string email, bool sent) => Playtest.Run(game =>
    {
        Screens.Register("empty", () => new EmptyScreen());
        game.Load("empty");
        var hints = new List<string>();
        Feedback.ShowHint = (id, seconds) => hints.Add(id + " " + seconds);
        Feedback.Show();
        game.Wait(0.6);
        Assert.True(GlobalUICanvas.IsPanelOpen(Feedback.PanelId));
        game.Screenshot("services-feedback-" + (comment + email).Length);
        if (comment != "")
        {
            game.Tap("feedback comment");
            game.Type(comment);
        }
        if (email != "")
        {
            game.Tap("feedback email");
            game.Type(email);
        }
        game.Tap("feedback_send_button");
        game.Wait(0.5);
        var forms = Forms(game);
        Assert.Equal(sent ? 1 : 0, forms.Count);
        Assert.Equal(sent, !GlobalUICanvas.IsPanelOpen(Feedback.PanelId));
        if (!sent)
            return;
        Assert.Equal(comment.Trim(), Field(forms[0], "entry.1245514869"));
        Assert.Equal(email, Field(forms[0], "wkwfg.017385073"));
        // The map never finished starting in this run; nothing was ever paid.
        Assert.Equal("X", Field(forms[0], "entry.1076998914"));
        Assert.Equal("", Field(forms[0], "entry.521801777"));
        Assert.Equal(Storage.Data!.GetString(), Field(forms[0], "entry.994253588"));
        Assert.Equal(["feedback_sent_popup 3"], hints);
        Assert.Equal(email, Preferences.GetString(Feedback.EmailPreference));
        Feedback.Show();
        game.Wait(0.6);
        Assert.Equal(email, Feedback.Inst.Email.Text);
    });

    [Fact]
    public void WithAnAddressTheFormIsPostedInOrderAndTheAddressIsNeverLogged() => Playtest.Run(game =>
    {
        const string url = "https://forms.example.org/private-form-7/formResponse";
        File.WriteAllText(Path.Combine(game.DataFolder, Settings.FileName), $"{{ \"feedback_form_url\": \"{url}\" }}");
        var network = new FormCatcher();
        Http.Handler = network;
        Storage.MoneySpent = 299;
        Feedback.MapStarted = () => true;
        var post = GoogleForms.Inst.Send("SAVE", "hello & bye", "a@b.c", "X", "");
        Assert.True(post.Wait(TimeSpan.FromSeconds(10)));
        Assert.Equal(url, network.Uri);
        Assert.StartsWith("wkwfg.017385073=a%40b.c&entry.800237440=", network.Body);
        Assert.EndsWith("&entry.1245514869=hello+%26+bye&entry.994253588=SAVE&entry.1076998914=&entry.521801777=X", network.Body);
        Assert.Empty(Forms(game));
        Assert.DoesNotContain(game.LogLines, l => l.Contains("private-form-7"));
    });

    sealed class FormCatcher : HttpMessageHandler
    {
        public string Uri { get; private set; } = "";

        public string Body { get; private set; } = "";

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            Uri = request.RequestUri!.ToString();
            Body = await request.Content!.ReadAsStringAsync(cancellationToken);
            return new HttpResponseMessage(HttpStatusCode.InternalServerError);
        }
    }
}
