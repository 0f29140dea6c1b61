using System.Collections;

namespace Mirevale.Engine;

/// <summary>
/// Tasks that resume each step. A routine yields <c>null</c> to wait a step, or a
/// <see cref="Wait"/>, a tween, a task or another routine to wait for it. It belongs to a node and
/// stops with it; while the node is not live it waits.
/// </summary>
public sealed class Routine
{
    readonly Stack<IEnumerator> stack = new();
    object? waitingFor;

    internal Routine(Node? owner, IEnumerator body)
    {
        Owner = owner;
        stack.Push(body);
    }

    public Node? Owner { get; }

    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    internal void Tick()
    {
        if (!IsRunning)
            return;
        if (Owner is { IsDestroyed: true })
        {
            IsRunning = false;
            return;
        }
        if (Owner is { IsLive: false })
            return;
        if (!Ready(waitingFor))
            return;
        waitingFor = null;
        try
        {
            while (stack.Count > 0)
            {
                var top = stack.Peek();
                if (!top.MoveNext())
                {
                    stack.Pop();
                    continue;
                }
                var y = top.Current;
                if (y is IEnumerator nested)
                {
                    stack.Push(nested);
                    continue;
                }
                waitingFor = y is Wait w ? w.Started() : y;
                return;
            }
            IsRunning = false;
        }
        catch (Exception e)
        {
            IsRunning = false;
            Log.Exception(e, $"routine of {Owner?.Name ?? "the game"}");
        }
    }

    static bool Ready(object? waiting) => waiting switch
    {
        null => true,
        Wait w => w.Done,
        Tween t => !t.IsAlive,
        Task task => task.IsCompleted,
        Routine r => !r.IsRunning,
        _ => true,
    };
}

/// <summary>What a routine can wait for.</summary>
public sealed class Wait
{
    readonly Func<bool>? until;
    readonly double seconds;
    readonly bool real;
    double end;

    Wait(double seconds, bool real, Func<bool>? until)
    {
        this.seconds = seconds;
        this.real = real;
        this.until = until;
    }

    public static Wait Seconds(double seconds) => new(seconds, false, null);

    public static Wait RealSeconds(double seconds) => new(seconds, true, null);

    public static Wait Until(Func<bool> condition) => new(0, false, condition);

    internal Wait Started()
    {
        end = (real ? Time.RealTime : Time.GameTime) + seconds;
        return this;
    }

    internal bool Done => until != null ? until() : (real ? Time.RealTime : Time.GameTime) >= end - 1e-9;
}

public static class Routines
{
    static readonly List<Routine> running = [];

    /// <summary>Starts a routine with no owner; it survives screen changes.</summary>
    public static Routine Start(IEnumerator body) => Add(new Routine(null, body));

    /// <summary>Starts a routine that belongs to the node; the first part runs at the next step.</summary>
    public static Routine Run(this Node owner, IEnumerator body) => Add(new Routine(owner, body));

    static Routine Add(Routine r)
    {
        running.Add(r);
        return r;
    }

    internal static void Tick()
    {
        var count = running.Count;
        var copy = System.Buffers.ArrayPool<Routine>.Shared.Rent(count);
        running.CopyTo(copy);
        try
        {
            for (var i = 0; i < count; i++)
                copy[i].Tick();
        }
        finally
        {
            Array.Clear(copy, 0, count);
            System.Buffers.ArrayPool<Routine>.Shared.Return(copy);
        }
        running.RemoveAll(r => !r.IsRunning);
    }

    internal static void Reset() => running.Clear();
}
