/*
 * Checks how the game loads, converts, rewrites and encrypts its save. Most tests put a file, and
 * perhaps a stored key, in place and then touch DataManager.Instance, whose first use does the
 * loading. The result is compared with the file as SaveFiles decrypts it, so an error in the
 * game's own save utility cannot hide itself.
 */
using DataManagement;

namespace Game.Tests.Foundation;

public class SaveFileTests
{
    /// <summary>
    /// The file and the key preference must be in place before Instance is first touched, because
    /// that access loads them. The copy does not overwrite, so the host's folder must not hold a
    /// save yet.
    /// </summary>
    static DataManager Start(FoundationHost host, string fixture, string? keyPreference = null)
    {
        File.Copy(SaveFiles.Fixture(fixture), host.SavePath);
        if (keyPreference is not null) Device.Preferences.SetString(SaveUtility.KeyPreference, keyPreference);
        return DataManager.Instance;
    }

    [Fact]
    public void A_save_written_by_another_tool_loads_and_a_new_day_resets_the_daily_counters()
    {
        using var host = new FoundationHost();
        var user = Start(host, "current").userData;
        Assert.Empty(FoundationHost.Errors);
        var (progress, inventory) = (user.progressData!, user.inventory!);
        Assert.Equal((7, 1234, "MachineGun_1_2", false),
            (progress.currentStage, inventory.Coin, inventory.SelectedMainGun!.id, user.IsAd));
        Assert.True(progress.GetKeyState(3));
        Assert.Equal(2, progress.GetAdProgress("outfit_2"));
        Assert.Equal("hat_2", inventory.GetCurrentWearable(0)!.id);
        Assert.True(user.achievementData!.GetAchievement("Gun_0_0").isClaimed);
        // The load counts as the first session of a new day: the combo counter returns to 0 and
        // the session count becomes 1.
        Assert.Equal((0, 1), (progress.comboRewardTrack, progress.totalSessionOfToday));
        Assert.Equal(1234, SaveFiles.Read(host.SavePath).inventory!.Coin);
    }

    /// <summary>
    /// The key is stored as Base64 text. After the load the preference is gone and the file opens
    /// with the build key, so later starts no longer need the older one.
    /// </summary>
    [Fact]
    public void A_save_under_the_older_key_loads_and_is_rewritten_under_the_build_key()
    {
        using var host = new FoundationHost();
        var user = Start(host, "older-key", Convert.ToBase64String(SaveFiles.OlderKey)).userData;
        Assert.Equal((321, 2), (user.inventory!.Coin, user.progressData!.comboRewardTrack));
        Assert.False(Device.Preferences.HasKey(SaveUtility.KeyPreference));
        Assert.Equal(321, SaveFiles.Read(host.SavePath).inventory!.Coin);
    }

    [Fact]
    public void A_save_with_the_older_table_gets_the_current_one_and_its_guns_as_supplies()
    {
        using var host = new FoundationHost();
        var user = Start(host, "older-table").userData;
        var table = user.mergeTableDataV2!.mergeSlotDatas;
        Assert.Equal(25, table.Length);
        // Old slot 5 moves to 6 as the table widens from 4 to 5 columns, keeping its gun and
        // level.
        Assert.Equal(("Gun_1_2", 5, true), (table[6].itemId, table[6].level, table[6].IsAvailable()));
        // Slot 11 is row 2, column 1. It keeps its gun although the slot stays locked behind
        // coins.
        Assert.Equal("Gun_0_0", table[11].itemId);
        Assert.True(table[11].isCoinLock);
        Assert.Equal(["MachineGun_1_0", "Gun_0_2", "Gun_1_0"], user.inventory!.supplies.Select(item => item.id));
        // The older table stays in the data after the conversion.
        Assert.Equal(16, user.mergeTableData!.mergeSlotDatas.Length);
        Assert.Equal("outfit_0", user.inventory.SelectedOutfit!.id);
    }

    /// <summary>
    /// The file is already under the build key while the older key is still stored. The load must
    /// succeed without logging an error and then drop the leftover preference.
    /// </summary>
    [Fact]
    public void A_start_that_ended_after_the_rewrite_but_before_forgetting_the_older_key_loses_nothing()
    {
        using var host = new FoundationHost();
        var user = Start(host, "current", Convert.ToBase64String(SaveFiles.OlderKey)).userData;
        Assert.Equal(1234, user.inventory!.Coin);
        Assert.Empty(FoundationHost.Errors);
        Assert.False(Device.Preferences.HasKey(SaveUtility.KeyPreference));
    }

    [Fact]
    public void A_stored_key_that_is_no_key_is_logged_and_the_build_key_is_tried()
    {
        using var host = new FoundationHost();
        // The exclamation mark is not a Base64 character, so this text cannot be decoded to a key.
        var user = Start(host, "current", "not a key!").userData;
        Assert.Equal(1234, user.inventory!.Coin);
        Assert.Contains(FoundationHost.Errors, line => line.Contains("key", StringComparison.Ordinal));
    }

    /// <summary>
    /// The 64 zero bytes do not load as a save, so a new player is made. That player's file is
    /// written under the stored older key, and the preference has to stay or the next start could
    /// not read it.
    /// </summary>
    [Fact]
    public void A_new_player_under_an_older_key_whose_save_is_unreadable_keeps_that_key()
    {
        using var host = new FoundationHost();
        File.WriteAllBytes(host.SavePath, new byte[64]);
        Device.Preferences.SetString(SaveUtility.KeyPreference, Convert.ToBase64String(SaveFiles.OlderKey));
        var user = DataManager.Instance.userData;
        Assert.True(Device.Preferences.HasKey(SaveUtility.KeyPreference));
        Assert.Equal("MachineGun_0_0", SaveFiles.Read(host.SavePath, SaveFiles.OlderKey).inventory!.SelectedMainGun!.id);
        Assert.Equal(0, user.progressData!.currentStage);
    }

    [Fact]
    public void A_first_start_makes_a_complete_new_player_on_disk()
    {
        var collection = new CollectionDataSO { collectionDatas = [new() { id = "Gun_0_0" }, new() { id = "Gun_0_1" }] };
        using var host = new FoundationHost(config: new GameConfig { collectionData = collection });
        var user = DataManager.Instance.userData;
        var inventory = user.inventory!;
        Assert.Equal(("outfit_0", "hat_0"), (inventory.SelectedOutfit!.id, inventory.GetCurrentWearable(0)!.id));
        Assert.Equal([1, 1], new[] { inventory.GetItem("outfit_0").total, inventory.GetItem("hat_0").total });
        // The achievements take their ids from the configured collection, in its order.
        Assert.Equal(["Gun_0_0", "Gun_0_1"], user.achievementData!.achievements.Keys);
        Assert.Equal((1, new DateTime(2025, 3, 14)), (user.progressData!.totalSessionOfToday, user.progressData.lastLoggedIn));
        // The file equals the final data in memory, so the starting items, achievements and
        // session count were all set before the last write.
        Assert.Equal(SaveJson.Write(user), SaveFiles.DecryptText(File.ReadAllBytes(host.SavePath), SaveFiles.BuildKey));
    }

    [OpensslFact]
    public void Openssl_decrypts_our_save()
    {
        using var host = new FoundationHost();
        var data = DataManager.Instance;
        var file = File.ReadAllBytes(host.SavePath);
        var cipher = Path.Combine(host.Folder, "cipher.bin");
        // The first 16 bytes are the vector, which openssl takes as an argument; only the rest is
        // ciphertext.
        File.WriteAllBytes(cipher, file[16..]);
        var plain = OpensslFactAttribute.Run("enc", "-d", "-aes-128-cbc", "-K", Convert.ToHexString(SaveFiles.BuildKey),
            "-iv", Convert.ToHexString(file[..16]), "-in", cipher);
        Assert.Equal(SaveJson.Write(data.userData), System.Text.Encoding.UTF8.GetString(plain));
        // 0xEF would be the start of a UTF-8 byte order mark, which the written text must not
        // have.
        Assert.NotEqual(0xEF, plain[0]);
    }

    [Fact]
    public void Every_write_has_a_new_vector_and_closing_the_game_saves()
    {
        string folder;
        using (var host = new FoundationHost(folder: Directory.CreateTempSubdirectory("cinderline-data-").FullName))
        {
            folder = host.Folder;
            var data = DataManager.Instance;
            var first = File.ReadAllBytes(host.SavePath);
            data.Save();
            var second = File.ReadAllBytes(host.SavePath);
            // The data did not change between the two writes, so only a new vector can make the
            // vector and the first cipher block differ.
            Assert.NotEqual(first[..16], second[..16]);
            Assert.NotEqual(first[16..32], second[16..32]);
            // Changed without a call to Save; the value reaches the disk when the host closes at
            // the end of this block.
            data.userData.inventory!.Coin = 77;
        }
        Assert.Equal(77, SaveFiles.Read(Path.Combine(folder, SaveUtility.FileName)).inventory!.Coin);
        Directory.Delete(folder, true);
    }

    [Fact]
    public void While_the_home_tutorial_runs_only_the_rewrite_of_a_loaded_save_is_written()
    {
        using var host = new FoundationHost();
        var tutorial = SaveFiles.Read(SaveFiles.Fixture("current"));
        // A value of 1 marks the tutorial as running, which holds back ordinary saves.
        tutorial.progressData!.homeTut = 1;
        File.WriteAllBytes(host.SavePath, SaveFiles.Encrypt(SaveJson.Write(tutorial), SaveFiles.BuildKey));
        var before = File.ReadAllBytes(host.SavePath);
        var data = DataManager.Instance;
        var rewritten = File.ReadAllBytes(host.SavePath);
        // Loading still rewrites the file once.
        Assert.NotEqual(before, rewritten);
        data.userData.inventory!.Coin = 5;
        data.Save();
        // Equal bytes prove that nothing was written, since even unchanged data would get a new
        // vector.
        Assert.Equal(rewritten, File.ReadAllBytes(host.SavePath));
    }
}
