namespace Mirevale.Platform;

/// <summary>Posts web forms: named fields, in order, sent as one URL-encoded form.</summary>
public interface IWebForms
{
    /// <summary>
    /// Sends the form named <paramref name="form"/> to <paramref name="url"/>. The task ends when the post has
    /// ended, however it ended: the outcome of a report is of no interest to the game.
    /// </summary>
    Task Post(string form, string url, IReadOnlyList<KeyValuePair<string, string>> fields);
}
