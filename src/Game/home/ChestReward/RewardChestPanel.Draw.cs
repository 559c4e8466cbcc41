using DataManagement;

namespace ChestReward;

public sealed partial class RewardChestPanel
{
    /// <summary>Coins of the best chest when every prize is owned, as a multiple of the most a coin chest holds.</summary>
    public const int AllOwnedCoinFactor = 3;

    /// <summary>
    /// The main prize: drawn by weight among the prizes the player does not own. The first room of a player
    /// (when the configuration asks for it) counts itself before the draw and leaves head items out, so a room
    /// left early still counts. Null when every prize is owned: the draw always ends, and the best chest holds coins.
    /// </summary>
    public static RewardData? DrawMainPrize(GameConfig.ChestRewardData data, Inventory inventory, ProgressData progress, Action save)
    {
        var firstTime = data.firstRewardIsOutfit && progress.openChestTrack == 0;
        if (firstTime)
        {
            progress.openChestTrack++;
            save();
        }
        var open = (data.specialRewardDatas ?? []).Where(p => p.itemId is not null && inventory.GetItem(p.itemId).total == 0).ToArray();
        var candidates = firstTime ? open.Where(p => p.category != ItemData.Category.Item).ToArray() : open;
        // A first room whose outfits are all owned still offers what is left.
        if (candidates.Length == 0) candidates = open;
        if (candidates.Length == 0) return null;
        return candidates[GameUtility.GetRandom([.. candidates.Select(p => p.weight)])];
    }

    /// <summary>The coins of one coin chest: a whole hundred from the configured range, both ends included.</summary>
    public static int CoinChest(GameConfig.ChestRewardData data)
    {
        var range = data.coinRewardRange ?? new RangeValue(1, 1);
        return range.GetRandomInt() * 100;
    }

    /// <summary>The best chest: the catalogue's record of the prize, or coins when there is no prize to win.</summary>
    static RewardPackage PrizePackage(GameConfig.ChestRewardData data, RewardData? prize, ItemData.ItemDictionarySO catalogue)
    {
        if (prize is not null) return new RewardPackage(catalogue.GetItem(prize.itemId!), prize.total);
        var coins = (data.coinRewardRange?.max ?? 1) * 100 * AllOwnedCoinFactor;
        return new RewardPackage(catalogue.GetItem(RewardHandler.CoinId), coins);
    }
}
