namespace Mirevale.Game.MiniGames.FishBingo;

/// <summary>
/// The dive's chance: what rises into view at each spawn, how fast a fish swims, and where the rocks go.
/// Everything is counted per frame of a fixed 60 per second.
/// </summary>
public static class FishDescent
{
    public const float levelDurationSeconds = 50.0f;
    public const int FRAMERATE = 60;
    public const int MIN_DISTANCE_FISH = 20;
    public const int MAX_DISTANCE_FISH = 100;
    public const float seaBottom = -100;

    /// <summary>Deeper than this the sea holds more fish than garbage.</summary>
    public const float DeepWater = -40;

    /// <summary>Shallower than this a fish swims among the weed and keeps mostly to the slow speeds.</summary>
    public const float WeedDepth = -50;

    public const int GarbageGap = 20;

    public enum Spawn { Fish, Garbage }

    /// <summary>The view's movement per frame on the way down: the bottom in 50 s.</summary>
    public static float ScrollPerFrame => seaBottom / levelDurationSeconds / FRAMERATE;

    /// <summary>What the next spawn is at this view height: deep, four in ten are garbage; shallow, 94 in a hundred.</summary>
    public static Spawn Next(float camY, Random random)
    {
        if (camY < DeepWater || random.NextDouble() < 0.1)
            return random.NextDouble() < 0.4 ? Spawn.Garbage : Spawn.Fish;
        return Spawn.Garbage;
    }

    /// <summary>Frames until the spawn after a fish.</summary>
    public static int FishGap(Random random) => random.Next(20, 40);

    /// <summary>A fish's speed in units per frame, negative to the left.</summary>
    public static float FishSpeed(Random random, bool weed)
    {
        float speed;
        if (weed)
            speed = random.NextDouble() < 0.05 ? 0.0075f : random.NextDouble() > 0.5 ? 0.005f : 0.02f;
        else
        {
            // 30 of 65 fast, 20 slow, 15 in between.
            var pick = random.Next(65);
            speed = pick < 30 ? 0.02f : pick < 50 ? 0.005f : 0.0075f;
        }
        return random.NextDouble() < 0.5 ? -speed : speed;
    }

    /// <summary>Where a rock goes when it has left the view, or null when it stays: above by 16, below by 11.</summary>
    public static (float X, float Y)? Recycle(float rockY, bool left, float camY, Random random)
    {
        if (camY > -10)
            return null;
        var side = left ? -1 : 1;
        if (rockY > camY + 16)
            return (side * Uniform(random, 3.0f, 3.4f), rockY - 28);
        if (rockY < camY - 11)
            return (side * Uniform(random, 2.7f, 3.1f), rockY + 28);
        return null;
    }

    public static float Uniform(Random random, float from, float to) => from + (float)random.NextDouble() * (to - from);
}
