/*
 * Turns the command line into a plan, plays one game per seed by it and sums up the results.
 * Create declares the options and the action, which settles the kind of player, then either plays
 * a single game into a given folder or hands over to Run. Run plays the seeds in this process or
 * in several, prints a line per game, and derives the JSON line and the exit code from the same
 * list of results.
 */
using System.CommandLine;
using DevKit.Autoplay;

namespace DevKit.Commands;

/// <summary>
/// Lets the autopilot play whole games from an empty data folder, one per seed, and reports how they went: a
/// line per game, the per-stage table, and the closing JSON line. Several seeds play side by side, each in a
/// process of its own.
/// </summary>
public static class AutoplayCommand
{
    /// <summary>
    /// The option objects serve as keys: the action reads each value through the object declared
    /// here, so a new option must be declared, added to the command's list and read in the action.
    /// </summary>
    public static Command Create()
    {
        var data = new Option<string?>("--data-dir") { Description = "Folder for the games' data (emptied first), each game in seed-N; a temporary one by default" };
        var wins = new Option<int>("--wins") { Description = "Stages to win in each game; 0 plays until the first run has fought a wave", DefaultValueFactory = _ => 1 };
        var seed = new Option<ulong>("--seed") { Description = "First seed", DefaultValueFactory = _ => 1 };
        var seeds = new Option<int>("--seeds") { Description = "How many games, on consecutive seeds", DefaultValueFactory = _ => 1 };
        var minutes = new Option<double>("--minutes") { Description = "Game minutes per win after which a game counts as stalled", DefaultValueFactory = _ => 20 };
        var shots = new Option<string?>("--shots") { Description = "Folder for a screenshot every 15 s of game time" };
        var neverUpgrade = new Option<bool>("--never-upgrade")
        {
            Description = "A player who never buys, merges or upgrades anything and takes no stat upgrade (the home tutorial's free steps aside); " +
                $"the game ends when one stage has been lost {AutoplayRun.GiveUpAfter} times",
        };
        var neverAim = new Option<bool>("--never-aim")
        {
            Description = "A player who never aims: the finger goes down where the shooting hint's ring was shown (before that, level with the gun a third of the screen ahead), stays on that one spot in every run and never follows an enemy; " +
                $"spends as usual; the game ends when one stage has been lost {AutoplayRun.GiveUpAfter} times",
        };
        // Half the processors, but at least one: 8 give 4, while a single one would give 0 without
        // the lower bound.
        var parallel = new Option<int>("--parallel") { Description = "Games played at once, each in its own process", DefaultValueFactory = _ => Math.Max(1, Environment.ProcessorCount / 2) };
        var table = new Option<bool>("--table") { Description = "Print the per-stage table of each game (it is always written to the game's folder)" };
        // Switches the command to playing just the game of --seed; the data folder, the number of
        // seeds, the parallel count and the table option are then not looked at.
        var single = new Option<string?>("--single-game") { Hidden = true, Description = "Plays one game into this folder and writes its result there" };
        var command = new Command("autoplay", "Plays games by pointer from an empty data folder and reports tries, minutes and coins per stage")
        {
            data, wins, seed, seeds, minutes, shots, neverUpgrade, neverAim, parallel, table, single,
        };
        command.SetAction(r =>
        {
            // The pair with both flags comes first, since either of the next two arms would
            // otherwise match it and silently pick one player.
            var mode = (r.GetValue(neverUpgrade), r.GetValue(neverAim)) switch
            {
                (true, true) => throw new ArgumentException("--never-upgrade and --never-aim are two different players; choose one"),
                (true, _) => PilotMode.NeverUpgrade,
                (_, true) => PilotMode.NeverAim,
                _ => PilotMode.Normal,
            };
            // A negative number of wins becomes 0, which has a meaning of its own: play until the
            // first run has fought a wave. The minutes are passed on as given.
            var plan = new AutoplayPlan(Math.Max(0, r.GetValue(wins)), r.GetValue(minutes), r.GetValue(shots), mode);
            if (r.GetValue(single) is { } folder) return AutoplayGames.PlayOne(folder, r.GetValue(seed), plan);
            // Both counts are raised to at least 1, so Run always has a game to play.
            return Run(r.GetValue(data), r.GetValue(seed), Math.Max(1, r.GetValue(seeds)), Math.Max(1, r.GetValue(parallel)), r.GetValue(table), plan);
        });
        return command;
    }

    /// <summary>
    /// Returns the process's exit code. A null folder means a temporary one, which Run also
    /// removes.
    /// </summary>
    static int Run(string? dataDir, ulong seed, int seeds, int parallel, bool printTable, AutoplayPlan plan)
    {
        var wall = System.Diagnostics.Stopwatch.StartNew();
        // The process id in the name keeps two commands running at once from sharing a folder.
        var root = dataDir ?? Path.Combine(Path.GetTempPath(), $"cinderline-autoplay-{Environment.ProcessId}");
        // Seed 5 with three games gives 5, 6 and 7.
        var games = Enumerable.Range(0, seeds).Select(i => seed + (ulong)i).ToList();
        // A single game, or one at a time, needs no further processes. ToList makes the games play
        // here, once and in order; left lazy, each later pass over the results would play them all
        // again.
        var results = seeds == 1 || parallel == 1
            ? games.Select(s => AutoplayGames.PlayHere(root, s, plan)).ToList()
            : AutoplayGames.PlayApart(root, games, parallel, plan);
        foreach (var result in results)
        {
            Console.WriteLine(AutoplayGames.Line(result));
            if (printTable) Console.Write(StageReport.Table(StageRow.Of(result.Tries)));
        }
        // Only the temporary folder is deleted, and only once the results have been printed. The
        // tables and screenshots of a game kept in it go too, so a folder has to be named with
        // --data-dir to keep what is written there.
        if (dataDir is null) Directory.Delete(root, true);
        // A second win needs the run after the first home visit, which the home tutorial leads to; a player who
        // leaves something out is expected to be stopped, so stopping is no failure there.
        var ok = results.All(r => r.Ok && (r.Wins < 2 || r.HomeTut == 2));
        var summaries = results.Select(r => r.Summary).ToList();
        // All runs of all games together, the divisor of the lost percentage, which so weighs each
        // run alike: 5 lost of 10 and 5 of 30 make 10 of 40, or 25%, not the 33.3% that averaging
        // the two games would give.
        var runs = summaries.Sum(s => s.Runs);
        // Stage is the lowest that any game reached, while wins, losses and purchases are sums.
        // The arrays follow the order of the results, so equal positions belong to the same game.
        // The tests for zero are there because Min and Max throw on an empty list and a share of
        // no runs is not a number. The outer wallSeconds is the time of the whole command, which
        // can be less than the games' own times added up when they play side by side.
        JsonLine.Write(new
        {
            games = results.Count,
            ok,
            mode = plan.Mode.ToString(),
            stage = results.Count == 0 ? 0 : results.Min(r => r.Stage),
            wins = results.Sum(r => r.Wins),
            losses = results.Sum(r => r.Losses),
            errors = results.Sum(r => r.Errors),
            stalls = results.Count(r => r.Stall is not null),
            gameSeconds = Math.Round(results.Sum(r => r.GameMinutes) * 60),
            wallSeconds = Math.Round(wall.Elapsed.TotalSeconds, 1),
            minutes = results.Sum(r => r.GameMinutes),
            lostPercent = runs == 0 ? 0 : Math.Round(100.0 * summaries.Sum(s => s.Lost) / runs, 1),
            mostTries = summaries.Count == 0 ? 0 : summaries.Max(s => s.MostTries),
            stoppedAt = summaries.Select(s => s.StoppedAt).ToArray(),
            firstThreeAtFirstTry = summaries.All(s => s.FirstThreeAtFirstTry),
            firstStageMinutes = summaries.Select(s => s.FirstStageMinutes).ToArray(),
            longestDullSeconds = summaries.Count == 0 ? 0 : summaries.Max(s => s.LongestDullSeconds),
            affordablePercent = summaries.Select(s => s.AffordablePercent).ToArray(),
            tutorialsFinished = results.Count(r => r.HomeTut == 2),
            workshopVisits = results.Sum(r => r.WorkshopVisits),
            quickWorkshops = results.Sum(r => r.QuickWorkshops),
            trainUpgrades = results.Sum(r => r.TrainUpgrades),
            gunsBought = results.Sum(r => r.GunsBought),
            supplies = results.Sum(r => r.Supplies),
            merges = results.Sum(r => r.Merges),
            statUpgrades = results.Sum(r => r.StatUpgrades),
            trains = results.Select(r => r.Train).ToArray(),
            perGame = results.Select(r => new { seed = r.Seed, stage = r.Stage, wins = r.Wins, losses = r.Losses, wallSeconds = r.WallSeconds, summary = r.Summary }).ToArray(),
        });
        // One failed game fails the command. A game with two wins whose HomeTut isn't 2 gives 1
        // even if its own Ok is true; with one win HomeTut isn't asked about.
        return ok ? 0 : 1;
    }
}
