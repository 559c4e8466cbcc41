namespace DataManagement;

/// <summary>
/// Everything the player owns and has achieved: progress, inventory, merge table, achievements, upgrade
/// counts and the advertisement flag. One object exists at a time, owned by the data manager.
/// </summary>
public partial class UserData
{
    public delegate void OnUpgrade();
    public delegate void OnUpdate(UserData user);

    /// <summary>An upgrade count changed.</summary>
    public event OnUpgrade? onUpgrade;
    /// <summary>The advertisement flag changed.</summary>
    public event OnUpdate? onUpdate;

    bool isAd = true;
    public int attackPoint;
    public int attackSpeedPoint;
    public int healthPoint;
    public ProgressData? progressData;
    public Inventory? inventory;
    /// <summary>The older 4 x 4 merge table of saves made before the current one; kept as read.</summary>
    public MergeTableData? mergeTableData;
    public MergeTableData? mergeTableDataV2;
    public AchievementData? achievementData;

    /// <summary>Forced advertisements (banner, interstitial, open-app) are shown to this player.</summary>
    public bool IsAd
    {
        get => isAd;
        set
        {
            isAd = value;
            onUpdate?.Invoke(this);
        }
    }

    public int AttackPoint
    {
        get => attackPoint;
        set
        {
            attackPoint = value;
            onUpgrade?.Invoke();
        }
    }

    public int AttackSpeedPoint
    {
        get => attackSpeedPoint;
        set
        {
            attackSpeedPoint = value;
            onUpgrade?.Invoke();
        }
    }

    public int HealthPoint
    {
        get => healthPoint;
        set
        {
            healthPoint = value;
            onUpgrade?.Invoke();
        }
    }
}
