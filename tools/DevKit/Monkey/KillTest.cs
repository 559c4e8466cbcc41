using System.Diagnostics;
using System.Text.Json;
using DataManagement;

namespace DevKit.Monkey;

/// <summary>What the kill test came to.</summary>
public sealed record KillTestResult(int Kills, int DuringStartUp, int SavesReported, int Stage, double WallSeconds, IReadOnlyList<string> Faults)
{
    public bool Ok => Faults.Count == 0;
}

/// <summary>
/// Starts the game as a child process on one data folder, lets the autopilot play, kills the process at a
/// random moment (as a power cut or a task manager would), and looks at what is left: the save file must
/// load, it must hold at least the progress of the last write the child saw completed, and no file of the
/// folder may have been set aside as damaged by the next start.
/// </summary>
public static class KillTest
{
    public static KillTestResult Run(string folder, int kills, ulong seed)
    {
        var wall = Stopwatch.StartNew();
        var rng = new Rng(seed);
        var faults = new List<string>();
        var save = Path.Combine(folder, SaveUtility.FileName);
        int reported = 0, stage = -1, duringStart = 0;
        var anySaved = false;
        for (var kill = 1; kill <= kills; kill++)
        {
            var lines = new List<string>();
            using (var child = StartChild(folder, seed + (ulong)kill, lines))
            {
                // Anywhere from the boot to well into a run.
                Thread.Sleep(TimeSpan.FromSeconds(rng.Range(0.2f, 14f)));
                child.Kill();
                child.WaitForExit();
            }
            lock (lines)
            {
                foreach (var line in lines)
                {
                    if (line.Split(' ') is not ["saved", var at]) continue;
                    reported++;
                    stage = Math.Max(stage, int.Parse(at, System.Globalization.CultureInfo.InvariantCulture));
                    anySaved = true;
                }
                if (!lines.Contains("started")) duringStart++;
            }
            Check(kill, save, stage, anySaved, faults);
        }
        return new KillTestResult(kills, duringStart, reported, stage, Math.Round(wall.Elapsed.TotalSeconds), faults);
    }

    static void Check(int kill, string save, int stage, bool anySaved, List<string> faults)
    {
        var folder = Path.GetDirectoryName(save)!;
        foreach (var aside in Directory.GetFiles(folder, "*.unreadable*").Concat(Directory.GetFiles(folder, "*.damaged-*")))
            faults.Add($"kill {kill}: {Path.GetFileName(aside)} was set aside");
        if (!File.Exists(save))
        {
            if (anySaved) faults.Add($"kill {kill}: the save file is gone");
            return;
        }
        try
        {
            // The file is the last write seen or one made after it, which may only have gone further.
            var user = SaveFileCheck.Read(save);
            if (user.progressData!.currentStage < stage)
                faults.Add($"kill {kill}: the save holds stage {user.progressData.currentStage} after stage {stage} was saved");
        }
        catch (Exception e)
        {
            faults.Add($"kill {kill}: the save file does not load: {e.Message}");
        }
        var preferences = Path.Combine(folder, "preferences.json");
        if (File.Exists(preferences))
        {
            try { JsonDocument.Parse(File.ReadAllText(preferences)).Dispose(); }
            catch (JsonException e) { faults.Add($"kill {kill}: preferences.json is damaged: {e.Message}"); }
        }
    }

    static Process StartChild(string folder, ulong seed, List<string> lines)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // Run through the same host as this process: "dotnet DevKit.dll" or the published executable.
        if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet") start.ArgumentList.Add(typeof(KillTest).Assembly.Location);
        foreach (var argument in new[] { "play-on", "--data-dir", folder, "--seed", seed.ToString(System.Globalization.CultureInfo.InvariantCulture) })
            start.ArgumentList.Add(argument);
        var child = Process.Start(start)!;
        DataReceivedEventHandler keep = (_, e) =>
        {
            if (e.Data is null) return;
            lock (lines) lines.Add(e.Data);
        };
        child.OutputDataReceived += keep;
        child.ErrorDataReceived += keep;
        child.BeginOutputReadLine();
        child.BeginErrorReadLine();
        return child;
    }
}
