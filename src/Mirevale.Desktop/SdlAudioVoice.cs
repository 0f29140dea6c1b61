/*
 * Feeds float samples to one SDL audio stream and tells how many seconds of them still wait to
 * play. The format of the last accepted Put is remembered, both to notice when the stream's input
 * must change and to turn queued bytes into seconds. The stream pointer doubles as the disposed
 * mark: once it is null, Queued answers 0 and the setters, Put, Flush and Clear do nothing.
 */
using Mirevale.Engine;
using SDL;
using static SDL.SDL3;

namespace Mirevale.Desktop;

/// <summary>One SDL audio stream bound to the device, fed float samples in whatever format the clip has.</summary>
sealed unsafe class SdlAudioVoice : IAudioVoice
{
    readonly SdlAudioDevice device;
    SDL_AudioStream* stream;
    /// <summary>
    /// The input format SDL last accepted, at first the device's own channels and rate.
    /// </summary>
    int channels, rate;
    float gain = 1, ratio = 1;

    internal SdlAudioVoice(SdlAudioDevice device, SDL_AudioStream* stream, int channels, int rate)
    {
        this.device = device;
        this.stream = stream;
        this.channels = channels;
        this.rate = rate;
    }

    public float Gain
    {
        get => gain;
        set
        {
            if (value == gain || stream == null)
                return;
            gain = value;
            // SDL gets the clamped gain but the field keeps the caller's: -1 plays silent and
            // reads back as -1.
            SDL_SetAudioStreamGain(stream, Math.Max(0, value));
        }
    }

    public float FrequencyRatio
    {
        get => ratio;
        set
        {
            if (value == ratio || stream == null)
                return;
            ratio = value;
            SDL_SetAudioStreamFrequencyRatio(stream, Math.Clamp(value, 0.01f, 100f));
        }
    }

    public double Queued
    {
        get
        {
            if (stream == null)
                return 0;
            var bytes = SDL_GetAudioStreamQueued(stream);
            // Stereo at 48000 Hz takes 4 * 2 * 48000 = 384000 bytes a second, so 192000 bytes are
            // 0.5 s; SDL's -1 for failure counts as empty.
            return bytes <= 0 ? 0 : bytes / (double)(sizeof(float) * channels * rate);
        }
    }

    public void Put(ReadOnlySpan<float> samples, int channels, int sampleRate)
    {
        if (stream == null || samples.IsEmpty)
            return;
        if (channels != this.channels || sampleRate != rate)
        {
            // Only the input side changes; SDL keeps the device's side and converts.
            var input = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = channels, freq = sampleRate };
            if (!SDL_SetAudioStreamFormat(stream, &input, null))
            {
                Log.Warning($"A sound stream would not take {channels} ch at {sampleRate} Hz: {SDL_GetError()}");
                // The fields stay unchanged, so the next Put in this format tries again.
                return;
            }
            this.channels = channels;
            rate = sampleRate;
        }
        fixed (float* p = samples)
        {
            if (!SDL_PutAudioStreamData(stream, (IntPtr)p, samples.Length * sizeof(float)))
                Log.Warning($"Sound could not be queued: {SDL_GetError()}");
        }
    }

    public void Flush()
    {
        // Lets out the tail the converter would otherwise hold back waiting for more input.
        if (stream != null)
            SDL_FlushAudioStream(stream);
    }

    public void Clear()
    {
        if (stream != null)
            SDL_ClearAudioStream(stream);
    }

    public void Dispose()
    {
        if (stream == null)
            return;
        // Destroying a bound stream unbinds it first.
        SDL_DestroyAudioStream(stream);
        stream = null;
        // Changes the device's list, which is why its Dispose walks a copy.
        device.Forget(this);
    }
}
