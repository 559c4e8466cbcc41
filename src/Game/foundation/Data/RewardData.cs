namespace DataManagement;

/// <summary>An amount of something by id.</summary>
public struct RewardData
{
    public string? id;
    public int amount;
}
