using DataManagement;

namespace Game.Tests.Foundation;

public class DamagedSaveTests
{
    public static TheoryData<string> Damages =>
    [
        "truncated", "zero-filled", "random", "shorter than a vector", "empty", "other key",
        "no progress", "no inventory", "not json",
    ];

    static byte[] Damaged(string damage)
    {
        var good = File.ReadAllBytes(SaveFiles.Fixture("current"));
        return damage switch
        {
            "truncated" => good[..(good.Length - 7)],
            "zero-filled" => new byte[good.Length],
            "random" => [.. Enumerable.Range(0, 700).Select(i => (byte)(i * 7919 % 251))],
            "shorter than a vector" => good[..10],
            "empty" => [],
            "other key" => SaveFiles.Encrypt(SaveFiles.DecryptText(good, SaveFiles.BuildKey), SaveFiles.OlderKey),
            "no progress" => SaveFiles.Encrypt("""{"inventory":{"coin":5}}""", SaveFiles.BuildKey),
            "no inventory" => SaveFiles.Encrypt("""{"progressData":{"currentStage":5}}""", SaveFiles.BuildKey),
            _ => SaveFiles.Encrypt("{\"progressData\":", SaveFiles.BuildKey),
        };
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_save_is_logged_kept_aside_and_replaced_by_a_new_player(string damage)
    {
        using var host = new FoundationHost();
        var bytes = Damaged(damage);
        File.WriteAllBytes(host.SavePath, bytes);

        var user = DataManager.Instance.userData;

        Assert.NotEmpty(FoundationHost.Errors);
        Assert.Equal((0, 0), (user.progressData!.currentStage, user.inventory!.Coin));
        var aside = Assert.Single(Directory.GetFiles(host.Folder, SaveUtility.FileName + ".unreadable-*"));
        Assert.Equal(bytes, File.ReadAllBytes(aside));
        Assert.Equal("outfit_0", SaveFiles.Read(host.SavePath).inventory!.SelectedOutfit!.id);
    }

    [Fact]
    public void A_damaged_save_that_cannot_be_set_aside_is_never_overwritten()
    {
        using var host = new FoundationHost();
        var bytes = Damaged("truncated");
        File.WriteAllBytes(host.SavePath, bytes);
        // The place it would be moved to is taken, so the move fails.
        Directory.CreateDirectory(host.SavePath + ".unreadable-20250314093000");

        var data = DataManager.Instance;
        data.userData.inventory!.Coin = 10;
        data.Save();
        RewardHandler.ApplyReward(5);

        Assert.Contains(FoundationHost.Errors, line => line.Contains("not be overwritten", StringComparison.Ordinal));
        Assert.Equal(15, data.userData.inventory.Coin);
        Assert.Equal(bytes, File.ReadAllBytes(host.SavePath));
    }

    [Fact]
    public void A_save_that_holds_only_null_gives_a_new_player_without_an_error()
    {
        using var host = new FoundationHost();
        File.WriteAllBytes(host.SavePath, SaveFiles.Encrypt("null", SaveFiles.BuildKey));
        Assert.NotNull(DataManager.Instance.userData.progressData);
        Assert.Empty(FoundationHost.Errors);
    }
}
