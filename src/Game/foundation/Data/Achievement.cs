namespace DataManagement;

/// <summary>The state of one achievement: reached, and its reward claimed.</summary>
public class Achievement
{
    public string? id;
    public bool isFinished;
    public bool isClaimed;

    public Achievement() { }

    public Achievement(string? id, bool isFinished, bool isClaimed)
    {
        this.id = id;
        this.isFinished = isFinished;
        this.isClaimed = isClaimed;
    }
}
