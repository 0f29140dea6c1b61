namespace Mirevale.Platform;

/// <summary>How a web form's post ended.</summary>
public enum FormOutcome
{
    /// <summary>The form's address answered that it took the form.</summary>
    Sent,

    /// <summary>No address is set: the form was kept on this machine.</summary>
    Kept,

    /// <summary>The form reached no one: no answer, an error answer, or it could not even be kept.</summary>
    Failed,
}
