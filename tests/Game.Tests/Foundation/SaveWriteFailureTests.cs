/*
 * Makes writing or reading the save go wrong and checks that the player's progress survives. One
 * test blocks the temporary file that a write goes through, the other damages the finished save
 * between two starts of the game in one folder.
 */
using DataManagement;

namespace Game.Tests.Foundation;

public class SaveWriteFailureTests
{
    /// <summary>How a write is made to fail at the temporary file beside the save: a full disk, or a place that cannot be written.</summary>
    public static TheoryData<string> Obstacles => ["full disk", "cannot be written"];

    /// <summary>
    /// Called again before each write that should fail. Creating the directory a second time does
    /// nothing.
    /// </summary>
    static void Block(string folder, string obstacle)
    {
        // A failed write removes its half-written temporary file, and with it a link to the full device.
        var temp = Path.Combine(folder, "." + SaveUtility.FileName + ".tmp");
        // Writing to /dev/full fails as a full disk does; a directory in the file's place cannot
        // be opened for writing.
        if (obstacle == "full disk" && !File.Exists(temp)) File.CreateSymbolicLink(temp, "/dev/full");
        else Directory.CreateDirectory(temp);
    }

    static void Unblock(string folder)
    {
        var temp = Path.Combine(folder, "." + SaveUtility.FileName + ".tmp");
        // A link is removed as a file, so that only a real directory goes through
        // Directory.Delete. Deleting a file that is already gone is no error.
        if (Directory.Exists(temp) && !File.GetAttributes(temp).HasFlag(FileAttributes.ReparsePoint)) Directory.Delete(temp);
        else File.Delete(temp);
    }

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void A_save_that_cannot_be_written_is_logged_once_keeps_the_last_good_file_and_the_game_goes_on(string obstacle)
    {
        using var host = new FoundationHost();
        var data = DataManager.Instance;
        data.userData.inventory!.Coin = 40;
        data.Save();
        Block(host.Folder, obstacle);
        RewardHandler.ApplyReward(10);
        Block(host.Folder, obstacle);
        RewardHandler.ApplyReward(5);

        Assert.Equal(55, data.userData.inventory.Coin);
        // Two saves fail but only one line is logged, while the coins in memory go on to 40 + 10 +
        // 5 = 55.
        Assert.Single(FoundationHost.Errors, line => line.Contains("cannot be written", StringComparison.Ordinal));
        Assert.Equal(40, SaveFiles.Read(host.SavePath).inventory!.Coin);

        Unblock(host.Folder);
        Assert.True(SaveUtility.Instance.Save(data.userData));
        Assert.Equal(55, SaveFiles.Read(host.SavePath).inventory!.Coin);
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("no inventory")]
    public void A_damaged_save_gives_way_to_the_copy_its_last_write_replaced(string damage)
    {
        var folder = Directory.CreateTempSubdirectory("cinderline-previous-").FullName;
        try
        {
            using (var first = new FoundationHost(folder))
            {
                // Written at once and again on closing, so both copies hold it.
                DataManager.Instance.userData.inventory!.Coin = 90;
                DataManager.Instance.Save();
            }
            var save = Path.Combine(folder, SaveUtility.FileName);
            // Forty bytes leave 24 after the vector, which is not a whole number of 16-byte
            // blocks. The other case decrypts and parses but lacks the inventory.
            var bad = damage == "truncated"
                ? File.ReadAllBytes(save)[..40]
                : SaveFiles.Encrypt("""{"progressData":{"currentStage":5}}""", SaveFiles.BuildKey);
            File.WriteAllBytes(save, bad);

            // Declared inside the try, so the game closes before the folder is deleted.
            using var second = new FoundationHost(folder);
            Assert.Equal(90, DataManager.Instance.userData.inventory!.Coin);
            // The damaged file is set aside byte for byte, and the save itself is written anew
            // from the older copy.
            Assert.Equal(bad, File.ReadAllBytes(Assert.Single(Directory.GetFiles(folder, SaveUtility.FileName + ".unreadable-*"))));
            Assert.Equal(90, SaveFiles.Read(save).inventory!.Coin);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
