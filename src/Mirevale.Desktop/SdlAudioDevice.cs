using Mirevale.Engine;
using SDL;
using static SDL.SDL3;

namespace Mirevale.Desktop;

/// <summary>
/// The sound card through SDL: one playback device, and an SDL audio stream bound to it for each
/// voice, so SDL mixes, resamples and applies gain and rate as the samples play.
/// </summary>
sealed unsafe class SdlAudioDevice : IAudioDevice
{
    // What we ask for; SDL opens whatever is nearest and converts each stream to it.
    const int PreferredRate = 48000, PreferredChannels = 2;

    readonly SDL_AudioDeviceID id;
    // The device's own format: each stream converts to it.
    readonly SDL_AudioSpec output;
    readonly List<SdlAudioVoice> voices = [];
    bool paused, disposed;

    SdlAudioDevice(SDL_AudioDeviceID id, SDL_AudioSpec output, string name)
    {
        this.id = id;
        this.output = output;
        Name = name;
    }

    public string Name { get; }

    public bool Paused
    {
        get => paused;
        set
        {
            if (disposed || value == paused)
                return;
            if (value ? SDL_PauseAudioDevice(id) : SDL_ResumeAudioDevice(id))
                paused = value;
            else
                Log.Warning($"Sound could not be {(value ? "paused" : "resumed")}: {SDL_GetError()}");
        }
    }

    /// <summary>Starts SDL's sound and opens the default playback device; null, with one line in the log, when there is none.</summary>
    public static SdlAudioDevice? TryOpen()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            Log.Info($"No sound system ({SDL_GetError()}); playing silent.");
            return null;
        }
        var wanted = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = PreferredChannels, freq = PreferredRate };
        var id = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &wanted);
        if (id == 0)
        {
            Log.Info($"No sound device ({SDL_GetError()}); playing silent.");
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return null;
        }
        SDL_AudioSpec spec;
        int frames;
        if (!SDL_GetAudioDeviceFormat(id, &spec, &frames))
            spec = wanted;
        var name = $"{SDL_GetAudioDeviceName(id) ?? "sound device"} via {SDL_GetCurrentAudioDriver()}, {spec.channels} ch at {spec.freq} Hz";
        return new SdlAudioDevice(id, spec, name);
    }

    public IAudioVoice? CreateVoice()
    {
        if (disposed)
            return null;
        var input = output with { format = SDL_AUDIO_F32 };
        var device = output;
        var stream = SDL_CreateAudioStream(&input, &device);
        if (stream == null)
        {
            Log.Warning($"No sound stream: {SDL_GetError()}");
            return null;
        }
        if (!SDL_BindAudioStream(id, stream))
        {
            Log.Warning($"A sound stream could not be bound: {SDL_GetError()}");
            SDL_DestroyAudioStream(stream);
            return null;
        }
        var voice = new SdlAudioVoice(this, stream, input.channels, input.freq);
        voices.Add(voice);
        return voice;
    }

    internal void Forget(SdlAudioVoice voice) => voices.Remove(voice);

    public void Dispose()
    {
        if (disposed)
            return;
        foreach (var v in voices.ToArray())
            v.Dispose();
        disposed = true;
        SDL_CloseAudioDevice(id);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}
