using System.Diagnostics.Tracing;

namespace DevKit.Bench;

/// <summary>
/// Samples what the runtime allocates, by type, from its allocation ticks (one about every 100 KB), so the
/// benchmark can say where the bytes of a frame go.
/// </summary>
public sealed class AllocationListener : EventListener
{
    const long GcKeyword = 0x1;
    readonly Dictionary<string, long> bytes = [];

    /// <summary>Sampled bytes by type name, largest first.</summary>
    public IEnumerable<(string Type, long Bytes)> Top(int count)
    {
        lock (bytes) return [.. bytes.OrderByDescending(p => p.Value).Take(count).Select(p => (p.Key, p.Value))];
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, (EventKeywords)GcKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (!e.EventName?.StartsWith("GCAllocationTick", StringComparison.Ordinal) ?? true) return;
        var type = e.PayloadNames?.IndexOf("TypeName") is >= 0 and var t ? e.Payload![t] as string ?? "?" : "?";
        var amount = e.PayloadNames?.IndexOf("AllocationAmount64") is >= 0 and var a ? Convert.ToInt64(e.Payload![a]) : 0;
        lock (bytes) bytes[type] = bytes.GetValueOrDefault(type) + amount;
    }
}
