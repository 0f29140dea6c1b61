/*
 * Covers the two kinds of form the game sends, exception reports and player feedback. With no form
 * address set, forms are kept as lines in the data folder and read back through Forms; with one, a
 * loopback server receives the post and its fields are checked. Settings and the hint callback
 * must be in place before anything is sent. Posts finish while the game steps, so the tests with
 * an address wait with RunUntil.
 */
using System.Net;
using System.Text.Json.Nodes;
using Mirevale.Driver;
using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Services;
using Mirevale.Game.Ui;
using Mirevale.Platform;
using Mirevale.Tests.Game.Foundation;

namespace Mirevale.Tests.Game.Services;

public class ReportTests
{
    /// <summary>The forms kept in the data folder, oldest first.</summary>
    static List<JsonObject> Forms(TestGame game)
    {
        // Each line is one JSON form, appended as it is sent. A missing file means that nothing
        // was kept.
        var path = Path.Combine(game.DataFolder, DesktopWebForms.FileName);
        return File.Exists(path) ? [.. File.ReadAllLines(path).Select(l => JsonNode.Parse(l)!.AsObject())] : [];
    }

    /// <summary>
    /// A key that is not in the form throws and fails the test, so a missing field is never
    /// mistaken for an empty one.
    /// </summary>
    static string Field(JsonObject form, string key) => form["fields"]![key]!.GetValue<string>();

    [Fact]
    public void AtMostThreeExceptionsAreReportedAndTheMapsStepIsNever() => Playtest.Run(game =>
    {
        StateFixture.Use(game, history: true);
        ExceptionReportHook.Attach();
        // Attaching twice must not report twice. If it did, the second form would be "first"
        // again, with its save field still empty, and the check on forms[1] below would fail.
        ExceptionReportHook.Attach();
        // Counts the exceptions logged through Log: "first" and the four "later" ones. The two
        // direct calls to the error handler are not among them.
        game.ExpectExceptions(5);
        // Neither this map exception nor the warning after it may use up one of the three reports;
        // the first form kept must be "first".
        GlobalErrorHandler.handleEngineLog("NullReferenceException: x", "at Mirevale.Game.Map.MapController.OnUpdate()", LogLevel.Exception);
        GlobalErrorHandler.handleEngineLog("a warning", "", LogLevel.Warning);
        // Before the saved state is loaded the save field is empty.
        Log.Exception(new InvalidOperationException("first"), "tap");
        // Reading the coins loads the saved state, so reports from here on carry it.
        _ = Storage.Coins;
        for (var i = 0; i < 4; i++)
            Log.Exception(new InvalidOperationException("later " + i), "update");
        var forms = Forms(game);
        // The three are "first", "later 0" and "later 1"; "later 2" and "later 3" come after the
        // limit.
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
        // With history off, exceptions take the analytics route and no form is written.
        StateFixture.Use(game, history: false);
        var events = StateFixture.RecordEvents();
        _ = Storage.Coins;
        ExceptionReportHook.Attach();
        game.ExpectExceptions(4);
        for (var i = 0; i < 4; i++)
            Log.Exception(new InvalidOperationException("boom " + i), "update");
        // The limit of three holds on this route too: "boom 3" is not sent.
        Assert.Equal(3, events.Count(e => e.StartsWith("exception logString=InvalidOperationException: boom")));
        // A report that is not an exception has no analytics route, so it leaves no trace.
        _ = GoogleFormsException.Inst.Send("GameIntegrity check found lost items!", "ring_fire");
        Assert.Empty(Forms(game));
    });

    /// <summary>
    /// The second case counts as sent because of the address alone; its comment of three spaces
    /// arrives as an empty text.
    /// </summary>
    [Theory]
    // Comment and e-mail typed → whether anything is sent.
    [InlineData("", "", false)]
    [InlineData("   ", "ada@example.org", true)]
    [InlineData("The owl hides too well.", "", true)]
    public void TheFeedbackPopupSendsANoteOrAnAddressButNotNothing(string comment, string email, bool sent) => Playtest.Run(game =>
    {
        Theme.Load();
        Screens.Register("empty", () => new EmptyScreen());
        game.Load("empty");
        var hints = new List<string>();
        Feedback.ShowHint = (id, seconds) => hints.Add(id + " " + seconds);
        Feedback.Show();
        game.Wait(0.6);
        Assert.True(GlobalUICanvas.IsPanelOpen(Feedback.PanelId));
        // The length of the typed text gives each case its own picture: 0, 18 and 23.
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
        // The panel closes only after sending. With nothing typed it stays open, so the player can
        // still write.
        Assert.Equal(sent, !GlobalUICanvas.IsPanelOpen(Feedback.PanelId));
        if (!sent)
            return;
        Assert.Equal(comment.Trim(), Field(forms[0], "entry.1245514869"));
        Assert.Equal(email, Field(forms[0], "wkwfg.017385073"));
        // The map never finished starting in this run; nothing was ever paid.
        Assert.Equal("X", Field(forms[0], "entry.1076998914"));
        // Nothing was paid in this run, so the field is empty; the test with MoneySpent at 299
        // expects an "X" here.
        Assert.Equal("", Field(forms[0], "entry.521801777"));
        // The whole saved state travels with the note.
        Assert.Equal(Storage.Data!.GetString(), Field(forms[0], "entry.994253588"));
        // With no form address the note is kept here, and the player is told so.
        Assert.Equal(["feedback_saved_popup 3"], hints);
        // The address is remembered, and opening the popup again fills it in. An empty one is
        // stored and shown as empty.
        Assert.Equal(email, Preferences.GetString(Feedback.EmailPreference));
        Feedback.Show();
        game.Wait(0.6);
        Assert.Equal(email, Feedback.Inst.Email.Text);
    });

    static void UseSettings(TestGame game, string json) => File.WriteAllText(Path.Combine(game.DataFolder, Settings.FileName), json);

    /// <summary>
    /// Ends right after the tap on send, without waiting for an answer. The caller must set the
    /// form address and the hint callback first, and then run the game until the outcome it expects
    /// appears.
    /// </summary>
    static void TypeFeedback(TestGame game, string comment, string email)
    {
        Theme.Load();
        Screens.Register("empty", () => new EmptyScreen());
        game.Load("empty");
        Feedback.Show();
        game.Wait(0.6);
        game.Tap("feedback comment");
        game.Type(comment);
        game.Tap("feedback email");
        game.Type(email);
        game.Tap("feedback_send_button");
    }

    [Fact]
    public void TheFeedbackFormArrivesWithItsExactFieldsAndTheAddressIsNeverLogged() => Playtest.Run(game =>
    {
        using var server = new LoopbackServer();
        UseSettings(game, $"{{ \"feedback_form_url\": \"{server.Address}/private-form-7/formResponse\" }}");
        // Money spent and a started map are the opposite of the popup test above, so the two
        // marker fields swap: the map field is empty and the payment field holds "X".
        Storage.MoneySpent = 299;
        Feedback.MapStarted = () => true;
        var hints = new List<string>();
        Feedback.ShowHint = (id, _) => hints.Add(id);
        TypeFeedback(game, "The owl & the key!", "ada@example.org");
        LoopbackServer.RunUntil(game, () => hints.Count > 0);

        var request = Assert.Single(server.Requests);
        Assert.Equal(("POST", "/private-form-7/formResponse", "application/x-www-form-urlencoded"), (request.Method, request.Path, request.ContentType));
        // Compares names, values and order in one go. The "&" in the comment must be encoded in
        // the post, or it would split the note into two fields here.
        Assert.Equal(
        [
            new("wkwfg.017385073", "ada@example.org"),
            new("entry.800237440", ReleaseConfig.AppIdentifier),
            new("entry.789024028", AppInfo.Version),
            new("entry.1245514869", "The owl & the key!"),
            new("entry.994253588", Storage.Data!.GetString()),
            new("entry.1076998914", ""),
            new("entry.521801777", "X"),
        ], request.Form);
        Assert.NotEqual("", ReleaseConfig.AppIdentifier);
        Assert.Equal(["feedback_sent_popup"], hints);
        // A note that reached the server is not also kept in the data folder.
        Assert.Empty(Forms(game));
        Assert.DoesNotContain(game.LogLines, l => l.Contains("private-form-7") || l.Contains(server.Address));
    });

    [Theory]
    // The form's address → what the player is told.
    [InlineData("refused")]
    [InlineData("unreachable")]
    public void FeedbackThatCannotBeSentTellsThePlayerAndKeepsTheNote(string address) => Playtest.Run(game =>
    {
        using var server = new LoopbackServer(HttpStatusCode.InternalServerError);
        // "refused" reaches a server that answers with status 500; "unreachable" points at a port
        // where nothing listens, so the server above sees nothing.
        var url = address == "refused" ? server.Address + "/formResponse" : LoopbackServer.Unreachable + "/formResponse";
        UseSettings(game, $"{{ \"feedback_form_url\": \"{url}\" }}");
        var hints = new List<string>();
        Feedback.ShowHint = (id, _) => hints.Add(id);
        TypeFeedback(game, "Lost my coins", "");
        LoopbackServer.RunUntil(game, () => game.TryFind("feedback problem") != null);
        game.Screenshot("services-feedback-not-sent");
        // The problem is shown inside the open panel and not as a hint, and the typed text stays
        // in its field.
        Assert.Empty(hints);
        Assert.True(GlobalUICanvas.IsPanelOpen(Feedback.PanelId));
        Assert.Equal("Lost my coins", Feedback.Inst.TextField.Text);
        // The local file serves only when no address is set, so a failed post leaves no form
        // there.
        Assert.Empty(Forms(game));
        // It can be sent again as it stands.
        game.Tap("feedback_send_button");
        LoopbackServer.RunUntil(game, () => game.TryFind("feedback problem") != null);
        // Both tries reach the refusing server; in the unreachable case neither does.
        Assert.Equal(address == "refused" ? 2 : 0, server.Requests.Count);
    });

    [Fact]
    public void ExceptionReportsArriveWithTheirExactFieldsAtMostThreeARun() => Playtest.Run(game =>
    {
        using var server = new LoopbackServer();
        UseSettings(game, $"{{ \"exception_form_url\": \"{server.Address}/errors/formResponse\" }}");
        StateFixture.Use(game, history: true);
        ExceptionReportHook.Attach();
        _ = Storage.Coins;
        // Logged before the exceptions, so that the history sent with the first report already
        // holds it.
        GameIntegrity.LogToHistory("OPEN_SHOP");
        game.ExpectExceptions(4);
        for (var i = 0; i < 4; i++)
            Log.Exception(new InvalidOperationException("boom " + i), "update");
        // Waits for the three expected posts. The half second after it gives a wrongly sent fourth
        // one time to arrive before the count is checked.
        LoopbackServer.RunUntil(game, () => server.Requests.Count >= 3);
        game.Wait(0.5);
        Assert.Equal(3, server.Requests.Count);
        // The posts can arrive in any order, so the first exception is found by its text. The raw
        // body is form-encoded, where a space is written as "+".
        var first = server.Requests.Single(r => r.Body.Contains("boom+0", StringComparison.Ordinal));
        Assert.Equal(("POST", "/errors/formResponse"), (first.Method, first.Path));
        Assert.Equal(["entry.1341942187", "entry.337339781", "entry.2133476031", "entry.1106186492", "entry.1102374678", "entry.1989378248"], first.Form.Select(f => f.Key));
        var fields = first.Form.ToDictionary(f => f.Key, f => f.Value);
        Assert.Equal(ReleaseConfig.AppIdentifier, fields["entry.1341942187"]);
        Assert.Equal(AppInfo.Version, fields["entry.337339781"]);
        Assert.Equal("InvalidOperationException: boom 0", fields["entry.2133476031"]);
        Assert.StartsWith("update", fields["entry.1106186492"]);
        Assert.Equal(Storage.Data!.GetString(), fields["entry.1102374678"]);
        // The last field carries the player's recent actions, among them the one logged above.
        Assert.Contains("OPEN_SHOP", fields["entry.1989378248"]);
        // The three posts run side by side; the fourth exception is never sent.
        Assert.Equal(["boom 0", "boom 1", "boom 2"], server.Requests.Select(r => r.Form[2].Value[^6..]).Order());
    });
}
