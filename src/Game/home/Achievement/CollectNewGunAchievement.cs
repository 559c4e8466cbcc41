using DataManagement;

namespace Achievement;

/// <summary>Marks a collection entry reached the first time its gun is made by merging.</summary>
public sealed class CollectNewGunAchievement : AchievementBaseSO
{
    public override void SetUp()
    {
        MergeTable.onCollectNewGun -= OnCollectNewGun;
        MergeTable.onCollectNewGun += OnCollectNewGun;
    }

    public override void Destroy() => MergeTable.onCollectNewGun -= OnCollectNewGun;

    public void OnCollectNewGun(MergeCore.Item newGun)
    {
        var data = DataManager.Instance.userData.achievementData!;
        // A gun the collection does not list has nothing to mark.
        if (!data.achievements.TryGetValue(newGun.id, out var record) || record.isFinished) return;
        record.isFinished = true;
        DataManager.Instance.Save();
        NoticeIcon.RecheckState();
    }
}
