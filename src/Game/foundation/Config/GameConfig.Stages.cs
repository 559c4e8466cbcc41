/*
 * Holds the stage-dependent records of the configuration, from feature unlocks and boosters to
 * bonus stages and advertisement pacing. ConfigJson fills their public fields by exact name, so a
 * renamed field silently keeps its initial value. GameConfig refers to them through nullable
 * fields, so a record the text omits stays null instead of taking the defaults here.
 */
using Booster;

public partial class GameConfig
{
    /// <summary>The stage from which a feature opens.</summary>
    public class LockState
    {
        /// <summary>
        /// Key of the lookup that GetLockState builds; a null or repeated id makes that build
        /// throw.
        /// </summary>
        public string? id;
        public string? iconId;
        /// <summary>
        /// IsUnlocked compares with &gt;=, so 5 keeps the feature closed at level 4 and opens it at
        /// 5.
        /// </summary>
        public int level;
        public string? type;
    }

    /// <summary>Pre-run boosters.</summary>
    public class BoosterConfig
    {
        /// <summary>First stage with boosters.</summary>
        public int startStage;
        public int akPrice;
        public BoosterData[]? boosters;

        /// <summary>
        /// A null list throws here, so boosters must be filled before a draw.
        /// </summary>
        public BoosterData GetRandomBooster() => boosters![Rng.Shared.Range(0, boosters.Length)];
    }

    public class BoosterData
    {
        public BoosterType type = BoosterType.Gun;
        public int id;
    }

    /// <summary>Bonus stages: one after every <see cref="bonusStagePerLevel"/> stages.</summary>
    public class BonusStageConfig
    {
        public int bonusStagePerLevel = 10;
        public int bonusStageLevelStart = 5;
        public int totalCoinPerRow = 180;
        public float spacing = 2;
        public int totalRow = 3;
        public int valueBase = 5;
    }

    /// <summary>The shake of the floating health views.</summary>
    public class HealthPointConfig
    {
        public float shakeTime;
        public float shakePower;
        public float shakeScale;
    }

    /// <summary>Advertisement pacing.</summary>
    public class AdConfig
    {
        public int buffCardAdStart = 3;
        public int adLevel = 4;
        /// <summary>Seconds between two forced advertisements.</summary>
        public int interAdCoolDown = 45;
        public int adLevelWinFrom = 4;
        public int adLevelWinTo = 10;
        public int adLevelWinLoseFrom = 11;
        public int adLevelWinLoseTo = 999;
        public bool adFirstStation = true;
        public bool adMidStation = true;
        public bool adFinalStation = true;
        public bool adLose = true;

        public override string ToString() => $"ad1 {adFirstStation} ad2 {adMidStation} ad3 {adFinalStation}";
    }
}
