using System.CommandLine;
using DevKit.Monkey;

namespace DevKit.Commands;

/// <summary>
/// Kills the game again and again at random moments of play and checks that no saved progress is lost; also
/// the hidden child command that plays until it is killed.
/// </summary>
public static class KillTestCommand
{
    public static Command Create()
    {
        var data = PlayFolder.DataDirOption();
        var kills = new Option<int>("--kills") { Description = "How many times the game is killed", DefaultValueFactory = _ => 200 };
        var seed = PlayFolder.SeedOption("Seed of the kill moments and of the games");
        var command = new Command("kill-test", "Kills the game at random moments of play; no saved progress may be lost") { data, kills, seed };
        command.SetAction(r => Run(r.GetValue(data), r.GetValue(kills), r.GetValue(seed)));
        return command;
    }

    /// <summary>The child: plays on a folder until it is killed.</summary>
    public static Command Child()
    {
        var data = new Option<string>("--data-dir") { Required = true };
        var seed = new Option<ulong>("--seed") { DefaultValueFactory = _ => 1 };
        var command = new Command("play-on", "Plays on a data folder until killed") { data, seed };
        command.Hidden = true;
        command.SetAction(r => PlayOn.Run(r.GetValue(data)!, r.GetValue(seed)));
        return command;
    }

    static int Run(string? dataDir, int kills, ulong seed)
    {
        var result = PlayFolder.Use(dataDir, "kill", folder => KillTest.Run(folder, Math.Max(1, kills), seed));
        foreach (var fault in result.Faults) Console.WriteLine(fault);
        JsonLine.Write(new
        {
            ok = result.Ok,
            kills = result.Kills,
            duringStartUp = result.DuringStartUp,
            savesReported = result.SavesReported,
            stage = result.Stage,
            faults = result.Faults.Count,
            wallSeconds = result.WallSeconds,
        });
        return result.Ok ? 0 : 1;
    }
}
