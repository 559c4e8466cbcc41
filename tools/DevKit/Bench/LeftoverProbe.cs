using System.Diagnostics;

namespace DevKit.Bench;

/// <summary>
/// What a game leaves reachable once it has ended: the managed heap after full collections, before a game and
/// after it, in one process. Whatever is still alive after the game's host is gone is held by something that
/// outlives a game (a static cache, an event, a pool) and would pile up under the next game's start. It can wait
/// afterwards, so a heap snapshot can be taken of exactly that state.
/// </summary>
public static class LeftoverProbe
{
    const long Mb = 1024 * 1024;

    public static int Run(Action play, int waitSeconds)
    {
        var before = Settled();
        play();
        var after = Settled();
        Console.WriteLine($"heap before the game {before / Mb} MB, after it ended {after / Mb} MB: {(after - before) / Mb} MB left reachable");
        if (waitSeconds > 0)
        {
            Console.WriteLine($"waiting {waitSeconds} s for a heap snapshot of process {Environment.ProcessId}");
            Thread.Sleep(TimeSpan.FromSeconds(waitSeconds));
        }
        Commands.JsonLine.Write(new { leftoverMb = after / Mb, peakRssMb = Process.GetCurrentProcess().PeakWorkingSet64 / Mb });
        return 0;
    }

    // Full collections until finalizers have run and nothing more comes free.
    static long Settled()
    {
        for (var i = 0; i < 3; i++)
        {
            GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
        }
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
