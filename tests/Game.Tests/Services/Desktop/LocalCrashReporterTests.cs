/*
 * Checks the reports LocalCrashReporter writes to disk and the message it gives the player.
 * Failures reach it in three ways: through Tasks.Report once it is attached, through
 * RecordException, and through ReportCrash. Each test uses the folder and clock of a
 * FoundationHost and reads the finished report files back.
 */
using Desktop.Services;
using Game.Tests.Foundation;

namespace Game.Tests.Services.Desktop;

public class LocalCrashReporterTests
{
    /// <summary>
    /// The exception is really thrown and caught because one that is only constructed has no stack
    /// trace, and a test looks for this method's name in the report.
    /// </summary>
    static Exception Thrown(string message)
    {
        try { throw new InvalidOperationException(message); }
        catch (InvalidOperationException e) { return e; }
    }

    [Fact]
    public void A_failure_nothing_caught_leaves_a_report_with_version_system_stack_and_the_last_log_lines()
    {
        using var host = new FoundationHost();
        var reporter = new LocalCrashReporter(host.Folder, "1.2.3", host.Clock, _ => { });
        // Attach comes first, so that the log line and the failure below both reach the reporter.
        reporter.Attach();
        // With this off, an uncaught failure is headed as a non-fatal report.
        reporter.ReportUncaughtAsFatal = false;
        Log.Info("the train left the station");

        Tasks.Report(Thrown("the boiler burst"));

        // Single also proves that one failure leaves exactly one file.
        var report = File.ReadAllText(Assert.Single(Directory.GetFiles(Path.Combine(host.Folder, LocalCrashReporter.FolderName))));
        Assert.StartsWith("Cinderline 1.2.3, non-fatal report, 2025-03-14 09:30:00", report);
        Assert.Contains("System: ", report);
        Assert.Contains("InvalidOperationException: the boiler burst", report);
        Assert.Contains(nameof(Thrown), report);
        Assert.Contains("I the train left the station", report);
    }

    [Fact]
    public void A_crash_of_the_game_tells_the_player_where_its_report_is()
    {
        using var host = new FoundationHost();
        var told = new List<string>();
        var reporter = new LocalCrashReporter(host.Folder, "1.2.3", host.Clock, told.Add);

        // Works without Attach. The returned path must be the one named in the message, and the
        // player is told only once.
        var path = reporter.ReportCrash(Thrown("off the rails"));

        Assert.NotNull(path);
        Assert.Equal(Path.Combine(host.Folder, LocalCrashReporter.FolderName), Path.GetDirectoryName(path));
        Assert.Contains("off the rails", File.ReadAllText(path));
        Assert.Equal($"Cinderline stopped because of an error. A report was saved in {path}", Assert.Single(told));
    }

    [Fact]
    public void A_failure_that_repeats_writes_a_bounded_number_of_reports_and_a_crash_is_still_written()
    {
        using var host = new FoundationHost();
        var reporter = new LocalCrashReporter(host.Folder, "1.2.3", host.Clock, _ => { });

        for (var i = 0; i < 30; i++) reporter.RecordException(Thrown("again"));
        reporter.ReportCrash(Thrown("at last"));

        var reports = Directory.GetFiles(Path.Combine(host.Folder, LocalCrashReporter.FolderName));
        // Thirty recorded failures leave twenty files, and the crash adds the twenty-first: the
        // limit on recorded failures does not hold back a crash.
        Assert.Equal(21, reports.Length);
        Assert.Single(reports, r => File.ReadAllText(r).Contains("at last"));
    }
}
