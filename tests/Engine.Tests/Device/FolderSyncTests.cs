/*
 * Flushes a folder that exists and one that does not, comparing the first result with what the
 * running system supports.
 */
namespace Engine.Tests.Device;

public class FolderSyncTests
{
    [Fact]
    public void A_folder_is_flushed_where_the_system_allows_it_and_a_missing_one_is_refused_without_a_word()
    {
        var folder = Directory.CreateTempSubdirectory("cinderline-sync-").FullName;
        try
        {
            AtomicFile.WriteAllText(Path.Combine(folder, "save"), "kept");

            Assert.Equal(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS(), FolderSync.Flush(folder));
            // A missing folder must give false; an exception would fail the test here.
            Assert.False(FolderSync.Flush(Path.Combine(folder, "missing")));
            Assert.Equal("kept", File.ReadAllText(Path.Combine(folder, "save")));
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
