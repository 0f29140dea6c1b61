using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Mirevale.Engine;

/// <summary>
/// Tells the collector about the pixels a decoded picture holds outside the managed heap. A round's scene
/// pictures are tens of megabytes of native pixels behind a wrapper of a few bytes, freed only when the wrapper
/// is collected; unseen, rounds left long ago kept theirs until some later collection, and the memory in use
/// rose by every round's pictures in between.
/// </summary>
public static class PixelMemory
{
    static readonly ConditionalWeakTable<SKImage, Pressure> tracked = [];

    /// <summary>Counts the image's pixels as memory in use until the image is collected; answers the image.</summary>
    public static SKImage Track(SKImage image)
    {
        var bytes = image.Info.BytesSize64;
        if (bytes > 0 && !tracked.TryGetValue(image, out _))
            tracked.Add(image, new Pressure(bytes));
        return image;
    }

    sealed class Pressure
    {
        readonly long bytes;

        public Pressure(long bytes)
        {
            this.bytes = bytes;
            GC.AddMemoryPressure(bytes);
        }

        ~Pressure() => GC.RemoveMemoryPressure(bytes);
    }
}
