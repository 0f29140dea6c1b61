/*
 * Keeps every frame's figures as Add receives them and sorts a copy on each percentile read, so
 * the properties are best read once the screen's play is over.
 */
namespace Mirevale.Desktop.Bench;

/// <summary>Frame times and managed allocations of one screen, split into the idle frames and the rest.</summary>
sealed class FrameRecord(string name)
{
    readonly List<double> playMs = new(4096);
    readonly List<double> allMs = new(4096);
    readonly List<double> stepMs = new(4096);
    long idleBytes;
    int idleFrames;

    public string Name { get; } = name;

    public void Add(double ms, double step, long bytes, FramePhase phase)
    {
        allMs.Add(ms);
        // Popup frames stay out of both medians but still count in P99 and Frames.
        if (phase != FramePhase.Popup)
        {
            playMs.Add(ms);
            stepMs.Add(step);
        }
        if (phase == FramePhase.Idle)
        {
            idleBytes += bytes;
            idleFrames++;
        }
    }

    public double Median => Percentile(playMs, 0.5);

    /// <summary>The median of the frames' update steps alone, without drawing.</summary>
    public double StepMedian => Percentile(stepMs, 0.5);

    public double P99 => Percentile(allMs, 0.99);

    /// <summary>
    /// With no idle frames this gives 0, not NaN.
    /// </summary>
    public double IdleBytesPerFrame => idleFrames == 0 ? 0 : (double)idleBytes / idleFrames;

    public int Frames => allMs.Count;

    public static double Percentile(IReadOnlyList<double> values, double share)
    {
        if (values.Count == 0)
            return 0;
        var sorted = values.Order().ToArray();
        // Nearest rank, no interpolation: 240 values at 0.99 give 238 - 1 = 237, the third
        // largest.
        var index = (int)Math.Ceiling(share * sorted.Length) - 1;
        // A share of 0 gives index -1, clamped to the smallest value.
        return sorted[Math.Clamp(index, 0, sorted.Length - 1)];
    }
}
