using Achievement;

namespace Content.Rewards;

/// <summary>Registers the chest room, the daily reward track and the gun collection, and lists the achievements.</summary>
public static class RewardTemplates
{
    public static void Register()
    {
        Registry.Template(RunnerGameController.ChestRoomAddress, ChestRoomTemplate.Build);
        Registry.Template(nameof(ComboRewardPanel), DailyTemplate.Build);
        Registry.Template(nameof(CollectionPanel), CollectionTemplate.Build);
    }

    /// <summary>The achievement assets the game root holds, set up once at start-up.</summary>
    public static AchievementHandlerDataSO Achievements() => new()
    {
        Name = "AchievementHandler",
        achievements = [new CollectNewGunAchievement { Name = "CollectNewGun" }],
    };
}
