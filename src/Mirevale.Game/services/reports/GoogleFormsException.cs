using Mirevale.Engine;
using Mirevale.Game.Foundation;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Platform;

namespace Mirevale.Game.Services;

/// <summary>Sends exception reports to their web form, when the release configuration asks for them.</summary>
public sealed class GoogleFormsException : Node
{
    public const string FormName = "exception";

    static GoogleFormsException? instance;

    GoogleFormsException() : base(nameof(GoogleFormsException)) { }

    public static string BASE_URL => Settings.GetString(Settings.ExceptionFormUrl);

    public static GoogleFormsException Inst => instance ??= Screens.Persistent.Descendants().OfType<GoogleFormsException>().FirstOrDefault() ?? new GoogleFormsException().KeepAcrossScreens();

    /// <summary>Posts one report, with the save when it is loaded and the action history.</summary>
    public Task<FormOutcome> Send(string condition, string stackTrace)
    {
        if (!ReleaseConfig.ExceptionsToForm)
            return Task.FromResult(FormOutcome.Failed);
        // The save is only read when it is live: a report must not load it.
        var state = GlobalUICanvas.IsStorageInitialized ? Storage.Data?.GetString() ?? "" : "";
        return ReportPost.Start(FormName, BASE_URL,
        [
            new("entry.1341942187", ReleaseConfig.AppIdentifier),
            new("entry.337339781", AppInfo.Version),
            new("entry.2133476031", condition),
            new("entry.1106186492", stackTrace),
            new("entry.1102374678", state),
            new("entry.1989378248", GameIntegrity.GetHistoryString()),
        ]);
    }
}
