/*
 * Starts the built game in a process of its own through the dotnet host and checks its exit code,
 * standard output and standard error. The tests go through Run, which takes the assembly path from
 * Program and waits for the process to end. The temporary folder belongs to one test instance: it
 * is made with the instance and deleted by Dispose.
 */
using System.Diagnostics;
using Desktop.Launch;

namespace Game.Tests.Desktop;

/// <summary>The built program, started as a player's shell would: what it prints and how it exits.</summary>
public sealed class ProgramTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("cinderline-run-").FullName;

    public void Dispose() => Directory.Delete(folder, true);

    /// <summary>The game's own build, beside the tests' (artifacts/bin/Desktop/debug for a debug test build).</summary>
    static string Program
    {
        get
        {
            // The trailing separator has to go first, or GetFileName would return an empty string.
            // From artifacts/bin/Game.Tests/debug the configuration is debug and two steps up give
            // artifacts/bin, which leads to artifacts/bin/Desktop/debug/Cinderline.dll.
            var testDir = AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar);
            var configuration = Path.GetFileName(testDir);
            var bin = Path.GetDirectoryName(Path.GetDirectoryName(testDir))!;
            var built = Path.Combine(bin, "Desktop", configuration, "Cinderline.dll");
            return File.Exists(built) ? built : Path.Combine(testDir, "Cinderline.dll");
        }
    }

    static (int Code, string Out, string Error) Run(params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(Program);
        foreach (var a in args) start.ArgumentList.Add(a);
        // As on a machine with no display at all.
        foreach (var name in new[] { "DISPLAY", "WAYLAND_DISPLAY", "SDL_VIDEO_DRIVER" }) start.Environment.Remove(name);
        using var process = Process.Start(start)!;
        // Both streams are read while the process runs: a child that fills a pipe nobody empties
        // would block and never exit.
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(60_000))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail("The program did not end");
        }
        return (process.ExitCode, output.Result, error.Result);
    }

    [Fact]
    public void PrintsItsVersion()
    {
        var (code, output, error) = Run("--version");
        Assert.Equal((0, "Cinderline 1.0.0\n", ""), (code, output, error));
    }

    [Theory]
    [InlineData("--size big", ExitCodes.Usage, "--size")]
    [InlineData("--frobnicate", ExitCodes.Usage, "--frobnicate")]
    // A folder inside a file can never be made.
    [InlineData("--data-dir {dir}/file/saves", ExitCodes.DataFolder, "data folder")]
    [InlineData("--data-dir {dir}/saves", ExitCodes.NoDisplay, "no display")]
    public void FailsWithOneClearLine(string arguments, int expectedCode, string mention)
    {
        File.WriteAllText(Path.Combine(folder, "file"), "");
        var (code, output, error) = Run(arguments.Replace("{dir}", folder).Split(' '));
        Assert.Equal(expectedCode, code);
        Assert.Equal("", output);
        // Empty pieces are dropped, so the newline ending the message does not count as a second
        // line, while a stack trace would fail here.
        var line = Assert.Single(error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("Cinderline: ", line);
        Assert.Contains(mention, line);
    }
}
