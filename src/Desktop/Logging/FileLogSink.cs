using System.Globalization;

namespace Desktop.Logging;

/// <summary>
/// Writes the log to a file in the data folder. When the file passes its size limit it becomes the previous
/// file and a new one starts, so the logs never take more than about twice the limit.
/// </summary>
public sealed class FileLogSink : Log.ISink, IDisposable
{
    public const long DefaultLimit = 1024 * 1024;

    readonly string path;
    readonly string previousPath;
    readonly long limit;
    StreamWriter? writer;

    public FileLogSink(string path, long limit = DefaultLimit)
    {
        this.path = path;
        this.limit = limit;
        previousPath = Path.Combine(Path.GetDirectoryName(path)!, Path.GetFileNameWithoutExtension(path) + ".1" + Path.GetExtension(path));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        Open();
    }

    /// <summary>Where the previous file goes when this one is full.</summary>
    public string PreviousPath => previousPath;

    public void Write(Log.Level level, string message)
    {
        if (writer is null) return;
        try
        {
            var stamp = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
            writer.Write(stamp);
            writer.Write(' ');
            writer.Write(level.ToString().ToUpperInvariant());
            writer.Write(' ');
            writer.WriteLine(message);
            if (writer.BaseStream.Length >= limit) Roll();
        }
        catch (IOException)
        {
            // A full disk must not take the game down; the log just stops.
            Close();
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

    void Close()
    {
        writer?.Dispose();
        writer = null;
    }

    public void Dispose() => Close();
}
