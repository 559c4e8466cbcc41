/// <summary>One condition a notice dot checks: whether something waits for the player.</summary>
public interface INoticeHandler
{
    bool CheckState();
}
