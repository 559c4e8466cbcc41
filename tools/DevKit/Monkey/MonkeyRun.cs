using System.Diagnostics;
using Desktop.Headless;
using DevKit.Autoplay;

namespace DevKit.Monkey;

/// <summary>What one monkey game came to.</summary>
public sealed record MonkeyResult(ulong Seed, StartingSave Start, int Stage, int Wins, int Losses, int Stalls, int Errors,
    int Restarts, int SavesChecked, bool RunFinished, double GameSeconds, double WallSeconds, IReadOnlyList<string> Faults)
{
    public bool Ok => Faults.Count == 0 && RunFinished;
}

/// <summary>
/// One game under random input for the game minutes asked for, on one data folder, with the game closed and
/// started again now and then; then the autopilot must still be able to play a run to its end from where the
/// monkey left it.
/// </summary>
public static class MonkeyRun
{
    /// <summary>Game minutes after which the autopilot's closing run counts as stuck.</summary>
    const double FinishMinutes = 15;

    public static MonkeyResult Play(string folder, ulong seed, double minutes, StartingSave start)
    {
        var wall = Stopwatch.StartNew();
        Directory.CreateDirectory(folder);
        StartingSaves.Prepare(folder, start, seed);
        var rng = new Rng(seed);
        using var watch = new MonkeyWatch(folder);
        var restarts = -1;
        var stuck = false;
        while (watch.PlayedSeconds < minutes * 60 && !stuck)
        {
            restarts++;
            // A player comes back after anything from a few seconds to several minutes of play; a short game is
            // still started again at least once.
            var until = watch.PlayedSeconds + rng.Range(20f, (float)Math.Clamp(minutes * 36, 30, 360));
            using (var host = Start(folder, seed + (ulong)restarts, watch))
            {
                var hands = new MonkeyHands(host, rng, watch.Frame);
                var lastWall = DateTime.UtcNow;
                while (watch.PlayedSeconds < Math.Min(until, minutes * 60) && !host.QuitRequested)
                {
                    hands.Act();
                    if (SceneManager.ActiveScene.Name == "MainScene") lastWall = DateTime.UtcNow;
                    else if (DateTime.UtcNow - lastWall > TimeSpan.FromSeconds(90))
                    {
                        // Start-up waits on art baked by workers, which frames that draw nothing outrun.
                        watch.Fault($"stuck for 90 s of the wall clock in {SceneManager.ActiveScene.Name}");
                        stuck = true;
                        break;
                    }
                    if (watch.Stalled()) break;
                }
                watch.Offset += Clock.RealTime;
            }
            watch.CheckSaveFile(force: true);
        }
        var finished = FinishARun(folder, seed, watch, out var stage, out var finalLosses);
        watch.CheckSaveFile(force: true);
        return new MonkeyResult(seed, start, stage, watch.Wins, watch.Losses + finalLosses, watch.Stalls, watch.Errors, restarts,
            watch.SavesChecked, finished, Math.Round(watch.PlayedSeconds), Math.Round(wall.Elapsed.TotalSeconds, 1), watch.Faults);
    }

    static HeadlessHost Start(string folder, ulong seed, MonkeyWatch watch)
    {
        var host = new HeadlessHost(new HeadlessOptions { DataFolder = folder, Draw = false, Seed = seed });
        watch.Restarted();
        Desktop.GameStart.Start(host.Host);
        return host;
    }

    // The game is started again and the autopilot plays until a run has ended and its end screen is left.
    static bool FinishARun(string folder, ulong seed, MonkeyWatch watch, out int stage, out int losses)
    {
        stage = -1;
        losses = 0;
        using var host = Start(folder, seed + 1000, watch);
        var pilot = new Autopilot(host, seed);
        var lastWall = DateTime.UtcNow;
        var began = -1.0;
        // Counted from the main scene, as the monkey's own minutes are.
        while (began < 0 || Clock.RealTime - began < FinishMinutes * 60)
        {
            if (began < 0 && SceneManager.ActiveScene.Name == "MainScene") began = Clock.RealTime;
            pilot.Step();
            watch.Frame();
            if (SceneManager.ActiveScene.Name == "MainScene")
            {
                lastWall = DateTime.UtcNow;
                stage = DataManagement.DataManager.Instance.userData.progressData?.currentStage ?? -1;
            }
            else if (DateTime.UtcNow - lastWall > TimeSpan.FromSeconds(180)) break;
            if (pilot.EndScreensLeft > 0 || pilot.Losses > 0)
            {
                losses = pilot.Losses;
                watch.Offset += Clock.RealTime;
                return true;
            }
            if (watch.Stalled()) break;
        }
        watch.Fault($"the autopilot did not finish a run within {FinishMinutes} game minutes");
        watch.Offset += Clock.RealTime;
        return false;
    }
}
