using System.Collections.Concurrent;
using System.Diagnostics.Tracing;

namespace Mirevale.Desktop.Bench;

/// <summary>
/// The runtime's allocation samples (one about every 100 kB), summed by type while switched on: enough to say
/// which types make a screen's garbage, with no profiler.
/// </summary>
sealed class AllocationSampler : EventListener
{
    readonly ConcurrentDictionary<string, long> bytes = new();

    public bool On { get; set; }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, (EventKeywords)0x1);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (!On || e.EventName == null || !e.EventName.StartsWith("GCAllocationTick", StringComparison.Ordinal) || e.Payload == null)
            return;
        var type = e.PayloadNames?.IndexOf("TypeName") is int t and >= 0 ? e.Payload[t] as string ?? "?" : "?";
        var amount = e.PayloadNames?.IndexOf("AllocationAmount64") is int a and >= 0 ? Convert.ToInt64(e.Payload[a], System.Globalization.CultureInfo.InvariantCulture) : 0;
        bytes.AddOrUpdate(type, amount, (_, v) => v + amount);
        // The sample is raised on the allocating thread, so its stack shows where the garbage is made.
        if (type == StackOf)
        {
            var methods = new System.Diagnostics.StackTrace(false).GetFrames()
                .Select(f => f.GetMethod())
                .Where(m => m?.DeclaringType != null && m.DeclaringType != typeof(AllocationSampler)
                    && m.DeclaringType.Namespace?.StartsWith("System.Diagnostics", StringComparison.Ordinal) != true)
                .ToList();
            var own = methods.Where(m => m!.DeclaringType!.Namespace?.StartsWith("Mirevale", StringComparison.Ordinal) == true).ToList();
            // Garbage made on another thread (sound, finalizers, the runtime's own) shows its top frames instead.
            var frames = (own.Count > 0 ? own : methods).Take(4).Select(m => m!.DeclaringType!.Name + "." + m.Name);
            var key = type + (own.Count > 0 ? " at " : " off the game's code, thread " + Environment.CurrentManagedThreadId + ", at ") + string.Join(" < ", frames);
            bytes.AddOrUpdate(key, amount, (_, v) => v + amount);
        }
    }

    static readonly string? StackOf = Environment.GetEnvironmentVariable("MIREVALE_BENCH_ALLOC_STACK");

    /// <summary>The types that took most, largest first, and forgets them.</summary>
    public IEnumerable<(string type, long bytes)> TakeTop(int count)
    {
        var top = bytes.OrderByDescending(p => p.Value).Take(count).Select(p => (p.Key, p.Value)).ToList();
        bytes.Clear();
        return top;
    }
}
