namespace Mirevale.Engine;

/// <summary>
/// Particles emitted all at once, <paramref name="Time"/> seconds into each run of the system,
/// <paramref name="Cycles"/> times, <paramref name="Interval"/> seconds apart.
/// </summary>
public readonly record struct Burst(float Time, int Count, int Cycles = 1, float Interval = 0.1f);
