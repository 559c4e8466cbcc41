using DataManagement;

/// <summary>The achievement records the collection dots look at.</summary>
static class NoticeAchievements
{
    /// <summary>Whether a finished, unclaimed record has an id the filter takes.</summary>
    public static bool AnyWaiting(Func<string, bool> ids)
    {
        var records = DataManager.Instance.userData.achievementData?.achievements;
        if (records is null) return false;
        foreach (var record in records.Values)
            if (record.isFinished && !record.isClaimed && record.id is { } id && ids(id)) return true;
        return false;
    }
}
