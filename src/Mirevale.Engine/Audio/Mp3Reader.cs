using NLayer;

namespace Mirevale.Engine;

/// <summary>
/// Decodes an MP3 as it is read, a little at a time. The last quarter second decoded is kept,
/// so a source that stops or pauses can step back to where the listener is without decoding
/// from the start again.
/// </summary>
internal sealed class Mp3Reader : ClipReader
{
    const double HistorySeconds = 0.25;

    readonly MpegFile mpeg;
    readonly int channels;
    readonly float[] history;
    readonly int historyFrames;
    // Frames decoded since the last rewind, and the next frame to give; cursor lags only after a step back.
    long decoded, cursor;
    bool ended;

    public Mp3Reader(byte[] data, int channels, int sampleRate)
    {
        mpeg = new MpegFile(new MemoryStream(data, writable: false));
        this.channels = channels;
        historyFrames = (int)(sampleRate * HistorySeconds);
        history = new float[historyFrames * channels];
    }

    public override long Position => cursor;

    public override void Seek(long frame)
    {
        frame = Math.Max(0, frame);
        if (frame < decoded - historyFrames)
        {
            // The decoder's own seek lands only near a frame, so go back to the start and count forward.
            mpeg.Position = 0;
            decoded = cursor = 0;
            ended = false;
        }
        if (frame <= decoded)
        {
            cursor = frame;
            return;
        }
        cursor = decoded;
        while (decoded < frame && Decode((int)Math.Min(frame - decoded, historyFrames)) > 0) { }
        cursor = Math.Min(frame, decoded);
    }

    public override int Read(Span<float> destination)
    {
        var wanted = destination.Length / channels;
        var done = 0;
        while (done < wanted)
        {
            if (cursor == decoded && Decode(Math.Min(wanted - done, historyFrames)) == 0)
                break;
            var count = (int)Math.Min(wanted - done, decoded - cursor);
            var at = (int)(cursor % historyFrames);
            count = Math.Min(count, historyFrames - at);
            history.AsSpan(at * channels, count * channels).CopyTo(destination[(done * channels)..]);
            cursor += count;
            done += count;
        }
        return done;
    }

    // Decodes up to the given frames onto the end of the history; answers how many came.
    int Decode(int frames)
    {
        if (ended)
            return 0;
        var at = (int)(decoded % historyFrames);
        frames = Math.Min(frames, historyFrames - at);
        int got;
        try
        {
            got = mpeg.ReadSamples(history.AsSpan(at * channels, frames * channels)) / channels;
        }
        catch (Exception e)
        {
            // A damaged frame ends the sound where it is, never the game.
            Log.Warning($"MP3 data is damaged after {decoded} frames: {e.Message}");
            got = 0;
        }
        if (got == 0)
            ended = true;
        decoded += got;
        return got;
    }

    public override void Dispose() => mpeg.Dispose();
}
