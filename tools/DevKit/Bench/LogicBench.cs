using System.Diagnostics;
using DevKit.Commands;

namespace DevKit.Bench;

/// <summary>
/// The fight's logic alone, at the normal crowd and at ten times it, timed as the full benchmark times it but
/// without its other measures, so that a change to the engine's per-frame work can be weighed in a few minutes.
/// The fight has heavier and lighter spells as the pack closes in and is shot down, which ten seconds of it do
/// not even out: fifty seconds are timed, in blocks of ten seconds whose times are listed, so that a change can
/// be told from the fight's own swings and from the machine's load.
/// </summary>
public static class LogicBench
{
    const int Warm = 120, Settle = 60, Block = 600;

    /// <summary>Frames timed at each crowd: fifty seconds of the fight.</summary>
    public const int Frames = 3000;

    public static int Run()
    {
        // The full benchmark times the logic after its drawn fights, when the art is baked (a bake still running
        // on the workers would slow the main thread) and the code is compiled at its best.
        using (var warm = FightBench.Start(draw: true))
            for (var i = 0; i < Warm; i++) warm.Frame();
        var (normal, blocks1, pause1, gcs1) = Seconds(1);
        var (crowd, blocks10, pause10, gcs10) = Seconds(10);
        JsonLine.Write(new
        {
            logicMs = Math.Round(normal * 1000 / Frames, 3),
            logicSpeedup = Math.Round(Frames / 60.0 / normal, 1),
            logic10Ms = Math.Round(crowd * 1000 / Frames, 3),
            scaling10x = Math.Round(crowd / normal, 2),
            blocksMs = blocks1,
            blocks10Ms = blocks10,
            // Time the collector held the game still, and its collections of each generation, while timed.
            gcPauseMs = Math.Round(pause1, 1),
            gcPause10Ms = Math.Round(pause10, 1),
            collections = gcs1,
            collections10 = gcs10,
        });
        return 0;
    }

    /// <summary>Wall seconds for the timed frames of the fight's logic alone, with nothing drawn, and what the collector did meanwhile.</summary>
    public static (double Seconds, double[] BlocksMs, double PauseMs, string Collections) Seconds(int scale)
    {
        using var game = FightBench.Start(draw: false, scale);
        for (var i = 0; i < Settle; i++) game.Frame();
        var pause = GC.GetTotalPauseDuration();
        int[] before = [GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2)];
        var watch = Stopwatch.StartNew();
        var blocks = new double[Frames / Block];
        for (var b = 0; b < blocks.Length; b++)
        {
            var start = watch.Elapsed.TotalMilliseconds;
            for (var i = 0; i < Block; i++) game.Frame();
            blocks[b] = Math.Round((watch.Elapsed.TotalMilliseconds - start) / Block, 3);
        }
        var seconds = watch.Elapsed.TotalSeconds;
        var collections = string.Join("/", before.Select((n, g) => GC.CollectionCount(g) - n));
        return (seconds, blocks, (GC.GetTotalPauseDuration() - pause).TotalMilliseconds, collections);
    }
}
