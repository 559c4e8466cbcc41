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
    const int Warm = 120, Timed = 300, LogicFrames = 600;
    const int FirstPlaySeconds = 60, Runs = 50;

    public static Command Create()
    {
        var command = new Command("bench", "Measures speed and memory in the heaviest fight");
        command.SetAction(_ => Run());
        return command;
    }

    static int Run()
    {
        // First, while nothing is compiled or baked yet.
        var worst = FirstPlay();
        var (frame, bare, bytes, gen2, calls) = SteadyFight();
        var logic = LogicSeconds(1);
        // The memory of the fight itself, before the crowd of ten times as many fills the heap.
        var peak = Process.GetCurrentProcess().PeakWorkingSet64 / (1024 * 1024);
        var logic10 = LogicSeconds(10);
        var growth = HeapGrowth();
        JsonLine.Write(new
        {
            frameMs = Math.Round(frame, 3),
            bareMs = Math.Round(bare, 3),
            frameRatio = Math.Round(frame / bare, 3),
            logicSpeedup = Math.Round(LogicFrames / 60.0 / logic, 1),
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

    /// <summary>The 99.9th-percentile frame over the median, from the game's start through a minute of its first stage.</summary>
    static double FirstPlay()
    {
        using var game = new BenchGame(draw: true) { FrameTimes = [] };
        game.Drive();
        for (var i = 0; i < FirstPlaySeconds * 60 && game.Run is { isFinished: false }; i++) game.Frame();
        var times = game.FrameTimes;
        var sorted = times.Order().ToArray();
        var worst = sorted[(int)Math.Min(sorted.Length - 1, Math.Ceiling(sorted.Length * 0.999) - 1)];
        return worst / sorted[sorted.Length / 2];
    }

    static (double Median, double Bare, long BytesPerFrame, int Gen2, int DrawCalls) SteadyFight()
    {
        RecordingDevice? device = null;
        using var game = FightBench.Start(draw: true, device: inner => device = new RecordingDevice(inner));
        var watch = new Stopwatch();
        Action frame = () => game.Host.Frame();
        for (var i = 0; i < Warm; i++) Time(frame, watch);
        // The measuring itself allocates nothing inside the timed loop.
        var steady = new double[Timed];
        var gen2Before = GC.CollectionCount(2);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Timed; i++) steady[i] = Time(frame, watch);
        var bytes = (GC.GetAllocatedBytesForCurrentThread() - allocated) / Timed;
        var gen2 = GC.CollectionCount(2) - gen2Before;

        device!.Recording = true;
        game.Host.Frame();
        device.Recording = false;
        var replay = new double[Timed];
        Action bareFrame = device.Replay;
        for (var i = 0; i < Timed; i++) replay[i] = Time(bareFrame, watch);
        return (Median(steady), Median(replay), bytes, gen2, device.Recorded.Count);
    }

    /// <summary>Wall seconds for the frames of the fight's logic alone, with nothing drawn.</summary>
    static double LogicSeconds(int scale)
    {
        using var game = FightBench.Start(draw: false, scale);
        for (var i = 0; i < 60; i++) game.Host.Frame();
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < LogicFrames; i++) game.Host.Frame();
        return watch.Elapsed.TotalSeconds;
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

    static double Time(Action action, Stopwatch watch)
    {
        watch.Restart();
        action();
        return watch.Elapsed.TotalMilliseconds;
    }

    static double Median(double[] values)
    {
        var sorted = values.Order().ToArray();
        return sorted[sorted.Length / 2];
    }
}
