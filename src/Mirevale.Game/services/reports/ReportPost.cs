using Mirevale.Engine;
using Mirevale.Platform;

namespace Mirevale.Game.Services;

/// <summary>One post of a report form. Its outcome is ignored: nothing is retried or queued.</summary>
static class ReportPost
{
    public static Task Start(string form, string url, KeyValuePair<string, string>[] fields)
    {
        Task post;
        try
        {
            post = WebForms.Service.Post(form, url, fields);
        }
        catch (Exception e)
        {
            Log.Warning($"The {form} report could not be sent ({e.GetType().Name}).");
            return Task.CompletedTask;
        }
        return post.ContinueWith(t => _ = t.Exception, TaskScheduler.Default);
    }
}
