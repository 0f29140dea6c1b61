namespace Mirevale.Engine;

/// <summary>
/// Game time. Updates run in fixed steps of 1/60 s; scaled time stops when
/// <see cref="TimeScale"/> is 0, real time never does. The wall clock comes from the host.
/// </summary>
public static class Time
{
    public const float Step = 1f / 60f;

    /// <summary>Scaled seconds of the current step.</summary>
    public static float DeltaTime { get; private set; }

    /// <summary>Real seconds of the current step.</summary>
    public static float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since start.</summary>
    public static double GameTime { get; private set; }

    /// <summary>Real seconds since start, counted in steps.</summary>
    public static double RealTime { get; private set; }

    public static long FrameCount { get; private set; }

    public static float TimeScale { get; set; } = 1f;

    /// <summary>The host's wall clock; tests set it by hand.</summary>
    public static Func<DateTime> Clock { get; set; } = () => DateTime.Now;

    /// <summary>Now, from the host's clock. The only way the game reads the date.</summary>
    public static DateTime Now => Clock();

    /// <summary>The seed the host chose for this run.</summary>
    public static int Seed
    {
        get => seed;
        set
        {
            seed = value;
            random = null;
        }
    }

    static int seed = Environment.TickCount;
    static Random? random;

    /// <summary>The game's one source of chance, drawn from <see cref="Seed"/> so that a run can be replayed.</summary>
    public static Random Random => random ??= new Random(seed);

    internal static void Advance()
    {
        UnscaledDeltaTime = Step;
        DeltaTime = Step * TimeScale;
        GameTime += DeltaTime;
        RealTime += Step;
        FrameCount++;
    }
}
