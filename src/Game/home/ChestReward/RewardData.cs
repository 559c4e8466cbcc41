/// <summary>A prize of the chest room's table, drawn by weight.</summary>
public class RewardData
{
    public ItemData.Category category;
    public string? itemId;
    public string? icon;
    public string? title;
    public int total;
    public int weight = 10;
}
