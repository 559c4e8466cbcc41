namespace Desktop.Platform;

/// <summary>
/// The claim of one running copy of the game on its data folder: an exclusive lock on "cinderline.lock",
/// held by the operating system for as long as the file stays open, so it ends with the process however the
/// process ends, and a second copy on the same folder cannot take it.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "cinderline.lock";

    readonly FileStream file;

    DataFolderLock(FileStream file) => this.file = file;

    /// <summary>Takes the folder's lock, or returns null when another copy of the game holds it.</summary>
    public static DataFolderLock? TryTake(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            // An exclusive share is an operating system lock on the open file, not a note that a crash could leave behind.
            var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            file.SetLength(0);
            var note = System.Text.Encoding.UTF8.GetBytes($"{Environment.ProcessId}\n");
            file.Write(note);
            file.Flush();
            return new DataFolderLock(file);
        }
        catch (IOException)
        {
            return null;
        }
    }

    public void Dispose() => file.Dispose();
}
