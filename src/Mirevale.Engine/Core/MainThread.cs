using System.Collections.Concurrent;

namespace Mirevale.Engine;

/// <summary>
/// Work handed to the main thread. Other threads post here, and awaited tasks resume here,
/// at the start of the next step.
/// </summary>
public static class MainThread
{
    static readonly ConcurrentQueue<Action> queue = new();
    static int mainThreadId = -1;

    public static bool IsMain => Environment.CurrentManagedThreadId == mainThreadId;

    public static void Post(Action action) => queue.Enqueue(action);

    internal static void Bind()
    {
        mainThreadId = Environment.CurrentManagedThreadId;
        SynchronizationContext.SetSynchronizationContext(new Context());
    }

    internal static void Drain()
    {
        // Only what was queued before this step runs now; later posts wait a step.
        var count = queue.Count;
        for (var i = 0; i < count && queue.TryDequeue(out var action); i++)
            Log.Guard("main thread call", action);
    }

    sealed class Context : SynchronizationContext
    {
        public override void Post(SendOrPostCallback d, object? state) => queue.Enqueue(() => d(state));

        public override void Send(SendOrPostCallback d, object? state)
        {
            if (IsMain)
                d(state);
            else
            {
                using var done = new ManualResetEventSlim();
                queue.Enqueue(() =>
                {
                    try { d(state); }
                    finally { done.Set(); }
                });
                done.Wait();
            }
        }

        public override SynchronizationContext CreateCopy() => this;
    }
}
