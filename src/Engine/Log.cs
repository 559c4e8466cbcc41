namespace Engine;

/// <summary>The engine's log: errors, warnings and debug lines, kept in a short ring for crash reports.</summary>
public static class Log
{
    public enum Level { Debug, Info, Warning, Error }

    /// <summary>Receives every line at or above its level.</summary>
    public interface ISink
    {
        void Write(Level level, string message);
    }

    const int RingSize = 200;
    static readonly string[] ring = new string[RingSize];
    static int ringNext;
    static int ringCount;
    static readonly List<ISink> sinks = [];

    /// <summary>Lines below this level are dropped before they reach a sink.</summary>
    public static Level MinLevel { get; set; } = Level.Info;

    /// <summary>Number of errors written since the last reset, for the dev tools' summaries.</summary>
    public static int ErrorCount { get; private set; }

    public static void AddSink(ISink sink) { lock (sinks) sinks.Add(sink); }
    public static void RemoveSink(ISink sink) { lock (sinks) sinks.Remove(sink); }

    public static void Debug(string message) => Write(Level.Debug, message);
    public static void Info(string message) => Write(Level.Info, message);
    public static void Warning(string message) => Write(Level.Warning, message);
    public static void Error(string message) => Write(Level.Error, message);
    public static void Error(Exception e, string? context = null) =>
        Write(Level.Error, context is null ? e.ToString() : context + ": " + e);

    public static void Write(Level level, string message)
    {
        if (level < MinLevel) return;
        // Audio and baking threads log too, so the ring and sinks are guarded.
        lock (sinks)
        {
            if (level == Level.Error) ErrorCount++;
            ring[ringNext] = $"{level.ToString().ToUpperInvariant()[0]} {message}";
            ringNext = (ringNext + 1) % RingSize;
            ringCount = Math.Min(ringCount + 1, RingSize);
            foreach (var sink in sinks) sink.Write(level, message);
        }
    }

    /// <summary>The last lines written, oldest first.</summary>
    public static IReadOnlyList<string> LastLines(int count)
    {
        lock (sinks)
        {
            count = Math.Min(count, ringCount);
            var lines = new string[count];
            for (var i = 0; i < count; i++)
                lines[i] = ring[(ringNext - count + i + RingSize) % RingSize];
            return lines;
        }
    }

    internal static void Reset()
    {
        lock (sinks)
        {
            sinks.Clear();
            ringNext = ringCount = 0;
            ErrorCount = 0;
            MinLevel = Level.Info;
        }
    }
}
