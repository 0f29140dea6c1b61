namespace Mirevale.Platform;

/// <summary>Posts web forms: named fields, in order, sent as one URL-encoded form.</summary>
public interface IWebForms
{
    /// <summary>
    /// Sends the form named <paramref name="form"/> to <paramref name="url"/>, or keeps it on this machine when
    /// the address is empty. The task ends when the post has, however it ended, and never faults.
    /// </summary>
    Task<FormOutcome> Post(string form, string url, IReadOnlyList<KeyValuePair<string, string>> fields);
}
