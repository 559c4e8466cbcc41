using System.Diagnostics;
using DevKit.Commands;

namespace DevKit.Bench;

/// <summary>
/// The fight's logic alone, at the normal crowd and at ten times it, timed as the full benchmark times it but
/// without its other measures, so that a change to the engine's per-frame work can be weighed in a few minutes.
/// </summary>
public static class LogicBench
{
    const int Warm = 120, Settle = 60, Frames = 600;

    public static int Run()
    {
        // The full benchmark times the logic after its drawn fights, when the art is baked (a bake still running
        // on the workers would slow the main thread) and the code is compiled at its best.
        using (var warm = FightBench.Start(draw: true))
            for (var i = 0; i < Warm; i++) warm.Frame();
        var normal = Seconds(1);
        var crowd = Seconds(10);
        JsonLine.Write(new
        {
            logicMs = Math.Round(normal * 1000 / Frames, 3),
            logicSpeedup = Math.Round(Frames / 60.0 / normal, 1),
            logic10Ms = Math.Round(crowd * 1000 / Frames, 3),
            scaling10x = Math.Round(crowd / normal, 2),
        });
        return 0;
    }

    static double Seconds(int scale)
    {
        using var game = FightBench.Start(draw: false, scale);
        for (var i = 0; i < Settle; i++) game.Frame();
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < Frames; i++) game.Frame();
        return watch.Elapsed.TotalSeconds;
    }
}
