using System.CommandLine;

namespace DevKit.Commands;

/// <summary>The developer commands: each exits non-zero on failure and ends with one line of JSON.</summary>
public static class DevCommands
{
    public static int Run(string[] args)
    {
        var root = new RootCommand("Cinderline developer tools")
        {
            ListCommand(),
            WindowSampleCommand.Create(),
            ShotsCommand.Create(),
            BenchCommand.Create(),
            CheckCommand.Create(),
            AutoplayCommand.Create(),
            MonkeyCommand.Create(),
            KillTestCommand.Create(),
            KillTestCommand.Child(),
            MixCommand.Create(),
        };
        return root.Parse(args).Invoke();
    }

    /// <summary>Names every command, one a line, so scripts can tell which exist.</summary>
    static Command ListCommand()
    {
        var command = new Command("commands", "Lists the commands");
        command.SetAction(_ =>
        {
            foreach (var name in new[] { "window-sample", "shots", "bench", "check", "autoplay", "monkey", "kill-test", "mix" }) Console.WriteLine(name);
            return 0;
        });
        return command;
    }
}
