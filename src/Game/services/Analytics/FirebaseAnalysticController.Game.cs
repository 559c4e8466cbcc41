using System.Globalization;
using DataManagement;
using Providers;

public partial class FirebaseAnalysticController
{
    // The run's mode type is the run's own; any enum is taken, since the mode is not sent.

    /// <summary>"LEVEL_START_" and the level id; the mode is not sent.</summary>
    public void LogLevelStart<TMode>(TMode gameMode, int level) where TMode : struct, Enum
    {
        if (!isReady) return;
        LogEvent("LEVEL_START_" + GameUtility.GetId(level));
    }

    /// <summary>"LEVEL_WIN_" for result 2, "LEVEL_LOSE_" for result 1, nothing for any other.</summary>
    public void LogLevelEnd<TMode>(TMode gameMode, int level, int result) where TMode : struct, Enum
    {
        if (!isReady) return;
        var prefix = result switch { 2 => "LEVEL_WIN_", 1 => "LEVEL_LOSE_", _ => null };
        if (prefix is not null) LogEvent(prefix + GameUtility.GetId(level));
    }

    /// <summary>"UPGRADE_" and the upgrade type's name: Attack, AttackSpeed or Health.</summary>
    public void LogUpgrade<TUpgrade>(TUpgrade upgradeType) where TUpgrade : struct, Enum
    {
        if (!isReady) return;
        LogEvent(string.Format(CultureInfo.InvariantCulture, "UPGRADE_{0}", upgradeType));
    }

    public void LogUpgradeTrain() => LogGuarded("UPGRADE_UPGRADE_TRAIN");

    public void LogBuyGun() => LogGuarded("UPGRADE_BUY_GUN");

    public void LogBuySlot() => LogGuarded("UPGRADE_BUY_SLOT");

    /// <summary>"SIDE_GUN_LEVEL_" for a support gun, "MAIN_GUN_LEVEL_" for a main gun, followed by the gun's id.</summary>
    public void LogUpgradeGun(MergeCore.Category gunType, string level)
    {
        var prefix = gunType switch
        {
            MergeCore.Category.Gun => "SIDE_GUN_LEVEL_",
            MergeCore.Category.MachineGun => "MAIN_GUN_LEVEL_",
            _ => null,
        };
        if (prefix is not null) LogGuarded(prefix + level);
    }

    public void LogEnterWorkShop() => LogAtSavedStage("ENTER_UPGRADE_LEVEL_");

    public void LogEnterFreeReward() => LogAtSavedStage("FIRST_FREE_LEVEL_");

    public void LogEnterCollection() => LogAtSavedStage("FIRST_COLLECT_AFTER_LEVEL_");

    void LogAtSavedStage(string prefix)
    {
        if (!isReady) return;
        Guarded(() => Analytics?.LogEvent(prefix + GameUtility.GetId(DataManager.Instance.userData.progressData!.currentStage + 1), []));
    }

    public void LogStartAd(string place) => LogEvent("ADS_REWARD_START_" + place);

    public void LogWatchAd(string place) => LogEvent("ADS_REWARD_DONE_" + place);

    public void LogOpenAdStart() => LogEvent("open_ad");

    public void LogInterstitialStart() => LogEvent("institial_ad");

    public void LogInterstitialFinish() => LogEvent("institial_ad_finish");

    public void LogButtonClick(string name, int id) =>
        LogEvent("button_click", new AnalyticsParameter("button_name", name), new AnalyticsParameter("button_id", (long)id));

    public void LogRevenue(int amount) => LogEvent("revenue", new AnalyticsParameter("value", (long)amount));
}
