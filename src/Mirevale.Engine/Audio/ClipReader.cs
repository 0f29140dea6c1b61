namespace Mirevale.Engine;

/// <summary>A cursor over a clip's samples: each playing source reads its clip through its own.</summary>
internal abstract class ClipReader : IDisposable
{
    /// <summary>The next frame <see cref="Read"/> gives.</summary>
    public abstract long Position { get; }

    /// <summary>Moves to a frame; past the end means at the end.</summary>
    public abstract void Seek(long frame);

    /// <summary>Fills as many whole frames of interleaved samples as it can; 0 at the end.</summary>
    public abstract int Read(Span<float> destination);

    public virtual void Dispose() { }
}
