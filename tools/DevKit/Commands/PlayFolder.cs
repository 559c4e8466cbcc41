using System.CommandLine;

namespace DevKit.Commands;

/// <summary>
/// The options of the commands that play the game on a data folder of their own, and that folder's life: emptied
/// first, or made in the temporary folder and removed afterwards.
/// </summary>
static class PlayFolder
{
    public static Option<string?> DataDirOption() =>
        new("--data-dir") { Description = "Folder for the game's data (emptied first); a temporary one by default" };

    public static Option<ulong> SeedOption(string description) =>
        new("--seed") { Description = description, DefaultValueFactory = _ => 1 };

    /// <summary>Runs the play on the folder asked for, emptied, or on a temporary one that is removed afterwards.</summary>
    public static T Use<T>(string? dataDir, string name, Func<string, T> play)
    {
        var folder = dataDir ?? Path.Combine(Path.GetTempPath(), $"cinderline-{name}-{Environment.ProcessId}");
        if (Directory.Exists(folder)) Directory.Delete(folder, true);
        Directory.CreateDirectory(folder);
        try
        {
            return play(folder);
        }
        finally
        {
            if (dataDir is null) Directory.Delete(folder, true);
        }
    }
}
