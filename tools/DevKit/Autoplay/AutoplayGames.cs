using System.Diagnostics;
using System.Text.Json;

namespace DevKit.Autoplay;

/// <summary>
/// Plays the games of one command: here, one after the other, or side by side in processes of their own (the
/// game keeps one world per process). Each game leaves its per-stage report and its result in its own folder.
/// </summary>
public static class AutoplayGames
{
    public const string ResultName = "autoplay-result.json";
    const string LogName = "autoplay.log";

    static readonly JsonSerializerOptions Json = new() { WriteIndented = true };

    /// <summary>Plays one game in this process, in the folder seed-N under <paramref name="root"/>.</summary>
    public static AutoplayResult PlayHere(string root, ulong seed, AutoplayPlan plan)
    {
        var folder = Path.Combine(root, $"seed-{seed}");
        if (Directory.Exists(folder)) Directory.Delete(folder, true);
        return Keep(folder, AutoplayRun.Play(folder, seed, plan.Wins, plan.MaxGameMinutes, plan.Shots, plan.Mode));
    }

    /// <summary>The game of a process started by <see cref="PlayApart"/>: plays into <paramref name="folder"/> as it stands.</summary>
    public static int PlayOne(string folder, ulong seed, AutoplayPlan plan)
    {
        var result = Keep(folder, AutoplayRun.Play(folder, seed, plan.Wins, plan.MaxGameMinutes, plan.Shots, plan.Mode));
        Console.WriteLine(Line(result));
        return result.Ok ? 0 : 1;
    }

    /// <summary>Plays the seeds side by side, at most <paramref name="parallel"/> at once, and gathers their results in seed order.</summary>
    public static List<AutoplayResult> PlayApart(string root, IReadOnlyList<ulong> seeds, int parallel, AutoplayPlan plan)
    {
        var results = new AutoplayResult[seeds.Count];
        Parallel.For(0, seeds.Count, new ParallelOptions { MaxDegreeOfParallelism = parallel }, i => results[i] = PlayInProcess(root, seeds[i], plan));
        return [.. results];
    }

    /// <summary>One line that says how a game went.</summary>
    public static string Line(AutoplayResult r)
    {
        var s = r.Summary;
        return $"seed {r.Seed}{(r.Mode == PilotMode.Normal ? "" : $" ({r.Mode})")}: {r.Wins} won, {r.Losses} lost ({s.LostPercent}% of the campaign's runs), {r.Cards} cards, stage {r.Stage}, " +
            $"{r.GameMinutes} min in {r.WallSeconds} s, most tries {s.MostTries} (stage {s.MostTriesStage}), " +
            (s.StoppedAt is { } stopped ? $"stopped at stage {stopped}, " : "") +
            $"tutorial {r.HomeTut}, {r.Train}, {r.WorkshopVisits} workshop visits, {r.QuickWorkshops} quick, {r.TrainUpgrades} train upgrades, {r.GunsBought} guns bought, {r.Supplies} supplies, " +
            $"{r.Merges} merges, {r.StatUpgrades} stat upgrades" +
            (r.Errors > 0 ? $", {r.Errors} errors" : "") + (r.Stall is { } stall ? $", STALL: {stall}" : "");
    }

    static AutoplayResult Keep(string folder, AutoplayResult result)
    {
        StageReport.Write(folder, result.Tries);
        File.WriteAllText(Path.Combine(folder, ResultName), JsonSerializer.Serialize(result, Json));
        return result;
    }

    static AutoplayResult PlayInProcess(string root, ulong seed, AutoplayPlan plan)
    {
        var folder = Path.Combine(root, $"seed-{seed}");
        if (Directory.Exists(folder)) Directory.Delete(folder, true);
        Directory.CreateDirectory(folder);
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
        // Started through the dotnet host, the tool is its first argument.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath!) == "dotnet") start.ArgumentList.Add(typeof(AutoplayGames).Assembly.Location);
        string[] args = ["autoplay", "--single-game", folder, "--seed", $"{seed}", "--wins", $"{plan.Wins}", "--minutes", $"{plan.MinutesPerWin}"];
        foreach (var a in args) start.ArgumentList.Add(a);
        if (plan.Shots is { } shots) { start.ArgumentList.Add("--shots"); start.ArgumentList.Add(shots); }
        if (plan.Mode == PilotMode.NeverUpgrade) start.ArgumentList.Add("--never-upgrade");
        if (plan.Mode == PilotMode.NeverAim) start.ArgumentList.Add("--never-aim");
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        process.WaitForExit();
        File.WriteAllText(Path.Combine(folder, LogName), output.Result + errors.Result);
        var path = Path.Combine(folder, ResultName);
        if (File.Exists(path) && JsonSerializer.Deserialize<AutoplayResult>(File.ReadAllText(path), Json) is { } result) return result;
        return new AutoplayResult(seed, 0, 0, 0, -1, 0, 1, $"the game's process ended with code {process.ExitCode} and no result; see {Path.Combine(folder, LogName)}", []);
    }
}
