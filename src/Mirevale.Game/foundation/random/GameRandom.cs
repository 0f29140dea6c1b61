using Mirevale.Engine;

namespace Mirevale.Game.Foundation;

/// <summary>The one pseudo-random generator the game shares; some draws reseed it on purpose.</summary>
public static class GameRandom
{
    static Random random = new(Time.Seed);

    public static void Seed(int seed) => random = new Random(seed);

    /// <summary>Reseeds with the milliseconds part of the clock, as the portal draws do.</summary>
    public static void SeedFromClock() => Seed(Time.Now.Millisecond);

    /// <summary>An integer from min up to, but not including, max; min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    /// <summary>A value in [0, 1).</summary>
    public static float Value => random.NextSingle();
}
