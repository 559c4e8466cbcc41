public partial class GameConfig
{
    /// <summary>Prices of a shop item.</summary>
    public class ShopItemData
    {
        public int id;
        public int adRequire;
        public int coinRequire;

        public ShopItemData() { }

        public ShopItemData(int id, int adRequire, int coinRequire)
        {
            this.id = id;
            this.adRequire = adRequire;
            this.coinRequire = coinRequire;
        }
    }

    /// <summary>Prices of the merge table.</summary>
    public struct MergeConfig
    {
        /// <summary>Coins for a new gun.</summary>
        public int buyPrice;
        /// <summary>Coins to unlock a coin-locked cell.</summary>
        public int unlockSlotPrice;
    }

    /// <summary>
    /// Train upgrades: one costs <see cref="upgradeCoinBase"/> + upgrades bought x <see cref="upgradeCoinIncreasement"/>.
    /// </summary>
    public partial class TrainUpgradeConfig
    {
        public int upgradeCoinBase = 50;
        public int upgradeCoinIncreasement = 50;
    }

    /// <summary>The chest room's prizes: special items drawn by weight, and a range of coins.</summary>
    public class ChestRewardData
    {
        public RewardData[]? specialRewardDatas;
        public RangeValue? coinRewardRange;
        public bool firstRewardIsOutfit = true;

        /// <summary>A special prize drawn with probability proportional to its weight.</summary>
        public RewardData GetRandom()
        {
            var prizes = specialRewardDatas!;
            var weights = new int[prizes.Length];
            for (var i = 0; i < prizes.Length; i++) weights[i] = prizes[i].weight;
            return prizes[GameUtility.GetRandom(weights)];
        }
    }
}
