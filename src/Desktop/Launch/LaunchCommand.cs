/*
 * Parses the arguments with System.CommandLine and reports either options to start the game with
 * or an exit code. Parse declares the options, stops at the first parse error, and otherwise
 * invokes the result. Invoking runs one action: the root's, which fills in LaunchOptions, or that
 * of --help or --version, which prints and leaves the options null. That null is how Parse tells
 * the two outcomes apart.
 */
using System.CommandLine;
using System.CommandLine.Invocation;
using System.Globalization;
using System.Reflection;

namespace Desktop.Launch;

/// <summary>Turns the command line into <see cref="LaunchOptions"/>, or answers --help and --version itself.</summary>
public static class LaunchCommand
{
    /// <summary>The game's version, from the build.</summary>
    public static string Version { get; } =
        typeof(LaunchCommand).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "0.0.0";

    /// <summary>What parsing decided: start the game with the options, or exit with the code.</summary>
    public readonly record struct Outcome(LaunchOptions? Options, int ExitCode, string? Error);

    /// <summary>
    /// The writer receives the help and version text; null keeps the library's default output.
    /// Error text is not written here but returned in the Outcome.
    /// </summary>
    public static Outcome Parse(IReadOnlyList<string> args, TextWriter? output = null)
    {
        var dataDir = new Option<string?>("--data-dir") { Description = "Folder for the save, preferences and logs", HelpName = "DIR" };
        var remote = new Option<string?>("--remote-config")
        {
            Description = "Remote settings from a file or an address",
            HelpName = "FILE-OR-URL",
        };
        var size = new Option<(int, int)?>("--size")
        {
            Description = "Window size in points, such as 1280x720",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Fill the screen" };
        var root = new RootCommand("Cinderline: an armed train flees along a track; aim its gun at what chases it.")
        {
            dataDir, remote, size, fullscreen,
        };
        // RootCommand adds the version option itself, so it is looked up here to have its action
        // replaced.
        foreach (var option in root.Options)
            if (option is VersionOption) option.Action = new PrintVersion();

        LaunchOptions? options = null;
        // Only stores the lambda; options stays null until Invoke runs it.
        root.SetAction(r => options = new LaunchOptions(r.GetValue(dataDir), r.GetValue(remote), r.GetValue(size), r.GetValue(fullscreen)));

        var result = root.Parse(args);
        // Checked before Invoke, so a bad command line runs no action. Only the first message is
        // returned, its final full stop trimmed so that the hint can follow.
        if (result.Errors.Count > 0)
            return new Outcome(null, ExitCodes.Usage, $"{result.Errors[0].Message.TrimEnd('.')}; see --help");
        // With the default handler off, an exception from an action reaches the caller instead of
        // becoming an exit code.
        var config = new InvocationConfiguration { EnableDefaultExceptionHandler = false };
        if (output is not null) config.Output = output;
        var code = result.Invoke(config);
        return new Outcome(options, options is null ? code : ExitCodes.Ok, null);
    }

    /// <summary>
    /// Accepts digits only, without signs or spaces, and either case of x: "1280X720" gives (1280,
    /// 720). "1280x" fails on its empty second part, "1280x720x1" on having three, and "300x200" on
    /// the minimum width. The added error, not the null, is what makes Parse refuse the value.
    /// </summary>
    static (int, int)? ParseSize(System.CommandLine.Parsing.ArgumentResult result)
    {
        var text = result.Tokens.Count > 0 ? result.Tokens[0].Value : "";
        var parts = text.Split('x', 'X');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            && w is >= 320 and <= 16384 && h is >= 180 and <= 16384)
            return (w, h);
        result.AddError($"--size wants WIDTHxHEIGHT of at least 320x180, such as 1280x720, not '{text}'");
        return null;
    }

    sealed class PrintVersion : SynchronousCommandLineAction
    {
        public override int Invoke(ParseResult parseResult)
        {
            // Writes to the configured output, so a writer passed to Parse receives this line too.
            parseResult.InvocationConfiguration.Output.WriteLine($"Cinderline {Version}");
            return ExitCodes.Ok;
        }
    }
}
