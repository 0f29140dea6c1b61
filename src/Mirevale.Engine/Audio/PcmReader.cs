/*
 * Copies straight from the sample array the clip holds, so a reader owns nothing but its cursor.
 */
namespace Mirevale.Engine;

/// <summary>Reads a clip that was decoded whole when it loaded.</summary>
internal sealed class PcmReader(float[] samples, int channels) : ClipReader
{
    readonly long frames = samples.Length / channels;
    long position;

    public override long Position => position;

    public override void Seek(long frame) => position = Math.Clamp(frame, 0, frames);

    public override int Read(Span<float> destination)
    {
        // Counts whole frames: room for 10 stereo floats with 3 frames left gives 3, and 0 at the
        // end.
        var count = (int)Math.Min(destination.Length / channels, frames - position);
        samples.AsSpan((int)(position * channels), count * channels).CopyTo(destination);
        position += count;
        return count;
    }
}
