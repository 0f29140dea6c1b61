namespace Mirevale.Engine;

/// <summary>
/// The device when there is no sound card, and in tests: nothing is heard, but every voice
/// plays out its queue by the engine's real clock, so sounds take exactly as long as they would.
/// </summary>
/// <param name="keepHeard">Each voice keeps every sample it would have played, for tests.</param>
public sealed class NullAudioDevice(bool keepHeard = false) : IAudioDevice
{
    readonly List<NullVoice> voices = [];
    bool paused;

    public string Name => "silent";

    public bool Paused
    {
        get => paused;
        set
        {
            // Settle each voice on the old state, so a pause takes nothing from the queues.
            foreach (var v in voices)
                v.Drain();
            paused = value;
        }
    }

    /// <summary>The voices made and not yet disposed, oldest first.</summary>
    public IReadOnlyList<NullVoice> Voices => voices;

    public IAudioVoice CreateVoice()
    {
        var v = new NullVoice(this, keepHeard);
        voices.Add(v);
        return v;
    }

    internal void Forget(NullVoice voice) => voices.Remove(voice);

    public void Dispose()
    {
        foreach (var v in voices.ToArray())
            v.Dispose();
    }
}
