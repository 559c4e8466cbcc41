using System.CommandLine;
using DevKit.Autoplay;

namespace DevKit.Commands;

/// <summary>Lets the autopilot play whole games from an empty data folder, one per seed, and reports how they went.</summary>
public static class AutoplayCommand
{
    public static Command Create()
    {
        var data = new Option<string?>("--data-dir") { Description = "Folder for the games' data (emptied first); a temporary one by default" };
        var wins = new Option<int>("--wins") { Description = "Stages to win in each game; 0 plays until the first run has fought a wave", DefaultValueFactory = _ => 1 };
        var seed = new Option<ulong>("--seed") { Description = "First seed", DefaultValueFactory = _ => 1 };
        var seeds = new Option<int>("--seeds") { Description = "How many games, on consecutive seeds", DefaultValueFactory = _ => 1 };
        var minutes = new Option<double>("--minutes") { Description = "Game minutes after which a game counts as stalled", DefaultValueFactory = _ => 20 };
        var shots = new Option<string?>("--shots") { Description = "Folder for a screenshot every 15 s of game time" };
        var command = new Command("autoplay", "Plays games by pointer from an empty data folder") { data, wins, seed, seeds, minutes, shots };
        command.SetAction(r => Run(r.GetValue(data), r.GetValue(wins), r.GetValue(seed), r.GetValue(seeds), r.GetValue(minutes), r.GetValue(shots)));
        return command;
    }

    static int Run(string? dataDir, int wins, ulong seed, int seeds, double minutes, string? shots)
    {
        var root = dataDir ?? Path.Combine(Path.GetTempPath(), $"cinderline-autoplay-{Environment.ProcessId}");
        var results = new List<AutoplayResult>();
        for (var i = 0; i < Math.Max(1, seeds); i++)
        {
            var folder = Path.Combine(root, $"seed-{seed + (ulong)i}");
            if (Directory.Exists(folder)) Directory.Delete(folder, true);
            var result = AutoplayRun.Play(folder, seed + (ulong)i, Math.Max(0, wins), Math.Max(1, minutes * Math.Max(1, wins)), shots);
            Console.WriteLine($"seed {result.Seed}: {result.Wins} won, {result.Losses} lost, {result.Revives} revived, {result.Cards} cards, stage {result.Stage}, {result.GameMinutes} min, " +
                $"tutorial {result.HomeTut}, {result.Train}, {result.WorkshopVisits} workshop visits, {result.QuickWorkshops} quick, {result.TrainUpgrades} train upgrades, {result.GunsBought} guns bought, {result.Supplies} supplies, " +
                $"{result.Merges} merges, {result.StatUpgrades} stat upgrades" +
                (result.Errors > 0 ? $", {result.Errors} errors" : "") + (result.Stall is { } s ? $", STALL: {s}" : ""));
            results.Add(result);
        }
        if (dataDir is null) Directory.Delete(root, true);
        // A second win needs the run after the first home visit, which the home tutorial leads to.
        var ok = results.All(r => r.Ok && (r.Wins < 2 || r.HomeTut == 2));
        JsonLine.Write(new
        {
            games = results.Count,
            ok,
            wins = results.Sum(r => r.Wins),
            losses = results.Sum(r => r.Losses),
            errors = results.Sum(r => r.Errors),
            stalls = results.Count(r => r.Stall is not null),
            minutes = results.Sum(r => r.GameMinutes),
            tutorialsFinished = results.Count(r => r.HomeTut == 2),
            workshopVisits = results.Sum(r => r.WorkshopVisits),
            quickWorkshops = results.Sum(r => r.QuickWorkshops),
            trainUpgrades = results.Sum(r => r.TrainUpgrades),
            gunsBought = results.Sum(r => r.GunsBought),
            supplies = results.Sum(r => r.Supplies),
            merges = results.Sum(r => r.Merges),
            statUpgrades = results.Sum(r => r.StatUpgrades),
            trains = results.Select(r => r.Train).ToArray(),
        });
        return ok ? 0 : 1;
    }
}
