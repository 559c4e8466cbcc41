using System.Globalization;
using Desktop.Logging;
using Providers;
using SDL;

namespace Desktop.Services;

/// <summary>
/// The crash reporter on this machine: reports in the data folder's <c>crashes</c> folder, one text file each,
/// with version, system, stack and the last log lines. Failures of forgotten tasks are recorded as they
/// happen (a bounded number per run; the folder keeps the newest); a crash of the whole game goes through
/// <see cref="ReportCrash"/>, which writes the desktop's crash report and tells the player where it is.
/// </summary>
public sealed class LocalCrashReporter : ICrashReporter
{
    public const string FolderName = "crashes";
    const int MaxReportsPerRun = 20;
    const int MaxReportsKept = 50;

    readonly string folder;
    readonly string version;
    readonly TimeProvider clock;
    readonly Action<string> tellPlayer;
    int written;
    bool attached;

    /// <param name="tellPlayer">Shows the player where a crash report is; the error stream by default, <see cref="ShowMessageBox"/> in a window.</param>
    public LocalCrashReporter(string dataFolder, string version, TimeProvider? time = null, Action<string>? tellPlayer = null)
    {
        folder = Path.Combine(dataFolder, FolderName);
        this.version = version;
        clock = time ?? TimeProvider.System;
        this.tellPlayer = tellPlayer ?? (message => Console.Error.WriteLine(message));
    }

    public bool ReportUncaughtAsFatal { get; set; } = true;

    /// <summary>Starts recording the failures of forgotten tasks; call once the host exists.</summary>
    public void Attach()
    {
        if (attached) return;
        attached = true;
        Tasks.UnobservedFailure += OnUnobserved;
    }

    public void Detach()
    {
        attached = false;
        Tasks.UnobservedFailure -= OnUnobserved;
    }

    void OnUnobserved(Exception error) => Write(error, ReportUncaughtAsFatal ? "fatal" : "non-fatal");

    public void RecordException(Exception error) => Write(error, "non-fatal");

    /// <summary>The game cannot go on: writes the report and tells the player where it is. Returns its path, or null.</summary>
    public string? ReportCrash(Exception error)
    {
        var path = CrashReport.Write(Path.GetDirectoryName(folder)!, error);
        tellPlayer(path is null
            ? $"Cinderline stopped because of an error ({error.GetType().Name}: {error.Message}), and the report could not be written."
            : $"Cinderline stopped because of an error. A report was saved in {path}");
        return path;
    }

    string? Write(Exception error, string kind)
    {
        // A failure that repeats every frame must not fill the disk.
        if (written >= MaxReportsPerRun) return null;
        try
        {
            Directory.CreateDirectory(folder);
            var now = clock.GetLocalNow();
            var stamp = now.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture);
            var path = Path.Combine(folder, $"{kind}-{stamp}-{Environment.ProcessId}-{written}.txt");
            AtomicFile.WriteAllText(path, Describe(error, kind, now));
            written++;
            Prune();
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("A crash report could not be written: " + e.Message);
            return null;
        }
    }

    string Describe(Exception error, string kind, DateTimeOffset when) =>
        CrashReport.Describe(error, string.Create(CultureInfo.InvariantCulture, $"Cinderline {version}, {kind} report, {when:yyyy-MM-dd HH:mm:ss zzz}"));

    void Prune()
    {
        var reports = new DirectoryInfo(folder).GetFiles("*.txt");
        if (reports.Length <= MaxReportsKept) return;
        foreach (var old in reports.OrderByDescending(f => f.LastWriteTimeUtc).ThenByDescending(f => f.Name).Skip(MaxReportsKept))
        {
            try { old.Delete(); }
            catch (IOException) { }
        }
    }

    /// <summary>Tells the player in a message box, for a game in a window; it waits until the box is closed.</summary>
    public static unsafe void ShowMessageBox(string message) =>
        SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Cinderline", message, null);
}
