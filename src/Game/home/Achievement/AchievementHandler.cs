namespace Achievement;

/// <summary>Sets every listed achievement up once at start-up; made on first use.</summary>
public sealed class AchievementHandler
{
    static AchievementHandler? instance;
    bool initialised;

    static AchievementHandler() => Statics.OnReset(() => instance = null);

    public static AchievementHandler Instance => instance ??= new AchievementHandler();

    public void Init()
    {
        if (initialised) return;
        initialised = true;
        foreach (var achievement in Game.Controller.Instance.achievementHandler.achievements) achievement.SetUp();
    }
}
