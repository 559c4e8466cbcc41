namespace Providers;

/// <summary>The crash reporter: keeps a report of failures that nothing handled.</summary>
public interface ICrashReporter
{
    /// <summary>Whether a failure that nothing caught is reported as a crash of the game, rather than as a non-fatal one.</summary>
    bool ReportUncaughtAsFatal { get; set; }

    /// <summary>Keeps a non-fatal report of the failure.</summary>
    void RecordException(Exception error);
}
