/*
 * Checks what rewards and purchases do to the inventory, the save on disk and the sound mixer. A
 * reward is applied and saved in one call, while a purchase changes only the data in memory, so
 * the tests compare the inventory with the file read back separately.
 */
using DataManagement;
using Engine.Audio;
using ItemData;

namespace Game.Tests.Foundation;

public class RewardTests
{
    [Fact]
    public void Rewards_are_granted_and_saved()
    {
        using var host = new FoundationHost();
        var inventory = DataManager.Instance.userData.inventory!;

        RewardHandler.ApplyReward(new RewardPackage { item = new ItemData.Item { id = "Coin" }, total = 40 });
        RewardHandler.ApplyReward(new RewardPackage { item = new ItemData.Item { id = "hat_3" }, total = 1 });
        RewardHandler.ApplyReward(new ItemData.Item { id = "Gun_1_0", category = Category.Gun, total = 5 });
        RewardHandler.ApplyReward(new ItemData.Item { id = "Coin", category = Category.Coin, total = 60 });
        RewardHandler.ApplyReward(new ItemData.Item { id = "shirt_1", category = Category.Shirt, total = 1 });

        // The two coin rewards add up, 40 + 60, and go to the balance instead of the item list.
        Assert.Equal(100, inventory.Coin);
        Assert.False(inventory.userItems.ContainsKey("Coin"));
        // A shirt given as a plain item leaves no entry, whereas the hat given as a package does.
        Assert.False(inventory.userItems.ContainsKey("shirt_1"));
        Assert.Equal(1, inventory.userItems["hat_3"].total);
        // The gun arrives as one supply with a total of 1, although the reward said 5.
        Assert.Equal(("Gun_1_0", 1), (inventory.supplies[0].id, inventory.supplies[0].total));
        Assert.Equal(100, SaveFiles.Read(host.SavePath).inventory!.Coin);

        // The coins of a far stage stop at the largest whole number instead of wrapping round to a debt.
        RewardHandler.ApplyReward(int.MaxValue - 50);
        // 100 + (2147483647 - 50) would pass the limit by 50.
        Assert.Equal(int.MaxValue, inventory.Coin);
    }

    [Fact]
    public void A_purchase_spends_coins_and_sounds_only_when_affordable_and_leaves_saving_to_the_caller()
    {
        using var host = new FoundationHost();
        var purchase = new AudioClip("purchase", new float[48000], 1);
        Registry.Register(global::Sound.Controller.SoundDataAddress, new global::Sound.SoundData { purchaseSFX = purchase });
        new Node("Sound").AddComponent<global::Sound.Controller>();
        host.Frames(3);
        var inventory = DataManager.Instance.userData.inventory!;
        inventory.Coin = 100;
        DataManager.Instance.Save();
        var mixer = AudioSystem.Current.Mixer;

        // A price equal to the balance is affordable and leaves 0.
        Assert.True(PurchaseHandler.Purchase(100));
        var voices = mixer.VoiceCount;
        Assert.False(PurchaseHandler.Purchase(1));
        Assert.Equal((0, 1, 1), (inventory.Coin, voices, mixer.VoiceCount));
        // The file still holds the 100 saved before the purchase.
        Assert.Equal(100, SaveFiles.Read(host.SavePath).inventory!.Coin);
    }
}
