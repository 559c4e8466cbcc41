using System.Text.Json.Serialization;

namespace DataManagement;

/// <summary>The player's progress and counters: stages, tutorials, trackers of rewards and the day of the last start.</summary>
public class ProgressData
{
    public delegate void OnUpdate(ProgressData progress);

    /// <summary>Raised by the <see cref="TrainLevel"/> setter.</summary>
    public event OnUpdate? onUpdate;

    /// <summary>The highest stage index: its number as the player sees it, one more, is still a whole number.</summary>
    public const int LastStage = int.MaxValue - 1;

    /// <summary>The next normal stage, counted from 0.</summary>
    public int currentStage;
    /// <summary>Bonus stages won.</summary>
    public int currentBonusStage;
    /// <summary>Advertisements watched toward an item, by item id.</summary>
    [JsonPropertyName("iprog")] public Dictionary<string, int> itemAdProgress = [];
    /// <summary>By stage number: the stage's key has been collected.</summary>
    [JsonPropertyName("kss")] public Dictionary<int, bool> keyStates = [];
    /// <summary>Home tutorial step: 0 not begun, 1 running (nothing is saved meanwhile), 2 finished.</summary>
    public int homeTut;
    public bool firstEnterWorkShop;
    public bool firstEnterFreeReward;
    public bool firstEnterCollection;
    /// <summary>The first free end-of-run reward claim has been used.</summary>
    public bool firstEndRewardTrack;
    public int magnetAdTrack;
    public int collectionCollectAdCount;
    public int openChestTrack;
    public int trainLevel;
    public int trainUpgradeCount;
    /// <summary>Progress of the daily combo reward; back to 0 on every new day.</summary>
    public int comboRewardTrack;
    public int totalSessionOfToday;
    public int buyGunProgress;
    /// <summary>The local date, at midnight, of the last new day.</summary>
    public DateTime lastLoggedIn = DateTime.MinValue;

    public int TrainLevel
    {
        get => trainLevel;
        set
        {
            trainLevel = value;
            onUpdate?.Invoke(this);
        }
    }

    public int GetAdProgress(string id) => itemAdProgress.GetValueOrDefault(id);

    public void SetAdProgress(string id, int value) => itemAdProgress[id] = value;

    public bool GetKeyState(int id) => keyStates.GetValueOrDefault(id);

    public void SetKeyState(int id, bool value) => keyStates[id] = value;

    /// <summary>Today is later than the last new day; a clock set back gives false.</summary>
    public bool IsNewDay() => Today() > lastLoggedIn;

    public void CheckTotalSessionOfDay()
    {
        if (IsNewDay())
        {
            totalSessionOfToday = 1;
            lastLoggedIn = Today();
        }
        else totalSessionOfToday++;
    }

    // Marked local, so the saved text carries the device's offset.
    static DateTime Today() => DateTime.SpecifyKind(Device.Now.Date, DateTimeKind.Local);
}
