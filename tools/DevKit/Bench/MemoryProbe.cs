using System.Diagnostics;
using Desktop.Graphics;
using Engine.Audio;

namespace DevKit.Bench;

/// <summary>
/// Where the peak working set comes from: the games of the benchmark's peak are played one after another while a
/// worker reads the process's resident memory every few milliseconds, with the managed heap, the textures and the
/// sound made so far beside it, and each game's highest moment is printed with its breakdown.
/// </summary>
public static class MemoryProbe
{
    /// <summary>One reading: resident and peak memory, the managed heap in use and committed, textures and sound.</summary>
    readonly record struct Reading(double Seconds, long Rss, long Hwm, long Heap, long Committed, long Textures, long Sound);

    public static int Run(params (string Name, Action Play)[] games)
    {
        var watch = Stopwatch.StartNew();
        var phase = 0;
        var peaks = new Reading[games.Length];
        var done = false;
        // A timeline beside the peaks: one reading every quarter second, with the collections so far, to tell when
        // (boot bake, a run's preparation, the steady fight, a game's end) the memory rises.
        var timeline = Path.Combine(Path.GetTempPath(), $"cinderline-memory-{Environment.ProcessId}.csv");
        using var log = new StreamWriter(timeline);
        log.WriteLine("seconds,game,rssMb,hwmMb,heapMb,committedMb,texturesMb,soundMb,gen0,gen1,gen2");
        var sampler = new Thread(() =>
        {
            var next = 0.0;
            while (!Volatile.Read(ref done))
            {
                var r = Read(watch.Elapsed.TotalSeconds);
                var p = Volatile.Read(ref phase);
                if (p < peaks.Length && r.Rss > peaks[p].Rss) peaks[p] = r;
                if (r.Seconds >= next)
                {
                    next = r.Seconds + 0.25;
                    log.WriteLine($"{r.Seconds:0.00},{p},{r.Rss / Mb},{r.Hwm / Mb},{r.Heap / Mb},{r.Committed / Mb},{r.Textures / Mb},{r.Sound / Mb},"
                        + $"{GC.CollectionCount(0)},{GC.CollectionCount(1)},{GC.CollectionCount(2)}");
                }
                Thread.Sleep(5);
            }
        })
        { IsBackground = true };
        sampler.Start();
        for (var i = 0; i < games.Length; i++)
        {
            Volatile.Write(ref phase, i);
            games[i].Play();
            var end = Read(watch.Elapsed.TotalSeconds);
            Print(games[i].Name, peaks[i], end);
            // What the last full collection found alive: the heap without its garbage, without collecting here.
            foreach (var kind in new[] { GCKind.FullBlocking, GCKind.Background })
                if (GC.GetGCMemoryInfo(kind) is { Index: > 0 } full)
                    Console.WriteLine($"{"",-12} last {kind} collection #{full.Index}: heap {full.HeapSizeBytes / Mb} MB after it, "
                        + $"{full.PromotedBytes / Mb} MB promoted, fragmented {full.FragmentedBytes / Mb} MB");
        }
        Volatile.Write(ref done, true);
        sampler.Join();
        log.Flush();
        Console.WriteLine($"timeline: {timeline}");
        var info = GC.GetGCMemoryInfo();
        Console.WriteLine($"GC: server {System.Runtime.GCSettings.IsServerGC}, latency {System.Runtime.GCSettings.LatencyMode}, "
            + $"gen0 {GC.CollectionCount(0)}, gen1 {GC.CollectionCount(1)}, gen2 {GC.CollectionCount(2)}, heap hard limit {info.TotalAvailableMemoryBytes / Mb} MB");
        Commands.JsonLine.Write(new { peakRssMb = Process.GetCurrentProcess().PeakWorkingSet64 / Mb });
        return 0;
    }

    const long Mb = 1024 * 1024;

    static void Print(string name, Reading peak, Reading end)
    {
        static string Row(Reading r) =>
            $"rss {r.Rss / Mb,5} MB  hwm {r.Hwm / Mb,5}  heap {r.Heap / Mb,5}  committed {r.Committed / Mb,5}  textures {r.Textures / Mb,4}  sound made {r.Sound / Mb,4}";
        Console.WriteLine($"{name,-12} peak at {peak.Seconds,6:0.0} s  {Row(peak)}");
        Console.WriteLine($"{"",-12} end  at {end.Seconds,6:0.0} s  {Row(end)}");
    }

    static Reading Read(double seconds)
    {
        long rss = 0, hwm = 0;
        foreach (var line in File.ReadLines("/proc/self/status"))
        {
            if (line.StartsWith("VmRSS:", StringComparison.Ordinal)) rss = Kilobytes(line);
            else if (line.StartsWith("VmHWM:", StringComparison.Ordinal)) hwm = Kilobytes(line);
        }
        var info = GC.GetGCMemoryInfo();
        return new Reading(seconds, rss, hwm, GC.GetTotalMemory(false), info.TotalCommittedBytes, SdlGraphicsDevice.LiveTextureBytes,
            AudioClip.BytesMade);
    }

    static long Kilobytes(string line) => long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024;
}
