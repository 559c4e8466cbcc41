namespace Desktop.Platform;

/// <summary>Finds the data folder and makes sure the game can write there before anything depends on it.</summary>
public static class DataFolders
{
    public const string AppName = "Cinderline";

    /// <summary>The user's application-data folder for the game, such as ~/.local/share/Cinderline on Linux.</summary>
    public static string Default =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), AppName);

    /// <summary>Makes the folder with its logs and crashes folders and checks that a file can be written; the full path, or why not.</summary>
    public static bool TryPrepare(string? requested, out string path, out string? problem)
    {
        problem = null;
        path = "";
        try
        {
            path = Path.GetFullPath(string.IsNullOrWhiteSpace(requested) ? Default : requested);
            Directory.CreateDirectory(Path.Combine(path, "logs"));
            Directory.CreateDirectory(Path.Combine(path, "crashes"));
            var probe = Path.Combine(path, $".write-test-{Environment.ProcessId}");
            File.WriteAllText(probe, "");
            File.Delete(probe);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            problem = $"cannot write to the data folder {(path.Length > 0 ? path : requested)}: {e.Message}";
            return false;
        }
    }
}
