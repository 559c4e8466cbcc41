using System.CommandLine;
using System.Diagnostics;
using Desktop.Graphics;
using DevKit.Bench;

namespace DevKit.Commands;

/// <summary>
/// Speed and memory. The whole frame (logic, batching and drawing) is timed against drawing the same
/// recorded geometry straight on the device, in the same run, so the figure says what the engine adds.
/// </summary>
public static class BenchCommand
{
    const int Width = 1280, Height = 720, Warm = 120, Timed = 300;

    public static Command Create()
    {
        var sprites = new Option<int>("--sprites") { Description = "Moving sprites in the scene", DefaultValueFactory = _ => 2000 };
        var command = new Command("bench", "Measures speed and memory") { sprites };
        command.SetAction(result => Run(result.GetValue(sprites)));
        return command;
    }

    static int Run(int sprites)
    {
        var folder = Directory.CreateTempSubdirectory("cinderline-bench-").FullName;
        try
        {
            var (frame, worst) = MeasureFrames(folder, sprites, out var bare, out var bytes, out var gen2, out var calls);
            var logic = LogicSeconds(folder, sprites, 600);
            var logic10 = LogicSeconds(folder, sprites * 10, 600);
            var growth = HeapGrowth(folder);
            var summary = new
            {
                sprites,
                frameMs = Math.Round(frame, 3),
                bareMs = Math.Round(bare, 3),
                frameRatio = Math.Round(frame / bare, 3),
                logicSpeedup = Math.Round(600 / 60.0 / logic, 1),
                bytesPerFrame = bytes,
                gen2Collections = gen2,
                drawCalls = calls,
                scaling10x = Math.Round(logic10 / logic, 2),
                worstFrameRatio = Math.Round(worst, 2),
                peakRssMb = Process.GetCurrentProcess().PeakWorkingSet64 / (1024 * 1024),
                heapGrowthPercent = Math.Round(growth, 1),
            };
            JsonLine.Write(summary);
            return 0;
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    static (double Median, double Worst) MeasureFrames(string folder, int sprites, out double bare, out long bytesPerFrame,
        out int gen2, out int drawCalls)
    {
        var device = new RecordingDevice(new OffscreenGraphicsDevice(Width, Height));
        using var host = new GameHost(new FolderPlatform(folder), device, seed: 1);
        DevContent.RegisterSample();
        BenchScene.Sprites = sprites;
        BenchScene.Register();
        var load = SceneManager.LoadAsync(BenchScene.Address, activate: true);
        host.RunUntil(() => load.IsDone, 1200, draw: true);

        var times = new List<double>();
        var watch = new Stopwatch();
        Action frame = () => host.Frame();
        for (var i = 0; i < Warm; i++) times.Add(Time(frame, watch));
        // The measuring itself allocates nothing inside the timed loop.
        var steady = new double[Timed];
        var gen2Before = GC.CollectionCount(2);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Timed; i++) steady[i] = Time(frame, watch);
        bytesPerFrame = (GC.GetAllocatedBytesForCurrentThread() - allocated) / Timed;
        gen2 = GC.CollectionCount(2) - gen2Before;
        times.AddRange(steady);

        device.Recording = true;
        host.Frame();
        device.Recording = false;
        drawCalls = device.Recorded.Count;
        var replay = new double[Timed];
        Action bareFrame = device.Replay;
        for (var i = 0; i < Timed; i++) replay[i] = Time(bareFrame, watch);
        bare = Median(replay);
        var median = Median(steady);
        var sorted = times.Order().ToArray();
        var worst = sorted[(int)Math.Min(sorted.Length - 1, Math.Ceiling(sorted.Length * 0.999) - 1)];
        return (median, worst / median);
    }

    /// <summary>Wall seconds for the frames of logic alone, with nothing drawn.</summary>
    static double LogicSeconds(string folder, int sprites, int frames)
    {
        using var host = new GameHost(new FolderPlatform(folder), null, seed: 1);
        DevContent.RegisterSample();
        BenchScene.Sprites = sprites;
        BenchScene.Register();
        var load = SceneManager.LoadAsync(BenchScene.Address, activate: true);
        host.RunUntil(() => load.IsDone, 1200);
        for (var i = 0; i < 60; i++) host.Frame(draw: false);
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++) host.Frame(draw: false);
        return watch.Elapsed.TotalSeconds;
    }

    /// <summary>Managed heap after the 50th load of the scene over the heap after the 5th, in percent.</summary>
    static double HeapGrowth(string folder)
    {
        using var host = new GameHost(new FolderPlatform(folder), null, seed: 1);
        DevContent.RegisterSample();
        BenchScene.Sprites = 500;
        BenchScene.Register();
        long fifth = 0;
        for (var run = 1; run <= 50; run++)
        {
            var load = SceneManager.LoadAsync(BenchScene.Address, activate: true);
            host.RunUntil(() => load.IsDone, 1200);
            for (var i = 0; i < 30; i++) host.Frame(draw: false);
            if (run == 5) fifth = GC.GetTotalMemory(forceFullCollection: true);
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
