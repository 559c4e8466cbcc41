using DataManagement;
using IAP;
using UI;
using RewardItem = ItemData.Item;

/// <summary>
/// What the remove-ads product gives: its guns and coins and the end of forced advertisements, written in one
/// save, then each reward shown in its own pop-up. The offer and the settings panel both sell it.
/// </summary>
public static class RemoveAdsReward
{
    /// <summary>The store's id of the product.</summary>
    public const string ProductId = "quenbrix_remove_ads";

    /// <summary>What the bought product gives, in the order of its pop-ups.</summary>
    public static List<RewardItem> OfferRewards() =>
    [
        Reward("Gun_1_2", "mergegunicon/ak_3.png", "Support Gun Lv.6"),
        Reward("MachineGun_1_1", "mergegunicon/machingun2_2.png", "Machine Gun Lv.6"),
        Reward("", "coinpack", "x20000", 20000),
        Reward("", "no_ads", "Remove Ads"),
    ];

    /// <summary>What the developers' grant gives: guns of every kind, a million coins and no forced advertisements.</summary>
    public static List<RewardItem> DebugRewards()
    {
        List<RewardItem> rewards =
        [
            Reward("Gun_1_2", "mergegunicon/ak_3.png", "Support Gun Lv.6"),
            Reward("Gun_2_2", "mergegunicon/bazoka_3.png", "Support Gun Lv.6"),
        ];
        for (var tier = 3; tier <= 5; tier++) rewards.Add(Reward($"Gun_{tier}_2", "mergegunicon/laze_3.png", "Support Gun Lv.6"));
        for (var tier = 1; tier <= 4; tier++)
            rewards.Add(Reward($"MachineGun_{tier}_3", $"mergegunicon/machingun{tier + 1}_4.png", "Machine Gun Lv.6"));
        rewards.Add(Reward("", "coinpack", "x1000000", 1000000));
        rewards.Add(Reward("", "no_ads", "Remove Ads"));
        return rewards;
    }

    static RewardItem Reward(string id, string icon, string title, int total = 0) => new() { id = id, icon = icon, title = title, total = total };

    static UserData User => DataManager.Instance.userData;

    /// <summary>
    /// Puts the guns in the supply queue, adds the coins and ends forced advertisements, then saves once, so that
    /// an interruption leaves either none of it or all of it.
    /// </summary>
    public static void Grant(IReadOnlyList<RewardItem> rewards)
    {
        var inventory = User.inventory!;
        foreach (var reward in rewards)
        {
            if (!string.IsNullOrEmpty(reward.id)) inventory.supplies.Add(new Item(reward.id, 1));
            else if (reward.total > 0) inventory.Coin += reward.total;
        }
        User.IsAd = false;
        DataManager.Instance.Save();
        AD.Controller.Instance.HideBanner();
        AD.Controller.Instance.isAd = false;
    }

    /// <summary>
    /// The grant of the bought product, once per player: nothing when forced advertisements are already off.
    /// The selling panel closes, the four pop-ups follow one another, and then the home screen points at the
    /// workshop, where the new guns wait.
    /// </summary>
    public static async Task Claim(Panel seller)
    {
        if (!User.IsAd) return;
        var rewards = OfferRewards();
        Grant(rewards);
        seller.Close();
        await ShowPopups(rewards);
        MainMenuPanel.Instance?.upgradeTutObj?.SetActive(true);
    }

    /// <summary>
    /// A failure that means the player owns the product already (a restore, or a second purchase) still grants it
    /// to a player who has not had it; a cancelled or failed purchase changes nothing.
    /// </summary>
    public static bool OwnedAlready(Product? product, PurchaseFailureReason reason) =>
        reason == PurchaseFailureReason.DuplicateTransaction && product?.Definition.Id == ProductId && User.IsAd;

    static async Task ShowPopups(IEnumerable<RewardItem> rewards)
    {
        foreach (var reward in rewards)
        {
            var popup = await PanelManager.CreateAsync<ItemRewardPanel>();
            popup.SetUp(reward);
            await Wait.Until(() => !popup.Node.Exists() || !popup.Node.ActiveInHierarchy);
        }
    }
}
