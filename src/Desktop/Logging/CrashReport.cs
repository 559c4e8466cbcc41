using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using Desktop.Launch;

namespace Desktop.Logging;

/// <summary>Writes what is known about a crash to a file in the data folder's crashes folder.</summary>
public static class CrashReport
{
    const int LogLines = 100;

    /// <summary>Writes the report and returns its path, or null when even that failed.</summary>
    public static string? Write(string dataFolder, Exception error)
    {
        try
        {
            var now = DateTime.Now;
            var folder = Path.Combine(dataFolder, "crashes");
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, $"crash-{now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}-{Environment.ProcessId}.txt");
            File.WriteAllText(path, Describe(error, now));
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public static string Describe(Exception error, DateTime when) =>
        Describe(error, string.Create(CultureInfo.InvariantCulture, $"Cinderline {LaunchCommand.Version} crashed at {when:yyyy-MM-dd HH:mm:ss}"));

    /// <summary>A report under its first line: the system, the failure and the last lines of the log.</summary>
    public static string Describe(Exception error, string heading)
    {
        var text = new StringBuilder();
        text.AppendLine(heading);
        text.AppendLine(CultureInfo.InvariantCulture, $"System: {RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture})");
        text.AppendLine(CultureInfo.InvariantCulture, $"Runtime: {RuntimeInformation.FrameworkDescription}");
        text.AppendLine();
        text.AppendLine(error.ToString());
        text.AppendLine();
        text.AppendLine("Last log lines:");
        foreach (var line in Log.LastLines(LogLines)) text.AppendLine(line);
        return text.ToString();
    }
}
