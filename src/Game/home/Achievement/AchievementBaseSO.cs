namespace Achievement;

/// <summary>Base of the achievement assets: each sets itself up once at start-up.</summary>
public class AchievementBaseSO : DataAsset
{
    public virtual void SetUp() { }

    public virtual void Destroy() { }
}
