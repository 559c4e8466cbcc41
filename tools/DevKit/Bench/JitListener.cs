using System.Diagnostics.Tracing;
using System.Runtime.InteropServices;

namespace DevKit.Bench;

/// <summary>
/// Hears every method the runtime compiles (its name, tier, thread and how long it took) and every assembly it
/// loads, so a slow frame can be matched with the code it met for the first time.
/// </summary>
public sealed partial class JitListener : EventListener
{
    const long LoaderKeyword = 0x8, JitKeyword = 0x10;

    /// <summary>One compiled method or loaded assembly, as the runtime reported it.</summary>
    public sealed record Compiled(DateTime Start, DateTime End, long Thread, string Name, string Tier);

    readonly List<Compiled> compiled = [];
    readonly Dictionary<(long Thread, long Method), DateTime> started = [];

    /// <summary>The operating system's id of the thread that made the listener, to tell the game's own thread apart.</summary>
    public long MainThread { get; } = CurrentThread();

    public IReadOnlyList<Compiled> Snapshot()
    {
        lock (compiled) return [.. compiled];
    }

    [LibraryImport("libc", EntryPoint = "gettid")]
    private static partial int GetTid();

    static long CurrentThread() => OperatingSystem.IsLinux() ? GetTid() : Environment.CurrentManagedThreadId;

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, (EventKeywords)(JitKeyword | LoaderKeyword));
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        var name = e.EventName ?? "";
        var time = e.TimeStamp.ToUniversalTime();
        if (name.StartsWith("MethodJittingStarted", StringComparison.Ordinal))
        {
            lock (compiled) started[(e.OSThreadId, Convert.ToInt64(Payload(e, "MethodID") ?? 0L))] = time;
        }
        else if (name.StartsWith("MethodLoadVerbose", StringComparison.Ordinal))
        {
            var method = $"{Payload(e, "MethodNamespace")}::{Payload(e, "MethodName")}";
            var tier = Payload(e, "OptimizationTier")?.ToString() ?? "";
            lock (compiled)
            {
                var key = (e.OSThreadId, Convert.ToInt64(Payload(e, "MethodID") ?? 0L));
                var start = started.Remove(key, out var s) ? s : time;
                compiled.Add(new Compiled(start, time, e.OSThreadId, method, tier));
            }
        }
        else if (name.StartsWith("AssemblyLoad", StringComparison.Ordinal))
        {
            lock (compiled) compiled.Add(new Compiled(time, time, e.OSThreadId, $"assembly {Payload(e, "FullyQualifiedAssemblyName")}", "load"));
        }
    }

    static object? Payload(EventWrittenEventArgs e, string field) =>
        e.PayloadNames?.IndexOf(field) is >= 0 and var i ? e.Payload![i] : null;
}
