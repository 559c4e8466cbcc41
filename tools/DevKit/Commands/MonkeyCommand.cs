/*
 * Offers the random play as a command: Create declares the options and hands their values to Run,
 * which picks a starting save and a play length from them. PlayFolder.Use prepares the data folder
 * before MonkeyRun.Play gets it. The result goes out as one line per fault, then as a JSON
 * summary, and decides the exit code.
 */
using System.CommandLine;
using DevKit.Monkey;

namespace DevKit.Commands;

/// <summary>Plays one game by random input on a data folder, then lets the autopilot finish a run, and reports what broke.</summary>
public static class MonkeyCommand
{
    public static Command Create()
    {
        var data = PlayFolder.DataDirOption();
        var minutes = new Option<double>("--minutes") { Description = "Game minutes of random input", DefaultValueFactory = _ => 5 };
        var seed = PlayFolder.SeedOption("Seed of the input and of the game");
        var save = new Option<string?>("--save") { Description = "Where to begin: new, mid or finished; by default chosen by the seed" };
        // Any other word is refused while the command line is parsed, so Enum.Parse in Run gets
        // one of these three names.
        save.AcceptOnlyFromAmong("new", "mid", "finished");
        var command = new Command("monkey", "Random clicks, drags, back keys, focus changes and restarts, then a run by the autopilot") { data, minutes, seed, save };
        command.SetAction(r => Run(r.GetValue(data), r.GetValue(minutes), r.GetValue(seed), r.GetValue(save)));
        return command;
    }

    static int Run(string? dataDir, double minutes, ulong seed, string? save)
    {
        // Without a named save the remainder picks the value 0, 1 or 2, so a seed repeats its
        // start: seed 7 gives 7 % 3 = 1.
        var start = save is null ? (StartingSave)(int)(seed % 3) : Enum.Parse<StartingSave>(save, ignoreCase: true);
        // Zero or negative minutes are raised to 0.1, six seconds of game time.
        var result = PlayFolder.Use(dataDir, "monkey", folder => MonkeyRun.Play(folder, seed, Math.Max(0.1, minutes), start));
        foreach (var fault in result.Faults) Console.WriteLine(fault);
        JsonLine.Write(new
        {
            ok = result.Ok,
            seed = result.Seed,
            save = result.Start.ToString().ToLowerInvariant(),
            stage = result.Stage,
            wins = result.Wins,
            losses = result.Losses,
            stalls = result.Stalls,
            errors = result.Errors,
            restarts = result.Restarts,
            savesChecked = result.SavesChecked,
            runFinished = result.RunFinished,
            faults = result.Faults.Count,
            gameSeconds = result.GameSeconds,
            wallSeconds = result.WallSeconds,
        });
        return result.Ok ? 0 : 1;
    }
}
