using System.CommandLine;
using System.Diagnostics;
using DevKit.Bench;

namespace DevKit.Commands;

/// <summary>
/// Speed and memory, in the real game. The heaviest fight is timed whole (logic, batching and drawing) against
/// drawing the same recorded geometry straight on the device, in the same run, so the figure says what the
/// engine adds; its logic alone is timed with and without ten times the enemies and bullets. A first play of a
/// stage, measured before anything else has warmed up, gives the worst frames, and fifty runs in a row the
/// growth of the heap.
/// </summary>
public static class BenchCommand
{
    const int Warm = 120, Timed = 300;
    const int Runs = 50;

    public static Command Create()
    {
        var profile = new Option<int>("--profile") { Description = "Only plays the fight's logic with this many times the enemies and bullets for a minute, to run under a profiler" };
        var draw = new Option<bool>("--draw") { Description = "With --profile or --allocations, also draws each frame" };
        var allocations = new Option<int>("--allocations") { Description = "Only plays this many frames of the fight after warming up and lists what they allocate" };
        var batches = new Option<bool>("--batches") { Description = "Only lists the draw calls of one frame of the fight, in order" };
        var logic = new Option<bool>("--logic") { Description = "Only times the fight's logic, normal and with ten times the crowd, as the full benchmark does" };
        var firstPlay = new Option<bool>("--first-play") { Description = "Only plays the first minute of a new game and lists its worst frames with what happened in them" };
        var memory = new Option<bool>("--memory") { Description = "Only plays the games of the peak memory, with where it comes from" };
        var leftover = new Option<int>("--leftover") { Description = "Only plays the first play and tells what it leaves reachable, then waits this many seconds for a heap snapshot" };
        var command = new Command("bench", "Measures speed and memory in the heaviest fight") { profile, draw, batches, allocations, firstPlay, memory, logic, leftover };
        command.SetAction(r => r.GetValue(logic) ? LogicBench.Run() : r.GetValue(firstPlay) ? FirstPlayReport.Run() : r.GetValue(batches) ? Batches()
            : r.GetValue(leftover) is > 0 and var wait ? LeftoverProbe.Run(() => FirstPlay(), wait)
            : r.GetValue(allocations) is > 0 and var frames ? AllocationRun.Run(frames, r.GetValue(draw))
            : r.GetValue(memory) ? MemoryProbe.Run(("first play", () => FirstPlay()), ("fight", () => SteadyFight()), ("fight logic", () => LogicBench.Seconds(1)))
            : r.GetValue(profile) is > 0 and var scale ? Profile(scale, r.GetValue(draw)) : Run());
        return command;
    }

    static int Run()
    {
        // First, while nothing is compiled or baked yet.
        var worst = FirstPlay();
        var (frame, bare, bytes, gen2, calls) = SteadyFight();
        // The logic is timed over the same fifty seconds of the fight as `--logic`: ten seconds were too short a
        // sample, and two runs of the same code gave ratios of the two crowds a third apart.
        var logic = LogicBench.Seconds(1).Seconds;
        // The memory of the fight itself, before the crowd of ten times as many fills the heap.
        var peak = Process.GetCurrentProcess().PeakWorkingSet64 / (1024 * 1024);
        var logic10 = LogicBench.Seconds(10).Seconds;
        var growth = HeapGrowth();
        JsonLine.Write(new
        {
            frameMs = Math.Round(frame, 3),
            bareMs = Math.Round(bare, 3),
            frameRatio = Math.Round(frame / bare, 3),
            logicSpeedup = Math.Round(LogicBench.Frames / 60.0 / logic, 1),
            bytesPerFrame = bytes,
            gen2Collections = gen2,
            drawCalls = calls,
            scaling10x = Math.Round(logic10 / logic, 2),
            worstFrameRatio = Math.Round(worst, 2),
            peakRssMb = peak,
            heapGrowthPercent = Math.Round(growth, 1),
        });
        return 0;
    }

    static int Profile(int scale, bool draw)
    {
        using var game = FightBench.Start(draw, scale);
        for (var i = 0; i < Warm; i++) game.Frame();
        using var allocations = new AllocationListener();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        var frames = 0;
        for (; watch.Elapsed.TotalSeconds < 60; frames++) game.Frame();
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - allocated) / Math.Max(1, frames);
        foreach (var (type, bytes) in allocations.Top(15)) Console.WriteLine($"{bytes / Math.Max(1, frames),8} B/frame  {type}");
        JsonLine.Write(new { scale, frames, bytesPerFrame = perFrame, logicSpeedup = Math.Round(frames / 60.0 / watch.Elapsed.TotalSeconds, 1) });
        return 0;
    }

    /// <summary>Each draw call of one frame of the fight (its texture, what that texture is, its size and blending), then the art pages.</summary>
    static int Batches()
    {
        RecordingDevice? device = null;
        using var game = FightBench.Start(draw: true, device: inner => device = new RecordingDevice(inner));
        for (var i = 0; i < Warm; i++) game.Frame();
        device!.Recording = true;
        game.Frame();
        device.Recording = false;
        var art = Engine.Assets.Art.Pages.ToList();
        var glyphs = Engine.Text.GlyphAtlas.Current?.Pages.ToList() ?? [];
        foreach (var (b, i) in device.Recorded.Select((b, i) => (b, i)))
        {
            var kind = b.Texture is null ? "flat" : art.Contains(b.Texture) ? $"art page {art.IndexOf(b.Texture)}"
                : glyphs.Contains(b.Texture) ? $"glyph page {glyphs.IndexOf(b.Texture)}" : "own texture";
            Console.WriteLine($"{i,4}  {kind,-14} {b.Texture?.ToString() ?? "",-24} {b.Indices.Length / 3,6} triangles  {b.Blend}{(b.Clip is null ? "" : "  clipped")}");
        }
        Console.WriteLine($"{art.Count} art pages, {art.Sum(t => (long)t.Width * t.Height * 4) / (1024 * 1024)} MB: "
            + string.Join(" ", art.Select(t => $"{t.Width}x{t.Height}")));
        return 0;
    }

    /// <summary>The 99.9th-percentile frame over the median, from the game's start through a minute of its first stage.</summary>
    static double FirstPlay()
    {
        using var game = new BenchGame(draw: true) { FrameTimes = [] };
        game.Drive();
        for (var i = 0; i < FirstPlayReport.Seconds * 60 && game.Run is { isFinished: false }; i++) game.Frame();
        return FirstPlayReport.Ratio(game.FrameTimes);
    }

    static (double Median, double Bare, long BytesPerFrame, int Gen2, int DrawCalls) SteadyFight()
    {
        RecordingDevice? device = null;
        using var game = FightBench.Start(draw: true, device: inner => device = new RecordingDevice(inner));
        for (var i = 0; i < Warm; i++) game.Frame();
        // The measuring itself allocates nothing inside the timed loop.
        game.FrameTimes = new List<double>(Timed);
        var gen2Before = GC.CollectionCount(2);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Timed; i++) game.Frame();
        var steady = game.FrameTimes.ToArray();
        var bytes = (GC.GetAllocatedBytesForCurrentThread() - allocated) / Timed;
        var gen2 = GC.CollectionCount(2) - gen2Before;

        device!.Recording = true;
        game.Frame();
        device.Recording = false;
        var replay = new double[Timed];
        var watch = new Stopwatch();
        for (var i = 0; i < Timed; i++)
        {
            watch.Restart();
            device.Replay();
            replay[i] = watch.Elapsed.TotalMilliseconds;
        }
        return (Median(steady), Median(replay), bytes, gen2, device.Recorded.Count);
    }

    /// <summary>Managed heap after the 50th run over the heap after the 5th, in percent, all in one game.</summary>
    static double HeapGrowth()
    {
        using var game = new BenchGame(draw: false);
        long fifth = 0;
        RunnerGameController? last = null;
        for (var run = 1; run <= Runs; run++)
        {
            last = game.Drive(last);
            game.Host.RunFrames(120);
            if (run == 5) fifth = GC.GetTotalMemory(forceFullCollection: true);
            game.Home();
        }
        var fiftieth = GC.GetTotalMemory(forceFullCollection: true);
        return (fiftieth - fifth) * 100.0 / fifth;
    }

    static double Median(double[] values)
    {
        var sorted = values.Order().ToArray();
        return sorted[sorted.Length / 2];
    }
}
