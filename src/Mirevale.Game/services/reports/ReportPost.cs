using Mirevale.Engine;
using Mirevale.Platform;

namespace Mirevale.Game.Services;

/// <summary>One post of a report form, never retried or queued; only the feedback popup looks at how it ended.</summary>
static class ReportPost
{
    public static async Task<FormOutcome> Start(string form, string url, KeyValuePair<string, string>[] fields)
    {
        try
        {
            return await WebForms.Service.Post(form, url, fields);
        }
        catch (Exception e)
        {
            Log.Warning($"The {form} report could not be sent ({e.GetType().Name}).");
            return FormOutcome.Failed;
        }
    }
}
