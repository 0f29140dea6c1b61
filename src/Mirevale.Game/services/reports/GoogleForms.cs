using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Platform;

namespace Mirevale.Game.Services;

/// <summary>Sends the player's feedback to its web form. One sender lives for the run, across screens.</summary>
public sealed class GoogleForms : Node
{
    public const string FormName = "feedback";

    static GoogleForms? instance;

    GoogleForms() : base(nameof(GoogleForms)) { }

    /// <summary>Where the form goes: a setting; empty keeps reports in the data folder.</summary>
    public static string BASE_URL => Settings.GetString(Settings.FeedbackFormUrl);

    public static GoogleForms Inst => instance ??= Screens.Persistent.Descendants().OfType<GoogleForms>().FirstOrDefault() ?? new GoogleForms().KeepAcrossScreens();

    /// <summary>Posts the feedback form; the task tells how the post ended.</summary>
    public Task<FormOutcome> Send(string state, string comment, string email, string paying, string crash) => ReportPost.Start(FormName, BASE_URL,
    [
        new("wkwfg.017385073", email),
        new("entry.800237440", ReleaseConfig.AppIdentifier),
        new("entry.789024028", AppInfo.Version),
        new("entry.1245514869", comment),
        new("entry.994253588", state),
        new("entry.1076998914", crash),
        new("entry.521801777", paying),
    ]);
}
