namespace Achievement;

/// <summary>The list of achievement assets that the game root holds.</summary>
public sealed class AchievementHandlerDataSO : DataAsset
{
    public List<AchievementBaseSO> achievements = [];
}
