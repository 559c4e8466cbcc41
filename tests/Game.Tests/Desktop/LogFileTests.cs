/*
 * Tests where log lines end up: in the file kept by FileLogSink, on the error stream through
 * ErrorConsoleSink, and in the report written by CrashReport. The file tests use real files in a
 * temporary folder and cause write failures by putting something else at the log's path.
 */
using Desktop.Logging;

namespace Game.Tests.Desktop;

public sealed class LogFileTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("cinderline-log-").FullName;

    public void Dispose() => Directory.Delete(folder, true);

    [Fact]
    public void RollsOverKeepingOnePreviousFile()
    {
        var path = Path.Combine(folder, "logs", "game.log");
        // The sink is disposed before the files are listed and measured, so nothing is still open
        // or unwritten.
        using (var sink = new FileLogSink(path, limit: 4096))
        {
            // At 47 characters or more a line, this writes over eleven times the limit, so the
            // file rolls over repeatedly and older files have to go.
            for (var i = 0; i < 1000; i++) sink.Write(Log.Level.Info, $"line {i} " + new string('x', 40));
        }
        var files = Directory.GetFiles(Path.Combine(folder, "logs")).Select(f => Path.GetFileName(f)!).Order().ToArray();
        Assert.Equal(["game.1.log", "game.log"], files);
        Assert.InRange(new FileInfo(path).Length, 1, 4096 + 100);
        // A file rolls over only once it has reached the limit, so the previous one holds at least
        // 4096 bytes and exceeds that by no more than about a line.
        Assert.InRange(new FileInfo(Path.Combine(folder, "logs", "game.1.log")).Length, 4096, 4096 + 100);
        Assert.Contains("line 999", File.ReadAllText(path));

        // A new run appends to the file it finds.
        using (var again = new FileLogSink(path, limit: 4096)) again.Write(Log.Level.Error, "after restart");
        Assert.Contains("line 999", File.ReadAllText(path));
        Assert.EndsWith("ERROR after restart\n", File.ReadAllText(path));
    }

    [Fact]
    public void Lines_that_cannot_be_written_wait_and_reach_the_file_once_it_can_be_written()
    {
        var path = Path.Combine(folder, "logs", "game.log");
        // Something in the file's place: every write fails, as on a full disk or a read-only folder.
        Directory.CreateDirectory(path);
        // With a retry time of zero, each Write may try the file again at once and the test need
        // not wait.
        using var sink = new FileLogSink(path, retryMs: 0);
        sink.Write(Log.Level.Error, "The save file cannot be written");
        for (var i = 0; i < 300; i++) sink.Write(Log.Level.Info, $"line {i}");

        Directory.Delete(path);
        // This write also brings out the waiting lines, oldest first, before its own.
        sink.Write(Log.Level.Info, "written again");

        var lines = File.ReadAllLines(path);
        Assert.Equal("101 lines were lost while the log could not be written", lines[0]);
        Assert.EndsWith("INFO line 100", lines[1]);
        Assert.EndsWith("INFO line 299", lines[^2]);
        Assert.EndsWith("INFO written again", lines[^1]);
    }

    [Fact]
    public void A_disk_that_fills_while_the_log_is_open_stops_the_file_not_the_game()
    {
        var path = Path.Combine(folder, "logs", "game.log");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // On Linux, /dev/full can be opened, but writing to it fails as if the disk were full.
        File.CreateSymbolicLink(path, "/dev/full");
        using var sink = new FileLogSink(path, retryMs: 0);
        // There is no assertion: the test passes if neither these writes nor the sink's Dispose
        // throws.
        for (var i = 0; i < 5; i++) sink.Write(Log.Level.Error, "The save file cannot be written");
    }

    [Theory]
    [InlineData(Log.Level.Info, "quiet", "")]
    [InlineData(Log.Level.Warning, "low fuel", "Cinderline: warning: low fuel\n")]
    [InlineData(Log.Level.Error, "boom\n   at Somewhere()", "Cinderline: error: boom (details in the log)\n")]
    public void ErrorStreamGetsOneLinePerWarningOrError(Log.Level level, string message, string expected)
    {
        var error = new StringWriter();
        // Info prints nothing, and a message of several lines is cut to its first with a pointer
        // to the log, so the stack stays off the error stream.
        new ErrorConsoleSink(error).Write(level, message);
        Assert.Equal(expected, error.ToString());
    }

    [Fact]
    public void CrashReportHoldsVersionSystemStackAndLastLines()
    {
        using var host = new global::Desktop.Headless.HeadlessHost(new() { DataFolder = folder, Draw = false });
        Log.Info("the train left the station");
        Exception thrown;
        // An exception gets its stack trace only by being thrown, and the report is checked for
        // this method's name.
        try { throw new InvalidOperationException("the boiler burst"); }
        catch (InvalidOperationException e) { thrown = e; }
        var path = CrashReport.Write(folder, thrown);

        Assert.Equal(Path.Combine(folder, "crashes"), Path.GetDirectoryName(path));
        var text = File.ReadAllText(path!);
        Assert.StartsWith("Cinderline 1.0.0 crashed", text);
        Assert.Contains(System.Runtime.InteropServices.RuntimeInformation.OSDescription, text);
        Assert.Contains("the boiler burst", text);
        Assert.Contains(nameof(CrashReportHoldsVersionSystemStackAndLastLines), text);
        Assert.Contains("the train left the station", text);
    }
}
