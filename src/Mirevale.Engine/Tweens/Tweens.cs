using System.Numerics;

namespace Mirevale.Engine;

/// <summary>Starts and runs tweens. Node-owned forms live in <see cref="TweenExtensions"/>.</summary>
public static class Tweens
{
    static readonly List<Tween> running = [];

    public static int Running => running.Count;

    /// <summary>Screens whose tweens run on real time unless they say otherwise.</summary>
    internal static Func<Screen, bool> DefaultRealTime { get; set; } = _ => false;

    /// <summary>A tween of any value, from its current value to <paramref name="end"/>.</summary>
    public static Tween To<T>(Node? owner, Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> lerp)
    {
        T start = default!;
        var tw = new Tween(owner, duration);
        tw.Begin = () => start = get();
        tw.Apply = (t, _) => set(lerp(start, end, t));
        return Add(tw);
    }

    public static Tween To(Node? owner, Func<float> get, Action<float> set, float end, float duration) =>
        To(owner, get, set, end, duration, (a, b, t) => a + (b - a) * t);

    public static Tween To(Node? owner, Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        To(owner, get, set, end, duration, Vector2.Lerp);

    public static Tween To(Node? owner, Func<Color> get, Action<Color> set, Color end, float duration) =>
        To(owner, get, set, end, duration, Color.Lerp);

    /// <summary>Counts whole numbers from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static Tween Count(Node? owner, int from, int to, float duration, Action<int> set)
    {
        var tw = new Tween(owner, duration);
        tw.Apply = (t, _) => set((int)MathF.Round(from + (to - from) * t));
        return Add(tw);
    }

    /// <summary>Calls <paramref name="action"/> after a while. With no owner it survives screen changes.</summary>
    public static Tween After(float seconds, Action action, Node? owner = null, bool realTime = false)
    {
        var tw = new Tween(owner, 0).SetDelay(seconds).SetRealTime(realTime);
        tw.Then(action);
        return Add(tw);
    }

    /// <summary>Calls <paramref name="action"/> every <paramref name="interval"/> seconds, <paramref name="times"/> times or for ever (-1).</summary>
    public static Tween Every(float interval, Action action, Node? owner = null, int times = -1, bool realTime = false)
    {
        var tw = new Tween(owner, interval).SetLoops(times).SetRealTime(realTime).SetEase(Ease.Linear);
        tw.OnStep(action);
        return Add(tw);
    }

    /// <summary>Kills every tween owned by the node.</summary>
    public static void KillAll(Node owner, bool complete = false)
    {
        foreach (var t in running.ToArray())
            if (t.Owner == owner)
                t.Kill(complete);
    }

    internal static Tween Add(Tween tween)
    {
        running.Add(tween);
        return tween;
    }

    internal static void Tick()
    {
        var scaled = Time.DeltaTime;
        var real = Time.UnscaledDeltaTime;
        // Tweens started by a tween's callback run from the next step; the pooled copy keeps steps free of garbage.
        var count = running.Count;
        var copy = System.Buffers.ArrayPool<Tween>.Shared.Rent(count);
        running.CopyTo(copy);
        try
        {
            for (var i = 0; i < count; i++)
                copy[i].Tick(scaled, real);
        }
        finally
        {
            Array.Clear(copy, 0, count);
            System.Buffers.ArrayPool<Tween>.Shared.Return(copy);
        }
        running.RemoveAll(t => !t.IsAlive);
    }

    internal static void Reset() => running.Clear();
}
