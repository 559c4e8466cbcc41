namespace DataManagement;

/// <summary>The player's achievements by id: one per entry of the gun collection.</summary>
public class AchievementData
{
    public Dictionary<string, Achievement> achievements = [];

    /// <summary>
    /// One open record per collection entry. A saved map is read into this one, so entries added to the
    /// collection since the save appear as open records.
    /// </summary>
    public AchievementData()
    {
        var collection = Game.Controller.Instance?.gameConfig.collectionData;
        if (collection is null) return;
        foreach (var entry in collection.collectionDatas) achievements.Add(entry.id!, new Achievement(entry.id, false, false));
    }

    /// <summary>The record of the id, which must exist.</summary>
    public Achievement GetAchievement(string id) => achievements[id];

    public bool IsAnythingAvailableToCollect()
    {
        foreach (var achievement in achievements.Values)
            if (achievement.isFinished && !achievement.isClaimed) return true;
        return false;
    }
}
