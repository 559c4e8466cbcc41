namespace Desktop.Logging;

/// <summary>Echoes warnings and errors to the error stream, one line each; the details stay in the log file.</summary>
public sealed class ErrorConsoleSink(TextWriter? error = null) : Log.ISink
{
    readonly TextWriter error = error ?? Console.Error;

    public void Write(Log.Level level, string message)
    {
        if (level < Log.Level.Warning) return;
        var end = message.IndexOf('\n');
        var line = end < 0 ? message : message[..end].TrimEnd('\r') + " (details in the log)";
        error.WriteLine($"Cinderline: {(level == Log.Level.Error ? "error" : "warning")}: {line}");
    }
}
