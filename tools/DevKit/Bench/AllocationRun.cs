using System.Diagnostics;
using System.Runtime.CompilerServices;
using DevKit.Commands;

namespace DevKit.Bench;

/// <summary>
/// The fight's steady allocation over a chosen number of frames, measured as the benchmark measures it, with the
/// sampled types beside it: a quicker look at where a frame's garbage comes from than the whole benchmark.
/// </summary>
public static class AllocationRun
{
    const int Warm = 120, Block = 100;

    public static int Run(int frames, bool draw)
    {
        using var game = FightBench.Start(draw);
        for (var i = 0; i < Warm; i++) game.Frame();
        // A profiler attached from outside can start here, after the fight's set-up.
        Console.WriteLine($"Measuring {frames} frames in process {Environment.ProcessId}");
        using var allocations = new AllocationListener();
        var gen2Before = GC.CollectionCount(2);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        var blocks = Measure(game, frames);
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - allocated) / frames;
        var seconds = watch.Elapsed.TotalSeconds;
        var gen2 = GC.CollectionCount(2) - gen2Before;
        Console.WriteLine($"By {Block} frames: {string.Join(" ", blocks)} B/frame");
        foreach (var (type, bytes) in allocations.Top(25)) Console.WriteLine($"{bytes / frames,8} B/frame  {type}");
        JsonLine.Write(new { draw, frames, bytesPerFrame = perFrame, gen2Collections = gen2, seconds = Math.Round(seconds, 1), state = State(game) });
        return 0;
    }

    /// <summary>
    /// The measured frames, in blocks, to tell pools still growing early on from the steady garbage. A method of its
    /// own so that a trace's stacks can tell the measured frames from the set-up's.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static long[] Measure(BenchGame game, int frames)
    {
        var blocks = new long[(frames + Block - 1) / Block];
        var mark = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            game.Frame();
            if ((i + 1) % Block != 0 && i + 1 != frames) continue;
            var now = GC.GetAllocatedBytesForCurrentThread();
            blocks[i / Block] = (now - mark) / (i % Block + 1);
            mark = now;
        }
        return blocks;
    }

    /// <summary>
    /// A short print of where the fight stands (the shared random source, the pack and the train), so that two runs
    /// of the same length can be compared: a change that keeps the game's behaviour leaves it the same.
    /// </summary>
    static string State(BenchGame game)
    {
        var run = game.Run!;
        var pack = run.enemyGenerator.enemies.Where(e => e.Node.ActiveSelf && !e.isDead).ToArray();
        var spread = pack.Sum(e => (double)e.Node.Position.X + e.Node.Position.Y);
        return FormattableString.Invariant($"{Rng.Shared.NextUInt():x8} {pack.Length} {spread:F3} {run.train!.HealthPoint}");
    }
}
