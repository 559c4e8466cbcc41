using System.Text.Json.Serialization;

/// <summary>
/// The central tuning record: prices, camera and movement values, merge-table size, stage and chapter
/// layout, enemies and their movement patterns, advertisement pacing, chests, boosters, bonus stages and
/// train upgrades. Delivered with the game and held by the game root; the remote configuration may replace
/// it as a whole unless <see cref="editMode"/> is on. Every part of the game reads its fields directly.
/// </summary>
public partial class GameConfig : DataAsset
{
    /// <summary>While true, the remote configuration does not replace this record.</summary>
    public bool editMode = true;
    public int animationFrameSkip;
    public Vector startCameraOffset = new(0, 5, -25);
    public float startCameraSize = 20;
    public Vector playCameraOffset = new(10, 5.75f, -25);
    public float playCameraSize = 20;
    public int attackUpgradeBase = 50;
    public int attackSpeedUpgradeBase = 50;
    public int healthUpgradeBase = 50;
    public int attackUpgradeIncresement = 50;
    public int attackSpeedUpgradeIncreasement = 50;
    public int healthUpgradeIncreasement = 50;
    public int attackPointPerUpgrade = 1;
    public int healthPointPerUpgrade = 5;
    public float playerSpeed = 3;
    public float playerJumpForce = 200;
    public float playerJumpTime = 0.1f;
    /// <summary>Strength of the camera shake when a figure of the crew is hit.</summary>
    public float playerGetHitPower = 5;
    public float airplaneAscendForce = 65;
    public float airplaneDescendForce = 30;
    public float airplaneSpeed = 6;
    public int[]? weaponBasePoints;
    public ShopItemData[]? shopItemData;
    public EnemySpawnConfig enemySpawnConfig;
    public int totalChapterBackGround = 3;
    /// <summary>Stages in each chapter, in chapter order.</summary>
    public int[] chapterInterval = [5, 6, 7, 8, 9, 10];
    public int mergeSlotCol = 5;
    public int mergeSlotRow = 5;
    public int inGameMiniShopStartStage = 2;
    public int inGameMiniShopDropEveryXLevel = 1;
    public int inGameChestStartStage = 3;
    public int inGameChestDropEveryXLevel = 3;
    public float inGameChestCoinMultiplier = 3;
    public float inGameChestDropRate = 0.4f;
    public int keyStartStage = 3;
    public int keyDropEveryXLevel = 1;
    /// <summary>Stage, counted from 1, from which the shop tutorial and the shop open.</summary>
    public int shopTutLevel = 3;
    /// <summary>Colour filters in the engine's colour type; never read from a text.</summary>
    [JsonIgnore] public Color[]? filters;
    /// <summary>Background filter colours, one per block of five stages, repeating.</summary>
    public CustomColor[]? filters2;
    public bool debugMode;
    /// <summary>Forced and rewarded advertisements are skipped.</summary>
    public bool skipAd;
    public bool bossIntroAlwayShow;
    public bool backGroundEnable = true;
    public int allyDamage = 50;
    public EnemyConfig? enemyConfig;
    public HealthPointConfig? healthPointConfig;
    public MergeConfig mergeConfig;
    public LockState[]? lockStates;
    Dictionary<string, LockState> lockData = [];
    public int reviveCountDown = 10;
    public BoosterConfig? boosterConfig;
    public ChestRewardData? chestRewardData;
    public BonusStageConfig? bonusStageConfig;
    public TrainUpgradeConfig? trainUpgradeConfig;
    /// <summary>The gun collection, one achievement per entry; made from the gun catalogue, never read from a text.</summary>
    [JsonIgnore] public CollectionDataSO? collectionData;
    public int homeTutLevelStart = 1;
    public int firstPurchaseLevel = 3;
    /// <summary>Items of the daily combo reward.</summary>
    public ItemData.Item[]? comboRewardData;
    public AdConfig? adConfig;

    // A copy builds its own lookup from its own arrays.
    protected override void OnCopied() => lockData = [];

    /// <summary>Declared for the holiday themes; nothing uses it.</summary>
    public enum HolidayEvent
    {
        Default = 0,
        Ramadan = 1,
    }
}
