/*
 * Plays the benchmark's opening once and explains its slow frames by taking the same readings
 * before and after each frame and keeping the differences. Run hangs two hooks on the game:
 * BeforeFrame stores the starting values and publishes a placeholder that gathers log lines, and
 * AfterFrame turns both into a finished Frame in the list. Print then reads that list, matches
 * frames with the JitListener's events by time and thread, and writes a table, the worst frames
 * and a closing JSON line. The listener, the probe device and the log sink must all be in place
 * before the first frame is driven.
 */
using System.Diagnostics;
using System.Runtime;
using DevKit.Commands;

namespace DevKit.Bench;

/// <summary>
/// The benchmark's first play with a witness at every frame: the worst frames, each with its scene and what
/// happened in it (collections, compiling on the game's thread, texture uploads, device time, log lines), so
/// the causes of a stall can be found. Run it in a fresh process: only a first play shows first use.
/// </summary>
public static class FirstPlayReport
{
    /// <summary>
    /// Counted as 60 frames to a second, so Run's loop plays at most 3600 frames, however long they
    /// take on the clock.
    /// </summary>
    public const int Seconds = 60;
    const int Shown = 16;

    /// <summary>The 99.9th-percentile frame over the median.</summary>
    public static double Ratio(IReadOnlyList<double> times)
    {
        // Needs at least one time. With 3600 frames, 3600 * 0.999 = 3596.4 rounds up to 3597, so
        // index 3596 is taken and the three slowest frames lie above it; with few frames the
        // result is simply the slowest. For an even count the median is the upper of the two
        // middle values.
        var sorted = times.Order().ToArray();
        var worst = sorted[(int)Math.Min(sorted.Length - 1, Math.Ceiling(sorted.Length * 0.999) - 1)];
        return worst / sorted[sorted.Length / 2];
    }

    /// <summary>
    /// The counts and times are differences over one frame. A collection of an older generation
    /// also counts for the younger ones, so 1/1/1 means a single full collection, not three.
    /// </summary>
    sealed record Frame(int Index, double Ms, string Scene, int Gen0, int Gen1, int Gen2, double PauseMs, double JitMs,
        long JitMethods, long Allocated, ProbeDevice.Work Device, DateTime Start, DateTime End)
    {
        /// <summary>
        /// The list doubles as its own lock, because log lines can come from other threads while
        /// the frame runs.
        /// </summary>
        public List<string> Lines { get; } = [];
    }

    sealed class LineSink(Func<Frame?> current, List<string> early) : Engine.Log.ISink
    {
        public void Write(Engine.Log.Level level, string message)
        {
            // The level is cut to its first letter and the message to 140 characters, which keeps
            // each entry short in the report.
            var line = $"{level.ToString()[0]} {(message.Length > 140 ? message[..140] + "..." : message)}";
            // The frame is fetched once into f, so it can't turn null between the test and the
            // add. With no frame under way the line goes to the early list.
            if (current() is { } f) lock (f.Lines) f.Lines.Add(line);
            else lock (early) early.Add(line);
        }
    }

    public static int Run()
    {
        // Made on the thread that drives the game, since the listener takes its MainThread from
        // the thread that creates it, and Print keeps only that thread's events.
        using var jit = new JitListener();
        var frames = new List<Frame>();
        ProbeDevice? device = null;
        var startWatch = Stopwatch.StartNew();
        using var game = new BenchGame(draw: true, inner => device = new ProbeDevice(inner));
        var startMs = startWatch.Elapsed.TotalMilliseconds;
        var early = new List<string>();
        Frame? current = null;
        Engine.Log.AddSink(new LineSink(() => Volatile.Read(ref current), early));

        (int, int, int, TimeSpan, TimeSpan, long, long, DateTime) before = default;
        game.BeforeFrame = () =>
        {
            // The result is dropped on purpose: this clears any device work done since the last
            // frame, so that it isn't charged to the next one.
            device!.Take();
            before = (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2), GC.GetTotalPauseDuration(),
                System.Runtime.JitInfo.GetCompilationTime(currentThread: true), System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true),
                GC.GetAllocatedBytesForCurrentThread(), DateTime.UtcNow);
            // This placeholder only collects log lines. Its index already agrees with the finished
            // frame's, as the list doesn't grow until AfterFrame.
            Volatile.Write(ref current, new Frame(frames.Count, 0, "", 0, 0, 0, 0, 0, 0, 0, default, before.Item8, before.Item8));
        };
        game.AfterFrame = ms =>
        {
            var (g0, g1, g2, pause, jitTime, jitCount, allocated, start) = before;
            var lines = current!.Lines;
            // Collections and pauses are counted for the whole process, but compiling and
            // allocation for the current thread, so both hooks must run on the thread that plays
            // the frame.
            var frame = new Frame(frames.Count, ms, Engine.Scenes.SceneManager.ActiveScene?.Name ?? "-",
                GC.CollectionCount(0) - g0, GC.CollectionCount(1) - g1, GC.CollectionCount(2) - g2,
                (GC.GetTotalPauseDuration() - pause).TotalMilliseconds,
                (System.Runtime.JitInfo.GetCompilationTime(currentThread: true) - jitTime).TotalMilliseconds,
                System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true) - jitCount,
                GC.GetAllocatedBytesForCurrentThread() - allocated, device!.Take(), start, DateTime.UtcNow);
            // Workers may still be logging to the placeholder's list, so it is copied under the
            // same lock the sink takes.
            lock (lines) frame.Lines.AddRange(lines);
            frames.Add(frame);
            Volatile.Write(ref current, null);
        };

        game.Drive();
        // Ends early when the run finishes, and plays nothing here if Drive has left no run.
        for (var i = 0; i < Seconds * 60 && game.Run is { isFinished: false }; i++) game.Frame();
        game.BeforeFrame = null;
        game.AfterFrame = null;
        Print(frames, jit, startMs, early);
        return 0;
    }

    static void Print(List<Frame> frames, JitListener jit, double startMs, List<string> early)
    {
        // At least one frame must have been recorded, or taking the median throws.
        var times = frames.Select(f => f.Ms).ToArray();
        var median = times.Order().ElementAt(times.Length / 2);
        var compiled = jit.Snapshot();
        Console.WriteLine($"start before the first frame: {startMs:0} ms; {early.Count} log lines then");
        // Converted to UTC because the frames' start and end are in UTC; the difference would
        // otherwise be off by the local time zone.
        var launched = Process.GetCurrentProcess().StartTime.ToUniversalTime();
        if (frames.FirstOrDefault(f => f.Scene == "Boot") is { } title)
            Console.WriteLine($"the title shows {(title.End - launched).TotalMilliseconds:0} ms after the process started (frame {title.Index})");
        Console.WriteLine($"{frames.Count} frames, median {median:0.00} ms, GC mode {(GCSettings.IsServerGC ? "server" : "workstation")} {GCSettings.LatencyMode}");
        Console.WriteLine();
        Console.WriteLine("By scene: frames, median, worst, frames over 3x the median of all");
        foreach (var g in frames.GroupBy(f => f.Scene))
        {
            // Sorted, so the middle element is the scene's median and the last its worst. The 3x
            // count still compares with the median of all frames, which lets a scene that is slow
            // throughout stand out.
            var ms = g.Select(f => f.Ms).Order().ToArray();
            Console.WriteLine($"  {g.Key,-14} {ms.Length,6} {ms[ms.Length / 2],8:0.00} {ms[^1],8:0.00} {ms.Count(m => m > 3 * median),5}");
        }
        Console.WriteLine();
        Console.WriteLine($"The {Shown} worst frames:");
        // Sorted twice: first by time to choose the worst, then by index to show them in the order
        // they were played.
        foreach (var f in frames.OrderByDescending(f => f.Ms).Take(Shown).OrderBy(f => f.Index))
        {
            var d = f.Device;
            Console.WriteLine($"#{f.Index,5} {f.Ms,8:0.0} ms ({f.Ms / median,5:0.0}x) {f.Scene,-12} gc {f.Gen0}/{f.Gen1}/{f.Gen2} pause {f.PauseMs:0.0} ms"
                + $" | jit {f.JitMethods} methods {f.JitMs:0.0} ms | alloc {f.Allocated / 1024} KB"
                + $" | textures +{d.Created} ({d.CreatedBytes >> 20} MB) ~{d.Updated} ({d.UpdatedBytes >> 10} KB) {d.TextureMs:0.0} ms"
                + $" | draw {d.DrawMs:0.0} show {d.ShowMs:0.0} ms");
            // Keeps what overlaps the frame at all: for a frame from 100 to 130 ms, a method
            // compiled from 95 to 102 ms counts. One that spans a boundary can therefore be listed
            // under two frames.
            var mine = compiled.Where(c => c.Thread == jit.MainThread && c.End >= f.Start && c.Start <= f.End).ToList();
            foreach (var c in mine.Where(c => c.Tier == "load")) Console.WriteLine($"         {c.Name}");
            var methods = mine.Where(c => c.Tier != "load").ToList();
            // The six namespaces with the most methods, each with up to four names; the count in
            // front covers the whole group.
            foreach (var group in methods.GroupBy(c => Namespace(c.Name)).OrderByDescending(g => g.Count()).Take(6))
                Console.WriteLine($"         {group.Count(),4} x {group.Key}: {string.Join(", ", group.Take(4).Select(c => c.Name[(c.Name.LastIndexOf('.') + 1)..]))}");
            foreach (var line in f.Lines.Take(4)) Console.WriteLine($"         log {line}");
        }
        // The compile time sums the frames' own differences, so what was compiled before the first
        // frame is left out.
        JsonLine.Write(new
        {
            frames = frames.Count,
            medianMs = Math.Round(median, 2),
            worstFrameRatio = Math.Round(Ratio(times), 2),
            mainThreadJitMs = Math.Round(frames.Sum(f => f.JitMs)),
            gen2 = frames.Sum(f => f.Gen2),
            gen1 = frames.Sum(f => f.Gen1),
        });
    }

    static string Namespace(string name)
    {
        // Cut at "::" first, because a constructor's name has a dot of its own:
        // "Engine.Scenes.Node::.ctor" gives "Engine.Scenes". A type without a namespace stands for
        // itself.
        var type = name.Split("::")[0];
        var dot = type.LastIndexOf('.');
        return dot < 0 ? type : type[..dot];
    }
}
