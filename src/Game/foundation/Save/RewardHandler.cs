namespace DataManagement;

/// <summary>Grants rewards to the player and saves.</summary>
public static class RewardHandler
{
    public const string CoinId = "Coin";

    /// <summary>A reward package: coins when its item is "Coin", otherwise that many of the item.</summary>
    public static void ApplyReward(RewardPackage reward)
    {
        if (reward.item.id == CoinId)
        {
            ApplyReward(reward.total);
            return;
        }
        Inventory.AddItem(reward.item.id, reward.total);
        DataManager.Instance.Save();
    }

    public static void ApplyReward(int total)
    {
        // Coins stop at the largest whole number rather than wrapping round to a debt.
        Inventory.Coin = (int)Math.Clamp((long)Inventory.Coin + total, int.MinValue, int.MaxValue);
        DataManager.Instance.Save();
    }

    /// <summary>A catalogue item: a gun joins the supplies, coins are added; other kinds grant nothing.</summary>
    public static void ApplyReward(ItemData.Item rewardData)
    {
        switch (rewardData.category)
        {
            case ItemData.Category.MachineGun or ItemData.Category.Gun:
                Inventory.supplies.Add(new Item(rewardData.id, 1));
                break;
            case ItemData.Category.Coin:
                ApplyReward(rewardData.total);
                break;
        }
        DataManager.Instance.Save();
    }

    static Inventory Inventory => DataManager.Instance.userData.inventory!;
}
