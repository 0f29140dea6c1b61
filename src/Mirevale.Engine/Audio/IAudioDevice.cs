namespace Mirevale.Engine;

/// <summary>
/// Where sound goes: the host's backend. Each source owns one voice; the engine keeps every
/// voice a short way ahead and sets its gain and rate.
/// </summary>
public interface IAudioDevice : IDisposable
{
    /// <summary>What the log calls it.</summary>
    string Name { get; }

    /// <summary>Holds every voice where it is, as while the app is in the background.</summary>
    bool Paused { get; set; }

    /// <summary>A new voice, or null when the backend cannot make one.</summary>
    IAudioVoice? CreateVoice();
}
