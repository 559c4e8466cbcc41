using System.Globalization;

namespace Desktop.Logging;

/// <summary>
/// Writes the log to a file in the data folder. When the file passes its size limit it becomes the previous
/// file and a new one starts, so the logs never take more than about twice the limit. While the file cannot
/// be written (a full disk, a folder made read-only) the last lines wait in memory, and are written once it
/// can be again, so the line that tells of the failure is not lost with it.
/// </summary>
public sealed class FileLogSink : Log.ISink, IDisposable
{
    public const long DefaultLimit = 1024 * 1024;

    readonly string path;
    readonly string previousPath;
    readonly long limit;
    readonly Queue<string> waiting = new();
    StreamWriter? writer;
    long retryAt;
    int dropped;

    /// <summary>Lines kept while the file cannot be written, the oldest dropped first.</summary>
    const int WaitingLines = 200;

    /// <summary>How long a failed file is left before it is tried again, in milliseconds of the system's tick count.</summary>
    readonly long retryMs;

    public FileLogSink(string path, long limit = DefaultLimit, long retryMs = 2000)
    {
        this.path = path;
        this.limit = limit;
        this.retryMs = retryMs;
        previousPath = Path.Combine(Path.GetDirectoryName(path)!, Path.GetFileNameWithoutExtension(path) + ".1" + Path.GetExtension(path));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        Reopen();
    }

    /// <summary>Where the previous file goes when this one is full.</summary>
    public string PreviousPath => previousPath;

    public void Write(Log.Level level, string message)
    {
        var stamp = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        var line = $"{stamp} {level.ToString().ToUpperInvariant()} {message}";
        if (writer is null && !Reopen())
        {
            Keep(line);
            return;
        }
        try
        {
            writer!.WriteLine(line);
            if (writer.BaseStream.Length >= limit) Roll();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A full disk must not take the game down: the line waits for the file to take it.
            Close();
            retryAt = Environment.TickCount64 + retryMs;
            Keep(line);
        }
    }

    void Keep(string line)
    {
        if (waiting.Count == WaitingLines)
        {
            waiting.Dequeue();
            dropped++;
        }
        waiting.Enqueue(line);
    }

    bool Reopen()
    {
        if (Environment.TickCount64 < retryAt) return false;
        try
        {
            Open();
            if (dropped > 0) writer!.WriteLine($"{dropped} lines were lost while the log could not be written");
            while (waiting.TryPeek(out var line))
            {
                writer!.WriteLine(line);
                waiting.Dequeue();
            }
            dropped = 0;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Close();
            retryAt = Environment.TickCount64 + retryMs;
            return false;
        }
    }

    void Open()
    {
        var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        writer = new StreamWriter(stream) { AutoFlush = true };
        if (stream.Length >= limit) Roll();
    }

    void Roll()
    {
        Close();
        File.Move(path, previousPath, overwrite: true);
        Open();
    }

    // Disposing flushes what the writer still holds, which fails again on a full disk: the writer is let go first.
    void Close()
    {
        var closing = writer;
        writer = null;
        try { closing?.Dispose(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    public void Dispose() => Close();
}
